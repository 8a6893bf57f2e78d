using System.Buffers.Binary;
using System.Text;
using BenchmarkDotNet.Attributes;
using Vestrel.DemoWorld.core;
using Vestrel.Engine.Settings;
using Vestrel.Game.core;
using Vestrel.StandIn;

namespace Vestrel.Benchmarks.core;

/// <summary>
/// One request round trip through the client's transport on loopback: the resource record (227)
/// of an entered account, answered by the demo world (session check, route, the player's state,
/// the record built and gzipped) and by the scripted stand-in answering the same request with the
/// same reply bytes. Goal: the demo world within 1.5x of the stand-in.
/// </summary>
[MemoryDiagnoser]
public class 演示世界往返Benchmark
{
    private const string 密码 = "pa55word";
    private DemoServer _世界 = null!;
    private StandInServer _替身 = null!;
    private GameSettings _世界设置 = null!;
    private GameSettings _替身设置 = null!;
    private byte[] _载荷 = null!;
    private int _令牌;

    [GlobalSetup]
    public void 准备()
    {
        _世界 = new DemoServer(new DemoServerOptions { PresetSectName = DemoAccount.SectName });
        long 账号 = 13800138000, 玩家 = 账号 * 1000 + 1;
        _世界.Serve(账号请求(101, 账号), 服务器请求C.版本号, 0);
        _令牌 = BinaryPrimitives.ReadInt32LittleEndian(_世界.Serve(账号请求(105, 玩家), 服务器请求C.版本号, 0).AsSpan(1));
        _载荷 = 请求构造.新请求(资源管理器.资源请求码, 资源管理器.资源请求长度, 玩家).ToArray();

        _替身 = new StandInServer();
        _替身.On(资源管理器.资源请求码, null, 资源管理器.资源请求长度, _世界.Serve(_载荷, 服务器请求C.版本号, _令牌));

        _世界设置 = new GameSettings { ServerHost = _世界.Host, RequestPort = _世界.Port };
        _替身设置 = new GameSettings { ServerHost = _替身.Host, RequestPort = _替身.Port };
        服务器请求C.token = _令牌;
    }

    [GlobalCleanup]
    public void 收尾()
    {
        _世界.Dispose();
        _替身.Dispose();
        服务器请求C.重置();
    }

    [Benchmark(Baseline = true)]
    public int 替身往返()
    {
        服务器请求C.设置 = _替身设置;
        return 服务器请求C.提交byte(_载荷)?.Length ?? -1;
    }

    [Benchmark]
    public int 演示世界往返()
    {
        服务器请求C.设置 = _世界设置;
        return 服务器请求C.提交byte(_载荷)?.Length ?? -1;
    }

    private static byte[] 账号请求(byte 码, long 号) =>
        new ByteWriter(13 + 密码.Length).WriteU8(码).WriteI64(号).WriteI32(密码.Length).WriteBytes(Encoding.ASCII.GetBytes(密码)).ToArray();
}
