using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// The phone's back key: it presses the close or back button a player would tap first, that is
/// the frontmost such button of the screens that a tap at its centre reaches. A pop-up or panel
/// lies in front of the screen it opened over and covers that screen's buttons, and a dialog holds
/// the pointer, so its own close (or cancel) button is the one pressed; on a first-level screen it
/// is the screen's back button; the main page shows none, so there the key does nothing.
/// </summary>
public static class 返回键
{
    private static readonly string[] 开头 = ["关闭", "返回", "退出"];
    private static readonly string[] 结尾 = ["关闭", "返回"];

    /// <summary>Buttons whose names read as a close but that switch an option off.</summary>
    private static readonly HashSet<string> 开关按钮 = new(StringComparer.Ordinal) { "关闭音乐按钮", "关闭音效按钮", "关闭天气特效按钮" };

    /// <summary>
    /// Whether an object name is a close or back button's: "关闭按钮", "关闭小", "返回", "退出按钮",
    /// "关闭…", "返回…", "退出…", "BTN_…关闭1", "BTN_…返回" and the home button "主页"; not the
    /// sound switches.
    /// </summary>
    public static bool 是关闭或返回(string 名)
    {
        ArgumentNullException.ThrowIfNull(名);
        if (名 == "主页") return true;
        if (开关按钮.Contains(名)) return false;
        var 本名 = 名.StartsWith("BTN_", StringComparison.Ordinal) ? 名[4..]
            : 名.StartsWith("BTN", StringComparison.Ordinal) ? 名[3..] : 名;
        foreach (var 词 in 开头)
            if (本名.StartsWith(词, StringComparison.Ordinal)) return true;
        var 去号 = 本名.TrimEnd("0123456789".ToCharArray());
        foreach (var 词 in 结尾)
            if (去号.EndsWith(词, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>Whether an object name is a cancel button's: "取消", "取消…" and "BTN_取消…" (a confirmation's way back).</summary>
    public static bool 是取消(string 名)
    {
        ArgumentNullException.ThrowIfNull(名);
        var 本名 = 名.StartsWith("BTN_", StringComparison.Ordinal) ? 名[4..] : 名;
        return 本名.StartsWith("取消", StringComparison.Ordinal);
    }

    /// <summary>
    /// The button the back key presses on the screens under <paramref name="根们"/> (the roots of
    /// the canvases, the front one first); null when none is shown and reachable. While a dialog
    /// is open only its own buttons are reachable (it holds the pointer), so the key closes the
    /// frontmost dialog and nothing behind it. It takes the frontmost close or back button (or the way
    /// out a dialog names for it, <see cref="对话框.返回出口"/>); failing one, a cancel (a confirmation declined); the home button only when the screen offers neither.
    /// </summary>
    public static Button? 查找(IReadOnlyList<GameObject> 根们, InputSystem 输入)
    {
        ArgumentNullException.ThrowIfNull(根们);
        ArgumentNullException.ThrowIfNull(输入);
        var 命中 = new List<RaycastResult>();
        return 从前往后找(根们, 输入, 命中, static 物 => (物.Name != "主页" && 是关闭或返回(物.Name)) || 对话框.是返回出口(物))
            ?? 从前往后找(根们, 输入, 命中, static 物 => 是取消(物.Name))
            ?? 从前往后找(根们, 输入, 命中, static 物 => 物.Name == "主页");
    }

    /// <summary>Presses the button the back key stands for, as a tap would; the button pressed, or null.</summary>
    public static Button? 按下(IReadOnlyList<GameObject> 根们, InputSystem 输入)
    {
        var 按钮 = 查找(根们, 输入);
        if (按钮 is not null) 输入.Dispatch(按钮.GameObject, PointerEventKind.Click);
        return 按钮;
    }

    /// <summary>The roots of the world's shown canvases, the front one first (the login screen's canvas lies behind the screen manager's).</summary>
    public static List<GameObject> 画布(World 世界)
    {
        ArgumentNullException.ThrowIfNull(世界);
        return 世界.Roots.Select((根, 序) => (根, 序, 画布: 根.GetComponent<Canvas>()))
            .Where(x => x.根.ActiveInHierarchy && x.画布 is { IsActiveAndEnabled: true })
            .OrderByDescending(x => x.画布!.SortOrder).ThenByDescending(x => x.序).Select(x => x.根).ToList();
    }

    private static Button? 从前往后找(IReadOnlyList<GameObject> 根们, InputSystem 输入, List<RaycastResult> 命中, Func<GameObject, bool> 是要的)
    {
        foreach (var 根 in 根们)
            if (从前往后找(根, 输入, 命中, 是要的) is { } 找到) return 找到;
        return null;
    }

    /// <summary>Front to back as drawn: the children last to first, each before its parent.</summary>
    private static Button? 从前往后找(GameObject 物体, InputSystem 输入, List<RaycastResult> 命中, Func<GameObject, bool> 是要的)
    {
        if (!物体.ActiveInHierarchy) return null;
        var 子 = 物体.Children;
        for (var i = 子.Count - 1; i >= 0; i--)
            if (从前往后找(子[i], 输入, 命中, 是要的) is { } 找到) return 找到;
        if (!是要的(物体)) return null;
        var 按钮 = 物体.GetComponent<Button>();
        return 按钮 is { IsActiveAndEnabled: true, IsInteractable: true } && 点得到(按钮, 输入, 命中) ? 按钮 : null;
    }

    /// <summary>Whether a tap at the button's centre would click it: nothing in front of it takes the tap.</summary>
    private static bool 点得到(Button 按钮, InputSystem 输入, List<RaycastResult> 命中)
    {
        var 画布 = 按钮.GameObject.Rect.RootCanvas;
        if (画布 is null) return false;
        输入.RaycastScreen(画布.CanvasToScreen(按钮.GameObject.Rect.CanvasBounds.Center), 命中);
        return 命中.Count > 0 && InputSystem.FindHandler<IPointerClickHandler>(命中[0].GameObject) == 按钮.GameObject;
    }
}
