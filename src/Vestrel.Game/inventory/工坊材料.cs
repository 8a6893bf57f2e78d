namespace Vestrel.Game.inventory;

/// <summary>The workshop's material item ids and how replies put them into the bag (amounts of 0 or less add nothing).</summary>
internal static class 工坊材料
{
    public const int 淬精金 = 43, 锻意钢 = 42, 炼形铁 = 41, 金色进阶石 = 8;

    /// <summary>The plain refining material of an equipment kind 0-2 (high and rare follow it); -1 for another kind.</summary>
    public static int 首个精炼材料(int 类型) => 类型 is >= 0 and <= 2 ? 32 + 3 * 类型 : -1;

    public static void 金属入包(int 淬精, int 锻意, int 炼形)
    {
        背包config.物品放入背包(淬精金, 淬精);
        背包config.物品放入背包(锻意钢, 锻意);
        背包config.物品放入背包(炼形铁, 炼形);
    }

    /// <summary>The kind's three refining materials and its advance drawing; another kind adds none.</summary>
    public static void 种类材料入包(int 类型, int 普通, int 高级, int 稀有, int 图纸)
    {
        var 首 = 首个精炼材料(类型);
        if (首 < 0) return;
        背包config.物品放入背包(首, 普通);
        背包config.物品放入背包(首 + 1, 高级);
        背包config.物品放入背包(首 + 2, 稀有);
        背包config.物品放入背包(44 + 类型, 图纸);
    }
}
