using System.Text;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// The requests of the client's core/ folder: the resource record 227, the pill stock 150, sect
/// naming 239 and the first disciple 255/51.
/// </summary>
internal static class CoreWorld
{
    /// <summary>The three first disciples a new sect chooses from, by choice 1 to 3.</summary>
    public static IReadOnlyList<short> FirstDisciples { get; } = [3001, 3003, 3004];

    public static void Register(HandlerTable t)
    {
        t.Read(227, null, 10, Resources);
        t.Read(150, null, 10, _ => Placeholder.Empty(2));
        t.Act(239, null, n => n >= 13, "13 + name", Name);
        t.Act(255, 51, 12, FirstDisciple);
    }

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
        var l = player.Ledger;
        l.元宝 = 100;
        l.金叶子 = 50;
        l.银两 = 10000;
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
        player.Ledger.SmeltsToday = 0;
        player.Ledger.DismantlesToday = 0;
    }

    /// <summary>The text port: nothing of this folder yet.</summary>
    public static string? ServeText(DemoServer world, string text) => null;

    /// <summary>
    /// Record 227: the ledger with the sect name (empty before it is named), the tutorial progress
    /// and the eight face bytes.
    /// </summary>
    private static byte[] Resources(DemoContext c)
    {
        var l = c.Player.Ledger;
        var w = DemoContext.Ok(128)
            .I16(l.Level).I32(l.Experience).I16(l.Vip)
            .I32(l.元宝).I32(l.金叶子).I64(l.银两)
            .U8(l.Weather);
        foreach (var pool in l.Pools) w.I32(pool);
        foreach (var at in l.PoolRecoveredAt) w.I64(at);
        w.I32(l.功力).I32(l.参悟经验)
            .U8(l.Tutorial).I32(l.气势)
            .I64(c.Now)
            .StringU8(l.SectName)
            .U8(l.SmeltsToday).I32(l.AdvertPoints)
            .Bytes(l.Face)
            .U8(l.DismantlesToday);
        return w.ToArray();
    }

    /// <summary>239: [gender][refusals][n][name][0]; 1 named, 101 taken by another sect, 0 otherwise.</summary>
    private static byte[] Name(DemoContext c)
    {
        var p = c.Payload;
        if (p[11] == 0 || p.Length != 13 + p[11]) return DemoContext.Fail();
        string name;
        try
        {
            name = new UTF8Encoding(false, true).GetString(p, 12, p[11]);
        }
        catch (DecoderFallbackException)
        {
            return DemoContext.Fail();
        }
        if (c.Player.Ledger.SectName.Length > 0) return DemoContext.Fail();
        foreach (var key in c.World.PlayerKeys())
        {
            if (key != c.Player.PlayerKey && c.World.PlayerOrNull(key)?.Ledger.SectName == name) return DemoContext.Fail(101);
        }
        c.Player.Ledger.SectName = name;
        c.Player.StoryGender = p[9];
        c.Player.StoryRefusals = p[10];
        return DemoContext.Done();
    }

    /// <summary>255/51: choice 1 to 3, once per named sect; the reply grants the disciple as one reward row.</summary>
    private static byte[] FirstDisciple(DemoContext c)
    {
        int choice = c.Body.ReadU8();
        var player = c.Player;
        if (player.Ledger.SectName.Length == 0 || player.FirstDisciple != 0 || choice < 1 || choice > FirstDisciples.Count)
            return DemoContext.Fail();
        short id = FirstDisciples[choice - 1];
        player.FirstDisciple = id;
        return DemoContext.Ok().U8(21).I16(id).I32(1).ToArray();
    }
}
