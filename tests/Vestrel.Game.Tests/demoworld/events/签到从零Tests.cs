using System.Globalization;
using Vestrel.DemoWorld.core;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.events;

/// <summary>
/// The sign-in of a sect made today, by taps on the main page's 签到: its first month holds no day
/// signed and no box opened, whatever the day of the month, and its first sign-in is its one.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 签到从零Tests
{
    private static string 图(GameObject 屏, string 名) => 屏.FindDeep(名)!.GetComponent<Image>()!.Sprite ?? "";

    /// <summary>The sprites of the days up to today's, then the five boxes'.</summary>
    private static string[] 日历(GameObject 屏, int 今天) =>
    [
        .. Enumerable.Range(0, 今天 + 1).Select(i => 图(屏, "sign_inday" + i.ToString(CultureInfo.InvariantCulture))),
        .. Enumerable.Range(1, 5).Select(k => 图(屏, "累计宝箱" + k.ToString(CultureInfo.InvariantCulture))),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(30)]
    public void 今天建的门派本月未签过到_没开过宝箱_第一次签到是第一次(int 几号)
    {
        签到数据.重置();
        // Noon in the game's zone, on that day of a month of 31 days.
        using var 游戏 = new 演示游戏(DemoAccount.SectName, new ManualWorldClock(new DateTime(2025, 3, 几号, 4, 0, 0, DateTimeKind.Utc)));
        游戏.注册并进入();
        var 今天 = 几号 - 1;
        var 存 = 游戏.服务器.Snapshot(游戏.服务器.Requests.Last(r => r.PlayerKey is > 0).PlayerKey!.Value)!.Events;
        Assert.Empty(存.SignedDays);
        Assert.Equal(new int[5], 存.SignInBoxes);
        Assert.Equal(存.SignInMonth, 存.FirstMonth);

        游戏.点(主页面C.instance!.GameObject, "签到");
        var 屏 = 游戏.界面("签到");
        // Each day before today unsigned, today open or signed, and every box closed.
        string[] 应是(string 今日) => [.. Enumerable.Repeat("已签到[2]", 今天), 今日, .. Enumerable.Range(1, 5).Select(k => "宝箱" + k + "图[0]")];
        Assert.Equal("已累计签到0次", 游戏.文本(屏, "T累计签到次数"));
        Assert.Equal(应是("已签到[1]"), 日历(屏, 今天));
        Assert.Equal(0f, 屏.FindDeep("累计宝箱进度")!.GetComponent<Slider>()!.Value);

        游戏.点(屏, "签到按钮");
        Assert.Equal("已累计签到1次", 游戏.文本(屏, "T累计签到次数"));
        Assert.Equal(应是("已签到[0]"), 日历(屏, 今天));
        Assert.Empty(游戏.服务器.Problems);
    }
}
