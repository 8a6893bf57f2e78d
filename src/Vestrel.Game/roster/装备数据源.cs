using Vestrel.Game.ui;

namespace Vestrel.Game.roster;

/// <summary>The registry's gear lists 1003-1005 (weapons, clothes, accessories), served from <see cref="新装备数据C"/>.</summary>
public static class 装备数据源
{
    public const int 武器 = 1003;
    public const int 衣服 = 1004;
    public const int 饰品 = 1005;

    public static void 接入()
    {
        固定编号来源.接入(武器, () => 新装备数据C.拥有武器list.Count, 新装备数据C.根据序号获取武器);
        固定编号来源.接入(衣服, () => 新装备数据C.拥有衣服list.Count, 新装备数据C.根据序号获取衣服);
        固定编号来源.接入(饰品, () => 新装备数据C.拥有饰品list.Count, 新装备数据C.根据序号获取饰品);
    }
}
