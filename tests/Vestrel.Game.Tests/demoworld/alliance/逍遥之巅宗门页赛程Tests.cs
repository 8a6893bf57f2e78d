using Vestrel.DemoWorld.alliance;
using Vestrel.DemoWorld.core;
using Vestrel.Engine.Scene;
using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using static Vestrel.Game.Tests.demoworld.alliance.联盟演示夹具;

namespace Vestrel.Game.Tests.demoworld.alliance;

/// <summary>
/// The sect-level tournament page through its week against the demo world, by its taps: every
/// countdown it runs ends where the world's stage changes, and the bracket's lineup button works
/// wherever the page shows it.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 逍遥之巅宗门页赛程Tests
{
    /// <summary>
    /// The player's own alliance of one sect, opened on the alliance page: it loses both screenings,
    /// its one battle against three or more.
    /// </summary>
    private static 联盟C 必败的盟(演示游戏 游戏)
    {
        var 建 = 建盟(游戏);
        游戏.服务器.PlayerOrNull(玩家key(游戏))!.Alliance.Current!.Level = 2;
        建.GameObject.SetActive(false);
        return 打开联盟(游戏);
    }

    /// <summary>The countdown's text of a stage: the first-day panel's, the bracket's between rounds, or the bracket's while matches run.</summary>
    private static string 倒计时文本名(int 阶段) => 阶段 switch
    {
        <= 3 => "T比赛开始倒计时",
        5 or 7 or 9 or 11 => "T决赛倒计时",
        _ => "T比赛进行倒计时",
    };

    /// <summary>A signed-up sect sees stages 0 and 1 alike: waiting for the first round.</summary>
    private static int 所见(int 阶段) => 阶段 == 0 ? 1 : 阶段;

    /// <summary>
    /// Moves the world to a second before the page's countdown runs out (the page still on its stage,
    /// and the world too), then to the moment itself: the page reads the world's next stage at once.
    /// Returns the stage read, the moment and the countdown text shown for it.
    /// </summary>
    private static (int 阶段, string 时刻, string 文本) 到点(演示游戏 游戏, ManualWorldClock 钟)
    {
        var 页 = 紫禁之巅C.instance!;
        Assert.True(页.开始倒计时);
        var 阶段 = 页.当前阶段;
        钟.Advance(TimeSpan.FromSeconds(页.距离紫禁之巅比赛开始时间戳 - 数学工具.获取系统时间戳() - 1));
        游戏.主机.Step(0.1f);
        Assert.Equal((阶段, 所见(阶段)), (页.当前阶段, 所见(SectTournamentRequests.Stage(钟.GameNow))));
        钟.Advance(TimeSpan.FromSeconds(1));
        Assert.True(游戏.主机.RunUntil(() => 页.当前阶段 != 阶段, 10f), "到点没有读到新阶段: " + 阶段);
        游戏.主机.Step(0.05f);
        var 文本 = 页.文本容器[倒计时文本名(页.当前阶段)].Value;
        return (页.当前阶段, 钟.GameNow.ToString("ddd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture), 文本);
    }

    [Fact]
    public void 报名后的一周_每个倒计时都到世界换阶段的那一刻_周二重开只数到当天21点()
    {
        var 钟 = 周一上午();
        using var 游戏 = 进入同钟(钟);
        var 联盟页 = 入盟(游戏);
        var 宗门 = 打开宗门页(游戏, 联盟页);
        报名(游戏, 宗门);
        var 页 = 紫禁之巅C.instance!;
        Assert.Equal("距离下一轮比赛开始还有：\n12小时0分钟0秒", 游戏.文本(宗门, "T比赛开始倒计时"));

        var 见 = new List<(int, string, string)>();
        for (var i = 0; i < 3; i++) 见.Add(到点(游戏, 钟));
        // The brackets are out: the lineup is open until tomorrow's 19:00, with no text.
        Assert.Equal(4, 页.当前阶段);
        Assert.Equal(赛程时刻.当日(数学工具.获取当前DateTime(), 1, 19, 0), 页.距离紫禁之巅比赛开始时间戳);

        // Opened again on Tuesday morning: its countdown runs to tonight's first round, not to Wednesday.
        钟.Advance(new TimeSpan(11, 29, 0));
        游戏.点(宗门, "关闭按钮");
        宗门 = 打开宗门页(游戏, 联盟页);
        Assert.Equal(5, 页.当前阶段);
        Assert.Equal("12小时0分钟0秒后\n开启下一轮比赛", 游戏.文本(宗门, "T决赛倒计时"));
        while (页.开始倒计时) 见.Add(到点(游戏, 钟));

        Assert.Equal(
        [
            (2, "Mon 21:00:00", "距离下一轮比赛开始还有：\n0小时30分钟0秒"),
            (3, "Mon 21:30:00", "0小时1分钟0秒后可以\n查看明日决赛对阵表与预测冠军\n(预测正确有奖励)"),
            (4, "Mon 21:31:00", ""),
            (6, "Tue 21:00:00", "比赛进行中\n0小时1分钟0秒后\n可查看比赛结果"),
            (7, "Tue 21:01:00", "0小时3分钟0秒后\n开启下一轮比赛"),
            (8, "Tue 21:04:00", "比赛进行中\n0小时1分钟0秒后\n可查看比赛结果"),
            (9, "Tue 21:05:00", "0小时3分钟0秒后\n开启下一轮比赛"),
            (10, "Tue 21:08:00", "比赛进行中\n0小时1分钟0秒后\n可查看比赛结果"),
            (11, "Tue 21:09:00", "0小时3分钟0秒后\n开启下一轮比赛"),
            (12, "Tue 21:12:00", "比赛进行中\n0小时1分钟0秒后\n可查看比赛结果"),
            (13, "Tue 21:13:00", ""),
        ], 见);
        Assert.DoesNotContain(游戏.提示(), t => t.Contains("失败", StringComparison.Ordinal));
        Assert.Empty(问题(游戏));
    }

    /// <summary>The names the details panel shows in its fighter rows.</summary>
    private static string[] 详情弟子(紫禁之巅C 页) =>
    [
        .. Enumerable.Range(0, 紫禁之巅C.宗门详情行数).Select(i => 页.面板容器["宗门详情阵容" + i])
            .Where(行 => 行.ActiveInHierarchy).Select(行 => 行.GetChild(0)!.GetComponent<Vestrel.Engine.UI.Text>()!.Value),
    ];

    /// <summary>A member's alliance page, signed up on Monday 09:00 by the sect page's taps, then the clock at Monday 22:00: the brackets out.</summary>
    private static 联盟C 报名到对阵表公布(演示游戏 游戏, ManualWorldClock 钟)
    {
        var 联盟页 = 入盟(游戏);
        报名(游戏, 打开宗门页(游戏, 联盟页));
        游戏.点(游戏.界面(紫禁之巅C.模块名), "关闭按钮");
        钟.Advance(new TimeSpan(13, 0, 0));
        return 联盟页;
    }

    [Fact]
    public void 对阵表的宗门详情_列出世界所说的每个弟子()
    {
        var 钟 = 周一上午();
        using var 游戏 = 进入同钟(钟);
        var 宗门 = 打开宗门页(游戏, 报名到对阵表公布(游戏, 钟));
        var 页 = 紫禁之巅C.instance!;
        var 对阵 = Tournament.SectsOf(游戏.服务器.PlayerOrNull(玩家key(游戏))!, 钟).Entrants.ToList();
        var 序 = 对阵.FindIndex(e => e.Sect.Units.Count == 紫禁之巅C.宗门详情行数);
        Assert.True(序 >= 0, "no sect of the bracket fields a full lineup");

        游戏.点(宗门, "16强对阵表" + 序);

        Assert.Equal(对阵[序].Sect.Units.Select(u => Vestrel.Game.tables.GameConfig.获取弟子元数据_名字带颜色(u.DiscipleId)), 详情弟子(页));
        Assert.Empty(问题(游戏));
    }

    [Fact]
    public void 对阵表阶段的提交阵容_世界收下并以之出战_隔夜的页面到19点前仍可提交_19点收起()
    {
        var 钟 = 周一上午();
        using var 游戏 = 进入同钟(钟);
        var 联盟页 = 报名到对阵表公布(游戏, 钟);

        // The sect has put a new disciple in its first place since it signed up.
        var p = 游戏.服务器.PlayerOrNull(玩家key(游戏))!;
        int 新 = Vestrel.Game.tables.GameConfig.弟子config.Keys.Order().ElementAt(3), 旧 = p.Lineup.Main[0];
        p.Disciples.Add(new Vestrel.DemoWorld.roster.DiscipleRecord { Id = 新, Level = 30, 攻 = 500, 防 = 250, 血 = 4000, 内 = 250 });
        p.Lineup.Main[0] = 新;
        var 宗门 = 打开宗门页(游戏, 联盟页);
        var 页 = 紫禁之巅C.instance!;
        Assert.Equal((4, 0), (页.当前阶段, 页.淘汰情况));
        游戏.点(宗门, "提交阵容按钮");
        Assert.Contains("提交阵容成功!", 游戏.提示());
        var 存 = 存档(游戏).Alliance.Entry!;
        Assert.Equal(新, 存.BracketLineup![0].DiscipleId);
        Assert.Equal(旧, 存.Lineup[0].DiscipleId);

        // The sect's own slot in the bracket fights with what it submitted.
        游戏.点(宗门, "16强对阵表" + 页.对阵表.IndexOf(资源管理器.门派名字));
        var 名 = 详情弟子(页);
        Assert.Contains(Vestrel.Game.tables.GameConfig.获取弟子元数据_名字带颜色(新), 名);
        Assert.DoesNotContain(Vestrel.Game.tables.GameConfig.获取弟子元数据_名字带颜色(旧), 名);
        游戏.点(宗门, "关闭宗门详情详情");

        // Left open overnight, the page still offers the button on Tuesday at 18:59, and the world takes it.
        钟.Advance(new TimeSpan(20, 59, 0));
        Assert.True(游戏.主机.RunUntil(() => 游戏.主机.World.Time.TimeSinceStart - 页.上次提交阵容time > 紫禁之巅C.提交阵容间隔秒, 120f));
        Assert.Equal(4, 页.当前阶段);
        游戏.点(宗门, "提交阵容按钮");
        Assert.Equal(["提交阵容成功!"], 游戏.提示());

        // 19:00, where its countdown ends: the lineup is closed and the page reads the stage that says so.
        钟.Advance(TimeSpan.FromMinutes(1));
        Assert.True(游戏.主机.RunUntil(() => 页.当前阶段 == 5, 10f));
        游戏.主机.Step(0.05f);
        Assert.False(宗门.FindDeep("提交阵容按钮")!.ActiveInHierarchy);
        Assert.Equal("2小时0分钟0秒后\n开启下一轮比赛", 游戏.文本(宗门, "T决赛倒计时"));
        Assert.DoesNotContain(游戏.提示(), t => t.Contains("失败", StringComparison.Ordinal));
        Assert.Empty(问题(游戏));
    }

    public static TheoryData<string, double> 不收阵容 => new()
    {
        { "报名中", 1 }, { "首晚第二轮刚过", 12.5 }, { "未报名", 13 }, { "预选赛落败", 13 }, { "周二19点", 34 },
    };

    /// <summary>
    /// Where the page does not show the lineup button the world refuses the lineup, and the page says
    /// so with its failure text. No tap reaches the request here; it is sent as the page would send it.
    /// </summary>
    [Theory]
    [MemberData(nameof(不收阵容))]
    public void 页面不给提交阵容的时候_世界不收_页面说提交阵容失败(string 情形, double 周一9点后小时)
    {
        var 钟 = 周一上午();
        using var 游戏 = 进入同钟(钟);
        var 联盟页 = 情形 == "预选赛落败" ? 必败的盟(游戏) : 入盟(游戏);
        if (情形 != "未报名") 报名(游戏, 打开宗门页(游戏, 联盟页));
        if (游戏.显示着(紫禁之巅C.模块名)) 游戏.点(游戏.界面(紫禁之巅C.模块名), "关闭按钮");

        钟.Advance(TimeSpan.FromHours(周一9点后小时));
        var 宗门 = 打开宗门页(游戏, 联盟页);
        var 页 = 紫禁之巅C.instance!;
        Assert.False(宗门.FindDeep("提交阵容按钮")!.ActiveInHierarchy);
        页.提交阵容接口();
        Assert.Contains("提交阵容失败!", 游戏.提示());
        Assert.Null(存档(游戏).Alliance.Entry?.BracketLineup);
        Assert.Empty(问题(游戏));
    }

    [Fact]
    public void 预选赛落败的宗门_页面说已淘汰_对阵表里没有它_每个宗门都还在赛中_决赛后没有名次()
    {
        var 钟 = 周一上午();
        using var 游戏 = 进入同钟(钟);
        var 联盟页 = 必败的盟(游戏);
        报名(游戏, 打开宗门页(游戏, 联盟页));
        游戏.点(游戏.界面(紫禁之巅C.模块名), "关闭按钮");

        // Monday 22:00: the screenings are fought and the brackets out.
        钟.Advance(new TimeSpan(13, 0, 0));
        var 宗门 = 打开宗门页(游戏, 联盟页);
        var 页 = 紫禁之巅C.instance!;
        Assert.Equal((1, 4, 1), (页.报名情况, 页.当前阶段, 页.淘汰情况));
        Assert.Equal(SectBracket.Slots, 页.对阵表.Count);
        Assert.DoesNotContain(资源管理器.门派名字, 页.对阵表);
        Assert.DoesNotContain("清风盟", 页.对阵表_联盟);
        Assert.All(Enumerable.Range(0, SectBracket.Slots), i => Assert.False(宗门.FindDeep("16强对阵表" + i)!.Find("选中图")!.ActiveSelf));

        // Every slot holds a sect that came through: its details open at full strength.
        for (var i = 0; i < SectBracket.Slots; i++)
        {
            游戏.点(宗门, "16强对阵表" + i);
            Assert.True(页.面板容器["宗门详情面板"].ActiveSelf, "没有打开详情: " + i);
            Assert.Equal("总血量剩余100%", 游戏.文本(宗门, "T宗门剩余血量"));
            游戏.点(宗门, "关闭宗门详情详情");
        }

        // After the final the result the page pops up gives the sect no placing.
        钟.Advance(new TimeSpan(23, 14, 0));
        Assert.True(游戏.主机.RunUntil(() => 页.当前阶段 == 13, 10f));
        游戏.主机.Step(0.05f);
        Assert.True(页.面板容器["最终结果面板"].ActiveSelf);
        Assert.Equal((0, "您的宗门没有进入八强(无奖励)"), (页.宗门成绩, 游戏.文本(宗门, "T宗门成绩")));
        Assert.DoesNotContain(游戏.提示(), t => t.Contains("失败", StringComparison.Ordinal) || t == "已淘汰");
        Assert.Empty(问题(游戏));
    }
}
