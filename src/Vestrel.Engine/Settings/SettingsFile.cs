using System.Text.Json;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Storage;

namespace Vestrel.Engine.Settings;

/// <summary>
/// settings.json in the data directory, read into <see cref="GameSettings"/>. On first run the file
/// is written with the defaults, a new operator secret and the default operator key, readable by its
/// owner alone. Fields the file leaves out keep their defaults and unknown fields
/// are ignored; a file that cannot be read is moved aside, reported through
/// <see cref="LoadProblem"/>, and a fresh file of defaults takes its place. A file that reads but
/// lacks the operator's key (0 or left out) or secret (empty or left out), as one written by hand
/// before the first start, is given them in its text, all else of it kept as written, and a file
/// that others can read is made readable by its owner alone, at every start.
/// </summary>
public sealed class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>The rights of others than its owner that keep the demo world from taking an operator from the file: it holds the secret.</summary>
    public const UnixFileMode OthersReadOrWrite = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;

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
        if (loaded)
        {
            CompleteOperator();
            KeepToOwner();
        }
        else if (problem is not { KeptInPlace: true })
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

    private void Parse(string json)
    {
        Settings = ReadText(json);
        _text = json;
    }

    /// <summary>The text the settings were read from.</summary>
    private string _text = "";

    /// <summary>
    /// Writes into the file the operator key it lacks (<see cref="OperatorConsoleSettings.DefaultOperatorKey"/>
    /// for 0) and the secret it lacks (a new one for an empty one), keeping every other byte of it; the
    /// file is written only when reading it back gives exactly the settings read with those two filled in.
    /// </summary>
    private void CompleteOperator()
    {
        var o = Settings.OperatorConsole;
        long? key = o.OperatorKey == 0 ? OperatorConsoleSettings.DefaultOperatorKey : null;
        var secret = o.OperatorSecret.Length == 0 ? OperatorConsoleSettings.NewSecret() : null;
        if (key is null && secret is null) return;
        var lacked = key is null ? "secret" : secret is null ? "key" : "key and secret";

        var text = OperatorFieldsEdit.Apply(_text, key, secret);
        var filled = text is null ? null : ReadBack(text);
        var before = JsonSerializer.Serialize(Settings, JsonOptions);
        if (filled is not null)
        {
            var f = filled.OperatorConsole;
            var (k, s) = (f.OperatorKey, f.OperatorSecret);
            (f.OperatorKey, f.OperatorSecret) = (o.OperatorKey, o.OperatorSecret);
            var same = k == (key ?? o.OperatorKey) && s == (secret ?? o.OperatorSecret)
                && JsonSerializer.Serialize(filled, JsonOptions) == before;
            (f.OperatorKey, f.OperatorSecret) = (k, s);
            if (!same) filled = null;
        }
        if (text is null || filled is null)
        {
            _log.Warn($"{FilePath} names no operator {lacked}, and the game could not write them into it: set OperatorConsole.OperatorKey and OperatorSecret by hand.");
            return;
        }
        // Written to the file itself: a settings.json that is a link keeps pointing where it did.
        var target = File.ResolveLinkTarget(FilePath, returnFinalTarget: true)?.FullName ?? FilePath;
        if (!AtomicFile.TrySave(target, "settings", text, LoadProblem, _log, AtomicFile.OwnerOnly)) return;
        Settings = filled;
        _text = text;
        _log.Info($"{FilePath} named no operator {lacked}: the game wrote " + (key is null ? "a new secret" : secret is null ? $"the key {key}" : $"the key {key} and a new secret") + " into it and kept the rest as it was.");
    }

    private static GameSettings? ReadBack(string text)
    {
        try
        {
            return ReadText(text);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or NotSupportedException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Takes from the file every right of others than its owner: it holds the operator's secret.</summary>
    private void KeepToOwner()
    {
        if (OperatingSystem.IsWindows()) return;
        const UnixFileMode others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
        try
        {
            var mode = File.GetUnixFileMode(FilePath);
            if ((mode & others) == 0) return;
            File.SetUnixFileMode(FilePath, mode & ~others);
            _log.Info($"{FilePath} could be read by other users; it holds the operator's secret, so now only its owner can.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warn($"{FilePath} can be read by other users and could not be made readable by its owner alone ({e.Message}): the demo world takes no operator from it.");
        }
    }

    /// <summary>
    /// The settings a settings file's text gives, read exactly as the game reads its file (so a
    /// script starting a server beside the game agrees with it). Throws what
    /// <see cref="AtomicFile.TryLoad"/> counts as content that is not valid.
    /// </summary>
    public static GameSettings ReadText(string json) =>
        JsonSerializer.Deserialize<GameSettings>(json, JsonOptions) ?? throw new JsonException("The settings file holds null.");

    /// <summary><see cref="ReadText"/> of a file read as the game reads it (strict UTF-8, a byte-order mark dropped); also throws when it cannot be read.</summary>
    public static GameSettings ReadFile(string path) => ReadText(AtomicFile.ReadText(path));

    /// <summary>
    /// <see cref="ReadFile"/>, null when the file cannot be read or its content is not valid, with
    /// <paramref name="failure"/> saying which (its message may quote the file, which holds secrets).
    /// </summary>
    public static GameSettings? TryReadFile(string path, out Exception? failure)
    {
        failure = null;
        try
        {
            return ReadFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException
                                      or ArgumentException or NotSupportedException or InvalidOperationException or FormatException)
        {
            failure = e;
            return null;
        }
    }
}

/// <summary>The settings' JSON contract, generated at build time.</summary>
[System.Text.Json.Serialization.JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsJson : System.Text.Json.Serialization.JsonSerializerContext;
