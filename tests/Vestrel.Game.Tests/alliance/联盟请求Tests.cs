/*
 * Compares the bytes built by 联盟请求 with payloads assembled by hand. The table 请求 pairs a name with
 * its expected bytes, and the test turns that name back into the matching builder call. The
 * builders take no player key, so the login saved by 联盟夹具 must be in place before one is called.
 */
using System.Text;
using Vestrel.Game.alliance;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.alliance;

/// <summary>Every alliance request, byte for byte, as the server expects it.</summary>
[Collection(静态状态集合.名称)]
public sealed class 联盟请求Tests
{
    /// <summary>
    /// Each length counts the code, the 8-byte key, the fields and one closing zero. For 161 that
    /// is 1 + 8 + 1 length byte + 6 UTF-8 bytes + 1 = 17; the length byte counts bytes, not
    /// characters.
    /// </summary>
    public static TheoryData<string, byte[]> 请求 => new()
    {
        { "160", 期望(160).到(10) },
        { "167", 期望(167).到(10) },
        { "168", 期望(168).到(10) },
        { "171", 期望(171).到(10) },
        { "162", 期望(162).到(10) },
        { "163", 期望(163).到(10) },
        { "165", 期望(165).到(10) },
        { "164 2", 期望(164).U8(2).到(11) },
        { "255/16", 期望(255).U8(16).到(11) },
        { "255/19", 期望(255).U8(19).到(11) },
        { "255/20", 期望(255).U8(20).到(11) },
        { "255/69", 期望(255).U8(69).到(11) },
        { "255/79", 期望(255).U8(79).到(11) },
        { "255/17 3", 期望(255).U8(17).U8(3).到(12) },
        { "166 3", 期望(166).U8(3).到(11) },
        { "255/127", 期望(255).U8(127).到(11) },
        { "255/34", 期望(255).U8(34).到(11) },
        { "255/35", 期望(255).U8(35).到(11) },
        { "255/37", 期望(255).U8(37).到(11) },
        { "255/39", 期望(255).U8(39).到(11) },
        { "255/133", 期望(255).U8(133).到(11) },
        { "255/142", 期望(255).U8(142).到(11) },
        { "161 青云", 期望(161).U8(6).字(Encoding.UTF8.GetBytes("青云")).到(17) },
        { "169 -7", 期望(169).字(BitConverter.GetBytes(-7)).到(14) },
        { "170 88 2", 期望(170).字(BitConverter.GetBytes(88L)).U8(2).到(19) },
        { "255/36 88", 期望(255).U8(36).字(BitConverter.GetBytes(88L)).到(19) },
        { "255/38 公告", 期望(255).U8(38).U8(6).字(Encoding.UTF8.GetBytes("公告")).到(18) },
        { "255/38 空", 期望(255).U8(38).U8(0).到(12) },
    };

    [Theory]
    [MemberData(nameof(请求))]
    public void 请求的字节(string 请求名, byte[] 字节)
    {
        using var 夹具 = new 联盟夹具();
        // Names with arguments are matched first. The 255/ guard must follow them, since
        // byte.Parse would throw on "36 88", and must precede the default, which parses the whole
        // name as a code.
        var 实际 = 请求名 switch
        {
            "161 青云" => 联盟请求.创建("青云"),
            "169 -7" => 联盟请求.申请(-7),
            "170 88 2" => 联盟请求.审批(88, 2),
            "255/36 88" => 联盟请求.除名(88),
            "255/38 公告" => 联盟请求.公告("公告"),
            "255/38 空" => 联盟请求.公告(""),
            "164 2" => 联盟请求.一字节(164, 2),
            "255/17 3" => 联盟请求.一字节子码(17, 3),
            "166 3" => 联盟请求.一字节(166, 3),
            _ when 请求名.StartsWith("255/", StringComparison.Ordinal) => 联盟请求.无字段子码(byte.Parse(请求名[4..])),
            _ => 联盟请求.无字段(byte.Parse(请求名)),
        };

        Assert.Equal(字节, 实际);
    }

    private static 字节串 期望(byte 码) => new 字节串().U8(码).字(BitConverter.GetBytes(联盟夹具.玩家key));

    private sealed class 字节串
    {
        private readonly List<byte> _b = [];

        public 字节串 U8(int v)
        {
            _b.Add((byte)v);
            return this;
        }

        public 字节串 字(byte[] b)
        {
            _b.AddRange(b);
            return this;
        }

        /// <summary>Zero-filled to the request's whole length (the closing 0).</summary>
        public byte[] 到(int 长度)
        {
            // The strict comparison guarantees at least one zero of padding, so a length that
            // forgets the closing byte fails here instead of passing unnoticed.
            Assert.True(_b.Count < 长度);
            return [.. _b, .. new byte[长度 - _b.Count]];
        }
    }
}
