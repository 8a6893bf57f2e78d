using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Xunit.Abstractions;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// Every screen a player can open, found by tapping from the main page of a demo-world sect: the
/// walk replays each screen's path of taps from the home action, audits the screen it reached
/// and follows the screen's own module and entry buttons to the screens behind them.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed partial class 界面审查Tests(ITestOutputHelper 输出)
{
    /// <summary>
    /// Screens whose faults the walk still finds; each must keep failing until it is mended and
    /// taken off, and every other screen must be clean.
    /// </summary>
    private static readonly HashSet<string> 尚待修 = new(StringComparer.Ordinal)
    {
    };

    /// <summary>Buttons that act rather than lead somewhere are not followed.</summary>
    private static bool 跟随(GameObject 屏, Button 钮)
    {
        var 名 = 钮.GameObject.Name;
        if (返回键.是关闭或返回(名)) return false;
        var 标签 = 钮.GameObject.Tag;
        if (标签 is UI基类.标签大功能按钮 or UI基类.标签二级功能按钮) return true;
        if (Config大功能.模块配置dic.ContainsKey(名) || 本地界面表.查找(名, out _) || 名 == 主页面模板.本地首页按钮) return true;
        if (名.EndsWith("按钮", StringComparison.Ordinal) && Config大功能.模块配置dic.ContainsKey(名[..^2])) return true;
        if (屏.Name == Vestrel.Game.local.home.首页模板.界面名) return true;
        return 屏.GetComponent<IUIBase>() is not null && 名.StartsWith("BTN_", StringComparison.Ordinal) && 标签 == UIBase.控件标签 && 屏.Name.EndsWith("奇遇UI", StringComparison.Ordinal) | 屏.Name == "历炼UI";
    }

    private static void 回主页(演示游戏 游戏) => 游戏.回主页();

    /// <summary>
    /// Panels a screen opens by a plain button, walked like tabs: the alliance's member list, whose
    /// rows show a member's lineup, and the sect page's handbook.
    /// </summary>
    private static readonly Dictionary<string, string[]> 入口 = new(StringComparer.Ordinal)
    {
        ["联盟"] = ["成员按钮"],
        ["门派"] = ["打开掌门宝典"],
    };

    /// <summary>
    /// Rows that stand for what the first row does not, by their place in the list the screen shows
    /// first: on the disciple list the first 甲 disciple broken through (martial study) and the first
    /// with awakening texts, on the art list the first 甲 art that can be refined.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<int>>> 另选行 = new(StringComparer.Ordinal)
    {
        ["弟子"] = () => 首个(新弟子数据C.instance!.甲弟子列表, d => d.突破数 > 0, d => GameConfig.弟子觉醒config.ContainsKey(d.唯一ID)),
        ["武功"] = () => 首个(武功数据C.拥有甲武功list, a => a.武功类别 != (int)武功Config.武功类别.主动仙法),
    };

    private static IEnumerable<int> 首个<T>(IReadOnlyList<T> 列表, params Func<T, bool>[] 条件) =>
        条件.Select(c => Enumerable.Range(0, 列表.Count).FirstOrDefault(i => c(列表[i]), -1)).Where(i => i > 0).Distinct();

    /// <summary>The steps to row <paramref name="序号"/> of a paged list: the pages forward, then a button of that row.</summary>
    private static List<string> 到行(int 序号, string 按钮) =>
        [.. Enumerable.Repeat("向右", 序号 / Vestrel.Game.inventory.背包模板.每页行数), $"行{序号 % Vestrel.Game.inventory.背包模板.每页行数}:{按钮}"];

    /// <summary>
    /// The first thing a player does on a screen, tapped after the screen was audited, with the
    /// result it shows dismissed; where <c>存</c> is set the world must have taken it as an action.
    /// "下:" names the parent of entries named by their ids, whose first one is tapped.
    /// </summary>
    private static readonly Dictionary<string, (string[] 步, bool 存)> 首个动作 = new(StringComparer.Ordinal)
    {
        ["弟子武学"] = (["下:" + Vestrel.Game.disciples.弟子武学C.魂魄父物体, "修炼"], true),
        ["弟子觉醒"] = (["激活按钮0"], true),
        ["武功精研"] = (["精研按钮"], true),
        ["许愿台"] = (["许愿按钮", "关闭抽卡提示"], true),
        ["隐世铁匠"] = (["下:" + Vestrel.Game.adventure.隐世铁匠C.打造父物体, "合成按钮", "确定打造按钮", "关闭打造按钮"], true),
        ["通用阵容详情"] = (["阳七星tab", "出战tab"], false),
        ["紫禁之巅"] = (["查看奖励按钮", "查看个人奖励按钮", "关闭查看奖励页面"], false),
        ["紫禁之巅报名面板"] = (["前往报名按钮"], false),
    };

    private static GameObject? 最前(演示游戏 游戏)
    {
        var 管理器 = UIManager.instance!;
        foreach (var 层 in new[] { UI层级.弹出顶部, UI层级.默认 })
        {
            var 子 = 管理器.获取层级父物体(层).Children.LastOrDefault(c => c.ActiveSelf);
            if (子 is not null) return 子;
        }
        return 主页面C.instance!.GameObject;
    }

    private const string 行前缀 = "行:";

    /// <summary>A button of a list's row.</summary>
    private static bool 在行中(GameObject 物)
    {
        for (var p = 物.Parent; p is not null; p = p.Parent)
            if (p.GetComponent<翻页单行列表渲染>() is not null || p.GetComponent<ScrollRender>() is not null || p.GetComponent<ItemRender>() is not null) return true;
        return false;
    }

    /// <summary>A tab, a panel entry, or a button of a row (the first row stands for all).</summary>
    private static bool 是页签或行(GameObject 屏, GameObject 物) =>
        !返回键.是关闭或返回(物.Name) && (物.Name.EndsWith("tab", StringComparison.OrdinalIgnoreCase) || 在行中(物)
            || 入口.TryGetValue(屏.Name, out var 钮) && 钮.Contains(物.Name));

    /// <summary>Buttons that would open a module no screen exists for.</summary>
    private static IEnumerable<string> 死按钮(演示游戏 游戏, GameObject 屏)
    {
        foreach (var 钮 in 屏.GetComponentsInChildren<Button>())
        {
            var 名 = 钮.GameObject.Name;
            if (!Config大功能.模块配置dic.TryGetValue(名, out var 行) && !(名.EndsWith("按钮", StringComparison.Ordinal)
                && Config大功能.模块配置dic.TryGetValue(名 = 名[..^2], out 行))) continue;
            if (Config大功能.模板路径(名, 行) is not { } 路径 || !游戏.主机.World.Templates.Contains(路径)) yield return 钮.GameObject.Path;
        }
    }

    private static List<string> 展开钮(GameObject 屏) =>
        屏.GetComponentsInChildren<Button>().Where(b => b.IsInteractable && 是页签或行(屏, b.GameObject))
            .Select(b => 在行中(b.GameObject) ? 行前缀 + b.GameObject.Name : b.GameObject.Name).Distinct().ToList();

    [System.Text.RegularExpressions.GeneratedRegex(@"^行(\d*):(.+)$")]
    private static partial System.Text.RegularExpressions.Regex 行步();

    /// <summary>
    /// The control of a step: by name (a showing button first), "行:" and the name of a button of the
    /// first row showing it, "行n:" and the name for the row at n on the page, or "下:" and the name of
    /// a parent for its first showing entry named by a number.
    /// </summary>
    private static GameObject? 找(GameObject 屏, string 控件)
    {
        var 钮们 = 屏.GetComponentsInChildren<Button>();
        if (控件.StartsWith("下:", StringComparison.Ordinal))
            return 屏.FindDeep(控件[2..]) is { } 父
                ? 钮们.FirstOrDefault(b => b.GameObject.IsChildOf(父) && b.GameObject != 父 && int.TryParse(b.GameObject.Name, out _))?.GameObject
                : null;
        if (行步().Match(控件) is not { Success: true } 行)
            return 钮们.FirstOrDefault(b => b.GameObject.Name == 控件)?.GameObject ?? 屏.FindDeep(控件);
        var 第 = 行.Groups[1].Length == 0 ? 0 : int.Parse(行.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        return 钮们.Where(b => b.GameObject.Name == 行.Groups[2].Value && 在行中(b.GameObject)).Skip(第).FirstOrDefault()?.GameObject;
    }

    /// <summary>From the main page, taps each step of a path.</summary>
    private static void 回放(演示游戏 游戏, List<(string 屏, string 控件)> 路径)
    {
        回主页(游戏);
        foreach (var (在, 控件) in 路径)
        {
            if (!游戏.显示着(在) && 在 != "主页面") return;
            var 屏 = 在 == "主页面" ? 主页面C.instance!.GameObject : 游戏.界面(在);
            if (找(屏, 控件) is not { } 钮) return;
            游戏.主机.Input.Click(钮);
            游戏.主机.Advance(0.5f);
        }
    }

    private static HashSet<string> 打开的(演示游戏 游戏) =>
        UIManager.instance!.UI已打开字典.Where(e => e.Value.ActiveInHierarchy).Select(e => e.Key).ToHashSet();

    /// <summary>Queues the screens a tap opened, with the path that led there.</summary>
    private static void 记新(演示游戏 游戏, Dictionary<string, List<(string 屏, string 控件)>> 路径, Queue<string> 待, HashSet<string> 之前,
        List<(string 屏, string 控件)> 经)
    {
        foreach (var 新名 in 打开的(游戏).Where(n => !之前.Contains(n)))
        {
            if (路径.ContainsKey(新名) || 新名 is "主页面" or "通用奖励页面" or "装备熔炼提示") continue;
            路径[新名] = 经;
            待.Enqueue(新名);
        }
    }

    /// <summary>Monday 2025-03-10, 09:00 in the game's zone (01:00 UTC): the week's tournament takes sign-ups.</summary>
    private static readonly DateTime 周一上午 = new(2025, 3, 10, 9, 0, 0);

    private static long 玩家key(演示游戏 游戏) => 游戏.服务器.Requests.Last(r => r.PlayerKey is not null).PlayerKey!.Value;

    /// <summary>Joins an alliance by the page's own taps: the join view, then each listed alliance's apply button until one takes the sect in.</summary>
    private static void 入盟(演示游戏 游戏)
    {
        var 玩家 = 玩家key(游戏);
        游戏.点(主页面C.instance!.GameObject, "联盟");
        var 页 = 游戏.界面("联盟");
        游戏.点(页, "加入联盟按钮");
        for (var i = 0; 游戏.服务器.Snapshot(玩家)!.Alliance.Current is null; i++)
        {
            var 钮 = 找(页, $"行{i}:申请联盟");
            Assert.True(钮 is not null, "没有一个宗盟收下");
            游戏.主机.Input.Click(钮!);
            游戏.主机.Step();
        }
    }

    [Fact]
    public void 每个能点开的界面都没有排版问题()
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName,
            new Vestrel.DemoWorld.core.ManualWorldClock(new DateTime(2025, 3, 10, 1, 0, 0, DateTimeKind.Utc)));
        数学工具.设备时钟 = () => 周一上午;
        游戏.注册并进入();
        var 进入时日志 = 游戏.主机.Log.Entries.Count;
        // A new sect of the demo world starts far enough on for every module the walk reaches.
        Assert.Equal(Vestrel.DemoWorld.core.CoreWorld.SeedLevel, 资源管理器.等级);

        var 路径 = new Dictionary<string, List<(string 屏, string 控件)>>(StringComparer.Ordinal) { ["主页面"] = [] };
        var 待 = new Queue<string>(["主页面"]);
        var 问题 = new List<string>();
        var 记录 = new List<string>();

        void 审查(string 名, GameObject 屏, string 时 = "")
        {
            问题.AddRange(界面审查.查(游戏.主机, 屏).Select(p => 名 + ": " + 时 + p));
            问题.AddRange(死按钮(游戏, 屏).Select(p => 名 + ": " + 时 + "没有界面的按钮: " + p));
        }

        // The screen's first action, from the screen as its path opens it; the world must take what is an action.
        void 做首个动作(string 名, Action 打开)
        {
            if (!首个动作.TryGetValue(名, out var 动作)) return;
            var 之前动作 = 游戏.服务器.Snapshot(玩家key(游戏))!.Actions;
            打开();
            var 屏 = 游戏.界面(名);
            foreach (var 步 in 动作.步)
            {
                // A result may show its dismiss control only once its reveal has played.
                游戏.主机.RunUntil(() => 找(屏, 步) is { ActiveInHierarchy: true }, 10f);
                if (找(屏, 步) is not { } 钮 || !钮.ActiveInHierarchy)
                {
                    问题.Add(名 + ": 首个动作找不到 " + 步);
                    return;
                }
                游戏.主机.Input.Click(钮);
                游戏.主机.Advance(0.5f);
            }
            if (屏.ActiveInHierarchy) 审查(名, 屏, "动作后 ");
            if (动作.存 && 游戏.服务器.Snapshot(玩家key(游戏))!.Actions == 之前动作)
                问题.Add(名 + ": 首个动作没有被接受: " + string.Join(" → ", 动作.步) + " 提示: " + string.Join(" / ", 游戏.提示()));
        }

        // The sect joins an alliance before the home action first asks about the tournament's sign-up;
        // what the home action then opens by itself is audited as it shows.
        入盟(游戏);
        var 主页前 = 打开的(游戏);
        回主页(游戏);
        foreach (var 名 in 打开的(游戏).Where(n => !主页前.Contains(n) && n != "主页面").ToList())
        {
            路径[名] = [];
            记录.Add(名 + " ← 主页");
            审查(名, 游戏.界面(名));
            做首个动作(名, () => { });
        }

        while (待.Count > 0)
        {
            var 名 = 待.Dequeue();
            回放(游戏, 路径[名]);
            var 屏 = 名 == "主页面" ? 主页面C.instance!.GameObject : 游戏.界面(名);
            if (!屏.ActiveInHierarchy)
            {
                问题.Add(名 + ": 沿路径没有打开");
                continue;
            }
            游戏.主机.Advance(0.3f);
            记录.Add(名 + " ← " + string.Join(" → ", 路径[名].Select(p => p.屏 + ":" + p.控件)));
            审查(名, 屏);
            做首个动作(名, () => 回放(游戏, 路径[名]));

            // What the screen offers as it opens, then what a tab, the first row's buttons or a tab and then a row bring out;
            // last the rows that stand for what the first row does not, followed only to screens not reached yet.
            var 展开 = new List<List<string>> { new() };
            foreach (var 先 in 展开钮(屏))
            {
                展开.Add([先]);
                if (先.StartsWith(行前缀, StringComparison.Ordinal)) continue;
                回放(游戏, 路径[名]);
                if (找(屏, 先) is not { } 页签) continue;
                var 页头前 = 界面审查.页头(游戏.主机, 屏);
                var 开前 = 打开的(游戏);
                游戏.主机.Input.Click(页签);
                游戏.主机.Advance(0.5f);
                // The page a tab or an entry shows, where it shows on the screen itself: audited like the screen,
                // and the screen keeps the title, close button and tabs a player finds it by.
                if (屏.ActiveInHierarchy && 最前(游戏) == 屏 && 打开的(游戏).SetEquals(开前))
                {
                    审查(名, 屏, "点 " + 先 + " 后 ");
                    var 页头后 = 界面审查.页头(游戏.主机, 屏);
                    问题.AddRange(页头前.Where(h => !页头后.Contains(h)).Select(h => 名 + ": 点 " + 先 + " 后不见了: " + h));
                }
                展开.AddRange(展开钮(屏).Where(n => n.StartsWith(行前缀, StringComparison.Ordinal)).Select(n => new List<string> { 先, n }));
            }
            var 另 = 展开.Count;
            if (另选行.TryGetValue(名, out var 行们)) 展开.AddRange(行们().Select(i => 到行(i, "操作0")));
            var 试过 = new HashSet<string>(StringComparer.Ordinal);
            for (var k = 0; k < 展开.Count; k++)
            {
                回放(游戏, 路径[名]);
                var 前 = 路径[名];
                foreach (var 先 in 展开[k])
                {
                    if (找(屏, 先) is not { } 先钮) break;
                    前 = [.. 前, (名, 先)];
                    var 开着 = 打开的(游戏);
                    游戏.主机.Input.Click(先钮);
                    游戏.主机.Advance(0.5f);
                    记新(游戏, 路径, 待, 开着, 前);
                }
                var 候选 = 屏.GetComponentsInChildren<Button>().Where(b => b.IsInteractable && 跟随(屏, b)).Select(b => b.GameObject.Name)
                    .Where(n => k < 另 ? 试过.Add(n) : !路径.ContainsKey(n)).ToList();
                foreach (var 控件 in 候选)
                {
                    回放(游戏, 前);
                    var 目标 = 屏.FindDeep(控件);
                    if (目标 is null || !目标.ActiveInHierarchy) continue;
                    var 之前 = 打开的(游戏);
                    游戏.主机.Input.Click(目标);
                    游戏.主机.Advance(0.5f);
                    记新(游戏, 路径, 待, 之前, [.. 前, (名, 控件)]);
                }
            }
        }
        点每个对话框外面(游戏, 路径, 问题);
        // A screen that showed the loading panel again started a load on a worker; it ends before the stores are reset.
        游戏.界面("资源加载面板").GetComponent<资源加载面板C>()!.加载任务?.Wait(TimeSpan.FromSeconds(20));
        输出.WriteLine(string.Join("\n", 记录));
        var 未到 = Config大功能.模块配置dic.Keys.Concat(本地界面表.全部名字).Where(n => !路径.ContainsKey(n)).ToList();
        输出.WriteLine("未到: " + string.Join(", ", 未到));
        File.WriteAllText(Path.Combine(Path.GetTempPath(), "vestrel-screen-audit.txt"), string.Join("\n", 记录) + "\n\n未到: " + string.Join(", ", 未到) + "\n\n" + string.Join("\n", 问题));
        var 新问题 = 问题.Where(p => !尚待修.Contains(p[..p.IndexOf(':', StringComparison.Ordinal)])).ToList();
        Assert.True(新问题.Count == 0, string.Join("\n", 新问题));
        // Every request the walk sent was served: the world logged nothing it refused or could not answer.
        Assert.True(游戏.服务器.Problems.Count == 0, string.Join("\n", 游戏.服务器.Problems));
        // A whole session of play logs no error: the traces of values as they pass are debug lines.
        var 错误 = 游戏.主机.Log.Entries.Skip(进入时日志).Where(e => e.Level >= Vestrel.Engine.Logging.LogLevel.Error).Select(e => e.Message).ToList();
        Assert.True(错误.Count == 0, string.Join("\n", 错误.GroupBy(m => m).Select(g => g.Count() + " × " + g.Key).Take(20)));
        var 已修好 = 尚待修.Where(n => !问题.Any(p => p.StartsWith(n + ":", StringComparison.Ordinal))).ToList();
        Assert.True(已修好.Count == 0, "已没有问题, 从尚待修中去掉: " + string.Join(", ", 已修好));
        // 赞助返利 and 月卡 have no first action: a new sect's basin holds nothing, as it sponsored nothing, and it holds
        // no monthly card, as it bought none, so neither page offers a claim.
        foreach (var 模块 in new[] { "设置", "门派", "商贾", "论剑", "血战", "名山", "武林谱", "武林意志", "体力详情", "赞助返利", "月卡", Vestrel.Game.local.home.首页模板.界面名 }.Concat(首个动作.Keys))
            Assert.True(路径.ContainsKey(模块), 模块 + " 点不到");
    }
}
