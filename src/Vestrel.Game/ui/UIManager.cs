using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.ui;

/// <summary>
/// The one object through which screens are opened by name. A module name becomes a template and
/// a layer through the module table; a local screen's name through the local screen table. Each
/// screen is made once and afterwards only hidden and shown, so its state survives between visits
/// (of one account: another account's entry makes every screen anew).
/// The manager also shows the toasts, opens the common reward pop-up, runs the home button's
/// action and stands behind the server link's status screens and toasts. Opens and toasts called
/// from another thread are handed to the main thread and run there in the order raised.
/// </summary>
public sealed class UIManager : Component, I界面服务
{
    /// <summary>Wider than 9:16 the canvas matches the screen height, otherwise its width.</summary>
    public const float 宽高比阈值 = 0.5625f;

    /// <summary>The guided-tutorial steps after which the home action shows the next tutorial step.</summary>
    private static readonly int[] 主页引导进度 = [6, 24, 29, 36];

    private readonly GameObject[] _层级父物体;
    private readonly Dictionary<string, (string 路径, GameObject 界面)> _预备 = new(StringComparer.Ordinal);

    /// <summary>Toasts shown so far; a request without a reply compares it at the end of its frame.</summary>
    private int _提示数;
    private int _无应答时提示数;
    private bool _无应答待查;

    private UIManager(GameObject[] 层级父物体)
    {
        _层级父物体 = 层级父物体;
    }

    /// <summary>The manager of the running scene; set when it is created.</summary>
    public static UIManager? instance { get; private set; }

    /// <summary>
    /// The server-adjusted date on which the home action last re-pulled the daily data; none at
    /// start, so the first home action always pulls.
    /// </summary>
    public static DateOnly? 上次拉取服务器日 { get; private set; }

    /// <summary>Every screen the manager made, under the name it was opened with; emptied only when another account enters (<see cref="弃置所有界面"/>).</summary>
    public OrderedDictionary<string, GameObject> UI已打开字典 { get; } = new(StringComparer.Ordinal);

    /// <summary>The layer roots, indexed by <see cref="UI层级"/>; the last child of a root is in front.</summary>
    public IReadOnlyList<GameObject> 层级父物体 => _层级父物体;

    /// <summary>The toast panels.</summary>
    public 弹窗面板池 弹窗池 { get; private set; } = null!;

    /// <summary>
    /// Makes the screen root: a canvas "UI" with its scaler, the five layer roots and the manager,
    /// and registers the framework's own templates. The manager installs itself as the server
    /// link's screen service.
    /// </summary>
    public static UIManager 创建(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        框架模板.注册(world.Templates);
        var 根 = world.CreateObject("UI");
        根.AddComponent(new Canvas());
        根.AddComponent(new CanvasScaler());
        var 层 = new GameObject[5];
        foreach (var 层级 in 绘制顺序) 层[(int)层级] = Ui.Node(根, 层级.ToString(), Box.Fill());
        return 根.AddComponent(new UIManager(层));
    }

    /// <summary>
    /// The layer roots back to front. The hub (the only screen of <see cref="UI层级.顶部"/>) fills
    /// the whole canvas, so its root lies beneath the default one: every feature screen opens over
    /// it, and hiding the default layer uncovers it.
    /// </summary>
    public static readonly UI层级[] 绘制顺序 = [UI层级.顶部, UI层级.默认, UI层级.弹出顶部, UI层级.引导, UI层级.系统];

    /// <summary>Forgets the manager and the last pull date (tests start from a fresh scene).</summary>
    public static void 重置()
    {
        if (服务器请求C.界面 is UIManager) 服务器请求C.界面 = null;
        instance = null;
        重置账号();
    }

    /// <summary>The day of the account's last daily re-pull: another account pulls its own.</summary>
    public static void 重置账号() => 上次拉取服务器日 = null;

    protected override void Awake()
    {
        根据设备调整分辨率();
        instance = this;
        弹窗池 = new 弹窗面板池(World, () => 获取层级父物体(UI层级.系统));
        服务器请求C.界面 = this;
        World.Input.BackPressed += 按返回键;
    }

    protected override void OnDestroy()
    {
        World.Input.BackPressed -= 按返回键;
        if (instance == this) instance = null;
        if (服务器请求C.界面 == this) 服务器请求C.界面 = null;
    }

    /// <summary>Matches the canvas height on screens wider than 9:16 and its width otherwise (exactly 9:16 matches width).</summary>
    public void 根据设备调整分辨率()
    {
        var 屏 = World.Layout.ScreenSize;
        var 缩放 = GetComponent<CanvasScaler>();
        if (缩放 is null || !(屏.Y > 0)) return;
        缩放.MatchWidthOrHeight = 屏.X / 屏.Y > 宽高比阈值 ? 1f : 0f;
    }

    // Opening.

    /// <summary>Opens a screen by name; a first-level module first hides every screen of the default layer.</summary>
    public void OpenUI(string uId)
    {
        if (交给主线程(() => OpenUI(uId))) return;
        if (Config大功能.模块配置dic.TryGetValue(uId, out var 行) && 行.模块级别 == 1) 关闭所有UI();
        生成UI(uId);
    }

    /// <summary>Opens a screen with an argument, hiding nothing.</summary>
    public void OpenUI(string uId, string infor)
    {
        if (交给主线程(() => OpenUI(uId, infor))) return;
        生成UI(uId, infor);
    }

    /// <summary>Opens a screen without hiding anything; an empty info opens it without an argument.</summary>
    public void OpenUI_不关闭其他UI(string uId, string info)
    {
        if (交给主线程(() => OpenUI_不关闭其他UI(uId, info))) return;
        if (string.IsNullOrEmpty(info)) 生成UI(uId);
        else 生成UI(uId, info);
    }

    /// <summary>Hides every screen of the default layer except the adventure hub, then opens the screen.</summary>
    public void OpenUI_不关闭奇遇(string uId)
    {
        关闭所有UI_不关闭奇遇();
        生成UI(uId);
        // The hub's tab strip stays drawn above the tab screen: the tab's dialogs hold it too, and
        // the tab screen closing itself takes the hub with it.
        if (UI已打开字典.TryGetValue(uId, out var 页) && UI已打开字典.TryGetValue("奇遇", out var 奇遇) && 页 != 奇遇)
        {
            对话框.连带(页, 奇遇);
            奇遇.GetComponent<adventure.奇遇C>()?.挂上页签(页);
        }
    }

    /// <summary>Hides every screen of the default layer, then opens the screen.</summary>
    public void OpenUI_并关闭其它UI(string uId)
    {
        关闭所有UI();
        生成UI(uId);
    }

    /// <summary>
    /// The core open. A screen made before is shown again and put in front of its layer. Otherwise
    /// its module row gives the template path and layer (a name that is no row and no local screen
    /// opens nothing and says so); the copy is named, placed at the layer's
    /// origin, recorded, bound and then shown, which runs its refill.
    /// </summary>
    public void 生成UI(string UIname)
    {
        if (是本地界面(UIname, out var 本地))
        {
            打开本地界面(UIname, 本地, null);
            return;
        }
        if (UI已打开字典.TryGetValue(UIname, out var 已有))
        {
            显示并置前(已有);
            return;
        }
        新建模块界面(UIname)?.SetActive(true);
    }

    /// <summary>
    /// The core open with an argument: the screen's <see cref="UI基类.初始化(int)"/> gets
    /// <paramref name="infor"/> read as a decimal integer before the screen is shown, also when it
    /// was made before. A local screen gets the text itself through <see cref="IUIBase.OpenUI(string)"/>.
    /// </summary>
    public void 生成UI(string UIname, string infor)
    {
        if (是本地界面(UIname, out var 本地))
        {
            打开本地界面(UIname, 本地, infor);
            return;
        }
        if (UI已打开字典.TryGetValue(UIname, out var 已有))
        {
            已有.GetComponent<UI基类>()?.初始化(读参数(infor));
            显示并置前(已有);
            return;
        }
        var 界面 = 新建模块界面(UIname);
        if (界面 is null) return;
        界面.GetComponent<UI基类>()?.初始化(读参数(infor));
        界面.SetActive(true);
    }

    /// <summary>Does nothing; screens close themselves.</summary>
    public void CloseUI(int uId)
    {
    }

    /// <summary>Hides every screen of the default layer.</summary>
    public void 关闭所有UI()
    {
        foreach (var 子 in 获取层级父物体(UI层级.默认).Children.ToArray()) 子.SetActive(false);
    }

    /// <summary>Hides every screen of the default layer but the one named "奇遇".</summary>
    public void 关闭所有UI_不关闭奇遇()
    {
        foreach (var 子 in 获取层级父物体(UI层级.默认).Children.ToArray())
            if (子.Name != "奇遇") 子.SetActive(false);
    }

    /// <summary>The root of a layer; the default root for any value that is not a layer.</summary>
    public GameObject 获取层级父物体(UI层级 层级) => 层级 switch
    {
        UI层级.顶部 or UI层级.弹出顶部 or UI层级.引导 or UI层级.系统 => _层级父物体[(int)层级],
        _ => _层级父物体[(int)UI层级.默认],
    };

    // Broadcasts.

    /// <summary>Posts "刷新列表" once for every opened screen that is active.</summary>
    public void 刷新打开UI中的列表()
    {
        foreach (var (_, 界面) in UI已打开字典.ToArray())
            if (界面.ActiveInHierarchy) NotificationCenter.DefaultCenter.PostNotification(this, "刷新列表");
    }

    /// <summary>Posts <paramref name="事件名字"/> once when the screen <paramref name="UI名字"/> was opened and is active.</summary>
    public void 判断UI是否打开(string UI名字, string 事件名字)
    {
        if (UI已打开字典.TryGetValue(UI名字, out var 界面) && 界面.ActiveInHierarchy)
            NotificationCenter.DefaultCenter.PostNotification(this, 事件名字);
    }

    // Toasts.

    /// <summary>The toast of the whole system: one line for 1.0 s on a white panel, or a black one.</summary>
    public void 弹窗提示(string str1, bool 黑底)
    {
        if (交给主线程(() => 弹窗提示(str1, 黑底))) return;
        _提示数++;
        var 面板 = 弹窗池.获取物体对象();
        if (面板 is null) return;
        if (面板.底图 is not null) 面板.底图.Color = 黑底 ? Color.Black : Color.White;
        面板.弹窗赋值(str1, null, null, null, 1f);
    }

    /// <summary>One line held 2.0 s.</summary>
    public void 弹窗提示慢(string str1) => 提示(str1, null, null, null, 2f);

    public void 弹窗提示(string str1, string str2) => 提示(str1, str2, null, null, 1f);

    public void 弹窗提示(string str1, string str2, string str3) => 提示(str1, str2, str3, null, 1f);

    public void 弹窗提示(string str1, string str2, string str3, string str4) => 提示(str1, str2, str3, str4, 1f);

    // Other services.

    /// <summary>Opens "通用奖励页面" over the current screens and hands its reward panel the rows.</summary>
    public void 通用奖励弹出(List<奖励展示Data> tlist)
    {
        OpenUI_不关闭其他UI("通用奖励页面", "");
        var 面板 = UI已打开字典.TryGetValue("通用奖励页面", out var 界面)
            ? 界面.GetComponentInChildren<I奖励展示面板>(includeInactive: true)
            : null;
        if (面板 is null)
        {
            World.Log.Error("通用奖励页面 没有奖励面板");
            return;
        }
        面板.初始奖励(tlist);
    }

    /// <summary>
    /// The home button: hides the default layer; re-pulls the daily data when the server-adjusted
    /// date is not the one of the last pull; runs the alliance polls; refreshes the main page's red
    /// dots; shows the next tutorial step after the steps that wait for the main page.
    /// </summary>
    public void 点击主页()
    {
        关闭所有UI();

        if (上次拉取服务器日 != 服务器今天())
        {
            每日数据拉取.拉取();
            上次拉取服务器日 = 服务器今天();
        }

        switch (联盟轮询.申请红点())
        {
            case 1:
                主页面红点.刷新联盟红点(true);
                break;
            case 0:
                主页面红点.刷新联盟红点(false);
                break;
        }
        if (联盟轮询.打开报名面板() == 1) OpenUI("紫禁之巅报名面板");

        主页面红点.刷新界面红点(true);

        if (Array.IndexOf(主页引导进度, 新手引导钩子.引导进度()) >= 0) 新手引导钩子.打开引导();
    }

    /// <summary>
    /// The back key (Escape on the desktop): presses the close or back button of the frontmost
    /// pop-up, panel or screen, as <see cref="返回键"/> finds it on every canvas, the login
    /// screen's included; on the main page nothing. The button pressed, or null.
    /// </summary>
    public Button? 返回() => 返回键.按下(返回键.画布(World), World.Input);

    private void 按返回键() => 返回();

    /// <summary>Tab highlight: child <paramref name="index关闭"/> of each button is shown exactly on button <paramref name="index"/>.</summary>
    public void 点击关闭某个按钮(Button[] 按钮btnArray, int index, int index关闭)
    {
        for (var i = 0; i < 按钮btnArray.Length; i++)
            按钮btnArray[i].GameObject.GetChild(index关闭)?.SetActive(i == index);
    }

    /// <summary>Hides child <paramref name="index关闭"/> of every button.</summary>
    public void 关闭所有按钮显示(Button[] 按钮btnArray, int index关闭)
    {
        foreach (var 按钮 in 按钮btnArray) 按钮.GameObject.GetChild(index关闭)?.SetActive(false);
    }

    // The server link's screen service: as the opens and toasts above, and a failure is only logged.

    void I界面服务.OpenUI(string uId) => 在主线程(() => OpenUI(uId));

    void I界面服务.弹窗提示(string str1, bool 黑底) => 在主线程(() => 弹窗提示(str1, 黑底));

    /// <summary>The toast of a request that got no reply where its screen says nothing of its own.</summary>
    public const string 无应答提示 = "服务器未响应，请稍后再试";

    /// <summary>
    /// A main-thread request got no reply: at the end of the frame, unless a toast was shown since
    /// (the caller's own failure text), <see cref="无应答提示"/> is shown, once however many requests
    /// of the frame failed. Calls from other threads are left to their callers.
    /// </summary>
    void I界面服务.无应答()
    {
        if (!World.MainThread.IsMainThread || _无应答待查) return;
        _无应答待查 = true;
        _无应答时提示数 = _提示数;
        World.Scheduler.Delay(0f, 查无应答, this, realtime: true);
    }

    bool I界面服务.在主线程 => World.MainThread.IsMainThread;

    private void 查无应答()
    {
        _无应答待查 = false;
        if (_提示数 == _无应答时提示数) 弹窗提示(无应答提示, false);
    }

    private void 在主线程(Action 事)
    {
        if (!交给主线程(事)) 安全执行(事);
    }

    /// <summary>Off the main thread (the post-login load runs on a worker), posts the call and answers true.</summary>
    private bool 交给主线程(Action 事)
    {
        if (World.MainThread.IsMainThread) return false;
        World.MainThread.Post(() => 安全执行(事));
        return true;
    }

    private void 安全执行(Action 事)
    {
        try
        {
            事();
        }
        catch (Exception e)
        {
            World.Log.Error("界面服务的调用失败", e);
        }
    }

    private void 提示(string? str1, string? str2, string? str3, string? str4, float 秒)
    {
        if (交给主线程(() => 提示(str1, str2, str3, str4, 秒))) return;
        _提示数++;
        var 面板 = 弹窗池.获取物体对象();
        面板?.弹窗赋值(str1, str2, str3, str4, 秒);
    }

    private static DateOnly 服务器今天() => DateOnly.FromDateTime(数学工具.获取当前DateTime());

    private static int 读参数(string infor) => int.Parse(infor, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static bool 是本地界面(string 名, out 本地界面data 界面)
    {
        界面 = default;
        return !Config大功能.模块配置dic.ContainsKey(名) && 本地界面表.查找(名, out 界面);
    }

    private static void 显示并置前(GameObject 界面)
    {
        界面.SetActive(true);
        界面.SetAsLastSibling();
    }

    /// <summary>
    /// Builds a module's screen from its template ahead of its first opening (while the player
    /// waits on something else), hidden and nothing more: its first opening then takes this copy
    /// in place of a new one and goes on exactly as it would have, naming, recording, binding and
    /// showing it. Nothing for a screen already made or built ahead, or one that opens nothing.
    /// </summary>
    public void 预备界面(string 模块名)
    {
        if (UI已打开字典.ContainsKey(模块名) || _预备.ContainsKey(模块名)) return;
        var 行 = Config大功能.模块配置dic[模块名];
        var 路径 = Config大功能.模板路径(模块名, 行);
        if (路径 is null) return;
        var 界面 = World.Templates.Instantiate(路径, 获取层级父物体(行.ui层级), active: false);
        if (界面 is not null) _预备[模块名] = (路径, 界面);
    }

    /// <summary>
    /// Another account entered the game: every screen made or built ahead for the one before is
    /// destroyed, and the next opening of each makes it anew, so no screen shows or sends a choice,
    /// a figure or an id that account left in it. The login screen, on a canvas of its own, is none of them.
    /// </summary>
    public void 弃置所有界面()
    {
        foreach (var (_, 界面) in UI已打开字典) 界面.Destroy();
        UI已打开字典.Clear();
        foreach (var (_, (_, 界面)) in _预备) 界面.Destroy();
        _预备.Clear();
    }

    /// <summary>What the player is told when a screen name is held by no table.</summary>
    public const string 未开放提示 = "该功能暂未开放。";

    /// <summary>
    /// A module's screen from its row, hidden; null for a level that opens nothing or a missing
    /// template. A name that is no module row (and no local screen) opens nothing: one warning line
    /// names it and the player is told the feature is not open.
    /// </summary>
    private GameObject? 新建模块界面(string 模块名)
    {
        if (!Config大功能.模块配置dic.TryGetValue(模块名, out var 行))
        {
            World.Log.Warn("没有这个界面: " + 模块名);
            弹窗提示(未开放提示, false);
            return null;
        }
        var 路径 = Config大功能.模板路径(模块名, 行);
        return 路径 is null ? null : 新建界面(模块名, 路径, 行.ui层级, 主页底栏.带底栏(模块名));
    }

    /// <summary>
    /// Makes a screen from its template (or takes the copy <see cref="预备界面"/> built), hidden,
    /// last under its layer root: named, at the origin, given the bottom bar when it is a full
    /// screen, its dialogs made to hold the pointer (<see cref="对话框"/>), recorded and bound.
    /// </summary>
    private GameObject? 新建界面(string 名, string 路径, UI层级 层级, bool 底栏 = false)
    {
        var 父 = 获取层级父物体(层级);
        GameObject? 界面 = null;
        if (_预备.Remove(名, out var 预备))
        {
            if (预备.路径 == 路径 && 预备.界面.Parent == 父 && !预备.界面.IsDestroyed)
            {
                界面 = 预备.界面;
                界面.SetAsLastSibling();
            }
            else if (!预备.界面.IsDestroyed)
            {
                预备.界面.Destroy();
            }
        }
        界面 ??= World.Templates.Instantiate(路径, 父, active: false);
        if (界面 is null) return null;
        if (底栏) 主页底栏.添加(界面);
        界面.Name = 名;
        界面.Rect.AnchoredPosition3D = Vector3.Zero;
        对话框.标记(界面);
        UI已打开字典[名] = 界面;
        界面.GetComponent<UI基类>()?.确保创建();
        return 界面;
    }

    /// <summary>
    /// A local screen: made at its first opening, shown, put in front, then opened through its
    /// <see cref="IUIBase"/> with the info text when there is one.
    /// </summary>
    private void 打开本地界面(string 名, 本地界面data 本地, string? info)
    {
        if (!UI已打开字典.TryGetValue(名, out var 界面))
        {
            界面 = 新建界面(名, 本地.路径, 本地.层级);
            if (界面 is null) return;
        }
        界面.SetActive(true);
        var 屏 = 界面.GetComponent<IUIBase>();
        if (屏 is null)
        {
            界面.SetAsLastSibling();
            return;
        }
        屏.置顶UI();
        if (info is null) 屏.OpenUI();
        else 屏.OpenUI(info);
    }
}
