namespace Vestrel.Engine.UI;

/// <summary>The corner of a grid where the first cell sits.</summary>
public enum GridStartCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
