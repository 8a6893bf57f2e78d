using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.local;
using Vestrel.Game.local.gear;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.local;

/// <summary>
/// 山门's comprehension, tapped against the demo world: the 参悟经验 it spends stays spent and the
/// level it gives an art stays given when the world's figures and art list come back, what the
/// world gives shows in 山门 too, and each screen shows its own figures.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 山门参悟经验Tests
{
    private static Vestrel.DemoWorld.core.LedgerState 世界台账(演示游戏 游戏) =>
        游戏.服务器.PlayerOrNull(游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value)!.Ledger;

    private static int 资源读数(演示游戏 游戏) => 游戏.服务器.Requests.Count(r => r.Code == 资源管理器.资源请求码);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>山门 → 仙法, the first art (or the art of that unique id) chosen, its comprehension opened.</summary>
    private static 参悟UIBaseNew 山门参悟(演示游戏 游戏, long? 唯一ID = null)
    {
        var 列表 = 山门路.去(游戏, 武功UIBaseNew.界面名, "首页:去武功UI");
        if (唯一ID is { } id)
        {
            NotificationCenter.DefaultCenter.PostNotification(null, 武功UIBaseNew.选择通知, id.ToString(CultureInfo.InvariantCulture));
            游戏.主机.Step();
        }
        else 游戏.点(列表.FindDeep(武功UIBaseNew.列表名)!, "点击0");
        游戏.点(列表, "BTN_参悟");
        return 游戏.界面(参悟UIBaseNew.界面名).GetComponent<参悟UIBaseNew>()!;
    }

    /// <summary>The bottom bar's 仙法, its first 甲 art's comprehension opened.</summary>
    private static GameObject 仙法参悟(演示游戏 游戏)
    {
        游戏.回主页();
        游戏.点(主页面C.instance!.GameObject, "武功");
        游戏.点(游戏.界面(武功UIC.模块名), "操作0");
        游戏.点(游戏.界面(武功UIC.模块名), 参悟C.模块名);
        return 游戏.界面(参悟C.模块名);
    }

    [Fact]
    public void 山门参悟升的仙法等级_仙法转化重读武功列表后_山门仍是升后的_仙法显示世界的()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 仙法 = 仙法参悟(游戏);
        var a = 仙法.GetComponent<参悟C>()!.data!;
        var (唯一ID, 世界等级) = (a.唯一ID, a.武功等级);
        Assert.Equal(数(世界等级), 游戏.文本(仙法, "武功等级"));

        // Enough local experience for one level at least, whatever the demo sect holds.
        var 屏 = 山门参悟(游戏, 唯一ID);
        Assert.Equal(唯一ID, 屏.data武功!.唯一ID);
        Assert.Equal(数(世界等级), 屏.T武功等级!.Value);
        Assert.True(本地钱袋.参悟经验 >= a.max_参悟经验 - a.now_参悟经验, "the demo sect cannot raise its first 甲 art a level");
        游戏.点(屏.GameObject, "BTN_自动添加");
        游戏.点(屏.GameObject, "BTN_参悟");
        var 本地等级 = 世界等级 + 1;
        Assert.Equal(数(本地等级), 屏.T武功等级!.Value);

        // 仙法's conversion reads the owned list again from the world.
        仙法 = 仙法参悟(游戏);
        Assert.Equal(数(世界等级), 游戏.文本(仙法, "武功等级"));
        游戏.点(仙法, "自动转化");
        游戏.点(仙法, "确认转化");
        Assert.Equal(世界等级, 武功数据C.通过唯一ID返回武功运行Data(唯一ID)!.武功等级);

        屏 = 山门参悟(游戏, 唯一ID);
        Assert.Equal(数(本地等级), 屏.T武功等级!.Value);
        Assert.Contains(数(本地等级) + "级", 武功UIBaseNew.转化武功UI列表().Single(r => r.id == (int)唯一ID).字段![1]);
        仙法 = 仙法参悟(游戏);
        Assert.Equal(唯一ID, 仙法.GetComponent<参悟C>()!.data!.唯一ID);
        Assert.Equal(数(世界等级), 游戏.文本(仙法, "武功等级"));
        Assert.Empty(游戏.服务器.Problems);
    }

    [Fact]
    public void 山门参悟花山门的参悟经验_阵容重读不退回花费_仙法转化所得也到山门_仙法显示世界的()
    {
        using var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        var 世界 = 世界台账(游戏).参悟经验;
        Assert.True(世界 > 0, "the demo sect holds no comprehension experience");
        Assert.Equal(世界, 资源管理器.参悟经验);

        var 屏 = 山门参悟(游戏);
        Assert.Equal(数(世界), 屏.T已有参悟经验!.Value);
        var a = 屏.data武功!;
        var 花 = Math.Min(世界, a.max_参悟经验 - a.now_参悟经验);
        Assert.True(花 > 0, "the art needs nothing");
        游戏.点(屏.GameObject, "BTN_自动添加");
        游戏.点(屏.GameObject, "BTN_参悟");
        var 袋 = 世界 - 花;
        Assert.Equal((数(袋), 袋), (屏.T已有参悟经验!.Value, 本地钱袋.参悟经验));
        Assert.Equal((世界, 世界), (资源管理器.参悟经验, 世界台账(游戏).参悟经验));

        // The lineup's showing reads record 227 again: the world's figure, into the ledger only.
        var 读数 = 资源读数(游戏);
        游戏.回主页();
        游戏.点(主页面C.instance!.GameObject, "阵容");
        Assert.True(资源读数(游戏) > 读数, "the lineup did not read the resource record");
        Assert.Equal((世界, 袋), (资源管理器.参悟经验, 本地钱袋.参悟经验));

        // 仙法 → 参悟 shows the world's figure; its 仙级 conversion's reply carries the world's new total.
        游戏.回主页();
        游戏.点(主页面C.instance!.GameObject, "武功");
        游戏.点(游戏.界面(武功UIC.模块名), "操作0");
        游戏.点(游戏.界面(武功UIC.模块名), 参悟C.模块名);
        var 仙法 = 游戏.界面(参悟C.模块名);
        Assert.Equal(数(世界), 游戏.文本(仙法, "T已有参悟经验"));
        游戏.点(仙法, "自动转化");
        游戏.点(仙法, "确认转化");
        var 世界后 = 世界台账(游戏).参悟经验;
        Assert.True(世界后 > 世界, "the conversion gave nothing");
        Assert.Equal((数(世界后), 世界后), (游戏.文本(仙法, "T已有参悟经验"), 资源管理器.参悟经验));

        // 山门 shows the world's new figure less what 山门 spent.
        屏 = 山门参悟(游戏);
        var 袋后 = 世界后 - 花;
        Assert.Equal((数(袋后), 袋后), (屏.T已有参悟经验!.Value, 本地钱袋.参悟经验));
        Assert.Equal(世界后, 资源管理器.参悟经验);
        Assert.Empty(游戏.服务器.Problems);
    }
}
