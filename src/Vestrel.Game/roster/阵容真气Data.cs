namespace Vestrel.Game.roster;

/// <summary>The true qi worn at one main lineup slot, as last fetched for it.</summary>
public sealed class 阵容真气Data
{
    /// <summary>False until the slot's qi has been fetched since the last lineup change.</summary>
    public bool 已读取;
    /// <summary>The qi in the slot's eight qi slots; 0 = empty.</summary>
    public long[] 真气id = new long[8];
}
