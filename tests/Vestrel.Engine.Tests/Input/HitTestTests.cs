using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tests.UI;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Input;

public sealed class HitTestTests
{
    /// <summary>
    /// Two canvases: the popup canvas is a root made first but sorts in front; a second one with
    /// the same order comes later and so in front of it.
    /// </summary>
    private static UiScene BuildScene()
    {
        var scene = new UiScene();
        var popupRoot = scene.World.CreateObject("PopupCanvas");
        popupRoot.SetAsFirstSibling();
        popupRoot.AddComponent<Canvas>().SortOrder = 5;
        popupRoot.AddComponent<CanvasScaler>();
        scene.Box("Popup", popupRoot, 600, 1500, 300, 300);
        var topRoot = scene.World.CreateObject("TopCanvas");
        topRoot.AddComponent<Canvas>().SortOrder = 5;
        topRoot.AddComponent<CanvasScaler>();
        scene.Box("PopupTop", topRoot, 800, 1500, 200, 200);

        scene.Box("Back", null, 0, 0, 1080, 1920);
        var panel = scene.Box("Panel", null, 100, 100, 600, 600);
        scene.Box("Inner", panel, 50, 50, 200, 200);
        var label = scene.Box("Label", panel, 50, 50, 200, 200, image: false);
        label.AddComponent<Text>();

        var masked = scene.Box("Masked", null, 800, 100, 200, 200);
        masked.AddComponent<Mask>();
        scene.Box("Spill", masked, 150, 0, 200, 200);

        var blocked = scene.Box("Blocked", null, 100, 900, 400, 400);
        blocked.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var rescued = scene.Box("Rescued", blocked, 50, 50, 100, 100);
        rescued.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
        scene.Box("Plain", blocked, 250, 250, 100, 100);

        scene.Box("Hidden", null, 750, 650, 100, 100).SetActive(false);
        scene.Box("NoTarget", null, 750, 650, 100, 100).GetComponent<Image>()!.RaycastTarget = false;
        scene.Box("Disabled", null, 750, 650, 100, 100).GetComponent<Image>()!.Enabled = false;

        var turned = scene.Box("Turned", null, 800, 400, 100, 100);
        turned.Rect.Pivot = new Vector2(0.5f, 0.5f);
        turned.Rect.LocalEulerAngles = new Vector3(0, 0, 45);

        scene.Layout();
        return scene;
    }

    [Theory]
    [InlineData(400, 400, "Panel,Back")]
    [InlineData(200, 200, "Inner,Panel,Back")]
    [InlineData(975, 150, "Spill,Masked,Back")]
    [InlineData(1050, 150, "Back")]
    [InlineData(200, 1000, "Rescued,Back")]
    [InlineData(400, 1200, "Back")]
    [InlineData(120, 920, "Back")]
    [InlineData(700, 1600, "Popup,Back")]
    [InlineData(850, 1600, "PopupTop,Popup,Back")]
    [InlineData(800, 700, "Back")]
    [InlineData(800, 400, "Turned,Back")]
    [InlineData(845, 445, "Back")]
    [InlineData(1100, 2000, "")]
    public void Objects_under_a_point_come_front_to_back(float x, float y, string expected)
    {
        var scene = BuildScene();

        var hits = scene.World.Input.RaycastAll(new Vector2(x, y));

        Assert.Equal(expected, string.Join(",", hits.Select(h => h.GameObject.Name)));
        var pixels = new List<Vestrel.Engine.Input.RaycastResult>();
        scene.World.Input.RaycastScreen(scene.Px(x, y), pixels);
        Assert.Equal(hits, pixels);
    }

    [Fact]
    public void A_disabled_mask_or_group_stops_counting()
    {
        var scene = BuildScene();
        Find(scene, "Masked").GetComponent<Mask>()!.Enabled = false;
        Find(scene, "Blocked").GetComponent<CanvasGroup>()!.Enabled = false;

        Assert.Equal("Spill,Back", Names(scene, 1050, 150));
        Assert.Equal("Plain,Blocked,Back", Names(scene, 400, 1200));
    }

    [Fact]
    public void A_destroyed_object_is_not_hit_even_before_it_leaves_the_tree()
    {
        var scene = BuildScene();
        Find(scene, "Inner").Destroy();
        Assert.Equal("Panel,Back", Names(scene, 200, 200));
    }

    /// <summary>
    /// A screen with a bar drawn in front of it and two dialogs; a pop-up after the screen and a
    /// screen behind it. An open dialog cuts off the rest of its screen, bar included, and what lies
    /// behind it, but not the pop-up; of two dialogs open side by side the front one holds, and one
    /// opened inside another holds alone.
    /// </summary>
    [Theory]
    [InlineData("", "Bar,Screen,Behind", "Screen,Behind", "Popup,Screen,Behind")]
    [InlineData("Shade", "Shade", "Card,Shade", "Popup,Shade")]
    [InlineData("Shade,Other", "Other", "Other", "Popup,Other")]
    [InlineData("Shade,Nested", "", "Nested", "Popup")]
    public void An_open_dialog_takes_every_tap_of_its_screen_outside_it(string open, string onBar, string onCard, string onPopup)
    {
        var scene = new UiScene();
        scene.Box("Behind", null, 0, 0, 1080, 1920);
        var screen = scene.Box("Screen", null, 0, 0, 1080, 1920);
        var shade = scene.Box("Shade", screen, 0, 0, 1080, 1920);
        scene.Box("Card", shade, 300, 800, 400, 400);
        var nested = scene.Box("Nested", shade, 600, 1100, 200, 200);
        var other = scene.Box("Other", screen, 0, 0, 1080, 1920);
        scene.Box("Bar", screen, 0, 0, 1080, 150);
        scene.Box("Popup", null, 800, 1700, 200, 200);
        foreach (var dialog in new[] { shade, nested, other })
        {
            dialog.AddComponent(new Modal { Scope = screen });
            dialog.SetActive(open.Split(',').Contains(dialog.Name));
        }
        scene.Layout();

        Assert.Equal(onBar, Names(scene, 500, 50));
        Assert.Equal(onCard, Names(scene, 650, 1150));
        Assert.Equal(onPopup, Names(scene, 900, 1800));
    }

    /// <summary>
    /// The input system knows the open dialogs from their opening and closing, whatever opens or
    /// closes them (the object, a parent, the mark itself, a destroy), and of two open side by side
    /// the one drawn in front holds, whichever opened first.
    /// </summary>
    [Fact]
    public void Open_dialogs_are_known_as_they_open_and_close_and_the_one_drawn_in_front_holds()
    {
        var scene = new UiScene();
        var screen = scene.Box("Screen", null, 0, 0, 1080, 1920);
        var shade = scene.Box("Shade", screen, 0, 0, 1080, 1920);
        var other = scene.Box("Other", screen, 0, 0, 1080, 1920);
        scene.Box("Bar", screen, 0, 0, 1080, 150);
        var marks = new[] { shade, other }.Select(d =>
        {
            d.SetActive(false);
            return d.AddComponent(new Modal { Scope = screen });
        }).ToArray();
        scene.World.RunFrame(0.02f);
        Assert.Empty(scene.World.Input.OpenModals);

        other.SetActive(true);
        shade.SetActive(true);
        scene.Layout();
        Assert.Equal(2, scene.World.Input.OpenModals.Count);
        Assert.Equal("Other", Names(scene, 500, 50));

        screen.SetActive(false);
        Assert.Empty(scene.World.Input.OpenModals);
        screen.SetActive(true);
        marks[1].Enabled = false;
        Assert.Equal([marks[0]], scene.World.Input.OpenModals);
        Assert.Equal("Shade", Names(scene, 500, 50));

        shade.Destroy();
        scene.World.RunFrame(0.02f);
        Assert.Empty(scene.World.Input.OpenModals);
        Assert.Equal("Bar,Other,Screen", Names(scene, 500, 50));
    }

    private static GameObject Find(UiScene scene, string name) => scene.World.AllObjects().First(o => o.Name == name);

    private static string Names(UiScene scene, float x, float y) =>
        string.Join(",", scene.World.Input.RaycastAll(new Vector2(x, y)).Select(h => h.GameObject.Name));
}
