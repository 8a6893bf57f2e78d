/*
 * Vertical placement choices; Top, being zero, is the default value.
 */
namespace Vestrel.Engine.Text;

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
