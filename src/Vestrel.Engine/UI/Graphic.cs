using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>Something drawn in its rect: a colour and whether the pointer can hit it.</summary>
public abstract class Graphic : Component
{
    public Color Color
    {
        get => _color;
        set => SetShown(ref _color, value);
    }

    /// <summary>
    /// A multiplier over <see cref="Color"/> that controls set for their pressed and disabled
    /// looks, so the colour game code chose survives the transition.
    /// </summary>
    public Color Tint
    {
        get => _tint;
        set => SetShown(ref _tint, value);
    }

    /// <summary>The colour to draw: <see cref="Color"/> times <see cref="Tint"/>.</summary>
    public Color DrawColor => Color * Tint;

    /// <summary>Whether pointer hit-tests see this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    private Color _color = Color.White;
    private Color _tint = Color.White;
}
