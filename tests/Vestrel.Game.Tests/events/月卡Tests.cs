/*
 * Checks the monthly card's data layer without opening a screen: 月卡数据 sends its reads and claims
 * to the fixture's server and keeps the result in static members. A read (255/89) has to come
 * before a claim, since the claim checks use the days left and the claim flags it stored. The hook
 * 事件台账钩子.设置元气精力Max is replaced by a list, so a test sees each maximum set and how often.
 */
using Vestrel.Game.events;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.events;

/// <summary>The monthly card's read, the pool maxima it sets, its claims and its shop link.</summary>
[Collection(静态状态集合.名称)]
public sealed class 月卡Tests
{
    /// <summary>
    /// The maximum depends on whether days are left, not on how many: 1 gives 30, while 0 and -3
    /// both give 12.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(0, 12)]
    [InlineData(-3, 12)]
    public void 读取设定两个上限(int 天数, int 上限)
    {
        using var 夹具 = new 事件夹具();
        var 设定 = new List<int>();
        事件台账钩子.设置元气精力Max = 设定.Add;
        夹具.服务器.On(255, 89, 11, 事件回复.状态(1).I32(天数).U8(1, 0).U8(0).U8(0).ToArray());

        Assert.True(月卡数据.向服务器读取资源());

        Assert.Equal([上限], 设定);
        Assert.Equal(天数, 月卡数据.月卡剩余天数);
        Assert.Equal((1, 0), (月卡数据.今日月卡奖励领取情况, 月卡数据.本月月卡礼包领取情况));
        Assert.Empty(月卡数据.每日奖励list);
        Assert.Equal([255, .. BitConverter.GetBytes(事件夹具.玩家key), 89, 0], Assert.Single(夹具.服务器.Requests).Payload);
    }

    [Fact]
    public void 读取两个奖励列表_失败或过短则不变()
    {
        using var 夹具 = new 事件夹具();
        var 设定 = new List<int>();
        事件台账钩子.设置元气精力Max = 设定.Add;
        byte[] 回复 = [];
        // The reply is looked up at each request, so 读 can swap it between reads.
        夹具.服务器.On(255, 89, 11, _ => Vestrel.Wire.WireReply.Gzip(回复));
        bool 读(byte[] r)
        {
            回复 = r;
            return 月卡数据.向服务器读取资源();
        }

        Assert.True(读(事件回复.状态(1).I32(20).U8(0, 0).U8(1).奖励(4, 0, 100).U8(2).奖励(0, 3, 50).奖励(19, 1, 1).ToArray()));
        Assert.Equal(["4:0:100"], 月卡数据.每日奖励list.Select(r => r.奖励类型 + ":" + r.奖励id + ":" + r.奖励num));
        Assert.Equal(2, 月卡数据.月卡礼包奖励list.Count);

        Assert.False(读([0]));
        // The second list announces one reward and holds none. Its 0 days would have set 12, so
        // the lone 30 below shows that nothing is applied until the whole reply is parsed.
        Assert.False(读(事件回复.状态(1).I32(0).U8(0, 0).U8(1).奖励(4, 0, 100).U8(1).ToArray()));

        Assert.Equal(20, 月卡数据.月卡剩余天数);
        Assert.Equal(2, 月卡数据.月卡礼包奖励list.Count);
        Assert.Equal([30], 设定);
        Assert.Equal(["读取失败!", "读取失败!"], 夹具.显示的提示());
    }

    [Fact]
    public void 领取的检查与回复()
    {
        using var 夹具 = new 事件夹具();
        var 次 = 0;
        // The first read reports 0 days and makes the monthly claim fail locally; the second
        // reports 5. Refused claims send nothing, hence 4 requests: two reads and two claims.
        夹具.服务器.On(255, 89, 11, _ => Vestrel.Wire.WireReply.Gzip(++次 == 1
            ? 事件回复.状态(1).I32(0).U8(0, 0).U8(0).U8(0).ToArray()
            : 事件回复.状态(1).I32(5).U8(0, 0).U8(0).U8(0).ToArray()));
        夹具.服务器.On(255, 90, 11, 事件回复.状态(1).U8(1).奖励(5, 0, 30).ToArray());
        夹具.服务器.On(255, 91, 11, 事件回复.状态(1).U8(1).奖励(0, 3, 100).ToArray());
        Assert.True(月卡数据.向服务器读取资源());

        Assert.False(月卡数据.领取每月());
        Assert.True(月卡数据.向服务器读取资源());
        Assert.True(月卡数据.领取每月());
        Assert.False(月卡数据.领取每月());
        Assert.True(月卡数据.领取每日());
        Assert.False(月卡数据.领取每日());

        Assert.Equal(["0:3:100", "5:0:30"], 夹具.弹出的奖励);
        Assert.Equal(["请赞助月卡后领取", "本月礼包已领取", "今日奖励已领取"], 夹具.显示的提示());
        Assert.Equal(4, 夹具.服务器.Requests.Count);
    }

    [Fact]
    public void 商店链接附上编码后的玩家key()
    {
        using var 夹具 = new 事件夹具();
        Vestrel.Game.core.存档控制器.Instance.当前角色.账号 = "10 86&x";
        Assert.Null(月卡数据.商店链接(new Dictionary<string, string>()));
        // The space becomes %20 and the ampersand %26, so an account name cannot break up the
        // query.
        Assert.Equal("https://shop.example/card?custom_order_id=10%2086%26x007",
            月卡数据.商店链接(new Dictionary<string, string> { [月卡数据.商店链接名] = "https://shop.example/card?custom_order_id=" }));
    }
}
