/*
 * Checks how a scroll view moves its content under dragging, the wheel, flings, layout and direct
 * writes to its normalised position. Each test builds its own ScrollFixture, queues pointer input
 * at canvas points and runs frames on a manual clock, so the results depend on fixed time steps
 * rather than real time. Queued input shows in the content's position only after a frame. Y grows
 * as the content moves up, so pulling below the top edge gives negative values.
 */
using System.Numerics;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.UI;

public sealed class ScrollViewTests
{
    // The view is 600 high and the content 1500, so the content scrolls from 0 to 900.
    [Theory]
    [InlineData(MovementType.Clamped, new float[] { 20, 300 }, 300)]
    [InlineData(MovementType.Clamped, new float[] { 20, 2000 }, 900)]
    [InlineData(MovementType.Clamped, new float[] { -20, -500 }, 0)]
    [InlineData(MovementType.Clamped, new float[] { 20, 1200, -500 }, 700)]
    [InlineData(MovementType.Unrestricted, new float[] { -20, -500 }, -500)]
    [InlineData(MovementType.Unrestricted, new float[] { 20, 2000 }, 2000)]
    public void Dragging_moves_the_content_within_the_movement_rule(MovementType movement, float[] steps, float expected)
    {
        // The first step of each case only starts the drag and does not move the content: steps of
        // 20 and 300 end at 300, not 320. The offset is measured from there to the pointer and
        // then clamped, so 1200 followed by -500 gives 700, not the 400 that subtracting from the
        // clamped 900 would give.
        var f = new ScrollFixture(movement);
        // With inertia off, the 60 frames after the release must leave the position alone, so the
        // expected value is the drag's own result.
        f.Scroll.Inertia = false;

        f.Drag(300, 400, steps);
        f.Scene.Frames(60);

        Assert.Equal(expected, f.Y, 0.01f);
    }

    [Fact]
    public void The_wheel_scrolls_by_its_sensitivity_and_stops_at_the_edges_when_clamped()
    {
        var f = new ScrollFixture(MovementType.Clamped);
        var positions = new List<float>();
        // The pointer has to be over the view for the wheel to reach it.
        f.Scene.MoveTo(300, 400);
        // A notch moves the content 100 units, and negative notches scroll down the content. So -3
        // gives 300, -20 would give 2300 but stops at 900, 2 goes back to 700, and 50 stops at 0.
        foreach (var notches in new float[] { -3, -20, 2, 50 })
        {
            f.Scene.World.Input.QueueScroll(new Vector2(0, notches));
            f.Scene.Frame();
            positions.Add(f.Y);
        }
        Assert.Equal(new float[] { 300, 900, 700, 0 }, positions);
    }

    [Fact]
    public void An_elastic_edge_resists_the_pull_and_springs_back_when_let_go()
    {
        var f = new ScrollFixture(MovementType.Elastic);
        f.Scene.Press(300, 400);
        // This 20-unit move starts the drag, so the pull counts from 380 to 80. All three pointer
        // events are handled in the single frame below.
        f.Scene.MoveTo(300, 380);
        f.Scene.MoveTo(300, 80);
        f.Scene.Frame();

        // A 300-unit pull past the top of a 600-unit view shows as (1 - 1 / (300 × 0.55 / 600 + 1)) × 600.
        Assert.Equal(-129.412f, f.Y, 0.01f);

        f.Scene.Release(300, 80);
        var trace = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            f.Scene.Frame();
            trace.Add(f.Y);
        }
        // Staying at or below zero while never decreasing means that the content comes back
        // without overshooting or bouncing. After six frames, a tenth of a second, it must already
        // have covered more than 49 of its 129 units.
        Assert.All(trace, y => Assert.True(y <= 0));
        Assert.Equal(trace.OrderBy(y => y), trace);
        Assert.True(trace[5] > -80);
        Assert.Equal(0, trace[^1], 0.05f);
    }

    [Fact]
    public void Elastic_return_and_inertia_depend_on_the_frame_times_alone()
    {
        // Uneven frame times, from 1/144 to 0.1 seconds, make a dependence on anything but the
        // given steps show up.
        var steps = new[] { 1 / 60f, 1 / 30f, 1 / 144f, 0.05f, 1 / 60f, 0.1f, 1 / 90f };

        List<float> Run(float pull)
        {
            var f = new ScrollFixture(MovementType.Elastic);
            f.Scene.Press(300, 400);
            f.Scene.Frame(steps[0]);
            f.Scene.MoveTo(300, 420);
            f.Scene.Frame(steps[1]);
            f.Scene.MoveTo(300, 420 + pull);
            f.Scene.Frame(steps[2]);
            f.Scene.Release(300, 420 + pull);
            var trace = new List<float>();
            for (var i = 0; i < 40; i++)
            {
                f.Scene.Frame(steps[i % steps.Length]);
                trace.Add(f.Y);
            }
            return trace;
        }

        // The lists are compared exactly, without a tolerance. The pull of -250 ends past the top
        // edge and exercises the spring; the pull of 400 ends inside the 0 to 900 range and
        // exercises the coasting.
        Assert.Equal(Run(-250), Run(-250));
        Assert.Equal(Run(400), Run(400));
    }

    [Fact]
    public void A_fling_coasts_on_and_slows_down_by_the_deceleration_rate()
    {
        // Content of 8000 in a view of 600 leaves 7400 units of range, which gives the fling room
        // to stop by itself rather than at an edge.
        var f = new ScrollFixture(MovementType.Elastic, contentHeight: 8000);
        f.Scene.Press(300, 200);
        f.Scene.Frame();
        for (var i = 1; i <= 8; i++)
        {
            f.Scene.MoveTo(300, 200 + 40 * i);
            f.Scene.Frame();
        }
        var atRelease = f.Y;
        // Position and velocity are read before the release, as the starting values of the coast.
        // The pointer moves 40 units per frame at 60 frames a second, so 2400 is its own speed and
        // the upper bound here.
        var velocity = f.Scroll.Velocity.Y;
        Assert.InRange(velocity, 1000, 2400);

        f.Scene.Release(300, 520);
        var trace = new List<float>();
        for (var i = 0; i < 600; i++)
        {
            f.Scene.Frame();
            trace.Add(f.Y);
        }

        Assert.True(trace[0] > atRelease);
        Assert.Equal(trace.OrderBy(y => y), trace);
        // Exponential decay alone only approaches zero, so exact zero after ten seconds requires
        // the view to cut off a small remaining speed.
        Assert.Equal(Vector2.Zero, f.Scroll.Velocity);
        // Coasting covers about v / ln(1 / rate).
        var expected = velocity / MathF.Log(1 / f.Scroll.DecelerationRate);
        Assert.InRange(trace[^1] - atRelease, expected * 0.95f, expected * 1.05f);
    }

    [Fact]
    public void Without_inertia_the_content_stops_where_the_drag_ends()
    {
        var f = new ScrollFixture(MovementType.Elastic, contentHeight: 8000);
        f.Scroll.Inertia = false;
        f.Drag(300, 200, 40, 40, 40, 40);
        // Drag has already released and run a frame, so this is the resting position, and the
        // later frames must keep it exactly.
        var atRelease = f.Y;
        f.Scene.Frames(30);
        Assert.Equal(atRelease, f.Y);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(450, 0.5f)]
    [InlineData(900, 0)]
    public void The_normalised_position_runs_from_1_at_the_top_to_0_at_the_bottom(float y, float normalised)
    {
        // The value is 1 - y / 900, so 450 gives 0.5. Writing the mirrored value then tests the
        // setter: for y = 900 the getter gives 0, and setting 1 brings the content back to 0.
        var f = new ScrollFixture(MovementType.Elastic);
        f.Content.Rect.AnchoredPosition = new Vector2(0, y);
        Assert.Equal(normalised, f.Scroll.VerticalNormalizedPosition, 0.0001f);

        f.Scroll.VerticalNormalizedPosition = 1 - normalised;
        Assert.Equal(900 - y, f.Y, 0.01f);
    }

    [Fact]
    public void Value_changed_is_raised_once_per_frame_that_moves_the_content()
    {
        var f = new ScrollFixture(MovementType.Elastic);
        var seen = new List<Vector2>();
        f.Scroll.ValueChanged += seen.Add;
        f.Scene.Frames(3);
        Assert.Empty(seen);

        // A value of 0.25 puts the content at (1 - 0.25) × 900 = 675. Only one event may come from
        // the write and the three frames after it together.
        f.Scroll.NormalizedPosition = new Vector2(0, 0.25f);
        f.Scene.Frames(3);

        Assert.Equal(675, f.Y, 0.01f);
        var only = Assert.Single(seen);
        Assert.Equal(0.25f, only.Y, 0.0001f);
    }

    [Fact]
    public void The_scroll_range_follows_content_sized_by_its_layout()
    {
        // The starting height of 0 means that the range has to come from the layout. Ten rows of
        // 100 make 1000, which is 400 more than the view, so the bottom is at 400.
        var f = new ScrollFixture(MovementType.Clamped, contentHeight: 0);
        var list = f.Content.AddComponent<VerticalLayoutGroup>();
        list.ChildForceExpandHeight = false;
        f.Content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 10; i++)
            f.Scene.World.CreateObject("Row" + i, f.Content).AddComponent<LayoutElement>().PreferredHeight = 100;
        f.Scene.Frame();

        f.Scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(400, f.Y, 0.01f);
    }

    [Fact]
    public void Content_shorter_than_the_view_springs_back_to_the_top()
    {
        // Content of 300 in a view of 600 has no scroll range, so any offset counts as past the
        // edge and must return to 0.
        var f = new ScrollFixture(MovementType.Elastic, contentHeight: 300);
        f.Drag(300, 400, 20, 100);
        f.Scene.Frames(90);
        Assert.Equal(0, f.Y, 0.01f);
    }
}
