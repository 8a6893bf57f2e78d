/*
 * Drives the operator query screen through a fixture that types, taps and records requests, then
 * checks the bytes sent and the texts shown. The reply is set on the fixture before the tap it
 * should answer. A helper builds replies as one status byte followed by little-endian ints.
 */
using System.Buffers.Binary;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tools;

namespace Vestrel.Game.Tests.tools;

[Collection(静态状态集合.名称)]
public sealed class 后台查询Tests
{
    /// <summary>
    /// The region is padded to three digits and appended to the account: 12 gives 123456012, while
    /// the longer 1234 is kept whole.
    /// </summary>
    [Theory]
    [InlineData("12", 123456012L)]
    [InlineData("1234", 1234561234L)]
    public void 查询以账号加三位区服为key_找到时显示四项(string 区服, long key)
    {
        using var 夹具 = new 后台夹具();
        夹具.回复 = 回复(1, 5, -2, 300, 7);
        var 屏 = 夹具.打开<后台查询C>(后台模板.查询路径);
        夹具.输入(屏, "Inp_账号", "123456");
        夹具.输入(屏, "Inp_区服", 区服);

        夹具.点击(屏, "查询按钮");

        var 请求 = Assert.Single(夹具.请求);
        Assert.Equal(12, 请求.Length);
        Assert.Equal(key, 请求.PlayerKey);
        Assert.Equal(new byte[] { 100 }, 请求.Payload[..1]);
        Assert.Equal(new byte[] { 21, 0, 0 }, 请求.Payload[9..]);
        Assert.Equal(
            ["培养丹：5", "元宝：-2", "金叶子：300", "Tavrin点：7"],
            new[] { "T培养丹", "T元宝", "T金叶子", "TTavrin点" }.Select(n => 屏.文本容器[n].Value));
    }

    [Fact]
    public void 未找到或无回复不改显示_非数字不发送()
    {
        using var 夹具 = new 后台夹具();
        var 屏 = 夹具.打开<后台查询C>(后台模板.查询路径);
        屏.文本容器["T元宝"].Value = "元宝：9";
        夹具.输入(屏, "Inp_账号", "123456");
        夹具.输入(屏, "Inp_区服", "1");

        // Status 0 and a null reply must both leave the earlier text standing.
        夹具.回复 = 回复(0, 5, 5, 5, 5);
        夹具.点击(屏, "查询按钮");
        屏.查询返回处理(null);
        Assert.Equal("元宝：9", 屏.文本容器["T元宝"].Value);

        夹具.输入(屏, "Inp_区服", "一");
        夹具.点击(屏, "查询按钮");
        夹具.输入(屏, "Inp_区服", "1");
        夹具.输入(屏, "Inp_账号", "12a");
        夹具.点击(屏, "查询按钮");
        // The one request is from the first tap, so neither non-numeric box led to a send.
        Assert.Single(夹具.请求);
    }

    private static byte[] 回复(byte 状态, params int[] 值)
    {
        var 字节 = new byte[1 + 4 * 值.Length];
        字节[0] = 状态;
        for (var k = 0; k < 值.Length; k++) BinaryPrimitives.WriteInt32LittleEndian(字节.AsSpan(1 + 4 * k), 值[k]);
        return 字节;
    }
}
