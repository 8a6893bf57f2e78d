using System.Globalization;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.disciples;

/// <summary>Pill taking 151: one dose of a held pill for a 甲 disciple, up to the pill's maximum; the dose raises its stat.</summary>
internal static class PillRequests
{
    public static void Register(HandlerTable t) => t.Act(服丹C.服丹码, null, 13, TakePill);

    private static byte[] TakePill(DemoContext c)
    {
        var p = c.Player;
        var d = p.DiscipleOrNull(c.Body.ReadI16());
        int pill = c.Body.ReadI16();
        if (d is null || DiscipleGrowth.GradeOf(d.Id) != 品质.甲) return DemoContext.Fail();
        if (!丹药元数据C.丹药config.TryGetValue(pill.ToString(CultureInfo.InvariantCulture), out var row)) return DemoContext.Fail();
        if (d.Pills.GetValueOrDefault(pill) >= row.服用max || p.Ledger.Pills.GetValueOrDefault(pill) <= 0) return DemoContext.Fail();
        p.Ledger.Pills[pill]--;
        if (p.Ledger.Pills[pill] == 0) p.Ledger.Pills.Remove(pill);
        d.Pills[pill] = d.Pills.GetValueOrDefault(pill) + 1;
        return DemoContext.Done();
    }
}
