using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Xunit.Abstractions;

namespace Vestrel.Game.Tests.ui;

/// <summary>
/// The screen crawl (<see cref="界面爬取"/>) against the demo world, from the main page, from
/// 山门's page and from an alliance member's page (at level 1, then at the level that opens the
/// tournament's two pages), on a fixed Monday 09:00 on both clocks: no state it reaches traps the
/// player, and no tap it makes is answered by nothing.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 界面爬取Tests(ITestOutputHelper 输出)
{
    /// <summary>
    /// Buttons that change nothing drawn, or states they open that lead back only elsewhere, each
    /// with the reason ("screen:button").
    /// </summary>
    private static readonly Dictionary<string, string> 例外 = new(StringComparer.Ordinal)
    {
        ["武功装备秘诀:秘诀槽1"] = "the manual picker, not a dialog, is open already from 秘诀槽0: another free slot only takes the picker for itself (武功装备秘诀C.点击槽位), which draws the same",
        ["武功装备秘诀:秘诀槽2"] = "the manual picker, not a dialog, is open already from 秘诀槽0: another free slot only takes the picker for itself (武功装备秘诀C.点击槽位), which draws the same",
        ["获得列表objUI:刷新"] = "reloads the same list (获得列表objUIBase.打开列表显示): with nothing gained since, it draws the same",
    };

    [Fact]
    public void 每个状态都离得开_每次点击都有反应()
    {
        using var 游戏 = new 演示游戏(Vestrel.StandIn.DemoAccount.SectName,
            new Vestrel.DemoWorld.core.ManualWorldClock(new DateTime(2025, 3, 10, 1, 0, 0, DateTimeKind.Utc)));
        数学工具.设备时钟 = () => new DateTime(2025, 3, 10, 9, 0, 0);
        游戏.注册并进入();
        var 爬 = new 界面爬取(游戏, 例外);

        爬.爬(() => { });
        var 主页起 = 爬.状态数;
        爬.爬(() => 游戏.点(主页面C.instance!.GameObject, 主页面模板.本地首页按钮));
        var 山门起 = 爬.状态数 - 主页起;
        // A member's alliance page, which a sect reaches by founding one with the 灵石 play gives.
        建盟(游戏);
        爬.爬(() => 游戏.点(主页面C.instance!.GameObject, "联盟"), 再走: true);
        var 宗盟起 = 爬.状态数 - 主页起 - 山门起;
        // The tournament opens at alliance level 2, which a new alliance reaches by days of chores:
        // the level is set in the world here, and the page crawled again on its Monday morning.
        游戏.服务器.PlayerOrNull(demoworld.alliance.联盟演示夹具.玩家key(游戏))!.Alliance.Current!.Level = 联盟C.紫禁之巅开放等级;
        爬.爬(() => 游戏.点(主页面C.instance!.GameObject, "联盟"), 再走: true);

        输出.WriteLine("访问的状态: " + 爬.状态数 + " (主页面起 " + 主页起 + ", 山门起 " + 山门起 + ", 宗盟起 " + 宗盟起
            + ", 二级宗盟起 " + (爬.状态数 - 主页起 - 山门起 - 宗盟起) + ")");
        输出.WriteLine("重放不到而未点完的状态: " + 爬.重放不到.Count);
        File.WriteAllLines(Path.Combine(Path.GetTempPath(), "vestrel-screen-crawl-states.txt"), [.. 爬.到过的, "", "重放不到:", .. 爬.重放不到]);
        输出.WriteLine("例外 (" + 例外.Count + "):");
        foreach (var (钮, 因) in 例外) 输出.WriteLine("  " + 钮 + (爬.用到的例外.Contains(钮) ? "" : " (未遇到)") + ": " + 因);
        Assert.True(爬.问题.Count == 0, 爬.问题.Count + " 个问题:\n" + string.Join("\n", 爬.问题));
    }

    /// <summary>Founds an alliance by taps, as a new player does: 联盟, 创建宗盟, a name typed, 创建.</summary>
    private static void 建盟(演示游戏 游戏)
    {
        demoworld.alliance.联盟演示夹具.备足(游戏);
        Assert.True(资源管理器.向服务器读取资源信息());
        游戏.回主页();
        游戏.点(主页面C.instance!.GameObject, "联盟");
        var 屏 = 游戏.界面(联盟C.模块名);
        游戏.点(屏, "创建联盟按钮");
        游戏.主机.Input.Click(屏.FindDeep("Input联盟名字"));
        游戏.主机.World.Input.QueueTextInput("爬行盟");
        游戏.主机.Step();
        游戏.点(屏, "确认创建联盟按钮");
        游戏.主机.Advance(0.4f);
        Assert.True(屏.FindDeep("联盟UI")!.ActiveInHierarchy, "没有建成宗盟: " + string.Join(",", 游戏.提示()));
    }
}
