/*
 * Plays the daily worship screen over several days by moving _现在, which the fixture reads through
 * a lambda, so a new time counts without rebuilding anything. 拜 is one whole visit: it moves the
 * clock, opens the screen, clicks, and returns the new toasts, copying any reward panel to _奖励.
 * The tests chain such visits to build, complete or break a streak.
 */
using Vestrel.Game.local;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.activities;
using Vestrel.Game.local.drops;

namespace Vestrel.Game.Tests.local.activities;

[Collection(静态状态集合.名称)]
public sealed class 参拜Tests : IDisposable
{
    private DateTime _现在 = new(2026, 5, 1, 9, 0, 0);
    private readonly 本地界面夹具 _夹具;

    public 参拜Tests() => _夹具 = new 本地界面夹具(() => _现在);

    public void Dispose() => _夹具.Dispose();

    private 参拜UIBaseNew 打开() => _夹具.打开<参拜UIBaseNew>(参拜UIBaseNew.界面名);

    private Color 色(参拜UIBaseNew 屏) => 屏.Dic可操控按钮[参拜UIBaseNew.参拜按钮].GameObject.GetComponent<Image>()!.Color;

    /// <summary>Worships on the next day (or the same one) through the screen; returns the toasts shown.</summary>
    private List<string> 拜(int 隔天 = 1)
    {
        _现在 = _现在.AddDays(隔天);
        var 屏 = 打开();
        // Counted after opening, so the result holds the toasts of the click and not those of the
        // opening.
        var 前 = _夹具.画面.显示的提示().Count();
        _夹具.点(屏, 参拜UIBaseNew.参拜按钮);
        // The panel is read while it is up and then closed, so that the next visit does not record
        // the same reward again.
        if (掉落管理器.instance?.奖励面板 is { ActiveSelf: true })
        {
            _奖励.Add(string.Join("|", 掉落管理器.instance.奖励Content!.Children.Select(行 => 行.GetComponentInChildren<Text>()?.Value)));
            _夹具.点中(掉落管理器.instance.BTN关闭奖励!.GameObject);
        }
        return [.. _夹具.画面.显示的提示().Skip(前)];
    }

    /// <summary>The lines of each reward panel the worships opened, joined by "|".</summary>
    private readonly List<string> _奖励 = [];

    [Fact]
    public void A_three_day_streak_pays_the_first_key_and_later_streaks_need_five()
    {
        Assert.Equal(["连续参拜3日才能获得参拜奖励"], 拜());
        Assert.Equal("已参拜:1/3", 打开().T参拜次数!.Value);
        拜();
        Assert.Equal(["连续参拜3日才能获得参拜奖励", 参拜管理器.获得奖励], 拜());
        // Taken after the first payout, so the +100 checked below is the second reward alone.
        var 元宝 = 本地钱袋.元宝;
        Assert.Equal(["玄石+20000|灵石+50|获得叫花鸡×5"], _奖励);
        Assert.Equal("已参拜:0/5", 打开().T参拜次数!.Value);

        for (var i = 0; i < 4; i++) Assert.Equal([参拜管理器.不能中断], 拜());
        Assert.Equal([参拜管理器.不能中断, 参拜管理器.获得奖励], 拜());
        Assert.Equal(2, _奖励.Count);
        Assert.StartsWith("玄石+50000|灵石+100|获得叫花鸡×10", _奖励[1], StringComparison.Ordinal);
        Assert.Equal(元宝 + 100, 本地钱袋.元宝);
    }

    [Fact]
    public void A_second_worship_the_same_day_is_refused_and_the_button_is_grey()
    {
        拜();
        Assert.Equal([参拜管理器.已参拜], 拜(0));
        var 屏 = 打开();
        Assert.Equal("已参拜:1/3", 屏.T参拜次数!.Value);
        Assert.Equal(参拜UIBaseNew.灰, 色(屏));
        _现在 = _现在.AddDays(1);
        Assert.Equal(Color.White, 色(打开()));
    }

    [Fact]
    public void Opening_two_days_after_the_last_worship_breaks_the_streak()
    {
        拜();
        拜();
        拜();
        拜();
        Assert.Equal("已参拜:1/5", 打开().T参拜次数!.Value);
        // This skips one day. Opening is enough to break the streak: the count falls to 0 and the
        // target goes from five back to three.
        _现在 = _现在.AddDays(2);
        Assert.Equal("已参拜:0/3", 打开().T参拜次数!.Value);
    }
}
