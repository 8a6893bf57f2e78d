/*
 * Checks how a slider turns assigned values and pointer positions into its value. Each value is
 * rounded and held to the range, the fill and handle anchors follow it as a fraction of that
 * range, and listeners hear of real changes only.
 */
using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Input;
using Vestrel.Engine.Tests.Support;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Controls;

public class SliderTests
{
    private readonly TestWorld _t = new();

    /// <summary>
    /// 2.5 must give 3, which rounding halves to even would not. NaN leaves the starting 5 in
    /// place.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 2f)]
    [InlineData(2.5f, 3f)]
    [InlineData(-3f, 0f)]
    [InlineData(11f, 10f)]
    [InlineData(float.NaN, 5f)]
    public void Whole_numbers_round_and_stay_in_range(float set, float expected)
    {
        var slider = Ui.Slider(_t.Root(), "S_经验条", min: 0f, max: 10f, value: 5f, wholeNumbers: true);

        slider.Value = set;

        Assert.Equal(expected, slider.Value);
        Assert.Equal(expected / 10f, slider.FillRect!.AnchorMax.X, 5);
        Assert.Equal(expected / 10f, slider.HandleRect!.AnchorMin.X, 5);
    }

    [Fact]
    public void Value_changed_fires_only_on_a_change()
    {
        var slider = Ui.Slider(_t.Root(), "S", min: 0f, max: 10f, wholeNumbers: true);
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        slider.Value = 3.2f;
        // 2.9 rounds to the 3 already held, so no event follows; the silent 7 is missing from the
        // list too.
        slider.Value = 2.9f;
        slider.SetValueWithoutNotify(7f);
        slider.Value = 8f;

        Assert.Equal([3f, 8f], seen);
    }

    [Fact]
    public void Pressing_and_dragging_set_the_value_under_the_pointer()
    {
        var slider = Ui.Slider(_t.Root(), "S", min: 0f, max: 4f, wholeNumbers: true);
        var track = slider.HandleRect!.GameObject.Parent!.Rect;
        // Placed by hand, the track spans canvas x 150 to 250. The pointer at 225 is three
        // quarters along, and 0.75 of 4 is 3; 100 lies left of the track and gives the minimum.
        track.Rect = new RectF(-50f, -10f, 100f, 20f);
        track.LocalToCanvas = Matrix3x2.CreateTranslation(200f, 300f);

        slider.OnPointerDown(new PointerEventData { Position = new Vector2(225f, 300f) });
        Assert.Equal(3f, slider.Value);

        slider.OnDrag(new PointerEventData { Position = new Vector2(100f, 300f) });
        Assert.Equal(0f, slider.Value);

        slider.Interactable = false;
        slider.OnDrag(new PointerEventData { Position = new Vector2(250f, 300f) });
        Assert.Equal(0f, slider.Value);
    }
}
