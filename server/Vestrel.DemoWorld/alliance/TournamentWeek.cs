using System.Collections.Concurrent;
using System.Text.Json;
using Vestrel.DemoWorld.battle;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.rivals;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// One week's alliance tournament, fought whole from the week's seed: four roads of 16 alliances
/// (the rival alliances and seeded alliances of table sects, with the player's alliance on its road
/// once it came through the two screenings), four road rounds, the semi-final and the final. Every
/// battle is a fight of <see cref="Fights"/>, so the same week gives the same brackets and the
/// same battle blocks; what the clock has not reached yet is simply not shown.
/// </summary>
public sealed class TournamentWeek
{
    public const int Roads = 4;
    public const int Slots = 16;

    /// <summary>Battles a match has at most: the strongest sects still standing meet in order.</summary>
    public const int BattlesPerMatch = 3;

    /// <summary>A place below the twentieth, as the page's result text takes it.</summary>
    public const int BeyondTwentieth = 44;

    private const int WorldSeed = 20_240_611;
    private const int MaxCached = 64;
    private static readonly ConcurrentDictionary<string, TournamentWeek> Cache = new();

    private static readonly string[] Prefixes = ["金风", "玉露", "碧海", "苍山", "赤霞", "白鹿", "黑水", "青松", "丹枫", "寒江", "烈阳", "明月", "幽兰", "惊雷", "流云", "孤鸿", "沧浪", "翠微", "长风", "玄冰"];
    private static readonly string[] Suffixes = ["盟", "会", "堂", "阁"];

    private readonly Dictionary<long, int> _defeatedIn = [];
    private readonly int _seed;

    private TournamentWeek(DateOnly monday, Team? player, int playerRoad)
    {
        _seed = DemoContext.SeedOf(monday.DayNumber, WorldSeed);
        Player = player;
        var roads = BuildRoads(player?.Id ?? 0);
        if (player is not null)
        {
            var first = Match(-1, player, Screening(0));
            var second = Match(0, player, Screening(1));
            Screenings = [first, second];
            if (first.Side1Won && second.Side1Won)
            {
                var road = roads[Math.Clamp(playerRoad, 1, Roads) - 1];
                road[(int)((uint)DemoContext.SeedOf(_seed, player.Id) % Slots)] = player;
            }
        }
        Bracket = roads.Select(r => (IReadOnlyList<Team>)r).ToList();

        var matches = new List<TeamMatch>();
        var winners = new List<int>[Roads, 4];
        var champions = new Team[Roads];
        for (int r = 0; r < Roads; r++)
        {
            var standing = Enumerable.Range(0, Slots).ToList();
            for (int round = 1; round <= 4; round++)
            {
                var next = new List<int>();
                for (int k = 0; k + 1 < standing.Count; k += 2)
                {
                    var m = Match(round, roads[r][standing[k]], roads[r][standing[k + 1]]);
                    matches.Add(m);
                    next.Add(m.Side1Won ? standing[k] : standing[k + 1]);
                }
                winners[r, round - 1] = next;
                standing = next;
            }
            champions[r] = roads[r][standing[0]];
        }
        Winners = winners;
        FinalFour = champions;
        var semi1 = Match(5, champions[0], champions[1]);
        var semi2 = Match(5, champions[2], champions[3]);
        matches.AddRange([semi1, semi2]);
        Finalists = [semi1.Side1Won ? 0 : 1, semi2.Side1Won ? 2 : 3];
        var final = Match(6, champions[Finalists[0]], champions[Finalists[1]]);
        matches.Add(final);
        Matches = matches;
        Ranking = Rank(final);
    }

    private (string Lineup, SectBracket Bracket)? _sects;

    /// <summary>
    /// The sect page's bracket of the same week, the player's sect fighting with
    /// <paramref name="lineup"/> when it submitted one for the bracket; fought when first asked for
    /// (again for another lineup: the fights are the seed's, so the same lineup fights the same).
    /// </summary>
    public SectBracket Sects(long playerKey, IReadOnlyList<FighterRecord>? lineup = null)
    {
        string key = lineup is null ? "" : JsonSerializer.Serialize(lineup, DemoServer.Json);
        lock (Matches)
        {
            if (_sects is not { } s || s.Lineup != key)
                _sects = s = (key, new SectBracket(this, DemoContext.SeedOf(_seed, 7), playerKey, lineup?.Select(f => f.ToUnit()).ToList()));
            return s.Bracket;
        }
    }

    /// <summary>The player's alliance as it entered; null when it did not sign up.</summary>
    public Team? Player { get; }

    /// <summary>The player's two screening matches (rounds -1 and 0); empty without the player.</summary>
    public IReadOnlyList<TeamMatch> Screenings { get; } = [];

    /// <summary>The four roads' 16 slots, 东 西 南 北.</summary>
    public IReadOnlyList<IReadOnlyList<Team>> Bracket { get; }

    /// <summary>The slots that won each road round: [road, round − 1].</summary>
    public List<int>[,] Winners { get; }

    /// <summary>The road champions, 东 西 南 北: the four slots of the final bracket.</summary>
    public IReadOnlyList<Team> FinalFour { get; }

    /// <summary>The slots of the final bracket that won the semi-final.</summary>
    public IReadOnlyList<int> Finalists { get; }

    /// <summary>Every match of the second evening, road rounds first.</summary>
    public IReadOnlyList<TeamMatch> Matches { get; }

    /// <summary>Every bracket alliance by final place: the champion first.</summary>
    public IReadOnlyList<Team> Ranking { get; }

    /// <summary>The week of <paramref name="monday"/>, with the player's alliance when it signed up; fought once and kept.</summary>
    public static TournamentWeek Of(DateOnly monday, Team? player, int road, string fingerprint)
    {
        string key = monday.DayNumber + "|" + fingerprint;
        if (Cache.TryGetValue(key, out var week)) return week;
        if (Cache.Count >= MaxCached) Cache.Clear();
        return Cache.GetOrAdd(key, _ => new TournamentWeek(monday, player, road));
    }

    /// <summary>Progress as a round number: -2 nothing decided, -1 and 0 the screenings, 1-6 the second evening.</summary>
    public static int Progress(WorldClock clock)
    {
        int rounds = TournamentClock.RoundsDecided(clock);
        return rounds > 0 ? rounds : TournamentClock.ScreeningsDecided(clock) - 2;
    }

    /// <summary>A sect's remaining HP in percent once the matches up to <paramref name="progress"/> are fought.</summary>
    public int Hp(TeamFighter f, int progress) => _defeatedIn.TryGetValue(f.Key, out int r) && r <= progress ? 0 : 100;

    /// <summary>Whether the team lost a match decided by <paramref name="progress"/>.</summary>
    public bool Eliminated(Team t, int progress) =>
        Screenings.Concat(Matches).Any(m => m.Round <= progress && m.Loser == t);

    /// <summary>The team's strength left in percent: 0 once knocked out, else its sects still standing.</summary>
    public int TeamHp(Team t, int progress)
    {
        if (Eliminated(t, progress)) return 0;
        int standing = t.Fighters.Count(f => Hp(f, progress) > 0);
        return Math.Max(1, standing * 100 / Math.Max(1, t.Fighters.Count));
    }

    /// <summary>The team's match of a round; null when it had none (knocked out before, or not in the bracket).</summary>
    public TeamMatch? MatchOf(Team t, int round) =>
        (round <= 0 ? Screenings : Matches).FirstOrDefault(m => m.Round == round && m.Involves(t));

    /// <summary>Every team of the week, the player's screening opponents included.</summary>
    public IEnumerable<Team> Teams => Bracket.SelectMany(r => r).Concat(Screenings.Select(m => m.Side2!)).Distinct();

    public Team? Find(int id) => Teams.FirstOrDefault(t => t.Id == id);

    /// <summary>A team's final place, 0 for the champion; <see cref="BeyondTwentieth"/> below the twentieth or outside the bracket.</summary>
    public int Place(Team t)
    {
        int i = Ranking.ToList().IndexOf(t);
        return i is < 0 or >= 20 ? BeyondTwentieth : i;
    }

    private TeamMatch Match(int round, Team a, Team b)
    {
        var left = a.Fighters.Where(f => !_defeatedIn.ContainsKey(f.Key)).Take(BattlesPerMatch).ToList();
        var right = b.Fighters.Where(f => !_defeatedIn.ContainsKey(f.Key)).Take(BattlesPerMatch).ToList();
        int n = Math.Min(left.Count, right.Count);
        var battles = new List<TeamBattle>(n);
        for (int i = 0; i < n; i++)
        {
            int seed = DemoContext.SeedOf(DemoContext.SeedOf(_seed, (round + 2) * 16 + i), ((long)a.Id << 32) | (uint)b.Id);
            var fight = Fights.Fight(seed, left[i].Units, right[i].Units);
            battles.Add(new TeamBattle(left[i], right[i], fight));
            _defeatedIn[(fight.Won ? right[i] : left[i]).Key] = round;
        }
        int wins1 = battles.Count(x => x.Result == 1) + left.Count - n;
        int wins2 = battles.Count(x => x.Result == 2) + right.Count - n;
        return new TeamMatch(round, a, b, battles, wins1 >= wins2);
    }

    /// <summary>Champion, runner-up, the semi-finalists, then each road round's losers, later rounds first, stronger first.</summary>
    private IReadOnlyList<Team> Rank(TeamMatch final)
    {
        var order = new List<Team> { final.Winner, final.Loser! };
        for (int round = 5; round >= 1; round--)
            order.AddRange(Matches.Where(m => m.Round == round).Select(m => m.Loser!).OrderByDescending(t => t.Power));
        return order;
    }

    /// <summary>The roads without the player: the rival alliances two to a road, the rest seeded alliances of table sects.</summary>
    private List<Team>[] BuildRoads(int playerAlliance)
    {
        var roads = new List<Team>[Roads];
        for (int r = 0; r < Roads; r++)
        {
            var road = RivalAlliances.All.Where(a => (a.Id - 1) % Roads == r && a.Id != playerAlliance).Select(RivalTeam).ToList();
            for (int i = 0; road.Count < Slots; i++) road.Add(SeededTeam(100 + r * Slots + i));
            var rng = new Random(DemoContext.SeedOf(_seed, r));
            roads[r] = [.. road.OrderBy(_ => rng.Next())];
        }
        return roads;
    }

    /// <summary>The player's opponent in a screening: a seeded alliance of middling strength.</summary>
    private Team Screening(int k) => SeededTeam(90 + k);

    public static Team RivalTeam(RivalAlliance a) =>
        new(a.Id, a.Name, a.Level, [.. a.Members.Select(FighterOf).OrderByDescending(f => f.Power)]);

    public static TeamFighter FighterOf(RivalSect r) => new(r.Key, r.Name, r.Level, Lineups.Of(r));

    /// <summary>
    /// A seeded alliance of three or four table sects at a spread of levels, named from two word
    /// lists (ids 90 to 169 have names of their own).
    /// </summary>
    private Team SeededTeam(int id)
    {
        var rng = new Random(DemoContext.SeedOf(_seed, 1000 + id));
        int[] disciples = [.. GameConfig.弟子config.Keys.Order()];
        var names = GameConfig.论剑机器人名字;
        int level = 8 + rng.Next(70);
        var fighters = new List<TeamFighter>();
        int count = 3 + rng.Next(2);
        for (int j = 0; j < count; j++)
        {
            int l = Math.Max(1, level + rng.Next(-5, 6));
            var ids = Enumerable.Range(0, 3 + rng.Next(3)).Select(_ => disciples[rng.Next(disciples.Length)]).Distinct();
            long key = 3_000_000 + id * 10L + j;
            fighters.Add(new TeamFighter(key, names[(200 + id * 5 + j) % names.Count], l, Lineups.Enemies(ids, l)));
        }
        int n = id - 90;
        string name = Prefixes[n % Prefixes.Length] + Suffixes[n / Prefixes.Length % Suffixes.Length];
        return new Team(id, name, 1 + level / 20, [.. fighters.OrderByDescending(f => f.Power)]);
    }
}
