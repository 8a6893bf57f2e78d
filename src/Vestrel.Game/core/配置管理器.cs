using Vestrel.Engine.Scene;
using Vestrel.Game.arts;
using Vestrel.Game.disciples;
using Vestrel.Game.inventory;
using Vestrel.Game.modes;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The configuration loader of the start scene: when its object is created it builds every static
/// table in one fixed order (a builder may read the tables built before it) and points the rows the
/// server supplies at the game server. With <see cref="其余延后"/> it builds only the head of that
/// order, what the login screen reads (the screen registry), and the host builds the rest with
/// <see cref="初始化其余配置"/> once the first frame is drawn, before any input is handled. Each part
/// is built once a process: a demo world started in the same process (tests, benchmarks) builds
/// the same tables, and whichever comes second finds them built.
/// </summary>
public sealed class 配置管理器 : Component
{
    /// <summary>Set before the component wakes: leave everything after the login screen's tables to <see cref="初始化其余配置"/>.</summary>
    public bool 其余延后 { get; init; }

    protected override void Awake()
    {
        初始化登录前配置();
        if (!其余延后) 初始化其余配置();
    }

    public static void 初始化全部配置()
    {
        初始化登录前配置();
        初始化其余配置();
    }

    private static readonly Lock 建表锁 = new();

    /// <summary>The head of the order: what the login screen reads (it touches no table of the tables folder); nothing when built.</summary>
    public static void 初始化登录前配置()
    {
        lock (建表锁)
            if (Config大功能.模块配置dic.Count == 0) Config大功能.初始化配置();
    }

    /// <summary>The rest of the order, after <see cref="初始化登录前配置"/>; nothing when built (its first step links the arts' table).</summary>
    public static void 初始化其余配置()
    {
        lock (建表锁)
            if (GameConfig.关联表 is 未接入关联表) 建其余();
    }

    private static void 建其余()
    {
        GameConfig.关联表 = 武功关联表.实例;
        静态表构建.弟子装备道具表();
        Config玩家经验.初始化配置();
        丹药元数据C.初始化();
        经脉config.初始化配置();
        武功Config.初始化配置();
        静态表构建.缘分表();
        events.商贾config.初始化配置();
        背包config.初始化配置();
        events.商贾config.初始化数据();
        名山C.初始化配置();
        静态表构建.物品表();
        血战Data.初始化血战对阵字典();
        静态表构建.论剑商店与传授表();
        真气数据.初始化真气元数据();
        events.事件接入.初始化表();
        adventure.龙脉Config.奇遇_龙脉初始化();
        声望数据.初始化所需灵珠配置表();
        声望数据.初始化灵珠属性配置表();
        adventure.隐世铁匠数据.初始化打造装备配置();
        GameConfig.行读取 = 表行读取器.经游戏服务器();
    }
}
