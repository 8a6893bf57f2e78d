/*
 * Builds one still canvas through the world and keeps it as the root, then at frame 1 looks up six
 * objects by name below it and prints their pixel rects. Checks on a screenshot can thus find each
 * object without repeating the layout.
 */
using Vestrel.Desktop.Hosting;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Desktop.Tests.TestApp;

/// <summary>
/// A fixed screen of what the renderer must get right: Chinese text in the three grade colours,
/// a masked child that reaches out of its mask, a half-transparent canvas group over another
/// colour, rounded panels, sprite tiles, bold and wrapped text.
/// </summary>
internal static class LookScene
{
    /// <summary>
    /// With the group's alpha of 0.5, an even mix of the two channel values is #804080: red (32 +
    /// 224) / 2 = 128, green (80 + 48) / 2 = 64, blue (224 + 32) / 2 = 128.
    /// </summary>
    public static readonly Color Under = Color.FromHex("#2050E0");
    public static readonly Color Over = Color.FromHex("#E03020");

    public static void Build(DesktopHost host)
    {
        host.World.Sprites.AddAvatarFolder("头像");
        var world = host.World;
        var root = world.Build(() =>
        {
            var canvas = TestAppProgram.Canvas(world);

            var panel = Ui.Panel(canvas, "Panel", Box.At(0, 560, 960, 620));
            var grades = Ui.Text(panel, "Grades",
                "<color=#DB5FFF>神</color> <color=#64B2FF>仙</color> <color=#00D211>凡</color>", Box.At(0, 170, 600, 180), 150f);
            grades.Alignment = TextAnchor.MiddleCenter;
            var outlined = Ui.Text(panel, "Outlined", "<color=#FFF700>甲</color>", Box.At(385, 170, 170, 180), 130f);
            outlined.Alignment = TextAnchor.MiddleCenter;
            outlined.Outline = Palette.InkText;
            Ui.Text(panel, "Sample", "<b>门派</b> 玄石 灵石 灵玉 仙法 弟子 战斗结算 错误1001 — a line long enough to wrap twice.",
                Box.At(0, -120, 860, 300), 48f, Palette.InkText, TextAnchor.UpperLeft);
            Ui.Image(canvas, "Tile", "图标/神兵", Box.At(-330, 90, 200, 200));
            Ui.Image(canvas, "Avatar", "头像/弟子", Box.At(-80, 90, 200, 200));
            var timer = Ui.Image(canvas, "Timer", null, Box.At(170, 90, 200, 200), Palette.Vermilion);
            timer.Type = ImageType.Filled;
            timer.FillMethod = FillMethod.Radial360;
            // 0.7 of the full turn is 252 degrees; the bar's 0.4 below fills 80 of its 200 units
            // of height.
            timer.FillAmount = 0.7f;
            var bar = Ui.Image(canvas, "Bar", null, Box.At(400, 90, 160, 200), Palette.GradeMortal);
            bar.Type = ImageType.Filled;
            bar.FillMethod = FillMethod.Vertical;
            bar.FillAmount = 0.4f;

            var window = Ui.Panel(canvas, "Window", Box.At(-250, -400, 360, 360), Palette.Gold);
            window.Image().CornerRadius = 0;
            window.AddComponent<Mask>();
            // A child 480 wide cannot fit its 360 wide parent, so part of it lies outside and
            // shows if the mask fails to clip.
            Ui.Image(window, "Spill", null, Box.At(180, 0, 480, 200), Palette.Vermilion);

            Ui.Image(canvas, "Under", null, Box.At(260, -400, 360, 360), Under);
            // Takes the same box as "Under", so the faded child covers that colour exactly and the
            // whole square is the mix.
            var faded = Ui.Node(canvas, "Faded", Box.At(260, -400, 360, 360));
            faded.AddComponent<CanvasGroup>().Alpha = 0.5f;
            Ui.Image(faded, "Over", null, Box.Fill(), Over);
            return canvas;
        });

        host.BeforeFrame += (h, frame) =>
        {
            if (frame != 1) return;
            foreach (var name in new[] { "Grades", "Outlined", "Window", "Spill", "Faded", "Tile" })
                TestAppProgram.PrintPixelRect(h, Find(root, name));
        };
    }

    private static Image Image(this GameObject go) => go.GetComponent<Image>()!;

    /// <summary>
    /// Returns the first match and throws when there is none, so a renamed object ends the scene
    /// with an error; names printed above must stay unique under the canvas.
    /// </summary>
    private static GameObject Find(GameObject root, string name) =>
        root.Descendants().First(d => d.Name == name);
}
