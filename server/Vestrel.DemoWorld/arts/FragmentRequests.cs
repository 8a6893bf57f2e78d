using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.DemoWorld.arts;

/// <summary>
/// Art fragments: the pages held per art (255/53), composing an art from one of each of its pages
/// (255/54), and the opponents offered for robbing a missing page (255/55). The rob itself
/// (255/56) is a fight: <see cref="FragmentRaid"/>.
/// </summary>
internal static class FragmentRequests
{
    public const int Pages = 6;

    public static void Register(HandlerTable t)
    {
        t.Read(255, 武功残章数据.子码, 11, List);
        t.Act(255, 武功残章C.合成子码, 13, Compose);
        t.Read(255, 武功残章C.对手子码, 14, Opponents);
        FragmentRaid.Register(t);
    }

    /// <summary>255/53: [n u16] then 14-byte rows [art kind int16][pages 1-6 int16 each], by kind.</summary>
    private static byte[] List(DemoContext c)
    {
        var rows = c.Player.ArtFragments.OrderBy(f => f.Key).ToList();
        var w = DemoContext.Ok(3 + 14 * rows.Count).I16(rows.Count);
        foreach (var (id, pages) in rows)
        {
            w.I16(id);
            for (int i = 0; i < Pages; i++) w.I16(pages[i]);
        }
        return w.ToArray();
    }

    /// <summary>
    /// 255/54: one of each page the art needs (pages 1-3 of a 乙 art, 1-4 of a 甲 active art, 1-6 of
    /// another 甲 art) become the art.
    /// </summary>
    private static byte[] Compose(DemoContext c)
    {
        int id = c.Body.ReadI16();
        var p = c.Player;
        if (c.Body.Failed || !ArtRules.IsKind(id) || !p.ArtFragments.TryGetValue(id, out var pages)) return DemoContext.Fail();
        int needed = PagesOf(id);
        if (pages.Take(needed).Any(n => n < 1)) return DemoContext.Fail();
        for (int i = 0; i < needed; i++) pages[i]--;
        ArtRules.Add(p, id);
        return DemoContext.Done();
    }

    /// <summary>
    /// 255/55: [name length u8][name][level int16][lineup 7 × int16] for opponent 1, another sect
    /// when there is one (else a nameless robot), then level and lineup of two robots. The art and
    /// the page must be ones the art has. The list stays the same until the next robbery, which
    /// fights the opponent picked from it (<see cref="OpponentsOf"/>).
    /// </summary>
    private static byte[] Opponents(DemoContext c)
    {
        int id = c.Body.ReadI16();
        int page = c.Body.ReadU8();
        if (c.Body.Failed || !ArtRules.IsKind(id) || page >= PagesOf(id)) return DemoContext.Fail();
        var w = DemoContext.Ok(96);
        var list = OpponentsOf(c, id, page);
        if (list[0].Rival is { } rival) w.StringU8(rival.Ledger.SectName);
        else w.U8(0);
        foreach (var o in list)
        {
            w.I16(o.Level);
            for (int i = 0; i < 7; i++) w.I16(o.Lineup.ElementAtOrDefault(i));
        }
        return w.ToArray();
    }

    /// <summary>One opponent of the robbery list: another player's sect, or a robot of table disciples.</summary>
    internal sealed record RaidOpponent(PlayerState? Rival, int Level, int[] Lineup);

    /// <summary>
    /// The three opponents offered for a page: drawn from the player, the art, the page and the
    /// robberies made so far, so every read until the next robbery lists the same ones.
    /// </summary>
    internal static RaidOpponent[] OpponentsOf(DemoContext c, int id, int page)
    {
        var p = c.Player;
        var rng = new Random(unchecked((int)(p.PlayerKey * 1_000_003L + id * 7_919L + page * 104_729L + p.FragmentRaids * 15_485_863L)));
        var rivals = c.World.PlayerKeys().Where(k => k != p.PlayerKey).Order().ToList();
        var rival = rivals.Count > 0 ? c.World.PlayerOrNull(rivals[rng.Next(rivals.Count)]) : null;
        var first = rival is not null && rival.Ledger.SectName.Length > 0
            ? new RaidOpponent(rival, rival.Ledger.Level, [.. rival.Lineup.Main.Select(d => GameConfig.弟子config.ContainsKey(d) ? d : 0)])
            : Robot(p, rng);
        return [first, Robot(p, rng), Robot(p, rng)];
    }

    /// <summary>The pages an art is made of: 3 for a 乙 art, 4 for a 甲 active art, 6 for another 甲 art.</summary>
    public static int PagesOf(int id)
    {
        var k = ArtRules.Kind(id);
        return k.品质 != 品质.甲 ? 3 : k.武功类别 == 武功Config.武功类别.主动仙法 ? 4 : 6;
    }

    /// <summary>A robot near the player's level with one to five disciples of the templates.</summary>
    private static RaidOpponent Robot(PlayerState p, Random rng)
    {
        var templates = GameConfig.弟子config.Keys.ToList();
        int level = Math.Max(1, p.Ledger.Level + rng.Next(-2, 3));
        int n = 1 + rng.Next(5);
        var lineup = new int[7];
        for (int i = 0; i < n && templates.Count > 0; i++) lineup[i] = templates[rng.Next(templates.Count)];
        return new RaidOpponent(null, level, lineup);
    }
}
