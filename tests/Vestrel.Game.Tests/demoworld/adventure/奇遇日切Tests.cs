/*
 * Sends raw request bytes to a demo world on a hand-moved clock to check when the hub's daily
 * limits close and reopen. One player goes through 09:00, 15:00 and 15:00 the next day, so each
 * step relies on the state left by the earlier ones.
 */
using Vestrel.DemoWorld.core;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.demoworld.core;

namespace Vestrel.Game.Tests.demoworld.adventure;

/// <summary>The hub's hours and days by the world's clock: the make-up meal after its window, the day's chances back at midnight.</summary>
[Collection(静态状态集合.名称)]
public sealed class 奇遇日切Tests
{
    private static byte[] 请求(long 玩家, byte 码, params byte[] 字段) => 世界夹具.请求(玩家, 码, null, [.. 字段, 0]);

    private static byte[] 补吃(long 玩家, int 餐, int 随机码)
    {
        var b = 请求构造.新子码请求(奖励C.领取子码, 奖励C.领取请求长度).WriteU8(8).WriteI32(随机码).WriteI16((short)餐).WriteI16(0).WriteI16(0).WriteU8(0).ToArray();
        // The builder takes no player, so the key is written over bytes 1 to 8 afterwards.
        BitConverter.TryWriteBytes(b.AsSpan(1, 8), 玩家);
        return b;
    }

    [Fact]
    public void 饭点过后可看广告补吃_次日参拜行舟转盘重来()
    {
        静态重置.全部();
        // 09:00 in the game's zone.
        var 钟 = new ManualWorldClock(DateTime.UtcNow.Date.AddHours(1));
        using var 世界 = new 世界夹具(时钟: 钟);
        var (玩家, 令牌) = 世界.注册并进入(13900000077);

        Assert.Equal(101, 世界.发(补吃(玩家, 0, 20001), 令牌)[0]);
        钟.Advance(TimeSpan.FromHours(6));
        var 补 = 世界.发(补吃(玩家, 0, 20002), 令牌);
        Assert.Equal((1, 1), (补[0], 补[1]));
        Assert.Equal(101, 世界.发(补吃(玩家, 0, 20003), 令牌)[0]);
        Assert.True(世界.服务器.Snapshot(玩家)!.Adventure.NoonMeal);

        Assert.Equal(1, 世界.发(请求(玩家, 203), 令牌)[0]);
        Assert.Equal(1, 世界.发(请求(玩家, 175, 2, 5), 令牌)[0]);
        Assert.Equal(1, 世界.发(请求(玩家, 175, 2, 5), 令牌)[0]);
        Assert.Equal(0, 世界.发(请求(玩家, 203), 令牌)[0]);
        // The two spins of 5 used up the day's chances, so even one more is refused.
        Assert.Equal(0, 世界.发(请求(玩家, 175, 2, 1), 令牌)[0]);

        钟.Advance(TimeSpan.FromDays(1));
        Assert.Equal(1, 世界.发(请求(玩家, 203), 令牌)[0]);
        Assert.Equal(1, 世界.发(请求(玩家, 175, 2, 1), 令牌)[0]);
        var a = 世界.服务器.Snapshot(玩家)!.Adventure;
        // Worships runs on across midnight (1 + 1 = 2), while PowerSpins restarts and counts just
        // the new day's spin.
        Assert.Equal((2, 1, false), (a.Worships, a.PowerSpins, a.NoonMeal));
        Assert.Empty(世界.服务器.Problems);
    }
}
