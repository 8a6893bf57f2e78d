/*
 * Plays the game from its start scene to the main page against a demo server that runs in the same
 * process. 演示游戏 holds the host, the login screen and the server; the tests press its buttons, then
 * read the screens, the static game state and the server's request log. An account that already
 * has a sect name goes straight to the main page, while a new one passes the story, face, naming
 * and disciple steps in that order. The game state is static, so the class joins a shared xUnit
 * collection, whose tests do not run in parallel.
 */
using Vestrel.Engine.Content;
using Vestrel.Game.core;
using Vestrel.Game.onboarding;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

/// <summary>The game from its start scene against the demo stand-in: the login road of an existing sect and of a new one.</summary>
[Collection(静态状态集合.名称)]
public sealed class 启动场景Tests
{
    [Fact]
    public void 启动场景建表_显示登录界面_已起名的账号经演示服务器到达主页面()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        var 界面 = 游戏.登录;

        // The world in this process built the tables first: the scene's build finds them built, as a
        // build of its own would leave them, and runs to its end.
        Assert.Empty(游戏.主机.Log.At(Vestrel.Engine.Logging.LogLevel.Error));

        Assert.Same(界面, 登录注册C.instance);
        var 引导 = Assert.IsType<Guidance>(UIManager.instance!.获取层级父物体(UI层级.引导).GetComponentInChildren<Guidance>());
        Assert.Same(引导, Guidance.instance);
        Assert.Equal(112, Config大功能.模块配置dic.Count);
        // Sorted first, so the two requests may arrive in either order, but a third one before
        // login fails the test.
        Assert.Equal([107, 108], 游戏.服务器.Requests.Select(r => (int)r.Code).Order());
        Assert.Equal(Vestrel.DemoWorld.core.LoginRoad.Notice, 游戏.文本(游戏.界面("全服公告"), "活动文本"));
        var 公告问题 = 界面审查.查(游戏.主机, 游戏.界面("全服公告"));
        Assert.True(公告问题.Count == 0, string.Join("\n", 公告问题));
        Assert.Equal(Vestrel.DemoWorld.core.LoginRoad.OpenZones, 界面.已开放区数);
        Assert.StartsWith("V1.", 界面.文本容器["T版本号"].Value, StringComparison.Ordinal);
        Assert.True(界面.面板容器["LOGO_vornel"].ActiveSelf);
        Assert.False(界面.面板容器["LOGO"].ActiveSelf);

        var 面板 = 游戏.注册并进入();

        Assert.False(游戏.显示着("全服公告"));
        Assert.True(面板.资源读取正常);
        Assert.Equal(DemoAccount.SectName, 主页面C.instance!.文本容器["门派名字"].Value);
        var 音频 = (SilentAudioOutput)游戏.主机.World.Audio;
        Assert.Equal("音乐/主页面", 音频[音乐音效管理器.as音乐].Clip?.Name);
        Assert.True(音频[音乐音效管理器.as音效].OneShots > 0);
        Assert.False(界面.GameObject.ActiveInHierarchy);
        var 服务 = 游戏.主机.World.Services;
        Assert.Equal("pa55word", 服务.ProtectedStore.Get(存档控制器.密码键));
        // The protected store holds the password, so the serialized save must not contain it
        // anywhere.
        Assert.DoesNotContain("pa55word", System.Text.Json.JsonSerializer.Serialize(服务.SaveStore.Get<System.Text.Json.Nodes.JsonNode>(存档控制器.存档键)));
    }

    [Fact]
    public void 新账号经剧情捏脸起名选弟子到达主页面()
    {
        using var 游戏 = new 演示游戏();

        var 面板 = 游戏.注册并进入();

        Assert.False(面板.资源读取正常);
        Assert.True(资源管理器.开场剧情中);
        Assert.True(游戏.登录.GameObject.ActiveInHierarchy);

        游戏.走开场剧情(性别: 1, 出手: 1);
        // Gender answer 1 is stored as 2, and the pair (2, 1) has to survive until the naming
        // request at the end of the test.
        Assert.Equal((2, 1), (资源管理器.开头选择男女, 资源管理器.开头不帮助次数));
        var 捏脸 = 游戏.界面("捏脸");
        游戏.点(捏脸, "选择女按钮");
        游戏.点(捏脸, "确认捏脸按钮");

        // On failure the message lists the requests with their problems and the open screens,
        // which shows the step where the road stopped.
        Assert.True(游戏.显示着("门派起名"), string.Join(",", 游戏.服务器.Requests.Select(r => r.Code + "/" + r.SubCode + ":" + r.Problem)) + " | " + string.Join(",", UIManager.instance!.UI已打开字典.Where(e => e.Value.ActiveInHierarchy).Select(e => e.Key)));
        var 起名 = 游戏.界面("门派起名");
        Assert.Equal("宗门起名", 游戏.文本(起名, "T标题"));
        起名.GetComponent<门派起名C>()!.输入框容器["Inp_门派名字"].Text = "天剑宗";
        游戏.点(起名, "确认起名按钮");

        Assert.Equal("天剑宗", 资源管理器.门派名字);
        Assert.False(资源管理器.开场剧情中);
        游戏.点(起名, "选择2按钮");

        Assert.True(游戏.显示着("主页面"));
        Assert.True(游戏.显示着("通用奖励页面"));
        游戏.点(游戏.界面("通用奖励页面"), "关闭按钮");
        游戏.点(起名, "关闭新手引导按钮");

        Assert.False(游戏.显示着("门派起名"));
        Assert.False(游戏.登录.GameObject.ActiveInHierarchy);
        Assert.Equal("天剑宗", 主页面C.instance!.文本容器["门派名字"].Value);
        Assert.Equal(200, 新手引导钩子.引导进度());
        var 玩家key = 游戏.服务器.Requests.Last().PlayerKey!.Value;
        Assert.Equal("天剑宗", 游戏.服务器.SectNameOf(玩家key));
        var 路 = 游戏.服务器.Requests.Select(r => r.SubCode is { } s ? "255/" + s : r.Code.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();
        // Other requests may fall between these four, but each of the four must occur exactly once
        // and in this order.
        Assert.Equal(["255/100", "239", "255/51", "255/57"], 路.Where(c => c is "255/100" or "239" or "255/51" or "255/57"));
        Assert.Equal(200, 游戏.服务器.Requests.Last(r => r.SubCode == 57).Payload[10]);
        var 起名请求 = 游戏.服务器.Requests.Single(r => r.Code == 239).Payload;
        // Bytes 1 to 8 of a request carry the player key, so the stored gender and fight choice
        // follow directly at 9 and 10.
        Assert.Equal((2, 1), (起名请求[9], 起名请求[10]));
    }
}
