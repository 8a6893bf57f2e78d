/*
 * Checks the host's command line parser: good switches fill the options, no switches leave the
 * defaults, and a bad one yields a message instead of options.
 */
using Vestrel.Desktop.Hosting;

namespace Vestrel.Desktop.Tests;

public sealed class HostOptionsTests
{
    [Fact]
    public void ScreenshotFramesAndSizeAreRead()
    {
        Assert.True(HostOptions.TryParse(["--screenshot", "out/a.png", "--frames", "30", "--size", "720x1280"], out var o, out _));
        // The whole object is compared, so a property not listed here must have kept its default.
        Assert.Equal(new HostOptions { ScreenshotPath = "out/a.png", Frames = 30, Width = 720, Height = 1280, HasSize = true }, o);
        Assert.True(HostOptions.TryParse([], out o, out _));
        // HasSize tells the default 540x960 from the same size asked for.
        Assert.Equal((540, 960, false, false), (o.Width, o.Height, o.IsScreenshot, o.HasSize));
    }

    [Theory]
    [InlineData("--screenshot")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "many")]
    [InlineData("--size", "10x10")]
    [InlineData("--size", "540")]
    [InlineData("--fullscreen")]
    public void BadOptionsAreRefusedWithAMessage(params string[] args)
    {
        Assert.False(HostOptions.TryParse(args, out _, out var error));
        // The message must name the switch itself, even when its value is at fault, as with
        // "--frames 0".
        Assert.Contains(args[0], error);
    }
}
