using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.roster;

/// <summary>
/// Screens outlive the account they were opened in: back at the login screen another account
/// enters, and no screen it opens shows or sends the choice the previous account made there
/// (the boat trip's disciple, the rebirth's candidate), nor offers a disciple of that account.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 换号界面Tests
{
    private static GameObject 开(演示游戏 游戏, string 模块)
    {
        UIManager.instance!.OpenUI_不关闭其他UI(模块, "");
        游戏.主机.Advance(0.3f);
        return 游戏.界面(模块);
    }

    private static void 点首个(演示游戏 游戏, GameObject 屏, string 名) =>
        Assert.True(游戏.主机.Input.Click(屏.GetComponentsInChildren<Button>().Select(b => b.GameObject).First(b => b.Name == 名 && b.ActiveInHierarchy)), 名);

    [Fact]
    public void 新账号的行舟与天池转生_不显示也不送出前一账号的选择()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        游戏.回主页();
        var 行舟 = 开(游戏, "行舟");
        游戏.点(行舟, "换子弟按钮");
        点首个(游戏, 行舟, "操作0");
        游戏.主机.Advance(0.3f);
        var 前号行舟弟子 = 游戏.文本(行舟, "T选择弟子名字");
        Assert.NotEqual("", 前号行舟弟子);
        var 转生 = 开(游戏, "天池转生");
        游戏.点(转生, "选择弟子按钮");
        点首个(游戏, 转生, Vestrel.Game.disciples.天池转生C.选择通知);
        游戏.主机.Advance(0.3f);
        Assert.True(转生.FindDeep("可获得页面")!.ActiveInHierarchy);
        游戏.回主页();

        Vestrel.Game.Tests.ui.界面爬取Tests.新账号进入(游戏);

        行舟 = 开(游戏, "行舟");
        Assert.Equal("", 游戏.文本(行舟, "T选择弟子名字"));
        游戏.主机.Advance(3f);
        游戏.点(行舟, "行舟按钮");
        Assert.Contains("请选择行舟弟子", 游戏.提示());
        转生 = 开(游戏, "天池转生");
        Assert.False(转生.FindDeep("可获得页面")!.ActiveInHierarchy);
        游戏.点(转生, "转生按钮");
        Assert.Contains("还未选择天池转生弟子", 游戏.提示());

        // The disciples the screens offer are this account's: the world takes the candidate chosen.
        var 世界的 = 游戏.服务器.EnterPlayer(13900000053L * 1000 + Vestrel.DemoWorld.core.LoginRoad.DefaultZone).Disciples.Select(d => d.Id).ToHashSet();
        Assert.All(Vestrel.Game.roster.新弟子数据C.instance!.甲弟子列表, d => Assert.Contains(d.唯一ID, 世界的));
        游戏.点(转生, "选择弟子按钮");
        点首个(游戏, 转生, Vestrel.Game.disciples.天池转生C.选择通知);
        游戏.主机.Advance(0.3f);
        Assert.True(转生.FindDeep("可获得页面")!.ActiveInHierarchy);
    }
}
