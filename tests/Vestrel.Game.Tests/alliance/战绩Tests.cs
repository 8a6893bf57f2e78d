/*
 * Tests the tournament's battle lists and their replays. Sub-code 77 returns the rounds of a slot
 * or of the player's alliance and 78 replays one of those battles; 18 returns the current stage's
 * battles and 64 replays one of them. The builders write these replies, and the pages come from
 * 对阵Tests.对阵页 or 紫禁之巅Tests.打开面板. For replays, 记录播放 swaps the static battle hooks for recorders,
 * and the outcome is read from the static 战斗结算管理器C. That shared state is why the class belongs to
 * the static-state collection.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.Tests.battle;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;

namespace Vestrel.Game.Tests.alliance;

/// <summary>The tournament's battles: a slot's rounds, the alliance's record, the stage battles, and replays.</summary>
[Collection(静态状态集合.名称)]
public sealed class 战绩Tests
{
    private static readonly string[] 轮 = ["第一轮", "第二轮", "第三轮", "第四轮", "第五轮", "第六轮"];

    /// <summary>A 77 reply: per round its battles (result, side 1, side 2) and its bye flag.</summary>
    private static byte[] 对局(params ((int 结果, string 方1, string 方2)[] 场, int 轮空)[] 轮次)
    {
        var r = new 回复构造();
        foreach (var (场, 轮空) in 轮次)
        {
            // The number of rounds is not written, so a caller has to supply as many as the reader
            // expects: five for a slot's list, six for the alliance's own record. Fewer count as a
            // failed read.
            r.U8(场.Length).U8(轮空);
            foreach (var (结果, 方1, 方2) in 场) r.U8(结果).文本(方1).文本(方2);
        }
        return r.字节();
    }

    /// <summary>
    /// A round without battles; 空(1) makes it a bye.
    /// </summary>
    private static ((int, string, string)[], int) 空(int 轮空 = 0) => ([], 轮空);

    /// <summary>A fight reply: an empty battle, then (for 78) a settlement won in round 1 with no rewards.</summary>
    private static byte[] 战斗回复(bool 带结算)
    {
        var 块 = 战斗块读取Tests.战斗块(7, 0, 0, [], []);
        // The replay test reads result 1 and experience 10 back from these settlement bytes. A 64
        // reply has no such part, so it is the battle block alone.
        return 带结算 ? [.. 块, 1, 0, 10, 0, 0, 0, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0] : 块;
    }

    private static (联盟夹具 夹具, List<string> 播放) 记录播放(联盟夹具 夹具)
    {
        var 播放 = new List<string>();
        // Call it before the replay starts, since the hooks are static. Each replay adds one entry
        // made of its last two arguments; the empty battle used here gives "|".
        战斗画面钩子.播放战斗过程 = (_, _, _, _, 左, 右) => 播放.Add(左 + "|" + 右);
        var 打开 = new List<战斗结算>();
        战斗结算画面钩子.打开战斗结算 = (s, _) => 打开.Add(s);
        return (夹具, 播放);
    }

    /// <summary>
    /// Returns both names and whether each side's win mark is on. The filter on the prefab name
    /// keeps bye rows, which sit in the same container, out of the result.
    /// </summary>
    private static List<(string, string, bool, bool)> 行(联盟夹具 夹具, string 容器) =>
        夹具.物体(容器).Children.Where(c => !c.IsDestroyed && c.ActiveSelf && c.Name == "联盟对局Prefab")
            .Select(c => (c.GetChild(0)!.GetComponent<Text>()!.Value, c.GetChild(1)!.GetComponent<Text>()!.Value,
                c.GetChild(0)!.GetChild(0)!.ActiveSelf, c.GetChild(1)!.GetChild(0)!.ActiveSelf)).ToList();

    private static bool 有轮空(联盟夹具 夹具, string 容器) =>
        夹具.物体(容器).Children.Any(c => !c.IsDestroyed && c.ActiveSelf && c.Name == "对局轮空Prefab");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void 对局列表_标题轮空与行(int 轮次)
    {
        using var 夹具 = 对阵Tests.对阵页(轮次, 对阵Tests.十六强());
        夹具.子码回复(77, 对局(空(1), ([(1, "甲", "乙"), (2, "丙", "<b>丁</b>")], 0), ([(0, "戊", "己")], 0), 空(), 空()));
        夹具.点("查看西对阵");
        夹具.点("对阵表9");
        夹具.取请求();

        夹具.点("联盟对局按钮");

        // The arguments are the stage (1 for the road brackets), the road counted from one (西 is
        // 2) and the slot counted from zero.
        Assert.Equal(联盟请求.回放列表(1, 2, 9), 夹具.最后请求());
        Assert.True(夹具.显示中("联盟对局情况"));
        Assert.False(夹具.显示中("联盟成员情况"));
        Assert.Equal([true, true, false, false, false], 轮.Take(5).Select(t => 夹具.物体(t + "标题").ActiveSelf));
        Assert.True(有轮空(夹具, "content第一轮"));
        Assert.Equal([("甲", "乙", true, false), ("丙", "<b>丁</b>", false, true)], 行(夹具, "content第二轮"));
        // Result 1 marks the first side as winner; 2 above and 0 here both mark the second. The
        // rows are filled in although the heading of round three is switched off.
        Assert.Equal([("戊", "己", false, true)], 行(夹具, "content第三轮"));
        Assert.Equal(new System.Numerics.Vector2(984f, 800f), 夹具.物体("联盟对局Content").Rect.SizeDelta);
        Assert.True(夹具.页面.对战回放列表_16强Dic.ContainsKey(9));
    }

    [Fact]
    public void 四强阶段的对局存入四强表_请求第一字节为2()
    {
        using var 夹具 = 对阵Tests.对阵页(5, 对阵Tests.十六强());
        夹具.子码回复(72, 对阵Tests.四强表(0, 1, "甲", "乙", "丙", "丁"));
        夹具.子码回复(77, 对局(空(), 空(), 空(), 空(), ([(1, "甲", "乙")], 0)));
        夹具.点("退出查看对阵按钮");
        夹具.点("查看对阵按钮");
        夹具.点("四强对阵表2");

        夹具.点("联盟对局按钮");

        Assert.Equal(联盟请求.回放列表(2, 1, 2), 夹具.最后请求());
        // The final four have a table of their own, so their slot 2 cannot be mixed up with slot 2
        // of a road.
        Assert.True(夹具.页面.对战回放列表_4强Dic.ContainsKey(2));
        Assert.Empty(夹具.页面.对战回放列表_16强Dic);
        Assert.Equal([("甲", "乙", true, false)], 行(夹具, "content第五轮"));
    }

    [Fact]
    public void 对局列表读取失败_保留上次的()
    {
        using var 夹具 = 对阵Tests.对阵页(2, 对阵Tests.十六强());
        夹具.子码回复(77, 对局(([(1, "甲", "乙")], 0), 空(), 空(), 空(), 空()));
        夹具.点("对阵表3");
        夹具.点("联盟对局按钮");
        夹具.点("联盟详情按钮");
        // Two rounds instead of five make this reply incomplete. Going back to the details and
        // pressing the list button again causes the new read, and the rows of the first one must
        // stay.
        夹具.子码回复(77, 对局(空(), 空()));

        夹具.点("联盟对局按钮");

        Assert.Equal("查看宗盟战斗回放列表失败!", 夹具.提示().Last());
        Assert.Equal([("甲", "乙", true, false)], 行(夹具, "content第一轮"));
    }

    [Fact]
    public void 对局回放_重演后不开结算()
    {
        var (夹具, 播放) = 记录播放(对阵Tests.对阵页(2, 对阵Tests.十六强()));
        // The fixture arrives inside a tuple, so it needs its own using to be disposed at the end
        // of the test.
        using var _ = 夹具;
        夹具.子码回复(77, 对局(空(), ([(1, "甲", "乙"), (2, "丙", "丁")], 0), 空(), 空(), 空()));
        夹具.子码回复(78, 战斗回复(带结算: true));
        夹具.点("查看西对阵");
        夹具.点("对阵表9");
        夹具.点("联盟对局按钮");

        // Presses the replay button of the second live row in round two. That is why the request
        // below holds id 109 (100 × 1 + 9), round 2 and battle index 1.
        夹具.物体("content第二轮").Children.Where(c => !c.IsDestroyed).ElementAt(1).GetChild(2)!.GetComponent<Button>()!.OnClick.Invoke();
        // Stands for the end of the battle, which the recorder never reaches by itself. The
        // settlement from the reply must still be held afterwards, with the type still set to
        // replay.
        战斗结算管理器C.战斗结束打开战斗结算(false);

        Assert.Equal(联盟请求.回放(109, 2, 1), 夹具.最后请求());
        Assert.Equal(["|"], 播放);
        Assert.Equal(战斗结算管理器C.回放, 战斗结算管理器C.战斗类型);
        Assert.Equal((1, 10), (战斗结算管理器C.本场战斗结算!.战斗结果, 战斗结算管理器C.本场战斗结算.最新门派经验));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 7, 0 })]
    public void 回放失败_什么都不开(byte[]? 回复)
    {
        var (夹具, 播放) = 记录播放(对阵Tests.对阵页(2, 对阵Tests.十六强()));
        using var _ = 夹具;
        夹具.子码回复(78, 回复);

        // Called directly, since a replay needs no list to be loaded first. The replies are none,
        // a bare 0, and a battle cut off near its start.
        夹具.页面.查看联盟战斗回放接口(1, 0);

        Assert.Empty(播放);
        Assert.Equal(0, 战斗结算管理器C.战斗类型);
        Assert.Null(战斗结算管理器C.本场战斗结算);
    }

    /// <summary>The panel at 22:00 of the second evening: the final results are in, six rounds decided.</summary>
    private static 联盟夹具 结果之后()
    {
        var 夹具 = 紫禁之巅Tests.打开面板(new DateTime(2026, 3, 17, 22, 0, 0), 紫禁之巅Tests.信息(周几: 2));
        夹具.取请求();
        return 夹具;
    }

    /// <summary>The road brackets with the player's alliance (id 9) at slot <paramref name="位"/> of road 南, or nowhere for -1.</summary>
    private static byte[] 本盟在南路(int 位)
    {
        var r = new 回复构造();
        for (var k = 0; k < 4; k++)
            for (var i = 0; i < 16; i++) r.I32(k == 2 && i == 位 ? 9 : 100 * k + i).文本(k == 2 && i == 位 ? "青云" : "席" + i);
        return r.字节();
    }

    [Fact]
    public void 战绩_六轮_按本盟的路与席位读_只读一次()
    {
        using var 夹具 = 结果之后();
        夹具.子码回复(70, 本盟在南路(5));
        夹具.子码回复(77, 对局(([(1, "青云", "甲"), (2, "乙", "青云")], 0), ([(1, "青云", "丙")], 0), ([(1, "青云", "丁")], 0),
            ([(1, "青云", "戊")], 0), ([(1, "青云", "己")], 0), ([(2, "青云", "庚")], 0)));

        夹具.点("战绩按钮");
        // Stage 2, road 南 as 3, slot 5. This has to be checked before 取请求 below empties the log it
        // reads.
        Assert.Equal((2, 3, 5), 战绩请求(夹具));
        夹具.点("关闭联盟战绩");
        夹具.点("战绩按钮");

        // The log covers both openings, so the second one used the record already held.
        Assert.Equal(["255/70", "255/77"], 夹具.取请求());
        Assert.Equal(6, 夹具.页面.第二天轮次);
        Assert.True(夹具.显示中("联盟战绩页面"));
        Assert.All(轮, t => Assert.True(夹具.物体("联盟战绩" + t + "标题").ActiveSelf));
        Assert.Equal([("青云", "甲", true, false), ("乙", "青云", false, true)], 行(夹具, "联盟战绩content第一轮"));
        Assert.Equal([("青云", "庚", false, true)], 行(夹具, "联盟战绩content第六轮"));
        Assert.Equal(new System.Numerics.Vector2(984f, 1200f), 夹具.物体("联盟战绩Content").Rect.SizeDelta);
        Assert.Equal(9, 夹具.页面.当前查看对阵表联盟ID);
    }

    private static (int, int, int) 战绩请求(联盟夹具 夹具)
    {
        // Takes the latest 77 request; bytes 10 to 12 of its payload hold stage, road and slot in
        // that order.
        var p = 夹具.服务器.Requests.Last(r => r.SubCode == 77).Payload;
        return (p[10], p[11], p[12]);
    }

    /// <summary>
    /// With -1 the alliance is in no road, so there is no slot to ask about and 77 is not sent,
    /// though the player sees the same message.
    /// </summary>
    [Theory]
    [InlineData(5, null, new[] { "255/70", "255/77" }, "查看宗盟战斗回放列表失败!")]
    [InlineData(5, new byte[] { 1, 2 }, new[] { "255/70", "255/77" }, "查看宗盟战斗回放列表失败!")]
    [InlineData(-1, new byte[] { 1 }, new[] { "255/70" }, "查看宗盟战斗回放列表失败!")]
    public void 战绩读取失败或本盟不在对阵表_下次再读(int 位, byte[]? 回复, string[] 请求, string 提示)
    {
        using var 夹具 = 结果之后();
        夹具.子码回复(70, 本盟在南路(位));
        夹具.子码回复(77, 回复);

        夹具.点("战绩按钮");

        Assert.Equal(请求, 夹具.取请求());
        Assert.Equal([提示], 夹具.提示());
        Assert.Null(夹具.页面.本期战绩data);
        Assert.False(夹具.页面.读取过战绩);
        夹具.子码回复(77, 对局(空(), 空(), 空(), 空(), 空(), 空()));
        夹具.点("关闭联盟战绩");
        夹具.点("战绩按钮");
        // The brackets were read the first time and are not requested again. With a slot, 77 is
        // repeated and now succeeds; without one, nothing is sent and the record stays unread.
        Assert.Equal(位 < 0 ? [] : ["255/77"], 夹具.取请求());
        Assert.Equal(位 >= 0, 夹具.页面.读取过战绩);
    }

    [Fact]
    public void 结果之前按战绩_本页面再无战绩()
    {
        // Two rounds are decided and the final results are not in yet, so pressing the button must
        // leave the record null and its rows empty, even with a 77 reply waiting.
        using var 夹具 = 紫禁之巅Tests.打开面板(new DateTime(2026, 3, 17, 20, 0, 0), 紫禁之巅Tests.信息(周几: 2, 轮次: 2, 目标: 0));
        夹具.子码回复(77, 对局(([(1, "青云", "甲")], 0), 空(), 空(), 空(), 空()));

        夹具.点("战绩按钮");

        Assert.Null(夹具.页面.本期战绩data);
        Assert.Empty(行(夹具, "联盟战绩content第一轮"));
    }

    /// <summary>An 18 reply: rows (side, opponent, raw result, grade), the strength, the two leading alliances.</summary>
    private static byte[] 阶段战斗(int 血量, params (int 方, string 对手, int 结果, int 级别)[] 行) =>
        行.Aggregate(new 回复构造().U8(行.Length), (r, x) => r.U8(x.方).文本(x.对手).U8(x.结果).U8(x.级别)).U8(血量).文本("第一").文本("第二").字节();

    private static 联盟夹具 第二天面板()
    {
        var 夹具 = 紫禁之巅Tests.打开面板(new DateTime(2026, 3, 17, 20, 0, 0), 紫禁之巅Tests.信息(周几: 2, 轮次: 2, 目标: 0));
        // The rows show this name for the player's side, so it has to be set before the battle
        // list is drawn.
        资源管理器.门派名字 = "我派";
        夹具.取请求();
        return 夹具;
    }

    [Fact]
    public void 本阶段战斗_按本盟视角记下结果_行里标出胜方()
    {
        using var 夹具 = 第二天面板();
        夹具.子码回复(18, 阶段战斗(0, (1, "<i>敌</i>", 2, 1), (0, "乙", 2, 0), (1, "丙", 1, 2)));

        夹具.点("本轮战报按钮");

        // The raw result names the winning side, 1 for left and 2 for right, and is stored from
        // the player's view, 1 for a win. On the right (side 1) it is turned round: raw 2 becomes
        // 1 and raw 1 becomes 2; on the left raw 2 stays 2.
        Assert.Equal([(1, 1), (0, 2), (1, 2)], 夹具.页面.本阶段战斗数据List.Select(r => (r.我方在左还是右, r.战斗结果)));
        Assert.Equal(("剩余血量:0%", "淘汰"), (夹具.文本("T剩余血量"), 夹具.文本("T晋级结果")));
        Assert.Equal(("第一", "第二"), (夹具.页面.第一名联盟名字, 夹具.页面.第二名联盟名字));
        Assert.True(夹具.显示中("战报列表"));
        // In row 0 the player is on the right, so the opponent's name comes first and the win mark
        // belongs to the second side.
        Assert.Equal(("<i>敌</i>", "我派"), (夹具.行文本("本阶段战斗列表", 0, "战斗方1"), 夹具.行文本("本阶段战斗列表", 0, "战斗方2")));
        var 首行 = 夹具.行("本阶段战斗列表")[0];
        Assert.Equal((false, true), (首行.FindDeep("战斗方1胜利")!.ActiveSelf, 首行.FindDeep("战斗方2胜利")!.ActiveSelf));
        Assert.Equal(("我派", "乙"), (夹具.行文本("本阶段战斗列表", 1, "战斗方1"), 夹具.行文本("本阶段战斗列表", 1, "战斗方2")));
    }

    [Theory]
    [InlineData(null, "获取失败!")]
    [InlineData(new byte[] { 4 }, "资源获取失败!")]
    [InlineData(new byte[] { 1, 2, 0, 1, 65, 1 }, "资源获取失败!")]
    public void 本阶段战斗读取失败_列表与文字不变(byte[]? 回复, string 提示)
    {
        using var 夹具 = 第二天面板();
        // A good read comes first, so there is a list, a strength of 50 and a result text for the
        // failed read to leave alone.
        夹具.子码回复(18, 阶段战斗(50, (0, "乙", 1, 0)));
        夹具.点("本轮战报按钮");
        夹具.子码回复(18, 回复);

        夹具.点("本轮战报按钮");

        // The single message belongs to the second press; the first one succeeded silently.
        Assert.Equal([提示], 夹具.提示());
        Assert.Single(夹具.页面.本阶段战斗数据List);
        Assert.Equal((50, "成功晋级下一轮"), (夹具.页面.剩余血量百分比, 夹具.文本("T晋级结果")));
    }

    [Fact]
    public void 本阶段战斗回放_结算在本地做成_不开结算画面()
    {
        var (夹具, 播放) = 记录播放(第二天面板());
        using var _ = 夹具;
        // The 64 reply brings no settlement, so one is built from the player's current experience
        // and level with nothing gained. These values are set first so they can be recognised in
        // it.
        资源管理器.当前门派经验 = 77.9f;
        资源管理器.等级 = 12;
        夹具.子码回复(18, 阶段战斗(50, (0, "乙", 1, 0), (1, "丙", 1, 2)));
        夹具.子码回复(64, 战斗回复(带结算: false));
        夹具.点("本轮战报按钮");
        夹具.取请求();

        夹具.点行("本阶段战斗列表", 1, "战斗回放");
        战斗结算管理器C.战斗结束打开战斗结算(false);

        Assert.Equal(联盟请求.一字节子码(64, 1), 夹具.服务器.Requests[0].Payload);
        Assert.Equal(["|"], 播放);
        var 结算 = 战斗结算管理器C.本场战斗结算!;
        // Row 1 was fought on the right with raw result 1, a loss from the player's view, hence
        // result 2. Experience and level are unchanged, and silver and disciple experience are 0.
        Assert.Equal((2, 2, 77.9f, 12, 0, 0), (结算.战斗结果, 结算.战斗结果类型, 结算.最新门派经验, 结算.最新门派等级, 结算.add银两, 结算.弟子获得经验值));
        Assert.Null(结算.奖励list);
        Assert.Equal(战斗结算管理器C.回放, 战斗结算管理器C.战斗类型);
    }
}
