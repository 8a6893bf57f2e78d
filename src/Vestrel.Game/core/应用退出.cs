namespace Vestrel.Game.core;

/// <summary>
/// Ends the application. The desktop host sets <see cref="退出"/> to close its window as a close of
/// the window does; a host that sets nothing reports the unfilled hook (<see cref="未接钩子"/>).
/// </summary>
public static class 应用退出
{
    public static Action 退出 { get; set; } = 未接;

    public static void 重置() => 退出 = 未接;

    private static void 未接() => 未接钩子.报告(nameof(应用退出) + "." + nameof(退出));
}
