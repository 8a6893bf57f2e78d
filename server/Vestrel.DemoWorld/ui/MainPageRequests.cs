using System.Text;
using Vestrel.DemoWorld.core;
using Vestrel.Game.ui;

namespace Vestrel.DemoWorld.ui;

/// <summary>The main page's own requests: the marquee news 249 and the gift code 229.</summary>
internal static class MainPageRequests
{
    /// <summary>Kind 0 of the marquee: a sect recruited a disciple (the value is the disciple's template id).</summary>
    public const int RecruitNews = 0;

    /// <summary>The most news items one reply carries; the rest come with the next.</summary>
    public const int NewsPerReply = 20;

    /// <summary>The demo world's gift codes; each grants the celebration pack once per player.</summary>
    public static IReadOnlyList<string> GiftCodes { get; } = ["VESTREL2026", "演示开服礼"];

    private static readonly UTF8Encoding StrictUtf8 = new(false, true);

    public static void Register(HandlerTable t)
    {
        t.Act(主页面C.跑马灯请求码, null, 10, News);
        t.Act(主页面C.兑换码请求码, null, n => n >= 14, "13 + code", RedeemCode);
    }

    /// <summary>
    /// 249: the news of other sects since this player last asked: [1][i32 n][n × (name u8-string,
    /// kind u8, value i32, id i32)]. The news are the disciples other named sects recruited (not
    /// those a sect was given when it was made); the player's own are not news to him. Each item is told once.
    /// </summary>
    private static byte[] News(DemoContext c)
    {
        var w = DemoContext.Ok(256);
        int countAt = w.Length;
        w.I32(0);
        int count = 0;
        foreach (long key in c.World.PlayerKeys())
        {
            if (key == c.Player.PlayerKey || c.World.PlayerOrNull(key) is not { } other || other.Ledger.SectName.Length == 0) continue;
            int seen = c.Player.NewsSeen.GetValueOrDefault(key);
            var drawn = other.DrawnDisciples;
            if (seen > drawn.Count) seen = 0;
            seen = Math.Max(seen, Math.Min(other.SeededDisciples, drawn.Count));
            while (seen < drawn.Count && count < NewsPerReply)
            {
                w.StringU8(other.Ledger.SectName).U8(RecruitNews).I32(drawn[seen]).I32(0);
                seen++;
                count++;
            }
            c.Player.NewsSeen[key] = seen;
        }
        return w.PatchI32(countAt, count).ToArray();
    }

    /// <summary>229: [i32 L][L bytes of UTF-8]; a known code not yet redeemed grants the celebration pack (item 47) and answers 1, anything else 0.</summary>
    private static byte[] RedeemCode(DemoContext c)
    {
        int n = c.Body.ReadI32();
        var bytes = c.Body.ReadBytes(n);
        if (c.Body.Failed || n <= 0 || c.Body.Position != c.Payload.Length) return c.Refuse("malformed gift code");
        string code;
        try
        {
            code = StrictUtf8.GetString(bytes).Trim();
        }
        catch (DecoderFallbackException)
        {
            return c.Refuse("gift code is not UTF-8");
        }
        string? known = GiftCodes.FirstOrDefault(g => string.Equals(g, code, StringComparison.OrdinalIgnoreCase));
        if (known is null || c.Player.RedeemedCodes.Contains(known)) return DemoContext.Fail();
        c.Player.RedeemedCodes.Add(known);
        c.Player.Bag[主页面C.兑换奖励道具] = c.Player.Bag.GetValueOrDefault(主页面C.兑换奖励道具) + 1;
        return DemoContext.Done();
    }
}
