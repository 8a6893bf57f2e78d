using System.Numerics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// The base of the local family's screens. When the screen object is made it registers every
/// child tagged "uiCompnent" by object name in the dictionary of each kind of control it carries,
/// sends every registered button's click to <see cref="点击按钮(Button)"/>, and moves itself
/// under the screen manager's root of its own <see cref="层级"/>.
/// </summary>
public abstract class UIBase : Component, IUIBase
{
    public const string 控件标签 = "uiCompnent";

    /// <summary>The name of the back button, which closes the screen.</summary>
    public const string 返回按钮 = "BTN_返回";

    /// <summary>Layer of the screen; set in its template, read once at creation.</summary>
    public UI层级 层级 { get; set; }

    public Dictionary<string, Button> Dic可操控按钮 { get; } = new(StringComparer.Ordinal);

    /// <summary>Images; a button object's image is found under the button's name.</summary>
    public Dictionary<string, Image> Dic可操控图片 { get; } = new(StringComparer.Ordinal);

    /// <summary>Plain scroll views (those not named "HSCR_" or "VSCR_").</summary>
    public Dictionary<string, ScrollView> Dic可操控滚动条 { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, Text> Dic可操控文字 { get; } = new(StringComparer.Ordinal);

    /// <summary>Horizontal lists, named "HSCR_".</summary>
    public Dictionary<string, ScrollView> Dic可操控横向滚动条 { get; } = new(StringComparer.Ordinal);

    /// <summary>Vertical lists, named "VSCR_".</summary>
    public Dictionary<string, ScrollView> Dic可操控纵向滚动条 { get; } = new(StringComparer.Ordinal);

    /// <summary>Creation: registration, click wiring, placement on the screen's layer.</summary>
    protected override void Awake()
    {
        获取UI可操控元素(GameObject);
        初始化按钮绑定();
        设置层级();
    }

    void IUIBase.OpenUI() => 初始化();

    void IUIBase.CloseUI() => GameObject.SetActive(false);

    void IUIBase.置顶UI() => GameObject.SetAsLastSibling();

    void IUIBase.OpenUI(string info) => 初始化(info);

    /// <summary>Observes "刷新列表", so a post of it calls the screen's own 刷新列表. Screens override it and may call the base.</summary>
    public virtual void 初始化() => NotificationCenter.DefaultCenter.AddObserver(this, "刷新列表");

    /// <summary>Does nothing; screens override it to read the argument.</summary>
    public virtual void 初始化(string info)
    {
    }

    /// <summary>A toast of up to four lines held 1.0 s, as the screen manager's.</summary>
    public virtual void 弹窗提示(string str1, string str2, string str3, string str4) =>
        UIManager.instance?.弹窗提示(str1, str2, str3, str4);

    /// <summary>The default click handler: "BTN_返回" closes the screen; other names do nothing.</summary>
    public virtual void 点击按钮(Button btn)
    {
        if (btn.GameObject.Name == 返回按钮) ((IUIBase)this).CloseUI();
    }

    /// <summary>As <see cref="点击按钮(Button)"/>, but "BTN_返回" first posts <paramref name="刷新页面"/>, then closes.</summary>
    public virtual void 点击按钮(Button btn, string 刷新页面)
    {
        if (btn.GameObject.Name != 返回按钮) return;
        NotificationCenter.DefaultCenter.PostNotification(this, 刷新页面);
        ((IUIBase)this).CloseUI();
    }

    /// <summary>Registers every child tagged "uiCompnent", depth first; a tagged child's own children are walked too.</summary>
    public void 获取UI可操控元素(GameObject tranform_)
    {
        foreach (var 子 in tranform_.Children)
        {
            if (子.Tag == 控件标签) 绑定UI可操控元素(子);
            if (子.ChildCount > 0) 获取UI可操控元素(子);
        }
    }

    /// <summary>
    /// Registers one tagged child in the dictionary of each kind of control it carries; the
    /// scroll views go by prefix ("HSCR_" horizontal list, "VSCR_" vertical list, else plain). A
    /// repeated name keeps the first control.
    /// </summary>
    public void 绑定UI可操控元素(GameObject child)
    {
        var 名 = child.Name;
        登记(Dic可操控按钮, child.GetComponent<Button>(), 名);
        登记(Dic可操控图片, child.GetComponent<Image>(), 名);
        登记(Dic可操控文字, child.GetComponent<Text>(), 名);
        var 滚动 = child.GetComponent<ScrollView>();
        if (滚动 is null) return;
        if (名.StartsWith("HSCR_", StringComparison.Ordinal)) 登记(Dic可操控横向滚动条, 滚动, 名);
        else if (名.StartsWith("VSCR_", StringComparison.Ordinal)) 登记(Dic可操控纵向滚动条, 滚动, 名);
        else 登记(Dic可操控滚动条, 滚动, 名);
    }

    /// <summary>Every registered button's click calls <see cref="点击按钮(Button)"/>; listeners already on it stay.</summary>
    public void 初始化按钮绑定()
    {
        foreach (var 按钮 in Dic可操控按钮.Values)
        {
            var 这个 = 按钮;
            按钮.OnClick.AddListener(() => 点击按钮(这个));
        }
    }

    /// <summary>Moves the screen under the manager's root of its layer, keeping where it is drawn.</summary>
    public void 设置层级()
    {
        var 管理器 = UIManager.instance;
        if (管理器 is null) return;
        GameObject.SetParent(管理器.获取层级父物体(层级), keepWorldPlacement: true);
    }

    /// <summary>Stretches the screen over its parent (both offsets zero).</summary>
    public void 设置TopBottom为零()
    {
        Rect.OffsetMax = Vector2.Zero;
        Rect.OffsetMin = Vector2.Zero;
    }

    private void 登记<T>(Dictionary<string, T> 容器, T? 控件, string 名) where T : class
    {
        if (控件 is null) return;
        if (!容器.TryAdd(名, 控件)) World.Log.Warn(名 + " 重复添加");
    }
}
