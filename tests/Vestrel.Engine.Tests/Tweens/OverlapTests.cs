/*
 * Defines what happens when two tweens drive the same property. By default both keep running and
 * the newer one's value is seen; an exclusive tween instead kills its rivals without completing
 * them. Rivalry is judged by element and by the part of the property written.
 */
using System.Numerics;
using Vestrel.Engine.Tweens;

namespace Vestrel.Engine.Tests.Tweens;

public class OverlapTests
{
    [Fact]
    public void Tweens_of_one_property_run_side_by_side_and_the_newer_one_shows()
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        var done = new List<string>();
        rect.TweenAnchoredPositionX(100f, 0.5f).SetEase(Ease.Linear).OnComplete(() => done.Add("old"));
        rect.TweenAnchoredPositionX(-100f, 1f).SetEase(Ease.Linear).OnComplete(() => done.Add("new"));

        w.Step(0.25f);
        // A quarter second in, the older tween stands at 50 and the newer at -25, so the newer
        // write must come last.
        Assert.Equal(-25f, rect.AnchoredPosition.X, 4);

        w.Step(1f);
        Assert.Equal(new[] { "old", "new" }, done);
        Assert.Equal(-100f, rect.AnchoredPosition.X);
    }

    /// <summary>
    /// The flag says whether the older tween must be killed.
    /// </summary>
    public static TheoryData<string, bool> Rivals => new()
    {
        { "x of a 2D move", true },
        { "the 2D move itself", true },
        { "the scale", false },
        { "the same x on another element", false },
    };

    [Theory]
    [MemberData(nameof(Rivals))]
    public void An_exclusive_tween_replaces_the_running_tweens_of_its_property(string older, bool replaced)
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        var other = w.Rect("other");
        var completions = 0;
        Tweener first = older switch
        {
            "x of a 2D move" or "the 2D move itself" => rect.TweenAnchoredPosition(new Vector2(100f, 100f), 1f),
            "the scale" => rect.TweenScale(2f, 1f),
            _ => other.TweenAnchoredPositionX(100f, 1f),
        };
        first.OnComplete(() => completions++);
        w.Step(0.25f);

        // Except for the full 2D rival, the newer tween moves x alone, so sharing a single axis is
        // enough to be replaced.
        Tweener second = older == "the 2D move itself"
            ? rect.TweenAnchoredPosition(new Vector2(-50f, -50f), 0.5f)
            : rect.TweenAnchoredPositionX(-50f, 0.5f);
        second.SetExclusive();
        // In total 1.25 seconds pass, enough for a one-second older tween to complete if it was
        // spared.
        w.Step(1f);

        Assert.Equal(!replaced, first.IsComplete);
        Assert.Equal(replaced, first.IsKilled);
        Assert.Equal(replaced ? 0 : 1, completions);
        Assert.True(second.IsComplete);
        Assert.Equal(-50f, rect.AnchoredPosition.X);
    }
}
