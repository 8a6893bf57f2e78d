using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.disciples;

namespace Vestrel.DemoWorld.disciples;

/// <summary>
/// Power transfer 255/52: one 九转散功丹 disperses a disciple outside the lineup (above level 1)
/// into another owned disciple, which gains most of the donor's experience; the donor leaves the
/// roster and gives a few of its souls and silver.
/// </summary>
internal static class TransferRequests
{
    public static void Register(HandlerTable t) => t.Act(255, 弟子传功C.传功子码, 15, Transfer);

    private const int 弟子魂魄 = 6, 银两 = 3;

    private static byte[] Transfer(DemoContext c)
    {
        var p = c.Player;
        var target = p.DiscipleOrNull(c.Body.ReadI16());
        var donor = p.DiscipleOrNull(c.Body.ReadI16());
        if (target is null || donor is null || target == donor || donor.Level <= 1 || p.Lineup.PositionOf(donor.Id) != -1)
            return DemoContext.Fail();
        if (!RosterBag.TrySpend(p, 弟子传功C.散功丹ID, 1)) return DemoContext.Fail();
        var gain = PowerTransfer.Yield(donor);
        DiscipleGrowth.AddExperience(target, gain.Experience);
        p.Disciples.Remove(donor);
        p.AddSouls(donor.Id, gain.Souls);
        p.Ledger.银两 += gain.Silver;
        return DemoContext.Ok(32).I16(target.Level).I32(target.Experience)
            .U8(2).U8(弟子魂魄).I16(donor.Id).I32(gain.Souls).U8(银两).I16(0).I32((int)gain.Silver)
            .I32(RosterBag.Count(p, 弟子传功C.散功丹ID)).ToArray();
    }
}
