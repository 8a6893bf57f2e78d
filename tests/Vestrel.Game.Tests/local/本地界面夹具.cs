using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.local;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.local;

/// <summary>
/// The local family's screens on the headless host: the local models and the list registry on a
/// scene object, the screens' templates registered, the ledger fresh; everything reset before
/// and after.
/// </summary>
internal sealed class 本地界面夹具 : IDisposable
{
    private readonly 本地模型夹具 _模型 = new();

    /// <param name="设备时钟">The device clock the models read from their creation on; the real one when null.</param>
    public 本地界面夹具(Func<DateTime>? 设备时钟 = null)
    {
        静态重置.核心();
        画面 = new 画面夹具();
        if (设备时钟 is not null) 数学工具.设备时钟 = 设备时钟;
        World.Build(() =>
        {
            var 本地 = World.CreateObject("本地");
            本地.AddComponent(new GameMainData());
            本地模型.创建(本地);
            return 本地;
        });
        本地界面模板.注册(World.Templates);
        画面.主机.Step();
    }

    public 画面夹具 画面 { get; }
    public World World => 画面.World;
    public 测试日志 日志 => 画面.日志;

    /// <summary>Opens a local screen by name through the screen manager and lets a frame pass.</summary>
    public T 打开<T>(string 名, string? info = null) where T : Component
    {
        if (info is null) 画面.管理器.OpenUI(名);
        else 画面.管理器.OpenUI(名, info);
        画面.主机.Step();
        return 画面.界面(名).GetComponent<T>()!;
    }

    /// <summary>Clicks a registered button of a local screen through the pointer, after checking that nothing covers it.</summary>
    public void 点(UIBase 屏, string 按钮名)
    {
        var 目标 = 屏.Dic可操控按钮[按钮名].GameObject;
        点中(目标);
    }

    public void 点中(GameObject 目标)
    {
        画面.主机.Step();
        Assert.True(目标.ActiveInHierarchy, 目标.Name + " is not shown");
        var 点位 = 画面.主机.Input.PixelOf(目标);
        Assert.NotNull(点位);
        var 命中 = new List<Engine.Input.RaycastResult>();
        World.Input.RaycastScreen(点位.Value, 命中);
        Assert.True(命中.Count > 0 && (命中[0].GameObject == 目标 || 命中[0].GameObject.Parent == 目标), 目标.Name + " is covered");
        画面.主机.Input.ClickAt(点位.Value);
        画面.主机.Step();
    }

    /// <summary>The toasts shown while <paramref name="动作"/> runs.</summary>
    public List<string> 新提示(Action 动作)
    {
        var 前 = 画面.显示的提示().Count();
        动作();
        return [.. 画面.显示的提示().Skip(前)];
    }

    /// <summary>Clicks the pick button of the list row whose first text is <paramref name="名字"/>.</summary>
    public void 点行(UIBase 屏, string 列表, string 名字)
    {
        画面.主机.Step();
        var 项 = 屏.Dic可操控纵向滚动条[列表].GameObject.Find("Content")!.Children.Where(l => l.ActiveSelf).SelectMany(l => l.Children)
            .First(i => i.ActiveSelf && i.FindDeep("name0")?.GetComponent<Text>()?.Value == 名字);
        点中(项.FindDeep("点击0")!);
    }

    /// <summary>The texts of the items a list shows, top to bottom, each item's shown texts joined by "|".</summary>
    public IEnumerable<string> 显示的行(ScrollView 列表)
    {
        画面.主机.Step();
        return 列表.GameObject.Find("Content")!.Children
            .Where(线 => 线.ActiveSelf)
            .OrderByDescending(线 => 线.Rect.AnchoredPosition.Y).ThenBy(线 => 线.Rect.AnchoredPosition.X)
            .SelectMany(线 => 线.Children)
            .Where(项 => 项.ActiveSelf && 项.GetComponent<ItemRender>() is not null)
            .Select(项 => string.Join("|", 项.GetComponent<ItemRender>()!.ProName.Where(t => t.GameObject.ActiveSelf).Select(t => t.Value)));
    }

    public void Dispose()
    {
        画面.Dispose();
        静态重置.核心();
        _模型.Dispose();
    }
}
