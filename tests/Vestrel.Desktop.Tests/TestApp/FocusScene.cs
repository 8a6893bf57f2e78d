/*
 * Records the lifecycle's Paused and Resumed events in one list while a BeforeFrame handler feeds
 * focus events to the window: gained at frame 1, lost at 2, gained again at 3. Each result is read
 * a frame after its event, which gives the host a frame to deal with it.
 */
using Vestrel.Desktop.Hosting;
using Vestrel.Engine.UI;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>The window loses and regains the focus; prints what the app's pause and resume service heard.</summary>
internal static class FocusScene
{
    public static void Build(DesktopHost host)
    {
        var canvas = TestAppProgram.Canvas(host.World);
        var heard = new List<string>();
        var lifecycle = host.World.Services.Lifecycle;
        lifecycle.Paused += () => heard.Add("paused");
        lifecycle.Resumed += () => heard.Add("resumed");
        host.BeforeFrame += (h, frame) =>
        {
            switch (frame)
            {
                case 1:
                    SdlEvents.Focus(h.Window.Handle, gained: true);
                    break;
                case 2:
                    // Drops whatever the gain at frame 1 raised, so "lost=" lists just what the
                    // loss caused.
                    heard.Clear();
                    SdlEvents.Focus(h.Window.Handle, gained: false);
                    break;
                case 3:
                    Console.WriteLine($"lost={string.Join(",", heard)} paused={lifecycle.IsPaused}");
                    SdlEvents.Focus(h.Window.Handle, gained: true);
                    break;
                case 4:
                    // The list was not cleared at frame 3, so a pause followed by a resume reads
                    // "paused,resumed" here.
                    Console.WriteLine($"heard={string.Join(",", heard)} paused={lifecycle.IsPaused}");
                    break;
            }
        };
    }
}
