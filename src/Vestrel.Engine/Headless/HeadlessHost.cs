using System.Numerics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Rendering;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Headless;

/// <summary>
/// A world with no window: a manual clock, in-memory platform services, silent audio, a
/// recording renderer and a manual input driver. Tests open screens, click, drag, type, step time
/// and assert on what would be drawn.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultFrame = 1f / 60f;

    private readonly SceneRenderer _scene = new();

    public HeadlessHost(int width = 540, int height = 960)
        : this(width, height, static log => PlatformServices.CreateForTests(log))
    {
    }

    /// <summary>A host over services of the caller's making (file stores, say), logging to <see cref="Log"/>.</summary>
    public HeadlessHost(int width, int height, Func<MemoryLog, PlatformServices> services)
    {
        ArgumentNullException.ThrowIfNull(services);
        Log = new MemoryLog();
        Services = services(Log);
        Clock = new ManualClock();
        World = new World(Clock, Services);
        Renderer = new RecordingRenderer();
        World.TextMetrics = face => ((IRenderer)Renderer).MeasurerFor(face);
        Input = new ManualInputDriver(this);
        Resize(width, height);
    }

    public ManualClock Clock { get; }
    public World World { get; }
    public PlatformServices Services { get; }

    /// <summary>Everything the world and its services logged (secrets already masked).</summary>
    public MemoryLog Log { get; }

    public RecordingRenderer Renderer { get; }
    public ManualInputDriver Input { get; }

    /// <summary>The window size in pixels.</summary>
    public Vector2 WindowSize { get; private set; }

    public void Resize(int width, int height)
    {
        WindowSize = new Vector2(width, height);
        World.Layout.ScreenSize = WindowSize;
    }

    /// <summary>A root canvas with a canvas scaler on the reference resolution.</summary>
    public GameObject CreateCanvas(string name = "Canvas", int sortOrder = 0, float matchWidthOrHeight = 0f)
    {
        var go = World.CreateObject(name);
        go.AddComponent(new Canvas { SortOrder = sortOrder });
        go.AddComponent(new CanvasScaler { MatchWidthOrHeight = matchWidthOrHeight });
        World.Layout.Run();
        return go;
    }

    /// <summary>
    /// Called before each frame of <see cref="Step"/>: a test that must not depend on how long work
    /// off the main thread takes waits for it here, so its results land in the next frame.
    /// </summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>Advances the clock, runs one frame and records what it would draw.</summary>
    public void Step(float seconds = DefaultFrame)
    {
        BeforeFrame?.Invoke();
        Clock.Advance(seconds);
        World.Tick();
        Render();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of clock time have passed.</summary>
    public void Advance(float seconds, float frame = DefaultFrame)
    {
        var frames = (int)MathF.Ceiling(seconds / frame - 1e-4f);
        for (var i = 0; i < frames; i++) Step(frame);
    }

    /// <summary>Steps frames until the condition holds; false when <paramref name="timeoutSeconds"/> of clock time pass first.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 10f, float frame = DefaultFrame)
    {
        var spent = 0f;
        while (!condition())
        {
            if (spent >= timeoutSeconds) return false;
            Step(frame);
            spent += frame;
        }
        return true;
    }

    /// <summary>Records the current tree into <see cref="Renderer"/> without moving time.</summary>
    public void Render()
    {
        Renderer.Clear();
        _scene.Render(World, Renderer);
    }

    public GameObject? Find(string path) => World.Find(path);

    /// <summary>The text the last frame drew for the object at this path (and below it).</summary>
    public string TextOf(string path) => Renderer.TextOf(path);

    public void Dispose() => Services.Dispose();
}
