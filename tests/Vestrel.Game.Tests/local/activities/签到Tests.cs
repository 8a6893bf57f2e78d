/*
 * Exercises the 30-day sign-in: today's slot, make-ups for missed days, and the tiers that pay for
 * a number of signed slots. The constructor stores the creation time while the clock stands at
 * 建号日, and 打开 then moves to a chosen day and opens the screen. The main button signs today first
 * and turns into a make-up button while missed slots can still be filled. Slot indexes start at 0,
 * so day 6 is slot 5.
 */
using Vestrel.Game.local;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.activities;

namespace Vestrel.Game.Tests.local.activities;

/// <summary>The local 30-day sign-in on a device clock the test moves.</summary>
[Collection(静态状态集合.名称)]
public sealed class 签到Tests : IDisposable
{
    private static readonly DateTime 建号日 = new(2026, 3, 1, 20, 0, 0);
    private DateTime _现在 = 建号日;
    private readonly 本地界面夹具 _夹具;

    public 签到Tests()
    {
        _夹具 = new 本地界面夹具(() => _现在);
        资源管理器.重置();
        // Has to follow the reset, which would otherwise discard the creation date that the slots
        // are counted from.
        资源管理器.存储建号时间();
    }

    public void Dispose()
    {
        资源管理器.重置();
        _夹具.Dispose();
    }

    private 签到UIBaseNew 打开(int 第几天)
    {
        // Lands at 02:00 on the given day. Day 6 is then less than five full days after the 20:00
        // creation, so the slot must come from calendar dates and not from elapsed hours.
        _现在 = 建号日.AddDays(第几天 - 1).AddHours(-18);
        return _夹具.打开<签到UIBaseNew>(签到UIBaseNew.界面名);
    }

    private void 点签到(签到UIBaseNew 屏) => _夹具.点(屏, 签到UIBaseNew.签到按钮);

    private static (string 字, Color 色) 按钮(签到UIBaseNew 屏)
    {
        var 钮 = 屏.Dic可操控按钮[签到UIBaseNew.签到按钮];
        return (钮.GameObject.GetComponentInChildren<Text>()!.Value, 钮.GameObject.GetComponent<Image>()!.Color);
    }

    private static string 档(签到UIBaseNew 屏, int i) => 屏.BTN累积奖励[i].GameObject.GetComponentInChildren<Text>()!.Value;

    [Fact]
    public void On_the_creation_day_signing_pays_the_first_slot_and_greys_the_button()
    {
        var 屏 = 打开(1);
        Assert.Equal(("签到", Color.White), 按钮(屏));
        var 元宝 = 本地钱袋.元宝;

        点签到(屏);

        Assert.Equal(元宝 + 5, 本地钱袋.元宝);
        Assert.Equal(("签到", 签到UIBaseNew.灰), 按钮(屏));
        Assert.Equal("1", 屏.T总共签到次数!.Value);
        Assert.True(屏.T已签显示[0].GameObject.ActiveSelf);
        Assert.False(屏.T签到数字[0].GameObject.ActiveSelf);
        Assert.Equal("2", 屏.T签到数字[1].Value);

        点签到(屏);
        Assert.Equal(元宝 + 5, 本地钱袋.元宝);
    }

    [Fact]
    public void A_missed_day_is_made_up_after_todays_sign_in_and_reaches_a_tier()
    {
        点签到(打开(1));
        // Marking slot 3 leaves a gap pattern: after today's signing slots 0, 3 and 5 are signed,
        // and the make-ups must fill 1, 2 and 4 in that order.
        签到管理器.签到List[3]!.是否签到 = true;
        var 屏 = 打开(6);
        点签到(屏);
        Assert.Equal("补签", 按钮(屏).字);
        Assert.Equal("可领取", 档(屏, 0));
        Assert.Equal("未满足", 档(屏, 1));

        点签到(屏);
        Assert.True(签到管理器.签到List[1]!.是否签到);
        Assert.Equal("4", 屏.T总共签到次数!.Value);
        点签到(屏);
        Assert.True(签到管理器.签到List[2]!.是否签到);
        Assert.Equal("可领取", 档(屏, 1));
        Assert.Equal("补签", 按钮(屏).字);
        点签到(屏);
        Assert.True(签到管理器.签到List[4]!.是否签到);
        Assert.Equal(3, 签到管理器.补签次数);
        Assert.Equal(("签到", 签到UIBaseNew.灰), 按钮(屏));
    }

    [Fact]
    public void Tiers_pay_once_when_reached()
    {
        var 屏 = 打开(1);
        点签到(屏);
        屏.BTN累积奖励[0].OnClick.Invoke();
        Assert.Contains(签到管理器.未达到, _夹具.画面.显示的提示());

        // A second signed slot reaches the first tier. The flag is written directly, so the tier
        // data has to be refreshed by hand before the click.
        签到管理器.签到List[5]!.是否签到 = true;
        签到管理器.更新累积签到数据List();
        var 元宝 = 本地钱袋.元宝;
        屏.BTN累积奖励[0].OnClick.Invoke();
        Assert.Equal(元宝 + 10, 本地钱袋.元宝);
        Assert.Equal("已领取", 档(屏, 0));
        屏.BTN累积奖励[0].OnClick.Invoke();
        Assert.Contains(签到管理器.已领取, _夹具.画面.显示的提示());
        Assert.Equal(元宝 + 10, 本地钱袋.元宝);
    }

    [Fact]
    public void Six_make_ups_a_run_survive_a_window_restart()
    {
        var 屏 = 打开(10);
        // Make-ups fill the earliest missed slots, 0 to 5. The seventh is refused although slots 6
        // to 8 are also missed.
        for (var i = 0; i < 6; i++)
        {
            Assert.True(签到管理器.判断是否可补签());
            签到管理器.补签();
        }
        Assert.False(签到管理器.判断是否可补签());
        Assert.Equal(Enumerable.Range(0, 6), Enumerable.Range(0, 30).Where(i => 签到管理器.签到List[i]!.是否签到));

        屏 = 打开(31);
        Assert.Equal("0", 屏.T总共签到次数!.Value);
        Assert.All(屏.T签到数字, t => Assert.True(t.GameObject.ActiveSelf));
        Assert.Equal(_现在.Date, 签到管理器.签到List[0]!.签到时间.Date);
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal("未满足", 档(屏, i)));
        // The new window has missed days again by now, but the six make-ups already used are not
        // given back.
        _现在 = _现在.AddDays(3);
        Assert.False(签到管理器.判断是否可补签());
    }

    [Fact]
    public void With_the_clock_set_back_no_slot_is_today_but_a_make_up_is_offered()
    {
        // Day 0 is the day before creation, so no slot has today's date and the button falls
        // through to a make-up, which signs slot 0.
        var 屏 = 打开(0);
        Assert.Equal("补签", 按钮(屏).字);
        点签到(屏);
        Assert.True(签到管理器.签到List[0]!.是否签到);
    }
}
