/*
 * Drives the shop screen against scripted server replies and checks the request bytes, the toasts
 * and the static totals that result. A test sets its balances, calls 打开 to prepare the goods reply
 * and show the screen, then acts on a row or a button. Balances, shop state and the clock are
 * static, so the constructor sets them before a test, and the shared xUnit collection keeps these
 * tests from running in parallel with others in it.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.events;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The spirit pavilion: the price checks, the purchase, the refresh rules and the free-refresh countdown.</summary>
[Collection(静态状态集合.名称)]
public sealed class 灵气阁Tests : IDisposable
{
    private readonly 弟子界面夹具 f = new();
    private readonly DateTime _现在 = new(2026, 3, 15, 10, 0, 0);

    public 灵气阁Tests()
    {
        数学工具.设备时钟 = () => _现在;
        资源管理器.重置();
        资源管理器.元宝 = 0;
        资源管理器.金叶子 = 0;
        灵气阁状态.重置();
        奇遇模板.注册(f.World.Templates);
    }

    public void Dispose()
    {
        f.Dispose();
        资源管理器.重置();
        灵气阁状态.重置();
    }

    /// <summary>Good 0: 30 in fragments; good 1: 50 in 灵石; good 2 bought; the rest 灵石 goods.</summary>
    private 灵气阁C 打开(long 免费还有秒)
    {
        // The I64 is the moment of the next free refresh in whole seconds. Six goods follow, laid
        // out as id, count, currency flag, price and bought flag, where currency flag 1 means
        // fragments and 0 means 灵石.
        var r = 事件回复.状态(1).I64(_现在.Ticks / TimeSpan.TicksPerSecond + 免费还有秒)
            .I16(198).I16(1).U8(1).I16(30).U8(0)
            .I16(198).I16(2).U8(0).I16(50).U8(0)
            .I16(198).I16(3).U8(0).I16(10).U8(1);
        for (var i = 3; i < 6; i++) r.I16(198).I16(1).U8(0).I16(10).U8(0);
        f.回复(255, 11, r.ToArray());
        f.画面.管理器.OpenUI(灵气阁C.模块名);
        f.画面.主机.Step();
        f.画面.主机.Step();
        return f.界面<灵气阁C>(灵气阁C.模块名);
    }

    /// <summary>
    /// 元宝 and 金叶子 count as one sum against a 灵石 price: 20 + 30 meets 50, while 20 + 29 is one
    /// short. The last row can afford anything, so the bought flag alone must stop it.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 0, 0, null)]
    [InlineData(0, 29, 0, 0, "灵珠碎片不足")]
    [InlineData(1, 0, 20, 30, null)]
    [InlineData(1, 0, 20, 29, "灵石不足")]
    [InlineData(2, 99, 99, 99, "已购买！无法重复购买")]
    public void 购买前按货币查(int 序号, int 碎片, int 元宝, int 金叶子, string? 提示)
    {
        背包config.修改物品数量(灵气阁C.灵珠碎片, 碎片);
        资源管理器.元宝 = 元宝;
        资源管理器.金叶子 = 金叶子;
        var 屏 = 打开(100);
        // A refusal keeps the purchase as the last request, because the goods are read again only
        // after a success.
        f.回复(255, 12, [0]);

        屏.操作数据源单行(序号, 0);

        Assert.Equal([255, 160, 0], 请求字节.字段(f.请求[0]));
        if (提示 is null) Assert.Equal([255, 161, (byte)序号, 0], 请求字节.字段(f.请求[^1]));
        else
        {
            Assert.Single(f.请求);
            Assert.Equal([提示], f.显示的提示());
        }
    }

    [Fact]
    public void 购买成功写总额与碎片_重读商品()
    {
        背包config.修改物品数量(灵气阁C.灵珠碎片, 40);
        var 屏 = 打开(100);
        // After the reward come the new totals of 元宝, 金叶子 and fragments, which replace the local
        // values. The 10 fragments agree with 40 held less the price of 30.
        f.回复(255, 12, 事件回复.状态(1).奖励(0, 198, 1).I32(5).I32(6).I32(10).ToArray());

        屏.操作数据源单行(0, 0);

        Assert.Equal((5, 6, 10), (资源管理器.元宝, 资源管理器.金叶子, 背包config.获取道具数量(灵气阁C.灵珠碎片)));
        Assert.Equal("剩余灵珠碎片:10", 屏.文本容器["T剩余灵珠碎片"].Value);
        // The three requests are the first read, the purchase and the second read of the goods.
        Assert.Equal(3, f.请求.Count);
        Assert.Contains("购买成功", f.显示的提示());
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(100, 1, 0, true)]
    [InlineData(100, 0, 20, true)]
    [InlineData(100, 0, 19, false)]
    public void 刷新_免费或有刷新令或灵石够(long 免费还有秒, int 令, int 元宝, bool 发出)
    {
        背包config.修改物品数量(灵气阁C.刷新令, 令);
        资源管理器.元宝 = 元宝;
        var 屏 = 打开(免费还有秒);
        // Set after 打开 because the opening read and the refresh are both answered under 255 and
        // 11, and the read needs the goods reply.
        f.回复(255, 11, 事件回复.状态(1).I32(0).I32(0).I32(0).ToArray());

        f.点(屏, "刷新灵珠按钮");

        Assert.Equal(发出 ? [255, 162, 0] : [255, 160, 0], 请求字节.字段(f.请求[发出 ? 1 : 0]));
        if (!发出) Assert.Equal(["灵石不足，无法刷新"], f.显示的提示());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 1, 0, 198, 0, 1, 0, 0, 0, 5, 0, 0, 0 })]
    public void 购买或刷新失败提示_什么都不变(byte[]? 回复)
    {
        背包config.修改物品数量(灵气阁C.灵珠碎片, 40);
        资源管理器.元宝 = 100;
        // Zero seconds left makes the refresh free, so it reaches the server and fails there, not
        // at the price check.
        var 屏 = 打开(0);
        foreach (var (子码, 长度) in new[] { (灵气阁C.购买子码, 12), (灵气阁C.刷新子码, 11) })
            f.服务器.On(255, 子码, 长度, _ => 回复 is null ? Vestrel.Wire.WireReply.CloseWithoutData : Vestrel.Wire.WireReply.Gzip(回复));

        屏.操作数据源单行(0, 0);
        f.点(屏, "刷新灵珠按钮");

        Assert.Equal(["购买失败", "刷新失败"], f.显示的提示());
        Assert.Equal((100, 40), (资源管理器.元宝, 背包config.获取道具数量(灵气阁C.灵珠碎片)));
    }

    [Theory]
    [InlineData(7384, "2小时3分4秒后可免费刷新")]
    [InlineData(0, "本次刷新免费")]
    public void 免费刷新倒计时(long 免费还有秒, string 文字)
    {
        var 屏 = 打开(免费还有秒);
        f.等(0.05f);

        Assert.Equal(文字, 屏.文本容器["T刷新免费倒计时"].Value);
    }
}
