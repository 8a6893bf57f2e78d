namespace Vestrel.Engine.Typesetting;

/// <summary>What happens to lines that do not fit the box's height.</summary>
public enum TextOverflow
{
    /// <summary>They are drawn beyond the box.</summary>
    Overflow,

    /// <summary>They are dropped; the first line is always kept.</summary>
    Truncate,
}
