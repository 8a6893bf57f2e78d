using Vestrel.DemoWorld.battle;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.roster;
using Vestrel.Game.arts;

namespace Vestrel.DemoWorld.arts;

/// <summary>
/// The one-click rob, advert slot 0: parameter 1 the art, parameter 2 how many times to assemble it,
/// parameter 3 whether 玉蜂蜜 may restore 元气. Raids take the art's missing pages without a fight,
/// one 元气 a raid, and each set of pages becomes the art; the run stops when the count is reached
/// or 元气 (and the allowed honey) runs out. Every raid earns the sect and each main lineup disciple
/// experience; a raised sect level brings the client's 50 元宝.
/// </summary>
internal static class FragmentRaidYield
{
    public const int SectExperiencePerRaid = 5, DiscipleExperiencePerRaid = 10;

    /// <summary>元气 one 玉蜂蜜 restores, as the item's use does.</summary>
    public const int HoneyRestores = 10;

    /// <summary>At most this many assemblies in one claim.</summary>
    public const int MaxAssemblies = 99;

    public static byte[] Claim(DemoContext c, int id, int wanted, int honey)
    {
        var p = c.Player;
        if (!ArtRules.IsKind(id) || wanted < 1 || honey is not (0 or 1)) return c.Refuse("one-click rob outside the art table or its count", AdvertClaims.Refused);
        if (Lineups.Of(p).Count == 0) return DemoContext.Fail();
        wanted = Math.Min(wanted, MaxAssemblies);
        if (!p.ArtFragments.TryGetValue(id, out var pages)) pages = new int[FragmentRequests.Pages];
        int needed = FragmentRequests.PagesOf(id);
        var pools = p.Ledger.Pools;
        int raids = 0, honeyUsed = 0, assembled = 0;
        while (assembled < wanted)
        {
            int missing = Array.FindIndex(pages, 0, needed, n => n < 1);
            if (missing < 0)
            {
                for (int i = 0; i < needed; i++) pages[i]--;
                ArtRules.Add(p, id);
                assembled++;
                continue;
            }
            if (!PoolRules.TrySpend(c, PoolRules.Vigour, FragmentRaid.元气))
            {
                if (honey == 0 || !p.TakeItem(武功残章C.玉蜂蜜道具id, 1)) break;
                pools[PoolRules.Vigour] += HoneyRestores;
                honeyUsed++;
                continue;
            }
            raids++;
            pages[missing]++;
        }
        if (raids == 0 && assembled == 0) return DemoContext.Fail();
        p.ArtFragments[id] = pages;

        int level = p.Ledger.Level;
        Settlement.AddSectExperience(p.Ledger, raids * SectExperiencePerRaid);
        if (p.Ledger.Level > level) p.Ledger.元宝 += 武功残章C.升级元宝;
        int each = raids * DiscipleExperiencePerRaid;
        var main = p.Lineup.Main;
        var w = DemoContext.Ok().I32(raids * SectExperiencePerRaid).I32(each).I32(raids).I32(assembled).I32(honeyUsed)
            .I32(p.ItemCount(武功残章C.玉蜂蜜道具id)).I32(p.Ledger.Experience).I16(p.Ledger.Level).I32(pools[PoolRules.Vigour])
            .U8(main.Length);
        foreach (int uid in main)
        {
            var d = uid > 0 ? p.Disciples.Find(x => x.Id == uid) : null;
            if (d is not null && each > 0) DiscipleGrowth.AddExperience(d, each);
            w.I32(d?.Experience ?? 0).I16(d?.Level ?? 0);
        }
        var (vip, points) = AdvertClaims.Earn(c);
        return w.U8(vip).U8(points).ToArray();
    }
}
