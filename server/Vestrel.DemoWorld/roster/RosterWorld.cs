using Vestrel.DemoWorld.core;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.roster;

/// <summary>The requests of the client's roster/ folder.</summary>
internal static class RosterWorld
{
    public static void Register(HandlerTable t)
    {
        LineupRequests.Register(t);
        DiscipleRequests.Register(t);
        WearRequests.Register(t);
        SectLineupRequests.Register(t);
    }

    /// <summary>
    /// A new sect's roster: a few disciples of each grade drawn from the template table (not the
    /// three first-disciple choices), souls of owned and unowned templates, three 阳七星 slots open,
    /// one 阴七星 slot open, and 七星令 to open more. A sect that starts named has three main slots
    /// and the first 阳七星 slot filled; one on the first-run road keeps them empty, since the
    /// tutorial has the player place its first disciples and pick them from lists where a seated
    /// disciple would come first (its end seats them, <see cref="SeatLineup"/>).
    /// </summary>
    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
        var ids = GameConfig.弟子config.Values
            .Where(r => !CoreWorld.FirstDisciples.Contains((short)r.id))
            .GroupBy(r => r.品质)
            .ToDictionary(g => g.Key, g => g.Select(r => r.id).OrderBy(id => id).ToList());
        int[] owned = [4, 4, 5];
        foreach (var grade in new[] { 品质.甲, 品质.乙, 品质.丙 })
        {
            if (!ids.TryGetValue(grade, out var pool)) continue;
            var picks = pool.OrderBy(_ => rng.Next()).ToList();
            foreach (var id in picks.Take(owned[(int)grade]))
            {
                var d = DiscipleRequests.AddDisciple(player, id);
                DiscipleGrowth.LevelUp(d, rng.Next(0, 10));
                d.Potential = rng.Next(0, 200);
            }
            // Souls: some of owned templates (for study and breakthroughs), enough of one more to recruit it.
            foreach (var id in picks.Take(2)) player.AddSouls(id, rng.Next(20, 60));
            var recruit = picks[owned[(int)grade]];
            player.AddSouls(recruit, DiscipleRequests.RecruitSouls(recruit) + rng.Next(0, 5));
            player.AddSouls(picks[owned[(int)grade] + 1], rng.Next(1, 10));
        }

        var l = player.Lineup;
        for (int i = 0; i < 3; i++) l.阳七星[i] = LineupState.Empty;
        l.阴七星[0] = LineupState.Empty;
        RosterBag.Add(player, RosterBag.七星令, 12);
        if (player.Ledger.SectName.Length > 0) SeatLineup(player);
    }

    /// <summary>
    /// Seats owned disciples outside the lineup, lowest ids first: the fifth into an open first
    /// 阳七星 slot, then the next into the empty main slots up to the third.
    /// </summary>
    public static void SeatLineup(PlayerState player)
    {
        var l = player.Lineup;
        if (l.阳七星[0] == LineupState.Empty && Unseated(player) is { Count: > 4 } spare) l.阳七星[0] = spare[4];
        var free = Unseated(player);
        for (int slot = 0, next = 0; slot < SeatedMainSlots && next < free.Count; slot++)
            if (l.Main[slot] == 0) l.Main[slot] = free[next++];
    }

    private static List<int> Unseated(PlayerState player) =>
        [.. player.Disciples.Select(d => d.Id).Where(id => player.Lineup.PositionOf(id) == -1).Order()];

    /// <summary>The main slots a seated sect fills.</summary>
    public const int SeatedMainSlots = 3;

    public static void NewDay(PlayerState player, WorldClock clock)
    {
    }
}
