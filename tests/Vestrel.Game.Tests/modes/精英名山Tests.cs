/*
 * Drives the mountain page's elite tab through button clicks against a scripted server, then
 * checks the request bytes, the hints and the page's data. The constructor puts static state at a
 * known start and registers handlers that look up `_回复` when a request arrives, so a test must
 * store its reply before the click that asks for it. `打开精英` stores the progress reply, opens the
 * page and presses the elite button; `选` then picks a mountain. Because level, stamina and
 * currencies are static, `Dispose` resets them for the next test.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.modes;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.modes;

/// <summary>The mountain page's elite tab: its level gate, progress, fights, ten-fold batches, the count reset and the star chests.</summary>
[Collection(静态状态集合.名称)]
public sealed class 精英名山Tests : IDisposable
{
    private readonly 核心夹具 _夹具 = new();
    private readonly 战斗回复样本 _战斗 = new();
    private readonly Dictionary<byte, byte[]?> _回复 = [];

    public 精英名山Tests()
    {
        名山C.初始化配置();
        阵容数据.重置();
        阵容数据.阵容ID数组[0] = 1046;
        资源管理器.等级 = 25;
        资源管理器.精力 = 20;
        名山模板.注册(_夹具.World.Templates);
        // Normal mode: mountains 0 and 1 cleared with three stars, mountain 2 with two.
        var 普通 = 事件回复.状态(1).I16(3).U8(0).I16(0).I16(0).I16(0).U8(0, 0, 0).U8(3, 3, 2).I16(100).I16(100).I16(100).ToArray();
        _夹具.服务器.On(名山C.进度请求码, null, 10, 普通);
        _夹具.服务器.On(240, null, null, [0]);
        // A sub-code with no entry, or a null one, closes the connection without data, which is
        // how a test plays a missing reply.
        foreach (var 子码 in new[] { 名山C.精英信息子码, 名山C.精英挑战子码, 名山C.精英十连子码, 名山C.精英重置子码, 名山C.精英宝箱子码 })
            _夹具.服务器.On(255, 子码, null, _ => _回复.GetValueOrDefault(子码) is { } b ? WireReply.Gzip(b) : WireReply.CloseWithoutData);
    }

    public void Dispose()
    {
        阵容数据.重置();
        _夹具.Dispose();
        名山C.重置();
    }

    /// <summary>Reply 255/135 for M cleared elite mountains, each with these stars, chest flags and today's count.</summary>
    private static byte[] 精英进度(int M, int 星 = 0, int 已打 = 0, params int[] 宝箱)
    {
        var r = 事件回复.状态(1).I16(M);
        for (var i = 0; i < M; i++) r.U8(星);
        // Chest flags go out three to a mountain and all mountains get the same three; an argument
        // list of any other length falls back to three zeros. For M = 1 the reply is 1 + 2 + 1 + 3
        // + 1 = 8 bytes.
        for (var i = 0; i < M; i++) r.U8(宝箱.Length == 3 ? 宝箱 : [0, 0, 0]);
        for (var i = 0; i < M; i++) r.U8(已打);
        return r.ToArray();
    }

    private 名山C 打开精英(byte[]? 进度)
    {
        _回复[名山C.精英信息子码] = 进度;
        _夹具.打开(名山C.模块名);
        var 页 = _夹具.界面<名山C>(名山C.模块名);
        _夹具.点击(页, "精英云镜按钮");
        return 页;
    }

    private void 选(名山C 页, int i)
    {
        页.大标题content!.GetChild(i)!.GetComponent<Button>()!.OnClick.Invoke();
        _夹具.画面.主机.Step();
    }

    private IEnumerable<WireRequest> 请求(byte 子码) => _夹具.请求.Where(q => q.SubCode == 子码);

    /// <summary>
    /// The key takes eight bytes, so the header is ten bytes long and a request's own arguments
    /// start at index 10.
    /// </summary>
    private static byte[] 头(byte 子码) => [255, .. BitConverter.GetBytes(核心夹具.玩家key), 子码];

    private static bool 显示(名山C 页, string 名) => 页.按钮容器[名]!.GameObject.ActiveInHierarchy;

    [Fact]
    public void 二十四级不开_二十五级读精英进度并列出两座()
    {
        资源管理器.等级 = 24;
        var 页 = 打开精英(精英进度(0));
        Assert.Equal([名山C.精英未开放提示], _夹具.显示的提示());
        Assert.Empty(请求(名山C.精英信息子码));
        Assert.True(页.面板容器["普通难度面板"].ActiveSelf);

        资源管理器.等级 = 25;
        _夹具.点击(页, "精英云镜按钮");

        // `Assert.Single` covers both presses: the one at level 24 sent nothing, so this request
        // belongs to the press at level 25.
        Assert.Equal([.. 头(名山C.精英信息子码), 0], Assert.Single(请求(名山C.精英信息子码)).Payload);
        Assert.True(页.面板容器["精英难度面板"].ActiveSelf);
        Assert.False(页.面板容器["普通难度面板"].ActiveSelf);
        Assert.Equal(2, 页.大标题content!.Children.Count(c => c.ActiveSelf));
        Assert.Equal(名山C.掉落概率(名山C.名山配置[0].精英掉落灵珠的品质), 页.文本容器["T灵珠掉落概率"].Value);
        Assert.Equal("灵气 x5", 页.文本容器["T掉落声望贴"].Value);
        Assert.Equal(("按钮开关[0]", "按钮开关[1]"),
            (页.按钮容器["精英云镜按钮"]!.GameObject.GetComponent<Image>()!.Sprite, 页.按钮容器["普通云镜按钮"]!.GameObject.GetComponent<Image>()!.Sprite));
    }

    /// <summary>
    /// Normal stars are 3, 3, 2, so mountain 2 fails the star check even with two elite mountains
    /// cleared. The third row fails on stars and on the unlock order at once, and the star hint
    /// wins, which pins the order of those two checks. The last two rows fail on stamina 0 and on
    /// the tenth fight of the day.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 20, 0, 名山C.普通未三星提示)]
    [InlineData(1, 0, 20, 0, 名山C.先通关提示)]
    [InlineData(2, 1, 20, 0, 名山C.普通未三星提示)]
    [InlineData(0, 1, 0, 0, 名山C.精力不足提示)]
    [InlineData(0, 1, 20, 10, 名山C.次数上限提示)]
    public void 精英挑战前检查(int 山, int M, int 精力, int 已打, string 提示)
    {
        var 页 = 打开精英(精英进度(M, 已打: 已打));
        资源管理器.精力 = 精力;
        选(页, 山);

        _夹具.点击(页, "精英难度战按钮");

        Assert.Equal([提示], _夹具.显示的提示());
        Assert.Empty(请求(名山C.精英挑战子码));
    }

    [Fact]
    public void 精英胜当前山即通关_低处的山只计次数()
    {
        var 页 = 打开精英(精英进度(1, 星: 1, 已打: 2));
        _回复[名山C.精英挑战子码] = 战斗回复样本.单场(true, 1, 0).ToArray();

        _夹具.点击(页, "精英难度战按钮");

        // No mountain was picked, yet the request names mountain 1: with one elite mountain
        // cleared, the page selects the next one by itself.
        Assert.Equal([.. 头(名山C.精英挑战子码), 1, 0, 0], Assert.Single(请求(名山C.精英挑战子码)).Payload);
        Assert.Equal((2, 1, 3), (页.当前精英名山关卡ID, 页.精英名山数据.今日已经挑战次数[1], 页.精英名山数据.最高得星[1]));
        Assert.Equal(战斗结算管理器C.名山, 战斗结算管理器C.战斗类型);

        选(页, 0);
        _回复[名山C.精英挑战子码] = 战斗回复样本.单场(true, 1, 2).ToArray();
        _夹具.点击(页, "精英难度战按钮");
        // Mountain 0 lies below the progress mark, so the win moves its count from 2 to 3 and
        // leaves the mark at 2 and its star at 1.
        Assert.Equal((2, 3, 1), (页.当前精英名山关卡ID, 页.精英名山数据.今日已经挑战次数[0], 页.精英名山数据.最高得星[0]));
        Assert.False(页.下一座名山已解锁);
    }

    /// <summary>
    /// Seven of ten fights are used, so the batch is 10 - 7 = 3 fights at one stamina each: 2 is
    /// too little, 3 is just enough.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void 精英十连_剩几次要几点精力_结算在本地做成_宗门等级经验不变(int 精力, bool 发送)
    {
        var 页 = 打开精英(精英进度(1, 星: 3, 已打: 7));
        选(页, 0);
        资源管理器.精力 = 精力;
        资源管理器.当前门派经验 = 1234.6f;
        _回复[名山C.精英十连子码] = 事件回复.状态(1).U8(2).奖励(0, 165, 1).奖励(0, 17, 3).ToArray();

        _夹具.点击(页, "十连精英按钮");

        Assert.Equal(3, 页.十连精英挑战次数);
        if (!发送)
        {
            Assert.Equal([名山C.精力不足提示], _夹具.显示的提示());
            Assert.Empty(请求(名山C.精英十连子码));
            return;
        }
        Assert.Equal([.. 头(名山C.精英十连子码), 0, 0], Assert.Single(请求(名山C.精英十连子码)).Payload);
        var 结算 = Assert.Single(_战斗.结算打开).结算;
        // The reply carries just the rewards, so verdict, level and experience in the settlement
        // are filled in by the page from the current values.
        Assert.Equal((1, 0, 1234.6f, 25, 0), (结算.战斗结果, 结算.战斗结果类型, 结算.最新门派经验, 结算.最新门派等级, 结算.add银两));
        Assert.Equal([165, 17], 结算.奖励list!.Select(r => r.奖励id));
        Assert.Null(结算.弟子最新等级List);
        Assert.Equal(10, 页.精英名山数据.今日已经挑战次数[0]);
        Assert.True(显示(页, "重置精英次数上限"));
        Assert.Equal((25, 1234.6f), (资源管理器.等级, 资源管理器.当前门派经验));
    }

    /// <summary>
    /// The two currencies are added before the comparison with 5: 3 + 2 passes, 2 + 2 does not.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(2, 2, false)]
    public void 重置精英次数_两种灵石合计五个起(int 元宝, int 金叶子, bool 可以)
    {
        var 页 = 打开精英(精英进度(1, 星: 3, 已打: 10));
        选(页, 0);
        资源管理器.元宝 = 元宝;
        资源管理器.金叶子 = 金叶子;
        _回复[名山C.精英重置子码] = 事件回复.状态(1).I32(0).I32(1).ToArray();

        _夹具.点击(页, "重置精英次数上限");
        _夹具.点击(页, "确认重置精英次数按钮");

        if (!可以)
        {
            Assert.Equal([名山C.灵石不足提示], _夹具.显示的提示());
            Assert.Empty(请求(名山C.精英重置子码));
            return;
        }
        Assert.Equal([.. 头(名山C.精英重置子码), 0, 0], Assert.Single(请求(名山C.精英重置子码)).Payload);
        Assert.False(页.面板容器["重置精英次数面板"].ActiveSelf);
        // Taking 5 from 3 + 2 would leave nothing, but 金叶子 ends at 1: the new balances are those
        // of the reply, not a local subtraction.
        Assert.Equal((0, 0, 1), (页.精英名山数据.今日已经挑战次数[0], 资源管理器.元宝, 资源管理器.金叶子));
    }

    [Fact]
    public void 重置失败面板不关_次数不变()
    {
        var 页 = 打开精英(精英进度(1, 星: 3, 已打: 10));
        选(页, 0);
        // Status 1 promises two 32-bit balances but two bytes follow, so the reply can't be read
        // and neither count nor balance may change.
        _回复[名山C.精英重置子码] = [1, 0, 0];

        _夹具.点击(页, "重置精英次数上限");
        _夹具.点击(页, "确认重置精英次数按钮");

        Assert.True(页.面板容器["重置精英次数面板"].ActiveSelf);
        Assert.Equal((10, 300), (页.精英名山数据.今日已经挑战次数[0], 资源管理器.元宝));
    }

    /// <summary>
    /// Chest k needs k stars. With two stars, chests 1 and 2 open and 3 is refused; the last row
    /// has enough stars but its flag is already set.
    /// </summary>
    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(2, 0, null)]
    [InlineData(3, 0, "未达到三星，无法领取")]
    [InlineData(1, 1, 名山C.不可重复领取提示)]
    public void 星级宝箱_星数够才可领一次(int 箱, int 已领, string? 提示)
    {
        var 页 = 打开精英(精英进度(1, 星: 2, 0, 已领, 已领, 已领));
        选(页, 0);
        _回复[名山C.精英宝箱子码] = 事件回复.状态(1).U8(1).奖励(0, 17, 4).ToArray();

        _夹具.点击(页, "精英宝箱" + 箱);

        Assert.Equal(提示 is null ? [] : [提示], _夹具.显示的提示());
        if (提示 is not null)
        {
            Assert.Empty(请求(名山C.精英宝箱子码));
            return;
        }
        Assert.Equal([.. 头(名山C.精英宝箱子码), 0, (byte)箱, 0], Assert.Single(请求(名山C.精英宝箱子码)).Payload);
        Assert.Equal(1, 页.精英名山数据.宝箱(箱)[0]);
        Assert.Contains("背包 17 4", _夹具.记录);
        Assert.Equal("名山宝箱图[2]", 页.按钮容器["精英宝箱" + 箱]!.GameObject.GetComponent<Image>()!.Sprite);
    }

    [Theory]
    [InlineData("无回复")]
    [InlineData("截短")]
    [InlineData("超出表")]
    public void 精英进度读不了_保留旧值(string 情形)
    {
        var 页 = 打开精英(精英进度(2, 星: 3, 已打: 4));
        // The cut reply lacks its last byte and the last one claims 56 mountains. Each differs
        // from the first read, so a partly applied reply would show in the values checked below.
        _回复[名山C.精英信息子码] = 情形 switch
        {
            "无回复" => null,
            "截短" => 精英进度(3, 星: 1)[..^1],
            _ => 精英进度(56),
        };

        页.读取精英副本信息接口();

        // Star index 2 must still be 0: the cut reply would have put a 1 there if stars were
        // stored before the whole reply was checked.
        Assert.Equal((2, 3, 4, 0), (页.当前精英名山关卡ID, 页.精英名山数据.最高得星[1], 页.精英名山数据.今日已经挑战次数[1], 页.精英名山数据.最高得星[2]));
    }
}
