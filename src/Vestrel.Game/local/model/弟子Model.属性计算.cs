using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.local.model;

public static partial class 弟子Model
{
    // The shown values of an owned disciple, in single precision and in this order: the base
    // total, the three worn pieces (weapon, accessory, clothes), the bond share of the base, the
    // pill bonus; hit points add the affinity bonus. A disciple not owned is a blank: all 0.

    public static float 计算弟子攻击力(int id)
    {
        var s = 计算(id, static d => d.Atk总, 本地装备钩子.get装备总atk, 缘分加成类型.atk, 丹药加成类型.atk);
        记录("计算得出 atk == ", s);
        return s;
    }

    public static float 计算弟子防御(int id)
    {
        var s = 计算(id, static d => d.Def总, 本地装备钩子.get装备总def, 缘分加成类型.def, 丹药加成类型.def);
        记录("计算得出 def == ", s);
        return s;
    }

    public static float 计算弟子内力(int id)
    {
        var s = 计算(id, static d => d.NeiL总, 本地装备钩子.get装备总neili, 缘分加成类型.neili, 丹药加成类型.neiLi);
        记录("计算得出 neili == ", s);
        return s;
    }

    public static float 计算弟子血量(int id)
    {
        var s = 计算(id, static d => d.Hp总, 本地装备钩子.get装备总hp, 缘分加成类型.hp, 丹药加成类型.hp);
        s += 计算弟子仙缘增加血量(getId获取当前已有弟子(id));
        记录("计算得出 hp == ", s);
        return s;
    }

    /// <summary>Affinity hit points: 100 a level, and 1000 more for every whole ten levels.</summary>
    public static float 计算弟子仙缘增加血量(弟子Data d)
    {
        ArgumentNullException.ThrowIfNull(d);
        return (float)(d.仙缘等级 * 100) + (float)(d.仙缘等级 / 10 * 1000);
    }

    private static float 计算(int id, Func<弟子Data, float> 基础, Func<long, float> 装备, 缘分加成类型 缘分类型, 丹药加成类型 丹药类型)
    {
        var d = getId获取当前已有弟子(id);
        var B = 基础(d);
        var s = B + 0f;
        s += 装备(d.武器唯一ID);
        s += 装备(d.饰品唯一ID);
        s += 装备(d.衣服唯一ID);
        s += B * 缘分Model.通过弟子id返回加成类型提升数值(id, 缘分类型);
        s += 根据丹药加成类型返回弟子加成数值(id, 丹药类型);
        return s;
    }

    private static void 记录(string 前缀, float 值) => 游戏日志.当前.Debug(前缀 + 值.ToString(CultureInfo.InvariantCulture));
}
