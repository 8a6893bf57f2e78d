namespace Vestrel.Game.tables;

public static partial class GameConfig
{
    // Grade colours and words. A value outside a helper's range gives the empty text.

    public static string 通过品质获取颜色参数(品质 q) => 取((int)q, "#DB5FFF", "#64B2FF", "#00D211");

    public static string 通过品质获取颜色参数_深色(品质 q) => 取((int)q, "#9800C3", "#0089D4", "#00AB18");

    /// <summary>True-qi grades 0-3; grade 2 is "#5FFF4A", not the grade colour of 丙.</summary>
    public static string 通过真气品质获取颜色参数(int q) => 取(q, "#DB5FFF", "#64B2FF", "#5FFF4A", "#FFF700");

    public static string 通过真气品质获取颜色参数_深色(int q) => 取(q, "#9800C3", "#0089D4", "#00AB18", "#FFF700");

    public static string 通过真气品质获取品质名字(int q) => 取(q, "神级真气", "仙级真气", "凡级真气", "金色真气");

    /// <summary>Item grades; 橙 and 深红 have no colour and give the empty text.</summary>
    public static string 通过道具品质获取颜色参数(道具品质 q) =>
        取((int)q, "#FFFFFF", "#00D211", "#64B2FF", "#DB5FFF", "#FFF700", "#FF0000");

    /// <summary>The word players see for a grade: 神, 仙, 凡.</summary>
    public static string 品质转化文字(品质 q) => 取((int)q, "神", "仙", "凡");

    /// <summary>The word for a grade kept as its number (0 神, 1 仙, 2 凡), as the local records keep it.</summary>
    public static string 品质转化文字(int q) => 品质转化文字((品质)q);

    /// <summary>The word for a local piece's grade: 神, 仙, 凡, and 太神 for the grade above 神.</summary>
    public static string 品质转化文字(inventory.装备品质 q) =>
        q == inventory.装备品质.太甲 ? "太" + 品质转化文字(品质.甲) : 品质转化文字((int)q);

    // Coloured names: "<color=" + colour + ">" + name + "</color>", the name as stored.

    public static string 获取弟子元数据_名字带颜色(int id)
    {
        var row = get弟子元Data(id);
        return 带颜色(row.名字, 通过品质获取颜色参数(row.品质));
    }

    public static string 获取弟子元数据_名字带颜色_深色(int id)
    {
        var row = get弟子元Data(id);
        return 带颜色(row.名字, 通过品质获取颜色参数_深色(row.品质));
    }

    public static string 获取装备_名字带颜色(int id)
    {
        var row = get装备元Data(id);
        return 带颜色(row.名字, 通过品质获取颜色参数((品质)row.品质));
    }

    public static string 获取装备_名字带颜色_深色(int id)
    {
        var row = get装备元Data(id);
        return 带颜色(row.名字, 通过品质获取颜色参数_深色((品质)row.品质));
    }

    public static string 获取道具名字带颜色(int id)
    {
        var row = get道具元Data(id);
        return 带颜色(row.名字, 通过道具品质获取颜色参数(row.道具品质));
    }

    /// <summary>Wraps a name in the colour markup of the game's texts.</summary>
    public static string 带颜色(string 名字, string 颜色) => "<color=" + 颜色 + ">" + 名字 + "</color>";

    private static string 取(int index, params ReadOnlySpan<string> values) =>
        (uint)index < (uint)values.Length ? values[index] : "";
}
