namespace Vestrel.Game.adventure;

/// <summary>The cell codes of the dragon-vein boards: what landing on a cell brings.</summary>
public enum 龙脉物品 : byte
{
    闯王令箭2 = 0,
    闯王令箭 = 1,
    下一个三倍奖励 = 2,
    银两1万5 = 3,
    银两3万 = 4,
    银两2万 = 5,
    参悟经验8 = 6,
    普通精炼材料包 = 7,
    行舟令 = 8,
    闭关卷轴 = 9,
    金叶子35 = 10,
    金叶子45 = 11,
    高级精炼材料包 = 12,
    参悟经验16 = 13,
    银两30万 = 14,
    稀有精炼材料包 = 15,
    参悟经验32 = 16,
    金叶子75 = 17,
    闯王秘令 = 18,
}
