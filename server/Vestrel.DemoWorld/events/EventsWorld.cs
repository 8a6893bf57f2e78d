using System.Globalization;
using Vestrel.DemoWorld.core;
using Vestrel.Game.events;

namespace Vestrel.DemoWorld.events;

/// <summary>
/// The requests of the client's events/ folder: sign-in, monthly card, letters, daily tasks and
/// boxes, today's activities, the merchant and its packs, the login-reward event, sponsorship, the
/// top-up shop, the collection event, the sect page and the broadcasts.
/// </summary>
internal static class EventsWorld
{
    public static void Register(HandlerTable t)
    {
        SignInRequests.Register(t);
        MonthlyCardRequests.Register(t);
        LetterRequests.Register(t);
        DailyTaskRequests.Register(t);
        ActivityRequests.Register(t);
        MerchantRequests.Register(t);
        LoginRewardRequests.Register(t);
        SponsorRequests.Register(t);
        TopUpShopRequests.Register(t);
        BroadcastRequests.Register(t);
    }

    /// <summary>
    /// A new sect: this month's sign-in, its first, with nothing signed yet (the sect is made today),
    /// the letters that greet it, with and without rewards, today's tasks all still to do (only what the
    /// sect does counts), the packs, this login-reward week with no day claimed, no payment (the world takes no money,
    /// so there is no monthly card, and sponsorship and the top-up shop start at 0), the collection
    /// event, a few broadcasts and 千里传音令 to send one.
    /// </summary>
    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
        var e = player.Events;
        var today = clock.Today;
        // The sect's first month starts today: no day signed before it, no box opened.
        e.FirstMonth = SignInRequests.Month(clock);
        SignInRequests.Roll(player, clock);

        SeedLetters(player, today);

        DailyTaskRequests.Roll(player, clock, newDay: true);

        e.Packs = MerchantRequests.SeedPacks();

        // The login-reward week with no day claimed: the days before the sect was made are for it to make up.
        LoginRewardRequests.Roll(player, clock);

        // Nothing paid: no monthly card (the operator console grants one), and sponsorship and the
        // top-up shop start at nothing paid and nothing claimed.

        e.CollectionEnd = clock.ServerSeconds + ActivityRequests.CollectionDays * 86400L;

        e.Broadcasts = ["青云门:今晚论道，不见不散！", "天刀宗:招收弟子，欢迎各路英雄。"];
        player.Bag[世界消息C.千里传音令] = player.Bag.GetValueOrDefault(世界消息C.千里传音令) + 3;
    }

    /// <summary>
    /// The letters a new sect finds: the world's greetings, all arrived today, the day the sect was
    /// made. None tells of a rank, a fight or a maintenance: the sect has had none of them yet.
    /// </summary>
    private static void SeedLetters(PlayerState player, DateOnly today)
    {
        var letters = new List<LetterRecord>
        {
            new() { Kind = 8, Texts = ["开宗贺礼，助宗主广纳门徒。"], Rewards = [new(4, 0, 200), new(3, 0, 50000)] },
            new() { Kind = 8, Texts = ["初入江湖，送上培养丹与灵玉，助弟子成长。"], Rewards = [new(0, 3, 50), new(5, 0, 100)] },
            new() { Kind = 8, Texts = ["来信在传书中保留七日，信中奖励请及时领取。"] },
            new() { Kind = 8, Texts = ["今日要做之事见每日任务，完成可得积分与宝箱。"] },
            new() { Kind = 8, Texts = ["欢迎宗主开宗立派，薄礼一份，望笑纳。"], Rewards = [new(5, 0, 100), new(2, 26, 1)] },
            new() { Kind = 8, Texts = ["宗门初立，另有薄礼相赠。"], Rewards = [new(0, 4, 3)] },
        };
        string day = Day(today);
        foreach (var letter in letters)
        {
            letter.Id = player.NewUniqueId();
            letter.Arrived = day;
        }
        player.Events.Letters.AddRange(letters);
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
        var e = player.Events;
        SignInRequests.Roll(player, clock);
        e.CardClaimedToday = false;
        var (week, month) = (e.PointsWeek, e.PointsMonth);
        DailyTaskRequests.Roll(player, clock, newDay: true);
        e.MerchantBought = [];
        foreach (var pack in e.Packs)
        {
            bool renew = pack.LimitKind switch
            {
                3 or 5 => true,
                2 => e.PointsWeek != week,
                1 => e.PointsMonth != month,
                _ => false,
            };
            if (renew) pack.Left = pack.DailyAllowance;
        }
        LoginRewardRequests.Roll(player, clock);
        LetterRequests.Expire(player, clock);
    }

    private static string Day(DateOnly d) => d.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
