using Vestrel.Engine.Logging;

namespace Vestrel.Game.core;

/// <summary>
/// What a hook does when it is called and nothing has filled it: a development build throws, naming
/// the hook; a release build writes one error line per hook to <see cref="游戏日志.当前"/> and goes on.
/// </summary>
public static class 未接钩子
{
    private static readonly HashSet<string> _已报告 = [];

    public static void 报告(string 钩子名)
    {
#if DEBUG
        throw new InvalidOperationException($"{钩子名} was called but nothing filled it.");
#else
        lock (_已报告)
            if (!_已报告.Add(钩子名)) return;
        游戏日志.当前.Write(LogLevel.Error, $"{钩子名} was called but nothing filled it.");
#endif
    }

    public static void 重置()
    {
        lock (_已报告) _已报告.Clear();
    }
}
