using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.events;
using Vestrel.Game.arts;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.DemoWorld.arts;

/// <summary>
/// Comprehension raises an art one level (up to 9) for the comprehension experience its level
/// costs: an owned art (191) or a disciple's talent art (255/33). Conversion turns every spare
/// level-1 乙 art (190), or every spare level-1 甲 art that is not a Buff art (255/128), into that
/// experience: 5 for a 乙 art, 15 for a 甲 one.
/// </summary>
internal static class ComprehensionRequests
{
    /// <summary>Status of a 甲 conversion with nothing to convert.</summary>
    public const byte NothingToConvert = 101;

    public static void Register(HandlerTable t)
    {
        t.Act(武功请求.参悟码, null, 20, Comprehend);
        t.Act(255, 武功请求.天赋参悟子码, 13, ComprehendTalent);
        t.Act(武功请求.乙转化码, null, 10, c => Convert(c, 品质.乙, 0));
        t.Act(255, 武功请求.甲转化子码, 11, c => Convert(c, 品质.甲, NothingToConvert));
    }

    /// <summary>191: [new unique id int64][level u16][experience left u32]; the art takes a new unique id, and its manuals follow it.</summary>
    private static byte[] Comprehend(DemoContext c)
    {
        long id = c.Body.ReadI64();
        short kind = c.Body.ReadI16();
        var p = c.Player;
        if (c.Body.Failed || ArtRules.Find(p, id, kind) is not { } art || !TryPay(p, art.Level)) return DemoContext.Fail();
        art.Level++;
        art.UniqueId = p.NewUniqueId();
        foreach (var m in p.Manuals)
        {
            if (m.EquippedOn == id) m.EquippedOn = art.UniqueId;
        }
        DailyTaskRequests.Count(p, 参悟C.参悟任务);
        return DemoContext.Ok(15).I64(art.UniqueId).I16(art.Level).I32(p.Ledger.参悟经验).ToArray();
    }

    /// <summary>255/33: the talent art of an owned disciple; [level int16][experience left int32].</summary>
    private static byte[] ComprehendTalent(DemoContext c)
    {
        int disciple = c.Body.ReadI16();
        var p = c.Player;
        if (c.Body.Failed || !p.Disciples.Exists(d => d.Id == disciple)) return DemoContext.Fail();
        int level = p.TalentLevels.GetValueOrDefault(disciple, 1);
        if (!TryPay(p, level)) return DemoContext.Fail();
        p.TalentLevels[disciple] = level + 1;
        DailyTaskRequests.Count(p, 参悟C.参悟任务);
        return DemoContext.Ok(7).I16(level + 1).I32(p.Ledger.参悟经验).ToArray();
    }

    /// <summary>190 and 255/128: [experience total u32][arts converted u32][experience gained u32].</summary>
    private static byte[] Convert(DemoContext c, 品质 grade, byte noneStatus)
    {
        var p = c.Player;
        var spare = p.Arts.FindAll(a => 武功数据C.转化会消耗(a.Id, a.Level, a.IsWorn, a.HasManual, grade));
        if (spare.Count == 0) return DemoContext.Fail(noneStatus);
        int gained = 0;
        foreach (var a in spare)
        {
            gained += ArtRules.View(a).参悟消耗经验值;
            p.Arts.Remove(a);
        }
        p.Ledger.参悟经验 += gained;
        return DemoContext.Ok(13).I32(p.Ledger.参悟经验).I32(spare.Count).I32(gained).ToArray();
    }

    /// <summary>Pays the cost of the next level from <paramref name="level"/>; false (nothing paid) at the top level or when short.</summary>
    private static bool TryPay(PlayerState p, int level)
    {
        if (level >= 参悟C.最高等级) return false;
        int cost = Tool参悟max经验处理.根据等级返回当前max参悟值(level);
        if (p.Ledger.参悟经验 < cost) return false;
        p.Ledger.参悟经验 -= cost;
        return true;
    }
}
