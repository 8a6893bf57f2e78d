/*
 * Tests the fragrance shop, which joins two prize wheels and a points shop on one screen. Opening
 * sends two reads, one for wheel counts and one for purchase counts; 打开 scripts both and returns
 * setters to replace them. Spins and purchases are checked locally first, and results are written
 * from the reply. The engine's random function is replaced by one returning 随机, so the wheel's
 * stop can be predicted. Bag, disciples and balances are static.
 */
using Vestrel.Game.adventure;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.Game.Tests.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.adventure;

/// <summary>The fragrance shop: the reads, the spin checks and prices, the wheel's stop, the shop's limits and failures.</summary>
[Collection(静态状态集合.名称)]
public sealed class 香香商店Tests : IDisposable
{
    private readonly 奇遇夹具 f = new();
    /// <summary>
    /// Read by the random function on each call, so a test can set it after construction.
    /// </summary>
    private int 随机 = 2;

    public 香香商店Tests()
    {
        香香商店模板.注册(f.画面.World.Templates);
        表夹具.重新构建();
        // Gives the soul item's disciple a talent skill, which the item description prints.
        GameConfig.弟子成长config.Set(香香商店C.魂魄弟子.ToString(System.Globalization.CultureInfo.InvariantCulture), new 弟子成长数据 { 天赋武功id = 1 });
        武功Config.初始化配置();
        背包config.重置();
        新弟子数据C.创建();
        // Ignores the requested range, so tests must choose a value that suits the wheel.
        引擎随机数.范围函数 = (_, _) => 随机;
    }

    /// <summary>
    /// The bag and the random function are static and would otherwise carry over into the next
    /// test.
    /// </summary>
    public void Dispose()
    {
        f.Dispose();
        背包config.重置();
        引擎随机数.重置();
    }

    private static byte[] 转盘(int 培养丹, int 功力, int 积分) => 事件回复.状态(1).U8(培养丹, 功力).I32(积分).ToArray();

    /// <summary>
    /// Pads the purchase counts with zeros to the eleven the read expects; more than eleven
    /// arguments would ask for a negative array length and throw.
    /// </summary>
    private static byte[] 商店(int 积分, params int[] 次数) => 事件回复.状态(1).I32(积分).U8([.. 次数, .. new int[11 - 次数.Length]]).ToArray();

    /// <summary>
    /// The two returned setters change what the next read of each kind receives, not what the open
    /// screen already holds. The counts start at item 1: the fourth one passed ends up in
    /// 商品已兑换次数[4].
    /// </summary>
    private (香香商店C 屏, Action<byte[]?> 转盘回复, Action<byte[]?> 商店回复) 打开(int 培养丹 = 0, int 功力 = 0, int 积分 = 100, params int[] 次数)
    {
        var a = f.回复(香香商店C.转盘读取码, null, 10, 转盘(培养丹, 功力, 积分));
        var b = f.回复(香香商店C.商店读取码, null, 10, 商店(积分, 次数));
        return (f.打开<香香商店C>(香香商店C.模块名), a, b);
    }

    private static byte[] 转盘结果(int 所得, int 积分, int 元宝, int 金叶子) => 事件回复.状态(1).I16(所得).I32(积分).I32(元宝).I32(金叶子).ToArray();

    /// <summary>
    /// The price rises with the spins already made: 0 for the first, 15 after three and 30 after
    /// ten.
    /// </summary>
    [Theory]
    [InlineData(0, "0/10", "0")]
    [InlineData(10, "10/10", "30")]
    public void 读取两次_计数与价格(int 已转, string 次数, string 价格)
    {
        var (屏, _, _) = 打开(已转, 3, 77);

        Assert.Equal([[香香商店C.转盘读取码, 0], [香香商店C.商店读取码, 0]], f.请求());
        Assert.Equal((次数, 价格, "3/10", "15"), (奇遇夹具.文本(屏, "T培养丹转盘今日次数"), 奇遇夹具.文本(屏, "T培养丹本次消耗元宝"),
            奇遇夹具.文本(屏, "T功力转盘今日次数"), 奇遇夹具.文本(屏, "T功力本次消耗元宝")));
        Assert.Equal(77, 屏.香香积分);
        Assert.False(奇遇C.奇遇资源加载中);
    }

    /// <summary>
    /// The first pair is full length with status 0. The second has status 1 but lacks three bytes
    /// of the points, and the last of the eleven purchase counts.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 5, 5, 9, 0, 0, 0 }, new byte[] { 0, 9, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(new byte[] { 1, 5, 5, 9 }, new byte[] { 1, 9, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 })]
    public void 读取失败或短回复_之前的值不变(byte[] 转盘回复, byte[] 商店回复)
    {
        var (屏, a, b) = 打开(2, 4, 300, 0, 0, 0, 3);
        a(转盘回复);
        b(商店回复);

        // Sends both reads again, now answered by the bad replies.
        屏.数据填充();

        Assert.Equal((2, 4, 300, 3), (屏.今日已转培养丹次数, 屏.今日已转功力点次数, 屏.香香积分, 屏.商品已兑换次数[4]));
        Assert.Empty(f.显示的提示());
    }

    /// <summary>
    /// Funds are 元宝 plus 金叶子. Five spins from zero go out with 25 + 25 but not with 25 + 24. After
    /// eight spins the five-spin mode is cut to the two left, and there 55 is enough while 54 is
    /// not. 发出次数 0 means that no spin request is sent.
    /// </summary>
    [Theory]
    [InlineData("转培养丹按钮", 1, 0, false, 0, 0, 1, null)]
    [InlineData("转功力按钮", 2, 0, true, 25, 25, 5, null)]
    [InlineData("转培养丹按钮", 1, 0, true, 25, 24, 0, "灵石不足!")]
    [InlineData("转功力按钮", 2, 8, true, 10, 50, 2, null)]
    [InlineData("转培养丹按钮", 1, 8, true, 54, 0, 0, "灵石不足!")]
    [InlineData("转培养丹按钮", 1, 8, true, 55, 0, 2, null)]
    [InlineData("转功力按钮", 2, 10, false, 1000, 0, 0, "今日次数已用完!")]
    public void 转盘前检查_价格用灵石加灵玉(string 按钮, int 类型, int 已转, bool 五次, int 元宝, int 金叶子, int 发出次数, string? 提示)
    {
        资源管理器.元宝 = 元宝;
        资源管理器.金叶子 = 金叶子;
        var (屏, _, _) = 打开(已转, 已转);
        // Each spin that gets through is refused, so its only prompt is the failure text.
        f.回复(香香商店C.转盘请求码, null, 12, [0]);
        f.点(屏, "打开积分转盘按钮");
        if (五次) f.点(屏, "一键五次按钮");

        f.点(屏, 按钮);

        var 请求 = f.请求();
        // After the request code come wheel type and spin count, with the count already cut to
        // what the day allows.
        if (发出次数 > 0) Assert.Equal([香香商店C.转盘请求码, (byte)类型, (byte)发出次数, 0], 请求[^1]);
        else Assert.Equal(2, 请求.Length);
        Assert.Equal(提示 is null ? ["转盘失败！"] : [提示], f.显示的提示());
    }

    [Fact]
    public void 所得不在任何格上_转盘照样停下并放开()
    {
        随机 = 2;
        资源管理器.元宝 = 100;
        资源管理器.金叶子 = 0;
        var (屏, _, _) = 打开(1, 0, 100);
        // 7777 matches no cell; without a way to stop anyway the wheel would keep turning and the
        // screen would stay locked.
        f.回复(香香商店C.转盘请求码, null, 12, 转盘结果(7777, 112, 90, 0));
        f.点(屏, "打开积分转盘按钮");
        f.点(屏, "转转盘按钮");
        f.点(屏, "转转盘按钮");

        f.画面.主机.Advance(3f);

        Assert.False(屏.转盘中);
        Assert.True(屏.面板容器["转盘结果页面"].ActiveSelf);
    }

    /// <summary>
    /// The same gain of 3 can stop on different cells: random value 2 leads to cell 0 and 8 to cell
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(8, 2)]
    public void 单次转盘_停在显示所得的格_然后显示结果(int r, int 停格)
    {
        随机 = r;
        资源管理器.元宝 = 100;
        资源管理器.金叶子 = 0;
        var (屏, _, _) = 打开(1, 0, 100);
        f.回复(香香商店C.转盘请求码, null, 12, 转盘结果(3, 112, 90, 0));
        f.点(屏, "打开积分转盘按钮");

        f.点(屏, "转转盘按钮");
        // The second press comes while the wheel turns and must not spend again; the count of
        // three requests below is two reads and one spin.
        f.点(屏, "转转盘按钮");
        Assert.True(屏.转盘中);
        Assert.False(屏.面板容器["转盘结果页面"].ActiveSelf);

        // Three seconds are enough for the wheel to stop; before that the result page must stay
        // hidden.
        f.画面.主机.Advance(3f);

        Assert.Equal(3, f.请求().Length);
        Assert.Equal((false, 停格, 2), (屏.转盘中, 屏.last培养丹index, 屏.今日已转培养丹次数));
        Assert.True(屏.面板容器["转盘结果页面"].ActiveSelf);
        Assert.True(屏.图容器[香香商店C.高亮名(1, 停格)].GameObject.ActiveSelf);
        // The points shown are the difference between reply and old total, 112 - 100 = 12.
        Assert.Equal("培养丹:3\n天元:12", 奇遇夹具.文本(屏, "T转盘所得"));
        Assert.Equal((3, 112, 90, "2/10", "10"), (背包config.获取道具数量(3), 屏.香香积分, 资源管理器.元宝, 奇遇夹具.文本(屏, "T转盘今日次数"), 奇遇夹具.文本(屏, "T本次消耗元宝")));
    }

    [Fact]
    public void 五次转功力_结果立即显示_功力与计数增加()
    {
        资源管理器.元宝 = 100;
        资源管理器.功力num = 5;
        var (屏, _, _) = 打开(0, 7, 100);
        // The reply carries the gain, then new totals: 12 is added to 功力num (5 + 12 = 17), while
        // 150, 40 and 20 replace the old values.
        f.回复(香香商店C.转盘请求码, null, 12, 转盘结果(12, 150, 40, 20));
        f.点(屏, "打开积分转盘按钮");
        f.点(屏, "切换功力转盘按钮");
        f.点(屏, "一键五次按钮");

        f.点(屏, "转转盘按钮");

        // Seven of ten spins are used, so a five-spin press sends 3.
        Assert.Equal([香香商店C.转盘请求码, 2, 3, 0], f.请求()[^1]);
        Assert.Equal((false, 10, 17, 40, 20), (屏.转盘中, 屏.今日已转功力点次数, 资源管理器.功力num, 资源管理器.元宝, 资源管理器.金叶子));
        // No time has been advanced: a multiple spin skips the turning wheel.
        Assert.True(屏.面板容器["转盘结果页面"].ActiveSelf);
        Assert.Equal("功力点:12\n天元:50", 奇遇夹具.文本(屏, "T转盘所得"));
        Assert.Equal("10/10", 奇遇夹具.文本(屏, "T功力转盘今日次数"));
    }

    [Fact]
    public void 五次标记_只在五次模式开着时显示_再开转盘面板也一样()
    {
        var (屏, _, _) = 打开();
        var 勾 = 屏.按钮容器["一键五次按钮"]!.GameObject.Find("勾")!;
        f.点(屏, "打开积分转盘按钮");
        // Evaluated anew at each call, so it compares the current mode with the current check
        // mark.
        var 看 = () => (屏.一键五次, 勾.ActiveSelf);

        f.点(屏, "一键五次按钮");
        Assert.Equal((true, true), 看());
        f.点(屏, "关闭积分转盘按钮");
        // Opening the panel again switches the five-spin mode off, as does the refill below, and
        // the mark must follow.
        f.点(屏, "打开积分转盘按钮");
        Assert.Equal((false, false), 看());
        f.点(屏, "一键五次按钮");
        Assert.Equal((true, true), 看());
        f.点(屏, "一键五次按钮");
        Assert.Equal((false, false), 看());
        f.点(屏, "一键五次按钮");
        屏.数据填充();
        Assert.Equal((false, false), 看());
    }

    /// <summary>
    /// The last case is one byte short: a gain of 3, points 112 and 90 arrive whole, the final
    /// amount does not.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 3, 0, 112, 0, 0, 0, 90, 0, 0, 0, 0, 0, 0 })]
    public void 转盘失败或短回复_提示且不变_可再转(byte[]? 回复)
    {
        资源管理器.元宝 = 100;
        资源管理器.金叶子 = 7;
        var (屏, _, _) = 打开(1, 0, 100);
        f.回复(香香商店C.转盘请求码, null, 12, 回复);
        f.点(屏, "打开积分转盘按钮");

        f.点(屏, "转培养丹按钮");
        Assert.Equal(["转盘失败！"], f.显示的提示());
        Assert.Equal((false, 1, 100, 100, 7, 0), (屏.转盘中, 屏.今日已转培养丹次数, 屏.香香积分, 资源管理器.元宝, 资源管理器.金叶子, 背包config.获取道具数量(3)));

        // A failed spin must release the wheel, so this press sends again: two reads plus two
        // spins.
        f.点(屏, "转培养丹按钮");
        Assert.Equal(4, f.请求().Length);
    }

    [Fact]
    public void 商店限购_第五次之后超过最大购买次数()
    {
        // Three of item 4's five daily purchases are used, leaving two.
        var (屏, _, _) = 打开(0, 0, 1000, 0, 0, 0, 3);
        f.回复(香香商店C.购买请求码, null, 11, [1]);
        f.点(屏, "打开积分商店按钮");
        var 行 = 屏.面板容器["商品父物体"];
        Assert.Equal("无兑换限制", 行.GetChild(0)!.GetChild(1)!.GetComponent<Vestrel.Engine.UI.Text>()!.Value);
        Assert.Equal("每天2次", 行.GetChild(4)!.GetChild(1)!.GetComponent<Vestrel.Engine.UI.Text>()!.Value);

        屏.点击兑换道具(4);
        f.点(屏, "购买道具按钮");
        屏.点击兑换道具(4);
        f.点(屏, "购买道具按钮");
        Assert.Contains("兑换成功!", f.显示的提示());
        屏.点击兑换道具(4);
        // Called directly, so the limit is tested in the method itself and not only through the
        // button's state.
        屏.点击购买方法();

        Assert.Equal([香香商店C.购买请求码, 4, 0], f.请求()[^1]);
        Assert.Equal(4, f.请求().Length);
        // Two purchases at 50 points each turn 1000 into 900; item 4 of the shop puts 41 in the
        // bag.
        Assert.Equal((900, 5, 2), (屏.香香积分, 屏.商品已兑换次数[4], 背包config.获取道具数量(41)));
        Assert.Equal("每天0次", 行.GetChild(4)!.GetChild(1)!.GetComponent<Vestrel.Engine.UI.Text>()!.Value);
        Assert.Equal("您当前持有天元900个", 奇遇夹具.文本(屏, "T剩余香囊"));
    }

    [Fact]
    public void 服务器报已购满_不发送且提示()
    {
        // Here the limit comes from the read alone, with no purchase made on this screen before.
        var (屏, _, _) = 打开(0, 0, 1000, 0, 0, 0, 5);

        屏.点击兑换道具(4);
        屏.点击购买方法();

        Assert.Equal(2, f.请求().Length);
        Assert.Equal(["超过最大购买次数!"], f.显示的提示());
    }

    /// <summary>
    /// The soul costs 400 points, so 399 is refused locally. A refused or missing reply shows no
    /// prompt and leaves the points alone.
    /// </summary>
    [Theory]
    [InlineData(399, new byte[] { 1 }, "天元个数不足!", 0)]
    [InlineData(400, new byte[] { 1 }, "兑换成功!", 1)]
    [InlineData(400, new byte[] { 0 }, null, 0)]
    [InlineData(400, null, null, 0)]
    public void 魂魄商品_天元检查与失败(int 积分, byte[]? 回复, string? 提示, int 魂魄)
    {
        var (屏, _, _) = 打开(0, 0, 积分);
        f.回复(香香商店C.购买请求码, null, 11, 回复);
        f.点(屏, "打开积分商店按钮");

        屏.点击兑换道具(8);
        屏.点击购买方法();

        Assert.Equal(积分 >= 400 ? 3 : 2, f.请求().Length);
        Assert.Equal(提示 is null ? [] : [提示], f.显示的提示());
        Assert.Equal(魂魄, 新弟子数据C.instance!.查询弟子魂魄数量byID(香香商店C.魂魄弟子));
        // One formula serves all cases: a success gives 400 - 400 = 0, and without a soul the
        // points stay whole.
        Assert.Equal((积分 - 400 * 魂魄, 魂魄), (屏.香香积分, 屏.商品已兑换次数[8]));
        // The item page closes only after a successful purchase.
        Assert.Equal(魂魄 == 0, 屏.面板容器["道具信息页面"].ActiveSelf);
        Assert.Contains("\n天赋武功:", 奇遇夹具.文本(屏, "T道具简介"));
    }
}
