/*
 * Opens the tournament page at a stage that shows the bracket and checks what it draws from
 * scripted replies: 152 gives the entries, 156 the qualifiers of a round, 157 the final result,
 * 153 a sect's details, 154 takes the prediction and 158 returns a replay. 对阵页 scripts the first
 * three before opening through 宗门赛Tests.宗门页, because the page reads them while it builds. Slots
 * count from 1 in requests and qualifier lists, but from 0 in the page's stored lists and object
 * names, so many expected values differ by one.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.battle;
using Vestrel.Game.Tests.battle;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.alliance;

/// <summary>The sect tournament's final bracket: its sizes, winners and marks, the result, a sect's details and the prediction, replays.</summary>
[Collection(静态状态集合.名称)]
public sealed class 宗门对阵Tests
{
    /// <summary>n entries "宗0", "宗1", … of alliances "盟0", …; the player's sect ("我派") at <paramref name="自己"/>.</summary>
    private static byte[] 对阵(int n, int 自己 = -1) =>
        Enumerable.Range(0, n).Aggregate(new 回复构造().U8(n), (r, i) => r.文本("盟" + i).文本(i == 自己 ? "我派" : "宗" + i)).字节();

    /// <summary>The bracket page at a stage with n entries; the qualifier lists answered from <paramref name="名单"/> (list code to 1-based slots).</summary>
    private static 联盟夹具 对阵页(int 阶段, int n, Dictionary<int, byte[]>? 名单 = null, int 预测 = 0, int 自己 = -1, byte[]? 结果 = null) =>
        宗门赛Tests.宗门页(宗门赛Tests.信息(阶段: 阶段, 预测: 预测), new DateTime(2026, 3, 17, 20, 0, 0), f =>
        {
            // These replies must be in place before the page opens. 156 is answered by its list
            // code in payload byte 10: a code in the dictionary gives status 1 and the slots, any
            // other gives status 0.
            f.子码回复(152, 对阵(n, 自己));
            f.子码回复(157, 结果);
            if (名单 is null) return;
            f.服务器.On(255, 156, null, req => WireReply.Gzip(名单.TryGetValue(req.Payload[10], out var 值) ? [1, .. 值] : [0]));
        });

    /// <summary>
    /// Lists the requests since the last clearing without draining them. 156 is shown with its list
    /// code, so that the order of the rounds read can be checked.
    /// </summary>
    private static List<string> 请求(联盟夹具 夹具) =>
        夹具.服务器.Requests.Select(r => r.SubCode == 156 ? "156/" + r.Payload[10] : "255/" + r.SubCode).ToList();

    /// <summary>
    /// Builds the object name from its parts: size 4, slot 0 and "晋级" give "4强对阵0晋级".
    /// </summary>
    private static bool 标记(联盟夹具 夹具, int 规模, int i, string 字) => 夹具.物体(规模 + "强对阵" + i + 字).ActiveSelf;

    /// <summary>
    /// Three entries are drawn in the bracket of four, with slot 3 vacant. Qualifiers 1 and 3 are
    /// slots 0 and 2, so the vacant slot is marked as knocked out as well. The pair of slots 2 and
    /// 3 has no replay button, since one side is missing.
    /// </summary>
    [Fact]
    public void 三个宗门_画成四强_空缺_自己的宗门标出()
    {
        using var 夹具 = 对阵页(7, 3, new() { [2] = [1, 3] }, 自己: 1);

        Assert.True(夹具.显示中("4强对阵表"));
        Assert.False(夹具.物体("8强对阵表").ActiveSelf);
        Assert.Equal(("宗0", "[盟0]", "空缺", ""), (夹具.文本("T4强对阵表0"), 夹具.文本("T4强对阵表联盟0"), 夹具.文本("T4强对阵表3"), 夹具.文本("T4强对阵表联盟3")));
        Assert.Equal([false, true, false, false], Enumerable.Range(0, 4).Select(i => 夹具.物体("4强对阵表" + i).Find("选中图")!.ActiveSelf));
        Assert.Equal(["255/16", "255/152", "156/2"], 请求(夹具));
        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(i => 标记(夹具, 4, i, "晋级")));
        Assert.Equal([false, true, false, true], Enumerable.Range(0, 4).Select(i => 标记(夹具, 4, i, "淘汰")));
        Assert.True(夹具.显示中("4强第一轮回放"));
        Assert.False(夹具.物体("4强第一轮回放1").ActiveSelf);
        Assert.False(夹具.物体("4强决赛回放").ActiveSelf);
    }

    /// <summary>
    /// The last reply announces three entries and ends inside the first. No part of it is kept and
    /// 读取过对阵表 stays false, which lets the next initialisation ask 152 again.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 3, 1, 65 })]
    public void 对阵表读取失败_下次再读(byte[]? 回复)
    {
        using var 夹具 = 宗门赛Tests.宗门页(宗门赛Tests.信息(阶段: 5), new DateTime(2026, 3, 17, 20, 0, 0), f => f.子码回复(152, 回复));
        Assert.False(夹具.宗门页.读取过对阵表);
        Assert.Empty(夹具.宗门页.对阵表);

        夹具.子码回复(152, 对阵(3));
        夹具.宗门页.初始化对阵表阶段页面();

        Assert.Equal(["255/16", "255/152", "255/152"], 请求(夹具));
        Assert.Equal(3, 夹具.宗门页.对阵表.Count);
        Assert.True(夹具.宗门页.读取过对阵表);
    }

    /// <summary>
    /// With eight entries, stage 9 has two rounds decided: list 4 is read, then list 2, but not
    /// list 1. Slot 0 won both rounds; slot 2 won the first and lost the second, so it carries two
    /// marks.
    /// </summary>
    [Fact]
    public void 八个宗门第九阶段_先四强后决赛_不读冠军()
    {
        using var 夹具 = 对阵页(9, 8, new() { [4] = [1, 3, 5, 7], [2] = [1, 5] });

        Assert.Equal(["255/16", "255/152", "156/4", "156/2"], 请求(夹具));
        Assert.Equal([0, 2, 4, 6], 夹具.宗门页.晋级序号_4强);
        Assert.Equal([0, 4], 夹具.宗门页.晋级序号_决赛);
        Assert.True(标记(夹具, 8, 0, "第二轮晋级"));
        Assert.True(标记(夹具, 8, 2, "第一轮晋级") && 标记(夹具, 8, 2, "淘汰"));
        Assert.True(夹具.显示中("8强第二轮回放"));
        Assert.False(夹具.物体("8强决赛回放").ActiveSelf);
    }

    [Fact]
    public void 八强名单_存为从零起的序号_空的名单下次再读()
    {
        using var 夹具 = 对阵页(7, 16, new() { [8] = [3, 4, 7, 8, 9, 12, 13, 16] });

        Assert.Equal([2, 3, 6, 7, 8, 11, 12, 15], 夹具.宗门页.晋级序号_8强);
        // Replays 0 to 7 are the first round of sixteen and 8 to 11 the second. Replay 9 takes the
        // third and fourth qualifiers, stored as 6 and 7 and returned as slots 7 and 8.
        Assert.Equal([7, 8], 夹具.宗门页.战斗回放序号转双方序号(9)!);
        // Replay 14 is the final, whose two sides are unknown until list 2 has been read.
        Assert.Null(夹具.宗门页.战斗回放序号转双方序号(14));
    }

    /// <summary>
    /// Sixteen entries have 8 + 4 + 2 + 1 = 15 matches, numbered 0 to 14, so 15 gives null. The
    /// champion's slot 13 is stored as 12, hence "宗12".
    /// </summary>
    [Fact]
    public void 回放序号_十六强的第九场与决赛()
    {
        using var 夹具 = 对阵页(13, 16, new() { [8] = [1, 3, 5, 7, 9, 11, 13, 15], [4] = [1, 5, 9, 13], [2] = [5, 13], [1] = [13] });

        Assert.Equal([5, 7], 夹具.宗门页.战斗回放序号转双方序号(9)!);
        Assert.Equal([5, 13], 夹具.宗门页.战斗回放序号转双方序号(14)!);
        Assert.Equal([1, 2], 夹具.宗门页.战斗回放序号转双方序号(0)!);
        Assert.Null(夹具.宗门页.战斗回放序号转双方序号(15));
        Assert.Equal("宗12", 夹具.文本("T16强冠军"));
        Assert.True(夹具.物体("16强决赛回放").ActiveSelf);
    }

    [Fact]
    public void 首轮被淘汰的宗门_点了提示已淘汰()
    {
        using var 夹具 = 对阵页(7, 8, new() { [4] = [1, 3, 5, 7] });
        夹具.服务器.ClearRecords();

        夹具.点("8强对阵表1");

        Assert.Equal(["已淘汰"], 夹具.提示());
        Assert.Empty(夹具.服务器.Requests);
    }

    /// <summary>
    /// Writes the total blood, the member count and the members, with member i at 10 × i percent,
    /// so the seventh shows 60%.
    /// </summary>
    private static byte[] 详情(int 血量, int 人数) =>
        Enumerable.Range(0, 人数).Aggregate(new 回复构造().U8(血量).U8(人数), (r, i) => r.I16(0).U8(10 * i)).字节();

    [Fact]
    public void 宗门详情_阵容七人全列_预测冠军后按钮收起并标出()
    {
        using var 夹具 = 对阵页(4, 8);
        夹具.子码回复(153, 详情(70, 7));
        夹具.子码回复(154, [1]);
        夹具.服务器.ClearRecords();

        夹具.点("8强对阵表5");

        // Object 5 is the sixth slot, so both the details and the prediction are asked with 6.
        Assert.Equal(联盟请求.一字节子码(153, 6), 夹具.最后请求());
        Assert.Equal("总血量剩余70%", 夹具.文本("T宗门剩余血量"));
        Assert.Equal(Enumerable.Repeat(true, 7), Enumerable.Range(0, 7).Select(i => 夹具.物体("宗门详情阵容" + i) is { } 行 && 行.ActiveInHierarchy));
        Assert.Equal("血量60%", 夹具.物体("宗门详情阵容6").GetChild(1)!.GetComponent<Text>()!.Value);
        Assert.True(夹具.显示中("预测冠军按钮"));

        夹具.点("预测冠军按钮");

        Assert.Equal(联盟请求.一字节子码(154, 6), 夹具.最后请求());
        Assert.Equal(6, 夹具.宗门页.预测冠军序号);
        Assert.False(夹具.物体("预测冠军按钮").ActiveSelf);
        Assert.True(标记(夹具, 8, 5, "预测"));
        Assert.Equal(["预测冠军成功!"], 夹具.提示());

        夹具.点("关闭宗门详情详情");
        夹具.点("8强对阵表5");
        // Two requests in all, one for the details and one for the prediction: reopening the panel
        // uses the details already held.
        Assert.Equal(2, 夹具.服务器.Requests.Count);
    }

    /// <summary>
    /// The case with status 1 announces two members but ends inside the first, so it counts as a
    /// failed read. In all three cases nothing is stored in 宗门阵容Dic.
    /// </summary>
    [Theory]
    [InlineData(104, "不合法时间!")]
    [InlineData(105, "不合法参数!")]
    [InlineData(1, "读取失败!")]
    public void 宗门详情被拒_面板不开(int 状态, string 提示)
    {
        using var 夹具 = 对阵页(5, 8);
        夹具.子码回复(153, 状态 == 1 ? [1, 70, 2, 0] : [(byte)状态]);

        夹具.点("8强对阵表2");

        Assert.Equal([提示], 夹具.提示());
        Assert.False(夹具.显示中("宗门详情面板"));
        Assert.Empty(夹具.宗门页.宗门阵容Dic);
    }

    /// <summary>
    /// No prediction has been made here, so it is the stage that hides the button; the details can
    /// still be opened.
    /// </summary>
    [Fact]
    public void 第五阶段起预测按钮藏着()
    {
        using var 夹具 = 对阵页(5, 8);
        夹具.子码回复(153, 详情(70, 2));

        夹具.点("8强对阵表2");

        Assert.True(夹具.显示中("宗门详情面板"));
        Assert.False(夹具.物体("预测冠军按钮").ActiveSelf);
    }

    [Fact]
    public void 回放_第二次从缓存播放_名字与跳过按钮()
    {
        using var 夹具 = 对阵页(7, 3, new() { [2] = [1, 3] });
        var 播放 = new List<string>();
        var 跳过 = new List<bool>();
        // The hook is replaced to record the two names instead of playing. A second entry with no
        // second request proves that the replay came from the cache.
        战斗画面钩子.播放战斗过程 = (_, _, _, _, 左, 右) => 播放.Add(左 + "|" + 右);
        Vestrel.Game.battle.战斗画面操作钩子.设置跳过按钮开关 = 跳过.Add;
        夹具.子码回复(158, 战斗块读取Tests.战斗块(3, 0, 0, [], []));
        夹具.服务器.ClearRecords();

        夹具.点("4强第一轮回放0");
        夹具.点("4强第一轮回放0");

        Assert.Equal(联盟请求.两字节子码(158, 1, 2), Assert.Single(夹具.服务器.Requests).Payload);
        Assert.Equal(["宗0|宗1", "宗0|宗1"], 播放);
        Assert.Equal([true, true], 跳过);
        Assert.Equal(战斗结算管理器C.回放, 战斗结算管理器C.战斗类型);
    }

    [Theory]
    [InlineData(null, "查看战斗回放失败!")]
    [InlineData(new byte[] { 0 }, "查看战斗回放失败")]
    public void 回放失败_不播放不缓存(byte[]? 回复, string 提示)
    {
        using var 夹具 = 对阵页(7, 3, new() { [2] = [1, 3] });
        夹具.子码回复(158, 回复);

        夹具.点("4强第一轮回放0");

        Assert.Equal([提示], 夹具.提示());
        Assert.Empty(夹具.宗门页.战斗回放Dic_4);
    }

    [Fact]
    public void 决出冠军后_成绩弹出一次_再看不再请求()
    {
        // The result reads as status 1, sect place 2, alliance place 3, a rookie reward and no
        // prediction result. List 1 names slot 2 as champion, which is "宗1".
        using var 夹具 = 对阵页(7, 2, new() { [1] = [2] }, 结果: [1, 2, 3, 1, 0]);

        Assert.Equal("宗1", 夹具.文本("T2强冠军"));
        Assert.True(夹具.显示中("最终结果面板"));
        Assert.Equal(("您的宗门在本次逍遥之巅获得亚军", "您的宗盟在本次逍遥之巅获得第3名"), (夹具.文本("T宗门成绩"), 夹具.文本("T宗盟成绩")));
        Assert.Equal((true, false), (夹具.显示中("T新秀奖励"), 夹具.显示中("T预测结果")));
        Assert.True(标记(夹具, 2, 1, "晋级") && 标记(夹具, 2, 0, "淘汰"));
        夹具.点("关闭比赛结果按钮");
        夹具.服务器.ClearRecords();

        夹具.点("查看成绩按钮");

        Assert.True(夹具.显示中("最终结果面板"));
        Assert.Equal("您的宗门在本次逍遥之巅获得亚军", 夹具.文本("T宗门成绩"));
        Assert.Empty(夹具.服务器.Requests);
    }

    [Fact]
    public void 第十二阶段_每步都显示比赛进行中()
    {
        using var 夹具 = 对阵页(12, 16, new() { [8] = [1, 3, 5, 7, 9, 11, 13, 15], [4] = [1, 5, 9, 13], [2] = [5, 13] });
        夹具.画面.主机.Step(0.05f);
        // Hidden by hand to prove that the page's next step shows the panel again, rather than
        // just once when it opens.
        夹具.物体("比赛进行中面板").SetActive(false);

        夹具.画面.主机.Step(0.05f);

        Assert.True(夹具.显示中("比赛进行中面板"));
        Assert.StartsWith("比赛进行中\n", 夹具.文本("T比赛进行倒计时"));
        Assert.Empty(夹具.宗门页.宗门阵容Dic);
    }

    /// <summary>
    /// The fixture stands on Tuesday at 20:00, so the countdown aims at 19:00 one day later. It
    /// runs, but both countdown texts stay empty at this stage.
    /// </summary>
    [Fact]
    public void 第四阶段_倒计时到次日十九点_不写字()
    {
        using var 夹具 = 对阵页(4, 8);
        夹具.画面.主机.Step(0.05f);

        Assert.Equal(赛程时刻.当日(夹具.现在, 1, 19, 0), 夹具.宗门页.距离紫禁之巅比赛开始时间戳);
        Assert.True(夹具.宗门页.开始倒计时);
        Assert.Equal(("", ""), (夹具.文本("T决赛倒计时"), 夹具.文本("T比赛进行倒计时")));
        Assert.True(夹具.显示中("提交阵容按钮"));
        Assert.True(夹具.显示中("点击预测冠军按钮"));
    }
}
