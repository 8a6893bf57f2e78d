using Vestrel.DemoWorld.core;
using Vestrel.Game.events;

namespace Vestrel.DemoWorld.events;

/// <summary>
/// The letters: the list 255/41 (every letter not yet claimed, newest first, kept at most seven
/// days) and the claim of a letter's rewards 255/42, once.
/// </summary>
internal static class LetterRequests
{
    /// <summary>How many whole days a letter stays on the server; the device keeps its copy a day longer.</summary>
    public const int KeptDays = 7;

    /// <summary>The most letters one list carries, so the reply stays within one receive.</summary>
    public const int MostListed = 40;

    public static void Register(HandlerTable t)
    {
        t.Read(255, Vestrel.Game.ui.传书数据.子码, 11, List);
        t.Act(255, 传书Data.领取子码, 19, Claim);
    }

    /// <summary>Drops the letters past their stay, and claimed letters.</summary>
    public static void Expire(PlayerState p, WorldClock clock)
    {
        var today = clock.Today;
        p.Events.Letters.RemoveAll(l => l.Claimed
            || !DateOnly.TryParse(l.Arrived, System.Globalization.CultureInfo.InvariantCulture, out var d)
            || today.DayNumber - d.DayNumber >= KeptDays);
    }

    private static byte[] List(DemoContext c)
    {
        var letters = c.Player.Events.Letters.Where(l => !l.Claimed).Reverse().Take(MostListed).ToList();
        var w = DemoContext.Ok(512).I16(letters.Count);
        foreach (var l in letters)
        {
            w.I64(l.Id).U8(l.Kind).List(l.Rewards);
            w.U8(l.Numbers.Count);
            foreach (var n in l.Numbers) w.I16(n);
            w.U8(l.Texts.Count);
            foreach (var s in l.Texts) w.StringU8(s);
        }
        return w.ToArray();
    }

    /// <summary>[id i64]: a letter with rewards not claimed yet; its rewards go to their stores.</summary>
    private static byte[] Claim(DemoContext c)
    {
        long id = c.Body.ReadI64();
        if (c.Body.Failed) return DemoContext.Fail();
        var letter = c.Player.Events.Letters.Find(l => l.Id == id);
        if (letter is null || letter.Claimed || letter.Rewards.Count == 0) return DemoContext.Fail();
        letter.Claimed = true;
        return Rewards.Credit(c.Player, letter.Rewards) ? DemoContext.Done() : DemoContext.Fail();
    }
}
