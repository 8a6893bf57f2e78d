/*
 * Checks how a binary reply becomes today's activity list with its flags, and how notice titles
 * and texts are looked up. The tests build replies field by field, hand them to the static parser
 * in 活动工具C, directly or through a scripted server, and then read its static fields. That state
 * outlives a single test, so the class joins a collection whose tests xUnit runs one after
 * another. The metadata tables have to be filled before a title, text or type is asked for.
 */
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.events.活动工具C;

namespace Vestrel.Game.Tests.events;

/// <summary>Today's activity list 255/32 and the notice texts.</summary>
[Collection(静态状态集合.名称)]
public sealed class 今日活动Tests
{
    // 2026-03-15 00:00:00 and 2026-03-22 00:00:00 in seconds since 0001-01-01.
    private static readonly long 开始 = new DateTime(2026, 3, 15).Ticks / TimeSpan.TicksPerSecond;
    private static readonly long 结束 = new DateTime(2026, 3, 22).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Appends one 22-byte entry: id, start, end, ID1, ID2. The builder is changed in place, so a
    /// caller may drop the result or chain on it.
    /// </summary>
    private static 事件回复 条目(事件回复 r, int id, int id1 = 0, int id2 = 0) => r.I16(id).I64(开始).I64(结束).I16(id1).I16(id2);

    private static List<bool> 记录按钮()
    {
        var 按钮 = new List<bool>();
        登录领奖按钮.开关 = 按钮.Add;
        return 按钮;
    }

    [Fact]
    public void 无活动时清空列表并以最后一字节为赞助开关()
    {
        using var 夹具 = new 事件夹具();
        Assert.True(今日活动列表返回处理(事件回复.状态(1).I16(1).I16(1200).I64(开始).I64(结束).I16(0).I16(0).U8(0, 0, 0, 0, 0).ToArray()));
        Assert.Single(活动配置list);
        // Hooked only after the seeding reply, so the recorded list holds just the button switch
        // caused by the empty reply.
        var 按钮 = 记录按钮();

        // The fourth tail byte is 9 and the fifth is 2, so taking the skipped byte for the switch
        // would show up below.
        夹具.服务器.On(255, 32, 11, 事件回复.状态(1).I16(0).U8(0, 0, 0, 9, 2).ToArray());
        Assert.True(读取今日活动列表());

        Assert.Empty(活动配置list);
        Assert.Equal(2, 赞助开放状态);
        Assert.Equal([false], 按钮);
        var 请求 = Assert.Single(夹具.服务器.Requests);
        Assert.Equal([255, .. BitConverter.GetBytes(事件夹具.玩家key), 32, 0], 请求.Payload);
    }

    [Fact]
    public void 条目日期标志与追加的出游条目()
    {
        using var 夹具 = new 事件夹具();
        侠客行剩余天数 = 4;
        var 按钮 = 记录按钮();
        var r = 事件回复.状态(1).I16(3);
        条目(r, 1200, 1);
        条目(r, 500, 7);
        条目(r, 500, 9);
        // 郡主 flag set, 侠客行 flag set with 6 days, ranking flag set, skipped byte, switch 1.
        r.U8(1, 1, 6, 1, 0, 1);
        Assert.True(今日活动列表返回处理(r.ToArray()));

        // The reply carries three entries; the 郡主 flag adds 300 behind them. That entry has empty
        // dates, which is why its end reads as 0 seconds.
        Assert.Equal([1200, 500, 500, 300], 活动配置list.Select(e => e.活动id));
        Assert.Equal("2026-03-15 00:00:00", 活动配置list[0].开始年月日);
        Assert.Equal(结束, 结束秒(活动配置list[0]));
        Assert.Equal(new 活动配置表(300, "", "", 0, 0), 活动配置list[3]);
        Assert.Equal(0, 结束秒(活动配置list[3]));
        // Two entries share id 500, and the lookup returns the first (ID1 7, not 9). An id that is
        // not listed gives an empty entry instead of null.
        Assert.Equal(7, get活动配置(500).ID1);
        Assert.Equal(new 活动配置表(0, "", "", 0, 0), get活动配置(1600));
        Assert.True(是否有郡主出游领奖活动 && 是否还有侠客行活动 && 昨天是否有消费排行活动);
        Assert.Equal(6, 侠客行剩余天数);
        Assert.Equal(1, 赞助开放状态);
        Assert.Equal([true], 按钮);
    }

    [Fact]
    public void 侠客行未开时无天数字节且天数不变()
    {
        using var 夹具 = new 事件夹具();
        // A non-zero start value, so that "unchanged" can be told apart from "reset to 0".
        侠客行剩余天数 = 4;
        // 郡主 0, 侠客行 0 (no days byte), ranking 1, skipped byte 0, switch 2.
        Assert.True(今日活动列表返回处理(事件回复.状态(1).I16(0).U8(0, 0, 1, 0, 2).ToArray()));

        Assert.False(是否还有侠客行活动);
        Assert.True(昨天是否有消费排行活动);
        Assert.Equal(4, 侠客行剩余天数);
        Assert.Equal(2, 赞助开放状态);
    }

    /// <summary>
    /// Each row breaks at a different point of the reading. The last has full length: 5 bytes of
    /// status, count and id, then an impossible start, 12 zero bytes for end, ID1 and ID2, and 5
    /// flag bytes, so only the date can make it fail.
    /// </summary>
    public static TheoryData<string, byte[]?> 失败回复 => new()
    {
        { "no reply", null },
        { "status 0", [0] },
        { "count cut short", [1, 1] },
        { "entry cut short", 事件回复.状态(1).I16(1).I16(100).I64(开始).ToArray() },
        { "switch missing", 事件回复.状态(1).I16(0).U8(0, 0, 0, 0).ToArray() },
        { "days byte missing", 事件回复.状态(1).I16(0).U8(0, 1).ToArray() },
        { "date beyond the calendar", 条目(事件回复.状态(1).I16(1), 100).ToArray()[..5].Concat(BitConverter.GetBytes(long.MaxValue)).Concat(new byte[12]).Concat(new byte[] { 0, 0, 0, 0, 0 }).ToArray() },
    };

    [Theory]
    [MemberData(nameof(失败回复))]
    public void 失败或过短的回复什么都不变(string 情形, byte[]? 回复)
    {
        using var 夹具 = new 事件夹具();
        // Seeds a list, a flag and a switch that all differ from their empty values; a parser that
        // wrote fields before the whole reply was read would disturb them.
        Assert.True(今日活动列表返回处理(事件回复.状态(1).I16(1).I16(900).I64(开始).I64(结束).I16(0).I16(0).U8(1, 0, 0, 0, 1).ToArray()));

        Assert.False(今日活动列表返回处理(回复), 情形);

        Assert.Equal([900, 300], 活动配置list.Select(e => e.活动id));
        Assert.True(是否有郡主出游领奖活动);
        Assert.Equal(1, 赞助开放状态);
        Assert.Equal(["读取今日活动失败"], 夹具.显示的提示());
    }

    [Fact]
    public void 表外的活动id没有类型()
    {
        using var 夹具 = new 事件夹具();
        初始化活动元数据();
        Assert.Equal(25, 活动元数据表.Count);
        // The unknown id comes before 600, so an entry without a type must not stop the search for
        // a type further on.
        Assert.True(今日活动列表返回处理(条目(条目(事件回复.状态(1).I16(2), 4242), 600).U8(0, 0, 0, 0, 0).ToArray()));

        Assert.False(尝试取类型(4242, out _));
        Assert.True(有该类型活动(活动类型.吃鸡));
        Assert.False(有该类型活动(活动类型.下棋));
        Assert.Equal("", 获取活动标题(4242, 0));
        Assert.Equal("", 获取活动描述(4242, 0, 0));
    }

    public static TheoryData<int, int, string> 标题 => new()
    {
        { 1200, 1, "迎春登录送礼" },
        { 1200, 0, "三界福利 登录有礼" },
        { 500, 1, "豪仙礼包" },
        { 500, 13, "荒天礼盒" },
        { 500, 14, "" },
        { 110, 0, "名仙现世" },
        { 1700, 0, "许愿寻仙台" },
    };

    [Theory]
    [MemberData(nameof(标题))]
    public void 活动标题(int id, int id1, string 预期)
    {
        活动工具C.重置();
        初始化活动元数据();
        Assert.Equal(预期, 获取活动标题(id, id1));
        活动工具C.重置();
    }

    [Fact]
    public void 活动描述()
    {
        活动工具C.重置();
        初始化活动元数据();
        活动弟子对应销售描述_配置方法();
        Assert.Equal(32, 活动弟子对应销售描述.Count);
        try
        {
            // Neither 1 nor 2 adds a sales text, so only the two punctuation marks remain before
            // the common text; 1030 below puts its own text in front of them.
            Assert.Equal("；。" + 万里活动通用描述, 获取活动描述(100, 1, 2));
            Assert.Equal(get活动弟子对应销售描述(1030) + "；。" + 万里活动通用描述, 获取活动描述(100, 1030, 7));
            Assert.Equal("", 获取活动描述(500, 14, 0));
            Assert.Equal(剑魔盒领奖通用描述, 获取活动描述(500, 9, 0));
            Assert.Equal("绝世残章现三界！活动期间闯云境即可有机会获得无相无形功等功法秘籍残章,机会不可错过,赶快去闯云境吧!", 获取活动描述(800, 2, 0));
            Assert.StartsWith("四大仙子现三界", 获取活动描述(800, 5, 0));
            Assert.Equal(名山掉炼形铁活动通用描述, 获取活动描述(800, 7, 0));
            Assert.Equal("", 获取活动描述(1000, 4, 0));
            Assert.Equal(论剑掉炼形铁活动通用描述, 获取活动描述(1000, 6, 0));
            Assert.Equal("", 获取活动描述(110, 0, 0));
            Assert.Equal(累计赞助通用描述, 获取活动描述(1400, 0, 0));
        }
        finally
        {
            活动工具C.重置();
        }
    }
}
