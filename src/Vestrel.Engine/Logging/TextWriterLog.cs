namespace Vestrel.Engine.Logging;

/// <summary>A log that writes each entry as a line to a text writer; safe to call from any thread.</summary>
public abstract class TextWriterLog : ILog, IDisposable
{
    private readonly object _gate = new();
    private readonly TimeProvider _time;
    private readonly bool _ownsWriter;
    private TextWriter? _writer;

    protected TextWriterLog(TextWriter writer, bool ownsWriter, TimeProvider? time)
    {
        _writer = writer ?? throw new ArgumentNullException(nameof(writer));
        _ownsWriter = ownsWriter;
        _time = time ?? TimeProvider.System;
    }

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        var line = new LogEntry(_time.GetLocalNow(), level, message, exception).ToString();
        lock (_gate)
        {
            if (_writer is null) return;
            try
            {
                _writer.WriteLine(line);
                _writer.Flush();
            }
            catch (IOException)
            {
                // A full disk or a closed console must not take the game down with it.
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_ownsWriter) _writer?.Dispose();
            _writer = null;
        }
        GC.SuppressFinalize(this);
    }
}
