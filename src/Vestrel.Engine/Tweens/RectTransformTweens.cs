using System.Numerics;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tweens;

/// <summary>Tweens of an element's anchored position, local scale and rotation, and their punches and shakes.</summary>
public static class RectTransformTweens
{
    /// <summary>Moves the anchored position (x, y) to <paramref name="endValue"/>; z stays as it is.</summary>
    public static Tweener TweenAnchoredPosition(this RectTransform rect, Vector2 endValue, float duration) =>
        Vector2Tween(rect, TweenChannels.Position2D, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, endValue, duration);

    /// <summary>Moves the anchored position with its z offset to <paramref name="endValue"/>.</summary>
    public static Tweener TweenAnchoredPosition3D(this RectTransform rect, Vector3 endValue, float duration) =>
        Vector3Tween(rect, TweenChannels.Position, () => rect.AnchoredPosition3D, v => rect.AnchoredPosition3D = v, endValue, duration);

    public static Tweener TweenAnchoredPositionX(this RectTransform rect, float endValue, float duration) =>
        FloatTween(rect, TweenChannels.PositionX, () => rect.AnchoredPosition.X,
            v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v }, endValue, duration);

    public static Tweener TweenAnchoredPositionY(this RectTransform rect, float endValue, float duration) =>
        FloatTween(rect, TweenChannels.PositionY, () => rect.AnchoredPosition.Y,
            v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v }, endValue, duration);

    /// <summary>Scales to (s, s, s).</summary>
    public static Tweener TweenScale(this RectTransform rect, float endValue, float duration) =>
        rect.TweenScale(new Vector3(endValue), duration);

    /// <summary>Scales to <paramref name="endValue"/> (a negative x mirrors the element).</summary>
    public static Tweener TweenScale(this RectTransform rect, Vector3 endValue, float duration) =>
        Vector3Tween(rect, TweenChannels.Scale, () => rect.LocalScale, v => rect.LocalScale = v, endValue, duration);

    /// <summary>Tweens the z scale alone, which a flat element does not show: a plain timer.</summary>
    public static Tweener TweenScaleZ(this RectTransform rect, float endValue, float duration) =>
        FloatTween(rect, TweenChannels.ScaleZ, () => rect.LocalScale.Z,
            v => rect.LocalScale = rect.LocalScale with { Z = v }, endValue, duration);

    /// <summary>Turns about z to <paramref name="degrees"/> (no wrapping: 0 to 360 is a full turn).</summary>
    public static Tweener TweenRotation(this RectTransform rect, float degrees, float duration) =>
        FloatTween(rect, TweenChannels.RotationZ, () => rect.LocalEulerAngles.Z,
            v => rect.LocalEulerAngles = rect.LocalEulerAngles with { Z = v }, degrees, duration);

    public static Tweener TweenRotation(this RectTransform rect, Vector3 degrees, float duration) =>
        Vector3Tween(rect, TweenChannels.Rotation, () => rect.LocalEulerAngles, v => rect.LocalEulerAngles = v, degrees, duration);

    /// <summary>Punches the local scale by <paramref name="punch"/> and back (see <see cref="PunchAnchoredPosition"/>).</summary>
    public static Tweener PunchScale(this RectTransform rect, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(rect, TweenChannels.Scale, () => rect.LocalScale, v => rect.LocalScale = v, punch, duration, vibrato, elasticity);

    /// <summary>
    /// Punches the anchored position towards <paramref name="punch"/> and back to where it was:
    /// <paramref name="vibrato"/> half swings, each weaker than the last; the swings away from the
    /// punch are scaled by <paramref name="elasticity"/> (0 to 1).
    /// </summary>
    public static Tweener PunchAnchoredPosition(this RectTransform rect, Vector3 punch, float duration, int vibrato = 10,
        float elasticity = 1f) =>
        Punch(rect, TweenChannels.Position, () => rect.AnchoredPosition3D, v => rect.AnchoredPosition3D = v, punch, duration,
            vibrato, elasticity);

    /// <summary>Punches the rotation (degrees about each axis) and back.</summary>
    public static Tweener PunchRotation(this RectTransform rect, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(rect, TweenChannels.Rotation, () => rect.LocalEulerAngles, v => rect.LocalEulerAngles = v, punch, duration, vibrato,
            elasticity);

    /// <summary>
    /// Shakes the anchored position up to <paramref name="strength"/> away from where it was and
    /// back: <paramref name="vibrato"/> jumps a second, each turning from the last by 180 degrees
    /// give or take up to <paramref name="randomness"/>. The same <paramref name="seed"/> shakes the
    /// same way; without one the world's own count is used (never the shared random stream).
    /// </summary>
    public static Tweener ShakeAnchoredPosition(this RectTransform rect, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        Shake(rect, TweenChannels.Position, () => rect.AnchoredPosition3D, v => rect.AnchoredPosition3D = v, duration, strength,
            vibrato, randomness, fadeOut, seed);

    /// <summary>Shakes the rotation about z by up to <paramref name="strength"/> degrees (see <see cref="ShakeAnchoredPosition"/>).</summary>
    public static Tweener ShakeRotation(this RectTransform rect, float duration, float strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        Shake(rect, TweenChannels.RotationZ, () => rect.LocalEulerAngles, v => rect.LocalEulerAngles = v, duration,
            new Vector3(0, 0, strength), vibrato, randomness, fadeOut, seed);

    private static TweenManager Manager(RectTransform rect) =>
        (rect ?? throw new ArgumentNullException(nameof(rect))).GameObject.World.Tweens;

    private static Tweener FloatTween(RectTransform rect, TweenChannels channels, Func<float> get, Action<float> set, float end,
        float duration) =>
        Manager(rect).Value(rect, channels, get, set, end, duration, TweenMath.LerpFloat, TweenMath.AddFloat);

    private static Tweener Vector2Tween(RectTransform rect, TweenChannels channels, Func<Vector2> get, Action<Vector2> set,
        Vector2 end, float duration) =>
        Manager(rect).Value(rect, channels, get, set, end, duration, TweenMath.LerpVector2, TweenMath.AddVector2);

    private static Tweener Vector3Tween(RectTransform rect, TweenChannels channels, Func<Vector3> get, Action<Vector3> set,
        Vector3 end, float duration) =>
        Manager(rect).Value(rect, channels, get, set, end, duration, TweenMath.LerpVector3, TweenMath.AddVector3);

    private static Tweener Punch(RectTransform rect, TweenChannels channels, Func<Vector3> get, Action<Vector3> set, Vector3 punch,
        float duration, int vibrato, float elasticity)
    {
        var manager = Manager(rect);
        return manager.Add(VibrationTween.Punch(manager, rect, channels, get, set, punch, duration, vibrato, elasticity));
    }

    private static Tweener Shake(RectTransform rect, TweenChannels channels, Func<Vector3> get, Action<Vector3> set, float duration,
        Vector3 strength, int vibrato, float randomness, bool fadeOut, int? seed)
    {
        var manager = Manager(rect);
        return manager.Add(VibrationTween.Shake(manager, rect, channels, get, set, strength, duration, vibrato, randomness, fadeOut,
            seed ?? manager.NextShakeSeed()));
    }
}
