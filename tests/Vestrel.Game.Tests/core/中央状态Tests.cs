using Vestrel.Game.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

[Collection(静态状态集合.名称)]
public sealed class 中央状态Tests
{
    /// <summary>
    /// The order of the calls matters: where there is a toast, it comes before the screen is
    /// opened.
    /// </summary>
    public static TheoryData<char, string[]> 换成零的状态 => new()
    {
        { '3', ["open 设备登录提示"] },
        { '=', ["toast 版本需要更新", "open 版本更新提示"] },
        { 'G', ["toast 服务器正在更新维护", "open 服务器维护提示"] },
    };

    [Theory]
    [MemberData(nameof(换成零的状态))]
    public void 设备登录_版本_维护状态到调用方是单个零并打开画面(char 状态, string[] 界面调用)
    {
        using var 环境 = new 传输环境();
        环境.服务器.On(107, null, null, [(byte)状态, 1, 2, 3]);

        // The bytes 1, 2, 3 after the status are dropped, so the caller sees one zero and cannot
        // tell the three statuses apart.
        Assert.Equal([0], 服务器请求C.提交byte([107, 0, 0]));
        Assert.Equal(界面调用, 环境.界面.调用);
        Assert.False(资源加载面板C.账号异常);
    }

    [Theory]
    [InlineData('+')]
    [InlineData(')')]
    public void 账号异常状态置标志并原样传回(char 状态)
    {
        using var 环境 = new 传输环境();
        byte[] 回复 = [(byte)状态, 9, 8, 7];
        环境.服务器.On(107, null, null, 回复);

        Assert.Equal(回复, 服务器请求C.提交byte([107]));
        Assert.True(资源加载面板C.账号异常);
        Assert.Empty(环境.界面.调用);

        // Taking the flag also clears it, so the second call returns false and one reply is acted
        // on once.
        Assert.True(资源加载面板C.取走账号异常());
        Assert.False(资源加载面板C.取走账号异常());
    }

    [Fact]
    public void 其他首字节原样传回不动界面()
    {
        using var 环境 = new 传输环境();
        // 0x33 is '3' and 0x3D is '=', both statuses when they come first. Behind a leading 1 they
        // are plain data.
        环境.服务器.On(107, null, null, [1, 0x33, 0x3D]);

        Assert.Equal([1, 0x33, 0x3D], 服务器请求C.提交byte([107]));
        Assert.Empty(环境.界面.调用);
        Assert.False(资源加载面板C.账号异常);
    }

    [Fact]
    public void 控制台变体返回整个未解压的缓冲区()
    {
        using var 环境 = new 传输环境();
        var 回复 = WireReply.Gzip([1, 2, 3]);
        环境.服务器.On(100, _ => 回复);

        byte[]? 缓冲 = 服务器请求C.提交byte([100], 环境.服务器.Host);

        Assert.NotNull(缓冲);
        // The buffer comes back at its full 4096 bytes, with the gzip data as received at the
        // front and zeros behind it, so the caller gets neither the length nor the decoded
        // content.
        Assert.Equal(4096, 缓冲.Length);
        Assert.Equal(回复.Bytes, 缓冲[..回复.Bytes.Length]);
        Assert.All(缓冲[回复.Bytes.Length..], b => Assert.Equal(0, b));
    }

    [Fact]
    public void 控制台变体的账号异常只弹提示()
    {
        using var 环境 = new 传输环境();
        环境.服务器.On(100, _ => WireReply.Raw("+abc"u8.ToArray()));

        byte[]? 缓冲 = 服务器请求C.提交byte([100], 环境.服务器.Host);

        Assert.Equal((byte)'+', Assert.IsType<byte[]>(缓冲)[0]);
        // Here '+' raises a toast and leaves the flag unset, the reverse of the overload without a
        // host.
        Assert.Equal(["toast 账号数据异常"], 环境.界面.调用);
        Assert.False(资源加载面板C.账号异常);
    }
}
