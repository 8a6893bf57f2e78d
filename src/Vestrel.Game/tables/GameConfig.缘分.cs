using System.Globalization;
using System.Text;
using Vestrel.Game.core;

namespace Vestrel.Game.tables;

public static partial class GameConfig
{
    /// <summary>
    /// Start-up builder of the 434 fate bonds. Runs after the disciple templates, the equipment
    /// templates and the art table, whose names the descriptions carry.
    /// </summary>
    public static void 初始化缘分配置()
    {
        var 弟子ids = 弟子config.Keys.ToArray();
        foreach (var row in 缘分表.生成(弟子ids))
            添加缘分配置项(row.id, row.名字, row.解锁类型, row.加成类型, row.加成数值, row.ids);
    }

    /// <summary>Builds the description, then adds the bond unless its id is present already (the first row stays).</summary>
    public static void 添加缘分配置项(int id, string 名字, 缘分激活类型 解锁类型, 攻防血内 加成类型, float 加成数值, int[] 缘分itemID)
    {
        var row = new 缘分data
        {
            缘分ID = id,
            缘分名字 = 名字,
            缘分描述 = 缘分描述(解锁类型, 加成类型, 加成数值, 缘分itemID),
            解锁类型 = (int)解锁类型,
            加成类型 = (int)加成类型,
            加成数值 = 加成数值,
            ID = 缘分itemID,
        };
        缘分config.TryAdd(id.ToString(CultureInfo.InvariantCulture), row);
    }

    /// <summary>
    /// Start-up builder of the bond index: each grade-甲 disciple whose first bond exists gets its
    /// six bond ids and an empty seventh slot ("0"), in the order of the disciple templates.
    /// </summary>
    public static void 初始化弟子_缘分配置()
    {
        foreach (var row in 弟子config.Values)
        {
            if (row.品质 != 品质.甲) continue;
            var d = row.id.ToString(CultureInfo.InvariantCulture);
            if (!缘分config.ContainsKey(d + "1")) continue;
            添加弟子_缘分配置项(row.id, d + "1", d + "2", d + "3", d + "4", d + "5", d + "6", "0");
        }
    }

    public static void 添加弟子_缘分配置项(int 弟子ID, string 缘分0, string 缘分1, string 缘分2, string 缘分3, string 缘分4, string 缘分5, string 缘分6) =>
        弟子_缘分config.Add(弟子ID, new 弟子_缘分data { 弟子ID = 弟子ID, 缘分ID = [缘分0, 缘分1, 缘分2, 缘分3, 缘分4, 缘分5, 缘分6] });

    /// <summary>
    /// "装备" + name + "，" or the partners' names joined as "A与B、C齐上阵，", then the stat and the
    /// bonus ("攻击提高18%"). A 齐上阵 bond of fewer than two or more than six disciples has none.
    /// </summary>
    internal static string 缘分描述(缘分激活类型 解锁类型, 攻防血内 加成类型, float 加成数值, int[] ids)
    {
        var text = new StringBuilder();
        switch (解锁类型)
        {
            case 缘分激活类型.齐上阵:
                if (ids.Length is < 2 or > 6) return "";
                text.Append(获取弟子元数据_名字(ids[0])).Append('与');
                for (var k = 1; k < ids.Length; k++)
                {
                    if (k > 1) text.Append('、');
                    text.Append(获取弟子元数据_名字(ids[k]));
                }
                text.Append("齐上阵，");
                break;
            case 缘分激活类型.武功:
                text.Append("装备").Append(关联表.武功名字(ids[0])).Append('，');
                break;
            case 缘分激活类型.武器 or 缘分激活类型.服装 or 缘分激活类型.饰品:
                text.Append("装备").Append(get装备元Data(ids[0]).名字).Append('，');
                break;
        }
        var stat = 加成类型 switch
        {
            攻防血内.攻 => "攻击提高",
            攻防血内.防 => "防御提高",
            攻防血内.血 => "血量提高",
            攻防血内.内 => "法力提高",
            _ => null,
        };
        if (stat != null)
            text.Append(stat).Append(浮点文本.显示(加成数值)).Append('%');
        return text.ToString();
    }
}
