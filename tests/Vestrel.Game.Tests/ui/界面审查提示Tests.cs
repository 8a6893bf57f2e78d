using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.local.home;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Xunit.Abstractions;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// What the local sect's screens say when a button is tapped: from the local home every screen its
/// buttons and the screens behind them reach, and on each screen every button tapped once from the
/// screen as it opens and every button that tap brought out tapped after it, in a sect filled by the
/// usual first taps and with the purse a new sect has (so the dearer prices are refused). Each
/// toast, hint line and pop-up a tap brings, and every text drawn as the screen opens and after each
/// tap (its cards and panels too), names a currency only as the screen's labels do.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 界面审查提示Tests(ITestOutputHelper 输出)
{
    private static HashSet<string> 打开的() =>
        UIManager.instance!.UI已打开字典.Where(e => e.Value.ActiveInHierarchy).Select(e => e.Key).ToHashSet(StringComparer.Ordinal);

    /// <summary>From the main page into the local home, then each tap of the path.</summary>
    private static void 去(演示游戏 游戏, List<(string 屏, string 钮)> 路)
    {
        游戏.回主页();
        游戏.点(主页面C.instance!.GameObject, 主页面模板.本地首页按钮);
        foreach (var (屏, 钮) in 路)
        {
            if (!游戏.显示着(屏) || 游戏.界面(屏).FindDeep(钮) is not { ActiveInHierarchy: true } 物) return;
            游戏.主机.Input.Click(物);
            游戏.主机.Advance(0.3f);
        }
    }

    private static List<string> 钮们(GameObject 屏) =>
        [.. 屏.GetComponentsInChildren<Button>().Where(b => b.IsInteractable && !返回键.是关闭或返回(b.GameObject.Name) && b.GameObject.Name != 主页底栏.主页)
            .Select(b => b.GameObject.Name).Distinct()];

    [Fact]
    public void 山门各界面点下去的提示与弹窗按屏上的货币词说话()
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName);
        游戏.注册并进入();
        Vestrel.Game.Tests.demoworld.local.山门路.充实山门(游戏);
        var 路径 = new Dictionary<string, List<(string 屏, string 钮)>>(StringComparer.Ordinal) { [首页模板.界面名] = [] };
        var 待 = new Queue<string>([首页模板.界面名]);
        var 问题 = new List<string>();
        var 点过 = 0;
        while (待.Count > 0)
        {
            var 名 = 待.Dequeue();
            去(游戏, 路径[名]);
            if (!游戏.显示着(名)) continue;
            var 屏上 = 界面审查.屏上货币词(游戏.界面(名));
            问题.AddRange(界面审查.查画出的货币(游戏.主机, 游戏.界面(名)).Select(p => 名 + ": " + p));
            var 步们 = 钮们(游戏.界面(名)).Select(b => new[] { b }).ToList();
            for (var k = 0; k < 步们.Count; k++)
            {
                var 步 = 步们[k];
                去(游戏, 路径[名]);
                var 之前开 = 打开的();
                var 之前钮 = 钮们(游戏.界面(名)).ToHashSet(StringComparer.Ordinal);
                var 之前说 = 界面审查.所说(游戏.主机).ToHashSet();
                var 点了 = true;
                foreach (var 钮 in 步)
                {
                    if (!游戏.显示着(名) || 游戏.界面(名).FindDeep(钮) is not { ActiveInHierarchy: true } 物)
                    {
                        点了 = false;
                        break;
                    }
                    游戏.主机.Input.Click(物);
                    游戏.主机.Advance(0.3f);
                    点过++;
                }
                if (!点了) continue;
                var 新屏 = 打开的().Where(n => !之前开.Contains(n) && 本地界面表.查找(n, out _)).ToList();
                foreach (var 新 in 新屏.Where(n => !路径.ContainsKey(n)))
                {
                    路径[新] = [.. 路径[名], .. 步.Select(b => (名, b))];
                    待.Enqueue(新);
                }
                // A tap that led to another screen speaks for that screen.
                if (新屏.Count > 0) continue;
                var 新说 = 界面审查.所说(游戏.主机).Where(s => !之前说.Contains(s)).Select(s => s.文);
                问题.AddRange(界面审查.查所说货币(屏上, 新说).Select(p => 名 + ": 点 " + string.Join(" → ", 步) + " 后 " + p));
                问题.AddRange(界面审查.查画出的货币(游戏.主机, 游戏.界面(名)).Select(p => 名 + ": 点 " + string.Join(" → ", 步) + " 后 " + p));
                // What a first tap brought out on the screen (a panel's buttons) is tapped after it.
                if (步.Length == 1 && 游戏.显示着(名))
                    步们.AddRange(钮们(游戏.界面(名)).Where(b => !之前钮.Contains(b)).Select(b => new[] { 步[0], b }));
            }
        }
        输出.WriteLine(路径.Count + " 个界面, 点了 " + 点过 + " 次");
        Assert.True(路径.Count > 20, "山门的界面没有走到: " + string.Join(", ", 路径.Keys));
        Assert.True(问题.Count == 0, string.Join("\n", 问题.Distinct()));
    }
}
