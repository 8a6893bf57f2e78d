using System.Text;
using Vestrel.Engine.Storage;

namespace Vestrel.Engine.Logging;

/// <summary>
/// Appends the log to vestrel.log in the data directory, each line with its line break in one write
/// at the file's end (<see cref="AppendOnlyFile"/>): the game and the operator console of one data
/// directory share the file without cutting each other's lines. A line the disk cannot take (a full
/// disk) is dropped, and nothing of it is held back to fail again. Safe to call from any thread;
/// dispose to close the file.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "vestrel.log";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object _gate = new();
    private readonly TimeProvider _time;
    private AppendOnlyFile? _file;

    /// <summary>Opens the file; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot.</summary>
    public FileLog(DataDirectory directory, TimeProvider? time = null)
    {
        ArgumentNullException.ThrowIfNull(directory);
        FilePath = directory.FilePath(FileName);
        _time = time ?? TimeProvider.System;
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        _file = AppendOnlyFile.Open(FilePath);
    }

    public string FilePath { get; }

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        var line = Utf8.GetBytes(new LogEntry(_time.GetLocalNow(), level, message, exception) + Environment.NewLine);
        lock (_gate)
        {
            try
            {
                _file?.Append(line);
            }
            catch (IOException)
            {
                // A full disk must not take the game down with it.
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
