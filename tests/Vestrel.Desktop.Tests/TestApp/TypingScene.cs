using Vestrel.Desktop.Hosting;
using Vestrel.Engine.UI;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// Clicks into an input field and types into it through the system's event queue: committed
/// Chinese text, Latin text, then Backspace pressed once and then held; prints the field's text
/// after each step.
/// </summary>
internal static class TypingScene
{
    public static void Build(DesktopHost host)
    {
        var world = host.World;
        var field = world.Build(() =>
        {
            var canvas = TestAppProgram.Canvas(world);
            return Ui.InputField(canvas, "Name", Box.At(0, 0, 800, 120));
        });
        host.BeforeFrame += (h, frame) =>
        {
            switch (frame)
            {
                case 1:
                    // The field sits in the middle of the window; the click goes down and up within one frame.
                    SdlEvents.Click(h.Window.Handle, h.DrawSize.X / 2, h.DrawSize.Y / 2);
                    break;
                case 2:
                    Console.WriteLine("focused=" + (world.Input.FocusedReceiver == field));
                    SdlEvents.Text(h.Window.Handle, "神仙");
                    SdlEvents.Text(h.Window.Handle, "ab");
                    break;
                case 4:
                    Console.WriteLine("typed=" + field.Text);
                    SdlEvents.Key(h.Window.Handle, SdlEvents.BackspaceScancode, SdlEvents.BackspaceKeycode);
                    break;
                case 6:
                    Console.WriteLine("erased=" + field.Text);
                    // Held down: the first press and one repeat.
                    SdlEvents.Key(h.Window.Handle, SdlEvents.BackspaceScancode, SdlEvents.BackspaceKeycode, repeats: 1);
                    break;
                case 8:
                    Console.WriteLine("held=" + field.Text);
                    break;
            }
        };
    }
}
