using Vestrel.Engine.Headless;
using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// The screen crawl: from a starting screen it taps every visible, enabled button of every screen
/// and pop-up it reaches, depth first, and visits each state once. A state is the set of open
/// screens, the dialogs open on them and the pages they show (panels of a third of the canvas or
/// more). At each state reached it proves that the state can be left back to the one it came from,
/// or to one on the way to it (a tab switched, a first-level screen that hides the others), less
/// the card that led on, by Esc or by one of its visible buttons, or by itself (a fight played out),
/// and that every tapped button changed what is drawn (a toast or a hint line is drawn too;
/// what moves by itself meanwhile does not count). A button that changed what is drawn from another
/// state (a tab, an option: the one chosen already changes nothing) and the button of a screen
/// already open are not asked to change anything where they do not. Only the first row of a list is tapped: it stands
/// for the others. <see cref="每个状态"/> lets another check run at every state reached.
/// </summary>
internal sealed class 界面爬取(演示游戏 游戏, IReadOnlyDictionary<string, string> 例外)
{
    /// <summary>Called at each state reached, the first time, with its key and the taps that reached it.</summary>
    public Action<string, IReadOnlyList<string>>? 每个状态 { get; init; }

    /// <summary>How deep the taps go from a start; the screens end well before it.</summary>
    public int 最深 { get; init; } = 10;

    /// <summary>A bound on the states, against a crawl that never ends; the screens end well before it.</summary>
    public int 最多状态 { get; init; } = 3000;

    /// <summary>The problems found: a state that cannot be left, a tap that changed nothing.</summary>
    public List<string> 问题 { get; } = [];

    /// <summary>
    /// States the path no longer reached when replayed from the main page, because what the taps
    /// before did changed what the path leads to (a lineup set, a disciple raised): their remaining
    /// buttons are not tapped.
    /// </summary>
    public List<string> 重放不到 { get; } = [];

    /// <summary>Every state visited, with the taps that first reached it.</summary>
    public List<string> 到过的 { get; } = [];

    /// <summary>The exceptions the crawl met, so that an entry no tap reaches any more can be seen.</summary>
    public HashSet<string> 用到的例外 { get; } = new(StringComparer.Ordinal);

    /// <summary>The number of states visited.</summary>
    public int 状态数 => _到过.Count;

    private readonly HashSet<string> _到过 = new(StringComparer.Ordinal);
    private Action _起点 = () => { };

    private HeadlessHost 主机 => 游戏.主机;

    /// <summary>
    /// Crawls from the state <paramref name="起点"/> leads to (from the main page, after <see
    /// cref="演示游戏.回主页"/>); with <paramref name="再走"/> also when that state was visited already
    /// (the same screens drawn for a sect that has changed since), to reach what its buttons lead to now.
    /// </summary>
    public void 爬(Action 起点, bool 再走 = false)
    {
        _起点 = 起点;
        回到([]);
        var 键 = 状态();
        var 新 = _到过.Add(键);
        if (新) 每个状态?.Invoke(键, []);
        if (新 || 再走) 走(键, [], [键]);
        // A button that changed what is drawn from another state (a tab, an option) does nothing
        // where it is the one chosen already.
        foreach (var (物, 说明) in _没反应.Where(p => !_有反应.Contains(p.Key)).ToList())
        {
            var 钮名 = 名(物);
            if (例外.ContainsKey(钮名)) 用到的例外.Add(钮名);
            else 问题.Add(说明);
        }
        _没反应.Clear();
    }

    private readonly Dictionary<GameObject, string> _没反应 = [];
    private readonly HashSet<GameObject> _有反应 = [];

    /// <summary>The state now: the open screens, the dialogs open and the pages shown on them.</summary>
    public string 状态()
    {
        var 屏们 = UIManager.instance!.UI已打开字典.Where(p => p.Value.ActiveInHierarchy).Select(p => p.Key).Order(StringComparer.Ordinal).ToList();
        var 画布 = 主机.Renderer.CanvasSize;
        var 大 = 画布.X * 画布.Y / 3f;
        var 面们 = new List<string>();
        foreach (var 名 in 屏们)
        {
            var 屏 = UIManager.instance!.UI已打开字典[名];
            foreach (var 图 in 屏.GetComponentsInChildren<Image>())
            {
                var 物 = 图.GameObject;
                if (物 == 屏 || !图.RaycastTarget || 物.GetComponent<Selectable>() is not null) continue;
                var 框 = 物.Rect.CanvasBounds;
                if (框.Width * 框.Height >= 大 || 物.GetComponent<Modal>() is not null) 面们.Add(物.Path[(屏.Path.Length - 名.Length)..]);
            }
        }
        return string.Join(" + ", 屏们) + (面们.Count > 0 ? " [" + string.Join(", ", 面们.Order(StringComparer.Ordinal)) + "]" : "");
    }

    /// <summary>The buttons a tap reaches now, in drawing order; of a list's rows only the first.</summary>
    private List<Button> 可点的()
    {
        var 命中 = new List<RaycastResult>();
        var 钮们 = new List<Button>();
        foreach (var 根 in 返回键.画布(主机.World))
            foreach (var 钮 in 根.GetComponentsInChildren<Button>())
            {
                if (!钮.IsInteractable || 不是首行(钮.GameObject)) continue;
                var 物 = 钮.GameObject;
                if (物.Rect.RootCanvas is not { } 画布) continue;
                主机.World.Input.RaycastScreen(画布.CanvasToScreen(物.Rect.CanvasBounds.Center), 命中);
                if (命中.Count > 0 && InputSystem.FindHandler<IPointerClickHandler>(命中[0].GameObject) == 物) 钮们.Add(钮);
            }
        return 钮们;
    }

    /// <summary>Whether the button lies in a row of a list other than the first one shown.</summary>
    private static bool 不是首行(GameObject 物)
    {
        for (var 上 = 物; 上.Parent is { } 父; 上 = 父)
            if (上.GetComponent<翻页单行列表渲染>() is not null || 上.GetComponent<ScrollRender>() is not null || 上.GetComponent<ItemRender>() is not null
                || 父.GetComponent<LayoutGroup>() is not null && 上.GetComponentInChildren<Button>() is not null && 上 != 物)
                return 父.Children.FirstOrDefault(c => c.ActiveSelf) != 上;
        return false;
    }

    /// <summary>A button's name with its screen, as the exceptions name it.</summary>
    private static string 名(GameObject 物)
    {
        var 屏 = 物;
        while (屏.Parent is { } 父 && 父.Parent is { } 祖 && 祖.Name != "UI") 屏 = 父;
        return 屏.Name + ":" + 物.Name;
    }

    /// <summary>What the frame draws, each record as one line.</summary>
    private Dictionary<string, string> 画面()
    {
        var 画 = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var d in 主机.Renderer.Frame)
        {
            var 键 = d.ObjectPath + "#" + d.Line + "#" + d.Kind;
            画[键] = 画.GetValueOrDefault(键, "") + $"{d.Text}|{d.Sprite}|{d.Color}|{d.Bounds.X:F0},{d.Bounds.Y:F0},{d.Bounds.Width:F0},{d.Bounds.Height:F0};";
        }
        return 画;
    }

    private static IEnumerable<string> 变了的(Dictionary<string, string> 甲, Dictionary<string, string> 乙) =>
        甲.Keys.Union(乙.Keys).Where(k => 甲.GetValueOrDefault(k) != 乙.GetValueOrDefault(k));

    private const float 等 = 0.4f;

    /// <summary>How long a reveal may play before its way out shows.</summary>
    private const float 揭晓 = 4f;

    /// <summary>The further wait for a tap that showed nothing yet.</summary>
    private const float 稍等 = 1.2f;

    private void 点(GameObject 物)
    {
        主机.Input.Click(物);
        主机.Advance(等);
    }

    /// <summary>From the main page again, the start and then the taps of the path.</summary>
    private void 回到(IReadOnlyList<GameObject> 路径)
    {
        游戏.回主页();
        _起点();
        主机.Advance(等);
        foreach (var 物 in 路径)
        {
            if (!物.ActiveInHierarchy) return;
            点(物);
        }
    }

    private bool 到得了(string 键, IReadOnlyList<GameObject> 路径)
    {
        if (状态() == 键) return true;
        回到(路径);
        // A pop-up left open on a screen the home button hid shows again with it: Esc closes it,
        // while the screens are those of the state and it holds more than the state's panels.
        var (屏, 面) = 拆(键);
        for (var i = 0; i < 3 && 状态() is var 现 && 现 != 键; i++)
        {
            var (现屏, 现面) = 拆(现);
            if (!现屏.SetEquals(屏) || !面.IsSubsetOf(现面)) break;
            主机.Input.Press(Key.Escape);
            主机.Advance(等);
        }
        return 状态() == 键;
    }

    private void 走(string 键, List<GameObject> 路径, List<string> 来路)
    {
        if (路径.Count >= 最深 || _到过.Count >= 最多状态) return;
        var 本态没反应 = new List<GameObject>();
        foreach (var 原钮 in 可点的())
        {
            var 重放 = 状态() != 键;
            if (!到得了(键, 路径))
            {
                重放不到.Add(键 + " (沿 " + 说(路径) + ")");
                return;
            }
            // A list built again as its screen opened anew may hold other rows, or the same ones
            // elsewhere: the button a tap reaches now under the same name stands in.
            var 钮 = 原钮;
            if (重放)
            {
                var 现 = 可点的();
                if ((现.Contains(原钮) ? 原钮 : 现.FirstOrDefault(b => 名(b.GameObject) == 名(原钮.GameObject))) is not { } 替) continue;
                钮 = 替;
            }
            var 物 = 钮.GameObject;
            if (!物.ActiveInHierarchy || !钮.IsInteractable) continue;
            var 钮名 = 名(物);
            // A toast or a hint line still shown from an earlier tap would hide a new one of the same text.
            等提示消失();
            // What moves by itself while nothing is tapped is no sign of the tap.
            var 前 = 画面();
            主机.Advance(等);
            var 静 = 画面();
            var 自动 = 变了的(前, 静).ToHashSet(StringComparer.Ordinal);
            var 已开 = 已开着(物.Name);
            点(物);
            var 后 = 画面();
            var 新键 = 状态();
            // What answers after a short play (a routine, a reveal) is waited for.
            if (新键 == 键 && !已开 && 游戏.提示().Count == 0 && !变了的(静, 后).Any(k => !自动.Contains(k)))
            {
                主机.Advance(稍等);
                后 = 画面();
                新键 = 状态();
            }
            if (新键 == 键 && !已开 && 游戏.提示().Count == 0 && !变了的(静, 后).Any(k => !自动.Contains(k)))
            {
                _没反应.TryAdd(物, "点了没有反应: " + 钮名 + " 在 " + 键);
                本态没反应.Add(物);
            }
            else
            {
                _有反应.Add(物);
                // The tap changed the page shown (a tab): what did nothing before may be the one chosen then.
                if (新键 == 键) 再试(本态没反应);
            }
            if (新键 == 键 || !_到过.Add(新键)) continue;
            List<GameObject> 新路径 = [.. 路径, 物];
            到过的.Add(新键 + " ← " + 说(新路径));
            每个状态?.Invoke(新键, [.. 新路径.Select(名)]);
            if (!离得开(新键, 键, 新路径, 来路)) continue;
            // Back where it came from, the same tap leads on again; else the path is replayed.
            if (状态() == 键 && 物.ActiveInHierarchy) 点(物);
            if (到得了(新键, 新路径)) 走(新键, 新路径, [.. 来路, 新键]);
        }
    }

    /// <summary>Whether Esc, or else one of the visible buttons, or else time, leads from the state back to the one it came from or to one on the way to it.</summary>
    private bool 离得开(string 键, string 来处, List<GameObject> 路径, List<string> 来路)
    {
        var 路上 = 来路.Select(拆).ToList();
        var 点处 = 名(路径[^1]).Split(':')[0];
        // Back where it came from or to a state on the way to it, less what led on from there (a card
        // that closed as the screen opened, the page a tab showed, the screens behind the one tapped
        // on, which a screen that hid them does not bring back).
        bool 回去了(string 现)
        {
            if (现 == 来处) return true;
            var (屏, 面) = 拆(现);
            return 路上.Any(p => (屏.SetEquals(p.屏) || (屏.Contains(点处) && 屏.IsSubsetOf(p.屏))) && 面.IsSubsetOf(p.面));
        }
        主机.Input.Press(Key.Escape);
        主机.Advance(等);
        var 按Esc到 = 状态();
        if (回去了(按Esc到)) return true;
        if (!到得了(键, 路径)) return true;
        foreach (var 物 in 可点的().Select(b => b.GameObject).OrderBy(o => 像出口(o.Name) ? 0 : 1).ToList())
        {
            if (!到得了(键, 路径)) break;
            if (!物.ActiveInHierarchy) continue;
            点(物);
            if (回去了(状态())) return true;
        }
        // A way out shown once a reveal has played traps no one; nor does what leaves by itself (a
        // fight played out to its result), when what it leaves to closes by Esc or its own close.
        bool 试出口()
        {
            if (回去了(状态())) return true;
            主机.Input.Press(Key.Escape);
            主机.Advance(等);
            if (回去了(状态())) return true;
            foreach (var 物 in 可点的().Select(b => b.GameObject).Where(o => 像出口(o.Name)).ToList())
            {
                if (!物.ActiveInHierarchy) continue;
                点(物);
                if (回去了(状态())) return true;
            }
            return false;
        }
        if (到得了(键, 路径))
        {
            主机.Advance(揭晓);
            if (试出口()) return true;
        }
        if (到得了(键, 路径) && 主机.RunUntil(() => 状态() != 键, 90f) && 试出口()) return true;
        var 末 = 名(路径[^1]);
        if (例外.ContainsKey(末)) 用到的例外.Add(末);
        else 问题.Add("离不开: " + 键 + " (沿 " + 说(路径) + ") 回不到 " + 来处 + "; Esc 到 " + 按Esc到);
        return false;
    }

    /// <summary>Taps again, as the page shown now stands, the buttons that did nothing before; those that change what is drawn now are options.</summary>
    private void 再试(List<GameObject> 钮们)
    {
        foreach (var 物 in 钮们.ToList())
        {
            if (!物.ActiveInHierarchy) continue;
            等提示消失();
            var 前 = 画面();
            主机.Advance(等);
            var 静 = 画面();
            var 自动 = 变了的(前, 静).ToHashSet(StringComparer.Ordinal);
            点(物);
            if (游戏.提示().Count == 0 && !变了的(静, 画面()).Any(k => !自动.Contains(k))) continue;
            _有反应.Add(物);
            钮们.Remove(物);
        }
    }

    /// <summary>Runs until no toast and no screen's hint line (<see cref="UI提示C"/>) is shown.</summary>
    private void 等提示消失() =>
        主机.RunUntil(() => 游戏.提示().Count == 0 && UI提示C.instance?.获得UIOBJ is not { ActiveInHierarchy: true }, 5f);

    /// <summary>Whether the button opens a screen already open: its tap need change nothing.</summary>
    private static bool 已开着(string 名)
    {
        var 屏名 = 名.EndsWith("按钮", StringComparison.Ordinal) ? 名[..^2] : 名;
        return UIManager.instance!.UI已打开字典.TryGetValue(屏名, out var 屏) && 屏.ActiveInHierarchy;
    }

    /// <summary>A state's key taken apart: its open screens and its panels.</summary>
    private static (HashSet<string> 屏, HashSet<string> 面) 拆(string 键)
    {
        var 分 = 键.IndexOf(" [", StringComparison.Ordinal);
        var 屏 = (分 < 0 ? 键 : 键[..分]).Split(" + ").ToHashSet(StringComparer.Ordinal);
        var 面 = 分 < 0 ? new HashSet<string>(StringComparer.Ordinal) : 键[(分 + 2)..^1].Split(", ").ToHashSet(StringComparer.Ordinal);
        return (屏, 面);
    }

    private static bool 像出口(string 名) => 返回键.是关闭或返回(名) || 返回键.是取消(名) || 名.Contains("确定", StringComparison.Ordinal) || 名.Contains("确认", StringComparison.Ordinal);

    private static string 说(IEnumerable<GameObject> 路径) => string.Join(" → ", 路径.Select(名));
}
