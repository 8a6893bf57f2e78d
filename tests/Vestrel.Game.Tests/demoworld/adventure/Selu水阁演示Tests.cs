/*
 * Plays the older water pavilion against the demo world and checks that client and world agree
 * after a refresh. The constructor registers a player and enters the game, 打开 attaches the screen,
 * and the tests click buttons or run frames. World state is changed through 在线 and read back
 * through Snapshot, while the client's side is read from the bag, the ledger and the screen's
 * texts. Box purchases bypass the world: their replies go straight to 购买返回处理.
 */
using Vestrel.Game.adventure;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.ui;
using Vestrel.Game.Tests.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.adventure;

/// <summary>
/// The older water pavilion, built from its template beside the open screens (no screen opens it)
/// and served by the demo world's 148/11 refresh. Its 202 read and 148/10 box share code and length
/// with the worship read and the chess restart, whose replies it takes as failures.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class Selu水阁演示Tests : IDisposable
{
    private readonly 演示游戏 _游戏 = new(DemoAccount.SectName);
    private readonly long _玩家;

    public Selu水阁演示Tests()
    {
        _游戏.注册并进入();
        // The key is taken from the latest request, so this must come after registering and
        // entering.
        _玩家 = _游戏.服务器.Requests.Last().PlayerKey!.Value;
    }

    public void Dispose() => _游戏.Dispose();

    private Vestrel.DemoWorld.core.PlayerState 在线 => _游戏.服务器.PlayerOrNull(_玩家)!;

    private Selu水阁C 打开()
    {
        var 父 = _游戏.界面("主页面").Parent;
        var 屏 = Selu水阁模板.界面(_游戏.主机.World, 父).GetComponent<Selu水阁C>()!;
        _游戏.主机.Step();
        return 屏;
    }

    /// <summary>
    /// Byte 9, right after the code and key, tells the refreshes apart: 0 is the free one, 1 spends
    /// a token. The length check leaves out the 10-byte box request sharing the code.
    /// </summary>
    private int 刷新请求数(byte 方式) =>
        _游戏.服务器.Requests.Count(r => r.Code == Selu水阁C.操作请求码 && r.Length == 11 && r.Payload[9] == 方式);

    private static string 文本(Selu水阁C 屏, string 名) => 屏.文本容器[名].Value;

    [Fact]
    public void 用刷新令刷新_四个入口上屏_刷新令少一_按钮只记入口()
    {
        var 屏 = 打开();
        var 令 = 背包config.获取道具数量(Selu水阁C.刷新令道具id);
        // At least two tokens are required so that one is left after the refresh.
        Assert.True(令 >= 2);
        Assert.Empty(屏.水阁兑换道具List);

        屏.点击按钮(屏.按钮容器["刷新兑换列表"]!);

        Assert.Empty(_游戏.服务器.Problems);
        var 存 = _游戏.服务器.Snapshot(_玩家)!;
        Assert.Equal((令 - 1, 令 - 1), (存.ItemCount(Selu水阁C.刷新令道具id), 背包config.获取道具数量(Selu水阁C.刷新令道具id)));
        Assert.Equal(存.SeluEntries.Select(e => (e.Kind, e.Id, e.Count, e.Price)), 屏.水阁兑换道具List.Select(e => (e.类型, e.id, e.num, e.价格)));
        var 首 = 屏.水阁兑换道具List[0];
        Assert.Equal(首.类型 == 1 ? 秘诀Config.Get秘诀data(首.id).名字 : "水阁令", 屏.水阁兑换道具name[0]!.Value);
        Assert.Equal((令 - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 文本(屏, "T水阁刷新令"));

        var 请求 = _游戏.服务器.Requests.Count;
        屏.点击按钮(屏.按钮容器["兑换按钮3"]!);
        // Button 3 selects index 2, and the unchanged request count shows that selecting sends
        // nothing.
        Assert.Equal((2, 请求), (屏.当前兑换index, _游戏.服务器.Requests.Count));
    }

    [Fact]
    public void 三小时后_免费刷新只发一次_倒计时从三小时起()
    {
        // Moving the world's last refresh back by the full interval makes the free refresh due
        // without waiting.
        在线.SeluRefreshedAt -= Selu水阁C.自动刷新倒计时;
        var 屏 = 打开();
        for (var i = 0; i < 5; i++) _游戏.主机.Step();

        // Several frames pass with the refresh due, yet one request may go out. The countdown then
        // restarts from the full interval, written without padding.
        Assert.Equal(1, 刷新请求数(0));
        Assert.Equal(4, 屏.水阁兑换道具List.Count);
        Assert.Equal("3:0:0", 文本(屏, "T水阁刷新倒计时"));
        Assert.Empty(_游戏.服务器.Problems);
    }

    [Fact]
    public void 未到三小时_世界拒绝免费刷新_无刷新令不发()
    {
        // The token is removed from both the world and the client's bag, or the two would disagree
        // about whether a paid refresh is possible.
        在线.Bag.Remove(Selu水阁C.刷新令道具id);
        背包config.修改物品数量(Selu水阁C.刷新令道具id, 0);
        var 屏 = 打开();
        var 前 = System.Text.Json.JsonSerializer.Serialize(_游戏.服务器.Snapshot(_玩家));
        _游戏.主机.Step();
        屏.点击按钮(屏.按钮容器["刷新兑换列表"]!);

        Assert.Equal(0, 刷新请求数(1));
        Assert.Empty(屏.水阁兑换道具List);
        // Comparing the whole serialized state catches a change in any serialized field, not just
        // in the pavilion's own.
        Assert.Equal(前, System.Text.Json.JsonSerializer.Serialize(_游戏.服务器.Snapshot(_玩家)));
    }

    [Fact]
    public void 买匣回复_次数加一_灵石总数_匣入包_四次后价一百()
    {
        var 屏 = 打开();
        var 匣 = 背包config.获取道具数量(Selu水阁C.秘诀匣道具id);
        // Four bytes are one short of a status and a 32-bit total, so this reply must not count as
        // a purchase.
        屏.购买返回处理([1, 0x10, 0, 0]);
        Assert.Equal(0, 屏.今日已购买次数);
        for (var i = 0; i < 4; i++) 屏.购买返回处理([1, 0x10, 0, 0, 0]);

        // 0x10 is the new 元宝 total and not a gain: after four replies the balance is still 16,
        // while the boxes add up to four.
        Assert.Equal((4, 16, 匣 + 4), (屏.今日已购买次数, 资源管理器.元宝, 背包config.获取道具数量(Selu水阁C.秘诀匣道具id)));
        Assert.Equal(("4/8", "100"), (文本(屏, "T购买次数"), 文本(屏, "T所需元宝")));
    }
}
