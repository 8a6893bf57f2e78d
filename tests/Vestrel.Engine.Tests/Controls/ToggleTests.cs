/*
 * Checks the rule that a toggle group keeps one toggle on, and the ways round it. MakeGroup builds
 * A, on, and B, off, whose listeners write to the shared _events list, so the tests can compare
 * both the states and the order of the notices.
 */
using Vestrel.Engine.Input;
using Vestrel.Engine.Tests.Support;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Controls;

public class ToggleTests
{
    private readonly TestWorld _t = new();
    private readonly List<string> _events = new();

    private (ToggleGroup Group, Toggle A, Toggle B) MakeGroup(bool allowSwitchOff)
    {
        var root = _t.Root("tabs");
        var group = root.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var a = Ui.Toggle(root, "A", "甲", isOn: true, group: group);
        var b = Ui.Toggle(root, "B", "乙", group: group);
        // Attached once both toggles are in the group, so the set-up leaves nothing in _events.
        a.OnValueChanged.AddListener(on => _events.Add($"A {on}"));
        b.OnValueChanged.AddListener(on => _events.Add($"B {on}"));
        return (group, a, b);
    }

    private static void Click(Toggle t) => t.OnPointerClick(new PointerEventData());

    [Fact]
    public void Turning_one_on_turns_the_other_off_and_the_one_on_cannot_be_switched_off()
    {
        var (group, a, b) = MakeGroup(allowSwitchOff: false);

        Click(b);
        // The toggle being turned off reports before the one being turned on.
        Assert.Equal(["A False", "B True"], _events);
        Assert.Equal([b], group.ActiveToggles());
        Assert.False(a.Graphic!.Enabled);
        Assert.True(b.Graphic!.Enabled);

        _events.Clear();
        Click(b);
        b.IsOn = false;
        Assert.True(b.IsOn);
        Assert.Empty(_events);

        // Clears the group even though AllowSwitchOff is false; that rule binds only clicks and
        // IsOn.
        group.SetAllTogglesOff();
        Assert.False(group.AnyTogglesOn());
        Assert.Equal(["B False"], _events);
    }

    [Fact]
    public void With_switch_off_allowed_the_one_on_can_be_turned_off()
    {
        var (group, a, _) = MakeGroup(allowSwitchOff: true);

        Click(a);

        Assert.False(group.AnyTogglesOn());
        Assert.Equal(["A False"], _events);
    }

    [Fact]
    public void Leaving_a_group_frees_the_toggle()
    {
        var (group, a, b) = MakeGroup(allowSwitchOff: false);
        // This also takes B out of group.Toggles, so turning it on no longer turns A off.
        b.Group = null;

        Click(b);

        Assert.True(a.IsOn);
        Assert.True(b.IsOn);
        Assert.Equal([a], group.Toggles);
    }
}
