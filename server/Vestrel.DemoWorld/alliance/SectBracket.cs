using Vestrel.DemoWorld.battle;
using Vestrel.DemoWorld.core;

namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// The sect page's bracket of the week: the leaders of the sixteen favourite alliances (the
/// player's own sect in the last slot when its alliance came through both screenings and is not
/// among them, with the lineup it submitted for the bracket; a sect knocked out in a screening
/// leaves that slot to the favourite it would have taken), fought one against one in four
/// knock-out rounds decided with the alliance roads' first four rounds.
/// </summary>
public sealed class SectBracket
{
    public const int Slots = 16;

    private readonly Dictionary<(int, int), FightOutcome> _fights = [];

    /// <param name="lineup">The units the player's sect fights with here; null: those it signed up with.</param>
    public SectBracket(TournamentWeek week, int seed, long playerKey, IReadOnlyList<BattleUnit>? lineup = null)
    {
        var entrants = TournamentRequests.Favourites(week).Select(t => (Sect: t.Fighters[0], Alliance: t)).ToList();
        if (week.Player is { } team && !LostScreening(week, TournamentClock.Screenings.Length) && team.Fighters.FirstOrDefault(f => f.Key == playerKey) is { } me)
        {
            int mine = entrants.FindIndex(e => e.Sect.Key == playerKey);
            entrants[mine < 0 ? entrants.Count - 1 : mine] = (lineup is null ? me : me with { Units = lineup }, team);
        }
        Entrants = entrants;
        var standing = Enumerable.Range(0, entrants.Count).ToList();
        var winners = new List<IReadOnlyList<int>>();
        for (int round = 1; standing.Count > 1; round++)
        {
            var next = new List<int>();
            for (int k = 0; k + 1 < standing.Count; k += 2)
            {
                int a = standing[k], b = standing[k + 1];
                var fight = Fights.Fight(DemoContext.SeedOf(seed, round * 256 + a * 16 + b), entrants[a].Sect.Units, entrants[b].Sect.Units);
                _fights[(a, b)] = fight;
                next.Add(fight.Won ? a : b);
            }
            winners.Add(next);
            standing = next;
        }
        Winners = winners;
    }

    /// <summary>Whether the player's alliance lost one of the first <paramref name="decided"/> screenings.</summary>
    public static bool LostScreening(TournamentWeek week, int decided) =>
        Enumerable.Range(0, decided).Any(k => week.Screenings.Count <= k || !week.Screenings[k].Side1Won);

    /// <summary>Slot by slot: the sect and its alliance.</summary>
    public IReadOnlyList<(TeamFighter Sect, Team Alliance)> Entrants { get; }

    /// <summary>The winning slots of rounds 1-4: the top 8, the top 4, the finalists, the champion.</summary>
    public IReadOnlyList<IReadOnlyList<int>> Winners { get; }

    /// <summary>The fight of slots <paramref name="a"/> and <paramref name="b"/> (0-based, either order); null when they never met.</summary>
    public FightOutcome? FightOf(int a, int b) =>
        _fights.TryGetValue((a, b), out var f) ? f : _fights.TryGetValue((b, a), out f) ? f : null;

    /// <summary>The round the slot lost in (1-4); 0 for the champion.</summary>
    public int LostIn(int slot)
    {
        for (int r = 0; r < Winners.Count; r++)
            if (!Winners[r].Contains(slot)) return r + 1;
        return 0;
    }
}
