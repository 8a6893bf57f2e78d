using Vestrel.Engine.Headless;
using Vestrel.Engine.Settings;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tools;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.tools;

/// <summary>The operator start scene on a headless host: the console alone, its switch bar, and a query through the settings' server list.</summary>
[Collection(静态状态集合.名称)]
public sealed class 后台场景Tests : IDisposable
{
    private readonly HeadlessHost _主机;
    private readonly StandInServer _服务器 = new();

    public 后台场景Tests()
    {
        // Screens and managers are held in static fields, so they are cleared before the host
        // starts and again in Dispose.
        静态重置.全部();
        _主机 = new HeadlessHost(1080, 1920);
        var 设置 = _主机.World.Services.Settings;
        设置.RequestPort = _服务器.Port;
        设置.OperatorConsole = new OperatorConsoleSettings { Servers = [_服务器.Host, _服务器.Host], OperatorKey = 1001, OperatorSecret = "operator-secret-of-the-scene" };
        // The login reply is sent gzipped: 1 lets the operator in, and the next four bytes are the
        // session token 9, low byte first.
        _服务器.On(后台请求.进入码, _ => WireReply.Gzip([1, 9, 0, 0, 0]));
        // The query reply is raw: a success byte, then the integers 5, 6, 7 and 8, low byte first.
        // The second is what the query screen shows as 元宝.
        _服务器.On(100, _ => WireReply.Raw([1, 5, 0, 0, 0, 6, 0, 0, 0, 7, 0, 0, 0, 8, 0, 0, 0]));
    }

    public void Dispose()
    {
        _主机.Dispose();
        _服务器.Dispose();
        静态重置.全部();
    }

    [Fact]
    public void 只有控制台与查询_切换栏在两者之间切换_查询发往设置中的服务器()
    {
        var (控制台, 查询) = 后台场景.构建(_主机.World);
        _主机.Step();

        Assert.True(控制台.GameObject.ActiveInHierarchy);
        Assert.False(查询.GameObject.ActiveInHierarchy);
        // The scene places its two screens directly, so the manager must not list them as opened,
        // and the ordinary login screen must not exist.
        Assert.Empty(UIManager.instance!.UI已打开字典);
        Assert.Null(登录注册C.instance);
        Assert.True(控制台.按钮容器.ContainsKey("注册账号按钮"));

        var 栏 = UIManager.instance.获取层级父物体(UI层级.弹出顶部).FindDeep(后台场景.切换栏)!;
        Assert.True(_主机.Input.Click(栏.FindDeep(后台场景.查询按钮)));
        Assert.False(控制台.GameObject.ActiveInHierarchy);
        Assert.True(查询.GameObject.ActiveInHierarchy);

        查询.输入框容器["Inp_账号"].Text = "123456";
        查询.输入框容器["Inp_区服"].Text = "1";
        Assert.True(_主机.Input.Click(查询.按钮容器["查询按钮"]!.GameObject));
        // The login goes out first under the operator key, then the query under the player's key,
        // account × 1000 + region: 123456 and 1 give 123456001. No step follows the click, so both
        // requests must be finished when it returns.
        Assert.Equal([1001L, 123456001L], _服务器.Requests.Select(r => r.PlayerKey!.Value));
        Assert.Equal("元宝：6", 查询.文本容器["T元宝"].Value);

        Assert.True(_主机.Input.Click(栏.FindDeep(后台场景.控制台按钮)));
        Assert.True(控制台.GameObject.ActiveInHierarchy);
        Assert.False(查询.GameObject.ActiveInHierarchy);
    }

    /// <summary>The console's settings read from settings.json at its start: a login takes the secret the file names when it is made, not the one of the start.</summary>
    [Fact]
    public void 设置来自文件时_登录用文件里当时的密钥()
    {
        var 目录 = Directory.CreateTempSubdirectory("vestrel-console-scene-").FullName;
        try
        {
            // The inner using closes this host before the finally block deletes the directory its
            // settings and log live in.
            using (var 主机 = new HeadlessHost(1080, 1920, _ => Vestrel.Engine.Platform.PlatformServices.CreateDesktop(new Vestrel.Engine.Storage.DataDirectory(目录), new StringWriter())))
            {
                var 设置 = 主机.World.Services.Settings;
                设置.RequestPort = _服务器.Port;
                // Region 1 uses the first entry, so the second may stay blank.
                设置.OperatorConsole.Servers = [_服务器.Host, ""];
                var (_, 查询) = 后台场景.构建(主机.World);
                主机.Step();
                var 文件 = 主机.World.Services.SettingsPath!;
                const string 新密钥 = "a-secret-the-operator-wrote-after-the-start";
                // The secret in memory is the text searched for, so the file must hold it
                // verbatim. Only the file changes; the settings object is not touched.
                File.WriteAllText(文件, File.ReadAllText(文件).Replace(设置.OperatorConsole.OperatorSecret, 新密钥, StringComparison.Ordinal));

                var 栏 = UIManager.instance!.获取层级父物体(UI层级.弹出顶部).FindDeep(后台场景.切换栏)!;
                Assert.True(主机.Input.Click(栏.FindDeep(后台场景.查询按钮)));
                查询.输入框容器["Inp_账号"].Text = "123456";
                查询.输入框容器["Inp_区服"].Text = "1";
                Assert.True(主机.Input.Click(查询.按钮容器["查询按钮"]!.GameObject));

                // The first request is the login, and it must carry the secret now in the file.
                Assert.Equal(后台请求.操作员登录(1001, 新密钥), _服务器.Requests[0].Payload);
                // Logs the new secret on purpose: the log must mask a secret that it only came to
                // know through the changed file.
                Vestrel.Engine.Logging.LogExtensions.Info(主机.World.Log, "登录用 " + 新密钥);
                Assert.DoesNotContain(新密钥, File.ReadAllText(Path.Combine(目录, Vestrel.Engine.Logging.FileLog.FileName)), StringComparison.Ordinal);
            }
        }
        finally
        {
            Directory.Delete(目录, recursive: true);
        }
    }

    private string 状态(UI基类 屏)
    {
        // Renders first so that the text read back reflects the latest change on the screen.
        _主机.Render();
        return _主机.TextOf(屏.文本容器[后台主机.状态文本].GameObject.Path);
    }

    /// <summary>
    /// Fails with the button's name if the click hits nothing, then steps the host so that the
    /// result of the click is in place for the next check.
    /// </summary>
    private void 点(UI基类 屏, string 名)
    {
        Assert.True(_主机.Input.Click(屏.按钮容器[名]!.GameObject), 名);
        _主机.Step();
    }

    [Fact]
    public void 操作员设置为空时_查询与命令在屏上说明原因_确认页写明发什么_Esc不留下空屏()
    {
        // Both servers are blank and no key, secret or test password is given, so each action
        // below must stop at its own missing setting or input.
        _主机.World.Services.Settings.OperatorConsole = new OperatorConsoleSettings { Servers = ["", ""] };
        var (控制台, 查询) = 后台场景.构建(_主机.World);
        _主机.Step();
        var 栏 = UIManager.instance!.获取层级父物体(UI层级.弹出顶部).FindDeep(后台场景.切换栏)!;

        Assert.True(_主机.Input.Click(栏.FindDeep(后台场景.查询按钮)));
        查询.输入框容器["Inp_账号"].Text = "123456";
        查询.输入框容器["Inp_区服"].Text = "1";
        点(查询, "查询按钮");
        // The message names the setting at fault: region 1 maps to index 0 of the server list.
        Assert.Contains("OperatorConsole.Servers[0]", 状态(查询), StringComparison.Ordinal);
        查询.输入框容器["Inp_区服"].Text = "一区";
        点(查询, "查询按钮");
        Assert.Equal("账号或区服不是数字,未查询", 状态(查询));

        Assert.True(_主机.Input.Click(栏.FindDeep(后台场景.控制台按钮)));
        点(控制台, "注册账号按钮");
        Assert.Equal(后台测试C.未设测试密码提示, 状态(控制台));
        点(控制台, "生成排行榜按钮");
        Assert.Contains("OperatorConsole.OperatorKey", 状态(控制台), StringComparison.Ordinal);
        // The input boxes are still empty here, which counts as not a number.
        点(控制台, "GM账号按钮");
        Assert.Equal(后台测试C.非数字提示, 状态(控制台));

        控制台.输入框容器["Inp_账号"].Text = "123456";
        控制台.输入框容器["Inp_区服"].Text = "1";
        // This button only opens the confirmation page, which shows the action, the account and
        // that the server is not set. The missing server stops the command only after the confirm
        // button is pressed.
        点(控制台, "发月卡按钮");
        _主机.Render();
        var 内容 = _主机.TextOf(控制台.文本容器["T确认内容"].GameObject.Path);
        Assert.Contains("发月卡", 内容, StringComparison.Ordinal);
        Assert.Contains("账号 123456", 内容, StringComparison.Ordinal);
        Assert.Contains("本机: 未设置", 内容, StringComparison.Ordinal);
        点(控制台, "确认发放按钮");
        Assert.Contains("OperatorConsole.Servers[0]", 状态(控制台), StringComparison.Ordinal);
        // Covers the whole test: none of the refused actions, confirmed or not, may have sent
        // anything, not even a login.
        Assert.Empty(_服务器.Requests);

        // The two screens are the scene: the back key leaves the console where it is.
        _主机.Input.Press(Vestrel.Engine.Input.Key.Escape);
        _主机.Step();
        Assert.True(控制台.GameObject.ActiveInHierarchy);
        // A visible close or back button would let the operator shut the console and be left with
        // an empty screen.
        Assert.DoesNotContain(控制台.GameObject.GetComponentsInChildren<Vestrel.Engine.UI.Button>(), b => 返回键.是关闭或返回(b.GameObject.Name) && b.GameObject.ActiveInHierarchy);
    }
}
