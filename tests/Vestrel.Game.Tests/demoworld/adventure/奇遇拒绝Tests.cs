using Vestrel.DemoWorld.core;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.demoworld.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.Tests.demoworld.adventure;

/// <summary>The hub's actions the world refuses: past the day's limit, claimed twice, unknown ids, out of reach. Refused, nothing changed.</summary>
[Collection(静态状态集合.名称)]
public sealed class 奇遇拒绝Tests
{
    /// <summary>Today 12:30 in the game's zone: the noon meal's window.</summary>
    private static ManualWorldClock 午时() => new(DateTime.UtcNow.Date.AddHours(4.5));

    private delegate byte[] 请求(long 玩家, PlayerState 状态);

    private static 请求 简单(byte 码, params byte[] 字段) => (玩家, _) => 世界夹具.请求(玩家, 码, null, [.. 字段, 0]);

    private static 请求 子码(byte 子, params byte[] 字段) => (玩家, _) => 世界夹具.请求(玩家, 255, 子, [.. 字段, 0]);

    /// <summary>The rewarded-video claim of a slot with a fresh nonce.</summary>
    private static 请求 广告(byte 槽位, short p1 = 0, short p2 = 0, short p3 = 0) => (玩家, 状态) =>
        请求构造.新子码请求(奖励C.领取子码, 奖励C.领取请求长度).WriteU8(槽位).WriteI32(10000 + 状态.AdvertNonces.Count)
            .WriteI16(p1).WriteI16(p2).WriteI16(p3).WriteU8(0).ToArray() is var b ? 换键(b, 玩家) : [];

    private static byte[] 换键(byte[] 载荷, long 玩家)
    {
        BitConverter.TryWriteBytes(载荷.AsSpan(1, 8), 玩家);
        return 载荷;
    }

    private static byte[] I16(int v) => BitConverter.GetBytes((short)v);

    private static int 甲弟子(PlayerState s) => s.Disciples.Select(d => d.Id).Where(id => GameConfig.弟子config[id].品质 == 品质.甲).Order().First();

    private static int 丙弟子(PlayerState s) => s.Disciples.Select(d => d.Id).First(id => GameConfig.弟子config[id].品质 == 品质.丙);

    private static readonly Dictionary<string, (请求[] 先做, 请求 被拒)> 情形 = new()
    {
        ["今日已参拜"] = ([简单(203)], 简单(203)),
        ["午饭已吃_晚饭未到时辰"] = ([简单(205)], 简单(205)),
        ["补吃晚饭_未过饭点"] = ([], 广告(8, 1)),
        ["行舟超过当日次数"] = ([(k, s) => 简单(253, [.. I16(甲弟子(s))])(k, s), (k, s) => 简单(253, [.. I16(甲弟子(s))])(k, s)], (k, s) => 简单(253, [.. I16(甲弟子(s))])(k, s)),
        ["非甲弟子行舟"] = ([], (k, s) => 简单(253, [.. I16(丙弟子(s))])(k, s)),
        ["非甲弟子闭关"] = ([], (k, s) => 简单(211, [.. I16(丙弟子(s))])(k, s)),
        ["转盘超过每日十次"] = ([简单(175, 1, 5), 简单(175, 1, 5)], 简单(175, 1, 1)),
        ["棋局里程碑已领"] = ([简单(245, 1)], 简单(245, 1)),
        ["棋局里程碑未达"] = ([], 简单(245, 3)),
        ["许愿宝箱已开"] = ([.. Enumerable.Repeat(子码(181), 5), 子码(179, 0)], 子码(179, 0)),
        ["许愿宝箱积分不够"] = ([], 子码(179, 1)),
        ["红包未到领取日"] = ([], 简单(226)),
        ["累计消费未达档位"] = ([], 简单(243, 2)),
        ["累计消费礼包已领"] = ([简单(243, 1)], 简单(243, 1)),
        ["水阁秘诀已兑换"] = ([子码(108, 0)], 子码(108, 0)),
        ["水阁第一匣须看广告"] = ([], 子码(107)),
        ["灵气阁已购买"] = ([子码(161, 1)], 子码(161, 1)),
        ["累计赞助档位已领"] = ([子码(126, 0)], 子码(126, 0)),
        ["赞助返利今日已领"] = ([子码(97)], 子码(97)),
        ["钱庄只买一张票"] = ([简单(223, 1)], 简单(223, 1)),
        ["升级奖励已领"] = ([子码(15, 0)], 子码(15, 0)),
        ["升级奖励等级不够"] = ([], 子码(15, 1)),
        ["一键升级字诀_宗门未到11级"] = ([], 广告(2, 0, 1, 1)),
        ["抗字诀_宗门未到20级"] = ([], (k, s) => 简单(214, [4, .. I16(s.Souls.Keys.First(id => GameConfig.弟子config[id].品质 != 品质.甲))])(k, s)),
        ["未知配方"] = ([], 子码(167, [.. I16(1000)])),
        ["未知的高人"] = ([], 子码(8, [.. BitConverter.GetBytes(42L), 0])),
        ["广告点商城没有的物品"] = ([], 子码(85, [.. BitConverter.GetBytes(9999)])),
        ["没有练功可收"] = ([], 简单(209)),
        ["没有开着的密室_不能密室探宝"] = ([], 简单(219)),
        ["今日还能开密室_不能看广告加"] = ([], 广告(5)),
        ["没有闭关可出"] = ([], (k, s) => 简单(212, [.. I16(甲弟子(s))])(k, s)),
    };

    public static TheoryData<string> 名字 => [.. 情形.Keys];

    [Theory]
    [MemberData(nameof(名字))]
    public void 被拒的动作_失败状态且世界不变(string 名)
    {
        静态重置.全部();
        using var 世界 = new 世界夹具(时钟: 午时());
        var (玩家, 令牌) = 世界.注册并进入(13900000000 + 名.Length);
        var (先做, 被拒) = 情形[名];
        // The first cumulative gift asks for more 灵石 spent than a new sect holds: the sect has spent it.
        if (名 == "累计消费礼包已领") 世界.服务器.PlayerOrNull(玩家)!.Adventure.CumulativeSpent = Vestrel.Game.adventure.累计消费C.礼包领取需要[0];
        // The rebate and the cumulative sponsorship pay only for sponsorship, which the demo world never takes.
        if (名 is "累计赞助档位已领" or "赞助返利今日已领") 付过款.给(世界.服务器.PlayerOrNull(玩家)!);
        // A new sect has drawn nothing on the chess board: it has drawn as many as the first milestone asks.
        if (名 == "棋局里程碑已领") 世界.服务器.PlayerOrNull(玩家)!.Adventure.ChessPlaced = Vestrel.DemoWorld.adventure.ChessRequests.Milestones[0];
        foreach (var 做 in 先做)
            Assert.Equal(1, 世界.发(做(玩家, 世界.服务器.Snapshot(玩家)!), 令牌)[0]);
        // The level refusals need a sect below the demo world's starting level.
        if (名.Contains("等级不够", StringComparison.Ordinal) || 名.Contains("宗门未到", StringComparison.Ordinal))
            世界.服务器.PlayerOrNull(玩家)!.Ledger.Level = 3;
        var 前 = 世界.状态(玩家);

        var 回复 = 世界.发(被拒(玩家, 世界.服务器.Snapshot(玩家)!), 令牌);

        Assert.NotEqual(1, 回复[0]);
        Assert.Equal(前, 世界.状态(玩家));
        Assert.Empty(世界.服务器.Problems);
    }
}
