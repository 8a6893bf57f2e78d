/*
 * Runs the mountain page against a server whose replies come from _进度 for the progress request and
 * from _回复, by request code, for the rest. A test opens the page with a built progress reply, sets
 * the next reply, clicks, and then checks the bytes sent, the page's record and the hints.
 * Progress is a pair: the number of cleared mountains, which is also the index of the current one,
 * and a step from 0 to 4, where 0 to 3 are guards and 4 is the boss.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.modes;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.modes;

/// <summary>The mountain page's normal mode: progress, the four faces of a mountain, fights, ten-fold batches, the chest, the advert and the hints.</summary>
[Collection(静态状态集合.名称)]
public sealed class 名山挑战Tests : IDisposable
{
    private readonly 核心夹具 _夹具 = new();
    private readonly 战斗回复样本 _战斗 = new();
    private readonly List<bool> _跳过 = [];
    private byte[]? _进度;
    /// <summary>
    /// Keyed by request code, or by subcode for the advert claim; a code without an entry closes
    /// the connection without data.
    /// </summary>
    private readonly Dictionary<byte, byte[]?> _回复 = [];

    public 名山挑战Tests()
    {
        名山C.初始化配置();
        阵容数据.重置();
        // The challenge checks read this first slot, and 0 there counts as having no lineup.
        阵容数据.阵容ID数组[0] = 1046;
        每日任务Data.重置();
        // A pending mountain task is needed for a challenge to be able to mark the daily tasks as
        // advanced.
        每日任务Data.还没有完成的任务.Add(名山C.名山任务);
        资源管理器.体力 = 20;
        Vestrel.Game.battle.战斗画面操作钩子.设置跳过按钮开关 = _跳过.Add;
        名山模板.注册(_夹具.World.Templates);
        _夹具.服务器.On(名山C.进度请求码, null, 10, _ => 回复(_进度));
        foreach (var 码 in new[] { 名山C.挑战请求码, 名山C.十连请求码, 名山C.首通请求码 })
            _夹具.服务器.On(码, null, null, _ => 回复(_回复.GetValueOrDefault(码)));
        // Request 240 follows a fight, won or lost; the tests count it to see that stamina is read
        // again.
        _夹具.服务器.On(240, null, null, [0]);
        _夹具.服务器.On(255, 奖励C.领取子码, 22, _ => 回复(_回复.GetValueOrDefault(奖励C.领取子码)));
    }

    public void Dispose()
    {
        阵容数据.重置();
        每日任务Data.重置();
        _夹具.Dispose();
        名山C.重置();
    }

    private static WireReply 回复(byte[]? 字节) => 字节 is null ? WireReply.CloseWithoutData : WireReply.Gzip(字节);

    /// <summary>Reply 145 for N cleared mountains: counts, chests, stars and caps of each.</summary>
    private static byte[] 进度(int N, int 步, int 次数 = 0, int 首通 = 0, int 星 = 0, int 上限 = 100)
    {
        // The fields lie in columns, not per mountain: all counts, then all chests, stars and
        // caps. The length is 4 + 6 * N bytes, so 10 for one mountain. The mountain being fought
        // is not among the N.
        var r = 事件回复.状态(1).I16(N).U8(步);
        for (var i = 0; i < N; i++) r.I16(次数);
        for (var i = 0; i < N; i++) r.U8(首通);
        for (var i = 0; i < N; i++) r.U8(星);
        for (var i = 0; i < N; i++) r.I16(上限);
        return r.ToArray();
    }

    private 名山C 打开(byte[]? 进度回复)
    {
        // Must precede the opening, which requests the progress at once.
        _进度 = 进度回复;
        _夹具.打开(名山C.模块名);
        return _夹具.界面<名山C>(名山C.模块名);
    }

    private static List<GameObject> 显示的条目(名山C 页) => 页.大标题content!.Children.Where(c => c.ActiveSelf).ToList();

    private void 选(名山C 页, int i)
    {
        // Invokes the handler directly, not through the pointer, so the entry need not be in view.
        页.大标题content!.GetChild(i)!.GetComponent<Button>()!.OnClick.Invoke();
        _夹具.画面.主机.Step();
    }

    private IEnumerable<WireRequest> 请求(byte 码) => _夹具.请求.Where(q => q.Code == 码);

    /// <summary>
    /// The nine bytes that open a request: its code and the 8-byte player key.
    /// </summary>
    private static byte[] 头(byte 码) => [码, .. BitConverter.GetBytes(核心夹具.玩家key)];

    /// <summary>
    /// A name is looked up among the buttons first and then among the panels.
    /// </summary>
    private static bool 显示(名山C 页, string 名) => 页.按钮容器.TryGetValue(名, out var b) ? b!.GameObject.ActiveSelf : 页.面板容器[名].ActiveSelf;

    private static string[] 剑(名山C 页) => 页.丁丙乙甲剑.Select(i => i!.Sprite!).ToArray();

    private static bool[] 底(名山C 页) => 页.名山进度底.Select(b => b!.ActiveSelf).ToArray();

    [Fact]
    public void 新玩家_列出两座山_第一座守卫_第二座未解锁()
    {
        // With nothing cleared the list holds the current mountain and the next, locked one.
        var 页 = 打开(进度(0, 0));

        Assert.Equal([.. 头(名山C.进度请求码), 0], Assert.Single(请求(名山C.进度请求码)).Payload);
        Assert.Equal(["不周山", "五指山"], 显示的条目(页).Select(e => e.GetComponentInChildren<Text>()!.Value));
        Assert.Equal("不周山守卫", 页.文本容器["Tboss名字"].Value);
        Assert.Equal("", 页.文本容器["T对话内容"].Value);
        Assert.Equal(页.暗丁丙乙甲剑, 剑(页));
        // Five markers for four swords: step s lights the first s swords and the first s + 1
        // markers.
        Assert.Equal([true, false, false, false, false], 底(页));
        Assert.False(显示(页, "boss信息") || 显示(页, "战斗次数") || 显示(页, "首通宝箱按钮") || 显示(页, "10Challenge"));

        选(页, 1);
        Assert.Equal("五指山守卫", 页.文本容器["Tboss名字"].Value);
        _夹具.点击(页, "Challenge");
        Assert.Equal([名山C.先通关提示], _夹具.显示的提示());
        // The locked mountain is refused on the client, before anything is sent.
        Assert.Empty(请求(名山C.挑战请求码));
    }

    [Fact]
    public void 守卫胜利推进一步_不计次数不给星_第五胜通关并提示下一座()
    {
        // One mountain cleared and step 2: the page opens on index 1 with two of its guards
        // beaten.
        var 页 = 打开(进度(1, 2, 次数: 5, 星: 1));
        Assert.Equal(1, 页.当前选择名山index);
        Assert.Equal([页.亮丁丙乙甲剑[0], 页.亮丁丙乙甲剑[1], 页.暗丁丙乙甲剑[2], 页.暗丁丙乙甲剑[3]], 剑(页));
        Assert.Equal([true, true, true, false, false], 底(页));
        // An int32 and a closing byte follow the battle; without that byte the reply is rejected.
        _回复[名山C.挑战请求码] = 战斗回复样本.单场(true, 1, 0).I32(0).U8(0).ToArray();

        _夹具.点击(页, "Challenge");

        // After the header come the mountain index, the step being fought and a zero.
        Assert.Equal([.. 头(名山C.挑战请求码), 1, 2, 0], Assert.Single(请求(名山C.挑战请求码)).Payload);
        Assert.Equal(("", ""), (_战斗.播放[0].左名, _战斗.播放[0].右名));
        Assert.Equal((3, 1, 0, 0), (页.甲乙丙丁, 页.当前名山关卡ID, 页.名山数据.今日已经挑战次数[1], 页.名山数据.名山最高星级[1]));
        Assert.Equal(战斗结算管理器C.名山, 战斗结算管理器C.战斗类型);
        Assert.Equal([false], _跳过);
        Assert.True(每日任务Data.进行了还没有完成的任务);
        Assert.Single(_夹具.请求, q => q.Code == 240);

        // The same winning reply serves again and takes the step from 3 to 4, where the boss
        // replaces the guard.
        _夹具.点击(页, "Challenge");
        Assert.Equal(4, 页.甲乙丙丁);
        Assert.True(显示(页, "boss信息"));
        Assert.Equal(GameConfig.get弟子元Data(名山C.名山配置[1].bossID).名字, 页.文本容器["Tboss名字"].Value);
        Assert.Equal(名山C.名山配置[1].boss战前对话, 页.文本容器["T对话内容"].Value);

        _回复[名山C.挑战请求码] = 战斗回复样本.单场(true, 1, 1).I32(0).U8(0).ToArray();
        _夹具.点击(页, "Challenge");
        Assert.Equal([.. 头(名山C.挑战请求码), 1, 4, 0], 请求(名山C.挑战请求码).Last().Payload);
        // The boss win sets the step back to 0 and moves on to mountain 2, and only now does
        // mountain 1 get a count and stars.
        Assert.Equal((0, 2, 1, 2), (页.甲乙丙丁, 页.当前名山关卡ID, 页.名山数据.今日已经挑战次数[1], 页.名山数据.名山最高星级[1]));
        Assert.True(页.下一座名山已解锁);

        // The unlock waits in a flag until this hook runs, which shows the hint, selects the new
        // mountain and clears the flag.
        名山提示钩子.名山解锁提示();
        Assert.Equal(["钟山已解锁"], _夹具.显示的提示());
        Assert.Equal(2, 页.当前选择名山index);
        Assert.False(页.下一座名山已解锁);
        // Two cleared, the current one and the next locked one.
        Assert.Equal(4, 显示的条目(页).Count);
    }

    [Fact]
    public void 已通关的山打首领_计次数只升不降星_三星可跳过回放()
    {
        var 页 = 打开(进度(3, 0, 次数: 4, 星: 3));
        选(页, 0);
        Assert.Equal(名山C.名山配置[0].boss战后对话, 页.文本容器["T对话内容"].Value);
        Assert.True(显示(页, "10Challenge"));
        Assert.Equal(页.亮丁丙乙甲剑, 剑(页));
        _回复[名山C.挑战请求码] = 战斗回复样本.单场(true, 1, 2).I32(0).U8(0).ToArray();

        _夹具.点击(页, "Challenge");

        // A cleared mountain is fought at its boss, so step 4 is sent although the progress step
        // is 0.
        Assert.Equal([.. 头(名山C.挑战请求码), 0, 4, 0], Assert.Single(请求(名山C.挑战请求码)).Payload);
        // The count goes from 4 to 5, while the three stars and the overall progress stay.
        Assert.Equal((5, 3, 3), (页.名山数据.今日已经挑战次数[0], 页.名山数据.名山最高星级[0], 页.当前名山关卡ID));
        Assert.Equal([true], _跳过);
        Assert.Equal("5", 页.文本容器["T今日已经挑战次数"].Value);
    }

    [Fact]
    public void 输掉只重读体力_结算后显示失败面板()
    {
        var 页 = 打开(进度(1, 4));
        _回复[名山C.挑战请求码] = 战斗回复样本.单场(false, 2, 0).I32(0).U8(0).ToArray();

        _夹具.点击(页, "Challenge");

        Assert.Equal((4, 1, 0), (页.甲乙丙丁, 页.当前名山关卡ID, 页.名山数据.今日已经挑战次数[1]));
        Assert.Single(_夹具.请求, q => q.Code == 240);
        // The failure panel is checked only after the settlement has ended, not right after the
        // fight.
        战斗结算管理器C.战斗结束打开战斗结算(true);
        Assert.True(页.面板容器["名山失败面板"].ActiveSelf);
        // Each opened settlement maps to the same word, so this compares only how many there were.
        Assert.Equal(["结算"], _战斗.结算打开.Select(_ => "结算"));
    }

    [Fact]
    public void 全部通关选最后一座_步数大于四按四算()
    {
        var 页 = 打开(进度(55, 0));
        Assert.Equal(55, 显示的条目(页).Count);
        // 55 cleared would point past the table, so the selection stops at the last index, 54.
        Assert.Equal(54, 页.当前选择名山index);
        _夹具.画面.主机.Step(0.2f);
        Assert.Equal(1f, 页.滚动条!.HorizontalNormalizedPosition, 3);

        // Step 9 is outside 0 to 4 and is read as 4.
        _进度 = 进度(3, 9);
        页.接口_名山初始化信息();
        Assert.Equal(4, 页.甲乙丙丁);
    }

    /// <summary>
    /// The cut reply has 21 of its 22 bytes, and 56 mountains is one more than the table holds.
    /// </summary>
    public static TheoryData<string, byte[]?> 坏进度 => new()
    {
        { "无回复", null },
        { "状态0", [0] },
        { "截短", 进度(3, 1)[..^1] },
        { "超出表", 进度(56, 0) },
    };

    [Theory]
    [MemberData(nameof(坏进度))]
    public void 进度读不了_提示并保留旧记录(string 情形, byte[]? 回复)
    {
        _ = 情形;
        var 页 = 打开(进度(2, 3, 次数: 7));
        var 旧 = 页.名山数据;

        _进度 = 回复;
        页.接口_名山初始化信息();

        Assert.Equal([名山C.初始化失败提示], _夹具.显示的提示());
        // Checks the same object, so a failed read must leave the record in place and not swap in
        // a partly filled one.
        Assert.Same(旧, 页.名山数据);
        Assert.Equal((2, 3), (页.当前名山关卡ID, 页.甲乙丙丁));
    }

    /// <summary>
    /// 101 and 104 have their own hints, and other refusals share one. The last row is a won battle
    /// lacking only its closing byte, and it must count as a failure as a whole.
    /// </summary>
    public static TheoryData<string, byte[]?, string[]> 坏挑战 => new()
    {
        { "无回复", null, [Vestrel.Game.ui.UIManager.无应答提示] },
        { "101", [101], [名山C.服务器体力不足提示] },
        { "104", [104], [名山C.点太快提示] },
        { "其他", [3], [名山C.挑战失败提示] },
        { "缺访客标志", 战斗回复样本.单场(true, 1, 0).I32(0).ToArray(), [名山C.挑战失败提示] },
    };

    [Theory]
    [MemberData(nameof(坏挑战))]
    public void 挑战失败的回复_按状态提示_进度不变(string 情形, byte[]? 回复, string[] 提示)
    {
        _ = 情形;
        var 页 = 打开(进度(1, 2));
        _回复[名山C.挑战请求码] = 回复;

        _夹具.点击(页, "Challenge");

        Assert.Equal(提示, _夹具.显示的提示());
        Assert.Empty(_战斗.播放);
        Assert.Null(战斗结算管理器C.本场战斗结算);
        Assert.Equal((2, 1), (页.甲乙丙丁, 页.当前名山关卡ID));
    }

    /// <summary>
    /// Each row breaks one condition: no stamina, an empty first slot, or 100 of 100 attempts used.
    /// </summary>
    [Theory]
    [InlineData(0, 1046, 5, 0, 100, 名山C.体力不足提示)]
    [InlineData(20, 0, 5, 0, 100, 名山C.无阵容提示)]
    [InlineData(20, 1046, 100, 0, 100, 名山C.次数上限提示)]
    public void 挑战前检查不过只提示(int 体力, int 首位弟子, int 次数, int 山, int 上限, string 提示)
    {
        var 页 = 打开(进度(1, 0, 次数: 次数, 上限: 上限));
        资源管理器.体力 = 体力;
        阵容数据.阵容ID数组[0] = 首位弟子;
        选(页, 山);

        _夹具.点击(页, "Challenge");

        Assert.Equal([提示], _夹具.显示的提示());
        Assert.Empty(请求(名山C.挑战请求码));
        // The daily task stays unmarked, so the checks come before it as well as before the
        // request.
        Assert.False(每日任务Data.进行了还没有完成的任务);
    }

    /// <summary>
    /// The cost is the smaller of ten and the attempts left: 97 of 100 leaves 3, 75 leaves 25 and
    /// so costs 10. Each cost is tried one point short and exactly met.
    /// </summary>
    [Theory]
    [InlineData(97, 3, 2)]
    [InlineData(97, 3, 3)]
    [InlineData(75, 10, 9)]
    [InlineData(75, 10, 10)]
    public void 十连按剩余次数要体力_结算直接打开_次数封顶(int 已打, int 所需, int 体力)
    {
        var 页 = 打开(进度(1, 0, 次数: 已打, 星: 3));
        选(页, 0);
        资源管理器.体力 = 体力;
        _回复[名山C.十连请求码] = 战斗回复样本.批量(1, (0, 17, 2)).I32(0).U8(0).ToArray();

        _夹具.点击(页, "10Challenge");

        Assert.Equal(所需, 页.十连挑战次数);
        if (体力 < 所需)
        {
            Assert.Equal([名山C.体力不足提示], _夹具.显示的提示());
            Assert.Empty(请求(名山C.十连请求码));
            return;
        }
        Assert.Equal([.. 头(名山C.十连请求码), 0, 0], Assert.Single(请求(名山C.十连请求码)).Payload);
        Assert.Empty(_战斗.播放);
        var (结算, 重播) = Assert.Single(_战斗.结算打开);
        Assert.False(重播);
        Assert.Equal(17, 结算.奖励list![0].奖励id);
        // A batch adds ten but stops at the cap: 75 becomes 85, 97 becomes 100.
        Assert.Equal(Math.Min(已打 + 10, 100), 页.名山数据.今日已经挑战次数[0]);
        Assert.Equal(3, 页.名山数据.名山最高星级[0]);
    }

    [Fact]
    public void 十连的残缺回复不结算不计次数()
    {
        var 页 = 打开(进度(1, 0, 次数: 3, 星: 3));
        选(页, 0);
        // The closing byte is left out, so neither a settlement nor the count of 3 may change.
        _回复[名山C.十连请求码] = 战斗回复样本.批量().I32(0).ToArray();

        _夹具.点击(页, "10Challenge");

        Assert.Empty(_战斗.结算打开);
        Assert.Null(战斗结算管理器C.本场战斗结算);
        Assert.Equal(3, 页.名山数据.今日已经挑战次数[0]);
    }

    [Theory]
    [InlineData(1, 3, 2, 名山C.不可重复领取提示)]
    [InlineData(0, 2, 2, 名山C.未三星提示)]
    [InlineData(0, 3, 1, null)]
    [InlineData(0, 3, 2, null)]
    [InlineData(0, 3, 0, null)]
    public void 首通宝箱_三星才可领一次_只有状态1算成功(int 已领, int 星, int 状态, string? 提示)
    {
        var 页 = 打开(进度(1, 0, 首通: 已领, 星: 星));
        选(页, 0);
        var 领到 = 提示 is null && 状态 == 1;
        // The reward of two of item 17 is sent with every status, so an empty backpack record
        // shows that the status decided.
        _回复[名山C.首通请求码] = 事件回复.状态((byte)状态).U8(1).奖励(0, 17, 2).ToArray();

        _夹具.点击(页, "首通宝箱按钮");

        Assert.Equal(提示 is null ? [] : [提示], _夹具.显示的提示());
        Assert.Equal(提示 is null ? 1 : 0, 请求(名山C.首通请求码).Count());
        Assert.Equal(领到 || 已领 == 1 ? 1 : 0, 页.名山数据.名山首通奖励[0]);
        Assert.Equal(领到, _夹具.记录.Contains("背包 17 2"));
        var 图 = 页.按钮容器["首通宝箱按钮"]!.GameObject.GetComponent<Image>()!.Sprite;
        // Picture 2 is a claimed chest, 1 one that can be claimed and 0 one still short of three
        // stars; a refused claim stays on 1.
        Assert.Equal(领到 || 已领 == 1 ? "名山宝箱图[2]" : 星 >= 3 ? "名山宝箱图[1]" : "名山宝箱图[0]", 图);
    }

    /// <summary>
    /// The last two rows miss one condition each: a count of 101, and a cap of 300.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(200, 200, true)]
    [InlineData(101, 200, false)]
    [InlineData(100, 300, false)]
    public void 广告按钮只在次数恰为一百或两百且上限不过二九九时出现(int 次数, int 上限, bool 出现)
    {
        var 页 = 打开(进度(1, 0, 次数: 次数, 上限: 上限));
        选(页, 0);
        Assert.Equal(出现, 显示(页, "增加次数按钮"));
    }

    [Fact]
    public void 看广告加次数_领取带山序号_加点数后重读进度()
    {
        月卡钩子.月卡剩余天数 = () => 1;
        var 页 = 打开(进度(1, 0, 次数: 100, 上限: 100));
        选(页, 0);
        _回复[奖励C.领取子码] = [1, 5, 2];
        // Set after the opening has read a cap of 100, so the 200 checked at the end can only come
        // from a second read.
        _进度 = 进度(1, 0, 次数: 100, 上限: 200);

        _夹具.点击(页, "增加次数按钮");

        // 22 bytes in all, the length the handler is registered for; the mountain index 0 lies
        // among the closing zeros.
        Assert.Equal([255, .. BitConverter.GetBytes(核心夹具.玩家key), 奖励C.领取子码, 名山C.名山广告类型, .. BitConverter.GetBytes(奖励C.广告随机码), 0, 0, 0, 0, 0, 0, 0],
            Assert.Single(_夹具.请求, q => q.SubCode == 奖励C.领取子码).Payload);
        Assert.Equal((5, 2), (资源管理器.Vip等级, 资源管理器.广告积分));
        Assert.Equal([模式回复.广告成功提示 + "2"], _夹具.显示的提示());
        Assert.Equal(200, 页.名山数据.今日挑战上限次数[0]);
    }
}
