/*
 * Checks which click listeners of a button run, in what order and in which states, and how the
 * button's tint follows its state. MakeButton puts a ClickScreen on the root and a button under
 * it; listeners write to the screen's Calls list, which the tests compare. The pointer handlers
 * are called directly, so no hit test or frame comes into it. xUnit creates the class anew for
 * each case, so cases do not share the TestWorld.
 */
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Input;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tests.Support;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Controls;

public class ButtonTests
{
    private sealed class ClickScreen : Component
    {
        public List<string> Calls { get; } = new();

        /// <summary>
        /// Found by its name, given as a string to AddPersistentListener, so a rename here must be
        /// made in those strings too. The button passed there as the extra argument arrives as btn.
        /// </summary>
        public void 点击按钮(Button btn) => Calls.Add("template:" + btn.Name);

        public void Fails() => throw new InvalidOperationException("boom");
    }

    private readonly TestWorld _t = new();

    private (Button Button, ClickScreen Screen) MakeButton()
    {
        var root = _t.Root("screen");
        var screen = root.AddComponent<ClickScreen>();
        var button = Ui.Button(root, "确认按钮", "确认");
        return (button, screen);
    }

    [Fact]
    public void Click_runs_code_listeners_then_template_listeners()
    {
        var (button, screen) = MakeButton();
        // Added first yet expected last: the order depends on the kind of listener, not on when it
        // was added.
        button.OnClick.AddPersistentListener(screen, "点击按钮", button);
        button.OnClick.AddListener(() => screen.Calls.Add("code 1"));
        button.OnClick.AddListener(() => screen.Calls.Add("code 2"));

        button.OnPointerClick(new PointerEventData());

        Assert.Equal(["code 1", "code 2", "template:确认按钮"], screen.Calls);
    }

    [Theory]
    [InlineData("own switch")]
    [InlineData("canvas group")]
    [InlineData("inactive")]
    public void Click_does_nothing_when_not_interactable(string why)
    {
        var (button, screen) = MakeButton();
        button.OnClick.AddPersistentListener(screen, "点击按钮", button);
        button.OnClick.AddListener(() => screen.Calls.Add("code"));
        switch (why)
        {
            case "own switch": button.Interactable = false; break;
            // This group sits on the screen's object, above the button, so the case shows that the
            // flag reaches down to children.
            case "canvas group": screen.GameObject.AddComponent<CanvasGroup>().Interactable = false; break;
            case "inactive": button.GameObject.SetActive(false); break;
        }

        button.OnPointerClick(new PointerEventData());

        Assert.False(button.IsInteractable);
        Assert.Empty(screen.Calls);
    }

    [Fact]
    public void A_canvas_group_that_ignores_its_parents_lets_clicks_through()
    {
        var (button, screen) = MakeButton();
        screen.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        // The button's own group stops the walk upwards, so the root's false is not counted.
        button.GameObject.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
        button.OnClick.AddListener(() => screen.Calls.Add("code"));

        button.OnPointerClick(new PointerEventData());

        Assert.Equal(["code"], screen.Calls);
    }

    [Fact]
    public void A_failing_or_unresolved_listener_is_logged_and_the_others_still_run()
    {
        var (button, screen) = MakeButton();
        button.OnClick.AddListener(() => throw new InvalidOperationException("code boom"));
        button.OnClick.AddListener(() => screen.Calls.Add("code"));
        button.OnClick.AddPersistentListener(screen, "Fails");
        button.OnClick.AddPersistentListener(screen, "没有这个方法");
        button.OnClick.AddPersistentListener(null, "点击按钮");
        button.OnClick.AddPersistentListener(screen, "点击按钮", button);

        button.OnPointerClick(new PointerEventData());

        Assert.Equal(["code", "template:确认按钮"], screen.Calls);
        // The two listeners that throw give the two errors. A missing method and a null target are
        // warnings instead, so they must not raise this count.
        Assert.Equal(2, _t.Log.Entries.Count(e => e.Level == LogLevel.Error));
        Assert.True(_t.Log.Has(LogLevel.Warning, "没有这个方法"));
        Assert.True(_t.Log.Has(LogLevel.Warning, "no target"));
    }

    [Fact]
    public void Pressed_and_disabled_tints_leave_the_colour_game_code_set()
    {
        var (button, _) = MakeButton();
        var image = (Image)button.TargetGraphic!;
        var locked = new Color(178, 178, 178);
        image.Color = locked;

        button.OnPointerDown(new PointerEventData());
        Assert.Equal(SelectionTint.Default.Pressed, image.Tint);
        button.OnPointerUp(new PointerEventData());
        Assert.Equal(SelectionTint.Default.Normal, image.Tint);
        button.Interactable = false;
        Assert.Equal(SelectionTint.Default.Disabled, image.Tint);
        // A press on a disabled button must not replace the disabled tint with the pressed one.
        button.OnPointerDown(new PointerEventData());
        Assert.Equal(SelectionTint.Default.Disabled, image.Tint);

        Assert.Equal(locked, image.Color);
        // Tint and Color are kept apart and multiplied only for drawing, so a change of state
        // never overwrites the 178 grey set above.
        Assert.Equal(locked * SelectionTint.Default.Disabled, image.DrawColor);
    }
}
