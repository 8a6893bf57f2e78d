using System.Buffers.Binary;
using System.Text;
using Vestrel.DemoWorld.adventure;
using Vestrel.DemoWorld.alliance;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.DemoWorld.inventory;
using Vestrel.DemoWorld.modes;
using Vestrel.Game.adventure;
using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.modes;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.demoworld.core;

namespace Vestrel.Game.Tests.demoworld.adventure;

/// <summary>
/// Every 灵石 price the demo world takes counts towards 累计消费, the spending ranking and the red
/// packet: each spend by its own request, then the 累计消费 figure of 242. A price paid partly in
/// 灵玉 counts only its 灵石 part.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 灵石花费计数Tests
{
    /// <summary>Noon in the game's zone on a Wednesday after the 1st: a sign-in day and a login-reward day are behind it.</summary>
    private static ManualWorldClock 周三()
    {
        var d = DateTime.UtcNow.Date;
        while (d.DayOfWeek != DayOfWeek.Wednesday || d.Day < 2) d = d.AddDays(1);
        return new ManualWorldClock(d.AddHours(4));
    }

    private static byte[] 请求(long 玩家, byte 码, byte? 子码, params byte[] 字段) => 世界夹具.请求(玩家, 码, 子码, 字段);

    private static byte[] 两个I16(short a, short b)
    {
        var 字 = new byte[5];
        BinaryPrimitives.WriteInt16LittleEndian(字, a);
        BinaryPrimitives.WriteInt16LittleEndian(字.AsSpan(2), b);
        return 字;
    }

    private static byte[] 创建联盟(long 玩家)
    {
        var 名 = Encoding.UTF8.GetBytes("砚池听雨盟");
        return [.. 请求(玩家, 联盟请求.创建码, null, [(byte)名.Length, .. 名, 0])];
    }

    /// <summary>
    /// Per spend: what the sect holds before it (set straight into its state, each a state play
    /// reaches), a request that readies it, and the request that pays, made from the state before it.
    /// </summary>
    private static readonly Dictionary<string, (Action<PlayerState>? 先有, Func<long, byte[]>? 先发, Func<long, PlayerState, byte[]> 花, Func<PlayerState, int> 价)> 花费 = new()
    {
        ["创建联盟"] = (null, null, (k, _) => 创建联盟(k), _ => Alliances.FoundingPrice),
        ["高级点睛"] = (null, 创建联盟, (k, _) => 请求(k, 联盟请求.点睛码, null, 2, 0), _ => RiteRequests.AdvancedChorePrice),
        ["补签"] = (null, null, (k, _) => 请求(k, 签到数据.补签请求码, null, 0), _ => 签到数据.补签花费),
        ["登录领奖补领"] = (null, null, (k, _) => 请求(k, 255, 登录领奖活动C.补领子码, 0), _ => LoginRewardRequests.MakeUpPrice),
        ["商贾货物"] = (null, null, (k, _) => 请求(k, 商贾C.购买请求码, null, 两个I16(0, 1)), _ => 商贾config.配置list[0].单价(0)),
        ["商贾礼包"] = (null, null, (k, s) =>
            请求(k, 255, 商贾C.礼包子码, 两个I16((short)s.Events.Packs.First(p => !p.IsEventPack && p.Price > 0 && p.Vip <= s.Ledger.Vip).ItemId, 1)),
            s => s.Events.Packs.First(p => !p.IsEventPack && p.Price > 0 && p.Vip <= s.Ledger.Vip).Price),
        ["酒楼豪饮"] = (p => p.TakeItem(抽卡方式.豪饮.令牌ID, p.ItemCount(抽卡方式.豪饮.令牌ID)), null, (k, _) => 请求(k, 抽卡方式.豪饮.付费请求, null, 0), _ => 抽卡方式.豪饮.价格),
        ["装备还原"] = (p => p.Equipment.First(e => !e.IsWorn()).Refine = 1, null, (k, s) =>
        {
            var 字 = new byte[10];
            BinaryPrimitives.WriteInt64LittleEndian(字, s.Equipment.First(e => e.IsWorked()).UniqueId);
            return 请求(k, 255, 134, 字);
        }, _ => WorkshopRequests.RestorePrice[0]),
        ["精英名山重置"] = (p =>
        {
            var m = MountainRequests.Of(p);
            m.EliteCleared = Math.Max(m.EliteCleared, 1);
            m.EliteCounts[0] = 1;
        }, null, (k, _) => 请求(k, 255, 名山C.精英重置子码, 0, 0), _ => 名山C.精英重置价格),
    };

    public static TheoryData<string, int> 各花费 =>
        new() { { "创建联盟", 0 }, { "高级点睛", 0 }, { "补签", 0 }, { "登录领奖补领", 0 }, { "商贾货物", 0 }, { "商贾礼包", 0 },
            { "酒楼豪饮", 0 }, { "装备还原", 0 }, { "精英名山重置", 0 }, { "创建联盟", 150 }, { "酒楼豪饮", 100 } };

    [Theory]
    [MemberData(nameof(各花费))]
    public void 一笔花费_累计消费与排行红包多出所付的灵石(string 名, int 灵玉)
    {
        using var 世界 = new 世界夹具(时钟: 周三());
        var (玩家, 令牌) = 世界.注册并进入(13900000001);
        var (先有, 先发, 花, 价) = 花费[名];
        // Any sect may hold these balances; 灵玉 pays first, so with none every price is 灵石.
        世界.服务器.Store(世界.服务器.PlayerOrNull(玩家)!, p =>
        {
            p.Ledger.元宝 = 5000;
            p.Ledger.金叶子 = 灵玉;
            先有?.Invoke(p);
        });
        if (先发 is not null) Assert.Equal(1, 世界.发(先发(玩家), 令牌)[0]);
        var 前 = 世界.服务器.Snapshot(玩家)!;

        Assert.Equal(1, 世界.发(花(玩家, 前), 令牌)[0]);

        var 后 = 世界.服务器.Snapshot(玩家)!;
        int 灵石 = 价(前) - 灵玉;
        Assert.True(灵石 > 0, 名 + " 的价钱不比灵玉多");
        var 进度 = 世界.发(请求(玩家, 累计消费C.进度请求码, null, 0), 令牌);
        Assert.Equal(1, 进度[0]);
        Assert.Equal(前.Adventure.CumulativeSpent + 灵石, BinaryPrimitives.ReadInt32LittleEndian(进度.AsSpan(9)));
        Assert.Equal((前.Adventure.RankingSpent + 灵石, 前.Adventure.PacketSpentToday + 灵石),
            (后.Adventure.RankingSpent, 后.Adventure.PacketSpentToday));
        Assert.Empty(世界.服务器.Problems);
    }
}
