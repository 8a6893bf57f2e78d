/*
 * Horizontal placement choices; Left, being zero, is the default value.
 */
namespace Vestrel.Engine.Text;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
