namespace Vestrel.Engine.UI;

public enum TextOverflow
{
    /// <summary>Lines past the rect are drawn anyway.</summary>
    Overflow,

    /// <summary>Lines past the rect are dropped.</summary>
    Truncate,
}
