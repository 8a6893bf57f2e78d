namespace Vestrel.Game.events;

/// <summary>
/// Sets and clears the adventure hub's loading flag around a hub tab's read of the server (the
/// flag is read through <see cref="ui.奇遇加载状态"/>). Until the hub is here nothing holds the flag.
/// </summary>
public static class 奇遇加载钩子
{
    public static Action<bool> 设置加载中 { get; set; } = 无;

    public static void 重置() => 设置加载中 = 无;

    private static void 无(bool 加载中)
    {
    }
}
