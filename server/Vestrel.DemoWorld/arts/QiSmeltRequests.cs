using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;

namespace Vestrel.DemoWorld.arts;

/// <summary>
/// Upgrading a true qi one level for 气海 (255/26, up to level 10, the cost doubling per level and
/// set by its quality) and smelting items into 气海, one (255/65) or a batch (255/66). Locked and
/// worn items are never smelted.
/// </summary>
internal static class QiSmeltRequests
{
    public static void Register(HandlerTable t)
    {
        t.Act(255, 真气升级C.强化子码, 19, Upgrade);
        t.Act(255, 真气分解C.分解子码, 19, Smelt);
        t.Act(255, 真气分解C.批量分解子码, n => n >= 12 && (n - 12) % 8 == 0, "12 + 8n", SmeltBatch);
    }

    /// <summary>255/26: [气海 left int64].</summary>
    private static byte[] Upgrade(DemoContext c)
    {
        long id = c.Body.ReadI64();
        var p = c.Player;
        if (c.Body.Failed || QiRules.Find(p, id) is not { } q || q.Level >= 真气升级C.最高等级) return DemoContext.Fail();
        int cost = 真气升级C.下一级经验(q.Level, QiRules.Quality(q));
        if (cost < 0 || p.QiSea < cost) return DemoContext.Fail();
        p.QiSea -= cost;
        q.Level++;
        return DemoContext.Ok(9).I64(p.QiSea).ToArray();
    }

    /// <summary>255/65: [气海 gained int64].</summary>
    private static byte[] Smelt(DemoContext c)
    {
        long id = c.Body.ReadI64();
        if (c.Body.Failed || QiRules.Find(c.Player, id) is not { } q) return DemoContext.Fail();
        return Melt(c.Player, [q]);
    }

    /// <summary>255/66: [n u8][n unique ids][0]; every id once and every item smeltable, or nothing is smelted.</summary>
    private static byte[] SmeltBatch(DemoContext c)
    {
        int n = c.Body.ReadU8();
        if (c.Body.Failed || c.Body.Remaining != 8 * n + 1) return DemoContext.Fail();
        var batch = new List<QiRecord>(n);
        for (int i = 0; i < n; i++)
        {
            if (QiRules.Find(c.Player, c.Body.ReadI64()) is not { } q || batch.Contains(q)) return DemoContext.Fail();
            batch.Add(q);
        }
        return Melt(c.Player, batch);
    }

    private static byte[] Melt(PlayerState p, List<QiRecord> items)
    {
        if (items.Exists(q => q.Locked || q.Wearer != QiRecord.NoWearer)) return DemoContext.Fail();
        long gained = items.Sum(QiRules.SmeltValue);
        foreach (var q in items) p.Qi.Remove(q);
        p.QiSea += gained;
        return DemoContext.Ok(9).I64(gained).ToArray();
    }
}
