using System.Globalization;
using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.Content;

/// <summary>
/// The placeholder pictures: a tile tinted by a hash of the sprite's name with the first
/// character of its last path segment on it, or an avatar of layered shapes. The same name
/// gives the same picture on every run.
/// </summary>
public static class PlaceholderArt
{
    private static readonly Color[] SkinTones =
    [
        Color.FromHex("#F1D3B3"), Color.FromHex("#E3B98F"), Color.FromHex("#C99A6E"), Color.FromHex("#F6E0C8"),
    ];

    private static readonly Color[] HairColours =
    [
        Palette.InkDeep, Color.FromHex("#3B2A20"), Color.FromHex("#6E6A66"), Color.FromHex("#D9D4CB"),
    ];

    /// <summary>The tint of a name: a muted hue picked by its hash.</summary>
    public static Color TintOf(string? name)
    {
        var hash = NameHash.Fnv1a(name);
        var hue = hash % 360u;
        var saturation = 0.38f + ((hash >> 10) & 31u) / 31f * 0.2f;
        var value = 0.58f + ((hash >> 16) & 31u) / 31f * 0.2f;
        return FromHsv(hue, saturation, value);
    }

    /// <summary>The first character (text element) of the last segment of a path, or "" for none.</summary>
    public static string LabelOf(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var trimmed = name.TrimEnd('/');
        var cut = trimmed.LastIndexOf('/');
        var segment = cut < 0 ? trimmed : trimmed[(cut + 1)..];
        if (segment.Length == 0) return "";
        var e = StringInfo.GetTextElementEnumerator(segment);
        return e.MoveNext() ? e.GetTextElement() : "";
    }

    /// <summary>A rounded tile: a darker frame, the tinted face, the label in ink or in light text to stand out.</summary>
    public static SpriteDescriptor Tile(string name, string? label = null) => Tile(name, label ?? LabelOf(name), TintOf(name));

    /// <summary>A rounded tile in <paramref name="tint"/> with <paramref name="label"/> on it (none when empty).</summary>
    public static SpriteDescriptor Tile(string name, string label, Color tint)
    {
        ArgumentNullException.ThrowIfNull(label);
        var frame = Color.Lerp(tint, Palette.InkDeep, 0.35f);
        return new SpriteDescriptor(name, SpriteShape.Tile, tint, label, ReadableOn(tint),
        [
            new SpriteLayer(LayerShape.RoundedRect, new RectF(0f, 0f, 1f, 1f), frame, 0.18f),
            new SpriteLayer(LayerShape.RoundedRect, new RectF(0.06f, 0.06f, 0.88f, 0.88f), tint, 0.14f),
        ]);
    }

    /// <summary>An avatar: a round ground in the name's tint, robed shoulders, a head and hair chosen by the hash.</summary>
    public static SpriteDescriptor Avatar(string name)
    {
        var hash = NameHash.Fnv1a(name);
        var tint = TintOf(name);
        var ground = Color.Lerp(tint, Palette.Parchment, 0.45f);
        var robe = Color.Lerp(tint, Palette.InkDeep, 0.3f);
        var skin = SkinTones[(hash >> 3) % (uint)SkinTones.Length];
        var hair = HairColours[(hash >> 7) % (uint)HairColours.Length];
        var hairHeight = 0.2f + ((hash >> 12) & 7u) / 7f * 0.1f;
        return new SpriteDescriptor(name, SpriteShape.Avatar, tint, "", Palette.InkText,
        [
            new SpriteLayer(LayerShape.Ellipse, new RectF(0f, 0f, 1f, 1f), ground),
            new SpriteLayer(LayerShape.RoundedRect, new RectF(0.14f, 0f, 0.72f, 0.34f), robe, 0.45f),
            new SpriteLayer(LayerShape.Ellipse, new RectF(0.29f, 0.3f, 0.42f, 0.46f), skin),
            new SpriteLayer(LayerShape.Ellipse, new RectF(0.26f, 0.76f - hairHeight * 0.5f, 0.48f, hairHeight), hair),
        ]);
    }

    /// <summary>
    /// An icon of the bundled set (<paramref name="icon"/>, by its name there) in
    /// <paramref name="colour"/> on a deep ink ground inside a frame of the same colour, dimmed.
    /// </summary>
    public static SpriteDescriptor Icon(string name, string icon, Color colour)
    {
        ArgumentException.ThrowIfNullOrEmpty(icon);
        var opaque = colour with { A = 255 };
        var frame = Color.Lerp(opaque, Palette.InkDeep, 0.3f);
        var ground = Color.Lerp(Palette.InkDeep, opaque, 0.14f);
        return new SpriteDescriptor(name, SpriteShape.Icon, opaque, "", Palette.LightText,
        [
            new SpriteLayer(LayerShape.RoundedRect, new RectF(0f, 0f, 1f, 1f), frame, 0.16f),
            new SpriteLayer(LayerShape.RoundedRect, new RectF(0.06f, 0.06f, 0.88f, 0.88f), ground, 0.12f),
            new SpriteLayer(LayerShape.Icon, new RectF(0.13f, 0.13f, 0.74f, 0.74f), opaque, Icon: icon),
        ]);
    }

    private static Color ReadableOn(Color c) =>
        0.299f * c.R + 0.587f * c.G + 0.114f * c.B > 150f ? Palette.InkText : Palette.LightText;

    private static Color FromHsv(float hue, float s, float v)
    {
        var c = v * s;
        var x = c * (1 - MathF.Abs(hue / 60f % 2 - 1));
        var m = v - c;
        var (r, g, b) = (int)(hue / 60f) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return new Color(ToByte(r + m), ToByte(g + m), ToByte(b + m));
    }

    private static byte ToByte(float unit) => (byte)Math.Clamp((int)MathF.Round(unit * 255f), 0, 255);
}
