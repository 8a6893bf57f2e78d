using Vestrel.Game.arts;
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;
using Vestrel.Game.Tests.events;
using Vestrel.Game.Tests.modes;
using Vestrel.Game.Tests.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.arts;

/// <summary>The fragment screen: the exact requests, composing, the opponents' reply, robbing through the battle path, and the failures.</summary>
[Collection(静态状态集合.名称)]
public sealed class 武功残章Tests : IDisposable
{
    private const int 甲主动 = 武功界面夹具.甲主动;
    private readonly 武功界面夹具 _夹具 = new();
    private readonly 战斗回复样本 _战斗 = new();
    /// <summary>
    /// Reply bytes by sub-code; a missing key or a null value makes the server close without data.
    /// </summary>
    private readonly Dictionary<byte, byte[]?> _回复 = [];
    /// <summary>
    /// Counts of the six pages, where 0 means missing; by default the first missing page is index
    /// 2.
    /// </summary>
    private int[] _页 = [1, 1, 0, 1, 0, 0];

    public 武功残章Tests()
    {
        // The fixture's field initializer has already run and reset the line-up and energy, so
        // these values must be set here, after it.
        阵容数据.阵容ID数组[0] = 1046;
        资源管理器.元气 = 10;
        战斗结算管理器C.战斗类型 = 0;
        _夹具.画面.登记模块("通用奖励页面");
        图鉴模板.注册(_夹具.World.Templates);
        _夹具.服务器.On(255, 武功残章数据.子码, null, _ => 回复(残章页()));
        foreach (var 码 in new[] { 武功残章C.合成子码, 武功残章C.对手子码, 武功残章C.抢夺子码 })
            _夹具.服务器.On(255, 码, null, _ => 回复(_回复.GetValueOrDefault(码)));
    }

    public void Dispose()
    {
        // A successful rob test leaves the static battle type set, so it goes back to 0 for the
        // next test.
        战斗结算管理器C.战斗类型 = 0;
        _夹具.Dispose();
    }

    private static WireReply 回复(byte[]? 字节) => 字节 is null ? WireReply.CloseWithoutData : WireReply.Gzip(字节);

    private byte[] 残章页()
    {
        var r = 事件回复.状态(1).I16(1).I16(甲主动);
        foreach (var n in _页) r.I16(n);
        return r.ToArray();
    }

    /// <summary>
    /// Takes ids from the real table, so the names expected in the line-up text can be looked up.
    /// </summary>
    private static int 弟子(int i) => GameConfig.弟子config.GetAt(i).Key;

    private static byte[] 对手回复(string 名字, params int[] 阵容一) =>
        [.. 对手(名字, 阵容一).ToArray()];

    /// <summary>
    /// Builds status 1, a name length byte, the UTF-8 name, then three opponents of one level (10,
    /// 11, 12) and seven line-up slots, all 16-bit. Only the first opponent gets the given ids;
    /// unused slots are 0. With an empty name the reply is 2 + 3 × 16 = 50 bytes.
    /// </summary>
    private static 事件回复 对手(string 名字, int[] 阵容一)
    {
        var 字 = System.Text.Encoding.UTF8.GetBytes(名字);
        var r = 事件回复.状态(1).U8(字.Length).U8(Array.ConvertAll(字, b => (int)b));
        for (var k = 0; k < 3; k++)
        {
            r.I16(10 + k);
            for (var j = 0; j < 7; j++) r.I16(k == 0 && j < 阵容一.Length ? 阵容一[j] : 0);
        }
        return r;
    }

    /// <summary>A row's "操作0" or "操作1", then a frame.</summary>
    private void 行操作(武功残章C 屏, int 操作)
    {
        // Operation 0 composes the row's art; operation 1 opens the rob page and asks for
        // opponents.
        屏.操作数据源单行(0, 操作);
        _夹具.画面.主机.Step();
    }

    private 武功残章C 打开() => _夹具.画面.打开<武功残章C>(武功残章C.模块名);

    private byte[][] 请求(byte 子码) => _夹具.请求of(255, 子码);

    private string 文本(武功残章C 屏, string 名) => 屏.文本容器[名].Value;

    private bool 显示(武功残章C 屏, string 名) => 屏.面板容器[名].ActiveInHierarchy;

    /// <summary>
    /// The last case expects 3 only because the first rob click, made with page 3 missing, left the
    /// position there; a full set of pages does not move it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 1, 1, 1, 1 }, 0)]
    [InlineData(new[] { 1, 1, 0, 1, 0, 0 }, 2)]
    [InlineData(new[] { 1, 1, 1, 1, 1, 0 }, 5)]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1 }, 3)]
    public void 抢夺取第一个缺的页_全有时保留上次位置_请求字节(int[] 页, int 位置)
    {
        _页 = [1, 1, 1, 0, 1, 1];
        var 屏 = 打开();
        行操作(屏, 1);
        _页 = 页;
        屏.数据填充();

        行操作(屏, 1);

        Assert.Equal(位置, 屏.抢夺残章位置);
        Assert.True(显示(屏, 武功残章C.抢夺页面));
        // The first click already sent an opponents' request for position 3, so only the last one
        // is compared.
        Assert.Equal([255, 55, 甲主动, 0, (byte)位置, 0], 请求字节.字段(请求(武功残章C.对手子码)[^1]));
    }

    [Fact]
    public void 对手_有名字时只有二三是机器人_阵容只列大于零的_读不全提示且保留()
    {
        // The 0 and -1 between the two real ids must leave no trace in the line-up text, not even
        // extra spaces.
        _回复[武功残章C.对手子码] = 对手回复("青山派", 弟子(0), 0, -1, 弟子(1));
        var 屏 = 打开();
        行操作(屏, 1);

        Assert.Equal("青山派", 屏.对手1.门派名字);
        Assert.All(new[] { 1, 2, 3 }, k => Assert.True(屏.文本容器["对手" + k + "名字"].Literal));
        Assert.Equal("  " + GameConfig.get弟子元Data(弟子(0)).名字 + "  " + GameConfig.get弟子元Data(弟子(1)).名字, 文本(屏, "对手1阵容详情"));
        Assert.Equal("", 文本(屏, "对手2阵容详情"));
        Assert.Equal(["10", "11", "12"], new[] { 1, 2, 3 }.Select(k => 文本(屏, "对手" + k + "等级")));
        Assert.All(new[] { 屏.对手2, 屏.对手3 }, d => Assert.Contains(d.门派名字, GameConfig.论剑机器人名字));

        // Cutting one byte off the 50 makes the read fail at the very end, after two opponents
        // could already have been parsed, yet the old ones must stay.
        _回复[武功残章C.对手子码] = 对手回复("")[..^1];
        _夹具.画面.点(屏, "换一批对手按钮");
        Assert.Equal([武功残章C.读取失败提示], _夹具.显示的提示());
        Assert.Equal("青山派", 文本(屏, "对手1名字"));

        // An empty server name turns the first opponent into a robot as well.
        _回复[武功残章C.对手子码] = 对手回复("");
        _夹具.画面.点(屏, "换一批对手按钮");
        Assert.All(new[] { 屏.对手1, 屏.对手2, 屏.对手3 }, d => Assert.Contains(d.门派名字, GameConfig.论剑机器人名字));
        Assert.True(显示(屏, 武功残章C.抢夺页面));
    }

    /// <summary>
    /// A taken page shows its result card alone (the rob page closes): a tap on the bottom bar's
    /// bag beside the card reaches nothing and the screen stays, until the card's own button.
    /// </summary>
    [Fact]
    public void 抢夺成功的结果_点旁边的背包无效()
    {
        _回复[武功残章C.对手子码] = 对手回复("青山派");
        _回复[武功残章C.抢夺子码] = 战斗回复样本.单场(true, 1, 0).U8(1).ToArray();
        _夹具.画面.登记模块("背包");
        主页底栏.启用();
        var 屏 = 打开();
        行操作(屏, 1);
        _夹具.画面.点(屏, "抢夺按钮1");
        Assert.Equal(武功残章C.抢夺成功, 文本(屏, "T抢夺结果"));
        var 背包 = 屏.GameObject.Find(主页底栏.名)!.Find("背包")!;

        _夹具.画面.主机.Input.Click(背包);
        _夹具.画面.主机.Step();

        Assert.Equal([武功残章C.模块名], _夹具.画面.默认层显示的().Where(n => n != "战斗").ToArray());
        Assert.True(显示(屏, 武功残章C.结果页面));
        _夹具.画面.点(屏, "关闭抢夺结果页面");
        Assert.False(显示(屏, 武功残章C.结果页面));
    }

    /// <summary>
    /// Result 1 closes the rob page and re-reads the fragments; result 0 keeps the page open and
    /// asks for new opponents, hence the second opponents' request. Energy drops from 10 to 9
    /// either way.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void 抢夺_战斗交给战斗画面_扣一点元气_按结果字节显示(int 结果)
    {
        _回复[武功残章C.对手子码] = 对手回复("青山派");
        _回复[武功残章C.抢夺子码] = 战斗回复样本.单场(true, 1, 0).U8(结果).ToArray();
        var 屏 = 打开();
        行操作(屏, 1);
        var 读残章 = 请求(武功残章数据.子码).Length;

        _夹具.画面.点(屏, "抢夺按钮2");

        // The two 2s come from different places: the button pressed and the first missing page,
        // index 2.
        Assert.Equal([255, 56, 甲主动, 0, 2, 2, 0], 请求字节.字段(Assert.Single(请求(武功残章C.抢夺子码))));
        Assert.Single(_战斗.播放);
        Assert.Equal(战斗结算管理器C.武功残章, 战斗结算管理器C.战斗类型);
        Assert.Equal(9, 资源管理器.元气);
        Assert.True(显示(屏, 武功残章C.结果页面));
        Assert.Equal(结果 == 1 ? 武功残章C.抢夺成功 : 武功残章C.抢夺未成, 文本(屏, "T抢夺结果"));
        Assert.Equal(结果 != 1, 显示(屏, 武功残章C.抢夺页面));
        Assert.Equal(结果 == 1 ? 读残章 + 1 : 读残章, 请求(武功残章数据.子码).Length);
        Assert.Equal(结果 == 1 ? 1 : 2, 请求(武功残章C.对手子码).Length);
    }

    /// <summary>
    /// The last two cases hold a valid start but end early, one before the result byte and one
    /// inside the battle block.
    /// </summary>
    public static TheoryData<string, byte[]?> 抢夺失败 => new()
    {
        { "无回复", null },
        { "状态0", [0] },
        { "缺结果字节", 战斗回复样本.单场(true, 1, 0).ToArray() },
        { "战斗块不全", 战斗回复样本.单场(true, 1, 0).U8(1).ToArray()[..30] },
    };

    [Theory]
    [MemberData(nameof(抢夺失败))]
    public void 抢夺失败_提示且什么都不变(string 情形, byte[]? 回复)
    {
        // The name only labels the case in the test output.
        _ = 情形;
        _回复[武功残章C.对手子码] = 对手回复("青山派");
        _回复[武功残章C.抢夺子码] = 回复;
        var 屏 = 打开();
        行操作(屏, 1);

        _夹具.画面.点(屏, "抢夺按钮1");

        Assert.Equal([武功残章C.抢夺失败提示], _夹具.显示的提示());
        // Energy and battle type keep their starting values, so nothing may be applied until the
        // whole reply has been read.
        Assert.Equal((10, 0), (资源管理器.元气, 战斗结算管理器C.战斗类型));
        Assert.Empty(_战斗.播放);
        Assert.False(显示(屏, 武功残章C.结果页面));
    }

    [Theory]
    [InlineData(true, 10, 武功残章C.无阵容提示)]
    [InlineData(false, 0, 武功残章C.元气不足提示)]
    public void 不能挑战时不发抢夺请求(bool 无阵容, int 元气, string 提示)
    {
        if (无阵容) 阵容数据.阵容ID数组[0] = 0;
        资源管理器.元气 = 元气;
        var 屏 = 打开();
        行操作(屏, 1);

        _夹具.画面.点(屏, "抢夺按钮3");

        // No opponents' reply is scripted here, so opening the rob page may add a toast of its
        // own; the expected one is therefore searched for.
        Assert.Contains(提示, _夹具.显示的提示());
        Assert.Empty(请求(武功残章C.抢夺子码));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void 合成_成功弹出奖励并重读残章_失败只提示(bool 成功)
    {
        _页 = [1, 1, 1, 1, 0, 0];
        _回复[武功残章C.合成子码] = 成功 ? [1] : [0];
        var 屏 = 打开();
        var 读残章 = 请求(武功残章数据.子码).Length;

        行操作(屏, 0);

        Assert.Equal([255, 54, 甲主动, 0, 0], 请求字节.字段(Assert.Single(请求(武功残章C.合成子码))));
        Assert.Equal(成功, _夹具.画面.显示着("通用奖励页面"));
        if (成功)
        {
            // The reward is built from the composed art: its type, id 33 and a quantity of 1.
            var 奖励 = Assert.Single(_夹具.画面.模块界面("通用奖励页面").奖励!);
            Assert.Equal(((int)奖励类型.武功, 甲主动, 1), (奖励.奖励类型, 奖励.奖励id, 奖励.奖励num));
        }
        else
        {
            Assert.Equal([武功残章C.合成失败提示], _夹具.显示的提示());
        }
        Assert.Equal(成功 ? 读残章 + 1 : 读残章, 请求(武功残章数据.子码).Length);
    }
}
