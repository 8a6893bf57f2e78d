/*
 * Tells apart the entries of a recorded frame; a gradient is recorded as Image, and clip entries
 * carry an empty object path.
 */
namespace Vestrel.Engine.Headless;

public enum RecordedKind
{
    Image,
    TextRun,
    PushClip,
    PopClip,
}
