using Vestrel.Engine.Platform;
using Vestrel.Engine.Storage;
using Vestrel.Game.core;

namespace Vestrel.Game.Tests.core;

/// <summary>
/// The game started over a data folder whose settings and save data are broken: the login screen
/// says once which files were moved aside and what the game does instead.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 文件问题提示Tests : IDisposable
{
    private readonly DirectoryInfo _目录 = Directory.CreateTempSubdirectory("vestrel-broken-files-");

    public void Dispose() => _目录.Delete(recursive: true);

    [Fact]
    public void The_login_screen_names_each_file_set_aside_at_start_and_what_the_game_does_instead()
    {
        File.WriteAllText(Path.Combine(_目录.FullName, "settings.json"), "{ not json");
        File.WriteAllText(Path.Combine(_目录.FullName, "save.json"), "[1, 2");
        using var 游戏 = new 演示游戏(服务: _ => PlatformServices.CreateDesktop(new DataDirectory(_目录.FullName)));
        游戏.主机.Render();

        var 文本 = 游戏.登录.文本容器[登录注册C.文件问题文本];
        var 行 = 文本.Value.Split('\n');

        // Drawn whole on the login screen, as the player opens the game.
        Assert.Equal(文本.Value.Replace("\n", "", StringComparison.Ordinal), 游戏.主机.TextOf(文本.GameObject.Path).Replace("\n", "", StringComparison.Ordinal));

        Assert.Equal(2, 行.Length);
        var 旁 = Directory.GetFiles(_目录.FullName).Select(Path.GetFileName).Where(n => n!.StartsWith("settings.json.", StringComparison.Ordinal)).ToList();
        Assert.Equal($"设置文件无法读取,已移到 {Assert.Single(旁)};已按默认设置启动。", 行[0]);
        Assert.StartsWith("存档文件无法读取,已移到 save.json.", 行[1], StringComparison.Ordinal);
        // Said on the login screen, not again as a toast.
        Assert.Empty(游戏.提示());
    }

    [Fact]
    public void A_clean_start_says_nothing()
    {
        using var 游戏 = new 演示游戏(服务: _ => PlatformServices.CreateDesktop(new DataDirectory(_目录.FullName)));

        Assert.Equal("", 游戏.登录.文本容器[登录注册C.文件问题文本].Value);
    }

    [Fact]
    public void A_file_that_could_not_be_moved_says_it_stays_and_an_unknown_file_is_named()
    {
        Assert.Equal("窗口记录无法读取,也无法移开,留在原处不会被写入;窗口按默认大小打开。\n文件 x.json无法读取,已移到 x.json.1;已跳过。",
            文件问题提示.说明([new FileLoadProblem("/d/window.json", null, "bad"), new FileLoadProblem("/d/x.json", "/d/x.json.1", "bad")]));
    }
}
