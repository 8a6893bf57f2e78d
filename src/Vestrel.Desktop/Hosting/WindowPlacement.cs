using System.Text.Json.Serialization;
using Microsoft.Xna.Framework;

namespace Vestrel.Desktop.Hosting;

/// <summary>
/// Where the window was and how it was shown: its windowed bounds in desktop pixels (kept while it
/// is fullscreen, so leaving fullscreen goes back there) and whether it was fullscreen. The position
/// is that of the window manager's frame (the client area's where there are no decorations), which
/// is what a window opened at a position is placed by; the size is the client area's.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen)
{
    public const int MinSize = 64;
    public const int MaxSize = 8192;

    [JsonIgnore]
    public Rectangle Bounds => new(X, Y, Width, Height);

    /// <summary>Whether the size is one a window can have.</summary>
    [JsonIgnore]
    public bool IsValid => Width is >= MinSize and <= MaxSize && Height is >= MinSize and <= MaxSize;

    /// <summary>
    /// The placement moved onto a display that exists: the display it overlaps most (the first one,
    /// the primary, when it overlaps none), shrunk to fit that display and shifted until it lies
    /// wholly inside. With no display known it is left as it is.
    /// </summary>
    public WindowPlacement ClampTo(ReadOnlySpan<Rectangle> displays)
    {
        if (displays.IsEmpty) return this;
        var target = displays[0];
        var best = 0L;
        foreach (var display in displays)
        {
            var overlap = Rectangle.Intersect(display, Bounds);
            var area = (long)overlap.Width * overlap.Height;
            if (area <= best) continue;
            best = area;
            target = display;
        }
        var width = Math.Clamp(Width, Math.Min(MinSize, target.Width), target.Width);
        var height = Math.Clamp(Height, Math.Min(MinSize, target.Height), target.Height);
        var x = best == 0 ? target.X + (target.Width - width) / 2 : Math.Clamp(X, target.X, target.Right - width);
        var y = best == 0 ? target.Y + (target.Height - height) / 2 : Math.Clamp(Y, target.Y, target.Bottom - height);
        return this with { X = x, Y = y, Width = width, Height = height };
    }
}
