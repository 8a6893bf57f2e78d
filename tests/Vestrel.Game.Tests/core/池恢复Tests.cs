/*
 * Runs the ledger component in real frames and checks when it asks the server to refill a pool and
 * what it does with the answer. A pool asks only when it is below full and its interval has passed
 * since its timestamp. Tests move the fixture's clock, step one frame and count the requests with
 * code 240, so no test waits for real time.
 */
using Vestrel.Game.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

/// <summary>The ledger's pool timers in the frame loop, against the stand-in's request 240.</summary>
[Collection(静态状态集合.名称)]
public sealed class 池恢复Tests
{
    /// <summary>
    /// Starts with 体力 one short of its full 30 and exactly 1800 s old, so it is due on the next
    /// frame. The other two pools are overdue but left at their reset values, and stay quiet until
    /// a test lowers them. The hook is set after the fixture is built, because building it resets
    /// static state.
    /// </summary>
    private static 核心夹具 账本夹具(bool 开场剧情中 = false, bool 有主页面 = true)
    {
        var 夹具 = new 核心夹具(建表: false);
        夹具.World.CreateObject("资源管理器").AddComponent(new 资源管理器());
        主页面钩子.存在 = () => 有主页面;
        资源管理器.开场剧情中 = 开场剧情中;
        var 现在 = 夹具.现在秒();
        资源管理器.体力 = 29;
        资源管理器.上次恢复体力时间戳 = 现在 - 1800;
        资源管理器.上次恢复元气时间戳 = 现在 - 5000;
        资源管理器.上次恢复精力时间戳 = 现在 - 5000;
        return 夹具;
    }

    private static void 过(核心夹具 夹具, int 秒)
    {
        夹具.此刻 = 夹具.此刻.AddSeconds(秒);
        夹具.画面.主机.Step();
    }

    private static int 恢复请求数(核心夹具 夹具) => 夹具.请求.Count(r => r.Code == 资源管理器.恢复请求码);

    [Fact]
    public void 未满且到时的体力下一帧请求一次_回复写回值与时间并刷新主页面()
    {
        using var 夹具 = 账本夹具();
        // Seven seconds before now, so the stored time can only have come from the reply and not
        // from the client's clock.
        long 回复时间 = 夹具.现在秒() - 7;
        // The reply is 13 bytes: status 1, the new value in 4 bytes and the time in 8.
        夹具.服务器.On(240, null, 11, _ => WireReply.Gzip(new ByteWriter(13).WriteU8(1).WriteI32(30).WriteI64(回复时间).ToArray()));

        夹具.画面.主机.Step();

        var 请求 = Assert.Single(夹具.请求);
        Assert.Equal([240], 请求.Payload[..1]);
        Assert.Equal(核心夹具.玩家key, 请求.PlayerKey);
        Assert.Equal([0, 0], 请求.Payload[9..]);
        Assert.Equal((30, 回复时间), (资源管理器.体力, 资源管理器.上次恢复体力时间戳));
        Assert.Contains("刷新主页面", 夹具.记录);

        // The pool is now full at 30, so even two more intervals bring no second request.
        过(夹具, 3600);
        Assert.Equal(1, 恢复请求数(夹具));
    }

    [Fact]
    public void 没有回复时提示恢复失败_下一次请求在一个间隔之后()
    {
        using var 夹具 = 账本夹具();
        夹具.服务器.On(240, null, 11, _ => WireReply.CloseWithoutData);

        夹具.画面.主机.Step();
        Assert.Equal(1, 恢复请求数(夹具));
        Assert.Equal([资源管理器.恢复失败提示], 夹具.显示的提示());
        Assert.Equal(29, 资源管理器.体力);

        // The wait counts from the failed try: nothing at 1799 s, a second request at 1800 s.
        // Otherwise an overdue pool would ask again on every frame.
        过(夹具, 1799);
        Assert.Equal(1, 恢复请求数(夹具));
        过(夹具, 1);
        Assert.Equal(2, 恢复请求数(夹具));
    }

    [Fact]
    public void 满池从不请求_从满池花费后一个间隔才请求()
    {
        using var 夹具 = 账本夹具();
        夹具.服务器.On(240, null, 11, _ => WireReply.Status(0));
        资源管理器.体力 = 30;
        var 原时间 = 资源管理器.上次恢复体力时间戳;

        过(夹具, 100_000);
        Assert.Equal(0, 恢复请求数(夹具));
        Assert.Equal(原时间, 资源管理器.上次恢复体力时间戳);

        // Spending from a full pool restarts its timestamp; with the old one, far more than an
        // interval back, the request would be due at once.
        资源管理器.use体力(5);
        Assert.Equal((25, 夹具.现在秒()), (资源管理器.体力, 资源管理器.上次恢复体力时间戳));
        过(夹具, 1799);
        Assert.Equal(0, 恢复请求数(夹具));
        过(夹具, 1);
        var 请求 = Assert.Single(夹具.请求);
        Assert.Equal(0, 请求.Payload[9]);
        Assert.Equal(25, 资源管理器.体力);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void 开场剧情中或没有主页面时计时器不跑(bool 开场剧情中, bool 有主页面)
    {
        using var 夹具 = 账本夹具(开场剧情中, 有主页面);

        // 体力 is below full and overdue, so only the story flag or the absent main page can be
        // holding the request back.
        过(夹具, 3600);

        Assert.Empty(夹具.服务器.Requests);
    }

    [Fact]
    public void 三池依次检查_各带自己的池号()
    {
        using var 夹具 = 账本夹具();
        夹具.服务器.On(240, null, 11, _ => WireReply.Status(0));
        资源管理器.元气 = 3;
        资源管理器.精力 = 5;

        夹具.画面.主机.Step();

        // Byte 9 of the payload carries the pool number. All three requests go out in the same
        // frame, and status 0 leaves the values as they were.
        Assert.Equal([0, 1, 2], 夹具.请求.Select(r => (int)r.Payload[9]));
        Assert.Equal((29, 3, 5), (资源管理器.体力, 资源管理器.元气, 资源管理器.精力));
    }
}
