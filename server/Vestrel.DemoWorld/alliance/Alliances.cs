using System.Text;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.rivals;
using Vestrel.Game.alliance;

namespace Vestrel.DemoWorld.alliance;

/// <summary>What the alliance requests share: the members' names and levels, joining, founding and the weekday rule.</summary>
public static class Alliances
{
    /// <summary>What founding an alliance costs in 元宝 and 金叶子 together.</summary>
    public const int FoundingPrice = 200;

    /// <summary>The longest notice, in UTF-16 units, as the page allows it.</summary>
    public const int LongestNotice = 50;

    /// <summary>Founded alliances take ids from here up, so they never meet the rival alliances' 1-8 or the tournament's own.</summary>
    public const int FirstFoundedId = 1_000_000;

    public static string NameOf(PlayerState p, long key) => key == p.PlayerKey ? p.Ledger.SectName : Rivals.Find(key)?.Name ?? "";

    public static int LevelOf(PlayerState p, long key) => key == p.PlayerKey ? p.Ledger.Level : Rivals.Find(key)?.Level ?? 1;

    /// <summary>The player's arena rank: the place on the ladder, 0 before placement.</summary>
    public static int ArenaRankOf(PlayerState p, long key) =>
        key == p.PlayerKey ? p.Arena.Ladder.IndexOf(p.PlayerKey) + 1 : Rivals.Find(key)?.Rank ?? 0;

    /// <summary>Whether the alliance takes part in the weekly tournament: from the level at which the page opens it.</summary>
    public static bool InTournament(AllianceRecord a) => a.Level >= 联盟C.紫禁之巅开放等级;

    public static bool IsLeader(PlayerState p) => p.Alliance.Current is { } a && a.LeaderKey == p.PlayerKey;

    /// <summary>Monday to Wednesday of the game zone: the alliance war's days, when nobody leaves, dissolves or expels.</summary>
    public static bool WarDays(WorldClock clock) => clock.GameNow.DayOfWeek is DayOfWeek.Monday or DayOfWeek.Tuesday or DayOfWeek.Wednesday;

    /// <summary>The player becomes a member of a rival alliance: its seeded record with the player among its members.</summary>
    public static void Join(PlayerState p, RivalAlliance a)
    {
        p.Alliance.Current = new AllianceRecord
        {
            Id = a.Id,
            Name = a.Name,
            Level = a.Level,
            Experience = a.Experience,
            Notice = a.Notice,
            LeaderKey = a.Leader.Key,
            Members = [.. a.Members.Select((r, i) => new AllianceMember { Key = r.Key, Contribution = 400 - 20 * i + r.Level }),
                new AllianceMember { Key = p.PlayerKey }],
        };
        p.Alliance.Pending.Clear();
    }

    /// <summary>
    /// The player founds an alliance of that name, led by the player; three rival sects without an
    /// alliance, drawn by <paramref name="rng"/>, apply at once so the leader has someone to decide on.
    /// </summary>
    public static AllianceRecord Found(PlayerState p, string name, Random rng)
    {
        var a = new AllianceRecord
        {
            Id = FoundedId(p.PlayerKey),
            Name = name,
            LeaderKey = p.PlayerKey,
            Members = [new AllianceMember { Key = p.PlayerKey }],
        };
        AddApplicants(a, rng, 3);
        p.Alliance.Current = a;
        p.Alliance.Pending.Clear();
        return a;
    }

    /// <summary>Rival sects of no alliance that are not members or applicants yet apply, up to <paramref name="count"/> waiting.</summary>
    public static void AddApplicants(AllianceRecord a, Random rng, int count)
    {
        var free = Rivals.All.Where(r => r.Alliance == 0 && !a.Applicants.Contains(r.Key) && a.Members.All(m => m.Key != r.Key))
            .Select(r => r.Key).ToList();
        while (a.Applicants.Count < count && free.Count > 0)
        {
            int i = rng.Next(free.Count);
            a.Applicants.Add(free[i]);
            free.RemoveAt(i);
        }
    }

    /// <summary>A founded alliance's id: from the founder's key, above every seeded id.</summary>
    public static int FoundedId(long playerKey) =>
        FirstFoundedId + (int)((uint)DemoContext.SeedOf(playerKey, 77) % (int.MaxValue - FirstFoundedId));

    /// <summary>A name the page can found: well formed (<see cref="WellFormedName"/>) and no rival alliance's.</summary>
    public static bool ValidName(string name) => WellFormedName(name) && !NameTaken(name);

    /// <summary>1 to 85 ideographs of U+4E00 to U+9FA5 (the input's own filter; 255 UTF-8 bytes).</summary>
    public static bool WellFormedName(string name) =>
        name.Length > 0 && Encoding.UTF8.GetByteCount(name) <= byte.MaxValue
        && name.All(ch => ch is >= '\u4E00' and <= '\u9FA5');

    /// <summary>Whether a rival alliance carries the name.</summary>
    public static bool NameTaken(string name) => RivalAlliances.All.Any(a => a.Name == name);
}
