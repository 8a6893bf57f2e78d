/*
 * Tests the champion prediction list, reached from the tournament panel: backing a candidate and
 * looking up its member sects. 预测列表 opens the panel with the helpers of 紫禁之巅Tests, answers
 * sub-code 73 with three candidates and drains the requests. From there 74 sends the vote and 83
 * fetches the members of one alliance. The backed id and the fetched members are kept in static
 * 联盟Data, so the tests check that state as well as the rows.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;

namespace Vestrel.Game.Tests.alliance;

/// <summary>The champion prediction: the candidates, backing one, an alliance's member sects.</summary>
[Collection(静态状态集合.名称)]
public sealed class 竞猜Tests
{
    /// <summary>A 73 reply: the alliance backed, then candidates 11, 12, 13 with 5, 6, 7 supporters.</summary>
    private static byte[] 候选(int 已支持) =>
        new 回复构造().I32(已支持).I16(3)
            .I32(11).文本("甲盟").U8(9).I32(5)
            .I32(12).文本("乙盟").U8(8).I32(6)
            .I32(13).文本("丙盟").U8(7).I32(7).字节();

    /// <summary>The prediction list open (the second day before 19:00).</summary>
    private static 联盟夹具 预测列表(int 已支持)
    {
        var 夹具 = 紫禁之巅Tests.打开面板(new DateTime(2026, 3, 17, 10, 0, 0),
            紫禁之巅Tests.信息(周几: 2, 目标: new DateTime(2026, 3, 18).Ticks / TimeSpan.TicksPerSecond));
        夹具.子码回复(73, 候选(已支持));
        夹具.点("预测冠军按钮");
        夹具.画面.主机.Step();
        夹具.取请求();
        return 夹具;
    }

    /// <summary>
    /// Pairs each row's supporter text with whether its "already backed" mark is switched on.
    /// </summary>
    private static List<(string, bool)> 行状态(联盟夹具 夹具) =>
        夹具.行("预测联盟列表").Select(r => (r.FindDeep("T支持人数")!.GetComponent<Text>()!.Value, r.FindDeep("已支持按钮显示")!.ActiveSelf)).ToList();

    [Fact]
    public void 已支持的宗盟_标出_再支持被拒不发请求()
    {
        using var 夹具 = 预测列表(12);

        // 12 is the id of the second candidate, so the mark belongs to the second row, where it
        // takes the place of the vote button.
        Assert.Equal([("支持人数:5", false), ("支持人数:6", true), ("支持人数:7", false)], 行状态(夹具));
        Assert.False(夹具.行("预测联盟列表")[1].FindDeep("支持按钮显示")!.ActiveSelf);

        夹具.点行("预测联盟列表", 0, "支持按钮");

        Assert.Equal(["已有支持的联盟"], 夹具.提示());
        Assert.False(夹具.显示中("确认预测面板"));
        Assert.Empty(夹具.取请求());
    }

    /// <summary>
    /// Both 0 and -1 count as having backed nobody, so voting is open.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void 支持一个宗盟_计数当即加一(int 已支持)
    {
        using var 夹具 = 预测列表(已支持);
        // The vote reply is a bare status without a new count, so the page itself raises candidate
        // 13 from 7 to 8.
        夹具.子码回复(74, [1]);

        夹具.点行("预测联盟列表", 2, "支持按钮");
        Assert.True(夹具.显示中("确认预测面板"));
        夹具.点("确认预测按钮");

        Assert.Equal(联盟请求.联盟id子码(74, 13), Assert.Single(夹具.服务器.Requests).Payload);
        Assert.Equal(13, 联盟Data.竞猜联盟ID);
        Assert.False(夹具.显示中("确认预测面板"));
        Assert.Equal([("支持人数:5", false), ("支持人数:6", false), ("支持人数:8", true)], 行状态(夹具));
    }

    /// <summary>
    /// A failed vote closes the confirmation too, but the backed id and the count of 5 stay.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    public void 支持失败_什么都不变(byte[]? 回复)
    {
        using var 夹具 = 预测列表(0);
        夹具.子码回复(74, 回复);

        夹具.点行("预测联盟列表", 0, "支持按钮");
        夹具.点("确认预测按钮");

        Assert.Equal(["预测冠军失败!"], 夹具.提示());
        Assert.Equal(0, 联盟Data.竞猜联盟ID);
        Assert.False(夹具.显示中("确认预测面板"));
        Assert.Equal("支持人数:5", 行状态(夹具)[0].Item1);
    }

    [Fact]
    public void 取消确认不发请求_再开列表重读()
    {
        using var 夹具 = 预测列表(0);

        夹具.点行("预测联盟列表", 0, "支持按钮");
        夹具.点("关闭确认预测按钮");
        夹具.点("退出预测冠军按钮");
        夹具.点("预测冠军按钮");

        // The list is read again on each opening, and the absence of 74 shows that cancelling sent
        // no vote.
        Assert.Equal(["255/73"], 夹具.取请求());
        Assert.Equal(0, 联盟Data.竞猜联盟ID);
    }

    /// <summary>
    /// A count byte, then for each sect its name, a 16-bit level and its lineup ids, also 16-bit.
    /// The lineup has no count of its own, so the callers pass all seven slots.
    /// </summary>
    private static byte[] 成员(params (string 名, int 等级, int[] 阵容)[] 行)
    {
        var r = new 回复构造().U8(行.Length);
        foreach (var (名, 等级, 阵容) in 行)
        {
            r.文本(名).I16(等级);
            foreach (var id in 阵容) r.I16(id);
        }
        return r.字节();
    }

    private static List<(string, string, string)> 成员行(联盟夹具 夹具) =>
        夹具.物体("支持联盟人员父物体").Children.Where(c => !c.IsDestroyed && c.ActiveSelf)
            .Select(c => (文本(c, "联盟名字"), 文本(c, "等级"), 文本(c, "阵容详情"))).ToList();

    private static string 文本(Vestrel.Engine.Scene.GameObject 行, string 名) => 行.FindDeep(名)!.GetComponent<Text>()!.Value;

    [Fact]
    public void 宗盟成员_阵容跳过空位_每个宗盟只读一次()
    {
        GameConfig.初始化弟子配置();
        try
        {
            using var 夹具 = 预测列表(0);
            // Zero and negative ids are empty slots. The first lineup therefore shows 1003 and
            // 1009, each followed by a space, and the second shows an empty text.
            夹具.子码回复(83, 成员(("<b>一</b>", 30, [1003, 0, -1, 1009, 0, 0, 0]), ("二", 5, [0, 0, 0, 0, 0, 0, -4])));

            夹具.点行("预测联盟列表", 1, "详情按钮");
            夹具.点("关闭支持联盟详情");
            夹具.点行("预测联盟列表", 1, "详情按钮");

            // The second look at alliance 12 is answered from the members already read.
            Assert.Equal([联盟请求.联盟id子码(83, 12)], 夹具.服务器.Requests.Select(r => r.Payload));
            Assert.True(夹具.显示中("支持联盟详情"));
            var 阵容 = GameConfig.获取弟子元数据_名字带颜色(1003) + " " + GameConfig.获取弟子元数据_名字带颜色(1009) + " ";
            Assert.Equal([("<b>一</b>", "30", 阵容), ("二", "5", "")], 成员行(夹具));
            Assert.True(夹具.物体("支持联盟人员父物体").GetChild(0)!.FindDeep("联盟名字")!.GetComponent<Text>()!.Literal);
        }
        finally
        {
            GameConfig.重置();
        }
    }

    /// <summary>
    /// The last reply announces a three-byte name and holds two bytes of it. A failed read stores
    /// nothing, so the second click asks again and toasts again.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 2 })]
    [InlineData(new byte[] { 1, 1, 3, 65, 66 })]
    public void 宗盟成员读取失败_面板空_下次再读(byte[]? 回复)
    {
        using var 夹具 = 预测列表(0);
        夹具.子码回复(83, 回复);

        夹具.点行("预测联盟列表", 0, "详情按钮");
        夹具.点("关闭支持联盟详情");
        夹具.点行("预测联盟列表", 0, "详情按钮");

        Assert.Equal(["获取信息失败!", "获取信息失败!"], 夹具.提示());
        Assert.Equal(["255/83", "255/83"], 夹具.取请求());
        Assert.True(夹具.显示中("支持联盟详情"));
        Assert.Empty(成员行(夹具));
        Assert.Empty(联盟Data.支持联盟成员详情Dic);
    }
}
