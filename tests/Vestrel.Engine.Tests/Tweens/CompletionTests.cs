/*
 * Pins down how a tween ends: by running out of time, by being killed where it stands, or by being
 * killed with completion. Each test builds its own world, starts tweens, steps the clock and then
 * counts callbacks and reads the animated value. Stepping on after the ending matters, because a
 * late or repeated callback would only show in later frames.
 */
using Vestrel.Engine.Tweens;

namespace Vestrel.Engine.Tests.Tweens;

public class CompletionTests
{
    public static TheoryData<string> Endings => new()
    {
        "frames past the end",
        "kill with completion after the end",
        "kill with completion twice",
        "kill with completion from its own update",
        "kill with completion from its own completion",
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Completion_fires_exactly_once(string ending)
    {
        var w = new TweenWorld();
        var x = 0f;
        var completions = 0;
        // Assigned null first because the completion callback below captures the variable before
        // the real tween exists.
        Tweener tween = null!;
        tween = w.Tweens.To(() => x, v => x = v, 1f, 0.5f).OnComplete(() =>
        {
            completions++;
            if (ending.EndsWith("its own completion")) tween.Kill(complete: true);
        });
        // Kills from inside the update callback, so completion is requested while the tween is
        // still being advanced.
        if (ending.EndsWith("its own update")) tween.OnUpdate(() => tween.Kill(complete: true));

        // Endings without a case here need no outside kill: they finish in the frames below or
        // kill themselves in a callback.
        switch (ending)
        {
            case "kill with completion after the end":
                w.Step(1f);
                tween.Kill(complete: true);
                break;
            case "kill with completion twice":
                tween.Kill(complete: true);
                tween.Kill(complete: true);
                break;
        }
        w.Step(2f);

        Assert.Equal(1, completions);
        Assert.Equal(1f, x);
        Assert.True(tween.IsComplete);
    }

    /// <summary>
    /// The time before the kill is either 0.25, past the 0.1 delay, or 0, before any frame has run.
    /// </summary>
    public static TheoryData<bool, float> Kills => new()
    {
        { false, 0.25f },
        { true, 0.25f },
        { false, 0f },
        { true, 0f },
    };

    [Theory]
    [MemberData(nameof(Kills))]
    public void Kill_stops_a_tween_where_it_is_or_completes_it(bool complete, float before)
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        var log = new List<string>();
        var tween = rect.TweenAnchoredPositionY(10f, 1f).SetEase(Ease.Linear).SetDelay(0.1f)
            .OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete"));
        w.Step(before);
        var y = rect.AnchoredPosition.Y;

        tween.Kill(complete);
        // Delay and duration add up to 1.1 seconds, so a tween that survived the kill would move
        // on and be noticed.
        w.Step(1.5f);

        Assert.False(tween.IsActive);
        Assert.Equal(complete ? 10f : y, rect.AnchoredPosition.Y);
        // Completing a tween that never started still raises start before complete, while a plain
        // kill at time 0 raises neither.
        var started = complete || before > 0.1f;
        Assert.Equal(complete ? new[] { "start", "complete" } : started ? new[] { "start" } : [], log);
    }

    [Fact]
    public void Killing_by_object_stops_the_tweens_of_its_rect_and_components_only()
    {
        var w = new TweenWorld();
        var go = w.World.CreateObject("panel");
        var group = go.AddComponent<Vestrel.Engine.UI.CanvasGroup>();
        var other = w.Rect("other");
        var mine = go.Rect.TweenScale(2f, 1f);
        var fade = group.TweenAlpha(0f, 1f);
        var theirs = other.TweenScale(2f, 1f);
        w.Step(0.25f);

        // Two are counted: the scale on the object's rect and the fade on its component.
        Assert.Equal(2, w.Tweens.Kill(go, complete: true));

        Assert.Equal(2f, go.Rect.LocalScale.X);
        Assert.Equal(0f, group.Alpha);
        Assert.True(mine.IsComplete && fade.IsComplete);
        Assert.True(theirs.IsActive);
        Assert.False(w.Tweens.IsTweening(go));
    }
}
