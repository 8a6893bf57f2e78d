using Vestrel.DemoWorld.core;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.events;

/// <summary>
/// The sign-in of an account that enters after another in the same run: the first signs in on 签到,
/// the maintenance notice leads back to the login screen, a new account enters, and its 签到 is its
/// own: its month read in its session (121), no day signed, the 签到 button offered and its sign-in made.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 签到换号Tests
{
    [Fact]
    public void 前一账号签过到_新账号的签到读它自己的_可以签()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName, new ManualWorldClock(new DateTime(2025, 3, 10, 4, 0, 0, DateTimeKind.Utc)));
        游戏.注册并进入();
        游戏.点(主页面C.instance!.GameObject, "签到");
        var 屏 = 游戏.界面("签到");
        游戏.点(屏, "签到按钮");
        Assert.Equal("已累计签到1次", 游戏.文本(屏, "T累计签到次数"));

        var 起 = 游戏.服务器.Requests.Count;
        Vestrel.Game.Tests.ui.界面爬取Tests.新账号进入(游戏);
        var 乙 = 游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value;
        游戏.点(主页面C.instance!.GameObject, "签到");
        屏 = 游戏.界面("签到");

        var 读 = 游戏.服务器.Requests.Skip(起).Where(r => r.Code == 签到数据.读取请求码).ToList();
        Assert.Single(读);
        Assert.Equal(乙, 读[0].PlayerKey);
        Assert.Equal(服务器请求C.token, 读[0].Token);
        Assert.Equal("已累计签到0次", 游戏.文本(屏, "T累计签到次数"));
        Assert.Equal("已签到[1]", 屏.FindDeep("sign_inday9")!.GetComponent<Vestrel.Engine.UI.Image>()!.Sprite);
        Assert.True(屏.FindDeep("签到按钮")!.ActiveInHierarchy);
        Assert.False(屏.FindDeep("补签按钮")!.ActiveInHierarchy);

        游戏.点(屏, "签到按钮");
        Assert.Equal("已累计签到1次", 游戏.文本(屏, "T累计签到次数"));
        Assert.Equal(乙, 游戏.服务器.Requests.Last(r => r.Code == 签到数据.签到请求码).PlayerKey);
        Assert.Empty(游戏.服务器.Problems);
    }
}
