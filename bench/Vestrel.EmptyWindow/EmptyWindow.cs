using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Vestrel.EmptyWindow;

/// <summary>
/// An empty MonoGame DesktopGL window made as the game makes its own (size, vsync, profile,
/// resizable, pointer shown): it clears its first frame, shows it, prints when ("First frame drawn
/// N ms after the process started", as the game logs it) with the methods its main thread compiled
/// until then, and exits.
/// </summary>
public sealed class EmptyWindow : Microsoft.Xna.Framework.Game
{
    private bool _shown;

    public EmptyWindow()
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 540,
            PreferredBackBufferHeight = 960,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Vestrel";
    }

    public static void Main()
    {
        using var window = new EmptyWindow();
        window.Run();
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_shown) return;
        _shown = true;
        var ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        long methods = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var jit = System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds;
        Console.Error.WriteLine($"First frame drawn {ms:0} ms after the process started; the main thread compiled {methods} methods ({jit:0} ms).");
        Exit();
    }
}
