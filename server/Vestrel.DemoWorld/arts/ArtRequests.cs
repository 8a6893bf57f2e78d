using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.DemoWorld.arts;

/// <summary>
/// The art list and what acts on one art: the owned list 188, the kinds ever obtained 255/59, an
/// art's manual slots 255/103, decomposition 193, refinement 192 and the mastery totals 255/31.
/// </summary>
internal static class ArtRequests
{
    /// <summary>Status of a decomposition refused because a manual sits in the art.</summary>
    public const byte HoldsManual = 11;

    public static void Register(HandlerTable t)
    {
        t.Read(武功数据C.武功列表请求码, null, 武功数据C.武功列表请求长度, List);
        t.Read(255, 武功数据C.已抽出武功子码, 武功数据C.已抽出武功请求长度, Drawn);
        t.Read(255, 武功数据C.武功秘诀子码, 武功数据C.武功秘诀请求长度, ManualSlots);
        t.Act(武功请求.分解码, null, 20, Decompose);
        t.Act(武功请求.精研码, null, 18, Refine);
        t.Read(255, 武功请求.武林意志子码, 11, Mastery);
    }

    /// <summary>188: 18-byte records [kind int16][unique id int64][wearer u8][slot u8][level int16][refinement int16][advance int16].</summary>
    private static byte[] List(DemoContext c) =>
        Paging.Page(c, c.Player.Arts, 18, static (w, a) =>
            w.I16(a.Id).I64(a.UniqueId).U8(a.Wearer).U8(a.Slot).I16(a.Level).I16(a.精研等级).I16(a.进阶等级));

    /// <summary>255/59: [n int16][kind ids int16].</summary>
    private static byte[] Drawn(DemoContext c)
    {
        var kinds = c.Player.DrawnArts;
        var w = DemoContext.Ok(3 + 2 * kinds.Count).I16(kinds.Count);
        foreach (var id in kinds) w.I16(id);
        return w.ToArray();
    }

    /// <summary>255/103: [art unique id int64][the manuals of slots 0-2 int64, -1 empty].</summary>
    private static byte[] ManualSlots(DemoContext c)
    {
        long id = c.Body.ReadI64();
        if (c.Body.Failed || ArtRules.Find(c.Player, id) is not { } art) return DemoContext.Fail();
        var w = DemoContext.Ok(33).I64(art.UniqueId);
        foreach (var m in art.Manuals) w.I64(m);
        return w.ToArray();
    }

    /// <summary>
    /// 193: the art goes for good and gives comprehension experience (its grade's base and half of
    /// what its levels cost) and the insight the art list promises for its refinement, credited to
    /// its insight item. A worn art fails; an art holding a manual gets status 11.
    /// </summary>
    private static byte[] Decompose(DemoContext c)
    {
        long id = c.Body.ReadI64();
        short kind = c.Body.ReadI16();
        var p = c.Player;
        if (c.Body.Failed || ArtRules.Find(p, id, kind) is not { } art || art.IsWorn) return DemoContext.Fail();
        if (art.HasManual) return DemoContext.Fail(HoldsManual);
        var view = ArtRules.View(art);
        int experience = view.参悟消耗经验值;
        for (int level = 1; level < art.Level; level++) experience += Tool参悟max经验处理.根据等级返回当前max参悟值(level) / 2;
        int item = ArtRules.InsightItem(art);
        int insight = item >= 0 ? Math.Max(view.可分解出的心得数量, 0) : 0;
        p.Arts.Remove(art);
        p.Ledger.参悟经验 += experience;
        if (insight > 0) p.Bag[item] = p.Bag.GetValueOrDefault(item) + insight;
        return DemoContext.Ok(9).I32(experience).I32(insight).ToArray();
    }

    /// <summary>192: a 甲 passive or talent art goes up one refinement level for 2 × level + 1 of its insight; [level u16][insight left u32].</summary>
    private static byte[] Refine(DemoContext c)
    {
        long id = c.Body.ReadI64();
        var p = c.Player;
        if (c.Body.Failed || ArtRules.Find(p, id) is not { } art || !ArtRules.CanRefine(art)) return DemoContext.Fail();
        int item = ArtRules.InsightItem(art);
        int need = ArtRules.View(art).下级需求心得num;
        int held = item >= 0 ? p.Bag.GetValueOrDefault(item) : 0;
        if (item < 0 || held < need) return DemoContext.Fail();
        p.Bag[item] = held - need;
        art.精研等级++;
        return DemoContext.Ok(7).I16(art.精研等级).I32(held - need).ToArray();
    }

    /// <summary>255/31: the eleven bonus totals of the collection sets whose disciples were all obtained.</summary>
    private static byte[] Mastery(DemoContext c)
    {
        var t = new int[11];
        foreach (var set in MomentumRules.CompletedSets(c.Player))
        {
            int[] bonus = [set.攻加成, set.防加成, set.血加成, set.内加成, set.气势加成, set.暴击加成, set.防暴加成, set.格挡加成, set.破招加成, set.命中加成, set.闪避加成];
            for (int i = 0; i < t.Length; i++) t[i] += bonus[i];
        }
        var w = DemoContext.Ok(45);
        foreach (var v in t) w.I32(v);
        return w.ToArray();
    }
}
