namespace Vestrel.Game.ui;

/// <summary>
/// Today's sign-in state for the sign-in button's red dot (0 = not signed in yet, dot shown). The
/// sign-in store sets <see cref="读取"/> when it comes up; until then no dot is shown.
/// </summary>
public static class 今日签到状态
{
    public static Func<int> 读取 { get; set; } = 默认;

    public static void 重置() => 读取 = 默认;

    private static int 默认() => 1;
}
