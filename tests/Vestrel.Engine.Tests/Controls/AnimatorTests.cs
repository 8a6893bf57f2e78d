/*
 * Checks the Animator as a state machine driven by the test world's frames. States have a length
 * in seconds, transitions fire on a trigger, an integer or the end of the state, and events call a
 * method by name on a component of the same object. Boat receives those calls and notes the world
 * time of each. MakeBoat sets up the shared idle and move machine, while other tests build smaller
 * ones. Time passes only through RunFrame or Step, so the expected positions can be worked out by
 * hand.
 */
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tests.Support;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Controls;

public class AnimatorTests
{
    /// <summary>
    /// The animator finds these methods by the names given to AddEvent, so renaming one breaks its
    /// event without a compile error.
    /// </summary>
    private sealed class Boat : Component
    {
        public List<(double At, string What)> Heard { get; } = new();

        public void 行舟动画结束() => Heard.Add((Time.TimeSinceStart, "arrived"));

        public void Splash(string where) => Heard.Add((Time.TimeSinceStart, where));
    }

    private readonly TestWorld _t = new();

    /// <summary>
    /// The first state added, idle, is where the machine starts. The event's time is a fraction of
    /// its state: 0.5 of the 2 s move state is 1 s after entry.
    /// </summary>
    private (Animator Animator, Boat Boat) MakeBoat()
    {
        var go = _t.Root("船");
        var boat = go.AddComponent<Boat>();
        var animator = go.AddComponent<Animator>();
        animator.AddState("idle", 1f, loop: true);
        animator.AddState("move", 2f);
        animator.AddTrigger("move");
        animator.AddTransition("idle", "move").OnTrigger("move");
        animator.AddTransition("move", "idle").AtExitTime();
        animator.AddEvent("move", 0.5f, "行舟动画结束");
        return (animator, boat);
    }

    [Fact]
    public void A_trigger_moves_to_its_state_and_the_event_fires_once_at_its_time()
    {
        var (animator, boat) = MakeBoat();
        _t.Step(0.3f, 0.1f);
        Assert.True(animator.CurrentState.IsName("idle"));

        animator.SetTrigger("move");
        _t.World.RunFrame(0.1f);
        Assert.Equal("move", animator.CurrentState.Name);
        // The transition uses the trigger up; left set, it would start another move once the
        // machine was back in idle.
        Assert.False(animator.IsTriggerSet("move"));
        var entered = _t.World.Time.TimeSinceStart;

        _t.Step(0.9f, 0.1f);
        Assert.Empty(boat.Heard);
        // 0.9 s of 2 s is 0.45, just short of the event at 0.5. The frame that entered the state
        // added no time to it.
        Assert.Equal(0.45f, animator.CurrentState.NormalizedTime, 3);

        _t.Step(0.2f, 0.1f);
        var heard = Assert.Single(boat.Heard);
        // Steps of 0.1 s bring the state to 1.0 s and then 1.1 s, and the event is heard in the
        // frame that reaches 1.0 s.
        Assert.Equal(entered + 1.0, heard.At, 3);

        // 1.1 s + 1.0 s passes the 2 s length, so the exit-time transition leads back to idle
        // without firing the event again.
        _t.Step(1.0f, 0.1f);
        Assert.Single(boat.Heard);
        Assert.Equal("idle", animator.CurrentState.Name);
    }

    [Fact]
    public void A_looping_state_fires_its_event_on_every_loop_even_in_one_long_frame()
    {
        var go = _t.Root("effect");
        var boat = go.AddComponent<Boat>();
        var animator = go.AddComponent<Animator>();
        animator.AddState("spin", 0.1f, loop: true);
        animator.AddEvent("spin", 0f, "Splash", "start");

        _t.World.RunFrame(0.01f);
        _t.World.RunFrame(0.3f);

        // The state lasts 0.1 s and the event sits at its start, so the starts at 0, 0.1, 0.2 and
        // 0.3 s give four calls. A check made once per frame would miss those inside the long
        // frame.
        Assert.Equal(4, boat.Heard.Count);
    }

    [Fact]
    public void An_integer_parameter_drives_a_transition_from_any_state()
    {
        var go = _t.Root("skill");
        var animator = go.AddComponent<Animator>();
        animator.AddState("off", 0f);
        animator.AddState("slash", 1f, loop: true);
        animator.AddInteger("state");
        // A null source means the transition applies from any state.
        animator.AddTransition(null, "slash").WhenInteger("state", AnimatorConditionMode.Equal, 22);
        animator.AddTransition(null, "off").WhenInteger("state", AnimatorConditionMode.Equal, 0);

        animator.SetInteger("state", 22);
        _t.World.RunFrame(0.05f);
        Assert.Equal("slash", animator.CurrentState.Name);
        Assert.Equal(22, animator.GetInteger("state"));

        _t.World.RunFrame(0.05f);
        // The condition still holds in this frame, yet slash must not be entered again: its time
        // goes on to 0.05 of its 1 s length.
        Assert.Equal(0.05f, animator.CurrentState.NormalizedTime, 3);

        animator.SetInteger("state", 0);
        _t.World.RunFrame(0.05f);
        Assert.Equal("off", animator.CurrentState.Name);
    }

    [Fact]
    public void Unknown_names_are_logged_and_change_nothing()
    {
        var (animator, _) = MakeBoat();

        animator.SetTrigger("nope");
        animator.SetTrigger(null);
        animator.SetInteger("nope", 3);
        animator.Play("nope");
        animator.AddTransition("idle", "nope");
        animator.AddEvent("nope", 0.5f, "行舟动画结束");
        _t.World.RunFrame(0.1f);

        Assert.Equal(0, animator.GetInteger("nope"));
        Assert.Equal("idle", animator.CurrentState.Name);
        // Six calls above and the GetInteger read just before give seven warnings. The comparison
        // is a lower bound, so further warnings don't fail the test.
        Assert.True(_t.Log.Entries.Count(e => e.Level == LogLevel.Warning) >= 7);
    }

    [Fact]
    public void An_event_without_a_receiver_is_logged()
    {
        var go = _t.Root("lonely");
        var animator = go.AddComponent<Animator>();
        animator.AddState("a", 0.1f);
        // A time of 1 is the very end of the state, which the 0.2 s step passes.
        animator.AddEvent("a", 1f, "NoOneListens");

        _t.Step(0.2f);

        Assert.True(_t.Log.Has(LogLevel.Warning, "NoOneListens"));
    }

    [Fact]
    public void Showing_the_object_again_starts_over_from_the_default_state()
    {
        var (animator, _) = MakeBoat();
        // Starts halfway through move, so a mere resume would show both the wrong state and a time
        // other than zero.
        animator.Play("move", 0.5f);
        _t.World.RunFrame(0.1f);

        animator.GameObject.SetActive(false);
        animator.GameObject.SetActive(true);

        // No frame runs after the object is shown, so the return to the default state must be in
        // place as soon as SetActive returns.
        Assert.Equal("idle", animator.CurrentState.Name);
        Assert.Equal(0f, animator.CurrentState.NormalizedTime);
    }
}
