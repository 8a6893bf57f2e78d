using System.Buffers.Binary;
using Microsoft.Data.Sqlite;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.tools;
using Vestrel.Game.core;
using Vestrel.Game.tools;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.demoworld.core;

namespace Vestrel.Game.Tests.demoworld.tools;

/// <summary>
/// Operator power comes only from a session the operator's secret opened, under the settings that
/// name the operator now: a session a password opened on the operator's key before the operator was
/// named, one opened by an older secret, and one opened before the settings named no operator for a
/// while, are all refused operator requests, and the console's own login by the secret is served.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 操作员会话Tests : IDisposable
{
    private const string 密钥 = "operator-secret-of-the-tests-0123";
    private const long 受害者账号 = 13912345678;
    private const long 手写的key = 2001;

    private readonly DirectoryInfo _目录 = Directory.CreateTempSubdirectory("vestrel-opsession-");

    /// <summary>The operator the world's settings name now.</summary>
    private OperatorCredentials? _操作员;

    public 操作员会话Tests() => 静态重置.全部();

    public void Dispose()
    {
        静态重置.全部();
        SqliteConnection.ClearAllPools();
        _目录.Delete(recursive: true);
    }

    private static int 令牌(byte[] 进入回复) => 进入回复 is [1, ..] ? BinaryPrimitives.ReadInt32LittleEndian(进入回复.AsSpan(1)) : 0;

    [Theory]
    [InlineData("a password on the first run's key, before the operator was named")]
    [InlineData("a password on a hand-written key, before the operator was named")]
    [InlineData("a password on a hand-written key, before the operator was named, across a restart")]
    [InlineData("the secret, before it changed")]
    [InlineData("the secret, before the settings named no operator for a while")]
    public void 不是现在的密钥开的会话_操作员命令被拒_控制台以密钥登录照样送达(string 情形)
    {
        string 库 = Path.Combine(_目录.FullName, "world.db");
        using var 世界 = new 世界夹具(库, 预设名: "长青宗", 操作员: () => _操作员);
        var (受害者, _) = 世界.注册并进入(受害者账号);
        int 金叶子 = 世界.服务器.Snapshot(受害者)!.Ledger.金叶子;
        long key = 情形.Contains("first run", StringComparison.Ordinal) ? OperatorConsoleSettingsKey : 手写的key;
        var 操作员 = new OperatorCredentials(key, 密钥);
        int 旧令牌;
        if (情形.StartsWith("a password", StringComparison.Ordinal))
        {
            // Anyone may register the operator's account and enter its key with that password while no operator is named.
            Assert.Equal(LoginRoad.Registered, BinaryPrimitives.ReadUInt16LittleEndian(世界.服务器.Serve(世界夹具.账号请求(101, key / 1000), 服务器请求C.版本号, 0)));
            旧令牌 = 令牌(世界.服务器.Serve(世界夹具.账号请求(105, key), 服务器请求C.版本号, 0));
            if (key == OperatorConsoleSettingsKey) Assert.Equal(0, 旧令牌);
            _操作员 = 操作员;
            if (情形.EndsWith("restart", StringComparison.Ordinal)) 世界.重启(库);
        }
        else
        {
            _操作员 = 操作员;
            旧令牌 = 令牌(世界.服务器.Serve(后台请求.操作员登录(key, 密钥), 服务器请求C.版本号, 0));
            Assert.Equal(1, 世界.发(后台请求.查询(受害者), 旧令牌)[0]);
            if (情形.Contains("changed", StringComparison.Ordinal))
            {
                _操作员 = new OperatorCredentials(key, 密钥 + "-new");
            }
            else
            {
                _操作员 = null;
                Assert.Equal(0, 世界.发(后台请求.查询(受害者), 旧令牌)[0]);
                _操作员 = new OperatorCredentials(key, 密钥);
            }
        }

        Assert.Equal(0, 世界.发(后台请求.发放(受害者, 后台请求.金叶子子码, 5)!, 旧令牌)[0]);
        Assert.Equal(金叶子, 世界.服务器.Snapshot(受害者)!.Ledger.金叶子);

        string 现在的密钥 = 情形.Contains("changed", StringComparison.Ordinal) ? 密钥 + "-new" : 密钥;
        int 控制台令牌 = 令牌(世界.服务器.Serve(后台请求.操作员登录(key, 现在的密钥), 服务器请求C.版本号, 0));
        Assert.Equal(1, 世界.发(后台请求.发放(受害者, 后台请求.金叶子子码, 5)!, 控制台令牌)[0]);
        Assert.Equal(金叶子 + 5, 世界.服务器.Snapshot(受害者)!.Ledger.金叶子);
    }

    private const long OperatorConsoleSettingsKey = Vestrel.Engine.Settings.OperatorConsoleSettings.DefaultOperatorKey;

    /// <summary>
    /// Wrong secrets are slowed as wrong passwords of a player's account are (the same waits, one by
    /// one), and logged one line a second with their count; the secret still enters.
    /// </summary>
    [Fact]
    public void 一串错的密钥_与错的密码一样放慢_记成一行_对的照样进()
    {
        _操作员 = new OperatorCredentials(OperatorConsoleSettingsKey, 密钥);
        List<TimeSpan> 猜(Func<DemoServer, int, byte[]> 请求, out DemoServer 世界)
        {
            var 等过 = new List<TimeSpan>();
            世界 = new DemoServer(new DemoServerOptions
            {
                Listen = false,
                Operator = () => _操作员,
                // The throttle's time stands (hashing a password takes real time, checking a secret none).
                LoginTimeMs = () => 1_000_000,
                LoginWait = t =>
                {
                    等过.Add(t);
                    return Task.CompletedTask;
                },
            });
            世界.Serve(世界夹具.账号请求(101, 受害者账号), 服务器请求C.版本号, 0);
            for (int i = 0; i < LoginThrottle.FreeFailuresPerAccount + 3; i++) Assert.Equal([4], 世界.Serve(请求(世界, i), 服务器请求C.版本号, 0));
            return 等过;
        }

        var 密钥的 = 猜((_, i) => 后台请求.操作员登录(OperatorConsoleSettingsKey, "guess-number-" + i + "-of-many"), out var 操作员世界);
        var 密码的 = 猜((_, i) => 后台请求.操作员登录(受害者账号 * 1000 + 1, "guess-number-" + i + "-of-many"), out var 玩家世界);
        using (操作员世界)
        using (玩家世界)
        {
            Assert.Contains(密钥的, t => t > TimeSpan.Zero);
            Assert.Equal(密码的, 密钥的);
            Assert.Single(操作员世界.Problems, l => l.Contains("not the operator's secret", StringComparison.Ordinal));
            Assert.Equal(1, 操作员世界.Serve(后台请求.操作员登录(OperatorConsoleSettingsKey, 密钥), 服务器请求C.版本号, 0)[0]);
        }
    }
}
