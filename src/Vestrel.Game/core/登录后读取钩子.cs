namespace Vestrel.Game.core;

/// <summary>
/// The steps of the post-login load whose stores belong to the events subsystem: the monthly
/// sign-in pull (request 121, skipped on a day already pulled) and the monthly card (255/89). Each
/// answers whether its step succeeded; the store sets it when it comes up, and until then the step
/// has nothing to read and succeeds without a request.
/// </summary>
public static class 登录后读取钩子
{
    public static Func<bool> 拉取签到服务器数据 { get; set; } = 无事;

    public static Func<bool> 读取月卡 { get; set; } = 无事;

    public static void 重置()
    {
        拉取签到服务器数据 = 无事;
        读取月卡 = 无事;
    }

    private static bool 无事() => true;
}
