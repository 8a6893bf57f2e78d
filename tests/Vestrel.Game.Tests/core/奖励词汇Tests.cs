/*
 * Checks, for each reward type, the name in the light and the deep palette and the effect of 添加奖励.
 * The effect is read from two sides: 快照 compares the static ledger before and after, and the
 * fixture's 记录 holds the hook calls for what is kept elsewhere. Both are joined into one text and
 * compared with the last column of the table.
 */
using Vestrel.Game.core;

namespace Vestrel.Game.Tests.core;

/// <summary>The text of every reward type in both palettes, and what applying it changes.</summary>
[Collection(静态状态集合.名称)]
public sealed class 奖励词汇Tests : IDisposable
{
    private const string 神 = "#DB5FFF";
    private const string 神深 = "#9800C3";
    private const string 仙 = "#64B2FF";
    private const string 凡 = "#00D211";

    private readonly 核心夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    private static string 色(string 颜色, string 文字) => "<color=" + 颜色 + ">" + 文字 + "</color>";

    /// <summary>
    /// Columns are type, id, number, light text, deep text and change. An empty change means that
    /// neither the ledger nor a hook reacted. Type 14 has no name but still deposits fragments, and
    /// the unknown types 22 and 255 give neither text nor change. For type 16 the number picks the
    /// bonus name: 0 gives 极攻, while 99 has no name and appears as the number itself.
    /// </summary>
    public static TheoryData<int, int, int, string, string, string> 每种奖励 => new()
    {
        { 0, 17, 2, "新手礼包", "新手礼包", "背包 17 2" },
        { 1, 1000, 1, 色(神, "苍天剑"), 色(神深, "苍天剑"), "装备 1000 1" },
        { 2, 105, 1, 色(神, "通晓武学"), 色(神深, "通晓武学"), "武功 105 1" },
        { 3, 0, 500, "玄石", "玄石", "银两 2000→2500" },
        { 4, 0, 300, "灵石", "灵石", "元宝 300→600" },
        { 5, 0, 40, "灵玉", "灵玉", "金叶子 300→340" },
        { 6, 1001, 5, 色(神, "过神道人") + "(魂魄)", 色(神深, "过神道人") + "(魂魄)", "魂魄 1001 5" },
        { 7, 0, 30, "仙术参悟经验", "仙术参悟经验", "参悟经验 0→30" },
        { 8, 0, 25, "功力点", "功力点", "功力 0→25" },
        { 9, 1053, 1, 色(神, "通晓武学") + "残章3", 色(神深, "通晓武学") + "残章3", "" },
        { 10, 28, 1, 色(神深, "神级真气") + "大血", 色(神深, "神级真气") + "大血", "" },
        { 11, 28, 1, 色(神深, "神级真气") + "大血", 色(神深, "神级真气") + "大血", "" },
        { 12, 0, 15, "论剑积分", "论剑积分", "论剑积分 15" },
        { 13, 3, 2, "培元丹", "培元丹", "丹药3 无→2" },
        { 14, 1000, 4, "", "", "装备碎片 1000 4" },
        { 15, 28, 1, 色(神深, "神级真气") + "(大血)", 色(神深, "神级真气") + "(大血)", "" },
        { 16, 1051, 0, 色(神, "通晓武学") + 色(仙, "【极攻秘诀】"), 色(神深, "通晓武学") + 色(仙, "【极攻秘诀】"), "秘诀重读" },
        { 16, 1052, 99, 色(神, "通晓武学") + 色(凡, "【99秘诀】"), 色(神深, "通晓武学") + 色(凡, "【99秘诀】"), "秘诀重读" },
        { 17, 0, 1, 色(神, "秘诀令"), 色(神深, "秘诀令"), "" },
        { 18, 0, 6, 色(神, "Tavrin点"), 色(神深, "Tavrin点"), "广告积分 0→6" },
        { 19, 1001, 1, 色(神, "过神道人") + "觉醒令", 色(神深, "过神道人") + "觉醒令", "" },
        { 20, 0, 8, 色(神, "天外天积分"), 色(神深, "天外天积分"), "" },
        { 21, 1001, 1, 色(神, "过神道人"), 色(神深, "过神道人"), "" },
        { 22, 1001, 1, "", "", "" },
        { 255, 0, 1, "", "", "" },
    };

    [Theory]
    [MemberData(nameof(每种奖励))]
    public void 奖励的两种文字与入账(int 类型, int id, int num, string 浅, string 深, string 变化)
    {
        Assert.Equal(浅, 奖励Data.根据类型id获取name(类型, id, num));
        Assert.Equal(深, 奖励Data.根据类型id获取name_深(类型, id, num));
        var 前 = 快照();

        奖励Data.添加奖励(类型, id, num);

        var 后 = 快照();
        // The union of keys catches entries that did not exist before: the first 培元丹 reads 无→2.
        // The lookup in 后 expects that crediting removes no key.
        var 账本变化 = 后.Keys.Union(前.Keys).Where(k => 前.GetValueOrDefault(k) != 后.GetValueOrDefault(k))
            .Select(k => k + " " + (前.GetValueOrDefault(k) ?? "无") + "→" + 后[k]);
        // The page refresh is left out, as it says nothing about which reward was credited.
        Assert.Equal(变化, string.Join("; ", 账本变化.Concat(_夹具.记录.Where(r => r != "刷新主页面"))));
    }

    [Fact]
    public void 负数的玄石奖励扣减_零个道具也交给背包决定()
    {
        // The amount is added with its sign: 2000 - 500 = 1500. The zero count is passed on to the
        // bag hook unfiltered.
        奖励Data.添加奖励(3, 0, -500);
        奖励Data.添加奖励(0, 17, 0);

        Assert.Equal(1500, 资源管理器.银两);
        Assert.Equal(["刷新主页面", "背包 17 0"], _夹具.记录);
    }

    private static Dictionary<string, string?> 快照()
    {
        var 值 = new Dictionary<string, string?>
        {
            ["银两"] = 资源管理器.银两.ToString(),
            ["元宝"] = 资源管理器.元宝.ToString(),
            ["金叶子"] = 资源管理器.金叶子.ToString(),
            ["参悟经验"] = 资源管理器.参悟经验.ToString(),
            ["功力"] = 资源管理器.功力num.ToString(),
            ["广告积分"] = 资源管理器.广告积分.ToString(),
        };
        // The pill stock has no fixed set of keys, so each id present becomes an entry such as
        // 丹药3.
        foreach (var (id, 数) in 资源管理器.丹药库存) 值["丹药" + id] = 数.ToString();
        return 值;
    }
}
