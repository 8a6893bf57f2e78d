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

    public Vector2 ReferenceResolution { get; set; } = DefaultReference;

    /// <summary>0 matches the window width, 1 its height, values between blend in log space.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Window size in pixels, set by the host.</summary>
    public Vector2 ScreenSize { get; set; } = DefaultReference;
}
