using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// Finds the dialogs of a screen as its template built them and makes each one hold the pointer
/// (<see cref="Modal"/>), so a tap outside a dialog reaches nothing: neither the screen behind it
/// nor the bottom bar drawn in front of the screen. A dialog is either of two things. One lies on a
/// shade: an image that takes taps, lets the screen show through and covers the whole screen; a
/// shade with children is the dialog itself, a bare shade stands behind the dialog's card and their
/// parent is the dialog. The other is a card the template builds hidden that carries its own way
/// out: a panel (an image that takes taps) with a close, back, cancel or confirm button of its own,
/// shown over the screen and hidden again by that button (a gift-code panel, a result card); a row
/// of a list, laid out by its group, is never one. A pop-up screen whose root is a shaded dialog
/// needs no mark: it lies in front of the screens it covers and its shade takes their taps. Each
/// dialog holds its own screen; a pop-up opened later over it is reached as usual. A card that
/// lies on no shade gets one: while it is open a shade of <see cref="遮罩色"/> lies right behind it
/// over its screen, so what it holds looks held. The screen manager marks every screen it makes, so
/// no dialog asks for it.
/// </summary>
public static class 对话框
{
    /// <summary>How much of the bottom bar shows through while a dialog of its screen is open: it lies under the dialog's shade.</summary>
    public const float 底栏透出 = 0.3f;

    /// <summary>The colour of a shade the dialogs themselves do not bring: behind a card with none, and over a screen beside a dialog's (<see cref="连带"/>).</summary>
    public static readonly Color 遮罩色 = Palette.InkDeep.WithAlpha(0.85f);

    /// <summary>The name of the shade laid behind a card that has none of its own.</summary>
    public const string 卡片遮罩 = "卡片遮罩";

    /// <summary>
    /// Marks every dialog under <paramref name="屏"/>; the objects marked. A screen that carries the
    /// bottom bar draws the bar in front of its own controls, so while one of its dialogs drawn behind
    /// the bar is open the bar is faded as if under the shade: it takes no tap then, and it no longer
    /// looks as if it did. A dialog drawn in front of the bar has the bar under its shade already.
    /// </summary>
    public static List<GameObject> 标记(GameObject 屏)
    {
        ArgumentNullException.ThrowIfNull(屏);
        var 标记了 = new List<GameObject>();
        走(屏, 屏, 标记了);
        var 卡片们 = new List<GameObject>();
        找卡片(屏, 屏, 卡片们);
        foreach (var 卡 in 卡片们)
            if (!在遮罩上(屏, 卡)) 垫遮罩(卡);
        标记了.AddRange(卡片们);
        if (屏.Find(主页底栏.名) is { } 栏 && 标记了.Count > 0)
        {
            var 组 = 栏.GetComponent<CanvasGroup>() ?? 栏.AddComponent<CanvasGroup>();
            var 开着 = new HashSet<Modal>();
            foreach (var 框 in 标记了)
                框.GetComponent<Modal>()!.OpenChanged += (框模态, 开) =>
                {
                    if (开 && !画在前面(框模态.GameObject, 栏)) 开着.Add(框模态);
                    else 开着.Remove(框模态);
                    组.Alpha = 开着.Count > 0 ? 底栏透出 : 1f;
                };
        }
        return 标记了;
    }

    /// <summary>
    /// Whether the card lies on a shade already: inside another dialog (which has one), on a screen
    /// that is a shade itself, or over a bare shade shown with the screen.
    /// </summary>
    private static bool 在遮罩上(GameObject 屏, GameObject 卡)
    {
        for (var 上 = 卡.Parent; 上 is not null; 上 = 上.Parent)
        {
            if (上.GetComponent<Modal>() is not null || (铺满(上) && 是遮罩(上))) return true;
            foreach (var 旁 in 上.Children)
                if (旁.ActiveSelf && 旁.ChildCount == 0 && 铺满(旁) && 是遮罩(旁)) return true;
            if (上 == 屏) break;
        }
        return false;
    }

    /// <summary>
    /// Lays a shade right behind the card, over the card's parent, shown while the card is open. It
    /// lies outside the card, so the card's <see cref="Modal"/> gives it no tap either.
    /// </summary>
    private static void 垫遮罩(GameObject 卡)
    {
        var 罩 = Ui.Image(卡.Parent!, 卡片遮罩, null, Box.Fill(), 遮罩色);
        罩.RaycastTarget = true;
        var 物 = 罩.GameObject;
        物.SetActive(false);
        物.AddComponent(new 非对话框());
        卡.GetComponent<Modal>()!.OpenChanged += (_, 开) =>
        {
            if (罩.IsDestroyed) return;
            // The card may have been brought forward since; the shade follows it.
            if (开 && 物.SiblingIndex != 卡.SiblingIndex - 1)
                物.SiblingIndex = 物.SiblingIndex < 卡.SiblingIndex ? 卡.SiblingIndex - 1 : 卡.SiblingIndex;
            物.SetActive(开);
        };
    }

    /// <summary>Whether <paramref name="甲"/> is drawn in front of <paramref name="乙"/>: inside it, or in a later branch of their common parent.</summary>
    private static bool 画在前面(GameObject 甲, GameObject 乙)
    {
        if (甲.IsChildOf(乙)) return true;
        if (乙.IsChildOf(甲)) return false;
        for (var 上 = 甲; 上.Parent is { } 父; 上 = 父)
            if (乙.IsChildOf(父))
            {
                var 乙支 = 乙;
                while (乙支.Parent != 父) 乙支 = 乙支.Parent!;
                return 上.SiblingIndex > 乙支.SiblingIndex;
            }
        return false;
    }

    /// <summary>
    /// Makes the dialogs of <paramref name="屏"/> hold <paramref name="旁屏"/> too: a screen shown
    /// beside it that its dialogs' shades do not cover (the adventure hub, whose tab strip stays
    /// drawn above the tab screen opened in it), also those that fill only a page of the screen. While
    /// one of them is open a shade of the dialog's own colour lies over the other screen and takes its
    /// taps. Linking the same pair again changes nothing.
    /// </summary>
    public static void 连带(GameObject 屏, GameObject 旁屏)
    {
        ArgumentNullException.ThrowIfNull(屏);
        ArgumentNullException.ThrowIfNull(旁屏);
        if (屏 == 旁屏 || 屏.GetComponents<连带标记>().Any(标 => 标.旁屏 == 旁屏)) return;
        屏.AddComponent(new 连带标记(旁屏));
        // Such a screen's page leaves room for the other screen, so its dialogs fill the page rather
        // than the screen: they are found on the pages too.
        var 页面 = new List<GameObject>();
        foreach (var 页 in 屏.Children)
            foreach (var 子 in 页.Children) 走(屏, 子, 页面);
        var 罩 = Ui.Image(旁屏, "对话框遮罩", null, Box.Fill(), 遮罩色);
        罩.RaycastTarget = true;
        罩.GameObject.SetActive(false);
        var 开着 = new HashSet<Modal>();
        foreach (var 框模态 in 屏.GetComponentsInChildren<Modal>(includeInactive: true))
            框模态.OpenChanged += (模态, 开) =>
            {
                if (罩.IsDestroyed) return;
                if (开) 开着.Add(模态);
                else 开着.Remove(模态);
                // A card brings no shade of its own: the other screen is dimmed as the card's own is.
                if (开) 罩.Color = 模态.GetComponent<Image>() is { } 底 && 底.Color.A < 255 ? 底.Color : 遮罩色;
                罩.GameObject.SetAsLastSibling();
                罩.GameObject.SetActive(开着.Count > 0);
            };
    }

    /// <summary>
    /// Marks a card built hidden that is no dialog though it has a way out: a preview shown beside
    /// the screen's own button that acts on it, which must stay in reach. The screen manager's mark
    /// passes it by.
    /// </summary>
    public static void 不是对话框(GameObject 面板)
    {
        ArgumentNullException.ThrowIfNull(面板);
        if (面板.GetComponent<非对话框>() is null) 面板.AddComponent(new 非对话框());
    }

    /// <summary>Marks what is no dialog: a card passed by (<see cref="不是对话框"/>), and the shade laid behind a card, which no later mark takes for a dialog's shade.</summary>
    private sealed class 非对话框 : Component;

    /// <summary>Records on a screen which other screen its dialogs hold (<see cref="连带"/>).</summary>
    private sealed class 连带标记(GameObject 旁屏) : Component
    {
        public GameObject 旁屏 { get; } = 旁屏;
    }

    private static void 走(GameObject 屏, GameObject 物体, List<GameObject> 标记了)
    {
        if (!铺满(物体) || 物体.GetComponent<非对话框>() is not null) return;
        if (是遮罩(物体))
        {
            var 框 = 物体.ChildCount > 0 || 物体 == 屏 ? 物体 : 物体.Parent!;
            if (框 != 屏 && 框.GetComponent<Modal>() is null)
            {
                框.AddComponent(new Modal { Scope = 屏 });
                标记了.Add(框);
            }
        }
        foreach (var 子 in 物体.Children) 走(屏, 子, 标记了);
    }

    /// <summary>Marks the cards under <paramref name="物体"/> that the template built hidden and that close themselves.</summary>
    private static void 找卡片(GameObject 屏, GameObject 物体, List<GameObject> 标记了)
    {
        foreach (var 子 in 物体.Children)
        {
            if (!子.ActiveSelf && 是卡片(子) && 子.GetComponent<Modal>() is null && 子.GetComponent<非对话框>() is null)
            {
                子.AddComponent(new Modal { Scope = 屏 });
                标记了.Add(子);
            }
            找卡片(屏, 子, 标记了);
        }
    }

    /// <summary>
    /// A hidden card: a panel taking taps, neither a control nor a row a layout group places, with
    /// a button of its own that leads out of it.
    /// </summary>
    private static bool 是卡片(GameObject 物体) =>
        物体.GetComponent<Image>() is { RaycastTarget: true, Enabled: true }
        && 物体.GetComponent<Selectable>() is null
        && 物体.Parent?.GetComponent<LayoutGroup>() is null
        && 物体.GetComponentsInChildren<Button>(includeInactive: true).Any(b => 是出口(b.GameObject.Name));

    /// <summary>A button that leaves a dialog: a close, back or cancel (as the back key reads them, the home button aside) or a confirm ("确定…", "确认…").</summary>
    public static bool 是出口(string 名)
    {
        if (名 == "主页") return false;
        if (返回键.是关闭或返回(名) || 返回键.是取消(名)) return true;
        var 本名 = 名.StartsWith("BTN_", StringComparison.Ordinal) ? 名[4..] : 名;
        return 本名.StartsWith("确定", StringComparison.Ordinal) || 本名.StartsWith("确认", StringComparison.Ordinal);
    }

    /// <summary>Whether the object fills its parent exactly (the walk goes down only through such objects, so each fills the screen).</summary>
    private static bool 铺满(GameObject 物体)
    {
        var r = 物体.Rect;
        return r.AnchorMin == System.Numerics.Vector2.Zero && r.AnchorMax == System.Numerics.Vector2.One
            && r.SizeDelta == System.Numerics.Vector2.Zero && r.AnchoredPosition == System.Numerics.Vector2.Zero;
    }

    /// <summary>A shade: an image that takes taps and is not opaque.</summary>
    private static bool 是遮罩(GameObject 物体) =>
        物体.GetComponent<Image>() is { RaycastTarget: true, Enabled: true } 图 && 图.Color.A < 255;
}
