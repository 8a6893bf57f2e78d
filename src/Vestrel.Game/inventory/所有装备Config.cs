using Vestrel.Engine.Scene;
using Vestrel.Game.roster;

namespace Vestrel.Game.inventory;

/// <summary>
/// The local family's equipment templates: six per kind, weapons from 1020000, clothes from
/// 1030000, accessories from 1040000. Every call builds a new piece the caller owns; an id inside a
/// kind's range without a template gives Id -1, one outside every range a blank piece.
/// </summary>
public sealed class 所有装备Config : Component
{
    public const int 武器起 = 1020000, 衣服起 = 1030000, 饰品起 = 1040000, 饰品止 = 1049999;

    private static readonly (string 名字, 装备品质 品质)[] 武器 =
        [("绣花针", 装备品质.甲), ("绣花针1", 装备品质.甲), ("绣花针2", 装备品质.甲), ("绣花针3", 装备品质.乙), ("绣花针4", 装备品质.甲), ("绣花针5", 装备品质.乙)];

    public static 装备运行Data get装备(int id) => id switch
    {
        < 武器起 or > 饰品止 => new 装备运行Data(),
        < 衣服起 => get武器装备(id),
        < 饰品起 => get衣服装备(id),
        _ => get饰品装备(id),
    };

    public static 装备运行Data get武器装备(int id)
    {
        var i = id - 武器起;
        return (uint)i < 武器.Length ? 模板(id, 武器[i].名字, 装备品种.武器, 武器[i].品质, 加成类型.攻) : 无模板(id);
    }

    public static 装备运行Data get衣服装备(int id)
    {
        var i = id - 衣服起;
        return (uint)i < 6 ? 模板(id, "大漠披风" + 序(i), 装备品种.衣服, 装备品质.乙, 加成类型.防) : 无模板(id);
    }

    public static 装备运行Data get饰品装备(int id)
    {
        var i = id - 饰品起;
        return (uint)i < 6 ? 模板(id, "天狐符" + 序(i), 装备品种.饰品, 装备品质.乙, 加成类型.血) : 无模板(id);
    }

    private static string 序(int i) => i == 0 ? "" : i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static 装备运行Data 无模板(int _) => new() { Id = -1 };

    private static 装备运行Data 模板(int id, string 名字, 装备品种 种, 装备品质 品质, 加成类型 加成)
    {
        var e = new 装备运行Data { Id = id, 名字 = 名字, 主属性 = 种, 品质 = 品质, 加成类型 = 加成, 介绍 = "暂时无", 身价 = 35, 等级 = 1 };
        switch (加成)
        {
            case 加成类型.攻:
                (e.atk_初始, e.each_atk) = (50, 3);
                break;
            case 加成类型.防:
                (e.def_初始, e.each_def) = (50, 3);
                break;
            default:
                (e.hp_初始, e.each_hp) = (50, 3);
                break;
        }
        return e;
    }
}
