using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Storage;

/// <summary>
/// The save-data store kept as one JSON file in the data directory. Changes stay in memory until
/// <see cref="Save"/>, which replaces the file atomically. A file that cannot be read at start is
/// moved aside and reported through <see cref="LoadProblem"/>; the store then starts empty.
/// With <c>writeBehind</c>, <see cref="Save"/> takes the store's content at once and the file is
/// written behind the caller, in the order of the saves (see <see cref="AtomicFileWriter"/>);
/// <see cref="Flush"/> or <see cref="Dispose"/> waits until it is on disk.
/// </summary>
public sealed class FileSaveStore : SaveData, IDisposable
{
    public const string DefaultFileName = "save.json";

    private readonly object _saveGate = new();
    private readonly ILog _log;
    private readonly AtomicFileWriter _writer;

    public FileSaveStore(DataDirectory directory, ILog? log = null, TimeProvider? time = null, string fileName = DefaultFileName,
        bool writeBehind = false)
    {
        ArgumentNullException.ThrowIfNull(directory);
        _log = log ?? NullLog.Instance;
        FilePath = directory.FilePath(fileName);
        AtomicFile.TryLoad(FilePath, "save data", "the save data starts empty", LoadJson, _log, time ?? TimeProvider.System,
            secret: false, out var problem);
        LoadProblem = problem;
        _writer = new AtomicFileWriter(FilePath, "save data", problem, _log, writeBehind: writeBehind);
    }

    public string FilePath { get; }

    /// <summary>Set when the file found at start could not be used; null after a clean start.</summary>
    public FileLoadProblem? LoadProblem { get; }

    /// <summary>
    /// False after a save that failed (logged); the file then still holds the previous save. Written
    /// behind, it first waits for the saves made so far.
    /// </summary>
    public bool LastSaveSucceeded => _writer.LastSucceeded;

    /// <summary>Runs between writing the temporary file and renaming it; lets tests interrupt a save there.</summary>
    internal Action? BeforeReplace
    {
        get => _writer.BeforeReplace;
        set => _writer.BeforeReplace = value;
    }

    public override void Save()
    {
        // The content is taken and handed over under one lock, so saves from two threads reach the file in order.
        lock (_saveGate) _writer.Write(ToJson());
    }

    /// <summary>Returns once every save made so far is on disk (or failed, logged).</summary>
    public void Flush() => _writer.Flush();

    public void Dispose() => Flush();
}
