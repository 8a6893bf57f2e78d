/*
 * Checks the sponsorship screen, whose single read brings the total, the end time and a list of
 * tiers drawn as rows. 打开 shows three tiers that cover the claimed, claimable and unreached cases,
 * and the tests act on them through the row's own buttons or through 操作数据源单行. In a row, action 0
 * claims and action 1 previews. A claim sends the row index, counted from 0, and on success marks
 * the tier held in 活动Data.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.events;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.adventure;

/// <summary>Cumulative sponsorship tiers: the tiers and total read, the claim checks, the claim and the preview.</summary>
[Collection(静态状态集合.名称)]
public sealed class 累计赞助Tests : IDisposable
{
    private readonly 弟子界面夹具 f = new();
    private readonly DateTime _现在 = new(2026, 3, 15, 10, 0, 0);

    public 累计赞助Tests()
    {
        数学工具.设备时钟 = () => _现在;
        资源管理器.重置();
        累计赞助状态.重置();
        奇遇模板.注册(f.World.Templates);
    }

    public void Dispose()
    {
        f.Dispose();
        资源管理器.重置();
        累计赞助状态.重置();
    }

    /// <summary>Total 1000; tier 0 (500, claimed), tier 1 (1000: 500 items 3 and 20 灵石), tier 2 (2000).</summary>
    private 累计赞助C 打开()
    {
        var 结束 = _现在.Ticks / TimeSpan.TicksPerSecond + 90061;
        // The I16 is the number of tiers. A tier is its threshold, a claimed flag, a reward count
        // and that many rewards, so the count must match the 奖励 calls after it.
        var r = 事件回复.状态(1).I32(1000).I64(结束).I16(3)
            .I32(500).U8(1).U8(1).奖励(4, 0, 10)
            .I32(1000).U8(0).U8(2).奖励(0, 3, 500).奖励(4, 0, 20)
            .I32(2000).U8(0).U8(1).奖励(5, 0, 1);
        f.回复(255, 11, r.ToArray());
        f.画面.管理器.OpenUI(累计赞助C.模块名);
        f.画面.主机.Step();
        f.画面.主机.Step();
        return f.界面<累计赞助C>(累计赞助C.模块名);
    }

    private static GameObject 行(累计赞助C 屏, int i) => 屏.面板容器[累计赞助C.列表名].FindDeep("content")!.GetChild(i)!;

    private void 点(GameObject 物体)
    {
        // The assertion catches a click that reaches nothing, which would otherwise look like a
        // check that sent no request.
        Assert.True(f.画面.主机.Input.Click(物体));
        f.画面.主机.Step();
    }

    [Fact]
    public void 读取档位与总额_到额的档位可领_已领显示已领取()
    {
        var 屏 = 打开();
        f.等(0.05f);

        Assert.Equal([255, 125, 0], 请求字节.字段(f.请求[0]));
        Assert.Equal(("累计赞助:1000", "1天1小时1分钟1秒后活动结束"), (屏.文本容器["T累计赞助"].Value, 屏.文本容器["T活动结束时间"].Value));
        // The switch is on for a reached tier even when it is already claimed; only the text tells
        // the two apart. Tier 2 needs 2000 against a total of 1000, so its switch is off.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(i => 行(屏, i).FindDeep("领取按钮开关")!.ActiveSelf));
        Assert.Equal("已领取", 行(屏, 0).FindDeep("T领取文字")!.GetComponent<Text>()!.Value);
        // Matching the end leaves out the name of item 3, which stands in front of the amount.
        Assert.EndsWith("500个、灵石20个", 行(屏, 1).FindDeep("T奖励内容")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void 领取到额档位_标记已领并刷新本页()
    {
        var 屏 = 打开();
        f.回复(255, 12, 事件回复.状态(1).U8(1).奖励(4, 0, 20).ToArray());

        点(行(屏, 1).FindDeep("操作0")!);

        // The total of 1000 equals this tier's threshold, so reaching it exactly is enough to
        // claim.
        Assert.Equal([255, 126, 1, 0], 请求字节.字段(f.请求[^1]));
        Assert.Equal(1, 屏.活动Data!.领取情况);
        Assert.Equal("已领取", 行(屏, 1).FindDeep("T领取文字")!.GetComponent<Text>()!.Value);
        Assert.Contains("领取档位奖励成功", f.显示的提示());
    }

    [Fact]
    public void 已领或未到额不发请求()
    {
        var 屏 = 打开();

        点(行(屏, 0).FindDeep("操作0")!);
        // Row 2 has its claim switch off, so the row handler is called directly to reach the check
        // behind it.
        屏.操作数据源单行(2, 0);

        Assert.Single(f.请求);
        Assert.Equal(["该奖励已经领取啦！", "未到达赞助目标，无法领取"], f.显示的提示());
    }

    [Theory]
    [InlineData(null, "领取档位奖励失败")]
    [InlineData(new byte[] { 0 }, null)]
    [InlineData(new byte[] { 1, 2, 4, 0, 0, 20, 0, 0, 0 }, "领取档位奖励失败")]
    public void 领取失败或短回复什么都不变(byte[]? 回复, string? 提示)
    {
        var 屏 = 打开();
        f.回复(255, 12, 回复);

        屏.操作数据源单行(1, 0);

        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        Assert.Equal(0, 屏.活动Data!.领取情况);
    }

    [Fact]
    public void 预览列出该档奖励()
    {
        var 屏 = 打开();

        点(行(屏, 1).FindDeep("操作1")!);

        var 条 = 屏.面板容器["道具奖励父物体"].Children.ToArray();
        Assert.True(屏.面板容器["展示奖励页面"].ActiveSelf);
        // The two entries follow the order of the rewards in the tier: 500 of item 3, then 20 灵石.
        Assert.Equal(["500", "20"], 条.Select(c => c.FindDeep("奖励数量")!.GetComponent<Text>()!.Value));
    }
}
