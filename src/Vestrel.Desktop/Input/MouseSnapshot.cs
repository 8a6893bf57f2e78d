namespace Vestrel.Desktop.Input;

/// <summary>The mouse at one moment: position in window pixels, the left button, the wheels' running totals.</summary>
public readonly record struct MouseSnapshot(int X, int Y, bool LeftDown, int Wheel, int HorizontalWheel)
{
    public static MouseSnapshot From(Microsoft.Xna.Framework.Input.MouseState s) =>
        new(s.X, s.Y, s.LeftButton == Microsoft.Xna.Framework.Input.ButtonState.Pressed, s.ScrollWheelValue, s.HorizontalScrollWheelValue);
}
