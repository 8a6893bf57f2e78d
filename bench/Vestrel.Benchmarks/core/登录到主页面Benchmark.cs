using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Vestrel.Engine.Headless;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Benchmarks.core;

/// <summary>
/// A new player's road from the login screen to the main page against the demo stand-in on
/// loopback, on the headless host: open the register panel, submit, enter the world, run the load
/// chain and step until "主页面" is open. The scene, host and stand-in are built fresh for every
/// run, outside the measured span.
/// <para>
/// The client's own share: every request is a blocking call on a new connection, and the
/// transport sums the time its callers spend blocked on them (connect, send, receive:
/// <see cref="服务器请求C.网络等待合计"/>). Total minus that wait is the time spent in the client
/// itself (screens, tables, save data, framing, gzip, the frames stepped). The stand-in's own
/// busy time (accept to close, <see cref="StandInServer.BusyTime"/>) is printed beside it: the
/// rest of the wait is the loopback connection itself. The split is printed at the end.
/// </para>
/// </summary>
[InvocationCount(1)]
public class 登录到主页面Benchmark
{
    private Vestrel.DemoWorld.core.DemoServer _服务器 = null!;
    private HeadlessHost _主机 = null!;
    private 登录注册C _界面 = null!;
    private readonly List<(TimeSpan 总, TimeSpan 等待, TimeSpan 服务器)> _记录 = [];
    private TimeSpan _本次总;
    private TimeSpan _本次等待;
    private TimeSpan _本次服务器;

    [IterationSetup]
    public void 准备()
    {
        静态重置.全部();
        _服务器 = new Vestrel.DemoWorld.core.DemoServer(new Vestrel.DemoWorld.core.DemoServerOptions { PresetSectName = DemoAccount.SectName });
        _主机 = new HeadlessHost(1080, 1920);
        var 设置 = _主机.World.Services.Settings;
        设置.ServerHost = _服务器.Host;
        设置.RequestPort = _服务器.Port;
        设置.TextRequestPort = _服务器.TextPort;
        _界面 = 启动场景.构建(_主机.World);
        _主机.Step();
        UIManager.instance!.UI已打开字典["全服公告"].SetActive(false);
        _服务器.ResetBusyTime();
    }

    [IterationCleanup]
    public void 收尾()
    {
        _记录.Add((_本次总, _本次等待, _本次服务器));
        _主机.Dispose();
        _服务器.Dispose();
        静态重置.全部();
    }

    [GlobalCleanup]
    public void 汇报()
    {
        // Medians over every run, warm-up ones included: robust against the first cold run.
        if (_记录.Count == 0) return;
        double 总 = 中位(_记录.Select(r => r.总.TotalMilliseconds));
        double 等待 = 中位(_记录.Select(r => r.等待.TotalMilliseconds));
        double 服务器 = 中位(_记录.Select(r => r.服务器.TotalMilliseconds));
        double 自身 = 中位(_记录.Select(r => (r.总 - r.等待).TotalMilliseconds));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"// 登录到主页面 medians over {_记录.Count} runs: total {总:0.0} ms, blocked on connections {等待:0.0} ms (the stand-in busy {服务器:0.0} ms of it), client's own {自身:0.0} ms ({自身 / 总:P0})"));
    }

    private static double 中位(IEnumerable<double> 值)
    {
        var 排 = 值.Order().ToArray();
        return 排.Length % 2 == 1 ? 排[排.Length / 2] : (排[排.Length / 2 - 1] + 排[排.Length / 2]) / 2;
    }

    [Benchmark]
    public string 注册进入到主页面()
    {
        var 等待起点 = 服务器请求C.网络等待合计;
        var 计时 = Stopwatch.StartNew();
        点("打开注册面板");
        _界面.输入框容器["账号"].Text = "13912345678";
        _界面.输入框容器["密码"].Text = "pa55word";
        点("提交注册");
        点("进入江湖按钮");
        var 面板 = UIManager.instance!.UI已打开字典["资源加载面板"].GetComponent<资源加载面板C>()!;
        if (!面板.加载任务!.Wait(TimeSpan.FromSeconds(20)) || !面板.资源读取正常)
            throw new InvalidOperationException("The post-login load did not finish.");
        for (int i = 0; i < 10 && 主页面C.instance is null; i++) _主机.Step();
        _主机.Step();
        _本次总 = 计时.Elapsed;
        _本次等待 = 服务器请求C.网络等待合计 - 等待起点;
        _本次服务器 = _服务器.BusyTime;
        return 主页面C.instance?.文本容器["门派名字"].Value ?? throw new InvalidOperationException("The main page did not open.");
    }

    private void 点(string 名)
    {
        if (!_主机.Input.Click(_界面.按钮容器[名]!.GameObject)) throw new InvalidOperationException($"'{名}' took no click.");
        _主机.Step();
    }
}
