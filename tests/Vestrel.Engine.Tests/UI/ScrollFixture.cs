using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.UI;

/// <summary>
/// A vertical scroll view over (100, 100)–(500, 700) whose content hangs from the view's top,
/// with a row of test buttons every 100 units from the top.
/// </summary>
public sealed class ScrollFixture
{
    public ScrollFixture(MovementType movement, float contentHeight = 1500, int buttons = 0, UiScene? scene = null)
    {
        Scene = scene ?? new UiScene();
        View = Scene.Box("Scroll", null, 100, 100, 400, 600);
        View.AddComponent<Mask>();
        var content = Scene.World.CreateObject("Content", View);
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = new Vector2(1, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.SizeDelta = new Vector2(0, contentHeight);
        Content = content;
        Scroll = View.AddComponent<ScrollView>();
        Scroll.Content = content.Rect;
        Scroll.Horizontal = false;
        Scroll.MovementType = movement;
        for (var i = 0; i < buttons; i++)
        {
            var b = Scene.Box("Button" + i, content, 20, contentHeight - (i + 1) * 100, 200, 80);
            Buttons.Add(b.AddComponent<TestButton>());
        }
        Scene.Layout();
    }

    public UiScene Scene { get; }
    public GameObject View { get; }
    public GameObject Content { get; }
    public ScrollView Scroll { get; }
    public List<TestButton> Buttons { get; } = new();

    /// <summary>How far the content has been scrolled up from its start.</summary>
    public float Y => Content.Rect.AnchoredPosition.Y;

    /// <summary>Presses at a canvas point, moves by each vertical step (canvas units, up positive) with a frame after each, and releases.</summary>
    public void Drag(float x, float y, params float[] steps)
    {
        Scene.Press(x, y);
        Scene.Frame();
        foreach (var dy in steps)
        {
            y += dy;
            Scene.MoveTo(x, y);
            Scene.Frame();
        }
        Scene.Release(x, y);
        Scene.Frame();
    }
}
