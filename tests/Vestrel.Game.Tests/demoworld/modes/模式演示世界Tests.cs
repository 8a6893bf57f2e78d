/*
 * Plays the arena, tower, mountain and fragment-robbery modes through the client's code against
 * the demo world and compares the two sides. 进入 has to come first: it logs in and edits the
 * world's player record directly, giving the sect a very strong lineup. A test then opens a page
 * with 打开 and calls its methods, or sends request bytes itself, and checks the outcome against
 * snapshots from 存档. The client keeps lineup, resources and the last settlement in static members,
 * so the class belongs to the static-state collection, whose tests xunit does not run side by
 * side.
 */
using Vestrel.Engine.UI;
using Vestrel.Engine.Graphics;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.modes;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.modes;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.modes;

/// <summary>
/// The arena, tower and mountain requests against the demo world: the client's own pages send
/// them and read the replies, and the page, the world's stored state and the log agree.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 模式演示世界Tests
{
    /// <summary>
    /// Takes the key from the newest request, so it works only after login and throws if that
    /// request carried no key.
    /// </summary>
    private static long 玩家(演示游戏 游戏) => 游戏.服务器.Requests.Last().PlayerKey!.Value;

    /// <summary>
    /// Asks for a new snapshot on every call; a test that needs a before figure has to take it
    /// ahead of the action.
    /// </summary>
    private static PlayerState 存档(演示游戏 游戏) => 游戏.服务器.Snapshot(玩家(游戏))!;

    /// <summary>
    /// Opens the page over whatever is already open and steps one frame before looking it up. A
    /// page without the expected component fails here, with the module's name in the exception.
    /// </summary>
    private static T 打开<T>(演示游戏 游戏, string 模块) where T : class
    {
        UIManager.instance!.OpenUI_不关闭其他UI(模块, "");
        游戏.主机.Step();
        return 游戏.界面(模块).GetComponent<T>() ?? throw new InvalidOperationException(模块);
    }

    private static readonly int[] 阵容 = [1000, 1001, 1002, 1003, 1004, 1005, 1006];

    /// <summary>A logged-in game whose sect fights with seven disciples far stronger than anything it meets early on.</summary>
    private static 演示游戏 进入(float 强度 = 100_000)
    {
        var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var p = 游戏.服务器.PlayerOrNull(玩家(游戏))!;
        foreach (int id in 阵容)
        {
            // The failed match leaves d unassigned, so the Add expression assigns it as well; the
            // line below can then set the figures on an owned or a new disciple alike.
            if (p.Disciples.Find(d => d.Id == id) is not { } d) p.Disciples.Add(d = new DiscipleRecord { Id = id });
            (d.Level, d.攻, d.防, d.血, d.内) = (30, 强度, 强度 / 2, 强度 * 8, 强度 / 2);
        }
        // The record is edited without a request, so nothing tells the client; the same seven ids
        // go into its own lineup by hand.
        p.Lineup.Main = [.. 阵容];
        阵容数据.阵容ID数组 = [.. 阵容];
        return 游戏;
    }

    [Fact]
    public void 论剑_定级五场后得到排名_胜过上面的门派排名上升()
    {
        using var 游戏 = 进入();
        var 起 = 游戏.服务器.Problems.Count;
        var 页 = 打开<论剑C>(游戏, 论剑C.模块名);
        Assert.Equal(5, 页.论剑_定级赛List.Count);
        // Each call fights one placement bout, and the rank is read only after the last of them.
        for (int i = 0; i < ArenaRequests.Guards; i++) 页.论剑挑战_定级赛();
        int 排名 = 页.当前排名;
        Assert.True(排名 >= 1);
        Assert.Equal(排名, ArenaRequests.Rank(存档(游戏)));
        Assert.Equal(排名, 页.历史最高排名);

        // Smaller numbers are better, so 排名 - 1 is the place directly above.
        var 上面 = 页.通过排名获取论剑Data(排名 - 1);
        var 前 = 存档(游戏);
        页.挑战论剑(上面.排名, 上面.门派ID);

        Assert.Equal(排名 - 1, 页.当前排名);
        var 后 = 存档(游戏);
        Assert.Equal(排名 - 1, ArenaRequests.Rank(后));
        // The ladder array counts from zero, so index 排名 - 1 is the sect's old place. From rank 7,
        // a win over rank 6 leaves the beaten sect at index 6, which is rank 7: the two have
        // swapped.
        Assert.Equal(上面.门派ID, 后.Arena.Ladder[排名 - 1]);
        Assert.Equal(后.Ledger.Pools[ModeRules.元气], 资源管理器.元气);
        Assert.Equal(后.Ledger.银两 - 前.Ledger.银两, 战斗结算管理器C.本场战斗结算!.add银两);
        // Skips what was logged before the page opened, so only problems caused by this test's own
        // requests fail it.
        Assert.Equal([], 游戏.服务器.Problems.Skip(起));
    }

    /// <summary>
    /// The arena's two tabs as the window shows them, bottom bar included: the ladder and the shop
    /// end above the bar (the shop's last offer scrolled into view is not under it), and the refresh
    /// button covers neither a header text nor the ladder.
    /// </summary>
    [Fact]
    public void 论剑两页_列表止于底栏之上_刷新按钮不压文字与列表()
    {
        using var 游戏 = 进入();
        var 页 = 打开<论剑C>(游戏, 论剑C.模块名);
        for (int i = 0; i < ArenaRequests.Guards; i++) 页.论剑挑战_定级赛();
        页.向服务器读取论剑信息();
        游戏.主机.Step();
        var 栏 = 页.GameObject.Find(主页底栏.名)!.Rect.CanvasBounds;
        // Rectangles count as overlapping only when they share more than half a unit on both axes.
        // With a right edge at 100, a neighbour starting at 99.6 merely touches, while one
        // starting at 99.4 overlaps.
        static bool 交(RectF a, RectF b) => a.XMin < b.XMax - 0.5f && b.XMin < a.XMax - 0.5f && a.YMin < b.YMax - 0.5f && b.YMin < a.YMax - 0.5f;

        var 刷新 = 页.GameObject.FindDeep("刷新排名按钮")!.Rect.CanvasBounds;
        foreach (var 名 in new[] { "T门派名字", "T等级", "T当前排名", "T元气", "T当前积分", "T保持排名积分", "论剑列表" })
            Assert.False(交(刷新, 页.GameObject.FindDeep(名)!.Rect.CanvasBounds), "刷新按钮压住 " + 名);
        Assert.False(交(页.GameObject.FindDeep("论剑列表")!.Rect.CanvasBounds, 栏), "论剑列表伸到底栏下");

        页.点击按钮(页.按钮容器["商店tab"]!);
        var 商店 = 页.GameObject.FindDeep("商店列表")!;
        // Position 0 is the bottom of the list; the frame stepped afterwards lets the scroll take
        // effect before the bounds are measured.
        商店.GetComponent<ScrollView>()!.VerticalNormalizedPosition = 0f;
        游戏.主机.Step();
        Assert.False(交(商店.Rect.CanvasBounds, 栏), "商店列表伸到底栏下");
        var 末行 = 页.GameObject.FindDeep("商店父物体")!.Children.Last(c => c.ActiveSelf).Rect.CanvasBounds;
        Assert.False(交(末行, 栏), "最后一项在底栏下");
    }

    [Fact]
    public void 论剑商店_丹药商品记入丹药存量_积分扣去价格()
    {
        using var 游戏 = 进入();
        var 起 = 游戏.服务器.Problems.Count;
        const int 序号 = 8;
        var 商品 = GameConfig.论剑商店Dic.GetAt(序号).Value;
        Assert.Equal((int)奖励类型.丹药, 商品.兑换类型);
        // The points are set to the price plus 5, so exactly 5 must remain after one exchange.
        var p = 游戏.服务器.PlayerOrNull(玩家(游戏))!;
        (p.Arena.Points, p.Arena.BestRank) = (商品.兑换价格 + 5, 1);
        var 页 = 打开<论剑C>(游戏, 论剑C.模块名);
        页.论剑积分 = p.Arena.Points; // an unplaced sect's page is not told its points
        // A pill the sect has never held has no entry and counts as 0.
        var 前 = 存档(游戏).Ledger.Pills.GetValueOrDefault(商品.兑换id);

        页.商品兑换方法(序号);

        var 后 = 存档(游戏);
        Assert.Equal(前 + 商品.兑换数量, 后.Ledger.Pills.GetValueOrDefault(商品.兑换id));
        Assert.Equal(5, 后.Arena.Points);
        Assert.Equal(1, 后.Arena.Exchanges[序号]);
        Assert.Equal([], 游戏.服务器.Problems.Skip(起));
    }

    [Fact]
    public void 论剑商店_读取失败时商店页签不打开并说明_再点重读后显示世界的次数()
    {
        using var 游戏 = 进入();
        var p = 游戏.服务器.PlayerOrNull(玩家(游戏))!;
        p.Arena.BestRank = 1;
        p.Arena.Exchanges = new int[GameConfig.论剑商店Dic.Count];
        p.Arena.Exchanges[0] = 1;
        var 设置 = 服务器请求C.设置;
        int 端口 = 设置.RequestPort;
        // Port 0 makes the system pick a free port. Stopping the listener again leaves a port
        // number where nobody answers, so the page's first shop read fails.
        var 空口 = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        空口.Start();
        设置.RequestPort = ((System.Net.IPEndPoint)空口.LocalEndpoint).Port;
        空口.Stop();

        var 页 = 打开<论剑C>(游戏, 论剑C.模块名);
        Assert.False(页.商店已读取);
        游戏.点(页.GameObject, "商店tab");
        Assert.Contains(论剑C.商店失败提示, 游戏.提示());
        Assert.False(页.GameObject.FindDeep("商店页面")!.ActiveSelf);
        Assert.True(页.GameObject.FindDeep("论剑页面")!.ActiveSelf);

        // With the real port back, the same tap reads the shop again and opens its page.
        设置.RequestPort = 端口;
        游戏.点(页.GameObject, "商店tab");
        Assert.True(页.GameObject.FindDeep("商店页面")!.ActiveSelf);
        // The first offer's row is child 1 of the list, not child 0. Its text must show the one
        // exchange stored in the world above.
        var 首行 = 页.GameObject.FindDeep("商店父物体")!.GetChild(1)!;
        var 限 = GameConfig.论剑商店Dic.GetAt(0).Value.限制次数;
        Assert.Equal("(1/" + 限 + ")", 首行.FindDeep("限制次数")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void 血战_开启后打一关进入第二关_撤退结束本局()
    {
        using var 游戏 = 进入();
        var 起 = 游戏.服务器.Problems.Count;
        var 页 = 打开<血战C>(游戏, 血战C.模块名);
        Assert.Equal(TowerRequests.Attempts, 页.守卫次数上限);

        页.开启血战接口(1);
        Assert.Equal(1, 页.当前关数);
        页.血战战斗方法(3);

        Assert.Equal(2, 页.当前关数);
        var t = 存档(游戏).Tower;
        // One win moves the run to stage 2 but uses a single attempt, the one spent on opening it.
        Assert.Equal((2, 1), (t.Stage, t.AttemptsUsed));
        Assert.Equal(t.Stars, 页.当前得星);
        Assert.True(t.Stars >= 3);

        页.血战撤退接口();
        Assert.Equal(0, 存档(游戏).Tower.Stage);
        // The day's best counts stages passed: the run stood at stage 2 when it ended, yet only
        // stage 1 was won.
        Assert.Equal((0, 1), (页.当前关数, 页.今日最高闯关数));
        页.查询地榜排行榜接口();
        Assert.Equal(TowerRequests.RankingRows, 页.血战地榜.Count);
        Assert.Equal(页.血战地榜.Select(r => r.最高闯关数).OrderDescending(), 页.血战地榜.Select(r => r.最高闯关数));
        Assert.Equal(44, 页.今日预计排名);
        Assert.Equal([], 游戏.服务器.Problems.Skip(起));
    }

    [Fact]
    public void 名山_挑战守卫一步步推进_第五胜通关_首通宝箱只开一次()
    {
        using var 游戏 = 进入();
        var 起 = 游戏.服务器.Problems.Count;
        var 页 = 打开<名山C>(游戏, 名山C.模块名);
        var 体力 = 存档(游戏).Ledger.Pools[ModeRules.体力];

        页.名山挑战接口();
        Assert.Equal(1, 页.甲乙丙丁);
        Assert.Equal((0, 1), (存档(游戏).Mountains.Cleared, 存档(游戏).Mountains.Step));
        // With the win above this makes five. The fifth clears the mountain, so the step returns
        // to 0, the cleared count becomes 1 and five stamina are gone.
        for (int i = 0; i < 4; i++) 页.名山挑战接口();

        var m = 存档(游戏).Mountains;
        Assert.Equal((1, 0, 1), (m.Cleared, m.Step, m.Counts[0]));
        Assert.Equal(体力 - 5, 存档(游戏).Ledger.Pools[ModeRules.体力]);
        Assert.Equal(1, 页.当前名山关卡ID);
        Assert.Equal(m.Stars[0], 页.名山数据.名山最高星级[0]);
        // Reading the page's data afresh must give the same mountain, which shows that the
        // progress is stored in the world.
        页.接口_名山初始化信息();
        Assert.Equal(1, 页.当前名山关卡ID);

        Assert.Equal(3, m.Stars[0]);
        var 银 = m.Chests[0];
        页.领取首通奖励接口();
        var 后 = 存档(游戏);
        Assert.Equal(1, 后.Mountains.Chests[0]);
        Assert.Equal(1, 页.名山数据.名山首通奖励[0]);
        // Repeats the claim as raw bytes, past the page. The world must answer with a lone 0 and
        // leave the ledger as the first claim left it.
        var 请求 = 请求构造.新请求(名山C.首通请求码, 11).WriteU8(0).ToArray();
        Assert.Equal([0], 服务器请求C.提交byte(请求));
        Assert.Equivalent(后.Ledger, 存档(游戏).Ledger);
        Assert.Equal(0, 银);
        Assert.Equal([], 游戏.服务器.Problems.Skip(起));
    }

    [Fact]
    public void 名山一战升门派_结算画面加的灵石与世界存的一样()
    {
        using var 游戏 = 进入();
        var p = 游戏.服务器.PlayerOrNull(玩家(游戏))!;
        // One point short of the next level, so the experience from a single win is enough to
        // level up.
        p.Ledger.Experience = Config玩家经验.Get下一级门派经验(p.Ledger.Level) - 1;
        // Level and 灵石 start equal on both sides, so a later difference can only come from the
        // fight and its level-up reward.
        资源管理器.等级 = p.Ledger.Level;
        资源管理器.元宝 = p.Ledger.元宝;
        int 等级 = p.Ledger.Level, 灵石 = p.Ledger.元宝;
        var 页 = 打开<名山C>(游戏, 名山C.模块名);

        页.名山挑战接口();
        游戏.等到(() => 游戏.显示着(战斗结算C.模块名), "战斗结算");

        var 后 = 存档(游戏).Ledger;
        Assert.True(后.Level > 等级);
        // The reward is computed from the old level to the new one, so the check also holds if the
        // win lifts the sect several levels.
        Assert.Equal(灵石 + 门派升级C.升级元宝(等级, 后.Level), 后.元宝);
        Assert.Equal(后.元宝, 资源管理器.元宝);
        Assert.Equal(后.Level, 资源管理器.等级);
    }

    /// <summary>
    /// Pairs each case with the first reply byte expected; fighting in the tower without a run has
    /// its own code, 101.
    /// </summary>
    public static TheoryData<string, byte> 拒绝 => new()
    {
        { "论剑未定级就挑战", 0 },
        { "血战没有开局就战斗", 101 },
        { "血战难度三", 0 },
        { "名山越级挑战", 0 },
        { "名山步数不符", 0 },
        { "精英名山未到25级", 0 },
        { "未通关的首通宝箱", 0 },
        { "残章抢夺不存在的对手", 0 },
    };

    [Theory]
    [MemberData(nameof(拒绝))]
    public void 不合规的请求被拒_状态不变(string 情形, byte 状态)
    {
        using var 游戏 = 进入();
        var 前 = System.Text.Json.JsonSerializer.Serialize(存档(游戏));
        // The length passed in covers the payload: 11 with one byte, 12 with two. The mountain
        // cases send a zero-based mountain and step, so (1, 0) skips the uncleared first mountain
        // and (0, 4) claims a step not reached. The last arm serves the fragment case.
        byte[] 请求 = 情形 switch
        {
            "论剑未定级就挑战" => 请求构造.新子码请求(论剑C.挑战子码, 论剑C.挑战请求长度).WriteI16(100).WriteI64(1_000_100).WriteI16(0).ToArray(),
            "血战没有开局就战斗" => 请求构造.新请求(血战C.战斗请求码, 11).WriteU8(3).ToArray(),
            "血战难度三" => 请求构造.新请求(血战C.开启请求码, 11).WriteU8(3).ToArray(),
            "名山越级挑战" => 请求构造.新请求(名山C.挑战请求码, 12).WriteU8(1).WriteU8(0).ToArray(),
            "名山步数不符" => 请求构造.新请求(名山C.挑战请求码, 12).WriteU8(0).WriteU8(4).ToArray(),
            "精英名山未到25级" => 请求构造.新子码请求(名山C.精英挑战子码, 13).WriteU8(0).ToArray(),
            "未通关的首通宝箱" => 请求构造.新请求(名山C.首通请求码, 11).WriteU8(0).ToArray(),
            _ => Vestrel.Game.arts.武功残章C.抢夺请求(1, 0, 4),
        };

        Assert.Equal(状态, 服务器请求C.提交byte(请求)![0]);
        Assert.Equal(前, System.Text.Json.JsonSerializer.Serialize(存档(游戏)));
    }

    [Fact]
    public void 残章抢夺_一点元气打一场_赢了多半抢到()
    {
        using var 游戏 = 进入();
        var 前 = 存档(游戏);
        var 回复 = 服务器请求C.提交byte(Vestrel.Game.arts.武功残章C.抢夺请求(7, 1, 2))!;
        // Reads the fight part of the reply and returns the position after it, where the byte with
        // the number of fragments taken stands.
        int 游标 = 模式回复.单场战斗(回复, 战斗结算管理器C.武功残章, _ => 1);
        Assert.True(游标 > 0);
        var 后 = 存档(游戏);
        Assert.Equal(前.Ledger.Pools[ModeRules.元气] - 1, 后.Ledger.Pools[ModeRules.元气]);
        int 抢到 = 回复[游标];
        // Subtracting what was taken must give the old count, so the check holds whether or not
        // the win yielded a fragment; a missing entry counts as 0.
        Assert.Equal(前.ArtFragments.GetValueOrDefault(7)?[1] ?? 0, (后.ArtFragments.GetValueOrDefault(7)?[1] ?? 0) - 抢到);
        Assert.Equal(1, 战斗结算管理器C.本场战斗结算!.战斗结果);
        Assert.Empty(游戏.服务器.Problems);
    }
}
