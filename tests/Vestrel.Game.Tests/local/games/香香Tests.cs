/*
 * Drives the prize wheels of 香香UIBase by advancing the host's clock, since a spin runs through
 * laps, a stop, a notice and a redraw over several seconds. The constructor replaces the random
 * function, so a test picks the stopping cell through _目标 and knows every other draw. Prize values
 * sit in the lists of xiangxiangModel, and won prizes go to the static 本地钱袋. Tests therefore write
 * a value into a list, spin, and compare the purse before and after.
 */
using Vestrel.Engine.Graphics;
using Vestrel.Engine.UI;
using Vestrel.Game.local;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.games;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.games;

[Collection(静态状态集合.名称)]
public sealed class 香香Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();
    /// <summary>
    /// Index of the cell the next spin stops on, 0 to 7; it has to be set before the spin button is
    /// clicked.
    /// </summary>
    private int _目标;

    /// <summary>
    /// The draw with upper bound 8 picks the stopping cell. Other draws give 4, which is why a
    /// redrawn wheel shows ╳4 in each cell.
    /// </summary>
    public 香香Tests() => 引擎随机数.范围函数 = (min, max) => max == 8 ? _目标 : 4;

    public void Dispose() => _夹具.Dispose();

    private static xiangxiangModel 模型 => xiangxiangModel.instance!;

    private 香香UIBase 打开面板()
    {
        var 屏 = _夹具.打开<香香UIBase>(香香UIBase.界面名);
        _夹具.点(屏, 香香UIBase.打开按钮);
        return 屏;
    }

    private static string 值文本(香香UIBase 屏, int 格) => 屏.转盘!.GetChild(格)!.GetChild(0)!.GetChild(0)!.GetComponent<Text>()!.Value;

    private static Color 格色(香香UIBase 屏, int 格) => 屏.转盘!.GetChild(格)!.GetComponent<Image>()!.Color;

    [Fact]
    public void A_spin_stops_on_the_drawn_cell_announces_its_value_then_redraws_the_wheel()
    {
        var 屏 = 打开面板();
        // A write to the list does not repaint the wheel, so the refresh follows. The value 6
        // differs from the 4 of a redraw, which lets the end of the test see that the wheel was
        // drawn anew.
        模型.培养丹转盘List[7] = 6;
        屏.刷新转盘显示(0);
        Assert.Equal("╳6", 值文本(屏, 7));
        _目标 = 7;
        _夹具.点(屏, 香香UIBase.转按钮);
        Assert.Equal("1/6", 屏.Dic可操控文字[香香UIBase.次数文本].Value);

        // Four laps (0.4 + 0.4 + 0.8 + 1.6 s) and the fifth lap's seven steps to cell 6 (1.4 s).
        _夹具.画面.主机.Advance(4.5f);
        // The stop falls at 3.2 + 1.4 = 4.6 s. At 4.5 s the white highlight is still on cell 6,
        // and the next 0.2 s carries it to cell 7.
        Assert.Equal((Color.White, 香香UIBase.绿), (格色(屏, 6), 格色(屏, 7)));
        _夹具.画面.主机.Advance(0.2f);
        Assert.Equal(Color.White, 格色(屏, 7));
        // Reaching the cell does not end the spin: the flag stays set until the notice has passed
        // and the wheel is redrawn.
        Assert.True(屏.is开转);
        _夹具.画面.主机.Advance(1f);
        var 提示 = 屏.GetComponent<UI提示C>()!.获得UIOBJ!;
        Assert.True(提示.ActiveSelf);
        Assert.Equal("获得培养丹╳6", 提示.GetChild(0)!.GetComponent<Text>()!.Value);
        _夹具.画面.主机.Advance(1.1f);
        Assert.False(屏.is开转);
        Assert.All(Enumerable.Range(0, 8), i => Assert.Equal("╳4", 值文本(屏, i)));
        Assert.All(Enumerable.Range(0, 8), i => Assert.Equal(香香UIBase.绿, 格色(屏, i)));
    }

    /// <summary>The prize the notice names reaches 山门's purse when the notice shows, once: the pill wheel's as training pills, the power wheel's as power.</summary>
    [Theory]
    [InlineData(0, "获得培养丹╳6")]
    [InlineData(1, "获得功力╳6")]
    public void A_spin_gives_what_its_notice_names_to_the_purse_once(int 轮, string 提示字)
    {
        var 屏 = 打开面板();
        if (轮 == 1) _夹具.点(屏, 香香UIBase.功力页签);
        (轮 == 0 ? 模型.培养丹转盘List : 模型.功力转盘List)[3] = 6;
        _目标 = 3;
        // Reads the purse anew at each call, so the same function serves before, during and after
        // the spin.
        int 得() => 轮 == 0 ? 本地钱袋.培养丹 : 本地钱袋.功力;
        var 前 = 得();

        string 持有() => 屏.Dic可操控文字[香香UIBase.持有文本].Value;
        Assert.Equal(香香UIBase.持有显示(轮), 持有());
        Assert.EndsWith(" " + 前, 持有());

        _夹具.点(屏, 香香UIBase.转按钮);
        // The four laps take 3.2 s, so at 3.5 s the last lap is under way and nothing may have
        // been paid yet.
        _夹具.画面.主机.Advance(3.5f);
        Assert.Equal(前, 得());
        _夹具.画面.主机.RunUntil(() => 屏.GetComponent<UI提示C>()!.获得UIOBJ is { ActiveSelf: true }, 5f);
        Assert.Equal(提示字, 屏.GetComponent<UI提示C>()!.获得UIOBJ!.GetChild(0)!.GetComponent<Text>()!.Value);
        Assert.Equal(前 + 6, 得());
        Assert.EndsWith(" " + (前 + 6), 持有());
        // Runs past the notice and the redraw, to show that the end of the spin does not pay a
        // second time.
        _夹具.画面.主机.Advance(3f);
        Assert.False(屏.is开转);
        Assert.Equal(前 + 6, 得());
    }

    /// <summary>
    /// The screen left during a spin, before its prize (2 s in) and while its notice shows: the
    /// spin ends whole as it goes, its prize given once (named by a toast when its notice had not
    /// shown), and the wheel turns and switches again when the screen opens again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_left_midway_ends_whole_and_the_wheel_works_when_opened_again(bool 见过奖)
    {
        var 屏 = 打开面板();
        模型.培养丹转盘List[5] = 7;
        _目标 = 5;
        var 前 = 本地钱袋.培养丹;
        _夹具.点(屏, 香香UIBase.转按钮);
        // Leaves either once the notice is up or at 2 s, which is inside the fourth lap (0.4 + 0.4
        // + 0.8 = 1.6 s).
        if (见过奖) Assert.True(_夹具.画面.主机.RunUntil(() => 屏.GetComponent<UI提示C>()!.获得UIOBJ is { ActiveSelf: true }, 8f));
        else _夹具.画面.主机.Advance(2f);
        Assert.True(屏.is开转);

        var 提示 = _夹具.新提示(() => _夹具.点(屏, UIBase.返回按钮));
        Assert.False(屏.GameObject.ActiveInHierarchy);
        Assert.Equal(前 + 7, 本地钱袋.培养丹);
        Assert.Equal(见过奖 ? [] : ["获得培养丹╳7"], 提示);
        Assert.False(屏.is开转);

        // The same screen object comes back, so a step left over from the old spin would act
        // during the next 3 s and change the purse or the colours.
        Assert.Same(屏, 打开面板());
        _夹具.画面.主机.Advance(3f);
        Assert.Equal(前 + 7, 本地钱袋.培养丹);
        Assert.Equal("1/6", 屏.Dic可操控文字[香香UIBase.次数文本].Value);
        Assert.All(Enumerable.Range(0, 8), i => Assert.Equal(香香UIBase.绿, 格色(屏, i)));
        _夹具.点(屏, 香香UIBase.功力页签);
        Assert.True(屏.功力转盘!.ActiveSelf);
        _夹具.点(屏, 香香UIBase.培养丹页签);
        _夹具.点(屏, 香香UIBase.转按钮);
        Assert.Equal(("2/6", true), (屏.Dic可操控文字[香香UIBase.次数文本].Value, 屏.is开转));
    }

    [Fact]
    public void Each_wheel_turns_six_times_and_ignores_clicks_while_spinning()
    {
        var 屏 = 打开面板();
        // The second click of each round lands during a spin and must not count, and the seventh
        // round must be refused by the limit of six. With _目标 at 0 the last lap is at its
        // shortest, so 6 s completes a spin.
        for (var i = 0; i < 7; i++)
        {
            _夹具.点(屏, 香香UIBase.转按钮);
            _夹具.点(屏, 香香UIBase.转按钮);
            _夹具.画面.主机.Advance(6f);
        }
        Assert.Equal((6, 0), (模型.get培养丹转盘次数(), 模型.get功力转盘次数()));
        Assert.False(屏.is开转);

        _夹具.点(屏, 香香UIBase.功力页签);
        Assert.Equal((false, true), (屏.培养丹转盘!.ActiveSelf, 屏.功力转盘!.ActiveSelf));
        Assert.Same(屏.功力转盘, 屏.转盘!.Parent);
        Assert.Equal("0/6", 屏.Dic可操控文字[香香UIBase.次数文本].Value);
        _夹具.点(屏, 香香UIBase.转按钮);
        Assert.Equal(1, 模型.get功力转盘次数());
    }

    [Fact]
    public void Sachets_come_twenty_a_prize_and_are_spent_only_when_held()
    {
        var 屏 = 打开面板();
        屏.获得奖励(3);
        屏.获得奖励(0);
        Assert.Equal(40, 模型.get香囊());
        // 40 - 20 leaves 20, so 21 is refused. The last call succeeds only if that refusal took
        // nothing.
        Assert.True(模型.use香囊(20));
        Assert.False(模型.use香囊(21));
        Assert.True(模型.use香囊(20));
        Assert.Equal(("", false), (模型.根据类型返回当前次数显示(2), 模型.根据类型返回是否可转(2)));
    }
}
