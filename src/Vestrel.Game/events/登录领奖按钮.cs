namespace Vestrel.Game.events;

/// <summary>
/// The main page's login-reward button, shown while today's list holds the login-reward event.
/// The main page sets <see cref="开关"/>; until then nothing is shown.
/// </summary>
public static class 登录领奖按钮
{
    public static Action<bool> 开关 { get; set; } = 不做;

    public static void 重置() => 开关 = 不做;

    private static void 不做(bool _)
    {
    }
}
