/*
 * Drives the leaderboard page with scripted server replies and checks the rows it shows. 榜 builds
 * the bytes of a reply, 排行榜 opens the tournament panel through 紫禁之巅Tests.打开面板, scripts sub-code
 * 159 and clicks through to the page, and 排名 reads the rank texts back from the visible rows. The
 * reply has to be scripted before the button is clicked, because the click sends the request.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;

namespace Vestrel.Game.Tests.alliance;

/// <summary>The week's three leaderboards: read once, rank texts, tabs.</summary>
[Collection(静态状态集合.名称)]
public sealed class 排行榜Tests
{
    /// <summary>
    /// Boards go out in the order alliance, personal, newcomer, each as a count byte followed by
    /// that many name and level pairs. Entry i has level 10 + i, so the first alliance is 盟0 at
    /// level 10.
    /// </summary>
    private static byte[] 榜(int 联盟, int 个人, int 新秀)
    {
        var r = new 回复构造();
        foreach (var (n, 前) in new[] { (联盟, "盟"), (个人, "人"), (新秀, "新") })
        {
            r.U8(n);
            for (var i = 0; i < n; i++) r.文本(前 + i).U8(10 + i);
        }
        return r.字节();
    }

    private static 联盟夹具 排行榜(byte[]? 回复)
    {
        var 夹具 = 紫禁之巅Tests.打开面板(new DateTime(2026, 3, 17, 10, 0, 0),
            紫禁之巅Tests.信息(周几: 2, 目标: new DateTime(2026, 3, 18).Ticks / TimeSpan.TicksPerSecond));
        夹具.子码回复(159, 回复);
        // Drops the requests made while the tournament panel opened, so later lists start with the
        // leaderboard read.
        夹具.取请求();
        夹具.点("查看排行榜按钮");
        夹具.画面.主机.Step();
        return 夹具;
    }

    private static List<string> 排名(联盟夹具 夹具) => 夹具.行("联盟排名列表").Select(r => r.FindDeep("T排名")!.GetComponent<Text>()!.Value).ToList();

    [Fact]
    public void 宗盟榜按名次_个人榜与新秀榜前二之后是四强八强()
    {
        using var 夹具 = 排行榜(榜(5, 5, 1));

        Assert.True(夹具.显示中("排行榜页面"));
        Assert.Equal(["1", "2", "3", "4", "5"], 排名(夹具));
        Assert.Equal(("盟0", "10"), (夹具.行文本("联盟排名列表", 0, "名字"), 夹具.行文本("联盟排名列表", 0, "等级")));

        夹具.点("个人榜tab");
        // Two numbered places, then index 2 reads 4强 and indexes 3 and 4 read 8强.
        Assert.Equal(["1", "2", "4强", "8强", "8强"], 排名(夹具));
        夹具.点("新秀榜tab");
        Assert.Equal(["1"], 排名(夹具));
        Assert.All(夹具.页面.个人榜List, r => Assert.Equal((0, 0), (r.胜场, r.得星)));
        Assert.Equal(["按钮开关[1]", "按钮开关[1]", "按钮开关[0]"],
            new[] { "联盟榜tab", "个人榜tab", "新秀榜tab" }.Select(t => 夹具.物体(t).GetComponent<Image>()!.Sprite!));
    }

    [Fact]
    public void 点已显示的榜不动_换榜回到第一页()
    {
        using var 夹具 = 排行榜(榜(7, 6, 0));
        // A page holds five rows, so seven alliances leave ranks 6 and 7 for the second page.
        夹具.物体("联盟排名列表").Find("控制面板/向右")!.GetComponent<Button>()!.OnClick.Invoke();
        夹具.画面.主机.Step();
        Assert.Equal(["6", "7"], 排名(夹具));

        夹具.点("联盟榜tab");
        Assert.Equal(["6", "7"], 排名(夹具));

        夹具.点("个人榜tab");
        Assert.Equal(["1", "2", "4强", "8强", "8强"], 排名(夹具));
        Assert.Equal(1, 夹具.页面.上次查看排行榜);
    }

    [Fact]
    public void 再次打开_不再读_回到宗盟榜()
    {
        using var 夹具 = 排行榜(榜(1, 2, 0));
        夹具.点("个人榜tab");
        夹具.点("关闭排行榜页面");

        夹具.点("查看排行榜按钮");
        夹具.画面.主机.Step();

        // The requests were not drained after the first opening, so a single entry covers both
        // openings.
        Assert.Equal(["255/159"], 夹具.取请求());
        Assert.Equal(0, 夹具.页面.上次查看排行榜);
        Assert.Equal(["1"], 排名(夹具));
        Assert.Single(夹具.页面.联盟榜List);
    }

    /// <summary>
    /// Status 0 reports failure, while the last reply reports success but announces a two-byte name
    /// and carries one byte of it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 1, 2, 65 })]
    public void 读取失败_榜单空_下次打开再读(byte[]? 回复)
    {
        using var 夹具 = 排行榜(回复);
        Assert.Equal(["获取失败!"], 夹具.提示());
        Assert.Empty(夹具.页面.联盟榜List);
        Assert.Empty(夹具.行("联盟排名列表"));
        Assert.False(夹具.页面.读取过排行榜数据);

        夹具.子码回复(159, 榜(1, 1, 1));
        夹具.点("关闭排行榜页面");
        夹具.点("查看排行榜按钮");
        夹具.画面.主机.Step();

        Assert.Equal(["255/159", "255/159"], 夹具.取请求());
        Assert.Single(夹具.页面.联盟榜List);
        Assert.True(夹具.页面.读取过排行榜数据);
    }

    [Fact]
    public void 三榜皆空_列表无行()
    {
        // Three zero counts are a complete reply, so the list is empty without a failure toast.
        using var 夹具 = 排行榜(榜(0, 0, 0));

        Assert.Empty(夹具.行("联盟排名列表"));
        Assert.Empty(夹具.提示());
    }
}
