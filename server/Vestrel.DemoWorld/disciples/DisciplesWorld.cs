using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;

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
    }

    /// <summary>What the cultivation screens spend: 培养丹, 武学精华, universal souls, 九转散功丹 and the three tavern tokens.</summary>
    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
        foreach (var (item, count) in new (int, int)[]
                 {
                     (TrainingRequests.培养丹, 100), (StudyRequests.武学精华, 30), (Vestrel.Game.disciples.弟子突破C.神级万能魂魄ID, 20),
                     (Vestrel.Game.disciples.弟子突破C.仙级万能魂魄ID, 20), (Vestrel.Game.disciples.弟子传功C.散功丹ID, 3),
                     (Vestrel.Game.disciples.抽卡方式.小酌.令牌ID, 5), (Vestrel.Game.disciples.抽卡方式.痛饮.令牌ID, 2), (Vestrel.Game.disciples.抽卡方式.豪饮.令牌ID, 1),
                 })
            RosterBag.Add(player, item, count);
    }

    public static void NewDay(PlayerState player, WorldClock clock) => TavernRequests.NewDay(player);
}
