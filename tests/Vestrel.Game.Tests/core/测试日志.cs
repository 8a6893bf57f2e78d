using Vestrel.Engine.Logging;

namespace Vestrel.Game.Tests.core;

/// <summary>Keeps every line written, with its exception, for a test to read.</summary>
public sealed class 测试日志 : ILog
{
    private readonly List<(LogLevel 级别, string 文本)> _行 = [];

    public IReadOnlyList<(LogLevel 级别, string 文本)> 行
    {
        get { lock (_行) return _行.ToArray(); }
    }

    public IEnumerable<string> 错误 => 行.Where(l => l.级别 == LogLevel.Error).Select(l => l.文本);

    /// <summary>The warning lines (with the exception's text after a line break, when one was given).</summary>
    public IEnumerable<string> 警告 => 行.Where(l => l.级别 == LogLevel.Warning).Select(l => l.文本);

    /// <summary>The debug lines: the traces of values as they pass.</summary>
    public IEnumerable<string> 跟踪 => 行.Where(l => l.级别 == LogLevel.Debug).Select(l => l.文本);

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        string 全文 = exception is null ? message : message + "\n" + exception;
        lock (_行) _行.Add((level, 全文));
    }
}
