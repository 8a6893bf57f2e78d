using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.inventory;

/// <summary>The bag read 201 against the stand-in.</summary>
[Collection(静态状态集合.名称)]
public sealed class 背包读取Tests
{
    [Fact]
    public void 重读以回复重建背包()
    {
        using var 夹具 = new 背包夹具();
        背包测试表.装入("5:9,3:1,6:2");
        // Item 3 gets a new count, 6 is reported at 0, 250 is no item, 17 is new, 5 is not listed.
        夹具.服务器.On(201, null, 11, 回复字节.状态(1).I32(4)
            .I16(3).I32(5).I16(6).I32(0).I16(250).I32(9).I16(17).I32(2).ToArray());

        Assert.True(背包config.向服务器读取背包道具列表());

        // Built from the reply alone: item 5 vanishes although 9 were held, and the records for 6
        // (count 0) and 250 (no such item) are skipped.
        Assert.Equal("3:5,17:2", 背包测试表.写(背包config.背包列表));
        Assert.Equal("17,3", 背包测试表.写ID(背包config.普通道具列表));
        Assert.Empty(背包config.盒子道具列表);
        var 请求 = Assert.Single(夹具.服务器.Requests);
        // Ten bytes follow the code 201: the player key as an eight-byte long, then two zeros.
        Assert.Equal([201, .. BitConverter.GetBytes(背包夹具.玩家key), 0, 0], 请求.Payload);
        Assert.Empty(夹具.显示的提示());
    }

    [Fact]
    public void 同一道具列两次留第一位取后一个数()
    {
        using var 夹具 = new 背包夹具();
        Assert.True(背包config.读取背包回复(回复字节.状态(1).I32(3).I16(4).I32(1).I16(7).I32(2).I16(4).I32(6).ToArray(), out var 新));

        // Item 4 arrives as 1 and later as 6. The counts aren't added to 7; the later one wins at
        // the first position.
        Assert.Equal("4:6,7:2", 背包测试表.写(新));
    }

    /// <summary>
    /// Each reply breaks at a different depth: no data, a refusing status, two of the four count
    /// bytes, one record where two were announced, two of a record's four count bytes, and a count
    /// of -1.
    /// </summary>
    public static TheoryData<string, Func<WireRequest, WireReply>> 失败回复 => new()
    {
        { "no reply", _ => WireReply.CloseWithoutData },
        { "status 0", _ => WireReply.Status(0) },
        { "count cut short", _ => WireReply.Gzip([1, 1, 0]) },
        { "fewer records than counted", _ => WireReply.Gzip(回复字节.状态(1).I32(2).I16(3).I32(5).ToArray()) },
        { "record cut short", _ => WireReply.Gzip(回复字节.状态(1).I32(1).I16(3).I16(5).ToArray()) },
        { "huge count", _ => WireReply.Gzip(回复字节.状态(1).I32(-1).I16(3).I32(5).ToArray()) },
    };

    [Theory]
    [MemberData(nameof(失败回复))]
    public void 读取失败背包不变(string 情形, Func<WireRequest, WireReply> 回复)
    {
        using var 夹具 = new 背包夹具();
        背包测试表.装入("5:9,3:1");
        夹具.服务器.On(201, 回复);

        Assert.False(背包config.向服务器读取背包道具列表(), 情形);

        // Nothing is applied halfway: in the "fewer records" case a valid 3:5 was already
        // readable, yet item 3 keeps its 1.
        Assert.Equal("5:9,3:1", 背包测试表.写(背包config.背包列表));
        Assert.Equal(["读取背包失败"], 夹具.显示的提示());
    }
}
