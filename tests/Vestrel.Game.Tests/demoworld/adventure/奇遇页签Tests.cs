using Vestrel.Engine.Scene;
using Vestrel.Game.adventure;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.demoworld.adventure.奇遇演示;

namespace Vestrel.Game.Tests.demoworld.adventure;

/// <summary>A new sect walks the adventure hub: every tab of this folder opens from the hub and performs its main action once.</summary>
[Collection(静态状态集合.名称)]
public sealed class 奇遇页签Tests
{
    /// <summary>Each tab and its main action, done through the screen's own methods and buttons.</summary>
    private static readonly (string 页签, Action<演示游戏, GameObject> 主操作)[] 页签 =
    [
        ("参拜", (_, 屏) => 屏.GetComponent<参拜C>()!.参拜接口()),
        ("吃鸡", (_, 屏) => 屏.GetComponent<吃鸡C>()!.吃叫花鸡接口()),
        ("掌门诀", (_, 屏) =>
        {
            var 诀 = 屏.GetComponent<掌门诀C>()!;
            按(诀, "升级血字诀");
            var 魂魄 = 新弟子数据C.instance!.弟子魂魄列表;
            诀.选择魂魄(魂魄.FindIndex(m => m.数量 > 0 && 品质(m.唯一ID) != Vestrel.Game.tables.品质.甲), 0);
            按(诀, "升级字诀");
        }),
        ("香香商店", (_, 屏) =>
        {
            var 店 = 屏.GetComponent<香香商店C>()!;
            店.打开积分转盘面板();
            店.转转盘();
        }),
        ("练功", (_, 屏) => 按(屏.GetComponent<练功C>()!, "练功按钮")),
        ("钱庄", (_, 屏) => 按(屏.GetComponent<钱庄C>()!, "购买铜票")),
        ("闭关", (_, 屏) => 屏.GetComponent<闭关C>()!.选择闭关弟子(new Notification(null, 闭关C.选择通知, "0"))),
        ("棋局", (_, 屏) =>
        {
            var 棋 = 屏.GetComponent<棋局C>()!;
            按(棋, "银两下子");
            棋.领取固定奖励接口(1);
        }),
        ("累计消费", (_, 屏) => 按(屏.GetComponent<累计消费C>()!, "领取累计消费礼包1")),
        ("财神到", (_, 屏) => 屏.GetComponent<财神到C>()!.迎财神方法()),
        // A new sect's red packet is still filling: the tab shows the figures and takes nothing.
        ("郡主出游", (_, _) => { }),
        ("行舟", (_, 屏) =>
        {
            var 舟 = 屏.GetComponent<行舟C>()!;
            舟.选择行舟弟子方法(新弟子数据C.instance!.根据ID获取甲弟子(0)!.唯一ID);
            舟.行舟方法();
        }),
        ("升级奖励", (_, 屏) => 屏.GetComponent<升级奖励C>()!.领取奖励方法(0)),
        ("高人传授", (_, 屏) => 屏.GetComponent<高人传授C>()!.操作数据源单行(0, 0)),
        ("侠义商店", (_, 屏) => 屏.GetComponent<广告点商城C>()!.操作数据源单行(4, 0)),
        ("水阁", (_, 屏) => 屏.GetComponent<水阁C>()!.兑换秘诀方法(0)),
        ("消费排行", (_, 屏) => 屏.GetComponent<消费排行C>()!.查询排行榜方法()),
        ("累计赞助", (_, 屏) => 屏.GetComponent<累计赞助C>()!.操作数据源单行(0, 0)),
        ("灵气阁", (_, 屏) => 屏.GetComponent<灵气阁C>()!.操作数据源单行(1, 0)),
        ("隐世铁匠", (_, 屏) =>
        {
            var 匠 = 屏.GetComponent<隐世铁匠C>()!;
            匠.打造方法(屏.FindDeep("1002")!);
            匠.确认打造装备方法();
        }),
        ("许愿台", (_, 屏) => 屏.GetComponent<许愿台C>()!.许愿寻仙方法()),
        ("赞助返利", (_, 屏) => 按(屏.GetComponent<赞助返利C>()!, "领取返利按钮")),
        ("龙脉", (游戏, 屏) =>
        {
            var 龙脉 = 屏.GetComponent<龙脉C>()!;
            按(龙脉, "进入探宝按钮");
            按(龙脉, "探宝按钮");
            游戏.主机.Advance(2.5f);
        }),
    ];

    [Fact]
    public void 新门派走遍奇遇页签_每页主操作一次_世界无问题()
    {
        using var 游戏 = 进入();
        // The first cumulative gift asks for more 灵石 spent than a new sect holds: the sect has spent it.
        游戏.服务器.PlayerOrNull(玩家(游戏))!.Adventure.CumulativeSpent = 累计消费C.礼包领取需要[0];
        // The rebate and the cumulative sponsorship pay only for sponsorship, which the demo world never takes.
        付过款.给(游戏);
        UIManager.instance!.OpenUI("奇遇", "0");
        Assert.True(游戏.主机.RunUntil(() => 游戏.显示着("参拜")), "奇遇没有打开参拜");
        var 奇遇 = 游戏.界面("奇遇").GetComponent<奇遇C>()!;
        Assert.Contains("钱庄", 奇遇.开放奇遇id);
        Assert.Contains("郡主出游", 奇遇.开放奇遇id);
        var 前 = 存档(游戏);
        var 行动 = 前.Actions;

        foreach (var (名, 主操作) in 页签)
        {
            if (名 != "参拜") 奇遇.选中按钮tab(名);
            游戏.主机.Step();
            Assert.True(游戏.显示着(名), 名 + " 没有打开");
            主操作(游戏, 游戏.界面(名));
            游戏.主机.Step();
            var 现在 = 存档(游戏).Actions;
            if (名 == "消费排行") Assert.NotEmpty(游戏.界面(名).GetComponent<消费排行C>()!.在我之前List);
            else if (名 == "郡主出游") Assert.Equal(0, 游戏.界面(名).GetComponent<郡主出游C>()!.领奖励阶段);
            else Assert.True(现在 > 行动, 名 + " 的主操作没有被世界接受");
            行动 = 现在;
        }

        Assert.Empty(游戏.服务器.Problems);
    }

    private static Vestrel.Game.tables.品质? 品质(int id) => Vestrel.Game.tables.GameConfig.弟子config.TryGetValue(id, out var r) ? r.品质 : null;
}
