using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.Content;

/// <summary>
/// The one palette of the placeholder look: deep ink blue-black grounds, parchment panels,
/// vermilion and gold accents, and the three grade colours.
/// </summary>
public static class Palette
{
    /// <summary>Screen background: deep ink blue-black.</summary>
    public static readonly Color Ink = Color.FromHex("#11151F");

    /// <summary>The darkest ink, behind everything and in shadows.</summary>
    public static readonly Color InkDeep = Color.FromHex("#0A0D14");

    /// <summary>Ink raised a step: bars, list backgrounds on ink.</summary>
    public static readonly Color InkRaised = Color.FromHex("#1D2433");

    /// <summary>Panels.</summary>
    public static readonly Color Parchment = Color.FromHex("#E9DEC3");

    /// <summary>Panel edges, wells and inset fields.</summary>
    public static readonly Color ParchmentShade = Color.FromHex("#CDBC96");

    /// <summary>Rows on a parchment panel that carry names in the dark grade colours (they read better on it than on the shade).</summary>
    public static readonly Color ParchmentLight = Color.FromHex("#F8F4EA");

    /// <summary>The main accent: buttons, alerts, red dots.</summary>
    public static readonly Color Vermilion = Color.FromHex("#C8442C");

    /// <summary>The second accent: frames, highlights, selection.</summary>
    public static readonly Color Gold = Color.FromHex("#D7AA4B");

    /// <summary>Text on parchment.</summary>
    public static readonly Color InkText = Color.FromHex("#2A2118");

    /// <summary>Text on ink and on vermilion.</summary>
    public static readonly Color LightText = Color.FromHex("#F3EBD9");

    /// <summary>Muted text and disabled parts.</summary>
    public static readonly Color Muted = Color.FromHex("#8C8677");

    /// <summary>Grade 0 (shown as 神).</summary>
    public static readonly Color GradeDivine = Color.FromHex("#DB5FFF");

    /// <summary>Grade 1 (shown as 仙).</summary>
    public static readonly Color GradeImmortal = Color.FromHex("#64B2FF");

    /// <summary>Grade 2 (shown as 凡).</summary>
    public static readonly Color GradeMortal = Color.FromHex("#00D211");

    /// <summary>The colour of a grade 0, 1 or 2; other values get <see cref="Muted"/>.</summary>
    public static Color Grade(int grade) => grade switch
    {
        0 => GradeDivine,
        1 => GradeImmortal,
        2 => GradeMortal,
        _ => Muted,
    };
}
