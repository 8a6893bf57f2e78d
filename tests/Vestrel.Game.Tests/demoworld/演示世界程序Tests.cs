using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Vestrel.DemoWorld;
using Vestrel.DemoWorld.tools;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.demoworld.core;

namespace Vestrel.Game.Tests.demoworld;

/// <summary>
/// The demo world's program: a database it cannot use ends it with one line naming the file and
/// what is wrong, exit status 2 and the file as it was; the start script's reading of the game's
/// settings agrees with the game; its log file is kept across starts and bounded.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 演示世界程序Tests : IDisposable
{
    private readonly DirectoryInfo _目录 = Directory.CreateTempSubdirectory("vestrel-prog-");

    public 演示世界程序Tests() => 静态重置.全部();

    public void Dispose()
    {
        静态重置.全部();
        SqliteConnection.ClearAllPools();
        _目录.Delete(recursive: true);
    }

    private string 路径(string 名) => Path.Combine(_目录.FullName, 名);

    private static (int 状态, string 输出, string 错误) 运行(params string[] 参数)
    {
        var (输出, 错误) = (new StringWriter(), new StringWriter());
        int 状态 = Program.Run(参数, 输出, 错误, () => { });
        return (状态, 输出.ToString(), 错误.ToString());
    }

    /// <summary>A world database with two sects in it, closed (its log folded back into the file).</summary>
    private string 真库(string 名)
    {
        var 库 = 路径(名);
        using (var 世界 = new 世界夹具(库, 预设名: "长青宗"))
        {
            世界.注册并进入(13900000001);
            世界.注册并进入(13900000002);
        }
        SqliteConnection.ClearAllPools();
        return 库;
    }

    /// <summary>
    /// The files a kill -9 leaves while the world runs: a database of two sects closed, then a third
    /// sect made by a running world and the database copied with its write-ahead log (the copy's main
    /// file has none of the third sect's pages). Gives the copy, the pages its log holds and the page size.
    /// </summary>
    private (string 库, HashSet<long> 日志页, int 页长, long 新玩家) 崩溃时的库(string 名)
    {
        var 原库 = 真库("原" + 名);
        var 库 = 路径(名);
        long 新玩家;
        using (var 世界 = new 世界夹具(原库, 预设名: "长青宗"))
        {
            新玩家 = 世界.注册并进入(13900000003).玩家;
            不加锁读.拷贝(原库, 库);
            不加锁读.拷贝(原库 + "-wal", 库 + "-wal");
        }
        File.Copy(Vestrel.DemoWorld.core.WorldStore.KeyFile(原库), Vestrel.DemoWorld.core.WorldStore.KeyFile(库));
        SqliteConnection.ClearAllPools();
        // The log: a header of 32 bytes (the page size big-endian at 8), then frames of a 24-byte header (the page number first) and a page.
        var 日志 = File.ReadAllBytes(库 + "-wal");
        int 页长 = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(日志.AsSpan(8));
        var 页 = new HashSet<long>();
        for (int at = 32; at + 24 + 页长 <= 日志.Length; at += 24 + 页长) 页.Add(System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(日志.AsSpan(at)));
        return (库, 页, 页长, 新玩家);
    }

    /// <summary>Overwrites the first half of page <paramref name="页号"/> (past the file header on page 1) with random bytes, as a write cut short leaves it.</summary>
    private static void 撕页(string 库, long 页号, int 页长)
    {
        using var f = new FileStream(库, FileMode.Open);
        int 起 = 页号 == 1 ? 100 : 0;
        f.Position = (页号 - 1) * 页长 + 起;
        f.Write(RandomNumberGenerator.GetBytes(页长 / 2 - 起));
    }

    /// <summary>
    /// A database whose newest pages are only in its write-ahead log, the main file's copies of them
    /// torn (a kill -9 while a checkpoint wrote them back): the world reads it with its log, starts,
    /// and keeps the sect whose pages were only there.
    /// </summary>
    [Fact]
    public void 最新的页只在日志里_主文件的那几页撕了_照常开_留住它们()
    {
        var (库, 日志页, 页长, 新玩家) = 崩溃时的库("崩溃.db");
        long 主文件页数 = new FileInfo(库).Length / 页长;
        foreach (var 页 in 日志页.Where(p => p <= 主文件页数)) 撕页(库, 页, 页长);

        var (状态, 输出, 错误) = 运行("--database", 库, "--port", "0", "--text-port", "0");

        Assert.Equal((0, ""), (状态, 错误));
        Assert.Contains("request port", 输出, StringComparison.Ordinal);
        SqliteConnection.ClearAllPools();
        using var 连接 = new SqliteConnection($"Data Source={库};Pooling=False");
        连接.Open();
        using var 查 = 连接.CreateCommand();
        查.CommandText = "PRAGMA quick_check; SELECT count(*) FROM players WHERE player_key = " + 新玩家.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var 读 = 查.ExecuteReader();
        Assert.True(读.Read());
        Assert.Equal("ok", 读.GetString(0));
        Assert.True(读.NextResult() && 读.Read());
        Assert.Equal(1L, 读.GetInt64(0));
    }

    public static TheoryData<string, string> 坏库 => new()
    {
        { "随机字节", "is not a SQLite database" },
        { "截断", "is damaged" },
        { "坏页", "is damaged" },
        { "日志之外的坏页", "is damaged" },
        { "文件夹", "is a folder" },
        { "别家的表", "another program's tables" },
        { "别家的库", "another program's tables" },
        { "世界的表旁有别家的表", "another program's tables (\"notes\"" },
        { "密钥文件不是密钥", "that is not a key" },
        { "密钥文件是到零设备的链接", "that is not a key (a key is a regular file of 32 bytes; this is empty or not a regular file)" },
        { "密钥文件是文件夹", "that is not a key (a key is a regular file of 32 bytes; this is a folder)" },
        { "密钥文件读不了", "cannot read" },
    };

    [Theory]
    [MemberData(nameof(坏库))]
    public void 坏库_一行说明_退出2_文件原样(string 情形, string 原因)
    {
        string 库 = 路径(情形 + ".db");
        string 密钥 = Vestrel.DemoWorld.core.WorldStore.KeyFile(库);
        switch (情形)
        {
            case "随机字节":
                File.WriteAllBytes(库, RandomNumberGenerator.GetBytes(8192));
                break;
            case "截断":
                真库(情形 + ".db");
                using (var f = new FileStream(库, FileMode.Open)) f.SetLength(f.Length / 2);
                break;
            case "坏页":
                真库(情形 + ".db");
                using (var f = new FileStream(库, FileMode.Open))
                {
                    // The first page past the file header: the b-tree of the schema.
                    f.Position = 100;
                    f.Write(RandomNumberGenerator.GetBytes(400));
                }
                break;
            case "日志之外的坏页":
                var (_, 日志页, 页长, _) = 崩溃时的库(情形 + ".db");
                撕页(库, Enumerable.Range(1, int.MaxValue).First(p => !日志页.Contains(p)), 页长);
                break;
            case "文件夹":
                Directory.CreateDirectory(库);
                break;
            case "密钥文件不是密钥":
                真库(情形 + ".db");
                File.WriteAllText(密钥, "mine");
                break;
            case "密钥文件是到零设备的链接" when OperatingSystem.IsWindows():
            // With every right the case needs another user (setpriv), who must be able to reach the built world:
            // a checkout under a private home folder is out of its reach, and the case is then left out.
            case "密钥文件读不了" when OperatingSystem.IsWindows() || (Environment.IsPrivilegedProcess && !(File.Exists("/usr/bin/setpriv") && 别的用户够得着(AppContext.BaseDirectory))):
                return;
            case "密钥文件是到零设备的链接":
                真库(情形 + ".db");
                File.Delete(密钥);
                File.CreateSymbolicLink(密钥, "/dev/zero");
                break;
            case "密钥文件是文件夹":
                真库(情形 + ".db");
                File.Delete(密钥);
                Directory.CreateDirectory(密钥);
                break;
            case "密钥文件读不了":
                真库(情形 + ".db");
                File.SetUnixFileMode(密钥, UnixFileMode.None);
                break;
            case "别家的表" or "别家的库" or "世界的表旁有别家的表":
                using (var 连接 = new SqliteConnection($"Data Source={库};Pooling=False"))
                {
                    连接.Open();
                    using var 命令 = 连接.CreateCommand();
                    命令.CommandText = 情形 == "别家的表"
                        ? "CREATE TABLE players (id INTEGER PRIMARY KEY, notes TEXT); INSERT INTO players VALUES (1, 'mine');"
                        : 情形 == "别家的库"
                        ? "PRAGMA journal_mode=WAL; CREATE TABLE notes (id INTEGER PRIMARY KEY, text TEXT); INSERT INTO notes VALUES (1, 'mine');"
                        : "CREATE TABLE players (player_key INTEGER PRIMARY KEY, state TEXT); CREATE TABLE notes (x); INSERT INTO notes VALUES ('mine');";
                    命令.ExecuteNonQuery();
                }
                break;
        }
        if (!OperatingSystem.IsWindows() && 情形 != "文件夹") File.SetUnixFileMode(库, (UnixFileMode)0b110_100_100);
        var 前 = 目录里的();

        var (状态, _, 错误) = 情形 == "密钥文件读不了" && Environment.IsPrivilegedProcess
            ? 以无权用户运行("--database", 库, "--port", "0", "--text-port", "0")
            : 运行("--database", 库, "--port", "0", "--text-port", "0");

        Assert.Equal(2, 状态);
        var 行 = Assert.Single(错误.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(库, 行, StringComparison.Ordinal);
        Assert.Contains(原因, 行, StringComparison.Ordinal);
        if (情形.StartsWith("密钥文件", StringComparison.Ordinal)) Assert.Contains(密钥 + " ", 行, StringComparison.Ordinal);
        Assert.Equal(前, 目录里的());
    }

    /// <summary>
    /// The built world run with <paramref name="环境"/> set until its first line, then killed: that
    /// line (null when it ended without one), what it wrote to its error output, and its exit status.
    /// </summary>
    private static (string? 首行, string 错误, int 状态) 开到监听(IReadOnlyDictionary<string, string> 环境, params string[] 参数)
    {
        var 启动 = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        启动.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vestrel.DemoWorld.dll"));
        foreach (var 参数项 in 参数) 启动.ArgumentList.Add(参数项);
        foreach (var (名, 值) in 环境) 启动.Environment[名] = 值;
        using var 进程 = Process.Start(启动)!;
        var 错误 = 进程.StandardError.ReadToEndAsync();
        var 首行 = 进程.StandardOutput.ReadLine();
        if (!进程.HasExited) 进程.Kill();
        进程.WaitForExit();
        return (首行, 错误.Result, 进程.ExitCode);
    }

    /// <summary>Every entry of the test's folder as it stands: its name, kind, mode and bytes (a link: where it leads, never what it reads).</summary>
    private List<string> 目录里的() =>
        _目录.EnumerateFileSystemInfos("*", SearchOption.AllDirectories).OrderBy(e => e.FullName, StringComparer.Ordinal).Select(e =>
            e.FullName + " " + (OperatingSystem.IsWindows() ? "" : e.UnixFileMode.ToString()) + " " + (
                e.LinkTarget is { } 到 ? "link " + 到
                : e is DirectoryInfo ? "folder"
                : 内容(e.FullName))).ToList();

    private static string 内容(string 文件)
    {
        try
        {
            return Convert.ToHexString(SHA256.HashData(不加锁读.全部(文件)));
        }
        catch (UnauthorizedAccessException)
        {
            return "unreadable";
        }
    }

    /// <summary>Whether a user other than the owner can read the built world's folder: every folder above it lets others through.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static bool 别的用户够得着(string 目录)
    {
        for (var d = new DirectoryInfo(目录); d is not null; d = d.Parent)
            if ((d.UnixFileMode & UnixFileMode.OtherExecute) == 0) return false;
        return (File.GetUnixFileMode(Path.Combine(目录, "Vestrel.DemoWorld.dll")) & UnixFileMode.OtherRead) != 0;
    }

    /// <summary>
    /// The built world run as the user nobody, for a file that user cannot read (a process with every
    /// right reads every file); the test's folder is opened to it.
    /// </summary>
    private (int 状态, string 输出, string 错误) 以无权用户运行(params string[] 参数)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(_目录.FullName, (UnixFileMode)0b111_101_101);
        var 启动 = new ProcessStartInfo("setpriv") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var 参数项 in new[] { "--reuid=65534", "--regid=65534", "--clear-groups", "env", "HOME=" + _目录.FullName, "dotnet", Path.Combine(AppContext.BaseDirectory, "Vestrel.DemoWorld.dll") }.Concat(参数))
            启动.ArgumentList.Add(参数项);
        using var 进程 = Process.Start(启动)!;
        var 错误 = 进程.StandardError.ReadToEndAsync();
        var 输出 = 进程.StandardOutput.ReadToEnd();
        进程.WaitForExit();
        return (进程.ExitCode, 输出, 错误.Result);
    }

    /// <summary>
    /// Two worlds on one database, whatever name the second is given or whatever became of the key
    /// file: the second (as a run command with other ports in its settings starts it) is refused in
    /// one line naming the file it was given and exits, leaving the database as it was (and making no
    /// key file), and the first serves on and keeps what it acknowledged.
    /// </summary>
    [Theory]
    [InlineData("the same name")]
    [InlineData("a symbolic link")]
    [InlineData("a hard link")]
    [InlineData("the key file deleted")]
    [InlineData("the key file replaced")]
    public void 库已被另一个世界开着_第二个一行拒绝退出2_第一个照常服务(string 情形)
    {
        string 库 = 真库("共用.db");
        string 密钥 = Vestrel.DemoWorld.core.WorldStore.KeyFile(库);
        using var 第一个 = new 世界夹具(库, 预设名: "长青宗");
        var (玩家, 令牌) = 第一个.注册并进入(13900000003);
        string 第二个的库 = 情形.EndsWith("link", StringComparison.Ordinal) ? 路径("别名.db") : 库;
        switch (情形)
        {
            case "a symbolic link": File.CreateSymbolicLink(第二个的库, 库); break;
            case "a hard link":
                using (var ln = Process.Start("ln", [库, 第二个的库]))
                {
                    ln.WaitForExit();
                    Assert.Equal(0, ln.ExitCode);
                }
                break;
            case "the key file deleted": File.Delete(密钥); break;
            case "the key file replaced": File.WriteAllBytes(密钥, RandomNumberGenerator.GetBytes(32)); break;
        }
        var 库文件 = new[] { 库 }.Concat(Vestrel.DemoWorld.core.WorldStore.SideFiles(库)).Where(File.Exists).ToList();
        var 前 = 库文件.Select(内容).ToList();

        var (状态, _, 错误) = 运行("--database", 第二个的库, "--port", "0", "--text-port", "0");

        Assert.Equal(2, 状态);
        var 行 = Assert.Single(错误.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(第二个的库, 行, StringComparison.Ordinal);
        Assert.Contains("in use by another demo world", 行, StringComparison.Ordinal);
        Assert.Equal(库文件, new[] { 库 }.Concat(Vestrel.DemoWorld.core.WorldStore.SideFiles(库)).Where(File.Exists));
        Assert.Equal(前, 库文件.Select(内容));
        Assert.Equal(情形 != "the key file deleted", File.Exists(密钥));
        Assert.Equal(1, 第一个.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0]);
        var (又一个, _) = 第一个.注册并进入(13900000004);
        第一个.重启(库);
        Assert.Equal("长青宗", 第一个.服务器.SectNameOf(又一个));
        // A new key file drops the sessions (their hashes were keyed with the old one); the sects stay.
        if (情形.StartsWith("the key file", StringComparison.Ordinal)) return;
        Assert.Equal(1, 第一个.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0]);
    }

    /// <summary>
    /// After a crash (the newest sect's pages only in the write-ahead log) the built world starts with
    /// a temp folder it cannot use and keeps that sect: the check reads the database with its log
    /// where they lie, and makes nothing elsewhere (the missing folder stays missing).
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("a file, not a folder")]
    public void 崩溃之后_临时文件夹用不了_照常开_留住最新的门派(string 情形)
    {
        if (OperatingSystem.IsWindows()) return;
        var (库, _, _, 新玩家) = 崩溃时的库("崩溃.db");
        string 临时 = 路径("tmp");
        if (情形 != "missing") File.WriteAllText(临时, "");
        var (首行, 错误, _) = 开到监听(new Dictionary<string, string> { ["TMPDIR"] = 临时 }, "--database", 库, "--port", "0", "--text-port", "0");
        Assert.True(首行?.Contains("request port", StringComparison.Ordinal) == true, 首行 + 错误);
        Assert.Equal(情形 != "missing", File.Exists(临时));
        SqliteConnection.ClearAllPools();
        using var 连接 = new SqliteConnection($"Data Source={库};Pooling=False");
        连接.Open();
        using var 查 = 连接.CreateCommand();
        查.CommandText = "SELECT count(*) FROM players WHERE player_key = " + 新玩家.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(1L, 查.ExecuteScalar());
    }

    /// <summary>A database, its side files and its key file as they stand (a missing one as "none").</summary>
    private static List<string> 库的文件(string 库) =>
        new[] { 库, Vestrel.DemoWorld.core.WorldStore.KeyFile(库) }.Concat(Vestrel.DemoWorld.core.WorldStore.SideFiles(库))
            .Select(f => File.Exists(f) ? 内容(f) : "none").ToList();

    /// <summary>The merchant's first good that has no daily limit.</summary>
    private static readonly int 不限量的货 = Enumerable.Range(0, 商贾config.配置list.Count).First(i => 商贾config.配置list[i].不限量);

    /// <summary>A buy of one unit of <see cref="不限量的货"/>; its reply.</summary>
    private static byte[]? 买一个(int 端口, long 玩家, int 令牌) => 问(端口, 世界夹具.请求(玩家, 商贾C.购买请求码, null, (byte)不限量的货, 0, 1, 0, 0), 令牌);

    /// <summary>Registers the account on the world listening on <paramref name="端口"/> and enters zone 1: the player key and its token.</summary>
    private static (long 玩家, int 令牌) 经端口注册并进入(int 端口, long 账号)
    {
        var 注册 = 问(端口, 世界夹具.账号请求(101, 账号)); Assert.True(注册 is { Length: 2 }, 端口 + " " + (注册 is null ? "null" : Convert.ToHexString(注册)));
        var 进入 = 问(端口, 世界夹具.账号请求(105, 账号 * 1000 + 1))!;
        Assert.Equal(1, 进入[0]);
        return (账号 * 1000 + 1, System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(进入.AsSpan(1)));
    }

    /// <summary>
    /// demo-world.db renamed while its world runs, which goes on acknowledging: a second world on the
    /// old name is refused in one line saying what it found there, before anything is opened on it
    /// (the running world's log and index untouched), and the first serves on. At the world's stop
    /// (or after a kill -9, its files then as they lie), a start on the old name beside the log is
    /// refused the same way; once the file is moved back, every account and buy acknowledged is there.
    /// The stopped world says on its error output and in its log where the database went; one deleted
    /// while it ran it keeps whole in a file beside the old name.
    /// </summary>
    [Theory]
    [InlineData("moved, then stopped")]
    [InlineData("moved, then killed")]
    [InlineData("deleted, then stopped")]
    public void 库在世界运行时改了名_旧名上的世界一行拒绝_日志不动_移回后每个账号与购买都在(string 情形)
    {
        bool 被杀 = 情形.EndsWith("killed", StringComparison.Ordinal), 删了 = 情形.StartsWith("deleted", StringComparison.Ordinal);
        string 别处 = 删了 ? ".saved" : ".bak";
        string 库 = 路径("demo-world.db"), 日志 = 路径("demo-world.log"), 杀时 = 路径("killed");
        var 输出 = new StringWriter();
        var 错误 = new StringWriter();
        (int 状态, string 输出, string 错误) 旁开 = (0, "", "");
        List<string> 旁开前 = [], 旁开后 = [];
        var 买到 = new List<byte?>();
        long 甲 = 0, 乙 = 0;

        int 状态 = Program.Run(["--database", 库, "--port", "0", "--text-port", "0", "--log", 日志], 输出, 错误, () =>
        {
            int 端口 = int.Parse(Regex.Match(输出.ToString(), @"request port (\d+)").Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            (甲, var 甲令牌) = 经端口注册并进入(端口, 13900000001);
            for (int i = 0; i < 3; i++) 买到.Add(买一个(端口, 甲, 甲令牌)?[0]);
            if (删了) File.Delete(库);
            else File.Move(库, 库 + ".bak");
            for (int i = 0; i < 3; i++) 买到.Add(买一个(端口, 甲, 甲令牌)?[0]);

            旁开前 = 库的文件(库);
            旁开 = 运行("--database", 库, "--port", "0", "--text-port", "0");
            旁开后 = 库的文件(库);

            for (int i = 0; i < 2; i++) 买到.Add(买一个(端口, 甲, 甲令牌)?[0]);
            (乙, var 乙令牌) = 经端口注册并进入(端口, 13900000002);
            买到.Add(买一个(端口, 乙, 乙令牌)?[0]);
            if (!被杀) return;
            Directory.CreateDirectory(杀时);
            foreach (var f in new[] { 库 + ".bak", Vestrel.DemoWorld.core.WorldStore.KeyFile(库) }.Concat(Vestrel.DemoWorld.core.WorldStore.SideFiles(库)).Where(File.Exists))
                不加锁读.拷贝(f, Path.Combine(杀时, Path.GetFileName(f)));
        });

        Assert.Equal(Enumerable.Repeat((byte?)1, 9), 买到);
        Assert.Equal(2, 旁开.状态);
        var 拒 = Assert.Single(旁开.错误.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(库 + " is missing, but beside it lie the write-ahead log demo-world.db-wal (", 拒, StringComparison.Ordinal);
        Assert.Contains("the index demo-world.db-shm", 拒, StringComparison.Ordinal);
        Assert.Equal(旁开前, 旁开后);
        Assert.Equal(0, 状态);
        if (被杀)
        {
            SqliteConnection.ClearAllPools();
            库 = Path.Combine(杀时, "demo-world.db");
        }
        else
        {
            var 说 = Assert.Single(错误.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains(删了 ? $"{库} was deleted (or moved to another disk) while the world ran: it is kept whole, its last changes in it, in {库}.saved;"
                : $"{库} was moved while the world ran: it is now {库}.bak, whole", 说, StringComparison.Ordinal);
            Assert.Contains(说, File.ReadAllText(日志), StringComparison.Ordinal);
        }

        var 前 = 库的文件(库);
        var (再开, _, 再开错误) = 运行("--database", 库, "--port", "0", "--text-port", "0");
        Assert.Equal(2, 再开);
        Assert.Contains(库 + " is missing, but beside it lie the write-ahead log", Assert.Single(再开错误.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        Assert.Equal(前, 库的文件(库));

        File.Move(库 + 别处, 库);
        using var 世界 = new 世界夹具(库);
        foreach (var (玩家, 买过) in new[] { (甲, 8), (乙, 1) })
        {
            var (_, 令牌) = 世界.进入(玩家);
            var 今日 = 世界.发(世界夹具.请求(玩家, 商贾C.读取请求码, null, 0), 令牌);
            Assert.Equal(1, 今日[0]);
            Assert.Equal(买过, System.Buffers.Binary.BinaryPrimitives.ReadInt16LittleEndian(今日.AsSpan(4 + 4 * 不限量的货)));
        }
    }

    /// <summary>
    /// demo-world.db moved aside while its world runs, and a copy of it put back under the old name:
    /// a world started on the copy is refused in one line (the log beside it is the running world's,
    /// which it holds), leaving that log and index as they are, and the running world serves on.
    /// </summary>
    [Fact]
    public void 库移走后拷回旧名_旧名上的世界一行拒绝_不碰开着的世界的日志()
    {
        string 库 = 路径("demo-world.db");
        using var 第一个 = new 世界夹具(库, 预设名: "长青宗");
        var (玩家, 令牌) = 第一个.注册并进入(13900000001);
        File.Move(库, 库 + ".bak");
        Assert.Equal(1, 第一个.发(世界夹具.请求(玩家, 255, 57, 42, 0), 令牌)[0]);
        不加锁读.拷贝(库 + ".bak", 库);
        var 前 = 库的文件(库);

        var (状态, _, 错误) = 运行("--database", 库, "--port", "0", "--text-port", "0");

        Assert.Equal(2, 状态);
        var 行 = Assert.Single(错误.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(库 + " is in use by another demo world: its write-ahead log " + 库 + "-wal is held by a world running on it", 行, StringComparison.Ordinal);
        Assert.Equal(前, 库的文件(库));
        Assert.Equal(1, 第一个.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0]);
    }

    public static TheoryData<bool, string> 空库旁的边文件 => new()
    {
        // whether the database is there (empty), the side file beside it
        { false, "-wal" },
        { true, "-wal" },
        { false, "-shm" },
        { true, "-shm" },
        { false, "-journal" },
    };

    /// <summary>
    /// A database missing or empty beside a side file of SQLite (left by a database moved or deleted
    /// while its world ran): refused in one line saying what lies there, nothing made or changed.
    /// </summary>
    [Theory]
    [MemberData(nameof(空库旁的边文件))]
    public void 缺库或空库旁有日志_一行说出所见_退出2_样样原样(bool 空库在, string 边文件)
    {
        string 库 = 路径("demo-world.db");
        if (空库在) File.WriteAllBytes(库, []);
        File.WriteAllBytes(库 + 边文件, RandomNumberGenerator.GetBytes(4096));
        var 前 = 目录里的();

        var (状态, _, 错误) = 运行("--database", 库, "--port", "0", "--text-port", "0");

        Assert.Equal(2, 状态);
        var 行 = Assert.Single(错误.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"{库} is {(空库在 ? "empty" : "missing")}, but beside it lie the ", 行, StringComparison.Ordinal);
        Assert.Contains("demo-world.db" + 边文件, 行, StringComparison.Ordinal);
        Assert.Equal(前, 目录里的());
    }

    /// <summary>
    /// Where no lock can be held (file locking switched off, as on a file system without locks, where
    /// .NET ignores the failed flock): the world is refused in one line naming the folder, makes no
    /// database, and a world that cannot lock never opens a database another world serves.
    /// </summary>
    [Fact]
    public void 锁不住_一行拒绝说出文件夹_不留新库_不与开着的世界共用一个库()
    {
        if (OperatingSystem.IsWindows()) return;
        var 无锁 = new Dictionary<string, string> { ["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1" };
        string 新库 = 路径("新.db");
        string 库 = 真库("共用.db");
        using var 第一个 = new 世界夹具(库, 预设名: "长青宗");
        var (玩家, 令牌) = 第一个.注册并进入(13900000003);
        var 前 = 库的文件(库);

        foreach (var 给的 in new[] { 新库, 库 })
        {
            var (首行, 错误, 状态) = 开到监听(无锁, "--database", 给的, "--port", "0", "--text-port", "0");
            Assert.True(首行 is null && 状态 == 2, 首行 + 错误);
            var 行 = Assert.Single(错误.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains(给的 + " cannot be locked: no lock (flock) can be held in its folder " + _目录.FullName + " ", 行, StringComparison.Ordinal);
        }

        Assert.False(File.Exists(新库));
        Assert.Equal(前, 库的文件(库));
        Assert.Equal(1, 第一个.发(世界夹具.请求(玩家, 227, null, 0), 令牌)[0]);
    }

    [Fact]
    public void 端口被占_一行说明_退出2_不留新库()
    {
        using var 占着 = new TcpListener(IPAddress.Loopback, 0);
        占着.Start();
        string 库 = 路径("新.db");

        var (状态, _, 错误) = 运行("--database", 库, "--port", ((IPEndPoint)占着.LocalEndpoint).Port.ToString(System.Globalization.CultureInfo.InvariantCulture), "--text-port", "0");

        Assert.Equal(2, 状态);
        Assert.Contains("cannot listen", Assert.Single(错误.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(_目录.FullName));
    }

    /// <summary>
    /// The built world run under a limit of 256 open files takes 1,500 idle connections from a
    /// client (far past both its cap and the limit), and once they close and it has let them all go,
    /// it answers the first request as before.
    /// </summary>
    [Fact]
    public void 文件数受限_上千空连接之后_世界照常作答()
    {
        if (OperatingSystem.IsWindows()) return;
        var 启动 = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var 参数 in new[] { "-c", "ulimit -n 256 && exec dotnet \"$0\" --memory --port 0 --text-port 0", Path.Combine(AppContext.BaseDirectory, "Vestrel.DemoWorld.dll") })
            启动.ArgumentList.Add(参数);
        using var 进程 = Process.Start(启动)!;
        try
        {
            var 首行 = 进程.StandardOutput.ReadLine() ?? "";
            var 端口 = int.Parse(Regex.Match(首行, @"request port (\d+)").Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            Assert.Contains("at most 96 connections", 首行, StringComparison.Ordinal);
            byte[] 区数 = [107, 1];
            Assert.Equal((byte)1, 问(端口, 区数)?[0]);

            var 空连接 = new List<Socket>();
            for (int i = 0; i < 1500; i++)
            {
                var s = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    s.Connect(new IPEndPoint(IPAddress.Loopback, 端口));
                }
                catch (SocketException)
                {
                    // The listen queue is full: the client gives up this one, as a real one would.
                }
                空连接.Add(s);
            }
            foreach (var s in 空连接) s.Dispose();

            // The world takes every queued connection, finds it closed and lets it go, however long a
            // busy machine makes that; then its first answer is the one asked for.
            var 守 = Stopwatch.StartNew();
            while (端口上的连接(端口) > 0)
            {
                Assert.True(守.Elapsed < 防挂, $"the world still holds {端口上的连接(端口)} connections of closed clients");
                Thread.Sleep(20);
            }
            Assert.False(进程.HasExited, 进程.HasExited ? 进程.StandardError.ReadToEnd() : "");
            Assert.Equal((byte)1, 问(端口, 区数)?[0]);
        }
        finally
        {
            进程.Kill();
            进程.WaitForExit();
        }
    }

    /// <summary>Only against a hang: the world answers or closes every connection, however busy the machine.</summary>
    private static readonly TimeSpan 防挂 = TimeSpan.FromMinutes(2);

    /// <summary>The kernel's TCP states of an end not yet closed by its program: established, half-open, closed by the peer only.</summary>
    private static readonly string[] 未关的端 = ["01", "03", "08"];

    /// <summary>
    /// The machine's connections whose local end is <paramref name="端口"/> and not yet closed there:
    /// those the world serves or has still to take from its queue (0 where the system does not list them).
    /// </summary>
    private static int 端口上的连接(int 端口)
    {
        string 尾 = ":" + 端口.ToString("X4", System.Globalization.CultureInfo.InvariantCulture);
        return new[] { "/proc/net/tcp", "/proc/net/tcp6" }.Where(File.Exists).SelectMany(File.ReadLines)
            .Select(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Count(f => f.Length > 3 && f[1].EndsWith(尾, StringComparison.Ordinal) && 未关的端.Contains(f[3]));
    }

    /// <summary>
    /// One request on its own connection: the reply, or null when the world closed it without one.
    /// The frame is made before connecting, as a client does, so no first call's warm-up on a busy
    /// machine stalls the connection past the world's idle time-out.
    /// </summary>
    private static byte[]? 问(int 端口, byte[] 载荷, int 令牌 = 0)
    {
        var 帧 = 服务器请求C.组帧(载荷, 令牌);
        try
        {
            using var s = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = (int)防挂.TotalMilliseconds };
            s.Connect(new IPEndPoint(IPAddress.Loopback, 端口));
            s.Send(帧);
            var 收到 = new MemoryStream();
            var 块 = new byte[4096];
            int n;
            while ((n = s.Receive(块)) > 0) 收到.Write(块, 0, n);
            return 收到.Length == 0 ? null : Gzip成员.解压(收到.ToArray());
        }
        catch (SocketException)
        {
            return null;
        }
    }

    [Fact]
    public void 好库与新库_照常开_日志文件写下监听行()
    {
        string 日志 = 路径("demo-world.log");
        foreach (var 库 in new[] { 真库("好.db"), 路径("新.db") })
        {
            var (状态, 输出, 错误) = 运行("--database", 库, "--port", "0", "--text-port", "0", "--log", 日志);
            Assert.Equal((0, ""), (状态, 错误));
            Assert.Contains("request port", 输出, StringComparison.Ordinal);
        }
        Assert.Equal(2, File.ReadAllLines(日志).Count(l => l.Contains("request port", StringComparison.Ordinal)));
    }

    [Fact]
    public void 日志文件_跨启动续写_超界滚到点1_总量有界()
    {
        string 日志 = 路径("demo-world.log");
        using (var 一 = new BoundedLogFile(日志, maxBytes: 4096)) 一.Write("first start");
        using (var 二 = new BoundedLogFile(日志, maxBytes: 4096))
        {
            二.Write("second start");
            Assert.Equal(["first start", "second start"], File.ReadAllLines(日志).Select(l => l[21..]));
            for (int i = 0; i < 1000; i++) 二.Write("refused something " + i);
        }

        Assert.InRange(new FileInfo(日志).Length, 1, 4096);
        Assert.InRange(new FileInfo(日志 + ".1").Length, 1, 4096);
        Assert.EndsWith("refused something 999", File.ReadAllLines(日志)[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// The log on a disk that takes nothing: its file is a link to /dev/full, where every write fails
    /// with "No space left on device". Every refused request is still answered; once the file can be
    /// written again (holding, as a real full disk leaves it, the first bytes of the line that met
    /// it), the next line says on a line of its own how many lines were dropped.
    /// </summary>
    [Fact]
    public void 日志所在的盘满了_拒绝的请求照样作答_腾出地方后说一次丢了几行()
    {
        if (!File.Exists("/dev/full")) return;
        string 日志 = 路径("demo-world.log");
        File.CreateSymbolicLink(日志, "/dev/full");
        // Refused line by line: a login road request of a wrong length.
        byte[] 错长度 = [107, 1, 2];
        var 输出 = new StringWriter();
        var 满时 = new List<byte[]?>();
        byte[]? 腾出后 = null;

        int 状态 = Program.Run(["--memory", "--port", "0", "--text-port", "0", "--log", 日志], 输出, new StringWriter(), () =>
        {
            int 端口 = int.Parse(Regex.Match(输出.ToString(), @"request port (\d+)").Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            for (int i = 0; i < 5; i++) 满时.Add(问(端口, 错长度));
            File.Delete(日志);
            File.WriteAllText(日志, "2026-12-28 2");
            腾出后 = 问(端口, 错长度);
        });

        Assert.Equal(0, 状态);
        Assert.All(满时, r => Assert.Equal((byte)0, r?[0]));
        Assert.Equal((byte)0, 腾出后?[0]);
        var 文件行 = File.ReadAllLines(日志);
        Assert.Equal("2026-12-28 2", 文件行[0]);
        var 行 = 文件行[1..].Select(l => l[21..]).ToList();
        Assert.Matches(@"^\d+ log lines could not be written \(No space left on device[^)]*\) and were dropped$", 行[0]);
        Assert.Contains("refused (wrong length", 行[1], StringComparison.Ordinal);
        Assert.Equal("The demo world stopped.", 行[^1]);
    }

    public static TheoryData<string, string?> 游戏设置 => new()
    {
        // the file (null: none), what the script is to use, or "exit" when the game cannot read it
        { "无文件", "127.0.0.1 1256 1236" },
        { "{\n  // mine\n  \"requestport\": 26256,\n  \"TextRequestPort\": 26236,\n}", "127.0.0.1 26256 26236" },
        { "{\"Earlier\": {\"ServerHost\": \"10.0.0.9\", \"RequestPort\": 9}, \"ServerHost\": \"localhost\", \"RequestPort\": 26256}", "localhost 26256 1236" },
        { "{\"RequestPort\": \"26256\"}", null },
        { "{\"RequestPort\": 26256", null },
        { "\uFEFF{\"TextRequestPort\": 26236}", "127.0.0.1 1256 26236" },
    };

    [Theory]
    [MemberData(nameof(游戏设置))]
    public void 读游戏设置_与游戏一样_读不了就一行说明退出2(string 内容, string? 应得)
    {
        string 文件 = 路径("settings.json");
        if (内容 != "无文件") File.WriteAllText(文件, 内容);

        var (状态, 输出, 错误) = 运行("--read-game-settings", 文件);

        if (应得 is null)
        {
            Assert.Equal((2, ""), (状态, 输出));
            Assert.Contains(文件, Assert.Single(错误.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
            return;
        }
        Assert.Equal((0, 应得 + Environment.NewLine, ""), (状态, 输出, 错误));
        if (内容 == "无文件") return;
        var 游戏读的 = new Vestrel.Engine.Settings.SettingsFile(new Vestrel.Engine.Storage.DataDirectory(_目录.FullName)).Settings;
        Assert.Equal(应得, $"{游戏读的.ServerHost} {游戏读的.RequestPort} {游戏读的.TextRequestPort}");
    }
}
