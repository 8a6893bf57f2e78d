using Vestrel.Engine.Graphics;
using Vestrel.Engine.Typesetting;

namespace Vestrel.Engine.Headless;

/// <summary>
/// One thing a recording renderer saw: an image (its sprite, tint and canvas box), a run of text
/// (its characters, colour, face, line number within its text and outline colour, if any), or a
/// clip pushed or popped.
/// A gradient fill is an image whose colour is its corners' mean, with <see cref="Corners"/> set
/// (bottom-left, bottom-right, top-left, top-right).
/// </summary>
public sealed record RecordedDraw(RecordedKind Kind, string ObjectPath, RectF Bounds, Color Color, string? Sprite = null, string? Text = null, bool Bold = false, int Line = 0,
    TextFace Face = TextFace.Body, IReadOnlyList<Color>? Corners = null, Color? Outline = null);
