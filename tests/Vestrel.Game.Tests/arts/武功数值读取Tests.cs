/*
 * Checks how the numbers of an art kind are fetched on first lookup, parsed and kept in
 * 武功数值config. Replies are queued on a fake server, get武功数值Data is called, and the request bytes,
 * the fields and the table are compared; the last test goes through the game server link instead.
 * An active kind answers with 19 bytes and a passive one with 87. A failed fetch stores nothing
 * and throws, so the next lookup asks again.
 */
using System.Buffers.Binary;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.tables;
using Vestrel.Game.tables;
using Vestrel.StandIn;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.Tests.arts;

[Collection(静态表集合.名称)]
public sealed class 武功数值读取Tests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each starts with emptied tables and an empty
    /// reply queue.
    /// </summary>
    private readonly 假服务器 _server = 武功夹具.重新构建();

    /// <summary>An active kind's reply: strength, growth, cast chance, refinement bonus.</summary>
    private static byte[] 主动回复(short id, float 初始, float 成长, int 释放率, float 精研, byte status = 1, int length = 19)
    {
        // 1 status byte, a 2-byte kind and four 4-byte numbers make 19.
        var reply = new byte[19];
        reply[0] = status;
        BinaryPrimitives.WriteInt16LittleEndian(reply.AsSpan(1), id);
        BinaryPrimitives.WriteSingleLittleEndian(reply.AsSpan(3), 初始);
        BinaryPrimitives.WriteSingleLittleEndian(reply.AsSpan(7), 成长);
        BinaryPrimitives.WriteInt32LittleEndian(reply.AsSpan(11), 释放率);
        BinaryPrimitives.WriteSingleLittleEndian(reply.AsSpan(15), 精研);
        // Cutting the finished reply gives the truncated cases without changing the bytes before
        // the cut.
        return reply[..length];
    }

    /// <summary>A passive kind's reply: the 21 floats 1, 2, ... 21.</summary>
    private static byte[] 属性回复(short id, int length = 87)
    {
        var reply = new byte[87];
        reply[0] = 1;
        BinaryPrimitives.WriteInt16LittleEndian(reply.AsSpan(1), id);
        // Each float holds its own place in the order, so two swapped fields would be noticed.
        for (var i = 0; i < 21; i++) BinaryPrimitives.WriteSingleLittleEndian(reply.AsSpan(3 + 4 * i), i + 1);
        return reply[..length];
    }

    [Fact]
    public void An_active_kind_is_asked_for_once_with_request_255_82()
    {
        _server.回复.Enqueue(主动回复(30, 100.5f, 12.25f, 35, 1.5f));

        var n = get武功数值Data(30);

        // Code 255, eight bytes, sub-code 82, then the kind from offset 10 with its low byte
        // first.
        Assert.Equal([255, 0xEF, 0xCD, 0xAB, 0x89, 0x67, 0x45, 0x23, 0x01, 82, 30, 0, 0], Assert.Single(_server.请求));
        Assert.Equal((100.5f, 12.25f, 35, 1.5f), (n.初始强度, n.成长强度, n.武功释放率, n.精研每级加成));
        Assert.Equal((0f, 0f), (n.攻击加成, n.破招成长));

        var art = new 武功运行Data { Id = 30, 武功等级 = 2 };
        // Level 2 adds one growth step: 100.5 + 12.25 = 112.75, which reads as 112 with the
        // fraction dropped.
        Assert.Equal(("极易发动", 112f, "0%"), (art.T发动概率, art.当前武功强度, art.T攻击加成));
        // The art object found its numbers in the table, so no second request was made.
        Assert.Single(_server.请求);
        Assert.Empty(_server.提示);
    }

    [Fact]
    public void A_passive_kind_reads_its_21_numbers_in_wire_order()
    {
        _server.回复.Enqueue(属性回复(1));

        var n = get武功数值Data(1);

        float[] 读出 = [n.攻击加成, n.攻击成长, n.防御加成, n.防御成长, n.内力加成, n.内力成长, n.血量加成, n.血量成长, n.暴击,
            n.暴击成长, n.闪避, n.闪避成长, n.命中, n.命中成长, n.格挡, n.格挡成长, n.防暴, n.防暴成长, n.破招, n.破招成长, n.精研每级加成];
        Assert.Equal(Enumerable.Range(1, 21).Select(i => (float)i), 读出);
        Assert.Equal((0f, 0f, 0), (n.初始强度, n.成长强度, n.武功释放率));
    }

    /// <summary>
    /// No reply, a zero status, replies cut short, a passive kind answered at the active length,
    /// and two complete replies that name kind 200 or 0 instead of the one asked for.
    /// </summary>
    public static TheoryData<int, byte[]?> 坏回复 => new()
    {
        { 30, null },
        { 30, 主动回复(30, 1, 2, 3, 4, status: 0) },
        { 30, 主动回复(30, 1, 2, 3, 4, length: 18) },
        { 30, new byte[] { 1, 30 } },
        { 1, 属性回复(1, length: 86) },
        { 1, 属性回复(1, length: 19) },
        { 30, 主动回复(200, 1, 2, 3, 4) },
        { 30, 主动回复(0, 1, 2, 3, 4) },
    };

    [Theory]
    [MemberData(nameof(坏回复))]
    public void A_failed_fetch_stores_nothing_fails_the_lookup_and_is_asked_again(int id, byte[]? reply)
    {
        _server.回复.Enqueue(reply);

        var e = Assert.Throws<表查询异常>(() => get武功数值Data(id));

        Assert.Equal(("武功数值config", id.ToString(System.Globalization.CultureInfo.InvariantCulture)), (e.表名, e.键));
        Assert.Equal(["读取武功属性失败"], _server.提示);
        Assert.Empty(武功数值config);

        // The second lookup succeeds and brings the requests to two, so the failure was not
        // remembered.
        _server.回复.Enqueue(id == 1 ? 属性回复(1) : 主动回复(30, 1, 2, 3, 4));
        get武功数值Data(id);
        Assert.Equal(2, _server.请求.Count);
    }

    [Fact]
    public void A_reply_is_kept_under_the_kind_it_names_and_never_replaces_a_kind()
    {
        // The reply to a lookup of 30 names 31: it is stored under 31, and the lookup of 30 still
        // fails.
        _server.回复.Enqueue(主动回复(31, 50, 5, 20, 1));
        Assert.Throws<表查询异常>(() => get武功数值Data(30));

        // Kind 31 is already held, so this 999 is ignored and the strength stays 50.
        _server.回复.Enqueue(主动回复(31, 999, 5, 20, 1));
        Assert.Throws<表查询异常>(() => get武功数值Data(32));

        Assert.Equal(["31"], 武功数值config.Keys);
        Assert.Equal(50f, get武功数值Data(31).初始强度);
    }

    [Fact]
    public void Through_the_game_server_link_the_numbers_come_from_the_server_once()
    {
        using var 环境 = new 传输环境();
        存档控制器.重置();
        GameConfig.行读取 = 表行读取器.经游戏服务器();
        // The handler reads the kind at offset 10 and knows 30 alone; other kinds get status 0.
        环境.服务器.On(255, 82, 13, request =>
            BinaryPrimitives.ReadInt16LittleEndian(request.Payload.AsSpan(10)) == 30
                ? WireReply.Gzip(主动回复(30, 80, 8, 100, 2))
                : WireReply.Status(0));

        Assert.Equal("必发动", new 武功运行Data { Id = 30 }.T发动概率);
        // 80 + 8 for one level above the first. This second object reuses the numbers fetched for
        // the first.
        Assert.Equal(88f, new 武功运行Data { Id = 30, 武功等级 = 2 }.当前武功强度);
        var 请求 = Assert.Single(环境.服务器.Requests);
        Assert.Equal((13, (byte?)82), (请求.Length, 请求.SubCode));

        Assert.Throws<表查询异常>(() => get武功数值Data(31));
        Assert.Equal(["toast 读取武功属性失败"], 环境.界面.调用);
        Assert.Equal(2, 环境.服务器.Requests.Count);
    }
}
