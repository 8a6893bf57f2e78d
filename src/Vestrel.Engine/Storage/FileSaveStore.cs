using Vestrel.Engine.Logging;

namespace Vestrel.Engine.Storage;

/// <summary>
/// The save-data store kept as one JSON file in the data directory. Changes stay in memory until
/// <see cref="Save"/>, which replaces the file atomically. A file that cannot be read at start is
/// moved aside and reported through <see cref="LoadProblem"/>; the store then starts empty.
/// </summary>
public sealed class FileSaveStore : SaveData
{
    public const string DefaultFileName = "save.json";

    private readonly object _writeGate = new();
    private readonly ILog _log;

    public FileSaveStore(DataDirectory directory, ILog? log = null, TimeProvider? time = null, string fileName = DefaultFileName)
    {
        ArgumentNullException.ThrowIfNull(directory);
        _log = log ?? NullLog.Instance;
        FilePath = directory.FilePath(fileName);
        AtomicFile.TryLoad(FilePath, "save data", "the save data starts empty", LoadJson, _log, time ?? TimeProvider.System,
            secret: false, out var problem);
        LoadProblem = problem;
    }

    public string FilePath { get; }

    /// <summary>Set when the file found at start could not be used; null after a clean start.</summary>
    public FileLoadProblem? LoadProblem { get; }

    /// <summary>False after a save that failed (logged); the file then still holds the previous save.</summary>
    public bool LastSaveSucceeded { get; private set; } = true;

    /// <summary>Runs between writing the temporary file and renaming it; lets tests interrupt a save there.</summary>
    internal Action? BeforeReplace { get; set; }

    public override void Save()
    {
        lock (_writeGate)
            LastSaveSucceeded = AtomicFile.TrySave(FilePath, "save data", ToJson(), LoadProblem, _log, beforeReplace: BeforeReplace);
    }
}
