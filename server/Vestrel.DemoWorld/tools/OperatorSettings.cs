using Vestrel.Engine.Settings;

namespace Vestrel.DemoWorld.tools;

/// <summary>
/// The world's operator as the game's settings file names it (OperatorConsole.OperatorKey and
/// OperatorSecret of settings.json in the game's data directory): the operator console of this
/// machine logs in with the same two. The file is read again whenever it changed (the game writes
/// the two into it as it starts, perhaps after the world started), and one line says why a file names no
/// operator: it does not read, lacks the key or the secret, or can be read by other users than its
/// owner (who would then have the secret). No file is no operator, without a line. Thread-safe.
/// </summary>
public sealed class OperatorSettings(string path, Action<string>? log = null)
{
    private readonly object _gate = new();
    private (bool Exists, DateTime Written, long Length, UnixFileMode Mode) _seen;
    private OperatorCredentials? _current;
    private bool _read;

    public string FilePath { get; } = Path.GetFullPath(path);

    /// <summary>The operator the file names now; null when it names none.</summary>
    public OperatorCredentials? Current()
    {
        lock (_gate)
        {
            var seen = Look();
            if (_read && seen == _seen) return _current;
            _read = true;
            _seen = seen;
            _current = null;
            if (!seen.Exists) return null;
            _current = Read(seen.Mode, out var problem);
            if (_current is null) log?.Invoke($"{FilePath} names no operator ({problem}): operator requests are refused");
            return _current;
        }
    }

    private (bool Exists, DateTime Written, long Length, UnixFileMode Mode) Look()
    {
        var info = new FileInfo(FilePath);
        if (!info.Exists) return (false, default, 0, 0);
        return (true, info.LastWriteTimeUtc, info.Length, OperatingSystem.IsWindows() ? 0 : info.UnixFileMode);
    }

    private OperatorCredentials? Read(UnixFileMode mode, out string? problem)
    {
        if ((mode & SettingsFile.OthersReadOrWrite) != 0)
        {
            problem = "other users can read or write it: chmod 600 it";
            return null;
        }
        if (SettingsFile.TryReadFile(FilePath, out var failure) is not { } settings)
        {
            // The exception's message may quote the file, and the file holds the secret.
            problem = "it does not read (" + failure!.GetType().Name + ")";
            return null;
        }
        var o = settings.OperatorConsole;
        problem = OperatorCredentials.Problem(o.OperatorKey, o.OperatorSecret);
        return problem is null ? new OperatorCredentials(o.OperatorKey, o.OperatorSecret) : null;
    }
}
