using Vestrel.Engine.UI;
using Vestrel.Game.adventure;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.events;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.adventure;

/// <summary>
/// The hub and its tab screens on the headless host against the stand-in: the event fixture (login
/// 10086007, a fixed server clock, a recording reward pop-up), the activity table, this folder's
/// templates, and a ledger at sect level 50.
/// </summary>
internal sealed class 奇遇夹具 : IDisposable
{
    private readonly 事件夹具 _事件 = new();

    public 奇遇夹具()
    {
        资源管理器.重置();
        资源管理器.等级 = 50;
        活动工具C.初始化活动元数据();
        奇遇模板.注册(画面.World.Templates);
        // The hub shows only tabs whose screens exist; these two are event screens.
        foreach (var 名 in new[] { 月卡C.模块名, 侠客行C.模块名 })
            画面.World.Templates.Register(Config大功能.模板路径(名, Config大功能.模块配置dic[名])!, (w, p) => w.CreateObject(名, p));
    }

    public 画面夹具 画面 => _事件.画面;
    public StandInServer 服务器 => _事件.服务器;
    public List<string> 弹出的奖励 => _事件.弹出的奖励;

    public DateTime 现在
    {
        get => _事件.现在;
        set => _事件.现在 = value;
    }

    public IEnumerable<string> 显示的提示() => 画面.显示的提示();

    /// <summary>The payloads received, code first, with the player key checked and cut out.</summary>
    public byte[][] 请求() => [.. _事件.请求().Select(p =>
    {
        Assert.Equal(事件夹具.键, p[1..9]);
        return (byte[])[p[0], .. p[9..]];
    })];

    /// <summary>Scripts a reply (null: the link closes without one); returns the setter for later replies.</summary>
    public Action<byte[]?> 回复(byte 码, byte? 子码, int 长度, byte[]? 起初) => _事件.可变回复(码, 子码, 长度, 起初);

    /// <summary>Opens a module screen beside the others and runs a frame.</summary>
    public T 打开<T>(string 模块, string? 参数 = null) where T : UI基类
    {
        if (参数 is null) 画面.管理器.OpenUI(模块);
        else 画面.管理器.OpenUI(模块, 参数);
        画面.主机.Step();
        return 界面<T>(模块);
    }

    public T 界面<T>(string 模块) where T : class => 画面.界面(模块).GetComponent<T>()!;

    public bool 显示着(string 模块) => 画面.管理器.UI已打开字典.TryGetValue(模块, out var 界面) && 界面.ActiveSelf;

    public void 点(UI基类 界面, string 按钮)
    {
        Assert.True(画面.主机.Input.Click(界面.按钮容器[按钮]!.GameObject), "没点到 " + 按钮);
        画面.主机.Step();
    }

    /// <summary>Whether a bound button of the screen is shown.</summary>
    public static bool 显示(UI基类 界面, string 按钮) => 界面.按钮容器[按钮]!.GameObject.ActiveSelf;

    public static string 文本(UI基类 界面, string 名) => 界面.文本容器[名].Value;

    /// <summary>Today's activity list as the server sends it: the ids, then the flags and the sponsorship switch.</summary>
    public static void 今日活动(int 赞助, bool 昨天排行 = false, params int[] 活动id)
    {
        var r = 事件回复.状态(1).I16(活动id.Length);
        foreach (var id in 活动id) r.I16(id).I64(63_900_000_000).I64(63_900_086_400).I16(0).I16(0);
        r.U8(0, 0, 昨天排行 ? 1 : 0, 0, 赞助);
        Assert.True(活动工具C.今日活动列表返回处理(r.ToArray()));
    }

    public void Dispose()
    {
        _事件.Dispose();
        资源管理器.重置();
    }
}
