namespace Vestrel.Game.ui;

/// <summary>
/// Whether the adventure hub is still loading, during which the buttons of its sub-screens are
/// refused. The hub sets <see cref="加载中"/> when it comes up; until then nothing is loading.
/// </summary>
public static class 奇遇加载状态
{
    public static Func<bool> 加载中 { get; set; } = 默认;

    public static void 重置() => 加载中 = 默认;

    private static bool 默认() => false;
}
