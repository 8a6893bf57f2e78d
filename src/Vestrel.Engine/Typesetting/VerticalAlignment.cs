/*
 * Chooses where TextLayout.Align puts spare box height; Top, being zero, is the default.
 */
namespace Vestrel.Engine.Typesetting;

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
