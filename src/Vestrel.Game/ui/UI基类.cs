using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.ui;

/// <summary>
/// The base of every server-backed screen. When the screen object is made it binds its tagged
/// child controls into dictionaries by object name and sends every bound button's click to
/// <see cref="点击按钮"/>; each time it is shown it puts its panels back as the template had them
/// and calls <see cref="数据填充"/>. <see cref="执行填充"/> writes a record's properties into the
/// controls of the same names and refreshes the module buttons' lock marks and red dots.
/// </summary>
public abstract class UI基类 : Component
{
    public const string 标签按钮 = "UI按钮";
    public const string 标签大功能按钮 = "UI大功能按钮";
    public const string 标签二级功能按钮 = "UI二级功能按钮";
    public const string 标签图 = "UI图";
    public const string 标签文本 = "UI文本";
    public const string 标签面板 = "UI面板";
    public const string 标签面板检查 = "UI面板检查";
    public const string 标签Slider = "UISlider";
    public const string 标签输入框 = "UIinput";
    public const string 标签不检查 = "UI不检查";

    /// <summary>The tint of a locked main-function button (0.69803923 grey).</summary>
    public static readonly Color 未开放模块颜色 = new(178, 178, 178);

    private bool _已创建;

    public Dictionary<string, Button?> 按钮容器 { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, Image> 图容器 { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, Text> 文本容器 { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, Slider> Slider容器 { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, GameObject> 面板容器 { get; } = new(StringComparer.Ordinal);

    /// <summary>Each bound panel's own active flag when it was bound.</summary>
    public Dictionary<string, bool> 面板容器初始状态 { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, InputField> 输入框容器 { get; } = new(StringComparer.Ordinal);

    /// <summary>The row the screen's list last reported; -1 until then.</summary>
    public int 列表选中唯一ID { get; protected set; } = -1;

    public long 列表选中唯一ID_long { get; protected set; } = -1;

    protected ILog 日志 => World.Log;

    /// <summary>The binding runs here when the screen manager has not run it already.</summary>
    protected sealed override void Awake() => 确保创建();

    /// <summary>Runs the creation hook once; the screen manager calls it before the screen's first opening.</summary>
    internal void 确保创建()
    {
        if (_已创建) return;
        _已创建 = true;
        创建();
    }

    /// <summary>The creation hook: binding, then click wiring. Screens that extend it call the base first.</summary>
    protected virtual void 创建()
    {
        绑定可控元素(GameObject);
        初始化按钮绑定();
    }

    /// <summary>The activation hook: panels back to their bound state, then the refill.</summary>
    protected override void OnEnable()
    {
        foreach (var (名, 面板) in 面板容器)
            面板.SetActive(面板容器初始状态[名]);
        数据填充();
    }

    protected override void OnDisable()
    {
    }

    /// <summary>Receives the number the screen manager opens the screen with, before the screen is shown.</summary>
    public abstract void 初始化(int id);

    /// <summary>The screen's refill, on every activation.</summary>
    public abstract void 数据填充();

    // List hooks, called by the paged lists of the screen.

    /// <summary>Stores the row and opens the panel "操作面板".</summary>
    public virtual void 打开操作列表(int id)
    {
        列表选中唯一ID = id;
        if (面板容器.TryGetValue("操作面板", out var 面板)) 面板.SetActive(true);
    }

    public virtual void 设置列表选中唯一ID(int id) => 列表选中唯一ID = id;

    /// <summary>Stores the row; the operation number (0 or 1) is for the screen.</summary>
    public virtual void 操作数据源单行(int id, int 操作) => 列表选中唯一ID = id;

    public int 获取列表选中唯一ID() => 列表选中唯一ID;

    public long 获取列表选中唯一ID_long() => 列表选中唯一ID_long;

    /// <summary>
    /// Sends a request off the frame, so the screen keeps drawing while it waits, and hands the
    /// reply (null for none) to <paramref name="处理"/> on the main thread, unless the screen is
    /// gone by then. The task ends once the reply is posted; the next frame handles it. A missing
    /// reply is reported to the screen service there, as a main-thread request's is.
    /// </summary>
    protected Task 不阻塞提交(byte[] 请求, Action<byte[]?> 处理)
    {
        var 主线程 = World.MainThread;
        离帧请求.发出();
        return Task.Run(() =>
        {
            try
            {
                var 回复 = core.服务器请求C.提交byte(请求);
                主线程.Post(() =>
                {
                    if (IsDestroyed || GameObject.IsDestroyed) return;
                    if (回复 is null) core.服务器请求C.界面?.无应答();
                    处理(回复);
                });
            }
            finally
            {
                离帧请求.落地();
            }
        });
    }

    /// <summary>Posts "刷新页面", so the open paged lists refresh, then hides the screen.</summary>
    public void 关闭页面()
    {
        NotificationCenter.DefaultCenter.PostNotification(this, "刷新页面");
        GameObject.SetActive(false);
    }

    /// <summary>
    /// The default click handler: the click sound, then the first rule that matches: close
    /// buttons, "关闭小", the home button, main-function buttons (module row, level test, the full
    /// equipment store, then the open), secondary buttons (refused while the adventure hub
    /// loads) and "打开面板_" buttons. Screens handle their own names and call this for the rest.
    /// </summary>
    public virtual void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        点击音效.播放(点击音效.音效编号);
        var 名 = btn.GameObject.Name;
        var 标签 = btn.GameObject.Tag;
        var 管理器 = UIManager.instance;

        if (名 is "退出按钮" or "关闭按钮")
        {
            关闭页面();
            return;
        }
        if (名 == "关闭小")
        {
            btn.GameObject.Parent?.SetActive(false);
            return;
        }
        if (名 == "主页")
        {
            管理器?.点击主页();
            if (拥有装备数量来源.需要熔炼) 管理器?.OpenUI("装备熔炼提示");
            return;
        }
        if (标签 == 标签大功能按钮)
        {
            打开功能模块(名);
            return;
        }
        if (标签 == 标签二级功能按钮)
        {
            if (!Config大功能.模块配置dic.TryGetValue(名, out var 行))
            {
                报告缺少模块(名);
                return;
            }
            if (行.父级 == "奇遇" && 奇遇加载状态.加载中())
            {
                管理器?.弹窗提示("宗主,点太快会伤及屏幕哦", false);
                return;
            }
            if (行.不关闭其他页面) 管理器?.OpenUI_不关闭其他UI(名, "");
            else 管理器?.OpenUI(名);
            return;
        }
        if (名.Contains("打开面板_", StringComparison.Ordinal))
        {
            var 段 = 名.Split('_');
            if (面板容器.TryGetValue(段[1], out var 面板)) 面板.SetActive(true);
            else 日志.Error(this + " 没有面板 " + 段[1]);
        }
    }

    /// <summary>
    /// A main-function button's open: the module must be a row and unlocked at the sect level; with
    /// equipment waiting to be smelted the smelting prompt opens instead.
    /// </summary>
    public void 打开功能模块(string 名) => 打开模块(名);

    /// <inheritdoc cref="打开功能模块"/>
    public static void 打开模块(string 名)
    {
        var 管理器 = UIManager.instance;
        if (!Config大功能.模块配置dic.TryGetValue(名, out var 行))
        {
            报告缺少模块(名);
            return;
        }
        if (门派等级来源.等级 < 行.开放等级)
        {
            管理器?.弹窗提示("此功能需要宗门达到" + 行.开放等级.ToString(CultureInfo.InvariantCulture) + "级方可使用", false);
            return;
        }
        if (拥有装备数量来源.需要熔炼)
        {
            管理器?.OpenUI("装备熔炼提示");
            return;
        }
        if (行.不关闭其他页面) 管理器?.OpenUI_不关闭其他UI(名, "");
        else if (名 == "奇遇") 管理器?.OpenUI(名, "0");
        else 管理器?.OpenUI(名);
    }

    /// <summary>
    /// The fill: red dots, then the lock marks of the module buttons, then (when a record is given
    /// and the screen has text labels) every public property of the record into the text label of
    /// the same name, and the two badge images by number.
    /// </summary>
    public void 执行填充(object? data)
    {
        红点刷新();
        刷新模块按钮();
        if (data is null || 文本容器.Count == 0) return;
        foreach (var 属性 in 属性读取表.属性(data.GetType()))
        {
            var 值 = 属性.GetValue(data);
            if (文本容器.TryGetValue(属性.Name, out var 文本)) 文本.Value = 属性读取表.文本形式(值);
            if (!图容器.TryGetValue(属性.Name, out var 图)) continue;
            var 取图 = 属性.Name switch
            {
                // A record's grade picture by number: the white-text badge, and the plain grade picture too.
                "品质白字图" or "品质图" => 白字图集.甲乙,
                "攻防血内白字图" => 白字图集.攻防血内,
                _ => null,
            };
            if (取图 is not null && 属性读取表.读整数(值, out var n)) 图.Sprite = 取图(n);
        }
    }

    /// <summary>
    /// Shows the child "红点" of every main-function button whose module has a red dot: module
    /// number 1 while today's sign-in is not done, any other number while a row of that list
    /// source has its red-dot flag.
    /// </summary>
    public void 红点刷新()
    {
        foreach (var (名, 按钮) in 按钮容器)
        {
            if (按钮 is null)
            {
                日志.Error(this + "  出现了按钮容器的btn为空");
                continue;
            }
            if (按钮.GameObject.Tag != 标签大功能按钮) continue;
            if (!Config大功能.模块配置dic.TryGetValue(名, out var 行) || !行.有红点) continue;
            var 红点 = 按钮.GameObject.Find("红点");
            if (红点 is null) continue;
            var 显示 = 行.数据编号 == 1 ? 今日签到状态.读取() == 0 : 数据源红点查询.有红点(行.数据编号);
            红点.SetActive(显示);
        }
    }

    /// <summary>The binding walk: every descendant depth first, except below a child tagged "UI不检查".</summary>
    public void 绑定可控元素(GameObject node)
    {
        foreach (var 子 in node.Children)
        {
            执行绑定(子);
            if (子.ChildCount > 0 && 子.Tag != 标签不检查) 绑定可控元素(子);
        }
    }

    /// <summary>Binds one child by its tag, under its object name; a repeated name keeps the first control.</summary>
    public void 执行绑定(GameObject node)
    {
        var 名 = node.Name;
        switch (node.Tag)
        {
            case 标签按钮:
            case 标签大功能按钮:
            case 标签二级功能按钮:
                var 按钮 = node.GetComponent<Button>();
                if (按钮 is null) 日志.Error(名 + "不存在按钮组件!!!!!!!!!!!!!!!!!!");
                if (!按钮容器.TryAdd(名, 按钮)) 重复(名);
                break;
            case 标签图:
                绑定(图容器, node.GetComponent<Image>(), 名);
                break;
            case 标签文本:
                绑定(文本容器, node.GetComponent<Text>(), 名);
                break;
            case 标签面板:
            case 标签面板检查:
                if (面板容器.TryAdd(名, node)) 面板容器初始状态[名] = node.ActiveSelf;
                else 重复(名);
                break;
            case 标签Slider:
                绑定(Slider容器, node.GetComponent<Slider>(), 名);
                break;
            case 标签输入框:
                绑定(输入框容器, node.GetComponent<InputField>(), 名);
                break;
        }
    }

    /// <summary>Wires every bound button's click to <see cref="点击按钮"/>; listeners the template set stay.</summary>
    public void 初始化按钮绑定()
    {
        foreach (var (名, 按钮) in 按钮容器)
        {
            if (按钮 is null)
            {
                日志.Debug("!!!!!btn   = = null ");
                continue;
            }
            日志.Debug("!!!!!btn name = " + 名);
            按钮.OnClick.RemoveAllListeners();
            var 这个 = 按钮;
            按钮.OnClick.AddListener(() => 点击按钮(这个));
        }
    }

    private void 刷新模块按钮()
    {
        foreach (var (名, 按钮) in 按钮容器)
        {
            if (按钮 is null) continue;
            var 物体 = 按钮.GameObject;
            if (!Config大功能.模块配置dic.TryGetValue(名, out var 行)) continue;
            var 等级 = 门派等级来源.等级;
            if (物体.Tag == 标签大功能按钮)
            {
                物体.SetActive(true);
                if (行.有红点 || 物体.ChildCount < 2) continue;
                var 锁定 = 等级 < 行.开放等级;
                var 图 = 物体.GetComponent<Image>();
                if (图 is not null) 图.Color = 锁定 ? 未开放模块颜色 : Color.White;
                写锁定文字(物体, 锁定, 行.开放等级);
            }
            else if (物体.Tag == 标签二级功能按钮)
            {
                if (等级 < 行.显示等级)
                {
                    物体.SetActive(false);
                    continue;
                }
                物体.SetActive(true);
                if (物体.ChildCount >= 2) 写锁定文字(物体, 等级 < 行.开放等级, 行.开放等级);
            }
        }
    }

    private static void 写锁定文字(GameObject 按钮, bool 锁定, int 开放等级)
    {
        var 文字 = 按钮.GetChild(1)?.GetComponentInChildren<Text>(includeInactive: true);
        if (文字 is not null) 文字.Value = 锁定 ? "(" + 开放等级.ToString(CultureInfo.InvariantCulture) + "级解锁)" : "";
    }

    private static void 报告缺少模块(string 名)
    {
        var 文本 = 名 + " 不存在于Config大功能配置";
        UIManager.instance?.弹窗提示(文本, false);
        (UIManager.instance?.World.Log ?? core.游戏日志.当前).Error(文本);
    }

    private void 绑定<T>(Dictionary<string, T> 容器, T? 控件, string 名) where T : class
    {
        if (控件 is null)
        {
            日志.Warn(this + " 的 " + 名 + " 没有对应的控件");
            return;
        }
        if (!容器.TryAdd(名, 控件)) 重复(名);
    }

    private void 重复(string 名) => 日志.Warn(名 + " 重复添加");
}
