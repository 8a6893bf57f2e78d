using System.Text;
using Vestrel.DemoWorld.tools;
using Vestrel.Engine.Settings;
using Vestrel.Engine.Storage;

namespace Vestrel.Game.Tests.demoworld.tools;

/// <summary>The world's operator as the game's settings file names it: read when it changes, refused when others can read it.</summary>
public sealed class 操作员设置Tests : IDisposable
{
    private readonly string _目录 = Directory.CreateTempSubdirectory("vestrel-operator-").FullName;
    private readonly List<string> _行 = [];

    public void Dispose() => Directory.Delete(_目录, recursive: true);

    private string 文件 => Path.Combine(_目录, SettingsFile.FileName);

    [Fact]
    public void 游戏首次写下的设置_给出操作员_只认它的密钥()
    {
        var 设置 = new OperatorSettings(文件, _行.Add);
        Assert.Null(设置.Current());

        var 游戏的 = new SettingsFile(new DataDirectory(_目录)).Settings.OperatorConsole;
        var 操作员 = 设置.Current();

        Assert.Equal(游戏的.OperatorKey, 操作员!.Key);
        Assert.True(操作员.Admits(Encoding.UTF8.GetBytes(游戏的.OperatorSecret)));
        Assert.False(操作员.Admits(Encoding.UTF8.GetBytes(游戏的.OperatorSecret[..^1])));
        Assert.False(操作员.Admits([]));
        Assert.Empty(_行);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void 首次启动前手写的设置_游戏启动后给出操作员()
    {
        File.WriteAllText(文件, """{ "RequestPort": 2256, "TextRequestPort": 2236 }""");
        File.SetUnixFileMode(文件, (UnixFileMode)0b110_100_100);
        var 设置 = new OperatorSettings(文件, _行.Add);
        // The world's first look, as the run command starts it before the game: nothing said of what the game's start mends.
        Assert.Null(设置.Current());
        Assert.Empty(_行);

        var 游戏的 = new SettingsFile(new DataDirectory(_目录)).Settings;
        var 操作员 = 设置.Current();

        Assert.Equal((OperatorConsoleSettings.DefaultOperatorKey, 2256), (操作员!.Key, 游戏的.RequestPort));
        Assert.True(操作员.Admits(Encoding.UTF8.GetBytes(游戏的.OperatorConsole.OperatorSecret)));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(文件));
        Assert.Empty(_行);
    }

    /// <summary>
    /// A file left so names no operator, in one line; of what the game's start mends (<paramref name="游戏启动时补上"/>)
    /// the line comes at the second look, not the world's first.
    /// </summary>
    [Theory]
    [InlineData("readable by others", true)]
    [InlineData("no secret", true)]
    [InlineData("not json", true)]
    [InlineData("short secret", false)]
    [InlineData("zone 0", false)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void 别人读得到或缺项的设置_不给操作员_一行说明且不带密钥(string 情形, bool 游戏启动时补上)
    {
        const string 密钥 = "a-secret-long-enough-for-the-world";
        var 内容 = 情形 switch
        {
            "short secret" => """{ "OperatorConsole": { "OperatorKey": 1001, "OperatorSecret": "short" } }""",
            "no secret" => """{ "OperatorConsole": { "OperatorKey": 1001 } }""",
            "zone 0" => $$"""{ "OperatorConsole": { "OperatorKey": 1000, "OperatorSecret": "{{密钥}}" } }""",
            "not json" => $$"""{ "OperatorConsole": { "OperatorSecret": "{{密钥}}" """,
            _ => $$"""{ "OperatorConsole": { "OperatorKey": 1001, "OperatorSecret": "{{密钥}}" } }""",
        };
        File.WriteAllText(文件, 内容);
        File.SetUnixFileMode(文件, 情形 == "readable by others" ? (UnixFileMode)0b110_100_100 : UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var 设置 = new OperatorSettings(文件, _行.Add);

        Assert.Null(设置.Current());
        Assert.Equal(游戏启动时补上 ? 0 : 1, _行.Count);
        Assert.Null(设置.Current());
        Assert.Null(设置.Current());
        var 行 = Assert.Single(_行);
        Assert.DoesNotContain(密钥, 行, StringComparison.Ordinal);

        if (情形 != "readable by others") return;
        File.SetUnixFileMode(文件, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(1001, 设置.Current()!.Key);
    }
}
