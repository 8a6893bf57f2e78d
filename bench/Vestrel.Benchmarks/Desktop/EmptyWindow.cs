using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Vestrel.Benchmarks.Desktop;

/// <summary>
/// The reference for the game's first frame: an empty MonoGame window of the game's size on the
/// same stack, which clears its first frame, shows it, prints when ("First frame drawn N ms after
/// the process started", as the game logs it) and exits. Started by <c>--empty-window</c>.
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
        Console.Error.WriteLine($"First frame drawn {ms:0} ms after the process started.");
        Exit();
    }
}
