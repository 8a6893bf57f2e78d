/*
 * Checks the order of lifecycle callbacks that a World gives its objects and components, and how
 * activation, destruction, reparenting and lookup behave. The world is built in the constructor on
 * a ManualClock and a LogProbe, and the recorders that Add attaches write into the one _log list,
 * so a test asserts the exact sequence across several components. Some callbacks run inside the
 * call that causes them, others wait for RunFrame, and the tests check the log between those calls
 * to tell the two apart. Where the setup callbacks are of no interest, _log is cleared first.
 */
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.Tests.Scene;

public class LifecycleTests
{
    private readonly ManualClock _clock = new();
    private readonly LogProbe _probe = new();
    private readonly World _world;
    private readonly List<string> _log = new();

    public LifecycleTests()
    {
        _world = new World(_clock, _probe);
    }

    /// <summary>
    /// Log and Id are set before AddComponent is called, because on an active object Awake and
    /// OnEnable run inside that call; set afterwards, those two lines would go to the recorder's
    /// own list under the id "?".
    /// </summary>
    private Recorder Add(GameObject go, string id) => go.AddComponent(new Recorder { Log = _log, Id = id });

    [Fact]
    public void New_object_under_inactive_parent_wakes_only_when_the_parent_turns_on()
    {
        var parent = _world.CreateObject("parent");
        parent.SetActive(false);
        var child = _world.CreateObject("child", parent);
        Add(child, "c");
        _world.RunFrame(0.02f);
        // A whole frame has passed and not even Awake has run, so waking depends on the object
        // being active in the hierarchy, not on its creation or on frames.
        Assert.Empty(_log);

        parent.SetActive(true);
        // Awake and OnEnable come from within SetActive, with no frame in between, while Start
        // waits for the next frame and runs there just before the first Update.
        Assert.Equal(["c.Awake", "c.OnEnable"], _log);
        _world.RunFrame(0.02f);
        Assert.Equal(["c.Awake", "c.OnEnable", "c.Start", "c.Update"], _log);
    }

    [Fact]
    public void Toggling_a_parent_cascades_and_fires_only_on_effective_change()
    {
        var root = _world.CreateObject("root");
        var mid = _world.CreateObject("mid", root);
        var leaf = _world.CreateObject("leaf", mid);
        Add(leaf, "leaf");
        // Drops the Awake and OnEnable that Add caused, so that the final list holds toggles
        // alone.
        _log.Clear();

        leaf.SetActive(false);          // leaf itself off
        root.SetActive(false);          // no change for leaf: already off
        root.SetActive(true);           // still off: its own flag
        leaf.SetActive(true);           // on again
        mid.SetActive(false);
        mid.SetActive(false);           // repeat: nothing
        mid.SetActive(true);

        // The first pair comes from the leaf's own switch and the second from mid. Switching root
        // off and on adds nothing, since the leaf's own flag kept it inactive throughout.
        Assert.Equal(["leaf.OnDisable", "leaf.OnEnable", "leaf.OnDisable", "leaf.OnEnable"], _log);
    }

    [Fact]
    public void Component_switch_and_object_switch_combine()
    {
        var go = _world.CreateObject("go");
        var r = Add(go, "r");
        _log.Clear();
        r.Enabled = false;
        go.SetActive(false);
        r.Enabled = true;               // object still off
        go.SetActive(true);
        // The component is effectively on when its own switch and its object's are both on.
        // OnDisable comes from Enabled = false; the next two changes leave the combined state off,
        // and OnEnable comes with the last one.
        Assert.Equal(["r.OnDisable", "r.OnEnable"], _log);
    }

    [Fact]
    public void Destroy_during_update_stops_updates_and_ends_the_frame_with_disable_then_destroy()
    {
        var a = _world.CreateObject("a");
        var b = _world.CreateObject("b");
        var ra = Add(a, "a");
        Add(b, "b");
        // The hook runs in a's Update, before b has had its turn in the same frame.
        ra.OnUpdate = _ => b.Destroy();
        _world.RunFrame(0.02f);

        // b has started but gets no b.Update, and its OnDisable and OnDestroy come after the
        // updates rather than inside Destroy.
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.OnDisable", "b.OnDestroy"], _log);
        Assert.True(b.IsDestroyed);
        Assert.DoesNotContain(b, _world.Roots);
        Assert.Null(_world.Find("b"));
    }

    [Fact]
    public void Destroyed_object_is_marked_at_once_but_unlinked_at_frame_end()
    {
        var parent = _world.CreateObject("p");
        var child = _world.CreateObject("c", parent);
        child.Destroy();
        Assert.True(child.IsDestroyed);
        Assert.Null(parent.Find("c"));
        // Until the frame ends the child still counts in ChildCount although Find already skips
        // it, so the two can disagree within a frame.
        Assert.Equal(1, parent.ChildCount);
        _world.RunFrame(0.02f);
        Assert.Equal(0, parent.ChildCount);
    }

    [Fact]
    public void Component_added_during_start_starts_before_its_first_update()
    {
        var go = _world.CreateObject("go");
        var first = Add(go, "first");
        // The new component gets Awake and OnEnable inside AddComponent, and its Start still comes
        // before any Update of that frame, even that of the component which added it.
        first.OnStart = r => Add(r.GameObject, "late");
        _world.RunFrame(0.02f);

        Assert.Equal(["first.Awake", "first.OnEnable", "first.Start", "late.Awake", "late.OnEnable", "late.Start", "first.Update", "late.Update"], _log);
    }

    [Fact]
    public void A_built_batch_wakes_every_component_before_enabling_any()
    {
        // Inside the Build callback components stay silent, even on active objects. Once it
        // returns, all Awake calls run, parent before child, and then all OnEnable calls, so an
        // OnEnable can count on the whole batch being awake.
        _world.Build(() =>
        {
            var root = _world.CreateObject("root");
            Add(root, "root");
            var child = _world.CreateObject("child", root);
            Add(child, "child");
            Assert.Empty(_log);
            return root;
        });
        Assert.Equal(["root.Awake", "child.Awake", "root.OnEnable", "child.OnEnable"], _log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_between_active_and_inactive_parents(bool startUnderActive)
    {
        var on = _world.CreateObject("on");
        var off = _world.CreateObject("off");
        off.SetActive(false);
        var go = _world.CreateObject("go", startUnderActive ? on : off);
        Add(go, "go");
        var expectedFirst = startUnderActive ? new[] { "go.Awake", "go.OnEnable" } : Array.Empty<string>();
        Assert.Equal(expectedFirst, _log);

        // Both moves go through the opposite state and back. From the active parent that gives
        // OnDisable then OnEnable; from the inactive one the first move gives Awake and OnEnable
        // and the second OnDisable. Awake appears once in either case.
        go.SetParent(startUnderActive ? off : on);
        go.SetParent(startUnderActive ? on : off);

        var expected = startUnderActive
            ? new[] { "go.Awake", "go.OnEnable", "go.OnDisable", "go.OnEnable" }
            : new[] { "go.Awake", "go.OnEnable", "go.OnDisable" };
        Assert.Equal(expected, _log);
        Assert.Equal(startUnderActive, go.ActiveInHierarchy);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_frame_goes_on()
    {
        var a = _world.CreateObject("a");
        var ra = Add(a, "a");
        ra.OnUpdate = _ => throw new InvalidOperationException("boom");
        var b = _world.CreateObject("b");
        Add(b, "b");
        _world.RunFrame(0.02f);
        _world.RunFrame(0.02f);

        // The failing Update is called again in the second frame, hence two errors for two frames,
        // and b, which comes after it, is updated both times.
        Assert.Equal(2, _log.Count(l => l == "b.Update"));
        Assert.Equal(2, _probe.Errors);
        Assert.Contains(_probe.Entries, e => e.Exception?.Message == "boom");
    }

    [Fact]
    public void Parenting_under_a_descendant_is_refused()
    {
        var a = _world.CreateObject("a");
        var b = _world.CreateObject("b", a);
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }

    [Fact]
    public void Find_by_path_tag_and_child_index()
    {
        var root = _world.CreateObject("root");
        var a = _world.CreateObject("a", root);
        var b = _world.CreateObject("b", a);
        b.Tag = "按钮";
        // World.Find takes a path that starts with the name of a root object, while an object's
        // Find starts below the object itself. FindDeep needs just the name and reaches past
        // direct children.
        Assert.Same(b, _world.Find("root/a/b"));
        Assert.Same(b, root.Find("a/b"));
        Assert.Same(b, root.FindDeep("b"));
        Assert.Same(b, _world.FindWithTag("按钮"));
        Assert.Same(a, root.GetChild(0));
        // An index past the end, a missing path, a null path and an empty path give null instead
        // of throwing.
        Assert.Null(root.GetChild(5));
        Assert.Null(root.Find("a/missing"));
        Assert.Null(root.Find(null));
        Assert.Null(_world.Find(""));
        Assert.Equal("root/a/b", b.Path);
    }
}
