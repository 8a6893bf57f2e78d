/*
 * Checks how growth and equipment value rows missing from the static tables are fetched from a
 * server on first lookup. 假服务器 stands in for the connection: its reader records each request and
 * takes the next scripted reply, and the test class installs it after rebuilding the tables. Tests
 * queue a reply, do a lookup, then check the bytes sent, the row stored and the message shown.
 * Failed replies must leave the table empty and the lookup repeatable.
 */
using System.Buffers.Binary;
using Vestrel.Game.tables;
using static Vestrel.Game.tables.GameConfig;

namespace Vestrel.Game.Tests.tables;

/// <summary>A request sender that records what it was sent and answers from a script.</summary>
internal sealed class 假服务器
{
    public readonly List<byte[]> 请求 = [];
    public readonly Queue<byte[]?> 回复 = new();
    public readonly List<string> 提示 = [];

    /// <summary>
    /// The default player code has eight different bytes, so a wrong byte order in the request
    /// shows up at once.
    /// </summary>
    public 表行读取器 读取器(long 玩家码 = 0x0123_4567_89AB_CDEF) => new(Send, () => 玩家码, 提示.Add);

    private byte[]? Send(byte[] request)
    {
        请求.Add(request);
        // With nothing queued the sender answers null, the same as a failed exchange, so an
        // unexpected extra request makes the lookup fail.
        return 回复.Count > 0 ? 回复.Dequeue() : null;
    }
}

[Collection(静态表集合.名称)]
public class 表行读取Tests
{
    private readonly 假服务器 _server = new();

    public 表行读取Tests()
    {
        表夹具.重新构建();
        // 行读取 is static, so the reader set here is seen by all code that uses the tables; this is
        // one reason these tests must not run in parallel.
        行读取 = _server.读取器();
    }

    /// <summary>
    /// Builds a growth reply, little-endian: status at 0, id at 1, eight floats from 3, the talent
    /// art id at 35, the first level-up experience at 39 and the tag at 43, 44 bytes in all. The
    /// length checks leave out fields that do not fit, so a shorter reply can be made; it needs at
    /// least 3 bytes for the id.
    /// </summary>
    private static byte[] 成长回复(byte status, short id, int 一级升级经验 = 100, int length = 44)
    {
        var reply = new byte[length];
        reply[0] = status;
        BinaryPrimitives.WriteInt16LittleEndian(reply.AsSpan(1), id);
        float[] values = [10, 20, 30, 40, 1, 2, 3, 4];
        for (var i = 0; i < values.Length && 3 + 4 * i + 4 <= length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(reply.AsSpan(3 + 4 * i), values[i]);
        if (length >= 39) BinaryPrimitives.WriteInt32LittleEndian(reply.AsSpan(35), 77);
        if (length >= 43) BinaryPrimitives.WriteInt32LittleEndian(reply.AsSpan(39), 一级升级经验);
        if (length >= 44) reply[43] = 5;
        return reply;
    }

    private static byte[] 数值回复(byte status, short id, int 初始, int 成长, int length = 11)
    {
        // The buffer holds at least the 11 bytes the writes need; the cut to the wanted length
        // comes afterwards, so a 10-byte reply loses only the last byte of the growth value.
        var reply = new byte[Math.Max(length, 11)];
        reply[0] = status;
        BinaryPrimitives.WriteInt16LittleEndian(reply.AsSpan(1), id);
        BinaryPrimitives.WriteInt32LittleEndian(reply.AsSpan(3), 初始);
        BinaryPrimitives.WriteInt32LittleEndian(reply.AsSpan(7), 成长);
        return reply[..length];
    }

    [Fact]
    public void A_missing_growth_row_is_asked_for_once_and_lands_field_by_meaning()
    {
        _server.回复.Enqueue(成长回复(1, 1000));

        var row = get弟子基础成长Data(1000);

        var request = Assert.Single(_server.请求);
        // After the lead byte come the player code, low byte first, the request code 80 and the
        // id: 1000 is 0x03E8, sent as E8 03. Value rows use code 81.
        Assert.Equal([255, 0xEF, 0xCD, 0xAB, 0x89, 0x67, 0x45, 0x23, 0x01, 80, 0xE8, 0x03, 0], request);
        // The row's own id field stays 0; the row is known only by its key, "1000".
        Assert.Equal((0, 10f, 20f, 30f, 40f), (row.id, row.初始攻, row.初始防, row.初始血, row.初始内));
        Assert.Equal((1f, 2f, 3f, 4f), (row.攻成长, row.防成长, row.血成长, row.内成长));
        Assert.Equal((77, 100, 5), (row.天赋武功id, row.一级升级经验, row.标签));
        Assert.Equal(["1000"], 弟子成长config.Keys);

        get弟子基础成长Data(1000);
        Assert.Single(_server.请求);
        Assert.Empty(_server.提示);
    }

    /// <summary>
    /// No reply, a refusing status, a reply one byte short, and a success status with nothing
    /// behind it: the reader must reject each before adding a row.
    /// </summary>
    public static TheoryData<byte[]?> 坏成长回复 => new()
    {
        null,
        成长回复(0, 1000),
        成长回复(1, 1000, length: 43),
        new byte[] { 1 },
    };

    [Theory]
    [MemberData(nameof(坏成长回复))]
    public void A_failed_growth_fetch_adds_nothing_fails_the_lookup_and_is_asked_again(byte[]? reply)
    {
        _server.回复.Enqueue(reply);

        var e = Assert.Throws<表查询异常>(() => get弟子基础成长Data(1000));

        Assert.Equal(("弟子成长config", "1000"), (e.表名, e.键));
        Assert.Equal(["读取弟子成长属性失败"], _server.提示);
        Assert.Empty(弟子成长config);

        // A failure is not remembered: the same id is asked for again, and a good reply then fills
        // the table.
        _server.回复.Enqueue(成长回复(1, 1000));
        Assert.Equal(10f, get弟子基础成长Data(1000).初始攻);
        Assert.Equal(2, _server.请求.Count);
    }

    [Fact]
    public void With_no_server_wired_a_lookup_fails_cleanly()
    {
        行读取 = 表行读取器.无服务器;
        Assert.Throws<表查询异常>(() => get弟子基础成长Data(1000));
        Assert.Throws<表查询异常>(() => get装备数值Data(1205));
    }

    [Fact]
    public void A_reply_for_another_id_is_stored_under_that_id_and_never_replaces_a_row()
    {
        _server.回复.Enqueue(成长回复(1, 1001, 一级升级经验: 100));
        Assert.Throws<表查询异常>(() => get弟子基础成长Data(1000));
        Assert.Equal(["1001"], 弟子成长config.Keys);

        // The second reply repeats id 1001 with other experience. The stored 100 must survive, and
        // the exception must be the lookup's own, not the ArgumentException that adding a key
        // twice raises.
        _server.回复.Enqueue(成长回复(1, 1001, 一级升级经验: 999));
        Assert.Throws<表查询异常>(() => get弟子基础成长Data(1002));
        Assert.Equal(100, get弟子基础成长Data(1001).一级升级经验);
    }

    [Fact]
    public void Adding_a_growth_row_twice_is_an_error()
    {
        添加弟子成长配置项("1000", 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11);
        var row = 弟子成长config["1000"];
        // The add method takes blood, attack, defence, inner, while the reply carries attack,
        // defence, blood, inner. Passing wire values straight through would mix up the stats.
        Assert.Equal((1f, 2f, 3f, 4f), (row.初始血, row.初始攻, row.初始防, row.初始内));
        Assert.Equal((5f, 6f, 7f, 8f), (row.血成长, row.攻成长, row.防成长, row.内成长));
        Assert.Throws<ArgumentException>(() => 添加弟子成长配置项("1000", 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11));
    }

    [Theory]
    [InlineData(0, 1.0f)]
    [InlineData(285, 32550f)]
    [InlineData(287, 32500f)]
    public void Level_up_experience_is_the_multiplier_times_the_first_level_up(int level, float multiplier)
    {
        // The reply supplies the disciple's first level-up experience, so level 285 expects 32550
        // × 120 = 3906000.
        _server.回复.Enqueue(成长回复(1, 1000, 一级升级经验: 120));
        Assert.Equal(multiplier * 120f, 弟子升级所需经验(1000, level));
    }

    [Theory]
    [InlineData(291)]
    [InlineData(-1)]
    public void Level_up_experience_outside_levels_0_to_290_fails_without_asking(int level)
    {
        // The level is checked before the growth row is looked up, so a bad level costs no
        // request.
        var e = Assert.Throws<表查询异常>(() => 弟子升级所需经验(1000, level));
        Assert.True(e.越界);
        Assert.Empty(_server.请求);
    }

    [Fact]
    public void A_missing_value_row_is_asked_for_once()
    {
        _server.回复.Enqueue(数值回复(1, 1205, 150, 12));

        var row = get装备数值Data(1205);

        Assert.Equal([255, 0xEF, 0xCD, 0xAB, 0x89, 0x67, 0x45, 0x23, 0x01, 81, 0xB5, 0x04, 0], Assert.Single(_server.请求));
        Assert.Equal((150, 12), (row.初始数值, row.成长数值));
        Assert.Equal(["1205"], 装备数值config.Keys);
        get装备数值Data(1205);
        Assert.Single(_server.请求);
    }

    public static TheoryData<byte[]?> 坏数值回复 => new()
    {
        null,
        数值回复(2, 1205, 150, 12),
        数值回复(1, 1205, 150, 12, length: 10),
    };

    [Theory]
    [MemberData(nameof(坏数值回复))]
    public void A_failed_value_fetch_adds_nothing_and_is_asked_again(byte[]? reply)
    {
        _server.回复.Enqueue(reply);

        var e = Assert.Throws<表查询异常>(() => get装备数值Data(1205));

        Assert.Equal(("装备数值config", "1205"), (e.表名, e.键));
        Assert.Equal(["读取装备属性失败"], _server.提示);
        Assert.Empty(装备数值config);
        _server.回复.Enqueue(数值回复(1, 1205, 150, 12));
        Assert.Equal(150, get装备数值Data(1205).初始数值);
        Assert.Equal(2, _server.请求.Count);
    }
}
