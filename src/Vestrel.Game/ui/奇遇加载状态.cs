namespace Vestrel.Game.ui;

/// <summary>
/// Whether the adventure hub is still loading, during which the buttons of its sub-screens are
/// refused. A hub tab sets the flag around its read of the server (<see cref="设置加载中"/>).
/// </summary>
public static class 奇遇加载状态
{
    private static bool _标志;

    public static Func<bool> 加载中 { get; set; } = 默认;

    /// <summary>Sets (true) or clears (false) the flag the default <see cref="加载中"/> reads.</summary>
    public static void 设置加载中(bool 加载中) => _标志 = 加载中;

    public static void 重置()
    {
        加载中 = 默认;
        _标志 = false;
    }

    private static bool 默认() => _标志;
}
