using System.Text.RegularExpressions;
using Vestrel.Engine.Headless;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// What a screen says beyond its own labels, its toasts, hint lines and pop-ups, and the currency
/// words in it and in every text drawn that the screen's labels do not use: a refusal or a
/// confirmation card that names 元宝 on a screen whose prices say 灵石, or 天元 on a screen that
/// counts 香囊.
/// </summary>
internal static partial class 界面审查
{
    /// <summary>The words the screens name currencies and points by, and the code's words for the currencies.</summary>
    [GeneratedRegex("灵石|灵玉|玄石|元宝|银两|金叶子|天元|香囊")]
    private static partial Regex 货币词();

    /// <summary>The currencies' names in the code, which players read as 灵石, 玄石 and 灵玉.</summary>
    [GeneratedRegex("元宝|银两|金叶子")]
    private static partial Regex 旧币名();

    /// <summary>The currency words of the screen's own labels, shown or not: the words it may be spoken of in.</summary>
    public static HashSet<string> 屏上货币词(GameObject 屏)
    {
        var 提示行 = 屏.GetComponentsInChildren<UI提示C>(includeInactive: true).Select(c => c.获得UIOBJ).OfType<GameObject>().ToList();
        return 屏.GetComponentsInChildren<Text>(includeInactive: true)
            .Where(t => !提示行.Any(h => t.GameObject == h || t.GameObject.IsChildOf(h)))
            .SelectMany(t => 货币词().Matches(t.Value).Select(m => m.Value))
            .Where(w => !旧币名().IsMatch(w))
            .ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>
    /// The texts shown now beyond the screens' labels, each with the object that shows it: the toasts'
    /// lines, the hint line of every shown screen, and the texts of the pop-ups shown over the screens.
    /// </summary>
    public static List<(GameObject 源, string 文)> 所说(HeadlessHost 主机)
    {
        var 说 = new List<(GameObject, string)>();
        foreach (var 弹 in 主机.World.Roots.SelectMany(r => r.GetComponentsInChildren<弹窗C>()))
            foreach (var t in new[] { 弹.Text1, 弹.Text2, 弹.Text3, 弹.Text4 })
                if (t is { GameObject.ActiveInHierarchy: true }) 说.Add((t.GameObject, t.Value));
        foreach (var 行 in 主机.World.Roots.SelectMany(r => r.GetComponentsInChildren<UI提示C>()).Select(c => c.获得UIOBJ))
            if (行 is { ActiveInHierarchy: true })
                说.AddRange(行.GetComponentsInChildren<Text>().Select(t => (t.GameObject, t.Value)));
        if (UIManager.instance is { } 管理器)
            foreach (var 弹出 in 管理器.获取层级父物体(UI层级.弹出顶部).Children.Where(c => c.ActiveSelf))
                说.AddRange(弹出.GetComponentsInChildren<Text>().Select(t => (t.GameObject, t.Value)));
        return [.. 说.Where(s => !string.IsNullOrWhiteSpace(s.Item2))];
    }

    /// <summary>
    /// Each currency word of what was said that the screen may not use: the code's words never, a
    /// screen's own points (天元, 香囊) only where its labels count them; 灵石, 灵玉 and 玄石 are the
    /// ledger's, which any screen may pay or pay out.
    /// </summary>
    public static List<string> 查所说货币(IReadOnlySet<string> 屏上, IEnumerable<string> 所说) =>
        [.. 所说.SelectMany(s => 货币词().Matches(s).Where(m => !屏上.Contains(m.Value) && !账本货币.Contains(m.Value))
            .Select(m => $"货币词不符: \"{s}\" 中的 {m.Value}, 屏上用 {string.Join("/", 屏上.Order(StringComparer.Ordinal))}"))];

    private static readonly string[] 账本货币 = [.. 货币名.表.Select(e => e.显示名)];

    /// <summary>
    /// Each currency word of every text drawn now (the screens, their cards and panels, the pop-ups and
    /// toasts over them) that its screen may not use, by the rule of <see cref="查所说货币"/>: a text of
    /// the reached screen <paramref name="屏"/> by its labels, a text of another open screen by that
    /// screen's labels and <paramref name="屏"/>'s, a text of no screen (a toast, a pop-up) by
    /// <paramref name="屏"/>'s. A screen's own texts are among its labels, so on them only the code's
    /// words fail. A literal text and what sits in an input field are a player's words and are shown
    /// as written, so they are not judged. The state is the one the host shows now: call it
    /// wherever a walk has reached a screen or tapped on it (<see cref="查"/> calls it for its screen).
    /// </summary>
    public static List<string> 查画出的货币(HeadlessHost 主机, GameObject 屏)
    {
        主机.Render();
        return 画出的货币(主机, 屏);
    }

    /// <summary><see cref="查画出的货币"/> on the frame rendered last.</summary>
    private static List<string> 画出的货币(HeadlessHost 主机, GameObject 屏)
    {
        var 屏们 = (UIManager.instance?.UI已打开字典.Values ?? Enumerable.Empty<GameObject>()).Where(s => s.ActiveInHierarchy).Append(屏).ToList();
        var 词 = new Dictionary<GameObject, HashSet<string>>();
        HashSet<string> 词表(GameObject s) => 词.TryGetValue(s, out var w) ? w : 词[s] = 屏上货币词(s);
        var 玩家字 = 主机.World.Roots.SelectMany(r => r.GetComponentsInChildren<Text>())
            .Where(t => t.Literal || t.GameObject.GetComponentInParent<InputField>() is not null)
            .Select(t => t.GameObject.Path).ToHashSet(StringComparer.Ordinal);
        var 问题 = new List<string>();
        foreach (var (径, 文) in 画出的字(主机))
        {
            if (玩家字.Contains(径) || !货币词().IsMatch(文)) continue;
            var 所在 = 屏们.Where(s => 径 == s.Path || 径.StartsWith(s.Path + "/", StringComparison.Ordinal)).MaxBy(s => s.Path.Length);
            var 可用 = 所在 is null || 所在 == 屏 ? 词表(屏) : [.. 词表(所在), .. 词表(屏)];
            问题.AddRange(查所说货币(可用, [文]).Select(p => 径 + " " + p));
        }
        return 问题;
    }

    /// <summary>The texts of the last frame, each object's consecutive runs joined (a word may break across runs or lines).</summary>
    private static IEnumerable<(string 径, string 文)> 画出的字(HeadlessHost 主机)
    {
        string? 径 = null;
        var 文 = new System.Text.StringBuilder();
        foreach (var d in 主机.Renderer.TextRuns)
        {
            if (d.ObjectPath != 径)
            {
                if (径 is not null) yield return (径, 文.ToString());
                径 = d.ObjectPath;
                文.Clear();
            }
            文.Append(d.Text);
        }
        if (径 is not null) yield return (径, 文.ToString());
    }
}
