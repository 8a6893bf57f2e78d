using Vestrel.Game.roster;

namespace Vestrel.Game.inventory;

/// <summary>
/// The owned equipment behind the registry's numbers 1001 (every piece), 1002 (fragment stacks),
/// 1003 weapons, 1004 clothes and 1005 accessories. A count of a stale list reads it again first.
/// </summary>
public static class 装备数据源
{
    public const int 全部 = 1001, 碎片 = 1002, 武器 = 1003, 衣服 = 1004, 饰品 = 1005;

    public static bool 服务(int 编号) => 编号 is >= 全部 and <= 饰品;

    public static int 数量(int 编号) => 编号 switch
    {
        全部 => 新装备数据C.获得拥有装备数量(),
        碎片 => 新装备数据C.获得拥有的装备碎片种数(),
        武器 => 新装备数据C.获得拥有武器数量(),
        衣服 => 新装备数据C.获得拥有衣服数量(),
        饰品 => 新装备数据C.获得拥有饰品数量(),
        _ => 0,
    };

    public static object? 行(int 编号, int n) => 编号 switch
    {
        全部 => 新装备数据C.根据序号获取装备(n),
        碎片 => 新装备数据C.根据序号装备碎片(n),
        武器 => 新装备数据C.根据序号获取武器(n),
        衣服 => 新装备数据C.根据序号获取衣服(n),
        饰品 => 新装备数据C.根据序号获取饰品(n),
        _ => null,
    };

    /// <summary>The list source of a workshop tab: 0 all, 1 weapons, 2 clothes, 3 accessories.</summary>
    public static int 页签数据源(int 页) => 页 switch { 0 => 全部, 1 => 武器, 2 => 衣服, _ => 饰品 };

    /// <summary>The piece at a position of a tab's list (any value above 2 is the accessories); none past the end.</summary>
    public static 装备newData? 页签装备(int 页, int 序号) => 页 switch
    {
        0 => 新装备数据C.根据序号获取装备(序号),
        1 => 新装备数据C.根据序号获取武器(序号),
        2 => 新装备数据C.根据序号获取衣服(序号),
        _ => 新装备数据C.根据序号获取饰品(序号),
    };
}
