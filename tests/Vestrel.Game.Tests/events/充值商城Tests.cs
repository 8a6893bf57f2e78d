/*
 * Drives the top-up shop screen through scripted replies for its tiers, state, claims and points
 * exchange. The ten tiers are split into five in the outer room and five in the inner one, and the
 * inner room opens only when the outer five are claimed. On first show the screen reads tiers and
 * then state; later shows read only the state. Claiming the last inner tier makes it read the
 * state again, which brings the player back to the outer room for a new round. Replies have to be
 * registered before the screen is opened.
 */
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.events;

/// <summary>The cumulative top-up shop: its reads, the two rooms and their bars, tier claims and the points shop.</summary>
[Collection(静态状态集合.名称)]
public sealed class 充值商城Tests
{
    /// <summary>
    /// The thresholds the screen holds until a tier reply arrives: indexes 0 to 4 are the outer
    /// room, 5 to 9 the inner room.
    /// </summary>
    private static readonly int[] 默认额度 = [3000, 6000, 12000, 15000, 20000, 25000, 30000, 35000, 40000, 50000];

    /// <summary>A 255/169 reply.</summary>
    private static byte[] 状态(int 累计, int 积分, int 重置, int[] 外, int[] 内) =>
        事件回复.状态(1).I32(累计).I32(积分).U8(重置).U8(外).U8(内).ToArray();

    /// <summary>A 255/170 reply: every tier with its threshold and, here, two rewards (an item and 灵石) with 16-bit counts.</summary>
    private static byte[] 档位(int[] 额度)
    {
        var 回复 = 事件回复.状态(1);
        // For k = 2 this writes the threshold, a count of 2, then 0:3:3 and 4:0:300, 15 bytes per
        // tier in all.
        for (var k = 0; k < 额度.Length; k++) 回复.I32(额度[k]).U8(2).U8(0).I16(3).I16(k + 1).U8(4).I16(0).I16(100 * (k + 1));
        return 回复.ToArray();
    }

    private static readonly int[] 未领 = [0, 0, 0, 0, 0];
    private static readonly int[] 全领 = [1, 1, 1, 1, 1];

    /// <summary>
    /// Only the state reply gets a setter, since the tests change the state between reads but not
    /// the tiers.
    /// </summary>
    private static GameObject 打开(商贾夹具 夹具, byte[]? 状态回复, byte[]? 档位回复, out Action<byte[]?> 设状态)
    {
        设状态 = 夹具.事件.可变回复(255, 充值商城C.状态子码, 11, 状态回复);
        夹具.事件.可变回复(255, 充值商城C.档位子码, 11, 档位回复);
        return 夹具.打开(充值商城C.模块名);
    }

    /// <summary>
    /// Looks at the whole parent chain, so an element inside a hidden room counts as hidden even if
    /// it is switched on itself.
    /// </summary>
    private static bool 显示(GameObject 界面, string 名) => 界面.FindDeep(名)!.ActiveInHierarchy;

    /// <summary>
    /// Destroyed rows can still be among the children; leaving them out keeps index j on the rows
    /// now shown.
    /// </summary>
    private static List<GameObject> 预览(GameObject 界面) => 界面.FindDeep("预览父物体")!.Children.Where(c => !c.IsDestroyed).ToList();

    private static void 选(GameObject 界面, int j) => 预览(界面)[j].GetChild(2)!.GetComponent<Button>()!.OnClick.Invoke();

    [Fact]
    public void 首次读档位再读状态_之后每次只读状态_回复写入()
    {
        using var 夹具 = new 商贾夹具();
        // Doubled thresholds show that the reply replaced the defaults. With 13000, tier 0 (6000)
        // is claimed, tier 1 (12000) can be claimed and has the red dot, and tier 2 (24000) is out
        // of reach.
        var 额度 = 默认额度.Select(v => v * 2).ToArray();
        var 界面 = 打开(夹具, 状态(13000, 80, 0, [1, 0, 0, 0, 0], 未领), 档位(额度), out _);
        var 屏 = 界面.GetComponent<充值商城C>()!;
        夹具.重新打开(充值商城C.模块名);

        Assert.Equal([170, 169, 169], 夹具.事件.请求().Select(p => (int)p[9]));
        Assert.All(夹具.事件.请求(), p => Assert.Equal([255, .. 事件夹具.键, p[9], 0], p));
        Assert.Equal(额度, 屏.消费额度列表);
        Assert.Equal(["0:3:3", "4:0:300"], 屏.累充额度兑换物品config[2].Select(r => r.奖励类型 + ":" + r.奖励id + ":" + r.奖励num));
        Assert.Equal((13000, 80), (屏.累计充值元宝, 屏.游商积分));
        Assert.Equal("累计充值灵石:13000", 商贾夹具.字(界面, "T累计充值灵石"));
        Assert.Equal("12000", 商贾夹具.字(界面, "T固定档位1"));
        Assert.Equal("13000/40000", 商贾夹具.字(界面, "T进度值"));
        Assert.Equal([true, false, false, false, false], Enumerable.Range(0, 5).Select(i => 显示(界面, "已领取" + i)));
        Assert.Equal([false, true, true, true, true], Enumerable.Range(0, 5).Select(i => 显示(界面, "领取固定奖励" + i)));
        Assert.Equal([false, true, false, false, false], Enumerable.Range(0, 5).Select(i => 显示(界面, "宝箱红点" + i)));
    }

    /// <summary>
    /// Has to stay below 未领, because static fields are initialised in the order they are written.
    /// </summary>
    private static readonly byte[] 有值状态 = 状态(9000, 5, 0, [1, 1, 0, 0, 0], 未领);

    /// <summary>
    /// Tripled thresholds differ from the defaults, so an accepted tier reply is visible. Cutting
    /// the last byte with [..^1] tests that a nearly complete reply is not applied in part.
    /// </summary>
    public static TheoryData<string, byte[]?, byte[]?, string[]> 读取失败 => new()
    {
        { "状态无回复", null, 档位(默认额度.Select(v => v * 3).ToArray()), ["兑换商品失败"] },
        { "状态失败", [0], 档位(默认额度.Select(v => v * 3).ToArray()), [] },
        { "状态过短", 有值状态[..^1], 档位(默认额度.Select(v => v * 3).ToArray()), ["兑换商品失败"] },
        { "档位无回复", 有值状态, null, ["兑换商品失败"] },
        { "档位失败", 有值状态, [0], [] },
        { "档位过短", 有值状态, 档位(默认额度.Select(v => v * 3).ToArray())[..^1], ["兑换商品失败"] },
    };

    [Theory]
    [MemberData(nameof(读取失败))]
    public void 读取失败或过短不改任何值(string 情形, byte[]? 状态回复, byte[]? 档位回复, string[] 提示)
    {
        using var 夹具 = new 商贾夹具();
        var 界面 = 打开(夹具, 状态回复, 档位回复, out _);
        var 屏 = 界面.GetComponent<充值商城C>()!;

        Assert.Equal(提示, 夹具.事件.显示的提示());
        var 档位坏 = 情形.StartsWith("档位", StringComparison.Ordinal);
        // The two reads are independent: a bad tier reply leaves the default thresholds while the
        // state still arrives as 9000, 5 and two claimed tiers, and a bad state reply still lets
        // the tiers in.
        Assert.Equal(档位坏 ? 默认额度 : 默认额度.Select(v => v * 3), 屏.消费额度列表);
        Assert.Equal(档位坏, 屏.累充额度兑换物品config.All(l => l.Count == 0));
        Assert.Equal(档位坏 ? (9000, 5, 2) : (0, 0, 0), (屏.累计充值元宝, 屏.游商积分, 屏.档位奖励领取情况.Sum()));
    }

    /// <summary>
    /// 3000 is 30 steps of a hundred and gives 0.18, or 0.006 a step in that stretch. The last row
    /// has one reset, so only 10000 of the 60000 counts and the inner bar stays at 0.
    /// </summary>
    public static TheoryData<int, int, int[], float, float> 进度 => new()
    {
        { 3000, 0, 未领, 0.18f, 0f },
        { 0, 0, 未领, 0f, 0f },
        { 30000, 0, 全领, 1.492f, 0.3551f },
        { 60000, 1, 未领, 0.5235f, 0f },
    };

    [Theory]
    [MemberData(nameof(进度))]
    public void 两根进度条按每百灵石一段累加(int 累计, int 重置, int[] 外, float 外室, float 内室)
    {
        using var 夹具 = new 商贾夹具();
        var 界面 = 打开(夹具, 状态(累计, 0, 重置, 外, 未领), 档位(默认额度), out _);
        var 屏 = 界面.GetComponent<充值商城C>()!;

        Assert.Equal(外室, 屏.get进度值(), 0.0005f);
        Assert.Equal(内室, 屏.get内室进度值(), 0.0005f);
        Assert.Equal(累计 - 50000 * 重置, 屏.当前累计充值元宝);
    }

    [Fact]
    public void 外室未领完进不了内室_领取的检查_成功后标记并弹出两行()
    {
        using var 夹具 = new 商贾夹具();
        夹具.事件.服务器.On(255, 充值商城C.领取子码, 12, [1]);
        // One reset leaves 10000 for this round: tier 1 (6000) is reached, tier 2 (12000) is not,
        // and tier 0 is already claimed. The choices below meet these three cases.
        var 界面 = 打开(夹具, 状态(60000, 0, 1, [1, 0, 0, 0, 0], 未领), 档位(默认额度), out _);
        var 屏 = 界面.GetComponent<充值商城C>()!;

        商贾夹具.点(界面, "进入内室按钮");
        商贾夹具.点(界面, "领取固定奖励2");
        Assert.Equal(["数量:3", "数量:300"], 预览(界面).Select(r => r.GetChild(1)!.GetComponent<Text>()!.Value));
        Assert.Equal(["0", "1"], 预览(界面).Select(r => r.GetChild(2)!.Name));
        Assert.Equal("6000", 商贾夹具.字(界面, "T灵玉返利数量"));
        选(界面, 1);
        屏.预览档位奖励(0);
        选(界面, 0);
        屏.预览档位奖励(1);
        选(界面, 1);

        Assert.Equal(["未领取完全部宝箱前，无法进入密室", "您还不能领取该奖励", "该奖励已领取", "领取成功"], 夹具.事件.显示的提示());
        // The last two bytes are the tier and the chosen reward row; the refused attempts sent no
        // claim.
        Assert.Equal([255, .. 事件夹具.键, 173, 1, 1], 夹具.事件.请求().Last());
        // The chosen row gives 100 × 2 = 200, and the 灵玉 rebate for the 6000 tier comes on top as
        // a second line.
        Assert.Equal(["4:0:200,5:0:3000"], 夹具.事件.弹出的奖励);
        Assert.Equal([1, 1, 0, 0, 0], 屏.档位奖励领取情况);
        Assert.True(显示(界面, "已领取1"));
        Assert.False(显示(界面, "礼包预览"));
        Assert.True(显示(界面, "外室界面"));
    }

    [Fact]
    public void 领完第五个内室宝箱_提示重置_重读状态并回到外室()
    {
        using var 夹具 = new 商贾夹具();
        夹具.事件.服务器.On(255, 充值商城C.领取子码, 12, [1]);
        var 界面 = 打开(夹具, 状态(52000, 0, 0, 全领, [1, 1, 1, 1, 0]), 档位(默认额度), out var 设状态);
        var 屏 = 界面.GetComponent<充值商城C>()!;
        商贾夹具.点(界面, "进入内室按钮");
        Assert.True(显示(界面, "内室界面"));
        Assert.Equal("52000/50000", 商贾夹具.字(界面, "T内室进度值"));
        Assert.True(显示(界面, "内室宝箱红点4"));
        // Set before the claim, because the claim itself triggers the new read. It reports one
        // reset, so 52000 − 50000 leaves 2000 and all ten tiers are open again.
        设状态(状态(52000, 0, 1, 未领, 未领));

        屏.预览档位奖励(9);
        选(界面, 0);

        // The rebate is not a fixed share of the threshold: 20000 for the 50000 tier, but 3000 for
        // the 6000 tier.
        Assert.Equal(["0:3:10,5:0:20000"], 夹具.事件.弹出的奖励);
        Assert.True(显示(界面, "重置提示页面"));
        Assert.Equal(2, 夹具.事件.请求().Count(p => p[9] == 充值商城C.状态子码));
        Assert.True(显示(界面, "外室界面"));
        Assert.False(显示(界面, "内室界面"));
        Assert.Equal(2000, 屏.当前累计充值元宝);
        Assert.Equal(未领, 屏.档位奖励领取情况);
        Assert.True(显示(界面, "进入内室按钮"));
    }

    [Theory]
    [InlineData(new byte[] { 0 })]
    [InlineData(null)]
    public void 领取失败不标记(byte[]? 回复)
    {
        using var 夹具 = new 商贾夹具();
        夹具.事件.可变回复(255, 充值商城C.领取子码, 12, 回复);
        // 5000 is above the first threshold of 3000, so the check passes and the failure comes
        // from the reply. Status 0 and no reply end alike, with the preview still open for another
        // try.
        var 界面 = 打开(夹具, 状态(5000, 0, 0, 未领, 未领), 档位(默认额度), out _);
        var 屏 = 界面.GetComponent<充值商城C>()!;
        屏.预览档位奖励(0);
        选(界面, 0);

        Assert.Equal(["领取失败"], 夹具.事件.显示的提示());
        Assert.Equal(未领, 屏.档位奖励领取情况);
        Assert.Empty(夹具.事件.弹出的奖励);
        Assert.True(显示(界面, "礼包预览"));
    }

    [Theory]
    [InlineData(0, 3, 3, "0:3:3")]
    [InlineData(1, 1, 1, "16:205:7")]
    public void 积分商店兑换_秘诀弹出自带数量_其余弹出兑换数量(int 行号, int 点加, int 期望数量, string 弹出)
    {
        using var 夹具 = new 商贾夹具();
        var 服 = 夹具.事件;
        奖励名字查询.名字 = (类型, id, _) => 类型 + "_" + id;
        // Two goods come first, each with type, id, amount and price; their remaining exchange
        // counts, 5 and 1, follow together after both.
        服.服务器.On(255, 充值商店数据.子码, 11,
            事件回复.状态(1).I16(2).U8(0).I16(3).I16(1).I32(10).U8(16).I16(205).I16(7).I32(25).I16(5).I16(1).ToArray());
        服.服务器.On(255, 充值商城C.兑换子码, 15, [1]);
        var 界面 = 打开(夹具, 状态(0, 40, 0, 未领, 未领), 档位(默认额度), out _);
        var 屏 = 界面.GetComponent<充值商城C>()!;
        商贾夹具.点(界面, "进入商店按钮");
        Assert.Equal("剩余可用积分:40", 商贾夹具.字(界面, "T商店积分"));

        屏.操作数据源单行(行号, 0);
        // The quantity starts at 1. Row 0 goes up three and down one to 3; row 1 stays at 1, as
        // one exchange is left and 40 points pay for only one at 25.
        for (var i = 0; i < 点加; i++) 商贾夹具.点(界面, "兑换jiaB");
        if (行号 == 0) 商贾夹具.点(界面, "兑换jianB");
        商贾夹具.点(界面, "确定兑换按钮");

        Assert.Equal([255, .. 事件夹具.键, 172, (byte)行号, 0, (byte)期望数量, 0, 0], 服.请求().Last());
        Assert.Equal([弹出], 服.弹出的奖励);
        Assert.Equal(["兑换成功"], 服.显示的提示());
        var 行 = (充值商店数据.运行data_)GameMainData.instance!.获取单行数据(充值商店数据.编号, 行号)!;
        Assert.Equal(行号 == 0 ? 2 : 0, 行.剩余兑换数量);
        Assert.Equal(40 - 行.兑换积分 * 期望数量, 屏.游商积分);
        Assert.Equal("剩余可用积分:" + 屏.游商积分, 商贾夹具.字(界面, "T商店积分"));
        Assert.False(显示(界面, "兑换面板"));

        // After the first case 10 points are left, too few for a price of 25. After the second,
        // row 1 has no exchanges left and is refused as soon as it is picked.
        屏.操作数据源单行(1, 0);
        if (行号 == 1) Assert.Equal("剩余兑换次数不足", 服.显示的提示().Last());
        else
        {
            商贾夹具.点(界面, "兑换jia10B");
            商贾夹具.点(界面, "确定兑换按钮");
            Assert.Equal("剩余积分不足", 服.显示的提示().Last());
        }
    }

    [Fact]
    public void 倒计时_活动不在今日列表显示已结束()
    {
        using var 夹具 = new 商贾夹具();
        var 界面 = 打开(夹具, 状态(0, 0, 0, 未领, 未领), 档位(默认额度), out _);
        夹具.事件.画面.主机.Step(0.05f);
        Assert.Equal("活动已结束", 商贾夹具.字(界面, "T活动结束倒计时"));

        // 49 hours and 5 seconds is 2 days, 1 hour, 0 minutes and 5 seconds. The countdown takes
        // its end from entry 1600 of today's list, not from the shop's own state reply.
        var 回复 = 事件回复.状态(1).I16(1).I16(1600).I64(0).I64(夹具.事件.现在.AddHours(49).AddSeconds(5).Ticks / TimeSpan.TicksPerSecond).I16(0).I16(0);
        Assert.True(活动工具C.今日活动列表返回处理(回复.U8(0, 0, 0, 0, 1).ToArray()));
        夹具.重新打开(充值商城C.模块名);
        夹具.事件.画面.主机.Step(0.05f);
        Assert.Equal("2天1小时0分钟5秒后活动结束", 商贾夹具.字(界面, "T活动结束倒计时"));
    }
}
