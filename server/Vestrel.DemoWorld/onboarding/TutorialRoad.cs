using Vestrel.DemoWorld.battle;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.inventory;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.onboarding;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.onboarding;

/// <summary>
/// What the world does for a sect on the guided tutorial, keyed by the progress the client last
/// reported (the index of the step it shows next): the tavern draws the steps send the player to
/// bring the grade the next steps place in the lineup, and the three mountain fights the steps send
/// the player to are won, the first leaving the 乙 weapon the next steps forge and equip, the third
/// the 玄兵机甲盒 whose opening leads to the last steps. A sect on the first-run road is seeded
/// without seated disciples and without pieces, which the steps have the player place, forge and
/// wear; once the tutorial is over or skipped the world seats the lineup and hands over the
/// seeded pieces, so every screen has something to show from the next entry on.
/// </summary>
internal static class TutorialRoad
{
    /// <summary>The 万年 draw the tavern's first step points at: a 甲 disciple the steps after deploy.</summary>
    public const int 甲Draw = 2;

    /// <summary>The 千年 draw of the second tavern visit: a 乙 disciple for the second main slot.</summary>
    public const int 乙Draw = 31;

    /// <summary>The progress at each mountain fight the tutorial sends the player to (it hides itself for the fight).</summary>
    public const int FirstFight = 8, SecondFight = 28, ThirdFight = 38;

    /// <summary>How many more seeds a guided fight tries before it lets a loss stand.</summary>
    public const int FightRetries = 50;

    /// <summary>The item the third guided fight leaves.</summary>
    public const int 玄兵机甲盒 = PackContents.玄兵机甲盒;

    /// <summary>The progress once every step has been shown.</summary>
    public const int Finished = 42;

    /// <summary>Stores the reported progress; the first report of a finished or skipped tutorial completes the sect's seeding.</summary>
    public static void Report(DemoContext c, int progress)
    {
        var p = c.Player;
        p.Ledger.Tutorial = progress;
        if (!IsOver(progress) || !p.TutorialSeedPending) return;
        p.TutorialSeedPending = false;
        RosterWorld.SeatLineup(p);
        InventorySeed.SeedPieces(p, c.Rng);
    }

    /// <summary>Finished (42, the count of steps) or skipped (200).</summary>
    public static bool IsOver(int progress) => progress is >= Finished;

    /// <summary>
    /// The template a tavern draw gives at a guided step: a template of the step's grade the sect
    /// does not own yet, so it comes as a disciple and not as souls; null off those steps (or when
    /// every template of the grade is owned), where the draw is the tavern's own.
    /// </summary>
    public static int? GuidedDraw(DemoContext c, 抽卡方式 kind)
    {
        var p = c.Player;
        品质? grade = (p.Ledger.Tutorial, kind) switch
        {
            (甲Draw, _) when kind == 抽卡方式.豪饮 => 品质.甲,
            (乙Draw, _) when kind == 抽卡方式.痛饮 => 品质.乙,
            _ => null,
        };
        if (grade is null) return null;
        var pool = GameConfig.弟子config.Values
            .Where(r => r.品质 == grade && p.DiscipleOrNull(r.id) is null)
            .Select(r => r.id).Order().ToList();
        return pool.Count == 0 ? null : pool[c.Rng.Next(pool.Count)];
    }

    public static bool AtGuidedFight(PlayerState player) => player.Ledger.Tutorial is FirstFight or SecondFight or ThirdFight;

    /// <summary>
    /// A mountain fight: at a guided fight the world fights again with further seeds until one is
    /// won (each fight is the client's own simulation of its block, so the replay shows the win).
    /// </summary>
    public static FightOutcome MountainFight(DemoContext c, IReadOnlyList<BattleUnit> left, IReadOnlyList<BattleUnit> right, int momentum)
    {
        var fight = Fights.Fight(c, left, right, momentum);
        for (int i = 0; i < FightRetries && !fight.Won && AtGuidedFight(c.Player); i++)
            fight = Fights.Fight(c, left, right, momentum);
        return fight;
    }

    /// <summary>A won mountain fight's gains with what a guided fight leaves added: the 乙 weapon after the first, the box after the third.</summary>
    public static FightGains WithGuidedRewards(DemoContext c, FightGains gains)
    {
        RewardRow? extra = c.Player.Ledger.Tutorial switch
        {
            FirstFight => Weapon(c),
            ThirdFight => new RewardRow((int)奖励类型.道具, 玄兵机甲盒, 1),
            _ => null,
        };
        return extra is null ? gains : gains with { Rewards = [.. gains.Rewards, extra] };
    }

    private static RewardRow Weapon(DemoContext c)
    {
        var pool = EquipmentTable.Templates((int)品质.乙, 0);
        return new RewardRow((int)奖励类型.装备, pool[c.Rng.Next(pool.Count)], 1);
    }
}
