using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.onboarding;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Xunit.Abstractions;

namespace Vestrel.Game.Tests.demoworld.onboarding;

/// <summary>
/// A new account against the demo world walks the first-run road, turns the tutorial on and plays
/// it to its end by tapping only the spot each step points at. Where the tutorial steps aside (a
/// draw's result, a fight and its settlement, the box that the steps leave the player to open) the
/// player does what the screen asks. The world serves every request and no failure toast shows.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 引导全程Tests(ITestOutputHelper 输出)
{
    private static readonly string[] 失败字样 = ["失败", "不足", "错误", "无效", "不能", "没有", "不够"];

    [Fact]
    public void 新账号开启引导_点着箭头走到最后一步_世界的状态随之而变()
    {
        using var 游戏 = new 演示游戏();
        var 提示 = new List<string>();
        void 记提示() => 提示.AddRange(游戏.提示().Where(t => !提示.Contains(t)));
        首次之路(游戏);
        long 玩家 = 游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;
        Vestrel.DemoWorld.core.PlayerState 状态() => 游戏.服务器.Snapshot(玩家)!;
        Assert.All(状态().Lineup.Main, id => Assert.Equal(0, id));

        游戏.点(游戏.界面("门派起名"), "开启新手引导按钮");
        var 引导 = Guidance.instance!;
        var 记录 = new List<string>();
        var 抽到 = new Dictionary<int, int>();
        for (var 次 = 0; (引导.引导进度 < 引导.引导配置表.Count || 引导.引导模块!.ActiveInHierarchy) && 次 < 120; 次++)
        {
            游戏.主机.Advance(0.5f);
            记提示();
            int 前 = 引导.引导进度;
            if (引导.引导模块!.ActiveInHierarchy)
            {
                var 点 = 游戏.主机.Input.PixelOf(引导.可点的按钮!.GameObject)!.Value;
                var 下 = 游戏.主机.World.Input.RaycastAll(引导.可点的按钮.GameObject.Rect.CanvasBounds.Center).Select(r => r.GameObject.Path).FirstOrDefault() ?? "(无)";
                记录.Add($"{前 - 1}: {引导.T管家对话!.Value.Trim()} → {下}");
                游戏.主机.Input.ClickAt(点);
            }
            else if (让路(游戏) is { } 做了)
            {
                记录.Add("  (引导隐藏) " + 做了);
            }
            else
            {
                记录.Add("  引导没有回来 | " + string.Join(",", 打开的()));
                break;
            }
            游戏.主机.Advance(1f);
            if (引导.引导进度 == 前 && 记录.Count > 1 && 记录[^1] == 记录[^2])
            {
                记录.Add("  没有前进 | " + string.Join(" / ", 游戏.提示()));
                break;
            }
            if (前 is Vestrel.DemoWorld.onboarding.TutorialRoad.甲Draw or Vestrel.DemoWorld.onboarding.TutorialRoad.乙Draw
                && 状态().DrawnDisciples.LastOrDefault() is var 新 and > 0 && !抽到.ContainsValue(新))
                抽到[前] = 新;
        }
        记提示();
        输出.WriteLine(string.Join("\n", 记录));

        Assert.True(引导.引导进度 == 引导.引导配置表.Count, string.Join("\n", 记录));
        Assert.False(引导.引导模块!.ActiveInHierarchy, "引导结束后遮罩仍在");
        var 世界 = 状态();
        Assert.Equal(引导.引导配置表.Count, 世界.Ledger.Tutorial);
        // The two guided draws gave a 甲 and then a 乙 disciple; the steps seated one of each grade in
        // the first two main slots, and the tutorial's end seated the third and the first 阳七星 slot.
        Assert.Equal(品质.甲, GameConfig.弟子config[抽到[Vestrel.DemoWorld.onboarding.TutorialRoad.甲Draw]].品质);
        Assert.Equal(品质.乙, GameConfig.弟子config[抽到[Vestrel.DemoWorld.onboarding.TutorialRoad.乙Draw]].品质);
        Assert.Equal([品质.甲, 品质.乙], 世界.Lineup.Main[..2].Select(id => GameConfig.弟子config[id].品质));
        Assert.True(世界.Lineup.Main[2] > 0 && 世界.Lineup.阳七星[0] is > 0 and not Vestrel.DemoWorld.roster.LineupState.Empty, "引导结束后没有排好阵容");
        // The first slot wears the weapon the steps forged.
        var 兵器 = Assert.Single(世界.Equipment, e => e.Wearer == 0 && GameConfig.get装备元Data(e.Id).类型 == 0);
        Assert.True(兵器.Level > 1, "兵器没有强化");
        // The first fight left a 乙 weapon, and the end handed over the seeded pieces.
        Assert.Contains(世界.Equipment, e => GameConfig.get装备元Data(e.Id) is { 类型: 0, 品质: (int)品质.乙 });
        Assert.True(世界.Equipment.Count > 20, "引导结束后没有交出装备");
        Assert.Empty(游戏.服务器.Problems);
        Assert.DoesNotContain(提示, t => 失败字样.Any(f => t.Contains(f, StringComparison.Ordinal)));
    }

    /// <summary>A sect that turns the tutorial off finds its first main slots seated by the world, and its client shows them at once.</summary>
    [Fact]
    public void 新账号关闭引导_世界为它排好阵容()
    {
        using var 游戏 = new 演示游戏();
        首次之路(游戏);
        long 玩家 = 游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;
        Assert.All(游戏.服务器.Snapshot(玩家)!.Lineup.Main, id => Assert.Equal(0, id));

        游戏.点(游戏.界面("门派起名"), "关闭新手引导按钮");

        var 世界 = 游戏.服务器.Snapshot(玩家)!;
        Assert.Equal(Guidance.跳过进度, 世界.Ledger.Tutorial);
        Assert.All(世界.Lineup.Main[..3], id => Assert.Contains(世界.Disciples, d => d.Id == id));
        Assert.Equal(3, 世界.Lineup.Main.Where(id => id > 0).Distinct().Count());
        Assert.Equal(世界.Lineup.Main, Vestrel.Game.roster.阵容数据.阵容ID数组);
        Assert.Equal(世界.Equipment.Count, Vestrel.Game.roster.新装备数据C.拥有装备List.Count);
        Assert.NotEmpty(世界.Equipment);
        Assert.Empty(游戏.服务器.Problems);
    }

    /// <summary>
    /// From registering to the tutorial switch: story, face, name, the second of the three first
    /// disciples (their names on the choice buttons, the chosen one's in the reward pop-up).
    /// </summary>
    private static void 首次之路(演示游戏 游戏)
    {
        游戏.注册并进入();
        游戏.走开场剧情(性别: 1, 出手: 1);
        游戏.点(游戏.界面("捏脸"), "确认捏脸按钮");
        var 起名 = 游戏.界面("门派起名");
        起名.GetComponent<门派起名C>()!.输入框容器["Inp_门派名字"].Text = "引导宗";
        游戏.点(起名, "确认起名按钮");
        var 名字 = 门派起名C.初始弟子.Select(id => GameConfig.弟子config[id].名字).ToList();
        Assert.Equal(名字, Enumerable.Range(1, 3).Select(k => 起名.FindDeep("选择" + k + "按钮")!.GetChild(0)!.GetComponent<Text>()!.Value));
        游戏.点(起名, "选择2按钮");
        游戏.主机.Render();
        Assert.Contains(游戏.主机.Renderer.Frame, d => d.Text is { } t && t.Contains(名字[1], StringComparison.Ordinal)
            && d.ObjectPath.StartsWith(游戏.界面("通用奖励页面").Path, StringComparison.Ordinal));
        游戏.点(游戏.界面("通用奖励页面"), "关闭按钮");
    }

    private static HashSet<string> 打开的() =>
        UIManager.instance!.UI已打开字典.Where(e => e.Value.ActiveInHierarchy).Select(e => e.Key).ToHashSet();

    /// <summary>
    /// The player's own move while the tutorial is hidden, frontmost first: close a reward pop-up,
    /// skip a fight, look at a settlement's rewards (or close it when it has none), close a draw's
    /// result; after the third fight, whose steps have no host, open the box from the bag. What was
    /// done, or null when nothing could be.
    /// </summary>
    private static string? 让路(演示游戏 游戏)
    {
        string? 点(GameObject 屏, string 名)
        {
            var 钮 = 屏.GetComponentsInChildren<Button>().LastOrDefault(b => b.GameObject.Name == 名 && b.IsInteractable);
            if (钮 is null) return null;
            游戏.主机.Input.Click(钮.GameObject);
            return 钮.GameObject.Path;
        }
        if (游戏.显示着("通用奖励页面")) return 点(游戏.界面("通用奖励页面"), "关闭按钮");
        if (游戏.显示着("战斗"))
        {
            // The fight plays to its end (a first fight offers no skip), then its verdict panel is closed.
            var 战斗 = 游戏.界面("战斗");
            if ((点(战斗, "Skip") ?? 点(战斗, "关闭")) is { } 按了) return 按了;
            游戏.主机.Advance(5f);
            return "看战斗";
        }
        if (游戏.显示着("战斗结算"))
        {
            var 结算 = 游戏.界面("战斗结算");
            return (战斗结算管理器C.本场战斗结算?.奖励list is { Count: > 0 } ? 点(结算, "查看奖励") : null) ?? 点(结算, "关闭按钮");
        }
        if (游戏.显示着("酒楼") && 点(游戏.界面("酒楼"), "关闭按钮") is { } 关) return 关;
        if (Guidance.instance!.引导进度 == Vestrel.DemoWorld.onboarding.TutorialRoad.ThirdFight && 背包config.获取道具数量(Vestrel.DemoWorld.onboarding.TutorialRoad.玄兵机甲盒) > 0)
        {
            游戏.回主页();
            主页面C.instance!.点击按钮(主页面C.instance.按钮容器["背包"]!);
            游戏.主机.Step();
            var 背包 = 游戏.界面("背包");
            点(背包, 背包C.标签页名[1]);
            游戏.主机.Step();
            int 行 = 背包config.盒子道具列表.ToList().FindIndex(d => d.ID == Vestrel.DemoWorld.onboarding.TutorialRoad.玄兵机甲盒);
            var 用 = 背包.FindDeep(背包C.列表名[1])!.GetComponentsInChildren<Button>().Where(b => b.GameObject.Name == "使用道具").ElementAt(行);
            游戏.主机.Input.Click(用.GameObject);
            游戏.主机.Step();
            点(背包, "确定使用道具");
            return "背包: 开启玄兵机甲盒";
        }
        return null;
    }
}
