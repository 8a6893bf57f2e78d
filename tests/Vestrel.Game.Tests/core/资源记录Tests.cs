using System.Text;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

/// <summary>Record 227 and the pill stock 150, read from the stand-in.</summary>
[Collection(静态状态集合.名称)]
public sealed class 资源记录Tests
{
    /// <summary>A record 227 whose every field has its own value; the server's time is <paramref name="服务器时间"/>.</summary>
    internal static byte[] 资源记录(string 门派名, long 服务器时间, byte 状态 = 1)
    {
        // The size needs the UTF-8 byte count, not the character count: 青云门 is 3 characters but 9
        // bytes, giving 98 + 9 = 107.
        var 名 = Encoding.UTF8.GetBytes(门派名);
        // Field order and widths are the format under test. The name length sits at offset 83 and
        // the name starts at 84, so whatever follows shifts by the name's byte count.
        return new ByteWriter(资源管理器.资源记录定长 + 名.Length)
            .WriteU8(状态)
            .WriteI16(-3)
            .WriteI32(4567)
            .WriteI16(7)
            .WriteI32(1234)
            .WriteI32(88)
            .WriteI64(9_876_543_210)
            .WriteU8(200)
            .WriteI32(29)
            .WriteI32(11)
            .WriteI32(10)
            .WriteI64(服务器时间 - 100)
            .WriteI64(服务器时间 - 200)
            .WriteI64(服务器时间 - 300)
            .WriteI32(5000)
            .WriteI32(321)
            .WriteU8(26)
            .WriteI32(999)
            .WriteI64(服务器时间)
            .WriteStringU8Length(门派名)
            .WriteU8(4)
            .WriteI32(77)
            .WriteBytes([1, 2, 3, 4, 5, 6, 7, 2])
            .WriteU8(9)
            .ToArray();
    }

    [Theory]
    [InlineData("", 98)]
    [InlineData("青云门", 107)]
    [InlineData("Sword Hill", 108)]
    public void 资源记录按偏移读入账本_时钟差对准服务器时间(string 门派名, int 长度)
    {
        using var 夹具 = new 核心夹具(建表: false);
        long 服务器时间 = new DateTime(2024, 5, 1, 10, 30, 0).Ticks / TimeSpan.TicksPerSecond;
        var 记录 = 资源记录(门派名, 服务器时间);
        Assert.Equal(长度, 记录.Length);
        var 第几次 = 0;
        // Each reply is 40 seconds later than the one before, to match the clock step made before
        // the second read.
        夹具.服务器.On(227, null, 10, r => WireReply.Gzip(资源记录(门派名, 服务器时间 + 40 * 第几次++)));

        Assert.True(资源管理器.向服务器读取资源信息());

        var 请求 = Assert.Single(夹具.请求);
        Assert.Equal(10, 请求.Length);
        Assert.Equal(核心夹具.玩家key, 请求.PlayerKey);
        Assert.Equal(0, 请求.Payload[9]);
        // Guards the helper itself: 84 bytes up to the name, the name, then one byte, so the value
        // 77 must start at 85 plus the name's length.
        Assert.Equal(77, BitConverter.ToInt32(记录, 85 + Encoding.UTF8.GetByteCount(门派名)));
        Assert.Equal(
            (-3, 4567f, 7, 1234, 88, 9_876_543_210L, 200, 29, 11, 10),
            (资源管理器.等级, 资源管理器.当前门派经验, 资源管理器.Vip等级, 资源管理器.元宝, 资源管理器.金叶子, 资源管理器.银两,
                资源管理器.天气, 资源管理器.体力, 资源管理器.元气, 资源管理器.精力));
        Assert.Equal((服务器时间 - 100, 服务器时间 - 200, 服务器时间 - 300),
            (资源管理器.上次恢复体力时间戳, 资源管理器.上次恢复元气时间戳, 资源管理器.上次恢复精力时间戳));
        Assert.Equal((5000, 321, 999, 77), (资源管理器.功力num, 资源管理器.参悟经验, 资源管理器.气势, 资源管理器.广告积分));
        Assert.Equal(门派名, 资源管理器.门派名字);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 2], new[]
        {
            资源管理器.脸型序号, 资源管理器.眼睛序号, 资源管理器.眉毛序号, 资源管理器.头发序号,
            资源管理器.鼻子序号, 资源管理器.嘴巴序号, 资源管理器.胡子序号, 资源管理器.相貌性别,
        });
        Assert.Equal(26, 新手引导钩子.引导进度());
        // These two counts are passed on through hooks, so they show up in the fixture's log.
        Assert.Equal(["熔炼次数 4", "分解次数 9"], 夹具.记录);
        Assert.Equal(服务器时间, 夹具.现在秒());

        // Server and local time both advance by 40 seconds, so the second read must arrive at the
        // same difference.
        夹具.此刻 = 夹具.此刻.AddSeconds(40);
        var 差 = 数学工具.服务器本地时间差值;
        Assert.True(资源管理器.向服务器读取资源信息());
        Assert.Equal(差, 数学工具.服务器本地时间差值);
    }

    public static TheoryData<string, WireReply> 不可用的记录 => new()
    {
        { "失败状态", WireReply.Gzip(资源记录("青云门", 1_000_000, 状态: 0)) },
        { "少一字节", WireReply.Gzip(资源记录("青云门", 1_000_000)[..^1]) },
        { "名字长度越界", WireReply.Gzip(资源记录("青云门", 1_000_000)[..90]) },
        { "无回复", WireReply.CloseWithoutData },
    };

    [Theory]
    [MemberData(nameof(不可用的记录))]
    public void 不可用的资源记录什么也不改(string 情形, WireReply 回复)
    {
        using var 夹具 = new 核心夹具(建表: false);
        夹具.服务器.On(227, null, 10, _ => 回复);

        Assert.False(资源管理器.向服务器读取资源信息(), 情形);

        // These are the starting values, so a decoder that wrote fields before finding the record
        // unusable would be caught here.
        Assert.Equal((0, 300, 2000L, "", 0L), (资源管理器.等级, 资源管理器.元宝, 资源管理器.银两, 资源管理器.门派名字, 数学工具.服务器本地时间差值));
        Assert.Equal(0, 新手引导钩子.引导进度());
        Assert.Empty(夹具.记录);
    }

    private static byte[] 丹药回复(params (ushort id, int 数)[] 条目)
    {
        // One status byte, a two-byte count, then six bytes per pill: a two-byte id and a
        // four-byte amount.
        var 写 = new ByteWriter(3 + 6 * 条目.Length).WriteU8(1).WriteI16((short)条目.Length);
        // The cast keeps the bit pattern, so 40000 goes out as a negative short and must be read
        // back unsigned to give the key "40000".
        foreach (var (id, 数) in 条目) 写.WriteI16((short)id).WriteI32(数);
        return 写.ToArray();
    }

    [Fact]
    public void 丹药库存只设回复列出的丹药_其余保留()
    {
        using var 夹具 = new 核心夹具(建表: false);
        资源管理器.丹药库存["7"] = 4;
        资源管理器.丹药库存["9"] = 1;
        夹具.服务器.On(150, null, 10, _ => WireReply.Gzip(丹药回复((7, 10), (40000, 2))));

        Assert.True(资源管理器.向服务器读取丹药库存());

        Assert.Equal(150, Assert.Single(夹具.请求).Code);
        // Amounts replace the stock and are not added to it: pill 7 goes from 4 to 10. Pill 9 is
        // not in the reply and keeps its 1.
        Assert.Equal(new Dictionary<string, int> { ["7"] = 10, ["9"] = 1, ["40000"] = 2 }, 资源管理器.丹药库存);
        Assert.Empty(夹具.显示的提示());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void 丹药库存读取失败_提示且不改(bool 截短)
    {
        using var 夹具 = new 核心夹具(建表: false);
        资源管理器.丹药库存["7"] = 4;
        // Cutting two bytes damages the second entry alone. Pill 7 still has to stay at 4, so the
        // first entry must not be applied early.
        var 回复 = 截短 ? WireReply.Gzip(丹药回复((7, 10), (8, 2))[..^2]) : WireReply.Status(0);
        夹具.服务器.On(150, null, 10, _ => 回复);

        Assert.False(资源管理器.向服务器读取丹药库存());
        // The prompt is checked after a frame has run, since it may not be on screen when the read
        // returns.
        夹具.画面.主机.Step();

        Assert.Equal(new Dictionary<string, int> { ["7"] = 4 }, 资源管理器.丹药库存);
        Assert.Equal([资源管理器.丹药库存失败提示], 夹具.显示的提示());
    }
}
