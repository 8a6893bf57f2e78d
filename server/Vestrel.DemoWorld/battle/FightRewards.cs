using System.Globalization;
using Vestrel.DemoWorld.arts;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.inventory;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.battle;

/// <summary>The rewards a fight or a mode chest pays, credited to the store that owns them.</summary>
public static class FightRewards
{
    /// <summary>Credits one row; false (nothing changed) for a type this world does not pay from fights, an id outside its table or a count below 1.</summary>
    public static bool Credit(PlayerState p, RewardRow r)
    {
        ArgumentNullException.ThrowIfNull(p);
        if (r.Count < 1) return false;
        var l = p.Ledger;
        switch ((奖励类型)r.Type)
        {
            case 奖励类型.道具 when (uint)r.Id < (uint)GameConfig.道具配置.Count:
                p.Bag[r.Id] = p.Bag.GetValueOrDefault(r.Id) + r.Count;
                return true;
            case 奖励类型.装备 when GameConfig.装备config.ContainsKey(r.Id.ToString(CultureInfo.InvariantCulture)):
                for (int i = 0; i < r.Count; i++) p.Equipment.Add(new EquipmentRecord { Id = r.Id, UniqueId = p.NewUniqueId() });
                if (!p.DrawnEquipment.Contains(r.Id)) p.DrawnEquipment.Add(r.Id);
                return true;
            case 奖励类型.武功 when r.Id >= 1 && r.Id <= 武功Config.武功元数据字典.Count:
                for (int i = 0; i < r.Count; i++) p.Arts.Add(new ArtRecord { Id = r.Id, UniqueId = p.NewUniqueId() });
                if (!p.DrawnArts.Contains(r.Id)) p.DrawnArts.Add(r.Id);
                return true;
            case 奖励类型.银两:
                l.银两 += r.Count;
                return true;
            case 奖励类型.元宝:
                l.元宝 += r.Count;
                return true;
            case 奖励类型.金叶子:
                l.金叶子 += r.Count;
                return true;
            case 奖励类型.论剑积分:
                p.Arena.Points += r.Count;
                return true;
            default:
                return false;
        }
    }
}
