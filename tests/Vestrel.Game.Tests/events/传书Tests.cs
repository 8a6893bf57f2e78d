/*
 * Covers the letters from body text to storage: the text for each kind of letter, the store of
 * finished letters that survives a restart, and the claiming of attached rewards. The screen's
 * rows are replaced by test rows through the static delegates of 传书列表来源, and 传书Data keeps its own
 * static list that it writes to the fixture's save. Reset followed by attaching the same save
 * stands for a new session. The clock is the fixture's, so ages are set by moving it.
 */
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.events;

/// <summary>Letter bodies, the kept-letter store (once, 8 days, read back) and the claim.</summary>
[Collection(静态状态集合.名称)]
public sealed class 传书Tests
{
    /// <summary>
    /// The type 16 reward has amount 3, yet each body that lists rewards prints it as 1; the type 5
    /// amount is printed as it is.
    /// </summary>
    private static readonly 奖励展示Data[] 两个奖励 = [new(5, 0, 100), new(16, 7, 3)];

    /// <summary>
    /// Columns are kind, numbers, strings and expected body. Optional trailing numbers change the
    /// wording: with a month and day kind 0 says 4月5日, without them 本期. In the 乙 row the name
    /// contains markup, and a zero-width space after each "&lt;" keeps it as plain text. Kind 11
    /// has no body and gives an empty string.
    /// </summary>
    public static TheoryData<int, int[], string[], string> 正文 => new()
    {
        { 0, [1, 3], [], "您在本期血战天榜排行榜排名第3,获得奖励:灵玉:100;秘诀7:1" },
        { 0, [2, 3, 4, 5], [], "您在4月5日血战地榜排行榜排名第3,获得奖励:灵玉:100;秘诀7:1" },
        { 1, [4, 5], [], "4月5日更新维护奖励:灵玉:100;秘诀7:1" },
        { 2, [1, 0], ["甲"], "甲在抢夺残章中对你进行抢夺，成功战胜你。并未抢夺到你的仙术残章。" },
        { 2, [0, 1, 999, 2], ["<color=#FF0000>乙</color>"], "<\u200Bcolor=#FF0000>乙<\u200B/color>在抢夺残章中对你进行抢夺，被你击退。抢夺走了你的残章3" },
        { 3, [9], [], "您在今天19:30时论道排名第9，获得今日排名积分奖励:灵玉:100;秘诀7:1" },
        { 3, [9, 4, 5], [], "您在4月5日19:30时论道排名第9，获得今日排名积分奖励:灵玉:100;秘诀7:1" },
        { 4, [0, 2], [], "您的宗盟在本次逍遥之巅排行榜排名第2，获得奖励:灵玉:100;秘诀7:1" },
        { 5, [1, 1], [], "您在本次逍遥之巅个人排行榜获得冠军，获得奖励:灵玉:100;秘诀7:1" },
        { 5, [0, 5], [], "您在本次逍遥之巅以新秀身份闯进十六强，获得奖励:灵玉:100;秘诀7:1" },
        { 5, [0, 9], [], "您在本次逍遥之巅以新秀身份，获得奖励:灵玉:100;秘诀7:1" },
        { 6, [], [], "您在本次逍遥之巅支持冠军宗盟，获得奖励:灵玉:100;秘诀7:1" },
        { 7, [1, 12], ["丙"], "丙在论道对你进行挑战，挑战成功，你现在的论道排名为:12" },
        { 7, [0], ["丙"], "丙在论道对你进行挑战，挑战失败。" },
        { 8, [], ["系统补偿"], "系统补偿 灵玉:100;秘诀7:1" },
        { 9, [11, 4, 5], [], "您在4月5日助力真神活动排行榜排名10名后,获得奖励:灵玉:100;秘诀7:1" },
        { 9, [3], [], "您在本期助力真神活动排行榜排名第3,获得奖励:灵玉:100;秘诀7:1" },
        { 10, [1], [], "宗主遗憾未能通过逍遥之巅预选赛第一轮,请努力提升论道名次,下周再来挑战吧!" },
        { 10, [2], [], "宗主遗憾未能通过逍遥之巅预选赛第二轮,请努力提升论道名次,下周再来挑战吧!" },
        { 11, [1], [], "" },
    };

    [Theory]
    [MemberData(nameof(正文))]
    public void 每种传书的正文(int 类型, int[] p, string[] s, string 预期)
    {
        奖励名字来源.名字 = (类型, id, _) => 类型 == 5 ? "灵玉" : "秘诀" + id;
        try
        {
            Assert.Equal(预期, 传书正文.生成(类型, p, s, 两个奖励));
        }
        finally
        {
            奖励名字来源.重置();
        }
    }

    /// <summary>
    /// Each call replaces the previous source. The delegates read the list live and answer null
    /// past its end.
    /// </summary>
    private static List<I传书行> 接入列表(params 测试传书行[] 行)
    {
        var 列表 = new List<I传书行>(行);
        传书列表来源.行数 = () => 列表.Count;
        传书列表来源.行 = i => i < 列表.Count ? 列表[i] : null;
        return 列表;
    }

    [Fact]
    public void 阅读后存下已完成的传书_只存一次()
    {
        using var 夹具 = new 事件夹具();
        var 带奖励 = new 测试传书行(3, "丙", new 奖励展示Data(5, 0, 1));
        接入列表(new 测试传书行(1, "甲"), new 测试传书行(2, "乙"), 带奖励);

        传书Data.阅读全部();

        Assert.Equal([1L, 2L], 传书Data.存储的传书List.Select(e => e.传书id));
        Assert.Equal(["甲", "乙"], 传书Data.存储的传书List.Select(e => e.传书内容));
        // A letter with an unclaimed reward is neither stored nor marked as read, so its red dot
        // stays on.
        Assert.True(带奖励.红点开启);
        var 键 = 传书Data.存档键;
        Assert.Equal("10086007传书列表", 键);
        Assert.Equal(2, 夹具.存档.Get<List<传书Data.传书存储data>>(键)!.Count);

        // With the saved copy deleted, a second reading would recreate it if it wrote again;
        // nothing new was finished, so nothing is written.
        夹具.存档.Delete(键);
        传书Data.阅读全部();
        Assert.False(夹具.存档.Has(键));
        Assert.Equal(2, 传书Data.存储的传书List.Count);
    }

    [Fact]
    public void 读回保留七天二十三小时丢弃八天()
    {
        using var 夹具 = new 事件夹具();
        var 起 = 夹具.现在;
        接入列表(new 测试传书行(1, "旧"));
        传书Data.阅读全部();
        // The second letter is stored one hour after the first, which puts the two on different
        // sides of the limit later on.
        夹具.现在 = 起.AddHours(1);
        接入列表(new 测试传书行(2, "新"));
        传书Data.阅读全部();
        传书Data.重置();
        传书Data.使用(夹具.存档);

        夹具.现在 = 起.AddDays(7).AddHours(23);
        传书Data.读取存储的传书List();
        Assert.Equal([1L, 2L], 传书Data.存储的传书List.Select(e => e.传书id));
        Assert.Equal(起, 传书Data.存储的传书List[0].传书存储时间);

        // The first letter is now exactly 8 days old and is dropped; the second is 7 days 23 hours
        // old and stays.
        夹具.现在 = 起.AddDays(8);
        传书Data.读取存储的传书List();
        Assert.Equal([2L], 传书Data.存储的传书List.Select(e => e.传书id));
    }

    [Fact]
    public void 读回在第一次保存之前_先前的传书不被覆盖()
    {
        using var 夹具 = new 事件夹具();
        接入列表(new 测试传书行(1, "上次的"));
        传书Data.阅读全部();
        传书Data.重置();
        传书Data.使用(夹具.存档);

        // Loading comes before the first save of the session. Without it the in-memory list would
        // hold only the new letter, and saving would overwrite the old one.
        传书Data.读取存储的传书List();
        接入列表(new 测试传书行(2, "这次的"));
        传书Data.阅读全部();

        传书Data.读取存储的传书List();
        Assert.Equal(["上次的", "这次的"], 传书Data.存储的传书List.Select(e => e.传书内容));
    }

    [Fact]
    public void 读回没有存档时为空()
    {
        using var 夹具 = new 事件夹具();
        接入列表(new 测试传书行(1, "甲"));
        传书Data.阅读全部();

        // Another account has no saved letters, so the read must also empty what memory still
        // holds from the first account.
        存档控制器.Instance.当前角色.账号 = "20000";
        传书Data.读取存储的传书List();

        Assert.Empty(传书Data.存储的传书List);
    }

    [Fact]
    public void 领取成功后立即存下()
    {
        using var 夹具 = new 事件夹具();
        var 红点 = 0;
        Vestrel.Game.ui.主页面红点.刷新界面红点 = _ => 红点++;
        var 行 = new 测试传书行(77, "正文", new 奖励展示Data(4, 0, 50));
        夹具.服务器.On(255, 42, 19, [1]);

        // No list source is connected here: the claim works on the row it is given and stores it
        // without waiting for the next reading.
        Assert.True(传书Data.领取传书奖励(行));

        Assert.Equal(1, 行.传书领取情况);
        Assert.False(行.红点开启);
        Assert.Equal(1, 红点);
        Assert.Equal(["4:0:50"], 夹具.弹出的奖励);
        Assert.Equal([77L], 传书Data.存储的传书List.Select(e => e.传书id));
        Assert.True(夹具.存档.Has(传书Data.存档键));
        // 19 bytes, the length registered above: 255, the 8-byte player key, 42, the 8-byte letter
        // id and a closing 0.
        Assert.Equal([255, .. BitConverter.GetBytes(事件夹具.玩家key), 42, .. BitConverter.GetBytes(77L), 0], Assert.Single(夹具.服务器.Requests).Payload);
    }

    [Fact]
    public void 领取失败什么都不变()
    {
        using var 夹具 = new 事件夹具();
        var 行 = new 测试传书行(77, "正文", new 奖励展示Data(4, 0, 50));
        夹具.服务器.On(255, 42, 19, [0]);

        Assert.False(传书Data.领取传书奖励(行));

        Assert.Equal(0, 行.传书领取情况);
        Assert.Empty(传书Data.存储的传书List);
        Assert.Empty(夹具.弹出的奖励);
        Assert.Empty(夹具.显示的提示());
    }
}
