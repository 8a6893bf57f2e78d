using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// One piece of the local family's equipment: a reference record that every list holding it
/// shares. The totals and the refine threshold compute on every read.
/// </summary>
public sealed class 装备运行Data
{
    /// <summary>The template id; -1 for an id inside a kind's range that has no template.</summary>
    public int Id;
    /// <summary>Unique within the local store; given when the piece is added.</summary>
    public int 唯一ID;
    public string? 名字;
    /// <summary>The wearer as a disciple id of the server-held roster (only the "装备于" text reads it).</summary>
    public int 装备的弟子id;
    public 装备品种 主属性;
    public 装备品质 品质;
    public string? 介绍;
    public int 身价;
    public int 等级;
    /// <summary>Silver spent on forging; what a smelt returns is based on it.</summary>
    public int 打造使用银两;
    public float 熔炼返回打造银两比例 = 0.7f;
    public float atk_初始;
    public float hp_初始;
    public float def_初始;
    public float neili_初始;
    public float each_atk;
    public float each_hp;
    public float each_def;
    public float each_neili;
    public 加成类型 加成类型;
    public int 加成;
    public List<string> List装备Icon = [];
    /// <summary>The wearer in the local disciple model; -1 when nobody wears it.</summary>
    public int 装备弟子id = -1;
    public bool 阵容弟子详情装备选择是否点击;
    public bool 装备UI选择是否点击;
    public int 精炼等级;
    public int now精炼值;
    public int 总精炼值;
    public float 熔炼返回精炼值比例 = 0.7f;
    public int 精炼加成数值 = 20;
    public int 精炼每几级增加 = 10;
    public int 一级荧粉数量, 二级荧粉数量, 三级荧粉数量, 四级荧粉数量, 五级荧粉数量, 六级荧粉数量, 七级荧粉数量, 八级荧粉数量, 九级荧粉数量;
    public int 一级蚕丝数量, 二级蚕丝数量, 三级蚕丝数量, 四级蚕丝数量, 五级蚕丝数量, 六级蚕丝数量, 七级蚕丝数量, 八级蚕丝数量, 九级蚕丝数量;
    public int 一级玄铁数量, 二级玄铁数量, 三级玄铁数量, 四级玄铁数量, 五级玄铁数量, 六级玄铁数量, 七级玄铁数量, 八级玄铁数量, 九级玄铁数量;
    public int 进阶等级;
    public float 进阶比例 = 0.2f;
    public int 金色进阶石数量;

    public float atk总 => atk_初始 + each_atk * (等级 - 1);
    public float hp总 => hp_初始 + each_hp * (等级 - 1);
    public float def总 => def_初始 + each_def * (等级 - 1);
    public float neili总 => neili_初始 + each_neili * (等级 - 1);

    /// <summary>The levelled value of the kind's stat: attack for weapons, defence for clothes, HP otherwise.</summary>
    public int 主数值 => (int)(主属性 switch { 装备品种.武器 => atk总, 装备品种.衣服 => def总, _ => hp总 });

    public int 品质图 => (int)品质;
    public int 攻防血内白字图 => (int)加成类型;

    /// <summary>The refine value the current refine level needs.</summary>
    public int max精炼值 => Tool精炼经验处理.根据等级返回当前精炼值(精炼等级);

    public string T装备于 =>
        装备的弟子id <= 0 ? "" : "装备于<b>" + 新弟子数据C.instance?.根据唯一ID获取弟子(装备的弟子id)?.弟子名字 + "</b>";
}
