/*
 * Takes the tournament panel through its week: Monday's sign-up and screenings, Tuesday's rounds
 * and the final result. 信息 builds the sub-code 16 reply and 打开面板 opens the page at a given time
 * and steps once so that the reply is read; 排行榜Tests and 竞猜Tests start from these helpers too.
 * What is shown depends on both the fixture's clock and the reply, so tests set the two together.
 * Stages that ask for more on that first step (20, 69, 79) need their replies scripted before the
 * panel opens.
 */
using Vestrel.Game.alliance;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;

namespace Vestrel.Game.Tests.alliance;

/// <summary>The tournament panel through the week: the information reply, each stage's view and countdown, road choice, sign-up, lineups, results.</summary>
[Collection(静态状态集合.名称)]
public sealed class 紫禁之巅Tests
{
    /// <summary>2026-03-16 is a Monday, the 17th the second evening.</summary>
    private static DateTime 周一(int 时, int 分) => new(2026, 3, 16, 时, 分, 0);

    private static DateTime 周二(int 时, int 分) => new(2026, 3, 17, 时, 分, 0);

    private static long 秒(DateTime t) => t.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// The defaults describe an alliance signed up on road 3 on Monday, with the sign-up stage
    /// open; tests name just the fields they change.
    /// </summary>
    internal static byte[] 信息(int 报名 = 1, int 周几 = 1, int 报名阶段 = 1, long 目标 = 0, int 赛道 = 3, int 血量 = 100,
        int 轮次 = 0, int 人数 = 12, int 榜 = 1) =>
        new 回复构造().U8(报名).U8(周几).U8(报名阶段).I64(目标).U8(赛道).U8(血量).U8(轮次).I32(人数).U8(榜).字节();

    /// <summary>A level-2 member alliance open for the tournament, its panel shown and read once at <paramref name="时刻"/>.</summary>
    internal static 联盟夹具 打开面板(DateTime 时刻, byte[]? 信息回复)
    {
        // The clock is set before the page opens, because the stage shown is worked out from it.
        var 夹具 = new 联盟夹具 { 现在 = 时刻 };
        夹具.回复(160, 联盟夹具.成员资源(盟主: 55, 等级: 2, 开放: 1));
        夹具.子码回复(16, 信息回复);
        夹具.打开();
        夹具.取请求();
        夹具.点(联盟C.打开紫禁之巅面板按钮);
        // The panel reads its information on the first step after it is shown, not on the click.
        夹具.画面.主机.Step(0.05f);
        return 夹具;
    }

    private static bool 显示(联盟夹具 夹具, string 名) => 夹具.显示中(名);

    [Fact]
    public void 面板显示后第一步即读取_目标未到不再读()
    {
        using var 夹具 = 打开面板(周一(10, 0), 信息(目标: 秒(周一(12, 0))));
        夹具.画面.主机.Advance(2f);

        Assert.Equal(["255/16"], 夹具.取请求());
        // Before 19:00 on Monday the page counts to the first screening at 21:01 and not to the
        // server's 12:00: from 10:00 that is 11 hours 1 minute.
        Assert.Equal("11小时1分钟0秒", 夹具.文本("T比赛开始倒计时"));
    }

    [Fact]
    public void 未开放或面板未显示时不读取()
    {
        using var 夹具 = new 联盟夹具 { 现在 = 周一(10, 0) };
        夹具.回复(160, 联盟夹具.成员资源(盟主: 55, 等级: 2, 开放: 0));
        夹具.打开();
        夹具.画面.主机.Advance(1f);

        Assert.False(夹具.显示中(联盟C.打开紫禁之巅面板按钮));
        Assert.Equal(["160"], 夹具.取请求());
    }

    [Theory]
    [InlineData(0, 37, 0, 100, "地榜")]
    [InlineData(2, 37, 1, 37, "天榜")]
    [InlineData(2, 0, 255, 0, "天榜")]
    public void 信息回复_首轮前血量记为满_榜单(int 轮次, int 血量, int 榜, int 期望血量, string 期望榜)
    {
        // With round 0 the reported 37 is stored as 100; from round 2 the value is taken as it is,
        // zero included. Board 0 is 地榜, while 1 and 255 both give 天榜.
        using var 夹具 = 打开面板(周二(18, 0), 信息(周几: 2, 轮次: 轮次, 血量: 血量, 榜: 榜));

        Assert.Equal((期望血量, 期望榜, 轮次), (夹具.页面.剩余血量百分比, 夹具.页面.紫禁之巅参加的榜单, 夹具.页面.第二天轮次));
    }

    [Theory]
    [InlineData(1, 19, 0)]
    [InlineData(2, 10, 1)]
    public void 未报名的宗盟_周一十九点后与周二看不到面板(int 周几, int 时, int 报名阶段)
    {
        using var 夹具 = 打开面板(周几 == 1 ? 周一(时, 0) : 周二(时, 0), 信息(报名: 0, 周几: 周几, 报名阶段: 报名阶段, 轮次: 3, 人数: 40));

        Assert.Equal(["您未报名，请下周一前来报名参加"], 夹具.提示());
        Assert.False(夹具.显示中(联盟C.紫禁之巅面板));
        // The reply said round 3 and 40 alliances; for an alliance turned away neither is taken
        // over.
        Assert.Equal((0, 0), (夹具.页面.第二天轮次, 夹具.页面.本期报名人数));
    }

    [Fact]
    public void 周一报名阶段_选路报名()
    {
        using var 夹具 = 打开面板(周一(10, 0), 信息(报名: 0, 赛道: 0, 人数: 12, 目标: 秒(周一(19, 0))));
        夹具.子码回复(17, new 回复构造().I64(秒(周一(21, 1))).字节());

        Assert.True(显示(夹具, "报名页面"));
        Assert.False(显示(夹具, "报名结束页面"));
        Assert.Equal("当前报名人数:12", 夹具.文本("T当前报名人数"));
        夹具.点("报名参加按钮");
        Assert.Equal(["请选择报名赛道"], 夹具.提示());

        夹具.点("赛道1");
        夹具.点("赛道2");
        // Choosing road 2 clears the mark on road 1, so one road is selected at a time.
        Assert.Equal((false, true), (夹具.物体("赛道选择框1").ActiveSelf, 夹具.物体("赛道选择框2").ActiveSelf));
        夹具.取请求();
        夹具.点("报名参加按钮");

        Assert.Equal(联盟请求.一字节子码(17, 2), 夹具.最后请求());
        // The sign-up reply carries just the next start time, so the page adds itself to the
        // headcount: 12 becomes 13.
        Assert.Equal((1, 13), (夹具.页面.紫禁之巅报名情况, 夹具.页面.本期报名人数));
        Assert.Equal(秒(周一(21, 1)), 夹具.页面.距离紫禁之巅比赛开始时间戳);
        Assert.True(显示(夹具, "报名结束页面"));
        Assert.Equal(("已报名", "当前报名人数:13", "10%", "0%"), (夹具.文本("T报名情况"), 夹具.文本("T报名人数"), 夹具.文本("T攻击加成"), 夹具.文本("T血量加成")));
    }

    /// <summary>
    /// 101 and 102 are refusals with their own texts. {1, 5, 0} reports success but cuts off the
    /// eight-byte start time, so it counts as a failure and the alliance stays unregistered.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 101 }, "不可重复报名!")]
    [InlineData(new byte[] { 102 }, "宗主当前没有论剑排名，无法报名!")]
    [InlineData(new byte[] { 1, 5, 0 }, "报名失败!")]
    [InlineData(null, "报名失败!")]
    public void 报名被拒_人数不变(byte[]? 回复, string 提示)
    {
        using var 夹具 = 打开面板(周一(10, 0), 信息(报名: 0, 赛道: 0, 人数: 12, 目标: 秒(周一(19, 0))));
        夹具.子码回复(17, 回复);

        夹具.点("赛道4");
        夹具.点("报名参加按钮");

        Assert.Equal([提示], 夹具.提示());
        Assert.Equal((0, 12), (夹具.页面.紫禁之巅报名情况, 夹具.页面.本期报名人数));
        Assert.True(显示(夹具, "报名页面"));
    }

    [Fact]
    public void 周一报名结束仍未报名_已超出报名时间()
    {
        // It is 18:00, before the 19:00 limit, but the server's stage flag of 0 is enough to end
        // sign-up.
        using var 夹具 = 打开面板(周一(18, 0), 信息(报名: 0, 报名阶段: 0, 目标: 秒(周一(19, 0))));

        Assert.False(夹具.显示中(联盟C.紫禁之巅面板));
        Assert.Equal("已超出报名时间", 夹具.文本("T报名情况"));
        // The panel around this page is hidden, so the page's own switch is checked instead of its
        // visibility.
        Assert.True(夹具.物体("报名结束页面").ActiveSelf);
    }

    [Theory]
    [InlineData(1, 1, "提交成功!")]
    [InlineData(1, 2, "提交失败!")]
    [InlineData(0, 1, "未报名不可提交")]
    public void 提交阵容(int 报名阶段, int 状态, string 提示)
    {
        using var 夹具 = 打开面板(周一(18, 59), 信息(报名阶段: 报名阶段));
        // With the stage flag at 0 the click is refused as too late, although the scripted reply
        // reports success.
        夹具.子码回复(19, [(byte)状态]);

        Assert.True(显示(夹具, "提交阵容按钮"));
        夹具.点("提交阵容按钮");

        Assert.Equal([报名阶段 == 1 ? 提示 : "已超出报名时间"], 夹具.提示());
    }

    /// <summary>Monday of a signed-up alliance (road 南, the first screening passed, the second lost), by the hour.</summary>
    [Theory]
    [InlineData(18, 59, "", true, false, "距离下一轮比赛开始还有：", "", 21, 1)]
    [InlineData(19, 0, "", false, false, "", "宗主已出发,角逐晋级下一轮的名额.", -1, 0)]
    [InlineData(21, 29, "255/20", false, false, "", "恭喜第一轮晋级成功!\n宗主再接再厉,稍后继续角逐下一轮晋级名额", -1, 0)]
    [InlineData(21, 30, "255/69", false, false, "距离明日比赛对阵表公布还有：", "宗主遗憾落败,与决赛名额失之交臂,期待宗主下周的表现!", -1, 0)]
    [InlineData(21, 31, "", false, true, "距离下一轮比赛开始还有：", "", 45, 1)]
    [InlineData(22, 0, "", false, false, "距离下一轮比赛开始还有：", "", 45, 1)]
    public void 周一已报名_按时刻(int 时, int 分, string 请求, bool 提交, bool 对阵, string 倒计时文字, string 晋级结果, int 目标时, int 目标分)
    {
        var 现在 = 周一(时, 分);
        // Seven minutes ahead matches none of the fixed start times, so the last checks can tell a
        // kept server target from one set by the clock.
        var 服务器目标 = 秒(现在.AddMinutes(7));
        using var 夹具 = new 联盟夹具 { 现在 = 现在 };
        夹具.子码回复(20, [1, 1]);
        夹具.子码回复(69, [1, 1, 0]);
        夹具.回复(160, 联盟夹具.成员资源(盟主: 55, 等级: 2, 开放: 1));
        夹具.子码回复(16, 信息(目标: 服务器目标));
        夹具.打开();
        夹具.点(联盟C.打开紫禁之巅面板按钮);
        夹具.画面.主机.Step(0.05f);

        // The first screening's result is asked for in the 21:29 row and the second's in the 21:30
        // row; the other rows send no extra request.
        Assert.Equal(请求 == "" ? ["160", "255/16"] : ["160", "255/16", 请求], 夹具.取请求());
        Assert.Equal((提交, 对阵, 对阵), (显示(夹具, "提交阵容按钮"), 显示(夹具, "查看对阵按钮"), 显示(夹具, "预测冠军按钮")));
        Assert.Equal(倒计时文字, 夹具.文本("T倒计时文字"));
        Assert.Equal(晋级结果, 夹具.文本("T晋级结果"));
        Assert.Equal("20%", 夹具.文本("T防御加成"));
        // A negative hour means the server's target is kept. Hours count from Monday midnight, so
        // 45 hours and 1 minute is Tuesday 21:01.
        var 目标 = 目标时 < 0 ? 服务器目标 : 秒(new DateTime(2026, 3, 16).AddHours(目标时).AddMinutes(目标分));
        Assert.Equal(目标, 夹具.页面.距离紫禁之巅比赛开始时间戳);
        // The headcount is blank from 19:00 until 22:00, while the screenings are on.
        Assert.Equal(时 is >= 19 and < 22 ? "" : "当前报名人数:12", 夹具.文本("T报名人数"));
    }

    /// <summary>The second evening of an alliance on road 南 with strength left (or none), by the minute; the server last said 3 rounds were decided.</summary>
    [Theory]
    [InlineData(20, 59, 60, "距离下一轮比赛开始还有：", "恭喜宗主成为南路16强", "剩余血量:100%", true, -1, 0)]
    [InlineData(20, 59, 0, "距离下一轮比赛开始还有：", "宗主遗憾落败,与决赛名额失之交臂,期待宗主下周的表现!", "剩余血量:0%", true, -1, 0)]
    [InlineData(21, 0, 60, "比赛进行中", "", "剩余血量:60%", false, 1, 0)]
    [InlineData(21, 3, 60, "距离下一轮比赛开始还有", "恭喜宗主晋级南路8强", "剩余血量:60%", true, 4, 1)]
    [InlineData(21, 4, 60, "比赛进行中", "", "剩余血量:60%", false, 5, 0)]
    [InlineData(21, 5, 60, "距离下一轮比赛开始还有", "恭喜宗主晋级南路4强", "剩余血量:60%", true, 8, 2)]
    [InlineData(21, 11, 60, "距离下一轮比赛开始还有", "恭喜宗主晋级南路决赛", "剩余血量:60%", true, 12, 3)]
    [InlineData(21, 13, 60, "距离下一轮比赛开始还有", "恭喜宗主成为南路冠军，准备参加最终决战", "剩余血量:60%", true, 16, 4)]
    [InlineData(21, 19, 60, "距离下一轮比赛开始还有", "恭喜宗主进入决赛", "剩余血量:60%", true, 20, 5)]
    [InlineData(21, 7, 0, "距离下一轮比赛开始还有", "宗主遗憾落败,期待宗主下周的表现!", "剩余血量:0%", true, 8, 2)]
    public void 第二天晚上_按分钟(int 时, int 分, int 血量, string 倒计时文字, string 晋级结果, string 剩余血量, bool 对阵, int 目标分, int 轮次)
    {
        var 现在 = 周二(时, 分);
        // Half a minute ahead, so it never equals a whole-minute target set by the page.
        var 服务器目标 = 秒(现在.AddSeconds(30));
        using var 夹具 = 打开面板(现在, 信息(周几: 2, 目标: 服务器目标, 血量: 血量, 轮次: 3));

        Assert.Equal(倒计时文字, 夹具.文本("T倒计时文字"));
        Assert.Equal(晋级结果, 夹具.文本("T晋级结果"));
        Assert.True(显示(夹具, "T晋级结果"));
        // Before 21:00 the reported 60 still shows as 100%, but 0 stays 0% because the alliance is
        // already out.
        Assert.Equal(剩余血量, 夹具.文本("T剩余血量"));
        Assert.Equal(对阵, 显示(夹具, "查看对阵按钮"));
        Assert.False(显示(夹具, "预测冠军按钮"));
        Assert.Equal(目标分 < 0 ? 服务器目标 : 秒(周二(21, 目标分)), 夹具.页面.距离紫禁之巅比赛开始时间戳);
        // Between fights the clock decides the round, even below the server's 3: at 21:03 it is 1
        // with the next start at 21:04, at 21:11 it is 3 with 21:12. A 0 in the row means the
        // server's 3 is kept, as during a fight.
        Assert.Equal(轮次 == 0 ? 3 : 轮次, 夹具.页面.第二天轮次);
    }

    [Theory]
    [InlineData(21, 21, 0, 1, "你的宗盟在本次逍遥之巅排在（天榜）第1名", "你竞猜的宗盟在本次逍遥之巅排在（天榜）第2名")]
    [InlineData(22, 0, 19, 44, "你的宗盟在本次逍遥之巅排在（天榜）第20名", "你竞猜的宗盟在本次逍遥之巅排在（天榜）20名后")]
    [InlineData(23, 0, 44, 101, "你的宗盟在本次逍遥之巅排在（天榜）20名后", "你本次未参与竞猜")]
    public void 最终结果_之后倒计时停下(int 时, int 分, int 所在, int 预测, string 联盟名次, string 竞猜名次)
    {
        using var 夹具 = new 联盟夹具 { 现在 = 周二(时, 分) };
        夹具.回复(160, 联盟夹具.成员资源(盟主: 55, 等级: 2, 开放: 1));
        夹具.子码回复(16, 信息(周几: 2, 轮次: 5, 血量: 30));
        // Own rank, then the rank of the alliance backed, both counted from 0: 19 is shown as 20th
        // and 44 as beyond 20th. A backed rank of 101 means no prediction was made.
        夹具.子码回复(79, [1, (byte)所在, (byte)预测]);
        夹具.打开();
        夹具.点(联盟C.打开紫禁之巅面板按钮);
        夹具.画面.主机.Advance(3f);

        // Three seconds pass with one read of each kind, so the finished tournament no longer
        // polls.
        Assert.Equal(["160", "255/16", "255/79"], 夹具.取请求());
        Assert.Equal(6, 夹具.页面.第二天轮次);
        Assert.True(显示(夹具, "紫禁之巅结果页面"));
        Assert.False(显示(夹具, "报名结束页面"));
        Assert.False(显示(夹具, "T说明"));
        Assert.Equal((联盟名次, 竞猜名次), (夹具.文本("T联盟获得名次"), 夹具.文本("T竞猜联盟名次")));
    }

    /// <summary>
    /// {1, 3} has the first rank but not the second, and the 3 must not be kept on its own. Status
    /// 2 fails without a toast.
    /// </summary>
    [Theory]
    [InlineData(null, "获取失败!")]
    [InlineData(new byte[] { 1, 3 }, "获取失败!")]
    [InlineData(new byte[] { 2 }, null)]
    public void 最终结果读取失败_显示原有名次(byte[]? 回复, string? 提示)
    {
        using var 夹具 = new 联盟夹具 { 现在 = 周二(22, 0) };
        夹具.回复(160, 联盟夹具.成员资源(盟主: 55, 等级: 2, 开放: 1));
        夹具.子码回复(16, 信息(周几: 2));
        夹具.子码回复(79, 回复);
        夹具.打开();
        夹具.点(联盟C.打开紫禁之巅面板按钮);
        夹具.画面.主机.Step(0.05f);

        Assert.Equal(提示 is null ? [] : [提示], 夹具.提示());
        Assert.Equal((0, 0), (夹具.页面.紫禁之巅所在联盟最终排名, 夹具.页面.紫禁之巅预测联盟最终排名));
        Assert.Equal("你的宗盟在本次逍遥之巅排在（天榜）第1名", 夹具.文本("T联盟获得名次"));
    }

    [Fact]
    public void 没有赛道时不写加成()
    {
        // A target of 0 is already past, which makes the page read again about a second later and
        // pick up the reply scripted below.
        using var 夹具 = 打开面板(周二(10, 0), 信息(周几: 2, 赛道: 1, 目标: 0));
        Assert.Equal(("东", "20%"), (夹具.页面.路, 夹具.文本("T血量加成")));
        夹具.子码回复(16, 信息(周几: 2, 赛道: 0, 目标: 秒(周二(21, 1))));

        夹具.画面.主机.Advance(1.2f);

        Assert.Equal(0, 夹具.页面.紫禁之巅选择的赛道);
        // Road 0 is stored, but the road name and bonus text of road 1 stay on screen.
        Assert.Equal(("东", "20%"), (夹具.页面.路, 夹具.文本("T血量加成")));
    }

    [Fact]
    public void 回复是宗门页的长度_再问一次_仍是才说资源获取失败()
    {
        using var 夹具 = 打开面板(周二(10, 0), 宗门赛Tests.信息());

        // A reply with the length of the sect page's information is not parsed here; the panel
        // asks once more and gives up with a toast when the same comes back.
        Assert.Equal(["255/16", "255/16"], 夹具.取请求());
        Assert.Equal(["资源获取失败!"], 夹具.提示());
        Assert.Equal((0, 0), (夹具.页面.今天周几, 夹具.页面.紫禁之巅报名情况));
    }

    /// <summary>
    /// The last reply reports success and holds the sign-up flag, weekday 2 and the stage, then
    /// ends before the target. The weekday must still read 0, so a partial reply leaves no trace.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 3 })]
    [InlineData(new byte[] { 1, 1, 2, 1 })]
    public void 信息读取失败_保持原状_每秒至多重读一次(byte[]? 回复)
    {
        using var 夹具 = 打开面板(周二(10, 0), 回复);

        Assert.Equal(["资源获取失败!"], 夹具.提示());
        Assert.Equal((0, 0), (夹具.页面.今天周几, 夹具.页面.紫禁之巅报名情况));
        Assert.False(显示(夹具, "T比赛开始倒计时"));
        // With the opening step of 0.05 this makes 0.95 seconds, still inside the one-second
        // pause; the next 0.2 passes it and brings one more read.
        夹具.画面.主机.Advance(0.9f);
        Assert.Equal(["255/16"], 夹具.取请求());
        夹具.画面.主机.Advance(0.2f);
        Assert.Equal(["255/16"], 夹具.取请求());
    }
}
