using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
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
public sealed class 界面审查Tests(ITestOutputHelper 输出)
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

    /// <summary>A tab, or a button of a row (the first row stands for all).</summary>
    private static bool 是页签或行(GameObject 物) =>
        !返回键.是关闭或返回(物.Name) && (物.Name.EndsWith("tab", StringComparison.OrdinalIgnoreCase) || 在行中(物));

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
        屏.GetComponentsInChildren<Button>().Where(b => b.IsInteractable && 是页签或行(b.GameObject))
            .Select(b => 在行中(b.GameObject) ? 行前缀 + b.GameObject.Name : b.GameObject.Name).Distinct().ToList();

    /// <summary>The control of a step: by name, or "行:" and the name of a button of the first row showing it.</summary>
    private static GameObject? 找(GameObject 屏, string 控件) =>
        !控件.StartsWith(行前缀, StringComparison.Ordinal) ? 屏.FindDeep(控件)
            : 屏.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.Name == 控件[行前缀.Length..] && 在行中(b.GameObject))?.GameObject;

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

    [Fact]
    public void 每个能点开的界面都没有排版问题()
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName);
        游戏.注册并进入();
        资源管理器.等级 = 60;
        主页面C.instance!.初始主页面按钮显示();

        var 路径 = new Dictionary<string, List<(string 屏, string 控件)>>(StringComparer.Ordinal) { ["主页面"] = [] };
        var 待 = new Queue<string>(["主页面"]);
        var 问题 = new List<string>();
        var 记录 = new List<string>();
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
            问题.AddRange(界面审查.查(游戏.主机, 屏).Select(p => 名 + ": " + p));
            问题.AddRange(死按钮(游戏, 屏).Select(p => 名 + ": 没有界面的按钮: " + p));

            // What the screen offers as it opens, then what a tab, the first row's buttons or a tab and then a row bring out.
            var 展开 = new List<List<string>> { new() };
            foreach (var 先 in 展开钮(屏))
            {
                展开.Add([先]);
                if (先.StartsWith(行前缀, StringComparison.Ordinal)) continue;
                回放(游戏, 路径[名]);
                if (找(屏, 先) is not { } 页签) continue;
                游戏.主机.Input.Click(页签);
                游戏.主机.Advance(0.5f);
                展开.AddRange(展开钮(屏).Where(n => n.StartsWith(行前缀, StringComparison.Ordinal)).Select(n => new List<string> { 先, n }));
            }
            var 试过 = new HashSet<string>(StringComparer.Ordinal);
            foreach (var 先们 in 展开)
            {
                回放(游戏, 路径[名]);
                var 前 = 路径[名];
                foreach (var 先 in 先们)
                {
                    if (找(屏, 先) is not { } 先钮) break;
                    前 = [.. 前, (名, 先)];
                    var 开着 = 打开的(游戏);
                    游戏.主机.Input.Click(先钮);
                    游戏.主机.Advance(0.5f);
                    记新(游戏, 路径, 待, 开着, 前);
                }
                var 候选 = 屏.GetComponentsInChildren<Button>().Where(b => b.IsInteractable && 跟随(屏, b)).Select(b => b.GameObject.Name)
                    .Where(试过.Add).ToList();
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
        var 已修好 = 尚待修.Where(n => !问题.Any(p => p.StartsWith(n + ":", StringComparison.Ordinal))).ToList();
        Assert.True(已修好.Count == 0, "已没有问题, 从尚待修中去掉: " + string.Join(", ", 已修好));
        foreach (var 模块 in new[] { "设置", "门派", "商贾", "论剑", "血战", "名山", "武林谱", "武林意志", "体力详情", Vestrel.Game.local.home.首页模板.界面名 })
            Assert.True(路径.ContainsKey(模块), 模块 + " 点不到");
    }
}
