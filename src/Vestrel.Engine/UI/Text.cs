using Vestrel.Engine.Graphics;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Engine.UI;

/// <summary>
/// A text in its rect. Markup (colour, bold, line breaks) is read unless <see cref="Literal"/> is
/// set, which shows the text exactly as written: use it for anything another player wrote.
/// </summary>
public class Text : Graphic
{
    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 36f;
    public bool Bold { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public bool Wrap { get; set; } = true;
    public TextOverflow Overflow { get; set; } = TextOverflow.Overflow;
    public float LineSpacing { get; set; } = 1f;
    public bool Literal { get; set; }

    /// <summary>The typeface; <see cref="Ui.Text"/> gives headings and button labels the brush face.</summary>
    public TextFace Face { get; set; }

    /// <summary>
    /// A thin outline in this colour around every character, or none: it keeps a name in a light
    /// grade colour legible on a light panel.
    /// </summary>
    public Color? Outline { get; set; }

    public Text()
    {
        RaycastTarget = false;
    }
}
