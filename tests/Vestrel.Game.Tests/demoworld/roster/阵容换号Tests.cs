using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.roster;

/// <summary>
/// The lineup's detail page of a fielded disciple stays open while the lineup is hidden, and shows
/// again with it; the screens outlive an account, so what shows again is checked against the account in now.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 阵容换号Tests
{
    [Fact]
    public void 换号后阵容_不开着前一账号弟子的详情()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        游戏.回主页();
        游戏.点(主页面C.instance!.GameObject, "阵容");
        var 阵容 = 游戏.界面("阵容");
        var 详情页 = 阵容.FindDeep(通用弟子详情模板.对象名)!;
        var 前号首位 = 阵容数据.阵容ID数组[0];
        游戏.点(阵容, "上阵按钮0");
        Assert.True(详情页.ActiveInHierarchy);
        // Home from the detail page: it shows again with the lineup for the same account.
        游戏.点(阵容.Find(主页底栏.名)!, 主页底栏.主页);
        游戏.点(主页面C.instance!.GameObject, "阵容");
        Assert.True(详情页.ActiveInHierarchy);
        Assert.Equal(前号首位, 详情页.GetComponent<通用弟子详情C>()!.查看弟子ID);

        Vestrel.Game.Tests.ui.界面爬取Tests.新账号进入(游戏);
        Assert.DoesNotContain(前号首位, 阵容数据.阵容ID数组);
        游戏.点(主页面C.instance!.GameObject, "阵容");
        Assert.True(游戏.显示着("阵容"));
        Assert.False(详情页.ActiveInHierarchy, "新账号的阵容开着前一账号弟子 " + 前号首位 + " 的详情");
    }
}
