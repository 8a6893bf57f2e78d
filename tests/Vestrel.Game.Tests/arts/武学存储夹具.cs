using System.Buffers.Binary;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.tables;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.arts;

/// <summary>
/// The art, manual and true-qi stores empty, their tables built, every hook at its default and the
/// transport pointed at a stand-in server, before and after. Pages are scripted by start index.
/// </summary>
public sealed class 武学存储夹具 : IDisposable
{
    public 武学存储夹具()
    {
        重置静态();
        环境 = new 传输环境();
        存档控制器.重置();
        GameConfig.初始化弟子配置();
        武功Config.初始化配置();
        真气数据.初始化真气元数据();
    }

    public 传输环境 环境 { get; }

    public StandInServer 服务器 => 环境.服务器;

    /// <summary>The toasts shown so far.</summary>
    public IEnumerable<string> 提示 => 环境.界面.调用.Where(c => c.StartsWith("toast ", StringComparison.Ordinal)).Select(c => c[6..]);

    /// <summary>The start indexes of the requests of a code (and sub-code) the server received, in order.</summary>
    public List<int> 序号(byte 请求码, byte? 子码 = null) =>
        服务器.Requests.Where(r => r.Code == 请求码 && (子码 is null || r.SubCode == 子码))
            .Select(r => BinaryPrimitives.ReadInt32LittleEndian(r.Payload.AsSpan(请求码 == 255 ? 10 : 9)))
            .ToList();

    /// <summary>Answers a paged request by its start index; an index without a page, or a null page, gets no reply.</summary>
    public void 分页(byte 请求码, byte? 子码, Dictionary<int, byte[]?> 页)
    {
        var 偏移 = 请求码 == 255 ? 10 : 9;
        服务器.On(请求码, 子码, 15 - (请求码 == 255 ? 0 : 1), r =>
            页.TryGetValue(BinaryPrimitives.ReadInt32LittleEndian(r.Payload.AsSpan(偏移)), out var p) && p is not null
                ? WireReply.Gzip(p)
                : WireReply.CloseWithoutData);
    }

    /// <summary>A page: [status][n][records][next index].</summary>
    public static byte[] 页(int 下一页, params byte[][] 记录)
    {
        var w = new ByteWriter(3 + 记录.Sum(r => r.Length) + 4).WriteU8(1).WriteI16((short)记录.Length);
        foreach (var r in 记录) w.WriteBytes(r);
        return w.WriteI32(下一页).ToArray();
    }

    public static byte[] 武功记录(short 种类, long 唯一ID, byte 位置 = 44, short 等级 = 1, short 精研 = 0, byte 槽位 = 0, short 进阶 = 0) =>
        new ByteWriter(18).WriteI16(种类).WriteI64(唯一ID).WriteU8(位置).WriteU8(槽位).WriteI16(等级).WriteI16(精研).WriteI16(进阶).ToArray();

    public static byte[] 秘诀记录(long 唯一ID, short 武功ID, byte 品质, byte 加成, long 装备于 = 0, byte 进阶 = 0) =>
        new ByteWriter(21).WriteI64(唯一ID).WriteI16(武功ID).WriteU8(品质).WriteU8(加成).WriteU8(进阶).WriteI64(装备于).ToArray();

    public static byte[] 真气记录(long 唯一ID, byte 种类, byte 等级 = 1, byte 位置 = 44) =>
        new ByteWriter(11).WriteI64(唯一ID).WriteU8(种类).WriteU8(等级).WriteU8(位置).ToArray();

    public static byte[] 锁定记录(long 唯一ID, byte 状态) => new ByteWriter(9).WriteI64(唯一ID).WriteU8(状态).ToArray();

    private readonly Dictionary<(byte, byte?), Dictionary<int, byte[]?>> _首页 = [];

    /// <summary>The first page of a paged request, scripted once per test and changed afterwards.</summary>
    public Dictionary<int, byte[]?> 首页(byte 请求码, byte? 子码)
    {
        if (!_首页.TryGetValue((请求码, 子码), out var 页))
        {
            _首页[(请求码, 子码)] = 页 = [];
            分页(请求码, 子码, 页);
        }
        return 页;
    }

    /// <summary>Fills the owned-art store with one page of records through request 188.</summary>
    public void 装入武功(params byte[][] 记录)
    {
        首页(武功数据C.武功列表请求码, null)[0] = 页(0, 记录);
        Assert.True(武功数据C.向服务器读取武功列表(0));
    }

    /// <summary>Fills the manual store with one page of records through request 255/102.</summary>
    public void 装入秘诀(params byte[][] 记录)
    {
        首页(255, 秘诀数据C.秘诀列表子码)[0] = 页(0, 记录);
        Assert.True(秘诀数据C.向服务器读取秘诀列表(0));
    }

    /// <summary>Fills the true-qi store with one page of records, every item unlocked but those given.</summary>
    public void 装入真气(byte[][] 记录, params (long 唯一ID, byte 状态)[] 锁)
    {
        首页(255, 真气数据.真气列表子码)[0] = 页(0, 记录);
        首页(255, 真气数据.真气锁定子码)[0] = 页(0, 锁.Select(l => 锁定记录(l.唯一ID, l.状态)).ToArray());
        Assert.True(真气数据.向服务器读取真气列表(0));
    }

    public static void 重置静态()
    {
        GameConfig.重置();
        武功Config.重置();
        真气数据.重置();
        武功数据C.重置();
        秘诀数据C.重置();
        秘诀管理器.重置();
        阵容来源.重置();
        背包道具数量.重置();
        参悟经验账本.重置();
        武功列表选中行.重置();
        掌握武林数据.重置();
    }

    public void Dispose()
    {
        环境.Dispose();
        重置静态();
    }
}
