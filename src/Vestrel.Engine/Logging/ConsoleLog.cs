namespace Vestrel.Engine.Logging;

/// <summary>Writes the log to the standard error stream (or the writer given, for tests).</summary>
public sealed class ConsoleLog(TextWriter? writer = null, TimeProvider? time = null)
    : TextWriterLog(writer ?? Console.Error, ownsWriter: false, time);
