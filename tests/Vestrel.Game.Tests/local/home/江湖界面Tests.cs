/*
 * Checks the campaign screen's taps, from refusal through attempts to sweeps, and the panel for a
 * single attempt's rewards. A tap is a notification carrying the dungeon id; its effects are read
 * from 本地钱袋, the static 闯江湖Model and the visible rows. Stamina, purse and lineup are static state
 * and must be prepared before the tap.
 */
using System.Globalization;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.local;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.local.home;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local.home;

/// <summary>The campaign screen's attempts and sweeps, and the two reward panels.</summary>
[Collection(静态状态集合.名称)]
public sealed class 江湖界面Tests : IDisposable
{
    private readonly 本地界面夹具 _夹具 = new();

    public void Dispose() => _夹具.Dispose();

    private static void 点副本(int id) =>
        NotificationCenter.DefaultCenter.PostNotification(null, 江湖UIBaseNew.闯江湖通知, id.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// 拥有 makes disciple 1010 owned before he is placed in cell 0 of the front rank.
    /// </summary>
    private static void 上阵() => 阵容Model.instance!.add当前阵容(本地模型夹具.拥有(1010).id, 0, 阵容Model.instance.前排阵容);

    private static int 已通关(int id) => 闯江湖Model.闯江湖副本List.Find(d => d.id副本 == id)!.关卡!.Count(s => s.是否闯关成功);

    /// <summary>
    /// Each case breaks one condition and meets the others: no stamina, no lineup, or dungeon 20001
    /// while 20000 is not cleared.
    /// </summary>
    [Theory]
    [InlineData(0, true, 20000, 江湖UIBaseNew.体力不够)]
    [InlineData(5, false, 20000, 江湖UIBaseNew.阵容无弟子)]
    [InlineData(5, true, 20001, 江湖UIBaseNew.上一个未通关)]
    public void A_refused_tap_says_why_and_changes_nothing(int 体力, bool 有阵容, int 副本, string 提示)
    {
        资源管理器.体力 = 体力;
        // The purse takes its stamina from 资源管理器 here, so the reset must follow the assignment.
        本地钱袋.重置();
        if (有阵容) 上阵();
        var 屏 = _夹具.打开<江湖UIBaseNew>(江湖UIBaseNew.界面名);

        var 提示们 = _夹具.新提示(() => 点副本(副本));

        Assert.Equal([提示], 提示们);
        // Nothing is spent or cleared, yet the tapped dungeon still becomes the current one.
        Assert.Equal((体力, 0, 副本), (本地钱袋.体力, 已通关(副本), 屏.当前江湖id));
    }

    [Fact]
    public void Fifteen_attempts_clear_a_dungeon_and_the_next_tap_sweeps_while_stamina_lasts()
    {
        资源管理器.体力 = 19;
        资源管理器.体力Max = 100;
        本地钱袋.重置();
        上阵();
        var 屏 = _夹具.打开<江湖UIBaseNew>(江湖UIBaseNew.界面名);
        var 列表 = 屏.Dic可操控纵向滚动条[江湖UIBaseNew.江湖列表];
        Assert.EndsWith("|闯", _夹具.显示的行(列表).First(), StringComparison.Ordinal);

        for (var i = 0; i < 15; i++) 点副本(20000);

        // Each attempt clears one stage and costs one stamina: 19 - 15 = 4. The cost falls on the
        // purse, while 资源管理器 keeps its 19.
        Assert.Equal((15, 4, 19), (已通关(20000), 本地钱袋.体力, 资源管理器.体力));
        Assert.EndsWith("|扫荡", _夹具.显示的行(列表).First(), StringComparison.Ordinal);
        Assert.False(_夹具.画面.管理器.UI已打开字典.ContainsKey(闯江湖扫荡奖励UIBaseNew.界面名));

        // With all 15 stages cleared, one tap sweeps as often as stamina allows: 4 sweeps, leaving
        // 0, and one panel row per sweep.
        点副本(20000);

        Assert.Equal((4, 0), (闯江湖Model.扫荡次数, 本地钱袋.体力));
        _夹具.画面.主机.Step();
        var 面板 = _夹具.画面.界面(闯江湖扫荡奖励UIBaseNew.界面名).GetComponent<闯江湖扫荡奖励UIBaseNew>()!;
        var 行 = _夹具.显示的行(面板.Dic可操控纵向滚动条[闯江湖扫荡奖励UIBaseNew.奖励列表]).ToList();
        Assert.Equal(["第1次", "第2次", "第3次", "第4次"], 行.Select(r => r.Split('|')[0]));
    }

    [Fact]
    public void The_single_attempt_panel_shows_its_one_record_and_nothing_for_none()
    {
        var d = 本地模型夹具.拥有(1010);
        // The panel reads its record from this static list, so the record must be there before the
        // screen opens.
        闯江湖Model.副本奖励显示List.Add(new 副本奖励显示
        {
            id门派经验 = 12, 银两 = 300, 弟子经验dic = { [d.id] = 40 }, 武功 = "太祖长拳", 弟子魂魄 = "",
        });
        var 屏 = _夹具.打开<闯江湖单次奖励UIBaseNew>(闯江湖单次奖励UIBaseNew.界面名);

        Assert.Equal(("门派经验+12exp", "玄石+300"), (屏.Dic可操控文字["TEXT_门派经验"].Value, 屏.Dic可操控文字["TEXT_银两"].Value));
        // Rows are judged by ActiveSelf, as hidden children may remain in the grid.
        var 行 = Assert.Single(屏.弟子经验Grid!.Children, c => c.ActiveSelf);
        Assert.Equal([d.名字, "等级:" + 弟子Model.get弟子等级(d.id).ToString(CultureInfo.InvariantCulture), "exp+40"],
            行.Children.Select(c => c.GetComponent<Engine.UI.Text>()!.Value));
        var 特殊 = 屏.特殊奖励tran!.Children.ToList();
        Assert.Equal(("获得一个武功:太祖长拳", true, false), (特殊[0].GetComponent<Engine.UI.Text>()!.Value, 特殊[0].ActiveSelf, 特殊[1].ActiveSelf));

        闯江湖Model.清除副本奖励显示List();
        // Initialises the same open screen again, so texts and rows from the earlier record must
        // be overwritten or hidden.
        屏.初始化();

        Assert.Equal(("门派经验+0exp", "玄石+0"), (屏.Dic可操控文字["TEXT_门派经验"].Value, 屏.Dic可操控文字["TEXT_银两"].Value));
        Assert.DoesNotContain(屏.弟子经验Grid.Children, c => c.ActiveSelf);
        Assert.DoesNotContain(屏.特殊奖励tran.Children, c => c.ActiveSelf);
    }
}
