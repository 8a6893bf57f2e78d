using Vestrel.Engine.Graphics;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Engine.UI;

/// <summary>
/// A text in its rect. Markup (colour, bold, line breaks) is read unless <see cref="Literal"/> is
/// set, which shows the text exactly as written: use it for anything another player wrote.
/// </summary>
public class Text : Graphic
{
    public string Value
    {
        get => _value;
        set => SetShown(ref _value, value);
    }
    public float FontSize
    {
        get => _fontSize;
        set => SetShown(ref _fontSize, value);
    }
    public bool Bold
    {
        get => _bold;
        set => SetShown(ref _bold, value);
    }
    public TextAnchor Alignment
    {
        get => _alignment;
        set => SetShown(ref _alignment, value);
    }
    public bool Wrap
    {
        get => _wrap;
        set => SetShown(ref _wrap, value);
    }
    public TextOverflow Overflow
    {
        get => _overflow;
        set => SetShown(ref _overflow, value);
    }
    public float LineSpacing
    {
        get => _lineSpacing;
        set => SetShown(ref _lineSpacing, value);
    }
    public bool Literal
    {
        get => _literal;
        set => SetShown(ref _literal, value);
    }

    /// <summary>The typeface; <see cref="Ui.Text"/> gives headings and button labels the brush face.</summary>
    public TextFace Face
    {
        get => _face;
        set => SetShown(ref _face, value);
    }

    /// <summary>
    /// A thin outline in this colour around every character, or none: it keeps a name in a light
    /// grade colour legible on a light panel.
    /// </summary>
    public Color? Outline
    {
        get => _outline;
        set => SetShown(ref _outline, value);
    }

    public Text()
    {
        RaycastTarget = false;
    }

    private string _value = "";
    private float _fontSize = 36f;
    private bool _bold;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private bool _wrap = true;
    private TextOverflow _overflow = TextOverflow.Overflow;
    private float _lineSpacing = 1f;
    private bool _literal;
    private TextFace _face;
    private Color? _outline;
}
