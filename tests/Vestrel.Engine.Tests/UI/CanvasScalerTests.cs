/*
 * Checks how CanvasScaler turns a window size and a match weight into a canvas scale and size.
 * Each test builds a UiScene of a given window size and reads the canvas, after a further layout
 * pass where something was changed. Canvas size is window size divided by scale, measured against
 * a 1080×1920 reference.
 */
using System.Numerics;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.UI;

public sealed class CanvasScalerTests
{
    [Theory]
    [InlineData(540, 960, 0, 0.5, 1080, 1920)]
    [InlineData(540, 960, 1, 0.5, 1080, 1920)]
    [InlineData(540, 960, 0.5, 0.5, 1080, 1920)]
    [InlineData(1080, 1920, 0, 1, 1080, 1920)]
    [InlineData(1080, 1920, 1, 1, 1080, 1920)]
    [InlineData(1920, 1080, 0, 1.77778, 1080, 607.5)]
    [InlineData(1920, 1080, 1, 0.5625, 3413.33, 1920)]
    [InlineData(1920, 1080, 0.5, 1, 1920, 1080)]
    [InlineData(800, 600, 0, 0.74074, 1080, 810)]
    [InlineData(800, 600, 1, 0.3125, 2560, 1920)]
    [InlineData(800, 600, 0.5, 0.48113, 1662.77, 1247.08)]
    [InlineData(600, 1300, 0, 0.55556, 1080, 2340)]
    [InlineData(600, 1300, 1, 0.67708, 886.15, 1920)]
    [InlineData(600, 1300, 0.5, 0.61332, 978.29, 2119.62)]
    public void Canvas_size_and_scale_follow_the_window_and_the_match_weight(
        float width, float height, float match, float scale, float canvasWidth, float canvasHeight)
    {
        // Weight 0 fits the width, weight 1 the height, and values between blend the two ratios by
        // multiplying powers, not by averaging. For 800×600 the ratios are 0.74074 and 0.3125; at
        // 0.5 the scale is the root of their product, 0.48113, where an average would give
        // 0.52662.
        var scene = new UiScene(width, height, match);
        // Stretched over the root without inset, so its bounds show that the layout used the same
        // size the canvas reports.
        var fill = scene.World.CreateObject("Fill", scene.Root);
        fill.Rect.AnchorMin = Vector2.Zero;
        fill.Rect.AnchorMax = Vector2.One;
        fill.Rect.SizeDelta = Vector2.Zero;
        scene.Layout();

        Assert.Equal(scale, scene.Canvas.ScaleFactor, 0.0001f);
        Assert.Equal(canvasWidth, scene.Canvas.Size.X, 0.01f);
        Assert.Equal(canvasHeight, scene.Canvas.Size.Y, 0.01f);
        var b = UiScene.Bounds(fill);
        Assert.Equal(0, b.XMin, 0.01f);
        Assert.Equal(0, b.YMin, 0.01f);
        Assert.Equal(canvasWidth, b.XMax, 0.01f);
        Assert.Equal(canvasHeight, b.YMax, 0.01f);

        // Window pixels (y down from the top) land on canvas units (y up from the bottom).
        var lowerLeft = scene.Canvas.ScreenToCanvas(new Vector2(0, height));
        var upperRight = scene.Canvas.ScreenToCanvas(new Vector2(width, 0));
        Assert.Equal(Vector2.Zero, lowerLeft);
        Assert.Equal(canvasWidth, upperRight.X, 0.01f);
        Assert.Equal(canvasHeight, upperRight.Y, 0.01f);
    }

    [Fact]
    public void A_match_weight_changed_at_start_takes_effect_on_the_next_layout()
    {
        var scene = new UiScene(1536, 2048);
        Assert.Equal(1080, scene.Canvas.Size.X, 0.01f);
        // Switches from fitting the width to fitting the height: 2048 / 1920 gives a scale of
        // 1.06667, and 1536 divided by that is 1440.
        scene.Scaler.MatchWidthOrHeight = 1;
        scene.Layout();
        Assert.Equal(1920, scene.Canvas.Size.Y, 0.01f);
        Assert.Equal(1440, scene.Canvas.Size.X, 0.01f);
    }

    /// <summary>
    /// One side that is zero or not a number is enough to fall back to scale 1 and the reference
    /// size, which keeps division by a zero scale out of the layout.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(800, 0)]
    [InlineData(float.NaN, 600)]
    public void A_window_without_area_gives_a_usable_canvas(float width, float height)
    {
        var scene = new UiScene(width, height);
        Assert.Equal(1f, scene.Canvas.ScaleFactor);
        Assert.Equal(CanvasScaler.DefaultReference, scene.Canvas.Size);
    }
}
