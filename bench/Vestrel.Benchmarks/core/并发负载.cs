using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vestrel.DemoWorld.core;
using Vestrel.Game.core;

namespace Vestrel.Benchmarks.core;

/// <summary>
/// Concurrent clients on loopback, each its own entered account with its own connection per
/// request, as the game's transport makes them: the read is the resource record (227), the save the
/// pool recovery (240, an action the world stores in one transaction). The same requests go to the
/// demo world (a database file on disk) or to <see cref="裸套接字服务器"/>, which answers the same
/// frames with the world's reply bytes and does nothing else.
/// </summary>
internal sealed class 并发负载 : IDisposable
{
    private const string 密码 = "pa55word";
    private readonly DirectoryInfo _目录 = Directory.CreateTempSubdirectory("vestrel-load-");
    private readonly DemoServer _世界;
    private readonly 裸套接字服务器 _裸;
    private readonly (byte[] 读, byte[] 存)[] _帧;

    public 并发负载(int 客户数)
    {
        // Each client blocks its own thread as the game's transport does; the pool starts with them
        // all, rather than adding one thread every half second while a round waits.
        ThreadPool.GetMinThreads(out int 工作线程, out int 完成端口);
        ThreadPool.SetMinThreads(Math.Max(工作线程, 2 * 客户数 + 32), 完成端口);
        _世界 = new DemoServer(new DemoServerOptions { DatabasePath = Path.Combine(_目录.FullName, "load.db"), PresetSectName = "长青宗" });
        _帧 = new (byte[], byte[])[客户数];
        var 回复 = new Dictionary<int, byte[]>();
        for (int i = 0; i < 客户数; i++)
        {
            long 账号 = 13800138000 + i, 玩家 = 账号 * 1000 + 1;
            _世界.Serve(账号请求(101, 账号), 服务器请求C.版本号, 0);
            int 令牌 = BinaryPrimitives.ReadInt32LittleEndian(_世界.Serve(账号请求(105, 玩家), 服务器请求C.版本号, 0).AsSpan(1));
            var 读 = 请求构造.新请求(资源管理器.资源请求码, 资源管理器.资源请求长度, 玩家).ToArray();
            var 存 = 请求构造.新请求(资源管理器.恢复请求码, 资源管理器.恢复请求长度, 玩家).WriteU8(0).ToArray();
            _帧[i] = (服务器请求C.组帧(读, 令牌), 服务器请求C.组帧(存, 令牌));
            回复.TryAdd(_帧[i].读.Length, WireReply.Gzip(_世界.Serve(读, 服务器请求C.版本号, 令牌)).Bytes);
            回复.TryAdd(_帧[i].存.Length, WireReply.Gzip(_世界.Serve(存, 服务器请求C.版本号, 令牌)).Bytes);
        }
        _裸 = new 裸套接字服务器(回复);
    }

    public int 客户数 => _帧.Length;

    /// <summary>One round: every client sends one request at once; the round ends when the last reply is in.</summary>
    public void 一轮(bool 裸, bool 存, List<double>? 延迟 = null)
    {
        var 端点 = new IPEndPoint(IPAddress.Loopback, 裸 ? _裸.Port : _世界.Port);
        var 任务 = new Task<double>[_帧.Length];
        for (int i = 0; i < _帧.Length; i++)
        {
            var 帧 = 存 ? _帧[i].存 : _帧[i].读;
            任务[i] = Task.Run(() => 往返(端点, 帧) ?? throw new InvalidOperationException("no reply"));
        }
        Task.WaitAll(任务);
        if (延迟 is not null) foreach (var t in 任务) 延迟.Add(t.Result);
    }

    /// <summary>
    /// p50 and p99 of single requests over <paramref name="轮数"/> rounds, each case on its own line
    /// (the figures the benchmark's summary cannot give: its unit is a whole round).
    /// </summary>
    public static void 报告(int[] 客户数, int 轮数, TextWriter 输出)
    {
        foreach (int n in 客户数)
        {
            using var 负载 = new 并发负载(n);
            foreach (bool 存 in new[] { false, true })
                foreach (bool 裸 in new[] { true, false })
                {
                    var 延迟 = new List<double>();
                    for (int i = 0; i < Math.Max(3, 轮数 / 10); i++) 负载.一轮(裸, 存);
                    for (int i = 0; i < 轮数; i++) 负载.一轮(裸, 存, 延迟);
                    延迟.Sort();
                    输出.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"{n,3} clients, {(存 ? "save" : "read"),-4}, {(裸 ? "bare socket" : "demo world"),-11}: p50 {分位(延迟, 0.50):0.000} ms, p99 {分位(延迟, 0.99):0.000} ms ({延迟.Count} requests)"));
                }
        }
    }

    /// <summary>
    /// p50 and p99 of the reads of <paramref name="客户数"/> clients while <paramref name="猜者"/>
    /// threads keep sending wrong passwords for another account (each guess on its own connection).
    /// A guess the world tries gets the failure status; one its throttle turns away untried is closed
    /// without a reply. Both are counted, apart.
    /// </summary>
    public static void 报告猜密码时(int 客户数, int 猜者, int 轮数, TextWriter 输出)
    {
        using var 负载 = new 并发负载(客户数);
        var 端点 = new IPEndPoint(IPAddress.Loopback, 负载._世界.Port);
        var 猜 = 服务器请求C.组帧(new ByteWriter(13 + 5).WriteU8(106).WriteI64(13800138000).WriteI32(5).WriteBytes("wrong"u8.ToArray()).ToArray(), 0);
        using var 停 = new CancellationTokenSource();
        long 试了 = 0, 未试 = 0;
        var 猜手 = Enumerable.Range(0, 猜者).Select(_ => Task.Run(() =>
        {
            while (!停.IsCancellationRequested)
            {
                if (往返(端点, 猜) is null) Interlocked.Increment(ref 未试);
                else Interlocked.Increment(ref 试了);
            }
        })).ToArray();
        var 延迟 = new List<double>();
        var 计时 = Stopwatch.StartNew();
        for (int i = 0; i < 轮数; i++) 负载.一轮(裸: false, 存: false, 延迟);
        停.Cancel();
        Task.WaitAll(猜手);
        double 秒 = 计时.Elapsed.TotalSeconds;
        延迟.Sort();
        输出.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{客户数,3} clients, read, demo world with {猜者} threads guessing passwords: p50 {分位(延迟, 0.50):0.000} ms, p99 {分位(延迟, 0.99):0.000} ms ({延迟.Count} requests; guesses a second: {试了 / 秒:0} tried and refused, {未试 / 秒:0} turned away untried)"));
    }

    public void Dispose()
    {
        _世界.Dispose();
        _裸.Dispose();
        _目录.Delete(recursive: true);
    }

    private static double 分位(List<double> 有序, double p) => 有序[Math.Min(有序.Count - 1, (int)Math.Ceiling(p * 有序.Count) - 1)];

    /// <summary>Milliseconds from connecting to the reply's end; null when the server closed without a reply.</summary>
    private static double? 往返(IPEndPoint 端点, byte[] 帧)
    {
        long 起 = Stopwatch.GetTimestamp();
        using var 套接字 = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        套接字.Connect(端点);
        套接字.Send(帧);
        var 缓冲 = new byte[4096];
        int 收到 = 0, n;
        while ((n = 套接字.Receive(缓冲, 收到, 缓冲.Length - 收到, SocketFlags.None)) > 0) 收到 += n;
        if (收到 == 0) return null;
        return Stopwatch.GetElapsedTime(起).TotalMilliseconds;
    }

    private static byte[] 账号请求(byte 码, long 号) =>
        new ByteWriter(13 + 密码.Length).WriteU8(码).WriteI64(号).WriteI32(密码.Length).WriteBytes(Encoding.ASCII.GetBytes(密码)).ToArray();
}
