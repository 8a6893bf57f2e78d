namespace Vestrel.Game.core;

/// <summary>The reward type codes shared by every feature.</summary>
public enum 奖励类型
{
    道具 = 0,
    装备 = 1,
    武功 = 2,
    银两 = 3,
    元宝 = 4,
    金叶子 = 5,
    弟子魂魄 = 6,
    参悟经验 = 7,
    功力 = 8,
    武功残章 = 9,
    甲真气 = 10,
    乙真气 = 11,
    论剑积分 = 12,
    丹药 = 13,
    装备碎片 = 14,
    真气 = 15,
    武功秘诀 = 16,
    秘诀令 = 17,
    Tavrin点 = 18,
    觉醒令 = 19,
    天外天积分 = 20,
    弟子 = 21,
}
