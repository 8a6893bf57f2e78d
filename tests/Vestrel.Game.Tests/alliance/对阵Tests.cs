/*
 * Tests the bracket page: the road tables of 16 slots, the final four, and the members behind a
 * slot. 对阵页 opens it at a fixed time with scripted replies for sub-codes 70 (slots) and 71
 * (advancement); tests add 72 for the final four and 75 or 76 for a slot's members. The static
 * builders write those replies with ids and names that follow from road and slot, so expected
 * values can be worked out. Texts, marks and the request log then show what was drawn and whether
 * the page read again or used what it held.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;

namespace Vestrel.Game.Tests.alliance;

/// <summary>The brackets: the four roads with their marks and champions, the final four, a slot's members.</summary>
[Collection(静态状态集合.名称)]
public sealed class 对阵Tests
{
    private static readonly string[] 路 = ["东", "西", "南", "北"];

    /// <summary>The bracket page of alliance "青云" (road 南) on the second evening at 20:00, <paramref name="轮次"/> rounds decided.</summary>
    internal static 联盟夹具 对阵页(int 轮次, byte[]? 十六强, byte[]? 晋级 = null, int 周几 = 2, int 赛道 = 3)
    {
        var 夹具 = 紫禁之巅Tests.打开面板(new DateTime(2026, 3, 17, 20, 0, 0),
            紫禁之巅Tests.信息(周几: 周几, 轮次: 轮次, 赛道: 赛道, 目标: new DateTime(2026, 3, 18).Ticks / TimeSpan.TicksPerSecond));
        // Both replies must be in place before the click, because opening the bracket reads them.
        // The log is emptied just before it, so the requests made by opening are still there for a
        // test to count; a test that cares about later ones empties it again.
        夹具.子码回复(70, 十六强);
        夹具.子码回复(71, 晋级);
        夹具.取请求();
        夹具.点("查看对阵按钮");
        return 夹具;
    }

    /// <summary>64 slots: road r slot i is "东3" and so on with id 100r + i, except the names given (an empty one is vacant).</summary>
    internal static byte[] 十六强(params (int 路, int 位, string 名)[] 改)
    {
        var r = new 回复构造();
        for (var k = 0; k < 4; k++)
            for (var i = 0; i < 16; i++)
            {
                // DefaultIfEmpty steps in when no entry matches, not when the matching name is "",
                // so a vacant slot stays vacant. Without an entry, k = 1 and i = 9 give "西9" with
                // id 109.
                var 名 = 改.Where(x => x.路 == k && x.位 == i).Select(x => x.名).DefaultIfEmpty(路[k] + i).First();
                r.I32(100 * k + i).文本(名);
            }
        return r.字节();
    }

    /// <summary>The advancement table: every road's winners are the same slots.</summary>
    private static byte[] 晋级(int 轮次, int[] 第一轮, int[] 第二轮, int[] 第三轮, int 冠军)
    {
        var r = new 回复构造().U8(轮次);
        // Slots are written round by round and, within a round, road by road, but only for decided
        // rounds. With 轮次 2 that is 4×8 + 4×4 = 48 slot bytes after the round byte, and the third
        // list and the champion are ignored, which is why callers pass [] and -1.
        foreach (var (轮, 名单) in new[] { (1, 第一轮), (2, 第二轮), (3, 第三轮) })
            if (轮次 >= 轮)
                for (var k = 0; k < 4; k++)
                    foreach (var 位 in 名单) r.U8(位);
        if (轮次 >= 4) for (var k = 0; k < 4; k++) r.U8(冠军);
        return r.字节();
    }

    /// <summary>
    /// Each list is drawn from the one before it, as in a real knockout: even slots win round one,
    /// multiples of 4 round two, and 0 and 8 round three.
    /// </summary>
    private static readonly int[] 八强 = [0, 2, 4, 6, 8, 10, 12, 14];
    private static readonly int[] 四强 = [0, 4, 8, 12];
    private static readonly int[] 决赛 = [0, 8];

    /// <summary>
    /// Names come out in this fixed order, so a slot that won once and then lost reads "第一轮晋级,淘汰",
    /// and a slot without marks reads "".
    /// </summary>
    private static string 标记(联盟夹具 夹具, int i) =>
        string.Join(",", new[] { "第一轮晋级", "第二轮晋级", "第三轮晋级", "淘汰" }.Where(m => 夹具.物体("对阵" + i + m).ActiveSelf));

    /// <summary>
    /// No reply at all has a message of its own; a bare 2 and a list cut off inside its first slot
    /// share the other one.
    /// </summary>
    [Theory]
    [InlineData(null, "查看联盟对阵表失败!")]
    [InlineData(new byte[] { 2 }, "查看宗盟对阵表失败!")]
    [InlineData(new byte[] { 1, 1, 0, 0, 0, 9 }, "查看宗盟对阵表失败!")]
    public void 十六强读取失败_只有路名_下次打开再读(byte[]? 回复, string 提示)
    {
        using var 夹具 = 对阵页(0, 回复);

        Assert.Equal([提示], 夹具.提示());
        Assert.Equal(("东路第一", "", ""), (夹具.文本("T路第一"), 夹具.文本("T第一联盟"), 夹具.文本("T对阵表0")));
        Assert.False(联盟Data.已经读取过紫禁之巅对阵表);

        夹具.子码回复(70, 十六强());
        夹具.点("退出查看对阵按钮");
        夹具.点("查看对阵按钮");

        // The log still holds the request of the first opening, so two entries mean one failed
        // read and one repeat.
        Assert.Equal(["255/70", "255/70"], 夹具.取请求());
        Assert.Equal(16, 夹具.页面.东对阵表list.Count);
        Assert.True(联盟Data.已经读取过紫禁之巅对阵表);
    }

    [Fact]
    public void 首轮前_名字与空缺_没有标记()
    {
        using var 夹具 = 对阵页(0, 十六强((0, 5, ""), (0, 6, "<b>x</b>")));

        Assert.True(夹具.显示中("16强对阵表"));
        Assert.False(夹具.显示中("4强对阵表"));
        Assert.Equal(("东0", "空缺", "<b>x</b>"), (夹具.文本("T对阵表0"), 夹具.文本("T对阵表5"), 夹具.文本("T对阵表6")));
        Assert.True(夹具.物体("T对阵表6").GetComponent<Text>()!.Literal);
        Assert.All(Enumerable.Range(0, 16), i => Assert.Equal("", 标记(夹具, i)));
        // With no round decided there is no advancement to read, so 71 is not requested.
        Assert.Equal(["255/70"], 夹具.取请求());
    }

    [Fact]
    public void 第二轮后_赢一轮输一轮的两个标记_空缺无标记()
    {
        // Slot 2 wins round one and loses round two, slot 3 loses at once, and slot 1, missing
        // from both lists as well, gets no mark because it is vacant.
        using var 夹具 = 对阵页(2, 十六强((0, 1, "")), 晋级(2, 八强, 四强, [], -1));

        Assert.Equal(["255/70", "255/71"], 夹具.取请求());
        Assert.Equal(2, 夹具.页面.第二天轮次);
        Assert.Equal("第一轮晋级,第二轮晋级", 标记(夹具, 0));
        Assert.Equal("第一轮晋级,淘汰", 标记(夹具, 2));
        Assert.Equal("淘汰", 标记(夹具, 3));
        Assert.Equal("", 标记(夹具, 1));
    }

    [Fact]
    public void 路冠军_名字进第一联盟_其余淘汰()
    {
        using var 夹具 = 对阵页(4, 十六强(), 晋级(4, 八强, 四强, 决赛, 8));

        Assert.Equal("东8", 夹具.文本("T第一联盟"));
        Assert.Equal("第一轮晋级,第二轮晋级,第三轮晋级", 标记(夹具, 8));
        // Slot 0 won three rounds but lost the road final to slot 8, so it carries all three win
        // marks and the knocked-out mark together.
        Assert.Equal("第一轮晋级,第二轮晋级,第三轮晋级,淘汰", 标记(夹具, 0));
        Assert.All(Enumerable.Range(0, 16).Where(i => i != 8), i => Assert.Contains("淘汰", 标记(夹具, i)));
    }

    /// <summary>
    /// On day 2 the table is read at the first opening and not again at the second. On day 3 it is
    /// not requested, so the scripted reply goes unused and the list stays empty.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { "255/70", "255/71" }, 8)]
    [InlineData(3, new[] { "255/70" }, 0)]
    public void 晋级表每轮只在周二读一次(int 周几, string[] 请求, int 东路八强)
    {
        using var 夹具 = 对阵页(1, 十六强(), 晋级(1, 八强, [], [], -1), 周几: 周几);
        夹具.点("退出查看对阵按钮");
        夹具.点("查看对阵按钮");

        Assert.Equal(请求, 夹具.取请求());
        Assert.Equal(东路八强, 夹具.页面.晋级名单(0, 0).Count);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 3 })]
    [InlineData(new byte[] { 1, 2, 0, 2, 4 })]
    public void 晋级表读取失败_轮次与名单不变_下次打开再读(byte[]? 回复)
    {
        using var 夹具 = 对阵页(1, 十六强(), 回复);

        Assert.Equal(["查看宗盟晋级表失败!"], 夹具.提示());
        Assert.Equal(["255/70", "255/71"], 夹具.取请求());
        Assert.False(夹具.页面.第二天晋级读取情况[0]);
        Assert.Equal(1, 夹具.页面.第二天轮次);
        Assert.Empty(夹具.页面.晋级名单(0, 0));
        // One round counts as decided but no winners are held, so even slot 0, a winner in the
        // valid table, shows as knocked out.
        Assert.Equal("淘汰", 标记(夹具, 0));

        夹具.子码回复(71, 晋级(1, 八强, [], [], -1));
        夹具.点("退出查看对阵按钮");
        夹具.点("查看对阵按钮");
        // The slots were read successfully at the first opening, so just the failed advancement
        // table is asked for again.
        Assert.Equal(["255/71"], 夹具.取请求());
        Assert.Equal(8, 夹具.页面.晋级名单(0, 0).Count);
        Assert.True(夹具.页面.第二天晋级读取情况[0]);
    }

    [Fact]
    public void 本路与本盟标记_只在自己的路上()
    {
        // The player's road is 3, which is 南 at index 2. The same name also stands in slot 3 of 东,
        // to show that a matching name on another road gets no own-alliance mark.
        using var 夹具 = 对阵页(0, 十六强((2, 7, "青云"), (0, 3, "青云")));

        Assert.Equal([false, false, true, false], new[] { "查看东对阵", "查看西对阵", "查看南对阵", "查看北对阵" }.Select(b => 夹具.物体(b).GetChild(1)!.ActiveSelf));
        Assert.False(夹具.物体("对阵表3").GetChild(4)!.ActiveSelf);

        夹具.点("查看南对阵");

        Assert.Equal("南路第一", 夹具.文本("T路第一"));
        Assert.True(夹具.物体("对阵表7").GetChild(4)!.ActiveSelf);
        Assert.False(夹具.物体("对阵表3").GetChild(4)!.ActiveSelf);
        Assert.Equal(("tab页选中[1]", "tab页选中[0]"), (夹具.物体("查看南对阵").GetComponent<Image>()!.Sprite, 夹具.物体("查看东对阵").GetComponent<Image>()!.Sprite));
    }

    [Fact]
    public void 点已显示的路_不请求不重画()
    {
        using var 夹具 = 对阵页(0, 十六强());
        夹具.取请求();
        // This text acts as a marker: a redraw would put "东0" back over it.
        夹具.物体("T对阵表0").GetComponent<Text>()!.Value = "未重画";

        夹具.点("查看东对阵");

        Assert.Equal("未重画", 夹具.文本("T对阵表0"));
        Assert.Empty(夹具.取请求());
    }

    /// <summary>
    /// Ids run from 10, so slot 2 has id 12. The two numbers after the names are the slots of the
    /// finalists.
    /// </summary>
    internal static byte[] 四强表(int 决赛1, int 决赛2, params string[] 名) =>
        名.Select((n, i) => (n, i)).Aggregate(new 回复构造(), (r, x) => r.I32(10 + x.i).文本(x.n)).U8(决赛1).U8(决赛2).字节();

    [Fact]
    public void 四强_每次打开都读_决赛与淘汰标记()
    {
        using var 夹具 = 对阵页(5, 十六强());
        夹具.子码回复(72, 四强表(0, 2, "青云", "乙", "丙", ""));
        // The page first opened before the 72 reply was scripted, so it has to be closed and
        // opened again to pick it up.
        夹具.点("退出查看对阵按钮");
        夹具.取请求();

        夹具.点("查看对阵按钮");
        夹具.点("退出查看对阵按钮");
        夹具.点("查看对阵按钮");

        Assert.Equal(["255/72", "255/72"], 夹具.取请求());
        Assert.True(夹具.显示中("4强对阵表"));
        Assert.False(夹具.显示中("16强对阵表"));
        Assert.Equal(("青云", "空缺"), (夹具.文本("T四强对阵表0"), 夹具.文本("T四强对阵表3")));
        Assert.True(夹具.物体("四强对阵表0").GetChild(2)!.ActiveSelf);
        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(i => 夹具.物体("四强对阵" + i + "晋级").ActiveSelf));
        // Slots 0 and 2 are the finalists. Slot 1 is marked as out, while slot 3, also beaten, is
        // vacant and gets no mark.
        Assert.Equal([false, true, false, false], Enumerable.Range(0, 4).Select(i => 夹具.物体("四强对阵" + i + "淘汰").ActiveSelf));
    }

    private static byte[] 成员(params (string 名, int 血)[] 行) =>
        行.Aggregate(new 回复构造().U8(行.Length), (r, m) => r.文本(m.名).U8(m.血)).字节();

    /// <summary>
    /// Destroyed and hidden children are skipped, so rows left over from an earlier draw do not
    /// count.
    /// </summary>
    private static List<(string, string)> 成员行(联盟夹具 夹具) =>
        夹具.物体("联盟成员情况").Children.Where(c => !c.IsDestroyed && c.ActiveSelf)
            .Select(c => (c.GetComponent<Text>()!.Value, c.GetChild(0)!.GetComponent<Text>()!.Value)).ToList();

    /// <summary>
    /// The reply gives 40 and 0 in both cases. Before the first round both are shown as 100%; after
    /// two rounds 40 is shown as it is and 0 becomes "已被击败".
    /// </summary>
    [Theory]
    [InlineData(0, "剩余血量:100%", "剩余血量:100%")]
    [InlineData(2, "剩余血量:40%", "已被击败")]
    public void 席位详情_首轮前都算满血_每轮只读一次(int 轮次, string 第一, string 第二)
    {
        using var 夹具 = 对阵页(轮次, 十六强(), 晋级(轮次, 八强, 四强, [], -1));
        夹具.子码回复(75, 成员(("<i>甲</i>", 40), ("乙", 0)));
        夹具.点("查看西对阵");
        夹具.取请求();

        夹具.点("对阵表9");
        夹具.点("关闭联盟对阵详情");
        夹具.点("对阵表9");

        // The slot is opened twice but requested once. The road is sent counted from one (西 is 2)
        // and the slot from zero.
        Assert.Equal([联盟请求.两字节子码(75, 2, 9)], 夹具.服务器.Requests.Select(r => r.Payload));
        Assert.True(夹具.显示中("联盟对阵详情"));
        Assert.True(夹具.显示中("联盟成员情况"));
        Assert.Equal([("<i>甲</i>", 第一), ("乙", 第二)], 成员行(夹具));
        Assert.Equal(109, 夹具.页面.当前查看对阵表联盟ID);
    }

    [Fact]
    public void 空缺席位_点了什么都不做()
    {
        using var 夹具 = 对阵页(0, 十六强((0, 4, "")));
        夹具.取请求();

        夹具.点("对阵表4");

        Assert.Empty(夹具.取请求());
        Assert.False(夹具.显示中("联盟对阵详情"));
    }

    [Fact]
    public void 席位详情失败_面板仍开_下次再读()
    {
        using var 夹具 = 对阵页(0, 十六强());
        夹具.子码回复(75, null);
        夹具.取请求();

        夹具.点("对阵表2");

        Assert.Equal(["查看对阵表联盟详情失败!"], 夹具.提示());
        Assert.True(夹具.显示中("联盟对阵详情"));
        Assert.Empty(成员行(夹具));

        夹具.子码回复(75, 成员(("甲", 10)));
        夹具.点("对阵表2");
        Assert.Equal(["255/75", "255/75"], 夹具.取请求());
        // The failed read was not kept, so the second click asks again. The 10 in the reply shows
        // as 100% because no round has been decided.
        Assert.Equal([("甲", "剩余血量:100%")], 成员行(夹具));
    }

    [Fact]
    public void 四强详情_按席位读()
    {
        using var 夹具 = 对阵页(5, 十六强());
        夹具.子码回复(72, 四强表(0, 1, "青云", "乙", "丙", "丁"));
        夹具.子码回复(76, 成员(("甲", 0)));
        夹具.点("退出查看对阵按钮");
        夹具.点("查看对阵按钮");
        夹具.取请求();

        夹具.点("四强对阵表2");

        // The final four have no roads, so 76 carries the slot alone.
        Assert.Equal(联盟请求.一字节子码(76, 2), 夹具.最后请求());
        Assert.Equal([("甲", "已被击败")], 成员行(夹具));
        Assert.Equal(12, 夹具.页面.当前查看对阵表联盟ID);
    }
}
