using System.Text.Json;
using Vestrel.DemoWorld.core;
using Vestrel.Game.core;
using Vestrel.Game.tools;
using Vestrel.Game.Tests.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.tools;

/// <summary>
/// The operator family against the demo world: refused (and logged without the key) unless the
/// world's settings name the operator and the request comes in that operator's session; then each
/// command changes the player it names.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 后台请求演示世界Tests
{
    private const string 账号 = "13912345678";

    /// <summary>The key the fixture's account enters with: the account and the default zone 3.</summary>
    private const long 玩家key = 13912345678003;

    private static byte[] 发送(byte[]? 请求) => 服务器请求C.提交byte(请求!) ?? [];

    private static string 存档(演示游戏 游戏) => JsonSerializer.Serialize(游戏.服务器.Snapshot(玩家key), DemoServer.Json);

    [Theory]
    [InlineData("")]
    [InlineData("13912345678004")]
    public void 没有设置或不是操作员的会话_拒绝并记下不带key的一行(string 操作员key)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName, 操作员key: 操作员key);
        游戏.注册并进入(账号);
        var 前 = 存档(游戏);

        Assert.Equal([0], 发送(后台请求.发放(玩家key, 后台请求.金叶子子码, 500)));

        Assert.Equal(前, 存档(游戏));
        var 行 = Assert.Single(游戏.服务器.Problems);
        Assert.Contains("code 100, 13 bytes", 行);
        Assert.DoesNotContain(账号, 行);
    }

    public static TheoryData<string> 命令 => new()
    {
        "查询 21", "发道具 7", "发魂魄 6", "金叶子 14", "全资源 10", "充值 9", "月卡 8", "传书补偿 16", "加入联盟 2", "排行榜生成 21/3",
    };

    [Theory]
    [MemberData(nameof(命令))]
    public void 操作员会话里的命令_改变所指玩家(string 命令)
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName, 操作员key: 玩家key.ToString(System.Globalization.CultureInfo.InvariantCulture));
        游戏.注册并进入(账号);
        var 前 = 游戏.服务器.Snapshot(玩家key)!;
        var 回复 = 命令 switch
        {
            "查询 21" => 发送(后台请求.查询(玩家key)),
            "发道具 7" => 发送(后台请求.发放(玩家key, 后台请求.发放道具子码, 3)),
            "发魂魄 6" => 发送(后台请求.发放(玩家key, 后台请求.发放魂魄子码, Vestrel.Game.tables.GameConfig.弟子config.Keys.Min())),
            "金叶子 14" => 发送(后台请求.发放(玩家key, 后台请求.金叶子子码, 500)),
            "全资源 10" => 发送(后台请求.无参命令(玩家key, 后台请求.全资源子码)),
            "充值 9" => 发送(后台请求.单字节命令(玩家key, 后台请求.充值子码, 2)),
            "月卡 8" => 发送(后台请求.无参命令(玩家key, 后台请求.月卡子码)),
            "传书补偿 16" => 发送(后台请求.传书补偿(玩家key, [new 奖励展示Data(0, 3, 5), new 奖励展示Data(4, 0, 300)], "补偿")),
            "加入联盟 2" => 发送(请求构造.新请求(后台请求.后台码, 12, 玩家key).WriteU8(后台请求.加入联盟子码).WriteU8(3).ToArray()),
            _ => 发送(后台请求.联盟排行榜生成()),
        };
        Assert.Equal(1, 回复[0]);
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
    public void 操作员会话里_不存在的道具与越界档位被拒且不变()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName, 操作员key: 玩家key.ToString(System.Globalization.CultureInfo.InvariantCulture));
        游戏.注册并进入(账号);
        var 前 = 存档(游戏);
        Assert.Equal([0], 发送(后台请求.发放(玩家key, 后台请求.发放道具子码, 60000)));
        Assert.Equal([0], 发送(后台请求.单字节命令(玩家key, 后台请求.充值子码, 200)));
        Assert.Equal([0], 发送(后台请求.发放(玩家key, 后台请求.金叶子子码, short.MinValue)));
        Assert.Equal(前, 存档(游戏));
    }
}
