using BenchmarkDotNet.Attributes;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vestrel.Desktop.Rendering;
using Vestrel.Engine.Content;
using Vestrel.Engine.Rendering;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Benchmarks.Desktop;

/// <summary>
/// CPU time to draw one 540×960 screen of 300 elements: 20 rows, each a rounded panel with four
/// sprite tiles, five badges and five one-line texts (100 lines of Chinese with colour runs).
/// Needs a display (run under xvfb-run on a headless machine).
/// </summary>
/// <remarks>
/// <see cref="Draw"/> includes filling the pixels; with software OpenGL (Mesa's llvmpipe, as
/// under Xvfb) that is CPU work a graphics card would do. <see cref="DrawWithoutPixelFill"/>
/// draws the same screen into a 1×1 target, so every quad still goes through the renderer,
/// SpriteBatch and the driver's vertex stage, but almost no pixel is filled: the CPU cost of
/// drawing as it would be with a graphics card.
/// </remarks>
[MemoryDiagnoser]
public class DrawBenchmark
{
    private sealed class Window : Microsoft.Xna.Framework.Game
    {
        public Window()
        {
            _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };
        }
    }

    private Window _window = null!;
    private MonoGameRenderer _renderer = null!;
    private RenderTarget2D _target = null!;
    private RenderTarget2D _tiny = null!;
    private readonly SceneRenderer _scene = new();
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _window = new Window();
        _window.RunOneFrame();
        var device = _window.GraphicsDevice;
        _renderer = new MonoGameRenderer(device, new SpriteRegistry());
        _target = new RenderTarget2D(device, 540, 960);
        _tiny = new RenderTarget2D(device, 1, 1);
        _world = new World(new ManualClock());
        Elements = BuildScreen(_world);
        _world.RunFrame(1 / 60f);
        Draw();
    }

    /// <summary>Images and texts on the screen.</summary>
    public int Elements { get; private set; }

    private static int BuildScreen(World world)
    {
        var count = 0;
        world.Build(() =>
        {
            var canvas = world.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<CanvasScaler>().ScreenSize = new System.Numerics.Vector2(540, 960);
            for (var row = 0; row < 20; row++)
            {
                var panel = Ui.Panel(canvas, "Row" + row, Box.Anchored(0.5f, 1f, 0, -10 - row * 95, 1060, 90));
                count++;
                for (var i = 0; i < 4; i++, count++)
                    Ui.Image(panel, "Icon" + i, "图标/物品" + (row * 4 + i), Box.Anchored(0f, 0.5f, 50 + i * 90, 0, 80, 80));
                for (var i = 0; i < 5; i++, count++)
                    Ui.Image(panel, "Badge" + i, null, Box.Anchored(1f, 0.5f, -30 - i * 50, 25, 40, 30), Palette.Gold).CornerRadius = 8;
                for (var i = 0; i < 5; i++, count++)
                {
                    var grade = (row + i) % 3;
                    var mark = grade switch { 0 => "<color=#DB5FFF>神</color>", 1 => "<color=#64B2FF>仙</color>", _ => "<color=#00D211>凡</color>" };
                    Ui.Text(panel, "Line" + i, $"{mark}弟子{row * 5 + i} 灵石{i * 37}", Box.Anchored(0f, 0.5f, 110 + i * 210, -25, 205, 40), 24f,
                        alignment: TextAnchor.MiddleLeft).Wrap = false;
                }
            }
            return canvas;
        });
        return count;
    }

    [Benchmark]
    public void Draw() => DrawInto(_target);

    [Benchmark]
    public void DrawWithoutPixelFill() => DrawInto(_tiny);

    private void DrawInto(RenderTarget2D target)
    {
        var device = _window.GraphicsDevice;
        device.SetRenderTarget(target);
        device.Clear(Color.Black);
        _scene.Render(_world, _renderer);
        device.SetRenderTarget(null);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _target.Dispose();
        _tiny.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}
