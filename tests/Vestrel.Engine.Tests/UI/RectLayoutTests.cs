/*
 * Checks how RectTransform values become rectangles on the canvas: anchors, offsets, scale,
 * rotation, inactive subtrees and changes of parent. Tests place objects in a UiScene, run Layout,
 * and then read corners or bounds, since changed values reach these through a layout pass.
 * Coordinates have y pointing up, and boxes made with scene.Box are placed by their lower-left
 * corner in the parent.
 */
using System.Numerics;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.UI;

public sealed class RectLayoutTests
{
    /// <summary>
    /// Default slack for rounding; the reparenting tests pass a wider 0.01 because their values go
    /// through more matrix steps.
    /// </summary>
    private const float Tolerance = 1e-3f;

    private static void AssertNear(float expected, float actual, float tolerance = Tolerance) =>
        Assert.InRange(actual, expected - tolerance, expected + tolerance);

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = Tolerance)
    {
        AssertNear(expected.X, actual.X, tolerance);
        AssertNear(expected.Y, actual.Y, tolerance);
    }

    // The parent spans (100, 200) to (500, 500) on the canvas.
    [Theory]
    [InlineData("centre point", 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100, 50, 0, 0, 250, 325, 350, 375)]
    [InlineData("lower-left", 0, 0, 0, 0, 0, 0, 100, 50, 10, 20, 110, 220, 210, 270)]
    [InlineData("upper-right, pivot at its corner", 1, 1, 1, 1, 1, 1, 100, 50, -10, -20, 390, 430, 490, 480)]
    [InlineData("off-centre pivot", 0.5f, 0.5f, 0.5f, 0.5f, 0, 1, 100, 50, 0, 0, 300, 300, 400, 350)]
    [InlineData("stretch, inset", 0, 0, 1, 1, 0.5f, 0.5f, -20, -40, 0, 0, 110, 220, 490, 480)]
    [InlineData("stretch, pivot upper-left, moved", 0, 0, 1, 1, 0, 1, -20, -40, 10, -20, 110, 220, 490, 480)]
    [InlineData("top bar", 0, 1, 1, 1, 0.5f, 1, 0, 60, 0, 0, 100, 440, 500, 500)]
    [InlineData("partial anchors", 0.25f, 0, 0.75f, 0.5f, 0, 0, 0, 0, 0, 0, 200, 200, 400, 350)]
    public void Child_rect_follows_anchors_pivot_size_and_position(string name,
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float sizeX, float sizeY, float posX, float posY,
        float xMin, float yMin, float xMax, float yMax)
    {
        // The name just labels the case in the test results.
        _ = name;
        var scene = new UiScene();
        var parent = scene.Box("Parent", null, 100, 200, 400, 300);
        var child = scene.World.CreateObject("Child", parent);
        child.Rect.AnchorMin = new Vector2(minX, minY);
        child.Rect.AnchorMax = new Vector2(maxX, maxY);
        child.Rect.Pivot = new Vector2(pivotX, pivotY);
        // SizeDelta is added to the span of the anchors. For "stretch, inset" that span is
        // 400×300, so (-20, -40) gives 380×260 around the centre (300, 350), which is x 110 to 490
        // and y 220 to 480. With point anchors the span is zero and SizeDelta is the size itself.
        child.Rect.SizeDelta = new Vector2(sizeX, sizeY);
        child.Rect.AnchoredPosition = new Vector2(posX, posY);
        scene.Layout();

        var corners = child.Rect.GetWorldCorners();
        // Corners come in the order lower-left, upper-left, upper-right, lower-right.
        AssertNear(new Vector2(xMin, yMin), corners[0]);
        AssertNear(new Vector2(xMin, yMax), corners[1]);
        AssertNear(new Vector2(xMax, yMax), corners[2]);
        AssertNear(new Vector2(xMax, yMin), corners[3]);
        // The local rect is relative to the pivot.
        AssertNear(new Vector2(-pivotX * (xMax - xMin), -pivotY * (yMax - yMin)), new Vector2(child.Rect.Rect.X, child.Rect.Rect.Y));
    }

    [Fact]
    public void Offsets_read_and_set_the_edges_against_the_anchors()
    {
        var scene = new UiScene();
        var parent = scene.Box("Parent", null, 100, 200, 400, 300);
        var child = scene.World.CreateObject("Child", parent);
        child.Rect.AnchorMin = Vector2.Zero;
        child.Rect.AnchorMax = Vector2.One;
        // An off-centre pivot, because the offsets must give the same edges wherever the pivot
        // lies.
        child.Rect.Pivot = new Vector2(0.2f, 0.7f);
        child.Rect.OffsetMin = new Vector2(10, 20);
        child.Rect.OffsetMax = new Vector2(-30, -40);
        scene.Layout();

        var b = UiScene.Bounds(child);
        AssertNear(new Vector2(110, 220), new Vector2(b.XMin, b.YMin));
        AssertNear(new Vector2(470, 460), new Vector2(b.XMax, b.YMax));
        AssertNear(new Vector2(10, 20), child.Rect.OffsetMin);
        AssertNear(new Vector2(-30, -40), child.Rect.OffsetMax);
        // Size delta is OffsetMax minus OffsetMin: -30 - 10 = -40 and -40 - 20 = -60.
        AssertNear(new Vector2(-40, -60), child.Rect.SizeDelta);

        // With point anchors the offsets move the edges and so the size.
        var point = scene.Box("Point", parent, 50, 50, 100, 100, image: false);
        // The offsets were (50, 50) and (150, 150). Moving the upper one to (200, 120) leaves the
        // lower one in place, so the size becomes 150×70.
        point.Rect.OffsetMax = new Vector2(200, 120);
        AssertNear(new Vector2(150, 70), point.Rect.SizeDelta);
        AssertNear(new Vector2(50, 50), point.Rect.OffsetMin);
    }

    [Fact]
    public void Scale_and_z_rotation_turn_about_the_pivot_through_every_level()
    {
        var scene = new UiScene();
        var parent = scene.Box("Parent", null, 100, 200, 400, 300);
        var child = scene.World.CreateObject("Child", parent);
        child.Rect.SizeDelta = new Vector2(100, 50);
        child.Rect.LocalScale = new Vector3(2, 2, 1);
        child.Rect.LocalEulerAngles = new Vector3(0, 0, 90);
        var grandchild = scene.World.CreateObject("Grandchild", child);
        // Anchored to the middle of the child's right edge, so its place depends on the child's
        // scale and turn.
        grandchild.Rect.AnchorMin = grandchild.Rect.AnchorMax = new Vector2(1, 0.5f);
        grandchild.Rect.SizeDelta = new Vector2(10, 10);
        scene.Layout();

        // Turned a quarter anticlockwise about the parent's centre (300, 350), twice as large.
        var b = UiScene.Bounds(child);
        AssertNear(new Vector2(250, 250), new Vector2(b.XMin, b.YMin));
        AssertNear(new Vector2(350, 450), new Vector2(b.XMax, b.YMax));
        // The child's right edge now points up: the grandchild sits above the centre, 20 units across.
        AssertNear(new Vector2(300, 450), UiScene.CenterOf(grandchild));
        AssertNear(20, UiScene.Bounds(grandchild).Width);

        var local = new Vector2(12, -7);
        AssertNear(local, child.Rect.CanvasToLocal(child.Rect.LocalToCanvasPoint(local)));
        // The first point is inside just because of the turn, and the second would be inside
        // without it, so a test against the unturned rect fails both.
        Assert.True(child.Rect.ContainsCanvasPoint(new Vector2(300, 440)));
        Assert.False(child.Rect.ContainsCanvasPoint(new Vector2(390, 350)));

        // A zero scale can't be inverted: no point counts as inside, and the conversion to local
        // space gives NaN instead of throwing.
        child.Rect.LocalScale = Vector3.Zero;
        scene.Layout();
        Assert.False(child.Rect.ContainsCanvasPoint(new Vector2(300, 350)));
        Assert.True(float.IsNaN(child.Rect.CanvasToLocal(new Vector2(300, 350)).X));
    }

    [Fact]
    public void An_inactive_subtree_keeps_its_last_rects_until_active_again()
    {
        var scene = new UiScene();
        var parent = scene.Box("Parent", null, 100, 200, 400, 300);
        var child = scene.Box("Child", parent, 10, 10, 50, 50);
        scene.Layout();
        parent.SetActive(false);
        // Moved while inactive; the layout pass must skip the subtree, so the child stays at (110,
        // 210) until the parent is active again.
        parent.Rect.AnchoredPosition = new Vector2(600, 600);
        scene.Layout();
        AssertNear(new Vector2(110, 210), UiScene.Bounds(child).Min());

        parent.SetActive(true);
        scene.Layout();
        AssertNear(new Vector2(610, 610), UiScene.Bounds(child).Min());
    }

    /// <summary>
    /// Columns are the new parent's turn in degrees, its scale, and the item's own x scale, where
    /// -1 mirrors the item.
    /// </summary>
    public static TheoryData<float, float, float> NewParents => new()
    {
        { 0f, 1f, 1f },
        { -45f, 0.5f, 1f },
        { 90f, 2f, -1f },
        { 30f, 1.5f, -1f },
    };

    [Theory]
    [MemberData(nameof(NewParents))]
    public void SetParent_keeping_world_placement_leaves_the_object_where_it_was(float parentTurn, float parentScale, float ownScaleX)
    {
        var scene = new UiScene();
        var a = scene.Box("A", null, 100, 100, 300, 300);
        a.Rect.LocalEulerAngles = new Vector3(0, 0, 20);
        a.Rect.LocalScale = new Vector3(1.5f, 1.5f, 1);
        var item = scene.Box("Item", a, 40, 30, 80, 60);
        item.Rect.Pivot = new Vector2(0.5f, 0.5f);
        item.Rect.LocalEulerAngles = new Vector3(0, 0, 15);
        item.Rect.LocalScale = new Vector3(ownScaleX, 1, 1);
        var b = scene.Box("B", null, 600, 900, 200, 400);
        b.Rect.LocalEulerAngles = new Vector3(0, 0, parentTurn);
        b.Rect.LocalScale = new Vector3(parentScale, parentScale, 1);
        scene.Layout();
        var before = item.Rect.GetWorldCorners();

        item.SetParent(b, keepWorldPlacement: true);
        scene.Layout();

        var after = item.Rect.GetWorldCorners();
        // Comparing corner by corner catches a wrong turn or a lost mirroring that equal bounds
        // could hide.
        for (var i = 0; i < 4; i++) AssertNear(before[i], after[i], 0.01f);
        // A mirrored x scale could also be written as a mirrored y scale with a half turn, giving
        // the same corners, so the sign is checked on its own.
        Assert.Equal(MathF.Sign(ownScaleX), MathF.Sign(item.Rect.LocalScale.X));
        // The new parent's scale must be made up for in the item's scale, not in its size.
        AssertNear(new Vector2(80, 60), item.Rect.SizeDelta);
    }

    [Fact]
    public void SetParent_keeps_world_placement_under_a_parent_built_since_the_last_layout()
    {
        var scene = new UiScene();
        var item = scene.Box("Item", null, 100, 100, 80, 60);
        scene.Layout();
        var before = UiScene.Bounds(item);

        var fresh = scene.Box("Fresh", null, 500, 700, 100, 100);
        fresh.Rect.LocalScale = new Vector3(2, 2, 1);
        // The new parent has not been through a layout pass yet, so its placement must be worked
        // out here; stale values would put the item somewhere else.
        item.SetParent(fresh, keepWorldPlacement: true);
        scene.Layout();

        var after = UiScene.Bounds(item);
        AssertNear(before.Min(), after.Min(), 0.01f);
        AssertNear(before.Max(), after.Max(), 0.01f);
    }

    [Fact]
    public void SetParent_without_keeping_world_placement_keeps_the_local_values()
    {
        var scene = new UiScene();
        var a = scene.Box("A", null, 100, 100, 300, 300);
        var b = scene.Box("B", null, 600, 900, 200, 400);
        var item = scene.Box("Item", a, 40, 30, 80, 60);
        scene.Layout();

        item.SetParent(b);
        scene.Layout();

        // The local position is kept, so the item jumps with its parent from (140, 130) to (600 +
        // 40, 900 + 30).
        AssertNear(new Vector2(40, 30), item.Rect.AnchoredPosition);
        AssertNear(new Vector2(640, 930), UiScene.Bounds(item).Min());
    }
}
