using Vestrel.Engine.Graphics;

namespace Vestrel.Desktop.Rendering;

/// <summary>
/// How a sprite is drawn while the game has no art: a tile tinted by a stable hash of the sprite's
/// name with the first character of the name on it. The name is the last part of the path.
/// </summary>
public readonly record struct SpriteTile(string Name, Color Tint, string Letter)
{
    public static SpriteTile For(string sprite)
    {
        var cut = sprite.LastIndexOfAny(['/', '\\']);
        var name = cut >= 0 && cut < sprite.Length - 1 ? sprite[(cut + 1)..] : sprite;
        // Resource names carry an "A_" or "B_" family prefix; the letter is the name's own.
        if (name.Length > 2 && name[1] == '_' && name[0] is 'A' or 'B') name = name[2..];
        var letter = name.Length == 0 ? "" : char.IsSurrogatePair(name, 0) ? name[..2] : name[..1];
        return new SpriteTile(name, TintOf(name), letter);
    }

    /// <summary>A muted colour from the FNV-1a hash of the name: the same on every run and machine.</summary>
    public static Color TintOf(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash ^= c;
            hash *= 16777619u;
        }
        var hue = hash % 360 / 60f;
        const float saturation = 0.45f, value = 0.66f;
        var chroma = value * saturation;
        var x = chroma * (1 - MathF.Abs(hue % 2 - 1));
        var (r, g, b) = (int)hue switch
        {
            0 => (chroma, x, 0f),
            1 => (x, chroma, 0f),
            2 => (0f, chroma, x),
            3 => (0f, x, chroma),
            4 => (x, 0f, chroma),
            _ => (chroma, 0f, x),
        };
        var m = value - chroma;
        return new Color(ToByte(r + m), ToByte(g + m), ToByte(b + m));
    }

    private static byte ToByte(float unit) => (byte)Math.Clamp((int)MathF.Round(unit * 255f), 0, 255);
}
