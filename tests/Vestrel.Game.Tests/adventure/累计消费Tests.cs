/*
 * Checks the spending gift screen through its two reads, the gift contents and the player's
 * progress, and through the claim that follows. 打开 prepares both replies before showing the
 * screen, and a claim test then adds its own reply and clicks. Tiers are numbered from 1 in button
 * names and in the claim request but from 0 in 领取情况, get礼包List and 礼包预览, so tier 2 is index 1.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.adventure;

/// <summary>Cumulative spending gifts: the contents read once, the progress and bar, the claims and the preview.</summary>
[Collection(静态状态集合.名称)]
public sealed class 累计消费Tests : IDisposable
{
    private readonly 奇遇夹具 f = new();

    public void Dispose() => f.Dispose();

    /// <summary>Tier 1 empty; tier 2: 玄石 500; tier 3: 灵石 -1 (count FF FF); tier 4: 灵玉 9.</summary>
    private static byte[] 礼包回复 => 事件回复.状态(1).U8(0).U8(1).U8(3).I16(0).I16(500).U8(1).U8(4).I16(0).I16(-1).U8(1).U8(5).I16(0).I16(9).ToArray();

    private byte[] 进度回复(int 总额, params int[] 领) =>
        事件回复.状态(1).I64(f.现在.Ticks / TimeSpan.TicksPerSecond + 90061).I32(总额).U8(领.Length > 0 ? 领 : [0, 0, 0, 0]).ToArray();

    private 累计消费C 打开(int 总额, params int[] 领)
    {
        f.回复(累计消费C.礼包请求码, null, 10, 礼包回复);
        f.回复(累计消费C.进度请求码, null, 10, 进度回复(总额, 领));
        return f.打开<累计消费C>(累计消费C.模块名);
    }

    private static string 字(累计消费C 屏, int k) => 屏.按钮容器["领取累计消费礼包" + k]!.GameObject.GetChild(0)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Up to 4000 the bar grows in proportion, to 0.1. Above that a started hundred counts whole
    /// and adds 0.0045, so 4001 and 4100 both give 0.1045, and 10000 gives 0.1 + 60 × 0.0045 =
    /// 0.37. The 20000 row lies on a flatter stretch, since the same slope would give 0.82.
    /// </summary>
    [Theory]
    [InlineData(4000, 0.1f)]
    [InlineData(2000, 0.05f)]
    [InlineData(4001, 0.1045f)]
    [InlineData(4100, 0.1045f)]
    [InlineData(4101, 0.109f)]
    [InlineData(10000, 0.37f)]
    [InlineData(20000, 0.6517f)]
    public void 进度条刻度(int 总额, float 值)
    {
        var 屏 = 打开(总额);

        Assert.Equal(值, 屏.get进度值(), 0.0005f);
        Assert.Equal(值, 屏.Slider容器["S累计消费"].Value, 0.0005f);
    }

    [Fact]
    public void 礼包内容只读一次_刚到档可领_未到档未达成()
    {
        var 屏 = 打开(4000, 0, 0, 0, 0);
        f.画面.管理器.关闭所有UI();
        f.打开<累计消费C>(累计消费C.模块名);

        // Showing the screen again repeats the progress read but not the gift read.
        Assert.Equal([累计消费C.礼包请求码, 累计消费C.进度请求码, 累计消费C.进度请求码], f.请求().Select(p => p[0]));
        Assert.Equal(("领取", "未达成"), (字(屏, 1), 字(屏, 2)));
        Assert.Equal(图集C.表项名("按钮开关", 0), 屏.按钮容器["领取累计消费礼包1"]!.GameObject.GetComponent<Image>()!.Sprite);
        Assert.Equal([0, 1, 1, 1], Enumerable.Range(0, 4).Select(i => 屏.get礼包List(i).Count));
        // The amount is read as signed, so FF FF stays -1 and does not become 65535.
        Assert.Equal(-1, 屏.get礼包List(2)[0].奖励num);
    }

    [Fact]
    public void 礼包内容读取失败_下次显示再读()
    {
        f.回复(累计消费C.礼包请求码, null, 10, null);
        f.回复(累计消费C.进度请求码, null, 10, 进度回复(0));
        var 屏 = f.打开<累计消费C>(累计消费C.模块名);
        f.画面.管理器.关闭所有UI();

        f.打开<累计消费C>(累计消费C.模块名);

        Assert.Equal(2, f.请求().Count(p => p[0] == 累计消费C.礼包请求码));
        // The flag stays set while the gift read fails, which is what makes the next showing try
        // again.
        Assert.True(屏.首次进入读取资源);
    }

    [Fact]
    public void 领取_已领或未到档不发_到档领取()
    {
        var 屏 = 打开(10000, 1, 0, 0, 0);
        f.回复(累计消费C.领取请求码, null, 11, 事件回复.状态(1).U8(1).奖励(3, 0, 500).ToArray());

        // The two blocked clicks come first, so the last request can belong only to the valid
        // claim of tier 2.
        f.点(屏, "领取累计消费礼包1");
        f.点(屏, "领取累计消费礼包3");
        f.点(屏, "领取累计消费礼包2");

        Assert.Equal(["该礼包已领取", "您还不能领取该奖励"], f.显示的提示());
        Assert.Equal([累计消费C.领取请求码, 2, 0], f.请求()[^1]);
        Assert.Equal(["3:0:500"], f.弹出的奖励);
        Assert.Equal((1, "已领取"), (屏.领取情况[1], 字(屏, 2)));
        Assert.True(屏.面板容器["已领取_2"].ActiveSelf);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 1, 3, 0, 0 })]
    public void 领取失败什么都不变(byte[]? 回复)
    {
        var 屏 = 打开(10000);
        f.回复(累计消费C.领取请求码, null, 11, 回复);

        f.点(屏, "领取累计消费礼包1");

        Assert.Equal(0, 屏.领取情况[0]);
        Assert.Empty(f.弹出的奖励);
    }

    [Fact]
    public void 预览列出该档的名称与数量_倒计时()
    {
        var 屏 = 打开(0);
        // A little time has to pass before the countdown text is checked.
        f.画面.主机.Advance(0.05f);

        屏.礼包预览(1);

        var 条 = 屏.面板容器["预览父物体"].Children.ToArray();
        Assert.Equal(["玄石"], 条.Select(c => c.GetComponent<Text>()!.Value));
        Assert.Equal("数量:500", 条[0].GetChild(0)!.GetComponent<Text>()!.Value);
        Assert.Equal("1天1小时1分钟1秒后活动结束", 奇遇夹具.文本(屏, "T活动倒计时"));
    }
}
