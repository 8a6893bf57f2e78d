using Vestrel.Desktop.Tests.Support;
using Vestrel.Desktop.Tests.TestApp;

namespace Vestrel.Desktop.Tests;

/// <summary>
/// The screenshot tour in a real window: every screen of the tour is reached by taps from the
/// main page and written as a PNG named after it, into VESTREL_TOUR_DIR when it is set.
/// </summary>
public sealed class ScreenTourTests
{
    private static int Distance((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    [Fact]
    public void EveryScreenOfTheTourIsReachedAndDrawnIntoItsOwnPicture()
    {
        var wanted = Environment.GetEnvironmentVariable(TourScene.FolderVariable);
        var folder = string.IsNullOrEmpty(wanted) ? Directory.CreateTempSubdirectory("vestrel-tour-test-").FullName : wanted;
        var last = Path.Combine(Path.GetTempPath(), $"vestrel-tour-{Guid.NewGuid():N}.png");
        try
        {
            // The limit only stops a tour that hangs; on a loaded machine a whole tour takes a few minutes.
            var run = AppRun.Start(["tour", "--screenshot", last, "--frames", "20000"],
                new Dictionary<string, string> { [TourScene.FolderVariable] = folder }, timeLimit: TimeSpan.FromMinutes(8));
            Assert.True(run.ExitCode == 0 && run.Value("tour") == "done", run.ToString());
            Assert.Equal(folder, run.Value("tour.dir"));
            Assert.True(run.Value("tour.missing") is null, run.ToString());
            Assert.Subset(TourScene.Stations.Select(s => s.Name).ToHashSet(), TourScene.Sparse.ToHashSet());
            foreach (var (name, _) in TourScene.Stations)
            {
                var file = Path.Combine(folder, name + ".png");
                Assert.True(File.Exists(file), name + " has no picture\n" + run);
                var png = Png.Read(file);
                Assert.Equal((540, 960), (png.Width, png.Height));
                // A drawn screen, not a blank one: many pixels away from its most common colour,
                // fewer on a screen that shows little by design.
                var counts = new Dictionary<(byte, byte, byte), int>();
                for (var y = 0; y < png.Height; y += 4)
                    for (var x = 0; x < png.Width; x += 4)
                        counts[png[x, y]] = counts.GetValueOrDefault(png[x, y]) + 1;
                var ground = counts.MaxBy(c => c.Value).Key;
                var drawn = counts.Where(c => Distance(c.Key, ground) > 8).Sum(c => c.Value);
                Assert.True(drawn > counts.Values.Sum() / (TourScene.Sparse.Contains(name) ? 100 : 20), $"{name}: only {drawn} sampled pixels differ from {ground}");
            }
        }
        finally
        {
            File.Delete(last);
            if (string.IsNullOrEmpty(wanted)) Directory.Delete(folder, recursive: true);
        }
    }
}
