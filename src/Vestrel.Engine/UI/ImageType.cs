/*
 * Names the drawing modes of an Image, which starts as Simple.
 */
namespace Vestrel.Engine.UI;

public enum ImageType
{
    Simple,
    Sliced,
    Filled,
}
