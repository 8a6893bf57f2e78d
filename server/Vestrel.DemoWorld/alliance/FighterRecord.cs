/*
 * Converts a battle unit to a plain record for the saved state and back. From and ToUnit must stay
 * mirror images, since stats and gear are matched by array position alone.
 */
using Vestrel.DemoWorld.battle;

namespace Vestrel.DemoWorld.alliance;

/// <summary>A fighting unit as the state keeps it (the battle unit with its three extra skills as a list).</summary>
public sealed class FighterRecord
{
    public int DiscipleId { get; set; }
    /// <summary>
    /// Ten values in the order From writes them, 攻击 at 0 to 格挡 at 9; ToUnit indexes all ten, so a
    /// shorter array throws.
    /// </summary>
    public int[] Stats { get; set; } = new int[10];
    public BattleSkill Ultimate { get; set; }
    public List<BattleSkill> Extras { get; set; } = [];
    public int Meridians { get; set; }
    public int 觉醒重数 { get; set; }
    public int[] Gear { get; set; } = new int[3];

    public static FighterRecord From(BattleUnit u) => new()
    {
        DiscipleId = u.DiscipleId,
        Stats = [u.攻击, u.防御, u.血量, u.内力, u.暴击, u.防暴, u.命中, u.闪避, u.破招, u.格挡],
        Ultimate = u.Ultimate,
        Extras = [.. u.Extras],
        Meridians = u.Meridians,
        觉醒重数 = u.觉醒重数,
        Gear = [u.WeaponId, u.ArmourId, u.OrnamentId],
    };

    public BattleUnit ToUnit()
    {
        var u = new BattleUnit
        {
            DiscipleId = DiscipleId,
            攻击 = Stats[0], 防御 = Stats[1], 血量 = Stats[2], 内力 = Stats[3],
            暴击 = Stats[4], 防暴 = Stats[5], 命中 = Stats[6], 闪避 = Stats[7], 破招 = Stats[8], 格挡 = Stats[9],
            Ultimate = Ultimate,
            Meridians = Meridians,
            觉醒重数 = 觉醒重数,
            WeaponId = Gear[0], ArmourId = Gear[1], OrnamentId = Gear[2],
        };
        // Copies only as many skills as both sides hold: surplus ones are dropped, and unfilled
        // slots keep the new unit's own value.
        for (int i = 0; i < Math.Min(Extras.Count, u.Extras.Length); i++) u.Extras[i] = Extras[i];
        return u;
    }
}
