namespace Vestrel.Game.roster;

/// <summary>
/// What the lineup replies write into the player ledger: the advert-point balance (shown as
/// Tavrin点) of the experience-slot replies, and the VIP level and points gained of an advert-paid
/// strengthening. The ledger sets these when it comes up; until then they do nothing.
/// </summary>
public static class 阵容账本钩子
{
    public static Action<int> 设广告积分 { get; set; } = 无;
    public static Action<int> 加广告积分 { get; set; } = 无;
    public static Action<int> 更新VIP { get; set; } = 无;

    public static void 重置()
    {
        设广告积分 = 无;
        加广告积分 = 无;
        更新VIP = 无;
    }

    private static void 无(int _) { }
}
