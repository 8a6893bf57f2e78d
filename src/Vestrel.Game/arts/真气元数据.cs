using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.arts;

/// <summary>
/// One true-qi kind: up to three bonuses per level (the table's kinds have one or two; the third
/// is always 无 and 0). An item's bonus is the kind's value times the item's level. Lookups hand
/// out copies.
/// </summary>
public struct 真气元数据
{
    /// <summary>The kind id, 8 to 71; also its key in the table.</summary>
    public int 真气ID;
    public string 真气名字;
    /// <summary>0 神级, 1 仙级, 2 凡级, 3 金色; 3 ranks highest, then 0, 1, 2.</summary>
    public int 真气品质;
    public 真气加成类型 类型0;
    public int 真气加成0;
    public 真气加成类型 类型1;
    public int 真气加成1;
    public 真气加成类型 类型2;
    public int 真气加成2;

    /// <summary>The name in the colour of its quality.</summary>
    public readonly string 名字带颜色 => GameConfig.带颜色(真气名字, GameConfig.通过真气品质获取颜色参数(真气品质));

    /// <summary>Bonus 0, 1 or 2 of an item of this kind at a level; 0 for a bonus the kind lacks.</summary>
    public readonly int 加成(int 序号, int 真气等级)
    {
        var 每级 = 序号 switch
        {
            0 => 真气加成0,
            1 => 真气加成1,
            2 => 真气加成2,
            _ => throw new ArgumentOutOfRangeException(nameof(序号), 序号, "a kind has bonuses 0 to 2"),
        };
        return 每级 <= 0 ? 0 : 每级 * 真气等级;
    }

    /// <summary>
    /// The text of a bonus value: for 攻透 and above the value in tenths of a percent, divided by 10
    /// and followed by "%" (30 reads 3%); for the others the plain number.
    /// </summary>
    public static string 加成文字(真气加成类型 类型, int 值) =>
        类型 > 真气加成类型.暴伤
            ? (值 / 10).ToString(CultureInfo.InvariantCulture) + "%"
            : 值.ToString(CultureInfo.InvariantCulture);
}
