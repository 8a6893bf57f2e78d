using Vestrel.Engine.Logging;

namespace Vestrel.Game.core;

/// <summary>
/// Ends the application. The desktop host sets <see cref="退出"/> to close its window; until then
/// (headless) the request is only logged.
/// </summary>
public static class 应用退出
{
    public static Action 退出 { get; set; } = 记录;

    public static void 重置() => 退出 = 记录;

    private static void 记录() => 游戏日志.当前.Info("退出应用");
}
