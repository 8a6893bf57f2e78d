namespace Vestrel.Game.arts;

/// <summary>
/// Which disciple stands in a main lineup slot (positions 0 to 6), for the "worn by" texts of arts
/// and true qi, read from the lineup store. Tests may put their own here.
/// </summary>
public static class 阵容来源
{
    public const int 主阵容位置数 = 7;

    /// <summary>The disciple id in a main slot; 0 for an empty slot.</summary>
    public static Func<int, int> 位置弟子 { get; set; } = 默认;

    /// <summary>The disciple id at a lineup position; 0 for an empty slot or a position outside 0 to 6.</summary>
    public static int 弟子ID(int 位置) => 位置 is >= 0 and < 主阵容位置数 ? 位置弟子(位置) : 0;

    public static void 重置() => 位置弟子 = 默认;

    private static int 默认(int 位置) => roster.阵容数据.阵容ID数组[位置];
}
