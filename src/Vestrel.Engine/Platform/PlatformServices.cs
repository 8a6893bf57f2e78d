using Vestrel.Engine.Logging;
using Vestrel.Engine.Settings;
using Vestrel.Engine.Storage;

namespace Vestrel.Engine.Platform;

/// <summary>
/// The platform services in one bundle, handed to whatever needs them. <see cref="CreateDesktop"/>
/// builds the real ones over a data directory, <see cref="CreateForTests"/> the in-memory doubles.
/// Every log entry goes through <see cref="Secrets"/>: register the password, session token and
/// player key there as soon as they are known.
/// </summary>
public sealed class PlatformServices : IDisposable
{
    private readonly List<IDisposable> _owned = [];

    public required ILog Log { get; init; }
    public required SecretRedactor Secrets { get; init; }
    public required GameSettings Settings { get; init; }

    /// <summary>The file <see cref="Settings"/> were read from; null when they live in memory alone (the test doubles).</summary>
    public string? SettingsPath { get; init; }
    public required ISaveStore SaveStore { get; init; }
    public required IProtectedStore ProtectedStore { get; init; }
    public required IDeviceId DeviceId { get; init; }
    public required IAppVersion AppVersion { get; init; }
    public required ILinkOpener Links { get; init; }
    public required IRewardedVideo RewardedVideo { get; init; }
    public required IAppLifecycle Lifecycle { get; init; }

    /// <summary>The clipboard the input fields use: one of this process until the window's host sets the system's.</summary>
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    private readonly List<FileLoadProblem> _loadProblems = [];

    /// <summary>Files found at start that could not be used and were set aside, for the host to tell the player.</summary>
    public IReadOnlyList<FileLoadProblem> LoadProblems
    {
        get => _loadProblems;
        init => _loadProblems = [.. value];
    }

    /// <summary>Adds a file of the host's own (the window state) that could not be used at start.</summary>
    public void ReportLoadProblem(FileLoadProblem problem)
    {
        ArgumentNullException.ThrowIfNull(problem);
        _loadProblems.Add(problem);
    }

    /// <summary>
    /// The desktop services: log warnings and errors to the console (<paramref name="console"/>, else
    /// standard error) and what the settings' log level asks for (information by default) to
    /// vestrel.log, settings.json, the save-data file, the protected file, the install id kept in the
    /// save data, the entry assembly's version, xdg-open, and the rewarded-video stand-in. The host
    /// passes its own <paramref name="lifecycle"/> to raise pause and resume on window focus.
    /// </summary>
    public static PlatformServices CreateDesktop(DataDirectory directory, TextWriter? console = null,
        AppLifecycle? lifecycle = null, TimeProvider? time = null)
    {
        ArgumentNullException.ThrowIfNull(directory);
        directory.Create();
        var consoleLog = new LevelFilterLog(new ConsoleLog(console, time), LogLevel.Warning);
        FileLog? fileLog = null;
        Exception? fileLogError = null;
        try
        {
            fileLog = new FileLog(directory, time);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fileLogError = e;
        }
        var secrets = new SecretRedactor();
        var fileFilter = fileLog is null ? null : new LevelFilterLog(fileLog, LogLevel.Info);
        var log = new RedactingLog(fileFilter is null ? consoleLog : new CompositeLog(consoleLog, fileFilter), secrets);
        if (fileLogError is not null) log.Warn($"The log file could not be opened ({fileLogError.Message}); logging to the console only.");

        var settings = new SettingsFile(directory, log, time);
        if (fileFilter is not null)
        {
            if (Enum.TryParse<LogLevel>(settings.Settings.LogLevel, ignoreCase: true, out var fileLevel) && Enum.IsDefined(fileLevel))
                fileFilter.Minimum = fileLevel;
            else
                log.Warn("The log level in settings.json is not one of Debug, Info, Warning, Error; the log file keeps information and above.");
        }
        // Both stores write behind the caller (a click does not wait for the disk); disposing the services flushes them.
        var save = new FileSaveStore(directory, log, time, writeBehind: true);
        var protectedStore = new FileProtectedStore(directory, log, secrets, time, writeBehind: true);
        var services = new PlatformServices
        {
            Log = log,
            Secrets = secrets,
            Settings = settings.Settings,
            SettingsPath = settings.FilePath,
            SaveStore = save,
            ProtectedStore = protectedStore,
            DeviceId = new SavedDeviceId(save),
            AppVersion = new AssemblyAppVersion(),
            Links = new DesktopLinkOpener(log),
            RewardedVideo = new DesktopRewardedVideo(log),
            Lifecycle = lifecycle ?? new AppLifecycle(log),
            LoadProblems = new[] { settings.LoadProblem, save.LoadProblem, protectedStore.LoadProblem }.OfType<FileLoadProblem>().ToList(),
        };
        // The stores flush first, while the log they may report a failed write to is still open.
        services._owned.Add(save);
        services._owned.Add(protectedStore);
        if (fileLog is not null) services._owned.Add(fileLog);
        return services;
    }

    /// <summary>In-memory doubles: a redacting log over <paramref name="log"/> (else a new <see cref="MemoryLog"/>),
    /// default settings, memory stores, a fixed device id and version, a recording link opener,
    /// a rewarding scripted video and a hand-raised lifecycle.</summary>
    public static PlatformServices CreateForTests(ILog? log = null)
    {
        var secrets = new SecretRedactor();
        var redacting = new RedactingLog(log ?? new MemoryLog(), secrets);
        return new PlatformServices
        {
            Log = redacting,
            Secrets = secrets,
            Settings = new GameSettings(),
            SaveStore = new SaveData(),
            ProtectedStore = new MemoryProtectedStore(secrets),
            DeviceId = new FixedDeviceId(),
            AppVersion = new FixedAppVersion(),
            Links = new RecordingLinkOpener(redacting),
            RewardedVideo = new ScriptedRewardedVideo(log: redacting),
            Lifecycle = new AppLifecycle(redacting),
        };
    }

    public void Dispose()
    {
        foreach (var owned in _owned) owned.Dispose();
        _owned.Clear();
    }
}
