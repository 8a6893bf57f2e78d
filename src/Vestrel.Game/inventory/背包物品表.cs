using Vestrel.Game.tables;

namespace Vestrel.Game.inventory;

/// <summary>
/// Where the bag looks its items up: the main item table (<see cref="GameConfig.道具配置"/>, the
/// id is the row). An id without a row is no item, and the bag never holds it. Tests may put a
/// fixed table here; <see cref="重置"/> restores the game's own.
/// </summary>
public static class 背包物品表
{
    public static Func<int, 道具Info?> 查找 { get; set; } = 主道具表;

    public static void 重置() => 查找 = 主道具表;

    /// <summary>The row of an item id in the main item table, or null when the table has none.</summary>
    public static 道具Info? 主道具表(int id)
    {
        var 表 = GameConfig.道具配置;
        return (uint)id < (uint)表.Count ? 表[id] : null;
    }
}
