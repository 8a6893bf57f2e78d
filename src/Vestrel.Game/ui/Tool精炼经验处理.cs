namespace Vestrel.Game.ui;

/// <summary>The refine experience of a refine level.</summary>
public static class Tool精炼经验处理
{
    private static readonly int[] 表 = [15, 50, 240, 950, 3820, 15320, 61420, 245680];

    public static IReadOnlyList<int> 精炼等级需求exp => 表;

    /// <summary>Levels 0 to 7 from the table, 8 and above that of level 7; a negative level is out of range.</summary>
    public static int 根据等级返回当前精炼值(int level)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(level);
        return 表[Math.Min(level, 表.Length - 1)];
    }
}
