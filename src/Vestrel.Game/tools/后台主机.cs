using Vestrel.Engine.Logging;
using Vestrel.Engine.Settings;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.tools;

/// <summary>
/// The servers the operator screens may talk to: only the entries of the console's server list in
/// the settings, picked by the server choice's index. What came of a request sent from a screen is
/// said on its status line "T状态" (the load scripts, on their worker threads, only log).
/// </summary>
public static class 后台主机
{
    /// <summary>The status line of the operator screens.</summary>
    public const string 状态文本 = "T状态";

    /// <summary>The server addresses of the settings: entry 0 the local machine, entry 1 the remote game server.</summary>
    public static IReadOnlyList<string> URL => 服务器请求C.设置.OperatorConsole.Servers;

    /// <summary>The entry the index picks; null (logged and told) when there is no such entry or it is not set.</summary>
    public static string? 选择(int 序号, Action<string>? 告知 = null)
    {
        var 列表 = URL;
        if (序号 >= 0 && 序号 < 列表.Count && !string.IsNullOrWhiteSpace(列表[序号])) return 列表[序号];
        var 名 = 序号 >= 0 && 序号 < 后台模板.服务器选项.Length ? 后台模板.服务器选项[序号] : 序号.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var 说明 = $"后台服务器「{名}」未设置: settings.json 的 OperatorConsole.Servers[{序号}] 为空";
        游戏日志.当前.Error(说明);
        告知?.Invoke(说明);
        return null;
    }

    /// <summary>
    /// Sends the request to the server the index picks and returns the receive buffer; null when
    /// nothing was built, no server is set under the index, the operator login it needs failed or
    /// the exchange failed. <paramref name="告知"/> hears why nothing went, or whether the server
    /// took the request. A command of the operator family goes in the operator's session on that
    /// server (<see cref="操作员提交"/>).
    /// </summary>
    public static byte[]? 提交(byte[]? 请求, int 序号, Action<string>? 告知 = null)
    {
        if (请求 is null) return null;
        var 主机 = 选择(序号, 告知);
        if (主机 is null) return null;
        byte[]? 回复;
        if (请求 is [后台请求.后台码, ..])
        {
            if (!操作员提交(请求, 主机, 告知, out 回复)) return null;
        }
        else
        {
            回复 = 服务器请求C.提交byte(请求, 主机);
        }
        告知?.Invoke(回复 switch
        {
            null or [] => 主机 + " 没有回复(服务器没有运行, 或端口不对; 详见日志)",
            [1, ..] => 主机 + " 已接受",
            _ => 主机 + " 拒绝了这个请求",
        });
        return 回复;
    }

    /// <summary>The operator's session on each server (host and port): the token of the console's last login there, and when it was made (a stopwatch timestamp).</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, 操作员会话> _会话 = new();

    private static readonly object _登录锁 = new();

    private sealed record 操作员会话(int 令牌, long 登录于);

    /// <summary>
    /// How long after a login a refused command is taken for the command's own refusal, not the
    /// session's: the console logs in again on a refusal only past it, so the load scripts' refused
    /// commands do not end, login after login, the session their other threads are sending in.
    /// </summary>
    public static TimeSpan 再登录间隔 { get; set; } = 默认再登录间隔;

    private static readonly TimeSpan 默认再登录间隔 = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The settings file the console's settings were read from, and what is told each secret read
    /// from it (the log's redactor); no file while the settings live in memory alone. Every login
    /// takes the operator's key and secret from the file as it is then, so a secret changed there
    /// while the console runs (which ends its session on the world reading the same file) is the
    /// one the console logs in with next.
    /// </summary>
    private static (string 路径, Action<string> 登记密钥)? _设置文件;

    /// <summary>Takes the operator's key and secret from <paramref name="路径"/> at every login (none: from the settings in memory).</summary>
    public static void 使用设置文件(string? 路径, Action<string> 登记密钥)
    {
        ArgumentNullException.ThrowIfNull(登记密钥);
        lock (_登录锁) _设置文件 = 路径 is null ? null : (路径, 登记密钥);
    }

    /// <summary>No operator session on any host, no settings file, and the default wait before logging in again.</summary>
    public static void 重置()
    {
        lock (_登录锁) _设置文件 = null;
        _会话.Clear();
        再登录间隔 = 默认再登录间隔;
    }

    /// <summary>
    /// Sends an operator command under the operator's session on the host, logging in first when
    /// the console holds none there. A command refused under a session kept from before (the server
    /// restarted without it, another console logged in since, it ran out) goes again in the session
    /// another thread has logged in since, or, past <see cref="再登录间隔"/> after the last login,
    /// after logging in once more: a refused command changed nothing. False, with the reason told,
    /// when a login failed.
    /// </summary>
    private static bool 操作员提交(byte[] 请求, string 主机, Action<string>? 告知, out byte[]? 回复)
    {
        回复 = null;
        var 服务器 = 主机 + ":" + 服务器请求C.设置.RequestPort.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bool 已有 = _会话.TryGetValue(服务器, out var 会话);
        int? 令牌 = 已有 ? 会话!.令牌 : 操作员登录(主机, 服务器, null, 告知);
        if (令牌 is null) return false;
        回复 = 服务器请求C.提交byte(请求, 主机, 令牌);
        if (!已有 || 回复 is null or [1, ..]) return true;
        if (操作员登录(主机, 服务器, 令牌, 告知) is not { } 再令牌) return false;
        if (再令牌 != 令牌) 回复 = 服务器请求C.提交byte(请求, 主机, 再令牌);
        return true;
    }

    /// <summary>
    /// The operator's entry on the host (the operator key and secret of the settings, as the game's
    /// entry): the session token, kept for the host. With <paramref name="旧令牌"/> (a command was
    /// refused under it), a token another thread has kept since is taken instead, and so is the old
    /// one itself while its login is younger than <see cref="再登录间隔"/>. Null, with the reason
    /// told, when the settings lack the key or the secret or the host does not let the operator in.
    /// </summary>
    private static int? 操作员登录(string 主机, string 服务器, int? 旧令牌, Action<string>? 告知)
    {
        lock (_登录锁)
        {
            if (_会话.TryGetValue(服务器, out var 已有) && 旧令牌 is { } 旧)
            {
                if (已有.令牌 != 旧) return 已有.令牌;
                if (System.Diagnostics.Stopwatch.GetElapsedTime(已有.登录于) < 再登录间隔) return 旧;
            }
            _会话.TryRemove(服务器, out _);
            var 设定 = 服务器请求C.设置.OperatorConsole;
            string? 缺 = 重读操作员(设定) ?? (设定.OperatorKey == 0 ? 未设操作员key提示 : 设定.OperatorSecret.Length == 0 ? 未设操作员密钥提示 : null);
            if (缺 is not null)
            {
                游戏日志.当前.Error(缺);
                告知?.Invoke(缺);
                return null;
            }
            var 回复 = 服务器请求C.提交解压(后台请求.操作员登录(设定.OperatorKey, 设定.OperatorSecret), 主机);
            var 读 = new ByteReader(回复).At(1);
            int 令牌 = 读.ReadI32();
            if (回复 is [1, ..] && !读.Failed)
            {
                _会话[服务器] = new 操作员会话(令牌, System.Diagnostics.Stopwatch.GetTimestamp());
                return 令牌;
            }
            var 说明 = 回复 is null
                ? 主机 + " 没有回复操作员登录(服务器没有运行, 或端口不对; 详见日志), 未发送"
                : 本机(主机) && 别人读得到() ? 主机 + " 不让操作员登录: " + 别人读得到提示
                : 主机 + " 不让操作员登录: settings.json 的 OperatorConsole.OperatorKey 与 OperatorSecret 不是它的操作员, 未发送";
            游戏日志.当前.Warn("后台: " + 说明);
            告知?.Invoke(说明);
            return null;
        }
    }

    /// <summary>
    /// Takes into <paramref name="设定"/> the operator's key and secret the settings file names now;
    /// null when it did (or the settings live in memory alone), else why it could not.
    /// </summary>
    private static string? 重读操作员(OperatorConsoleSettings 设定)
    {
        if (_设置文件 is not var (路径, 登记密钥)) return null;
        // The exception's message may quote the file, and the file holds the secret: only its kind is told.
        if (SettingsFile.TryReadFile(路径, out var 错) is not { } 读到)
            return $"settings.json 现在读不出({错!.GetType().Name}): 不知道操作员的key与密钥, 未发送";
        登记密钥(读到.OperatorConsole.OperatorSecret);
        设定.OperatorKey = 读到.OperatorConsole.OperatorKey;
        设定.OperatorSecret = 读到.OperatorConsole.OperatorSecret;
        return null;
    }

    /// <summary>Whether the host is this machine, where a demo world takes its operator from the settings file (a server elsewhere knows the secret as a password).</summary>
    private static bool 本机(string 主机) =>
        主机 == "localhost" || (System.Net.IPAddress.TryParse(主机, out var 地址) && System.Net.IPAddress.IsLoopback(地址));

    /// <summary>Whether other users than its owner may read or write the settings file: the demo world of its folder then takes no operator from it.</summary>
    private static bool 别人读得到()
    {
        if (_设置文件 is not var (路径, _) || OperatingSystem.IsWindows()) return false;
        try
        {
            return (File.GetUnixFileMode(路径) & SettingsFile.OthersReadOrWrite) != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public const string 别人读得到提示 = "settings.json 别的用户也能读写, 演示世界不认它所写的操作员(chmod 600 它), 未发送";

    public const string 未设操作员key提示 = "操作员key未设置: settings.json 的 OperatorConsole.OperatorKey 为 0, 未发送";
    public const string 未设操作员密钥提示 = "操作员密钥未设置: settings.json 的 OperatorConsole.OperatorSecret 为空, 未发送";

    /// <summary>Writes the screen's status line, and the log line of it.</summary>
    public static void 写状态(UI基类 屏, string 说明)
    {
        ArgumentNullException.ThrowIfNull(屏);
        游戏日志.当前.Info("后台: " + 说明);
        if (屏.文本容器.TryGetValue(状态文本, out var 文本)) 文本.Value = 说明;
    }
}
