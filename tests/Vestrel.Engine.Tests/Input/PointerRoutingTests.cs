/*
 * Checks which object receives a pointer press, release, click, drag or wheel turn, and what
 * happens when a target refuses, fails or is gone. Most tests place boxes, call Layout so that
 * positions are settled, play pointer events through UiScene or ScrollFixture, then read the
 * counters on TestButton. A press fixes the target for the matching release; a click follows only
 * if the release is over that target and no drag has begun. Dispatch skips the pointer and sends
 * an event straight to one object.
 */
using System.Numerics;
using Vestrel.Engine.Input;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tests.UI;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Input;

public sealed class PointerRoutingTests
{
    /// <summary>Button A over (100, 100)–(300, 200) with an icon at (110, 110)–(160, 160); button B over (400, 100)–(600, 200).</summary>
    private static (UiScene Scene, TestButton A, TestButton B) TwoButtons()
    {
        var scene = new UiScene();
        var a = scene.Box("A", null, 100, 100, 200, 100);
        scene.Box("Icon", a, 10, 10, 50, 50);
        var b = scene.Box("B", null, 400, 100, 200, 100);
        var result = (scene, a.AddComponent<TestButton>(), b.AddComponent<TestButton>());
        scene.Layout();
        return result;
    }

    /// <summary>
    /// A's icon counts as part of A: pressing at (135, 135) on the icon and releasing at (250, 180)
    /// on the button itself, or the other way round, is a click. (500, 150) lies on B and (800,
    /// 800) on neither button.
    /// </summary>
    [Theory]
    [InlineData(200, 150, 200, 150, 1)]
    [InlineData(200, 150, 135, 135, 1)]
    [InlineData(135, 135, 250, 180, 1)]
    [InlineData(200, 150, 500, 150, 0)]
    [InlineData(200, 150, 800, 800, 0)]
    public void A_click_comes_only_when_released_over_the_pressed_target(float pressX, float pressY, float releaseX, float releaseY, int clicks)
    {
        var (scene, a, b) = TwoButtons();

        scene.Press(pressX, pressY);
        scene.Frame();
        Assert.Equal(1, a.Downs);
        scene.Release(releaseX, releaseY);
        scene.Frame();

        // The release goes to the pressed button even when the pointer has left it, so a button
        // can always end its pressed look; B, under the pointer in one case, gets nothing.
        Assert.Equal(1, a.Ups);
        Assert.Equal(clicks, a.Clicks);
        Assert.Equal((0, 0, 0), (b.Downs, b.Ups, b.Clicks));
    }

    /// <summary>
    /// Steps are added up, and what counts is the distance from the press, not the length of the
    /// path: -5, 10, -8 passes through -5, 5 and -3 and stays below the threshold of 10. With 5,
    /// 10, 200 the drag begins at 15 and ends at 215, which scrolls 200. With 12, 300, -100 it
    /// begins at 12 and ends at 212, again 200.
    /// </summary>
    [Theory]
    [InlineData(new float[] { -5 }, 1, 0)]
    [InlineData(new float[] { -5, 10, -8 }, 1, 0)]
    [InlineData(new float[] { 5, 10, 200 }, 0, 200)]
    [InlineData(new float[] { 12, 300, -100 }, 0, 200)]
    public void A_drag_that_starts_on_a_button_in_a_scroll_view_scrolls_it_and_cancels_the_click(float[] steps, int clicks, float scrolled)
    {
        var f = new ScrollFixture(MovementType.Clamped, contentHeight: 2000, buttons: 3);
        // Without inertia the content stays where the drag left it, so its offset can be compared
        // exactly.
        f.Scroll.Inertia = false;
        var button = f.Buttons[2];
        var at = UiScene.CenterOf(button.GameObject);

        f.Drag(at.X, at.Y, steps);

        // The release point is over the button, which moved with the content: only the drag stops the click.
        var release = UiScene.CenterOf(button.GameObject) + new Vector2(0, steps.Sum() - scrolled);
        Assert.Same(button.GameObject, f.Scene.World.Input.RaycastAll(release)[0].GameObject);

        Assert.Equal(1, button.Downs);
        Assert.Equal(1, button.Ups);
        Assert.Equal(clicks, button.Clicks);
        // The content follows the pointer from where the drag began.
        Assert.Equal(scrolled, f.Y, 0.01f);
    }

    [Fact]
    public void The_drag_threshold_is_in_window_pixels()
    {
        // A half-size window: 6 pixels are 12 canvas units, still under the 10-pixel threshold.
        var scene = new UiScene(540, 960);
        var f = new ScrollFixture(MovementType.Clamped, contentHeight: 2000, buttons: 1, scene: scene);
        f.Scroll.Inertia = false;
        var at = UiScene.CenterOf(f.Buttons[0].GameObject);

        f.Drag(at.X, at.Y, 12);
        Assert.Equal(1, f.Buttons[0].Clicks);

        // The same 12 units, 6 pixels, now pass the threshold and begin the drag; the content
        // follows only the 100 after that. The click count stays at 1 from the first drag.
        scene.World.Input.DragThresholdPixels = 4;
        f.Drag(at.X, at.Y, 12, 100);
        Assert.Equal(1, f.Buttons[0].Clicks);
        Assert.Equal(100, f.Y, 0.01f);
    }

    /// <summary>
    /// Either the button's own flag or its parent's group can switch it off. In the last case the
    /// button's own group ignores the parent's, so the click arrives although the holder's group is
    /// off.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 1)]
    [InlineData(false, true, false, 0)]
    [InlineData(true, false, false, 0)]
    [InlineData(true, false, true, 1)]
    public void Controls_that_are_not_interactable_take_no_pointer_events_and_pass_none_on(
        bool buttonInteractable, bool groupInteractable, bool buttonIgnoresGroups, int clicks)
    {
        var scene = new UiScene();
        var holder = scene.Box("Holder", null, 0, 0, 600, 600);
        var behind = holder.AddComponent<TestButton>();
        holder.AddComponent<CanvasGroup>().Interactable = groupInteractable;
        var go = scene.Box("Button", holder, 100, 100, 200, 100);
        var button = go.AddComponent<TestButton>();
        button.Interactable = buttonInteractable;
        if (buttonIgnoresGroups) go.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
        scene.Layout();

        scene.Click(200, 150);

        Assert.Equal(clicks, button.Clicks);
        Assert.Equal(clicks, button.Downs);
        // The holder has a handler too and is the button's parent. In the second case it is
        // interactable itself, so its zero shows that a refused event stops at the button instead
        // of climbing on.
        Assert.Equal(0, behind.Clicks + behind.Downs);
    }

    /// <summary>An overlay that hands each press, release and click to the first object below it that takes it.</summary>
    private sealed class PassThrough : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public void OnPointerDown(PointerEventData e) => Pass(e, PointerEventKind.Down);
        public void OnPointerUp(PointerEventData e) => Pass(e, PointerEventKind.Up);
        public void OnPointerClick(PointerEventData e) => Pass(e, PointerEventKind.Click);

        /// <summary>
        /// Goes through the hits from front to back and stops at the first whose own handler takes
        /// the event. Dispatch returns false for an object without a handler, which moves the
        /// search on to the next hit.
        /// </summary>
        private void Pass(PointerEventData e, PointerEventKind kind)
        {
            foreach (var hit in World.Input.RaycastAll(e))
            {
                // The overlay is itself the front hit; sending the event back to it would call
                // this method again without end.
                if (hit.GameObject == e.CurrentRaycast.GameObject) continue;
                if (World.Input.Dispatch(hit.GameObject, kind, e)) return;
            }
        }
    }

    [Fact]
    public void A_click_on_a_pass_through_overlay_over_two_buttons_reaches_the_upper_one_only()
    {
        var scene = new UiScene();
        var lower = scene.Box("Lower", null, 100, 100, 300, 300).AddComponent<TestButton>();
        // Lies between the two buttons in draw order and handles nothing. At (200, 200) the hits
        // below the overlay are Upper, Plain, Lower; at (130, 130) they are Plain, Lower.
        scene.Box("Plain", null, 120, 120, 300, 300);
        var upper = scene.Box("Upper", null, 150, 150, 300, 300).AddComponent<TestButton>();
        scene.Box("Overlay", null, 0, 0, 1080, 1920).AddComponent<PassThrough>();
        scene.Layout();

        scene.Click(200, 200);

        Assert.Equal((1, 1, 1), (upper.Downs, upper.Ups, upper.Clicks));
        Assert.Equal((0, 0, 0), (lower.Downs, lower.Ups, lower.Clicks));

        // Where only the lower button lies under the overlay, the plain image in between does not take it.
        scene.Click(130, 130);
        Assert.Equal(1, lower.Clicks);
    }

    /// <summary>
    /// The four bad targets are null, an object destroyed but not yet removed, one whose removal a
    /// frame has completed, and one that belongs to another scene's world.
    /// </summary>
    [Theory]
    [InlineData("none")]
    [InlineData("destroyed")]
    [InlineData("flushed")]
    [InlineData("foreign")]
    public void Dispatch_to_a_bad_object_is_logged_and_the_frame_goes_on(string kind)
    {
        var (scene, a, _) = TwoButtons();
        GameObject? target = null;
        if (kind is "destroyed" or "flushed")
        {
            target = scene.Box("Gone", null, 0, 0, 10, 10);
            target.AddComponent<TestButton>();
            target.Destroy();
            if (kind == "flushed") scene.Frame();
        }
        if (kind == "foreign") target = new UiScene().Box("Elsewhere", null, 0, 0, 10, 10);

        Assert.False(scene.World.Input.Dispatch(target, PointerEventKind.Click));

        // One warning and no exception; the click below shows that normal routing still works
        // afterwards.
        Assert.Equal(1, scene.Log.Count(LogLevel.Warning));
        scene.Click(200, 150);
        Assert.Equal(1, a.Clicks);
        Assert.Equal(0, scene.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_other_handlers_and_frames_go_on()
    {
        var (scene, a, _) = TwoButtons();
        // A second handler on the same object, to show that the first one throwing does not cut it
        // off. Two clicks therefore give two calls on each and two logged errors.
        var second = a.GameObject.AddComponent<TestButton>();
        a.OnClick = () => throw new InvalidOperationException("boom");

        scene.Click(200, 150);
        scene.Click(200, 150);

        Assert.Equal(2, a.Clicks);
        Assert.Equal(2, second.Clicks);
        Assert.Equal(2, scene.Log.Count(LogLevel.Error));
        Assert.Contains(scene.Log.Entries, e => e.Exception?.Message == "boom");
    }

    [Fact]
    public void Dispatch_reaches_only_the_chosen_object_and_says_whether_it_handles_the_event()
    {
        var (scene, a, _) = TwoButtons();
        var icon = a.GameObject.Find("Icon")!;

        // Dispatch does not climb to the parent: the icon has no handler, so this returns false
        // and A's click count stays at 0, whereas a real click on the icon would reach A.
        Assert.False(scene.World.Input.Dispatch(icon, PointerEventKind.Click));
        Assert.True(scene.World.Input.Dispatch(a.GameObject, PointerEventKind.Click));
        Assert.True(scene.World.Input.Dispatch(a.GameObject, PointerEventKind.Down, new PointerEventData()));

        Assert.Equal((1, 1), (a.Clicks, a.Downs));
    }

    [Fact]
    public void The_wheel_goes_to_the_nearest_scroll_handler_under_the_pointer()
    {
        var f = new ScrollFixture(MovementType.Clamped, contentHeight: 2000, buttons: 2);
        f.Scroll.ScrollSensitivity = 50;
        var at = UiScene.CenterOf(f.Buttons[0].GameObject);
        // The wheel goes by the pointer's position, so the pointer is moved first. It rests on a
        // button, yet the scroll view around it takes the turn: 3 notches × 50 = 150.
        f.Scene.MoveTo(at.X, at.Y);
        f.Scene.World.Input.QueueScroll(new Vector2(0, -3));
        f.Scene.Frame();
        Assert.Equal(150, f.Y, 0.01f);

        // Outside the view the wheel reaches nothing.
        f.Scene.MoveTo(800, 800);
        f.Scene.World.Input.QueueScroll(new Vector2(0, -3));
        f.Scene.Frame();
        Assert.Equal(150, f.Y, 0.01f);
    }
}
