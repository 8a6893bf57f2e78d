/*
 * Static delegates in the shapes ValueTween takes for its lerp and add arguments, a pair for each
 * value type, so the generic tween needs no arithmetic of its own.
 */
using System.Numerics;
using Vestrel.Engine.Graphics;

namespace Vestrel.Engine.Tweens;

/// <summary>Blends and sums of the value types tweens animate.</summary>
internal static class TweenMath
{
    public static readonly Func<float, float, float, float> LerpFloat = static (a, b, t) => a + (b - a) * t;
    public static readonly Func<float, float, float> AddFloat = static (a, b) => a + b;

    /// <summary>
    /// Widening to double before subtracting keeps b - a from overflowing int. Halves round away
    /// from zero: 0 to 5 at 0.5 gives 3, and 0 to -5 gives -3.
    /// </summary>
    public static readonly Func<int, int, float, int> LerpInt =
        static (a, b, t) => (int)Math.Round(a + ((double)b - a) * t, MidpointRounding.AwayFromZero);
    public static readonly Func<int, int, int> AddInt = static (a, b) => a + b;

    public static readonly Func<Vector2, Vector2, float, Vector2> LerpVector2 = static (a, b, t) => a + (b - a) * t;
    public static readonly Func<Vector2, Vector2, Vector2> AddVector2 = static (a, b) => a + b;

    public static readonly Func<Vector3, Vector3, float, Vector3> LerpVector3 = static (a, b, t) => a + (b - a) * t;
    public static readonly Func<Vector3, Vector3, Vector3> AddVector3 = static (a, b) => a + b;

    public static readonly Func<Color, Color, float, Color> LerpColor = Color.Lerp;
    public static readonly Func<Color, Color, Color> AddColor = static (a, b) => new Color(
        Sum(a.R, b.R), Sum(a.G, b.G), Sum(a.B, b.B), Sum(a.A, b.A));

    /// <summary>
    /// The bytes add as int, so 200 + 100 makes 300 and is capped at 255 instead of wrapping to 44.
    /// </summary>
    private static byte Sum(byte a, byte b) => (byte)Math.Min(255, a + b);
}
