/*
 * Tests the arena's fights by pressing the ladder's buttons and looking at what is sent, played,
 * settled and charged. _信息 answers ladder reads and _战斗回复 answers every kind of fight request;
 * both are looked up at request time, so a test can change them between opening the page and a
 * later re-read. A row above starts a fight directly, while a row below goes through the challenge
 * panel, as 向后挑战 does. Lineup, daily task and battle settlement are static state, so the
 * constructor and Dispose reset the first two.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.modes;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.battle;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.modes;

/// <summary>The arena's fights: placement, single and ten-fold challenges, the one-key advert flow, the checks and the refusals.</summary>
[Collection(静态状态集合.名称)]
public sealed class 论剑挑战Tests : IDisposable
{
    private readonly 核心夹具 _夹具 = new();
    private readonly 战斗回复样本 _战斗 = new();
    private byte[] _信息 = 排名回复();
    private byte[]? _战斗回复;

    public 论剑挑战Tests()
    {
        阵容数据.重置();
        // The checks before a fight refuse an empty first lineup slot, so it is filled here; tests
        // for that refusal set it back to 0.
        阵容数据.阵容ID数组[0] = 1046;
        每日任务Data.重置();
        // With this task still open, 进行了还没有完成的任务 shows whether a challenge was reported to the
        // daily tasks.
        每日任务Data.还没有完成的任务.Add(论剑C.论剑任务);
        资源管理器.元气 = 20;
        论剑模板.注册(_夹具.World.Templates);
        _夹具.服务器.On(255, 论剑C.信息子码, 11, _ => WireReply.Gzip(_信息));
        // No length is fixed, as a placement request is far shorter than a ladder challenge. A
        // null reply closes the connection.
        foreach (var 子码 in new[] { 论剑C.挑战子码, 论剑C.十连子码, 论剑C.定级子码, 奖励C.领取子码 })
            _夹具.服务器.On(255, 子码, null, _ => _战斗回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(_战斗回复));
    }

    public void Dispose()
    {
        阵容数据.重置();
        每日任务Data.重置();
        _夹具.Dispose();
    }

    /// <summary>Own rank 30; rank 25 (id 250) above, rank 31 (id 310) below.</summary>
    private static byte[] 排名回复()
    {
        // The last two header bytes count the sects above and below. The rows therefore come out
        // as rank 25, own rank 30, rank 31.
        var r = 事件回复.状态(1).I16(30).I32(100).U8(1, 1);
        foreach (var (排名, id) in new[] { (25, 250L), (31, 310L) })
        {
            r.I16(排名).I64(id).I16(20).U8(1, 'A');
            for (var i = 0; i < 7; i++) r.I16(i == 0 ? 1046 : 0);
            r.U8(1, 0, 0, 0, 0, 0, 0, 0);
        }
        return r.ToArray();
    }

    private static byte[] 定级回复(int 进度)
    {
        // An own rank of 0 turns the reply into its placement form: progress, then five guards
        // with a level and seven lineup slots each.
        var r = 事件回复.状态(1).I16(0).U8(进度);
        for (var i = 0; i < 5; i++)
        {
            r.I16(10);
            for (var k = 0; k < 7; k++) r.I16(k == 0 ? 1046 : 0);
        }
        return r.ToArray();
    }

    private 论剑C 打开()
    {
        _夹具.打开(论剑C.模块名);
        _夹具.画面.主机.Step();
        return _夹具.界面<论剑C>(论剑C.模块名);
    }

    private List<GameObject> 行(论剑C 页)
    {
        _夹具.画面.主机.Step();
        return 页.GameObject.FindDeep("论剑父物体")!.Children.Where(c => !c.IsDestroyed).ToList();
    }

    private static void 按(GameObject 行, string 名) => 行.FindDeep(名)!.GetComponent<Button>()!.OnClick.Invoke();

    private int 信息请求数 => _夹具.请求.Count(q => q.SubCode == 论剑C.信息子码);

    /// <summary>
    /// Leaves out 奖励C.领取子码, because the one-key flow is paid out through a reward claim and not
    /// through a challenge request.
    /// </summary>
    private IEnumerable<WireRequest> 挑战请求 => _夹具.请求.Where(q => q.SubCode is 论剑C.挑战子码 or 论剑C.十连子码 or 论剑C.定级子码);

    private static byte[] 头(byte 子码) => [255, .. BitConverter.GetBytes(核心夹具.玩家key), 子码];

    /// <summary>Opens the challenge panel on the lower sect and presses one of its buttons.</summary>
    private void 向后挑战(论剑C 页, string 按钮)
    {
        // Index 2 is the sect of rank 31. Its button only opens the panel, so a step is needed
        // before the panel's own button can be clicked.
        按(行(页)[2], "挑战按钮");
        _夹具.画面.主机.Step();
        _夹具.点击(页, 按钮);
    }

    [Fact]
    public void 单场挑战上方宗门_战斗交给战斗画面_扣一点元气后重读()
    {
        var 页 = 打开();
        _战斗回复 = 战斗回复样本.单场(true, 1, 0).ToArray();

        按(行(页)[0], "挑战按钮");

        // Target rank 25, target id 250, own rank 30 and a closing 0, low bytes first.
        Assert.Equal([.. 头(论剑C.挑战子码), 25, 0, .. BitConverter.GetBytes(250L), 30, 0, 0], Assert.Single(挑战请求).Payload);
        var 播放 = Assert.Single(_战斗.播放);
        Assert.Equal(("", ""), (播放.左名, 播放.右名));
        Assert.Equal((战斗结算管理器C.论剑, 1, 1), (战斗结算管理器C.战斗类型, 战斗结算管理器C.本场战斗结算!.战斗结果, 战斗结算管理器C.客户端战斗结果));
        // The fight has only been handed over for playing, so no settlement is opened yet.
        Assert.Empty(_战斗.结算打开);
        // The reply carries no energy here; the page takes 1 from 20 itself and then reads the
        // ladder a second time.
        Assert.Equal(19, 资源管理器.元气);
        Assert.Equal(2, 信息请求数);
        Assert.True(每日任务Data.进行了还没有完成的任务);
    }

    [Fact]
    public void 十连挑战下方宗门_直接打开结算_元气取回复的值()
    {
        var 页 = 打开();
        // The trailing 7 is the energy left as the server counts it. It replaces the 20 outright,
        // where taking off ten would have given 10.
        _战斗回复 = 战斗回复样本.批量(1, (12, 0, 300)).I32(7).ToArray();

        向后挑战(页, "战十次按钮");

        Assert.Equal([.. 头(论剑C.十连子码), 31, 0, .. BitConverter.GetBytes(310L), 30, 0, 0], Assert.Single(挑战请求).Payload);
        Assert.Empty(_战斗.播放);
        var (结算, 重播) = Assert.Single(_战斗.结算打开);
        Assert.False(重播);
        Assert.Equal((12, 300), (结算.奖励list![0].奖励类型, 结算.奖励list[0].奖励num));
        Assert.Equal((战斗结算管理器C.论剑, 7, 1), (战斗结算管理器C.战斗类型, 资源管理器.元气, 信息请求数));
    }

    /// <summary>
    /// Columns are the request, the status (null for no data), the prompts and whether the ladder
    /// is read again. Statuses 101 and 102 act alike for both kinds of fight, but 103 and 104
    /// prompt and re-read only after a single fight; 111 prompts without a re-read.
    /// </summary>
    public static TheoryData<byte, int?, string[], bool> 拒绝 => new()
    {
        { 论剑C.挑战子码, null, [论剑C.信息失败提示], false },
        { 论剑C.挑战子码, 101, [论剑C.挑战人变化提示], true },
        { 论剑C.挑战子码, 102, [论剑C.排名变化提示], true },
        { 论剑C.挑战子码, 103, [论剑C.对方忙提示], true },
        { 论剑C.挑战子码, 104, [论剑C.点太快提示], true },
        { 论剑C.挑战子码, 111, [论剑C.结算时间提示], false },
        { 论剑C.挑战子码, 9, [], false },
        { 论剑C.十连子码, null, [Vestrel.Game.ui.UIManager.无应答提示], false },
        { 论剑C.十连子码, 101, [论剑C.挑战人变化提示], true },
        { 论剑C.十连子码, 102, [论剑C.排名变化提示], true },
        { 论剑C.十连子码, 103, [], false },
        { 论剑C.十连子码, 104, [], false },
        { 论剑C.十连子码, 111, [论剑C.结算时间提示], false },
    };

    [Theory]
    [MemberData(nameof(拒绝))]
    public void 服务器拒绝挑战_按状态提示与重读(byte 子码, int? 状态, string[] 提示, bool 重读)
    {
        var 页 = 打开();
        // Four seconds outlast the three-second refresh cool-down, so it cannot hide or block a
        // re-read.
        _夹具.画面.主机.Step(4f);
        _战斗回复 = 状态 is { } s ? [(byte)s] : null;

        向后挑战(页, 子码 == 论剑C.挑战子码 ? "战一次按钮" : "战十次按钮");

        Assert.Single(挑战请求);
        Assert.Equal(提示, _夹具.显示的提示());
        Assert.Equal(重读 ? 2 : 1, 信息请求数);
        Assert.Equal(20, 资源管理器.元气);
        Assert.Null(战斗结算管理器C.本场战斗结算);
        // The task counts as attempted once the request is sent, whatever the server answers.
        Assert.True(每日任务Data.进行了还没有完成的任务);
    }

    /// <summary>
    /// The cases fix the order of the checks. At 19:35 the closing time wins although lineup and
    /// energy are missing too; at 9:35 the empty lineup wins over the missing energy. Nine energy
    /// is too little for ten fights.
    /// </summary>
    [Theory]
    [InlineData("战一次按钮", 19, 0, 0, 论剑C.结算时间提示)]
    [InlineData("战一次按钮", 9, 0, 0, 论剑C.无阵容提示)]
    [InlineData("战一次按钮", 9, 1046, 0, 论剑C.元气不足提示)]
    [InlineData("战十次按钮", 9, 1046, 9, 论剑C.元气不足提示)]
    [InlineData("一键论剑按钮", 9, 1046, 0, 论剑C.元气不足提示)]
    public void 挑战前检查不过_只提示_不发请求不报任务(string 按钮, int 时, int 首位弟子, int 元气, string 提示)
    {
        var 页 = 打开();
        _夹具.此刻 = new DateTime(2024, 5, 1, 时, 35, 0);
        阵容数据.阵容ID数组[0] = 首位弟子;
        资源管理器.元气 = 元气;

        向后挑战(页, 按钮);

        Assert.Equal([提示], _夹具.显示的提示());
        Assert.Empty(挑战请求);
        Assert.DoesNotContain(_夹具.请求, q => q.SubCode == 奖励C.领取子码);
        Assert.False(每日任务Data.进行了还没有完成的任务);
    }

    [Fact]
    public void 定级赛无排名进到下一位守关人_有排名结束定级并重读()
    {
        _信息 = 定级回复(2);
        // Energy 0 shows that placement fights neither need nor cost any.
        资源管理器.元气 = 0;
        var 页 = 打开();
        // The rank after the fight is 0, so placement goes on and the progress moves from 2 to 3
        // on the page, without reading the ladder.
        _战斗回复 = 战斗回复样本.单场(false, 2, 0).I16(0).ToArray();

        按(行(页)[2], "挑战按钮");

        Assert.Equal([.. 头(论剑C.定级子码), 0], Assert.Single(挑战请求).Payload);
        Assert.Single(_战斗.播放);
        Assert.Equal((3, 0, 战斗结算管理器C.论剑), (页.定级进度, 页.当前排名, 战斗结算管理器C.战斗类型));
        var 挑战 = 行(页).Select(r => r.FindDeep("挑战按钮")!.GetComponent<Button>()!).ToList();
        // Guards before the progress are switched off, guard 3 can be fought and guard 4 has no
        // button showing.
        Assert.Equal([false, false, false, true], 挑战.Take(4).Select(b => b.Interactable));
        Assert.False(挑战[4].GameObject.ActiveSelf);

        // A rank other than 0 ends placement. The ladder reply must be swapped before the press,
        // because the re-read happens within it.
        _战斗回复 = 战斗回复样本.单场(true, 1, 0).I16(57).ToArray();
        _信息 = 排名回复();
        按(行(页)[3], "挑战按钮");

        // The re-read brings the ladder with its own rank; the best rank is the placement's.
        Assert.Equal((30, 57), (页.当前排名, 页.历史最高排名));
        Assert.True(页.面板容器["已拥有排名显示页面"].ActiveSelf);
        Assert.True(页.面板容器["定级成功面板"].ActiveSelf);
        Assert.Equal("当前排名:57", 页.文本容器["T定级排名"].Value);
        Assert.Equal(2, 信息请求数);
        Assert.Equal(0, 资源管理器.元气);
    }

    [Fact]
    public void 一键论剑看完视频领取_结算打开_加点数与提示()
    {
        月卡钩子.月卡剩余天数 = () => 1;
        var 页 = 打开();
        // After the settlement come the energy 12, the VIP level 4 and the points 3; the points
        // also end the prompt.
        _战斗回复 = 战斗回复样本.批量().I32(12).U8(4, 3).ToArray();

        向后挑战(页, "一键论剑按钮");

        var 领取 = Assert.Single(_夹具.请求, q => q.SubCode == 奖励C.领取子码).Payload;
        // The claim names the target by rank 31 only, followed by own rank 30; unlike a challenge
        // it carries no sect id.
        Assert.Equal([.. 头(奖励C.领取子码), 论剑C.一键广告类型, .. BitConverter.GetBytes(奖励C.广告随机码), 31, 0, 30, 0, 0, 0, 0], 领取);
        Assert.Empty(挑战请求);
        Assert.False(每日任务Data.进行了还没有完成的任务);
        Assert.Single(_战斗.结算打开);
        Assert.Equal((12, 4, 3), (资源管理器.元气, 资源管理器.Vip等级, 资源管理器.广告积分));
        Assert.Equal([模式回复.广告成功提示 + "3"], _夹具.显示的提示());
    }

    /// <summary>
    /// These replies all start with the success status. The ten-fold case without energy has two
    /// bytes where four are needed. Single fights report the failure with a prompt, ten-fold ones
    /// stay silent.
    /// </summary>
    public static TheoryData<string, string, byte[], string[]> 残缺 => new()
    {
        { "单场战斗块截短", "战一次按钮", 战斗回复样本.单场(true, 1, 0).ToArray()[..100], [论剑C.信息失败提示] },
        { "单场结算截短", "战一次按钮", 战斗回复样本.单场(true, 1, 0, (0, 3, 1)).ToArray()[..^3], [论剑C.信息失败提示] },
        { "单场武功不在表中", "战一次按钮", 战斗回复样本.单场(new 单位记录 { 大招ID = 130 }, true, 1, 0).ToArray(), [论剑C.信息失败提示] },
        { "十连缺元气", "战十次按钮", 战斗回复样本.批量().I16(7).ToArray(), [] },
        { "十连只有状态", "战十次按钮", [1], [] },
    };

    [Theory]
    [MemberData(nameof(残缺))]
    public void 残缺的成功回复是失败_不播放不结算不扣元气(string 情形, string 按钮, byte[] 回复, string[] 提示)
    {
        _ = 情形;
        var 页 = 打开();
        _夹具.画面.主机.Step(4f);
        _战斗回复 = 回复;

        向后挑战(页, 按钮);

        Assert.Equal(提示, _夹具.显示的提示());
        Assert.Empty(_战斗.播放);
        Assert.Empty(_战斗.结算打开);
        Assert.Null(战斗结算管理器C.本场战斗结算);
        // Battle type 0, full energy and a single ladder read mean the reply was rejected before
        // any of its effects took place.
        Assert.Equal((0, 20, 1), (战斗结算管理器C.战斗类型, 资源管理器.元气, 信息请求数));
    }

    [Fact]
    public void 定级赛缺新排名是失败_进度不变()
    {
        _信息 = 定级回复(1);
        var 页 = 打开();
        // The fight itself is complete, but its rank has one byte instead of two. It must not
        // play, which requires reading the rank before the fight is handed over.
        _战斗回复 = 战斗回复样本.单场(true, 1, 0).U8(5).ToArray();

        按(行(页)[1], "挑战按钮");

        Assert.Equal([论剑C.信息失败提示], _夹具.显示的提示());
        Assert.Empty(_战斗.播放);
        Assert.Equal((1, 0), (页.定级进度, 战斗结算管理器C.战斗类型));
    }
}
