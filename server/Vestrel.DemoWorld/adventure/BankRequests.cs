using Vestrel.DemoWorld.core;
using Vestrel.Game.adventure;

namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The bank notes: the state 222; within the seven days from the sect's first day one note is
/// bought for 灵石 alone (223); then each of its eight 灵玉 rebates is claimed once the sect has the
/// rebate's level (224).
/// </summary>
internal static class BankRequests
{
    public const long Window = 604800;

    public static IReadOnlyList<int> Prices { get; } = [1000, 5000, 10000];

    public static void Register(HandlerTable t)
    {
        t.Read(钱庄C.读取请求码, null, 10, State);
        t.Act(钱庄C.购买请求码, null, 11, Buy);
        t.Act(钱庄C.领取请求码, null, 11, Claim);
    }

    private static byte[] State(DemoContext c)
    {
        var a = c.Player.Adventure;
        var w = DemoContext.Ok(18).I64(Calendar.SectMidnight(c.Player, c.Clock, 0)).U8(a.BankNote);
        foreach (var claimed in a.BankRebates) w.Bool(claimed);
        return w.ToArray();
    }

    /// <summary>[note 1-3]: none bought yet, inside the window; [note u8][灵石 i32].</summary>
    private static byte[] Buy(DemoContext c)
    {
        int note = c.Body.ReadU8();
        var p = c.Player;
        if (note is < 1 or > 3 || p.Adventure.BankNote != 0) return DemoContext.Fail();
        if (c.Now - Calendar.SectMidnight(p, c.Clock, 0) >= Window || !Spending.Pay元宝(c, Prices[note - 1])) return DemoContext.Fail();
        p.Adventure.BankNote = note;
        return DemoContext.Ok(6).U8(note).I32(p.Ledger.元宝).ToArray();
    }

    /// <summary>[rebate 0-7]: the note bought, the rebate unclaimed and its level reached; the reply is the 灵玉 total.</summary>
    private static byte[] Claim(DemoContext c)
    {
        int i = c.Body.ReadU8();
        var p = c.Player;
        var a = p.Adventure;
        if (a.BankNote == 0 || i >= a.BankRebates.Length || a.BankRebates[i] || p.Ledger.Level < 钱庄C.钱票领取对应等级[i]) return DemoContext.Fail();
        a.BankRebates[i] = true;
        p.Ledger.金叶子 += 钱庄C.返利表(a.BankNote)[i];
        return DemoContext.Ok(5).I32(p.Ledger.金叶子).ToArray();
    }
}
