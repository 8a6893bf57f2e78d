using Vestrel.Engine.Storage;

namespace Vestrel.Game.core;

/// <summary>
/// What the login screen says once about the files found broken at start (the settings, the save
/// data, the protected file, the window state): which file, where it was moved and what the game
/// does instead, one line each.
/// </summary>
public static class 文件问题提示
{
    /// <summary>A file by its name: what players call it and what the game does without it.</summary>
    private static readonly Dictionary<string, (string 称呼, string 后果)> 文件 = new(StringComparer.Ordinal)
    {
        ["settings.json"] = ("设置文件", "已按默认设置启动"),
        ["save.json"] = ("存档文件", "本机的登录记录与选项从头开始"),
        ["protected.json"] = ("密码文件", "请重新输入密码"),
        ["window.json"] = ("窗口记录", "窗口按默认大小打开"),
    };

    /// <summary>One line per problem; empty when there is none.</summary>
    public static string 说明(IReadOnlyList<FileLoadProblem> 问题)
    {
        ArgumentNullException.ThrowIfNull(问题);
        return string.Join("\n", 问题.Select(行));
    }

    private static string 行(FileLoadProblem p)
    {
        var 名 = Path.GetFileName(p.FilePath);
        var (称呼, 后果) = 文件.TryGetValue(名, out var 认得) ? 认得 : ("文件 " + 名, "已跳过");
        return p.SetAsidePath is { } 旁
            ? $"{称呼}无法读取,已移到 {Path.GetFileName(旁)};{后果}。"
            : $"{称呼}无法读取,也无法移开,留在原处不会被写入;{后果}。";
    }
}
