using System.Buffers.Binary;
using Vestrel.Game.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

[Collection(静态状态集合.名称)]
public sealed class 文本请求Tests
{
    [Fact]
    public void 往返带上设备标识()
    {
        using var 环境 = new 传输环境();
        环境.服务器.OnText(r => r.Text == "101~13800138000~青云门" ? "1" : "改名失败");

        Assert.Equal("1", 服务器请求C.向服务器发送请求("101~13800138000~青云门"));
        var 收到 = Assert.Single(环境.服务器.TextRequests);
        Assert.Equal("设备-0001", 收到.DeviceId);
        Assert.Null(收到.Problem);
    }

    [Fact]
    public void 分段到达的回复读到长度所说为止()
    {
        using var 环境 = new 传输环境();
        string 长文 = string.Concat(Enumerable.Range(0, 200).Select(i => "第" + i + "行"));
        // The connection is held open after the reply, so the client can't take a close as its end
        // and has to stop at the stated length.
        环境.服务器.OnText(_ => WireReply.Text(长文).InSegments(3, 1).HoldingOpen());

        Assert.Equal(长文, 服务器请求C.向服务器发送请求("取"));
    }

    [Fact]
    public void 存档上传走辅助端口并按一万字符计块()
    {
        using var 环境 = new 传输环境();
        环境.设置.AuxiliaryPort = 环境.服务器.TextPort;
        环境.服务器.OnText(r => r.Text + "|" + r.DeviceId);

        // The echo shows how the message was split: the part after ~ arrived as the device id.
        Assert.Equal("存档|甲", 服务器请求C.循环发送存档("存档~甲"));
        string 长存档 = new('a', 20001);
        Assert.Same(长存档, 服务器请求C.云存档(长存档));
        // 20001 characters make blocks of 10000, 10000 and 1.
        Assert.Equal(3, 服务器请求C.要发送的次数);
    }

    public static TheoryData<string> 坏文本回复 => new() { "长度超过缓冲区", "负长度", "长度多于所到", "不是gzip", "无数据" };

    [Theory]
    [MemberData(nameof(坏文本回复))]
    public void 坏回复得到空文本(string 种类)
    {
        using var 环境 = new 传输环境(超时毫秒: 300);
        环境.服务器.OnText(_ => 种类 switch
        {
            "长度超过缓冲区" => WireReply.Raw(带长度(5000, new byte[100])),
            "负长度" => WireReply.Raw(带长度(-1, new byte[100])),
            "长度多于所到" => WireReply.Raw(带长度(50, WireReply.Text("短").Bytes[4..])),
            "不是gzip" => WireReply.Raw(带长度(5, "hello"u8.ToArray())),
            _ => WireReply.CloseWithoutData,
        });

        Assert.Equal("", 服务器请求C.向服务器发送请求("取"));
        Assert.NotEmpty(环境.日志.警告);
        Assert.Empty(环境.日志.错误);
    }

    /// <summary>
    /// The length is written as given and need not match the content, which is how the bad replies
    /// are made.
    /// </summary>
    private static byte[] 带长度(int 长度, byte[] 内容)
    {
        var 包 = new byte[4 + 内容.Length];
        BinaryPrimitives.WriteInt32LittleEndian(包, 长度);
        内容.CopyTo(包, 4);
        return 包;
    }
}
