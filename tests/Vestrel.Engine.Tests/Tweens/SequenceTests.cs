/*
 * Describes how a sequence lays children, intervals and callbacks on one timeline and plays them.
 * Append places at the end, Join alongside the last item, and Insert at a given time. Tests build
 * a sequence, step the world and check the order of callbacks as well as the values, since a
 * child's start value depends on what ran before it. The last test covers which tweens may not
 * become children.
 */
using Vestrel.Engine.Tweens;

namespace Vestrel.Engine.Tests.Tweens;

public class SequenceTests
{
    [Fact]
    public void One_long_frame_fires_everything_it_skips_in_time_order()
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        var log = new List<string>();
        // The first move fills 0 to 0.1, the joined scale 0.1 to 0.2, the interval runs to 0.3 and
        // the last move ends at 0.32. Inserted items use absolute times, so the nested callback
        // falls at 0.15 + 0.02 = 0.17.
        var seq = w.Tweens.Sequence()
            .Append(rect.TweenAnchoredPositionX(10f, 0.1f).OnStart(() => log.Add("a start")).OnComplete(() => log.Add("a end")))
            .AppendCallback(() => log.Add("cb 0.1"))
            .Join(rect.TweenScale(2f, 0.1f).OnComplete(() => log.Add("scale end 0.2")))
            .AppendInterval(0.1f)
            .AppendCallback(() => log.Add("cb 0.3"))
            .Append(rect.TweenAnchoredPositionX(30f, 0.02f).OnStart(() => log.Add("b start " + rect.AnchoredPosition.X)))
            .InsertCallback(0.05f, () => log.Add("cb 0.05"))
            .Insert(0.02f, w.Tweens.To(() => 0f, _ => { }, 1f, 0.01f).OnComplete(() => log.Add("value end 0.03")))
            .Insert(0.15f, w.Tweens.Sequence().AppendInterval(0.02f).AppendCallback(() => log.Add("nested 0.17")))
            .OnComplete(() => log.Add("done"));

        // A single frame of about 0.333 seconds covers the whole 0.32 timeline.
        w.World.RunFrame(1f / 3f);

        // Entries follow timeline time, not the order of building; "b start 10" shows that the
        // first move had reached its end before the second began.
        Assert.Equal(new[]
        {
            "a start", "value end 0.03", "cb 0.05", "a end", "cb 0.1", "nested 0.17", "scale end 0.2", "cb 0.3", "b start 10", "done",
        }, log);
        Assert.True(seq.IsComplete);
        Assert.Equal(30f, rect.AnchoredPosition.X);
        Assert.Equal(2f, rect.LocalScale.X);
    }

    [Fact]
    public void A_child_reads_its_start_value_when_the_timeline_reaches_it()
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        w.Tweens.Sequence()
            .Append(rect.TweenAnchoredPositionX(10f, 0.5f).SetEase(Ease.Linear))
            .Append(rect.TweenAnchoredPositionX(20f, 0.5f).SetEase(Ease.Linear));

        w.Step(0.75f);

        // Halfway from 10 to 20 is 15; had the second child read its start when it was created, it
        // would be halfway from 0, at 10.
        Assert.Equal(15f, rect.AnchoredPosition.X, 4);
    }

    [Fact]
    public void A_looping_sequence_replays_from_the_first_pass_start_values_and_callbacks_each_pass()
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        var ticks = 0;
        var done = 0;
        w.Tweens.Sequence()
            .Append(rect.TweenAnchoredPositionX(10f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => ticks++)
            .SetLoops(3)
            .OnComplete(() => done++);

        w.Step(0.75f);
        // The second pass is half done and goes from 0 again, giving 5; starting from where the
        // first pass ended would leave it at 10.
        Assert.Equal(5f, rect.AnchoredPosition.X, 4);
        Assert.Equal(1, ticks);

        w.Step(1f);
        Assert.Equal(3, ticks);
        // Completion belongs to the sequence as a whole, so three passes raise it once.
        Assert.Equal(1, done);
        Assert.Equal(10f, rect.AnchoredPosition.X);
    }

    [Fact]
    public void Killing_a_sequence_with_completion_runs_what_was_left_in_order()
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        var log = new List<string>();
        var seq = w.Tweens.Sequence()
            .AppendCallback(() => log.Add("first"))
            .Append(rect.TweenAnchoredPositionY(5f, 1f))
            .AppendCallback(() => log.Add("second"))
            .OnComplete(() => log.Add("done"));
        w.Step(0.25f);

        // The first callback fired at time 0 and must not repeat; the kill brings the move to its
        // end and runs the rest.
        seq.Kill(complete: true);
        w.Step(1f);

        Assert.Equal(new[] { "first", "second", "done" }, log);
        Assert.Equal(5f, rect.AnchoredPosition.Y);
    }

    [Fact]
    public void A_playing_tween_cannot_join_a_sequence()
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        var playing = rect.TweenScale(2f, 1f);
        // One frame sets the tween playing by itself, which is what bars it from a sequence.
        w.World.RunFrame(0.1f);

        Assert.Throws<InvalidOperationException>(() => w.Tweens.Sequence().Append(playing));
        // A child looped with -1 is refused too, even though no frame has run it.
        Assert.Throws<InvalidOperationException>(() => w.Tweens.Sequence().Append(rect.TweenScale(1f, 1f).SetLoops(-1)));
    }
}
