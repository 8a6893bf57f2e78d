using Vestrel.Game.tables;

namespace Vestrel.Game.arts;

/// <summary>
/// One true-qi item the player owns. List rows and panels fill their controls from its properties
/// by name; the derived ones read the item's kind on every read.
/// </summary>
public sealed class 真气运行Data
{
    public 真气运行Data(long 唯一ID, int 元ID, int 真气等级, int 装备的阵容位置)
    {
        this.唯一ID = 唯一ID;
        this.元ID = 元ID;
        this.真气等级 = 真气等级;
        this.装备的阵容位置 = 装备的阵容位置;
    }

    public long 唯一ID { get; set; }

    /// <summary>The kind id, key of <see cref="真气数据.真气元数据配置"/>.</summary>
    public int 元ID { get; set; }

    /// <summary>The level; upgrades raise it up to 10.</summary>
    public int 真气等级 { get; set; }

    /// <summary>Main lineup position (0-6) of the disciple wearing it; 44 when no one does.</summary>
    public int 装备的阵容位置 { get; set; }

    /// <summary>1 locked, 0 unlocked.</summary>
    public int 锁定状态 { get; set; }

    private 真气元数据 元 => 真气数据.真气元数据配置[元ID];

    /// <summary>The kind's quality: 0 神级, 1 仙级, 2 凡级, 3 金色.</summary>
    public int 品质 => 元.真气品质;

    public int 品质白字图 => 品质;

    /// <summary>The kind's icon.</summary>
    public string 图标 => 图标表.真气图(元ID);

    /// <summary>The name in its quality colour, then "【已锁定】" when locked.</summary>
    public string 真气name => 真气name_不带锁定 + (锁定状态 == 1 ? "【已锁定】" : "");

    public string 真气name_不带锁定 => 元.名字带颜色;

    /// <summary>
    /// Empty when nobody wears it; otherwise "装备于&lt;b&gt;" + the template name of the disciple
    /// in that main lineup slot + "&lt;/b&gt;". A slot with nobody in it shows nothing either.
    /// </summary>
    public string T装备于
    {
        get
        {
            if (装备的阵容位置 == 武功数据C.未装备) return "";
            var 弟子 = 阵容来源.弟子ID(装备的阵容位置);
            return 弟子 == 0 ? "" : "装备于<b>" + GameConfig.get弟子元Data(弟子).名字 + "</b>";
        }
    }

    /// <summary>What the lock button offers: "锁定" for an unlocked item, else "解锁".</summary>
    public string T锁定文字 => 锁定状态 == 0 ? "锁定" : "解锁";

    // The bonus kinds: "一级" (no bonus or a basic stat, below 5) and "二级" (above 4) pick the
    // control that shows the bonus.

    public int 类型0 => (int)元.类型0;
    public int 类型0一级 => 类型0;
    public int 类型0二级 => 类型0;
    public bool 类型0一级开关 => 类型0 < 5;
    public bool 类型0二级开关 => 类型0 > 4;

    public int 类型1 => (int)元.类型1;
    public int 类型1一级 => 类型1;
    public int 类型1二级 => 类型1;
    public bool 类型1一级开关 => 类型1 < 5;
    public bool 类型1二级开关 => 类型1 > 4;
    public bool 类型1开关 => 当前加成1_int > 0;

    public int 类型2 => (int)元.类型2;
    public int 类型2一级 => 类型2;
    public int 类型2二级 => 类型2;
    public bool 类型2一级开关 => 类型2 < 5;
    public bool 类型2二级开关 => 类型2 > 4;
    public bool 类型2开关 => 当前加成2_int > 0;

    // The bonuses at this level and the next; the texts show kinds above 暴伤 in percent.

    public int 当前加成0_int => 元.加成(0, 真气等级);
    public int 下一级加成0_int => 元.加成(0, 真气等级 + 1);
    public int 当前加成1_int => 元.加成(1, 真气等级);
    public int 下一级加成1_int => 元.加成(1, 真气等级 + 1);
    public int 当前加成2_int => 元.加成(2, 真气等级);
    public int 下一级加成2_int => 元.加成(2, 真气等级 + 1);

    public string 当前加成0 => 真气元数据.加成文字(元.类型0, 当前加成0_int);
    public string 下一级加成0 => 真气元数据.加成文字(元.类型0, 下一级加成0_int);
    public string 当前加成1 => 真气元数据.加成文字(元.类型1, 当前加成1_int);
    public string 下一级加成1 => 真气元数据.加成文字(元.类型1, 下一级加成1_int);
    public string 当前加成2 => 真气元数据.加成文字(元.类型2, 当前加成2_int);
    public string 下一级加成2 => 真气元数据.加成文字(元.类型2, 下一级加成2_int);

    // Smelting marks.

    public bool 分解真气开关 => !真气数据.批量分解模式;
    public bool 批量分解未选择开关 => 真气数据.批量分解模式 && !真气数据.批量分解id.Contains(唯一ID);
    public bool 批量分解已选择开关 => 真气数据.批量分解模式 && 真气数据.批量分解id.Contains(唯一ID);
}
