using Vestrel.DemoWorld.adventure;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.disciples;

/// <summary>
/// The tavern: its resources 137, the three draws (free 250/132/133, paid 251/135/136) and the
/// conversion of drawn 甲 souls into universal souls 255/110. A paid draw takes one token when the
/// bag holds one, else its price in 灵石 (金叶子 first, then 元宝). What comes out is drawn over the
/// templates: 小酌 a 乙 (one in five) or a 丙, 痛饮 a 甲 one in 25 else a 乙, 豪饮 a 甲 one in ten
/// else a 乙; a template already owned comes as its souls (30 of a 甲, 15 of the others). The
/// tutorial's guided draws give their fixed grade instead.
/// </summary>
internal static class TavernRequests
{
    public const int 每日小酌免费次数 = 5;
    public const int 可转化VIP等级 = 12;
    public const int 神级万能魂魄 = 70;

    public static void Register(HandlerTable t)
    {
        t.Read(酒楼请求.资源码, null, 10, Resources);
        foreach (var kind in new[] { 抽卡方式.小酌, 抽卡方式.痛饮, 抽卡方式.豪饮 })
        {
            t.Act(kind.免费请求, null, 10, c => Draw(c, kind, free: true));
            t.Act(kind.付费请求, null, 10, c => Draw(c, kind, free: false));
        }
        t.Act(255, 酒楼请求.转化万能魂魄子码, 13, Convert);
    }

    public static void NewDay(PlayerState p) => p.Tavern.小酌Used = 0;

    /// <summary>The 甲 templates 痛饮 and 豪饮 can give.</summary>
    public static List<int> Drawable甲() => Templates(品质.甲);

    private static List<int> Templates(品质 grade) =>
        [.. GameConfig.弟子config.Values.Where(r => r.品质 == grade).Select(r => r.id).OrderBy(id => id)];

    private static byte[] Resources(DemoContext c)
    {
        var t = c.Player.Tavern;
        var ids = Drawable甲();
        var w = DemoContext.Ok(20 + 2 * ids.Count).U8(t.小酌Used).I64(t.痛饮LastFree).I64(t.豪饮LastFree).I16(ids.Count);
        foreach (var id in ids) w.I16(id);
        return w.ToArray();
    }

    private static bool FreeAvailable(DemoContext c, 抽卡方式 kind)
    {
        var t = c.Player.Tavern;
        if (kind == 抽卡方式.小酌) return t.小酌Used < 每日小酌免费次数;
        long last = kind == 抽卡方式.痛饮 ? t.痛饮LastFree : t.豪饮LastFree;
        int interval = kind == 抽卡方式.痛饮 ? 酒楼C.痛饮免费倒计时 : 酒楼C.豪饮免费倒计时;
        return c.Now - last >= interval;
    }

    private static byte[] Draw(DemoContext c, 抽卡方式 kind, bool free)
    {
        var p = c.Player;
        var t = p.Tavern;
        if (free)
        {
            if (!FreeAvailable(c, kind)) return DemoContext.Fail();
            if (kind == 抽卡方式.小酌) t.小酌Used++;
            else if (kind == 抽卡方式.痛饮) t.痛饮LastFree = c.Now;
            else t.豪饮LastFree = c.Now;
        }
        else if (!RosterBag.TrySpend(p, kind.令牌ID, 1) && !Spending.Pay(c, kind.价格))
        {
            return DemoContext.Fail();
        }

        int id = onboarding.TutorialRoad.GuidedDraw(c, kind) ?? Pick(c.Rng, kind);
        bool souls = p.DiscipleOrNull(id) is not null;
        bool is甲 = DiscipleGrowth.GradeOf(id) == 品质.甲;
        if (souls) p.AddSouls(id, is甲 ? 30 : 15);
        else DiscipleRequests.AddDisciple(p, id);
        if (kind == 抽卡方式.豪饮) DailyTaskRequests.Count(p, 酒楼C.豪饮任务);

        var w = DemoContext.Ok(kind.回复长度).I16(id).Bool(souls).Bool(is甲)
            .I16(p.Ledger.Level).I32(p.Ledger.元宝).I32(p.Ledger.金叶子)
            .Bool(!souls)
            .I32(RosterBag.Count(p, kind.令牌ID));
        if (kind != 抽卡方式.小酌) w.U8(0).I16(0).U8(0);
        return w.ToArray();
    }

    private static int Pick(Random rng, 抽卡方式 kind)
    {
        品质 grade;
        if (kind == 抽卡方式.小酌) grade = rng.Next(5) == 0 ? 品质.乙 : 品质.丙;
        else grade = rng.Next(kind == 抽卡方式.痛饮 ? 25 : 10) == 0 ? 品质.甲 : 品质.乙;
        var pool = grade == 品质.甲 ? Drawable甲() : Templates(grade);
        return pool[rng.Next(pool.Count)];
    }

    /// <summary>255/110: at VIP 12 or more, 30 souls of a 甲 template become 30 universal 甲 souls.</summary>
    private static byte[] Convert(DemoContext c)
    {
        int id = c.Body.ReadI16();
        var p = c.Player;
        if (p.Ledger.Vip < 可转化VIP等级 || !DiscipleGrowth.IsTemplate(id) || DiscipleGrowth.GradeOf(id) != 品质.甲 || p.SoulsOf(id) < 30)
            return DemoContext.Fail();
        p.AddSouls(id, -30);
        RosterBag.Add(p, 神级万能魂魄, 30);
        return DemoContext.Ok(11).I16(id).I32(p.SoulsOf(id)).I32(RosterBag.Count(p, 神级万能魂魄)).ToArray();
    }
}
