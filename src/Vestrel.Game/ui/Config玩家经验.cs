namespace Vestrel.Game.ui;

/// <summary>The sect and alliance level experience.</summary>
public static class Config玩家经验
{
    public const int 等级数 = 300;

    /// <summary>The experience that takes the sect from level L to L + 1, for L from 0 to 299.</summary>
    public static int[] 等级经验 { get; private set; } = 构建();

    /// <summary>Builds the sect level table (the start-up table build calls it).</summary>
    public static void 初始化配置() => 等级经验 = 构建();

    public static void 等级经验赋值(int[] table) => 等级经验 = table ?? throw new ArgumentNullException(nameof(table));

    /// <summary>Back to the built table (between tests).</summary>
    public static void 重置() => 初始化配置();

    /// <summary>The sect experience from level L to the next; past the table's end, its last entry.</summary>
    public static int Get下一级门派经验(int L)
    {
        var 表 = 等级经验;
        return 表[Math.Min(L, 表.Length - 1)];
    }

    public static int Get下一级联盟经验(int L) => 1000 * L - 100;

    /// <summary>The sect experience of a famous-mountain victory in a ten-fight batch.</summary>
    public static int 门派名山获胜经验() => 门派名山获胜经验(门派等级来源.等级);

    /// <summary>The same for a sect of the given level.</summary>
    public static int 门派名山获胜经验(int 门派等级) => (门派等级 - 1) / 2 + 20;

    private static int[] 构建()
    {
        var 表 = new int[等级数];
        for (var L = 0; L < 等级数; L++) 表[L] = 8 * L * L + 5 * L + 12;
        return 表;
    }
}
