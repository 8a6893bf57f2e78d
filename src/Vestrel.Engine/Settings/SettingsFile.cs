using System.Text.Json;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Storage;

namespace Vestrel.Engine.Settings;

/// <summary>
/// settings.json in the data directory, read into <see cref="GameSettings"/>. On first run the file
/// is written with the defaults, a new operator secret and the default operator key, readable by its
/// owner alone. Fields the file leaves out keep their defaults and unknown fields
/// are ignored; a file that cannot be read is moved aside, reported through
/// <see cref="LoadProblem"/>, and a fresh file of defaults takes its place.
/// </summary>
public sealed class SettingsFile
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        WriteIndented = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        // Generated at build time: reading the settings on start-up pays no reflection.
        TypeInfoResolver = SettingsJson.Default,
    };

    private readonly ILog _log;

    public SettingsFile(DataDirectory directory, ILog? log = null, TimeProvider? time = null)
    {
        ArgumentNullException.ThrowIfNull(directory);
        _log = log ?? NullLog.Instance;
        FilePath = directory.FilePath(FileName);
        var loaded = AtomicFile.TryLoad(FilePath, "settings", "the default settings are used", Parse, _log,
            time ?? TimeProvider.System, secret: false, out var problem);
        LoadProblem = problem;
        if (!loaded && problem is not { KeptInPlace: true })
        {
            Created = true;
            Settings.OperatorConsole.OperatorKey = OperatorConsoleSettings.DefaultOperatorKey;
            Settings.OperatorConsole.OperatorSecret = OperatorConsoleSettings.NewSecret();
            Save();
        }
    }

    public string FilePath { get; }

    public GameSettings Settings { get; private set; } = new();

    /// <summary>True when no usable file was found and one with the defaults was written.</summary>
    public bool Created { get; }

    /// <summary>Set when the file found at start could not be used; null after a clean start.</summary>
    public FileLoadProblem? LoadProblem { get; }

    /// <summary>Writes <see cref="Settings"/> back to the file, readable by its owner alone (it holds secrets); false (logged) when that failed.</summary>
    public bool Save() =>
        AtomicFile.TrySave(FilePath, "settings", JsonSerializer.Serialize(Settings, JsonOptions), LoadProblem, _log, AtomicFile.OwnerOnly);

    private void Parse(string json) => Settings = ReadText(json);

    /// <summary>
    /// The settings a settings file's text gives, read exactly as the game reads its file (so a
    /// script starting a server beside the game agrees with it). Throws what
    /// <see cref="AtomicFile.TryLoad"/> counts as content that is not valid.
    /// </summary>
    public static GameSettings ReadText(string json) =>
        JsonSerializer.Deserialize<GameSettings>(json, JsonOptions) ?? throw new JsonException("The settings file holds null.");

    /// <summary><see cref="ReadText"/> of a file read as the game reads it (strict UTF-8, a byte-order mark dropped); also throws when it cannot be read.</summary>
    public static GameSettings ReadFile(string path) => ReadText(AtomicFile.ReadText(path));
}

/// <summary>The settings' JSON contract, generated at build time.</summary>
[System.Text.Json.Serialization.JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsJson : System.Text.Json.Serialization.JsonSerializerContext;
