namespace Vestrel.Game.roster;

/// <summary>The unique ids of the gear and arts worn at one main lineup slot; 0 = none.</summary>
public sealed class 阵容装备武功Data
{
    public long 武器唯一ID;
    public long 衣服唯一ID;
    public long 饰品唯一ID;
    /// <summary>The arts in art slots 0-3.</summary>
    public long[] 武功槽位id = new long[4];
}
