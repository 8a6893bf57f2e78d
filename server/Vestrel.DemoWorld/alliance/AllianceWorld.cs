using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// The requests of the client's alliance/ folder: the player's alliance and its lists, applications
/// and decisions, members and leadership, the daily rites, the main page's polls and the weekly
/// tournament of both pages.
/// </summary>
internal static class AllianceWorld
{
    public static void Register(HandlerTable t)
    {
        AllianceRequests.Register(t);
        MemberRequests.Register(t);
        RiteRequests.Register(t);
        PollRequests.Register(t);
        TournamentRequests.Register(t);
        SectTournamentRequests.Register(t);
    }

    /// <summary>A new sect belongs to no alliance: it browses the rival alliances, applies or founds its own.</summary>
    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
    }

    /// <summary>The day's rites start again; a founded alliance draws new applicants up to three.</summary>
    public static void NewDay(PlayerState player, WorldClock clock)
    {
        var s = player.Alliance;
        RiteRequests.NewDay(s);
        if (s.Current is { } a && a.LeaderKey == player.PlayerKey)
            Alliances.AddApplicants(a, new Random(DemoContext.SeedOf(player.PlayerKey, clock.Today.DayNumber)), 3);
    }
}
