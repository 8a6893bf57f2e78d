namespace Vestrel.Game.roster;

/// <summary>
/// What the lineup replies write into the player ledger: the advert-point balance (shown as
/// Tavrin点) of the experience-slot replies, and the VIP level and points gained of an advert-paid
/// strengthening. They go to the ledger; tests may put their own here.
/// </summary>
public static class 阵容账本钩子
{
    public static Action<int> 设广告积分 { get; set; } = v => core.资源管理器.广告积分 = v;
    public static Action<int> 加广告积分 { get; set; } = v => core.资源管理器.广告积分 += v;
    public static Action<int> 更新VIP { get; set; } = core.资源管理器.更新VIP;

    public static void 重置()
    {
        设广告积分 = v => core.资源管理器.广告积分 = v;
        加广告积分 = v => core.资源管理器.广告积分 += v;
        更新VIP = core.资源管理器.更新VIP;
    }

}
