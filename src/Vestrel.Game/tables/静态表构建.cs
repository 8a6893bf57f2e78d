namespace Vestrel.Game.tables;

/// <summary>
/// The builders of this folder in the relative order of the start-up table build, in the runs the
/// configuration loader interleaves with the other subsystems' builders.
/// </summary>
internal static class 静态表构建
{
    internal static void 按启动顺序构建()
    {
        弟子装备道具表();
        缘分表();
        物品表();
        论剑商店与传授表();
    }

    /// <summary>Disciples, awakening, equipment, breakthrough souls, items, boats, the wanderer's rewards, the will table.</summary>
    internal static void 弟子装备道具表()
    {
        GameConfig.初始化弟子配置();
        GameConfig.初始化_弟子觉醒配置();
        GameConfig.初始化装备配置();
        GameConfig.初始化突破魂魄所需配置();
        GameConfig.初始化道具配置();
        GameConfig.初始化行舟配置();
        GameConfig.奇遇_初始化侠客行奖励();
        GameConfig.初始化武林意志配置();
    }

    /// <summary>The fate bonds; they read the disciple, equipment and art names built before them.</summary>
    internal static void 缘分表()
    {
        GameConfig.初始化缘分配置();
        GameConfig.初始化弟子_缘分配置();
    }

    /// <summary>The local items.</summary>
    internal static void 物品表() => 物品Config.初始化配置();

    /// <summary>The arena shop and the masters' teachings.</summary>
    internal static void 论剑商店与传授表()
    {
        GameConfig.初始化_论剑商店();
        GameConfig.初始化_高人传授数据();
    }
}
