using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;
using Vestrel.DemoWorld.core;
using Vestrel.Game.core;
using Vestrel.Game.ui;
using Vestrel.Game.Tests.core;
using Vestrel.Wire;

namespace Vestrel.Game.Tests.demoworld.core;

/// <summary>
/// The demo world under a hostile or faulty world: a cap on connections it survives, a deadline a
/// slow client cannot stretch, a text that inflates past its cap, a list of recent requests bounded
/// by bytes, a store that does not commit or does not read, sessions that outlive a restart and
/// expire when idle, and password guessing that slows only the guesser.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 世界防护Tests : IDisposable
{
    private const long 账号 = 13900000001;
    private readonly DirectoryInfo _目录 = Directory.CreateTempSubdirectory("vestrel-guard-");

    public 世界防护Tests() => 静态重置.全部();

    private string 库 => Path.Combine(_目录.FullName, "world.db");

    public void Dispose()
    {
        静态重置.全部();
        SqliteConnection.ClearAllPools();
        _目录.Delete(recursive: true);
    }

    private static DemoServer 监听世界(int 上限 = 0, TimeSpan? 期限 = null, string? 数据库 = null, WorldClock? 时钟 = null) =>
        new(new DemoServerOptions { Listen = true, MaxConnections = 上限, RequestDeadline = 期限, DatabasePath = 数据库, Clock = 时钟 });

    private static (long 玩家, int 令牌) 进入(DemoServer 世界, long 号 = 账号)
    {
        世界.Serve(世界夹具.账号请求(101, 号), 服务器请求C.版本号, 0);
        var 回复 = 世界.Serve(世界夹具.账号请求(105, 号 * 1000 + 1), 服务器请求C.版本号, 0);
        Assert.Equal(1, 回复[0]);
        return (号 * 1000 + 1, BinaryPrimitives.ReadInt32LittleEndian(回复.AsSpan(1)));
    }

    private static Socket 连上(int 端口)
    {
        var 套接字 = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        套接字.Connect(new IPEndPoint(IPAddress.Loopback, 端口));
        return 套接字;
    }

    /// <summary>Everything the server sends until it closes; null when it closed without a byte (or reset).</summary>
    private static byte[]? 读到关闭(Socket 套接字)
    {
        套接字.ReceiveTimeout = 10_000;
        var 收到 = new MemoryStream();
        var 块 = new byte[4096];
        try
        {
            int n;
            while ((n = 套接字.Receive(块)) > 0) 收到.Write(块, 0, n);
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.ConnectionReset)
        {
        }
        return 收到.Length == 0 ? null : 收到.ToArray();
    }

    private static byte[]? 经端口发(DemoServer 世界, byte[] 载荷, int 令牌)
    {
        using var 套接字 = 连上(世界.Port);
        套接字.Send(服务器请求C.组帧(载荷, 令牌));
        return 读到关闭(套接字) is { } 回复 ? Gzip成员.解压(回复) : null;
    }

    private static void 等到(Func<bool> 条件)
    {
        var 计时 = Stopwatch.StartNew();
        while (!条件() && 计时.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(5);
        Assert.True(条件());
    }

    private static readonly IPAddress 另一地址 = IPAddress.Parse("127.0.0.2");

    /// <summary>A connection from another loopback address, as a second local program may make.</summary>
    private static Socket 从另一地址连上(int 端口) => 从地址连上(另一地址, 端口);

    private static Socket 从地址连上(IPAddress 地址, int 端口)
    {
        var 套接字 = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        套接字.Bind(new IPEndPoint(地址, 0));
        套接字.Connect(new IPEndPoint(IPAddress.Loopback, 端口));
        return 套接字;
    }

    /// <summary>Whether the server closed the connection (it reads as ended or reset).</summary>
    private static bool 被关了(Socket 套接字)
    {
        try
        {
            return 套接字.Poll(0, SelectMode.SelectRead) && 套接字.Available == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    /// <summary>
    /// Every connection is being served (its handler waits until released) and the cap is reached:
    /// a new one is closed at once, logged at most once a second; once they are answered the world
    /// serves as before.
    /// </summary>
    [Fact]
    public void 连接上限_都在服务时多出的即刻关闭_日志每秒至多一行_放开后照常服务()
    {
        var 放开 = new TaskCompletionSource();
        int 在服务 = 0;
        var 行 = new List<string>();
        using var 听 = new WireListener(0, 0, async _ =>
        {
            Interlocked.Increment(ref 在服务);
            await 放开.Task;
            return WireReply.Status(1);
        }, _ => WireReply.Text("0"), l =>
        {
            lock (行) 行.Add(l);
        }) { MaxConnections = 8 };
        var 帧 = 服务器请求C.组帧([227, 1, 2, 3, 4, 5, 6, 7, 8], 0);
        var 占满 = Enumerable.Range(0, 8).Select(i => 从地址连上(IPAddress.Parse($"127.0.0.{2 + i / 2}"), 听.Port)).ToList();
        foreach (var 套接字 in 占满) 套接字.Send(帧);
        等到(() => Volatile.Read(ref 在服务) == 8);

        for (int i = 0; i < 20; i++)
        {
            using var 多出 = 连上(i % 2 == 0 ? 听.Port : 听.TextPort);
            Assert.Null(读到关闭(多出));
        }

        lock (行) Assert.InRange(行.Count(l => l.Contains("refused a connection", StringComparison.Ordinal)), 1, 2);
        放开.SetResult();
        Assert.All(占满, 套接字 => Assert.Equal((byte)1, Gzip成员.解压(读到关闭(套接字)!)[0]));
        foreach (var 套接字 in 占满) 套接字.Dispose();
        using (var 又一个 = 连上(听.Port))
        {
            又一个.Send(帧);
            Assert.Equal((byte)1, Gzip成员.解压(读到关闭(又一个)!)[0]);
        }
        Assert.Equal(1024 - 160, WireListener.CapFor(1024));
        Assert.Equal(8, WireListener.CapFor(20));
        Assert.Equal(WireListener.ConnectionCeiling, WireListener.CapFor(null));
    }

    public static TheoryData<string[]> 占连接的地址 => new()
    {
        new[] { "127.0.0.2" },
        new[] { "127.0.0.2", "127.0.0.3" },
        // The address every game on this machine comes from.
        new[] { "127.0.0.1" },
        // More addresses than it takes to reach the cap at their shares.
        Enumerable.Range(2, 17).Select(i => "127.0.0." + i).ToArray(),
    };

    /// <summary>
    /// The dripping program: three times the cap of connections that send nothing, from one or more
    /// addresses. The cap holds (past it they are closed at once; within their grace, when a request
    /// may still be on its way, none is closed to make room), and once they are past it a player on
    /// 127.0.0.1 still reads and a new one registers and enters (each pushing out an idle connection).
    /// </summary>
    [Theory]
    [MemberData(nameof(占连接的地址))]
    public void 空连接占着_不论从几个地址_玩家照常读写_新玩家进得来(string[] 地址)
    {
        using var 世界 = 监听世界(上限: 32);
        var (玩家, 令牌) = 进入(世界);
        Assert.Equal(2, 世界.MaxConnectionsPerPeer);

        var 占着 = Enumerable.Range(0, 3 * 世界.MaxConnections).Select(i => 从地址连上(IPAddress.Parse(地址[i % 地址.Length]), 世界.Port)).ToList();
        等到(() => 占着.Count(被关了) >= 占着.Count - 世界.MaxConnections);
        Assert.InRange(世界.OpenConnections, 0, 世界.MaxConnections);
        // Past the listener's grace for new connections (20 ms), well within their idle time-out (1 s).
        Thread.Sleep(100);

        for (int i = 0; i < 3; i++) Assert.Equal((byte)1, 经端口发(世界, 世界夹具.请求(玩家, 227, null, 0), 令牌)?[0]);
        long 新号 = 13900000002;
        Assert.Equal(LoginRoad.Registered, BinaryPrimitives.ReadUInt16LittleEndian(经端口发(世界, 世界夹具.账号请求(101, 新号), 0)));
        Assert.Equal((byte)1, 经端口发(世界, 世界夹具.账号请求(105, 新号 * 1000 + 1), 0)?[0]);
        Assert.InRange(世界.OpenConnections, 0, 世界.MaxConnections);
        Assert.Contains(世界.Problems, l => l.Contains("to make room for a new one", StringComparison.Ordinal));
        foreach (var s in 占着) s.Dispose();
    }

    [Fact]
    public void 日志写不进_满载一阵之后_新玩家照样服务_写得进时说一次丢了几行()
    {
        bool 满 = true;
        var 写下 = new List<string>();
        using var 世界 = 监听世界(上限: 8);
        世界.Log = 行 =>
        {
            if (Volatile.Read(ref 满)) throw new IOException("No space left on device");
            lock (写下) 写下.Add(行);
        };
        var 占满 = Enumerable.Range(0, 28).Select(i => 从地址连上(IPAddress.Parse($"127.0.0.{1 + i % 7}"), 世界.Port)).ToList();
        等到(() => 占满.Count(被关了) == 20);
        foreach (var 套接字 in 占满) 套接字.Dispose();
        等到(() => 世界.OpenConnections == 0);

        using (var 坏帧 = 连上(世界.Port))
        {
            坏帧.Send("not a frame"u8);
            Assert.Equal((byte)0, Gzip成员.解压(读到关闭(坏帧)!)[0]);
        }
        long 玩家 = 账号 * 1000 + 1;
        Assert.Equal(LoginRoad.Registered, BinaryPrimitives.ReadUInt16LittleEndian(经端口发(世界, 世界夹具.账号请求(101, 账号), 0)));
        int 令牌 = BinaryPrimitives.ReadInt32LittleEndian(经端口发(世界, 世界夹具.账号请求(105, 玩家), 0).AsSpan(1));
        Assert.Equal((byte)1, 经端口发(世界, 世界夹具.请求(玩家, 227, null, 0), 令牌)?[0]);
        Assert.Equal((byte)0, 经端口发(世界, 世界夹具.请求(玩家, 227, null, 0), 令牌 + 1)?[0]);
        Assert.Empty(写下);

        Volatile.Write(ref 满, false);
        // A refusal logged line by line (a wrong token's, repeated within the second, is grouped).
        Assert.Equal((byte)0, 经端口发(世界, [107, 1, 2], 0)?[0]);
        Assert.Equal(2, 写下.Count);
        Assert.Matches(@"^\d+ log lines could not be written \(No space left on device\) and were dropped$", 写下[0]);
        Assert.Contains("wrong length", 写下[1], StringComparison.Ordinal);
    }

    [Fact]
    public void 慢客户_每字节不停_到期限即断_记一行()
    {
        using var 世界 = 监听世界(期限: TimeSpan.FromMilliseconds(800));
        var (玩家, 令牌) = 进入(世界);
        var 帧 = 服务器请求C.组帧(世界夹具.请求(玩家, 227, null, 0), 令牌);
        using var 套接字 = 连上(世界.Port);
        var 计时 = Stopwatch.StartNew();
        bool 被断 = false;
        for (int i = 0; i < 帧.Length - 1 && 计时.Elapsed < TimeSpan.FromSeconds(8); i++)
        {
            try
            {
                套接字.Send(帧.AsSpan(i, 1));
            }
            catch (SocketException)
            {
                被断 = true;
                break;
            }
            if (套接字.Poll(200_000, SelectMode.SelectRead))
            {
                被断 = true;
                break;
            }
        }

        Assert.True(被断);
        Assert.Contains(世界.Problems, l => l.Contains("not whole by the deadline", StringComparison.Ordinal));
    }

    private static byte[] 文本请求帧(byte[] gzip)
    {
        var 帧 = new byte[4 + gzip.Length];
        BinaryPrimitives.WriteInt32LittleEndian(帧, gzip.Length);
        gzip.CopyTo(帧, 4);
        return 帧;
    }

    private static byte[] 压缩(byte[] 原文)
    {
        var 出 = new MemoryStream();
        using (var g = new GZipStream(出, CompressionLevel.SmallestSize, leaveOpen: true)) g.Write(原文);
        return 出.ToArray();
    }

    [Fact]
    public void 膨胀过上限的文本_被拒_内存不随膨胀长_世界照常()
    {
        var 炸弹 = 压缩(new byte[61 * 1024 * 1024]);
        Assert.InRange(炸弹.Length, 1, 64 * 1024);

        long 分配前 = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(TextInflater.TryInflate(炸弹, WireListener.MaxInflatedTextBytes, out _, out var 原因));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - 分配前, 0, 1024 * 1024);
        Assert.Contains("inflates past 64 KB", 原因, StringComparison.Ordinal);
        Assert.True(TextInflater.TryInflate(压缩(Encoding.UTF8.GetBytes("101~1~名~dev")), WireListener.MaxInflatedTextBytes, out var 文本, out _));
        Assert.Equal("101~1~名~dev", 文本);

        using var 世界 = 监听世界();
        var (玩家, 令牌) = 进入(世界);
        using (var 套接字 = 连上(世界.TextPort))
        {
            套接字.Send(文本请求帧(炸弹));
            var 回复 = 读到关闭(套接字)!;
            Assert.Equal("0", Encoding.UTF8.GetString(Gzip成员.解压(回复[4..])));
        }
        Assert.Contains(世界.Problems, l => l.Contains("inflates past", StringComparison.Ordinal));
        Assert.Equal((byte)1, 经端口发(世界, 世界夹具.请求(玩家, 227, null, 0), 令牌)?[0]);
    }

    public static TheoryData<int, int, long> 近期请求 => new()
    {
        // how many, of how many frame bytes each, under which byte bound
        { 12_000, 59 * 1024, RecentRequests.DefaultBytes },
        { 12_000, 20, RecentRequests.DefaultBytes },
        { 3, 100_000, 150_000 },
    };

    [Theory]
    [MemberData(nameof(近期请求))]
    public void 近期请求_按字节与条数有界_留下最新的(int 条数, int 帧长, long 字节上限)
    {
        var 表 = new RecentRequests(maxBytes: 字节上限);
        for (int i = 0; i < 条数; i++)
        {
            var 帧 = new byte[帧长];
            BinaryPrimitives.WriteInt32LittleEndian(帧, i);
            表.Add(new WireRequest { Frame = 帧, Payload = [], VersionTag = "", Token = 0, Problem = "frame too long" });
        }

        Assert.InRange(表.Bytes, 1, 字节上限);
        Assert.InRange(表.Count, 1, RecentRequests.DefaultCount);
        var 留下 = 表.ToArray();
        Assert.Equal(条数 - 1, BinaryPrimitives.ReadInt32LittleEndian(留下[^1].Frame));
        Assert.Equal(留下.Length, 表.Count);
    }

    private static string 文本改名(DemoServer 世界, long 号, string 名) => TextRequests.Serve(世界, $"101~{号}~{名}");

    [Fact]
    public void 文本改名_在线的玩家也拒绝_名字与更名令不动_记一行()
    {
        using var 世界 = new 世界夹具(库, 预设名: "长青宗");
        var (玩家, 令牌) = 世界.注册并进入(账号);
        Assert.Equal(1, 世界.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0]);
        var 前 = 世界.状态(玩家);

        Assert.Equal("", 文本改名(世界.服务器, 账号, "夺名宗"));

        Assert.Equal(前, 世界.状态(玩家));
        Assert.Contains("refused a text rename", Assert.Single(世界.服务器.Problems), StringComparison.Ordinal);
    }

    /// <summary>
    /// A restart keeps the live sessions and the tokens a later login ended: the older game still
    /// hears that another device logged in, until the idle limit has passed.
    /// </summary>
    [Fact]
    public void 世界重启_会话与被后来登录结束的令牌照旧_闲置过期仍止()
    {
        var 时钟 = new 手拨时间();
        using var 世界 = new 世界夹具(库, 预设名: "长青宗", 会话时间: 时钟);
        var (玩家, 旧令牌) = 世界.注册并进入(账号);
        var (_, 令牌) = 世界.进入(玩家);
        byte 读(int 用的) => 世界.发(世界夹具.请求(玩家, 227, null, 0), 用的)[0];
        时钟.Advance(TimeSpan.FromMinutes(20));
        Assert.Equal(1, 读(令牌));

        世界.重启(库, 会话时间: 时钟);
        时钟.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal([(byte)1, DemoServer.AnotherDeviceStatus], new[] { 令牌, 旧令牌 }.Select(读));

        世界.重启(库, 会话时间: 时钟);
        时钟.Advance(SessionBook.IdleLimit + TimeSpan.FromMinutes(1));
        Assert.Equal([(byte)0, (byte)0], new[] { 令牌, 旧令牌 }.Select(读));
    }

    [Fact]
    public void 一再登录_之前每个令牌都答另一设备登录_重启也不忘_记得的有界_闲置期过后忘掉()
    {
        var 时钟 = new 手拨时间();
        using var 世界 = new 世界夹具(库, 预设名: "长青宗", 会话时间: 时钟);
        var (玩家, 甲) = 世界.注册并进入(账号);
        var (_, 乙) = 世界.进入(玩家);
        var (_, 丙) = 世界.进入(玩家);
        byte 读(int 令牌) => 世界.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0];

        Assert.Equal([DemoServer.AnotherDeviceStatus, DemoServer.AnotherDeviceStatus, (byte)1], new[] { 甲, 乙, 丙 }.Select(读));

        var 之后 = Enumerable.Range(0, SessionBook.EndedKept - 1).Select(_ => 世界.进入(玩家).令牌).ToList();
        世界.重启(库, 会话时间: 时钟);
        Assert.Equal([(byte)0, DemoServer.AnotherDeviceStatus, DemoServer.AnotherDeviceStatus], new[] { 甲, 乙, 之后[^2] }.Select(读));
        时钟.Advance(SessionBook.IdleLimit + TimeSpan.FromMinutes(1));
        Assert.Equal((byte)0, 读(之后[^2]));
    }

    private SqliteConnection 另开连接()
    {
        var 连接 = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = 库, Pooling = false }.ToString());
        连接.Open();
        return 连接;
    }

    private static List<object[]> 查(SqliteConnection 连接, string sql)
    {
        using var 命令 = 连接.CreateCommand();
        命令.CommandText = sql;
        using var 读 = 命令.ExecuteReader();
        var 行 = new List<object[]>();
        while (读.Read())
        {
            var 值 = new object[读.FieldCount];
            读.GetValues(值);
            行.Add(值);
        }
        return 行;
    }

    private static void 执行(SqliteConnection 连接, string sql)
    {
        using var 命令 = 连接.CreateCommand();
        命令.CommandText = sql;
        命令.ExecuteNonQuery();
    }

    private IEnumerable<string> 库与旁文件 => new[] { 库 }.Concat(WorldStore.SideFiles(库)).Where(File.Exists);

    [Fact]
    public void 会话落盘_只存令牌的散列_库与旁文件仅主人可读写_过期的删掉()
    {
        if (OperatingSystem.IsWindows()) return;
        var 时钟 = new 手拨时间();
        using (new 世界夹具(库))
        {
        }
        File.SetUnixFileMode(库, (UnixFileMode)0b110_100_100);
        using var 世界 = new 世界夹具(库, 预设名: "长青宗", 会话时间: 时钟);
        var (玩家, 令牌) = 世界.注册并进入(账号);

        Assert.Equal(3, 库与旁文件.Count());
        foreach (var 文件 in 库与旁文件.Append(WorldStore.KeyFile(库))) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(文件));
        using var 连接 = 另开连接();
        Assert.Equal(["player_key", "token_hash", "last_used", "operator_mark"], 查(连接, "SELECT name FROM pragma_table_info('sessions')").Select(r => (string)r[0]));
        var 行 = Assert.Single(查(连接, "SELECT player_key, token_hash FROM sessions"));
        Assert.Equal(玩家, (long)行[0]);

        时钟.Advance(SessionBook.IdleLimit + TimeSpan.FromMinutes(2));
        var (别人, _) = 世界.注册并进入(13900000002);
        Assert.Equal([别人], 查(连接, "SELECT player_key FROM sessions").Select(r => (long)r[0]));
        Assert.Equal(0, 世界.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0]);

        时钟.Advance(SessionBook.IdleLimit + TimeSpan.FromMinutes(2));
        世界.重启(库, 会话时间: 时钟);
        Assert.Empty(查(连接, "SELECT player_key FROM sessions"));

        Assert.Equal(StoredSession.HashOf(File.ReadAllBytes(WorldStore.KeyFile(库)), 玩家, 令牌), (byte[])行[1]);
    }

    /// <summary>
    /// A copy of the database without its key file (or a database of an older world, whose sessions
    /// were hashed without a key): the stored hash is not the token's plain hash, which a search of
    /// the 31-bit tokens would find, and a world opened on the copy drops the sessions it cannot
    /// check and keeps the accounts and sects. The world beside its key file plays on.
    /// </summary>
    [Fact]
    public void 库的副本没有密钥文件_给不出会话_账号与门派都在()
    {
        var 时钟 = new 手拨时间();
        string 副本 = Path.Combine(_目录.FullName, "copy", "world.db");
        long 玩家;
        int 令牌;
        using (var 世界 = new 世界夹具(库, 预设名: "长青宗", 会话时间: 时钟)) (玩家, 令牌) = 世界.注册并进入(账号);
        SqliteConnection.ClearAllPools();
        Directory.CreateDirectory(Path.GetDirectoryName(副本)!);
        File.Copy(库, 副本);
        var 明文 = new byte[12];
        BinaryPrimitives.WriteInt64LittleEndian(明文, 玩家);
        BinaryPrimitives.WriteInt32LittleEndian(明文.AsSpan(8), 令牌);
        using (var 连接 = new SqliteConnection($"Data Source={副本};Pooling=False"))
        {
            连接.Open();
            var 存的 = (byte[])Assert.Single(查(连接, "SELECT token_hash FROM sessions"))[0];
            Assert.NotEqual(System.Security.Cryptography.SHA256.HashData(明文), 存的);
        }

        using (var 副本世界 = new 世界夹具(副本, 会话时间: 时钟))
        {
            Assert.Equal(0, 副本世界.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0]);
            Assert.Equal("长青宗", 副本世界.服务器.SectNameOf(玩家));
            Assert.Equal(1, 副本世界.发(世界夹具.请求(玩家, 227, null, 0), 副本世界.进入(玩家).令牌)[0]);
        }
        Assert.NotEqual(File.ReadAllBytes(WorldStore.KeyFile(库)), File.ReadAllBytes(WorldStore.KeyFile(副本)));
        using var 原世界 = new 世界夹具(库, 会话时间: 时钟);
        Assert.Equal(1, 原世界.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0]);
    }

    [Fact]
    public void 旧世界存的明文令牌_打开时换成散列_会话照用_文件里不留令牌()
    {
        var 时钟 = new 手拨时间();
        long 玩家;
        using (var 世界 = new 世界夹具(库, 预设名: "长青宗", 会话时间: 时钟)) (玩家, _) = 世界.注册并进入(账号);
        const int 旧令牌 = 0x5A3C_7E91;
        using (var 连接 = 另开连接())
        {
            执行(连接, "DROP TABLE sessions; CREATE TABLE sessions (player_key INTEGER PRIMARY KEY, token INTEGER NOT NULL, last_used INTEGER NOT NULL);");
            执行(连接, $"INSERT INTO sessions VALUES ({玩家}, {旧令牌}, {时钟.GetUtcNow().UtcTicks});");
        }

        using var 又开 = new 世界夹具(库, 会话时间: 时钟);

        Assert.Equal(1, 又开.发(世界夹具.请求(玩家, 227, null, 0), 旧令牌)[0]);
        using (var 连接 = 另开连接())
            Assert.DoesNotContain("token", 查(连接, "SELECT name FROM pragma_table_info('sessions')").Select(r => (string)r[0]));
        var 令牌字节 = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(令牌字节, 旧令牌);
        Assert.All(库与旁文件, f => Assert.Equal(-1, 不加锁读.全部(f).AsSpan().IndexOf(令牌字节)));
    }

    [Fact]
    public void 库写不进时登录失败_旧会话在内存与库里都还在()
    {
        using var 世界 = new 世界夹具(库, 预设名: "长青宗");
        var (玩家, 令牌) = 世界.注册并进入(账号);
        using (var 连接 = 另开连接())
            执行(连接, "CREATE TRIGGER 拒写 BEFORE INSERT ON sessions BEGIN SELECT RAISE(ABORT, 'disk I/O error'); END;");

        Assert.Empty(世界.服务器.Serve(世界夹具.账号请求(105, 玩家), 服务器请求C.版本号, 0));

        Assert.Contains("could not serve code 105", 世界.服务器.Problems[^1], StringComparison.Ordinal);
        Assert.Equal(1, 世界.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0]);
        世界.重启(库);
        Assert.Equal(1, 世界.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0]);
    }

    /// <summary>The machine's time for sessions, moved by hand.</summary>
    private sealed class 手拨时间 : TimeProvider
    {
        private DateTimeOffset _现在 = new(2026, 3, 1, 4, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => _现在;

        public void Advance(TimeSpan 多久) => _现在 += 多久;
    }

    [Fact]
    public void 世界重启后_开着的游戏照玩_奇遇读得出页签()
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName, 数据库: 库);
        游戏.注册并进入();

        游戏.重启世界();
        UIManager.instance!.OpenUI("奇遇", "0");

        Assert.True(游戏.主机.RunUntil(() => 游戏.显示着("参拜")), "奇遇没有打开参拜");
        Assert.DoesNotContain(Vestrel.Game.adventure.奇遇C.读取失败提示, 游戏.提示());
        Assert.Empty(游戏.服务器.Problems);
    }

    public static TheoryData<string, string> 存储故障 => new()
    {
        { "提交被拒", "CREATE TRIGGER 拒写 BEFORE UPDATE ON players BEGIN SELECT RAISE(ABORT, 'disk I/O error'); END;" },
        { "状态不是JSON", "UPDATE players SET state = '{not json';" },
        { "别家的表", "ALTER TABLE players RENAME COLUMN state TO 存档;" },
    };

    [Theory]
    [MemberData(nameof(存储故障))]
    public void 存储失败_答失败_内存回到库里的_日志说明原因(string 情形, string 破坏)
    {
        using var 世界 = new 世界夹具(库, 预设名: "长青宗");
        var (玩家, 令牌) = 世界.注册并进入(账号);
        Assert.Equal(1, 世界.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0]);
        using var 另一连接 = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = 库, Pooling = false }.ToString());
        另一连接.Open();
        string 库中前 = 库中状态(另一连接, 玩家);
        using (var 命令 = 另一连接.CreateCommand())
        {
            命令.CommandText = 破坏;
            命令.ExecuteNonQuery();
        }
        // A state already in memory is served from there; the bad document shows once the world reads it.
        if (情形 == "状态不是JSON") 世界.重启(库);

        var 回复 = 世界.发(世界夹具.请求(玩家, 255, 57, 42, 0), 令牌);

        Assert.True(回复[0] != 1, 情形);
        var 行 = 世界.服务器.Problems[^1];
        Assert.Contains("could not serve code 255/57", 行, StringComparison.Ordinal);
        Assert.DoesNotContain(玩家.ToString(CultureInfo.InvariantCulture), 行, StringComparison.Ordinal);
        if (情形 == "提交被拒")
        {
            Assert.Contains("disk I/O error", 行, StringComparison.Ordinal);
            Assert.Equal(库中前, 库中状态(另一连接, 玩家));
            using (var 命令 = 另一连接.CreateCommand())
            {
                命令.CommandText = "DROP TRIGGER 拒写;";
                命令.ExecuteNonQuery();
            }
            var 记录 = 世界.发(世界夹具.请求(玩家, 227, null, 0), 令牌);
            Assert.True(资源管理器.资源信息返回处理(记录));
            Assert.Equal(0, 新手引导钩子.引导进度());
        }
    }

    private static string 库中状态(SqliteConnection 连接, long 玩家)
    {
        using var 命令 = 连接.CreateCommand();
        命令.CommandText = "SELECT state FROM players WHERE player_key = $k";
        命令.Parameters.AddWithValue("$k", 玩家);
        return (string)命令.ExecuteScalar()!;
    }

    [Fact]
    public void 猜密码_按账号与来处逐次放慢_多猜并发即拒_猜中清零()
    {
        long 毫秒 = 1_000_000;
        var 闸 = new LoginThrottle(() => 毫秒);
        var 来处 = IPAddress.Loopback;
        for (int i = 0; i < LoginThrottle.FreeFailuresPerAccount; i++)
        {
            Assert.Equal(TimeSpan.Zero, 闸.Admit(1, 来处));
            闸.Record(1, 来处, right: false);
        }
        var 等待 = new List<double>();
        for (int i = 0; i < 4; i++)
        {
            var 等 = 闸.Admit(1, 来处)!.Value;
            等待.Add(等.TotalMilliseconds);
            毫秒 += (long)等.TotalMilliseconds;
            闸.Record(1, 来处, right: false);
        }
        Assert.Equal([0, 250, 500, 1000], 等待);
        Assert.Equal(TimeSpan.Zero, 闸.Admit(2, 来处));

        var 并发 = Enumerable.Range(0, 10).Select(_ => 闸.Admit(1, null)).ToList();
        Assert.Contains(null, 并发);
        Assert.All(并发.OfType<TimeSpan>(), t => Assert.InRange(t, TimeSpan.Zero, LoginThrottle.MaxWait));

        闸.Record(1, 来处, right: true);
        Assert.Equal(TimeSpan.Zero, 闸.Admit(1, null));

        for (int i = 0; i < LoginThrottle.FreeFailuresPerPeer; i++) 闸.Record(100 + i, 来处, right: false);
        闸.Admit(999, 来处);
        Assert.True(闸.Admit(998, 来处) > TimeSpan.Zero);
        Assert.Equal(TimeSpan.Zero, 闸.Admit(998, null));
    }

    [Fact]
    public void 猜过一阵_过了遗忘时间的失败不算_主人的登录只等一次()
    {
        long 毫秒 = 1_000_000;
        var 世界时 = new DateTime(2026, 3, 1, 4, 0, 0, DateTimeKind.Utc);
        var 闸 = new LoginThrottle(() => 毫秒, () => 世界时);
        var 来处 = IPAddress.Loopback;
        // A guessing run over many accounts from the owner's address, each guess tried when its slot comes.
        for (int i = 0; i < LoginThrottle.FreeFailuresPerPeer + 3; i++)
        {
            毫秒 += (long)闸.Admit(100 + i, 来处)!.Value.TotalMilliseconds;
            闸.Record(100 + i, 来处, right: false);
        }
        Assert.True(闸.Admit(200, 来处) > TimeSpan.Zero);

        // The owner's check queues behind the guess still pending, at most the promised wait; its entry goes straight through.
        var 检查 = 闸.Admit(1, 来处)!.Value;
        Assert.InRange(检查, TimeSpan.FromMilliseconds(1), LoginThrottle.MaxWait);
        毫秒 += (long)检查.TotalMilliseconds;
        闸.Record(1, 来处, right: true);
        Assert.Equal(TimeSpan.Zero, 闸.Admit(1, 来处));
        闸.Record(1, 来处, right: true);
        // Another address's wrong password leaves the owner's pass; only its own takes it away.
        闸.Record(1, IPAddress.Parse("127.0.0.2"), right: false);
        Assert.Equal(TimeSpan.Zero, 闸.Admit(1, 来处));
        闸.Record(1, 来处, right: true);
        闸.Record(1, 来处, right: false);
        Assert.NotEqual(TimeSpan.Zero, 闸.Admit(1, 来处));

        世界时 += LoginThrottle.ForgetAfter + TimeSpan.FromMinutes(1);
        Assert.Equal([TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero], new[] { 闸.Admit(1, 来处), 闸.Admit(1, 来处), 闸.Admit(300, 来处) });
    }

    public static TheoryData<int> 猜的线程 => [16, 1];

    /// <summary>
    /// Another address guesses the owner's password: a burst of 16 guesses at once, then 16 threads
    /// (or one) guessing on, each retrying the moment it is turned away. The owner starts 5 s later
    /// from its own address and logs in every 2 s (the check, then the entry a round trip later):
    /// every login is admitted within the promised wait and gets in, while the guessers stay slowed.
    /// </summary>
    [Theory]
    [MemberData(nameof(猜的线程))]
    public void 别处猜密码时_主人每次都在许诺的等待内登录进去_猜的仍被放慢(int 线程)
    {
        long 毫秒 = 1_000_000, 起 = 毫秒;
        var 闸 = new LoginThrottle(() => 毫秒);
        var 猜处 = IPAddress.Parse("127.0.0.2");
        var 主人 = IPAddress.Loopback;
        var 猜到时 = new long?[16];
        int 主人来后试过 = 0, 进去 = 0;
        long? 检查到时 = null;
        bool 要进入 = false;
        for (; 毫秒 - 起 < 25_000; 毫秒 += 10)
        {
            for (int i = 0; i < 猜到时.Length; i++)
            {
                if (猜到时[i] is { } 到 && 到 <= 毫秒)
                {
                    闸.Record(1, 猜处, right: false);
                    if (毫秒 - 起 >= 5_000) 主人来后试过++;
                    猜到时[i] = null;
                }
                bool 还猜 = i < 线程 || 毫秒 == 起;
                if (还猜 && 猜到时[i] is null && 闸.Admit(1, 猜处) is { } 等) 猜到时[i] = 毫秒 + (long)等.TotalMilliseconds;
            }
            if (要进入)
            {
                Assert.Equal(TimeSpan.Zero, 闸.Admit(1, 主人));
                闸.Record(1, 主人, right: true);
                进去++;
                要进入 = false;
            }
            if (检查到时 is { } 检查 && 检查 <= 毫秒)
            {
                闸.Record(1, 主人, right: true);
                检查到时 = null;
                要进入 = true;
            }
            long 过了 = 毫秒 - 起 - 5_000;
            if (过了 >= 0 && 过了 % 2_000 == 0 && 过了 / 2_000 < 10)
            {
                var 等 = 闸.Admit(1, 主人);
                Assert.NotNull(等);
                Assert.InRange(等.Value, TimeSpan.Zero, LoginThrottle.MaxWait);
                检查到时 = 毫秒 + (long)等.Value.TotalMilliseconds;
            }
        }

        Assert.Equal(10, 进去);
        // From the owner's first login on, at most one guess is tried in each top step.
        Assert.InRange(主人来后试过, 1, 1 + 20 / (int)LoginThrottle.MaxStep.TotalSeconds);
    }

    [Fact]
    public void 猜过密码的地址_世界钟拨过遗忘时间_主人的登录不再等()
    {
        var 钟 = new ManualWorldClock(new DateTime(2026, 3, 1, 4, 0, 0, DateTimeKind.Utc));
        var 等过 = new List<TimeSpan>();
        using var 世界 = new DemoServer(new DemoServerOptions
        {
            Clock = 钟,
            LoginWait = t =>
            {
                lock (等过) 等过.Add(t);
                return Task.CompletedTask;
            },
        });
        世界.Serve(世界夹具.账号请求(101, 账号), 服务器请求C.版本号, 0);
        var 猜 = Enumerable.Range(0, LoginThrottle.FreeFailuresPerPeer + 10).Select(i => 经端口发(世界, 登录检查(13900000100 + i, "guess"), 0)).ToList();
        Assert.All(猜.OfType<byte[]>(), r => Assert.Equal(4, r[0]));
        Assert.True(等过.Count > 0 && 猜.Contains(null), "the guessing address is not slowed");

        钟.Advance(LoginThrottle.ForgetAfter + TimeSpan.FromMinutes(1));
        等过.Clear();
        Assert.Equal((byte)1, 经端口发(世界, 登录检查(账号, 世界夹具.密码), 0)?[0]);
        Assert.Equal((byte)1, 经端口发(世界, 世界夹具.账号请求(105, 账号 * 1000 + 1), 0)?[0]);
        Assert.Empty(等过);
    }

    /// <summary>
    /// A program that registers account after account from its own address, each as soon as the last
    /// is answered, then many at once: after the first few each waits for its slot, one a second, and
    /// those beyond the promised wait are turned away untried (the client sees a failed registration). A player's one registration from another address is instant.
    /// The throttle's time moves only by the waits, and stands still for the attempts made at once.
    /// </summary>
    [Fact]
    public async Task 一个地址不停注册_逐次放慢_并发的不试就关_玩家的一次注册照旧即时()
    {
        long 毫秒 = 1_000_000;
        bool 时间走 = true;
        var 等过 = new List<TimeSpan>();
        using var 世界 = new DemoServer(new DemoServerOptions
        {
            LoginTimeMs = () => Interlocked.Read(ref 毫秒),
            LoginWait = t =>
            {
                lock (等过) 等过.Add(t);
                if (Volatile.Read(ref 时间走)) Interlocked.Add(ref 毫秒, (long)t.TotalMilliseconds);
                return Task.CompletedTask;
            },
        });
        const int 依次 = 40;
        for (int i = 0; i < 依次; i++)
            Assert.Equal(LoginRoad.Registered, BinaryPrimitives.ReadUInt16LittleEndian(从另一地址发(世界, 世界夹具.账号请求(101, 13900000100 + i))));
        Assert.Equal((依次 - LoginThrottle.FreeRegistrationsPerPeer - 1) * LoginThrottle.RegistrationStep.TotalSeconds, 等过.Sum(t => t.TotalSeconds));

        // All at once: the time stands while they wait.
        Volatile.Write(ref 时间走, false);
        var 并发 = await Task.WhenAll(Enumerable.Range(0, 12).Select(i => Task.Run(() => 从另一地址发(世界, 世界夹具.账号请求(101, 13900000200 + i)))));
        Assert.Contains(null, 并发);

        int 等过几次 = 等过.Count;
        Assert.Equal(LoginRoad.Registered, BinaryPrimitives.ReadUInt16LittleEndian(经端口发(世界, 世界夹具.账号请求(101, 账号), 0)));
        Assert.Equal(等过几次, 等过.Count);
    }

    private static byte[]? 从另一地址发(DemoServer 世界, byte[] 载荷)
    {
        using var 套接字 = 从另一地址连上(世界.Port);
        套接字.Send(服务器请求C.组帧(载荷, 0));
        return 读到关闭(套接字) is { } 回复 ? Gzip成员.解压(回复) : null;
    }

    [Fact]
    public async Task 并发猜密码_排不上的不试就关_客户端见登录失败_日志每秒一行()
    {
        using var 世界 = 监听世界();
        世界.Serve(世界夹具.账号请求(101, 账号), 服务器请求C.版本号, 0);
        for (int i = 0; i < LoginThrottle.FreeFailuresPerAccount; i++)
            Assert.Equal((byte)4, 经端口发(世界, 登录检查(账号, "guess" + i), 0)?[0]);

        var 并发 = Enumerable.Range(0, 12).Select(i => Task.Run(() => 经端口发(世界, 登录检查(账号, "many" + i), 0))).ToArray();
        var 回复 = await Task.WhenAll(并发);

        Assert.Contains(null, 回复);
        Assert.All(回复.OfType<byte[]>(), r => Assert.Equal(4, r[0]));
        Assert.InRange(世界.Problems.Count(l => l.Contains("refused a login attempt without trying it", StringComparison.Ordinal)), 1, 2);
    }

    private static byte[] 登录检查(long 号, string 密码) =>
        new ByteWriter(13 + Encoding.UTF8.GetByteCount(密码)).WriteU8(106).WriteI64(号).WriteI32(Encoding.UTF8.GetByteCount(密码)).WriteBytes(Encoding.UTF8.GetBytes(密码)).ToArray();

    [Fact]
    public async Task 猜密码的人被放慢_别的玩家照常登录与游戏()
    {
        using var 世界 = new 世界夹具();
        世界.服务器.Serve(世界夹具.账号请求(101, 账号), 服务器请求C.版本号, 0);
        var (别人, 别人令牌) = 世界.注册并进入(13900000002);
        for (int i = 0; i < LoginThrottle.FreeFailuresPerAccount + 3; i++)
            Assert.Equal(4, 世界.发(登录检查(账号, "guess" + i), 0)[0]);

        var 在猜 = Task.Run(() => 世界.发(登录检查(账号, "guess-last"), 0));
        Assert.Equal(1, 世界.发(世界夹具.请求(别人, 227, null, 0), 别人令牌)[0]);
        Assert.Equal(1, 世界.发(登录检查(13900000002, 世界夹具.密码), 0)[0]);
        世界.进入(别人);
        Assert.False(在猜.IsCompleted);

        Assert.Equal(4, (await 在猜)[0]);
        Assert.Equal(1, 世界.发(登录检查(账号, 世界夹具.密码), 0)[0]);
    }
}
