using Vestrel.Desktop.Tests.Support;
using Vestrel.Desktop.Tests.TestApp;

namespace Vestrel.Desktop.Tests;

/// <summary>One run of the sect-name scene: the naming screen's field edited through the window's event queue.</summary>
public sealed class SectNameShot() : SceneShot("sect-name", SectNameScene.Frames);

/// <summary>
/// A real window under a virtual X server: the player clicks into the sect-name field, types,
/// moves the caret, inserts in the middle, copies and pastes, composes, and selects; the picture shows the
/// caret and the selection.
/// </summary>
public sealed class SectNameFieldTests(SectNameShot shot) : IClassFixture<SectNameShot>
{
    [Fact]
    public void TypingMovingTheCaretAndInsertingInTheMiddleEditTheSectName()
    {
        var run = shot.Run;
        Assert.Equal("True", run.Value("focused"));
        Assert.Equal("天下第一", run.Value("typed"));
        Assert.Equal("2", run.Value("caret"));
        Assert.Equal("天下剑第一", run.Value("inserted"));
        // Home, Shift+Right twice, Ctrl+C, End, Ctrl+V: through the system's clipboard.
        Assert.Equal("天下剑第一天下", run.Value("pasted"));
        // An input method's composition shows at the caret without being typed.
        Assert.Equal("jian", run.Value("composing"));
        Assert.Equal("天下剑第一天下jian", run.Value("shown"));
        Assert.Equal("天下剑第一天下|天下剑第一天下", run.Value("composed"));
        Assert.Equal("天下", run.Value("selected"));
        Assert.Equal("5", run.Value("final.caret"));
    }

    [Fact]
    public void TheCaretAndTheSelectionAreDrawnInTheField()
    {
        var field = shot.Rect("Inp_门派名字");
        var caret = shot.Rect("Caret");
        var selection = shot.Rect("Selection");
        Assert.True(caret.X >= field.X && caret.Right <= field.Right && selection.Right <= field.Right, $"{caret} {selection} outside {field}");

        var c = Engine.Graphics.Color.FromHex(shot.Run.Value("caret.colour")!);
        var inked = caret.Pixels().Count(p => Near(shot.Image[p.X, p.Y], (c.R, c.G, c.B)));
        // At least one column of it, its height less the rounding at the ends.
        Assert.True(inked > caret.Height / 2, $"{inked} pixels of the caret's colour in {caret}");

        // The parchment is warm; the selection's tint over it is blue.
        var pixels = selection.Pixels(inset: 1).ToList();
        var blue = pixels.Count(p => shot.Image[p.X, p.Y].B > shot.Image[p.X, p.Y].R + 20);
        Assert.True(blue > pixels.Count / 2, $"{blue} of {pixels.Count} pixels of {selection} are tinted");
    }

    private static bool Near((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Abs(a.R - b.R) <= 40 && Math.Abs(a.G - b.G) <= 40 && Math.Abs(a.B - b.B) <= 40;
}
