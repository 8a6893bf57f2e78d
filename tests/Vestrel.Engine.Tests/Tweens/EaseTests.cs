/*
 * Checks the easing curves both directly through Eases.Evaluate and through tweens that use them.
 * The tweens in the curve tests run from 0 to 1 in one second, so elapsed time equals progress and
 * the value read back is the eased progress itself.
 */
using Vestrel.Engine.Tweens;

namespace Vestrel.Engine.Tests.Tweens;

public class EaseTests
{
    /// <summary>
    /// Columns are ease, progress and expected value. InOutQuad at 0.75 gives 1 - 2 * 0.25 * 0.25 =
    /// 0.875; OutBack passes 1 before it settles.
    /// </summary>
    public static TheoryData<Ease, float, float> Values => new()
    {
        { Ease.Linear, 0.25f, 0.25f },
        { Ease.InQuad, 0.25f, 0.0625f },
        { Ease.OutQuad, 0.25f, 0.4375f },
        { Ease.InOutQuad, 0.25f, 0.125f },
        { Ease.InOutQuad, 0.75f, 0.875f },
        { Ease.InCubic, 0.5f, 0.125f },
        { Ease.OutCubic, 0.5f, 0.875f },
        { Ease.InOutCubic, 0.25f, 0.0625f },
        { Ease.InOutCubic, 0.75f, 0.9375f },
        { Ease.InQuart, 0.5f, 0.0625f },
        { Ease.OutQuart, 0.5f, 0.9375f },
        { Ease.InOutQuart, 0.25f, 0.03125f },
        { Ease.InOutQuart, 0.75f, 0.96875f },
        { Ease.InExpo, 0.5f, 0.03125f },
        { Ease.OutExpo, 0.5f, 0.96875f },
        { Ease.InOutExpo, 0.25f, 0.015625f },
        { Ease.InOutExpo, 0.75f, 0.984375f },
        { Ease.InSine, 0.5f, 0.29289322f },
        { Ease.OutSine, 0.5f, 0.70710678f },
        { Ease.InOutSine, 0.25f, 0.14644661f },
        { Ease.OutBack, 0.5f, 1.0876975f },
    };

    /// <summary>
    /// Built from the enum, so a newly added ease is tested without touching this list.
    /// </summary>
    public static TheoryData<Ease> All => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(Values))]
    public void A_tween_follows_its_ease(Ease ease, float time, float expected)
    {
        var w = new TweenWorld();
        var x = 0f;
        w.Tweens.To(() => x, v => x = v, 1f, 1f).SetEase(ease);

        w.Step(time);

        Assert.Equal(expected, x, 5);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        var w = new TweenWorld();
        var x = 0f;
        var tween = w.Tweens.To(() => x, v => x = v, 1f, 1f);

        w.Step(0.25f);

        Assert.Equal(Ease.OutQuad, tween.Ease);
        // Out-quad at a quarter is 1 - 0.75 * 0.75 = 0.4375.
        Assert.Equal(0.4375f, x, 6);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void Every_ease_starts_and_ends_exactly(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));

        var w = new TweenWorld();
        var x = 3f;
        var tween = w.Tweens.To(() => x, v => x = v, 7.3f, 1f).SetEase(ease);
        // A frame of zero length lets the tween begin without progress, so the value must still be
        // the start.
        w.World.RunFrame(0f);
        Assert.Equal(3f, x);

        w.Step(1f);
        // Compared without tolerance: interpolating from 3 to 7.3 in floats may round, yet the end
        // value must be hit exactly.
        Assert.Equal(7.3f, x);
        Assert.True(tween.IsComplete);
    }
}
