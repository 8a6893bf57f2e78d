using Vestrel.Game.arts;
using Vestrel.Game.onboarding;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.rivals;

/// <summary>
/// The rival sects of the demo world: <see cref="Count"/> sects named from the arena bot-name
/// table in rank order, strongest first, with lineups of table disciples at a spread of levels,
/// built from one fixed seed, so every run and every player meets the same population.
/// </summary>
public static class Rivals
{
    public const int Count = 120;

    /// <summary>Alliances the rivals belong to (ids 1 to this); a rival of alliance 0 belongs to none.</summary>
    public const int Alliances = 8;

    /// <summary>
    /// Rival keys are 1,000,000 + rank: far below any player's key (an account of 11 or more
    /// digits × 1000 + zone), so the two never meet.
    /// </summary>
    public const long FirstKey = 1_000_000;

    private const int WorldSeed = 20_240_611;

    private static readonly Lazy<IReadOnlyList<RivalSect>> Population = new(Build);

    /// <summary>Every rival, by rank (index 0 is rank 1).</summary>
    public static IReadOnlyList<RivalSect> All => Population.Value;

    public static bool IsRival(long key) => key > FirstKey && key <= FirstKey + Count;

    /// <summary>The rival of a key; null for any other key.</summary>
    public static RivalSect? Find(long key) => IsRival(key) ? All[(int)(key - FirstKey - 1)] : null;

    /// <summary>The rivals of an alliance, strongest first.</summary>
    public static IEnumerable<RivalSect> OfAlliance(int alliance) => All.Where(r => r.Alliance == alliance);

    private static IReadOnlyList<RivalSect> Build()
    {
        var rng = new Random(WorldSeed);
        int[] disciples = GameConfig.弟子config.Keys.Order().ToArray();
        int[] activeArts = Enumerable.Range(1, 武功Config.武功元数据字典.Count)
            .Where(id => 武功Config.武功元数据字典[id - 1].武功类别 == 武功Config.武功类别.主动仙法)
            .ToArray();
        if (disciples.Length == 0 || activeArts.Length == 0)
            throw new InvalidOperationException("the rival sects need the disciple and art tables built first");

        var sects = new List<RivalSect>(Count);
        for (int rank = 1; rank <= Count; rank++)
        {
            // Strength falls with rank: the first sects are near the level cap, the last are beginners.
            double strength = 1.0 - (rank - 1) / (double)Count;
            int level = Math.Max(1, (int)Math.Round(5 + 85 * strength * strength) + rng.Next(-2, 3));
            int size = Math.Clamp(3 + (int)Math.Round(4 * strength) + rng.Next(0, 2), 3, 7);
            var lineup = new List<RivalDisciple>(size);
            foreach (int id in disciples.OrderBy(_ => rng.Next()).Take(size))
            {
                int dLevel = Math.Max(1, level + rng.Next(-3, 2));
                int basis = 40 + dLevel * 12;
                lineup.Add(new RivalDisciple(id, dLevel,
                    basis + rng.Next(0, 20), basis / 2 + rng.Next(0, 10), basis * 8 + rng.Next(0, 80), basis / 2 + rng.Next(0, 10),
                    activeArts[rng.Next(activeArts.Length)]));
            }
            int power = lineup.Sum(d => d.攻 + d.防 + d.血 / 8 + d.内);
            var face = Face(rng);
            int alliance = rank % 3 == 0 ? 0 : 1 + rng.Next(Alliances);
            string name = rank <= GameConfig.论剑机器人名字.Count ? GameConfig.论剑机器人名字[rank - 1] : "无名门派" + rank;
            sects.Add(new RivalSect(FirstKey + rank, rank, name, level, rng.Next(0, 8), power, lineup, alliance, face));
        }
        return sects;
    }

    /// <summary>
    /// A face record: seven parts in record order, each a variant the client draws for the face's
    /// gender, then the gender (1 male, 2 female). Eight draws, as every rival takes.
    /// </summary>
    private static byte[] Face(Random rng)
    {
        int gender = rng.Next(1, 3);
        var face = new byte[8];
        for (int i = 0; i < 头像部件.部位数; i++) face[i] = (byte)rng.Next(0, 头像画稿.款式数(gender == 1, i));
        face[7] = (byte)gender;
        return face;
    }
}
