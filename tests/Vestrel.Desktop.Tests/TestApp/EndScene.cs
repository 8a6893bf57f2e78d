using Vestrel.Desktop.Hosting;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// A window that ends at its tenth frame: "end-close" by the request to quit that closing the
/// window gives, "end-throw" by an exception thrown out of the frame.
/// </summary>
internal static class EndScene
{
    public static void Build(DesktopHost host, bool close)
    {
        TestAppProgram.Canvas(host.World);
        host.BeforeFrame += (h, frame) =>
        {
            if (frame != 10) return;
            if (close) SdlEvents.Quit(h.Window.Handle);
            else throw new InvalidOperationException("a fault in the frame");
        };
    }
}
