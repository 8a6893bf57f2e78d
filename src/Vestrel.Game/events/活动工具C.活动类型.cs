/*
 * Gives each activity row its kind, so that code can pick entries of today's list by kind rather
 * than by id.
 */
namespace Vestrel.Game.events;

public static partial class 活动工具C
{
    /// <summary>The kind of a timed activity.</summary>
    public enum 活动类型
    {
        酒馆 = 0,
        刷将 = 1,
        下棋 = 2,
        敬酒 = 3,
        血战双倍 = 4,
        三界掉魂 = 5,
        买鸡 = 6,
        吃鸡 = 7,
        郡主出游 = 8,
        累计消费 = 9,
        名山宝藏 = 10,
        小宝猜拳 = 11,
        行舟令礼包 = 12,
        三界掉残章 = 13,
        联盟猜拳 = 14,
        /// <summary>
        /// 礼包C counts down to the end of the first listed entry of this kind.
        /// </summary>
        礼包限时购 = 15,
        论剑宝藏 = 16,
        广告点商城 = 17,
        登录领奖 = 18,
        消费排行 = 19,
        累计赞助 = 20,
        开金箱子活动 = 21,
        充值商店 = 22,
        许愿寻仙台 = 23,
    }
}
