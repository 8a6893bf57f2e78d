using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.Tests.core;
using static Vestrel.Game.Tests.demoworld.alliance.联盟演示夹具;

namespace Vestrel.Game.Tests.demoworld.alliance;

/// <summary>
/// The alliance page's tournament panel and the sect page through the week against the demo world,
/// by their taps: whichever page was shown last and however the panel is opened again, both tell the
/// one sign-up and where it stands, and where sign-up is closed the panel says so; the sect page's
/// second pick shows what each choice adds.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 逍遥之巅两页一致Tests
{
    private const string 首轮晋级 = "恭喜第一轮晋级成功!\n宗主再接再厉,稍后继续角逐下一轮晋级名额";

    /// <summary>Opens the alliance page's tournament panel by its button and lets its first steps run.</summary>
    private static void 打开面板(演示游戏 游戏, 联盟C 页)
    {
        游戏.点(页.GameObject, 联盟C.打开紫禁之巅面板按钮);
        游戏.主机.Step(0.1f);
    }

    private static bool 显示(联盟C 页, string 面板) => 页.面板容器[面板].ActiveInHierarchy;

    [Fact]
    public void 宗门页第二次选择_选项标明加成_之后面板每次重开都是已报名的首轮晋级_不再给报名参加()
    {
        var 钟 = 周一上午();
        using var 游戏 = 进入同钟(钟);
        var 页 = 入盟(游戏);
        报名(游戏, 打开宗门页(游戏, 页));
        游戏.点(游戏.界面(紫禁之巅C.模块名), "关闭按钮");

        // 21:00, the first screening won: the sect page offers the second pick, and 攻击 is taken.
        钟.Advance(TimeSpan.FromHours(12));
        var 宗门 = 打开宗门页(游戏, 页);
        游戏.主机.Step(0.2f);
        // Each choice says what it adds before it is taken.
        string 选项(int i) => string.Concat(宗门.FindDeep("二次选择属性" + i)!.GetComponentsInChildren<Text>().Select(t => t.Value));
        Assert.Equal(["血量+18%", "攻击+12%", "防御+15%", "内力+16%"], Enumerable.Range(0, 4).Select(选项));
        游戏.点(宗门, "二次选择属性1");
        游戏.主机.Step(0.2f);
        Assert.Equal((首轮晋级, "18%", "12%"), (游戏.文本(宗门, "T晋级结果"), 游戏.文本(宗门, "T血量加成"), 游戏.文本(宗门, "T攻击加成")));
        游戏.点(宗门, "关闭按钮");

        for (var 次 = 0; 次 < 5; 次++)
        {
            // Between the openings: the alliance page left and shown again, or the sect page looked at.
            if (次 % 2 == 0)
            {
                页.GameObject.SetActive(false);
                页 = 打开联盟(游戏);
            }
            else
            {
                游戏.点(打开宗门页(游戏, 页), "关闭按钮");
            }
            打开面板(游戏, 页);
            Assert.False(显示(页, "报名页面"), "第" + (次 + 1) + "次重开给了报名参加");
            Assert.True(显示(页, "报名结束页面"));
            Assert.Equal((1, 首轮晋级), (页.紫禁之巅报名情况, 页.文本容器["T晋级结果"].Value));
            游戏.点(页.GameObject, "退出紫金之巅按钮");
        }
        Assert.DoesNotContain(游戏.提示(), t => t.Contains("失败", StringComparison.Ordinal));
        Assert.Empty(问题(游戏));
    }

    [Fact]
    public void 看过上周决赛_本周未报名_周二周三面板说未报名并收起_与宗门页的报名已结束一致()
    {
        var 钟 = 周一上午();
        using var 游戏 = 进入同钟(钟);
        var 页 = 入盟(游戏);
        报名(游戏, 打开宗门页(游戏, 页));
        游戏.点(游戏.界面(紫禁之巅C.模块名), "关闭按钮");

        // Tuesday 22:00: the panel shows last week's final places, and its countdown ends there.
        钟.Advance(new TimeSpan(37, 0, 0));
        打开面板(游戏, 页);
        Assert.True(显示(页, "紫禁之巅结果页面"));
        游戏.点(页.GameObject, "退出紫金之巅按钮");

        foreach (var (到, 天) in new[] { (new TimeSpan(6, 12, 0, 0), "周二"), (TimeSpan.FromDays(1), "周三") })
        {
            // A week on, not signed up: the alliance page shown again, the panel opened.
            钟.Advance(到);
            页.GameObject.SetActive(false);
            页 = 打开联盟(游戏);
            打开面板(游戏, 页);
            Assert.False(显示(页, 联盟C.紫禁之巅面板), 天 + "面板还开着");
            Assert.Equal("您未报名，请下周一前来报名参加", 游戏.提示()[^1]);
            Assert.Equal(0, 页.紫禁之巅报名情况);

            var 宗门 = 打开宗门页(游戏, 页);
            Assert.True(宗门.FindDeep("报名结束页面")!.ActiveInHierarchy);
            游戏.点(宗门, "关闭按钮");
        }
        Assert.Empty(问题(游戏));
    }
}
