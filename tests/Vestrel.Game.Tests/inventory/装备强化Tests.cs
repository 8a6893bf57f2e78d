/*
 * Follows strengthening from the cost formula through the client's checks to request 182 and its
 * reply. A test adds equipment, sets the silver and registers a reply before it opens the screen
 * on row 0 and presses the button. The client refuses on level or silver without sending;
 * otherwise the reply supplies the new level, the silver left and the unique id. A failed or
 * truncated reply must change none of them.
 */
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.disciples;

namespace Vestrel.Game.Tests.inventory;

/// <summary>Strengthening through the server: the cost bands, the client's checks, request 182 and its reply.</summary>
[Collection(静态状态集合.名称)]
public sealed class 装备强化Tests
{
    private static 装备打造C 打开(装备界面夹具 f) => f.打开操作<装备打造C>(0, 装备打造C.模块名);

    /// <summary>
    /// Field order and widths matter: status, two-byte level, one-byte result type, then silver and
    /// unique id at eight bytes each.
    /// </summary>
    private static byte[] 回复(int 等级, int 类型, long 银两, long 唯一) =>
        回复字节.状态(1).I16(等级).U8(类型).I64(银两).I64(唯一).ToArray();

    /// <summary>
    /// 19 and 20 sit on either side of a band edge, 400 against 659. Levels 0 and 19 cost the same,
    /// so the first two bands share a price.
    /// </summary>
    [Theory]
    [InlineData(0, 400)]
    [InlineData(19, 400)]
    [InlineData(20, 659)]
    [InlineData(39, 1087)]
    [InlineData(309, 808992295)]
    [InlineData(400, 1334837308)]
    public void 费用按十级一档(int 等级, int 费用) => Assert.Equal(费用, 装备打造C.根据当前装备等级返回强化消耗银两(等级));

    /// <summary>
    /// A piece with unique id -1 takes the 77 from the reply, while one that already has 55 keeps
    /// it. The first is also placed in the line-up, the second is not.
    /// </summary>
    [Theory]
    [InlineData(-1L, 0, 77L)]
    [InlineData(55L, 阵容数据.空位, 55L)]
    public void 强化发送182_写回等级银两与唯一ID(long 唯一ID, int 位置, long 之后唯一)
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.甲武器, 唯一ID, 等级: 20, 位置: 位置);
        资源管理器.银两 = 659;
        f.回复(182, 20, 回复(23, 1, 12345, 77));
        var 屏 = 打开(f);
        Assert.Equal(("20", "659"), (屏.文本容器["等级"].Value, 屏.文本容器["需要银两"].Value));

        f.点(屏, "强化按钮");

        byte[] 期望 = [182, 1000 & 0xFF, 1000 >> 8, .. BitConverter.GetBytes(唯一ID), 0];
        Assert.Equal(期望, 请求字节.字段(Assert.Single(f.请求, p => p[0] == 182)));
        // Silver is overwritten with the reply's 12345, not reduced locally, which would leave 659
        // - 659 = 0.
        Assert.Equal((23, 12345L, 之后唯一), (e.等级, 资源管理器.银两, e.唯一ID));
        // Only a piece placed in the line-up asks for the panel data to be read again.
        Assert.Equal(位置 != 阵容数据.空位, 阵容数据.需要重新读取面板数据);
        Assert.Equal(["暴击"], f.显示的提示());
        // Level 23 is still in the band from 20 to 29, so the next price stays 659.
        Assert.Equal(("23", "659"), (屏.文本容器["等级"].Value, 屏.文本容器["需要银两"].Value));
    }

    /// <summary>
    /// Both limits are met exactly in the first row: 30 equals 3 × 10 and 1087 is the price at
    /// level 30. One level more or one silver less is refused.
    /// </summary>
    [Theory]
    [InlineData(30, 1087, null)]
    [InlineData(31, 100000, "装备等级已经大于门派等级的3倍")]
    [InlineData(30, 1086, "玄石不够,无法锤炼装备")]
    public void 门派等级三倍封顶与银两检查(int 等级, long 银两, string? 提示)
    {
        using var f = new 装备界面夹具();
        f.门派等级 = 10;
        f.加装备(装备界面夹具.甲武器, 5, 等级: 等级);
        资源管理器.银两 = 银两;
        // A good reply waits in the refused cases too, so a missing request can only come from the
        // client's own checks.
        f.回复(182, 20, 回复(等级 + 1, 0, 0, 5));
        var 屏 = 打开(f);

        f.点(屏, "强化按钮");

        Assert.Equal(提示 is null ? 1 : 0, f.请求.Count(p => p[0] == 182));
        Assert.Equal(提示 is null ? ["升级"] : [提示], f.显示的提示());
    }

    /// <summary>
    /// The second reply starts well, with status 1, level 30 and type 2, but has three of the eight
    /// silver bytes. Level 30 must not be applied before the rest has been read.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0 }, "强化失败!")]
    [InlineData(new byte[] { 1, 30, 0, 2, 9, 9, 9 }, "强化失败!")]
    [InlineData(null, "强化失败!")]
    public void 失败或残缺回复不改任何东西(byte[]? 回复, string 提示)
    {
        using var f = new 装备界面夹具();
        var e = f.加装备(装备界面夹具.甲武器, -1, 等级: 20);
        资源管理器.银两 = 5000;
        f.回复(182, 20, 回复);
        var 屏 = 打开(f);

        f.点(屏, "强化按钮");

        Assert.Equal((20, 5000L, -1L), (e.等级, 资源管理器.银两, e.唯一ID));
        Assert.Equal([提示], f.显示的提示());
    }

    [Fact]
    public void 结果类型超出范围时提示其数字()
    {
        using var f = new 装备界面夹具();
        f.加装备(装备界面夹具.甲武器, 5, 等级: 1);
        // Types 0 and 1 have words (升级, 暴击); 7 has none, so the hint falls back to the number as
        // text.
        f.回复(182, 20, 回复(2, 7, 100, 5));
        var 屏 = 打开(f);

        f.点(屏, "强化按钮");

        Assert.Equal(["7"], f.显示的提示());
    }
}
