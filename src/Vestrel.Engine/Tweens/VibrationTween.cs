using System.Numerics;

namespace Vestrel.Engine.Tweens;

/// <summary>
/// A punch or a shake of a vector value around the value it had at the start, back to which it
/// returns exactly at the end.
/// </summary>
/// <remarks>
/// A punch swings towards the punch vector and back <c>vibrato</c> times (half swings), each swing
/// weaker than the one before; the swings away from the punch are scaled by the elasticity
/// (0: none, 1: as far as towards it). A shake jumps between <c>vibrato</c> points per second,
/// alternating sides with a random turn of up to <c>randomness</c> degrees, drawn from its own seed
/// so that the same seed always shakes the same way; with fade-out the points shrink to nothing.
/// </remarks>
internal sealed class VibrationTween : Tweener
{
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly bool _shake;
    private readonly Vector3 _amount;
    private readonly int _swings;
    private readonly float _elasticity;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private readonly ulong _seed;
    private Vector3 _rest;

    private VibrationTween(TweenManager manager, object target, TweenChannels channels, Func<Vector3> get, Action<Vector3> set,
        float duration, bool shake, Vector3 amount, int swings, float elasticity, float randomness, bool fadeOut, int seed)
        : base(manager, target, channels, duration)
    {
        _get = get;
        _set = set;
        _shake = shake;
        _amount = amount;
        _swings = Math.Max(1, swings);
        _elasticity = float.IsFinite(elasticity) ? Math.Clamp(elasticity, 0f, 1f) : 1f;
        _randomness = float.IsFinite(randomness) ? Math.Clamp(randomness, 0f, 180f) * MathF.PI / 180f : 0f;
        _fadeOut = fadeOut;
        _seed = (ulong)(uint)seed;
    }

    public static VibrationTween Punch(TweenManager manager, object target, TweenChannels channels, Func<Vector3> get,
        Action<Vector3> set, Vector3 punch, float duration, int vibrato, float elasticity) =>
        new(manager, target, channels, get, set, duration, false, punch, vibrato, elasticity, 0f, true, 0);

    public static VibrationTween Shake(TweenManager manager, object target, TweenChannels channels, Func<Vector3> get,
        Action<Vector3> set, Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut, int seed)
    {
        var points = float.IsFinite(duration) && duration > 0 ? (int)MathF.Round(Math.Max(0, vibrato) * duration) : 1;
        return new(manager, target, channels, get, set, duration, true, strength, points, 0f, randomness, fadeOut, seed);
    }

    private protected override void Capture() => _rest = _get();

    private protected override void Write(float progress) => _set(_rest + (_shake ? ShakeAt(progress) : PunchAt(progress)));

    private protected override void WriteEnd(bool atStart) => _set(_rest);

    private Vector3 PunchAt(float p)
    {
        var along = p * _swings;
        var swing = Math.Min((int)along, _swings - 1);
        var height = MathF.Sin(MathF.PI * (along - swing));
        var side = swing % 2 == 0 ? 1f : -_elasticity;
        return _amount * (height * side * (1f - (float)swing / _swings));
    }

    private Vector3 ShakeAt(float p)
    {
        // Points 1.._swings sit evenly between the rest at both ends.
        var along = p * (_swings + 1);
        var i = Math.Min((int)along, _swings);
        return Vector3.Lerp(ShakePoint(i), ShakePoint(i + 1), along - i);
    }

    private Vector3 ShakePoint(int i)
    {
        if (i <= 0 || i > _swings) return Vector3.Zero;
        var decay = _fadeOut ? 1f - (float)i / (_swings + 1) : 1f;
        var turn = (Unit(_seed, (ulong)i) * 2f - 1f) * _randomness;
        var angle = Unit(_seed, 0) * 2f * MathF.PI + i * MathF.PI + turn;
        var side = i % 2 == 0 ? 1f : -1f;
        var offset = new Vector3(MathF.Cos(angle), MathF.Sin(angle), side * MathF.Cos(turn));
        return offset * _amount * decay;
    }

    /// <summary>A number in [0, 1) that depends only on the seed and the index.</summary>
    private static float Unit(ulong seed, ulong index)
    {
        var z = seed * 0x9E3779B97F4A7C15UL + (index + 1) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        z ^= z >> 31;
        return (z >> 40) / (float)(1UL << 24);
    }
}
