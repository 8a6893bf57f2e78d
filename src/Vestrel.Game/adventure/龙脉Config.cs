namespace Vestrel.Game.adventure;

/// <summary>
/// The dragon vein's fixed board layouts: 100 of the outer ring and 100 of the secret room, each
/// 20 cell codes (<see cref="龙脉物品"/>) in cell order. The server names the layout on the board
/// by its number; the codes only label the cells, the rewards come from the server.
/// </summary>
public static partial class 龙脉Config
{
    public const int 格子数 = 20;

    /// <summary>The mark before a count: U+2573.</summary>
    public const string 数量号 = "\u2573";

    /// <summary>The outer layouts, index = layout number 0-99.</summary>
    public static List<byte[]> 龙脉地图字典 { get; } = [];

    /// <summary>The secret-room layouts, index = layout number 0-99.</summary>
    public static List<byte[]> 密室地图字典 { get; } = [];

    /// <summary>Builds both lists, the outer layouts first; building again starts them afresh.</summary>
    public static void 奇遇_龙脉初始化()
    {
        龙脉地图字典.Clear();
        密室地图字典.Clear();
        foreach (var 行 in 外圈布局) 龙脉地图字典.Add((byte[])行.Clone());
        foreach (var 行 in 密室布局) 密室地图字典.Add((byte[])行.Clone());
    }

    /// <summary>The outer layout of a number, or null when there is none.</summary>
    public static byte[]? 外圈(int 编号) => (uint)编号 < (uint)龙脉地图字典.Count ? 龙脉地图字典[编号] : null;

    /// <summary>The room layout of a number, or null when there is none.</summary>
    public static byte[]? 密室(int 编号) => (uint)编号 < (uint)密室地图字典.Count ? 密室地图字典[编号] : null;

    /// <summary>The name and count texts a cell of this code shows; two empty texts for a code that is none.</summary>
    public static (string 名字, string 数量) 通过编号获取奖励和数量(byte 编号) => (龙脉物品)编号 switch
    {
        龙脉物品.闯王令箭2 => ("神王令箭", 数量号 + "2"),
        龙脉物品.闯王令箭 => ("神王令箭", 数量号 + "1"),
        龙脉物品.下一个三倍奖励 => (数量号 + "3", ""),
        龙脉物品.银两1万5 => ("玄石", 数量号 + "15000"),
        龙脉物品.银两3万 => ("玄石", 数量号 + "30000"),
        龙脉物品.银两2万 => ("玄石", 数量号 + "20000"),
        龙脉物品.参悟经验8 => ("参悟经验", 数量号 + "8"),
        龙脉物品.普通精炼材料包 => ("普通精炼材料包", 数量号 + "1"),
        龙脉物品.行舟令 => ("行舟令", 数量号 + "1"),
        龙脉物品.闭关卷轴 => ("闭关卷轴", 数量号 + "1"),
        龙脉物品.金叶子35 => ("灵玉", 数量号 + "35"),
        龙脉物品.金叶子45 => ("灵玉", 数量号 + "45"),
        龙脉物品.高级精炼材料包 => ("高级精炼材料包", 数量号 + "1"),
        龙脉物品.参悟经验16 => ("参悟经验", 数量号 + "16"),
        龙脉物品.银两30万 => ("玄石", 数量号 + "300000"),
        龙脉物品.稀有精炼材料包 => ("稀有精炼材料包", 数量号 + "1"),
        龙脉物品.参悟经验32 => ("参悟经验", 数量号 + "32"),
        龙脉物品.金叶子75 => ("灵玉", 数量号 + "75"),
        龙脉物品.闯王秘令 => ("神王秘令", 数量号 + "1"),
        _ => ("", ""),
    };
}
