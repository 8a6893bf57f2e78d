namespace Vestrel.Game.battle.Kavo;

public sealed partial class 战斗进程
{
    // The entry writers: each appends one entry to the report of the current round.

    public void 记录战报_出手者(int 序号, 操作类型 操作, bool 方位, int 技能ID, bool 是再次出手) =>
        记录(new 战斗战报 { 目标序号 = 序号, 操作类型 = 操作, 目标方位 = 方位, 技能ID = 技能ID, 是否暴击 = 是再次出手 });

    public void 记录战报_受击者(int 序号, bool 方位, int 伤害, bool 是普攻, 击杀状态 状态, bool 暴击, bool 格挡, bool 化解, bool 透击) =>
        记录(new 战斗战报
        {
            目标序号 = 序号,
            目标方位 = 方位,
            操作类型 = 是普攻 ? 操作类型.受普攻攻击 : 操作类型.受到技能攻击,
            受到伤害 = 伤害,
            击杀状态 = 状态,
            是否暴击 = 暴击,
            是否格挡 = 格挡,
            是否化解 = 化解,
            是否透击 = 透击,
        });

    public void 记录战报_受击者_闪避(int 序号, bool 方位, bool 闪避, bool 是普攻) =>
        记录(new 战斗战报
        {
            目标序号 = 序号,
            目标方位 = 方位,
            操作类型 = 是普攻 ? 操作类型.受普攻攻击 : 操作类型.受到技能攻击,
            是否闪避 = 闪避,
        });

    /// <summary>The counter-hit on the acting unit; its skill id is 1 after a skill, 0 after a normal attack.</summary>
    public void 记录战报_被格挡(int 序号, bool 方位, int 伤害, bool 是普攻, 击杀状态 状态) =>
        记录(new 战斗战报
        {
            目标序号 = 序号,
            目标方位 = 方位,
            操作类型 = 操作类型.受到格挡普攻反击,
            技能ID = 是普攻 ? 0 : 1,
            受到伤害 = 伤害,
            击杀状态 = 状态,
        });

    public void 记录战报_涅槃(bool 方位, int 序号, int 血量) => 记录(单位(方位, 序号, 操作类型.涅槃, 血量));

    public void 记录战报_回命(bool 方位, int 序号, int 回血) => 记录(单位(方位, 序号, 操作类型.回命, 回血));

    public void 记录战报_开战之前回命(bool 方位, int 序号, int 回血) => 记录(单位(方位, 序号, 操作类型.开战之前回命, 回血));

    public void 记录战报_血转攻(bool 方位, int 序号) => 记录(单位(方位, 序号, 操作类型.血转攻, 0));

    public void 记录战报_加群抗(bool 方位, int 序号) => 记录(单位(方位, 序号, 操作类型.加群抗, 0));

    /// <summary>A meat entry: a heal when positive, damage when negative, 无 when nothing changed.</summary>
    public void 记录战报_开战吃驼肉(bool 方位, int 序号, int 血量变化)
    {
        var 操作 = 血量变化 > 0 ? 操作类型.吃坨肉加血 : 血量变化 < 0 ? 操作类型.吃坨肉减血 : 操作类型.无;
        记录(单位(方位, 序号, 操作, 血量变化));
    }

    public void 记录战报_开战吃驼肉_加减伤(bool 方位, int 序号) => 记录(单位(方位, 序号, 操作类型.吃坨肉加减伤, 0));

    public void 记录战报_特效_国色天香(bool 方位) => 记录(单位(方位, 0, 操作类型.国色天香, 0));

    /// <summary>A pop-up of <see cref="特效枚举"/> in the skill id, the attack type in the damage field.</summary>
    public void 记录战报_通用弹字(bool 方位, int 序号, int 弹字, int 攻击类型) =>
        记录(new 战斗战报 { 目标方位 = 方位, 目标序号 = 序号, 操作类型 = 操作类型.通用弹字特效, 技能ID = 弹字, 受到伤害 = 攻击类型 });

    /// <summary>The turn entry, carrying the new turn number.</summary>
    public void 记录战报_回合加1() => 记录(new 战斗战报 { 操作类型 = 操作类型.回合加一, 技能ID = 攻击回合数字 });

    public void 记录战报_等待(float 秒) => 记录(new 战斗战报 { 操作类型 = 操作类型.等待, 等待时间 = 秒 });

    private static 战斗战报 单位(bool 方位, int 序号, 操作类型 操作, int 值) =>
        new() { 目标方位 = 方位, 目标序号 = 序号, 操作类型 = 操作, 受到伤害 = 值 };

    private void 记录(战斗战报 战报)
    {
        var 组 = 攻击轮数 switch
        {
            1 => _结果.第一轮战报组,
            2 => _结果.第二轮战报组,
            _ => null,
        };
        组?.Add(战报);
    }
}
