using Vestrel.Engine.Headless;
using Vestrel.Engine.Input;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// The screen crawl: from a starting screen it taps every visible, enabled button of every screen
/// and pop-up it reaches, breadth first, so that each state is walked by its shortest road from the
/// start, and visits each state once. A state is the set of open screens, the dialogs open on them
/// and the pages they show (panels of a third of the canvas or more).
/// <para>
/// No trap: at each state first reached it proves that the state can be left back to the one it came
/// from, or to one on the way to it (a tab switched, a first-level screen that hides the others, a
/// fight that closed by itself), less the card that led on, by Esc (when Esc opens no screen that
/// neither state showed), by one of its visible buttons, or by time (a fight played out, closed a
/// layer at a time); Esc that leaves the state as it was is no way out.
/// </para>
/// <para>
/// No silence: from the start again along its road where a tap led elsewhere, it taps every button
/// the state shows, and each must change what is drawn or show a toast or a hint line. The frame
/// after the tap is compared with the control: the same state left alone just before for as long as
/// a tap is given to answer, on the same clock, so what moves by itself there (a countdown, a marquee,
/// a wheel) answers no tap. A tap that changes the page but not the state (a tab, a row chosen) shows
/// further buttons: they are tapped next, on that page, and where a tap before hid them, from the
/// start along the road with the taps in place that showed them; a button refused with a toast alone
/// ("choose one first") is tried again on the pages such taps show, so that a row chosen opens what
/// the first row does not. Nothing is inferred from names or from another state: only a control
/// declared a choice where it is built (<see cref="选项"/>) may change nothing, and only while its
/// choice is in force. Only the first row of a list, and the first of buttons of one name, is tapped:
/// it stands for the others; buttons that read as a commitment (a start, a claim, a purchase, a
/// disciple taken down) are tapped last in a state. A button gone when its turn came (a one-time
/// action before it hid it: a ticket bought, a run started or lost) comes first in its state on the
/// later starts, which may be a sect that has not made that action (another account's), and after
/// them on a sect that has made none (<see cref="补点"/>). A road holds every tap in place in force
/// at its last tap; walked again, a tap in place whose button is not shown is passed, and a road
/// that is at its state where a step is not found (a run under way opens on its page) is there. A
/// fight's settlement, shown a moment after its Skip, is waited for at every tap, so it is a state
/// of its own.
/// </para>
/// <para>
/// Every error the game logs meanwhile is a problem, and so are a silent tap, a state its road no
/// longer reaches and a button the state showed that is gone or disabled when its turn comes and
/// pressed there on no start, unless <see cref="例外"/> names it for its state with the reason; a
/// state that cannot be left is never excused. <see cref="核对"/>, after the last start, adds those
/// buttons, the screens of the module table that no state showed and the exceptions no longer met. <see cref="每个状态"/> lets another check run at
/// every state reached.
/// </para>
/// <para>
/// The walk is the same on every run only when the replies of requests sent off the frame land in
/// the frame after them, when every reply is waited for however long it takes, and when the game's
/// own draws come from seeded streams, however busy the machine: its caller has the host wait for
/// those replies before each frame (<see cref="离帧请求"/>), lifts the transport's time-outs and seeds
/// the draws.
/// </para>
/// </summary>
internal sealed class 界面爬取(演示游戏 游戏, 界面爬取.例外表 例外)
{
    /// <summary>
    /// What the crawl excuses, each entry with its reason: taps that change nothing drawn and buttons
    /// gone or disabled when their turn comes, each for its state ("state ⇒ screen:button"), states
    /// whose road no longer reaches them (by the state's key), and screens of the module table no
    /// state shows (by module name).
    /// </summary>
    public sealed record 例外表(
        IReadOnlyDictionary<string, string> 没反应,
        IReadOnlyDictionary<string, string> 重走不到,
        IReadOnlyDictionary<string, string> 不见,
        IReadOnlyDictionary<string, string> 未打开);

    /// <summary>Called at each state reached, the first time, with its key and the taps that reached it.</summary>
    public Action<string, IReadOnlyList<string>>? 每个状态 { get; init; }

    /// <summary>A bound on the states, against a crawl that never ends; the screens end well before it.</summary>
    public int 最多状态 { get; init; } = 3000;

    /// <summary>The problems found: a state that cannot be left, a tap that changed nothing, an error logged, …</summary>
    public List<string> 问题 { get; } = [];

    /// <summary>Every state reached, with the taps that first reached it.</summary>
    public List<string> 到过的 { get; } = [];

    /// <summary>The states whose every button was tapped.</summary>
    public int 走完数 { get; private set; }

    /// <summary>The states not walked to their end, each with the reason.</summary>
    public List<string> 未走完 { get; } = [];

    /// <summary>The screens some state showed.</summary>
    public HashSet<string> 打开过 { get; } = new(StringComparer.Ordinal);

    /// <summary>The number of states reached.</summary>
    public int 状态数 => _到过.Count;

    private readonly HashSet<string> _到过 = new(StringComparer.Ordinal);
    private readonly HashSet<string> _用到 = new(StringComparer.Ordinal);

    /// <summary>Each state as first reached, by its key, with its road.</summary>
    private readonly Dictionary<string, 态> _态们 = new(StringComparer.Ordinal);

    /// <summary>The buttons tapped, each for its state ("state ⇒ screen:button"), on every start.</summary>
    private readonly HashSet<string> _点过 = new(StringComparer.Ordinal);

    /// <summary>The buttons gone or disabled at their turn, each for its state, with what was being done; a problem when no start pressed them.</summary>
    private readonly Dictionary<string, string> _不见 = new(StringComparer.Ordinal);

    /// <summary>The states whose road no longer led there, with what was being done and the buttons left; a problem when no start pressed those.</summary>
    private readonly List<(string 键, string 说明, List<string> 没点)> _重走不到 = [];

    /// <summary>The buttons a state showed that were left (gone at their turn, or on a road that no longer led there), each for its state.</summary>
    private readonly HashSet<string> _没点着 = new(StringComparer.Ordinal);
    private Action _起点 = () => { };
    private int _日志读到;

    private HeadlessHost 主机 => 游戏.主机;

    /// <summary>
    /// A tap of a road: the button tapped and its name, by which a screen built anew gives its
    /// stand-in, and whether it changed the page in place (a row chosen, a throw made).
    /// </summary>
    private sealed record 步(GameObject 物, string 名, bool 原地 = false);

    /// <summary>
    /// A state to walk: its key, its road from the start, the states on that road (itself the last)
    /// and the buttons tapped already, by name, as the check of its way out tapped them (a pop-up
    /// whose only buttons lead out is walked with that check, so a reward shown once needs no road back).
    /// </summary>
    private sealed record 态(string 键, List<步> 路径, List<string> 来路)
    {
        public HashSet<string> 已点 { get; } = new(StringComparer.Ordinal);

        /// <summary>Walked again on another sect for the buttons gone on its own (<see cref="补点"/>): not counted again.</summary>
        public bool 补走 { get; init; }

        /// <summary>The buttons the state showed when first reached, by name.</summary>
        public HashSet<string> 初见 { get; } = new(StringComparer.Ordinal);
    }

    /// <summary>
    /// Crawls from the state <paramref name="起点"/> leads to (from the main page, after <see
    /// cref="演示游戏.回主页"/>); with <paramref name="再走"/> also when that state was visited already
    /// (the same screens drawn for a sect that has changed since), to reach what its buttons lead to now;
    /// with <paramref name="另起"/> every state is walked again (another account: the same screens show another sect).
    /// </summary>
    public void 爬(Action 起点, bool 再走 = false, bool 另起 = false)
    {
        _起点 = 起点;
        if (另起) _到过.Clear();
        回到([]);
        var 键 = 状态();
        var 新 = 到了(键, []);
        读日志("起点 " + 键);
        var 队 = new Queue<态>();
        if (新 || 再走) 队.Enqueue(_态们[键] = new 态(键, [], [键]));
        走完(队);
    }

    private void 走完(Queue<态> 队)
    {
        while (队.TryDequeue(out var 这) && _到过.Count < 最多状态) 走(这, 队);
        foreach (var 剩 in 队) 未走完.Add(剩.键 + ": 超过 " + 最多状态 + " 个状态");
        if (队.Count > 0) 问题.Add("状态超过 " + 最多状态 + " 个, " + 队.Count + " 个没有走");
    }

    /// <summary>
    /// After the starts, from the state <paramref name="起点"/> leads to on a sect that has made none of
    /// their one-time actions (another new account's): each state that left a button (gone at its
    /// turn, or on a road that no longer led there) pressed on no start is walked again along its road,
    /// where the road leads there, those buttons first; what they lead to that no start reached is
    /// walked too.
    /// </summary>
    public void 补点(Action 起点)
    {
        _起点 = 起点;
        var 队 = new Queue<态>();
        foreach (var 键 in _没点着.Where(k => !_点过.Contains(k)).Select(k => k[..k.IndexOf(钮分隔, StringComparison.Ordinal)]).Distinct(StringComparer.Ordinal).ToList())
        {
            if (!_态们.TryGetValue(键, out var 原) || !到得了(原)) continue;
            var 再 = new 态(键, 原.路径, 原.来路) { 补走 = true };
            再.初见.UnionWith(原.初见);
            队.Enqueue(再);
        }
        读日志("另一门派重走");
        走完(队);
    }

    /// <summary>
    /// After the last start: a screen of the module table (or a local screen) that no state showed,
    /// and an exception no longer met, are problems too.
    /// </summary>
    public void 核对()
    {
        foreach (var (名, 说明) in _不见.Where(p => !_点过.Contains(p.Key))) 问题或例外(例外.不见, 名, 说明);
        foreach (var (键, 说明, 没点) in _重走不到)
        {
            // What another road pressed of the buttons left makes the state walked.
            var 剩 = 没点.Where(n => !_点过.Contains(钮键(键, n))).ToList();
            if (剩.Count == 0)
            {
                走完数++;
                continue;
            }
            问题或例外(例外.重走不到, 键, 说明);
            未走完.Add(键 + ": 沿路重走不到, 没点: " + string.Join(", ", 剩));
        }
        foreach (var 屏 in Config大功能.模块配置dic.Keys.Concat(本地界面表.全部名字).Distinct().Where(n => !打开过.Contains(n)))
            问题或例外(例外.未打开, 屏, "没有状态打开 " + 屏);
        foreach (var (表, 类) in new[] { (例外.没反应, "没反应"), (例外.重走不到, "重走不到"), (例外.不见, "不见"), (例外.未打开, "未打开") })
            foreach (var 名 in 表.Keys.Where(k => !_用到.Contains(类 + "|" + k)))
                问题.Add("例外已不再遇到, 去掉: " + 类 + " " + 名);
    }

    private void 问题或例外(IReadOnlyDictionary<string, string> 表, string 名, string 说明)
    {
        if (表.ContainsKey(名)) _用到.Add(类名(表) + "|" + 名);
        else 问题.Add(说明);
    }

    private string 类名(IReadOnlyDictionary<string, string> 表) =>
        ReferenceEquals(表, 例外.没反应) ? "没反应" : ReferenceEquals(表, 例外.重走不到) ? "重走不到" : ReferenceEquals(表, 例外.不见) ? "不见" : "未打开";

    /// <summary>Records a state the first time it is reached; whether it is new.</summary>
    private bool 到了(string 键, List<步> 路径)
    {
        if (!_到过.Add(键)) return false;
        打开过.UnionWith(拆(键).屏);
        到过的.Add(键 + (路径.Count > 0 ? " ← " + 说(路径) : ""));
        每个状态?.Invoke(键, [.. 路径.Select(s => s.名)]);
        return true;
    }

    /// <summary>
    /// Every error the game logged since the last read (the first read takes all since the game
    /// started, and what was done between two starts comes with the next) is a problem, named with
    /// what was being done.
    /// </summary>
    private void 读日志(string 在)
    {
        var 新 = 主机.Log.Since(_日志读到);
        _日志读到 += 新.Count;
        foreach (var e in 新)
            if (e.Level >= LogLevel.Error || e.Exception is not null)
                问题.Add("日志 " + e.Level + ": " + e.Message + (e.Exception is { } x ? " " + x.GetType().Name + ": " + x.Message : "") + " (" + 在 + ")");
    }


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
        var 钮们 = new List<Button>();
        foreach (var 根 in 返回键.画布(主机.World))
            foreach (var 钮 in 根.GetComponentsInChildren<Button>())
                if (钮.IsInteractable && !不是首行(钮.GameObject) && 点得到(钮.GameObject)) 钮们.Add(钮);
        return 钮们;
    }

    private readonly List<RaycastResult> _命中 = [];

    /// <summary>Whether a tap at the object's centre reaches it.</summary>
    private bool 点得到(GameObject 物)
    {
        if (!物.ActiveInHierarchy || 物.Rect.RootCanvas is not { } 画布) return false;
        主机.World.Input.RaycastScreen(画布.CanvasToScreen(物.Rect.CanvasBounds.Center), _命中);
        return _命中.Count > 0 && InputSystem.FindHandler<IPointerClickHandler>(_命中[0].GameObject) == 物;
    }

    /// <summary>
    /// The button a tap reaches now for a step: the same one, or, in a list or a screen built again
    /// (which may hold other rows, or the same ones elsewhere), the one a tap reaches under the same name.
    /// </summary>
    private Button? 现在的(GameObject 物, string 钮名) =>
        物.GetComponent<Button>() is { IsInteractable: true } 钮 && 点得到(物) ? 钮 : 可点的().FirstOrDefault(b => 名(b.GameObject) == 钮名);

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
        等结算();
    }

    /// <summary>
    /// A fight's Skip shows its settlement 0.7 s later (战斗UIC.展示结果界面): it is waited for, so
    /// the settlement is a state of its own, on a road as at the tap.
    /// </summary>
    private void 等结算()
    {
        const string 展示 = nameof(战斗UIC.真展示结果页面);
        var 战斗 = UIManager.instance!.UI已打开字典.Values.Where(o => o.ActiveInHierarchy)
            .SelectMany(o => o.GetComponentsInChildren<战斗UIC>()).FirstOrDefault(c => c.IsInvoking(展示));
        if (战斗 is null) return;
        主机.RunUntil(() => !战斗.IsInvoking(展示), 2 * 战斗UIC.结果延迟);
        主机.Advance(等);
    }

    /// <summary>
    /// From the main page again, the start and then the taps of the road, as far as each step is found;
    /// a road that is at its state <paramref name="到"/> where a step is not found (a run under way
    /// opens on its page, with no start to tap) is there.
    /// </summary>
    private void 回到(IReadOnlyList<步> 路径, string? 到 = null)
    {
        游戏.回主页();
        _起点();
        主机.Advance(等);
        _断在 = "";
        _原地.Clear();
        foreach (var 步 in 路径)
        {
            // What a tap before still plays (a fight, a reveal) may hold the step a moment; a pop-up
            // left open on a screen the home button hid shows again with it and covers the step: Esc
            // closes it, while the screens stay those shown.
            var 钮 = 现在的(步.物, 步.名);
            if (钮 is null)
            {
                等提示消失();
                if (主机.RunUntil(() => 现在的(步.物, 步.名) is not null, 稍等)) 钮 = 现在的(步.物, 步.名);
            }
            if (钮 is null && 到 is not null && 状态() == 到) return;
            // A tap in place whose button is not shown (a throw under way hides its start) has its page shown already, or none.
            if (钮 is null && 步.原地) continue;
            for (var i = 0; 钮 is null && i < 2; i++)
            {
                var 屏 = 拆(状态()).屏;
                主机.Input.Press(Key.Escape);
                主机.Advance(等);
                if (!拆(状态()).屏.SetEquals(屏)) break;
                钮 = 现在的(步.物, 步.名);
            }
            if (钮 is null)
            {
                _断在 = ", 找不到 " + 步.名 + " (在 " + 状态() + 挡着(步.物) + ")";
                return;
            }
            点(钮.GameObject);
        }
    }

    /// <summary>What takes a tap at the object's centre instead of it, or why it takes none.</summary>
    private string 挡着(GameObject 物)
    {
        if (物.IsDestroyed) return ", 已销毁";
        if (!物.ActiveInHierarchy) return ", 未显示";
        if (物.GetComponent<Button>() is { IsInteractable: false }) return ", 不可点";
        if (物.Rect.RootCanvas is not { } 画布) return ", 不在画布上";
        主机.World.Input.RaycastScreen(画布.CanvasToScreen(物.Rect.CanvasBounds.Center), _命中);
        return _命中.Count > 0 ? ", 被 " + _命中[0].GameObject.Path + " 挡着" : ", 点不到";
    }

    /// <summary>Where the last road from the start broke off, if it did.</summary>
    private string _断在 = "";

    private bool 到得了(态 这) => 到得了(这.键, 这.路径);

    private bool 到得了(string 键, IReadOnlyList<步> 路径)
    {
        if (状态() == 键) return true;
        回到(路径, 键);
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

    /// <summary>The state's road no longer leads there: judged after the last start, by whether another road pressed what it left.</summary>
    private void 重走不到(态 这, IEnumerable<string> 没点)
    {
        // Walked on its own start already: another sect's road that ends elsewhere loses nothing.
        if (这.补走) return;
        List<string> 剩 = [.. 没点];
        var 说明 = "重走不到: " + 这.键 + " (沿 " + 说(这.路径) + "), 到了 " + 状态() + _断在 + ", 没点: " + string.Join(", ", 剩);
        _重走不到.Add((这.键, 说明, 剩));
        foreach (var 名 in 剩) _没点着.Add(钮键(这.键, 名));
    }

    /// <summary>Taps every button the state shows, from the start along its road again where a tap led elsewhere.</summary>
    private void 走(态 这, Queue<态> 队)
    {
        var 键 = 这.键;
        if (这.路径.Count > 0 && 这.初见.IsSubsetOf(这.已点))
        {
            走完数++;
            return;
        }
        if (!到得了(这))
        {
            读日志("重走 " + 说(这.路径));
            重走不到(这, 这.初见.Except(这.已点));
            return;
        }
        // Of buttons of one name (the rows of a list the crawl does not know as one) the first stands
        // for the others; those that commit something come last, so that what they change (a run
        // started, a ticket bought) does not hide the others first. Each is named as listed: a row built
        // anew by a tap before is detached by its turn, and its stand-in is found by this name.
        // A button gone at its turn on an earlier start, and pressed on none yet, comes first: this start
        // may be a sect that has not made what hid it (a ticket bought, a run started).
        var 钮们 = 可点的().Where(b => !这.已点.Contains(名(b.GameObject))).DistinctBy(b => 名(b.GameObject))
            .OrderBy(b => 次序(键, b.GameObject)).Select(b => new 钮项(b.GameObject, 名(b.GameObject), [])).ToList();
        // What the check of its way out tapped already is no new button when a tap in place shows it again.
        var 名单 = 钮们.Select(b => b.名).Concat(这.已点).ToHashSet(StringComparer.Ordinal);
        // The buttons answered by a toast alone (a refusal: "choose one first"), tried again after the page changes.
        var 只提示 = new Dictionary<string, int>(StringComparer.Ordinal);
        // The taps in place that changed the page, each with those before it in force.
        var 页变 = new List<List<步>>();
        var 完 = true;
        for (var i = 0; i < 钮们.Count; i++)
        {
            var 项 = 钮们[i];
            var 钮 = 找到(这, 项, out var 到不了);
            if (到不了)
            {
                读日志("重走 " + 说(这.路径));
                重走不到(这, 钮们.Skip(i).Select(b => b.名));
                完 = false;
                break;
            }
            if (钮 is null)
            {
                _不见.TryAdd(钮键(键, 项.名), "不见了: " + 项.名 + 说前置(项) + " 在 " + 键 + " (沿 " + 说(这.路径) + ")");
                _没点着.Add(钮键(键, 项.名));
                continue;
            }
            var 物 = 钮.GameObject;
            var 钮名 = 名(物);
            var 在选 = 选项.在选(物);
            _点过.Add(钮键(键, 钮名));
            var (新键, 答) = 点看(物);
            读日志("点 " + 钮名 + " 在 " + 键);
            if (答 == 回答.无)
            {
                // A declared choice changes nothing where it is the one chosen already.
                if (!在选) 问题或例外(例外.没反应, 钮键(键, 钮名), "点了没有反应: " + 钮名 + 说前置(项) + " 在 " + 键 + " (沿 " + 说(这.路径) + ")");
            }
            else if (新键 == 键)
            {
                if (答 == 回答.提示)
                {
                    // Refused on this page: tried again on the pages taps in place showed before it.
                    if (只提示.TryAdd(钮名, 0))
                        foreach (var 前置 in 页变.Take(重试次数))
                        {
                            只提示[钮名]++;
                            钮们.Add(new 钮项(物, 钮名, 前置));
                        }
                }
                else
                {
                    // The tap changed the page shown (a tab, a row chosen): what did nothing before may be
                    // the one chosen then, what was refused may be taken now, and what the page shows now
                    // is tapped too, each on this page, from the start along the road again if need be.
                    _原地.Add(new 步(物, 钮名, 原地: true));
                    List<步> 前置 = [.. _原地];
                    页变.Add(前置);
                    var 接着 = 可点的().Where(b => 名单.Add(名(b.GameObject))).OrderBy(b => 次序(键, b.GameObject))
                        .Select(b => new 钮项(b.GameObject, 名(b.GameObject), 前置)).ToList();
                    foreach (var 拒 in 只提示.Where(p => p.Value < 重试次数).Select(p => p.Key).ToList())
                    {
                        只提示[拒]++;
                        if (可点的().FirstOrDefault(b => 名(b.GameObject) == 拒) is { } 拒钮) 接着.Add(new 钮项(拒钮.GameObject, 拒, 前置));
                    }
                    钮们.InsertRange(i + 1, 接着);
                }
            }
            if (新键 == 键) continue;
            // The road there holds every tap in place in force at the tap (a row chosen before it, as
            // the item was listed or after), not only those that showed the button.
            List<步> 新路径 = [.. 这.路径, .. _原地, new 步(物, 钮名)];
            if (!到了(新键, 新路径)) continue;
            var 新态 = new 态(新键, 新路径, [.. 这.来路, 新键]);
            新态.初见.UnionWith(可点的().Select(b => 名(b.GameObject)));
            _态们[新键] = 新态;
            离得开(新态, 键);
            读日志("离开 " + 新键);
            队.Enqueue(新态);
        }
        if (完 && !这.补走) 走完数++;
    }

    /// <summary>
    /// Whether Esc, or else one of the visible buttons, or else time, leads from the state back to
    /// the one it came from or to one on the way to it; a problem when none does. Esc that opens a
    /// screen neither state showed has not gone back.
    /// </summary>
    private void 离得开(态 这, string 来处)
    {
        var 键 = 这.键;
        var 路径 = 这.路径;
        var 路上 = 这.来路.Select(拆).ToList();
        var 点处 = 路径[^1].名.Split(':')[0];
        // Back where it came from or to a state on the way to it, less what led on from there (a card
        // that closed as the screen opened, the page a tab showed, the screens behind the one tapped
        // on, which a screen that hid them does not bring back).
        bool 回去了(string 现)
        {
            if (现 == 来处) return true;
            if (现 == 键) return false;
            var (屏, 面) = 拆(现);
            // A screen that closed by itself on the way (a fight played out) leaves what lay under it.
            return 路上.Any(p => (屏.SetEquals(p.屏) || (屏.Contains(点处) && 屏.IsSubsetOf(p.屏))) && 面.IsSubsetOf(p.面))
                || 路上.SkipLast(1).Any(p => 屏.IsSubsetOf(p.屏) && 屏.Count < p.屏.Count && 面.IsSubsetOf(p.面));
        }
        var 两处的屏 = 拆(键).屏.Union(拆(来处).屏).ToHashSet(StringComparer.Ordinal);
        // A tap that led back out is one of the state's taps, answered.
        bool 点了(Button? 钮)
        {
            if (钮 is null) return true;
            这.已点.Add(名(钮.GameObject));
            _点过.Add(钮键(键, 名(钮.GameObject)));
            return true;
        }
        // A reward shown on the way out (the shared reward pop-up) is closed on the way.
        string 收起奖励()
        {
            for (var i = 0; i < 2 && 状态() is var 现 && !拆(现).屏.IsSubsetOf(两处的屏) && 拆(现).屏.Contains(奖励页); i++)
            {
                主机.Input.Press(Key.Escape);
                主机.Advance(等);
            }
            return 状态();
        }
        var Esc钮 = 返回键.查找(返回键.画布(主机.World), 主机.World.Input);
        主机.Input.Press(Key.Escape);
        主机.Advance(等);
        var 按Esc到 = 收起奖励();
        if (回去了(按Esc到) && 拆(按Esc到).屏.IsSubsetOf(两处的屏) && 点了(Esc钮)) return;
        if (!到得了(这))
        {
            问题.Add("离不开未证: " + 键 + " (沿 " + 说(路径) + ") 按 Esc 到 " + 按Esc到 + " 后重走不到");
            return;
        }
        foreach (var 钮 in 可点的().OrderBy(b => 像出口(b.GameObject.Name) ? 0 : 1).ToList())
        {
            if (!到得了(这)) break;
            if (!钮.GameObject.ActiveInHierarchy) continue;
            点(钮.GameObject);
            if (回去了(收起奖励()) && 点了(钮)) return;
            // A way on that closes by itself or by its own close (a fight skipped to its result,
            // which cannot be fought again on the road) leads out too; the button is still walked,
            // for what it leads to on the way.
            if (状态() != 键 && 试出口()) return;
        }
        // A way out shown once a reveal has played traps no one; nor does what leaves by itself (a
        // fight played out to its result), when what it leaves to closes by Esc or its own close.
        // What a fight leaves (its settlement, then a result over the screen) is closed a layer at a time.
        bool 试出口()
        {
            if (回去了(收起奖励())) return true;
            for (var 层 = 0; 层 < 3; 层++)
            {
                主机.Input.Press(Key.Escape);
                主机.Advance(等);
                if (回去了(收起奖励())) return true;
                foreach (var 物 in 可点的().Select(b => b.GameObject).Where(o => 像出口(o.Name)).ToList())
                {
                    if (!物.ActiveInHierarchy) continue;
                    点(物);
                    if (回去了(收起奖励())) return true;
                }
            }
            return false;
        }
        if (到得了(这))
        {
            主机.Advance(揭晓);
            if (试出口()) return;
        }
        if (到得了(这) && 主机.RunUntil(() => 状态() != 键, 90f) && 试出口()) return;
        问题.Add("离不开: " + 键 + " (沿 " + 说(路径) + ") 回不到 " + 来处 + "; Esc 到 " + 按Esc到);
    }

    /// <summary>The shared reward pop-up, which shows over whatever gave the reward.</summary>
    private const string 奖励页 = "通用奖励页面";

    private const int 重试次数 = 3;

    /// <summary>A button to tap in a state, by its name as listed, with the taps in place that showed it (none for those shown at once).</summary>
    private sealed record 钮项(GameObject 物, string 名, List<步> 前置);

    /// <summary>The taps that changed the page in place since the road last led to the state.</summary>
    private readonly List<步> _原地 = [];

    private bool 起于(List<步> 前置) =>
        前置.Count <= _原地.Count && 前置.Select(s => s.名).SequenceEqual(_原地.Take(前置.Count).Select(s => s.名));

    /// <summary>
    /// The button of the item as the state shows it now, where the taps in place that showed it are in
    /// force; else from the start along the road again, with those taps. <paramref name="到不了"/>: the
    /// road no longer leads to the state.
    /// </summary>
    private Button? 找到(态 这, 钮项 项, out bool 到不了)
    {
        到不了 = !到得了(这);
        if (到不了) return null;
        if (起于(项.前置) && 现在的(项.物, 项.名) is { } 钮) return 钮;
        // A button hidden since by a tap before (a pop-up closed, a list refilled) may show again on the road from the start.
        回到(这.路径, 这.键);
        到不了 = !到得了(这);
        if (到不了) return null;
        foreach (var 步 in 项.前置)
        {
            if (状态() != 这.键 || 现在的(步.物, 步.名) is not { } 前钮) return null;
            点(前钮.GameObject);
            _原地.Add(new 步(前钮.GameObject, 步.名, 原地: true));
        }
        return 状态() == 这.键 ? 现在的(项.物, 项.名) : null;
    }

    private static string 说前置(钮项 项) => 项.前置.Count > 0 ? " (先点 " + 说(项.前置) + ")" : "";

    private enum 回答 { 无, 提示, 画面 }

    /// <summary>
    /// Taps the button and says what answered it: the state or the frame changed, a toast or a hint line
    /// showed, or nothing. The frame after the tap is compared with the same state left alone as long
    /// before it (the control, on the same clock): what changed there moves by itself (a countdown, a
    /// marquee, a wheel) and is no sign of the tap, nor is a toast's own drawing.
    /// </summary>
    private (string 新键, 回答 答) 点看(GameObject 物)
    {
        var 键 = 状态();
        // A toast or a hint line still shown from an earlier tap would hide a new one of the same text.
        等提示消失();
        var 前 = 画面();
        主机.Advance(等 + 稍等);
        var 静 = 画面();
        var 自动 = 变了的(前, 静).ToHashSet(StringComparer.Ordinal);
        点(物);
        var 答 = 看(键, 静, 自动);
        // What answers after a short play (a routine, a reveal) is waited for, to the control's length.
        if (答 == 回答.无)
        {
            主机.Advance(稍等);
            答 = 看(键, 静, 自动);
        }
        return (状态(), 答);
    }

    private 回答 看(string 键, Dictionary<string, string> 静, HashSet<string> 自动)
    {
        if (状态() != 键) return 回答.画面;
        var 提示处 = 提示物().Select(o => o.Path + "/").ToList();
        bool 是提示(string k) => 提示处.Any(p => (k.Split('#')[0] + "/").StartsWith(p, StringComparison.Ordinal));
        if (变了的(静, 画面()).Any(k => !自动.Contains(k) && !是提示(k))) return 回答.画面;
        return 提示处.Count > 0 ? 回答.提示 : 回答.无;
    }

    /// <summary>The toasts and the hint line shown now.</summary>
    private IEnumerable<GameObject> 提示物()
    {
        foreach (var 弹 in 主机.World.Roots.SelectMany(r => r.GetComponentsInChildren<弹窗C>())) yield return 弹.GameObject;
        if (UI提示C.instance?.获得UIOBJ is { ActiveInHierarchy: true } 行) yield return 行;
    }

    /// <summary>Runs until no toast and no screen's hint line (<see cref="UI提示C"/>) is shown.</summary>
    private void 等提示消失() =>
        主机.RunUntil(() => 游戏.提示().Count == 0 && UI提示C.instance?.获得UIOBJ is not { ActiveInHierarchy: true }, 5f);

    /// <summary>A state's key taken apart: its open screens and its panels.</summary>
    private static (HashSet<string> 屏, HashSet<string> 面) 拆(string 键)
    {
        var 分 = 键.IndexOf(" [", StringComparison.Ordinal);
        var 屏 = (分 < 0 ? 键 : 键[..分]).Split(" + ").ToHashSet(StringComparer.Ordinal);
        var 面 = 分 < 0 ? new HashSet<string>(StringComparer.Ordinal) : 键[(分 + 2)..^1].Split(", ").ToHashSet(StringComparer.Ordinal);
        return (屏, 面);
    }

    private const string 钮分隔 = " ⇒ ";

    /// <summary>A button of a state, as the excuses and the crawl's own lists name it: "state ⇒ screen:button".</summary>
    private static string 钮键(string 键, string 名) => 键 + 钮分隔 + 名;

    /// <summary>
    /// Where a button comes in a state's turn: first one left there on an earlier start (gone at its
    /// turn, or on a road that no longer led there) and pressed on none, last those that read as a
    /// commitment.
    /// </summary>
    private int 次序(string 键, GameObject 物)
    {
        var 项 = 钮键(键, 名(物));
        return _没点着.Contains(项) && !_点过.Contains(项) ? 0 : 像承诺(物.Name) ? 2 : 1;
    }

    /// <summary>Whether a button's name reads as a commitment: a start, a challenge, a claim, a purchase, an exchange, a disciple taken down.</summary>
    private static bool 像承诺(string 名) =>
        new[] { "开启", "开始", "挑战", "领取", "购买", "兑换", "下阵" }.Any(词 => 名.Contains(词, StringComparison.Ordinal));

    private static bool 像出口(string 名) => 返回键.是关闭或返回(名) || 返回键.是取消(名) || 名.Contains("确定", StringComparison.Ordinal) || 名.Contains("确认", StringComparison.Ordinal);

    private static string 说(IEnumerable<步> 路径) => 路径.Any() ? string.Join(" → ", 路径.Select(s => s.名)) : "起点";
}
