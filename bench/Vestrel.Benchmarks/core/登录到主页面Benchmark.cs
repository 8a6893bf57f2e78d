using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Vestrel.Engine.Headless;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Settings;
using Vestrel.Engine.Storage;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Benchmarks.core;

/// <summary>
/// A new player's road from the login screen to the main page on loopback, on the headless host:
/// open the register panel, submit, enter the world, run the load chain and step until "主页面" is
/// open. Against the demo world (a seeded account: every list of the load carries records) and
/// against the scripted stand-in (the same road with empty lists). The demo world runs as the game
/// runs it, in a process of its own started once for the job (every run registers a new account);
/// "演示世界同进程" builds it inside this process for every run instead, where its work competes
/// with the client's for the CPU and the collector, and its busy time can be read. The scene and
/// host (and a server of this process) are built fresh for every run, outside the measured span.
/// The save data and protected storage are the in-memory doubles ("内存"), or files in a fresh
/// data directory written as the desktop writes them ("文件": behind the caller), whose writes
/// run on while the road goes on and are flushed after the run.
/// <para>
/// The client's own share: every request is a blocking call on a new connection, and the
/// transport sums the time its callers spend blocked on them (connect, send, receive:
/// <see cref="服务器请求C.网络等待合计"/>). Total minus that wait is the time spent in the client
/// itself (screens, tables, save data, framing, gzip, the frames stepped). The stand-in's own
/// busy time (accept to close, the server's BusyTime) is printed beside it: the
/// rest of the wait is the loopback connection itself. The split is printed at the end.
/// </para>
/// <para>
/// The measured runs follow the job's warm-up, and the very first run of the process (cold: the
/// road's code being compiled as it goes) is printed beside them. The tiered runtime is still
/// moving the road's methods to their optimised tier during the job's runs (the count of methods
/// compiled during the measured runs is printed): over some hundreds of runs the client's own time
/// falls further, and with <c>DOTNET_TieredCompilation=0</c> (every method optimised at its first
/// call) it is flat from the second run. Compare figures taken with the same runs and settings.
/// </para>
/// </summary>
[InvocationCount(1)]
[SimpleJob(launchCount: 1, warmupCount: 热身次数, iterationCount: 测量次数)]
public class 登录到主页面Benchmark
{
    private const int 热身次数 = 20;
    private const int 测量次数 = 30;

    private IDisposable? _服务器;
    private 演示世界进程? _世界进程;
    private Func<TimeSpan?> _忙时 = null!;
    private int _第几次;
    private HeadlessHost _主机 = null!;
    private 登录注册C _界面 = null!;
    private readonly List<(TimeSpan 总, TimeSpan 等待, TimeSpan? 服务器)> _记录 = [];

    /// <summary>Every finished run so far: total, blocked on connections, the server's busy time (null when it runs in its own process).</summary>
    internal IReadOnlyList<(TimeSpan 总, TimeSpan 等待, TimeSpan? 服务器)> 记录 => _记录;
    private long _本次编译;
    private readonly List<long> _编译 = [];
    private TimeSpan _本次总;
    private TimeSpan _本次等待;
    private TimeSpan? _本次服务器;

    /// <summary>
    /// The server of the road: the demo world in its own process, the demo world in this process,
    /// or the stand-in scripted with the login road and the load.
    /// </summary>
    [Params("演示世界", "演示世界同进程", "替身")]
    public string 服务器 { get; set; } = "演示世界";

    /// <summary>Where the save data and protected storage live: memory, or files as on the desktop.</summary>
    [Params("内存", "文件")]
    public string 存档 { get; set; } = "内存";

    private string? _数据目录;

    [GlobalSetup]
    public void 启动()
    {
        if (服务器 != "演示世界") return;
        _世界进程 = new 演示世界进程(DemoAccount.SectName);
        Console.WriteLine($"// demo world: {_世界进程.程序} run as a process of its own, request port {_世界进程.Port}");
    }

    [IterationSetup]
    public void 准备()
    {
        静态重置.全部();
        if (存档 == "文件")
        {
            _数据目录 = Path.Combine(Path.GetTempPath(), "vestrel-bench-" + Guid.NewGuid().ToString("N"));
            var 目录 = new DataDirectory(_数据目录);
            目录.Create();
            _主机 = new HeadlessHost(1080, 1920, 日志 => 文件服务(日志, 目录));
        }
        else _主机 = new HeadlessHost(1080, 1920);
        var 设置 = _主机.World.Services.Settings;
        Action 清零 = () => { };
        if (_世界进程 is { } 进程)
        {
            (_服务器, _忙时) = (null, () => null);
            (设置.ServerHost, 设置.RequestPort, 设置.TextRequestPort) = (进程.Host, 进程.Port, 进程.TextPort);
        }
        else if (服务器 == "替身")
        {
            var 替身 = 脚本替身();
            (_服务器, _忙时, 清零) = (替身, () => 替身.BusyTime, 替身.ClearRecords);
            (设置.ServerHost, 设置.RequestPort, 设置.TextRequestPort) = (替身.Host, 替身.Port, 替身.TextPort);
        }
        else
        {
            var 世界 = new Vestrel.DemoWorld.core.DemoServer(new Vestrel.DemoWorld.core.DemoServerOptions { PresetSectName = DemoAccount.SectName });
            (_服务器, _忙时, 清零) = (世界, () => 世界.BusyTime, 世界.ResetBusyTime);
            (设置.ServerHost, 设置.RequestPort, 设置.TextRequestPort) = (世界.Host, 世界.Port, 世界.TextPort);
        }
        _界面 = 启动场景.构建(_主机.World);
        _主机.Step();
        UIManager.instance!.UI已打开字典["全服公告"].SetActive(false);
        清零();
    }

    /// <summary>The stand-in with the login road (notice, zones, registration, entry with a session token) and the post-login load.</summary>
    private static StandInServer 脚本替身()
    {
        const int 令牌 = 424242;
        var 替身 = new StandInServer { SessionToken = 令牌 };
        替身.On(108, null, null, [1, 0, 0, 0, 0]);
        替身.On(107, null, null, [1, 3, 0, 0, 0, 3, 0, 0, 0]);
        替身.On(101, null, null, [0x10, 0x27]);
        替身.On(105, null, null, [1, .. BitConverter.GetBytes(令牌)]);
        DemoAccount.ScriptLoad(替身);
        return 替身;
    }

    /// <summary>The test doubles of the headless host, but the save data and protected storage in files, as the desktop makes them.</summary>
    private static PlatformServices 文件服务(MemoryLog 日志, DataDirectory 目录)
    {
        var 密文 = new SecretRedactor();
        var 记 = new RedactingLog(日志, 密文);
        return new PlatformServices
        {
            Log = 记,
            Secrets = 密文,
            Settings = new GameSettings(),
            SaveStore = new FileSaveStore(目录, 记, writeBehind: true),
            ProtectedStore = new FileProtectedStore(目录, 记, 密文, writeBehind: true),
            DeviceId = new FixedDeviceId(),
            AppVersion = new FixedAppVersion(),
            Links = new RecordingLinkOpener(记),
            RewardedVideo = new ScriptedRewardedVideo(log: 记),
            Lifecycle = new AppLifecycle(记),
        };
    }

    [IterationCleanup]
    public void 收尾()
    {
        _记录.Add((_本次总, _本次等待, _本次服务器));
        _编译.Add(_本次编译);
        (_主机.Services.SaveStore as IDisposable)?.Dispose();
        (_主机.Services.ProtectedStore as IDisposable)?.Dispose();
        _主机.Dispose();
        if (_数据目录 is not null) Directory.Delete(_数据目录, recursive: true);
        _数据目录 = null;
        _服务器?.Dispose();
        _第几次++;
        静态重置.全部();
    }

    [GlobalCleanup]
    public void 汇报()
    {
        _世界进程?.Dispose();
        _世界进程 = null;
        if (_记录.Count == 0) return;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"// 登录到主页面 ({this.服务器}, {this.存档}) cold, the first run: {分项(_记录.Take(1))}"));
        // The measured runs come last; with fewer runs (a job of another length, a profiling run) the later half.
        var 稳态 = _记录.Skip(_记录.Count > 测量次数 ? _记录.Count - 测量次数 : _记录.Count / 2).ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"// 登录到主页面 ({this.服务器}, {this.存档}) steady, medians over the last {稳态.Count} of {_记录.Count} runs: {分项(稳态)}; client's own ranges {稳态.Min(r => (r.总 - r.等待).TotalMilliseconds):0.0}-{稳态.Max(r => (r.总 - r.等待).TotalMilliseconds):0.0} ms; methods compiled during them {_编译.Skip(_编译.Count - 稳态.Count).Sum()}"));
    }

    private static string 分项(IEnumerable<(TimeSpan 总, TimeSpan 等待, TimeSpan? 服务器)> 记录)
    {
        var 组 = 记录.ToList();
        double 总 = 中位(组.Select(r => r.总.TotalMilliseconds));
        double 等待 = 中位(组.Select(r => r.等待.TotalMilliseconds));
        string 服务器 = 组.All(r => r.服务器 is not null)
            ? string.Create(CultureInfo.InvariantCulture, $"the server busy {中位(组.Select(r => r.服务器!.Value.TotalMilliseconds)):0.0} ms of it")
            : "the server in its own process";
        double 自身 = 中位(组.Select(r => (r.总 - r.等待).TotalMilliseconds));
        return string.Create(CultureInfo.InvariantCulture,
            $"total {总:0.0} ms, blocked on connections {等待:0.0} ms ({服务器}), client's own {自身:0.0} ms ({自身 / 总:P0})");
    }

    private static double 中位(IEnumerable<double> 值)
    {
        var 排 = 值.Order().ToArray();
        return 排.Length % 2 == 1 ? 排[排.Length / 2] : (排[排.Length / 2 - 1] + 排[排.Length / 2]) / 2;
    }

    [Benchmark]
    public string 注册进入到主页面()
    {
        long 编译起点 = System.Runtime.JitInfo.GetCompiledMethodCount();
        var 等待起点 = 服务器请求C.网络等待合计;
        var 计时 = Stopwatch.StartNew();
        点("打开注册面板");
        // A new account every run: the demo world in its own process keeps the accounts of the runs before.
        _界面.输入框容器["账号"].Text = (13912345678L + _第几次).ToString(CultureInfo.InvariantCulture);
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
        _本次服务器 = _忙时();
        _本次编译 = System.Runtime.JitInfo.GetCompiledMethodCount() - 编译起点;
        return 主页面C.instance?.文本容器["门派名字"].Value ?? throw new InvalidOperationException("The main page did not open.");
    }

    private void 点(string 名)
    {
        if (!_主机.Input.Click(_界面.按钮容器[名]!.GameObject)) throw new InvalidOperationException($"'{名}' took no click.");
        _主机.Step();
    }
}
