/*
 * Names the horizontal placements a line can take: left, centre, right.
 */
namespace Vestrel.Engine.Typesetting;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
