using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.core;
using Vestrel.Game.Tests.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.inventory;

/// <summary>
/// The stand-in server with the transport pointed at it, a headless screen with the screen manager,
/// an empty bag on the fixed item table, and a saved login whose player key is 10086007.
/// </summary>
internal sealed class 背包夹具 : IDisposable
{
    public const long 玩家key = 10086007;

    private readonly 传输环境 _传输;

    public 背包夹具()
    {
        _传输 = new 传输环境();
        画面 = new 画面夹具();
        背包测试表.重置();
        存档控制器.重置();
        存档控制器.Instance.当前角色.账号 = "10086";
        存档控制器.Instance.当前角色.区服 = 7;
    }

    public 画面夹具 画面 { get; }
    public StandInServer 服务器 => _传输.服务器;

    public IEnumerable<string> 显示的提示() => 画面.显示的提示();

    public void Dispose()
    {
        画面.Dispose();
        _传输.Dispose();
        背包config.重置();
        背包物品表.重置();
        存档控制器.重置();
    }
}
