using Vestrel.Game.tables;

namespace Vestrel.Game.inventory;

/// <summary>
/// Where the bag looks its items up: the main item table (<see cref="GameConfig.道具配置"/>, the
/// id is the row), then the local family's item table (<see cref="物品Config"/>, ids 1060001 to
/// 1060061, such as the manual advance's 武穆残卷 and 水阁令), whose tokens stay tokens and whose
/// other items the bag keeps as materials without a use. An id without a row is no item, and the
/// bag never holds it. Tests may put a fixed table here; <see cref="重置"/> restores the game's own.
/// </summary>
public static class 背包物品表
{
    public static Func<int, 道具Info?> 查找 { get; set; } = 主道具表;

    public static void 重置() => 查找 = 主道具表;

    /// <summary>The row of an item id in the main item table, else in the local item table; null when neither has one.</summary>
    public static 道具Info? 主道具表(int id)
    {
        var 表 = GameConfig.道具配置;
        if ((uint)id < (uint)表.Count) return 表[id];
        return 物品Config.getKelvast道具Data(id) is { Id: > 0 } 本地
            ? new 道具Info(id, 本地.名字 ?? "", 本地.类型 == Kelvast道具类型.令牌 ? 道具分类.令牌 : 道具分类.装备武功材料, 本地.道具描述 ?? "", 道具品质.白)
            : null;
    }
}
