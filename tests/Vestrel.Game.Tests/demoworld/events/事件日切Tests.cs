using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.demoworld.events;

/// <summary>The game-zone midnight: the day's counters start again, the week's and month's only when their period ends.</summary>
[Collection(静态状态集合.名称)]
public sealed class 事件日切Tests
{
    [Fact]
    public void 新的一天重置当日_新的一月重置当月()
    {
        静态重置.全部();
        // Wednesday 2025-03-12, noon in the game's zone.
        var 钟 = new ManualWorldClock(new DateTime(2025, 3, 12, 4, 0, 0, DateTimeKind.Utc));
        using var 世界 = new DemoServer(new DemoServerOptions { Listen = false, Clock = 钟 });
        var 玩家 = new PlayerState { PlayerKey = 13912345678003 };
        EventsWorld.Seed(玩家, new Random(7), 钟);
        // A card of 25 days from today: the world sells none, so only the operator console grants one.
        付过款.月卡(玩家, 钟, 25);
        var e = 玩家.Events;
        e.SignedDays.Add(11);
        e.CardClaimedToday = true;
        e.WeekPoints = e.MonthPoints = 90;
        e.MerchantBought[3] = 5;
        var 日包 = e.Packs.First(k => k.LimitKind == 3);
        日包.Left = 0;
        var 总包 = e.Packs.First(k => k.LimitKind == 0);
        总包.Left = 0;
        var 签到 = e.SignedDays.Count;

        钟.Advance(TimeSpan.FromDays(1));
        EventsWorld.NewDay(玩家, 钟);

        Assert.Empty(e.TaskProgress);
        Assert.Empty(e.TasksClaimed);
        Assert.Equal((0, 90, 90), (e.DayPoints, e.WeekPoints, e.MonthPoints));
        Assert.False(e.CardClaimedToday);
        Assert.Empty(e.MerchantBought);
        Assert.Equal((日包.DailyAllowance, 0), (日包.Left, 总包.Left));
        Assert.Equal(签到, e.SignedDays.Count);
        Assert.Equal(24, MonthlyCardRequests.DaysLeft(e, 钟));

        钟.Advance(TimeSpan.FromDays(20));
        EventsWorld.NewDay(玩家, 钟);

        Assert.Empty(e.SignedDays);
        Assert.Equal((0, 0), (e.WeekPoints, e.MonthPoints));
        Assert.Equal(new int[5], e.SignInBoxes);
        Assert.Equal(4, MonthlyCardRequests.DaysLeft(e, 钟));
        Assert.Empty(e.Letters);
    }
}
