using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Rendering;
using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>
/// A two-colour gradient over a graphic's mesh: each time the mesh is rebuilt every vertex gets a
/// colour between <see cref="bottomColor"/> (the lowest, or leftmost, vertex) and
/// <see cref="topColor"/> (the highest, or rightmost), replacing its own. The scene renderer draws
/// an image carrying one as a gradient fill.
/// </summary>
public sealed class UIGradient : Component, IMeshColorModifier
{
    public Color topColor = new(255, 255, 255, 255);
    public Color bottomColor = new(0, 0, 0, 255);
    public bool isHorizontal;

    /// <summary>Recolours the vertices of a rebuilt mesh. When all share one coordinate they all take <see cref="bottomColor"/>.</summary>
    public void ModifyMesh(ReadOnlySpan<Vector2> positions, Span<Color> colors)
    {
        var 位置 = positions;
        var 颜色 = colors;
        if (位置.Length == 0) return;
        var min = 坐标(位置[0]);
        var max = min;
        foreach (var v in 位置)
        {
            var c = 坐标(v);
            if (c > max) max = c;
            else if (c < min) min = c;
        }
        var 跨度 = max - min;
        for (var i = 0; i < 位置.Length && i < 颜色.Length; i++)
        {
            var t = 跨度 > 0f ? Math.Clamp((坐标(位置[i]) - min) / 跨度, 0f, 1f) : 0f;
            颜色[i] = new Color(通道(bottomColor.R, topColor.R, t), 通道(bottomColor.G, topColor.G, t),
                通道(bottomColor.B, topColor.B, t), 通道(bottomColor.A, topColor.A, t));
        }
    }

    private float 坐标(Vector2 v) => isHorizontal ? v.X : v.Y;

    private static byte 通道(byte 下, byte 上, float t) => (byte)(下 + (上 - 下) * t);
}
