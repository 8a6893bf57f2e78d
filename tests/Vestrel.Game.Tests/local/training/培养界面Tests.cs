/*
 * Drives the training screen of a disciple through its buttons and checks both the texts shown and
 * the disciple record behind them. xUnit builds a new instance for each test, so the queue of
 * numbers and the pills spent start from nothing. 打开 sets the pill hooks and the totals, then
 * opens the screen; 抽 queues the numbers that later draws take. The Esc test sets up its own hooks
 * and numbers. The hooks are static, so the class shares a collection that keeps its tests from
 * running beside others in it.
 */
using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.model;
using Vestrel.Game.local.recruit;
using Vestrel.Game.local.training;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.local.本地模型夹具;

namespace Vestrel.Game.Tests.local.training;

/// <summary>The training screen opened with a disciple id: single draws, the automatic-run set-up and runs.</summary>
[Collection(静态状态集合.名称)]
public sealed class 培养界面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();
    private readonly Queue<int> _抽 = new();
    private int _已花;

    /// <summary>
    /// Ignores the asked range and hands out queued numbers, so a test fixes each outcome. A draw
    /// takes four: the shift, the total to lower, the total to raise, and the potential to spend (1
    /// is blood, 2 attack, 3 defence). Dequeue throws on an empty queue, so a draw too many gets no
    /// made-up number.
    /// </summary>
    public 培养界面Tests() => 引擎随机数.范围函数 = (_, _) => _抽.Dequeue();

    public void Dispose() => _夹具.Dispose();

    private void 抽(params int[] 值)
    {
        foreach (var v in 值) _抽.Enqueue(v);
    }

    private (培养UIBaseNew 屏, 弟子Data d) 打开(int 丹, float hp, int 潜力)
    {
        // Stock is worked out from what was spent, so the second hook lowers the next reading: of
        // 100 pills, 95 are left after a draw costing 5.
        弟子UIBase.培养丹数量 = () => 丹 - _已花;
        弟子UIBase.消耗培养丹 = n => _已花 += n;
        var d = 拥有(1001);
        (d.Hp总, d.Atk总, d.Def总, d.NeiL总, d.潜力值, d.等级) = (hp, 100f, 100f, 100.2f, 潜力, 7);
        return (_夹具.打开<培养UIBaseNew>(培养UIBaseNew.界面名, "1001"), d);
    }

    private static string 文(UIBase 屏, string 名) => 屏.Dic可操控文字[名].Value;

    private static string 标签(UIBase 屏) => 屏.Dic可操控按钮["BTN_正式培养"].GameObject.GetChild(0)!.GetComponent<Text>()!.Value;

    private void 勾选(培养UIBaseNew 屏, int 增, int 减) =>
        _夹具.点中(屏.自动培养obj!.GetComponentsInChildren<自动培养按钮C>().Single(c => c.增加属性 == 增 && c.减少属性 == 减).button!.GameObject);

    [Fact]
    public void A_draw_caps_its_shift_at_the_lowered_total_and_accepting_moves_the_points()
    {
        // Shown totals are rounded up, so 2.7 reads 3 and 100.2 reads 101, while the record keeps
        // its fraction.
        var (屏, d) = 打开(100, 2.7f, 5);
        Assert.Equal(("潜力：5", "等级：7级", "血：3", "内：101"),
            (文(屏, "TEXT_弟子潜力"), 文(屏, "TEXT_弟子等级"), 文(屏, "TEXT_弟子血量"), 文(屏, "TEXT_弟子内力")));
        // The shift of 4 is cut to the 2 whole points in 2.7. Attack gains those 2 and 2 from
        // potential, so accepting leaves blood 0.7, attack 104 and potential 3.
        抽(4, 1, 2, 2);

        _夹具.点(屏, "BTN_正式培养");

        Assert.Equal(("+4", "-2", 5), (文(屏, "TEXT_AtkT"), 文(屏, "TEXT_HpT"), _已花));
        Assert.False(屏.Dic可操控按钮["BTN_自动培养"].GameObject.ActiveSelf);
        _夹具.点(屏, "BTN_培养接受");
        Assert.Equal((0.7f, 104f, 3f), (d.Hp总, d.Atk总, d.潜力值), new 近似());
        Assert.Equal(("", "功：104", "血：1"), (文(屏, "TEXT_AtkT"), 文(屏, "TEXT_弟子攻击"), 文(屏, "TEXT_弟子血量")));

        // Giving up leaves the totals alone, but the 5 pills of the draw stay spent, which makes
        // 10 in all.
        抽(1, 3, 4, 1);
        _夹具.点(屏, "BTN_正式培养");
        _夹具.点(屏, "BTN_培养放弃");
        Assert.Equal((100f, 10), (d.Def总, _已花));
    }

    [Fact]
    public void Without_pills_training_and_the_set_up_are_refused()
    {
        var (屏, d) = 打开(4, 50f, 5);
        _夹具.点(屏, "BTN_正式培养");
        _夹具.点(屏, "BTN_自动培养");
        Assert.Equal([弟子UIBase.培养丹不足, 弟子UIBase.自动培养丹不足], _夹具.画面.显示的提示());
        Assert.False(屏.自动培养obj!.ActiveSelf);
        Assert.Equal((50f, 0), (d.Hp总, _已花));
    }

    [Fact]
    public void The_set_up_counts_batches_within_the_pill_stock()
    {
        // Five at once is on here, so a count of 1 means five rounds of ten draws at 5 pills, or
        // 250. 加十 brings the count to 3, shown as 15 and 750; a fourth batch would need 1000.
        var (屏, _) = 打开(800, 50f, 0);
        _夹具.点(屏, "BTN_普通培养十次");
        _夹具.点(屏, "BTN_自动培养");
        Assert.Equal("您当前为 <color=black>培养10次</color>    请选择需要培养的接受条件", 文(屏, "TEXT_自动培养类型"));
        Assert.Equal("250/800", 文(屏, "TEXT_所需培养丹"));
        _夹具.点(屏, "BTN_加十培养丹");
        Assert.Equal(("15", "750/800"), (文(屏, "TEXT_自动培养次数"), 文(屏, "TEXT_所需培养丹")));
        var 等级 = 屏.Dic可操控文字["TEXT_弟子等级"].GameObject;
        // Sibling indexes can be compared only under one parent, hence the second half of the
        // condition.
        Assert.True(等级.SiblingIndex < 屏.自动培养obj!.SiblingIndex && 等级.Parent == 屏.自动培养obj.Parent, "the panel does not cover the level");
        // Potential is 0, so the first press is refused for that. Only with the stop at zero
        // potential switched off does the next press get as far as the missing condition.
        _夹具.点(屏, "BTN_开始培养");
        _夹具.点(屏, "BTN_潜力为零停止");
        _夹具.点(屏, "BTN_开始培养");
        Assert.Equal([弟子UIBase.没有潜力, 弟子UIBase.先选择条件], _夹具.画面.显示的提示());

        var 次数 = new List<int>();
        // Closing keeps the 3 batches and reopening starts again at 1. With five at once switched
        // off, 加十 gives 11; the last 减十 would take 10 to 0, so the count stays at 10.
        foreach (var 钮 in (string[])["BTN_关闭自动培养", "BTN_普通培养一次", "BTN_自动培养", "BTN_一次进行五次", "BTN_加十培养丹", "BTN_减十培养丹",
                     "BTN_加十培养丹", "BTN_减一培养丹", "BTN_减十培养丹"])
        {
            _夹具.点(屏, 钮);
            次数.Add(屏.自动培养次数);
        }
        Assert.Equal([3, 3, 1, 1, 11, 1, 11, 10, 10], 次数);
        Assert.Equal("10", 文(屏, "TEXT_自动培养次数"));
    }

    /// <summary>
    /// A draw costs 5 pills, so a batch of five needs 25: 10 pills bring a refusal, while exactly
    /// 25 turn the option on without a prompt.
    /// </summary>
    [Theory]
    [InlineData(10, false, new[] { 弟子UIBase.五次丹不足 })]
    [InlineData(25, true, new string[0])]
    public void Five_at_once_turned_on_without_the_pills_for_a_batch_of_five_stays_off_and_says_why(int 丹, bool 开, string[] 说)
    {
        var (屏, _) = 打开(丹, 50f, 5);
        _夹具.点(屏, "BTN_自动培养");
        if (屏.是否培养5次) _夹具.点(屏, "BTN_一次进行五次");
        Assert.False(屏.是否培养5次);

        Assert.Equal(说, _夹具.新提示(() => _夹具.点(屏, "BTN_一次进行五次")));
        Assert.Equal(开, 屏.是否培养5次);
    }

    [Fact]
    public void A_run_accepts_only_the_chosen_pair_and_stops_once_the_lowered_total_is_spent()
    {
        var (屏, d) = 打开(1000, 3f, 0);
        _夹具.点(屏, "BTN_自动培养");
        _夹具.点(屏, "BTN_潜力为零停止");
        勾选(屏, 2, 1);
        // Three draws: the first moves 2 points from blood to attack, the second misses the ticked
        // pair and is given up, and the third rolls 4 but finds only 1 point of blood left. Attack
        // ends at 103 after 3 of the 5 planned draws.
        抽(2, 1, 2, 1, 4, 3, 4, 1, 4, 1, 2, 1);

        _夹具.点(屏, "BTN_开始培养");
        Assert.Equal("停止培养", 标签(屏));
        _夹具.画面.主机.Advance(2f);

        Assert.Equal((0f, 103f, 100f), (d.Hp总, d.Atk总, d.Def总));
        Assert.Equal([弟子UIBase.培养完成], _夹具.画面.显示的提示());
        Assert.Equal(("3", 15), (文(屏, "TEXT_自动培养结束"), _已花));
        Assert.Equal("+攻-血   <color=black>接受</color>", 文(屏, "TEXT_培养类型"));
        Assert.Equal("培养次数:    <color=black>3/5</color>", 文(屏, "TEXT_自动培养次数显示"));
        _夹具.点(屏, "BTN_关闭结束自动培养obj");
        Assert.Equal(("培养", "", false), (标签(屏), 文(屏, "TEXT_培养类型"), 屏.是否开始自动培养));
    }

    /// <summary>
    /// Blood of 0.5 has no whole point to lower, so that run ends before any draw or cost. With
    /// potential 1, the first draw spends it and the second, finding none, ends the run at 10
    /// pills.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 弟子UIBase.培养完成, "0", 0)]
    [InlineData(50f, 1, 弟子UIBase.潜力耗尽, "2", 10)]
    public void A_run_ends_when_nothing_is_left_to_lower_or_a_draw_spent_no_potential(float hp, int 潜力, string 提示, string 次数, int 花)
    {
        var (屏, d) = 打开(1000, hp, 潜力);
        _夹具.点(屏, "BTN_自动培养");
        勾选(屏, 2, 1);
        抽(1, 1, 2, 1, 1, 1, 3, 1);

        _夹具.点(屏, "BTN_开始培养");
        _夹具.画面.主机.Advance(1f);

        Assert.Equal([提示], _夹具.画面.显示的提示());
        Assert.Equal(花, _已花);
        Assert.False(屏.自动培养obj!.ActiveSelf);
        if (花 == 0)
        {
            Assert.Equal(("培养", false), (标签(屏), 屏.是否开始自动培养));
        }
        else
        {
            // Blood is 49 and not 48 because the second draw raised defence instead of the ticked
            // attack and was given up.
            Assert.Equal((次数, 0f, 49f), (文(屏, "TEXT_自动培养结束"), d.潜力值, d.Hp总));
            Assert.Equal("+防-血   <color=white>放弃</color>", 文(屏, "TEXT_培养类型"));
        }
    }

    /// <summary>
    /// 山门's road: 弟子 (the hub), a row, 培养; a run started and left by Esc mid-run (Esc goes back to
    /// the hub); the row and 培养 again show the page hidden before, which trains again.
    /// </summary>
    [Fact]
    public void A_run_left_by_Esc_ends_and_the_page_the_row_opens_again_trains_again()
    {
        弟子UIBase.培养丹数量 = () => 1000 - _已花;
        弟子UIBase.消耗培养丹 = n => _已花 += n;
        var 下一 = 0;
        // Cycles through the range, because elapsed time decides how many numbers are needed: for
        // 1 to 5 it gives 1, 2, 3, 4, 1. Equal bounds would divide by zero.
        引擎随机数.范围函数 = (lo, hi) => lo + 下一++ % (hi - lo);
        var d = 拥有(1001);
        (d.Hp总, d.Atk总, d.Def总, d.NeiL总, d.潜力值) = (500f, 500f, 500f, 500f, 500);
        var 中枢 = _夹具.打开<弟子UIBaseNew>(弟子UIBaseNew.界面名);
        培养UIBaseNew 由行打开()
        {
            _夹具.点行(中枢, 弟子UIBaseNew.弟子列表, d.名字!);
            _夹具.点中(中枢.弟子按钮array!.GetChild(1)!);
            return _夹具.画面.界面(培养UIBaseNew.界面名).GetComponent<培养UIBaseNew>()!;
        }
        var 屏 = 由行打开();
        _夹具.点(屏, "BTN_自动培养");
        勾选(屏, 2, 1);
        _夹具.点(屏, "BTN_开始培养");
        _夹具.画面.主机.Advance(0.5f);
        Assert.Equal(("停止培养", true), (标签(屏), 屏.自动培养进行obj!.ActiveSelf));
        // The five planned draws would cost 25, so a cost of 5 to 20 shows the run is still under
        // way when Esc comes.
        Assert.InRange(_已花, 5, 20);

        _夹具.画面.主机.Input.Press(Engine.Input.Key.Escape);
        _夹具.画面.主机.Step();
        Assert.Equal((false, true), (屏.GameObject.ActiveInHierarchy, 中枢.GameObject.ActiveInHierarchy));
        // Taken after Esc, so the later comparison shows that two seconds spent hidden cost no
        // pills.
        var 花 = _已花;
        _夹具.画面.主机.Advance(2f);
        Assert.Same(屏, 由行打开());

        Assert.Equal(("培养", false, false, 花), (标签(屏), 屏.是否开始自动培养, 屏.自动培养进行obj.ActiveSelf, _已花));
        _夹具.点(屏, "BTN_自动培养");
        Assert.True(屏.自动培养obj!.ActiveSelf);
        勾选(屏, 2, 1);
        _夹具.点(屏, "BTN_开始培养");
        _夹具.画面.主机.Advance(0.5f);
        Assert.True(_已花 > 花);
        // During a run this button stops it and brings up the end panel; the run flag is checked
        // as cleared once that panel is closed.
        _夹具.点(屏, "BTN_正式培养");
        Assert.True(屏.结束自动培养obj!.ActiveSelf);
        Assert.Equal([弟子UIBase.已经停止], _夹具.新提示(() => _夹具.点(屏, "BTN_停止培养")));
        _夹具.点(屏, "BTN_关闭结束自动培养obj");
        Assert.Equal(("培养", false), (标签(屏), 屏.是否开始自动培养));
    }

    /// <summary>
    /// Allows for float rounding, since 2.7f less 2 need not equal 0.7f exactly. The constant hash
    /// keeps values that count as equal from hashing apart.
    /// </summary>
    private sealed class 近似 : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f && MathF.Abs(a.Item3 - b.Item3) < 1e-4f;

        public int GetHashCode((float, float, float) v) => 0;
    }
}
