/*
 * Checks the chess formation, in which moves bring points and points reach reward tiers. Tests
 * either press the buttons of the page or call 烂柯棋阵管理器 directly, and they preset 下棋数 and the
 * wallet to start near a limit. The move count, score and wallet are static, so they are reset
 * around each test, and the daily window is judged by the clock in _现在.
 */
using Vestrel.Game.local;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.games;

namespace Vestrel.Game.Tests.local.games;

/// <summary>The chess formation: the daily window, the 银两 moves, the paid moves within the allowance and the score tiers.</summary>
[Collection(静态状态集合.名称)]
public sealed class 烂柯棋阵Tests : IDisposable
{
    private DateTime _现在 = new(2026, 9, 2, 12, 0, 0);
    private readonly 本地界面夹具 _夹具;

    public 烂柯棋阵Tests()
    {
        _夹具 = new 本地界面夹具(() => _现在);
        资源管理器.重置();
    }

    public void Dispose()
    {
        资源管理器.重置();
        _夹具.Dispose();
    }

    private 烂柯棋阵UI 打开() => _夹具.打开<烂柯棋阵UI>(烂柯棋阵UI.界面名);

    private static string 文(烂柯棋阵UI 屏, string 名) => 屏.Dic可操控文字[名].Value;

    [Theory]
    [InlineData(5, 59, "活动未开始")]
    [InlineData(20, 0, "活动结束")]
    public void Outside_the_window_every_move_only_refreshes_the_page(int 时, int 分, string 情况)
    {
        // The window runs from 6:00 up to but not including 20:00, so 5:59 is too early and 20:00
        // is already over.
        _现在 = new DateTime(2026, 9, 2, 时, 分, 0);
        本地钱袋.银两 = 50000;
        本地钱袋.元宝 = 5000;
        var 屏 = 打开();
        Assert.Equal(情况, 文(屏, "TEXT_活动情况"));
        _夹具.点(屏, 烂柯棋阵UI.银两下棋按钮);
        // Five moves put the page in its paid stage; the refresh is needed before the paid buttons
        // are pressed.
        烂柯棋阵管理器.下棋数 = 5;
        屏.页面刷新();
        _夹具.点(屏, 烂柯棋阵UI.下一子按钮);
        _夹具.点(屏, 烂柯棋阵UI.下十子按钮);
        Assert.Equal((5, 0, 50000L, 5000), (烂柯棋阵管理器.下棋数, 烂柯棋阵管理器.棋阵积分, 本地钱袋.银两, 本地钱袋.元宝));
    }

    [Fact]
    public void Five_silver_moves_then_the_paid_buttons()
    {
        本地钱袋.银两 = 60000;
        var 屏 = 打开();
        Assert.Equal("活动时间: 6点到20点", 文(屏, "TEXT_活动时间显示"));
        Assert.Equal("08:00:00", 文(屏, "TEXT_活动情况"));
        for (var i = 0; i < 5; i++) _夹具.点(屏, 烂柯棋阵UI.银两下棋按钮);
        // Each silver move costs 10000 and gives 2 points: 60000 - 5 × 10000 = 10000, with a score
        // of 10. The fifth move swaps the silver button for the paid ones.
        Assert.Equal(("次数：5/300", "积分：10", 10000L), (文(屏, "TEXT_下棋次数"), 文(屏, "TEXT_下棋积分"), 本地钱袋.银两));
        Assert.False(屏.Dic可操控按钮[烂柯棋阵UI.银两下棋按钮].GameObject.ActiveSelf);
        Assert.True(屏.Dic可操控图片[烂柯棋阵UI.收费父物体].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_silver_move_the_ledger_cannot_pay_is_not_made()
    {
        本地钱袋.银两 = 9999;
        var 屏 = 打开();
        // One silver short of the price, the press does nothing and does not even show a prompt.
        Assert.Empty(_夹具.新提示(() => _夹具.点(屏, 烂柯棋阵UI.银两下棋按钮)));
        Assert.Equal((0, 9999L), (烂柯棋阵管理器.下棋数, 本地钱袋.银两));
    }

    [Theory]
    [InlineData(291, 291, 0)]
    [InlineData(290, 300, 1)]
    public void Ten_moves_only_within_the_allowance_with_one_charge(int 已下, int 之后, int 收费数)
    {
        本地钱袋.元宝 = 5000;
        烂柯棋阵管理器.下棋数 = 已下;
        // The score is preset at two points a move, so it can be compared with the count
        // afterwards.
        烂柯棋阵管理器.棋阵积分 = 已下 * 2;
        var 屏 = 打开();
        _夹具.点(屏, 烂柯棋阵UI.下十子按钮);
        // 290 + 10 just reaches the limit of 300 and is charged 1000 once, not per move. 291 + 10
        // would pass it, so nothing is played or charged.
        Assert.Equal((之后, 之后 * 2), (烂柯棋阵管理器.下棋数, 烂柯棋阵管理器.棋阵积分));
        Assert.Equal(Enumerable.Repeat(1000, 收费数), 资源管理器.消费记录List.Select(r => r.消费金额));
    }

    [Fact]
    public void A_single_paid_move_has_no_allowance_and_passes_300()
    {
        本地钱袋.元宝 = 500;
        烂柯棋阵管理器.下棋数 = 300;
        var 屏 = 打开();
        _夹具.点(屏, 烂柯棋阵UI.下一子按钮);
        // The single move costs 100 and ignores the limit that holds for ten moves.
        Assert.Equal(("次数：301/300", 400), (文(屏, "TEXT_下棋次数"), 本地钱袋.元宝));
    }

    [Fact]
    public void Each_score_tier_is_granted_once_when_the_score_reaches_it()
    {
        本地钱袋.元宝 = 100000;
        var 管 = 烂柯棋阵管理器.instance!;
        // The first tier falls on move 30, so 29 moves must grant nothing.
        for (var i = 0; i < 29; i++) 管.下一子();
        Assert.Empty(获得道具Model.获得道具List);
        管.下一子();
        Assert.Equal([true, false, false], 管.get档次List().Select(t => t.满足条件));
        Assert.Single(获得道具Model.获得道具List);
        管.下十子();
        // 30 + 10 + 109 makes 149 moves, one short of the third tier, which comes with move 150.
        for (var i = 0; i < 109; i++) 管.下一子();
        Assert.False(管.get档次List()[2].满足条件);
        管.下一子();
        Assert.Equal([true, true, true], 管.get档次List().Select(t => t.满足条件));
        // Once the tiers have been granted, none is left waiting to be paid out.
        Assert.False(管.是否满足档次条件);
    }
}
