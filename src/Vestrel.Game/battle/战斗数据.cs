using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Game.battle;

/// <summary>
/// The battle screens' record of one fighter: its ids and stats, its HP and revivals, and the view
/// objects of its slot. The replay screen only carries ids in it and reaches the slot's view
/// through <see cref="战斗单位"/>; a screen that fights as it animates fights with its stats and
/// plays the slot's hit, block and dodge effects on it (see the partial file of effects). Skill
/// slot 0 is the ultimate, 1 to 3 the extra skills.
/// </summary>
public sealed partial class 战斗数据
{
    public int 弟子ID;
    public int 攻击;
    public int 防御;

    /// <summary>HP now, never below 0.</summary>
    public int 血量;

    public int 血量Max;
    public int 内力;
    public int 大招ID;
    public int 大招释放率;

    /// <summary>The percent of internal power the ultimate adds to attack.</summary>
    public int 大招强度;

    public bool 大招是群体;

    /// <summary>Revivals left.</summary>
    public int 涅槃次数;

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

    /// <summary>The extra skills' chances in percent now; -1 for an empty slot.</summary>
    public int 附武释放率1;
    public int 附武释放率2;
    public int 附武释放率3;

    public int 经脉_施展_等级;
    public int 经脉_勇决_等级;
    public bool 当前是否处于勇决状态;
    public int 经脉_杀伐_等级;
    public int 经脉_抵挡_等级;
    public int 经脉_看破_等级;
    public int 经脉_冷血_等级;
    public int 经脉_互博_等级;
    public int 经脉_涅槃_等级;

    // The slot's view objects, bound by the screen that builds the record.
    public Text? T血量;
    public GameObject? G败北;
    public GameObject? 预制体;
    public 战斗单位C? 战斗单位;
    public GameObject? CurrentDamageGo;

    /// <summary>-1 for a left fighter, +1 for a right one.</summary>
    public int 方位;

    public Text? 暴击字;
    public Text? 普伤字;
    public GameObject? 挡字;
    public GameObject? 暴字;
    public GameObject? 闪字;
    public GameObject? 格挡tx;

    /// <summary>A record that only carries the disciple and its four skill ids; every other value is 0 or false.</summary>
    public 战斗数据(int 弟子ID, int 大招ID, int 附武ID1, int 附武ID2, int 附武ID3)
    {
        this.弟子ID = 弟子ID;
        this.大招ID = 大招ID;
        this.附武ID1 = 附武ID1;
        this.附武ID2 = 附武ID2;
        this.附武ID3 = 附武ID3;
    }

    /// <summary>
    /// A fighting record. An extra slot with an id above 0 takes its strength, its rate (also as
    /// the initial rate) and its group flag from the art table; an empty one only gets the rate -1.
    /// The first <paramref name="经脉打通了几重"/> meridians (1 to 8) open, and all eight give one
    /// revival; any other count opens none. The fourth extra rate is not kept.
    /// </summary>
    public 战斗数据(int 弟子ID, int 攻, int 防, int 血, int 血max, int 内, int 大招ID, int 大招释放, int 大招强度,
        int 暴击, int 防暴, int 破招, int 格挡, bool 大招是群体, int 闪避, int 命中,
        int 附武强度1, int 附武强度2, int 附武强度3, int 经脉打通了几重,
        int 附武释放率1, int 附武释放率2, int 附武释放率3, int 附武释放率4,
        int 附武ID1, int 附武ID2, int 附武ID3)
    {
        _ = 附武释放率4;
        this.弟子ID = 弟子ID;
        攻击 = 攻;
        防御 = 防;
        血量 = 血;
        血量Max = 血max;
        内力 = 内;
        this.大招ID = 大招ID;
        大招释放率 = 大招释放;
        this.大招强度 = 大招强度;
        this.大招是群体 = 大招是群体;
        this.暴击 = 暴击;
        this.防暴 = 防暴;
        this.破招 = 破招;
        this.格挡 = 格挡;
        this.闪避 = 闪避;
        this.命中 = 命中;
        this.附武ID1 = 附武ID1;
        this.附武ID2 = 附武ID2;
        this.附武ID3 = 附武ID3;
        (this.附武强度1, this.附武释放率1, 附武初始释放率1, 附武1是群体) = 附武槽(附武ID1, 附武强度1, 附武释放率1);
        (this.附武强度2, this.附武释放率2, 附武初始释放率2, 附武2是群体) = 附武槽(附武ID2, 附武强度2, 附武释放率2);
        (this.附武强度3, this.附武释放率3, 附武初始释放率3, 附武3是群体) = 附武槽(附武ID3, 附武强度3, 附武释放率3);
        涅槃次数 = 0;
        打通经脉(经脉打通了几重);
    }

    private static (int 强度, int 释放率, int 初始释放率, bool 群体) 附武槽(int id, int 强度, int 释放率) =>
        id > 0 ? (强度, 释放率, 释放率, Kavo.战斗数据.是群体(id)) : (0, -1, 0, false);

    private void 打通经脉(int 重数)
    {
        (经脉_施展_等级, 经脉_勇决_等级, 经脉_杀伐_等级, 经脉_抵挡_等级, 经脉_看破_等级, 经脉_冷血_等级, 经脉_互博_等级, 经脉_涅槃_等级) =
            Kavo.技能槽.经脉(重数);
        if (重数 == 8) 涅槃次数 = 1;
    }

    public bool 释放的武功是否群体(int ID) => Kavo.技能槽.取(ID, 大招是群体, 附武1是群体, 附武2是群体, 附武3是群体, false);

    public int 释放的武功强度(int ID) => Kavo.技能槽.取(ID, 大招强度, 附武强度1, 附武强度2, 附武强度3, 0);

    public int 释放的武功ID(int ID) => Kavo.技能槽.取(ID, 大招ID, 附武ID1, 附武ID2, 附武ID3, 大招ID);

    /// <summary>
    /// Takes damage (HP never below 0). At 0 HP a revival left is spent (HP back to 5 % of the
    /// maximum, still alive); with none the fighter is dead, its defeat mark shown, and the result
    /// is true. The flags change nothing.
    /// </summary>
    public bool 受伤(int 伤害, bool 是否格挡, bool 是否暴击, int 受伤类型)
    {
        _ = (是否格挡, 是否暴击, 受伤类型);
        减血(伤害);
        if (血量 > 0) return false;
        if (涅槃次数 > 0)
        {
            涅槃检测();
            return false;
        }
        死亡效果();
        is死亡 = true;
        return true;
    }

    /// <summary>Damage of a block counter: true when it leaves 0 HP and no revival; revival and death are the animation's.</summary>
    public bool 被格挡受伤(int 伤害)
    {
        减血(伤害);
        return 血量 == 0 && 涅槃次数 <= 0;
    }

    private void 减血(int 伤害) => 血量 = (int)Math.Max(0L, (long)血量 - 伤害);

    /// <summary>One revival: spent, and the HP back to 5 % of the maximum (truncated).</summary>
    public void 涅槃检测()
    {
        涅槃次数 -= 1;
        血量 = (int)(血量Max * 0.05f);
    }

    public void 死亡效果() => G败北?.SetActive(true);
}
