using Vestrel.Game.arts;
using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.battle.Kavo;

/// <summary>
/// One fighting unit of the simulation, made from a unit record of the battle block and owned by
/// its side's list for one battle. Attack, defence, HP and internal power change as it fights.
/// A skill slot number picks one of its four skills: 0 the ultimate, 1 to 3 the extra skills.
/// </summary>
public sealed class 战斗数据
{
    public int 弟子ID;
    public int 攻击;
    public int 防御;
    public int 血量;
    public int 血量Max;
    public int 内力;
    public int 大招ID;
    public int 大招初始释放率;
    public int 大招释放率;
    public int 大招强度;
    public bool 大招是群体;

    /// <summary>Revivals left.</summary>
    public int 涅槃次数;

    /// <summary>Out of the battle.</summary>
    public bool is死亡;

    public int 暴击;
    public int 防暴;
    public int 格挡;
    public int 破招;
    public int 闪避;
    public int 命中;
    public int 附武ID1;
    public int 附武ID2;
    public int 附武ID3;
    public int 附武强度1;
    public int 附武强度2;
    public int 附武强度3;
    public bool 附武1是群体;
    public bool 附武2是群体;
    public bool 附武3是群体;
    public int 附武初始释放率1;
    public int 附武初始释放率2;
    public int 附武初始释放率3;

    /// <summary>The rates the battle uses; -1 for an empty slot, so its draw never succeeds.</summary>
    public int 附武释放率1;
    public int 附武释放率2;
    public int 附武释放率3;

    public int 经脉_施展_等级;
    public int 经脉_勇决_等级;
    public int 经脉_杀伐_等级;
    public int 经脉_抵挡_等级;
    public int 经脉_看破_等级;
    public int 经脉_冷血_等级;
    public int 经脉_互博_等级;
    public int 经脉_涅槃_等级;

    /// <summary>The level of the 百花神拳 mark left on this unit; later damage to it is weakened.</summary>
    public int 局部变量_中了百花神拳的等级;

    public int 大招等级;
    public int 附武1等级;
    public int 附武2等级;
    public int 附武3等级;
    public int 经脉打通了几重;

    // Modifiers, per mille.
    public int 减伤;
    public int 加伤;
    public int 攻击透击;
    public int 防御透击;
    public int 内力透击;
    public int 血量透击;
    public int 内力化解;
    public int 减群伤;
    public int 加群伤;
    public int 暴伤;
    public int 群抗;

    public int 觉醒重数;

    /// <summary>Life steal, per mille of the damage dealt.</summary>
    public int 吸血比例;

    public int 武器ID;
    public int 衣服ID;
    public int 饰品ID;

    /// <summary>
    /// A unit from a record's values. An extra slot with an id of 1 or more takes its strength and
    /// rate and its group flag from the art table (an id outside the table is the caller's error);
    /// one of 0 or less is empty, with rate -1. The meridians open from the count: the first N of
    /// the eight for N from 1 to 8, and all eight give one nirvana. <paramref name="附武1等级"/> is
    /// not used; the reader writes the skill levels afterwards.
    /// </summary>
    public 战斗数据(int 弟子ID, int 大招ID_, int 攻, int 防, int 血, int 血max, int 内, int 大招释放, int 大招强度_,
        int 暴击_, int 防暴_, int 破招_, int 格挡_, bool 大招是群体_, int 闪避_, int 命中_,
        int 附武强度1, int 附武强度2, int 附武强度3, int 经脉打通了几重,
        int 附武释放率1, int 附武释放率2, int 附武释放率3, int 附武1等级,
        int 附武ID1, int 附武ID2, int 附武ID3, int 群抗_)
    {
        this.弟子ID = 弟子ID;
        攻击 = 攻;
        防御 = 防;
        血量 = 血;
        血量Max = 血max;
        内力 = 内;
        大招ID = 大招ID_;
        大招释放率 = 大招释放;
        大招初始释放率 = 大招释放;
        大招强度 = 大招强度_;
        大招是群体 = 大招是群体_;
        暴击 = 暴击_;
        防暴 = 防暴_;
        破招 = 破招_;
        格挡 = 格挡_;
        闪避 = 闪避_;
        命中 = 命中_;
        群抗 = 群抗_;
        this.经脉打通了几重 = 经脉打通了几重;

        this.附武ID1 = 附武ID1;
        this.附武ID2 = 附武ID2;
        this.附武ID3 = 附武ID3;
        if (附武ID1 >= 1)
        {
            this.附武强度1 = 附武强度1;
            this.附武释放率1 = 附武初始释放率1 = 附武释放率1;
            附武1是群体 = 是群体(附武ID1);
        }
        else this.附武释放率1 = -1;
        if (附武ID2 >= 1)
        {
            this.附武强度2 = 附武强度2;
            this.附武释放率2 = 附武初始释放率2 = 附武释放率2;
            附武2是群体 = 是群体(附武ID2);
        }
        else this.附武释放率2 = -1;
        if (附武ID3 >= 1)
        {
            this.附武强度3 = 附武强度3;
            this.附武释放率3 = 附武初始释放率3 = 附武释放率3;
            附武3是群体 = 是群体(附武ID3);
        }
        else this.附武释放率3 = -1;

        涅槃次数 = 0;
        打通经脉(经脉打通了几重);
    }

    /// <summary>Whether the art table's row of an art hits the whole opposing side.</summary>
    internal static bool 是群体(int 武功ID) => 武功Config.查看元数据(武功ID).武功范围 == 武功Config.武功范围.群体;

    private void 打通经脉(int 重数)
    {
        (经脉_施展_等级, 经脉_勇决_等级, 经脉_杀伐_等级, 经脉_抵挡_等级, 经脉_看破_等级, 经脉_冷血_等级, 经脉_互博_等级, 经脉_涅槃_等级) =
            技能槽.经脉(重数);
        if (重数 == 8) 涅槃次数 = 1;
    }

    /// <summary>Defence as hits meet it: 12 % more below half HP with the 勇决 meridian.</summary>
    public int 获取防御()
    {
        if (经脉_勇决_等级 >= 1 && 血量 < 血量Max / 2) return 防御 + 数学工具.向下取整方法(防御 * 0.12f);
        return 防御;
    }

    /// <summary>
    /// Takes damage; HP never goes below 0. Above 0 nothing more happens; otherwise a revival left
    /// is spent (<see cref="击杀状态.涅槃"/>), or the unit is out (<see cref="击杀状态.击杀"/>).
    /// </summary>
    public 击杀状态 受伤(int 伤害)
    {
        int 剩 = 血量 - 伤害;
        血量 = 剩 < 0 ? 0 : 剩;
        if (剩 > 0) return 击杀状态.没击杀;
        if (涅槃次数 >= 1)
        {
            涅槃检测();
            return 击杀状态.涅槃;
        }
        is死亡 = true;
        return 击杀状态.击杀;
    }

    /// <summary>Spends a revival: back to 5 % of the maximum, and alive even when that is 0.</summary>
    public void 涅槃检测()
    {
        涅槃次数 -= 1;
        血量 = 数学工具.向下取整方法(血量Max * 0.05f);
    }

    /// <summary>Cuts defence by a share of what is left of it, never below 0.</summary>
    public void 减少防御(float 减少百分比)
    {
        防御 = Math.Max(防御 - 数学工具.向下取整方法(防御 * 减少百分比), 0);
    }

    public int 释放的武功ID(int ID) => 技能槽.取(ID, 大招ID, 附武ID1, 附武ID2, 附武ID3, 大招ID);

    public int 释放的武功强度(int ID) => 技能槽.取(ID, 大招强度, 附武强度1, 附武强度2, 附武强度3, 0);

    public bool 释放的武功是否群体(int ID) => 技能槽.取(ID, 大招是群体, 附武1是群体, 附武2是群体, 附武3是群体, false);

    public bool 释放的武功是左右互博(int ID) => 槽位武功是(ID, 85);

    public bool 释放的武功是一道白虹掌(int ID) => 槽位武功是(ID, 80);

    public bool 释放的武功是割驼刀决(int ID) => 槽位武功是(ID, 88);

    public int 获取释放的武功等级(int ID) => 技能槽.取(ID, 大招等级, 附武1等级, 附武2等级, 附武3等级, 0);

    private bool 槽位武功是(int ID, int 武功ID) => ID is >= 0 and <= 3 && 释放的武功ID(ID) == 武功ID;
}
