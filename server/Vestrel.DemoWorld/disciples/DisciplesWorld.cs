using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.disciples;

/// <summary>The requests of the client's disciples/ folder.</summary>
internal static class DisciplesWorld
{
    public static void Register(HandlerTable t)
    {
        TavernRequests.Register(t);
        TrainingRequests.Register(t);
        StudyRequests.Register(t);
        TransferRequests.Register(t);
        PillRequests.Register(t);
        MeridianRequests.Register(t);
        AwakeningRequests.Register(t);
        AscensionRequests.Register(t);
        ReputationRequests.Register(t);
        PearlRequests.Register(t);
        RebirthRequests.Register(t);
        InstructionRequests.Register(t);
    }

    /// <summary>The disciple of the awakening texts a new sect is given when the roster holds none.</summary>
    public const int 觉醒弟子 = 1054;

    /// <summary>
    /// What the cultivation screens spend: 培养丹, 武学精华, universal souls, 九转散功丹, the three
    /// tavern tokens, pearls and 灵气, 舍利子, 功力, 玄石, an instruction pool and awakening tokens. Some
    /// progress to show: meridians opened on two 甲 disciples, a reputation rank, and one 甲 veteran
    /// outside the lineup at level 180 with ten breakthroughs (a rebirth and ascension candidate).
    /// </summary>
    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
        foreach (var (item, count) in new (int, int)[]
                 {
                     (TrainingRequests.培养丹, 100), (StudyRequests.武学精华, 30), (弟子突破C.神级万能魂魄ID, 20),
                     (弟子突破C.仙级万能魂魄ID, 20), (弟子传功C.散功丹ID, 3),
                     (抽卡方式.小酌.令牌ID, 5), (抽卡方式.痛饮.令牌ID, 2), (抽卡方式.豪饮.令牌ID, 1),
                     (弟子声望C.灵气ID, 60 + rng.Next(40)), (弟子飞升C.舍利子ID, 120),
                 })
            RosterBag.Add(player, item, count);
        for (int id = 声望数据.首个灵珠; id < 声望数据.首个灵珠 + 8; id++)
            RosterBag.Add(player, id, id < 声望数据.首个灵珠 + 4 ? 8 + rng.Next(8) : 1 + rng.Next(4));
        player.Ledger.功力 += 3000;
        player.Ledger.银两 += 200000;
        player.指点经验 += 20000;

        var 甲 = player.Disciples.Where(d => DiscipleGrowth.GradeOf(d.Id) == 品质.甲).OrderBy(d => d.Id).ToList();
        var veteran = 甲.FirstOrDefault(d => player.Lineup.PositionOf(d.Id) == -1);
        if (veteran is not null)
        {
            DiscipleGrowth.LevelUp(veteran, RebirthRequests.最低等级 - veteran.Level);
            for (int i = 0; i < 弟子飞升C.突破数需求[0]; i++) StudyRequests.Raise(veteran);
        }
        foreach (var (d, steps) in 甲.Take(2).Zip(new[] { 40 + rng.Next(40), 260 + rng.Next(40) }))
            for (int i = 0; i < steps; i++) Meridians.Step(d, rng);
        if (甲.Count > 0) 甲[0].声望等级 = 1 + rng.Next(3);

        if (!player.Disciples.Exists(d => GameConfig.弟子觉醒config.ContainsKey(d.Id)) && GameConfig.弟子config.ContainsKey(觉醒弟子))
            DiscipleRequests.AddDisciple(player, 觉醒弟子);
        foreach (var id in GameConfig.弟子觉醒config.Keys)
            player.觉醒令[id] = 30 + rng.Next(20);
    }

    public static void NewDay(PlayerState player, WorldClock clock) => TavernRequests.NewDay(player);
}
