namespace Vestrel.Game.arts;

public static partial class 武功Config
{
    /// <summary>What an art does: cast in battle, a passive bonus, or a disciple's talent.</summary>
    public enum 武功类别
    {
        主动仙法 = 0,
        Buff仙法 = 1,
        天赋仙法 = 2,
    }
}
