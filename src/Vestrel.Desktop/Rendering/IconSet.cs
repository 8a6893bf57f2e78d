using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vestrel.Desktop.Rendering;

/// <summary>
/// The bundled icons (assets/icons/game-icons.json, a part of the game-icons set in the
/// IconifyJSON form): the SVG path data of each icon by its name, on a square of
/// <see cref="Size"/> units.
/// </summary>
public sealed partial class IconSet
{
    private readonly Dictionary<string, string> _paths;

    private IconSet(Dictionary<string, string> paths, float size)
    {
        _paths = paths;
        Size = size;
    }

    /// <summary>The file next to the executable.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "assets", "icons", "game-icons.json");

    /// <summary>The side of the square the paths are drawn on.</summary>
    public float Size { get; }

    public IEnumerable<string> Names => _paths.Keys;

    private static Task<IconSet>? _preloaded;

    /// <summary>Starts reading the bundled icon file on the thread pool; the next <see cref="Load"/> of it takes the result.</summary>
    public static void Preload() => _preloaded ??= Task.Run(() => Load(DefaultPath));

    /// <summary>Reads the icon file (the bundled one when no path is given); an icon whose body is not one path with path data is left out.</summary>
    public static IconSet Load(string? path = null)
    {
        if (path is null && Interlocked.Exchange(ref _preloaded, null) is { } preloaded) return preloaded.GetAwaiter().GetResult();
        path ??= DefaultPath;
        if (!File.Exists(path)) throw new FileNotFoundException("The bundled icons are missing.", path);
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = doc.RootElement;
        var size = root.TryGetProperty("width", out var w) && w.TryGetSingle(out var s) && s > 0 ? s : 512f;
        var paths = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var icon in root.GetProperty("icons").EnumerateObject())
        {
            if (!icon.Value.TryGetProperty("body", out var body) || body.GetString() is not { } svg) continue;
            var d = PathData().Match(svg);
            if (d.Success) paths[icon.Name] = d.Groups[1].Value;
        }
        return new IconSet(paths, size);
    }

    /// <summary>The path data of an icon; false for a name the set does not hold.</summary>
    public bool TryGetPath(string name, out string pathData) => _paths.TryGetValue(name, out pathData!);

    [GeneratedRegex("""<path\b[^>]*\sd="([^"]+)"[^>]*/?>""")]
    private static partial Regex PathData();
}
