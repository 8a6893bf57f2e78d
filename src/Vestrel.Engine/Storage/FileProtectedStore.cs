using System.Text.Json;
using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Storage;

/// <summary>
/// Protected storage in its own file of the data directory, created readable and writable by the
/// user only (mode 0600) and replaced atomically on every change (with <c>writeBehind</c>, behind the
/// caller in the order of the changes, as <see cref="FileSaveStore"/> does). Secrets never reach the log:
/// each one read or stored is registered with the log's <see cref="SecretRedactor"/> when one is given.
/// </summary>
public sealed class FileProtectedStore : IProtectedStore, IDisposable
{
    public const string DefaultFileName = "protected.json";

    private readonly object _gate = new();
    private readonly ILog _log;
    private readonly SecretRedactor? _redactor;
    private readonly AtomicFileWriter _writer;
    private Dictionary<string, string> _secrets = new(StringComparer.Ordinal);

    public FileProtectedStore(DataDirectory directory, ILog? log = null, SecretRedactor? redactor = null,
        TimeProvider? time = null, string fileName = DefaultFileName, bool writeBehind = false)
    {
        ArgumentNullException.ThrowIfNull(directory);
        _log = log ?? NullLog.Instance;
        _redactor = redactor;
        FilePath = directory.FilePath(fileName);
        AtomicFile.TryLoad(FilePath, "protected storage", "the protected storage starts empty", Parse, _log,
            time ?? TimeProvider.System, secret: true, out var problem);
        LoadProblem = problem;
        _writer = new AtomicFileWriter(FilePath, "protected storage", problem, _log, AtomicFile.OwnerOnly, writeBehind);
    }

    public string FilePath { get; }

    /// <summary>Set when the file found at start could not be used; null after a clean start.</summary>
    public FileLoadProblem? LoadProblem { get; }

    public string? Get(string key)
    {
        lock (_gate) return _secrets.TryGetValue(key, out var s) ? s : null;
    }

    public void Set(string key, string secret)
    {
        ArgumentNullException.ThrowIfNull(secret);
        _redactor?.Register(secret);
        lock (_gate)
        {
            if (_secrets.TryGetValue(key, out var old) && old == secret) return;
            _secrets[key] = secret;
            Write();
        }
    }

    public void Delete(string key)
    {
        lock (_gate)
        {
            if (_secrets.Remove(key)) Write();
        }
    }

    private void Parse(string json)
    {
        var secrets = JsonSerializer.Deserialize<Dictionary<string, string>>(json)
            ?? throw new JsonException("The protected storage is not a JSON object.");
        foreach (var s in secrets.Values)
        {
            if (s is null) throw new JsonException("The protected storage holds an empty entry.");
            _redactor?.Register(s);
        }
        _secrets = new Dictionary<string, string>(secrets, StringComparer.Ordinal);
    }

    /// <summary>Returns once every change made so far is on disk (or failed, logged).</summary>
    public void Flush() => _writer.Flush();

    public void Dispose() => Flush();

    private void Write() => _writer.Write(JsonSerializer.Serialize(_secrets));
}
