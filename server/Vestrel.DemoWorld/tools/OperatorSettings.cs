using Vestrel.Engine.Settings;

namespace Vestrel.DemoWorld.tools;

/// <summary>
/// The world's operator as the game's settings file names it (OperatorConsole.OperatorKey and
/// OperatorSecret of settings.json in the game's data directory): the operator console of this
/// machine logs in with the same two. The file is read again whenever it changed (the game writes
/// the two into it as it starts, perhaps after the world started), and one line says why a file names no
/// operator: it does not read, lacks the key or the secret, or can be read by other users than its
/// owner (who would then have the secret). No file is no operator, without a line. Those four are
/// what the game's start mends (it sets a file that does not read aside for a new one, writes the
/// key and secret a file lacks, and makes it readable by its owner alone), and the run command
/// starts the game beside the world: a file found so at the world's first look is told at the next
/// look that finds it unchanged (at a login), not before; it names no operator all the same.
/// Thread-safe.
/// </summary>
public sealed class OperatorSettings(string path, Action<string>? log = null)
{
    private readonly object _gate = new();
    private (bool Exists, DateTime Written, long Length, UnixFileMode Mode) _seen;
    private OperatorCredentials? _current;
    private bool _read;

    /// <summary>The line of the first look, held back for the game's start to mend what it says.</summary>
    private string? _heldBack;

    public string FilePath { get; } = Path.GetFullPath(path);

    /// <summary>The operator the file names now; null when it names none.</summary>
    public OperatorCredentials? Current()
    {
        lock (_gate)
        {
            var seen = Look();
            if (_read && seen == _seen)
            {
                if (_heldBack is { } line) log?.Invoke(line);
                _heldBack = null;
                return _current;
            }
            bool first = !_read;
            _read = true;
            _seen = seen;
            _current = null;
            _heldBack = null;
            if (!seen.Exists) return null;
            _current = Read(seen.Mode, out var problem, out var mendedAtStart);
            if (_current is null)
            {
                var line = $"{FilePath} names no operator ({problem}): operator requests are refused";
                if (first && mendedAtStart) _heldBack = line;
                else log?.Invoke(line);
            }
            return _current;
        }
    }

    private (bool Exists, DateTime Written, long Length, UnixFileMode Mode) Look()
    {
        var info = new FileInfo(FilePath);
        if (!info.Exists) return (false, default, 0, 0);
        return (true, info.LastWriteTimeUtc, info.Length, OperatingSystem.IsWindows() ? 0 : info.UnixFileMode);
    }

    /// <param name="mendedAtStart">Whether what keeps the file from naming an operator is what the game's start mends.</param>
    private OperatorCredentials? Read(UnixFileMode mode, out string? problem, out bool mendedAtStart)
    {
        mendedAtStart = true;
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
        mendedAtStart = o.OperatorKey == 0 || o.OperatorSecret.Length == 0;
        problem = OperatorCredentials.Problem(o.OperatorKey, o.OperatorSecret);
        return problem is null ? new OperatorCredentials(o.OperatorKey, o.OperatorSecret) : null;
    }
}
