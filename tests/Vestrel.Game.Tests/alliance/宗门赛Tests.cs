/*
 * Opens the sect tournament page on a scripted reply to 255/16 and checks which page, bonuses and
 * countdown it builds from the stage, the knock-out flag and the two picks in that reply. Tests
 * then act on it: 17 signs up, 150 makes the second pick and 151 submits the lineup. Countdowns
 * compare the fixture's device time with fixed hours, while animations and the submission limit
 * move on with the host's Advance. 信息 and 宗门页 are also used by the bracket tests.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;

namespace Vestrel.Game.Tests.alliance;

/// <summary>The sect tournament page's first evening: stages, bonuses, countdowns, sign-up, the second pick, lineups.</summary>
[Collection(静态状态集合.名称)]
public sealed class 宗门赛Tests
{
    internal static byte[] 信息(int 报名 = 1, int 阶段 = 0, int 淘汰 = 0, int 第一 = 1, int 第二 = 0, int 预测 = 0) =>
        new 回复构造().U8(报名).U8(阶段).U8(淘汰).U8(第一).U8(第二).U8(预测).字节();

    /// <summary>The page opened at <paramref name="时刻"/> (Tuesday 10:00 unless told) with its first information reply.</summary>
    internal static 联盟夹具 宗门页(byte[]? 信息回复, DateTime? 时刻 = null, Action<联盟夹具>? 之前 = null)
    {
        // Time, sect name and replies come before the opening, because the page reads them while
        // it builds. 之前 is the place for replies that a later stage also needs; the bracket
        // recognises the player's own sect by "我派".
        var 夹具 = new 联盟夹具 { 现在 = 时刻 ?? new DateTime(2026, 3, 17, 10, 0, 0) };
        资源管理器.门派名字 = "我派";
        夹具.子码回复(16, 信息回复);
        之前?.Invoke(夹具);
        夹具.打开宗门页();
        return 夹具;
    }

    private static string 加成(联盟夹具 夹具) =>
        string.Join(",", new[] { "T血量加成", "T攻击加成", "T防御加成", "T内力加成" }.Select(夹具.文本));

    [Fact]
    public void 无人报名_只显示无人报名页()
    {
        using var 夹具 = 宗门页(信息(阶段: 100));

        Assert.True(夹具.显示中("无人报名页面"));
        Assert.False(夹具.物体("报名页面").ActiveSelf);
        Assert.False(夹具.物体("第一天比赛页面").ActiveSelf);
        Assert.Equal(["255/16"], 夹具.取请求());
    }

    /// <summary>
    /// Without a sign-up the stage decides: 0 still offers the sign-up page, 2 says that it is
    /// over.
    /// </summary>
    [Theory]
    [InlineData(0, "报名页面")]
    [InlineData(2, "报名结束页面")]
    public void 未报名_首阶段报名页_之后报名结束页(int 阶段, string 页)
    {
        using var 夹具 = 宗门页(信息(报名: 0, 阶段: 阶段));

        Assert.True(夹具.显示中(页));
        Assert.False(夹具.物体("对阵表页面").ActiveSelf);
    }

    /// <summary>
    /// Picks 1 to 4 give 18% blood, 12% attack, 15% defence and 16% inner force, and the same pick
    /// twice adds up to 36%. A second value of 5 means not chosen yet and opens the choice at stage
    /// 2. A sect knocked out at stage 2 gets its first bonus alone; one knocked out at stage 3
    /// keeps both.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 4, 0, "您已出发,准备角逐晋级下一轮的名额", "0%,0%,0%,16%", false)]
    [InlineData(2, 0, 1, 5, "恭喜第一轮晋级成功!\n宗主再接再厉,稍后继续角逐下一轮晋级名额", "18%,0%,0%,0%", true)]
    [InlineData(2, 0, 1, 1, "恭喜第一轮晋级成功!\n宗主再接再厉,稍后继续角逐下一轮晋级名额", "36%,0%,0%,0%", false)]
    [InlineData(2, 1, 2, 3, "遗憾! 宗主实力稍逊,未能进入下一轮,\n期待下次能够更进一步!", "0%,12%,0%,0%", false)]
    [InlineData(3, 1, 2, 3, "宗主遗憾落败,与决赛名额失之交臂,期待宗主下周的表现!", "0%,12%,15%,0%", false)]
    [InlineData(3, 0, 3, 5, "恭喜宗主,成功进入逍遥之巅!\n请为明日最终决赛做好准备吧", "0%,0%,15%,0%", false)]
    public void 第一天_晋级结果与加成(int 阶段, int 淘汰, int 第一, int 第二, string 结果, string 总加成, bool 二选)
    {
        using var 夹具 = 宗门页(信息(阶段: 阶段, 淘汰: 淘汰, 第一: 第一, 第二: 第二));
        夹具.画面.主机.Advance(0.3f);

        Assert.True(夹具.显示中("第一天比赛页面"));
        Assert.Equal(结果, 夹具.文本("T晋级结果"));
        Assert.Equal(总加成, 加成(夹具));
        Assert.Equal(二选 ? 1f : 0f, 夹具.物体("第二次选择属性页面").Rect.LocalScale.X, 3);
    }

    /// <summary>
    /// The targets are 21:00, 21:30 and 21:31 on the same day: at stage 0 and 20:00, one hour is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0, "距离下一轮比赛开始还有：\n1小时0分钟0秒")]
    [InlineData(2, 21, 0, "距离下一轮比赛开始还有：\n0小时30分钟0秒")]
    [InlineData(3, 21, 30, "0小时1分钟0秒后可以\n查看明日决赛对阵表与预测冠军\n(预测正确有奖励)")]
    public void 第一天倒计时(int 阶段, int 时, int 分, string 文字)
    {
        using var 夹具 = 宗门页(信息(阶段: 阶段), new DateTime(2026, 3, 16, 时, 分, 0));
        夹具.画面.主机.Step(0.05f);

        Assert.Equal(文字, 夹具.文本("T比赛开始倒计时"));
        Assert.True(夹具.宗门页.开始倒计时);
    }

    /// <summary>
    /// One second moves the clock exactly onto 21:00. The page must ask 16 once in the following
    /// half second, and the reply for stage 2 then sets the new target of 21:30.
    /// </summary>
    [Fact]
    public void 倒计时到点_读一次再重建()
    {
        using var 夹具 = 宗门页(信息(阶段: 1), new DateTime(2026, 3, 16, 20, 59, 59));
        夹具.画面.主机.Step(0.05f);
        夹具.取请求();
        夹具.子码回复(16, 信息(阶段: 2, 第二: 5));
        夹具.现在 = 夹具.现在.AddSeconds(1);

        夹具.画面.主机.Advance(0.5f);

        Assert.Equal(["255/16"], 夹具.取请求());
        Assert.Equal(2, 夹具.宗门页.当前阶段);
        Assert.Equal(赛程时刻.当日(夹具.现在, 0, 21, 30), 夹具.宗门页.距离紫禁之巅比赛开始时间戳);
    }

    /// <summary>
    /// The reply to 16 is told from the other panel's by its length. A wrong length is asked again
    /// once; the second one gives a single hint and leaves the fields at 0.
    /// </summary>
    [Fact]
    public void 回复是宗盟面板的长度_再问一次_仍是才说读取失败()
    {
        using var 夹具 = 宗门页(紫禁之巅Tests.信息());

        Assert.Equal(["255/16", "255/16"], 夹具.取请求());
        Assert.Equal(["读取失败!"], 夹具.提示());
        Assert.Equal((0, 0), (夹具.宗门页.报名情况, 夹具.宗门页.当前阶段));
    }

    [Fact]
    public void 信息读取失败_按原值重建()
    {
        using var 夹具 = 宗门页(null);

        Assert.Equal(["读取失败!"], 夹具.提示());
        Assert.True(夹具.显示中("报名页面"));
    }

    /// <summary>
    /// One second before 0:03 is refused even with a track chosen. From 0:03:00 a missing track is
    /// the next obstacle. On success no second read of 16 is made: the page sets the sign-up and
    /// the track itself and rebuilds, so track 2 shows 12% attack.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 59, 2, "宗主太快了,当前逍遥之巅正在筹备比赛,请0点3分后来报名吧!")]
    [InlineData(0, 3, 0, 0, "请选择报名赛道")]
    [InlineData(0, 3, 0, 2, null)]
    public void 报名_零点三分前不收_要选路(int 时, int 分, int 秒, int 赛道, string? 提示)
    {
        using var 夹具 = 宗门页(信息(报名: 0), new DateTime(2026, 3, 16, 时, 分, 秒));
        夹具.子码回复(17, [1]);
        if (赛道 > 0) 夹具.点("赛道" + 赛道);
        夹具.取请求();

        夹具.点("报名参加按钮");

        Assert.Equal(提示 is null ? [] : [提示], 夹具.提示());
        Assert.Equal(提示 is null ? [联盟请求.一字节子码(17, 2)] : [], 夹具.服务器.Requests.Select(r => r.Payload));
        if (提示 is not null) return;
        Assert.Equal((1, 2), (夹具.宗门页.报名情况, 夹具.宗门页.第一阶段选择的加成));
        Assert.True(夹具.显示中("第一天比赛页面"));
        Assert.Equal("0%,12%,0%,0%", 加成(夹具));
    }

    /// <summary>
    /// 101 and 102 have their own hints, and 3 stands for the other refusals. The player stays not
    /// signed up.
    /// </summary>
    [Theory]
    [InlineData(101, "不可重复报名!")]
    [InlineData(102, "宗主当前没有论剑排名，无法报名!")]
    [InlineData(3, "报名失败!")]
    public void 报名被拒(int 状态, string 提示)
    {
        using var 夹具 = 宗门页(信息(报名: 0));
        夹具.子码回复(17, [(byte)状态]);
        夹具.点("赛道1");

        夹具.点("报名参加按钮");

        Assert.Equal([提示], 夹具.提示());
        Assert.Equal(0, 夹具.宗门页.报名情况);
    }

    [Fact]
    public void 第二次选属性_成功后收起并算入加成_失败提示()
    {
        using var 夹具 = 宗门页(信息(阶段: 2, 第二: 5));
        夹具.画面.主机.Advance(0.3f);
        夹具.子码回复(150, [1]);
        夹具.子码回复(16, 信息(阶段: 2, 第二: 3));
        夹具.取请求();

        夹具.点("二次选择属性2");
        夹具.画面.主机.Advance(0.3f);

        // The choice buttons count from 0 and the request from 1, so button 2 sends 3, the defence
        // bonus that joins the 18% blood.
        Assert.Equal(联盟请求.一字节子码(150, 3), 夹具.服务器.Requests[0].Payload);
        Assert.Equal(3, 夹具.宗门页.第二阶段选择的加成);
        Assert.Equal(0f, 夹具.物体("第二次选择属性页面").Rect.LocalScale.X, 3);
        Assert.Equal("18%,0%,15%,0%", 加成(夹具));

        夹具.子码回复(150, [0]);
        夹具.点("二次选择属性0");
        Assert.Equal(["报名失败!"], 夹具.提示());
        Assert.Equal(3, 夹具.宗门页.第二阶段选择的加成);
    }

    [Fact]
    public void 提交阵容_一分钟一次_失败不计时()
    {
        // Stage 4 reads the bracket while opening, so an empty one is scripted beforehand.
        using var 夹具 = 宗门页(信息(阶段: 4, 报名: 1), 之前: f => f.子码回复(152, new 回复构造().U8(0).字节()));
        string 点后提示()
        {
            夹具.画面.主机.Advance(1.1f);
            夹具.点("提交阵容按钮");
            return 夹具.提示().Last();
        }

        夹具.子码回复(151, [0]);
        Assert.Equal("提交阵容失败!", 点后提示());
        // This submission is accepted straight after the failed one, so a failure does not start
        // the minute.
        夹具.子码回复(151, [1]);
        Assert.Equal("提交阵容成功!", 点后提示());
        夹具.画面.主机.Advance(27.9f);
        Assert.Equal("30秒后才能再次提交", 点后提示());
        // 27.9 + 1.1 + 29.3 + 1.1 = 59.4 seconds after the success, 0.6 is left: the hint cuts it
        // to 0, and the press is still refused without a request.
        夹具.画面.主机.Advance(29.3f);
        Assert.Equal("0秒后才能再次提交", 点后提示());
        Assert.Equal(2, 夹具.服务器.Requests.Count(r => r.SubCode == 151));
    }

    [Fact]
    public void 奖励页的三个标签()
    {
        using var 夹具 = 宗门页(信息());

        夹具.点("查看奖励按钮");
        Assert.Equal((true, false), (夹具.显示中("联盟奖励面板"), 夹具.显示中("个人奖励面板")));
        夹具.点("查看新秀奖励按钮");

        Assert.Equal([false, false, true], new[] { "联盟奖励面板", "个人奖励面板", "新秀奖励面板" }.Select(夹具.显示中));
        // Sprite 按钮开关[0] marks the chosen tab and [1] the other two.
        Assert.Equal(["按钮开关[1]", "按钮开关[1]", "按钮开关[0]"],
            new[] { "查看联盟奖励按钮", "查看个人奖励按钮", "查看新秀奖励按钮" }.Select(b => 夹具.物体(b).GetComponent<Image>()!.Sprite!));
    }
}
