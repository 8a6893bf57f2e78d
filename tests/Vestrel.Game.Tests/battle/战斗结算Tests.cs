/*
 * Checks how a settlement travels from reply bytes to the screens it opens. The parser reads a
 * block at the cursor and stores the result in the static holder 战斗结算管理器C; the end-of-battle call
 * then reads that holder and the battle type to decide which hooks to fire. The tests write the
 * replies by hand and replace the hooks with recorders, so no real screen is needed.
 */
using Vestrel.Game.battle;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.battle;

/// <summary>The settlement block, its holder and the opening of the settlement at a battle's end.</summary>
[Collection(静态状态集合.名称)]
public sealed class 战斗结算Tests : IDisposable
{
    /// <summary>
    /// Hook calls in the order they fire, so the end-of-battle cases check sequence as well as
    /// content.
    /// </summary>
    private readonly List<string> _调用 = [];

    public 战斗结算Tests()
    {
        战斗夹具.重置();
        战斗结算画面钩子.打开战斗结算 = (结算, 重播) => _调用.Add("结算 " + 结算.战斗结果 + " " + 重播);
        名山提示钩子.名山失败提示 = () => _调用.Add("失败");
        名山提示钩子.名山解锁提示 = () => _调用.Add("解锁");
    }

    public void Dispose() => 战斗夹具.清理();

    /// <summary>A reply: status 1, filler up to <paramref name="游标"/>, the block, then the Int32 9999.</summary>
    private static byte[] 回复(int 游标, byte 结果, short 等级, (int 经验, short 等级)[] 弟子, (byte 类型, short id, int 数)[] 奖励)
    {
        // The block has 20 fixed bytes, counting both list lengths, plus 6 per disciple and 7 per
        // reward; the last 4 bytes hold the 9999.
        var w = new ByteWriter(游标 + 20 + 6 * 弟子.Length + 7 * 奖励.Length + 4).WriteU8(1).At(游标)
            .WriteU8(结果).WriteU8(2).WriteI32(123456).WriteI16(等级).WriteI16(30).WriteI32(5000).WriteI32(40)
            .WriteU8((byte)弟子.Length);
        foreach (var (经验, 级) in 弟子) w.WriteI32(经验).WriteI16(级);
        w.WriteU8((byte)奖励.Length);
        foreach (var (类型, id, 数) in 奖励) w.WriteU8(类型).WriteI16(id).WriteI32(数);
        return w.WriteI32(9999).ToArray();
    }

    [Fact]
    public void 三个弟子两项奖励_游标停在块后()
    {
        var 数据 = 回复(7, 0xFF, -1, [(100, 5), (200, 6), (300, 7)], [(0, 17, 2), (16, 1051, 4)]);
        int 游标 = 7;

        Assert.True(解析返回字节工具.通用战斗结果返回处理(数据, ref 游标));

        // 20 fixed bytes, 3 × 6 for disciples and 2 × 7 for rewards make 52. Reading 9999 there
        // proves the cursor stopped exactly behind the block.
        Assert.Equal(7 + 52, 游标);
        Assert.Equal(9999, new ByteReader(数据).At(游标).ReadI32());
        var s = 战斗结算管理器C.本场战斗结算!;
        // The result byte 0xFF is read unsigned as 255, while the Int16 level keeps its sign.
        Assert.Equal((255, 2, 123456, -1, 30, 5000, 40), (s.战斗结果, s.战斗结果类型, s.最新门派经验, s.最新门派等级, s.add门派经验, s.add银两, s.弟子获得经验值));
        Assert.Equal([5, 6, 7], s.弟子最新等级List!);
        Assert.Equal([100, 200, 300], s.弟子最新经验List!);
        Assert.Equal([(0, 17, 2), (16, 1051, 4)], s.奖励list!.Select(r => (r.奖励类型, r.奖励id, r.奖励num)));
    }

    [Fact]
    public void 没有弟子没有奖励的结算二十字节()
    {
        int 游标 = 1;

        Assert.True(解析返回字节工具.通用战斗结果返回处理(回复(1, 1, 3, [], []), ref 游标));

        Assert.Equal(21, 游标);
        Assert.Empty(战斗结算管理器C.本场战斗结算!.奖励list!);
    }

    [Theory]
    [InlineData("状态失败")]
    [InlineData("弟子条目不全")]
    [InlineData("奖励不全")]
    [InlineData("游标在回复之外")]
    [InlineData("没有回复")]
    public void 读不了的结算不存_游标不动_保留上一场(string 情形)
    {
        var 上一场 = new 战斗结算(1, 0, 0, 0, 0, 0, 0, null, null, null);
        战斗结算管理器C.接收战斗结算(上一场);
        var 数据 = 回复(3, 1, 3, [(100, 5), (200, 6)], [(0, 17, 2)]);
        int 游标 = 3;
        // One cut leaves 8 of the 12 disciple bytes, the other 5 of the 7 reward bytes, so each
        // breaks off inside an entry after a valid count.
        byte[]? 给 = 情形 switch
        {
            "状态失败" => [0, .. 数据[1..]],
            "弟子条目不全" => 数据[..(3 + 19 + 8)],
            "奖励不全" => 数据[..(3 + 20 + 12 + 5)],
            "没有回复" => null,
            _ => 数据,
        };
        if (情形 == "游标在回复之外") 游标 = 数据.Length + 1;
        int 起点 = 游标;

        Assert.False(解析返回字节工具.通用战斗结果返回处理(给, ref 游标));

        Assert.Equal(起点, 游标);
        Assert.Same(上一场, 战斗结算管理器C.本场战斗结算);
    }

    /// <summary>
    /// Types 3 and 5 open nothing. Type 1 adds the unlock hint after either result, with the
    /// failure hint before it on result 2.
    /// </summary>
    [Theory]
    [InlineData(3, 1, true, "")]
    [InlineData(5, 2, true, "")]
    [InlineData(1, 1, true, "结算 1 True;解锁")]
    [InlineData(1, 2, true, "结算 2 True;失败;解锁")]
    [InlineData(2, 2, false, "结算 2 False")]
    [InlineData(4, 1, true, "结算 1 True")]
    public void 战斗结束按类型打开结算与名山提示(int 战斗类型, int 战斗结果, bool 重播, string 期望)
    {
        战斗结算管理器C.战斗类型 = 战斗类型;
        战斗结算管理器C.接收战斗结算(new 战斗结算(战斗结果, 0, 0, 0, 0, 0, 0, null, null, null));

        战斗结算管理器C.战斗结束打开战斗结算(重播);

        Assert.Equal(期望, string.Join(";", _调用));
    }

    /// <summary>
    /// With nothing stored, even the 名山 type gives no hint, so the holder must be empty when this
    /// test starts.
    /// </summary>
    [Fact]
    public void 还没有结算时什么也不打开()
    {
        战斗结算管理器C.战斗类型 = 战斗结算管理器C.名山;

        战斗结算管理器C.战斗结束打开战斗结算(true);

        Assert.Empty(_调用);
    }
}
