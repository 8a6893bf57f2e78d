using System.Reflection;
using System.Runtime.CompilerServices;
using Vestrel.Engine.Content;
using Vestrel.Engine.Rendering;
using Vestrel.Engine.Headless;
using Vestrel.Engine.UI;

namespace Vestrel.Desktop.Hosting;

/// <summary>
/// Compiles on the thread pool, while the window opens, what the main thread would otherwise
/// compile itself before its first frame: ReadyToRun cannot hold the framework's generic code over
/// another assembly's value types (the engine's text runs and lines, queued input, drawn spans,
/// lifecycle cache and property comparers; the game's module table; the glyph lists of the font
/// library). The engine's frame path is run once: a small screen of its own (panel, picture, texts,
/// a button, a toggle, a text field, a masked list) is built, laid out, ticked, clicked and drawn in
/// a headless world of its own, of which nothing reaches the game's; the collections the game and
/// the font library make on that path are used as they use them, the window's input is fed to it,
/// and the texture's generic upload methods are compiled for the pixels the renderer uploads.
/// </summary>
internal static class FramePathWarmup
{
    public static Task Start() => Task.Run(Run);

    /// <summary>The whole warm-up, on the calling thread.</summary>
    internal static void Run()
    {
        // The module table the login screen reads, and the glyph lists the font library measures with, used as they are.
        var modules = new OrderedDictionary<string, Vestrel.Game.ui.模块data>(StringComparer.Ordinal);
        for (var i = 0; i < 20; i++) modules.TryAdd("模块" + i, default);
        _ = modules.TryGetValue("模块1", out _) && modules.ContainsKey("模块2") && modules.IndexOf("模块3") > 0;
        var glyphs = new List<FontStashSharp.Glyph>();
        for (var i = 0; i < 20; i++) glyphs.Add(default);
        _ = glyphs[glyphs.Count - 1];
        using var host = new HeadlessHost();
        var canvas = host.CreateCanvas();
        var screen = Ui.Screen(host.World, canvas, "warm-up");
        var panel = Ui.Panel(screen, "panel", Box.Fill(), Palette.Ink);
        Ui.Image(panel, "picture", "icon", Box.At(0, 300, 200, 200));
        Ui.Text(panel, "title", "<color=#ffcc00>标题</color> Title", Box.At(0, 100, 600, 80), alignment: TextAnchor.UpperLeft);
        var button = Ui.Button(panel, "button", "确定", Box.At(0, -100, 300, 100));
        Ui.Toggle(panel, "toggle", "记住", Box.At(0, -250, 300, 80));
        Ui.InputField(panel, "field", Box.At(0, -400, 600, 100));
        var list = Ui.Node(panel, "list", Box.At(0, -600, 600, 200));
        list.AddComponent<Mask>();
        var rows = Ui.Node(list, "rows", Box.Fill());
        rows.AddComponent<VerticalLayoutGroup>();
        for (var i = 0; i < 3; i++) Ui.Text(rows, "row" + i, "行 " + i, null, 30f);
        for (var i = 0; i < 2; i++) host.Step();
        host.Input.Click(button.GameObject);
        host.Step();
        new SceneRenderer { TrackCover = true }.Render(host.World, host.Renderer);
        // The window's input as the host feeds it, and the texture uploads of the glyphs and icons.
        var input = new Input.WindowInput();
        input.OnPointerMoved(10, 10);
        input.Flush(new Input.WorldInputQueue(host.World.Input));
        foreach (var method in typeof(Microsoft.Xna.Framework.Graphics.Texture2D).GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (!method.IsGenericMethodDefinition || method.GetGenericArguments().Length != 1) continue;
            foreach (var pixel in (Type[])[typeof(byte), typeof(Microsoft.Xna.Framework.Color)])
                RuntimeHelpers.PrepareMethod(method.MakeGenericMethod(pixel).MethodHandle);
        }
    }
}
