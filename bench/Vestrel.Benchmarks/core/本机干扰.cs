using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vestrel.DemoWorld.core;
using Vestrel.Game.core;

namespace Vestrel.Benchmarks.core;

/// <summary>
/// What a program on the same machine does to the players of a loopback demo world, who all come
/// from 127.0.0.1: a flood of connections that never send (from 127.0.0.1), a password guesser on
/// 127.0.0.1, a guesser that takes a new 127.x address for every guess on one owner's account, and
/// a registration flood from 127.0.0.1. Each case counts how many of the players' requests, sent as
/// the game sends them (one connection each, 5 s to answer), got their answer while it runs. Every
/// loop is bounded in count and time and talks to loopback only.
/// </summary>
internal static class 本机干扰
{
    private const string 密码 = "pa55word";
    private static readonly TimeSpan 最长 = TimeSpan.FromSeconds(60);

    /// <param name="只测连接">Only the connection flood.</param>
    public static void 报告(int 次数, TextWriter 输出, bool 只测连接 = false)
    {
        连接洪流(次数, 输出);
        if (只测连接) return;
        猜密码(输出, 换地址: false);
        猜密码(输出, 换地址: true);
        注册洪流(输出);
    }

    /// <summary>Reads (227) sent at once after connect, and 5 ms after it, while 4 threads open connections from 127.0.0.1 and send nothing.</summary>
    private static void 连接洪流(int 次数, TextWriter 输出)
    {
        using var 场 = new 世界场();
        var 帧 = 场.玩家读();
        using var 停 = new CancellationTokenSource(最长);
        long 开了 = 0;
        var 洪流 = Enumerable.Range(0, 4).Select(_ => Task.Run(() =>
        {
            var 留着 = new Queue<Socket>();
            while (!停.IsCancellationRequested)
            {
                var s = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    s.Connect(场.端点);
                    Interlocked.Increment(ref 开了);
                }
                catch (SocketException)
                {
                    s.Dispose();
                    continue;
                }
                留着.Enqueue(s);
                if (留着.Count > 256) 留着.Dequeue().Dispose();
            }
            foreach (var s in 留着) s.Dispose();
        })).ToArray();
        Thread.Sleep(500);
        var 计时 = System.Diagnostics.Stopwatch.StartNew();
        foreach (int 停顿 in new[] { 0, 5 })
        {
            int 答了 = 0;
            for (int i = 0; i < 次数 && !停.IsCancellationRequested; i++)
            {
                if (往返(场.端点, 帧, null, 停顿) is { Length: > 0 }) 答了++;
                Thread.Sleep(5);
            }
            输出.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"connection flood from 127.0.0.1: {答了} of {次数} reads answered, sent {(停顿 == 0 ? "at once after connect" : 停顿 + " ms after connect")}"));
        }
        停.Cancel();
        Task.WaitAll(洪流);
        输出.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  (the flood opened {开了 / 计时.Elapsed.TotalSeconds:0} connections a second)"));
        foreach (var 行 in 场.世界.Problems.Where(l => !l.StartsWith("refused a malformed frame", StringComparison.Ordinal)).Take(6)) 输出.WriteLine("  world: " + 行);
    }

    /// <summary>
    /// Ten players' logins (106, right password) from 127.0.0.1, one a second, while 16 threads guess:
    /// from 127.0.0.1, each guess on another account, or (<paramref name="换地址"/>) on the owner's own
    /// account, each guess from a new 127.x address, the owner logging in without a recent login of its own.
    /// </summary>
    private static void 猜密码(TextWriter 输出, bool 换地址)
    {
        using var 场 = new 世界场();
        const long 主人 = 13800138100;
        for (int i = 0; i < 10; i++) 场.世界.Serve(账号请求(101, 主人 + i, 密码), 服务器请求C.版本号, 0);
        using var 停 = new CancellationTokenSource(最长);
        int 地址 = 0;
        var 猜手 = Enumerable.Range(0, 16).Select(_ => Task.Run(() =>
        {
            while (!停.IsCancellationRequested)
            {
                int n = Interlocked.Increment(ref 地址);
                var 从 = 换地址 ? IPAddress.Parse($"127.{1 + n / 65025 % 254}.{n / 255 % 255}.{1 + n % 254}") : null;
                往返(场.端点, 服务器请求C.组帧(账号请求(106, 换地址 ? 主人 : 13600000000 + n, "wrong"), 0), 从, 0);
            }
        })).ToArray();
        var 读 = 场.玩家读();
        Thread.Sleep(2000);
        int 进了 = 0, 读了 = 0;
        for (int i = 0; i < 10; i++)
        {
            if (首字节(往返(场.端点, 服务器请求C.组帧(账号请求(106, 换地址 ? 主人 : 主人 + i, 密码), 0), null, 0)) == 1) 进了++;
            if (首字节(往返(场.端点, 读, null, 0)) == 1) 读了++;
            Thread.Sleep(1000);
        }
        停.Cancel();
        Task.WaitAll(猜手);
        输出.WriteLine((换地址
            ? $"guesser taking a new 127.x address per guess on the owner's account: {进了} of 10 logins of the owner (no recent login) let in"
            : $"password guesser on 127.0.0.1 (a new account each guess): {进了} of 10 players' logins from 127.0.0.1 let in")
            + $"; {读了} of 10 reads of a player in play answered");
    }

    /// <summary>Eleven newcomers' registrations from 127.0.0.1, one a second, while 8 threads register account after account from 127.0.0.1.</summary>
    private static void 注册洪流(TextWriter 输出)
    {
        using var 场 = new 世界场();
        using var 停 = new CancellationTokenSource(最长);
        long 号 = 13900000000;
        var 洪流 = Enumerable.Range(0, 8).Select(_ => Task.Run(() =>
        {
            while (!停.IsCancellationRequested) 往返(场.端点, 服务器请求C.组帧(账号请求(101, Interlocked.Increment(ref 号), 密码), 0), null, 0);
        })).ToArray();
        var 读 = 场.玩家读();
        Thread.Sleep(2000);
        int 注册了 = 0, 读了 = 0;
        for (int i = 0; i < 11; i++)
        {
            var 回复 = 往返(场.端点, 服务器请求C.组帧(账号请求(101, 13700000000 + i, 密码), 0), null, 0);
            if (回复 is { Length: > 0 } && Gzip成员.尝试解压(回复, 回复.Length, out var 内容) && 内容.Length == 2
                && BinaryPrimitives.ReadUInt16LittleEndian(内容) == LoginRoad.Registered) 注册了++;
            if (首字节(往返(场.端点, 读, null, 0)) == 1) 读了++;
            Thread.Sleep(1000);
        }
        停.Cancel();
        Task.WaitAll(洪流);
        输出.WriteLine($"registration flood from 127.0.0.1: {注册了} of 11 newcomers registered; {读了} of 11 reads of a player in play answered");
    }

    /// <summary>The first byte of a gzip reply, decompressed; -1 for none.</summary>
    private static int 首字节(byte[]? 回复) =>
        回复 is not null && Gzip成员.尝试解压(回复, 回复.Length, out var 内容) && 内容.Length > 0 ? 内容[0] : -1;

    /// <summary>
    /// One request on its own connection (from <paramref name="从"/> when given), the frame sent
    /// <paramref name="停顿"/> ms after connecting; what came back before the close or the 5 s
    /// time-out, null when nothing did.
    /// </summary>
    private static byte[]? 往返(IPEndPoint 端点, byte[] 帧, IPAddress? 从, int 停顿)
    {
        try
        {
            using var s = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true, ReceiveTimeout = 5000, SendTimeout = 5000 };
            if (从 is not null) s.Bind(new IPEndPoint(从, 0));
            s.Connect(端点);
            if (停顿 > 0) Thread.Sleep(停顿);
            s.Send(帧);
            var 缓冲 = new byte[4096];
            int 收到 = 0, n;
            while (收到 < 缓冲.Length && (n = s.Receive(缓冲, 收到, 缓冲.Length - 收到, SocketFlags.None)) > 0) 收到 += n;
            return 收到 == 0 ? null : 缓冲[..收到];
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private static byte[] 账号请求(byte 码, long 号, string 口令) =>
        new ByteWriter(13 + 口令.Length).WriteU8(码).WriteI64(号).WriteI32(口令.Length).WriteBytes(Encoding.ASCII.GetBytes(口令)).ToArray();

    /// <summary>A demo world on a database of its own, listening on loopback.</summary>
    private sealed class 世界场 : IDisposable
    {
        private readonly DirectoryInfo _目录 = Directory.CreateTempSubdirectory("vestrel-local-");

        public 世界场()
        {
            世界 = new DemoServer(new DemoServerOptions { DatabasePath = Path.Combine(_目录.FullName, "local.db"), PresetSectName = "长青宗" });
            端点 = new IPEndPoint(IPAddress.Loopback, 世界.Port);
        }

        public DemoServer 世界 { get; }

        /// <summary>The frame of a read (227) of a player entered in process (so no throttle counts it), under its session.</summary>
        public byte[] 玩家读()
        {
            const long 玩家 = 13800138000001;
            世界.Serve(账号请求(101, 玩家 / 1000, 密码), 服务器请求C.版本号, 0);
            int 令牌 = BinaryPrimitives.ReadInt32LittleEndian(世界.Serve(账号请求(105, 玩家, 密码), 服务器请求C.版本号, 0).AsSpan(1));
            return 服务器请求C.组帧(请求构造.新请求(资源管理器.资源请求码, 资源管理器.资源请求长度, 玩家).ToArray(), 令牌);
        }

        public IPEndPoint 端点 { get; }

        public void Dispose()
        {
            世界.Dispose();
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            _目录.Delete(recursive: true);
        }
    }
}
