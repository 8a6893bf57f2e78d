using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>Something drawn in its rect: a colour and whether the pointer can hit it.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointer hit-tests see this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;
}
