/*
 * Checks ByteWriter and ByteReader together: a round trip with jumps through At, refusals that
 * leave the buffer untouched, the Try methods on short input, and a random run over the read
 * methods. The writer reports a field that does not fit by throwing. The reader returns false or a
 * default value, keeps its position and stays failed from then on.
 */
using CsCheck;
using Vestrel.Game.core;

namespace Vestrel.Game.Tests.core;

public sealed class ByteWriterReaderTests
{
    [Fact]
    public void 各种字段小端往返()
    {
        // The consecutive fields stop well short of 45 bytes. At(44) then jumps to the last byte,
        // which leaves a gap of zeros between.
        byte[] 字节 = new ByteWriter(45)
            .WriteU8(0xAB).WriteI16(-2).WriteI32(0x01020304).WriteI64(-3).WriteF32(1.5f)
            .WriteStringU8Length("门派").WriteStringI32Length("ab").WriteBytes([9, 8])
            .At(44).WriteU8(7)
            .ToArray();

        // The five numeric fields take 1 + 2 + 4 + 8 + 4 = 19 bytes. The float 1.5 is 0x3FC00000,
        // so it ends the run as 00 00 C0 3F.
        Assert.Equal(Convert.FromHexString("AB" + "FEFF" + "04030201" + "FDFFFFFFFFFFFFFF" + "0000C03F"), 字节[..19]);
        var 读 = new ByteReader(字节);
        Assert.Equal((byte)0xAB, 读.ReadU8());
        Assert.Equal((short)-2, 读.ReadI16());
        Assert.Equal(0x01020304, 读.ReadI32());
        Assert.Equal(-3L, 读.ReadI64());
        Assert.Equal(1.5f, 读.ReadF32());
        Assert.Equal("门派", 读.ReadStringU8Length());
        Assert.Equal("ab", 读.ReadStringI32Length());
        Assert.Equal([9, 8], 读.ReadBytes(2));
        // Byte 43 lies in the unwritten gap and reads 0. That read moves on to byte 44, so the 7
        // follows without another jump and nothing remains.
        Assert.Equal(0, 读.At(43).ReadU8());
        Assert.Equal(7, 读.ReadU8());
        Assert.False(读.Failed);
        Assert.Equal(0, 读.Remaining);
    }

    [Fact]
    public void 写过头抛出且不改动缓冲()
    {
        // Three bytes stay free after this write. The 32-bit value needs four and the string five
        // with its prefix, so both must be refused.
        var 写 = new ByteWriter(4).WriteU8(1);
        Assert.Throws<InvalidOperationException>(() => 写.WriteI32(-1));
        Assert.Throws<InvalidOperationException>(() => 写.WriteStringU8Length("abcd"));
        Assert.Throws<ArgumentOutOfRangeException>(() => new ByteWriter(300).WriteStringU8Length(new string('x', 256)));
        Assert.Throws<ArgumentOutOfRangeException>(() => 写.At(5));
        // The refused writes must leave no trace: a string that stored its length before checking
        // the space would show a 4 in the second byte.
        Assert.Equal([1, 0, 0, 0], 写.ToArray());
    }

    /// <summary>
    /// Rows with a length prefix cover one larger than the data (5 with three bytes, 10 with none)
    /// and a negative one (FFFFFFFF is -1). The last row fails through At(3), which lies outside
    /// two bytes, before the read is tried.
    /// </summary>
    public static TheoryData<string, Func<ByteReader, bool>> 读过头 => new()
    {
        { "01", r => r.TryReadI16(out _) },
        { "010203", r => r.TryReadI32(out _) },
        { "", r => r.TryReadU8(out _) },
        { "05414243", r => r.TryReadStringU8Length(out _) },
        { "FFFFFFFF41", r => r.TryReadStringI32Length(out _) },
        { "0A000000", r => r.TryReadStringI32Length(out _) },
        { "0102", r => r.TryReadBytes(-1, out _) },
        { "0102", r => r.At(3).TryReadU8(out _) },
    };

    [Theory]
    [MemberData(nameof(读过头))]
    public void 读过头返回false并保持失败(string hex, Func<ByteReader, bool> 读法)
    {
        var 读 = new ByteReader(Convert.FromHexString(hex));

        Assert.False(读法(读));
        Assert.True(读.Failed);
        // Position 0 also holds for the string rows, so a length prefix that was read is given
        // back when its text does not fit.
        Assert.Equal(0, 读.Position);
        Assert.False(读.TryReadU8(out _));
    }

    [Fact]
    public void 空回复的读者一开始就失败()
    {
        // A null reply counts as failed before any read, and later reads give 0 and the empty
        // string, so callers need no null check of their own.
        var 读 = new ByteReader(null);
        Assert.True(读.Failed);
        Assert.Equal(0, 读.ReadI32());
        Assert.Equal("", 读.ReadStringU8Length());
    }

    [Fact]
    public void 限长的读者不读过长度()
    {
        // The array holds five bytes but the limit is 3, so a fourth read is refused although the
        // byte exists.
        var 读 = new ByteReader([1, 2, 3, 4, 5], 3);
        Assert.Equal([1, 2, 3], 读.ReadBytes(3));
        Assert.False(读.TryReadU8(out _));
    }

    [Fact]
    public void 任意字节上任意读法都不抛出()
    {
        var 读法 = Gen.Int[0, 9].Array[1, 30];
        // The count runs from -5 to 70 while buffers have at most 64 bytes, so lengths, jumps and
        // skips fall before the start, inside and past the end.
        Gen.Select(Gen.Byte.Array[0, 64], 读法, Gen.Int[-5, 70]).Sample((字节, 序列, 数) =>
        {
            var 读 = new ByteReader(字节);
            foreach (int 法 in 序列)
            {
                _ = 法 switch
                {
                    0 => (object)读.ReadU8(),
                    1 => 读.ReadI16(),
                    2 => 读.ReadI32(),
                    3 => 读.ReadI64(),
                    4 => 读.ReadF32(),
                    5 => 读.ReadBytes(数),
                    6 => 读.ReadStringU8Length(),
                    7 => 读.ReadStringI32Length(),
                    8 => 读.At(数),
                    _ => 读.TrySkip(数),
                };
                // Checked after every step, failed ones included: the position stays within the
                // buffer, and standing right at its end is allowed.
                Assert.InRange(读.Position, 0, 字节.Length);
            }
        }, iter: 3000);
    }
}
