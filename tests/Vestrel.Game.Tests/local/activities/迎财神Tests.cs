/*
 * Checks the offerings to the god of wealth and the countdown to his departure. An offering
 * charges the next amount of a rising ladder and pays back a rolled return. The constructor pins
 * the draw to the lower bound of its range, which makes the returns exact, and ties the clock to
 * _现在, so a test moves time by assigning it.
 */
using Vestrel.Game.local;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.activities;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.activities;

[Collection(静态状态集合.名称)]
public sealed class 迎财神Tests : IDisposable
{
    private DateTime _现在 = new(2026, 9, 1, 12, 0, 0);
    private readonly 本地界面夹具 _夹具;

    public 迎财神Tests()
    {
        _夹具 = new 本地界面夹具(() => _现在);
        资源管理器.重置();
        引擎随机数.范围函数 = (min, _) => min;
    }

    public void Dispose()
    {
        资源管理器.重置();
        _夹具.Dispose();
    }

    private 迎财神UIBaseNew 打开() => _夹具.打开<迎财神UIBaseNew>(迎财神UIBaseNew.界面名);

    [Fact]
    public void Seven_offerings_each_charge_their_amount_and_roll_their_key_then_no_more()
    {
        本地钱袋.元宝 = 100000;
        var 屏 = 打开();
        Assert.Equal("20", 屏.T供奉财神数量!.Value);
        for (var i = 0; i < 7; i++) _夹具.点(屏, 迎财神UIBaseNew.供奉按钮);

        Assert.Equal([20, 100, 500, 2000, 10000, 20000, 50000], 资源管理器.消费记录List.Select(r => r.消费金额));
        // The seven charges add up to 82620; the other terms are the lowest return of each step,
        // from 25 for the offering of 20 to 60000 for that of 50000.
        Assert.Equal(100000 - 82620 + 25 + 120 + 600 + 2400 + 12000 + 26000 + 60000, 本地钱袋.元宝);
        Assert.Equal(迎财神管理器.投入已超过上限, 屏.T供奉财神数量.Value);

        _夹具.点(屏, 迎财神UIBaseNew.供奉按钮);
        Assert.Contains(迎财神管理器.超过上限, _夹具.画面.显示的提示());
        Assert.Equal(7, 资源管理器.消费记录List.Count);
    }

    [Fact]
    public void An_offering_the_ledger_cannot_pay_rolls_nothing()
    {
        本地钱袋.元宝 = 120;
        var 屏 = 打开();
        _夹具.点(屏, 迎财神UIBaseNew.供奉按钮);
        Assert.Equal(120 - 20 + 25, 本地钱袋.元宝);
        // The second offering costs 100, so 99 is one short: nothing is charged or returned and
        // 投入次数 stays at 1.
        本地钱袋.元宝 = 99;
        _夹具.点(屏, 迎财神UIBaseNew.供奉按钮);
        Assert.Contains("灵石数量不足", _夹具.画面.显示的提示());
        Assert.Equal((99, 1), (本地钱袋.元宝, 迎财神管理器.投入次数));
    }

    [Fact]
    public void The_countdown_runs_to_two_days_after_creation_and_then_stops()
    {
        // 47 of the 48 hours are gone, which leaves 01:00:00. At 49 hours the text is no longer
        // rewritten and keeps its last value.
        资源管理器.建号时间 = _现在.AddHours(-47);
        var 屏 = 打开();
        _夹具.画面.主机.Step();
        Assert.Equal("01:00:00", 屏.T财神离开时间!.Value);
        _现在 = _现在.AddHours(2);
        _夹具.画面.主机.Step();
        Assert.Equal("01:00:00", 屏.T财神离开时间.Value);
    }
}
