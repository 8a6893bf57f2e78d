using System.Numerics;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// Maps the reference canvas (1080×1920 portrait) onto the window: the canvas size follows the
/// window's aspect, blending between matching its width (0) and its height (1).
/// </summary>
public sealed class CanvasScaler : Component
{
    public static readonly Vector2 DefaultReference = new(1080f, 1920f);

    private Vector2 _detachedScreen = DefaultReference;

    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set => SetLaidOut(ref _referenceResolution, value);
    }

    /// <summary>0 matches the window width, 1 its height, values between blend in log space.</summary>
    public float MatchWidthOrHeight
    {
        get => _matchWidthOrHeight;
        set => SetLaidOut(ref _matchWidthOrHeight, value);
    }

    /// <summary>
    /// Window size in pixels, set by the host. There is one window per world, so this reads and
    /// writes <see cref="LayoutSystem.ScreenSize"/>.
    /// </summary>
    public Vector2 ScreenSize
    {
        get => GameObject is null ? _detachedScreen : World.Layout.ScreenSize;
        set
        {
            if (GameObject is null) _detachedScreen = value;
            else World.Layout.ScreenSize = value;
        }
    }

    /// <summary>
    /// The canvas size and the pixels per canvas unit for a window: the scale is the blend, in
    /// log2 space, of the width ratio and the height ratio by <paramref name="match"/> (0..1).
    /// A window or reference without area falls back to the reference size at scale 1.
    /// </summary>
    public static (Vector2 CanvasSize, float ScaleFactor) Compute(Vector2 screen, Vector2 reference, float match)
    {
        if (!(reference.X > 0 && reference.Y > 0 && float.IsFinite(reference.X) && float.IsFinite(reference.Y)))
            reference = DefaultReference;
        if (!(screen.X > 0 && screen.Y > 0 && float.IsFinite(screen.X) && float.IsFinite(screen.Y)))
            return (reference, 1f);
        var m = float.IsFinite(match) ? Math.Clamp(match, 0f, 1f) : 0f;
        var logWidth = Math.Log2(screen.X / (double)reference.X);
        var logHeight = Math.Log2(screen.Y / (double)reference.Y);
        var scale = (float)Math.Pow(2, logWidth + (logHeight - logWidth) * m);
        return (screen / scale, scale);
    }

    private Vector2 _referenceResolution = DefaultReference;
    private float _matchWidthOrHeight;
}
