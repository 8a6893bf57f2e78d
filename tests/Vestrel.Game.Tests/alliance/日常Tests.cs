/*
 * Exercises the daily activities on the alliance page by clicking objects by name and checking
 * toasts, texts, requests and balances. 成员 opens the page on a scripted 160 reply and drains the
 * requests; each test then scripts the codes it needs, 162 and 163 for worship, 164 for the chore,
 * 165 and 166 for rock-paper-scissors. A reply must be scripted before the click that asks for it.
 * Balances, disciple data and the bag are static, so tests that load those tables reset them in a
 * finally block.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.alliance;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.inventory;
using Vestrel.Game.Tests.ui;

namespace Vestrel.Game.Tests.alliance;

/// <summary>The daily rites: worship with its countdown to Monday, the chore, rock-paper-scissors.</summary>
[Collection(静态状态集合.名称)]
public sealed class 日常Tests
{
    /// <summary>The member view of a level-2 alliance led by someone else, on a Sunday unless told.</summary>
    private static 联盟夹具 成员(DateTime? 时刻 = null, int 参拜 = 0, int 点睛 = 0)
    {
        var 夹具 = new 联盟夹具();
        if (时刻 is { } t) 夹具.现在 = t;
        夹具.回复(160, new 回复构造().I32(9).文本("青云").I64(55).U8(参拜).U8(点睛).I32(2).I32(300).I16(5).U8(0).文本("").字节());
        // The player's own sect name, which the page shows as the waiting side after an unanswered
        // fist.
        资源管理器.门派名字 = "我派";
        夹具.打开();
        // Drains the opening 160 request, so each test's list begins with its own clicks.
        夹具.取请求();
        return 夹具;
    }

    private static byte[] 参拜信息(string 盟主 = "<b>掌门</b>", int 弟子 = 0, string 联盟 = "归元") =>
        new 回复构造().文本(盟主).I16(弟子).文本(联盟).字节();

    /// <summary>
    /// 按钮开关[0] is the sprite while the action is still open today, 按钮开关[1] the one after it is
    /// done.
    /// </summary>
    private static string 按钮图(联盟夹具 夹具, string 名) => 夹具.物体(名).GetComponent<Image>()!.Sprite!;

    // Worship.

    [Theory]
    [InlineData(15, "0天14小时0分钟0秒")]
    [InlineData(16, "6天14小时0分钟0秒")]
    [InlineData(21, "1天14小时0分钟0秒")]
    public void 参拜面板_盟主与到下周一的倒计时(int 日, string 倒计时)
    {
        // The target is midnight at the start of the next Monday. The 15th is a Sunday, so 10:00
        // leaves 14 hours; the 16th is itself a Monday and counts to the following one, 7 days
        // less 10 hours.
        using var 夹具 = 成员(new DateTime(2026, 3, 日, 10, 0, 0));
        夹具.回复(162, 参拜信息());

        夹具.点("参拜盟主按钮");

        Assert.True(夹具.显示中("参拜盟主面板"));
        Assert.Equal("<b>掌门</b>", 夹具.文本("T盟主name"));
        // The leader's name contains tags and must appear with them as typed, hence Literal.
        Assert.True(夹具.物体("T盟主name").GetComponent<Text>()!.Literal);
        Assert.Equal("归元", 夹具.文本("T盟主联盟name"));
        Assert.Equal("", 夹具.文本("T一号位弟子"));
        Assert.Equal(倒计时, 夹具.文本("T下次报名时间"));
        Assert.Equal("参拜", 夹具.物体("确认参拜按钮").GetChild(0)!.GetComponent<Text>()!.Value);
        Assert.Equal("按钮开关[0]", 按钮图(夹具, "确认参拜按钮"));
        Assert.Equal(["162"], 夹具.取请求());
    }

    [Fact]
    public void 一号位弟子_表中的带颜色_表外的为空()
    {
        // The names come from this static table, so it is loaded before the panel opens and reset
        // afterwards for the other tests.
        GameConfig.初始化弟子配置();
        try
        {
            using var 夹具 = 成员();
            夹具.回复(162, 参拜信息(弟子: 1003));
            夹具.点("参拜盟主按钮");
            Assert.Equal(GameConfig.获取弟子元数据_名字带颜色(1003), 夹具.文本("T一号位弟子"));
            Assert.StartsWith("<color=", 夹具.文本("T一号位弟子"));

            // 30000 fits the 16-bit field but is not in the table. Opening again over the earlier
            // name also shows that the old text is cleared.
            夹具.回复(162, 参拜信息(弟子: 30000));
            夹具.点("参拜盟主按钮");
            Assert.Equal("", 夹具.文本("T一号位弟子"));
        }
        finally
        {
            GameConfig.重置();
        }
    }

    [Fact]
    public void 无盟主可拜_不开面板_首次读取失败仍开空面板()
    {
        using var 夹具 = 成员();
        // Null stands for a failed read: the panel still opens, with an empty leader name.
        夹具.回复(162, null);

        夹具.点("参拜盟主按钮");

        Assert.Equal(["资源获取失败!"], 夹具.提示());
        Assert.True(夹具.显示中("参拜盟主面板"));
        Assert.Equal("", 夹具.文本("T盟主name"));

        夹具.点("退出参拜盟主面板");
        // A successful reply with an empty leader name is a different case from a failed read:
        // there is nobody to worship, so the panel stays closed and a toast names the sign-up day.
        夹具.回复(162, 参拜信息(盟主: ""));
        夹具.点("参拜盟主按钮");

        Assert.Contains("星期一开始报名。", 夹具.提示());
        Assert.False(夹具.显示中("参拜盟主面板"));
    }

    [Fact]
    public void 参拜成功_得灵石且当日不能再拜()
    {
        using var 夹具 = 成员();
        资源管理器.元宝 = 100;
        夹具.回复(162, 参拜信息());
        // The reply carries the amount gained, not the new balance: 100 + 50 gives 150.
        夹具.回复(163, new 回复构造().I32(50).字节());
        夹具.点("参拜盟主按钮");
        夹具.取请求();

        夹具.点("确认参拜按钮");
        // The second click is refused on the client, so 163 is sent once.
        夹具.点("确认参拜按钮");

        Assert.Equal(["163"], 夹具.取请求());
        Assert.Equal(["参拜盟主成功,获得灵石50", "今日参拜次数已达上限!"], 夹具.提示());
        Assert.Equal(150, 资源管理器.元宝);
        Assert.Equal("已参拜", 夹具.物体("确认参拜按钮").GetChild(0)!.GetComponent<Text>()!.Value);
        Assert.Equal("按钮开关[1]", 按钮图(夹具, "确认参拜按钮"));
    }

    /// <summary>
    /// {1, 50, 0} reports success but holds two of the amount's four bytes, so nothing is credited.
    /// Status 3 is refused without a toast.
    /// </summary>
    [Theory]
    [InlineData(null, "参拜盟主失败!")]
    [InlineData(new byte[] { 1, 50, 0 }, "参拜盟主失败!")]
    [InlineData(new byte[] { 3 }, null)]
    public void 参拜失败_什么都不变(byte[]? 回复, string? 提示)
    {
        using var 夹具 = 成员();
        夹具.回复(162, 参拜信息());
        夹具.回复(163, 回复);
        夹具.点("参拜盟主按钮");

        夹具.点("确认参拜按钮");

        Assert.Equal(提示 is null ? [] : [提示], 夹具.提示());
        Assert.Equal(300, 资源管理器.元宝);
        Assert.Equal(0, 夹具.页面.今日参拜盟主次数);
        Assert.Equal("参拜", 夹具.物体("确认参拜按钮").GetChild(0)!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void 已参拜的宗盟_按钮为已参拜()
    {
        using var 夹具 = 成员(参拜: 1);
        夹具.回复(162, 参拜信息());

        夹具.点("参拜盟主按钮");
        夹具.点("确认参拜按钮");

        Assert.Equal("已参拜", 夹具.物体("确认参拜按钮").GetChild(0)!.GetComponent<Text>()!.Value);
        Assert.Equal(["今日参拜次数已达上限!"], 夹具.提示());
        // The worship flag in the 160 reply is enough to refuse the click; no 163 goes out.
        Assert.Equal(["162"], 夹具.取请求());
    }

    // The chore.

    [Theory]
    [InlineData("确认点金睛按钮", 60, 40, true)]
    [InlineData("确认点金睛按钮", 60, 39, false)]
    [InlineData("确认点睛按钮", 0, 0, true)]
    public void 高级事务要一百灵石(string 按钮, int 元宝, int 金叶子, bool 发送)
    {
        using var 夹具 = 成员();
        // The advanced chore counts both currencies together: 60 + 40 reaches 100 and passes, 60 +
        // 39 is 99 and is refused before sending. The ordinary chore goes through with both at
        // zero.
        资源管理器.元宝 = 元宝;
        资源管理器.金叶子 = 金叶子;
        夹具.点("点睛按钮");

        夹具.点(按钮);

        // The byte sent with 164 is 1 for the ordinary chore and 2 for the advanced one.
        Assert.Equal(发送 ? [联盟请求.一字节(164, 按钮 == "确认点睛按钮" ? 1 : 2)] : [], 夹具.服务器.Requests.Select(r => r.Payload));
        // No 164 reply is scripted here, so the failure toast is the sign that the request got
        // past the price check.
        Assert.Equal(发送 ? ["宗盟事务失败!"] : ["灵石不足!"], 夹具.提示());
    }

    [Fact]
    public void 事务完成_宗盟与账本取回复的值且当日不能再做()
    {
        using var 夹具 = 成员();
        夹具.点("点睛按钮");
        Assert.Equal(("普通事务", "高级事务", "按钮开关[0]"), (夹具.文本("T点睛文字"), 夹具.文本("T点金睛文字"), 按钮图(夹具, "确认点睛按钮")));
        // Level, experience, 侠义值, 元宝 and 金叶子, in that order. They are new totals that replace the
        // old values, unlike the gain in the worship reply.
        夹具.回复(164, new 回复构造().I16(3).I32(2500).I32(77).I32(120).I32(80).字节());

        夹具.点("确认点睛按钮");
        // Both chores share one turn a day, so doing the ordinary one also closes the advanced
        // one, without a second request.
        夹具.点("确认点金睛按钮");

        Assert.Equal(["联盟事务已完成!", "今日已完成,请明日再来"], 夹具.提示());
        Assert.Equal((77, 120, 80), (资源管理器.侠义值, 资源管理器.元宝, 资源管理器.金叶子));
        Assert.Equal(("3级", "2500/2900"), (夹具.文本("T联盟等级"), 夹具.文本("T联盟经验")));
        Assert.Equal(("今日已贡献", "今日已贡献"), (夹具.文本("T点睛文字"), 夹具.文本("T点金睛文字")));
        Assert.Equal(("按钮开关[1]", "按钮开关[1]"), (按钮图(夹具, "确认点睛按钮"), 按钮图(夹具, "确认点金睛按钮")));
        Assert.Single(夹具.服务器.Requests);
    }

    /// <summary>
    /// The last reply holds level 3 and experience 2500 (196 + 9 × 256) but stops before the
    /// balances. The level must stay 2, so the page may apply values only after the whole reply has
    /// been read.
    /// </summary>
    [Theory]
    [InlineData(null, "联盟事务失败!")]
    [InlineData(new byte[] { 2 }, "宗盟事务失败!")]
    [InlineData(new byte[] { 1, 3, 0, 196, 9, 0, 0 }, "联盟事务失败!")]
    public void 事务失败_什么都不变(byte[]? 回复, string 提示)
    {
        using var 夹具 = 成员();
        夹具.回复(164, 回复);
        夹具.点("点睛按钮");

        夹具.点("确认点睛按钮");

        Assert.Equal([提示], 夹具.提示());
        Assert.Equal((0, 2, 300), (夹具.页面.今日是否点睛, 夹具.页面.联盟等级, 资源管理器.元宝));
        Assert.Equal("普通事务", 夹具.文本("T点睛文字"));
    }

    // Rock-paper-scissors.

    private static long 秒(DateTime t) => t.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A 165 reply; each record is given as its raw bytes.</summary>
    private static byte[] 猜拳信息(long 守方时间 = 0, int 待定 = 0, int 次数 = 0, string 守方 = "", params byte[][] 战绩)
    {
        var r = new 回复构造().I64(123).I64(守方时间).U8(待定).U8(次数).文本(守方).U8(战绩.Length);
        // The records are already encoded by 战绩, so they are appended as raw bytes behind their
        // count.
        var 字节 = r.字节().ToList();
        foreach (var 条 in 战绩) 字节.AddRange(条);
        return [.. 字节];
    }

    /// <summary>
    /// An empty second name takes its length byte and no fist byte, so an unanswered record is one
    /// byte shorter. A reader that expects the fist anyway would shift all records after it.
    /// </summary>
    private static byte[] 战绩(int 结果, string a, int a拳, string b = "", int b拳 = 0)
    {
        var r = new 回复构造((byte)结果).文本(a).U8(a拳).文本(b);
        if (b.Length > 0) r.U8(b拳);
        return r.字节();
    }

    /// <summary>
    /// Skips inactive children and rows already destroyed but still listed under the parent.
    /// </summary>
    private static List<string> 战绩行(联盟夹具 夹具) =>
        夹具.物体("猜拳战绩父物体").Children.Where(c => c.ActiveSelf && !c.IsDestroyed).Select(c => c.GetComponent<Text>()!.Value).ToList();

    [Fact]
    public void 猜拳面板_守方次数与战绩_空的对手只占长度字节()
    {
        using var 夹具 = 成员();
        // Result 1 is a win for the first name, 2 for the second, 3 a draw and 4 an unanswered
        // fist. Fist 9 reads as 鸡 just like 3, and the unknown result 7 keeps its row with an
        // empty text. The short record comes second so that a wrong length would spoil the later
        // rows.
        夹具.回复(165, 猜拳信息(次数: 1, 守方: "<i>东方</i>", 战绩: [
            战绩(1, "甲", 1, "乙", 2), 战绩(4, "丙", 1), 战绩(2, "丁", 3, "戊", 9), 战绩(3, "己", 2, "庚", 2), 战绩(7, "辛", 1, "壬", 1),
        ]));

        夹具.点("猜拳按钮");

        Assert.True(夹具.显示中("猜拳面板"));
        Assert.Equal("<i>东方</i>", 夹具.文本("T守方name"));
        Assert.True(夹具.物体("T守方name").GetComponent<Text>()!.Literal);
        Assert.Equal("1/2", 夹具.文本("T猜拳次数"));
        Assert.Equal(
        [
            "甲出老虎,乙出棒子 甲获胜 得到10培养丹",
            "丙出老虎 30分钟无人应对 得到10培养丹",
            "丁出鸡,戊出鸡 戊获胜 得到10培养丹",
            "己出棒子,庚出棒子 平局 无人获胜",
            "",
        ], 战绩行(夹具));
        Assert.Equal(5, 夹具.页面.联盟猜拳战绩List.Count);
    }

    [Theory]
    [InlineData(1, "猜拳胜利", true)]
    [InlineData(2, "猜拳失败", false)]
    public void 信息里的待定结果_胜利当即入账(int 待定, string 结果, bool 奖励)
    {
        using var 夹具 = 成员();
        背包测试表.重置();
        try
        {
            // A win pays 42000 银两, taking 1000 to 43000, and ten of item 3. Here it is paid as
            // soon as the 165 reply arrives, before the result page is closed.
            资源管理器.银两 = 1000;
            夹具.回复(165, 猜拳信息(待定: 待定, 守方: ""));

            夹具.点("猜拳按钮");

            Assert.True(夹具.显示中("猜拳结果页面"));
            Assert.Equal(结果, 夹具.文本("T猜拳结果"));
            Assert.Equal(奖励, 夹具.显示中("猜拳奖励"));
            Assert.Equal(奖励 ? 43000 : 1000, 资源管理器.银两);
            Assert.Equal(奖励 ? 10 : 0, 背包config.获取道具数量(3));
        }
        finally
        {
            背包config.重置();
            背包物品表.重置();
        }
    }

    [Fact]
    public void 赢了一拳_关结果页时奖励只入账一次()
    {
        using var 夹具 = 成员();
        核心模板.注册(夹具.World.Templates);
        背包测试表.重置();
        try
        {
            资源管理器.银两 = 1000;
            // The waiting side's time is now, so its wait has not run out and no timed re-read
            // adds to the requests.
            夹具.回复(165, 猜拳信息(守方时间: 秒(夹具.现在), 守方: "对手"));
            // After the success status, 1 means the fist won; 0 would mean nobody was waiting.
            夹具.回复(166, [1, 1]);
            夹具.点("猜拳按钮");
            夹具.点("点击猜拳按钮");
            夹具.取请求();

            夹具.点("出拳2");

            // A decided fist is followed by a fresh read of 165.
            Assert.Equal([联盟请求.一字节(166, 2), 联盟请求.无字段(165)], 夹具.服务器.Requests.Select(r => r.Payload));
            Assert.Equal("猜拳胜利", 夹具.文本("T猜拳结果"));
            Assert.False(夹具.显示中("选择猜拳页面"));
            // The reward of a fist just thrown is held back until the result page is closed.
            Assert.Equal(1000, 资源管理器.银两);

            夹具.点("关闭猜拳结果页面");
            夹具.点("猜拳按钮");
            // The page is already hidden, so the handler is invoked directly. A second payment
            // would show as 85000 instead of 43000.
            夹具.物体("关闭猜拳结果页面").GetComponent<Button>()!.OnClick.Invoke();

            Assert.Equal(43000, 资源管理器.银两);
            Assert.Equal(10, 背包config.获取道具数量(3));
            Assert.False(夹具.显示中("猜拳结果页面"));
        }
        finally
        {
            背包config.重置();
            背包物品表.重置();
        }
    }

    [Fact]
    public void 守方等待已过_每秒至多重读一次_服务器说无人等待就停()
    {
        using var 夹具 = 成员();
        // Five seconds beyond the waiting period, so the countdown is already over when the panel
        // opens.
        var 过期 = 秒(夹具.现在) - 联盟C.守方等待秒 - 5;
        夹具.回复(165, 猜拳信息(守方时间: 过期, 守方: "对手"));
        夹具.点("猜拳按钮");
        夹具.取请求();

        夹具.画面.主机.Advance(2.5f);
        // A range, because the number of one-second re-reads within 2.5 seconds depends on where
        // the timer stood.
        Assert.InRange(夹具.取请求().Count, 2, 3);

        // A failing re-read toasts at most once a second too.
        夹具.回复(165, null);
        夹具.画面.主机.Advance(1.5f);
        Assert.InRange(夹具.取请求().Count, 1, 2);

        // The time is still expired but nobody is waiting any more; the empty name is what stops
        // the re-reads.
        夹具.回复(165, 猜拳信息(守方时间: 过期, 守方: ""));
        // Just over a second lets one more re-read fetch this reply. It is drained next, so the
        // three seconds after it must stay silent.
        夹具.画面.主机.Advance(1.1f);
        夹具.取请求();
        夹具.画面.主机.Advance(3f);
        Assert.Empty(夹具.取请求());
        Assert.Equal("", 夹具.页面.守方名字);
        Assert.Equal("", 夹具.文本("T猜拳倒计时"));
    }

    [Fact]
    public void 无人应对的一拳_成为守方_不能再出拳()
    {
        using var 夹具 = 成员();
        夹具.回复(165, 猜拳信息(守方时间: 秒(夹具.现在), 守方: ""));
        // Success with outcome 0: no opponent was there, so the player's own sect becomes the
        // waiting side and no result page opens.
        夹具.回复(166, [1, 0]);
        夹具.点("猜拳按钮");
        夹具.点("点击猜拳按钮");

        夹具.点("出拳1");
        夹具.点("点击猜拳按钮");

        Assert.Equal("我派", 夹具.页面.守方名字);
        Assert.Equal("我派", 夹具.文本("T守方name"));
        Assert.False(夹具.显示中("猜拳结果页面"));
        Assert.False(夹具.显示中("选择猜拳页面"));
        Assert.Equal(["宗主已出拳，请等待对手出拳"], 夹具.提示());
    }

    [Fact]
    public void 两拳之后不能再出()
    {
        using var 夹具 = 成员();
        // The count in the 165 reply already stands at the limit of two, so the fist is refused
        // without a 166 request.
        夹具.回复(165, 猜拳信息(次数: 2));
        夹具.点("猜拳按钮");
        夹具.点("点击猜拳按钮");
        夹具.取请求();

        夹具.点("出拳3");

        Assert.Equal("2/2", 夹具.文本("T猜拳次数"));
        Assert.Equal(["今日猜拳次数不足!"], 夹具.提示());
        Assert.Empty(夹具.取请求());
    }

    /// <summary>
    /// {1} reports success but lacks the outcome byte and counts as a failure; the unknown status 5
    /// is ignored silently. In each case the choice page stays open and no turn is used.
    /// </summary>
    [Theory]
    [InlineData(null, "猜拳失败!")]
    [InlineData(new byte[] { 1 }, "猜拳失败!")]
    [InlineData(new byte[] { 5, 1 }, null)]
    public void 出拳失败_次数与守方不变(byte[]? 回复, string? 提示)
    {
        using var 夹具 = 成员();
        夹具.回复(165, 猜拳信息(守方时间: 秒(夹具.现在), 守方: "对手"));
        夹具.回复(166, 回复);
        夹具.点("猜拳按钮");
        夹具.点("点击猜拳按钮");

        夹具.点("出拳1");

        Assert.Equal(提示 is null ? [] : [提示], 夹具.提示());
        Assert.Equal((0, "对手"), (夹具.页面.今日猜拳次数, 夹具.页面.守方名字));
        Assert.True(夹具.显示中("选择猜拳页面"));
    }

    /// <summary>
    /// The last reply reports success but ends inside its first eight-byte field. Unlike the
    /// worship panel, this one does not open on a failed read.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 0, 0, 0 })]
    public void 猜拳信息失败_不开面板(byte[]? 回复)
    {
        using var 夹具 = 成员();
        夹具.回复(165, 回复);

        夹具.点("猜拳按钮");

        Assert.Equal(["资源获取失败!"], 夹具.提示());
        Assert.False(夹具.显示中("猜拳面板"));
    }

    [Fact]
    public void 守方倒计时_到点后重读()
    {
        using var 夹具 = 成员();
        // The wait lasts 1800 seconds and one has passed, which leaves 29 minutes 59 seconds.
        夹具.回复(165, 猜拳信息(守方时间: 秒(夹具.现在) - 1, 守方: "对手"));
        夹具.点("猜拳按钮");
        夹具.画面.主机.Step(0.05f);

        Assert.Equal("29分钟59秒", 夹具.文本("T猜拳倒计时"));

        夹具.取请求();
        // 1 + 1799 brings the elapsed time to exactly 1800, the moment at which the page must read
        // again.
        夹具.现在 = 夹具.现在.AddSeconds(1799);
        // The new reply has no waiting side, so the countdown text is cleared on the following
        // step.
        夹具.回复(165, 猜拳信息(待定: 2, 战绩: 战绩(4, "对手", 1)));
        夹具.画面.主机.Step(0.05f);

        Assert.Equal("165", 夹具.取请求().First());
        夹具.画面.主机.Step(0.05f);
        Assert.Equal("", 夹具.文本("T猜拳倒计时"));
    }
}
