namespace Vestrel.Engine.Typesetting;

/// <summary>
/// One laid-out line. X and Y are its top-left corner relative to the box's top-left, alignment
/// applied. Its runs, characters and per-character colours are read through <see cref="TextLayout"/>.
/// </summary>
public readonly record struct TextLine(
    float X, float Y, float Width, float Height, int FirstRun, int RunCount, int FirstChar, int CharCount);
