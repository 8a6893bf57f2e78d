using Vestrel.DemoWorld.arts;
using Vestrel.DemoWorld.inventory;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.arts;
using Vestrel.Game.inventory;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// What a granted video claim does for each feature of the roster, arts and inventory that offers
/// one: the feature's own action, carried out for free, and the VIP level and the advert points
/// earned at the end of its reply. Slots of features the world does not serve yet stay refused.
/// </summary>
internal static class AdvertSlots
{
    public const int FragmentOneClickRob = 0, QiTrainingSkip = 4, EquipmentOneKeySmelt = 10, 阳七星Strengthen = 11, QiOneKeySmelt = 13;

    /// <summary>Skips of the qi training's wait a day: the client offers the skip while fewer than five were used.</summary>
    public const int QiSkipsPerDay = 5;

    public static void Register()
    {
        AdvertClaims.Serve(FragmentOneClickRob, FragmentRaidYield.Claim);
        AdvertClaims.Serve(QiTrainingSkip, SkipQiTraining);
        AdvertClaims.Serve(EquipmentOneKeySmelt, SmeltEquipment);
        AdvertClaims.Serve(阳七星Strengthen, Strengthen阳七星);
        AdvertClaims.Serve(QiOneKeySmelt, SmeltQi);
    }

    /// <summary>Slot 4: a running qi training's time is up at once. [1][VIP][points].</summary>
    private static byte[] SkipQiTraining(DemoContext c, int p1, int p2, int p3)
    {
        var t = c.Player.QiTraining;
        if (!t.Running || t.SkipsToday >= QiSkipsPerDay) return DemoContext.Fail();
        long seconds = 真气C.练气模式[t.Mode - 1].秒;
        if (c.Now >= t.StartedAt + seconds) return DemoContext.Fail();
        t.StartedAt = c.Now - seconds;
        t.SkipsToday++;
        var (vip, points) = AdvertClaims.Earn(c);
        return DemoContext.Ok(3).U8(vip).U8(points).ToArray();
    }

    /// <summary>
    /// Slot 10: parameter 1 smelts the 乙 pieces, parameter 2 the 丙 pieces that nobody wears and
    /// were never strengthened, at most ten times a day. The smelt's amounts and silver, then [VIP][points].
    /// </summary>
    private static byte[] SmeltEquipment(DemoContext c, int 乙, int 丙, int p3)
    {
        if (乙 is not (0 or 1) || 丙 is not (0 or 1)) return c.Refuse("one-key smelt choice outside 0-1", AdvertClaims.Refused);
        var p = c.Player;
        if (p.Ledger.SmeltsToday >= 装备熔炼C.每日一键次数) return DemoContext.Fail();
        int before = p.Equipment.Count;
        var yield = WorkshopRequests.OneKeySmelt(p, 乙 == 1, 丙 == 1);
        if (p.Equipment.Count == before) return DemoContext.Fail();
        p.Ledger.SmeltsToday++;
        var (vip, points) = AdvertClaims.Earn(c);
        return yield.WriteSmelt(DemoContext.Ok(23)).U8(vip).U8(points).ToArray();
    }

    /// <summary>
    /// Slot 11: parameter 1 is the 阳七星 slot; its free strengthening of the day raises the slot's
    /// percentage by 1 to 5, at most to the cap. The 阳七星 layout, then [VIP][points].
    /// </summary>
    private static byte[] Strengthen阳七星(DemoContext c, int slot, int p2, int p3)
    {
        var l = c.Player.Lineup;
        if ((uint)slot >= 7) return c.Refuse("阳七星 slot outside 0-6", AdvertClaims.Refused);
        if (l.阳七星[slot] == 0 || l.阳七星免费次数[slot] >= 1 || l.阳七星加成系数[slot] >= LineupRequests.最大加成系数) return DemoContext.Fail();
        l.阳七星加成系数[slot] = Math.Min(LineupRequests.最大加成系数, l.阳七星加成系数[slot] + c.Rng.Next(1, 6));
        l.阳七星免费次数[slot] = 1;
        var (vip, points) = AdvertClaims.Earn(c);
        return LineupRequests.阳七星(c.Player).U8(vip).U8(points).ToArray();
    }

    /// <summary>
    /// Slot 13: parameter 1 smelts the 乙 qi, parameter 2 the 甲 qi: every such item that is unworn,
    /// unlocked and of level 1, at most ten times a day. [1][气海 gained i64][VIP][points].
    /// </summary>
    private static byte[] SmeltQi(DemoContext c, int 乙, int 甲, int p3)
    {
        if (乙 is not (0 or 1) || 甲 is not (0 or 1)) return c.Refuse("one-key smelt choice outside 0-1", AdvertClaims.Refused);
        var p = c.Player;
        if (p.Ledger.DismantlesToday >= 真气分解C.每日一键次数) return DemoContext.Fail();
        var items = p.Qi.FindAll(q => q.Wearer == QiRecord.NoWearer && !q.Locked && q.Level <= 1
            && (乙 == 1 && QiRules.Quality(q) == 1 || 甲 == 1 && QiRules.Quality(q) == 0));
        if (items.Count == 0) return DemoContext.Fail();
        long gained = items.Sum(QiRules.SmeltValue);
        p.Qi.RemoveAll(items.Contains);
        p.QiSea += gained;
        p.Ledger.DismantlesToday++;
        var (vip, points) = AdvertClaims.Earn(c);
        return DemoContext.Ok(11).I64(gained).U8(vip).U8(points).ToArray();
    }

    /// <summary>The daily state of the slots: each 阳七星 slot's free strengthening comes back.</summary>
    public static void NewDay(PlayerState player) => Array.Clear(player.Lineup.阳七星免费次数);
}
