using Vestrel.Engine.Headless;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// A headless host on a 1080×1920 screen with the screen manager made, the module table built and
/// every static of the framework reset before and after. Module screens are registered as test
/// screens by name; their content is added by the test.
/// </summary>
public sealed class 画面夹具 : IDisposable
{
    public 画面夹具(int 宽 = 1080, int 高 = 1920)
    {
        重置静态();
        Config大功能.初始化配置();
        游戏日志.当前 = 日志;
        主机 = new HeadlessHost(宽, 高);
        管理器 = UIManager.创建(主机.World);
        主机.Step();
    }

    public HeadlessHost 主机 { get; }
    public UIManager 管理器 { get; }
    public World World => 主机.World;

    /// <summary>The game's static log (the hub writes there).</summary>
    public 测试日志 日志 { get; } = new();

    /// <summary>Registers a test screen of the server-backed base for a module, with optional content.</summary>
    public void 登记模块(string 模块, Action<GameObject>? 内容 = null)
    {
        var 路径 = Config大功能.模板路径(模块, Config大功能.模块配置dic[模块])!;
        World.Templates.Register(路径, (world, parent) =>
        {
            var 根 = Ui.Screen(world, parent, "模板_" + 模块);
            内容?.Invoke(根);
            根.AddComponent(new 测试模块界面());
            return 根;
        });
    }

    public void 登记模块(params string[] 模块)
    {
        foreach (var 名 in 模块) 登记模块(名);
    }

    /// <summary>Registers a test screen of the local base under a local screen's name.</summary>
    public void 登记本地(string 名, UI层级 层级 = UI层级.默认, Action<GameObject>? 内容 = null)
    {
        Assert.True(本地界面表.查找(名, out var 界面));
        World.Templates.Register(界面.路径, (world, parent) =>
        {
            var 根 = Ui.Screen(world, parent, "模板_" + 名);
            内容?.Invoke(根);
            根.AddComponent(new 测试本地界面 { 层级 = 层级 });
            return 根;
        });
    }

    /// <summary>The object of an opened screen.</summary>
    public GameObject 界面(string 名) => 管理器.UI已打开字典[名];

    /// <summary>Opens a module screen and lets two frames run; its component.</summary>
    public T 打开<T>(string 模块) where T : class
    {
        管理器.OpenUI(模块);
        主机.Step();
        主机.Step();
        return 界面<T>(模块);
    }

    /// <summary>The component of an opened screen.</summary>
    public T 界面<T>(string 模块) where T : class => 界面(模块).GetComponent<T>()!;

    public bool 显示着(string 模块) => 管理器.UI已打开字典.TryGetValue(模块, out var 屏) && 屏.ActiveSelf;

    /// <summary>A text of every shown row of a screen's list ("content"), top to bottom.</summary>
    public string[] 行文本(string 模块, string 文本) =>
        [.. 界面(模块).FindDeep("content")!.Children.Where(c => c.ActiveSelf).Select(c => c.FindDeep(文本)!.GetComponent<Text>()!.Value)];

    /// <summary>Clicks a bound button of a screen through real frames.</summary>
    public void 点(UI基类 屏, string 按钮)
    {
        Assert.True(主机.Input.Click(屏.按钮容器[按钮]!.GameObject), "没点到 " + 按钮);
        主机.Step();
    }

    /// <summary>Clicks a button of a row on a screen's list page.</summary>
    public void 点行(string 模块, int 行, string 按钮)
    {
        var 行物体 = 界面(模块).FindDeep("content")!.GetChild(行)!;
        Assert.True(主机.Input.Click(行物体.FindDeep(按钮)), "没点到 " + 按钮);
        主机.Step();
    }

    public 测试模块界面 模块界面(string 名) => 界面(名).GetComponent<测试模块界面>()!;

    /// <summary>The names of the default layer's screens that are shown, back to front.</summary>
    public IEnumerable<string> 默认层显示的() =>
        管理器.获取层级父物体(UI层级.默认).Children.Where(c => c.ActiveSelf).Select(c => c.Name);

    /// <summary>The first line of every toast panel now shown, oldest panel first.</summary>
    public IEnumerable<string> 显示的提示() =>
        管理器.获取层级父物体(UI层级.系统).Children
            .Where(c => c.ActiveSelf)
            .Select(c => c.GetComponent<弹窗C>()!.Text1!.Value);

    public static void 重置静态() => 静态重置.画面();

    public void Dispose()
    {
        主机.Dispose();
        重置静态();
    }
}
