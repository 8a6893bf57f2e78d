/*
 * Tests the tavern 酒楼C: its resource read, free draws, paid draws, result panel, conversion of
 * souls and skip setting. 打开 sets the reply for request 137 and opens the screen, so that read
 * comes before any draw request. Time comes from the field 此刻, which 步进 moves together with a
 * frame, so countdowns are exact. 资源 and 抽卡 build the replies field by field, in the order the
 * screen reads them. Resources, activities and the 掌握武林钩子 hook are static and are reset after each
 * test.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.Game.Tests.inventory;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.disciples;

/// <summary>The tavern: the resource read, the free draws and their timers, the draw rules, the replies, the result, converting, skipping.</summary>
[Collection(静态状态集合.名称)]
public sealed class 酒楼Tests : IDisposable
{
    private static readonly DateTime 开始 = new(2024, 5, 1, 9, 0, 0);

    private readonly 弟子界面夹具 f = new();
    private DateTime 此刻 = 开始;
    /// <summary>
    /// Counts the calls to the re-read hook, which stands in for the real target.
    /// </summary>
    private int 武林重读;
    /// <summary>
    /// The server handler looks at this field on each request, so a test can change the answer
    /// between two openings; null closes the connection without data.
    /// </summary>
    private byte[]? _资源回复;

    public 酒楼Tests()
    {
        资源管理器.重置();
        活动工具C.重置();
        活动工具C.初始化活动元数据();
        // The lambda reads the field at each call, so changing 此刻 is enough to move the game's
        // clock.
        数学工具.设备时钟 = () => 此刻;
        掌握武林钩子.标记需要重新读取 = () => 武林重读++;
        f.画面.登记模块(酒楼C.通用弟子详情);
        f.服务器.On(137, null, 10, _ => _资源回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(_资源回复));
    }

    public void Dispose()
    {
        f.Dispose();
        资源管理器.重置();
        活动工具C.重置();
        掌握武林钩子.重置();
    }

    /// <summary>
    /// Seconds counted from year 1 as in DateTime ticks, not Unix time. The timestamps in the
    /// replies must use the same base, or the countdowns would be far off.
    /// </summary>
    private long 现在 => 此刻.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// The disciples that can be drawn are sent as a count followed by their ids.
    /// </summary>
    private static byte[] 资源(int 已用, long 痛饮, long 豪饮, params int[] 甲) =>
        甲.Aggregate(事件回复.状态(1).U8(已用).I64(痛饮).I64(豪饮).I16(甲.Length), (r, id) => r.I16(id)).ToArray();

    /// <summary>A draw reply; the 小酌 one stops before the event fields.</summary>
    private static byte[] 抽卡(int id, bool 魂魄, bool 甲, int 元宝, int 金叶子, int 令牌, int 等级 = 0, bool 武林 = false,
        int 活动id = 0, int 活动数 = 0, bool 小酌 = false)
    {
        var r = 事件回复.状态(1).I16(id).U8(魂魄 ? 1 : 0).U8(甲 ? 1 : 0).I16(等级).I32(元宝).I32(金叶子).U8(武林 ? 1 : 0).I32(令牌);
        // The last three fields are left out for 小酌, whose reply ends with the token count.
        if (!小酌) r = r.U8(活动id != 0 ? 1 : 0).I16(活动id).U8(活动数);
        return r.ToArray();
    }

    private 酒楼C 打开(byte[]? 资源回复)
    {
        _资源回复 = 资源回复;
        f.画面.管理器.OpenUI(酒楼C.模块名);
        f.画面.主机.Step();
        return f.界面<酒楼C>(酒楼C.模块名);
    }

    /// <summary>A tavern whose free draws are all used: 小酌 used up, the last free 痛饮 and 豪饮 just now.</summary>
    private 酒楼C 打开无免费() => 打开(资源(5, 现在, 现在));

    private void 步进(float 秒)
    {
        // The clock moves first, so the frame that follows already draws the new time.
        此刻 = 此刻.AddSeconds(秒);
        f.画面.主机.Step();
    }

    /// <summary>
    /// Five free draws a day minus those used: 3 used leaves 2, and 5 used switches to the other
    /// text.
    /// </summary>
    [Theory]
    [InlineData(5, "今日免费机会已用完", 0)]
    [InlineData(0, "有5次免费机会", 5)]
    [InlineData(3, "有2次免费机会", 2)]
    public void 资源请求10字节_小酌免费次数来自已用次数(int 已用, string 行, int 次数)
    {
        var 屏 = 打开(资源(已用, 现在, 现在, 1054));

        Assert.Equal([137, 0], 请求字节.字段(Assert.Single(f.请求)));
        Assert.Equal((次数, 行), (屏.小酌免费次数, 屏.T小酌次数信息!.Value));
        Assert.Equal([1054], 屏.可抽甲列表);
    }

    [Fact]
    public void 痛饮倒计时到点后变为免费_豪饮仍在倒计时()
    {
        // 痛饮 is free again after 86400 s, so 86399 leaves one second. 豪饮 takes 172800 s, and
        // 172800 - 3661 = 169139 s, which is 46 h 58 min 59 s.
        var 屏 = 打开(资源(5, 现在 - 86399, 现在 - 3661));
        Assert.Equal("0时0分1秒后免费", 屏.T痛饮次数信息!.Value);
        Assert.Equal("46时58分59秒后免费", 屏.T豪饮次数信息!.Value);

        步进(1f);

        Assert.Equal("有1次免费机会", 屏.T痛饮次数信息.Value);
        Assert.Equal(1, 屏.痛饮免费次数);
        Assert.Equal(0, 屏.豪饮免费次数);
    }

    [Fact]
    public void 资源读取失败时提示且下次打开再读_成功后同一天不再读_换日再读()
    {
        打开(null);
        Assert.Single(f.请求);
        Assert.Equal([酒楼C.资源失败提示], f.显示的提示());
        f.画面.界面(酒楼C.模块名).SetActive(false);

        // A failed read must not count as done for the day, so showing the screen again has to
        // send a second request.
        _资源回复 = 资源(0, 0, 0);
        f.画面.界面(酒楼C.模块名).SetActive(true);
        Assert.Equal(2, f.请求.Count);
        // Hiding and showing stands for closing and reopening; on the same day the count of
        // requests stays at 2.
        f.画面.界面(酒楼C.模块名).SetActive(false);
        f.画面.界面(酒楼C.模块名).SetActive(true);
        Assert.Equal(2, f.请求.Count);

        此刻 = 此刻.AddDays(1);
        f.画面.界面(酒楼C.模块名).SetActive(false);
        f.画面.界面(酒楼C.模块名).SetActive(true);
        Assert.Equal(3, f.请求.Count);
    }

    /// <summary>
    /// One token pays for a draw even with no stones. Without tokens 豪饮 costs 300, 小酌 30 and 99 is
    /// too little for 痛饮. A request code of -1 means that nothing may be sent.
    /// </summary>
    [Theory]
    [InlineData("豪饮", 2, 0, 136)]
    [InlineData("豪饮", 0, 299, -1)]
    [InlineData("豪饮", 0, 300, 136)]
    [InlineData("痛饮", 0, 99, -1)]
    [InlineData("痛饮", 1, 0, 135)]
    [InlineData("小酌", 0, 30, 251)]
    [InlineData("小酌", 0, 29, -1)]
    public void 付费抽卡_有令牌或灵石够才发送(string 抽, int 令牌, int 灵石, int 请求码)
    {
        var 方式 = 抽 == "小酌" ? 抽卡方式.小酌 : 抽 == "痛饮" ? 抽卡方式.痛饮 : 抽卡方式.豪饮;
        if (令牌 > 0) 背包测试表.装入(方式.令牌ID + ":" + 令牌);
        // The price is met by both currencies together, so the amount is split: 299 becomes 149 +
        // 150. Neither half alone would reach the price.
        资源管理器.元宝 = 灵石 / 2;
        资源管理器.金叶子 = 灵石 - 灵石 / 2;
        var 屏 = 打开无免费();
        // Status 0 ends the draw right after the request, which is all this test looks at.
        if (请求码 >= 0) f.回复((byte)请求码, 10, [0]);

        屏.抽卡(方式);

        var 发出 = f.请求.Skip(1).ToArray();
        if (请求码 < 0)
        {
            Assert.Empty(发出);
            Assert.Equal([酒楼C.灵石不足提示], f.显示的提示());
        }
        else Assert.Equal([(byte)请求码, 0], 请求字节.字段(Assert.Single(发出)));
    }

    [Fact]
    public void 免费豪饮_写入弟子_灵石令牌_活动魂魄_门派等级在关闭时提升_计入每日任务()
    {
        每日任务Data.还没有完成的任务.Add(4);
        资源管理器.等级 = 20;
        弟子界面夹具.加成长数据(1054);
        // Stored before the screen opens, because the setting is read on opening; the animation
        // time is then 0 and the result is complete at once.
        存档控制器.存储.SetInt(酒楼C.跳过键, 1);
        // Exactly 172800 s since the last free 豪饮, so the limit itself already counts as free.
        var 屏 = 打开(资源(5, 现在, 现在 - 172800));
        Assert.Equal((1, 0f), (屏.豪饮免费次数, GameConfig.抽卡时间));
        f.回复(133, 10, 抽卡(1054, false, true, 11, 22, 7, 等级: 21, 武林: true, 活动id: 2001, 活动数: 3));

        屏.豪饮点击();

        Assert.Equal([133, 0], 请求字节.字段(f.请求[^1]));
        Assert.True(每日任务Data.进行了还没有完成的任务);
        // Using the free draw restarts its wait from the current time.
        Assert.Equal((0, 现在), (屏.豪饮免费次数, 屏.上次使用免费豪饮时间戳));
        Assert.Contains(f.库.甲弟子列表, d => d.唯一ID == 1054);
        Assert.Equal((11, 22), (资源管理器.元宝, 资源管理器.金叶子));
        Assert.Equal(7, 背包config.获取道具数量(30));
        Assert.Equal("7", 屏.T豪饮令num!.Value);
        Assert.Equal(1, 武林重读);
        Assert.Equal(3, f.库.查询弟子魂魄数量byID(2001));
        Assert.True(屏.抽卡提示版!.ActiveSelf);
        Assert.Equal(GameConfig.获取弟子元数据_名字带颜色(1054) + "(神)", 屏.T抽到的英雄name!.Value);
        Assert.Equal(GameConfig.获取弟子元数据_名字带颜色(2001) + "弟子魂魄(甲)*3", 屏.T活动抽卡结果!.Value);
        Assert.True(屏.关闭按钮!.ActiveSelf);
        // The reply already brought level 21, but it is held back until the player closes the
        // result.
        Assert.Equal(20, 资源管理器.等级);

        屏.点击奖励关闭按钮();

        Assert.Equal(21, 资源管理器.等级);
        Assert.False(屏.抽卡提示版.ActiveSelf);
        Assert.False(屏.活动提示板!.ActiveSelf);
    }

    [Fact]
    public void 不跳过时文字逐字打出_关闭按钮在动画后才出现()
    {
        var 屏 = 打开(资源(0, 现在, 现在));
        Assert.Equal(1f, GameConfig.抽卡时间);
        f.回复(250, 10, 抽卡(3001, true, false, 1, 2, 0, 小酌: true));

        屏.小酌点击();
        // Half of the one-second animation: the text is still incomplete and the close button
        // hidden.
        f.画面.主机.Step(0.5f);

        Assert.NotEqual("抽到了弟子的魂魄", 屏.T抽卡结果信息!.Value);
        Assert.False(屏.关闭按钮!.ActiveSelf);
        // The souls are stored before the animation ends, so they do not depend on it. The reply
        // has no amount; the client gives 15 for this disciple and 30 for the 甲 one in the tests
        // below.
        Assert.Equal(15, f.库.查询弟子魂魄数量byID(3001));
        Assert.Equal((4, "有4次免费机会"), (屏.小酌免费次数, 屏.T小酌次数信息!.Value));

        // 1.7 s have passed in total, well beyond the animation.
        f.等(1.2f);

        Assert.Equal("抽到了弟子的魂魄", 屏.T抽卡结果信息.Value);
        Assert.Equal(GameConfig.获取弟子元数据_名字带颜色(3001) + "魂魄(凡)*15", 屏.T抽到的英雄name!.Value);
        Assert.True(屏.关闭按钮.ActiveSelf);
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void 甲魂魄只对VIP12以上显示转化按钮(int vip, bool 显示)
    {
        资源管理器.Vip等级 = vip;
        var 屏 = 打开无免费();
        // Turns skipping on, so the buttons of the result panel can be checked without waiting.
        屏.跳过动画方法();
        背包测试表.装入("60:1");
        f.回复(135, 10, 抽卡(1054, true, true, 0, 0, 0));

        屏.痛饮点击();

        Assert.Equal(30, f.库.查询弟子魂魄数量byID(1054));
        Assert.Equal(显示, 屏.万能按钮!.ActiveSelf);
        // The id stays 0 when conversion is not offered, so it also tells whether there is
        // anything to convert.
        Assert.Equal(显示 ? 1054 : 0, 屏.当前待转化的ID);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void 转化万能魂魄_成功写入魂魄与万能魂魄并关闭_失败提示不变(bool 成功)
    {
        资源管理器.Vip等级 = 12;
        var 屏 = 打开无免费();
        屏.跳过动画方法();
        // Item 60 pays for the 痛饮 draw, and item 70 is the universal soul.
        背包测试表.装入("60:1,70:4");
        f.回复(135, 10, 抽卡(1054, true, true, 0, 0, 0));
        屏.痛饮点击();
        // Success sends the disciple's remaining souls and the new universal total, so 34 replaces
        // 4 and is not added to it. The failing reply lacks that last field, and its 0 remaining
        // souls must not be applied either.
        f.服务器.On(255, 110, 13, _ => 成功
            ? WireReply.Gzip(事件回复.状态(1).I16(1054).I32(0).I32(34).ToArray())
            : WireReply.Gzip(事件回复.状态(1).I16(1054).I32(0).ToArray()));

        屏.点击转化为万能魂魄按钮();

        Assert.Equal([255, 110, 1054 & 0xFF, 1054 >> 8, 0], 请求字节.字段(f.请求[^1]));
        Assert.Equal(成功 ? 0 : 30, f.库.查询弟子魂魄数量byID(1054));
        Assert.Equal(成功 ? 34 : 4, 背包config.获取道具数量(70));
        Assert.Equal([成功 ? "恭喜宗主转化成功!" : "转化失败!"], f.显示的提示());
        Assert.Equal(!成功, 屏.抽卡提示版!.ActiveSelf);
    }

    /// <summary>
    /// The last reply reports success for id 1054 (0x1E, 0x04) but stops after two flags. It counts
    /// as a failure with a tip, while status 0 stays silent.
    /// </summary>
    [Theory]
    [InlineData(null, "豪饮失败!")]
    [InlineData(new byte[] { 0 }, null)]
    [InlineData(new byte[] { 1, 0x1E, 0x04, 0, 1 }, "豪饮失败!")]
    public void 豪饮无回复_失败状态_短回复都不改变任何东西_免费次数保留(byte[]? 回复, string? 提示)
    {
        资源管理器.元宝 = 500;
        var 屏 = 打开(资源(5, 现在, 0));
        f.回复(133, 10, 回复);

        屏.豪饮点击();

        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        // The free draw is used up only by a successful reply, so the count and the old timestamp
        // both remain.
        Assert.Equal((1, 0L), (屏.豪饮免费次数, 屏.上次使用免费豪饮时间戳));
        Assert.Equal(500, 资源管理器.元宝);
        Assert.Empty(f.库.甲弟子列表);
        Assert.False(屏.抽卡提示版!.ActiveSelf);
    }

    [Fact]
    public void 跳过设置按区服保存_切换时改动画时间()
    {
        var 屏 = 打开无免费();
        Assert.False(屏.跳过动画对勾!.ActiveSelf);

        屏.跳过动画方法();
        // The stored flag and the animation time run opposite ways: 1 gives 0 seconds, and 0 gives
        // one second.
        Assert.Equal((1, 0f, true), (存档控制器.存储.GetInt("7" + 酒楼C.跳过键后缀), GameConfig.抽卡时间, 屏.跳过动画对勾.ActiveSelf));

        屏.跳过动画方法();
        Assert.Equal((0, 1f, false), (存档控制器.存储.GetInt("7" + 酒楼C.跳过键后缀), GameConfig.抽卡时间, 屏.跳过动画对勾.ActiveSelf));
    }

    [Fact]
    public void 酒馆活动显示名称日期与两名活动弟子_预览按钮打开通用弟子详情()
    {
        // The end is exclusive: midnight of 8 May is shown as 23:59:59 on 7 May.
        long 起 = new DateTime(2024, 5, 1).Ticks / TimeSpan.TicksPerSecond, 止 = new DateTime(2024, 5, 8).Ticks / TimeSpan.TicksPerSecond;
        // Two activities run at once, but only the second names disciples. The tavern must pick
        // that one and show 1054 for 痛饮 and 2001 for 豪饮.
        Assert.True(活动工具C.今日活动列表返回处理(事件回复.状态(1).I16(2)
            .I16(900).I64(起).I64(止).I16(0).I16(0)
            .I16(108).I64(起).I64(止).I16(1054).I16(2001).U8(0, 0, 0, 0, 0).ToArray()));
        var 屏 = 打开(资源(0, 现在, 现在, 1054));

        Assert.Equal("名仙现世", 屏.T活动名称!.Value);
        Assert.Equal("2024-05-01 00:00:00-2024-05-07 23:59:59", 屏.T活动日期!.Value);
        Assert.Equal(GameConfig.获取弟子元数据_名字(1054) + "(神)", 屏.T活动痛饮弟子name!.Value);
        Assert.Equal(GameConfig.获取弟子元数据_名字(2001) + "(仙)", 屏.T活动豪饮弟子name!.Value);
        Assert.True(屏.痛饮活动!.ActiveSelf && 屏.豪饮活动!.ActiveSelf);

        // The 甲 preview follows the ids in the resource reply, here a single one, and the object's
        // name carries the id.
        var 甲 = Assert.Single(屏.豪饮痛饮预览甲父物体!.Children);
        Assert.Equal("1054", 甲.Name);
        Assert.Equal(GameConfig.获取弟子元数据_名字带颜色_深色(1054), 甲.GetChild(0)!.GetComponent<Text>()!.Value);
        // The lower grades do not come from the server: the previews list every disciple of that
        // grade in the table.
        int 乙数 = GameConfig.弟子config.Values.Count(t => t.品质 == 品质.乙), 丙数 = GameConfig.弟子config.Values.Count(t => t.品质 == 品质.丙);
        Assert.Equal((乙数, 乙数, 丙数), (屏.豪饮痛饮预览乙父物体!.ChildCount, 屏.小酌预览乙父物体!.ChildCount, 屏.小酌预览丙父物体!.ChildCount));

        屏.奖励预览豪饮点击();
        f.等(0.5f);
        Assert.Equal(("获得甲级弟子的概率10%", "获得乙级弟子的概率90%"), (屏.T甲弟子概率!.Value, 屏.T乙弟子概率!.Value));
        Assert.True(f.画面.主机.Input.Click(甲));
        f.画面.主机.Step();
        // The tap must pass the id on to the shared detail page, whose test module records the
        // calls it receives.
        Assert.Equal("初始化 1054", f.画面.模块界面(酒楼C.通用弟子详情).经过[0]);
    }
}
