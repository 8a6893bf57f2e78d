namespace Vestrel.Game.core;

/// <summary>One reward of the local family: an icon id (not shown), the id whose name is shown and the count gained.</summary>
public struct 奖励元
{
    public int 图标ID;
    public int 物品ID;
    public int 获得num;
}
