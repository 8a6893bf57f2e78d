/*
 * Checks when a tween reads its start value, how its loops run, and when it reports start and
 * completion. A test builds a TweenWorld, starts a tween, drives frames by hand and compares the
 * tweened value with one worked out from the elapsed time. Checks of midway values use a linear
 * ease, so the expected value is simple proportion.
 */
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Tweens;

public class TimingTests
{
    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_the_delay_ends()
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        var started = 0;
        rect.TweenAnchoredPositionX(100f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started++);

        w.Step(0.25f);
        // Moved with 0.25 s of the delay still to run, so a start value read when the tween was
        // created would fail the checks below.
        rect.AnchoredPosition = new(50f, 0f);
        w.Step(0.25f);
        Assert.Equal(50f, rect.AnchoredPosition.X);

        // Two more frames bring the tween halfway from 50 to 100, hence 75.
        w.Step(0.5f);
        Assert.Equal(1, started);
        Assert.Equal(75f, rect.AnchoredPosition.X, 4);
    }

    /// <summary>
    /// Columns are loop type, loop count (-1 for endless), elapsed seconds, expected value and
    /// whether the tween has completed. For Yoyo at 1.25 s the second loop is a quarter of the way
    /// back from 10, which gives 7.5; an even Yoyo count therefore ends at 0 and an odd one at 10.
    /// </summary>
    public static TheoryData<LoopType, int, float, float, bool> LoopCases => new()
    {
        { LoopType.Restart, 3, 0.25f, 2.5f, false },
        { LoopType.Restart, 3, 1.25f, 2.5f, false },
        { LoopType.Restart, 3, 2.5f, 5f, false },
        { LoopType.Restart, 3, 3f, 10f, true },
        { LoopType.Yoyo, 2, 0.75f, 7.5f, false },
        { LoopType.Yoyo, 2, 1.25f, 7.5f, false },
        { LoopType.Yoyo, 2, 1.75f, 2.5f, false },
        { LoopType.Yoyo, 2, 2f, 0f, true },
        { LoopType.Yoyo, 3, 3f, 10f, true },
        { LoopType.Restart, -1, 100.25f, 2.5f, false },
        { LoopType.Yoyo, -1, 101.25f, 7.5f, false },
    };

    [Theory]
    [MemberData(nameof(LoopCases))]
    public void Loops_restart_or_go_back_and_forth(LoopType type, int loops, float time, float expected, bool complete)
    {
        var w = new TweenWorld();
        var x = 0f;
        var completions = 0;
        w.Tweens.To(() => x, v => x = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completions++);

        w.Step(time);

        Assert.Equal(expected, x, 4);
        Assert.Equal(complete ? 1 : 0, completions);
    }

    [Fact]
    public void An_endless_colour_tween_restarts_from_the_colour_it_started_with()
    {
        var w = new TweenWorld();
        var image = w.World.CreateObject("bottom").AddComponent<Image>();
        image.Color = new Color(100, 101, 101);
        var red = new Color(216, 115, 115);
        image.TweenColor(red, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);

        w.Step(0.5f);
        Assert.Equal(new Color(158, 108, 108), image.Color);

        // At 1.5 s the second loop is half done, and the blend must still start from (100, 101,
        // 101), not from this white.
        image.Color = Color.White;
        w.Step(1f);
        Assert.Equal(new Color(158, 108, 108), image.Color);
    }

    [Fact]
    public void A_relative_tween_adds_its_offset_to_the_value_at_its_start()
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        rect.AnchoredPosition = new(5f, 1f);
        rect.TweenAnchoredPosition(new(10f, -1f), 0.5f).SetRelative().SetDelay(0.25f);
        // Set before the delay ends, so the offset is added to (20, 1) and not to the (5, 1) held
        // at creation.
        rect.AnchoredPosition = new(20f, 1f);

        w.Step(1f);

        Assert.Equal(new(30f, 0f), rect.AnchoredPosition);
    }

    [Fact]
    public void An_unscaled_tween_runs_while_the_world_is_frozen()
    {
        var w = new TweenWorld();
        var scaled = 0f;
        var unscaled = 0f;
        w.Tweens.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        w.Tweens.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(unscaled: true);
        w.World.Time.TimeScale = 0f;

        w.Step(0.5f);

        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, unscaled, 5);
    }

    [Fact]
    public void A_zero_length_timer_completes_in_its_first_frame()
    {
        var w = new TweenWorld();
        var rect = w.Rect();
        var done = 0;
        rect.TweenScaleZ(1f, 0f).OnComplete(() => done++);

        w.World.RunFrame(0.016f);

        Assert.Equal(1, done);
    }
}
