using System.Globalization;

namespace Vestrel.Desktop.Tests.Support;

/// <summary>A rect in window pixels as the test app prints it: "x,y,width,height", origin top-left.</summary>
public readonly record struct PixelRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;

    public static PixelRect Parse(string? text)
    {
        var p = (text ?? throw new ArgumentNullException(nameof(text))).Split(',')
            .Select(s => float.Parse(s, CultureInfo.InvariantCulture)).ToArray();
        return new PixelRect(p[0], p[1], p[2], p[3]);
    }

    /// <summary>Every pixel whose centre is inside, less <paramref name="inset"/> pixels on each side.</summary>
    public IEnumerable<(int X, int Y)> Pixels(int inset = 0)
    {
        for (var y = (int)MathF.Ceiling(Y) + inset; y < (int)MathF.Floor(Bottom) - inset; y++)
            for (var x = (int)MathF.Ceiling(X) + inset; x < (int)MathF.Floor(Right) - inset; x++)
                yield return (x, y);
    }
}
