/*
 * Renders small UI scenes into a recording renderer to check which face each text is drawn in and
 * that its layout was measured with the same face. Ui builds the objects, the scene lays them out,
 * and SceneRenderer walks the world and takes the measurer for each text's face from the renderer.
 * The two measurers differ by a factor of two, so the recorded width tells which one was used.
 */
using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Rendering;
using Vestrel.Engine.Typesetting;
using Vestrel.Engine.Tests.UI;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Rendering;

/// <summary>Headings and button labels are in the brush face, laid out with that face's measurer.</summary>
public class TextFaceTests
{
    /// <summary>Records each text's face and the width of its first line; the brush face measures twice as wide.</summary>
    private sealed class TwoFaceRenderer : IRenderer
    {
        private readonly ITextMeasurer _brush = new DoubleWidth();

        public Dictionary<string, (TextFace Face, float Width)> Texts { get; } = new();

        public ITextMeasurer Measurer { get; } = new MonospaceMeasurer();

        public ITextMeasurer MeasurerFor(TextFace face) => face == TextFace.Brush ? _brush : Measurer;

        public void BeginCanvas(Vector2 canvasSize, float pixelsPerUnit) { }

        public void PushClip(RectF canvasRect) { }

        public void PopClip() { }

        public void DrawImage(in ImageDraw image) { }

        /// <summary>
        /// Keyed by object name, so a later pass replaces the entry. The text must have at least
        /// one line.
        /// </summary>
        public void DrawText(in TextDraw text) => Texts[text.Source.Name] = (text.Face, text.Layout.Lines[0].Width);

        public void EndCanvas() { }

        private sealed class DoubleWidth : ITextMeasurer
        {
            public float Measure(ReadOnlySpan<char> text, float size, bool bold) => 2 * text.Length * size;

            public float LineHeight(float size) => size;
        }
    }

    [Fact]
    public void Headings_and_button_labels_are_brush_and_body_text_is_plain()
    {
        var scene = new UiScene();
        Ui.Text(scene.Root, "标题", "背包", Box.At(0, 800, 900, 120), Ui.HeadingSize);
        // One less than HeadingSize is enough to make the text plain.
        Ui.Text(scene.Root, "描述", "背包", Box.At(0, 600, 900, 120), Ui.HeadingSize - 1);
        Ui.Button(scene.Root, "关闭按钮", "关闭", Box.At(0, 300, 400, 110));
        scene.Layout();

        var renderer = new TwoFaceRenderer();
        new SceneRenderer().Render(scene.World, renderer);

        // Two characters at twice the size each; the plain measurer gives one size per character.
        Assert.Equal((TextFace.Brush, 2 * 2 * Ui.HeadingSize), renderer.Texts["标题"]);
        Assert.Equal((TextFace.Body, 2 * (Ui.HeadingSize - 1)), renderer.Texts["描述"]);
        // Text is the name of the label object that Ui.Button makes.
        Assert.Equal(TextFace.Brush, renderer.Texts["Text"].Face);
    }

    [Fact]
    public void A_face_changed_later_lays_the_text_out_again_with_that_face()
    {
        var scene = new UiScene();
        var text = Ui.Text(scene.Root, "字幕", "天地", Box.At(0, 0, 900, 120), 40f);
        scene.Layout();
        var renderer = new TwoFaceRenderer();
        var walk = new SceneRenderer();
        walk.Render(scene.World, renderer);

        text.Face = TextFace.Brush;
        walk.Render(scene.World, renderer);

        // A layout kept from the first pass would be 80 wide; the brush face gives 160.
        Assert.Equal((TextFace.Brush, 2 * 2 * 40f), renderer.Texts["字幕"]);
    }
}
