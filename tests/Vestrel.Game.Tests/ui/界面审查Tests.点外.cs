using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

public sealed partial class 界面审查Tests
{
    /// <summary>
    /// Buttons that show something over their screen rather than act: "打开…", "查看…", the
    /// "打开面板_" entries and the detail, help and preview buttons.
    /// </summary>
    private static bool 开对话框(string 名) =>
        !返回键.是关闭或返回(名) && !Config大功能.模块配置dic.ContainsKey(名)
        && (名.StartsWith("打开", StringComparison.Ordinal) || 名.StartsWith("查看", StringComparison.Ordinal)
            || 名.Contains("详情", StringComparison.Ordinal) || 名.Contains("说明", StringComparison.Ordinal) || 名.Contains("预览", StringComparison.Ordinal));

    /// <summary>
    /// After the walk, so that what these taps change is seen by no audit of it: every screen the
    /// walk reached is opened again by its path and the dialogs it opens are tapped behind.
    /// </summary>
    private static void 点每个对话框外面(演示游戏 游戏, Dictionary<string, List<(string 屏, string 控件)>> 路径, List<string> 问题)
    {
        var 查过 = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (名, 经) in 路径.ToList())
        {
            回放(游戏, 经);
            var 屏 = 名 == "主页面" ? 主页面C.instance!.GameObject : 游戏.界面(名);
            if (屏.ActiveInHierarchy) 点对话框外面(游戏, 名, 屏, 经, 问题, 查过);
        }
        游戏.主机.Log.Write(Vestrel.Engine.Logging.LogLevel.Debug, "对话框查过 " + 查过.Count + ": " + string.Join(", ", 查过));
        File.WriteAllText(Path.Combine(Path.GetTempPath(), "vestrel-screen-audit-dialogs.txt"), string.Join("\n", 查过));
    }

    /// <summary>
    /// The tap behind each dialog the screen opens: from the screen as its path shows it, each of
    /// its buttons that shows something over it is tapped, and every dialog then open is checked
    /// (<see cref="点外审查"/>) once.
    /// </summary>
    private static void 点对话框外面(演示游戏 游戏, string 名, GameObject 屏, List<(string 屏, string 控件)> 路径, List<string> 问题, HashSet<string> 查过)
    {
        var 钮们 = 屏.GetComponentsInChildren<Button>().Where(b => b.IsInteractable && 开对话框(b.GameObject.Name))
            .Select(b => b.GameObject.Name).Distinct().ToList();
        foreach (var 钮名 in 钮们)
        {
            回放(游戏, 路径);
            if (找(屏, 钮名) is not { ActiveInHierarchy: true } 钮) continue;
            var 之前 = 游戏.主机.World.Input.OpenModals.ToHashSet();
            var 显示过 = 点外审查.显示的(游戏.主机);
            游戏.主机.Input.Click(钮);
            游戏.主机.Advance(0.5f);
            问题.AddRange(点外审查.查(游戏.主机, 显示过, 查过).Select(p => 名 + ": 点 " + 钮名 + " 后 " + p));
            // What the tap opened is closed as a player closes it, so the screen's own controls take taps again.
            for (var 次 = 0; 次 < 3 && 游戏.主机.World.Input.OpenModals.Any(m => !之前.Contains(m)); 次++)
            {
                UIManager.instance!.返回();
                游戏.主机.Step();
            }
            if (游戏.主机.World.Input.OpenModals.FirstOrDefault(m => !之前.Contains(m)) is { } 留着)
                问题.Add(名 + ": 点 " + 钮名 + " 后 Esc 关不上 " + 留着.GameObject.Path);
        }
    }
}
