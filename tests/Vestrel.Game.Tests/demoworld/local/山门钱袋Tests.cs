using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.local;
using Vestrel.Game.local.home;
using Vestrel.Game.local.recruit;
using Vestrel.Game.local.training;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.local;

/// <summary>
/// 山门's purse against the demo world, by taps: it stands on the sect's figures, so what the world
/// gives shows there as well as what 山门 spent, and it belongs to the account in the game.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 山门钱袋Tests
{
    private static Vestrel.DemoWorld.core.LedgerState 世界台账(演示游戏 游戏) =>
        游戏.服务器.PlayerOrNull(请求构造.当前玩家key())!.Ledger;

    private static string 数(long v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>山门's header: 灵石, 玄石, stamina, level.</summary>
    private static (string 灵石, string 玄石, string 体力, string 等级) 山门标头(演示游戏 游戏)
    {
        var 首页 = 山门路.去(游戏, 首页模板.界面名);
        游戏.主机.Step();
        return (游戏.文本(首页, "元宝"), 游戏.文本(首页, "银两"), 游戏.文本(首页, "体力"), 游戏.文本(首页, "等级"));
    }

    /// <summary>What the header shows for the world's figures of the account in the game.</summary>
    private static (string, string, string, string) 世界的标头(演示游戏 游戏)
    {
        var 账 = 世界台账(游戏);
        return (资源管理器.元宝显示(账.元宝), 资源管理器.银两显示(账.银两), 资源管理器.体力显示(账.Pools[0]), 资源管理器.等级显示(账.Level));
    }

    /// <summary>A tavern draw paid from the purse.</summary>
    private static void 山门抽一次(演示游戏 游戏)
    {
        var 酒馆 = 山门路.去(游戏, 酒馆UIBaseNew.界面名, "首页:去酒馆UI");
        游戏.点(酒馆, 酒馆UIBaseNew.一次按钮);
    }

    [Fact]
    public void 世界签到所得的灵石_主页与山门都加上_山门仍少它花的_重开山门也一样()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        山门抽一次(游戏);
        var (世界前, 袋前) = (资源管理器.元宝, 本地钱袋.元宝);
        Assert.True(袋前 < 世界前, "the draw took no 灵石");

        游戏.回主页();
        游戏.点(主页面C.instance!.GameObject, "签到");
        游戏.点(游戏.界面("签到"), "签到按钮");
        var 得 = 世界台账(游戏).元宝 - 世界前;
        Assert.True(得 > 0, "the sign-in gave no 灵石");

        游戏.回主页();
        Assert.Equal(数(世界前 + 得), 游戏.文本(主页面C.instance!.GameObject, "元宝num"));
        Assert.Equal(资源管理器.元宝显示(袋前 + 得), 山门标头(游戏).灵石);
        Assert.Equal(资源管理器.元宝显示(袋前 + 得), 山门标头(游戏).灵石);
        Assert.Equal(世界前 + 得, 世界台账(游戏).元宝);
    }

    [Fact]
    public void 易筋一键修炼面板_显示背包里的培养丹_少了山门培养花的_与培养读的一样()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        山门抽一次(游戏);
        var 弟子 = 山门路.去(游戏, 弟子UIBase.界面名, "首页:去弟子UI");
        var 袋中 = Vestrel.Game.inventory.背包config.根据ID获取背包道具数量(Vestrel.Game.disciples.弟子培养C.培养丹ID);
        Assert.True(袋中 >= 5, "the demo sect holds no 培养丹");
        游戏.点(弟子, "BTN_培养");
        游戏.点(弟子.FindDeep("VSCR_培养")!, "点击2");
        游戏.点(弟子, "BTN_正式培养");
        游戏.点(弟子, "BTN_培养接受");
        Assert.Equal(袋中 - 5, 本地钱袋.培养丹);

        // No tap reaches 易筋 now: its tab is shown only by the tab bar, which lists no tabs. So the
        // test posts what the 易筋 button of a row on that tab posts, and unlocks the first stance as
        // level 20 and one breakthrough would.
        var 谁 = Vestrel.Game.local.model.弟子Model.弟子List[0];
        谁.弟子易筋数据[0].易筋修炼情况 = Vestrel.Game.local.model.易筋满足枚举.领悟;
        NotificationCenter.DefaultCenter.PostNotification(null, "弟子易筋", 谁.id.ToString(CultureInfo.InvariantCulture));
        游戏.主机.Step();
        var 易筋 = 游戏.界面(易筋UIBase.界面名);
        游戏.点(易筋, "BTN_打开易筋修炼");
        游戏.点(易筋, "BTN_易筋一键修炼");

        Assert.Contains("拥有培养丹:" + 数(袋中 - 5), 山门路.画着(游戏, 易筋.FindDeep("一键修炼面板")!));
    }

    [Fact]
    public void 维护通知送回登录后_另一个账号进来_山门显示它自己的灵石玄石体力等级_不是前一个账号花剩的_前一个账号的弟子与阵容也不在()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入("13900000001");
        var 江湖 = 山门路.上阵去江湖(游戏);
        for (var i = 0; i < 3; i++) 游戏.点(江湖.FindDeep(江湖UIBaseNew.江湖列表)!, "点击0");
        var 前一个 = 山门标头(游戏);
        Assert.NotEqual(世界的标头(游戏), 前一个);
        Assert.NotEmpty(Vestrel.Game.local.model.弟子Model.弟子List);

        // The world goes down for maintenance: its notice sends the player back to the login screen.
        UIManager.instance!.OpenUI("服务器维护提示");
        游戏.主机.Step();
        游戏.点(游戏.界面("服务器维护提示"), 错误提示C.返回登录按钮);
        游戏.点(游戏.登录.GameObject, "切换账号");
        游戏.注册并进入("13900000002", 关公告: false);
        Assert.Equal("13900000002", 存档控制器.Instance.当前角色.账号);

        Assert.Equal(世界的标头(游戏), 山门标头(游戏));
        Assert.Equal((世界台账(游戏).元宝, 世界台账(游戏).Pools[0]), (本地钱袋.元宝, 本地钱袋.体力));

        // The local sect is the new account's own: no disciple, no lineup, no campaign progress of the one before.
        Assert.Empty(Vestrel.Game.local.model.弟子Model.弟子List);
        Assert.False(Vestrel.Game.campaign.阵容Model.instance!.is阵容是否有弟子());
        var 阵 = 山门路.去(游戏, 阵容UIBaseNew.界面名, "首页:主页按钮1");
        Assert.DoesNotContain(阵.FindDeep("Btn前排")!.Children, c => c.Tag == 阵容UIBaseNew.格子标签 && c.ActiveSelf);
        山门抽一次(游戏);
        Assert.Single(Vestrel.Game.local.model.弟子Model.弟子List);
        Assert.Empty(游戏.服务器.Problems);
    }
}
