using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.local;

/// <summary>
/// The local screens with the stand-in answering the bare local request: a logged-in player key
/// (12345007) and, per request length (10 or 11 bytes), the reply set last.
/// </summary>
internal sealed class 本地请求夹具 : IDisposable
{
    public static readonly byte[] 玩家key = BitConverter.GetBytes(12345007L);

    private readonly Dictionary<int, WireReply> _回复 = [];

    public 本地请求夹具()
    {
        存档控制器.重置();
        存档控制器.Instance.当前角色.账号 = "12345";
        存档控制器.Instance.当前角色.区服 = 7;
        foreach (var 长 in (int[])[10, 11]) 传输.服务器.On(101, null, 长, _ => _回复.GetValueOrDefault(长, WireReply.CloseWithoutData));
    }

    public 本地界面夹具 界面 { get; } = new();
    public 传输环境 传输 { get; } = new();

    /// <summary>What the server answers to requests of this length from now on; null closes without data.</summary>
    public void 答(int 长度, byte[]? 回复) => _回复[长度] = 回复 is null ? WireReply.CloseWithoutData : WireReply.Gzip(回复);

    public T 打开<T>(string 名, byte[]? 读取回复) where T : Vestrel.Engine.Scene.Component
    {
        答(10, 读取回复);
        return 界面.打开<T>(名);
    }

    public IReadOnlyList<WireRequest> 请求 => 传输.服务器.Requests;

    public void Dispose()
    {
        传输.Dispose();
        存档控制器.重置();
        界面.Dispose();
    }
}
