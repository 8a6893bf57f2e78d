/*
 * Tests tweens bound to particular properties: what they write, how they end, and how punches and
 * shakes behave on the way. The first test compares a snapshot of several properties, so a stray
 * write is caught as well as a wrong result. The vibration tests sample the rect frame by frame
 * instead, because their end state equals their start and would reveal nothing about the motion.
 */
using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Tweens;

public class PropertyTweenTests
{
    public static TheoryData<string> Properties => new()
    {
        "anchored position", "anchored position 3D", "anchored x", "anchored y", "uniform scale", "mirrored scale", "z scale",
        "rotation", "canvas group alpha", "image alpha", "image colour", "text colour", "int value",
    };

    /// <summary>Each tween writes its own property to the exact end value and leaves the rest as it was.</summary>
    [Theory]
    [MemberData(nameof(Properties))]
    public void A_property_tween_ends_exactly_and_touches_nothing_else(string property)
    {
        var w = new TweenWorld();
        var go = w.World.CreateObject("element");
        var rect = go.Rect;
        // The components differ from one another, so a tween that writes the wrong axis or resets
        // a neighbour cannot pass unnoticed.
        rect.AnchoredPosition3D = new Vector3(1, 2, 3);
        rect.LocalScale = new Vector3(4, 5, 6);
        rect.LocalEulerAngles = new Vector3(7, 8, 9);
        var group = go.AddComponent<CanvasGroup>();
        var image = go.AddComponent<Image>();
        image.Color = new Color(10, 20, 30, 40);
        var text = w.World.CreateObject("label").AddComponent<Text>();
        text.Color = new Color(50, 60, 70);
        var count = 3;
        // Starts as the untouched state; each case below changes just the member its tween should
        // reach.
        var expected = (Pos: rect.AnchoredPosition3D, Scale: rect.LocalScale, Rot: rect.LocalEulerAngles, Alpha: 1f,
            Image: image.Color, Text: text.Color, Count: 3);

        switch (property)
        {
            case "anchored position":
                rect.TweenAnchoredPosition(new Vector2(-5, 50), 0.5f);
                // A 2D move must leave z at 3.
                expected.Pos = new Vector3(-5, 50, 3);
                break;
            case "anchored position 3D":
                rect.TweenAnchoredPosition3D(new Vector3(50000, 50000, 0), 0.5f);
                expected.Pos = new Vector3(50000, 50000, 0);
                break;
            case "anchored x":
                rect.TweenAnchoredPositionX(-115, 0.5f);
                expected.Pos = new Vector3(-115, 2, 3);
                break;
            case "anchored y":
                rect.TweenAnchoredPositionY(70, 0.5f);
                expected.Pos = new Vector3(1, 70, 3);
                break;
            case "uniform scale":
                rect.TweenScale(1.2f, 0.5f);
                // One number sets the three axes alike, replacing the uneven 4, 5, 6.
                expected.Scale = new Vector3(1.2f);
                break;
            case "mirrored scale":
                // The x scale runs from 4 through zero to a negative value, and the sign must
                // survive.
                rect.TweenScale(new Vector3(-1.8f, 1.8f, 1.8f), 0.5f);
                expected.Scale = new Vector3(-1.8f, 1.8f, 1.8f);
                break;
            case "z scale":
                rect.TweenScaleZ(1f, 0.5f);
                expected.Scale = new Vector3(4, 5, 1);
                break;
            case "rotation":
                rect.TweenRotation(360f, 0.5f);
                // The angle is kept as 360 and not wrapped to 0, and x and y keep their 7 and 8.
                expected.Rot = new Vector3(7, 8, 360);
                break;
            case "canvas group alpha":
                group.TweenAlpha(0.5f, 0.5f);
                expected.Alpha = 0.5f;
                break;
            case "image alpha":
                image.TweenAlpha(1f, 0.5f);
                // Tween alpha runs from 0 to 1 while the colour stores 0 to 255, so 1 becomes 255
                // and the other channels stay.
                expected.Image = new Color(10, 20, 30, 255);
                break;
            case "image colour":
                image.TweenColor(new Color(216, 115, 115), 0.5f);
                expected.Image = new Color(216, 115, 115);
                break;
            case "text colour":
                text.TweenColor(Color.Clear, 0.5f);
                expected.Text = Color.Clear;
                break;
            case "int value":
                w.Tweens.To(() => count, v => count = v, -7, 0.5f);
                expected.Count = -7;
                break;
        }
        // Runs past the half-second duration so that the final value has been written.
        w.Step(0.75f);

        Assert.Equal(expected, (rect.AnchoredPosition3D, rect.LocalScale, rect.LocalEulerAngles, group.Alpha, image.Color, text.Color,
            count));
    }

    [Fact]
    public void An_int_tween_rounds_half_away_from_zero()
    {
        var w = new TweenWorld();
        var n = 0;
        w.Tweens.To(() => n, v => n = v, -10, 1f).SetEase(Ease.Linear);

        w.Step(0.25f);

        // A quarter of -10 is -2.5, which must give -3; truncation or rounding half to even would
        // give -2.
        Assert.Equal(-3, n);
    }

    public static TheoryData<string> Vibrations => new() { "punch scale", "punch position", "punch rotation", "shake position", "shake rotation" };

    [Theory]
    [MemberData(nameof(Vibrations))]
    public void Punches_and_shakes_stay_within_their_strength_and_end_where_they_began(string kind)
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        // Non-zero rest values, including a mirrored scale, show that the motion is added to the
        // current state and does not replace it.
        var rest = (Pos: new Vector3(10, 20, 0), Scale: new Vector3(-1, 1, 1), Rot: new Vector3(0, 0, 30));
        rect.AnchoredPosition3D = rest.Pos;
        rect.LocalScale = rest.Scale;
        rect.LocalEulerAngles = rest.Rot;
        // Each arm gives the tween, a reader of the offset from rest, and the largest offset
        // allowed on one axis. The cast in the first arm fixes the delegate type for the other
        // lambdas.
        var (tween, read, reach) = kind switch
        {
            "punch scale" => (rect.PunchScale(new Vector3(0.75f), 0.24f, 10, 10f), (Func<Vector3>)(() => rect.LocalScale - rest.Scale), 0.75f),
            "punch position" => (rect.PunchAnchoredPosition(new Vector3(30, 0, 0), 0.5f, 4, 0.5f), () => rect.AnchoredPosition3D - rest.Pos, 30f),
            "punch rotation" => (rect.PunchRotation(new Vector3(0, 0, 360), 0.5f, 3, 0f), () => rect.LocalEulerAngles - rest.Rot, 360f),
            "shake position" => (rect.ShakeAnchoredPosition(1f, new Vector3(20, 20, 0), 30), () => rect.AnchoredPosition3D - rest.Pos, 20f),
            _ => (rect.ShakeRotation(2.5f, 5f, 150, 90f), () => rect.LocalEulerAngles - rest.Rot, 5f),
        };
        tween.SetEase(Ease.Linear);

        var furthest = 0f;
        // Samples until the tween ends by itself, so the kinds above need a finite duration.
        while (tween.IsActive)
        {
            w.World.RunFrame(1f / 60f);
            var offset = read();
            // Measures the largest single axis, not the vector length: a shake of 20 on both x and
            // y may be about 28 long and still be within reach.
            furthest = Math.Max(furthest, Math.Max(Math.Abs(offset.X), Math.Max(Math.Abs(offset.Y), Math.Abs(offset.Z))));
        }

        // The lower bound proves that it really moved, at least 15 for a reach of 30; the upper
        // one leaves a sliver for float error.
        Assert.InRange(furthest, reach * 0.5f, reach * 1.0001f);
        // Exact equality, so no residue of the vibration may remain.
        Assert.Equal((rest.Pos, rest.Scale, rest.Rot), (rect.AnchoredPosition3D, rect.LocalScale, rect.LocalEulerAngles));
    }

    [Fact]
    public void A_shake_is_the_same_for_the_same_seed_and_differs_for_another()
    {
        var w = new TweenWorld();
        var a = w.Rect("a");
        var b = w.Rect("b");
        var c = w.Rect("c");
        a.ShakeRotation(1f, 5f, 20, seed: 7);
        b.ShakeRotation(1f, 5f, 20, seed: 7);
        c.ShakeRotation(1f, 5f, 20, seed: 8);
        var sameAsB = true;
        var sameAsC = true;

        // Fifty frames cover about 0.83 of the one second, so the shakes are compared while still
        // moving; once ended, they would be at rest and look alike.
        for (var i = 0; i < 50; i++)
        {
            w.World.RunFrame(1f / 60f);
            // One differing frame clears the flag for good, so the equal seeds must match
            // throughout while the other seed needs to differ just once.
            sameAsB &= a.LocalEulerAngles == b.LocalEulerAngles;
            sameAsC &= a.LocalEulerAngles == c.LocalEulerAngles;
        }

        Assert.True(sameAsB);
        Assert.False(sameAsC);
    }
}
