namespace Vestrel.Game.core;

/// <summary>
/// Ends the application, with the reason its log gives. The desktop host sets <see cref="退出"/> to
/// close its window as a close of the window does; a host that sets nothing reports the unfilled
/// hook (<see cref="未接钩子"/>).
/// </summary>
public static class 应用退出
{
    /// <summary>The reason 设备登录提示's 确定 gives.</summary>
    public const string 其他设备登录 = "the player confirmed the notice that another device logged in to the account (设备登录提示)";

    public static Action<string> 退出 { get; set; } = 未接;

    public static void 重置() => 退出 = 未接;

    private static void 未接(string _) => 未接钩子.报告(nameof(应用退出) + "." + nameof(退出));
}
