/*
 * Checks where the vertical, horizontal and grid layout groups put their children, and how a
 * content size fitter follows its content. The tests build objects under a UiScene, set the
 * group's options, run a layout pass and compare canvas bounds with numbers worked out by hand.
 * Canvas y points up, so a stack that starts at the top has falling y values.
 */
using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.UI;

public sealed class LayoutGroupTests
{
    private static void AssertRect(float xMin, float yMin, float xMax, float yMax, RectF actual)
    {
        Assert.Equal(xMin, actual.XMin, 0.01f);
        Assert.Equal(yMin, actual.YMin, 0.01f);
        Assert.Equal(xMax, actual.XMax, 0.01f);
        Assert.Equal(yMax, actual.YMax, 0.01f);
    }

    /// <summary>
    /// Adds a child with just the given layout sizes; -1 means the size is not set, so a child
    /// without a minimum can shrink to 0.
    /// </summary>
    private static GameObject Element(UiScene scene, string name, GameObject parent,
        float minH = -1, float prefH = -1, float flexH = -1, float prefW = -1)
    {
        var go = scene.World.CreateObject(name, parent);
        var e = go.AddComponent<LayoutElement>();
        e.MinHeight = minH;
        e.PreferredHeight = prefH;
        e.FlexibleHeight = flexH;
        e.PreferredWidth = prefW;
        return go;
    }

    // A 300×400 box at the canvas origin; padding left 10, right 20, top 30, bottom 40; children
    // keep their own sizes (100×50, then 60×80) with 5 between them.
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 10, 320, 110, 370, 10, 235, 70, 315)]
    [InlineData(TextAnchor.MiddleCenter, 95, 222.5f, 195, 272.5f, 115, 137.5f, 175, 217.5f)]
    [InlineData(TextAnchor.LowerRight, 180, 125, 280, 175, 220, 40, 280, 120)]
    public void Vertical_group_stacks_children_of_their_own_size_by_alignment(TextAnchor alignment,
        float ax0, float ay0, float ax1, float ay1, float bx0, float by0, float bx1, float by1)
    {
        var scene = new UiScene();
        var box = scene.Box("Box", null, 0, 0, 300, 400);
        var group = box.AddComponent<VerticalLayoutGroup>();
        // The padding leaves x 10 to 280 and y 40 to 370. The stack is 50 + 5 + 80 = 135 high, so
        // for MiddleCenter it starts (330 - 135) / 2 = 97.5 below 370, at 272.5, and A is centred
        // on x 145.
        group.Padding = new RectOffset(10, 20, 30, 40);
        group.Spacing = 5;
        group.ChildAlignment = alignment;
        // With control and expansion off, the group moves the children without resizing them, and
        // the spare room stays free for the alignment to act on.
        group.ChildControlWidth = group.ChildControlHeight = false;
        group.ChildForceExpandWidth = group.ChildForceExpandHeight = false;
        var a = scene.Box("A", box, 0, 0, 100, 50);
        var b = scene.Box("B", box, 0, 0, 60, 80);
        scene.Layout();

        AssertRect(ax0, ay0, ax1, ay1, UiScene.Bounds(a));
        AssertRect(bx0, by0, bx1, by1, UiScene.Bounds(b));
    }

    // Children: A min 50 preferred 100; B preferred 100 flexible 1; C min 20 preferred 40 flexible 2;
    // 10 between them. Room beyond the preferred sizes goes by flexible shares; below them the
    // sizes blend from minimum to preferred.
    [Theory]
    [InlineData(400, 100, 146.667f, 133.333f)]
    [InlineData(175, 75, 50, 30)]
    [InlineData(60, 50, 0, 20)]
    public void Vertical_group_shares_space_by_min_preferred_and_flexible_sizes(float height, float a, float b, float c)
    {
        // At 400, two gaps leave 380; the preferred sizes take 240 and the other 140 splits 1:2
        // between B and C. At 175, the 155 left lies halfway between the minimum total 70 and 240,
        // so the sizes are halfway too. At 60, the minimum sizes hold and C runs out below the
        // box.
        var scene = new UiScene();
        var box = scene.Box("Box", null, 0, 0, 300, height);
        var group = box.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10;
        group.ChildForceExpandHeight = false;
        var ea = Element(scene, "A", box, minH: 50, prefH: 100);
        var eb = Element(scene, "B", box, prefH: 100, flexH: 1);
        // Sits between B and C, so a gap or space wrongly given to it would shift C; it must also
        // keep its own rect.
        var ignored = scene.Box("Ignored", box, 5, 5, 20, 20);
        ignored.AddComponent<LayoutElement>().IgnoreLayout = true;
        var ec = Element(scene, "C", box, minH: 20, prefH: 40, flexH: 2);
        // An inactive child must add neither size nor gap; its 500 would otherwise upset the
        // shares.
        var hidden = Element(scene, "Hidden", box, prefH: 500);
        hidden.SetActive(false);
        scene.Layout();

        var ra = UiScene.Bounds(ea);
        var rb = UiScene.Bounds(eb);
        var rc = UiScene.Bounds(ec);
        AssertRect(0, height - a, 300, height, ra);
        AssertRect(0, height - a - 10 - b, 300, height - a - 10, rb);
        AssertRect(0, height - a - b - c - 20, 300, height - a - b - 20, rc);
        AssertRect(5, 5, 25, 25, UiScene.Bounds(ignored));
    }

    [Fact]
    public void Horizontal_group_lines_children_up_and_centres_them_across()
    {
        var scene = new UiScene();
        var box = scene.Box("Box", null, 0, 0, 400, 100);
        var group = box.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new RectOffset(5, 0, 0, 0);
        group.Spacing = 10;
        group.ChildAlignment = TextAnchor.MiddleLeft;
        group.ChildControlWidth = group.ChildControlHeight = false;
        group.ChildForceExpandWidth = group.ChildForceExpandHeight = false;
        var a = scene.Box("A", box, 0, 0, 50, 20);
        var b = scene.Box("B", box, 0, 0, 70, 20);
        var c = scene.Box("C", box, 0, 0, 30, 40);
        scene.Layout();

        // Left edges run on from the padding: 5, then 55 + 10 = 65, then 135 + 10 = 145. Children
        // of different heights share the centre line y = 50.
        AssertRect(5, 40, 55, 60, UiScene.Bounds(a));
        AssertRect(65, 40, 135, 60, UiScene.Bounds(b));
        AssertRect(145, 30, 175, 70, UiScene.Bounds(c));
    }

    // A 350×400 box, cells 100×50, spacing (10, 20), padding 5 all round, five children.
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, GridStartCorner.UpperLeft, GridStartAxis.Horizontal, 4, 115, 325)]
    [InlineData(GridConstraint.Flexible, 0, GridStartCorner.UpperLeft, GridStartAxis.Horizontal, 2, 225, 395)]
    [InlineData(GridConstraint.Flexible, 0, GridStartCorner.UpperRight, GridStartAxis.Horizontal, 0, 225, 395)]
    [InlineData(GridConstraint.Flexible, 0, GridStartCorner.LowerLeft, GridStartAxis.Horizontal, 0, 5, 325)]
    [InlineData(GridConstraint.FixedColumnCount, 2, GridStartCorner.UpperLeft, GridStartAxis.Horizontal, 4, 5, 255)]
    [InlineData(GridConstraint.FixedRowCount, 2, GridStartCorner.UpperLeft, GridStartAxis.Vertical, 4, 225, 395)]
    [InlineData(GridConstraint.FixedRowCount, 2, GridStartCorner.UpperLeft, GridStartAxis.Vertical, 1, 5, 325)]
    public void Grid_places_cells_by_constraint_corner_and_axis(GridConstraint constraint, int count,
        GridStartCorner corner, GridStartAxis axis, int index, float left, float top)
    {
        // In the flexible case the inner width of 340 fits three columns (3 × 100 + 2 × 10 = 320).
        // Index 4 is then row 1, column 1: left 5 + 110 = 115, top 395 - 70 = 325. The start
        // corner mirrors the order within the block of used cells, not within the box, so
        // UpperRight starts at 225 and LowerLeft has its top at 325.
        var scene = new UiScene();
        var box = scene.Box("Box", null, 0, 0, 350, 400);
        var grid = box.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 20);
        grid.Padding = new RectOffset(5, 5, 5, 5);
        grid.Constraint = constraint;
        if (count > 0) grid.ConstraintCount = count;
        grid.StartCorner = corner;
        grid.StartAxis = axis;
        var cells = Enumerable.Range(0, 5).Select(i => scene.Box("Cell" + i, box, 0, 0, 10, 10)).ToList();
        scene.Layout();

        // The cells were made 10×10, so this also proves that the grid sets their size to 100×50.
        AssertRect(left, top - 50, left + 100, top, UiScene.Bounds(cells[index]));
    }

    [Fact]
    public void Content_size_fitter_grows_with_nested_groups_and_new_rows()
    {
        var scene = new UiScene();
        var content = scene.World.CreateObject("Content", scene.Root);
        // Anchored and pivoted at the top edge, so a growing height extends the content downwards.
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = new Vector2(1, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.SizeDelta = Vector2.Zero;
        var list = content.AddComponent<VerticalLayoutGroup>();
        list.Padding = new RectOffset(0, 0, 10, 10);
        list.Spacing = 5;
        list.ChildForceExpandHeight = false;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        // A row has no height of its own; its group reports the larger preferred height of its
        // cells, 60, which the outer list and the fitter then add up.
        GameObject Row(int i)
        {
            var row = scene.World.CreateObject("Row" + i, content);
            var cells = row.AddComponent<HorizontalLayoutGroup>();
            cells.ChildForceExpandHeight = false;
            Element(scene, "Icon", row, prefH: 60, prefW: 60);
            Element(scene, "Name", row, prefH: 40, prefW: 200);
            return row;
        }

        var rows = Enumerable.Range(0, 4).Select(Row).ToList();
        scene.Layout();

        Assert.Equal(10 + 4 * 60 + 3 * 5 + 10, content.Rect.Rect.Height, 0.01f);
        AssertRect(0, 1920 - 10 - 60 - 5 - 60, 1080, 1920 - 10 - 60 - 5, UiScene.Bounds(rows[1]));

        // Added after a finished layout and followed by a plain frame, to show that a new child is
        // picked up without an explicit Layout call.
        Row(4);
        scene.Frame();
        Assert.Equal(10 + 5 * 60 + 4 * 5 + 10, content.Rect.Rect.Height, 0.01f);
        // The top edge has stayed at 1920, the canvas height.
        Assert.Equal(1920 - content.Rect.Rect.Height, UiScene.Bounds(content).YMin, 0.01f);
    }
}
