/*
 * Replays prepared battle results on the battle screen and checks what it shows at set times, up
 * to the hand-over to the settlement. 播放 starts a result, and 到 moves the clock to a time counted
 * from that start. Report entries begin at about 1 s, after the entrance; 等待 entries alone take up
 * time, and the settlement follows about 0.7 s after a first-round ending. The tests read labels,
 * effects and visible screens through 战斗画面夹具, which is renewed for each test.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.Tests.battle.战斗画面夹具;

namespace Vestrel.Game.Tests.battle;

/// <summary>The battle screen replaying results entry by entry and handing over to the settlement.</summary>
[Collection(静态状态集合.名称)]
public sealed class 战斗画面Tests : IDisposable
{
    private readonly 战斗画面夹具 _夹具 = new();

    public 战斗画面Tests()
    {
        // Puts a battle type and a settlement in place beforehand, because playback ends by
        // opening the settlement screen.
        战斗结算管理器C.战斗类型 = 战斗结算管理器C.论剑;
        战斗结算管理器C.接收战斗结算(new 战斗结算(1, 0, 0, 0, 0, 0, 0, null, null, null));
    }

    public void Dispose() => _夹具.Dispose();

    private 战斗单位C 单位(bool 左, int 序号) => _夹具.单位(左, 序号);

    private int _结算次数;

    /// <summary>
    /// Swaps the opening of the settlement for a counter, so a second opening would be noticed; the
    /// real settlement screen does not appear in tests that call this.
    /// </summary>
    private void 数结算() => 战斗结算画面钩子.打开战斗结算 = (_, _) => _结算次数++;

    [Fact]
    public void 一场小战斗逐条回放_只有等待占时间_放完打开结算()
    {
        // With entries starting at 1 s, the waits put the groups at 1, 2, 3, 5 and 6.5 s and the
        // end at 8.5 s. The right unit goes 1500, 1200, 1000, 900: the critical flag changes the
        // display, not the 200 already in the entry. The left one is healed from 1000 to 1100.
        var 结果 = 战果([1001, 1002], [1000, 800], [1003], [1500],
        [
            回合(1), 报(true, 0, 操作类型.普攻), 报(false, 0, 操作类型.受普攻攻击, 300), 等(1f),
            报(false, 0, 操作类型.普攻), 报(true, 0, 操作类型.受普攻攻击, 闪避: true), 等(1f),
            报(true, 1, 操作类型.单体技能, 技能ID: 单位记录.单体武功), 报(false, 0, 操作类型.受到技能攻击, 200, 暴击: true), 等(2f),
            报(false, 0, 操作类型.普攻), 报(true, 1, 操作类型.格挡普攻并反击), 报(false, 0, 操作类型.受到格挡普攻反击, 100), 等(1.5f),
            报(true, 0, 操作类型.回命, 100), 等(2f),
        ]);

        _夹具.播放(结果);
        _夹具.主机.Step();
        var 屏 = _夹具.屏;
        Assert.Equal(("甲派", "<b>乙</b>派", "气势300", "气势200", "回合0/12"),
            (屏.T左侧名字.Value, 屏.T右侧名字.Value, 屏.T左侧气势.Value, 屏.T右侧气势.Value, 屏.T战斗回合数.Value));
        // The name contains markup characters and must be shown as typed, not interpreted.
        Assert.True(屏.T右侧名字.Literal);
        Assert.True(战斗UIC.获取战斗暂停());
        Assert.Equal("一", 文字(屏.Round_Num_Go, "Text1"));
        Assert.Equal((名字(1001), "血1000", "血800", "血1500"), (单位(true, 0).Tname!.Value, 单位(true, 0).T血量!.Value,
            单位(true, 1).T血量!.Value, 单位(false, 0).T血量!.Value));
        Assert.False(屏.战斗tf_左.GetChild(2)!.ActiveSelf);
        Assert.False(屏.战斗tf_右.GetChild(1)!.ActiveSelf);

        _夹具.到(0.95);
        Assert.Equal("回合0/12", 屏.T战斗回合数.Value);
        _夹具.到(1.05);
        Assert.Equal("回合1/12", 屏.T战斗回合数.Value);
        Assert.Equal(0f, 屏.战斗tf_左.GetChild(1)!.Rect.AnchoredPosition.X);
        _夹具.到(1.35);
        Assert.Equal("血1200", 单位(false, 0).T血量!.Value);

        _夹具.到(2.1);
        Assert.True(单位(true, 0).闪字!.ActiveSelf);
        Assert.False(战斗UIC.获取战斗暂停());
        Assert.True(屏.Skip.ActiveSelf);

        _夹具.到(3.7);
        Assert.True(单位(false, 0).暴字!.ActiveSelf);
        Assert.True(单位(false, 0).T暴击字!.GameObject.ActiveSelf);
        _夹具.到(4.0);
        Assert.Equal("血1000", 单位(false, 0).T血量!.Value);

        _夹具.到(6.05);
        Assert.Equal("血900", 单位(false, 0).T血量!.Value);
        _夹具.到(6.55);
        Assert.Equal("血1100", 单位(true, 0).T血量!.Value);

        _夹具.到(9.1);
        // The report ends at 8.5 s and the hand-over comes about 0.7 s later, between these two
        // checks.
        Assert.True(_夹具.显示(战斗UIC.模块名));
        Assert.False(_夹具.显示(战斗结算C.模块名));
        _夹具.到(9.3);
        Assert.False(_夹具.显示(战斗UIC.模块名));
        Assert.True(_夹具.显示(战斗结算C.模块名));
    }

    [Fact]
    public void 第二轮重新入场_跳过吃肉与国色天香_比拼结束后立即结算()
    {
        var 结果 = 战果([1001, 1002], [1000, 800], [1003, 1004], [900, 900],
            [回合(3), 报(false, 0, 操作类型.国色天香), 等(0.5f)], 类型: 2);
        // Slots are refilled from the front: 1002 stood in left slot 1 and now takes slot 0 with
        // 400 HP, and slot 1 is switched off.
        结果.第二轮入场战报 = new 入场战报 { 左边入场ID组 = [1002], 左边血量组 = [400], 右边入场ID组 = [1003, 1004], 右边血量组 = [100, 200] };
        结果.第二轮战报组 =
        [
            回合(7), 报(true, 0, 操作类型.群体技能, 技能ID: 战斗UIC.割驼刀决), 报(true, 0, 操作类型.吃坨肉加血, 500),
            报(true, 0, 操作类型.国色天香),
        ];

        _夹具.播放(结果);
        _夹具.到(1.6);
        var 屏 = _夹具.屏;
        Assert.Equal(new[] { "", "国色天香" }, new[] { 屏.左侧text组[0].Value, 屏.右侧text组[0].Value });
        Assert.True(屏.右侧text组[0].GameObject.ActiveSelf);

        _夹具.到(2.55);
        Assert.Equal("二", 文字(屏.Round_Num_Go, "Text1"));
        Assert.False(屏.战斗tf_左.GetChild(1)!.ActiveSelf);
        Assert.Equal((名字(1002), "血400"), (单位(true, 0).Tname!.Value, 单位(true, 0).T血量!.Value));
        Assert.Equal("血200", 单位(false, 1).T血量!.Value);

        _夹具.到(3.6);
        var 左 = 单位(true, 0);
        Assert.Equal("回合7/12", 屏.T战斗回合数.Value);
        Assert.False(屏.T战斗回合数.GameObject.ActiveSelf);
        Assert.True(屏.FightWithinManaAndHp.ActiveSelf);
        // The 吃坨肉加血 entry of 500 has been passed by now and must not count in round 2, so the
        // label stays at the entry value of 400.
        Assert.Equal("血400", 左.T血量!.Value);
        Assert.False(屏.左侧text组[0].GameObject.ActiveSelf);
        _夹具.到(4.3);
        // An X of 50000 means the effect is parked and unused. 割驼刀决 is entered as a group skill
        // here, yet it must show the single-skill effect.
        Assert.NotEqual(50000f, 左.单体技能tx!.Rect.AnchoredPosition.X);
        Assert.Equal(50000f, 左.群体技能tx!.Rect.AnchoredPosition.X);
        Assert.Equal("割驼刀决", 文字(左.单体技能tx, "Text"));

        _夹具.到(5.9);
        Assert.True(_夹具.显示(战斗UIC.模块名));
        _夹具.到(6.1);
        Assert.False(_夹具.显示(战斗UIC.模块名));
        Assert.True(_夹具.显示(战斗结算C.模块名));
    }

    [Fact]
    public void 跳过_0点7秒后结算且停下战报_自然结束与跳过只结算一次()
    {
        数结算();
        var 结果 = 战果([1001], [1000], [1003], [900], [等(5f), 回合(9)]);
        _夹具.播放(结果);
        _夹具.到(2.1);
        // Skipping at 2.1 s puts the settlement near 2.8 s, hence the checks at 2.75 and 2.95. The
        // 5 s wait would have ended at 6 s and set round 9; the counter still reading 0 at 7 s
        // shows that the report was stopped.
        _夹具.核心.画面.主机.Input.Click(_夹具.屏.Skip);
        _夹具.主机.Step();
        Assert.False(_夹具.屏.Skip.ActiveSelf);

        _夹具.到(2.75);
        Assert.Equal(0, _结算次数);
        _夹具.到(2.95);
        Assert.Equal(1, _结算次数);
        Assert.False(_夹具.显示(战斗UIC.模块名));
        _夹具.到(7);
        Assert.Equal("回合0/12", _夹具.屏.T战斗回合数.Value);

        // A replay shows the skip button at once; skipped at 0.5 s, its report also ends at 1 s.
        var 短 = 战果([1001], [1000], [1003], [900], [回合(2)]);
        _夹具.播放(短);
        _夹具.到(0.1);
        // A null result replays the recorded one, and -1 keeps the recorded morale of 300, while
        // the empty names are taken as given.
        战斗UIC.打开并播放(null, -1, -1, true, "", "");
        _夹具.主机.Step();
        Assert.True(_夹具.屏.Skip.ActiveSelf);
        Assert.Equal(("", "气势300"), (_夹具.屏.T左侧名字.Value, _夹具.屏.T左侧气势.Value));
        _夹具.到(0.5);
        _夹具.屏.跳过();
        _夹具.到(3);
        // The skip would settle at about 1.2 s and the natural end at about 1.7 s; together they
        // may add only one to the earlier count.
        Assert.Equal(2, _结算次数);
    }

    [Fact]
    public void 残缺的战报也放到底_不在场的单位_未知武功和操作_坏等待时间()
    {
        // Broken entries must be passed over without stopping the report: absent slots 5 and -1,
        // operation 99, art 999 and a NaN wait. The valid last hit proves it was reached, 900 - 50
        // = 850.
        var 结果 = 战果([1001], [1000], [1003], [900],
        [
            报(false, 5, 操作类型.受普攻攻击, 100), 报(true, -1, 操作类型.普攻), 报(true, 0, (操作类型)99),
            报(true, 0, 操作类型.单体技能, 技能ID: 999), new 战斗战报 { 操作类型 = 操作类型.等待, 等待时间 = float.NaN },
            报(false, 0, 操作类型.受到技能攻击, 50),
        ], 类型: 1);

        _夹具.播放(结果);
        _夹具.到(1.05);
        // Fetched while round 1 is on screen, because the left side's dictionary is empty by 3 s.
        var (左, 右) = (单位(true, 0), 单位(false, 0));
        _夹具.到(3.0);
        Assert.Equal("血850", 右.T血量!.Value);
        Assert.Equal("", 文字(左.单体技能tx!, "Text"));
        Assert.Empty(_夹具.屏.战斗双方字典[true]);

        Assert.True(_夹具.主机.RunUntil(() => _夹具.显示(战斗结算C.模块名), 5f));
        Assert.False(_夹具.显示(战斗UIC.模块名));
    }

    [Fact]
    public void 没有记下的战报时重播_关上战斗画面_不开结算()
    {
        数结算();
        战斗UIC.打开并播放(null, -1, -1, true, "", "");
        _夹具.主机.Advance(3f);

        Assert.False(_夹具.显示(战斗UIC.模块名));
        Assert.Equal(0, _结算次数);
    }

    [Fact]
    public void 战斗回复读入模拟后回放_单位显示的血量与模拟结果一致()
    {
        var 回复 = 战斗块读取Tests.战斗块(42, 10, 5, [new 单位记录 { 弟子ID = 1001, 攻击 = 300 }], [new 单位记录 { 弟子ID = 1003 }], 尾部: 20);
        // These fields add up to exactly the 20 trailing bytes reserved above, which they
        // overwrite. The 40 is the silver that the settlement screen must show at the end.
        var 结算块 = new ByteWriter(20).WriteU8(1).WriteU8(0).WriteI32(99).WriteI16(0).WriteI16(3).WriteI32(40).WriteI32(0)
            .WriteU8(0).WriteU8(0).ToArray();
        结算块.CopyTo(回复, 回复.Length - 20);

        // The first reader returns where the settlement starts and the second continues from that
        // cursor, so the two must run in this order on the same reply.
        var 游标 = 解析返回字节工具.通用战斗数据返回处理(回复, "甲派", "乙派");
        Assert.True(解析返回字节工具.通用战斗结果返回处理(回复, ref 游标));
        var 结果 = _夹具.屏.战报记录!;
        Assert.Equal((true, 0), (结果.是否胜利, 结果.战斗结果类型));
        var (左, 右) = (单位(true, 0), 单位(false, 0));

        Assert.True(_夹具.主机.RunUntil(() => _夹具.显示(战斗结算C.模块名), 30f));
        _夹具.主机.Advance(2f);
        // The screen reaches its HP by applying the entries one by one, the simulation by its own
        // arithmetic; equal totals show that the report left out no change.
        Assert.Equal(结果.左侧战斗数据[0].血量, 左.初始血量);
        Assert.Equal((0, true), (右.初始血量, 右.G败北!.ActiveSelf));
        Assert.Equal("40", _夹具.结算屏.文本容器["T银两获得"].Value);
    }
}
