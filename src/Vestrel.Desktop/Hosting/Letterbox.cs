using Microsoft.Xna.Framework;

namespace Vestrel.Desktop.Hosting;

/// <summary>
/// Where the portrait canvas is drawn in the window: the whole window while it is no wider than
/// 9:16, otherwise a centred 9:16 band of the full height with bars either side. The canvas is
/// drawn at the window's own pixels inside it (no scaled copy), so it stays sharp at any size.
/// </summary>
public static class Letterbox
{
    /// <summary>The widest aspect (width / height) the canvas is drawn at.</summary>
    public const float MaxAspect = 9f / 16f;

    public static Rectangle Fit(int width, int height)
    {
        if (width <= 0 || height <= 0 || width <= height * MaxAspect) return new Rectangle(0, 0, Math.Max(width, 0), Math.Max(height, 0));
        var band = Math.Max(1, (int)MathF.Round(height * MaxAspect));
        return new Rectangle((width - band) / 2, 0, band, height);
    }
}
