using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>
/// A real window under a virtual X server: a new player registers through the login screen
/// against the demo stand-in, enters, and the main page is drawn with the sect's name.
/// </summary>
public sealed class MainPageShotTests(MainPageShot shot) : IClassFixture<MainPageShot>
{
    private static int Distance((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    [Fact]
    public void TheMainPageOpensWithTheDemoSectAndIsNotBlank()
    {
        Assert.Equal("open", shot.Run.Value("main"));
        Assert.Equal(StandIn.DemoAccount.SectName, shot.Run.Value("sect"));

        var png = shot.Image;
        Assert.Equal((540, 960), (png.Width, png.Height));
        var counts = new Dictionary<(byte, byte, byte), int>();
        for (var y = 0; y < png.Height; y++)
            for (var x = 0; x < png.Width; x++)
                counts[png[x, y]] = counts.GetValueOrDefault(png[x, y]) + 1;
        var background = counts.MaxBy(c => c.Value).Key;
        var drawn = counts.Where(c => Distance(c.Key, background) > 8).Sum(c => c.Value);
        Assert.True(drawn > png.Width * png.Height / 5, $"only {drawn} pixels differ from the background {background}");
        Assert.True(counts.Count > 50, $"only {counts.Count} colours");
    }

    [Fact]
    public void TheSectNameIsDrawnInItsColourInsideItsRect()
    {
        var c = Engine.Graphics.Color.FromHex(shot.Run.Value("sect.colour")!);
        var colour = (c.R, c.G, c.B);
        var rect = shot.Rect("门派名字");
        var pixels = rect.Pixels().ToList();
        var inside = pixels.Count(p => Distance(shot.Image[p.X, p.Y], colour) <= 24);
        // Three ideographs cover many pixels of their colour, but glyphs never fill their rect.
        Assert.True(inside > 60, $"{inside} pixels of {colour} in {rect}");
        Assert.True(inside < pixels.Count / 2, $"{inside} of {pixels.Count} pixels in {rect} are of the text colour: a box, not text");
    }
}
