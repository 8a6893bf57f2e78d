using System.Buffers.Binary;
using System.IO.Compression;

namespace Vestrel.Game.core;

/// <summary>
/// One gzip member at the start of a buffer. The server compresses each reply as one member and
/// whatever follows the member (the rest of a receive buffer) is ignored. A member counts only when
/// it is whole: header, deflate data and the trailer whose checksum and length match what the data
/// decompressed to, so a reply cut short is told apart from a complete one.
/// </summary>
public static class Gzip成员
{
    private const int 头长 = 10;
    private const int 尾长 = 8;
    private const byte 额外字段 = 0x04, 文件名 = 0x08, 注释 = 0x10, 头校验 = 0x02, 保留位 = 0xE0;

    private static readonly uint[] 校验表 = 建校验表();

    /// <summary>The gzip compression of the bytes as one complete member.</summary>
    public static byte[] 压缩(ReadOnlySpan<byte> 数据)
    {
        var 输出 = new MemoryStream();
        using (var 压缩流 = new GZipStream(输出, CompressionLevel.Fastest, leaveOpen: true))
        {
            压缩流.Write(数据);
        }
        return 输出.ToArray();
    }

    /// <summary>What the member at the start of <paramref name="数据"/> decompresses to; throws <see cref="InvalidDataException"/> when there is no whole member.</summary>
    public static byte[] 解压(byte[] 数据) =>
        尝试解压(数据, 数据.Length, out var 内容) ? 内容 : throw new InvalidDataException("The bytes do not start with a complete gzip member.");

    /// <summary>Decompresses the member at the start of the first <paramref name="长度"/> bytes; false when they hold no whole member.</summary>
    public static bool 尝试解压(byte[] 数据, int 长度, out byte[] 内容)
    {
        内容 = [];
        var 字节 = 数据.AsSpan(0, 长度);
        if (!尝试读头(字节, out int 数据起点)) return false;

        byte[] 解出;
        try
        {
            using var 解压流 = new DeflateStream(new MemoryStream(数据, 数据起点, 长度 - 数据起点, writable: false), CompressionMode.Decompress);
            var 输出 = new MemoryStream();
            解压流.CopyTo(输出);
            解出 = 输出.ToArray();
        }
        catch (InvalidDataException)
        {
            return false;
        }

        // The trailer (checksum, then length mod 2^32) follows the deflate data, which is at least 2 bytes.
        uint 校验 = 算校验(解出);
        uint 尺寸 = (uint)解出.Length;
        for (int i = 数据起点 + 2; i <= 长度 - 尾长; i++)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(字节[i..]) == 校验 &&
                BinaryPrimitives.ReadUInt32LittleEndian(字节[(i + 4)..]) == 尺寸)
            {
                内容 = 解出;
                return true;
            }
        }
        return false;
    }

    private static bool 尝试读头(ReadOnlySpan<byte> 字节, out int 数据起点)
    {
        数据起点 = 0;
        if (字节.Length < 头长 + 2 + 尾长 || 字节[0] != 0x1F || 字节[1] != 0x8B || 字节[2] != 8) return false;
        byte 标志 = 字节[3];
        if ((标志 & 保留位) != 0) return false;

        int 位置 = 头长;
        if ((标志 & 额外字段) != 0)
        {
            if (位置 + 2 > 字节.Length) return false;
            位置 += 2 + BinaryPrimitives.ReadUInt16LittleEndian(字节[位置..]);
        }
        if ((标志 & 文件名) != 0 && !跳过零结尾(字节, ref 位置)) return false;
        if ((标志 & 注释) != 0 && !跳过零结尾(字节, ref 位置)) return false;
        if ((标志 & 头校验) != 0) 位置 += 2;

        if (位置 > 字节.Length - 2 - 尾长) return false;
        数据起点 = 位置;
        return true;
    }

    private static bool 跳过零结尾(ReadOnlySpan<byte> 字节, ref int 位置)
    {
        if (位置 >= 字节.Length) return false;
        int 零 = 字节[位置..].IndexOf((byte)0);
        if (零 < 0) return false;
        位置 += 零 + 1;
        return true;
    }

    private static uint 算校验(ReadOnlySpan<byte> 数据)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in 数据) crc = 校验表[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }

    private static uint[] 建校验表()
    {
        var 表 = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            表[n] = c;
        }
        return 表;
    }
}
