namespace Vestrel.Engine.Typesetting;

/// <summary>Which typeface a text is drawn in; each face has the same fallback chain behind it.</summary>
public enum TextFace
{
    /// <summary>The plain face of body text, numbers and lists.</summary>
    Body,

    /// <summary>The brush face of titles, buttons and story text.</summary>
    Brush,
}
