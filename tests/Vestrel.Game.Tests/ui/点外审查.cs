using Vestrel.Engine.Headless;
using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// The screen audit's tap behind a dialog: what a tap opened that its template declared a dialog,
/// and a pop-up screen a tap opened with a way out of its own (a close, back, cancel or confirm
/// button), must hold the player: while it shows, a tap at any button shown before it, outside it, on
/// its screen or behind that screen, must reach nothing. The check looks at what is drawn and hit,
/// not at the <see cref="Modal"/> the screen manager made of the declaration.
/// </summary>
internal static class 点外审查
{
    /// <summary>Every object shown now.</summary>
    public static HashSet<GameObject> 显示的(HeadlessHost 主机) => [.. 主机.World.AllObjects().Where(o => o.ActiveInHierarchy)];

    /// <summary>
    /// The problems of the dialogs shown now that were not shown in <paramref name="之前"/>, each
    /// checked once (by its path, kept in <paramref name="查过"/>).
    /// </summary>
    public static List<string> 查(HeadlessHost 主机, HashSet<GameObject> 之前, HashSet<string> 查过)
    {
        var 问题 = new List<string>();
        主机.World.Layout.Run();
        var 新 = 显示的(主机).Where(o => !之前.Contains(o)).ToHashSet();
        var 框们 = 新.Where(o => o.Parent is null || !新.Contains(o.Parent))
            .Where(o => 对话框.是对话框(o) || (o.Parent?.Parent?.Name == "UI" && o.GetComponentsInChildren<Button>().Any(b => 是出口(b.GameObject.Name))))
            .Where(o => 查过.Add(o.Path)).ToList();
        if (框们.Count == 0) return 问题;
        var 序 = 绘制序(主机.World);
        var 命中 = new List<RaycastResult>();
        foreach (var 框 in 框们)
        {
            var 屏末 = 末序(所在屏(框), 序);
            foreach (var 钮 in 序.Keys.Where(之前.Contains).SelectMany(o => o.GetComponents<Button>()).Where(b => b.IsActiveAndEnabled && b.IsInteractable))
            {
                var 物 = 钮.GameObject;
                if (物.IsChildOf(框) || 序[物] > 屏末 || 物.Rect.RootCanvas is not { } 画布) continue;
                主机.World.Input.RaycastScreen(画布.CanvasToScreen(物.Rect.CanvasBounds.Center), 命中);
                if (命中.Count > 0 && InputSystem.FindHandler<IPointerClickHandler>(命中[0].GameObject) == 物)
                    问题.Add(框.Name + " 开着, 点得到后面的 " + 物.Path);
            }
        }
        return 问题;
    }

    /// <summary>A button that leaves a pop-up: a close, back or cancel (as the back key reads them, the home button aside) or a confirm ("确定…", "确认…").</summary>
    private static bool 是出口(string 名)
    {
        if (名 == "主页") return false;
        if (返回键.是关闭或返回(名) || 返回键.是取消(名)) return true;
        var 本名 = 名.StartsWith("BTN_", StringComparison.Ordinal) ? 名[4..] : 名;
        return 本名.StartsWith("确定", StringComparison.Ordinal) || 本名.StartsWith("确认", StringComparison.Ordinal);
    }

    /// <summary>The screen an object lies on: its ancestor directly under a layer root or a canvas root.</summary>
    private static GameObject 所在屏(GameObject 物)
    {
        var 屏 = 物;
        while (屏.Parent is { } 父 && 父.Parent is { } 祖 && 祖.Name != "UI") 屏 = 父;
        return 屏;
    }

    /// <summary>Every active object by its place in drawing: canvases by sort order, then depth first.</summary>
    private static Dictionary<GameObject, int> 绘制序(World 世界)
    {
        var 序 = new Dictionary<GameObject, int>();
        void 走(GameObject o)
        {
            if (!o.ActiveInHierarchy) return;
            序[o] = 序.Count;
            foreach (var c in o.Children) 走(c);
        }
        foreach (var 根 in 世界.Roots.Select((r, i) => (r, i)).OrderBy(x => x.r.GetComponent<Canvas>()?.SortOrder ?? 0).ThenBy(x => x.i)) 走(根.r);
        return 序;
    }

    /// <summary>The place of the last object drawn of a subtree.</summary>
    private static int 末序(GameObject 根, Dictionary<GameObject, int> 序)
    {
        var 末 = 序.GetValueOrDefault(根, -1);
        foreach (var c in 根.Children) 末 = Math.Max(末, 末序(c, 序));
        return 末;
    }
}
