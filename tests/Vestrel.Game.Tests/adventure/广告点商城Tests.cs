/*
 * Drives the advert-point shop through its real screen: a scripted reply supplies the balance and
 * one offer, a click on that row asks for the exchange, and the tests compare requests, prompts,
 * balance and row text. The first request is the read made on opening, so a second one means the
 * exchange passed the local checks. The device clock is pinned, and the static game state is reset
 * before and after each test.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.events;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The advert-point shop: offers and balance reloaded, the checks, the exchange and its reply.</summary>
[Collection(静态状态集合.名称)]
public sealed class 广告点商城Tests : IDisposable
{
    private const int 物品 = 28;

    private readonly 弟子界面夹具 f = new();

    public 广告点商城Tests()
    {
        数学工具.设备时钟 = () => new DateTime(2026, 3, 15, 10, 0, 0);
        资源管理器.重置();
        奇遇模板.注册(f.World.Templates);
    }

    public void Dispose()
    {
        f.Dispose();
        资源管理器.重置();
    }

    private 广告点商城C 打开(int 积分, int 剩余, int 价格)
    {
        // Status, balance, a count of one offer, then the offer's item id, remaining exchanges and
        // price.
        f.回复(255, 11, 事件回复.状态(1).I32(积分).I16(1).I32(物品).I16(剩余).I32(价格).U8(0).ToArray());
        f.画面.管理器.OpenUI(广告点商城C.模块名);
        f.画面.主机.Step();
        f.画面.主机.Step();
        return f.界面<广告点商城C>(广告点商城C.模块名);
    }

    private Vestrel.Engine.Scene.GameObject 行(广告点商城C 屏) => 屏.面板容器[广告点商城C.列表名].FindDeep("content")!.GetChild(0)!;

    private void 兑换(广告点商城C 屏)
    {
        Assert.True(f.画面.主机.Input.Click(行(屏).FindDeep("操作0")));
        f.画面.主机.Step();
    }

    [Theory]
    [InlineData(50, 3, 50, null)]
    [InlineData(49, 3, 50, "剩余积分不足")]
    [InlineData(500, 0, 50, "剩余兑换次数不足")]
    public void 兑换前查次数与积分(int 积分, int 剩余, int 价格, string? 提示)
    {
        var 屏 = 打开(积分, 剩余, 价格);
        // Status 0 brings no prompt of its own, so a prompt seen here comes from the checks before
        // sending. A balance of 50 against a price of 50 is enough.
        f.回复(255, 15, [0]);

        兑换(屏);

        Assert.Equal([255, 84, 0], 请求字节.字段(f.请求[0]));
        Assert.Equal("剩余Tavrin点:" + 积分, 屏.文本容器["T商店积分"].Value);
        Assert.Equal(提示 is null ? 2 : 1, f.请求.Count);
        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
    }

    [Fact]
    public void 兑换成功_写积分_本行次数减一()
    {
        var 屏 = 打开(60, 3, 50);
        f.回复(255, 15, 事件回复.状态(1).I32(10).ToArray());

        兑换(屏);

        // The item id travels low byte first after code 85.
        Assert.Equal([255, 85, 物品, 0, 0, 0, 0], 请求字节.字段(f.请求[^1]));
        Assert.Equal(10, 资源管理器.广告积分);
        Assert.Equal("剩余Tavrin点:10", 屏.文本容器["T商店积分"].Value);
        Assert.Equal("剩余兑换数量:2", 行(屏).FindDeep("T剩余兑换数量")!.GetComponent<Text>()!.Value);
        Assert.Contains("兑换成功", f.显示的提示());
    }

    [Theory]
    [InlineData(null, "兑换商品失败")]
    [InlineData(new byte[] { 0 }, null)]
    [InlineData(new byte[] { 1, 10, 0 }, null)]
    public void 兑换失败或短回复什么都不变(byte[]? 回复, string? 提示)
    {
        // The third case has status 1 but only two of the four balance bytes. The balance must
        // stay 60 and the row 3, so nothing may be written before the whole reply is read.
        var 屏 = 打开(60, 3, 50);
        f.回复(255, 15, 回复);

        兑换(屏);

        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        Assert.Equal((60, "剩余兑换数量:3"), (资源管理器.广告积分, 行(屏).FindDeep("T剩余兑换数量")!.GetComponent<Text>()!.Value));
    }
}
