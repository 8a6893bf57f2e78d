using Vestrel.Desktop.Hosting;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// The login scene's road to the main page, then the sect naming screen (as a rename token opens
/// it) and its name field edited through the system's event queue: a click into the field,
/// committed Chinese, Left twice, an ideograph typed in the middle, Home and Shift+Right twice,
/// Ctrl+C, End, Ctrl+V, an input method's composition begun and dropped, and, four frames before the last frame, Shift+Left twice, so the picture
/// shows the caret and a selection. Prints the field after each step: "focused=", "typed=",
/// "caret=" (in characters), "inserted=", "pasted=", "composing=", "shown=", "composed=", "selected=", "final.caret=", the field's
/// and the caret's rects and the caret's colour ("caret.colour=").
/// </summary>
internal static class SectNameScene
{
    /// <summary>The frames the scene is run for.</summary>
    public const int Frames = 90;

    public static void Build(DesktopHost host)
    {
        LoginScene.Build(host);
        InputField? field = null;
        var step = -1;
        var wait = 0;
        host.BeforeFrame += (h, frame) =>
        {
            var window = h.Window.Handle;
            if (frame == Frames - 4 && field is not null)
            {
                SdlEvents.Chord(window, SdlEvents.LeftShift, SdlEvents.Left);
                SdlEvents.Chord(window, SdlEvents.LeftShift, SdlEvents.Left);
                return;
            }
            if (frame == Frames - 1 && field is not null)
            {
                Console.WriteLine("selected=" + field.SelectedText);
                Console.WriteLine("final.caret=" + field.CaretPosition);
                var caret = field.TextComponent!.GameObject.Find("Caret")!;
                TestAppProgram.PrintPixelRect(h, field.GameObject);
                TestAppProgram.PrintPixelRect(h, caret);
                TestAppProgram.PrintPixelRect(h, field.TextComponent.GameObject.Find("Selection")!);
                Console.WriteLine("caret.colour=" + caret.GetComponent<Image>()!.DrawColor.ToHex());
                return;
            }
            if (step < 0)
            {
                if (frame <= 10 || 主页面C.instance is not { GameObject.ActiveInHierarchy: true }) return;
                UIManager.instance!.OpenUI_不关闭其他UI("门派起名", "");
                step = 0;
                wait = 3;
            }
            if (wait-- > 0) return;
            wait = 2;
            switch (step++)
            {
                case 0:
                    field = UIManager.instance!.UI已打开字典["门派起名"].FindDeep("Inp_门派名字")!.GetComponent<InputField>()!;
                    var at = field.Rect.RootCanvas!.CanvasToScreen(field.Rect.CanvasBounds.Center);
                    SdlEvents.Click(window, (int)at.X, (int)at.Y);
                    break;
                case 1:
                    Console.WriteLine("focused=" + field!.IsFocused);
                    SdlEvents.Text(window, "天下第一");
                    break;
                case 2:
                    Console.WriteLine("typed=" + field!.Text);
                    SdlEvents.Key(window, SdlEvents.Left.Scancode, SdlEvents.Left.Keycode);
                    SdlEvents.Key(window, SdlEvents.Left.Scancode, SdlEvents.Left.Keycode);
                    break;
                case 3:
                    Console.WriteLine("caret=" + field!.CaretPosition);
                    SdlEvents.Text(window, "剑");
                    break;
                case 4:
                    Console.WriteLine("inserted=" + field!.Text);
                    SdlEvents.Key(window, SdlEvents.Home.Scancode, SdlEvents.Home.Keycode);
                    SdlEvents.Chord(window, SdlEvents.LeftShift, SdlEvents.Right);
                    SdlEvents.Chord(window, SdlEvents.LeftShift, SdlEvents.Right);
                    SdlEvents.Chord(window, SdlEvents.LeftControl, SdlEvents.C);
                    SdlEvents.Key(window, SdlEvents.End.Scancode, SdlEvents.End.Keycode);
                    SdlEvents.Chord(window, SdlEvents.LeftControl, SdlEvents.V);
                    break;
                case 5:
                    Console.WriteLine("pasted=" + field!.Text);
                    SdlEvents.Composition(window, "jian", 4);
                    break;
                case 6:
                    Console.WriteLine("composing=" + field!.Composition);
                    Console.WriteLine("shown=" + field.TextComponent!.Value);
                    SdlEvents.Composition(window, "", 0);
                    break;
                case 7:
                    Console.WriteLine("composed=" + field!.Text + "|" + field.TextComponent!.Value);
                    break;
            }
        };
    }
}
