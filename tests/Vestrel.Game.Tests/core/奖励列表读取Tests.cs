/*
 * Checks the reader that appends a reward block to a list and moves the caller's cursor past it.
 * 回复 builds replies whose block starts at offset 3, followed by one foreign byte, so a cursor that
 * stops too early or too late shows. The last theory covers the refusals, which must leave both
 * list and cursor untouched.
 */
using Vestrel.Game.core;

namespace Vestrel.Game.Tests.core;

/// <summary>The shared reward-list reader: a count byte at the cursor, then 7-byte entries.</summary>
public sealed class 奖励列表读取Tests
{
    /// <summary>A reply: status, two bytes of the feature's own, then the block, then one byte after it.</summary>
    private static byte[] 回复(byte 状态, params (byte 类型, short id, int 数)[] 条目)
    {
        // Two entries, for example, take 3 + 1 + 14 + 1 = 19 bytes.
        var 写 = new ByteWriter(3 + 1 + 7 * 条目.Length + 1).WriteU8(状态).WriteU8(0xAA).WriteU8(0xBB).WriteU8((byte)条目.Length);
        foreach (var (类型, id, 数) in 条目) 写.WriteU8(类型).WriteI16(id).WriteI32(数);
        return 写.WriteU8(0xCC).ToArray();
    }

    [Fact]
    public void 条目按序追加_光标停在块后()
    {
        // An entry is already present, which shows that the reader appends and does not replace.
        var 列表 = new List<奖励展示Data> { new(4, 0, 1) };
        int 游标 = 3;

        Assert.True(解析返回字节工具.通用奖励list返回处理(回复(1, (0, 17, 2), (200, -5, -300), (16, 1051, 4)), ref 游标, 列表));

        Assert.Equal(3 + 1 + 21, 游标);
        Assert.Equal([(4, 0, 1), (0, 17, 2), (200, -5, -300), (16, 1051, 4)], 列表.Select(r => (r.奖励类型, r.奖励id, r.奖励num)));
    }

    [Fact]
    public void 空列表只跨过计数字节()
    {
        var 列表 = new List<奖励展示Data>();
        int 游标 = 3;

        Assert.True(解析返回字节工具.通用奖励list返回处理(回复(1), ref 游标, 列表));

        Assert.Equal(4, 游标);
        Assert.Empty(列表);
    }

    /// <summary>
    /// In the truncated case 16 of 19 bytes remain: the first entry is whole and the second, at 11
    /// to 17, is cut, yet not even the first may be added.
    /// </summary>
    public static TheoryData<string, byte[]?, int> 读不了的 => new()
    {
        { "失败状态", 回复(0, (0, 17, 2)), 3 },
        { "条目不全", 回复(1, (0, 17, 2), (0, 18, 3))[..^3], 3 },
        { "光标在回复之外", 回复(1, (0, 17, 2)), 400 },
        { "没有回复", null, 3 },
    };

    [Theory]
    [MemberData(nameof(读不了的))]
    public void 读不了的块什么也不加_光标不动(string 情形, byte[]? 数据, int 起点)
    {
        var 列表 = new List<奖励展示Data>();
        int 游标 = 起点;

        Assert.False(解析返回字节工具.通用奖励list返回处理(数据, ref 游标, 列表), 情形);

        Assert.Equal(起点, 游标);
        Assert.Empty(列表);
    }
}
