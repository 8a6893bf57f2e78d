using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.UI;

/// <summary>The tints a control puts on its target graphic in its normal, pressed and disabled states.</summary>
public readonly record struct SelectionTint(Color Normal, Color Pressed, Color Disabled)
{
    public static readonly SelectionTint Default = new(
        Color.White, new Color(200, 200, 200), new Color(160, 160, 160, 128));
}
