/*
 * Turns a tween's linear progress into eased progress for a chosen curve. Evaluate settles both
 * ends first, then computes the curve, with Pow for higher powers and Half for the closing half of
 * in-out power curves. No state is kept.
 */
namespace Vestrel.Engine.Tweens;

/// <summary>The standard easing curves: progress 0..1 in, eased progress out (0 and 1 map exactly to 0 and 1).</summary>
public static class Eases
{
    /// <summary>The ease of a tween that sets none.</summary>
    public const Ease Default = Ease.OutQuad;

    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        // The negated test also sends NaN to 0.
        if (!(t > 0f)) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2f - t);
            // The second half mirrors the first: t = 0.75 gives 1 - 0.25 / 2 = 0.875.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - Half(-2f * t + 2f, 2);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Pow(1f - t, 3);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Half(-2f * t + 2f, 3);
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: return 1f - Pow(1f - t, 4);
            case Ease.InOutQuart: return t < 0.5f ? 8f * Pow(t, 4) : 1f - Half(-2f * t + 2f, 4);
            // Nears 2^-10, not 0, as t falls; the guards above make the end exact.
            case Ease.InExpo: return MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            // Passes 1 before settling: t = 0.5 gives u = -0.5 and about 1.088.
            case Ease.OutBack:
                var u = t - 1f;
                return 1f + (BackOvershoot + 1f) * u * u * u + BackOvershoot * u * u;
            default: return t;
        }
    }

    private static float Pow(float x, int n)
    {
        // Already holds one factor, so n below 2 returns x.
        var r = x;
        for (var i = 1; i < n; i++) r *= x;
        return r;
    }

    private static float Half(float x, int n) => Pow(x, n) / 2f;
}
