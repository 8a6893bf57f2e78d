using System.Text.Json;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Storage;

namespace Vestrel.Desktop.Hosting;

/// <summary>
/// The window's placement between runs, in <c>window.json</c> of the data directory: written when
/// the window closes, read when it opens. A file that cannot be used is set aside with one line in
/// the log and the window opens as if there were none.
/// </summary>
public sealed class WindowStateFile
{
    public const string FileName = "window.json";

    private static readonly JsonSerializerOptions JsonOptions = new() { WriteIndented = true };

    private readonly ILog _log;
    private readonly TimeProvider _time;

    public WindowStateFile(DataDirectory directory, ILog log, TimeProvider? time = null)
    {
        ArgumentNullException.ThrowIfNull(directory);
        FilePath = directory.FilePath(FileName);
        _log = log;
        _time = time ?? TimeProvider.System;
    }

    public string FilePath { get; }

    /// <summary>Why the file could not be used at the last <see cref="Load"/>; null when it could or there was none.</summary>
    public FileLoadProblem? LoadProblem { get; private set; }

    /// <summary>The placement last saved; null when there is none or it cannot be used.</summary>
    public WindowPlacement? Load()
    {
        WindowPlacement? placement = null;
        AtomicFile.TryLoad(FilePath, "window state", "the window opens at its default size", text =>
        {
            var read = JsonSerializer.Deserialize<WindowPlacement>(text, JsonOptions)
                ?? throw new JsonException("The window state holds null.");
            if (!read.IsValid) throw new FormatException($"the size {read.Width}×{read.Height} is not one a window can have");
            placement = read;
        }, _log, _time, secret: false, out var problem);
        LoadProblem = problem;
        return placement;
    }

    /// <summary>Writes the placement; false (logged) when that failed.</summary>
    public bool Save(WindowPlacement placement) =>
        AtomicFile.TrySave(FilePath, "window state", JsonSerializer.Serialize(placement, JsonOptions), null, _log);
}
