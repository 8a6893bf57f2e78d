using System.Text.Json;

namespace Vestrel.DemoWorld.tools;

/// <summary>
/// The demo world's own settings: the optional file demo-world.json of the data directory (next to
/// demo-world.db). Today it holds the operator's player key, empty by default: every operator
/// request is then refused.
/// </summary>
public sealed class DemoWorldSettings
{
    public const string FileName = "demo-world.json";

    /// <summary>The operator's player key as decimal digits; empty refuses every operator request.</summary>
    public string OperatorKey { get; set; } = "";

    /// <summary>
    /// The settings of <paramref name="directory"/>; the defaults when the file is missing, and the
    /// defaults with one line to <paramref name="log"/> when it does not read (its content is not logged).
    /// </summary>
    public static DemoWorldSettings Load(string directory, Action<string>? log = null)
    {
        var path = Path.Combine(directory, FileName);
        if (!File.Exists(path)) return new DemoWorldSettings();
        try
        {
            return JsonSerializer.Deserialize<DemoWorldSettings>(File.ReadAllText(path)) ?? new DemoWorldSettings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"{FileName} does not read ({e.GetType().Name}); operator requests stay refused");
            return new DemoWorldSettings();
        }
    }
}
