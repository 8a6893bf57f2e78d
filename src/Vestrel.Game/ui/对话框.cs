using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// The dialogs of a screen, each declared by the template that builds it (<see cref="声明"/>), made to
/// hold the pointer (<see cref="Modal"/>) when the screen manager makes the screen: a tap outside an
/// open dialog reaches nothing of its screen, neither what lies behind it nor the bottom bar drawn in
/// front of the screen, and the back key, which presses the frontmost close it can reach, closes that
/// dialog only. A dialog is a card or a panel the screen shows over itself and hides again (a
/// confirmation, a result, a help text, a picker); a page the screen turns to, which keeps the
/// screen's own ways out in reach, is none, and nothing is taken for one by its look or by the names
/// of its buttons. A pop-up screen whose root is a shaded dialog needs no declaration: it lies in
/// front of the screens it covers, its shade takes their taps and its close is the frontmost. Each
/// dialog holds its own screen; a pop-up opened later over it is reached as usual. A declared card
/// that lies on no shade gets one: while it is open a shade of <see cref="遮罩色"/> lies right behind
/// it over its screen, so what it holds looks held.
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
    /// Declares <paramref name="框"/> a dialog of the screen its template is building; the object, so
    /// that a template may declare it where it makes it. Declaring it again changes nothing.
    /// </summary>
    public static GameObject 声明(GameObject 框)
    {
        ArgumentNullException.ThrowIfNull(框);
        if (框.GetComponent<声明标记>() is null) 框.AddComponent(new 声明标记());
        return 框;
    }

    /// <summary>
    /// Makes <paramref name="按钮"/> the way out the back key presses on the dialog it lies in, when the
    /// dialog offers no close or cancel of its own (a result whose one button, "确定", only closes it);
    /// the button.
    /// </summary>
    public static Button 返回出口(Button 按钮)
    {
        ArgumentNullException.ThrowIfNull(按钮);
        if (按钮.GameObject.GetComponent<出口标记>() is null) 按钮.GameObject.AddComponent(new 出口标记());
        return 按钮;
    }

    /// <summary>Whether the object is a dialog's way out for the back key (<see cref="返回出口"/>).</summary>
    public static bool 是返回出口(GameObject 物体)
    {
        ArgumentNullException.ThrowIfNull(物体);
        return 物体.GetComponent<出口标记>() is not null;
    }

    /// <summary>Whether <paramref name="物体"/> was declared a dialog.</summary>
    public static bool 是对话框(GameObject 物体)
    {
        ArgumentNullException.ThrowIfNull(物体);
        return 物体.GetComponent<声明标记>() is not null;
    }

    /// <summary>
    /// Makes every dialog declared under <paramref name="屏"/> hold the screen; the objects made so.
    /// A screen that carries the bottom bar draws the bar in front of its own controls, so while one
    /// of its dialogs drawn behind the bar is open the bar is faded as if under the shade: it takes no
    /// tap then, and it no longer looks as if it did. A dialog drawn in front of the bar has the bar
    /// under its shade already.
    /// </summary>
    public static List<GameObject> 标记(GameObject 屏)
    {
        ArgumentNullException.ThrowIfNull(屏);
        var 标记了 = 屏.GetComponentsInChildren<声明标记>(includeInactive: true)
            .Select(标 => 标.GameObject).Where(框 => 框 != 屏 && 框.GetComponent<Modal>() is null).ToList();
        foreach (var 框 in 标记了) 框.AddComponent(new Modal { Scope = 屏 });
        foreach (var 框 in 标记了)
            if (!有遮罩(屏, 框)) 垫遮罩(框);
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
    /// Whether the dialog brings a shade or lies on one: it is a shade over its parent itself, it holds
    /// a bare shade behind its card, or it lies inside another dialog, on a screen that is a shade, or
    /// over a bare shade shown with the screen.
    /// </summary>
    private static bool 有遮罩(GameObject 屏, GameObject 框)
    {
        if (铺满(框) && 是遮罩(框)) return true;
        foreach (var 子 in 框.Children)
            if (是裸遮罩(子)) return true;
        return 在遮罩上(屏, 框);
    }

    private static bool 是裸遮罩(GameObject 物体) => 物体.ActiveSelf && 物体.ChildCount == 0 && 铺满(物体) && 是遮罩(物体);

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
                if (是裸遮罩(旁)) return true;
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
    /// drawn above the tab screen opened in it). While
    /// one of them is open a shade of the dialog's own colour lies over the other screen and takes its
    /// taps. Linking the same pair again changes nothing.
    /// </summary>
    public static void 连带(GameObject 屏, GameObject 旁屏)
    {
        ArgumentNullException.ThrowIfNull(屏);
        ArgumentNullException.ThrowIfNull(旁屏);
        if (屏 == 旁屏 || 屏.GetComponents<连带标记>().Any(标 => 标.旁屏 == 旁屏)) return;
        屏.AddComponent(new 连带标记(旁屏));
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

    /// <summary>Marks a dialog its template declared (<see cref="声明"/>).</summary>
    private sealed class 声明标记 : Component;

    /// <summary>Marks a dialog's way out for the back key (<see cref="返回出口"/>).</summary>
    private sealed class 出口标记 : Component;

    /// <summary>Records on a screen which other screen its dialogs hold (<see cref="连带"/>).</summary>
    private sealed class 连带标记(GameObject 旁屏) : Component
    {
        public GameObject 旁屏 { get; } = 旁屏;
    }

    /// <summary>Whether the object fills its parent exactly.</summary>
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
