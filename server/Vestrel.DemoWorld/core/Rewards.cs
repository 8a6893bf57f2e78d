using System.Globalization;
using Vestrel.DemoWorld.arts;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.inventory;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.core;

/// <summary>
/// Rewards of the shared vocabulary credited to the store that owns them, as the client's reward
/// pop-up credits its copies: currencies and pills in the ledger, items in the bag, equipment, arts, manuals
/// and true qi as new owned pieces, souls per disciple, equipment fragments per fragment, art pages per art. Also the
/// one reward-list layout of the wire.
/// </summary>
internal static class Rewards
{
    /// <summary>The most rows one reply carries (its count is one byte).</summary>
    public const int MaxRows = 255;

    /// <summary>Whether the row names something this world can credit: a known type, an id in its table, a positive count.</summary>
    public static bool CanCredit(RewardRow r)
    {
        if (r.Count <= 0 && r.Type != (int)奖励类型.武功秘诀) return false;
        return (奖励类型)r.Type switch
        {
            奖励类型.道具 => (uint)r.Id < (uint)GameConfig.道具配置.Count,
            奖励类型.装备 => GameConfig.装备config.ContainsKey(r.Id.ToString(CultureInfo.InvariantCulture)),
            奖励类型.武功 => r.Id >= 1 && r.Id <= 武功Config.武功元数据字典.Count,
            奖励类型.武功秘诀 => r.Id / 10 >= 1 && r.Id / 10 <= 武功Config.武功元数据字典.Count && r.Count >= 0,
            奖励类型.真气 => 真气数据.真气元数据配置.ContainsKey(r.Id),
            奖励类型.弟子魂魄 => GameConfig.弟子config.ContainsKey(r.Id),
            奖励类型.装备碎片 => GameConfig.装备config.ContainsKey(r.Id.ToString(CultureInfo.InvariantCulture)),
            奖励类型.丹药 => 丹药元数据C.丹药config.ContainsKey(r.Id.ToString(CultureInfo.InvariantCulture)),
            // An art's page: the art id times ten plus the page (0 first).
            奖励类型.武功残章 => ArtRules.IsKind(r.Id / 10) && r.Id % 10 < FragmentRequests.PagesOf(r.Id / 10),
            奖励类型.银两 or 奖励类型.元宝 or 奖励类型.金叶子 or 奖励类型.参悟经验 or 奖励类型.功力 or 奖励类型.Tavrin点 => true,
            _ => false,
        };
    }

    /// <summary>Credits every row; false (and the caller's action fails) when one cannot be credited.</summary>
    public static bool Credit(PlayerState p, IEnumerable<RewardRow> rows)
    {
        foreach (var r in rows)
            if (!Credit(p, r)) return false;
        return true;
    }

    public static bool Credit(PlayerState p, RewardRow r)
    {
        if (!CanCredit(r)) return false;
        var l = p.Ledger;
        switch ((奖励类型)r.Type)
        {
            case 奖励类型.道具:
                p.AddItem(r.Id, r.Count);
                break;
            case 奖励类型.装备:
                for (var i = 0; i < r.Count; i++) p.AddPiece(r.Id);
                break;
            case 奖励类型.武功:
                for (var i = 0; i < r.Count; i++) p.Arts.Add(new ArtRecord { Id = r.Id, UniqueId = p.NewUniqueId() });
                if (!p.DrawnArts.Contains(r.Id)) p.DrawnArts.Add(r.Id);
                break;
            case 奖励类型.武功秘诀:
                // A manual row's count carries its bonus kind: one manual per row.
                p.Manuals.Add(new ManualRecord { UniqueId = p.NewUniqueId(), ArtId = r.Id / 10, Grade = r.Id % 10, BonusKind = r.Count });
                break;
            case 奖励类型.真气:
                for (var i = 0; i < r.Count; i++) p.Qi.Add(new QiRecord { UniqueId = p.NewUniqueId(), Kind = r.Id });
                break;
            case 奖励类型.弟子魂魄:
                p.Souls[r.Id] = checked(p.Souls.GetValueOrDefault(r.Id) + r.Count);
                break;
            case 奖励类型.装备碎片:
                p.EquipmentFragments[r.Id] = checked(p.FragmentCount(r.Id) + r.Count);
                break;
            case 奖励类型.武功残章:
                var pages = p.ArtPages(r.Id / 10);
                pages[r.Id % 10] = checked(pages[r.Id % 10] + r.Count);
                break;
            case 奖励类型.丹药:
                l.Pills[r.Id] = checked(l.Pills.GetValueOrDefault(r.Id) + r.Count);
                break;
            case 奖励类型.银两:
                l.银两 = checked(l.银两 + r.Count);
                break;
            case 奖励类型.元宝:
                l.元宝 = checked(l.元宝 + r.Count);
                break;
            case 奖励类型.金叶子:
                l.金叶子 = checked(l.金叶子 + r.Count);
                break;
            case 奖励类型.参悟经验:
                l.参悟经验 = checked(l.参悟经验 + r.Count);
                break;
            case 奖励类型.功力:
                l.功力 = checked(l.功力 + r.Count);
                break;
            case 奖励类型.Tavrin点:
                l.AdvertPoints = checked(l.AdvertPoints + r.Count);
                break;
        }
        return true;
    }

    /// <summary>A count byte, then each row {type u8, id i16, count i32}.</summary>
    public static ReplyWriter List(this ReplyWriter w, IReadOnlyCollection<RewardRow> rows)
    {
        w.U8(rows.Count);
        foreach (var r in rows) w.Row(r);
        return w;
    }

    public static ReplyWriter Row(this ReplyWriter w, RewardRow r) => w.U8(r.Type).I16(r.Id).I32(r.Count);

    public static RewardRow From(奖励展示Data d) => new(d.奖励类型, d.奖励id, d.奖励num);
}
