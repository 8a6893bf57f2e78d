using System.Numerics;
using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.Rendering;

/// <summary>
/// A component that recolours the vertices of its object's graphic each time it is drawn: it gets
/// the vertex positions (local units, y up) and their colours, and rewrites the colours. An image
/// with one is drawn as a gradient fill over its four corners.
/// </summary>
public interface IMeshColorModifier
{
    void ModifyMesh(ReadOnlySpan<Vector2> positions, Span<Color> colors);
}
