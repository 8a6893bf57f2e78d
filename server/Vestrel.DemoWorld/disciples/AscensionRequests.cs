using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.disciples;

namespace Vestrel.DemoWorld.disciples;

/// <summary>
/// Ascension 255/183 (read) and 255/184 (the next layer): up to four layers, layer n taking 50,
/// 100, 150 or 200 舍利子 and asking for 10, 15, 20 or 25 breakthroughs.
/// </summary>
internal static class AscensionRequests
{
    public static void Register(HandlerTable t)
    {
        t.Read(255, 弟子飞升C.读取子码, 13, Read);
        t.Act(255, 弟子飞升C.飞升子码, 13, Ascend);
    }

    private static byte[] Read(DemoContext c) =>
        c.Player.DiscipleOrNull(c.Body.ReadI16()) is { } d ? DemoContext.Ok(2).U8(d.飞升重数).ToArray() : DemoContext.Fail();

    private static byte[] Ascend(DemoContext c)
    {
        var p = c.Player;
        if (p.DiscipleOrNull(c.Body.ReadI16()) is not { } d || d.飞升重数 is < 0 or >= 弟子飞升C.最高重数) return DemoContext.Fail();
        if (d.Breakthrough < 弟子飞升C.突破数需求[d.飞升重数]) return DemoContext.Fail();
        if (!RosterBag.TrySpend(p, 弟子飞升C.舍利子ID, 弟子飞升C.舍利子需求[d.飞升重数])) return DemoContext.Fail();
        d.飞升重数++;
        return DemoContext.Done();
    }
}
