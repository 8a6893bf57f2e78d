using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using Vestrel.DemoWorld.core;
using Vestrel.Game.core;

namespace Vestrel.Game.Tests.demoworld.core;

/// <summary>
/// A demo world spoken to the way the client's transport does, without the client: plain payloads
/// through <see cref="DemoServer.Serve"/> with the client's version tag and the session token of
/// the entry. Accounts are made by the login road's own requests.
/// </summary>
internal sealed class 世界夹具 : IDisposable
{
    public const string 密码 = "s3cret-pw";

    public 世界夹具(string? 数据库 = null, WorldClock? 时钟 = null, string 预设名 = "", bool 监听 = false, TimeProvider? 会话时间 = null,
        Func<Vestrel.DemoWorld.tools.OperatorCredentials?>? 操作员 = null)
    {
        服务器 = new DemoServer(new DemoServerOptions { DatabasePath = 数据库, Listen = 监听, Clock = 时钟, PresetSectName = 预设名, SessionTime = 会话时间, Operator = 操作员 });
    }

    public DemoServer 服务器 { get; private set; }

    /// <summary>Registers the account and enters zone 1; gives the player key and the session token.</summary>
    public (long 玩家, int 令牌) 注册并进入(long 账号)
    {
        Assert.Equal(LoginRoad.Registered, BinaryPrimitives.ReadUInt16LittleEndian(服务器.Serve(账号请求(101, 账号), 服务器请求C.版本号, 0)));
        return 进入(账号 * 1000 + 1);
    }

    public (long 玩家, int 令牌) 进入(long 玩家)
    {
        var 回复 = 服务器.Serve(账号请求(105, 玩家), 服务器请求C.版本号, 0);
        Assert.Equal(1, 回复[0]);
        return (玩家, BinaryPrimitives.ReadInt32LittleEndian(回复.AsSpan(1)));
    }

    /// <summary>A request of code <paramref name="码"/> (and sub-code for 255) with its own fields, trailing 0 included, after the header.</summary>
    public static byte[] 请求(long 玩家, byte 码, byte? 子码, params byte[] 字段)
    {
        var w = new ByteWriter(9 + (子码 is null ? 0 : 1) + 字段.Length).WriteU8(码).WriteI64(玩家);
        if (子码 is { } s) w.WriteU8(s);
        return w.WriteBytes(字段).ToArray();
    }

    public byte[] 发(byte[] 载荷, int 令牌) => 服务器.Serve(载荷, 服务器请求C.版本号, 令牌);

    public string 状态(long 玩家) => JsonSerializer.Serialize(服务器.Snapshot(玩家));

    /// <summary>Disposes the world and opens a new one on the same database file.</summary>
    public void 重启(string 数据库, WorldClock? 时钟 = null, TimeProvider? 会话时间 = null)
    {
        var 操作员 = 服务器.Options.Operator;
        服务器.Dispose();
        服务器 = new DemoServer(new DemoServerOptions { DatabasePath = 数据库, Listen = false, Clock = 时钟, SessionTime = 会话时间, Operator = 操作员 });
    }

    /// <summary>
    /// Another sect in a running world, made through its requests: registered, entered in zone 1,
    /// named (or, in a world of preset names, renamed) <paramref name="名"/>, with its first disciple (choice <paramref name="选择"/>).
    /// </summary>
    public static (long 玩家, int 令牌) 另开门派(DemoServer 服务器, long 账号, string 名, int 选择 = 1)
    {
        Assert.Equal(LoginRoad.Registered, BinaryPrimitives.ReadUInt16LittleEndian(服务器.Serve(账号请求(101, 账号), 服务器请求C.版本号, 0)));
        long 玩家 = 账号 * 1000 + 1;
        var 进入 = 服务器.Serve(账号请求(105, 玩家), 服务器请求C.版本号, 0);
        int 令牌 = BinaryPrimitives.ReadInt32LittleEndian(进入.AsSpan(1));
        var 名字 = Encoding.UTF8.GetBytes(名);
        // A world with a preset name has named the sect already: it takes the new name with its rename token.
        var 起名 = 服务器.SectNameOf(玩家) is { Length: > 0 }
            ? new ByteWriter(14 + 名字.Length).WriteU8(255).WriteI64(玩家).WriteU8(99).WriteU8((byte)名字.Length).WriteBytes(名字).ToArray()
            : new ByteWriter(13 + 名字.Length).WriteU8(239).WriteI64(玩家).WriteU8(1).WriteU8(0).WriteU8((byte)名字.Length).WriteBytes(名字).ToArray();
        Assert.Equal(1, 服务器.Serve(起名, 服务器请求C.版本号, 令牌)[0]);
        Assert.Equal(1, 服务器.Serve(请求(玩家, 255, 51, (byte)选择, 0), 服务器请求C.版本号, 令牌)[0]);
        return (玩家, 令牌);
    }

    public static byte[] 账号请求(byte 码, long 号) =>
        new ByteWriter(13 + 密码.Length).WriteU8(码).WriteI64(号).WriteI32(Encoding.UTF8.GetByteCount(密码)).WriteBytes(Encoding.UTF8.GetBytes(密码)).ToArray();

    public void Dispose() => 服务器.Dispose();
}
