namespace Vestrel.Game.ui;

/// <summary>
/// Where the advert-point shop's list writes the player's advert points (资源管理器.广告积分) that its
/// reply carries. The player ledger sets <see cref="写入"/> when it comes up; until then the value
/// goes nowhere.
/// </summary>
public static class 广告积分写入
{
    public static Action<int> 写入 { get; set; } = 不写;

    public static void 重置() => 写入 = 不写;

    private static void 不写(int 值) => core.资源管理器.广告积分 = 值;
}
