/*
 * Tests the arena shop page against a scripted server, from opening the page, through its shop
 * tab, to pressing a row's exchange button. The handlers set up in the constructor look at _商店 and
 * _兑换 only when a request arrives, so a test sets the shop reply before the page opens and the
 * exchange reply before the press. A null field makes the server close without data. Tests that
 * need a filled shop go through 打开 and then compare the requests, the page's numbers and the
 * fixture's records.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.modes;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.events;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.modes;

/// <summary>The arena shop: its information read once, the rows with their limits and rank gates, exchanges of goods and furnace brews.</summary>
[Collection(静态状态集合.名称)]
public sealed class 论剑商店Tests : IDisposable
{
    /// <summary>
    /// Row positions counted from zero; the exchange request carries the same number as its last
    /// byte.
    /// </summary>
    private const int 炼制 = 5;
    private const int 名次十 = 14;
    private const int 大论剑丹 = 8;

    private readonly 核心夹具 _夹具 = new();
    private byte[]? _商店;
    private byte[]? _兑换;

    public 论剑商店Tests()
    {
        丹药表钩子.丹药名字 = _ => "大论剑丹";
        论剑模板.注册(_夹具.World.Templates);
        // A lone status byte of 0 brings no score, which is why 打开 writes the score to the page
        // itself.
        _夹具.服务器.On(255, 论剑C.信息子码, 11, [0]);
        _夹具.服务器.On(255, 论剑C.商店子码, 11, _ => _商店 is null ? WireReply.CloseWithoutData : WireReply.Gzip(_商店));
        _夹具.服务器.On(255, 论剑C.兑换子码, 11, _ => _兑换 is null ? WireReply.CloseWithoutData : WireReply.Gzip(_兑换));
    }

    public void Dispose() => _夹具.Dispose();

    /// <summary>Furnace level and experience, the best rank, then five exchanges of the brew and none of the rest.</summary>
    private static byte[] 商店回复(int 最高排名, int 等级 = 2, int 经验 = 40)
    {
        // Five header bytes (status, level, experience, two for the rank) come before the
        // four-byte counts, one for each entry of the shop table.
        var r = 事件回复.状态(1).U8(等级, 经验).I16(最高排名);
        for (var i = 0; i < GameConfig.论剑商店Dic.Count; i++) r.I32(i == 炼制 ? 5 : 0);
        return r.ToArray();
    }

    private 论剑C 打开(int 最高排名 = 40, int 积分 = 30000)
    {
        _商店 = 商店回复(最高排名);
        _夹具.打开(论剑C.模块名);
        var 页 = _夹具.界面<论剑C>(论剑C.模块名);
        // Set before the tab is pressed, since the score text and the row checks that follow
        // depend on it.
        页.论剑积分 = 积分;
        _夹具.画面.主机.Step();
        _夹具.点击(页, "商店tab");
        return 页;
    }

    /// <summary>
    /// The container's first child is not a goods row; skipping it makes index i the i-th shop
    /// entry. Destroyed rows may still be listed after a rebuild, so they are dropped.
    /// </summary>
    private List<GameObject> 行(论剑C 页) =>
        页.GameObject.FindDeep("商店父物体")!.Children.Skip(1).Where(c => !c.IsDestroyed).ToList();

    private static string 字(GameObject 行, string 名) => 行.FindDeep(名)!.GetComponent<Text>()!.Value;

    private static Button 兑换钮(GameObject 行) => 行.FindDeep("兑换按钮")!.GetComponent<Button>()!;

    [Fact]
    public void 首次打开读商店_选商店页建出每项_售罄置灰()
    {
        var 页 = 打开();

        // Opening alone sends both requests, ladder information first; pressing the tab adds none.
        var 子码 = _夹具.请求.Select(q => q.SubCode).ToList();
        Assert.Equal([论剑C.信息子码, 论剑C.商店子码], 子码);
        Assert.Equal([255, .. BitConverter.GetBytes(核心夹具.玩家key), 论剑C.商店子码, 0], _夹具.请求.Last().Payload);
        Assert.Equal((2, 40, 40), (页.炼丹炉等级, 页.当前炼丹炉经验, 页.历史最高排名));
        Assert.True(页.面板容器["商店页面"].ActiveSelf);
        Assert.False(页.面板容器["论剑页面"].ActiveSelf);
        // Experience 40 of 100 leaves 60 to go and fills the bar to 0.4.
        Assert.Equal(("当前积分:30000", "距离获得格外奖励所需经验60", "40/100"),
            (页.文本容器["T商店积分"].Value, 页.文本容器["T距离额外奖励经验"].Value, 页.文本容器["T炼丹炉经验"].Value));
        Assert.Equal(0.4f, 页.Slider容器["S炼丹炉经验条"].Value, 3);

        var 行们 = 行(页);
        Assert.Equal(GameConfig.论剑商店Dic.Count, 行们.Count);
        Assert.Equal(["炼制培养丹", "精炼培养丹", "精制培养丹", "大论剑丹", "100培养丹"], new[] { 5, 6, 7, 8, 14 }.Select(i => 字(行们[i], "兑换名字")));
        // Row 5 has used 5 of 5, so its button is off although 30000 points would cover its price
        // of 2000. Row 6 has a count of 0 and stays open.
        Assert.Equal(("(5/5)", "兑换积分:2000"), (字(行们[炼制], "限制次数"), 字(行们[炼制], "兑换积分")));
        Assert.False(兑换钮(行们[炼制]).Interactable);
        Assert.Equal("按钮开关[1]", 兑换钮(行们[炼制]).GameObject.GetComponent<Image>()!.Sprite);
        Assert.True(兑换钮(行们[6]).Interactable);

        // Showing the page again reads nothing more.
        页.GameObject.SetActive(false);
        页.GameObject.SetActive(true);
        Assert.Equal(2, _夹具.请求.Count());
    }

    /// <summary>
    /// The three failures are no data, a refusing status, and a success that ends before the rank.
    /// Each must leave 商店已读取 false, because that flag decides whether the next showing reads again.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 1, 2, 40 })]
    public void 商店读取失败_下次显示再读(byte[]? 回复)
    {
        _商店 = 回复;
        _夹具.打开(论剑C.模块名);
        var 页 = _夹具.界面<论剑C>(论剑C.模块名);
        Assert.False(页.商店已读取);

        _商店 = 商店回复(40);
        页.GameObject.SetActive(false);
        页.GameObject.SetActive(true);
        _夹具.画面.主机.Step();

        // Only the shop is asked for a second time; the ladder information is not, even though its
        // reply was a bare 0.
        Assert.Equal([论剑C.信息子码, 论剑C.商店子码, 论剑C.商店子码], _夹具.请求.Select(q => q.SubCode));
        Assert.Equal((2, 40, true), (页.炼丹炉等级, 页.历史最高排名, 页.商店已读取));
    }

    /// <summary>
    /// The gate on row 14 takes best ranks 1 to 10: 10 still passes, 11 does not, and 0 means no
    /// rank yet and is refused too.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void 名次兑换要最高排名达到要求(int 最高排名, bool 可换)
    {
        var 页 = 打开(最高排名);
        Assert.Equal(可换, 兑换钮(行(页)[名次十]).Interactable);
    }

    [Fact]
    public void 炼丹得培养丹入包_积分与次数立即变化()
    {
        var 页 = 打开();
        // Ten pills, no 舍利子, then the furnace's new level 3 and experience 0, which the page takes
        // over as sent.
        _兑换 = 事件回复.状态(1).I32(10).I32(0).U8(3, 0).ToArray();

        兑换钮(行(页)[6]).OnClick.Invoke();

        Assert.Equal([255, .. BitConverter.GetBytes(核心夹具.玩家key), 论剑C.兑换子码, 6], _夹具.请求.Last().Payload);
        Assert.True(页.面板容器["炼丹成功面板"].ActiveSelf);
        Assert.Equal(("培养丹:10", ""), (页.文本容器["T获得培养丹"].Value, 页.文本容器["T获得舍利子"].Value));
        Assert.Equal(["背包 3 10"], _夹具.记录.Where(r => r.StartsWith("背包", StringComparison.Ordinal)));
        // 30000 less the row's price of 10000 leaves 20000, and the row's count goes from 0 to 1
        // without another shop read.
        Assert.Equal((20000, 1, 3, 0), (页.论剑积分, 页.商店已兑换次数![6], 页.炼丹炉等级, 页.当前炼丹炉经验));
        Assert.Equal("(1/3)", 字(行(页)[6], "限制次数"));
    }

    [Fact]
    public void 普通商品经通用奖励弹窗发放一行_不显示炼丹面板()
    {
        var 页 = 打开(积分: 300000);
        // The two 99s must not reach the bag: this row's goods are granted through the common
        // reward page instead. Its price of 220000 leaves 80000.
        _兑换 = 事件回复.状态(1).I32(99).I32(99).U8(2, 40).ToArray();

        兑换钮(行(页)[大论剑丹]).OnClick.Invoke();

        Assert.False(页.面板容器["炼丹成功面板"].ActiveSelf);
        Assert.DoesNotContain(_夹具.记录, r => r.StartsWith("背包", StringComparison.Ordinal));
        Assert.Equal(80000, 页.论剑积分);
        Assert.True(_夹具.管理器.UI已打开字典.ContainsKey("通用奖励页面"));
    }

    /// <summary>
    /// The cut reply holds both amounts and the level 3 but lacks the experience byte. The level
    /// must still be 2 afterwards, so nothing is applied until the whole reply has been read.
    /// </summary>
    public static TheoryData<string, byte[]?, string[]> 兑换失败 => new()
    {
        { "无回复", null, [论剑C.兑换失败提示] },
        { "拒绝", [2], [] },
        { "截短", [1, 10, 0, 0, 0, 0, 0, 0, 0, 3], [论剑C.兑换失败提示] },
    };

    [Theory]
    [MemberData(nameof(兑换失败))]
    public void 兑换失败不改积分与次数(string 情形, byte[]? 回复, string[] 提示)
    {
        _ = 情形;
        var 页 = 打开();
        _兑换 = 回复;

        兑换钮(行(页)[6]).OnClick.Invoke();

        Assert.Equal(提示, _夹具.显示的提示());
        Assert.Equal((30000, 0, 2), (页.论剑积分, 页.商店已兑换次数![6], 页.炼丹炉等级));
        Assert.DoesNotContain(_夹具.记录, r => r.StartsWith("背包", StringComparison.Ordinal));
    }

    [Fact]
    public void 积分不足只提示不发请求()
    {
        // 19999 is below the price of row 7, so the page refuses by itself.
        var 页 = 打开(积分: 19999);

        兑换钮(行(页)[7]).OnClick.Invoke();

        Assert.Equal([论剑C.积分不足提示], _夹具.显示的提示());
        Assert.DoesNotContain(_夹具.请求, q => q.SubCode == 论剑C.兑换子码);
    }

    [Theory]
    [InlineData("无回复")]
    [InlineData("截短")]
    public void 商店信息读不了提示(string 情形)
    {
        // Twenty bytes end inside the fourth count (5 + 3 × 4 = 17). The level 2 was already
        // readable, yet the page must keep its level of 1 and have no counts.
        _商店 = 情形 == "无回复" ? null : 商店回复(3)[..20];
        _夹具.打开(论剑C.模块名);
        var 页 = _夹具.界面<论剑C>(论剑C.模块名);
        Assert.Equal([论剑C.商店失败提示], _夹具.显示的提示());
        Assert.Null(页.商店已兑换次数);
        Assert.Equal(1, 页.炼丹炉等级);
    }

    [Fact]
    public void 炼丹炉奖励页_二级起才有舍利子一行()
    {
        var 页 = 打开();
        _夹具.点击(页, "查看炼丹炉奖励按钮");
        Assert.True(页.面板容器["炼丹炉升级奖励页面"].ActiveSelf);
        Assert.Equal("40/100", 页.文本容器["T炼丹炉升级经验"].Value);
        Assert.True(页.文本容器["T炼丹炉舍利子"].GameObject.ActiveSelf);
    }
}
