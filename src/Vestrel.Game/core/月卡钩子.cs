namespace Vestrel.Game.core;

/// <summary>
/// The monthly card as the rewarded-video start reads it: the days left on the player's card (1 or
/// more: the card is active), from the card's store. Tests replace it.
/// </summary>
public static class 月卡钩子
{
    public static Func<int> 月卡剩余天数 { get; set; } = 卡上天数;

    public static void 重置() => 月卡剩余天数 = 卡上天数;

    private static int 卡上天数() => events.月卡数据.月卡剩余天数;
}
