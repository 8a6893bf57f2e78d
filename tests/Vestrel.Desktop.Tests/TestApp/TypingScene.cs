using System.Numerics;
using Vestrel.Desktop.Hosting;
using Vestrel.Desktop.Input;
using Vestrel.Engine.UI;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// Types through the system's event queue: committed Chinese text, Latin text, then Backspace;
/// prints what reached the game.
/// </summary>
internal static class TypingScene
{
    private sealed class Recorder : IInputQueue
    {
        public readonly List<string> Seen = new();
        public void QueuePointerMove(Vector2 pixels) { }
        public void QueuePointerDown(Vector2 pixels) { }
        public void QueuePointerUp(Vector2 pixels) { }
        public void QueueScroll(Vector2 notches) { }
        public void QueueKeyDown(Keys key) => Seen.Add("down:" + key);
        public void QueueKeyUp(Keys key) => Seen.Add("up:" + key);
        public void QueueTextInput(string text) => Seen.Add("text:" + text);
    }

    public static void Build(DesktopHost host)
    {
        var canvas = host.World.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        var recorder = new Recorder();
        host.InputQueue = recorder;
        host.BeforeFrame += (h, frame) =>
        {
            switch (frame)
            {
                case 1:
                    SdlEvents.Text(h.Window.Handle, "神仙");
                    SdlEvents.Text(h.Window.Handle, "ab");
                    break;
                case 3:
                    SdlEvents.Key(h.Window.Handle, SdlEvents.BackspaceScancode, SdlEvents.BackspaceKeycode);
                    break;
                case 5:
                    Console.WriteLine("seen=" + string.Join("|", recorder.Seen));
                    break;
            }
        };
    }
}
