using Vestrel.DemoWorld.tables;
using Vestrel.Game.core;
using Vestrel.Game.disciples;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// The requests of the client's core/ folder: the resource record 227, the pill stock 150, the pool
/// recovery 240, sect naming 239, the first disciple 255/51, renaming 255/99 (its older text form is
/// refused) and the rewarded-video claim 255/87.
/// </summary>
internal static class CoreWorld
{
    /// <summary>The three first disciples a new sect chooses from, by choice 1 to 3.</summary>
    public static IReadOnlyList<short> FirstDisciples => Vestrel.Game.core.门派起名C.初始弟子;

    /// <summary>Pills a new sect starts with: a few of each kind of the pill table's first grades.</summary>
    public static IReadOnlyList<int> SeedPills { get; } = [101, 102, 201, 202, 301, 302, 401, 402, 501, 502];

    public static void Register(HandlerTable t)
    {
        t.Read(资源管理器.资源请求码, null, 资源管理器.资源请求长度, Resources);
        t.Read(资源管理器.丹药请求码, null, 资源管理器.丹药请求长度, PillStock);
        t.Act(资源管理器.恢复请求码, null, 资源管理器.恢复请求长度, Recover);
        t.Act(门派起名C.起名请求码, null, n => n >= 14, "13 + name", SectNames.Name);
        t.Act(255, 门派起名C.改名子码, n => n >= 15, "14 + name", SectNames.Rename);
        t.Act(255, 门派起名C.初始选择子码, 12, FirstDisciple);
        t.Act(255, 奖励C.领取子码, 奖励C.领取请求长度, AdvertClaims.Claim);
        AdvertSlots.Register();
    }

    /// <summary>
    /// A new sect's level. The demo world lets a player reach every screen at once: the main
    /// page's modules and the adventure hub's tabs all open at level 60 or below (only 江湖 and
    /// 百晓生 at 100 and 行侠 at 260 wait longer).
    /// </summary>
    public const int SeedLevel = 60;

    public static void Seed(PlayerState player, Random rng, WorldClock clock)
    {
        var l = player.Ledger;
        l.Level = SeedLevel;
        l.元宝 = 100;
        l.金叶子 = 50;
        l.银两 = 10000;
        long now = clock.ServerSeconds;
        for (int pool = 0; pool < l.Pools.Length; pool++)
        {
            l.Pools[pool] = LedgerState.PoolMax(pool, card: false);
            l.PoolRecoveredAt[pool] = now;
        }
        foreach (int pill in SeedPills)
            if (丹药元数据C.丹药config.ContainsKey(pill.ToString(System.Globalization.CultureInfo.InvariantCulture)))
                l.Pills[pill] = 2 + rng.Next(4);
        // One rename token, so the rename screen of the bag has something to spend.
        player.Bag[门派起名C.更名令] = player.Bag.GetValueOrDefault(门派起名C.更名令) + 1;
    }

    public static void NewDay(PlayerState player, WorldClock clock)
    {
        player.Ledger.SmeltsToday = 0;
        player.Ledger.DismantlesToday = 0;
        AdvertSlots.NewDay(player);
    }

    /// <summary>The text port: the older rename ("101~account~name"), refused.</summary>
    public static string? ServeText(DemoServer world, string text) => SectNames.ServeText(world, text);

    /// <summary>
    /// Record 227: the ledger with the pools as they stand now, the weather of the hour, the sect
    /// name (empty before it is named), the tutorial progress and the eight face bytes.
    /// </summary>
    private static byte[] Resources(DemoContext c)
    {
        var l = c.Player.Ledger;
        long now = c.Now;
        var pools = Enumerable.Range(0, l.Pools.Length).Select(p => PoolRules.At(c, p)).ToArray();
        var w = DemoContext.Ok(资源管理器.资源记录定长 + 64)
            .I16(l.Level).I32(l.Experience).I16(l.Vip)
            .I32(l.元宝).I32(l.金叶子).I64(l.银两)
            .U8(WorldWeather.At(c.Clock.GameNow));
        foreach (var pool in pools) w.I32(pool.Value);
        foreach (var pool in pools) w.I64(pool.RecoveredAt);
        w.I32(l.功力).I32(l.参悟经验)
            .U8(l.Tutorial).I32(MomentumRules.Of(c.Player))
            .I64(now)
            .StringU8(l.SectName)
            .U8(l.SmeltsToday).I32(l.AdvertPoints)
            .Bytes(l.Face)
            .U8(l.DismantlesToday);
        return w.ToArray();
    }

    /// <summary>150: [1][u16 count][count × (u16 pill id, u32 amount)], in pill-id order.</summary>
    private static byte[] PillStock(DemoContext c)
    {
        var pills = c.Player.Ledger.Pills.Where(p => p.Key is > 0 and <= ushort.MaxValue).OrderBy(p => p.Key).ToList();
        var w = DemoContext.Ok(3 + 6 * pills.Count).I16(pills.Count);
        foreach (var (id, count) in pills) w.I16(id).I32(count);
        return w.ToArray();
    }

    /// <summary>240: [pool 0-2][0]; the pool brought up to now, replied as [1][i32 value][i64 last recovery].</summary>
    private static byte[] Recover(DemoContext c)
    {
        int pool = c.Body.ReadU8();
        if (c.Body.ReadU8() != 0 || c.Body.Failed || pool > 2) return c.Refuse("pool outside 0-2");
        var l = c.Player.Ledger;
        PoolRules.Settle(c, pool);
        return DemoContext.Ok(13).I32(l.Pools[pool]).I64(l.PoolRecoveredAt[pool]).ToArray();
    }

    /// <summary>
    /// 255/51: choice 1 to 3, once per named sect. The disciple joins the roster; the reply grants it
    /// as one reward row.
    /// </summary>
    private static byte[] FirstDisciple(DemoContext c)
    {
        int choice = c.Body.ReadU8();
        var player = c.Player;
        if (c.Body.ReadU8() != 0 || c.Body.Failed || choice < 1 || choice > FirstDisciples.Count) return c.Refuse("choice outside 1-3");
        if (player.Ledger.SectName.Length == 0 || player.FirstDisciple != 0) return DemoContext.Fail();
        short id = FirstDisciples[choice - 1];
        player.FirstDisciple = id;
        if (!player.Disciples.Exists(d => d.Id == id)) player.Disciples.Add(TableRows.NewDisciple(id));
        player.DrawnDisciples.Add(id);
        return DemoContext.Ok().U8((int)奖励类型.弟子).I16(id).I32(1).ToArray();
    }
}
