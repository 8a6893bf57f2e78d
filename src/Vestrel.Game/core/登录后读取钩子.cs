namespace Vestrel.Game.core;

/// <summary>
/// The steps of the post-login load whose stores belong to the events subsystem: the monthly
/// sign-in pull (request 121, skipped on a day already pulled) and the monthly card (255/89). Each
/// answers whether its step succeeded, from the sign-in and monthly-card stores; tests may put
/// their own here.
/// </summary>
public static class 登录后读取钩子
{
    public static Func<bool> 拉取签到服务器数据 { get; set; } = events.签到数据.拉取签到服务器数据;

    public static Func<bool> 读取月卡 { get; set; } = events.月卡数据.向服务器读取资源;

    public static void 重置()
    {
        拉取签到服务器数据 = events.签到数据.拉取签到服务器数据;
        读取月卡 = events.月卡数据.向服务器读取资源;
    }

}
