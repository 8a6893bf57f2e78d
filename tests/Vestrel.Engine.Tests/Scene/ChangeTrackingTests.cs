/*
 * Tests the world's Version, which rises when something may look different; the layout pass, whose
 * LastPlacedCount tells how many objects it placed; and TakeChanges with SceneRenderer.Unseen,
 * which together tell whether a change is hidden under an opaque page. The tests settle a scene by
 * running frames, make a change, run frames again and compare. A baseline has to be read after
 * settling, since building a scene is itself a change.
 */
using System.Collections;
using System.Numerics;
using Vestrel.Engine.Rendering;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;
using Vestrel.Engine.Tests.UI;

namespace Vestrel.Engine.Tests.Scene;

/// <summary>
/// What marks a frame changed (so the host draws it) and what layout places again: an unchanged
/// frame is neither drawn nor laid out, and a pass after a change gives the rects a pass from
/// scratch gives.
/// </summary>
public sealed class ChangeTrackingTests
{
    /// <summary>
    /// Holds a panel with a picture and a label, already run for one frame, so that a version read
    /// afterwards rises only through the test's own change. It is public because the public Changes
    /// property names it in its type.
    /// </summary>
    public sealed class Fixture
    {
        public readonly UiScene Scene = new();
        public readonly GameObject Panel;
        public readonly GameObject Child;
        public readonly Text Label;
        public readonly Image Picture;
        public readonly CanvasGroup Group;

        public Fixture()
        {
            Panel = Scene.Box("Panel", null, 0, 0, 500, 500);
            Group = Panel.AddComponent<CanvasGroup>();
            Child = Scene.Box("Child", Panel, 10, 10, 50, 50);
            Picture = Child.GetComponent<Image>()!;
            Label = Scene.World.CreateObject("Label", Panel).AddComponent(new Text { Value = "a" });
            Scene.Frame();
        }
    }

    private sealed class Setter : Component
    {
        public Action? Each;

        protected internal override void Update() => Each?.Invoke();
    }

    /// <summary>
    /// Each action gets a fresh fixture, and those that set a value set a different one, since an
    /// equal value marks nothing. Posted work, a pointer move and an explicit request count as
    /// well, though they touch no object.
    /// </summary>
    public static TheoryData<string, Action<Fixture>> Changes => new()
    {
        { "text", f => f.Label.Value = "b" },
        { "text size", f => f.Label.FontSize = 20 },
        { "colour", f => f.Picture.Color = Graphics.Color.Black },
        { "sprite", f => f.Picture.Sprite = "x" },
        { "fill", f => f.Picture.FillAmount = 0.5f },
        { "group alpha", f => f.Group.Alpha = 0.5f },
        { "position", f => f.Child.Rect.AnchoredPosition = new Vector2(1, 2) },
        { "scale", f => f.Child.Rect.LocalScale = new Vector3(2, 2, 1) },
        { "hidden", f => f.Child.SetActive(false) },
        { "made", f => f.Scene.World.CreateObject("New", f.Panel) },
        { "destroyed", f => f.Child.Destroy() },
        { "moved", f => f.Child.SetParent(f.Scene.Root) },
        { "reordered", f => f.Child.SetAsLastSibling() },
        { "component off", f => f.Picture.Enabled = false },
        { "component added", f => f.Child.AddComponent<Mask>() },
        { "component removed", f => f.Scene.World.Destroy(f.Picture) },
        { "tween", f => f.Child.Rect.TweenAnchoredPositionX(300, 1f) },
        { "routine", f => f.Panel.AddComponent<Setter>().StartRoutine(Later(f)) },
        { "update", f => f.Panel.AddComponent<Setter>().Each = () => f.Child.Rect.AnchoredPosition += Vector2.One },
        { "posted", f => f.Scene.World.MainThread.Post(() => { }) },
        { "pointer", f => f.Scene.World.Input.QueuePointerMove(new Vector2(5, 5)) },
        { "asked", f => f.Scene.World.RequestRedraw() },
        { "sprite registered", f => f.Scene.World.Sprites.Register(new Engine.Content.SpriteDescriptor("x", Engine.Content.SpriteShape.Tile, Graphics.Color.Black, "", Graphics.Color.White, [])) },
    };

    /// <summary>
    /// The label changes only after the yield, so the change falls in a later step than the one
    /// that starts the routine, and frames must run for it to happen.
    /// </summary>
    private static IEnumerator Later(Fixture f)
    {
        yield return null;
        f.Label.Value = "later";
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_is_neither_laid_out_nor_marked_for_drawing()
    {
        var f = new Fixture();
        var version = f.Scene.World.Version;

        f.Scene.Frames(3);
        // These three assign what is already there: an equal value must not count as a change, or
        // redundant assignments would cost a layout and a draw.
        f.Label.Value = "a";
        f.Child.Rect.AnchoredPosition = new Vector2(10, 10);
        f.Child.SetActive(true);
        f.Scene.Frame();

        Assert.Equal(version, f.Scene.World.Version);
        Assert.Equal(0, f.Scene.World.Layout.LastPlacedCount);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Each_change_to_what_is_shown_marks_the_frames_it_happens_in(string change, Action<Fixture> act)
    {
        var f = new Fixture();
        var version = f.Scene.World.Version;

        act(f);
        f.Scene.Frames(2);

        Assert.True(f.Scene.World.Version > version, change);
    }

    [Fact]
    public void A_moving_tween_marks_every_frame_until_it_ends()
    {
        var f = new Fixture();
        // The tween is made before the first reading of the version, so only frames are counted.
        // At sixty frames a second 0.1 s is six steps, and the range below admits one more.
        f.Child.Rect.TweenAnchoredPositionX(300, 0.1f);
        var marked = 0;
        for (var i = 0; i < 12; i++)
        {
            var before = f.Scene.World.Version;
            f.Scene.Frame();
            if (f.Scene.World.Version != before) marked++;
        }
        var after = f.Scene.World.Version;
        f.Scene.Frames(3);

        Assert.InRange(marked, 6, 7);
        Assert.Equal(after, f.Scene.World.Version);
    }

    [Fact]
    public void Layout_places_only_what_changed_and_what_lies_under_it()
    {
        var scene = new UiScene();
        var list = scene.Box("List", null, 0, 0, 800, 1600);
        var rows = Enumerable.Range(0, 100).Select(i => scene.Box("Row" + i, list, 0, i * 16, 800, 16)).ToArray();
        scene.Frame();

        // Row 7 already sits at y = 7 * 16 = 112, so only x changes, and M31, the x translation,
        // becomes 5.
        rows[7].Rect.AnchoredPosition = new Vector2(5, 112);
        scene.Frame();
        Assert.Equal(1, scene.World.Layout.LastPlacedCount);
        Assert.Equal(5, rows[7].Rect.LocalToCanvas.M31);

        list.Rect.SizeDelta = new Vector2(700, 1600);
        scene.Frame();
        // The list itself and its 100 rows: a changed parent has everything under it placed again.
        Assert.Equal(101, scene.World.Layout.LastPlacedCount);

        scene.Frame();
        Assert.Equal(0, scene.World.Layout.LastPlacedCount);
    }

    // A vertical list that fits its rows, inside a horizontal group, beside a fixed box; each row a
    // horizontal group of two cells.
    private static Dictionary<string, (Graphics.RectF Rect, Matrix3x2 ToCanvas)> Nested(Action<World>? change, bool settleFirst)
    {
        var scene = new UiScene();
        var w = scene.World;
        var bar = scene.Box("Bar", null, 0, 0, 1000, 1200, image: false);
        bar.AddComponent(new HorizontalLayoutGroup { Spacing = 10, ChildForceExpandWidth = false, ChildForceExpandHeight = false });
        var side = w.CreateObject("Side", bar);
        side.AddComponent(new LayoutElement { PreferredWidth = 200, PreferredHeight = 300 });
        var list = w.CreateObject("List", bar);
        list.AddComponent(new VerticalLayoutGroup { Spacing = 5, ChildForceExpandHeight = false });
        list.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        for (var i = 0; i < 4; i++)
        {
            // Cells are 100 and 120 wide and 40 + i high, so the cells of row 3 are taller than
            // those of row 0 and a mixed-up order shows in the rects.
            var row = w.CreateObject("Row" + i, list);
            row.AddComponent(new HorizontalLayoutGroup { ChildForceExpandWidth = false });
            for (var c = 0; c < 2; c++)
                w.CreateObject($"Cell{i}.{c}", row).AddComponent(new LayoutElement { PreferredWidth = 100 + 20 * c, PreferredHeight = 40 + i });
        }
        // Settled first, the change meets a finished layout that has to be brought up to date;
        // otherwise it is made before any layout has run. Two more frames follow in both cases.
        if (settleFirst) scene.Frames(2);
        change?.Invoke(w);
        scene.Frames(2);
        // A hidden object keeps the rect it had; only what is shown is compared.
        return w.AllObjects().Where(o => o.ActiveInHierarchy).ToDictionary(o => o.Path, o => (o.Rect.Rect, o.Rect.LocalToCanvas));
    }

    /// <summary>
    /// The paths must match the names given in Nested, as the results of Find are used without a
    /// null check. Each action is run twice, on two separate worlds.
    /// </summary>
    public static TheoryData<string, Action<World>> LayoutChanges => new()
    {
        { "a cell grows", w => w.Find("Canvas/Bar/List/Row2/Cell2.1")!.GetComponent<LayoutElement>()!.PreferredHeight = 90 },
        { "a row hides", w => w.Find("Canvas/Bar/List/Row1")!.SetActive(false) },
        { "a row leaves", w => w.Find("Canvas/Bar/List/Row0")!.Destroy() },
        { "a row is added", w => w.CreateObject("Row9", w.Find("Canvas/Bar/List")).AddComponent(new LayoutElement { PreferredHeight = 70 }) },
        { "the side widens", w => w.Find("Canvas/Bar/Side")!.GetComponent<LayoutElement>()!.PreferredWidth = 400 },
        { "spacing", w => w.Find("Canvas/Bar/List")!.GetComponent<VerticalLayoutGroup>()!.Spacing = 30 },
        { "the bar moves", w => w.Find("Canvas/Bar")!.Rect.AnchoredPosition = new Vector2(40, 50) },
        { "a cell's sizes off", w => w.Find("Canvas/Bar/List/Row3/Cell3.1")!.GetComponent<LayoutElement>()!.Enabled = false },
        { "rows reordered", w => w.Find("Canvas/Bar/List/Row0")!.SetAsLastSibling() },
        { "the window", w => w.Layout.ScreenSize = new Vector2(540, 960) },
    };

    [Theory]
    [MemberData(nameof(LayoutChanges))]
    public void A_pass_after_a_change_places_everything_as_a_pass_from_scratch_does(string change, Action<World> act)
    {
        var afterSettling = Nested(act, settleFirst: true);
        var fromScratch = Nested(act, settleFirst: false);

        // The same objects must be shown in both before the rects are compared, or the lookup
        // below would throw on a missing path. The comparison is exact, with no tolerance for
        // rounding.
        Assert.Equal(fromScratch.Keys.Order(), afterSettling.Keys.Order());
        foreach (var (path, placed) in fromScratch)
            Assert.True(placed == afterSettling[path], $"{change}: {path} is {afterSettling[path]}, from scratch {placed}");
    }

    [Fact]
    public void Changes_are_told_apart_as_of_single_objects_or_of_the_tree()
    {
        var f = new Fixture();
        var objects = new List<GameObject>();
        var world = f.Scene.World;
        // Building the fixture changed the tree, so elsewhere is true; taking the changes also
        // clears them, so the second call finds none.
        Assert.True(world.TakeChanges(objects, out var elsewhere));
        Assert.True(elsewhere);
        Assert.False(world.TakeChanges(objects, out _));

        f.Label.Value = "b";
        f.Child.Rect.AnchoredPosition = new Vector2(3, 3);
        f.Group.Alpha = 0.5f;
        Assert.True(world.TakeChanges(objects, out elsewhere));
        Assert.False(elsewhere);
        Assert.Equal(["Child", "Label", "Panel"], objects.Select(o => o.Name).Order());

        foreach (var tree in new Action[] { () => f.Child.SetActive(false), () => world.CreateObject("x", f.Panel), () => f.Scene.Canvas.SortOrder = 3,
                     () => f.Picture.Enabled = false, () => world.RequestRedraw() })
        {
            // An object change goes along with each tree change, to show that it does not hide
            // elsewhere. The appended mark makes the value differ in every round.
            f.Label.Value += "!";
            tree();
            Assert.True(world.TakeChanges(objects, out elsewhere));
            Assert.True(elsewhere);
        }
    }

    // A page over the whole canvas drawn after the list: what changes in the list alone does not show.
    private static (UiScene Scene, GameObject Page, Text Row, SceneRenderer Renderer, Engine.Headless.RecordingRenderer Target) Covered(Action<Image>? page = null)
    {
        var scene = new UiScene();
        var list = scene.Box("List", null, 0, 0, 1080, 1920);
        var row = scene.World.CreateObject("Row", list).AddComponent(new Text { Value = "a" });
        var cover = scene.Box("Page", null, 0, 0, 1080, 1920);
        cover.GetComponent<Image>()!.Color = Graphics.Color.Black;
        page?.Invoke(cover.GetComponent<Image>()!);
        scene.World.CreateObject("Caption", cover).AddComponent(new Text { Value = "title" });
        scene.Frame();
        // TrackCover is set before the render, which is the one Unseen later judges by.
        var renderer = new SceneRenderer { TrackCover = true };
        var target = new Engine.Headless.RecordingRenderer();
        renderer.Render(scene.World, target);
        // Empties the record of changes made while building, so that the next take holds only the
        // test's own.
        scene.World.TakeChanges([], out _);
        return (scene, cover, row.GetComponent<Text>()!, renderer, target);
    }

    private static bool UnseenAfter(Action<(UiScene Scene, GameObject Page, Text Row)> change, Action<Image>? page = null)
    {
        var (scene, cover, row, renderer, target) = Covered(page);
        change((scene, cover, row));
        // The frame lays the change out, but this renderer does not draw again, so Unseen judges
        // by the cover of its last render. A change to the tree gives false without asking the
        // renderer.
        scene.Frame();
        var objects = new List<GameObject>();
        return scene.World.TakeChanges(objects, out var elsewhere) && !elsewhere && renderer.Unseen(objects, target);
    }

    [Fact]
    public void A_change_under_an_opaque_page_over_the_whole_canvas_is_unseen_and_any_other_is_seen()
    {
        Assert.True(UnseenAfter(s => s.Row.Value = "b"));
        Assert.True(UnseenAfter(s => s.Row.Rect.AnchoredPosition = new Vector2(100, 0)));

        Assert.False(UnseenAfter(s => s.Page.Find("Caption")!.GetComponent<Text>()!.Value = "other"));
        // In this case and the next the page itself changes too: shifted by 10 or at alpha 0.9 it
        // no longer hides what lies below.
        Assert.False(UnseenAfter(s => { s.Row.Value = "b"; s.Page.Rect.AnchoredPosition = new Vector2(0, 10); }));
        Assert.False(UnseenAfter(s => { s.Row.Value = "b"; s.Page.GetComponent<Image>()!.Color = Graphics.Color.Black.WithAlpha(0.9f); }));
        // Rounded corners do not spoil the cover for a row away from them; in the next case the
        // row comes to a corner, which the rounding leaves open.
        Assert.True(UnseenAfter(s => s.Row.Value = "b", page: p => p.CornerRadius = 20));
        Assert.False(UnseenAfter(s => s.Row.Rect.AnchoredPosition = new Vector2(-500, 900), page: p => p.CornerRadius = 20));
        // What counts is the reach of the unwrapped line, not the row's rect: at this height its
        // ends are still covered, while at y = 880 in the next case they reach the rounded
        // corners.
        Assert.True(UnseenAfter(s => { s.Row.Wrap = false; s.Row.Value = new string('长', 40); }, page: p => p.CornerRadius = 20));
        Assert.False(UnseenAfter(s => { s.Row.Rect.AnchoredPosition = new Vector2(0, 880); s.Row.Wrap = false; s.Row.Value = new string('长', 40); }, page: p => p.CornerRadius = 20));
        // A page drawn with a sprite is not counted as opaque, even though its colour is.
        Assert.False(UnseenAfter(s => s.Row.Value = "b", page: p => p.Sprite = "panel"));
        Assert.False(UnseenAfter(s => s.Row.Value = "b", page: p => p.Color = Graphics.Color.Black.WithAlpha(0.5f)));
        // 1000 of 1080 units leave 80 of the canvas open, so the page no longer counts as a cover.
        Assert.False(UnseenAfter(s => s.Row.Value = "b", page: p => p.GameObject.Rect.SizeDelta = new Vector2(1000, 1920)));
    }
}
