/*
 * Builds a sample interface in one pass, as a single object tree under one canvas. Build registers
 * the avatar folder and the click clip with the host's world, then creates the tree in a callback
 * that returns the canvas as its root. ScrollList adds the long list to that same canvas partway
 * through. No state is kept here; afterwards only the button listener still refers to the host and
 * the clip.
 */
using Vestrel.Desktop.Hosting;
using Vestrel.Engine.Content;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Desktop;

/// <summary>
/// What the window shows until the login screen exists: a sample of what the platform layer
/// draws, built from the engine's controls: panels, sprite tiles and an avatar, Chinese text in
/// the grade colours, buttons, an input field, a scroll list and a faded group.
/// </summary>
public static class DemoScene
{
    /// <summary>
    /// Serves both as the folder registered in Build and as the prefix of the avatar sprite paths,
    /// so the two stay in step.
    /// </summary>
    public const string AvatarFolder = "头像";

    public static void Build(DesktopHost host)
    {
        host.World.Sprites.AddAvatarFolder(AvatarFolder);
        var world = host.World;
        var click = world.AudioClips.Register("点击");
        world.Build(() =>
        {
            var canvas = world.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<CanvasScaler>();

            var bar = Ui.Panel(canvas, "TopBar", Box.TopBand(150), Palette.InkRaised);
            // The null-forgiving operator relies on Ui.Panel putting an Image on the object;
            // without one this line throws.
            bar.GetComponent<Image>()!.CornerRadius = 0;
            var title = Ui.Text(bar, "Title", "门派 · Vestrel", null, 56f, Palette.LightText);
            title.Bold = true;

            var grades = Ui.Panel(canvas, "Grades", Box.Anchored(0.5f, 1f, 0, -180, 980, 400));
            Ui.Text(grades, "Heading", "<b>品阶</b>  玄石 灵石 灵玉 仙法", Box.TopBand(80, 24), 40f);
            Ui.Text(grades, "Marks", "<color=#DB5FFF>神</color>  <color=#64B2FF>仙</color>  <color=#00D211>凡</color>",
                Box.At(-180, -30, 520, 200), 140f);
            Ui.Image(grades, "Stone", "图标/玄石", Box.At(200, 40, 150, 150));
            Ui.Image(grades, "Jade", "图标/灵玉", Box.At(370, 40, 150, 150));
            Ui.Image(grades, "Disciple", AvatarFolder + "/弟子", Box.At(285, -120, 150, 150));

            var buttons = Ui.Node(canvas, "Buttons", Box.Anchored(0.5f, 1f, 0, -610, 980, 110));
            var confirm = Ui.Button(buttons, "Confirm", "确定", Box.At(-330, 0, 300, 110));
            // The sound goes through the source named "effects", so that source's volume governs
            // it.
            confirm.OnClick.AddListener(() => host.Audio.PlayOneShot("effects", click));
            Ui.Button(buttons, "Battle", "战斗结算", Box.At(0, 0, 300, 110), Palette.Gold);
            var locked = Ui.Button(buttons, "Locked", "未开放", Box.At(330, 0, 300, 110));
            locked.Interactable = false;

            Ui.Text(canvas, "NameLabel", "弟子道号", Box.Anchored(0.5f, 1f, -330, -780, 300, 60), 38f, Palette.LightText);
            var field = Ui.InputField(canvas, "Name", Box.Anchored(0.5f, 1f, 80, -760, 620, 100), characterLimit: 12);
            field.Text = "青云子";

            ScrollList(canvas);

            var footer = Ui.Node(canvas, "Footer", Box.Anchored(0.5f, 0f, 0, 20, 1080, 90));
            // The alpha sits on the group rather than on the text, so whatever is put under the
            // footer fades with it.
            footer.AddComponent<CanvasGroup>().Alpha = 0.6f;
            Ui.Text(footer, "Hint", "错误1001：服务器未连接（演示）", null, 34f, Palette.LightText);
            return canvas;
        });
    }

    /// <summary>A masked list of disciples taller than its window, scrolled by dragging or the wheel.</summary>
    private static void ScrollList(GameObject canvas)
    {
        const int rows = 12;
        const float pitch = 150f;
        var view = Ui.Panel(canvas, "List", Box.Anchored(0.5f, 1f, 0, -900, 980, 880), Palette.InkRaised);
        view.AddComponent<Mask>();
        // The height follows from the rows: 12 * 150 + 20 = 1820 units against a window of 880,
        // which leaves something to scroll.
        var content = Ui.Node(view, "Content", new Box(new(0f, 1f), new(1f, 1f), new(0.5f, 1f), default, new(0f, rows * pitch + 20f)));
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content.Rect;
        scroll.Horizontal = false;
        for (var i = 0; i < rows; i++)
        {
            // Rows are 130 high at a pitch of 150, leaving gaps of 20; the last one starts at -20
            // - 11 * 150 = -1670.
            var row = Ui.Panel(content, "Row" + i, Box.Anchored(0.5f, 1f, 0, -20 - i * pitch, 940, 130), Palette.Parchment);
            Ui.Image(row, "Face", AvatarFolder + "/弟子" + i, Box.Anchored(0f, 0.5f, 20, 0, 110, 110));
            // The grades repeat every three rows: i = 4 gives remainder 1, so 仙, and the text
            // below shows disciple 5 with 600 灵石. The face sprite uses the zero-based i, the label
            // i + 1.
            var mark = (i % 3) switch { 0 => "<color=#DB5FFF>神</color>", 1 => "<color=#64B2FF>仙</color>", _ => "<color=#00D211>凡</color>" };
            Ui.Text(row, "Name", $"{mark}  弟子 {i + 1}  灵石 {(i + 1) * 120}",
                new Box(new(0f, 0f), new(1f, 1f), new(0.5f, 0.5f), new(75f, 0f), new(-170f, -20f)), 40f, alignment: TextAnchor.MiddleLeft);
        }
    }
}
