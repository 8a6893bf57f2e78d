using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;

namespace Vestrel.DemoWorld.arts;

/// <summary>The requests of the client's arts/ folder: arts, manuals, true qi and art fragments.</summary>
internal static class ArtsWorld
{
    public static void Register(HandlerTable t)
    {
        ArtRequests.Register(t);
        ComprehensionRequests.Register(t);
        ManualRequests.Register(t);
        ManualAdvanceRequests.Register(t);
        QiRequests.Register(t);
        QiSmeltRequests.Register(t);
        FragmentRequests.Register(t);
        ArtNumbers.Register(t);
    }

    /// <summary>
    /// A new sect's arts: arts of both grades and every kind, some worn in the first two lineup
    /// positions; manuals of the three grades and several bonus kinds, two fitted (one on an art nobody wears); true qi of several
    /// kinds, qualities and levels, some worn and one locked; fragment pages, some enough to compose;
    /// older manual pages; comprehension experience, insight and 气海 to spend.
    /// </summary>
    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
        (int Id, int Level, int Refine, int Wearer, int Slot)[] arts =
        [
            (7, 3, 1, 0, 0), (33, 4, 0, 0, 1), (1, 2, 0, 1, 0), (31, 2, 0, 1, 1),
            (5, 1, 0, 44, 0), (17, 1, 2, 44, 0), (40, 5, 0, 44, 0), (48, 1, 0, 44, 0), (42, 1, 0, 44, 0),
            (20, 3, 0, 44, 0), (22, 1, 0, 44, 0), (30, 1, 0, 44, 0), (35, 1, 0, 44, 0), (46, 2, 0, 44, 0),
        ];
        foreach (var a in arts)
        {
            player.Arts.Add(new ArtRecord
            {
                Id = a.Id, UniqueId = player.NewUniqueId(), Level = a.Level, 精研等级 = a.Refine,
                Wearer = a.Wearer, Slot = a.Wearer == QiRecord.NoWearer ? 0 : a.Slot,
            });
            ArtRules.RecordDrawn(player, a.Id);
        }

        (int ArtId, int Grade, int Bonus, int Advance)[] manuals =
        [
            (7, 0, 0, 0), (7, 1, 5, 0), (7, 2, 0, 0), (33, 0, 13, 1), (33, 1, 14, 2), (1, 2, 3, 0),
            (1, 1, 8, 0), (31, 2, 11, 0), (40, 0, 12, 0), (20, 2, 6, 0), (22, 1, 9, 0), (60, 2, 10, 0),
        ];
        foreach (var m in manuals)
            player.Manuals.Add(new ManualRecord { UniqueId = player.NewUniqueId(), ArtId = m.ArtId, Grade = m.Grade, BonusKind = m.Bonus, Advance = m.Advance });
        for (int i = 0; i < 3; i++)
        {
            int artId = arts[rng.Next(arts.Length)].Id;
            player.Manuals.Add(new ManualRecord { UniqueId = player.NewUniqueId(), ArtId = artId, Grade = rng.Next(3), BonusKind = rng.Next(15) });
        }
        ManualRules.Fit(player.Arts[0], 0, player.Manuals[0]);
        ManualRules.Fit(player.Arts[6], 0, player.Manuals[8]);

        (int Kind, int Level, int Wearer, bool Locked)[] qi = [(43, 3, 0, false), (29, 2, 0, false), (19, 1, 1, false), (45, 1, 44, true), (39, 2, 44, false)];
        foreach (var q in qi)
            player.Qi.Add(new QiRecord { UniqueId = player.NewUniqueId(), Kind = q.Kind, Level = q.Level, Wearer = q.Wearer, Locked = q.Locked });
        for (int i = 0; i < 10; i++)
            player.Qi.Add(new QiRecord { UniqueId = player.NewUniqueId(), Kind = rng.Next(QiRules.FirstKind, QiRules.LastKind + 1), Level = 1 + rng.Next(4) });

        player.ArtFragments[30] = [1, 1, 1, 0, 0, 0];
        player.ArtFragments[38] = [2, 1, 1, 1, 0, 0];
        player.ArtFragments[34] = [1, 2, 1, 0, 0, 0];
        player.ArtFragments[8] = [1, 1, 1, 1, 1, 0];
        player.OldManualPages[1070000] = 12;
        player.OldManualPages[1070011] = 4;
        player.武穆残卷 = 60;
        player.水阁令 = 2000;

        player.QiSea = 5000;
        player.Ledger.参悟经验 = 300;
        player.Ledger.银两 = Math.Max(player.Ledger.银两, 500_000);
        foreach (var (kind, count) in new[] { (武功Config.心得类型.攻, 12), (武功Config.心得类型.防, 6), (武功Config.心得类型.内, 8), (武功Config.心得类型.内血, 3) })
        {
            int item = 武功数据C.心得道具id(kind);
            player.Bag[item] = player.Bag.GetValueOrDefault(item) + count;
        }
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
        player.QiTraining.SkipsToday = 0;
    }
}
