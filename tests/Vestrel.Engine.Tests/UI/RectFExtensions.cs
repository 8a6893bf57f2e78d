/*
 * Gives a rectangle's lowest and highest corners as vectors for comparison.
 */
using System.Numerics;
using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.Tests.UI;

public static class RectFExtensions
{
    public static Vector2 Min(this RectF r) => new(r.XMin, r.YMin);
    public static Vector2 Max(this RectF r) => new(r.XMax, r.YMax);
}
