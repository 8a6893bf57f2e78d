using System.Text;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

/// <summary>
/// The save, the session token and GameConfig are static. xUnit runs the tests of one collection
/// one after another, so they do not overwrite each other's state.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 登录Tests
{
    private const string 密码 = "pa55word";

    [Fact]
    public void 新账号经演示服务器注册登录并到达主页面()
    {
        using var 夹具 = new 登录夹具();
        Assert.True(夹具.显示("登录注册面板"));

        夹具.点击("打开注册面板");
        夹具.输入("账号", "13912345678");
        夹具.输入("密码", 密码);
        夹具.点击("提交注册");

        Assert.Contains("注册成功!", 夹具.提示);
        Assert.True(夹具.显示("进入游戏面板"));
        Assert.Equal("3区仙人指路 <color=#5FFF4A>新</color>", 夹具.选区按钮文字());

        夹具.点击("进入江湖按钮");
        var 面板 = 夹具.加载.打开并等待();

        // On failure the message joins the demo server's problems with the hints shown, since the
        // load itself only reports true or false.
        Assert.True(面板.资源读取正常, string.Join("; ", 夹具.演示服务器!.Problems.Concat(夹具.提示)));
        Assert.True(夹具.加载.已打开("主页面"));
        Assert.Equal(DemoAccount.SectName, 资源管理器.门派名字);
        var 主页 = Assert.IsType<Vestrel.Game.ui.主页面C>(Vestrel.Game.ui.主页面C.instance);
        Assert.Equal(DemoAccount.SectName, 主页.文本容器["门派名字"].Value);
        Assert.False(夹具.界面.GameObject.ActiveSelf);
        夹具.加载.核心.画面.主机.Step();
        Assert.DoesNotContain("资源获取失败!", 夹具.提示);
        Assert.Equal(夹具.演示服务器!.LastSessionToken, 服务器请求C.token);
        Assert.Equal(3, 存档控制器.存储.GetInt("13912345678" + 登录注册C.上次键));
        // The password must not appear in the save, whether read as a string or as a JSON node;
        // the next line checks the transport log too.
        Assert.DoesNotContain(密码, 存档控制器.存储.GetString(存档控制器.存档键, "") + 存档控制器.存储.Get<System.Text.Json.Nodes.JsonNode>(存档控制器.存档键));
        Assert.DoesNotContain(夹具.加载.核心.传输.日志.行, l => l.文本.Contains(密码, StringComparison.Ordinal));
    }

    [Fact]
    public void 登录验证错误的密码被拒绝正确的进入()
    {
        using var 夹具 = new 登录夹具();
        夹具.点击("打开注册面板");
        夹具.输入("账号", "13912345678");
        夹具.输入("密码", 密码);
        夹具.点击("提交注册");
        夹具.点击("切换账号");
        夹具.点击("打开登录面板");
        // The screen's clock is replaced so the two attempts lie exactly 3 seconds apart; a
        // shorter gap would be turned away as clicking too fast, whatever the password.
        夹具.界面.实时 = () => 100;

        夹具.输入("登录账号", "13912345678");
        夹具.输入("登录密码", "wrong");
        夹具.点击("提交登录");
        Assert.Contains("账号或密码输入错误!", 夹具.提示);

        夹具.界面.实时 = () => 103;
        夹具.输入("登录密码", 密码);
        夹具.点击("提交登录");
        Assert.Contains("登录成功!", 夹具.提示);
        Assert.True(夹具.显示("进入游戏面板"));
    }

    [Fact]
    public void 审核包直接到进入游戏面板_首次启动生成账号并以设置的密码注册()
    {
        try
        {
            // The package flag and the number source must be in place before the login screen
            // starts, because the account is generated and registered during that start.
            using var 夹具 = new 登录夹具(启动前: () =>
            {
                GameConfig.送审包 = true;
                // A fixed offset from the lower bound makes the generated account the same on each
                // run.
                引擎随机数.范围函数 = (min, _) => min + 7;
            });

            Assert.True(夹具.显示("进入游戏面板"));
            var 请求 = 夹具.演示服务器!.Requests;
            // This start asks for no zones: neither 107 nor 108 is sent.
            Assert.DoesNotContain(请求, r => r.Code is 107 or 108);
            var 注册 = Assert.Single(请求, r => r.Code == 101);
            Assert.Equal(10000071007L, BitConverter.ToInt64(注册.Payload, 1));
            // The account takes 8 bytes from offset 1 and the password runs from offset 13 to the
            // end, here the single character 1.
            Assert.Equal("1"u8.ToArray(), 注册.Payload[13..]);
            Assert.Equal("10000071007", 存档控制器.Instance.当前角色.账号);
            Assert.Contains("注册成功!", 夹具.提示);
        }
        finally
        {
            // Both settings are static and would otherwise carry over into later tests. The
            // fixture is already disposed here, as its using ends with the try block.
            GameConfig.送审包 = false;
            引擎随机数.重置();
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void 区服不是正数时不进入并说明(int 区)
    {
        using var 夹具 = new 登录夹具();
        夹具.点击("打开注册面板");
        夹具.输入("账号", "13912345678");
        夹具.输入("密码", 密码);
        夹具.点击("提交注册");
        // Written straight to the save, after registration, so that an invalid zone is in place
        // when the enter button is clicked.
        存档控制器.Instance.当前角色.区服 = 区;

        夹具.点击("进入江湖按钮");

        Assert.Contains(登录注册C.未选区提示, 夹具.提示);
        Assert.DoesNotContain(夹具.演示服务器!.Requests, r => r.Code == 105);
        Assert.Equal(0, 服务器请求C.token);
    }

    /// <summary>
    /// The name cases cover a leading zero, ten digits, a letter in eleven characters, and a minus
    /// sign, which a plain number parse would accept.
    /// </summary>
    [Theory]
    [InlineData("", 密码, "请输入用户名")]
    [InlineData("13912345678", "", "请输入密码")]
    [InlineData("03912345678", 密码, "用户名错误")]
    [InlineData("1391234567", 密码, "用户名错误")]
    [InlineData("1391234567x", 密码, "用户名错误")]
    [InlineData("-13912345678", 密码, "用户名错误")]
    public void 注册拒绝不合格的账号且不发请求(string 账号, string 口令, string 提示)
    {
        using var 夹具 = new 登录夹具(演示: false);
        夹具.点击("打开注册面板");
        夹具.输入("账号", 账号);
        夹具.输入("密码", 口令);
        夹具.点击("提交注册");

        Assert.Contains(提示, 夹具.提示);
        Assert.DoesNotContain(夹具.加载.服务器.Requests, r => r.Code == 101);
    }

    [Fact]
    public void 注册请求是13加密码字节数()
    {
        using var 夹具 = new 登录夹具(演示: false);
        夹具.点击("打开注册面板");
        夹具.输入("账号", "13912345678");
        夹具.输入("密码", "abcd");
        夹具.点击("提交注册");

        var 请求 = Assert.Single(夹具.加载.服务器.Requests, r => r.Code == 101);
        // 13 bytes come before the password and abcd adds 4, which makes 17.
        Assert.Equal(17, 请求.Length);
        Assert.Equal(13912345678, BitConverter.ToInt64(请求.Payload, 1));
        Assert.Equal("abcd", Encoding.UTF8.GetString(请求.Payload, 13, 4));
    }

    [Fact]
    public void 三秒内第二次登录验证不发请求()
    {
        using var 夹具 = new 登录夹具(演示: false);
        夹具.点击("打开登录面板");
        夹具.输入("登录账号", "13912345678");
        夹具.输入("登录密码", 密码);
        // Clicks at 0.5, 3.0 and 3.5: the second is 2.5 seconds after the first and is refused.
        double 此刻 = 0.5;
        夹具.界面.实时 = () => 此刻;

        夹具.点击("提交登录");
        此刻 = 3.0;
        夹具.点击("提交登录");
        Assert.Contains("点击过快，请两秒后再点", 夹具.提示);
        // Exactly 3 seconds after the first click is enough, and the refused click has not
        // restarted the wait; so two requests go out in all.
        此刻 = 3.5;
        夹具.点击("提交登录");

        Assert.Equal(2, 夹具.加载.服务器.Requests.Count(r => r.Code == 106));
    }

    /// <summary>A saved login, so the start opens the enter-game panel; the zone reply (4 open, default 3) waits for <paramref name="放行"/>.</summary>
    private static 登录夹具 区服回复等放行的夹具(ManualResetEventSlim 放行) => new(演示: false, 等请求: false, 启动前: () =>
    {
        // A saved account and password make the start open the enter-game panel instead of the
        // login and register panel.
        存档控制器.Instance.当前角色.账号 = "13912345678";
        存档控制器.Instance.当前角色.密码 = 密码;
    }, 区服: _ =>
    {
        // Holds the zone reply back until the test releases it. The bound lets the handler end
        // even if a failing test never does.
        放行.Wait(TimeSpan.FromSeconds(20));
        return Vestrel.Wire.WireReply.Gzip([1, 4, 0, 0, 0, 3, 0, 0, 0]);
    });

    [Fact]
    public void 区服回复未到时登录界面已画出_回复到后默认区与标记随之改写()
    {
        using var 放行 = new ManualResetEventSlim();
        using var 夹具 = 区服回复等放行的夹具(放行);
        var 主机 = 夹具.加载.核心.画面.主机;

        // With the reply still held, the panel must already be drawn with zone 1 as a provisional
        // choice.
        Assert.False(夹具.界面.区服任务!.IsCompleted);
        Assert.True(夹具.显示("进入游戏面板"));
        Assert.Equal("1区沧海一笑 <color=#5FFF4A>新</color>", 夹具.选区按钮文字());
        Assert.Contains(主机.Renderer.TextRuns, d => d.Text!.Contains("1区沧海一笑", StringComparison.Ordinal));

        放行.Set();
        登录夹具.等登录请求(主机);

        // Zone 3 is no longer the newest once 4 are open, so its mark is 热, not 新.
        Assert.Equal((4, 3), (夹具.界面.已开放区数, 夹具.界面.新号默认区));
        Assert.Equal("3区仙人指路 <color=#FF0000>热</color>", 夹具.选区按钮文字());
        Assert.Equal(3, 存档控制器.Instance.当前角色.区服);
    }

    [Fact]
    public void 区服回复迟到时已选的区不被默认区改掉()
    {
        using var 放行 = new ManualResetEventSlim();
        using var 夹具 = 区服回复等放行的夹具(放行);

        // The choice is made before the reply arrives. The default of 3 must not replace it,
        // though the mark still changes from 新 to 热 with 4 zones open.
        夹具.界面.选区(1);
        放行.Set();
        登录夹具.等登录请求(夹具.加载.核心.画面.主机);

        Assert.Equal(1, 存档控制器.Instance.当前角色.区服);
        Assert.Equal("1区沧海一笑 <color=#FF0000>热</color>", 夹具.选区按钮文字());
    }

    /// <summary>
    /// The zone equal to the open count is marked 新, as 30 of 30; lower ones, as 28 of 30, are
    /// marked 热.
    /// </summary>
    [Theory]
    [InlineData(28, 30, "28区水天一色 <color=#FF0000>热</color>")]
    [InlineData(30, 30, "30区三界逍遥 <color=#5FFF4A>新</color>")]
    [InlineData(3, 5, "3区仙人指路 <color=#FF0000>热</color>")]
    public void 区名与新热标记(int 区, int 开放, string 文字)
    {
        using var 夹具 = new 登录夹具(演示: false);
        夹具.界面.已开放区数 = 开放;
        Assert.Equal(文字, 夹具.界面.通过区数获得区名(区));
    }

    /// <summary>
    /// Arrays run from the latest zone to the oldest. Entering 4 after 1, 2, 3 pushes 3 out;
    /// entering 1 again changes nothing; entering 2 moves it to the front, puts 1 second and leaves
    /// -1 third.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 2, new[] { 2, 1, -1 })]
    [InlineData(new[] { 1, 2, 3 }, 1, new[] { 1, 2, 3 })]
    [InlineData(new[] { 1, 2, 3 }, 4, new[] { 4, 1, 2 })]
    [InlineData(new int[0], 4, new[] { 4, -1, -1 })]
    public void 进入成功后记下最近三个不同的区(int[] 之前, int 进入, int[] 之后)
    {
        using var 夹具 = new 登录夹具(演示: false);
        // Status 1 followed by the session token 7 as a little-endian 32-bit number.
        夹具.加载.服务器.On(105, null, null, [1, 7, 0, 0, 0]);
        const string 号 = "13912345678";
        string[] 键 = [登录注册C.上次键, 登录注册C.上上次键, 登录注册C.上上上次键];
        for (var k = 0; k < 之前.Length; k++) 存档控制器.存储.SetInt(号 + 键[k], 之前[k]);
        存档控制器.Instance.当前角色.账号 = 号;
        存档控制器.Instance.当前角色.密码 = 密码;
        夹具.打开进入游戏面板();
        夹具.界面.选区(进入);

        夹具.点击("进入江湖按钮");

        Assert.Equal(7, 服务器请求C.token);
        Assert.Equal(之后, 键.Select(k => 存档控制器.存储.GetInt(号 + k, -1)));
        // Tells a stored -1 from a missing key, which also reads as -1: the first entry ever
        // writes one key only.
        Assert.Equal(之前.Length == 0 ? 1 : 3, 键.Count(k => 存档控制器.存储.Has(号 + k)));
    }

    [Fact]
    public void 选区面板列出最新的区在前并只显示本账号的最近区()
    {
        using var 夹具 = new 登录夹具(演示: false);
        夹具.界面.已开放区数 = 4;
        存档控制器.Instance.当前角色.账号 = "13912345678";
        // One remembered zone, so the first of the three recent entries shows and the other two
        // stay hidden.
        存档控制器.存储.SetInt("13912345678" + 登录注册C.上次键, 2);

        夹具.点击("打开登录面板");
        夹具.打开进入游戏面板();
        夹具.点击("选区按钮");

        var 列表 = 夹具.界面.面板容器["选区父物体"].Children.Skip(1).ToList();
        Assert.Equal(["4区", "3区", "2区", "1区"], 列表.Select(行 => 行.GetChild(0)!.GetComponent<Vestrel.Engine.UI.Text>()!.Value[..2]));
        var 最近 = 夹具.界面.面板容器["最近登录区"];
        Assert.Equal([true, false, false], 最近.Children.Select(c => c.ActiveSelf));

        // Rows run 4, 3, 2, 1, so index 1 is zone 3.
        Assert.True(夹具.加载.核心.画面.主机.Input.Click(列表[1]));
        夹具.加载.核心.画面.主机.Step();
        Assert.Equal(3, 存档控制器.Instance.当前角色.区服);
        Assert.False(夹具.显示("选区面板"));
    }

    [Fact]
    public void 进入游戏状态105显示开放时间不取令牌()
    {
        using var 夹具 = new 登录夹具(演示: false);
        var 回复 = new byte[9];
        回复[0] = 105;
        // The opening time travels as whole seconds since the start of year 1, in 8 bytes after
        // the status.
        BitConverter.TryWriteBytes(回复.AsSpan(1), new DateTime(2030, 1, 2, 8, 0, 0).Ticks / TimeSpan.TicksPerSecond);
        夹具.加载.服务器.On(105, null, null, 回复);
        存档控制器.Instance.当前角色.账号 = "13912345678";
        存档控制器.Instance.当前角色.密码 = 密码;
        夹具.打开进入游戏面板();

        夹具.点击("进入江湖按钮");

        Assert.Single(夹具.提示, t => t.StartsWith("该区将于", StringComparison.Ordinal) && t.Contains("2030", StringComparison.Ordinal));
        Assert.Equal(0, 服务器请求C.token);
        // A refused entry must not be remembered as a recent zone.
        Assert.False(存档控制器.存储.Has("13912345678" + 登录注册C.上次键));
    }
}
