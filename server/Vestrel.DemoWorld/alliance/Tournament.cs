using System.Text.Json;
using Vestrel.DemoWorld.battle;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.rivals;

namespace Vestrel.DemoWorld.alliance;

/// <summary>The player's side of the week's tournament: the entry that stands, the player's team and the week as fought.</summary>
public static class Tournament
{
    /// <summary>The player's entry for this week, while the player is still a member of the alliance that signed up.</summary>
    public static TournamentEntry? EntryOf(PlayerState p, WorldClock clock) =>
        p.Alliance.Entry is { } e && e.Week == TournamentClock.Week(clock) && p.Alliance.Current?.Id == e.AllianceId ? e : null;

    /// <summary>The player's alliance as it fights: the player's submitted lineup and its rival members, strongest first.</summary>
    public static Team? TeamOf(PlayerState p, TournamentEntry? e)
    {
        if (e is null || p.Alliance.Current is not { } a) return null;
        var me = new TeamFighter(p.PlayerKey, p.Ledger.SectName, p.Ledger.Level, [.. e.Lineup.Select(f => f.ToUnit())]);
        var rivals = a.Members.Select(m => Rivals.Find(m.Key)).OfType<RivalSect>().Select(TournamentWeek.FighterOf);
        return new Team(a.Id, a.Name, a.Level, [.. rivals.Append(me).Where(f => f.Units.Count > 0).OrderByDescending(f => f.Power)]);
    }

    /// <summary>This week as fought, with the player's alliance when it signed up.</summary>
    public static TournamentWeek WeekOf(PlayerState p, WorldClock clock)
    {
        var e = EntryOf(p, clock);
        var team = TeamOf(p, e);
        string fingerprint = team is null ? "none"
            : JsonSerializer.Serialize(new { team.Id, team.Name, team.Level, e!.Road, Members = team.Fighters.Select(f => f.Key), e.Lineup }, DemoServer.Json);
        return TournamentWeek.Of(TournamentClock.Monday(clock), team, e?.Road ?? 0, fingerprint);
    }

    /// <summary>The sect page's bracket of this week, the player's sect in it (when it came through both screenings) with the lineup it submitted for it.</summary>
    public static SectBracket SectsOf(PlayerState p, WorldClock clock) =>
        WeekOf(p, clock).Sects(p.PlayerKey, EntryOf(p, clock)?.BracketLineup);

    /// <summary>
    /// Signs the player's alliance up on a road (1-4) with the lineup as it stands; false (nothing
    /// changed) without an alliance or a lineup, or for another road number. Whether it is already
    /// signed up and whether sign-up is open is the caller's to ask.
    /// </summary>
    public static bool Enter(PlayerState p, WorldClock clock, int road)
    {
        var lineup = Snapshot(p);
        if (road is < 1 or > 4 || p.Alliance.Current is null || lineup.Count == 0) return false;
        p.Alliance.Entry = new TournamentEntry { Week = TournamentClock.Week(clock), AllianceId = p.Alliance.Current.Id, Road = road, Lineup = lineup };
        return true;
    }

    /// <summary>The lineup as it stands replaces the entry's, while sign-up is open; false (nothing changed) otherwise.</summary>
    public static bool Resubmit(PlayerState p, WorldClock clock)
    {
        var e = EntryOf(p, clock);
        var lineup = Snapshot(p);
        if (e is null || !TournamentClock.SignUpOpen(clock) || lineup.Count == 0) return false;
        e.Lineup = lineup;
        return true;
    }

    /// <summary>The player's lineup as the tournament keeps it.</summary>
    public static List<FighterRecord> Snapshot(PlayerState p) => [.. Lineups.Of(p).Select(FighterRecord.From)];
}
