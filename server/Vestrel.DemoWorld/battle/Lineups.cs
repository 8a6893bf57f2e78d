using System.Globalization;
using Vestrel.DemoWorld.core;
using Vestrel.DemoWorld.inventory;
using Vestrel.DemoWorld.rivals;
using Vestrel.DemoWorld.roster;
using Vestrel.DemoWorld.tables;
using Vestrel.Game.tables;

namespace Vestrel.DemoWorld.battle;

/// <summary>
/// The fighting units of a side: the player's main lineup (each disciple's stats with the worn
/// equipment and arts of its slot), a rival sect's lineup, or a table enemy team at a level.
/// </summary>
public static class Lineups
{
    /// <summary>
    /// The player's main lineup in slot order, empty slots and disciples the roster lacks left out.
    /// A disciple fights with its base stats and bonuses, the equipment worn at its slot (a weapon
    /// adds attack, clothes defence, an ornament HP), the active art worn in art slot 0 as its
    /// ultimate (else an art fixed per template at a level from its own) and the other worn active
    /// arts as extra skills.
    /// </summary>
    public static List<BattleUnit> Of(PlayerState p)
    {
        var units = new List<BattleUnit>(7);
        for (int slot = 0; slot < p.Lineup.Main.Length; slot++)
        {
            int id = p.Lineup.Main[slot];
            if (id <= 0 || id == LineupState.Empty) continue;
            var d = p.Disciples.Find(x => x.Id == id);
            if (d is not null) units.Add(Of(p, d, slot));
        }
        return units;
    }

    private static BattleUnit Of(PlayerState p, DiscipleRecord d, int slot)
    {
        // 攻, 防, 血, 内, 暴击, 防暴, 命中, 闪避, 格挡, 破招: the values the disciple's panel shows.
        var v = DisciplePanel.Of(d);
        var u = new BattleUnit
        {
            DiscipleId = d.Id,
            攻击 = v[0],
            防御 = v[1],
            血量 = v[2],
            内力 = v[3],
            暴击 = v[4],
            防暴 = v[5],
            命中 = v[6],
            闪避 = v[7],
            格挡 = v[8],
            破招 = v[9],
            Meridians = d.MeridianStage,
            觉醒重数 = d.觉醒重数,
        };
        foreach (var e in p.Equipment.Where(e => e.Wearer == slot))
        {
            if (!GameConfig.装备config.TryGetValue(e.Id.ToString(CultureInfo.InvariantCulture), out var row)) continue;
            int value = EquipmentTable.MainValue(e);
            switch ((装备类型)row.类型)
            {
                case 装备类型.武器: u.攻击 += value; u.WeaponId = e.Id; break;
                case 装备类型.衣服: u.防御 += value; u.ArmourId = e.Id; break;
                default: u.血量 += value; u.OrnamentId = e.Id; break;
            }
        }
        var worn = p.Arts.Where(a => a.Wearer == slot && ArtPower.IsActive(a.Id)).OrderBy(a => a.Slot).ToList();
        var ultimate = worn.Find(a => a.Slot == 0);
        u.Ultimate = ultimate is not null
            ? ArtPower.Of(ultimate.Id, ultimate.Level, ultimate.精研等级, ultimate: true)
            : ArtPower.Of(ArtPower.DefaultArt(d.Id), 1 + d.Level / 10, 0, ultimate: true);
        int extra = 0;
        foreach (var a in worn.Where(a => a != ultimate).Take(u.Extras.Length))
            u.Extras[extra++] = ArtPower.Of(a.Id, a.Level, a.精研等级, ultimate: false);
        return u;
    }

    /// <summary>A rival sect's lineup with the stats the rival table gives and its active art as the ultimate.</summary>
    public static List<BattleUnit> Of(RivalSect r) => r.Lineup.Select(d =>
    {
        var u = new BattleUnit { DiscipleId = d.Id, 攻击 = d.攻, 防御 = d.防, 血量 = d.血, 内力 = d.内 };
        SetRatings(u, d.Level);
        u.Ultimate = ArtPower.Of(d.ArtId, 1 + d.Level / 10, 0, ultimate: true);
        return u;
    }).ToList();

    /// <summary>
    /// A table enemy team: each disciple template at <paramref name="level"/>, its stats from the
    /// level times <paramref name="scale"/>, fighting with the art fixed for its template.
    /// </summary>
    public static List<BattleUnit> Enemies(IEnumerable<int> discipleIds, int level, double scale = 1) =>
        discipleIds.Select(id => Enemy(id, level, scale)).ToList();

    public static BattleUnit Enemy(int discipleId, int level, double scale = 1)
    {
        level = Math.Max(1, level);
        double basis = (40 + 12.0 * level) * scale;
        var u = new BattleUnit
        {
            DiscipleId = discipleId,
            攻击 = Clamp(basis),
            防御 = Clamp(basis / 2),
            血量 = Clamp(basis * 8),
            内力 = Clamp(basis / 2),
        };
        SetRatings(u, level);
        u.Ultimate = ArtPower.Of(ArtPower.DefaultArt(discipleId), 1 + Math.Min(level, 2000) / 10, 0, ultimate: true);
        return u;
    }

    /// <summary>The six ratings of a unit without a panel: as a disciple's panel starts them at a level.</summary>
    private static void SetRatings(BattleUnit u, int level)
    {
        int r = Clamp(10 + Math.Max(1, level) / 2);
        u.暴击 = u.防暴 = u.命中 = u.闪避 = u.破招 = u.格挡 = r;
    }

    private static int Clamp(double v) => (int)Math.Clamp(v, 1, int.MaxValue / 4);
}
