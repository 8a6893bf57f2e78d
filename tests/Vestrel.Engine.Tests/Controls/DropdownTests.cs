/*
 * Drives a dropdown through clicks and through its Value. A click on it builds a list with one
 * button per option, a click on an item reports that item's index and closes the list, and Value
 * is held to the valid indices.
 */
using Vestrel.Engine.Input;
using Vestrel.Engine.Tests.Support;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Controls;

public class DropdownTests
{
    [Fact]
    public void A_click_opens_the_list_and_a_click_on_an_item_chooses_it_and_closes_it()
    {
        var t = new TestWorld();
        var dropdown = Ui.Dropdown(t.Root(), "IPURL", ["本机", "外网"]);
        var chosen = new List<int>();
        dropdown.OnValueChanged.AddListener(chosen.Add);

        dropdown.OnPointerClick(new PointerEventData());
        var list = dropdown.List!;
        Assert.Equal(Dropdown.ListName, list.Name);
        Assert.Equal(["Item 0: 本机", "Item 1: 外网"], list.Children.Select(c => c.Name));

        list.GetChild(1)!.GetComponent<Button>()!.OnPointerClick(new PointerEventData());
        // The list is looked for only after a frame has run, so nothing is promised about it
        // straight after the click.
        t.World.RunFrame(0.02f);

        Assert.Equal([1], chosen);
        Assert.Equal("外网", dropdown.CaptionText!.Value);
        Assert.False(dropdown.IsExpanded);
        Assert.Null(dropdown.GameObject.Find(Dropdown.ListName));
    }

    [Fact]
    public void The_value_stays_within_the_options()
    {
        var t = new TestWorld();
        var dropdown = Ui.Dropdown(t.Root(), "补偿类型", ["a", "b", "c"]);

        // Three options give indices 0 to 2, so 9 becomes 2 and -1 becomes 0.
        dropdown.Value = 9;
        Assert.Equal(2, dropdown.Value);
        dropdown.Value = -1;
        Assert.Equal(0, dropdown.Value);

        dropdown.Value = 2;
        // Starting from 2 makes the fall to 0 visible.
        dropdown.ClearOptions();
        Assert.Equal(0, dropdown.Value);
        Assert.Equal("", dropdown.CaptionText!.Value);
    }
}
