using System.Globalization;
using System.Text;

namespace Vestrel.DemoWorld.tools;

/// <summary>
/// The demo world's log file, kept across starts and bounded in size: lines are appended, each
/// with its UTC time, and when the file passes <see cref="MaxBytes"/> it becomes FILE.1 (the one
/// before that goes) and a new file begins. At most twice the bound is ever on disk. A write that
/// fails (a full disk) throws and closes the file, and the next write opens it again, so the log
/// goes on once there is room; nothing of a failed line is kept back to be written later. A file
/// that ends inside a line (the first bytes of the line that met the full disk, or of a process
/// that died writing) gets a line break before the next line, so no line is glued to them.
/// Thread-safe.
/// </summary>
public sealed class BoundedLogFile : IDisposable
{
    public const long DefaultMaxBytes = 1024 * 1024;

    private readonly object _gate = new();
    private readonly Func<DateTime> _now;
    private FileStream? _file;
    private bool _inLine;

    public BoundedLogFile(string path, long maxBytes = DefaultMaxBytes, Func<DateTime>? utcNow = null)
    {
        FilePath = Path.GetFullPath(path);
        MaxBytes = maxBytes;
        _now = utcNow ?? (() => DateTime.UtcNow);
        _file = Open();
    }

    public string FilePath { get; }

    public long MaxBytes { get; }

    /// <summary>The file a full log moves to.</summary>
    public string OlderPath => FilePath + ".1";

    public void Write(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(_now().ToString("yyyy-MM-dd HH:mm:ss'Z' ", CultureInfo.InvariantCulture) + line + "\n");
        lock (_gate)
        {
            try
            {
                _file ??= Open();
                if (_file.Length > 0 && _file.Length + bytes.Length > MaxBytes)
                {
                    _file.Dispose();
                    _file = null;
                    File.Move(FilePath, OlderPath, overwrite: true);
                    _file = Open();
                }
                if (_inLine) _file.Write("\n"u8);
                _inLine = false;
                _file.Write(bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _file?.Dispose();
                _file = null;
                throw;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate) _file?.Dispose();
    }

    /// <summary>
    /// The file, unbuffered: a line is on its way to the disk when <see cref="Write"/> returns. Notes
    /// whether it ends inside a line.
    /// </summary>
    private FileStream Open()
    {
        if (Path.GetDirectoryName(FilePath) is { } folder) Directory.CreateDirectory(folder);
        var file = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        _inLine = false;
        if (file.Length > 0)
        {
            using var read = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            read.Position = read.Length - 1;
            _inLine = read.ReadByte() is not ('\n' or -1);
        }
        return file;
    }
}
