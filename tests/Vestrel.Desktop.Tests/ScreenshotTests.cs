/*
 * Checks one rendered picture of the look scene, which the tests share through the class fixture.
 * The tests of single parts look up a part's pixel rect by name, sample the picture inside it and
 * judge colours by Distance with a tolerance, since blending and anti-aliasing shift exact values.
 * The last test compares the whole picture with a stored reference and, when too much differs,
 * leaves the picture and a diff on disk before it fails. With VESTREL_UPDATE_REFERENCE=1 that test
 * overwrites the reference instead of comparing.
 */
using System.Runtime.CompilerServices;
using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>A real window under a virtual X server renders the look scene as it should look.</summary>
public sealed class ScreenshotTests(LookShot shot) : IClassFixture<LookShot>
{
    /// <summary>The screen's background, Palette.Ink.</summary>
    private static readonly (byte R, byte G, byte B) Background = (0x11, 0x15, 0x1F);

    /// <summary>
    /// The largest difference in a single channel, not the sum of the three: (17, 21, 31) against
    /// (20, 21, 41) gives 10. The thresholds in the tests are therefore per channel, from 0 to 255.
    /// </summary>
    private static int Distance((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    private static (byte, byte, byte) Rgb(string hex)
    {
        var c = Engine.Graphics.Color.FromHex(hex);
        return (c.R, c.G, c.B);
    }

    [Fact]
    public void TheScreenIsNotBlank()
    {
        var png = shot.Image;
        Assert.Equal((540, 960), (png.Width, png.Height));
        var drawn = 0;
        var colours = new HashSet<(byte, byte, byte)>();
        for (var y = 0; y < png.Height; y++)
            for (var x = 0; x < png.Width; x++)
            {
                var p = png[x, y];
                colours.Add(p);
                if (Distance(p, Background) > 8) drawn++;
            }
        // Of the 518,400 pixels at least a fifth, 103,680, must stand out from the background.
        Assert.InRange(drawn, png.Width * png.Height / 5, png.Width * png.Height);
        Assert.True(colours.Count > 50, $"only {colours.Count} colours");
    }

    [Theory]
    [InlineData("#DB5FFF")]
    [InlineData("#64B2FF")]
    [InlineData("#00D211")]
    public void ChineseTextIsDrawnInItsGradeColourInsideItsRect(string hex)
    {
        var colour = Rgb(hex);
        // The three cases search the same rect, so each colour has to be found there beside the
        // others.
        var rect = shot.Rect("Grades");
        var inside = rect.Pixels().Count(p => Distance(shot.Image[p.X, p.Y], colour) <= 24);
        // A 75-pixel ideograph covers hundreds of pixels of its colour.
        Assert.True(inside > 300, $"{inside} pixels of {hex} in {rect}");
    }

    [Fact]
    public void AnOutlinedTextHasADarkRimAroundItsLightColourOnParchment()
    {
        var rect = shot.Rect("Outlined");
        // The two colours lie 213 apart in red, so with a tolerance of 24 no pixel counts as both
        // fill and rim.
        var pixels = rect.Pixels().Select(p => shot.Image[p.X, p.Y]).ToList();
        var fill = pixels.Count(p => Distance(p, Rgb("#FFF700")) <= 24);
        var rim = pixels.Count(p => Distance(p, Rgb("#2A2118")) <= 24);
        Assert.True(fill > 300, $"{fill} pixels of the text's colour in {rect}");
        Assert.True(rim > 100, $"{rim} pixels of the outline in {rect}");
    }

    [Fact]
    public void AMaskedChildIsClippedToItsMask()
    {
        var mask = shot.Rect("Window");
        var child = shot.Rect("Spill");
        var vermilion = Rgb("#C8442C");
        // Without this overhang the strip beyond the mask would be too thin to show whether
        // clipping works.
        Assert.True(child.Right > mask.Right + 40, "the child should reach out of its mask");

        // The inset of 2 keeps out edge pixels, whose colour may be blended with what lies around
        // them.
        var inside = new PixelRect(child.X, child.Y, mask.Right - child.X, child.Height).Pixels(2).ToList();
        Assert.All(inside, p => Assert.True(Distance(shot.Image[p.X, p.Y], vermilion) <= 6, $"{p} inside the mask"));
        // Starts 2 pixels past the mask's edge, and the inset adds 2 more, so a soft edge is not
        // taken for a spill.
        var outside = new PixelRect(mask.Right + 2, child.Y, child.Right - mask.Right - 2, child.Height).Pixels(2).ToList();
        // Assert.All passes on an empty list, so the strip must be shown to hold pixels first.
        Assert.NotEmpty(outside);
        Assert.All(outside, p => Assert.True(Distance(shot.Image[p.X, p.Y], vermilion) > 60, $"{p} outside the mask"));
    }

    [Fact]
    public void AHalfTransparentCanvasGroupBlendsWithWhatIsUnder()
    {
        var over = Rgb(TestApp.LookScene.Over.ToHex());
        var under = Rgb(TestApp.LookScene.Under.ToHex());
        // At half opacity each channel is the mean of the two colours: 200 over 101 gives 150. The
        // bytes are added as ints, so the sum cannot overflow, and the tolerance of 4 absorbs
        // rounding.
        var expected = ((byte)((over.Item1 + under.Item1) / 2), (byte)((over.Item2 + under.Item2) / 2), (byte)((over.Item3 + under.Item3) / 2));
        var pixels = shot.Rect("Faded").Pixels(4).ToList();
        Assert.NotEmpty(pixels);
        Assert.All(pixels, p => Assert.True(Distance(shot.Image[p.X, p.Y], expected) <= 4, $"{p}: {shot.Image[p.X, p.Y]}"));
    }

    /// <summary>
    /// The whole screen against the committed reference, with room for small differences in
    /// anti-aliasing. On a mismatch the actual picture and a diff are kept for a look. Set
    /// VESTREL_UPDATE_REFERENCE=1 to write a new reference after a deliberate change.
    /// </summary>
    [Fact]
    public void TheScreenMatchesTheReference()
    {
        if (Environment.GetEnvironmentVariable("VESTREL_UPDATE_REFERENCE") == "1")
        {
            // Writes into the source tree, whereas the comparison below reads the copy beside the
            // test assembly.
            File.Copy(shot.PngPath, SourceReferencePath(), overwrite: true);
            return;
        }
        var expected = Png.Read(Path.Combine(AppContext.BaseDirectory, "Reference", "look.png"));
        var actual = shot.Image;
        // The loop indexes both pictures with the same x and y, so their sizes must agree first.
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));

        var diff = new byte[actual.Rgba.Length];
        var off = 0;
        for (var y = 0; y < actual.Height; y++)
            for (var x = 0; x < actual.Width; x++)
            {
                var d = Distance(actual[x, y], expected[x, y]);
                var i = (y * actual.Width + x) * 4;
                if (d > 40) off++;
                // Red shows the difference fourfold, full from 64 up; green and blue carry the
                // actual picture's green at a quarter, so the scene stays recognisable behind it.
                diff[i] = (byte)Math.Min(255, d * 4);
                diff[i + 1] = diff[i + 2] = (byte)(actual.Rgba[i + 1] / 4);
                diff[i + 3] = 255;
            }
        // Up to 0.2% of the pixels may differ noticeably (glyph edges); a moved or missing part is far more.
        var allowed = actual.Width * actual.Height / 500;
        // For 540×960 the limit is 1036 pixels, itself still allowed.
        if (off <= allowed) return;

        var keep = Path.Combine(AppContext.BaseDirectory, "screenshot-failures");
        Directory.CreateDirectory(keep);
        File.Copy(shot.PngPath, Path.Combine(keep, "look.actual.png"), overwrite: true);
        new Png(actual.Width, actual.Height, diff).Write(Path.Combine(keep, "look.diff.png"));
        Assert.Fail($"{off} pixels differ from the reference (at most {allowed} may); the actual picture and a diff are in {keep}.");
    }

    /// <summary>
    /// Called without an argument, it gets this source file's path from the compiler, so it needs
    /// the sources to be where they were built.
    /// </summary>
    private static string SourceReferencePath([CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "Reference", "look.png");
}
