using System.Globalization;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.roster;

/// <summary>
/// One piece of equipment the player owns. Screens fill their texts from its properties by name;
/// the stat values compute on every read, in single precision, from the template's value row
/// (which the table fetches from the server the first time it is needed).
/// </summary>
public sealed class 装备newData
{
    public 装备newData()
    {
    }

    public 装备newData(int ID, long 唯一ID, int 装备的阵容位置, int 等级, int 精炼等级, int now精炼值, int 进阶等级,
        int 炼形值, int 锻意值, int 淬精值)
    {
        Id = ID;
        this.唯一ID = 唯一ID;
        this.装备的阵容位置 = 装备的阵容位置;
        this.等级 = 等级;
        this.精炼等级 = 精炼等级;
        this.now精炼值 = now精炼值;
        this.进阶等级 = 进阶等级;
        this.炼形值 = 炼形值;
        this.锻意值 = 锻意值;
        this.淬精值 = 淬精值;
    }

    /// <summary>The template id.</summary>
    public int Id { get; set; }
    public long 唯一ID { get; set; }

    /// <summary>Main lineup slot 0-6 of the wearer; 44 when nobody wears it.</summary>
    public int 装备的阵容位置 = 阵容数据.空位;

    public int 等级 { get; set; }
    public int 精炼等级 { get; set; }
    public int now精炼值 { get; set; }
    public int 进阶等级 { get; set; }
    public int 炼形值;
    public int 锻意值;
    public int 淬精值;

    private 装备元数据 模板 => GameConfig.get装备元Data(Id);

    /// <summary>The value row the stats compute from; unset, the table's row (fetched when first needed).</summary>
    public 装备数值数据? 数值行 { get; init; }

    /// <summary>0 weapon, 1 clothes, 2 accessory.</summary>
    public int 主属性 => 模板.类型;
    public int 攻防血内白字图 => 主属性;
    public int 品质 => 模板.品质;
    public int 品质白字图 => 品质;

    /// <summary>The template's icon.</summary>
    public string 图标 => 图标表.装备图(Id);

    public string 名字
    {
        get
        {
            var t = 模板;
            var colour = t.品质 == 0 && 进阶等级 >= 1 ? "#FFF700" : GameConfig.通过品质获取颜色参数((tables.品质)t.品质);
            return GameConfig.带颜色(t.名字, colour);
        }
    }

    public string 名字_进阶 =>
        名字 + (进阶等级 > 0 ? "+" + 数(进阶等级) : "") + (精炼等级 > 0 ? " （" + 数(精炼等级) + "阶）" : "");

    public string T装备于
    {
        get
        {
            if ((uint)装备的阵容位置 >= 7) return "";
            var id = 阵容数据.阵容ID数组[装备的阵容位置];
            return GameConfig.弟子config.TryGetValue(id, out var row) ? "装备于<b>" + row.名字 + "</b>" : "";
        }
    }

    private float 基础值
    {
        get
        {
            var row = 数值行 ?? GameConfig.get装备数值Data(Id);
            return row.初始数值 + row.成长数值 * (等级 - 1);
        }
    }

    public float atk总 => 基础值;
    public float def总 => 基础值;
    public float hp总 => 基础值;
    public float neili总 => 基础值;

    public float 精炼加成 => 精炼等级 * (等级 / 10) * 60;

    /// <summary>B + P of the stat formula: the base value, truncated, and the refine bonus.</summary>
    private float 底值
    {
        get
        {
            var b = 主属性 switch { 0 => atk总, 1 => def总, _ => hp总 };
            return (int)b + 精炼加成;
        }
    }

    private float 重铸系数 => (炼形值 + 锻意值 + 淬精值) / 100f;

    public float 进阶重铸加成
    {
        get
        {
            var a = 进阶等级 >= 1 ? (进阶等级 * 16 + 4) / 100f : 0f;
            return 底值 * (a + 重铸系数);
        }
    }

    public int 主数值 => (int)(进阶重铸加成 + 底值);

    public float 下一级进阶加成 => 底值 * (重铸系数 + (进阶等级 * 16 + 20) / 100f);

    public int 进阶下一级主数值 => (int)(下一级进阶加成 + 底值);

    public int max精炼值 => Tool精炼经验处理.根据等级返回当前精炼值(精炼等级);

    public string T精炼等级 => 精炼等级 <= 0 ? "" : "精炼:" + 数(精炼等级) + "阶";

    public string T进阶等级 => 进阶等级 <= 0 ? "" : "进阶:" + 数(进阶等级) + "阶";

    public bool 重铸开关 => 品质 != 2;

    public string T炼形值 => 重铸文字(炼形值);
    public string T锻意值 => 重铸文字(锻意值);
    public string T淬精值 => 重铸文字(淬精值);

    public bool 已选熔炼 => 新装备数据C.批量熔炼id.Contains(唯一ID);

    public string 介绍 => 本地装备模板来源.查询(Id).介绍;

    public 加成类型 加成类型 => 本地装备模板来源.查询(Id).加成类型;

    private string 重铸文字(int v) => 品质 == 2 ? "" : 数(v) + "%";

    private static string 数(int n) => n.ToString(CultureInfo.InvariantCulture);
}
