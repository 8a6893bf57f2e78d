using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.UI;

/// <summary>
/// A world with one root canvas on a manual clock. By default the window is the 1080×1920
/// reference, so a window pixel is a canvas unit (with y flipped).
/// </summary>
public sealed class UiScene
{
    public UiScene(float width = 1080, float height = 1920, float match = 0)
    {
        World = new World(Clock, Log);
        World.Layout.ScreenSize = new Vector2(width, height);
        Root = World.CreateObject("Canvas");
        Canvas = Root.AddComponent<Canvas>();
        Scaler = Root.AddComponent<CanvasScaler>();
        Scaler.MatchWidthOrHeight = match;
        Layout();
    }

    public ManualClock Clock { get; } = new();
    public RecordingLog Log { get; } = new();
    public World World { get; }
    public GameObject Root { get; }
    public Canvas Canvas { get; }
    public CanvasScaler Scaler { get; }

    /// <summary>An object whose rect is (x, y, w, h) from its parent's lower-left corner; with an image unless told not to.</summary>
    public GameObject Box(string name, GameObject? parent, float x, float y, float w, float h, bool image = true)
    {
        var go = World.CreateObject(name, parent ?? Root);
        go.Rect.AnchorMin = Vector2.Zero;
        go.Rect.AnchorMax = Vector2.Zero;
        go.Rect.Pivot = Vector2.Zero;
        go.Rect.AnchoredPosition = new Vector2(x, y);
        go.Rect.SizeDelta = new Vector2(w, h);
        if (image) go.AddComponent<Image>();
        return go;
    }

    public void Layout() => World.Layout.Run();

    public void Frame(float dt = 1f / 60f)
    {
        Clock.Advance(dt);
        World.RunFrame(dt);
    }

    public void Frames(int count, float dt = 1f / 60f)
    {
        for (var i = 0; i < count; i++) Frame(dt);
    }

    /// <summary>The window pixel of a canvas point.</summary>
    public Vector2 Px(float x, float y) => Canvas.CanvasToScreen(new Vector2(x, y));

    public static Vector2 CenterOf(GameObject go) => go.Rect.LocalToCanvasPoint(go.Rect.Rect.Center);

    public static RectF Bounds(GameObject go) => go.Rect.CanvasBounds;

    public void Press(float x, float y) => World.Input.QueuePointerDown(Px(x, y));
    public void MoveTo(float x, float y) => World.Input.QueuePointerMove(Px(x, y));
    public void Release(float x, float y) => World.Input.QueuePointerUp(Px(x, y));

    /// <summary>Press and release at one canvas point, then a frame.</summary>
    public void Click(float x, float y)
    {
        Press(x, y);
        Release(x, y);
        Frame();
    }
}
