/*
 * Opens the level-up reward screen with a scripted read reply, clicks its claim buttons and checks
 * requests, messages, labels and currency. A reply is a status byte followed by data, and a reply
 * with a failed status or too few bytes must change nothing. The sect level and the currency are
 * static values, so each test sets the ones it relies on before opening the screen.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.adventure;

/// <summary>Level-up rewards: the claims read on every showing, the buttons by sect level, the claim.</summary>
[Collection(静态状态集合.名称)]
public sealed class 升级奖励Tests : IDisposable
{
    private readonly 奇遇夹具 f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The read happens while the screen opens, so its reply has to be scripted first: a status of
    /// 1 and then one claim flag per reward.
    /// </summary>
    private 升级奖励C 打开(params byte[] 领取)
    {
        f.回复(255, 升级奖励C.读取子码, 11, [1, .. 领取]);
        return f.打开<升级奖励C>(升级奖励C.模块名);
    }

    /// <summary>
    /// The claim button is the fourth child of a reward row, and its label is the button's first
    /// child. A change to the row's child order breaks these helpers.
    /// </summary>
    private static GameObject 领取钮(升级奖励C 屏, int i) => 屏.面板容器[升级奖励C.领奖父物体].GetChild(i)!.GetChild(3)!;

    private static string 字(升级奖励C 屏, int i) => 领取钮(屏, i).GetChild(0)!.GetComponent<Text>()!.Value;

    private void 点领取(升级奖励C 屏, int i)
    {
        Assert.True(f.画面.主机.Input.Click(领取钮(屏, i)));
        f.画面.主机.Step();
    }

    [Fact]
    public void 按门派等级显示未领的奖励_已领的标已领取()
    {
        资源管理器.等级 = 12;
        var 屏 = 打开(0, 1, 0, 0, 0, 0, 0, 0);

        Assert.Equal([[255, 升级奖励C.读取子码, 0]], f.请求());
        // Level 12 reaches the first three rewards only. The claimed second one keeps its button
        // visible, with another label and sprite.
        Assert.Equal([true, true, true, false, false, false, false, false], Enumerable.Range(0, 8).Select(i => 领取钮(屏, i).ActiveSelf));
        Assert.Equal(("领取", "已领取"), (字(屏, 0), 字(屏, 1)));
        Assert.Equal(图集C.表项名("按钮开关", 1), 领取钮(屏, 1).GetComponent<Image>()!.Sprite);
        Assert.False(奇遇加载状态.加载中());
    }

    [Fact]
    public void 领取成功写元宝并标记_每次显示重读()
    {
        资源管理器.等级 = 12;
        var 屏 = 打开(0, 0, 0, 0, 0, 0, 0, 0);
        f.回复(255, 升级奖励C.领取子码, 12, 事件回复.状态(1).I32(1234).ToArray());

        点领取(屏, 2);

        Assert.Equal([255, 升级奖励C.领取子码, 2, 0], f.请求()[^1]);
        Assert.Equal(["领取成功!"], f.显示的提示());
        Assert.Equal((1234, 1, "已领取"), (资源管理器.元宝, 屏.奖励领取情况[2], 字(屏, 2)));

        f.画面.管理器.关闭所有UI();
        f.打开<升级奖励C>(升级奖励C.模块名);
        // The three requests are the first read, the claim and the read on reopening. The scripted
        // read still says unclaimed, so the flag returns to 0, which shows that the server's
        // answer replaces the local mark.
        Assert.Equal(3, f.请求().Length);
        Assert.Equal(0, 屏.奖励领取情况[2]);
    }

    /// <summary>
    /// The cases are no reply, a full reply with status 0, and a status of 1 with only three of the
    /// amount's four bytes. The bytes 210 and 4 would read as 210 + 4 × 256 = 1234.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0, 210, 4, 0, 0 })]
    [InlineData(new byte[] { 1, 210, 4, 0 })]
    public void 领取失败或短回复什么都不变(byte[]? 回复)
    {
        资源管理器.等级 = 12;
        资源管理器.元宝 = 7;
        var 屏 = 打开(0, 0, 0, 0, 0, 0, 0, 0);
        f.回复(255, 升级奖励C.领取子码, 12, 回复);

        点领取(屏, 0);

        Assert.Equal(["领取失败!"], f.显示的提示());
        Assert.Equal((7, 0, "领取"), (资源管理器.元宝, 屏.奖励领取情况[0], 字(屏, 0)));
    }

    [Fact]
    public void 已领或等级不够不发请求()
    {
        资源管理器.等级 = 4;
        var 屏 = 打开(1, 0, 0, 0, 0, 0, 0, 0);

        点领取(屏, 0);
        // The second reward is above level 4 and its button is not shown, so the method is called
        // directly to reach its own level check.
        屏.领取奖励方法(1);

        Assert.Single(f.请求());
        Assert.Equal(["奖励已领取", "未达到要求等级，无法领取"], f.显示的提示());
    }

    [Fact]
    public void 读取失败或短回复保留原来的领取情况()
    {
        var 设 = f.回复(255, 升级奖励C.读取子码, 11, [1, 1, 1, 0, 0, 0, 0, 0, 0]);
        var 屏 = f.打开<升级奖励C>(升级奖励C.模块名);
        // The bad replies carry zeros, so accepting one would wipe the two claimed flags. The last
        // has a good status but seven flags instead of eight.
        foreach (var 回复 in new byte[]?[] { null, [0, 0, 0, 0, 0, 0, 0, 0, 0], [1, 0, 0, 0, 0, 0, 0, 0] })
        {
            设(回复);
            f.画面.管理器.关闭所有UI();
            f.打开<升级奖励C>(升级奖励C.模块名);
            Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0], 屏.奖励领取情况);
        }
        // Only the read without a reply says anything: that the server did not answer.
        Assert.Equal([Vestrel.Game.ui.UIManager.无应答提示], f.显示的提示());
    }
}
