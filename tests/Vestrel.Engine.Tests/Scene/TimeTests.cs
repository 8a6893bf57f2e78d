/*
 * Checks how a World keeps time: fixed steps, scaled and real clocks, routines, delayed calls and
 * calls by method name. Tests advance time in two ways: Step moves the manual clock and then ticks
 * the world, while RunFrame is handed a frame length directly. The small components count or
 * record the calls they receive, and the routine tests collect marks in a local list. No real time
 * passes, so the expected times follow from the number and length of the steps.
 */
using System.Collections;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.Tests.Scene;

public class TimeTests
{
    private sealed class FixedCounter : Component
    {
        public int Steps;
        protected internal override void FixedUpdate() => Steps++;
    }

    private sealed class Caller : Component
    {
        public List<string> Calls { get; } = new();
        public void Ping() => Calls.Add($"ping@{Time.TimeSinceStart:0.00}");
        /// <summary>
        /// Private and taking an argument: the message test calls it by name to show that neither
        /// stops SendMessage from finding it.
        /// </summary>
        private void Hidden(string word) => Calls.Add("hidden:" + word);
    }

    private sealed class Other : Component
    {
        public int Pings;
        public void Ping() => Pings++;
    }

    private readonly ManualClock _clock = new();
    private readonly LogProbe _probe = new();
    private readonly World _world;

    public TimeTests()
    {
        _world = new World(_clock, _probe);
    }

    private void Step(float dt)
    {
        // The clock has to move before Tick, which takes no frame length of its own; the other way
        // round each tick would see the previous step's time.
        _clock.Advance(dt);
        _world.Tick();
    }

    /// <summary>
    /// Each row holds frame lengths, time scale and the expected number of fixed steps of 0.02 s.
    /// Time left over is carried on: four frames of 0.01 s give 2 steps, and one of 0.05 s gives 2
    /// with 0.01 s remaining. The scale applies before the division, so two frames of 0.02 s give 4
    /// steps at scale 2 and none at scale 0. One second is cut to a third, and 0.333 / 0.02 gives
    /// 16 whole steps.
    /// </summary>
    public static TheoryData<float[], float, int> FixedStepCases => new()
    {
        { [0.02f, 0.02f, 0.02f], 1f, 3 },
        { [0.01f, 0.01f, 0.01f, 0.01f], 1f, 2 },
        { [0.05f], 1f, 2 },
        { [0.016f, 0.016f, 0.016f, 0.016f, 0.016f], 1f, 4 },
        { [0.02f, 0.02f], 0f, 0 },
        { [0.02f, 0.02f], 2f, 4 },
        { [1.0f], 1f, 16 },                       // a long stall is cut to a third of a second
        { [0.3333f], 3f, 17 },                    // at most 17 steps in one frame
    };

    [Theory]
    [MemberData(nameof(FixedStepCases))]
    public void Fixed_steps_follow_the_accumulator(float[] frames, float timeScale, int expected)
    {
        var c = _world.CreateObject("c").AddComponent<FixedCounter>();
        _world.Time.TimeScale = timeScale;
        foreach (var f in frames) _world.RunFrame(f);
        Assert.Equal(expected, c.Steps);
    }

    [Fact]
    public void Routine_waits_resume_at_the_right_times_and_time_scale_affects_scaled_waits_only()
    {
        var owner = _world.CreateObject("o").AddComponent<Caller>();
        var marks = new List<string>();
        IEnumerator Body()
        {
            marks.Add($"start@{_world.Time.UnscaledTime:0.0}");
            yield return new WaitForSeconds(1f);
            marks.Add($"scaled@{_world.Time.UnscaledTime:0.0}");
            yield return new WaitForSecondsRealtime(1f);
            marks.Add($"real@{_world.Time.UnscaledTime:0.0}");
        }
        _world.Time.TimeScale = 0.5f;
        owner.StartRoutine(Body());
        // Four seconds of real time in steps of 0.1 s. At scale 0.5 the scaled wait of 1 s takes 2
        // s of unscaled time and ends at 2.0; the realtime wait ignores the scale and ends 1 s
        // later, at 3.0.
        for (var i = 0; i < 40; i++) Step(0.1f);
        Assert.Equal(["start@0.0", "scaled@2.0", "real@3.0"], marks);
    }

    [Fact]
    public void Nested_routines_and_waiting_on_another_routine()
    {
        var owner = _world.CreateObject("o").AddComponent<Caller>();
        var marks = new List<string>();
        IEnumerator Inner()
        {
            marks.Add("inner");
            yield return null;
            marks.Add("inner-done");
        }
        IEnumerator Outer()
        {
            yield return Inner();
            marks.Add("outer-after-inner");
            var other = owner.StartRoutine(Inner());
            yield return other;
            marks.Add("outer-end");
        }
        owner.StartRoutine(Outer());
        // StartRoutine runs the body up to its first real wait within the call itself, through the
        // nested routine, so "inner" is there before any step.
        Assert.Equal(["inner"], marks);
        for (var i = 0; i < 5; i++) Step(0.02f);
        // Yielding an enumerator and yielding the handle of a routine already started both hold
        // the outer routine until the inner one has finished.
        Assert.Equal(["inner", "inner-done", "outer-after-inner", "inner", "inner-done", "outer-end"], marks);
    }

    [Fact]
    public void Delayed_and_repeated_calls_by_name_fire_on_time_and_cancel_by_name()
    {
        var c = _world.CreateObject("o").AddComponent<Caller>();
        c.Invoke("Ping", 0.5f);
        c.InvokeRepeating(nameof(Caller.Ping), 1f, 1f);
        for (var i = 0; i < 25; i++) Step(0.1f);   // 2.5 s
        c.CancelInvoke("Ping");
        // Two more seconds, in which the repeating call would have fired at 3.00 and 4.00 had the
        // cancel missed it.
        for (var i = 0; i < 20; i++) Step(0.1f);
        Assert.Equal(["ping@0.50", "ping@1.00", "ping@2.00"], c.Calls);
        Assert.False(c.IsInvoking());
    }

    [Fact]
    public void A_repeated_call_catches_up_in_one_long_frame()
    {
        var c = _world.CreateObject("o").AddComponent<Caller>();
        var n = 0;
        _world.Scheduler.Repeat(0.1f, 0.1f, () => n++, c);
        // One frame covers the due times 0.1, 0.2 and 0.3, and the action runs once for each
        // instead of once for the frame.
        _world.RunFrame(0.3f);
        Assert.Equal(3, n);
    }

    [Fact]
    public void Unknown_method_names_are_logged_not_thrown()
    {
        var c = _world.CreateObject("o").AddComponent<Caller>();
        c.Invoke("NoSuchMethod", 0.1f);
        c.GameObject.SendMessage("");
        Step(0.2f);
        Assert.True(_probe.Entries.Count >= 2);
        // An unknown name and an empty one each leave an entry, but below or apart from the error
        // level, so Errors stays at zero.
        Assert.Equal(0, _probe.Errors);
    }

    [Fact]
    public void Routines_and_delayed_calls_die_with_their_owner()
    {
        var go = _world.CreateObject("o");
        var c = go.AddComponent<Caller>();
        var ticks = 0;
        IEnumerator Body()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        c.StartRoutine(Body());
        c.Invoke("Ping", 0.5f);
        // This delay is owned by the game object and the Invoke above by the component; destroying
        // the object must end both.
        _world.Scheduler.Delay(0.5f, () => c.Calls.Add("action"), go);
        Step(0.1f);
        go.Destroy();
        Step(0.1f);
        // Read after the frame that completes the destruction. The ten steps that follow last 1 s,
        // well past the 0.5 s at which both delayed calls were due.
        var ticksAtDestroy = ticks;
        for (var i = 0; i < 10; i++) Step(0.1f);
        Assert.Equal(ticksAtDestroy, ticks);
        Assert.Empty(c.Calls);
        Assert.Equal(0, _world.Routines.Count);
        Assert.Equal(0, _world.Scheduler.Count);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines()
    {
        var go = _world.CreateObject("o");
        var c = go.AddComponent<Caller>();
        var r = c.StartRoutine(Forever());
        go.SetActive(false);
        Assert.True(r.IsDone);
        // On an inactive owner StartRoutine still returns a handle, already done, so a caller can
        // test or wait on it without a null check.
        Assert.True(c.StartRoutine(Forever()).IsDone);   // refused while inactive
        static IEnumerator Forever()
        {
            while (true) yield return null;
        }
    }

    [Fact]
    public void Messages_by_name_reach_every_component_that_has_the_method()
    {
        var root = _world.CreateObject("root");
        var a = root.AddComponent<Caller>();
        var b = root.AddComponent<Other>();
        var child = _world.CreateObject("child", root);
        var d = child.AddComponent<Other>();

        root.SendMessage("Ping");
        Assert.Single(a.Calls);
        Assert.Equal(1, b.Pings);
        // SendMessage stays on the object's own components, whereas BroadcastMessage below also
        // reaches the child; that is why b ends at 2 and d at 1.
        Assert.Equal(0, d.Pings);

        root.BroadcastMessage("Ping");
        Assert.Equal(2, b.Pings);
        Assert.Equal(1, d.Pings);

        root.SendMessage("Hidden", "词");
        Assert.Contains("hidden:词", a.Calls);
    }

    [Fact]
    public void Clock_values_track_frames()
    {
        _world.Time.TimeScale = 2f;
        Step(0.1f);
        Step(0.1f);
        Assert.Equal(2, _world.Time.FrameCount);
        Assert.Equal(0.2, _world.Time.UnscaledTime, 5);
        // Two steps of 0.1 s at scale 2 make 0.4 s of scaled time, while the unscaled and realtime
        // values stay at 0.2.
        Assert.Equal(0.4, _world.Time.TimeSinceStart, 5);
        Assert.Equal(0.2, _world.Time.RealtimeSinceStartup, 5);
        _world.Time.TimeScale = float.NaN;
        // A NaN scale reads back as 1 instead of being stored, where it would turn every scaled
        // time into NaN.
        Assert.Equal(1f, _world.Time.TimeScale);
    }
}
