/*
 * Provides the shared environment for the roster tests and a builder for binary replies.
 * Construction clears the static stores, rebuilds the tables, fills in a login and then creates
 * the disciple and equipment stores, and disposal clears the same state again. Tests script
 * replies through the environment, call a store, and read back hints and requests in the order
 * they happened. The builder's methods return the builder itself, so a reply is written as a chain
 * in wire order.
 */
using System.Buffers.Binary;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.tables;

namespace Vestrel.Game.Tests.roster;

/// <summary>
/// The stand-in server with the transport pointed at it, the tables built, a saved login whose
/// player key is <see cref="玩家key"/>, and fresh lineup, disciple and equipment stores.
/// </summary>
public sealed class 花名册环境 : IDisposable
{
    public const long 玩家key = 4660001;

    public 传输环境 传输 { get; } = new();
    public 新弟子数据C 弟子 { get; }
    public 新装备数据C 装备 { get; }

    public 花名册环境()
    {
        // The reset comes first so that leftovers from an earlier test cannot survive, and the
        // stores are created last, when the tables, the login and the row reader they may use are
        // ready. The transport already exists, because property initializers run before this body.
        重置全部();
        表夹具.重新构建();
        武功Config.初始化配置();
        丹药元数据C.初始化();
        存档控制器.重置();
        存档控制器.Instance.当前角色.账号 = "4660";
        存档控制器.Instance.当前角色.区服 = 1;
        GameConfig.行读取 = 表行读取器.经游戏服务器();
        弟子 = 新弟子数据C.创建();
        装备 = 新装备数据C.创建();
    }

    /// <summary>
    /// Keeps the recorded UI calls that begin with "toast " and cuts off those six characters,
    /// leaving the hint texts in call order.
    /// </summary>
    public IReadOnlyList<string> 提示 => 传输.界面.调用.Where(c => c.StartsWith("toast ", StringComparison.Ordinal)).Select(c => c[6..]).ToArray();

    /// <summary>The requests the stand-in received, as "code" or "255/sub".</summary>
    public IReadOnlyList<string> 请求 => 传输.服务器.Requests.Select(r => r.SubCode is { } s ? "255/" + s : r.Code.ToString()).ToArray();

    /// <summary>
    /// Passes null for the length, so requests are not matched by size. The function runs for each
    /// request, which lets a test vary its answer by payload or by a captured flag.
    /// </summary>
    public void 回复(byte code, byte? sub, Func<byte[], byte[]> reply) =>
        传输.服务器.On(code, sub, null, r => WireReply.Gzip(reply(r.Payload)));

    /// <summary>
    /// Tests that expect a new disciple's base attack to be 20 depend on the fixed starting values
    /// here. All four growth factors share one argument.
    /// </summary>
    public static void 成长行(int id, float 成长 = 1.5f, int 天赋 = 1, int 一级经验 = 100) =>
        GameConfig.添加弟子成长配置项(id.ToString(), 10, 20, 30, 40, 成长, 成长, 成长, 成长, 天赋, 一级经验, 0);

    /// <summary>
    /// These stores are static, so a new one used by roster tests has to be added here, or its
    /// state carries over from one test to the next.
    /// </summary>
    public static void 重置全部()
    {
        阵容数据.重置();
        新弟子数据C.重置();
        新装备数据C.重置();
        丹药元数据C.重置();
        阵容账本钩子.重置();
        穴位名字来源.重置();
        已获得武功登记.重置();
        本地装备模板来源.重置();
    }

    public void Dispose()
    {
        // The transport is shut down before the static state is cleared, and the tables and saved
        // login are reset here because 重置全部 leaves them alone.
        传输.Dispose();
        重置全部();
        GameConfig.重置();
        存档控制器.重置();
    }
}

/// <summary>Builds a reply: status 1, then little-endian fields.</summary>
public sealed class 回复构造
{
    /// <summary>
    /// The list starts with one byte so that the constructor can overwrite index 0 with the status,
    /// and fields are appended from byte 1.
    /// </summary>
    private readonly List<byte> _b = [1];

    public 回复构造(byte status = 1) => _b[0] = status;

    public 回复构造 U8(int v) { _b.Add((byte)v); return this; }
    /// <summary>
    /// The cast keeps the low 16 bits, so 0xFFFF is written as two 0xFF bytes, which the unsigned
    /// reader case needs.
    /// </summary>
    public 回复构造 I16(int v) { Span<byte> s = stackalloc byte[2]; BinaryPrimitives.WriteInt16LittleEndian(s, (short)v); _b.AddRange(s.ToArray()); return this; }
    public 回复构造 I32(int v) { Span<byte> s = stackalloc byte[4]; BinaryPrimitives.WriteInt32LittleEndian(s, v); _b.AddRange(s.ToArray()); return this; }
    public 回复构造 I64(long v) { Span<byte> s = stackalloc byte[8]; BinaryPrimitives.WriteInt64LittleEndian(s, v); _b.AddRange(s.ToArray()); return this; }
    public 回复构造 F32(float v) { Span<byte> s = stackalloc byte[4]; BinaryPrimitives.WriteSingleLittleEndian(s, v); _b.AddRange(s.ToArray()); return this; }

    /// <summary>A 62-byte disciple record.</summary>
    public 回复构造 弟子(int id, int 等级, int 经脉重数 = 0) =>
        I16(id).I16(等级).I16(5).F32(1).F32(2).F32(3).F32(4).I32(7).I16(2).I16(经脉重数)
            .I32(11).I32(12).I32(13).I32(14).I32(21).I32(22).I32(23).I32(24);

    public byte[] ToArray() => _b.ToArray();
}
