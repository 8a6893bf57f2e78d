/*
 * Tests the use of bag items from the tap on the item to the written result. The first half checks
 * which request an item turns into and what can stop it: a sect level, an unequal number of chests
 * and keys, or an item without a route. The second half scripts replies and checks the ledger, the
 * reward popup, the bag and the panel. Most tests go through 使用, which opens the bag, sets the
 * quantity and confirms, so the bag and any scripted reply must be ready before it is called.
 */
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.inventory;

/// <summary>A confirmed item use: which request it becomes, the checks before it, and what each reply writes.</summary>
[Collection(静态状态集合.名称)]
public sealed class 道具使用Tests
{
    /// <summary>
    /// The key takes up the 8 bytes straight after the code in the expected payloads.
    /// </summary>
    private static readonly byte[] 玩家key = BitConverter.GetBytes(背包夹具.玩家key);

    /// <summary>Opens the bag, taps the item's use, raises the quantity with the plus button and confirms.</summary>
    private static void 使用(背包界面夹具 夹具, int id, int 数量)
    {
        夹具.打开背包();
        夹具.点使用(id);
        // The panel starts at a quantity of 1, so one click fewer than the wanted number is
        // needed. The assertion that follows stops the test if a limit held the quantity back.
        夹具.点("jiaB", 数量 - 1);
        Assert.Equal(数量, 夹具.背包.使用道具num);
        夹具.点("确定使用道具");
    }

    /// <summary>The payload a use of <paramref name="数量"/> of item <paramref name="id"/> sends by its route.</summary>
    private static byte[]? 预期请求(string 路由, int id, int 数量)
    {
        // The quantity is four bytes, while the item id is cast to a single byte, so it must not
        // exceed 255; the highest id used here is 200. Route 248 carries no id, so using the chest
        // (6) or the key (7) gives the same bytes. An unknown route gives null, which the caller
        // takes to mean that no request may be sent.
        var 量 = BitConverter.GetBytes(数量);
        return 路由 switch
        {
            "237" => [237, .. 玩家key, (byte)id, .. 量, 0],
            "228" => [228, .. 玩家key, (byte)id, .. 量, 0],
            "255/61" => [255, .. 玩家key, 61, (byte)id, .. 量, 0],
            "255/118" => [255, .. 玩家key, 118, (byte)id, .. 量, 0],
            "248" => [248, .. 玩家key, .. 量, 0],
            _ => null,
        };
    }

    [Theory]
    [InlineData(4, "237")]
    [InlineData(5, "237")]
    [InlineData(51, "237")]
    [InlineData(53, "237")]
    [InlineData(54, "237")]
    [InlineData(85, "237")]
    [InlineData(101, "237")]
    [InlineData(47, "228")]
    [InlineData(62, "228")]
    [InlineData(102, "228")]
    [InlineData(103, "228")]
    [InlineData(76, "228")]
    [InlineData(15, "228")]
    [InlineData(107, "228")]
    [InlineData(135, "228")]
    [InlineData(139, "228")]
    [InlineData(163, "228")]
    [InlineData(18, "228")]
    [InlineData(26, "228")]
    [InlineData(55, "255/61")]
    [InlineData(57, "255/61")]
    [InlineData(136, "255/118")]
    [InlineData(138, "255/118")]
    [InlineData(197, "255/118")]
    [InlineData(200, "255/118")]
    [InlineData(6, "248")]
    [InlineData(7, "248")]
    [InlineData(13, "")]
    [InlineData(63, "")]
    [InlineData(104, "")]
    [InlineData(16, "")]
    [InlineData(28, "")]
    public void 道具按编号走各自的请求(int id, string 路由)
    {
        // Sect level 45 meets the highest gate among these items, that of item 26, and progress
        // 200 is past the point where item 76 reports a guide step. Neither can therefore disturb
        // the routing.
        using var 夹具 = new 背包界面夹具 { 门派等级 = 45, 引导进度 = 200 };
        // Items 6 and 7 are used as a pair, so both have to be in the bag for either case.
        背包测试表.装入(id is 6 or 7 ? "6:3,7:3" : id + ":3");

        使用(夹具, id, 3);

        var 预期 = 预期请求(路由, id, 3);
        if (预期 is null) Assert.Empty(夹具.服务器.Requests);
        else Assert.Equal(预期, 夹具.唯一请求().Payload);
    }

    /// <summary>
    /// The pairs sit on either side of the gates, which are inclusive: 15 for item 20, 5 for item
    /// 18 and 45 for item 26. A refusal leaves the panel open.
    /// </summary>
    [Theory]
    [InlineData(20, 14, false)]
    [InlineData(20, 15, true)]
    [InlineData(18, 4, false)]
    [InlineData(18, 5, true)]
    [InlineData(26, 44, false)]
    [InlineData(26, 45, true)]
    public void 等级礼包要门派等级够(int id, int 等级, bool 发送)
    {
        using var 夹具 = new 背包界面夹具 { 门派等级 = 等级 };
        背包测试表.装入(id + ":1");

        使用(夹具, id, 1);

        if (发送)
        {
            Assert.Equal(预期请求("228", id, 1), 夹具.唯一请求().Payload);
        }
        else
        {
            Assert.Empty(夹具.服务器.Requests);
            Assert.Equal(["等级不足,无法开启"], 夹具.显示的提示());
            Assert.True(夹具.显示中(背包C.使用面板名));
        }
    }

    [Theory]
    [InlineData(6, 7, "金钥匙数量不足")]
    [InlineData(7, 6, "金箱子数量不足")]
    public void 金箱子与金钥匙要一样多(int id, int 另一个, string 提示)
    {
        using var 夹具 = new 背包界面夹具();
        背包测试表.装入("6:5,7:2");
        夹具.打开背包();
        夹具.点使用(id);
        // The maximum button is capped by the scarcer of the two: with 5 chests and 2 keys it
        // gives 2.
        夹具.点("zdB");
        Assert.Equal(2, 夹具.背包.使用道具num);

        // Cuts the other item down to 1 after the panel has settled on 2. Confirming must count
        // the bag again and not rely on the limit worked out earlier.
        背包config.消耗物品(另一个, 背包config.获取道具数量(另一个) - 1);
        夹具.点("确定使用道具");

        Assert.Empty(夹具.服务器.Requests);
        Assert.Equal([提示], 夹具.显示的提示());
    }

    /// <summary>
    /// Progress is only ever moved forward: 30 and 39 report 40, while 40 and 45 report nothing.
    /// The item is used in all four cases.
    /// </summary>
    [Theory]
    [InlineData(30, new[] { 40 })]
    [InlineData(39, new[] { 40 })]
    [InlineData(40, new int[0])]
    [InlineData(45, new int[0])]
    public void 玄兵机甲盒把引导推到40(int 进度, int[] 上报)
    {
        using var 夹具 = new 背包界面夹具 { 引导进度 = 进度 };
        背包测试表.装入("76:1");

        使用(夹具, 76, 1);

        Assert.Equal(上报, 夹具.上报的引导进度);
        Assert.Equal(预期请求("228", 76, 1), 夹具.唯一请求().Payload);
    }

    [Theory]
    [InlineData(20, new[] { 20 })]
    [InlineData(21, new int[0])]
    public void 新手礼包不开面板直接用一个(int 进度, int[] 引导)
    {
        using var 夹具 = new 背包界面夹具 { 引导进度 = 进度 };
        背包测试表.装入("4:1,17:2");
        夹具.打开背包();

        // This item skips the quantity panel, so the helper 使用 cannot be used. The tap alone sends
        // a request for one, although the bag holds two.
        夹具.点使用(17);

        Assert.Equal(预期请求("228", 17, 1), 夹具.唯一请求().Payload);
        Assert.False(夹具.显示中(背包C.使用面板名));
        Assert.Equal(引导, 夹具.打开的引导);
    }

    // Replies.

    [Theory]
    [InlineData(4, 120, 0, "体力=120", "使用蟠桃成功！体力恢复")]
    [InlineData(5, 50, 0, "元气=50", "使用玉蜂蜜成功！元气恢复")]
    [InlineData(51, 300, 0, "功力=300", "使用十年玄蛇胆成功！功力增加")]
    [InlineData(52, 300, 0, "功力=300", "使用百年玄蛇胆成功！功力增加")]
    [InlineData(53, 300, 0, "功力=300", "使用千年玄蛇胆成功！功力增加")]
    [InlineData(54, 60, 0, "精力=60", "使用精力丹成功！精力恢复")]
    [InlineData(85, 120, 80, "体力=120,元气=80", "使用月饼成功！体力元气恢复")]
    [InlineData(101, 120, 80, "体力=120,元气=80", "使用菊花酒成功！体力元气恢复")]
    public void 恢复道具写台账和新数量(int id, int A, int B, string 台账, string 提示)
    {
        using var 夹具 = new 背包界面夹具();
        背包测试表.装入(id + ":5");
        // The reply holds the item's new count, then the two amounts A and B. Items that restore a
        // single resource use only A, while 85 and 101 write both.
        夹具.服务器.On(237, null, 15, 回复字节.状态(1).I32(2).I32(A).I32(B).ToArray());

        使用(夹具, id, 3);

        Assert.Equal(台账, string.Join(",", 夹具.台账));
        Assert.Equal([提示], 夹具.显示的提示());
        Assert.Equal(id + ":2", 背包测试表.写(背包config.背包列表));
        Assert.False(夹具.显示中(背包C.使用面板名));
        Assert.Equal(1, 夹具.列表(0).刷新次数);
    }

    /// <summary>Scripts the reply to an item's route: "ok", "status 0", "no reply", or a reply cut short inside its fields.</summary>
    private static void 回复(背包界面夹具 夹具, int id, string 情形, byte[]? 成功 = null)
    {
        // The route comes from the screen's own lookup, so the script answers the same request the
        // item will send. An unlisted 情形 such as "cut short" falls to the last arm: the 鸡丹精 reply
        // lacks its second amount, and the others announce two rewards but hold one.
        var 路由 = 背包C.使用方式(id);
        Func<WireRequest, WireReply> 答 = 情形 switch
        {
            "ok" => _ => WireReply.Gzip(成功!),
            "status 0" => _ => WireReply.Status(0),
            "no reply" => _ => WireReply.CloseWithoutData,
            "no count" => _ => WireReply.Status(1),
            _ => _ => WireReply.Gzip(路由 switch
            {
                道具使用方式.鸡丹精 => 回复字节.状态(1).I32(2).I32(120).ToArray(),
                道具使用方式.材料包 => 回复字节.状态(1).I32(2).U8(2).奖励(0, 3, 2).ToArray(),
                _ => 回复字节.状态(1).U8(2).奖励(0, 3, 2).ToArray(),
            }),
        };
        // Code 255 is shared by several requests, so 材料包 and 盒子 are told apart by sub codes 61 and
        // 118.
        switch (路由)
        {
            case 道具使用方式.鸡丹精: 夹具.服务器.On(237, 答); break;
            case 道具使用方式.礼包: 夹具.服务器.On(228, 答); break;
            case 道具使用方式.材料包: 夹具.服务器.On(255, 61, null, 答); break;
            case 道具使用方式.盒子: 夹具.服务器.On(255, 118, null, 答); break;
            default: 夹具.服务器.On(248, 答); break;
        }
    }

    /// <summary>
    /// A row gives the bag before, the item, the quantity, the reply, the expected rewards as
    /// kind/id×count, and the bag after. Only 材料包 replies carry a new count; for the others the
    /// quantity is subtracted, so using 5 of 5 removes the entry, and 6:5,7:2 less 2 leaves just
    /// 6:3.
    /// </summary>
    public static TheoryData<string, int, int, byte[], string, string> 奖励回复 => new()
    {
        // A refining pack: its new count, then the rewards in reply order, none merged.
        { "55:4", 55, 2, 回复字节.状态(1).I32(2).U8(2).奖励(0, 32, 5).奖励(0, 32, 3).ToArray(), "0/32×5,0/32×3", "55:2" },
        // A gift pack: like rewards merge, manuals (16) never; the quantity leaves the bag.
        { "47:5", 47, 2, 回复字节.状态(1).U8(5).奖励(0, 3, 2).奖励(16, 9, 1).奖励(0, 3, 4).奖励(16, 9, 1).奖励(2, 3, 1).ToArray(),
            "0/3×6,16/9×1,16/9×1,2/3×1", "47:3" },
        { "47:5", 47, 5, 回复字节.状态(1).U8(1).奖励(0, 3, 2).ToArray(), "0/3×2", "" },
        { "136:3", 136, 1, 回复字节.状态(1).U8(2).奖励(0, 8, 1).奖励(0, 8, 2).ToArray(), "0/8×3", "136:2" },
        // The chest with its key: no merging; both counts go down by the quantity.
        { "6:5,7:2", 6, 2, 回复字节.状态(1).U8(2).奖励(0, 8, 1).奖励(0, 8, 1).ToArray(), "0/8×1,0/8×1", "6:3" },
    };

    [Theory]
    [MemberData(nameof(奖励回复))]
    public void 奖励回复交给奖励弹出并写背包(string 之前, int id, int 数量, byte[] 成功, string 奖励, string 之后)
    {
        using var 夹具 = new 背包界面夹具();
        背包测试表.装入(之前);
        回复(夹具, id, "ok", 成功);

        使用(夹具, id, 数量);

        // The rewards go to the popup only: the expected bags lose the used items and gain none of
        // the rewards.
        Assert.Equal(奖励, 夹具.弹出的奖励());
        Assert.Equal(之后, 背包测试表.写(背包config.背包列表));
        Assert.False(夹具.显示中(背包C.使用面板名));
        Assert.Equal(1, 夹具.列表(夹具.背包.当前页面).刷新次数);
        Assert.Empty(夹具.显示的提示());
    }

    /// <summary>
    /// Routes differ in what they report. Status 0 is silent except for the gift pack, and a
    /// missing reply gives the general no-answer text for items 4 and 55 but a message of their own
    /// for the others.
    /// </summary>
    [Theory]
    [InlineData(4, "no reply", Vestrel.Game.ui.UIManager.无应答提示)]
    [InlineData(4, "status 0", "")]
    [InlineData(4, "cut short", "")]
    [InlineData(55, "no reply", Vestrel.Game.ui.UIManager.无应答提示)]
    [InlineData(55, "status 0", "")]
    [InlineData(55, "cut short", "")]
    [InlineData(47, "no reply", "使用礼包失败")]
    [InlineData(47, "status 0", "使用礼包失败")]
    [InlineData(47, "cut short", "使用礼包失败")]
    [InlineData(47, "no count", "使用礼包失败")]
    [InlineData(136, "no reply", "使用盒子失败")]
    [InlineData(136, "status 0", "")]
    [InlineData(136, "cut short", "使用盒子失败")]
    [InlineData(6, "no reply", "使用金钥匙箱子失败")]
    [InlineData(6, "status 0", "")]
    [InlineData(6, "cut short", "使用金钥匙箱子失败")]
    public void 失败的使用什么都不改面板留着(int id, string 情形, string 提示)
    {
        using var 夹具 = new 背包界面夹具();
        // The bag holds at least two of every item tried, and equal numbers of chests and keys, so
        // no local check stops the use and the failure comes from the reply.
        背包测试表.装入("4:5,55:4,47:5,136:3,6:2,7:2");
        回复(夹具, id, 情形);

        使用(夹具, id, 2);

        Assert.Equal(提示 == "" ? [] : [提示], 夹具.显示的提示());
        Assert.Null(夹具.弹出的奖励());
        Assert.Empty(夹具.台账);
        Assert.Equal("4:5,55:4,47:5,136:3,6:2,7:2", 背包测试表.写(背包config.背包列表));
        // The panel stays open after a failure, whereas a successful use closes it.
        Assert.True(夹具.显示中(背包C.使用面板名));
    }
}
