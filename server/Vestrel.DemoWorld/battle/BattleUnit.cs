namespace Vestrel.DemoWorld.battle;

/// <summary>
/// One fighter as the battle block carries it: a disciple template, its stats, its ultimate and up
/// to three extra skills, its opened meridians and worn gear. <see cref="Write"/> gives the
/// 125-byte unit record the client's battle reader takes.
/// </summary>
public sealed class BattleUnit
{
    public const int RecordLength = 125;

    public int DiscipleId { get; init; }
    public int 攻击 { get; set; }
    public int 防御 { get; set; }
    public int 血量 { get; set; }
    public int 内力 { get; set; }
    public int 暴击 { get; set; }
    public int 防暴 { get; set; }
    public int 命中 { get; set; }
    public int 闪避 { get; set; }
    public int 破招 { get; set; }
    public int 格挡 { get; set; }

    /// <summary>The ultimate: an art id of the art table is required.</summary>
    public BattleSkill Ultimate { get; set; }

    /// <summary>Extra skills 1-3; empty slots are <see cref="BattleSkill.None"/>.</summary>
    public BattleSkill[] Extras { get; } = [BattleSkill.None, BattleSkill.None, BattleSkill.None];

    /// <summary>Opened meridians, 0 to 8.</summary>
    public int Meridians { get; set; }
    public int 觉醒重数 { get; set; }
    public int WeaponId { get; set; }
    public int ArmourId { get; set; }
    public int OrnamentId { get; set; }

    /// <summary>Appends the unit record; every modifier the world does not grant is 0.</summary>
    public void Write(core.ReplyWriter w)
    {
        w.I32(DiscipleId).I32(Ultimate.Strength).U8(Math.Clamp(Ultimate.Rate, 0, 100))
            .I32(攻击).I32(防御).I32(血量).I32(血量).I32(内力)
            .I32(暴击).I32(防暴).I32(命中).I32(闪避).I32(破招).I32(格挡)
            .I16(Ultimate.ArtId);
        foreach (var s in Extras) w.I32(s.Strength);
        w.U8(Math.Clamp(Meridians, 0, 8));
        foreach (var s in Extras) w.I32(s.Rate);
        w.I32(0);
        foreach (var s in Extras) w.I16(s.ArtId);
        for (int i = 0; i < 11; i++) w.I16(0);
        w.U8(觉醒重数).I16(0).I16(WeaponId).I16(ArmourId).I16(OrnamentId)
            .U8(Math.Clamp(Ultimate.Level, 0, 255));
        foreach (var s in Extras) w.U8(Math.Clamp(s.Level, 0, 255));
    }
}
