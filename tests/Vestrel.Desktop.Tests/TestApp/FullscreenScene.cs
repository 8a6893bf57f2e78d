using Vestrel.Desktop.Hosting;
using Vestrel.Engine.UI;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// A real window (no screenshot) with one button off the canvas's centre. Switches fullscreen
/// with the key given as the scene's argument ("f11" or "alt-enter") through SDL's queue, then
/// once the back buffer has its new size taps the button where it is drawn and exits. Prints
/// "start=" and "after=" (the target size and the canvas's place on it) and "clicked=".
/// </summary>
internal static class FullscreenScene
{
    public static void Build(DesktopHost host, string key)
    {
        var world = host.World;
        var clicks = 0;
        var button = world.Build(() =>
        {
            var canvas = TestAppProgram.Canvas(world);
            return Ui.Button(canvas, "Tap", "Tap", Box.Anchored(0f, 0f, 120f, 160f, 240f, 140f));
        });
        button.OnClick.AddListener(() => clicks++);

        var toggledAt = -1;
        var tapped = -1;
        var start = default(Microsoft.Xna.Framework.Point);
        host.BeforeFrame += (h, frame) =>
        {
            if (frame == 3)
            {
                start = h.TargetSize;
                Console.WriteLine($"start={Describe(h)}");
                if (key == "f11") SdlEvents.Key(h.Window.Handle, SdlEvents.F11Scancode, SdlEvents.F11Keycode);
                else SdlEvents.Chord(h.Window.Handle, (SdlEvents.LeftAltScancode, SdlEvents.LeftAltKeycode), (SdlEvents.EnterScancode, SdlEvents.EnterKeycode));
                toggledAt = frame;
            }
            else if (toggledAt > 0 && tapped < 0 && (h.TargetSize != start || frame > toggledAt + 120))
            {
                // Give the layout a frame at the new size before the tap.
                if (frame < toggledAt + 3) return;
                Console.WriteLine($"after={Describe(h)} fullscreen={h.IsFullscreen}");
                var at = button.GameObject.Rect.RootCanvas!.CanvasToScreen(button.GameObject.Rect.CanvasBounds.Center);
                var box = h.CanvasBounds;
                SdlEvents.Click(h.Window.Handle, box.X + (int)at.X, box.Y + (int)at.Y);
                tapped = frame;
            }
            else if (tapped > 0 && frame == tapped + 3)
            {
                Console.WriteLine($"clicked={clicks}");
                h.Exit();
            }
        };
    }

    private static string Describe(DesktopHost h) =>
        $"{h.TargetSize.X}x{h.TargetSize.Y} canvas {h.CanvasBounds.X},{h.CanvasBounds.Y},{h.CanvasBounds.Width}x{h.CanvasBounds.Height}";
}
