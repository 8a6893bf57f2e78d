using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.campaign;
using Vestrel.Game.local.model;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

public sealed partial class 装备管理器
{
    /// <summary>Hands the registry's equipment list names to the row builders below.</summary>
    private static void 登记列表()
    {
        var 产出 = 命名列表产出.当前;
        产出.装备管理器_转化阵容武器List = 转化阵容武器List;
        产出.装备管理器_转化阵容衣服List = 转化阵容衣服List;
        产出.装备管理器_转化阵容饰品List = 转化阵容饰品List;
        产出.装备管理器_转化装备碎片List = 转化装备碎片List;
        产出.装备管理器_返回更换装备列表 = 返回更换装备列表;
        产出.装备管理器_转化装备UI列表List = 转化装备UI列表List;
        产出.装备管理器_转化精炼材料List = 转化精炼材料List;
    }

    public static List<ScrollData> 转化阵容武器List() => 阵容列表(装备品种.武器);
    public static List<ScrollData> 转化阵容衣服List() => 阵容列表(装备品种.衣服);
    public static List<ScrollData> 转化阵容饰品List() => 阵容列表(装备品种.饰品);

    /// <summary>One row per shard stack: its template id and "×" with the count.</summary>
    public static List<ScrollData> 转化装备碎片List()
    {
        游戏日志.当前.Debug("拥有装备碎片list.Count == " + 数(拥有装备碎片list.Count));
        return 拥有装备碎片list.ConvertAll(s => new ScrollData { id = s.id, 字段 = ["×" + 数(s.数量)], icon = [] });
    }

    /// <summary>The pieces of one kind the lineup detail screen put into <see cref="data装备刷新列表"/>, sorted in place.</summary>
    public static List<ScrollData> 返回更换装备列表() => 更换列表(data装备刷新列表, e => e.阵容弟子详情装备选择是否点击);

    /// <summary>Every owned piece, sorted in place (the store's own order changes).</summary>
    public static List<ScrollData> 转化装备UI列表List() => 更换列表(拥有装备List, e => e.装备UI选择是否点击);

    /// <summary>One row per refine material of the kind: name, description, count and "使用" while one is held.</summary>
    public static List<ScrollData> 转化精炼材料List(精炼材料类型 kind)
    {
        var ids = kind switch
        {
            精炼材料类型.武器 => 装备武器材料id,
            精炼材料类型.衣服 => 装备衣服材料id,
            精炼材料类型.饰品 => 装备饰品材料id,
            _ => [],
        };
        var 空白 = Sprite存储C.instance?.空白 ?? "空白";
        return ids.ConvertAll(id =>
        {
            var 道具 = 物品Config.getKelvast道具Data(id);
            var c = get精炼道具Data(id).道具数量;
            return new ScrollData
            {
                id = id,
                字段 = [道具.名字, 道具.道具描述, "数量:" + 数(c), c >= 1 ? "使用" : ""],
                icon = [c >= 1 ? 空白 : null],
            };
        });
    }

    /// <summary>By template id, then by level highest first, with the two exchange passes.</summary>
    public static void 装备排序(List<装备运行Data> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        交换排序(list, (a, b) => b.Id < a.Id);
        交换排序(list, (a, b) => a.等级 < b.等级);
    }

    /// <summary>For every i and every later j, swaps the two when the test holds of (list[i], list[j]).</summary>
    private static void 交换排序(List<装备运行Data> list, Func<装备运行Data, 装备运行Data, bool> 应交换)
    {
        for (var i = 0; i < list.Count - 1; i++)
            for (var j = i + 1; j < list.Count; j++)
                if (应交换(list[i], list[j])) (list[i], list[j]) = (list[j], list[i]);
    }

    /// <summary>
    /// Lineup rows of a kind in store order: name, grade, level, "功:+" bonus, worth and the wearer.
    /// The id is the piece's unique id so that a tapped row names its piece; the icons are the
    /// piece's first two when it has them.
    /// </summary>
    private static List<ScrollData> 阵容列表(装备品种 kind) =>
        拥有装备List.FindAll(e => e.主属性 == kind).ConvertAll(e => new ScrollData
        {
            id = e.唯一ID,
            icon = [e.List装备Icon.ElementAtOrDefault(0), e.List装备Icon.ElementAtOrDefault(1)],
            字段 =
            [
                e.名字, GameConfig.品质转化文字(e.品质), 数(e.等级), "功:+" + 数(e.加成), 数(e.身价),
                e.装备弟子id == -1 ? "" : "装备于" + 弟子Model.getId获取当前已有弟子(e.装备弟子id).名字,
            ],
        });

    private static List<ScrollData> 更换列表(List<装备运行Data> list, Func<装备运行Data, bool> 选中)
    {
        装备排序(list);
        return list.ConvertAll(e => new ScrollData
        {
            id = e.唯一ID,
            字段 =
            [
                e.名字,
                e.装备弟子id == -1 ? "" : "装备于" + 弟子Model.get弟子Data(e.装备弟子id).名字,
                GameConfig.品质转化文字(e.品质), "等级:" + 数(e.等级), e.加成类型.ToString(),
                加成文本(e), e.介绍,
            ],
            icon = [阵容Model.行背景(选中(e))],
        });
    }

    /// <summary>"+" and the total of the piece's stat in shortest form; none for a stat outside the four.</summary>
    private static string? 加成文本(装备运行Data e)
    {
        float? 值 = e.加成类型 switch
        {
            加成类型.攻 => get装备总atk(e.唯一ID),
            加成类型.防 => get装备总def(e.唯一ID),
            加成类型.血 => get装备总hp(e.唯一ID),
            加成类型.内 => get装备总neili(e.唯一ID),
            _ => null,
        };
        return 值 is { } v ? "+" + v.ToString(CultureInfo.InvariantCulture) : null;
    }

    private static string 数(int n) => n.ToString(CultureInfo.InvariantCulture);
}
