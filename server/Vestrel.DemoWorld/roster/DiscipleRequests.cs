using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.disciples;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.roster;

/// <summary>
/// The disciple store's requests: the grade lists 138 (paged) with their second-level stats 194
/// and the 甲 rebirth state 255/123, single records 255/124 and 255/63, souls 178, the drawn list
/// 255/30, pills 149, bonds 146, 甲 meridians 236, recruitment 181 and the power-transfer preview 235.
/// </summary>
internal static class DiscipleRequests
{
    /// <summary>Records per page of a grade list.</summary>
    public const int PageSize = 40;

    /// <summary>Souls a recruitment takes: 30 of a 甲 template, 15 of the others.</summary>
    public static int RecruitSouls(int id) => DiscipleGrowth.GradeOf(id) == 品质.甲 ? 30 : 15;

    public static void Register(HandlerTable t)
    {
        t.Read(138, null, 15, GradeList);
        t.Read(194, null, 11, SecondLevel);
        t.Read(255, 123, 16, RebirthStates);
        t.Read(255, 124, 16, OneRecord);
        t.Read(255, 63, n => n >= 12 && (n - 12) % 2 == 0 && (n - 12) / 2 <= byte.MaxValue, "12 + 2n", GroupBase);
        t.Read(178, null, 10, SoulList);
        t.Read(255, 30, 11, Drawn);
        t.Read(149, null, 11, PillsTaken);
        t.Read(146, null, 11, Bonds);
        t.Read(236, null, 10, 甲Meridians);
        t.Act(181, null, 12, Recruit);
        t.Read(235, null, 12, TransferPreview);
    }

    /// <summary>The owned disciples of a grade (0 甲, 1 乙, 2 丙) in id order.</summary>
    public static List<DiscipleRecord> OfGrade(PlayerState p, int grade) =>
        [.. p.Disciples.Where(d => (int)DiscipleGrowth.GradeOf(d.Id) == grade).OrderBy(d => d.Id)];

    /// <summary>The 62-byte record of 138 and 255/124.</summary>
    public static ReplyWriter Record(this ReplyWriter w, DiscipleRecord d)
    {
        w.I16(d.Id).I16(d.Level).I16(d.Potential).F32(d.攻).F32(d.防).F32(d.血).F32(d.内)
            .I32(d.Experience).I16(d.Breakthrough).I16(d.MeridianStage);
        foreach (var v in d.突破加成) w.I32(v);
        foreach (var v in d.武学加成) w.I32(v);
        return w;
    }

    /// <summary>138: [grade][start]; a page of records, then the next start (0 on the last page).</summary>
    private static byte[] GradeList(DemoContext c)
    {
        int grade = c.Body.ReadU8();
        int start = c.Body.ReadI32();
        if (grade > 2 || start < 0) return DemoContext.Fail();
        var all = OfGrade(c.Player, grade);
        var page = all.Skip(start).Take(PageSize).ToList();
        var w = DemoContext.Ok(8 + 62 * page.Count).I16(page.Count);
        foreach (var d in page) w.Record(d);
        int next = start + page.Count;
        return w.I32(next < all.Count ? next : 0).ToArray();
    }

    private static byte[] SecondLevel(DemoContext c)
    {
        int grade = c.Body.ReadU8();
        if (grade > 2) return DemoContext.Fail();
        var list = OfGrade(c.Player, grade);
        var w = DemoContext.Ok(3 + 14 * list.Count).I16(list.Count);
        foreach (var d in list) w.I16(d.Id).I16(d.资历).I16(d.武学等级).I32(d.武学经验).I16(d.天赋武功等级).I16(d.闭关等级);
        return w.ToArray();
    }

    private static byte[] RebirthStates(DemoContext c)
    {
        var list = OfGrade(c.Player, 0);
        var w = DemoContext.Ok(3 + 3 * list.Count).I16(list.Count);
        foreach (var d in list) w.I16(d.Id).U8(d.天池转生状态);
        return w.ToArray();
    }

    private static byte[] OneRecord(DemoContext c)
    {
        if (c.Player.DiscipleOrNull(c.Body.ReadI16()) is not { } d) return DemoContext.Fail();
        return DemoContext.Ok(63).Record(d).ToArray();
    }

    /// <summary>255/63: [n][n ids]; the base stats and potential of each owned one (others are left out).</summary>
    private static byte[] GroupBase(DemoContext c)
    {
        int n = c.Body.ReadU8();
        if (c.Payload.Length != 12 + 2 * n) return DemoContext.Fail();
        var found = new List<DiscipleRecord>();
        for (int i = 0; i < n; i++)
            if (c.Player.DiscipleOrNull(c.Body.ReadI16()) is { } d) found.Add(d);
        var w = DemoContext.Ok(2 + 20 * found.Count).U8(found.Count);
        foreach (var d in found) w.I16(d.Id).F32(d.攻).F32(d.防).F32(d.血).F32(d.内).I16(d.Potential);
        return w.ToArray();
    }

    private static byte[] SoulList(DemoContext c)
    {
        var souls = c.Player.Souls.Where(s => s.Value > 0).OrderBy(s => s.Key).ToList();
        var w = DemoContext.Ok(3 + 6 * souls.Count).I16(souls.Count);
        foreach (var (id, count) in souls) w.I16(id).I32(count);
        return w.ToArray();
    }

    private static byte[] Drawn(DemoContext c)
    {
        var drawn = c.Player.DrawnDisciples.Distinct().ToList();
        var w = DemoContext.Ok(3 + 2 * drawn.Count).I16(drawn.Count);
        foreach (var id in drawn) w.I16(id);
        return w.ToArray();
    }

    /// <summary>149: for an owned 甲 disciple, one record per row of the pill table: the pill id and the doses taken.</summary>
    private static byte[] PillsTaken(DemoContext c)
    {
        if (c.Player.DiscipleOrNull(c.Body.ReadI16()) is not { } d || DiscipleGrowth.GradeOf(d.Id) != 品质.甲) return DemoContext.Fail();
        return PillRecords(DemoContext.Ok(3 + 4 * 丹药元数据C.丹药顺序.Count).I16(d.Id), d).ToArray();
    }

    /// <summary>One record per row of the pill table, in its order: the pill id and the doses <paramref name="d"/> took.</summary>
    public static ReplyWriter PillRecords(ReplyWriter w, DiscipleRecord d)
    {
        foreach (var key in 丹药元数据C.丹药顺序)
        {
            int pill = int.Parse(key, System.Globalization.CultureInfo.InvariantCulture);
            w.I16(pill).I16(d.Pills.GetValueOrDefault(pill));
        }
        return w;
    }

    /// <summary>146: [position]; a byte not read, then the seven bond flags of the disciple standing there.</summary>
    private static byte[] Bonds(DemoContext c)
    {
        int position = c.Body.ReadU8();
        var p = c.Player;
        int id = position switch
        {
            < 7 => p.Lineup.Main[position],
            >= 10 and < 17 => p.Lineup.阳七星[position - 10],
            >= 20 and < 27 => p.Lineup.阴七星[position - 20],
            _ => 0,
        };
        if (p.DiscipleOrNull(id) is null) return DemoContext.Fail();
        var w = DemoContext.Ok(9).U8(0);
        foreach (var on in DiscipleBonds.Active(p, id, position)) w.Bool(on);
        return w.ToArray();
    }

    private static byte[] 甲Meridians(DemoContext c)
    {
        var list = OfGrade(c.Player, 0);
        var w = DemoContext.Ok(3 + 48 * list.Count).I16(list.Count);
        foreach (var d in list) w.Meridian(d);
        return w.ToArray();
    }

    /// <summary>The 48-byte meridian record of 236: id, great, small, acupoint, then the ten bonuses.</summary>
    public static ReplyWriter Meridian(this ReplyWriter w, DiscipleRecord d)
    {
        w.I16(d.Id).I16(d.MeridianStage).I16(d.小经脉).I16(d.穴位);
        foreach (var v in d.经脉加成) w.I32(v);
        return w;
    }

    /// <summary>181: a template not owned, paid with its souls; the reply gives the souls left.</summary>
    private static byte[] Recruit(DemoContext c)
    {
        int id = (ushort)c.Body.ReadI16();
        var p = c.Player;
        if (!DiscipleGrowth.IsTemplate(id) || p.DiscipleOrNull(id) is not null) return DemoContext.Fail();
        int need = RecruitSouls(id);
        if (p.SoulsOf(id) < need) return DemoContext.Fail();
        p.AddSouls(id, -need);
        AddDisciple(p, id);
        return DemoContext.Ok(5).I32(p.SoulsOf(id)).ToArray();
    }

    /// <summary>Makes a template an owned disciple at level 1 and notes it as drawn.</summary>
    public static DiscipleRecord AddDisciple(PlayerState p, int id)
    {
        var d = DiscipleGrowth.NewDisciple(id);
        p.Disciples.Add(d);
        if (!p.DrawnDisciples.Contains(id)) p.DrawnDisciples.Add(id);
        return d;
    }

    /// <summary>235: what dispersing an owned disciple outside the lineup would give (37 amounts).</summary>
    private static byte[] TransferPreview(DemoContext c)
    {
        int id = (ushort)c.Body.ReadI16();
        var p = c.Player;
        if (p.DiscipleOrNull(id) is not { } d || p.Lineup.PositionOf(id) != -1 || d.Level <= 1) return DemoContext.Fail();
        var g = PowerTransfer.Yield(d);
        var w = DemoContext.Ok(153).I32(g.Experience);
        for (int i = 1; i < 20; i++) w.I32(i == 3 ? g.Souls : 0);
        w.I64(g.Silver);
        for (int i = 0; i < 16; i++) w.I32(0);
        return w.ToArray();
    }
}
