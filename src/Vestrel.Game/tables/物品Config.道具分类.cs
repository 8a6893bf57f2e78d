namespace Vestrel.Game.tables;

public static partial class 物品Config
{
    /// <summary>Kind of a row of the local item list.</summary>
    public enum 道具分类
    {
        装备材料 = 0,
        丹药 = 1,
        普通 = 2,
        盒子 = 3,
        令牌 = 4,
        武功心得 = 5,
    }
}
