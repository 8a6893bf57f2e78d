using System.Globalization;

namespace Vestrel.Game.ui;

/// <summary>
/// The two white-text badge sprites that the screen fill sets by number: the grade badge (by
/// 品质) and the attack/defence/HP/inner-power badge. The sprite tables set both when they come
/// up; until then the entries of the sprite tables "甲乙" and "攻防血内白字" are named directly.
/// </summary>
public static class 白字图集
{
    public static Func<int, string?> 甲乙 { get; set; } = 默认甲乙;

    public static Func<int, string?> 攻防血内 { get; set; } = 默认攻防血内;

    public static void 重置()
    {
        甲乙 = 默认甲乙;
        攻防血内 = 默认攻防血内;
    }

    private static string 默认甲乙(int n) => 图集C.instance is { } 图集 && (uint)n < (uint)图集.甲乙.Length ? 图集.转为白字甲乙(n) : 表项("甲乙", n);

    private static string 默认攻防血内(int n) => 图集C.instance is { } 图集 && (uint)n < (uint)图集.攻防血内白字.Length ? 图集.转为白字攻防血内(n) : 表项("攻防血内白字", n);

    private static string 表项(string 表, int n) => 表 + "[" + n.ToString(CultureInfo.InvariantCulture) + "]";
}
