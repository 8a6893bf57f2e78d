/*
 * Checks how raw replies become letter and daily-task rows, and how those rows derive their texts,
 * buttons and red dots. Some tests build a row by hand and read its properties; others queue a
 * byte reply, run the registry's initialiser and inspect the rows under 7701 for letters or 7702
 * for tasks. Name lookup, task configuration and points are static, so each test that replaces
 * them relies on a fixture or on a finally block, and the class shares one non-parallel
 * collection. The last test follows a letter row up to the dot on a page button.
 */
using Vestrel.Engine.Content;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

/// <summary>The letter and daily-task sources: their layouts, the letter texts and the red dots.</summary>
[Collection(静态状态集合.名称)]
public sealed class 传书与每日任务Tests
{
    /// <summary>
    /// Builds a letter without a reply. Omitted texts become an empty list, and the default single
    /// reward lets a case show whether its text ends with the reward.
    /// </summary>
    private static 传书数据.运行data_ 信(int 类型, int[] 参数, string[]? 文字 = null, bool 有奖励 = true) => new()
    {
        传书类型 = 类型,
        特殊参数List = [.. 参数],
        特殊参数strList = [.. 文字 ?? []],
        传书奖励List = 有奖励 ? [new 奖励展示Data(4, 0, 300)] : [],
    };

    /// <summary>Each kind's text; R is the reward text "[4/0]:300".</summary>
    public static TheoryData<int, int[], string[], string> 各类信文 => new()
    {
        { 0, [1, 5], [], "您在本期血战天榜排行榜排名第5,获得奖励:[4/0]:300" },
        { 0, [2, 5, 3, 14], [], "您在3月14日血战地榜排行榜排名第5,获得奖励:[4/0]:300" },
        { 1, [6, 18], [], "6月18日更新维护奖励:[4/0]:300" },
        { 2, [1, 0], ["夺宝人"], "夺宝人在抢夺残章中对你进行抢夺，成功战胜你。并未抢夺到你的仙术残章。" },
        { 3, [12], [], "您在今天19:30时论道排名第12，获得今日排名积分奖励:[4/0]:300" },
        { 3, [12, 7, 9], [], "您在7月9日19:30时论道排名第12，获得今日排名积分奖励:[4/0]:300" },
        { 4, [0, 3], [], "您的宗盟在本次逍遥之巅排行榜排名第3，获得奖励:[4/0]:300" },
        { 5, [1, 1], [], "您在本次逍遥之巅个人排行榜获得冠军，获得奖励:[4/0]:300" },
        { 5, [0, 5], [], "您在本次逍遥之巅以新秀身份闯进十六强，获得奖励:[4/0]:300" },
        { 5, [1, 9], [], "您在本次逍遥之巅个人排行榜，获得奖励:[4/0]:300" },
        { 6, [], [], "您在本次逍遥之巅支持冠军宗盟，获得奖励:[4/0]:300" },
        { 7, [1, 42], ["挑战者"], "挑战者在论道对你进行挑战，挑战成功，你现在的论道排名为:42" },
        { 7, [0, 42], ["挑战者"], "挑战者在论道对你进行挑战，挑战失败。" },
        { 8, [], ["开服大吉"], "开服大吉 [4/0]:300" },
        { 9, [12], [], "您在本期助力真神活动排行榜排名10名后,获得奖励:[4/0]:300" },
        { 9, [3, 8, 1], [], "您在8月1日助力真神活动排行榜排名第3,获得奖励:[4/0]:300" },
        { 10, [1], [], "宗主遗憾未能通过逍遥之巅预选赛第一轮,请努力提升论道名次,下周再来挑战吧!" },
        { 10, [2], [], "宗主遗憾未能通过逍遥之巅预选赛第二轮,请努力提升论道名次,下周再来挑战吧!" },
        { 11, [1], ["x"], "" },
        { 1, [6], [], "6月日更新维护奖励:[4/0]:300" },
    };

    /// <summary>
    /// The parameters are positional and their number matters: kind 3 with [12] says today, while
    /// [12, 7, 9] names 7月9日. Kind 9 prints rank 3 as it is but turns 12 into 10名后. A missing
    /// parameter leaves a gap instead of failing, as in 6月日 for kind 1 with [6], and the unknown
    /// kind 11 gives an empty text.
    /// </summary>
    [Theory]
    [MemberData(nameof(各类信文))]
    public void 信文按类型填入参数与奖励(int 类型, int[] 参数, string[] 文字, string 信文)
    {
        using var f = new 数据源夹具();
        奖励名字查询.名字 = (t, id, _) => $"[{t}/{id}]";
        Assert.Equal(信文, 信(类型, 参数, 文字).传书内容);
    }

    [Fact]
    public void 抢夺残章信写出仙法名与残章号_抢夺者名字不成标记()
    {
        using var f = new 数据源夹具();
        // The leading 0 selects the wording for a repelled robber, 1 is the fragment number and 7
        // is the art whose name is looked up. The player name contains tags on purpose.
        var 信文 = 信(2, [0, 1, 7, 0], ["<b>坏</b>"]).传书内容;

        Assert.Equal("<b>坏</b>在抢夺残章中对你进行抢夺，被你击退。抢夺走了你的" + 武功Config.查看元数据(7).武功名字 + "残章1",
            信文.Replace("\u200B", ""));
        // The name is broken up with zero-width spaces, which the comparison above removes.
        // Stripping markup must change nothing, which shows that the parser sees no tag in a name
        // another player chose.
        Assert.Equal(信文, Vestrel.Engine.Typesetting.MarkupParser.StripMarkup(信文));
    }

    [Fact]
    public void 奖励文字_名字冒号数量分号相隔_秘诀数量显示1()
    {
        奖励名字查询.名字 = (t, id, k) => $"名{t}-{k}";
        try
        {
            var 行 = new 传书数据.运行data_ { 传书奖励List = [new 奖励展示Data(4, 0, 300), new 奖励展示Data(16, 1051, 7)] };
            // Type 16 prints 1 although its count is 7, while type 4 prints its real count of 300.
            Assert.Equal("名4-0:300;名16-0:1", 行.奖励转string());
            Assert.Equal("", new 传书数据.运行data_().奖励转string());
        }
        finally
        {
            // The lookup is static, so it is restored even when an assertion fails; otherwise
            // later tests would read these made-up names.
            奖励名字查询.重置();
        }
    }

    /// <summary>
    /// The dot needs claim state 0 and either an unread letter or a reward. The button needs claim
    /// state 0 and a reward, so a read letter with an unclaimed reward still shows both, and a
    /// claimed one shows neither.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, true, false)]
    [InlineData(false, true, 0, false, false)]
    [InlineData(true, true, 0, true, true)]
    [InlineData(true, false, 1, false, false)]
    [InlineData(false, false, 1, false, false)]
    public void 信的红点与领取按钮(bool 有奖励, bool 已阅, int 领取, bool 红点, bool 领取按钮)
    {
        var 行 = 信(1, [1, 1], 有奖励: 有奖励);
        行.是否已阅 = 已阅;
        行.传书领取情况 = 领取;
        Assert.Equal((红点, 领取按钮), (行.红点开启, 行.领取按钮开关));
    }

    [Fact]
    public void 传书回复逐条变长读出_本地存的信接在后面()
    {
        using var f = new 数据源夹具();
        传书Data.存储的传书List.Add(new() { 传书id = 900, 传书内容 = "旧信内容", 传书存储时间 = new DateTime(2024, 1, 1) });
        // Entries differ in length because rewards, numbers and texts each follow their own count
        // byte; a wrong size in the first entry would shift the second. The first id exceeds 32
        // bits, so reading it as an int would fail here.
        f.答(41, new 回复构造().I16(2)
            .I64(5_000_000_000).U8(0).U8(2).奖励(4, 0, 300).奖励(0, 47, 2).U8(2).I16(1).I16(5).U8(0)
            .I64(2).U8(7).U8(0).U8(2).I16(0).I16(3).U8(1).文本("对手")
            .字节());

        Assert.True(f.注册表.传书初始化数据());

        var 行 = f.行<传书数据.运行data_>(7701);
        Assert.Equal([5_000_000_000, 2, 900], 行.Select(r => r.传书ID));
        Assert.Equal([(4, 0, 300), (0, 47, 2)], 行[0].传书奖励List!.Select(r => (r.奖励类型, r.奖励id, r.奖励num)));
        Assert.Equal([1, 5], 行[0].特殊参数List!);
        Assert.Equal(["对手"], 行[1].特殊参数strList!);
        Assert.Equal("对手在论道对你进行挑战，挑战失败。", 行[1].传书内容);
        Assert.Equal((false, 0), (行[0].是否已阅, 行[0].传书领取情况));
        var 旧 = 行[2];
        // A stored letter keeps its saved text instead of composing one from its kind. It comes
        // back as read and with claim state 1, which is why its dot and button stay off.
        Assert.Equal(("旧信内容", true, true, 1, 0), (旧.传书内容, 旧.是否已阅, 旧.旧传书, 旧.传书领取情况, 旧.传书类型));
        Assert.Equal((false, false), (旧.红点开启, 旧.领取按钮开关));
    }

    /// <summary>
    /// Supplies a task that needs three steps, so progress 1, 3 and 5 cover below, at and above the
    /// limit.
    /// </summary>
    private static 每日任务Data.每日任务元 任务(short id = 6, int 积分 = 10, int 进度max = 3) =>
        new(id, "参拜", 积分, [new 奖励展示Data(3, 0, 500), new 奖励展示Data(0, 47, 1)], 进度max, "", "", "");

    [Fact]
    public void 每日任务回复_四字节一条_尾部写入积分与宝箱()
    {
        using var f = new 数据源夹具();
        奖励名字查询.名字 = (t, id, _) => $"R{t}";
        每日任务Data.配置[3] = 任务(3);
        每日任务Data.配置[4] = 任务(4);
        // Task 3 has progress 5 of 3 and is unclaimed; task 4 is claimed. The three chest groups
        // carry different flags so that swapped groups would show, and the month's -2 checks that
        // points are read as signed.
        f.答(43, new 回复构造().I16(2)
            .I16(3).U8(5).U8(0)
            .I16(4).U8(1).U8(1)
            .U8(80).I16(300).I16(-2)
            .U8(1).U8(0).U8(1).U8(0).U8(1)
            .U8(0).U8(0).U8(0).U8(0).U8(1)
            .U8(1).U8(1).U8(1).U8(1).U8(1)
            .字节());

        Assert.True(f.注册表.每日任务初始化数据());

        Assert.Equal((80, 300, -2), (每日任务Data.今日积分, 每日任务Data.本周积分, 每日任务Data.本月积分));
        Assert.Equal([1, 0, 1, 0, 1], 每日任务Data.每日宝箱领取);
        Assert.Equal([0, 0, 0, 0, 1], 每日任务Data.每周宝箱领取);
        Assert.Equal([1, 1, 1, 1, 1], 每日任务Data.每月宝箱领取);
        var 行 = f.行<每日任务数据.运行data_>(7702);
        var 甲 = 行[0];
        Assert.Equal((3, 5, 0), (甲.任务ID, 甲.任务进度, 甲.领取情况));
        Assert.Equal("参拜3次", 甲.任务内容);
        Assert.Equal("奖励:R3*500 R0*1 10积分", 甲.奖励内容);
        // Progress 5 is capped at the limit of 3 for display, while the row itself keeps 5.
        Assert.Equal("进度:3/3", 甲.T进度);
        Assert.Equal((true, false, false, true), (甲.领取按钮开关, 甲.前往按钮开关, 甲.已完成开关, 甲.红点开启));
        Assert.Equal("", 行[1].T进度);
        Assert.Equal((false, false, true), (行[1].领取按钮开关, 行[1].前往按钮开关, 行[1].已完成开关));
    }

    [Fact]
    public void 无任务的回复在偏移3带着尾部_尾部不全则失败且不写状态()
    {
        using var f = new 数据源夹具();
        var 尾部 = new 回复构造().I16(0).U8(9).I16(8).I16(7);
        for (var i = 0; i < 15; i++) 尾部.U8(1);
        // One status byte, a two-byte count, five bytes of points and fifteen flags make 23, so
        // with no tasks the tail begins at offset 3.
        var 完整 = 尾部.字节();
        Assert.Equal(23, 完整.Length);

        // Only the last chest flag is missing, so the points could already be read. They must
        // still stay 0 and no rows may be registered, which means nothing is stored before the
        // whole tail is known to be there.
        f.答(43, 完整[..^1]);
        Assert.False(f.注册表.每日任务初始化数据());
        Assert.Equal((0, 0, 0), (每日任务Data.今日积分, 每日任务Data.本周积分, 每日任务Data.本月积分));
        Assert.All(每日任务Data.每月宝箱领取, v => Assert.Equal(0, v));
        Assert.False(f.注册表.数据源列表.ContainsKey(7702));

        f.答(43, 完整);
        Assert.True(f.注册表.每日任务初始化数据());
        Assert.Equal((9, 8, 7), (每日任务Data.今日积分, 每日任务Data.本周积分, 每日任务Data.本月积分));
        Assert.Equal(1, 每日任务Data.每月宝箱领取[4]);
    }

    /// <summary>
    /// With a limit of 3, progress 1 puts the task on the unfinished list, and 3 or more lights the
    /// dot until it is claimed. A ready chest lights the dot whatever the task's own state.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, false, true)]
    [InlineData(3, 0, false, true, false)]
    [InlineData(5, 0, false, true, false)]
    [InlineData(5, 1, false, false, false)]
    [InlineData(1, 0, true, true, false)]
    [InlineData(1, 1, true, true, false)]
    public void 读红点维护未完成任务列表(int 进度, int 领取, bool 有可领宝箱, bool 红点, bool 在未完成列表)
    {
        每日任务状态.重置();
        每日任务Data.重置();
        try
        {
            var 状态 = 每日任务状态.当前;
            状态.配置 = _ => 任务();
            状态.是否有未领取宝箱 = () => 有可领宝箱;
            if (有可领宝箱) 状态.还没有完成的任务.Add(6);
            var 行 = new 每日任务数据.运行data_ { 任务ID = 6, 任务进度 = 进度, 领取情况 = 领取 };

            Assert.Equal(红点, 行.红点开启);
            // The getter changes the list, so it is read twice: the result must hold and id 6 must
            // not be added again.
            Assert.Equal(红点, 行.红点开启);

            // A ready points box leaves the list as it was.
            Assert.Equal(有可领宝箱 || 在未完成列表, 状态.还没有完成的任务.Contains(6));
            Assert.True(状态.还没有完成的任务.Count <= 1);
        }
        finally
        {
            每日任务状态.重置();
            每日任务Data.重置();
        }
    }

    [Fact]
    public void 主页按钮红点_取自登记的传书行_拉取前不亮()
    {
        using var 画面 = new 画面夹具();
        using var f = new 数据源夹具();
        var 根 = Ui.Screen(画面.World, 画面.管理器.获取层级父物体(UI层级.默认), "测试页");
        var 按钮 = Ui.Button(根, "传书", "传书", tag: UI基类.标签大功能按钮);
        var 红点 = Ui.Panel(按钮.GameObject, "红点", Box.At(0, 0, 20, 20), Palette.Vermilion);
        var 页 = 根.AddComponent(new 测试模块界面());

        页.红点刷新();
        Assert.False(红点.ActiveSelf);

        // One unread maintenance letter without a reward, so being unread is the sole reason for
        // the dot.
        f.答(41, new 回复构造().I16(1).I64(1).U8(1).U8(0).U8(2).I16(6).I16(1).U8(0).字节());
        Assert.True(f.注册表.传书初始化数据());
        页.红点刷新();
        Assert.True(红点.ActiveSelf);

        ((传书数据.运行data_)f.注册表.获取单行数据(7701, 0)!).是否已阅 = true;
        // The row in the registry was changed directly, with no new fetch, so the refresh has to
        // read the registered row again.
        页.红点刷新();
        Assert.False(红点.ActiveSelf);
    }
}
