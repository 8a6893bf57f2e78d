using System.Globalization;

namespace Vestrel.Desktop.Hosting;

/// <summary>How the window starts: its size, and whether it only renders a screenshot and exits.</summary>
public sealed record HostOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;

    /// <summary>Whether the size was given (<c>--size</c>); it then wins over the size the window had last time.</summary>
    public bool HasSize { get; init; }

    /// <summary>Where to write the screenshot; null runs the game normally.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames rendered (1/60 s each on a manual clock) before the screenshot is taken.</summary>
    public int Frames { get; init; } = 1;

    public bool IsScreenshot => ScreenshotPath is not null;

    /// <summary>
    /// Reads <c>--screenshot PATH</c>, <c>--frames N</c> (1..100000) and <c>--size WIDTHxHEIGHT</c>;
    /// anything else is an error with a message for the user.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out HostOptions options, out string? error)
    {
        options = new HostOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            var value = i + 1 < args.Count ? args[i + 1] : null;
            switch (arg)
            {
                case "--screenshot" when !string.IsNullOrWhiteSpace(value):
                    options = options with { ScreenshotPath = value };
                    i++;
                    break;
                case "--frames" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= 100_000:
                    options = options with { Frames = n };
                    i++;
                    break;
                case "--size" when TryParseSize(value, out var w, out var h):
                    options = options with { Width = w, Height = h, HasSize = true };
                    i++;
                    break;
                default:
                    error = $"Unknown or incomplete option '{arg}'. Options: --screenshot PATH, --frames N, --size WIDTHxHEIGHT.";
                    return false;
            }
        }
        return true;
    }

    private static bool TryParseSize(string? text, out int width, out int height)
    {
        width = height = 0;
        var parts = text?.Split('x') ?? [];
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 64 and <= 8192 && height is >= 64 and <= 8192;
    }
}
