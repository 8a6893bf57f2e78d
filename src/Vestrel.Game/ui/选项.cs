using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// The controls that choose one of several (a tab, an option, the button of the screen shown): each
/// declared by the code that builds it (<see cref="声明"/>) with how to tell that its choice is the
/// one in force, where a tap on it rightly changes nothing. The screen crawl takes a tap that
/// changed nothing drawn as answered only on a control declared so whose choice held when tapped;
/// nothing is taken for a choice by its look or by its name.
/// </summary>
public static class 选项
{
    /// <summary>
    /// Declares <paramref name="按钮"/> a choice, in force while <paramref name="已选"/> holds; the
    /// button. Declaring it again replaces the test.
    /// </summary>
    public static Button 声明(Button 按钮, Func<bool> 已选)
    {
        ArgumentNullException.ThrowIfNull(按钮);
        ArgumentNullException.ThrowIfNull(已选);
        var 标 = 按钮.GameObject.GetComponent<选项标记>() ?? 按钮.GameObject.AddComponent(new 选项标记());
        标.已选 = 已选;
        return 按钮;
    }

    /// <summary>Declares <paramref name="按钮"/> a choice in force while <paramref name="页"/>, the page it shows, is shown; the button.</summary>
    public static Button 声明(Button 按钮, GameObject 页)
    {
        ArgumentNullException.ThrowIfNull(页);
        return 声明(按钮, () => 页.ActiveInHierarchy);
    }

    /// <summary>Declares <paramref name="按钮"/>, which opens the screen of <paramref name="模块"/>, a choice in force while that screen is shown; the button.</summary>
    public static Button 声明屏(Button 按钮, string 模块) =>
        声明(按钮, () => UIManager.instance?.UI已打开字典.TryGetValue(模块, out var 屏) == true && 屏.ActiveInHierarchy);

    /// <summary>
    /// Declares <paramref name="按钮"/> a choice in force while its picture is entry <paramref name="项"/>
    /// of the sprite table <paramref name="表"/> (<see cref="图集C"/>), the picture its screen gives the
    /// chosen one; the button.
    /// </summary>
    public static Button 声明图(Button 按钮, string 表, int 项)
    {
        ArgumentNullException.ThrowIfNull(按钮);
        var 名 = 图集C.表项名(表, 项);
        var 图 = 按钮.GameObject.GetComponent<Image>();
        return 声明(按钮, () => 图?.Sprite == 名);
    }

    /// <summary>Declares <paramref name="按钮"/> a choice in force while its picture is tinted <paramref name="色"/>, the tint its screen gives the chosen one; the button.</summary>
    public static Button 声明色(Button 按钮, Color 色)
    {
        ArgumentNullException.ThrowIfNull(按钮);
        var 图 = 按钮.GameObject.GetComponent<Image>();
        return 声明(按钮, () => 图?.Color == 色);
    }

    /// <summary>Whether the object is a declared choice (<see cref="声明"/>) whose choice is in force now.</summary>
    public static bool 在选(GameObject 物体)
    {
        ArgumentNullException.ThrowIfNull(物体);
        return 物体.GetComponent<选项标记>()?.已选() == true;
    }

    /// <summary>Marks a declared choice with its test.</summary>
    private sealed class 选项标记 : Component
    {
        public Func<bool> 已选 { get; set; } = () => false;
    }
}
