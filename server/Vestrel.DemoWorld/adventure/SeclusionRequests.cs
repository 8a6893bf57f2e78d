using Vestrel.DemoWorld.core;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// Seclusion: the state 210; one 甲 disciple goes in for 22 hours for its level's 闭关卷轴 (211);
/// ending it (212) raises its seclusion level by one and draws the attribute it raises, and ending
/// it early costs five 灵石 an hour left plus five.
/// </summary>
internal static class SeclusionRequests
{
    public const long Length = 79200;

    /// <summary>The highest seclusion level.</summary>
    public const int MaxLevel = 12;

    public static void Register(HandlerTable t)
    {
        t.Read(闭关C.读取请求码, null, 10, State);
        t.Act(闭关C.闭关请求码, null, 12, Enter);
        t.Act(闭关C.出关请求码, null, 12, End);
    }

    private static byte[] State(DemoContext c)
    {
        var a = c.Player.Adventure;
        return DemoContext.Ok(15).I32(a.SeclusionFragments).I16(a.SecludedId).I64(a.SecludedAt).ToArray();
    }

    /// <summary>[disciple i16]: none in seclusion, a 甲 disciple below the top level, its scrolls held; the reply is the scrolls left.</summary>
    private static byte[] Enter(DemoContext c)
    {
        int id = c.Body.ReadI16();
        var p = c.Player;
        var a = p.Adventure;
        if (a.SecludedId > 0 || Owned.God(p, id) is not { } d || d.闭关等级 >= MaxLevel) return DemoContext.Fail();
        if (!Owned.Take(p, 闭关C.闭关卷轴, 闭关C.所需卷轴(id, d.闭关等级))) return DemoContext.Fail();
        a.SecludedId = id;
        a.SecludedAt = c.Now;
        return DemoContext.Ok(5).I32(Owned.Count(p, 闭关C.闭关卷轴)).ToArray();
    }

    /// <summary>[disciple i16]: the one in seclusion; [id i16][new level u8][attribute u8][灵石 i32][灵玉 i32].</summary>
    private static byte[] End(DemoContext c)
    {
        int id = c.Body.ReadI16();
        var p = c.Player;
        var a = p.Adventure;
        if (a.SecludedId <= 0 || id != a.SecludedId || Owned.God(p, id) is not { } d) return DemoContext.Fail();
        long left = Length - (c.Now - a.SecludedAt);
        if (left > 0 && !Spending.Pay(c, left / 3600 * 5 + 5)) return DemoContext.Fail();
        d.闭关等级++;
        a.SecludedId = 0;
        a.SecludedAt = 0;
        int kind = c.Rng.Next(6);
        return DemoContext.Ok(13).I16(id).U8(d.闭关等级).U8(kind).I32(p.Ledger.元宝).I32(p.Ledger.金叶子).ToArray();
    }
}
