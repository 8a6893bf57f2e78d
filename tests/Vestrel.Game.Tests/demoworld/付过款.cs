using System.Globalization;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.tools;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.demoworld;

/// <summary>
/// What a sect that had paid would hold: one top-up of the first tier, 16000 灵石 topped up in the
/// top-up shop with its first box claimed and its points, sponsorship points, a basin of 6000 for the
/// rebate and 500 of cumulative sponsorship; or, on its own, a monthly card. The demo world takes no
/// money, so none of its players reaches the first state, and a card only through the operator
/// console; tests of the claims that payments open give it to the sect's live copy (the next action
/// stores it).
/// </summary>
internal static class 付过款
{
    public static void 给(PlayerState p)
    {
        p.Events.TierTopUps[0] = 1;
        p.Events.SponsorPoints = 80;
        p.Events.TopUpTotal = 16000;
        p.Events.ShopPoints = 1600;
        p.Events.OuterTiers[0] = 1;
        p.Adventure.BasinTotal = 6000;
        p.Lists.Sponsored = 500;
    }

    public static void 给(演示游戏 游戏) => 给(现存(游戏));

    /// <summary>A monthly card with <paramref name="天数"/> days left today, today counted.</summary>
    public static void 月卡(PlayerState p, WorldClock 钟, int 天数 = OperatorRequests.MonthlyCardDays) =>
        p.Events.CardUntil = 钟.Today.AddDays(天数 - 1).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static void 月卡(演示游戏 游戏) => 月卡(现存(游戏), 游戏.服务器.Clock);

    private static PlayerState 现存(演示游戏 游戏) =>
        游戏.服务器.PlayerOrNull(游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value)!;
}
