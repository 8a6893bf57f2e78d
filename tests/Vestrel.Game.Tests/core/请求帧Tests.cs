using System.Text;
using Vestrel.Game.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

[Collection(静态状态集合.名称)]
public sealed class 请求帧Tests
{
    /// <summary>Payload (hex), token, then the frame: its ASCII text and its last 4 bytes (hex).</summary>
    public static TheoryData<string, int, string, string> 帧表 => new()
    {
        { "", 0, "OTY2NkZERA==0", "00000000" },
        { "", -5, "OTY2NkZERA==-5", "FBFFFFFF" },
        { "6B010203040506070800", 123456, "awECAwQFBgcIADk2NjZGREQ=123456", "40E20100" },
        { "01", int.MinValue, "ATk2NjZGREQ=-2147483648", "00000080" },
        { "FFFFFFFFFF", int.MaxValue, "//////85NjY2RkRE2147483647", "FFFFFF7F" },
    };

    [Theory]
    [MemberData(nameof(帧表))]
    public void 帧的字节与替身解出的内容(string 载荷hex, int 令牌, string 文本, string 尾hex)
    {
        using var 环境 = new 传输环境();
        byte[] 载荷 = Convert.FromHexString(载荷hex);
        byte[] 期望 = [.. Encoding.ASCII.GetBytes(文本), .. Convert.FromHexString(尾hex)];

        Assert.Equal(期望, 服务器请求C.组帧(载荷, 令牌));

        // 提交byte takes no token argument: it reads this static field, so the field must be set
        // before sending.
        服务器请求C.token = 令牌;
        服务器请求C.提交byte(载荷);
        var 收到 = Assert.Single(环境.服务器.Requests);
        Assert.Equal(期望, 收到.Frame);
        Assert.Equal(载荷, 收到.Payload);
        Assert.Equal("9666FDD", 收到.VersionTag);
        Assert.Equal(令牌, 收到.Token);
    }

    [Fact]
    public void 十字节载荷与六位令牌成三十四字节的帧()
    {
        // 10 payload bytes and the 7-character tag make 17, which Base64 pads to 24 characters; 6
        // token digits and 4 binary token bytes bring the total to 34.
        var 帧 = 服务器请求C.组帧(new byte[10], 654321);
        Assert.Equal(34, 帧.Length);
    }

    [Fact]
    public void 请求构造把请求码玩家key与子码放在约定位置()
    {
        // The declared length includes the closing zero byte: 1 code + 8 key + 4 value + 1 = 14.
        // Integers are little-endian.
        byte[] 普通 = 请求构造.新请求(107, 14, 13800138000005).WriteI32(7).ToArray();
        Assert.Equal(Convert.FromHexString("6B" + "85C652188D0C0000" + "07000000" + "00"), 普通);

        byte[] 子码 = 请求构造.新子码请求(87, 12, -2).WriteU8(9).ToArray();
        Assert.Equal(Convert.FromHexString("FF" + "FEFFFFFFFFFFFFFF" + "57" + "09" + "00"), 子码);
    }

    [Fact]
    public void 替身按请求码子码与长度选择回复并记下玩家key()
    {
        using var 环境 = new 传输环境();
        // The catch-all for 255 is registered first, yet 87 with length 22 must still get its own
        // reply.
        环境.服务器.On(255, null, null, [2]);
        环境.服务器.On(255, 87, 22, [1, 87]);

        byte[] 领奖 = 请求构造.新子码请求(87, 22, 13800138000005).ToArray();
        Assert.Equal([1, 87], 服务器请求C.提交byte(领奖));
        Assert.Equal([2], 服务器请求C.提交byte(请求构造.新子码请求(32, 11, 1).ToArray()));
        Assert.Equal(13800138000005, 环境.服务器.Requests[0].PlayerKey);
        Assert.Equal((byte)87, 环境.服务器.Requests[0].SubCode);
    }
}
