using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vestrel.Desktop.Audio;
using Vestrel.Desktop.Input;
using Vestrel.Desktop.Rendering;
using Vestrel.Engine.Content;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Rendering;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using XColor = Microsoft.Xna.Framework.Color;

namespace Vestrel.Desktop.Hosting;

/// <summary>
/// The game's window: a MonoGame DesktopGL game with a variable step and vsync, so the world's
/// own fixed-step accumulator is the only one. Each update feeds the window's input to the world
/// and ticks it, at most at the display's rate (<see cref="FramePacer"/>); a draw renders the
/// laid-out tree, and only when something changed: the world changed
/// (<see cref="World.TakeChanges"/>) other than only below a cover that hides it (an opaque page
/// over the whole canvas, <see cref="SceneRenderer.Unseen"/>), or it is one of the first frames or
/// of those after a window event (shown, exposed, moved, resized, restored, focus, another display)
/// or a change of size, which are always drawn. A minimised or hidden window draws
/// nothing. Focus changes pause and resume the app.
/// With a screenshot path it runs the given number of frames on a manual clock (1/60 s each)
/// into an off-screen target, writes that as a PNG and exits.
/// </summary>
/// <remarks>
/// The canvas is drawn in the <see cref="Letterbox"/> of the window and the pointer is taken
/// relative to it. F11 and Alt+Enter switch borderless fullscreen on the window's display. With a
/// <see cref="WindowStateFile"/> the window opens where and as it was closed (moved onto a display
/// that exists; a given <c>--size</c> wins and opens it windowed) and is saved when it closes.
/// Run through <see cref="RunToEnd"/>, it says in one line why it ended (<see cref="End"/>).
/// </remarks>
public sealed class DesktopHost : Microsoft.Xna.Framework.Game
{
    public const double ScreenshotFrameSeconds = 1.0 / 60.0;

    private static readonly XColor Background = MonoGameRenderer.Premultiply(Palette.Ink);

    private readonly HostOptions _options;
    private readonly Action<DesktopHost> _buildScene;
    private readonly GraphicsDeviceManager _graphics;
    private readonly ManualClock? _manualClock;
    private readonly SceneRenderer _sceneRenderer = new() { TrackCover = true };
    private readonly List<GameObject> _changed = new();
    private RenderTarget2D? _target;
    private int _framesDrawn;
    private int _framesTicked;
    private bool _resizing;
    private AppLifecycle? _lifecycle;
    private WindowStateFile? _stateFile;
    private WindowPlacement? _restore;
    private SdlEventWatch? _mouse;
    private WindowEventWatch? _windowEvents;
    private Point _drawnSize;

    /// <summary>
    /// How many frames are drawn whatever changed, from the start and after each window event: two,
    /// because the window system may give the drawing its new size (a window made at one size and
    /// shown at another, resized, moved to another display) only after the frame drawn across the
    /// change is shown, so that frame can land cut and shifted and the next one puts it right.
    /// </summary>
    private const int WholeFramesAfterEvent = 2;

    private int _wholeFrames = WholeFramesAfterEvent;
    private bool _offScreen;
    private long _firstTickMs;
    private long _firstRenderMs;
    private Rectangle _windowed;
    private Point _windowedFrame;
    private bool _fullscreenAtStart;
    private SceneReady _sceneReady = null!;

    /// <summary>
    /// A window over <paramref name="services"/> (the world's services; their lifecycle, when it is
    /// an <see cref="AppLifecycle"/>, hears the window's focus). <paramref name="buildScene"/> makes
    /// the first screen on the thread pool while the window and its graphics device are made (see
    /// <see cref="MakeWorld"/>): it builds in the world and hooks the host's events, and touches
    /// neither the window nor the renderer, which do not exist yet.
    /// </summary>
    public DesktopHost(HostOptions options, PlatformServices services, Action<DesktopHost> buildScene, IClipboard? clipboard = null,
        WindowStateFile? windowState = null)
        : this(options, Task.FromResult(services), buildScene, clipboard, windowState is null ? null : _ => windowState)
    {
    }

    /// <summary>
    /// A window over services still being made: the window opens meanwhile, and the host waits for
    /// them (and makes its world over them) only once the window and its graphics device exist.
    /// <paramref name="windowState"/> gives the window's placement file over the services' log.
    /// </summary>
    public DesktopHost(HostOptions options, Task<PlatformServices> services, Action<DesktopHost> buildScene, IClipboard? clipboard,
        Func<ILog, WindowStateFile>? windowState)
    {
        _options = options;
        _buildScene = buildScene;
        _services = services;
        _clipboard = clipboard;
        _windowState = windowState;
        _clock = options.IsScreenshot ? _manualClock = new ManualClock() : new StopwatchClock();
        Input = new WindowInput();

        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.Width,
            PreferredBackBufferHeight = options.Height,
            SynchronizeWithVerticalRetrace = !options.IsScreenshot,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Vestrel";
        _scene = Task.Run(MakeWorld);
    }

    private readonly FramePacer _pacer = new();
    private readonly SdlTextInput _textInput = new();
    private readonly Task<PlatformServices> _services;
    private readonly IClipboard? _clipboard;
    private readonly Func<ILog, WindowStateFile>? _windowState;
    private readonly IClockSource _clock;
    /// <summary>The world and its first screen, made from the constructor on.</summary>
    private readonly Task<SceneReady> _scene;

    private static TimeSpan SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    /// <summary>When the first screen was ready (ms after the process started) and how long its build took (a class: the task over it is precompiled).</summary>
    private sealed record SceneReady(double ReadyMs, long BuildMs);

    /// <summary>The running game; made on the thread pool right before the scene is built, and there from <see cref="Initialize"/> on.</summary>
    public World World { get; private set; } = null!;

    /// <summary>The services' log; there from <see cref="Initialize"/> on.</summary>
    public ILog Log { get; private set; } = null!;

    /// <summary>Says why the game ends: a close of the window, a <see cref="Quit"/>, an exception out of <see cref="RunToEnd"/>, or what the program reports.</summary>
    public GameEnd End { get; } = new(Console.Error);

    private string? _quitReason;

    /// <summary>The world's audio output, probed for a device once the first frame is shown.</summary>
    public DesktopAudio Audio { get; private set; } = null!;

    public WindowInput Input { get; }

    /// <summary>Where the window's input goes: the world's input system, unless the scene builder sets another.</summary>
    public IInputQueue InputQueue { get; set; } = null!;

    public MonoGameRenderer Renderer { get; private set; } = null!;

    /// <summary>Runs before each frame's update with the frame's number from 0 (tests use it to act at a given frame).</summary>
    public event Action<DesktopHost, int>? BeforeFrame;

    /// <summary>Runs once, right after the first frame is drawn and shown, and before the next frame's update.</summary>
    public event Action<DesktopHost>? FirstFrameDrawn;

    /// <summary>Frames drawn so far.</summary>
    public int FramesDrawn => _framesDrawn;

    /// <summary>Seconds from the process start to the first frame shown.</summary>
    public double? FirstFrameSeconds { get; private set; }

    /// <summary>Set when the screenshot could not be written.</summary>
    public Exception? ScreenshotError { get; private set; }

    /// <summary>The pixel size of what is drawn on: the window's back buffer, or the screenshot size.</summary>
    public Point TargetSize => _target is not null
        ? new Point(_target.Width, _target.Height)
        : new Point(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Where the canvas is drawn on the target, in its pixels.</summary>
    public Rectangle CanvasBounds => Letterbox.Fit(TargetSize.X, TargetSize.Y);

    /// <summary>The pixel size the world is drawn at: the canvas's part of the target.</summary>
    public Point DrawSize => CanvasBounds.Size;

    public bool IsFullscreen => _graphics.IsFullScreen;

    /// <summary>Switches borderless fullscreen on the window's display on or off; the windowed bounds come back afterwards.</summary>
    public void SetFullscreen(bool on)
    {
        if (_options.IsScreenshot || on == _graphics.IsFullScreen) return;
        if (on)
        {
            _windowed = new Rectangle(Window.Position, Window.ClientBounds.Size);
            _windowedFrame = SdlDisplays.FrameOffset(Window.Handle);
            var display = SdlDisplays.OfWindow(Window.Handle) ?? new Rectangle(0, 0,
                GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Width, GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height);
            _graphics.HardwareModeSwitch = false;
            _graphics.IsFullScreen = true;
            Resize(display.Width, display.Height);
        }
        else
        {
            _graphics.IsFullScreen = false;
            Resize(_windowed.Width, _windowed.Height);
            Window.Position = _windowed.Location;
        }
        Log.Info(on ? "Fullscreen on." : "Fullscreen off.");
    }

    /// <summary>
    /// Made on the thread pool while the main thread opens the window and makes its graphics
    /// device: waits for the services, makes the world and what hangs on them, reads the window's
    /// placement file (a problem with it is reported before the first screen, which lists them)
    /// and builds the first screen. Until the main thread claims the world's queue
    /// (<see cref="Initialize"/>) this thread is the world's main thread.
    /// </summary>
    private async Task<SceneReady> MakeWorld()
    {
        var services = await _services.ConfigureAwait(false);
        Log = services.Log;
        End.Log = Log;
        _lifecycle = services.Lifecycle as AppLifecycle;
        World = new World(_clock, services);
        Audio = new DesktopAudio(Log);
        World.Audio = Audio;
        services.Clipboard = _clipboard ?? new SdlClipboard(Log);
        InputQueue = new WorldInputQueue(World.Input);
        if (!_options.IsScreenshot && _windowState is not null)
        {
            _stateFile = _windowState(Log);
            _restore = _stateFile.Load();
            if (_stateFile.LoadProblem is { } problem) services.ReportLoadProblem(problem);
        }
        var build = Stopwatch.StartNew();
        _buildScene(this);
        return new SceneReady(SinceProcessStart().TotalMilliseconds, build.ElapsedMilliseconds);
    }

    protected override void Initialize()
    {
        // A failure to make the services or the first screen is thrown here, on the main thread.
        _sceneReady = _scene.GetAwaiter().GetResult();
        World.MainThread.Claim();
        _mouse = new SdlEventWatch(Input);
        _windowEvents = new WindowEventWatch();
        Window.TextInput += (_, e) => Input.OnTextInput(e.Character);
        Window.KeyDown += (_, e) => Input.OnKeyDown(e.Key);
        Window.KeyUp += (_, e) => Input.OnKeyUp(e.Key);
        Window.ClientSizeChanged += (_, _) => OnResized();
        Exiting += (_, _) =>
        {
            SaveWindowState();
            End.Say(_quitReason ?? "its window was closed");
        };
        RestoreWindowState();
        Activated += (_, _) => _lifecycle?.Resume();
        Deactivated += (_, _) =>
        {
            Input.OnFocusLost();
            _lifecycle?.Pause();
        };
        base.Initialize();
    }

    protected override void LoadContent()
    {
        var watch = Stopwatch.StartNew();
        Renderer = new MonoGameRenderer(GraphicsDevice, World.Sprites, log: Log);
        World.TextMetrics = Renderer.MeasurerFor;
        var renderer = watch.ElapsedMilliseconds;
        if (_options.IsScreenshot)
        {
            _target = new RenderTarget2D(GraphicsDevice, _options.Width, _options.Height, false,
                SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        Log.Debug($"Start-up: window ready {SinceProcessStart().TotalMilliseconds - watch.ElapsedMilliseconds:0} ms after the process started, the first screen {_sceneReady.ReadyMs:0} ms (built in {_sceneReady.BuildMs} ms off the main thread); renderer {renderer} ms.");
    }

    private void OnResized()
    {
        if (_resizing) return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        var buffer = GraphicsDevice.PresentationParameters;
        if (bounds.Width == _graphics.PreferredBackBufferWidth && bounds.Height == _graphics.PreferredBackBufferHeight
            && bounds.Width == buffer.BackBufferWidth && bounds.Height == buffer.BackBufferHeight) return;
        Resize(bounds.Width, bounds.Height);
    }

    private void Resize(int width, int height)
    {
        _resizing = true;
        try
        {
            _graphics.PreferredBackBufferWidth = width;
            _graphics.PreferredBackBufferHeight = height;
            _graphics.ApplyChanges();
        }
        finally
        {
            _resizing = false;
        }
    }

    /// <summary>
    /// Puts the window where it was last time, on a display that exists; <c>--size</c> wins over the
    /// saved size and opens it windowed. The window is not shown yet, so a window manager places its
    /// frame at the position given, which is where the frame was saved.
    /// </summary>
    private void RestoreWindowState()
    {
        _windowed = new Rectangle(Window.Position, new Point(_options.Width, _options.Height));
        if (_restore is null) return;
        var placement = _restore;
        if (_options.HasSize) placement = placement with { Width = _options.Width, Height = _options.Height, Fullscreen = false };
        placement = placement.ClampTo(SdlDisplays.Usable());
        _windowed = placement.Bounds;
        Resize(placement.Width, placement.Height);
        Window.Position = placement.Bounds.Location;
        // Fullscreen takes once the window is shown: at the first update.
        _fullscreenAtStart = placement.Fullscreen;
    }

    /// <summary>Saves the windowed bounds: the frame's position (the client area's less the decorations) and the client area's size.</summary>
    private void SaveWindowState()
    {
        if (_stateFile is null) return;
        var windowed = IsFullscreen ? _windowed : new Rectangle(Window.Position, Window.ClientBounds.Size);
        var frame = IsFullscreen ? _windowedFrame : SdlDisplays.FrameOffset(Window.Handle);
        _stateFile.Save(new WindowPlacement(windowed.X - frame.X, windowed.Y - frame.Y, windowed.Width, windowed.Height, IsFullscreen));
    }

    protected override void Update(GameTime gameTime)
    {
        // MonoGame updates once more before its first draw; a screenshot's frames are exactly the ones drawn.
        if (_manualClock is not null && _framesTicked > _framesDrawn) return;
        // MonoGame updates once before its loop and once more before its first draw: the pacer
        // holds neither, so the first frame is shown as soon as it is made; it paces from the next one.
        if (_manualClock is null && _framesDrawn > 0) _pacer.BeginFrame();
        if (_fullscreenAtStart)
        {
            _fullscreenAtStart = false;
            SetFullscreen(true);
        }
        BeforeFrame?.Invoke(this, _framesTicked++);
        if (Input.TakeFullscreenToggle()) SetFullscreen(!IsFullscreen);
        // The back buffer follows the window also where the window changed without telling (a switch at start).
        if (_target is null) OnResized();
        var canvas = CanvasBounds;
        Input.PointerOrigin = new System.Numerics.Vector2(canvas.X, canvas.Y);
        if (_target is null) Input.PointerScale = SdlDisplays.PixelScale(Window.Handle);
        Input.Flush(InputQueue);
        SetScreenSize();
        _manualClock?.Advance(ScreenshotFrameSeconds);
        var tick = _framesDrawn == 0 ? Stopwatch.StartNew() : null;
        World.Tick();
        PlaceInputMethod();
        // MonoGame may update twice before its first draw: both count.
        if (tick is not null) _firstTickMs += tick.ElapsedMilliseconds;
        // MonoGame's update before its loop draws nothing, and a draw suppressed there would carry
        // over to the loop's first frame: nothing is suppressed before the first frame is drawn.
        if (_target is null && !WantsDraw() && _framesDrawn > 0) SuppressDraw();
        base.Update(gameTime);
    }

    /// <summary>Keeps the input method's candidate list beside the caret of the field being edited.</summary>
    private void PlaceInputMethod()
    {
        if (World.Input.FocusedReceiver is not InputField { CaretCanvasBounds: { } caret } field
            || field.Rect.RootCanvas is not { } canvas) return;
        var topLeft = Input.ToWindow(canvas.CanvasToScreen(new System.Numerics.Vector2(caret.XMin, caret.YMax)));
        var bottomRight = Input.ToWindow(canvas.CanvasToScreen(new System.Numerics.Vector2(caret.XMax, caret.YMin)));
        _textInput.SetCaret((int)topLeft.X, (int)topLeft.Y, (int)(bottomRight.X - topLeft.X), (int)(bottomRight.Y - topLeft.Y));
    }

    /// <summary>
    /// Whether this frame is drawn in the window: the first ones and those right after the window
    /// had an event, came back on screen or changed its size (<see cref="WholeFramesAfterEvent"/>),
    /// and otherwise one in which the world changed where it shows; never while it is off screen
    /// (what changed meanwhile is drawn when it is back, at its window event).
    /// </summary>
    private bool WantsDraw()
    {
        var changed = World.TakeChanges(_changed, out var elsewhere);
        var windowEvent = _windowEvents?.Take() ?? false;
        if (windowEvent || _framesDrawn == 0) _pacer.FramesPerSecond = SdlDisplays.RefreshRate(Window.Handle);
        var wasOffScreen = _offScreen;
        _offScreen = SdlDisplays.IsOffScreen(Window.Handle);
        if (_offScreen) return false;
        if (wasOffScreen || windowEvent || TargetSize != _drawnSize) _wholeFrames = WholeFramesAfterEvent;
        if (_wholeFrames > 0)
        {
            _wholeFrames--;
            return true;
        }
        return changed && (elsewhere || !_sceneRenderer.Unseen(_changed, Renderer));
    }

    /// <summary>Tells the canvas scalers the pixel size the canvas is drawn at.</summary>
    private void SetScreenSize()
    {
        var size = DrawSize;
        World.Layout.ScreenSize = new System.Numerics.Vector2(size.X, size.Y);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_target is not null) GraphicsDevice.SetRenderTarget(_target);
        var size = TargetSize;
        GraphicsDevice.Viewport = new Viewport(0, 0, size.X, size.Y);
        GraphicsDevice.RasterizerState = RasterizerState.CullNone;
        GraphicsDevice.Clear(Background);
        GraphicsDevice.Viewport = new Viewport(CanvasBounds);
        _drawnSize = size;
        var render = _framesDrawn == 0 ? Stopwatch.StartNew() : null;
        _sceneRenderer.Render(World, Renderer);
        if (render is not null) _firstRenderMs = render.ElapsedMilliseconds;
        _framesDrawn++;
        base.Draw(gameTime);

        if (_target is null) return;
        GraphicsDevice.SetRenderTarget(null);
        if (_framesDrawn < _options.Frames) return;
        SaveScreenshot(_target, _options.ScreenshotPath!);
        Quit(ScreenshotError is null ? "its screenshot was written" : "its screenshot could not be written");
    }

    /// <summary>Closes the window as a close of the window does, the end's line giving <paramref name="reason"/>.</summary>
    public void Quit(string reason)
    {
        _quitReason ??= reason;
        Exit();
    }

    /// <summary>
    /// Runs the window until it closes. An exception that ends it is written with its stack as the
    /// end's line (and not thrown on): false then.
    /// </summary>
    public bool RunToEnd()
    {
        try
        {
            Run();
            return true;
        }
        catch (Exception e)
        {
            End.Fault(e);
            return false;
        }
    }

    /// <summary>
    /// Shows the frame; after the first one, runs the work hooked on it and then logs when that
    /// frame was shown (and how long the hooked work took).
    /// </summary>
    protected override void EndDraw()
    {
        var present = FirstFrameSeconds is null ? Stopwatch.StartNew() : null;
        base.EndDraw();
        if (FirstFrameSeconds is not null) return;
        FirstFrameSeconds = SinceProcessStart().TotalSeconds;
        // What ReadyToRun could not hold and the main thread compiled itself before the frame.
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var jit = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        Log.Debug($"First frame: update {_firstTickMs} ms, drawing {_firstRenderMs} ms, showing {present!.ElapsedMilliseconds} ms; the main thread compiled {compiled} methods ({jit.TotalMilliseconds:0} ms).");
        var hooked = Stopwatch.StartNew();
        // Opening the audio device takes a while and nothing plays before the player acts.
        Audio.Probe();
        FirstFrameDrawn?.Invoke(this);
        Log.Info($"First frame drawn {FirstFrameSeconds * 1000:0} ms after the process started; the start-up work after it took {hooked.ElapsedMilliseconds} ms.");
    }

    private void SaveScreenshot(RenderTarget2D target, string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using var file = File.Create(path);
            target.SaveAsPng(file, target.Width, target.Height);
            Log.Info($"Screenshot of frame {_framesDrawn} written to {path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            ScreenshotError = e;
            Log.Error($"The screenshot could not be written to {path}.", e);
        }
    }

    protected override void UnloadContent()
    {
        _mouse?.Dispose();
        _windowEvents?.Dispose();
        _target?.Dispose();
        Renderer?.Dispose();
        Audio?.Dispose();
        base.UnloadContent();
    }
}
