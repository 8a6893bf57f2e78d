using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.Tests.demoworld.alliance.联盟演示夹具;

namespace Vestrel.Game.Tests.demoworld.alliance;

/// <summary>
/// The tournament's two pages, the alliance page's panel and the sect-level page, walked by their
/// taps against the demo world: each reads its own layout of the request they share without a false
/// failure, both show the one sign-up and count down to the world's moments, and the panel's
/// leaderboard and stage battle list read as they should.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 逍遥之巅两页Tests
{
    /// <summary>The alliance page of a new level-2 alliance, shown again so its tournament buttons show.</summary>
    private static 联盟C 二级联盟页(演示游戏 游戏)
    {
        var 页 = 建盟(游戏);
        游戏.服务器.PlayerOrNull(玩家key(游戏))!.Alliance.Current!.Level = 2;
        页.GameObject.SetActive(false);
        return 打开联盟(游戏);
    }

    /// <summary>
    /// The game on the world's clock with the device's clock held still, so the countdowns read the
    /// world's time to the second (the server-adjusted clock is the device's plus the offset the
    /// last reply set).
    /// </summary>
    private static 演示游戏 进入停钟(Vestrel.DemoWorld.core.WorldClock 钟)
    {
        var 游戏 = 进入(钟);
        var 此刻 = DateTime.Now;
        数学工具.设备时钟 = () => 此刻;
        Assert.True(资源管理器.向服务器读取资源信息());
        return 游戏;
    }

    private static string[] 读取失败(演示游戏 游戏) => [.. 游戏.提示().Where(t => t is "读取失败!" or "资源获取失败!")];

    /// <summary>Lets the toasts on screen run out, so the next look sees only what came after.</summary>
    private static void 等提示消失(演示游戏 游戏) => 游戏.主机.Step(2f);

    [Fact]
    public void 面板首读与宗门页每次重开_各读到自己的格式_不报读取失败()
    {
        using var 游戏 = 进入停钟(周一上午());
        var 页 = 二级联盟页(游戏);

        游戏.点(页.GameObject, 联盟C.打开紫禁之巅面板按钮);
        游戏.主机.Step(0.1f);
        Assert.Empty(读取失败(游戏));
        Assert.Equal((1, 1), (页.今天周几, 页.是否在报名阶段));
        Assert.True(页.面板容器["报名页面"].ActiveInHierarchy);
        游戏.点(页.GameObject, "退出紫金之巅按钮");

        for (var 次 = 0; 次 < 3; 次++)
        {
            等提示消失(游戏);
            游戏.点(页.GameObject, "紫禁之巅按钮");
            var 宗门 = 游戏.界面(紫禁之巅C.模块名);
            Assert.Empty(读取失败(游戏));
            Assert.True(宗门.FindDeep("报名页面")!.ActiveInHierarchy);
            游戏.点(宗门, "关闭按钮");
        }

        // The panel again after the sect page: its own layout once more.
        等提示消失(游戏);
        游戏.点(页.GameObject, 联盟C.打开紫禁之巅面板按钮);
        游戏.主机.Step(1.5f);
        Assert.Empty(读取失败(游戏));
        Assert.True(页.面板容器["报名页面"].ActiveInHierarchy);
        Assert.Empty(问题(游戏));
    }

    [Fact]
    public void 同一报名_两页同一路_倒计时到各自读取的时刻_次晚都到世界开赛的21点()
    {
        var 钟 = 周一上午();
        using var 游戏 = 进入停钟(钟);
        var 页 = 二级联盟页(游戏);
        string 面板(string 名) => 页.文本容器[名].Value;

        游戏.点(页.GameObject, 联盟C.打开紫禁之巅面板按钮);
        游戏.点(页.GameObject, "赛道1");
        游戏.点(页.GameObject, "报名参加按钮");
        游戏.主机.Step(0.05f);
        // Monday 09:00, signed up on 东: the panel reads again at 21:01, a minute after the first screening.
        Assert.Equal(("已报名", "东", "20%"), (面板("T报名情况"), 页.路, 面板("T血量加成")));
        Assert.Equal("12小时1分钟0秒", 面板("T比赛开始倒计时"));

        游戏.点(页.GameObject, "退出紫金之巅按钮");
        游戏.点(页.GameObject, "紫禁之巅按钮");
        var 宗门 = 游戏.界面(紫禁之巅C.模块名);
        游戏.主机.Step(0.05f);
        // The same sign-up on the sect page: the road's HP bonus by its own table, the countdown to the screening itself.
        Assert.Equal("您已出发,准备角逐晋级下一轮的名额", 游戏.文本(宗门, "T晋级结果"));
        Assert.Equal("18%", 游戏.文本(宗门, "T血量加成"));
        Assert.Equal("距离下一轮比赛开始还有：\n12小时0分钟0秒", 游戏.文本(宗门, "T比赛开始倒计时"));
        游戏.点(宗门, "关闭按钮");

        // Tuesday 19:30: both pages count down to the second evening's first round, which starts at 21:00.
        钟.Advance(new TimeSpan(34, 30, 0));
        Assert.True(资源管理器.向服务器读取资源信息());
        游戏.点(页.GameObject, 联盟C.打开紫禁之巅面板按钮);
        Assert.True(游戏.主机.RunUntil(() => 页.今天周几 == 2, 3f));
        游戏.主机.Step(0.05f);
        Assert.Equal("1小时30分钟0秒", 面板("T比赛开始倒计时"));
        游戏.点(页.GameObject, "退出紫金之巅按钮");
        游戏.点(页.GameObject, "紫禁之巅按钮");
        游戏.主机.Step(0.05f);
        Assert.Equal(5, 紫禁之巅C.instance!.当前阶段);
        Assert.Equal("1小时30分钟0秒后\n开启下一轮比赛", 游戏.文本(宗门, "T决赛倒计时"));
        Assert.Empty(读取失败(游戏));
        Assert.Empty(问题(游戏));
    }

    /// <summary>The second evening's result rows: the panel shows the line that says whether the alliance went through.</summary>
    [Theory]
    [InlineData(2, "路8强")]
    [InlineData(5, "路4强")]
    [InlineData(10, "路决赛")]
    public void 次晚结果行_面板显示晋级结果(int 分, string 成功尾)
    {
        var 钟 = 周一上午();
        using var 游戏 = 进入停钟(钟);
        var 页 = 二级联盟页(游戏);
        游戏.点(页.GameObject, 联盟C.打开紫禁之巅面板按钮);
        游戏.点(页.GameObject, "赛道1");
        游戏.点(页.GameObject, "报名参加按钮");
        游戏.点(页.GameObject, "退出紫金之巅按钮");

        钟.Advance(new TimeSpan(36, 分, 0));
        Assert.True(资源管理器.向服务器读取资源信息());
        游戏.点(页.GameObject, 联盟C.打开紫禁之巅面板按钮);
        Assert.True(游戏.主机.RunUntil(() => 页.今天周几 == 2, 3f));
        游戏.主机.Step(0.05f);

        var 结果 = 页.文本容器["T晋级结果"];
        Assert.True(结果.GameObject.ActiveInHierarchy, "T晋级结果 hidden: " + 结果.Value);
        Assert.Equal(页.剩余血量百分比 >= 1 ? "恭喜宗主晋级东" + 成功尾 : "宗主遗憾落败,期待宗主下周的表现!", 结果.Value);
        Assert.Empty(问题(游戏));
    }

    [Fact]
    public void 排行榜的行不盖tab_本轮战报无战斗时说本轮暂无战报()
    {
        using var 游戏 = 进入停钟(周一上午());
        var 页 = 二级联盟页(游戏);
        游戏.点(页.GameObject, 联盟C.打开紫禁之巅面板按钮);

        游戏.点(页.GameObject, "查看排行榜按钮");
        游戏.主机.Step(0.1f);
        var 榜页 = 页.面板容器["排行榜页面"];
        GameObject[] 行 = [.. 榜页.FindDeep("联盟排名列表")!.Find("content")!.Children.Where(c => c.ActiveInHierarchy)];
        Assert.NotEmpty(行);
        foreach (var tab in new[] { "联盟榜tab", "个人榜tab", "新秀榜tab" })
        {
            var 框 = 榜页.FindDeep(tab)!.Rect.CanvasBounds;
            foreach (var 一行 in 行)
            {
                var 行框 = 一行.Rect.CanvasBounds;
                var 叠 = MathF.Min(框.YMax, 行框.YMax) - MathF.Max(框.YMin, 行框.YMin);
                Assert.True(叠 <= 0f, $"{一行.Path} 盖住 {tab} {叠:0}");
            }
        }
        游戏.点(页.GameObject, "新秀榜tab");
        Assert.Equal(2, 页.上次查看排行榜);
        游戏.点(页.GameObject, "关闭排行榜页面");

        // Signed up on Monday morning: the waiting view offers the stage's battles, and there is none yet.
        游戏.点(页.GameObject, "赛道2");
        游戏.点(页.GameObject, "报名参加按钮");
        游戏.点(页.GameObject, "本轮战报按钮");
        游戏.主机.Step(0.1f);
        var 战报 = 页.面板容器["战报列表"];
        Assert.True(战报.ActiveInHierarchy);
        Assert.Empty(页.本阶段战斗数据List);
        var 空 = 战报.GetComponentsInChildren<Text>().Single(t => t.Value == 联盟C.本轮无战报);
        Assert.True(空.GameObject.ActiveInHierarchy);
        Assert.Empty(问题(游戏));
    }
}
