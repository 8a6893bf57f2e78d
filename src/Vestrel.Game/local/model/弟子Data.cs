using Vestrel.Game.arts;
using Vestrel.Game.roster;

namespace Vestrel.Game.local.model;

/// <summary>
/// The disciple record of the local model: an owned disciple (the store's own object, changed in
/// place), a template (a new record per lookup) or a blank (a fresh record: id 0 from an owned
/// lookup that found nothing, -1 from the template table for an id it lacks).
/// </summary>
public sealed class 弟子Data : I佩戴武功弟子
{
    // Identity.
    public int id;
    public string? 名字;
    public string? 弟子介绍;
    public 弟子性别 性别;

    // Level and experience.
    public int 等级;
    public int Now_经验;
    public int max_经验;
    /// <summary>Multiplies the level table's first entry in a template's <see cref="max_经验"/>.</summary>
    public int each_经验;
    public int 总经验值;

    // Current totals; each level gained adds the growth values.
    public float Hp总;
    public float Atk总;
    public float Def总;
    public float NeiL总;
    public int 潜力值;

    // Lineup and selection.
    /// <summary>Cells of one lineup row the disciple occupies.</summary>
    public int 弟子格数 = 1;
    /// <summary>The disciple is the lineup picker's current choice.</summary>
    public bool 是否选择格子;
    public bool 弟子页面是否选择;
    public int 闭关属性;

    // Base values and growth per level.
    public float 初始血;
    public float 初始攻;
    public float 初始防;
    public float 初始内;
    public float 血量成长;
    public float 攻击成长;
    public float 防御成长;
    public float 内力成长;

    // Secondary attributes.
    public int 破招;
    public int 躲闪;
    public int 暴击;
    public int 格挡;
    public int 命中;
    public int 防暴;
    public float 攻击透击;
    public float 内力透击;
    public float 防御透击;
    public float 耐攻透;
    public float 耐内透;
    public float 耐防透;
    public float 血透;
    public float 血穿;
    public int 天攻;
    public int 地攻;
    public int 人攻;
    public int 天防;
    public int 地防;
    public int 人防;
    public int 精妙;
    public int 急迅;
    public int 劲力;
    public int 拆招;
    public int 勘破;
    public int 卸力;

    public 消耗记录 消耗;

    // Pills.
    public int 服用大还丹数max;
    public int 服用小还丹数max;
    public int 服用固元丹数max;
    public int 丹药hp;
    public int 丹药atk;
    public int 丹药def;
    public int 丹药neili;

    // Root bone.
    public int 根骨等级 = 1;
    public int each_根骨攻 = 31;
    public int each_根骨防 = 31;
    public int each_根骨血 = 39;
    public int each_根骨内 = 22;
    public int each_根骨经验 = 120;
    public int now_根骨经验;
    public int 根骨hp;
    public int 根骨atk;
    public int 根骨def;
    public int 根骨neili;

    public int 丹药破招;
    public int 丹药躲闪;
    public int 丹药暴击;
    public int 丹药格挡;
    public int 丹药命中;
    public int 丹药防暴;

    // Breakthrough.
    public int 突破等级;
    public int each_突破潜力;
    public int each_突破Hp;
    public int each_突破Atk;
    public int each_突破Def;
    public int each_突破NeiLi;
    public int atk突破;
    public int hp突破;
    public int def突破;
    public int neiLi突破;
    public int each_突破所需魂魄 = 15;
    public int init_突破所需魂魄;
    public int 武学等级;

    // Tendon change.
    /// <summary>The disciple's own eight stances, a new list for every record.</summary>
    public List<易筋data> 弟子易筋数据 = 易筋Config.初始化弟子易筋数据();
    public int atk易筋;
    public int def易筋;
    public int hp易筋;
    public int neili易筋;

    // Martial arts and gear.
    public int 天赋武功id;
    public int 天赋武功唯一ID;
    /// <summary>Unique ids of the arts in the three slots; -1 is an empty slot.</summary>
    public int[] 武功槽位id = [-1, -1, -1];
    /// <summary>Unique ids of the worn pieces; -1 is nothing worn.</summary>
    public int 武器唯一ID = -1;
    public int 饰品唯一ID = -1;
    public int 衣服唯一ID = -1;

    /// <summary>Ids of the disciple's fate bonds.</summary>
    public int[] 缘分id = [];

    // Immortal affinity.
    public int 仙缘等级;
    public int now仙缘经验;
    public int max仙缘经验;
    public int 记录消耗仙缘;

    // Standing.
    public int 许愿弟子id;
    public int 身价;
    public int 行侠阶段;
    public int 威望等级;

    public 弟子品质 品质;
    public 上阵情况 上阵情况;
    public 根骨 根骨类型;
    public int 易筋;

    public 武功Config.武功运行Data? 天赋武功;
    /// <summary>The disciple's pictures; the first is the portrait in lists.</summary>
    public List<string?>? List弟子icon;
    public List<string>? List弟子装备id;
    public 弟子阵容属性 阵容属性;

    int I佩戴武功弟子.天赋武功id => 天赋武功id;

    IReadOnlyList<int> I佩戴武功弟子.武功槽位id => 武功槽位id;
}
