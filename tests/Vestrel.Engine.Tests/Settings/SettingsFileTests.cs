using System.Text.Json.Nodes;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Platform;
using Vestrel.Engine.Settings;

namespace Vestrel.Engine.Tests.Settings;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _dir.Dispose();

    private string SettingsPath => _dir.File(SettingsFile.FileName);

    [Fact]
    public void First_run_writes_the_defaults_and_a_changed_value_is_read_back()
    {
        var first = new SettingsFile(_dir.Data, _log);

        Assert.True(first.Created);
        var written = JsonNode.Parse(File.ReadAllText(SettingsPath))!.AsObject();
        Assert.Equal("127.0.0.1", (string?)written["ServerHost"]);
        Assert.Equal([1256, 1236, 1235],
            new[] { "RequestPort", "TextRequestPort", "AuxiliaryPort" }.Select(k => (int)written[k]!));
        Assert.Equal("1", (string?)written["AdIds"]![AdSettingKeys.MediaVersion]);

        // Edited by hand: one value changed, one left out, one the game does not know, a comment.
        written["ServerHost"] = "游戏.example.cn";
        written.Remove("RequestPort");
        written["NoSuchSetting"] = 5;
        written["Links"] = new JsonObject { ["社群"] = "https://example.cn/群" };
        File.WriteAllText(SettingsPath, "// edited\n" + written.ToJsonString());

        var second = new SettingsFile(_dir.Data, _log);

        Assert.False(second.Created);
        Assert.Null(second.LoadProblem);
        Assert.Equal("游戏.example.cn", second.Settings.ServerHost);
        Assert.Equal(1256, second.Settings.RequestPort);
        Assert.Equal(1236, second.Settings.TextRequestPort);
        Assert.Equal("https://example.cn/群", second.Settings.Links["社群"]);
        Assert.Empty(_log.At(LogLevel.Warning));
    }

    [Fact]
    public void First_run_writes_a_new_operator_secret_and_key_readable_by_the_owner_alone_and_keeps_them()
    {
        using var other = new TempDirectory();
        var first = new SettingsFile(_dir.Data, _log).Settings.OperatorConsole;
        var elsewhere = new SettingsFile(other.Data, _log).Settings.OperatorConsole;

        Assert.Equal(OperatorConsoleSettings.DefaultOperatorKey, first.OperatorKey);
        Assert.Equal(43, first.OperatorSecret.Length);
        Assert.NotEqual(first.OperatorSecret, elsewhere.OperatorSecret);
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsPath));
        Assert.Equal(first.OperatorSecret, new SettingsFile(_dir.Data, _log).Settings.OperatorConsole.OperatorSecret);
        // A class made in code, as tests make them, names no operator.
        Assert.Equal((0L, ""), (new OperatorConsoleSettings().OperatorKey, new OperatorConsoleSettings().OperatorSecret));
    }

    [Theory]
    [InlineData("{ \"ServerHost\": ")]
    [InlineData("null")]
    [InlineData("{ \"RequestPort\": \"many\" }")]
    [InlineData("{ \"ServerHost\": null }")]
    public void A_corrupt_file_is_set_aside_and_the_defaults_are_used(string content)
    {
        File.WriteAllText(SettingsPath, content);

        var settings = new SettingsFile(_dir.Data, _log);

        var aside = settings.LoadProblem?.SetAsidePath;
        Assert.NotNull(aside);
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Single(_log.At(LogLevel.Warning));
        Assert.Equal("127.0.0.1", settings.Settings.ServerHost);
        Assert.Equal(1256, settings.Settings.RequestPort);
        // A fresh file of defaults takes the old one's place.
        Assert.True(settings.Created);
        Assert.Equal("127.0.0.1", new SettingsFile(_dir.Data, _log).Settings.ServerHost);
    }
}
