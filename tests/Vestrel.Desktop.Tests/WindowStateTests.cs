using Microsoft.Xna.Framework;
using Vestrel.Desktop.Hosting;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Storage;

namespace Vestrel.Desktop.Tests;

/// <summary>The window's placement file and its fit onto the displays, without a window.</summary>
public sealed class WindowStateTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vestrel-window-state-").FullName;
    private readonly MemoryLog _log = new();

    private WindowStateFile File() => new(new DataDirectory(_folder), _log);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void WhatIsSavedIsRestoredAndNothingSavedIsNothingRestored()
    {
        Assert.Null(File().Load());
        var placement = new WindowPlacement(-1500, 40, 720, 1280, Fullscreen: true);
        Assert.True(File().Save(placement));
        Assert.Equal(placement, File().Load());
        Assert.Empty(_log.Entries);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("{\"X\":0,\"Y\":0,\"Width\":0,\"Height\":960,\"Fullscreen\":false}")]
    [InlineData("{\"X\":0,\"Y\":0,\"Width\":540,\"Height\":99999,\"Fullscreen\":false}")]
    public void ACorruptFileIsIgnoredWithALogLineAndSetAside(string content)
    {
        var file = File();
        System.IO.File.WriteAllText(file.FilePath, content);

        Assert.Null(file.Load());

        var line = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("window state", line.Message, StringComparison.Ordinal);
        Assert.False(System.IO.File.Exists(file.FilePath));
        var aside = Assert.Single(Directory.GetFiles(_folder, WindowStateFile.FileName + ".corrupt-*"));
        // The host hands this on to the login screen's note of broken files.
        Assert.Equal((file.FilePath, aside), (file.LoadProblem?.FilePath, file.LoadProblem?.SetAsidePath));
        // The next close writes a good file again.
        Assert.True(file.Save(new WindowPlacement(0, 0, 540, 960, false)));
        Assert.NotNull(File().Load());
    }

    private static readonly Rectangle Primary = new(0, 0, 1920, 1080);
    private static readonly Rectangle Right = new(1920, 0, 1280, 1024);

    // window.json is read and written without the serializer, as the serializer read and wrote it
    // (the files a window closed before wrote must load, and a save writes the same text).
    [Theory]
    [InlineData("{\n  \"X\": 80,\n  \"Y\": -40,\n  \"Width\": 540,\n  \"Height\": 960,\n  \"Fullscreen\": true\n}")]
    [InlineData("{\"Width\":700,\"Height\":900,\"Other\":{\"a\":[1]},\"x\":5}")]
    [InlineData("{\"X\":1,\"X\":2,\"Width\":100,\"Height\":100,\"Fullscreen\":false}")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("{\"X\":1.5}")]
    [InlineData("{\"X\":\"1\"}")]
    [InlineData("{\"X\":99999999999}")]
    [InlineData("{\"Fullscreen\":1}")]
    [InlineData("{\"Fullscreen\":null}")]
    [InlineData("[1]")]
    [InlineData("5")]
    [InlineData("{\"X\":1,}")]
    [InlineData("{\"X\":1} // saved")]
    public void TheFileIsReadAndWrittenAsTheSerializerDid(string text)
    {
        WindowPlacement? serializer;
        try
        {
            serializer = System.Text.Json.JsonSerializer.Deserialize<WindowPlacement>(text);
        }
        catch (System.Text.Json.JsonException)
        {
            Assert.ThrowsAny<System.Text.Json.JsonException>(() => WindowStateFile.Parse(text));
            return;
        }

        var read = WindowStateFile.Parse(text);

        Assert.Equal(serializer, read);
        if (read is not null)
            Assert.Equal(System.Text.Json.JsonSerializer.Serialize(read, new System.Text.Json.JsonSerializerOptions { WriteIndented = true }),
                WindowStateFile.Format(read));
    }

    public static TheoryData<WindowPlacement, Rectangle[], WindowPlacement> Fits => new()
    {
        // Wholly on a display: left as it is.
        { new(100, 50, 540, 960, false), [Primary, Right], new(100, 50, 540, 960, false) },
        // On a display that is gone: centred on the primary.
        { new(3500, 200, 540, 960, true), [Primary], new(690, 60, 540, 960, true) },
        // Mostly on the right display, hanging over its bottom: pulled up inside it.
        { new(2000, 500, 540, 960, false), [Primary, Right], new(2000, 64, 540, 960, false) },
        // Taller than the display it is on: shrunk to it.
        { new(10, 10, 1080, 1920, false), [Primary], new(10, 0, 1080, 1080, false) },
        // No display known: left as it is.
        { new(5, 5, 540, 960, false), [], new(5, 5, 540, 960, false) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void APlacementIsMovedOntoADisplayThatExists(WindowPlacement saved, Rectangle[] displays, WindowPlacement expected)
    {
        Assert.Equal(expected, saved.ClampTo(displays));
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(540, 1200, 0, 0, 540, 1200)]
    [InlineData(1280, 1024, 352, 0, 576, 1024)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    public void TheCanvasIsLetterboxedWhenTheWindowIsWiderThanNineBySixteen(int w, int h, int x, int y, int cw, int ch)
    {
        Assert.Equal(new Rectangle(x, y, cw, ch), Letterbox.Fit(w, h));
    }
}
