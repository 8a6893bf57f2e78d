/*
 * Checks the byte layout that ByteWriter produces and how ByteReader behaves on good and short
 * data. The two sides fail differently: the writer throws when a field does not fit, while the
 * reader records the failure in Failed, goes on returning default values and does not throw.
 */
using Vestrel.Game.core;

namespace Vestrel.Game.Tests.core;

public class ByteReaderWriterTests
{
    [Fact]
    public void Fields_round_trip_little_endian_at_their_offsets()
    {
        var bytes = new ByteWriter(40)
            .WriteU8(255).WriteI64(0x0102030405060708).WriteI16(-2).WriteI32(70000).WriteF32(1.5f)
            .WriteStringU8Length("门派").WriteStringI32Length("ab").ToArray();

        Assert.Equal(40, bytes.Length);
        // Offset 0 holds the single byte 255, so the 64-bit value fills offsets 1 to 8 and the
        // 16-bit value 9 and 10. Lowest byte first, -2 is 0xFFFE and is stored as FE FF.
        Assert.Equal([0x08, 0x07, 0x06, 0x05, 0x04, 0x03, 0x02, 0x01], bytes[1..9]);
        Assert.Equal([0xFE, 0xFF], bytes[9..11]);
        // The fields end before byte 40, and the unused tail stays zero.
        Assert.Equal(0, bytes[^1]);

        var r = new ByteReader(bytes);
        Assert.Equal(255, r.ReadU8());
        Assert.Equal(0x0102030405060708, r.ReadI64());
        Assert.Equal(-2, r.ReadI16());
        Assert.Equal(70000, r.ReadI32());
        Assert.Equal(1.5f, r.ReadF32());
        Assert.Equal("门派", r.ReadStringU8Length());
        Assert.Equal("ab", r.ReadStringI32Length());
        Assert.False(r.Failed);
    }

    [Fact]
    public void Writer_refuses_a_field_past_its_length()
    {
        // Two of the three bytes are used, so the second 16-bit field lacks one byte and must be
        // refused.
        var w = new ByteWriter(3).WriteI16(1);
        Assert.Throws<InvalidOperationException>(() => w.WriteI16(2));
        // The buffer has room for 300 bytes, so the refusal comes from the length prefix: one byte
        // counts to 255 and the string needs 256.
        Assert.Throws<ArgumentOutOfRangeException>(() => new ByteWriter(300).WriteStringU8Length(new string('a', 256)));
    }

    /// <summary>
    /// Each row fails on its first read: no data, one byte too few for 32 and 64 bits, a prefix of
    /// 5 with two bytes behind it, a prefix of -1, and a negative count.
    /// </summary>
    public static TheoryData<byte[]?, Func<ByteReader, object>> 短回复 => new()
    {
        { null, r => r.ReadU8() },
        { [1, 2, 3], r => r.ReadI32() },
        { [1, 2, 3, 4, 5, 6, 7], r => r.ReadI64() },
        { [5, 0x61, 0x62], r => r.ReadStringU8Length() },
        { [0xFF, 0xFF, 0xFF, 0xFF], r => r.ReadStringI32Length() },
        { [1], r => r.ReadBytes(-1) },
    };

    [Theory]
    [MemberData(nameof(短回复))]
    public void A_read_past_the_end_fails_without_throwing_and_stays_failed(byte[]? data, Func<ByteReader, object> read)
    {
        var r = new ByteReader(data);
        read(r);
        Assert.True(r.Failed);
        // In the row [1, 2, 3] there are bytes left, yet the read gives 0 and not 1, because a
        // failed reader stops delivering data.
        Assert.Equal(0, r.ReadU8());
        Assert.True(r.Failed);
    }

    [Fact]
    public void Seeking_outside_the_reply_fails()
    {
        var r = new ByteReader([1, 2]);
        r.Position = 1;
        Assert.Equal(2, r.ReadU8());
        // Position 3 lies beyond the two bytes, and setting it is enough to fail; no read is
        // needed.
        r.Position = 3;
        Assert.True(r.Failed);
    }
}
