using System.Text.Json;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.tools;
using Vestrel.Engine.Settings;
using Vestrel.Game.core;
using Vestrel.Game.tools;
using Vestrel.Game.Tests.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.tools;

/// <summary>
/// The operator family against the demo world, sent as the operator console sends it (its
/// transport, its settings' server list, key and secret): the console logs in with the operator's
/// secret and reads the replies as they come; without the secret, or in a player's session, every
/// command is refused (and logged without the key), and a command changes the player it names.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 后台请求演示世界Tests
{
    private const string 账号 = "13912345678";

    /// <summary>The key the fixture's account enters with: the account and the default zone 3.</summary>
    private const long 玩家key = 13912345678003;

    private const string 密钥 = "operator-secret-of-the-tests-0123";

    private static readonly OperatorCredentials 操作员 = new(OperatorConsoleSettings.DefaultOperatorKey, 密钥);

    /// <summary>The operator the world's settings name now.</summary>
    private OperatorCredentials? _世界的操作员;

    private static string 存档(演示游戏 游戏) => JsonSerializer.Serialize(游戏.服务器.Snapshot(玩家key), DemoServer.Json);

    /// <summary>The game entered with the fixture's account; the console's settings name the world and the operator of <paramref name="控制台密钥"/>.</summary>
    private 演示游戏 进入(OperatorCredentials? 世界的操作员, string 控制台密钥 = 密钥)
    {
        _世界的操作员 = 世界的操作员;
        var 游戏 = new 演示游戏(DemoAccount.SectName, 操作员: () => _世界的操作员);
        游戏.注册并进入(账号);
        服务器请求C.设置.OperatorConsole = new OperatorConsoleSettings
        {
            Servers = [游戏.服务器.Host, ""],
            OperatorKey = OperatorConsoleSettings.DefaultOperatorKey,
            OperatorSecret = 控制台密钥,
        };
        return 游戏;
    }

    /// <summary>Sends as the console does; gives the reply and what the console's status line said.</summary>
    private static (byte[]? 回复, string 状态) 控制台发送(byte[]? 请求)
    {
        string 状态 = "";
        var 回复 = 后台主机.提交(请求, 0, s => 状态 = s);
        return (回复, 状态);
    }

    private static int 登录次数(演示游戏 游戏) => 游戏.服务器.Requests.Count(r => r.Payload is [后台请求.进入码, ..] && r.PlayerKey == 操作员.Key);

    [Theory]
    [InlineData("no operator named")]
    [InlineData("another secret")]
    [InlineData("a player's session")]
    [InlineData("the operator's number registered by a player")]
    public void 没有操作员密钥_命令被拒_所指玩家不变_记下的行不带key(string 情形)
    {
        using var 游戏 = 进入(情形 == "no operator named" ? null : 操作员, 情形 == "another secret" ? "not-the-operator-secret-0123" : 密钥);
        var 前 = 存档(游戏);
        var 命令 = 后台请求.发放(玩家key, 后台请求.金叶子子码, 500);
        switch (情形)
        {
            case "a player's session":
                // The game's own session, as a program holding a player's token would send it.
                Assert.Equal([0], 服务器请求C.提交byte(命令!, 游戏.服务器.Host, 服务器请求C.token)![..1]);
                Assert.Contains(游戏.服务器.Problems, l => l.Contains("outside the operator's session", StringComparison.Ordinal));
                break;
            case "the operator's number registered by a player":
                // A player who registers the operator's account number gets no session of the operator's key with its password.
                Assert.Equal(10000, BitConverter.ToUInt16(服务器请求C.提交byte(后台请求.注册("1", "pa55word")!)));
                Assert.Equal([4], 服务器请求C.提交byte(后台请求.操作员登录(操作员.Key, "pa55word")));
                break;
            default:
            {
                var (回复, 状态) = 控制台发送(命令);
                Assert.Null(回复);
                Assert.Contains("不让操作员登录", 状态, StringComparison.Ordinal);
                break;
            }
        }
        Assert.Equal(前, 存档(游戏));
        Assert.DoesNotContain(游戏.服务器.Problems, l => l.Contains(账号, StringComparison.Ordinal) || l.Contains(密钥, StringComparison.Ordinal));
    }

    public static TheoryData<string> 命令 => new()
    {
        "查询 21", "发道具 7", "发魂魄 6", "金叶子 14", "全资源 10", "充值 9", "月卡 8", "传书补偿 16", "加入联盟 2", "排行榜生成 21/3",
    };

    [Theory]
    [MemberData(nameof(命令))]
    public void 控制台以操作员密钥登录后的命令_改变所指玩家_回复照原样读出(string 命令)
    {
        using var 游戏 = 进入(操作员);
        var 前 = 游戏.服务器.Snapshot(玩家key)!;
        var (回复, 状态) = 控制台发送(命令 switch
        {
            "查询 21" => 后台请求.查询(玩家key),
            "发道具 7" => 后台请求.发放(玩家key, 后台请求.发放道具子码, 3),
            "发魂魄 6" => 后台请求.发放(玩家key, 后台请求.发放魂魄子码, Vestrel.Game.tables.GameConfig.弟子config.Keys.Min()),
            "金叶子 14" => 后台请求.发放(玩家key, 后台请求.金叶子子码, 500),
            "全资源 10" => 后台请求.无参命令(玩家key, 后台请求.全资源子码),
            "充值 9" => 后台请求.单字节命令(玩家key, 后台请求.充值子码, 2),
            "月卡 8" => 后台请求.无参命令(玩家key, 后台请求.月卡子码),
            "传书补偿 16" => 后台请求.传书补偿(玩家key, [new 奖励展示Data(0, 3, 5), new 奖励展示Data(4, 0, 300)], "补偿"),
            "加入联盟 2" => 请求构造.新请求(后台请求.后台码, 12, 玩家key).WriteU8(后台请求.加入联盟子码).WriteU8(3).ToArray(),
            _ => 后台请求.联盟排行榜生成(),
        });
        Assert.Equal(1, 回复![0]);
        Assert.EndsWith("已接受", 状态, StringComparison.Ordinal);
        var 后 = 游戏.服务器.Snapshot(玩家key)!;
        switch (命令)
        {
            case "查询 21":
            {
                var 读 = new ByteReader(回复).At(1);
                Assert.Equal((前.Bag.GetValueOrDefault(3), 前.Ledger.元宝, 前.Ledger.金叶子, 前.Ledger.AdvertPoints), (读.ReadI32(), 读.ReadI32(), 读.ReadI32(), 读.ReadI32()));
                break;
            }
            case "发道具 7": Assert.Equal(前.Bag.GetValueOrDefault(3) + 10, 后.Bag[3]); break;
            case "发魂魄 6": Assert.Equal(前.Souls.Values.Sum() + 10, 后.Souls.Values.Sum()); break;
            case "金叶子 14": Assert.Equal(前.Ledger.金叶子 + 500, 后.Ledger.金叶子); break;
            case "全资源 10": Assert.Equal(前.Ledger.元宝 + 100_000, 后.Ledger.元宝); break;
            case "充值 9": Assert.Equal(前.Events.TierTopUps[2] + 1, 后.Events.TierTopUps[2]); break;
            case "月卡 8": Assert.NotEqual(前.Events.CardUntil, 后.Events.CardUntil); break;
            case "传书补偿 16":
            {
                var 信 = 后.Events.Letters[^1];
                Assert.Equal((8, "补偿", 2), (信.Kind, 信.Texts[0], 信.Rewards.Count));
                break;
            }
            case "加入联盟 2": Assert.Equal(3, 后.Alliance.Current!.Id); break;
        }
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 控制台登录一次_会话被后来的登录结束后再登录一次_命令照样送达_刚登录时被拒的命令不再登录()
    {
        using var 游戏 = 进入(操作员);
        var 金叶子 = 游戏.服务器.Snapshot(玩家key)!.Ledger.金叶子;
        Assert.Equal(1, 控制台发送(后台请求.发放(玩家key, 后台请求.金叶子子码, 100)).回复![0]);
        Assert.Equal(1, 控制台发送(后台请求.发放(玩家key, 后台请求.金叶子子码, 100)).回复![0]);
        Assert.Equal(1, 登录次数(游戏));

        // A command the world refuses moments after the login is its own refusal: no login again.
        Assert.Equal(0, 控制台发送(后台请求.发放(玩家key, 后台请求.发放道具子码, 60000)).回复![0]);
        Assert.Equal(1, 登录次数(游戏));

        // Another console logs in as the operator: the first one's session ends, and once the wait is past it logs in again.
        Assert.Equal(1, 服务器请求C.提交解压(后台请求.操作员登录(操作员.Key, 密钥), 游戏.服务器.Host)![0]);
        后台主机.再登录间隔 = TimeSpan.Zero;
        Assert.Equal(1, 控制台发送(后台请求.发放(玩家key, 后台请求.金叶子子码, 100)).回复![0]);

        Assert.Equal(3, 登录次数(游戏));
        Assert.Equal(金叶子 + 300, 游戏.服务器.Snapshot(玩家key)!.Ledger.金叶子);
    }

    [Fact]
    public void 设置不再指名操作员_开着的操作员会话也不再被服务()
    {
        using var 游戏 = 进入(操作员);
        Assert.Equal(1, 控制台发送(后台请求.查询(玩家key)).回复![0]);

        // As the world's settings file made readable by others, or its secret removed.
        _世界的操作员 = null;
        后台主机.再登录间隔 = TimeSpan.Zero;
        var (回复, 状态) = 控制台发送(后台请求.查询(玩家key));

        Assert.Null(回复);
        Assert.Contains("不让操作员登录", 状态, StringComparison.Ordinal);
        Assert.Contains(游戏.服务器.Problems, l => l.Contains("outside the operator's session", StringComparison.Ordinal));
    }

    /// <summary>
    /// The console and the world on one settings.json, as the run command's: a secret changed in it
    /// while the console runs ends the console's session, and the console's next login takes the new
    /// one from the file. A file others can read names no operator, and the status line says that.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void 控制台开着时设置里的密钥改了_再登录用新密钥_文件别人读得到时状态行照实说()
    {
        var 目录 = Directory.CreateTempSubdirectory("vestrel-console-").FullName;
        try
        {
            var 文件 = new SettingsFile(new Vestrel.Engine.Storage.DataDirectory(目录)).FilePath;
            var 世界的设置 = new OperatorSettings(文件);
            using var 游戏 = new 演示游戏(DemoAccount.SectName, 操作员: 世界的设置.Current);
            游戏.注册并进入(账号);
            服务器请求C.设置.OperatorConsole = SettingsFile.ReadFile(文件).OperatorConsole;
            服务器请求C.设置.OperatorConsole.Servers = [游戏.服务器.Host, ""];
            var 登记的 = new List<string>();
            后台主机.使用设置文件(文件, 登记的.Add);
            var 金叶子 = 游戏.服务器.Snapshot(玩家key)!.Ledger.金叶子;
            Assert.Equal(1, 控制台发送(后台请求.发放(玩家key, 后台请求.金叶子子码, 100)).回复![0]);

            var 旧密钥 = 服务器请求C.设置.OperatorConsole.OperatorSecret;
            const string 新密钥 = "a-new-operator-secret-written-by-hand-while-the-console-runs";
            File.WriteAllText(文件, File.ReadAllText(文件).Replace(旧密钥, 新密钥, StringComparison.Ordinal));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(文件));
            后台主机.再登录间隔 = TimeSpan.Zero;
            var (回复, 状态) = 控制台发送(后台请求.发放(玩家key, 后台请求.金叶子子码, 100));

            Assert.Equal(1, 回复![0]);
            Assert.EndsWith("已接受", 状态, StringComparison.Ordinal);
            Assert.Equal(2, 登录次数(游戏));
            Assert.Equal(金叶子 + 200, 游戏.服务器.Snapshot(玩家key)!.Ledger.金叶子);
            Assert.Contains(新密钥, 登记的);

            File.SetUnixFileMode(文件, (UnixFileMode)0b110_100_100);
            (回复, 状态) = 控制台发送(后台请求.发放(玩家key, 后台请求.金叶子子码, 100));
            Assert.Null(回复);
            Assert.EndsWith(后台主机.别人读得到提示, 状态, StringComparison.Ordinal);
            Assert.Equal(金叶子 + 200, 游戏.服务器.Snapshot(玩家key)!.Ledger.金叶子);
        }
        finally
        {
            Directory.Delete(目录, recursive: true);
        }
    }

    [Fact]
    public void 操作员会话里_不存在的道具与越界档位被拒且不变()
    {
        using var 游戏 = 进入(操作员);
        var 前 = 存档(游戏);
        Assert.Equal(0, 控制台发送(后台请求.发放(玩家key, 后台请求.发放道具子码, 60000)).回复![0]);
        Assert.Equal(0, 控制台发送(后台请求.单字节命令(玩家key, 后台请求.充值子码, 200)).回复![0]);
        Assert.Equal(0, 控制台发送(后台请求.发放(玩家key, 后台请求.金叶子子码, short.MinValue)).回复![0]);
        Assert.Equal(前, 存档(游戏));
    }
}
