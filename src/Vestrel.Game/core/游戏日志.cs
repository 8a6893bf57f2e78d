using Vestrel.Engine.Logging;

namespace Vestrel.Game.core;

/// <summary>The log the game's static code writes to; the host sets it at start.</summary>
public static class 游戏日志
{
    private static ILog _当前 = NullLog.Instance;

    public static ILog 当前
    {
        get => Volatile.Read(ref _当前);
        set => Volatile.Write(ref _当前, value ?? NullLog.Instance);
    }
}
