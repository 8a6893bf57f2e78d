using System.Buffers.Binary;
using System.Text;

namespace Vestrel.StandIn;

/// <summary>
/// The replies of a fresh demo account after its sect was named: a modest ledger, an empty lineup
/// and empty stores. Each reply is the plain bytes the client reads (the server gzips them).
/// </summary>
public static class DemoAccount
{
    public const string SectName = "青云门";

    /// <summary>
    /// Record 227: the ledger with <paramref name="sectName"/> (empty for an account that has not
    /// named its sect), the tutorial progress and the eight face bytes (face, eyes, brows, hair,
    /// nose, mouth, beard, gender; all 0 before the face was made).
    /// </summary>
    public static byte[] Resources(string sectName, long serverTicks, byte tutorial = 0, byte[]? face = null)
    {
        var name = Encoding.UTF8.GetBytes(sectName);
        var w = new Writer(98 + name.Length);
        w.U8(1);
        w.I16(1);          // level
        w.I32(0);          // experience
        w.I16(0);          // VIP
        w.I32(100);        // 元宝
        w.I32(50);         // 金叶子
        w.I64(10000);      // 银两
        w.U8(1);           // weather
        w.I32(60).I32(30).I32(20);        // the three pools
        w.I64(0).I64(0).I64(0);           // their last recoveries
        w.I32(0).I32(0);   // 功力, comprehension experience
        w.U8(tutorial);
        w.I32(0);          // 气势
        w.I64(serverTicks);
        w.U8((byte)name.Length).Bytes(name);
        w.U8(0);           // smelts today
        w.I32(0);          // advert points
        w.Bytes(face is { Length: 8 } ? face : new byte[8]);
        w.U8(0);           // dismantles today
        return w.ToArray();
    }

    /// <summary>A success with <paramref name="zeros"/> zero bytes after the status: empty counts, next index 0.</summary>
    public static byte[] Empty(int zeros)
    {
        var b = new byte[1 + zeros];
        b[0] = 1;
        return b;
    }

    /// <summary>Every request of the post-login load and the success it gets, after the resource record.</summary>
    public static IReadOnlyList<(byte Code, byte? Sub, byte[] Reply)> LoadReplies { get; } =
    [
        (150, null, Empty(2)),
        (140, null, Empty(406)),
        (197, null, Empty(72)),
        (255, 129, Empty(7)),
        (138, null, Empty(6)),
        (194, null, Empty(6)),
        (255, 123, Empty(2)),
        (238, null, Empty(2)),
        (178, null, Empty(2)),
        (255, 30, Empty(2)),
        (255, 25, Empty(6)),
        (255, 113, Empty(6)),
        (148, null, Empty(6)),
        (186, null, Empty(4)),
        (255, 58, Empty(2)),
        (188, null, Empty(6)),
        (255, 59, Empty(2)),
        (201, null, Empty(4)),
        (255, 102, Empty(6)),
        (121, null, [1, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0]),
        (255, 89, [1, 0, 0, 0, 0, 1, 0, 0, 0]),
        (255, 41, Empty(16)),
        (255, 43, Empty(24)),
    ];

    /// <summary>Scripts every load reply on <paramref name="server"/>, the resource record with <paramref name="sectName"/>.</summary>
    public static void ScriptLoad(StandInServer server, string sectName = SectName)
    {
        ArgumentNullException.ThrowIfNull(server);
        server.On(227, null, null, Resources(sectName, DateTime.Now.Ticks / TimeSpan.TicksPerSecond));
        foreach (var (code, sub, reply) in LoadReplies) server.On(code, sub, null, reply);
    }

    private sealed class Writer(int capacity)
    {
        private readonly MemoryStream _s = new(capacity);
        private readonly byte[] _b = new byte[8];

        public Writer U8(byte v) { _s.WriteByte(v); return this; }
        public Writer I16(short v) { BinaryPrimitives.WriteInt16LittleEndian(_b, v); _s.Write(_b, 0, 2); return this; }
        public Writer I32(int v) { BinaryPrimitives.WriteInt32LittleEndian(_b, v); _s.Write(_b, 0, 4); return this; }
        public Writer I64(long v) { BinaryPrimitives.WriteInt64LittleEndian(_b, v); _s.Write(_b, 0, 8); return this; }
        public Writer Bytes(byte[] v) { _s.Write(v); return this; }
        public byte[] ToArray() => _s.ToArray();
    }
}
