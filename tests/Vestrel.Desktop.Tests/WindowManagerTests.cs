using System.Text.Json;
using Vestrel.Desktop.Hosting;
using Vestrel.Desktop.Tests.Support;

namespace Vestrel.Desktop.Tests;

/// <summary>The window under a window manager, which frames it and places it by its frame.</summary>
public sealed class WindowManagerTests
{
    [Fact]
    public void EachReopenPutsTheWindowWhereItWasClosed()
    {
        using var display = new ManagedDisplay();
        var environment = new Dictionary<string, string> { ["DISPLAY"] = display.Name };
        var data = Directory.CreateTempSubdirectory("vestrel-window-manager-").FullName;
        var stateFile = Path.Combine(data, "vestrel", WindowStateFile.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(stateFile)!);
        // Small enough that the frame fits on the display with room around it, so nothing is pulled in.
        var closedAt = new WindowPlacement(100, 100, 360, 640, Fullscreen: false);
        File.WriteAllText(stateFile, JsonSerializer.Serialize(closedAt));

        var clients = new List<string?>();
        for (var run = 0; run < 4; run++)
        {
            var app = AppRun.Start(["placement"], environment, dataFolder: data);
            Assert.True(app.ExitCode == 0, app.ToString());
            clients.Add(app.Value("client"));
            Assert.Equal(closedAt, JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(stateFile)));
        }

        // The client area lies inside the frame (below its title bar), and stays there over three reopens.
        var first = clients[0]!.Split(',').Select(int.Parse).ToArray();
        Assert.True(first[0] >= 100 && first[1] > 100, clients[0]);
        Assert.All(clients, c => Assert.Equal(clients[0], c));
        Directory.Delete(data, recursive: true);
    }
}
