/*
 * Feeds random, truncated and padded replies to the transport and expects null, empty text or
 * usable bytes, never an exception. Most tests call the decoding methods directly, which allows
 * thousands of samples; the last sends 40 replies through real sockets. Those that decode byte
 * replies hold a 传输环境, because decoding can reach the static log, screen service and account flag.
 */
using CsCheck;
using Vestrel.Game.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.core;

/// <summary>Whatever bytes come back, the reply handling gives null or a handled status, never an exception.</summary>
[Collection(静态状态集合.名称)]
public sealed class 传输模糊Tests
{
    private static readonly Gen<byte[]> 任意字节 = Gen.Byte.Array[0, 4096];
    /// <summary>
    /// Content has at least one byte because the status is judged by the first. The second range
    /// makes short replies common.
    /// </summary>
    private static readonly Gen<byte[]> 回复内容 = Gen.OneOf(Gen.Byte.Array[1, 3000], Gen.Byte.Array[1, 40]);

    [Fact]
    public void 任意字节得到null或处理过的状态()
    {
        using var 环境 = new 传输环境();
        任意字节.Sample(字节 =>
        {
            var 结果 = 服务器请求C.解读回复(字节, 字节.Length);
            Assert.True(结果 is null || 结果.Length > 0);
        }, iter: 3000);
    }

    [Fact]
    public void 截断的gzip回复总是null()
    {
        using var 环境 = new 传输环境();
        Gen.Select(回复内容, Gen.Double[0, 1]).Sample((内容, 比例) =>
        {
            byte[] 全 = WireReply.Gzip(内容).Bytes;
            // The cut runs from 0 to one less than the full length, so at least one byte is
            // missing. With 30 bytes and a ratio of 0.5 it is 14.
            int 截到 = (int)(比例 * (全.Length - 1));
            Assert.Null(服务器请求C.解读回复(全, 截到));
        }, iter: 2000);
    }

    [Fact]
    public void 完整的gzip回复后跟任意字节按首字节处理()
    {
        using var 环境 = new 传输环境();
        Gen.Select(回复内容, Gen.Byte.Array[0, 200]).Sample((内容, 尾) =>
        {
            byte[] 缓冲 = [.. WireReply.Gzip(内容).Bytes, .. 尾];
            // Samples over the 4096 byte reply limit are skipped, since the expectation below
            // holds only for replies within it.
            if (缓冲.Length > 4096) return;
            var 结果 = 服务器请求C.解读回复(缓冲, 缓冲.Length);
            // Repeats the central status rule: these three first bytes reduce the reply to a
            // single zero, while '+' and ')' pass through unchanged.
            byte[] 期望 = 内容[0] is (byte)'3' or (byte)'=' or (byte)'G' ? [0] : 内容;
            Assert.Equal(期望, 结果);
        }, iter: 2000);
    }

    [Fact]
    public void 文本回复的任意字节不抛出()
    {
        Gen.Select(任意字节, Gen.Int[0, 4096]).Sample((字节, 长度) =>
        {
            // The length is drawn independently of the array, so it is capped to stay within the
            // bytes that exist.
            bool 成 = 服务器请求C.尝试读文本回复(字节, Math.Min(长度, 字节.Length), out string 文本);
            Assert.True(成 || 文本 == "");
        }, iter: 3000);
    }

    [Fact]
    public void 经由套接字的任意回复得到null或字节()
    {
        using var 环境 = new 传输环境(超时毫秒: 200);
        // The handler returns whatever this variable holds, and each sample overwrites it before
        // sending. That is why sampling uses one thread; in parallel, one sample could receive
        // another's reply.
        var 下一个 = new WireReply([]);
        环境.服务器.On(107, _ => 下一个);
        Gen.OneOf(
            Gen.Byte.Array[0, 6000].Select(WireReply.Raw),
            回复内容.Select(WireReply.Gzip),
            Gen.Select(回复内容, Gen.Int[1, 64]).Select((c, n) => WireReply.Gzip(c).InSegments(n, 0))
        ).Sample(回复 =>
        {
            下一个 = 回复;
            var 结果 = 服务器请求C.提交byte([107]);
            Assert.True(结果 is null || 结果.Length > 0);
        }, iter: 40, threads: 1);
    }
}
