/*
 * Runs the demo world as a server over a database file and checks what survives a restart, a crash
 * during a write and malformed input. 世界夹具 wraps the server: 注册并进入 yields a player key and a
 * session token, 发 sends a request under a token, and 状态 returns the stored state as text, so that
 * equality means nothing changed. The client's static stores are reset before and after each test,
 * and the database lives in a temporary folder deleted at the end. Bad requests must also add a
 * single log line free of keys, tokens and passwords.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;
using Vestrel.DemoWorld.core;
using Vestrel.Game.core;
using Vestrel.Game.ui;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.demoworld.core;

/// <summary>The demo world as a server: its state survives a restart and a crash mid-write, and bad input changes nothing and is logged once, without secrets.</summary>
[Collection(静态状态集合.名称)]
public sealed class 演示世界服务器Tests : IDisposable
{
    private const long 账号 = 13900000001;
    private readonly DirectoryInfo _目录 = Directory.CreateTempSubdirectory("vestrel-dw-");

    public 演示世界服务器Tests() => 静态重置.全部();

    private string 库 => Path.Combine(_目录.FullName, "world.db");

    public void Dispose()
    {
        静态重置.全部();
        _目录.Delete(recursive: true);
    }

    /// <summary>
    /// Layout: one byte of code, eight of player key, four of text length, then the UTF-8 text,
    /// hence 13 plus the byte count. The length is in bytes, not characters.
    /// </summary>
    private static byte[] 兑换码请求(long 玩家, string 码)
    {
        var 字节 = Encoding.UTF8.GetBytes(码);
        return new ByteWriter(13 + 字节.Length).WriteU8(229).WriteI64(玩家).WriteI32(字节.Length).WriteBytes(字节).ToArray();
    }

    [Fact]
    public void 重启后_状态如故_会话续用_再登录后旧令牌作废()
    {
        using var 世界 = new 世界夹具(库, 预设名: "长青宗");
        var (玩家, 令牌) = 世界.注册并进入(账号);
        Assert.Equal(1, 世界.发(世界夹具.请求(玩家, 255, 57, 42, 0), 令牌)[0]);
        Assert.Equal(1, 世界.发(兑换码请求(玩家, "VESTREL2026"), 令牌)[0]);
        var 前 = 世界.状态(玩家);

        世界.重启(库);

        Assert.Equal(前, 世界.状态(玩家));
        // The token issued before the restart still works, so sessions are stored with the world
        // and not just held in memory.
        Assert.Equal(1, 世界.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0]);
        // Entering again issues a new token and retires the old one, which from here on gets the
        // other-device status.
        var (_, 新令牌) = 世界.进入(玩家);
        Assert.Equal(DemoServer.AnotherDeviceStatus, 世界.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0]);
        var 记录 = 世界.发(世界夹具.请求(玩家, 227, null, 0), 新令牌);
        Assert.Equal(1, 记录[0]);
        Assert.True(资源管理器.资源信息返回处理(记录));
        Assert.Equal(("长青宗", 42), (资源管理器.门派名字, 新手引导钩子.引导进度()));
        // The code was redeemed before the restart; refusing it now shows that the redemption was
        // stored too.
        Assert.Equal(0, 世界.发(兑换码请求(玩家, "VESTREL2026"), 新令牌)[0]);
        Assert.Equal(前, 世界.状态(玩家));
    }

    /// <summary>
    /// A write under way when the process dies: the database files are copied as they stand while
    /// another connection holds an open transaction that has already spilled pages to the log, and
    /// again after it committed. The first copy opens with the state before, the second with the
    /// state after; neither fails to open.
    /// </summary>
    [Fact]
    public void 写到一半崩溃_库能打开_状态是之前或之后()
    {
        long 玩家;
        string 前, 后;
        using (var 世界 = new 世界夹具(库, 预设名: "长青宗"))
        {
            (玩家, _) = 世界.注册并进入(账号);
            前 = 世界.状态(玩家);
        }
        // Replace returns the text unchanged when it finds nothing, so the check below proves that
        // the two states really differ.
        后 = 前.Replace("\"Tutorial\":0", "\"Tutorial\":77", StringComparison.Ordinal);
        Assert.NotEqual(前, 后);

        // Pooling is off so that disposing the connection closes the file; a pooled handle could
        // keep the temporary folder from being deleted.
        using (var 连接 = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = 库, Pooling = false }.ToString()))
        {
            连接.Open();
            // A one-page cache makes SQLite write changed pages out before the commit. The 200
            // rows of 2000 characters below overflow it many times over.
            执行(连接, "PRAGMA cache_size = 1;");
            using var 事务 = 连接.BeginTransaction();
            执行(连接, "UPDATE players SET state = $s WHERE player_key = $k", ("$s", 后), ("$k", 玩家));
            for (int i = 0; i < 200; i++)
                执行(连接, "INSERT OR REPLACE INTO world (name, value) VALUES ($n, $v)", ("$n", "填充" + i), ("$v", new string('x', 2000)));
            // Taken inside the open transaction: the log may already hold its pages but no commit
            // record, so recovery must ignore them.
            var 半途 = 拷贝("半途");
            事务.Commit();
            var 已提交 = 拷贝("已提交");

            using var 崩后 = new 世界夹具(半途);
            Assert.Equal(前, 崩后.状态(玩家));
            using var 提交后 = new 世界夹具(已提交);
            Assert.Equal(后, 提交后.状态(玩家));
        }
    }

    private string 拷贝(string 名)
    {
        var 目标 = Directory.CreateDirectory(Path.Combine(_目录.FullName, 名)).FullName;
        // The write-ahead log has to travel with the database, since committed pages may exist
        // only there. The shared-memory index is left out because SQLite rebuilds it from the log.
        foreach (var 后缀 in new[] { "", "-wal" })
            if (File.Exists(库 + 后缀)) File.Copy(库 + 后缀, Path.Combine(目标, "world.db" + 后缀));
        return Path.Combine(目标, "world.db");
    }

    private static void 执行(SqliteConnection 连接, string sql, params (string, object)[] 参数)
    {
        using var 命令 = 连接.CreateCommand();
        命令.CommandText = sql;
        foreach (var (名, 值) in 参数) 命令.Parameters.AddWithValue(名, 值);
        命令.ExecuteNonQuery();
    }

    /// <summary>
    /// Each row holds a case name, a builder given the real player key, an offset added to the real
    /// token, and the text the log line must contain. The sizes count the whole request: one byte
    /// of code, eight of key, one of subcode if present, then the body. Pool code 240 is tried with
    /// one and three body bytes around its proper two, giving 10 and 12 bytes against 11.
    /// </summary>
    public static TheoryData<string, Func<long, byte[]>, int, string> 坏请求 => new()
    {
        { "错令牌", k => 世界夹具.请求(k, 227, null, 0), 1, "code 227, 10 bytes" },
        { "未进入的玩家", _ => 世界夹具.请求(13955550000002, 227, null, 0), 0, "code 227, 10 bytes" },
        { "体短", k => 世界夹具.请求(k, 240, null, 0), 0, "code 240, 10 bytes" },
        { "体长", k => 世界夹具.请求(k, 240, null, 0, 0, 0), 0, "code 240, 12 bytes" },
        { "未知码", k => 世界夹具.请求(k, 77, null, 0), 0, "code 77, 10 bytes" },
        { "未知子码", k => 世界夹具.请求(k, 255, 250, 0), 0, "code 255/250, 11 bytes" },
        { "池越界", k => 世界夹具.请求(k, 240, null, 5, 0), 0, "code 240, 11 bytes" },
        { "初始弟子越界", k => 世界夹具.请求(k, 255, 51, 9, 0), 0, "code 255/51, 12 bytes" },
        { "表外弟子", k => 世界夹具.请求(k, 255, 80, 0xF6, 0x03, 0), 0, "code 255/80, 13 bytes" },
        { "名字不是UTF8", k => 世界夹具.请求(k, 239, null, 1, 0, 2, 0xFF, 0xFE, 0), 0, "code 239, 15 bytes" },
        { "广告随机码越界", k => 世界夹具.请求(k, 255, 87, 10, 5, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0), 0, "code 255/87, 22 bytes" },
    };

    [Theory]
    [MemberData(nameof(坏请求))]
    public void 坏请求_失败_不改状态_恰一行日志_不含密钥(string 情形, Func<long, byte[]> 构造, int 令牌偏移, string 日志含)
    {
        using var 世界 = new 世界夹具();
        var (玩家, 令牌) = 世界.注册并进入(账号);
        var 前 = 世界.状态(玩家);
        int 之前行数 = 世界.服务器.Problems.Count;

        // An offset of 1 makes the token wrong; with 0 the session is valid and the request itself
        // is the fault.
        var 回复 = 世界.发(构造(玩家), 令牌 + 令牌偏移);

        Assert.True(回复[0] != 1, 情形);
        Assert.Equal(前, 世界.状态(玩家));
        // Skips the lines logged during sign-in, so exactly one new line must come from the bad
        // request.
        var 新行 = Assert.Single(世界.服务器.Problems.Skip(之前行数));
        Assert.Contains(日志含, 新行, StringComparison.Ordinal);
        没有密钥(新行, 玩家, 令牌);
    }

    [Fact]
    public void 错版本标记与坏帧_失败_恰一行日志()
    {
        using var 世界 = new 世界夹具(监听: true);
        var (玩家, 令牌) = 世界.注册并进入(账号);
        var 前 = 世界.状态(玩家);

        // Calls Serve directly so that the version tag can be wrong while the key and token are
        // right.
        Assert.Equal(0, 世界.服务器.Serve(世界夹具.请求(玩家, 227, null, 0), "0000000", 令牌)[0]);
        Assert.Contains("wrong version tag", Assert.Single(世界.服务器.Problems), StringComparison.Ordinal);

        using (var 套接字 = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp))
        {
            套接字.Connect(new IPEndPoint(IPAddress.Loopback, 世界.服务器.Port));
            // The junk carries the real token, so a log line that echoed the bytes received would
            // be caught by the secrets check below.
            套接字.Send(Encoding.ASCII.GetBytes("not a frame at all, " + 令牌.ToString(CultureInfo.InvariantCulture) + "!!!!"));
            // Ending the sending side tells the listener that no more bytes will come; the loop
            // then reads until the listener closes.
            套接字.Shutdown(SocketShutdown.Send);
            while (套接字.Receive(new byte[256]) > 0)
            {
            }
        }
        // The listener works on its own thread and may log after the socket closes, so the test
        // waits up to five seconds for the second line.
        var 计时 = Stopwatch.StartNew();
        while (世界.服务器.Problems.Count < 2 && 计时.Elapsed < TimeSpan.FromSeconds(5)) Thread.Sleep(5);

        Assert.Equal(2, 世界.服务器.Problems.Count);
        Assert.Contains("malformed frame", 世界.服务器.Problems[1], StringComparison.Ordinal);
        Assert.Equal(前, 世界.状态(玩家));
        foreach (var 行 in 世界.服务器.Problems) 没有密钥(行, 玩家, 令牌);
    }

    private static void 没有密钥(string 行, long 玩家, int 令牌)
    {
        Assert.DoesNotContain(玩家.ToString(CultureInfo.InvariantCulture), 行, StringComparison.Ordinal);
        // Also looks for the key without its last three digits, so masking just the tail would not
        // pass.
        Assert.DoesNotContain((玩家 / 1000).ToString(CultureInfo.InvariantCulture), 行, StringComparison.Ordinal);
        Assert.DoesNotContain(令牌.ToString(CultureInfo.InvariantCulture), 行, StringComparison.Ordinal);
        Assert.DoesNotContain(世界夹具.密码, 行, StringComparison.Ordinal);
    }
}
