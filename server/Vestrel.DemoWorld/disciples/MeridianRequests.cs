using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.disciples;

namespace Vestrel.DemoWorld.disciples;

/// <summary>
/// A disciple's meridians: the read 236 (of 12 bytes: one disciple), one step 199 and the rest of
/// the current line 200, paid with 功力 (see <see cref="Meridians"/>). Only 甲 disciples open
/// meridians; a disciple whose eight layers are open takes no more steps.
/// </summary>
internal static class MeridianRequests
{
    public static void Register(HandlerTable t)
    {
        t.Read(弟子经脉C.读取码, null, 12, Read);
        t.Act(弟子经脉C.冲穴码, null, 12, OnePoint);
        t.Act(弟子经脉C.一键冲穴码, null, 12, RestOfLine);
    }

    private static ReplyWriter Counters(this ReplyWriter w, DiscipleRecord d) => w.U8(d.MeridianStage).U8(d.小经脉).U8(d.穴位);

    /// <summary>236: the three counters and the ten bonuses.</summary>
    private static byte[] Read(DemoContext c)
    {
        if (c.Player.DiscipleOrNull(c.Body.ReadI16()) is not { } d) return DemoContext.Fail();
        var w = DemoContext.Ok(44).Counters(d);
        foreach (var v in d.经脉加成) w.I32(v);
        return w.ToArray();
    }

    /// <summary>The disciple of the request when it may take <paramref name="steps"/> steps now and the 功力 pays for them.</summary>
    private static DiscipleRecord? Payable(DemoContext c, Func<DiscipleRecord, int> steps)
    {
        var d = c.Player.DiscipleOrNull(c.Body.ReadI16());
        if (d is null || !Meridians.Opens(d) || Meridians.Complete(d)) return null;
        int cost = Meridians.StepCost(d) * steps(d);
        if (c.Player.Ledger.功力 < cost) return null;
        c.Player.Ledger.功力 -= cost;
        return d;
    }

    /// <summary>199: the counters, the 功力 left, the bonus raised and its gain.</summary>
    private static byte[] OnePoint(DemoContext c)
    {
        if (Payable(c, _ => 1) is not { } d) return DemoContext.Fail();
        var (bonus, gain) = Meridians.Step(d, c.Rng);
        return DemoContext.Ok(13).Counters(d).I32(c.Player.Ledger.功力).U8(bonus).I32(gain).ToArray();
    }

    /// <summary>200: the counters, the 功力 left and the gains of the ten bonuses.</summary>
    private static byte[] RestOfLine(DemoContext c)
    {
        if (Payable(c, Meridians.StepsToLineEnd) is not { } d) return DemoContext.Fail();
        var gains = new int[d.经脉加成.Length];
        var rng = c.Rng;
        for (int n = Meridians.StepsToLineEnd(d); n > 0; n--)
        {
            var (bonus, gain) = Meridians.Step(d, rng);
            gains[bonus] += gain;
        }
        var w = DemoContext.Ok(48).Counters(d).I32(c.Player.Ledger.功力);
        foreach (var g in gains) w.I32(g);
        return w.ToArray();
    }
}
