namespace Vestrel.Game.arts;

public static partial class 武功Config
{
    /// <summary>Whom an active art strikes: the enemy group, one enemy, or nobody (passive arts).</summary>
    public enum 武功范围
    {
        群体 = 0,
        单体 = 1,
        无 = 2,
    }
}
