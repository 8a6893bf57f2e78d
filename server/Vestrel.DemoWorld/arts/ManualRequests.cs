using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;

namespace Vestrel.DemoWorld.arts;

/// <summary>
/// The manuals: the owned list 255/102, fitting into and taking out of an art's slots 255/104 and
/// 255/105, exchange for 秘诀令 one at a time 255/111 or in a batch 255/112, and the older
/// manuals' compose from ten pages (142).
/// </summary>
internal static class ManualRequests
{
    /// <summary>The advance count from which a manual is kept out of a batch exchange.</summary>
    public const int TrainedAdvance = 2;

    public static void Register(HandlerTable t)
    {
        t.Read(255, 秘诀数据C.秘诀列表子码, 15, List);
        t.Act(255, 秘诀请求.穿秘诀子码, 28, Fit);
        t.Act(255, 秘诀请求.卸下秘诀子码, 28, Unfit);
        t.Act(255, 秘诀请求.兑换子码, 18, Exchange);
        t.Act(255, 秘诀请求.批量兑换子码, n => n >= 11 && (n - 11) % 8 == 0, "11 + 8n", ExchangeBatch);
        t.Act(秘诀管理器.合成请求码, null, 秘诀管理器.合成请求长度, ComposeOlder);
    }

    /// <summary>255/102: 21-byte records [unique id int64][art kind int16][grade u8][bonus kind u8][advance u8][art worn on int64].</summary>
    private static byte[] List(DemoContext c) =>
        Paging.Page(c, c.Player.Manuals, 21, static (w, m) =>
            w.I64(m.UniqueId).I16(m.ArtId).U8(m.Grade).U8(m.BonusKind).U8(m.Advance).I64(m.EquippedOn));

    /// <summary>255/104: a manual of the art's kind, worn nowhere, into an empty slot; one manual of each bonus kind per art.</summary>
    private static byte[] Fit(DemoContext c)
    {
        if (!TryReadSlot(c, out var art, out int slot, out long manualId) || art.Manuals[slot] >= 0) return DemoContext.Fail();
        var p = c.Player;
        if (ManualRules.Find(p, manualId) is not { } m || ManualRules.IsFitted(m) || m.ArtId != art.Id
            || ManualRules.HoldsBonusKind(p, art, m.BonusKind)) return DemoContext.Fail();
        ManualRules.Fit(art, slot, m);
        return DemoContext.Done();
    }

    /// <summary>255/105: the manual the request names must be the one in the slot.</summary>
    private static byte[] Unfit(DemoContext c)
    {
        if (!TryReadSlot(c, out var art, out int slot, out long manualId) || art.Manuals[slot] != manualId
            || ManualRules.Find(c.Player, manualId) is not { } m) return DemoContext.Fail();
        ManualRules.Unfit(art, slot, m);
        return DemoContext.Done();
    }

    /// <summary>255/111: [秘诀令 granted int32]; a fitted manual fails.</summary>
    private static byte[] Exchange(DemoContext c)
    {
        long id = c.Body.ReadI64();
        if (c.Body.Failed || ManualRules.Find(c.Player, id) is not { } m || ManualRules.IsFitted(m)) return DemoContext.Fail();
        return Grant(c.Player, [m]);
    }

    /// <summary>255/112: [n u8][n unique ids]; every id once, each manual unfitted and advanced less than twice, or nothing is exchanged.</summary>
    private static byte[] ExchangeBatch(DemoContext c)
    {
        int n = c.Body.ReadU8();
        if (c.Body.Failed || c.Body.Remaining != 8 * n) return DemoContext.Fail();
        var batch = new List<ManualRecord>(n);
        for (int i = 0; i < n; i++)
        {
            if (ManualRules.Find(c.Player, c.Body.ReadI64()) is not { } m || batch.Contains(m) || ManualRules.IsFitted(m)
                || m.Advance >= TrainedAdvance) return DemoContext.Fail();
            batch.Add(m);
        }
        return Grant(c.Player, batch);
    }

    private static byte[] Grant(PlayerState p, List<ManualRecord> manuals)
    {
        int tokens = manuals.Sum(ManualRules.TokenValue);
        foreach (var m in manuals) p.Manuals.Remove(m);
        p.ManualTokens += tokens;
        return DemoContext.Ok(5).I32(tokens).ToArray();
    }

    /// <summary>142: ten pages of an older manual (named by the low 16 bits of its id) make the manual; [pages left u32].</summary>
    private static byte[] ComposeOlder(DemoContext c)
    {
        ushort low = unchecked((ushort)c.Body.ReadI16());
        var p = c.Player;
        if (c.Body.Failed) return DemoContext.Fail();
        int id = p.OldManualPages.Keys.FirstOrDefault(k => unchecked((ushort)k) == low);
        if (id == 0 || p.OldManualPages[id] < 秘诀管理器.合成满足数量) return DemoContext.Fail();
        int left = p.OldManualPages[id] -= 秘诀管理器.合成满足数量;
        p.OldManuals.Add(id);
        return DemoContext.Ok(5).I32(left).ToArray();
    }

    /// <summary>The art (by unique id), slot (0-2) and manual id of 255/104 and 255/105.</summary>
    private static bool TryReadSlot(DemoContext c, out ArtRecord art, out int slot, out long manualId)
    {
        long artId = c.Body.ReadI64();
        slot = c.Body.ReadU8();
        manualId = c.Body.ReadI64();
        art = ArtRules.Find(c.Player, artId)!;
        return !c.Body.Failed && art is not null && slot < ManualRules.Slots;
    }
}
