/*
 * Covers what ends a tween from outside and what depends on its end. Destroying an object or
 * component a tween is bound to must kill it silently, an exception in a callback must stay with
 * its own tween, and a routine that yields a tween must resume after it. The tests step a world,
 * cause the event, then step further to catch anything that still runs.
 */
using System.Collections;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Tweens;

public class LifetimeTests
{
    public static TheoryData<string> Deaths => new()
    {
        "its object",
        "a parent of its object",
        "its component",
        "the owner of a value tween",
        "its link",
        "the object of a sequence child",
    };

    [Theory]
    [MemberData(nameof(Deaths))]
    public void A_tween_dies_with_what_it_animates_without_further_callbacks(string destroyed)
    {
        var w = new TweenWorld();
        var parent = w.World.CreateObject("parent");
        var go = w.World.CreateObject("element", parent);
        var group = go.AddComponent<CanvasGroup>();
        var link = w.World.CreateObject("link");
        var calls = 0;
        var value = 0f;
        // The default arm serves both the object and its parent, since those cases differ only in
        // what is destroyed later.
        Tween tween = destroyed switch
        {
            "its component" => group.TweenAlpha(0f, 1f),
            "the owner of a value tween" => w.Tweens.To(() => value, v => value = v, 1f, 1f, group),
            "its link" => w.Tweens.To(() => value, v => value = v, 1f, 1f).SetLink(link),
            "the object of a sequence child" => w.Tweens.Sequence().AppendInterval(0.5f).Append(go.Rect.TweenScale(2f, 1f)),
            _ => go.Rect.TweenScale(2f, 1f),
        };
        // One counter takes both callbacks, so either kind of call after the destruction changes
        // it.
        tween.OnUpdate(() => calls++).OnComplete(() => calls++);
        w.Step(0.25f);
        var before = calls;

        switch (destroyed)
        {
            case "a parent of its object": w.World.Destroy(parent); break;
            case "its component": w.World.Destroy(group); break;
            case "the owner of a value tween": w.World.Destroy(group); break;
            case "its link": w.World.Destroy(link); break;
            default: w.World.Destroy(go); break;
        }
        // The longest case, the sequence, lasts 0.5 + 1 = 1.5 seconds, so a survivor would have
        // finished by now.
        w.Step(2f);

        Assert.Equal(before, calls);
        Assert.False(tween.IsActive);
        // Death by destruction counts as a kill, not as completion.
        Assert.False(tween.IsComplete);
        Assert.Equal(0, w.Tweens.Count);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_stops_only_its_own_tween()
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        var completed = 0;
        var failing = rect.TweenScale(2f, 0.5f).OnUpdate(() => throw new InvalidOperationException("boom"))
            .OnComplete(() => completed++);
        var healthy = rect.TweenAnchoredPositionX(5f, 0.5f).OnComplete(() => completed++);

        w.Step(1f);

        Assert.True(failing.IsKilled);
        Assert.True(healthy.IsComplete);
        // Only the healthy tween reports completion; the failing one was killed at its first throw
        // and never reaches its callback.
        Assert.Equal(1, completed);
        var line = Assert.Single(w.Log.Lines, l => l.Level == LogLevel.Error);
        Assert.Equal("boom", line.Exception?.Message);
    }

    [Fact]
    public void A_routine_waits_for_a_tween_to_end()
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        var resumedAt = new List<double>();
        var tween = rect.TweenScaleZ(1f, 0.5f).SetDelay(0.25f);
        w.World.Routines.Start(Wait(tween, () => resumedAt.Add(w.World.Time.TimeSinceStart)));

        w.Step(0.75f);
        // Delay and duration end at 0.25 + 0.5 = 0.75, but the routine has not resumed yet; it
        // does so in the following step and records 1.0.
        Assert.Empty(resumedAt);
        w.Step(0.25f);

        Assert.Equal(new[] { 1.0 }, resumedAt);

        static IEnumerator Wait(IWait tween, Action resumed)
        {
            yield return tween;
            resumed();
        }
    }
}
