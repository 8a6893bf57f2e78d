/*
 * Checks the training panel inside the disciple screen, from single steps to automatic runs, by
 * pressing buttons and comparing the texts with the disciple record. 打开 sets the static pill hooks
 * and the totals, opens the screen, then posts the notification that brings up the panel for
 * disciple 1001. Tests that draw queue their numbers with 抽 before the press that uses them.
 * Advancing the host's clock then carries an automatic run forward. Queue and spent pills belong
 * to the test instance, which xUnit creates anew for each case.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.training;

/// <summary>The training panel of the disciple screen: single steps, the auto-train set-up and runs.</summary>
[Collection(静态状态集合.名称)]
public sealed class 弟子培养界面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();
    private readonly Queue<int> _抽 = new();
    private int _已花;

    /// <summary>
    /// Set in the constructor body, which runs after the fixture field is built. Each step takes
    /// four numbers: shift, lowered total, raised total, potential to spend. The asked range is
    /// ignored, so queued numbers must already suit it.
    /// </summary>
    public 弟子培养界面Tests() => 引擎随机数.范围函数 = (_, _) => _抽.Dequeue();

    public void Dispose() => _夹具.Dispose();

    private void 抽(params int[] 值)
    {
        foreach (var v in 值) _抽.Enqueue(v);
    }

    /// <summary>Opens the panel for a disciple with the given totals and potential, with that many pills.</summary>
    private (弟子UIBase 屏, 弟子Data d) 打开(int 丹, float hp, int 潜力)
    {
        // Reads the spent count at each call, so pills used by one step are missing from the stock
        // the next check sees.
        弟子UIBase.培养丹数量 = () => 丹 - _已花;
        弟子UIBase.消耗培养丹 = n => _已花 += n;
        var d = 拥有(1001);
        (d.Hp总, d.Atk总, d.Def总, d.NeiL总, d.潜力值) = (hp, 100f, 100f, 100f, 潜力);
        var 屏 = _夹具.打开<弟子UIBase>(弟子UIBase.界面名);
        // Opening the screen does not choose a disciple; this notification carries the id and must
        // follow the opening, when the screen is there to receive it.
        NotificationCenter.DefaultCenter.PostNotification(null, "培养弟子", 1001);
        return (屏, d);
    }

    private static string 文(弟子UIBase 屏, string 名) => 屏.Dic可操控文字[名].Value;

    /// <summary>
    /// Gives the text only while the prompt object is active and "" otherwise, so comparing with ""
    /// also checks that no prompt is up.
    /// </summary>
    private static string 提示(UIBase 屏) => 屏.GameObject.Find("提示") is { ActiveSelf: true } p ? p.GetChild(0)!.GetComponent<Text>()!.Value : "";

    [Theory]
    [InlineData("BTN_精心培养一次")]
    [InlineData("BTN_精心培养十次")]
    public void The_careful_modes_say_they_are_not_open_and_leave_the_mode(string 钮)
    {
        var (屏, _) = 打开(100, 50f, 5);

        _夹具.点(屏, 钮);

        Assert.Equal([弟子UIBase.未开放("精心培养")], _夹具.画面.显示的提示());
        // The multiplier is still 1 after the press, so a refused mode does not change what the
        // next step would cost.
        Assert.Equal(1, 屏.培养倍数);
    }

    /// <summary>
    /// Both cases roll shift 4 and potential 2 with 2.7 blood, so the shift is cut to 2. With
    /// potential 5, attack gains 2 + 2 and 3 potential remains; with none, it gains only the 2
    /// shifted points.
    /// </summary>
    [Theory]
    [InlineData(5, "+4", 3)]
    [InlineData(0, "+2", 0)]
    public void A_step_caps_its_shift_at_the_lowered_total_and_accepting_moves_the_points(int 潜力, string 加, int 余潜力)
    {
        var (屏, d) = 打开(100, 2.7f, 潜力);
        抽(4, 1, 2, 2);

        _夹具.点(屏, "BTN_正式培养");

        Assert.Equal((加, "-2", 5), (文(屏, "TEXT_AtkT"), 文(屏, "TEXT_HpT"), _已花));
        // The training button is hidden while a result waits, leaving it to be accepted or given
        // up first.
        Assert.False(屏.Dic可操控按钮["BTN_正式培养"].GameObject.ActiveSelf);
        _夹具.点(屏, "BTN_培养接受");
        // Points gained are the shift of 2 plus the potential used: 100 + 2 + 5 - 3 = 104, or 102
        // when there was none.
        Assert.Equal((0.7f, 100f + 2 + 潜力 - 余潜力, 余潜力), (d.Hp总, d.Atk总, d.潜力值), new 近似());
        Assert.Equal(("", "潜力：" + 余潜力, "血：1"), (文(屏, "TEXT_AtkT"), 文(屏, "TEXT_弟子潜力"), 文(屏, "TEXT_弟子血量")));
    }

    /// <summary>
    /// A step costs 5 pills and only 4 are held, so both ways are refused, each with its own
    /// prompt, and nothing is spent.
    /// </summary>
    [Fact]
    public void Without_pills_training_and_auto_train_are_refused()
    {
        var (屏, d) = 打开(4, 50f, 5);
        _夹具.点(屏, "BTN_正式培养");
        Assert.Equal(弟子UIBase.培养丹不足, 提示(屏));
        _夹具.点(屏, "BTN_自动培养");
        Assert.Equal(弟子UIBase.自动培养丹不足, 提示(屏));
        Assert.False(屏.自动培养obj!.ActiveSelf);
        Assert.Equal((50f, 0), (d.Hp总, _已花));
    }

    [Fact]
    public void The_set_up_counts_batches_within_the_pill_stock()
    {
        var (屏, _) = 打开(800, 50f, 5);
        _夹具.点(屏, "BTN_普通培养十次");
        _夹具.点(屏, "BTN_自动培养");
        Assert.Equal("您当前为 <color=red>培养10次</color>    请选择需要培养的接受条件", 文(屏, "TEXT_自动培养类型"));
        Assert.Equal("250/800", 文(屏, "TEXT_所需培养丹"));
        // The count is already at its lowest, 1 batch of five, so neither button may take it
        // lower. 加十 then gives 3 batches, shown as 15, at 250 pills each.
        _夹具.点(屏, "BTN_减一培养丹");
        _夹具.点(屏, "BTN_减十培养丹");
        Assert.Equal(1, 屏.自动培养次数);
        _夹具.点(屏, "BTN_加十培养丹");
        Assert.Equal(("15", "750/800"), (文(屏, "TEXT_自动培养次数"), 文(屏, "TEXT_所需培养丹")));
        _夹具.点(屏, "BTN_开始培养");
        Assert.Equal(弟子UIBase.先选择条件, 提示(屏));
    }

    [Theory]
    [InlineData(10, false, 弟子UIBase.五次丹不足)]
    [InlineData(25, true, "")]
    public void Five_at_once_turned_on_without_the_pills_for_a_batch_of_five_stays_off_and_says_why(int 丹, bool 开, string 说)
    {
        var (屏, _) = 打开(丹, 50f, 5);
        _夹具.点(屏, "BTN_自动培养");
        // The option can already be on when the set-up opens, so it is switched off first;
        // otherwise the press under test would turn it off.
        if (屏.是否培养5次) _夹具.点(屏, "BTN_一次进行五次");
        Assert.False(屏.是否培养5次);

        _夹具.点(屏, "BTN_一次进行五次");

        Assert.Equal((开, 说), (屏.是否培养5次, 提示(屏)));
    }

    [Fact]
    public void Auto_train_accepts_only_the_ticked_pair_and_stops_once_the_lowered_total_is_spent()
    {
        var (屏, d) = 打开(1000, 3f, 0);
        _夹具.点(屏, "BTN_自动培养");
        // Potential is 0 here, and with this stop left on the run would not begin.
        _夹具.点(屏, "BTN_潜力为零停止");
        var 条件 = 屏.自动培养obj!.GetComponentsInChildren<自动培养按钮C>().Single(c => c.增加属性 == 2 && c.减少属性 == 1);
        _夹具.点中(条件.button!.GameObject);
        Assert.True(条件.选择图片!.GameObject.ActiveSelf);
        // The steps are accepted for 2, given up because the pair differs, then accepted for the
        // last 1 point of blood. That makes 3 steps and 15 pills, and attack goes from 100 to 103.
        抽(2, 1, 2, 1, 4, 3, 4, 1, 4, 1, 2, 1);

        _夹具.点(屏, "BTN_开始培养");
        _夹具.画面.主机.Advance(2f);

        Assert.Equal((0f, 103f, 100f, 100f), (d.Hp总, d.Atk总, d.Def总, d.NeiL总));
        Assert.Equal(弟子UIBase.培养完成, 提示(屏));
        Assert.Equal(("3", 15), (文(屏, "TEXT_自动培养结束"), _已花));
        Assert.True(屏.结束自动培养obj!.ActiveSelf);
        Assert.Equal("+攻-血   <color=green>接受</color>", 文(屏, "TEXT_培养类型"));
        // The run has already ended, so stopping only says so; closing the end panel is what the
        // test expects to leave the run flag cleared.
        _夹具.点(屏, "BTN_停止培养");
        Assert.Equal(弟子UIBase.已经停止, 提示(屏));
        _夹具.点(屏, "BTN_关闭结束自动培养obj");
        Assert.False(屏.是否开始自动培养);
    }

    [Fact]
    public void A_run_going_when_the_screen_is_hidden_ends_so_the_panel_closes_when_it_shows_again()
    {
        var (屏, _) = 打开(1000, 50f, 5);
        _夹具.点(屏, "BTN_自动培养");
        _夹具.点中(屏.自动培养obj!.GetComponentsInChildren<自动培养按钮C>().First().button!.GameObject);
        _夹具.点(屏, "BTN_开始培养");
        Assert.True(屏.是否开始自动培养);

        // Nothing is queued in this test, so a draw asked of the number hook would throw. Hiding
        // comes before the clock moves, and the flags are read one frame after the screen shows
        // again.
        屏.GameObject.SetActive(false);
        _夹具.画面.主机.Advance(2f);
        屏.GameObject.SetActive(true);
        _夹具.画面.主机.Step();

        Assert.False(屏.是否开始自动培养);
        Assert.False(屏.自动培养进行obj!.ActiveSelf);
        _夹具.点(屏, "BTN_培养返回");
        Assert.False(屏.GameObject.FindDeep("IMG_培养父物体")!.ActiveSelf);
    }

    [Fact]
    public void Auto_train_that_stops_at_no_potential_ends_after_the_first_step_that_spent_none()
    {
        var (屏, d) = 打开(1000, 50f, 1);
        _夹具.点(屏, "BTN_自动培养");
        // Adds the raise-attack, lower-blood condition straight to the model instead of ticking
        // its button.
        弟子Model.add当前属性(new 培养data { 增加属性 = 2, 减少属性 = 1 });
        // Both steps match the condition. The first uses the only potential point; the second uses
        // none, is still accepted and ends the run, so blood falls by 2 to 48.
        抽(1, 1, 2, 1, 1, 1, 2, 1);

        _夹具.点(屏, "BTN_开始培养");
        _夹具.画面.主机.Advance(1f);

        Assert.Equal(弟子UIBase.潜力耗尽, 提示(屏));
        Assert.Equal(("2", 0, 48f), (文(屏, "TEXT_自动培养结束"), d.潜力值, d.Hp总));
        Assert.Equal("培养次数:    <color=red>2/5</color>", 文(屏, "TEXT_自动培养次数显示"));
    }

    /// <summary>
    /// Blood and attack may differ by less than 1e-4 because of float rounding, while potential is
    /// an int and must match exactly. The hash is constant so that near values never hash apart.
    /// </summary>
    private sealed class 近似 : IEqualityComparer<(float, float, int)>
    {
        public bool Equals((float, float, int) a, (float, float, int) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f && a.Item3 == b.Item3;

        public int GetHashCode((float, float, int) v) => 0;
    }
}
