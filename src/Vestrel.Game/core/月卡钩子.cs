namespace Vestrel.Game.core;

/// <summary>
/// The monthly card as the rewarded-video start reads it: the days left on the player's card (1 or
/// more: the card is active). Nothing fills it yet: until something does, it reports itself (<see cref="未接钩子"/>) and no card is active.
/// </summary>
public static class 月卡钩子
{
    public static Func<int> 月卡剩余天数 { get; set; } = 无;

    public static void 重置() => 月卡剩余天数 = 无;

    private static int 无()
    {
        未接钩子.报告("月卡钩子.月卡剩余天数");
        return 0;
    }
}
