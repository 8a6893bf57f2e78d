/*
 * Drives the real screens of a game connected to a demo world and compares what they draw with
 * client data and, in the alliance tests, with the server's snapshot. Each test opens its own game
 * and disposes it, goes from the home page to a screen through 点, then reads the texts found
 * there. 点 also lets game time run after a click, so the next step finds the screen already
 * reacting. The alliance test first goes through 入盟, since its page needs a sect that has joined.
 */
using Vestrel.DemoWorld.core;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld;

/// <summary>
/// Figures that one screen shows and another screen, the bag or the world holds, walked by taps
/// against the demo world: each pair says the same.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 数字一致Tests
{
    /// <summary>
    /// Waits up to 10 seconds of game time for the button to become active, because a screen may
    /// still be opening. A missing name throws at once, while a button that stays hidden or takes
    /// no click fails with its name.
    /// </summary>
    private static void 点(演示游戏 游戏, GameObject 屏, string 名)
    {
        var 钮 = 屏.FindDeep(名) ?? throw new InvalidOperationException("没有 " + 名);
        Assert.True(游戏.主机.RunUntil(() => 钮.ActiveInHierarchy, 10f), 名 + " 没有出现");
        Assert.True(游戏.主机.Input.Click(钮), 名 + " 没有接到点击");
        游戏.主机.Advance(0.3f);
    }

    private static List<string> 画着(演示游戏 游戏, GameObject 屏) => local.山门路.画着(游戏, 屏);

    /// <summary>
    /// The key comes from the newest request that carries a positive one, so the game must already
    /// have entered the world; before that, Last throws.
    /// </summary>
    private static long 玩家(演示游戏 游戏) => 游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;

    /// <summary>The alliance page after joining, by its taps, a rival alliance whose leader takes the sect.</summary>
    private static GameObject 入盟(演示游戏 游戏)
    {
        var 收的 = alliance.联盟演示夹具.会收的联盟(游戏);
        点(游戏, 主页面C.instance!.GameObject, "联盟");
        var 屏 = 游戏.界面(联盟C.模块名);
        点(游戏, 屏, "加入联盟按钮");
        // Every row's button has the same name, so the alliance is picked by position: its index
        // in the client's list is the index of its button. The tap then searches from that
        // button's parent, which keeps it within the row.
        var 序 = 联盟Data.联盟列表newList.FindIndex(a => a.联盟id == 收的);
        点(游戏, 屏.FindDeep("加入联盟面板")!.GetComponentsInChildren<Button>().Where(b => b.GameObject.Name == "申请联盟").ElementAt(序).GameObject.Parent!, "申请联盟");
        Assert.Equal(收的, 游戏.服务器.Snapshot(玩家(游戏))!.Alliance.Current?.Id);
        游戏.回主页();
        点(游戏, 主页面C.instance!.GameObject, "联盟");
        return 屏;
    }

    [Fact]
    public void 猜拳_战绩说的培养丹是奖励与背包所得()
    {
        var 钟 = alliance.联盟演示夹具.周一上午();
        using var 游戏 = alliance.联盟演示夹具.进入(钟);
        var 屏 = 入盟(游戏);
        var 页 = 屏.GetComponent<联盟C>()!;
        // The day's rival waits first; the second throw waits itself for half an hour and, unanswered, wins.
        页.读取猜拳信息接口();
        页.选择猜拳(1);
        页.选择猜拳(2);
        Assert.Equal(DemoAccount.SectName, 页.守方名字);
        // Counted after both throws and before the clock moves, so the later difference of 10 is
        // the win's reward alone.
        var 前 = 背包config.获取道具数量(联盟C.培养丹);

        // 31 minutes carries the second throw just past its half-hour wait.
        钟.Advance(TimeSpan.FromMinutes(31));
        页.读取猜拳信息接口();
        游戏.主机.Step();

        Assert.Equal("猜拳胜利", 游戏.文本(屏, "T猜拳结果"));
        Assert.Contains("培养丹×10", 屏.FindDeep("猜拳奖励")!.GetComponentInChildren<Text>(includeInactive: true)!.Value, StringComparison.Ordinal);
        var 战绩 = 屏.FindDeep("猜拳战绩父物体")!.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<Text>()!.Value).ToList();
        Assert.EndsWith("30分钟无人应对 得到10培养丹", 战绩[0], StringComparison.Ordinal);
        // The filter cannot come out empty here, as the first record checked above contains 得到.
        Assert.All(战绩.Where(l => l.Contains("得到", StringComparison.Ordinal)), l => Assert.EndsWith("得到10培养丹", l, StringComparison.Ordinal));
        Assert.Equal(前 + 10, 背包config.获取道具数量(联盟C.培养丹));
        Assert.Equal(游戏.服务器.Snapshot(玩家(游戏))!.Bag[联盟C.培养丹], 背包config.获取道具数量(联盟C.培养丹));
    }

    [Fact]
    public void 仙子出游_页签的倒计时是活动公告的结束_新门派的消费从零算起()
    {
        using var 游戏 = adventure.奇遇演示.进入();
        点(游戏, 主页面C.instance!.GameObject, "奇遇");
        var 奇遇 = 游戏.界面("奇遇");
        点(游戏, 奇遇, "郡主出游");
        var 页 = 游戏.界面("郡主出游");
        var 屏 = 页.GetComponent<郡主出游C>()!;

        var 条 = 活动工具C.活动配置list.Single(e => e.活动id == 300);
        Assert.Equal(活动工具C.结束秒(条), 屏.活动结束时间戳);
        Assert.StartsWith("2天", 游戏.文本(页, "T活动结束时间"), StringComparison.Ordinal);
        Assert.EndsWith("秒后活动结束", 游戏.文本(页, "T活动结束时间"), StringComparison.Ordinal);
        Assert.Equal(("0", "0", "0"), (游戏.文本(页, "T今日消费元宝"), 游戏.文本(页, "T累计消费元宝"), 游戏.文本(页, "T红包放入金叶子")));
        Assert.False(页.FindDeep("领红包按钮")!.ActiveSelf);
    }

    [Fact]
    public void 装备合成_碎片够了不说还差()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 碎片 = 新装备数据C.拥有装备碎片list;
        // Both kinds must be present: without a complete set of fragments, the check for a
        // negative or zero shortfall would pass with nothing tested.
        Assert.Contains(碎片, s => s.是否满足合成条件);
        Assert.Contains(碎片, s => s.合成不足开关);
        点(游戏, 主页面C.instance!.GameObject, "装备");
        点(游戏, 游戏.界面("装备"), "装备合成");
        var 屏 = 游戏.界面("装备合成");

        var 字 = 画着(游戏, 屏);

        Assert.DoesNotContain(字, t => t.StartsWith("还差-", StringComparison.Ordinal) || t == "还差0可合成");
        Assert.Contains(字, t => t.StartsWith("还差", StringComparison.Ordinal));
    }

    [Fact]
    public void 北极皇宫_只标出所给取宝的价钱_并写明货币()
    {
        using var 游戏 = adventure.奇遇演示.进入();
        点(游戏, 主页面C.instance!.GameObject, "奇遇");
        点(游戏, 游戏.界面("奇遇"), "棋局");
        var 页 = 游戏.界面("棋局");
        var 屏 = 页.GetComponent<棋局C>()!;
        Assert.True(屏.今日已下银两次数 < 5);

        var 字 = 画着(游戏, 页);

        Assert.Contains("10000", 字);
        Assert.Contains("玄石", 字);
        Assert.DoesNotContain(字, t => t.StartsWith("花费", StringComparison.Ordinal));
    }

    [Fact]
    public void 传书_看过的信再从世界来只列一次()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        点(游戏, 主页面C.instance!.GameObject, "传书");
        var 屏 = 游戏.界面("传书");
        var 首次 = 传书列表来源.行数();
        // A stored letter is needed beforehand, since only one already kept can arrive a second
        // time.
        Assert.True(传书Data.存储的传书List.Count > 0, "没有看过就存下的信");

        游戏.回主页();
        Assert.True(GameMainData.instance!.传书初始化数据());
        点(游戏, 主页面C.instance!.GameObject, "传书");

        var ids = Enumerable.Range(0, 传书列表来源.行数()).Select(i => 传书列表来源.行(i)!.传书ID).ToList();
        Assert.Equal(ids.Distinct().Count(), ids.Count);
        // Distinct IDs alone would also hold if letters were lost; the equal count rules that out.
        Assert.Equal(首次, ids.Count);
        Assert.All(Enumerable.Range(0, ids.Count).Select(i => 传书列表来源.行(i)!), r => Assert.True(r.是否已阅));
        _ = 屏;
    }
}
