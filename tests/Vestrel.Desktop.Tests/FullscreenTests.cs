/*
 * Starts the test app twice on one data folder, so the second run begins from the placement the
 * first one saved. Each run prints its window size, canvas rectangle and click count, which are
 * compared with values worked out for the 1280×1024 display.
 */
using System.Text.Json;
using Vestrel.Desktop.Hosting;
using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>Fullscreen in a real window on the virtual display (1280×1024), and the window state it leaves.</summary>
public sealed class FullscreenTests
{
    [Fact]
    public void F11GoesFullscreenLetterboxedATapLandsWhereDrawnAndTheNextStartComesBackFullscreenUntilAltEnter()
    {
        var first = AppRun.Start(["fullscreen-f11"]);
        Assert.True(first.ExitCode == 0, first.ToString());
        Assert.Equal("540x960 canvas 0,0,540x960", first.Value("start"));
        // The 540x960 canvas scales by 1024/960 to 576x1024, and the spare width is halved into
        // bars of (1280 - 576) / 2 = 352.
        Assert.Equal("1280x1024 canvas 352,0,576x1024 fullscreen=True", first.Value("after"));
        Assert.Equal("1", first.Value("clicked"));
        var saved = JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(Path.Combine(first.DataFolder, "vestrel", WindowStateFile.FileName)))!;
        // The saved size is the windowed one, not 1280x1024, so the later return from fullscreen
        // has a size to go back to.
        Assert.Equal((540, 960, true), (saved.Width, saved.Height, saved.Fullscreen));

        var second = AppRun.Start(["fullscreen-alt-enter"], dataFolder: first.DataFolder);
        Assert.True(second.ExitCode == 0, second.ToString());
        Assert.Equal("1280x1024 canvas 352,0,576x1024", second.Value("start"));
        Assert.Equal("540x960 canvas 0,0,540x960 fullscreen=False", second.Value("after"));
        Assert.Equal("1", second.Value("clicked"));
        saved = JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(Path.Combine(first.DataFolder, "vestrel", WindowStateFile.FileName)))!;
        Assert.False(saved.Fullscreen);
    }
}
