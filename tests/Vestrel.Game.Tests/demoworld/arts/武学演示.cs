using System.Text.Json;
using Vestrel.DemoWorld.arts;
using Vestrel.DemoWorld.core;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.arts;

/// <summary>A named sect logged in against the demo world, with the arts screens at hand.</summary>
internal sealed class 武学演示 : IDisposable
{
    public 武学演示()
    {
        游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        玩家 = 游戏.服务器.Requests.Last().PlayerKey!.Value;
    }

    public 演示游戏 游戏 { get; }
    public long 玩家 { get; }

    /// <summary>The state as stored now.</summary>
    public PlayerState 状态 => 游戏.服务器.Snapshot(玩家)!;

    /// <summary>The stored state as JSON, to tell that nothing changed.</summary>
    public string 状态文本 => JsonSerializer.Serialize(状态);

    /// <summary>The world's live copy of the state, for a test to move time on.</summary>
    public PlayerState 在线状态 => 游戏.服务器.PlayerOrNull(玩家)!;

    public T 打开<T>(string 模块) where T : UI基类
    {
        UIManager.instance!.OpenUI(模块);
        游戏.主机.Step();
        return 游戏.界面(模块).GetComponent<T>()!;
    }

    /// <summary>Opens an art screen for the art of a kind, selected on the art list's tab of its grade.</summary>
    public T 打开武功操作<T>(int 种类, string 模块) where T : UI基类
    {
        var 列表 = 打开<武功UIC>(武功UIC.模块名);
        var 甲 = 武功Config.查看元数据(种类).品质 == Vestrel.Game.tables.品质.甲;
        if (!甲) 列表.点击按钮(列表.按钮容器["查看乙"]!);
        var 视图 = 甲 ? 武功数据C.拥有甲武功list : 武功数据C.拥有乙武功list;
        列表.设置列表选中唯一ID(视图.ToList().FindIndex(a => a.Id == 种类));
        return 打开<T>(模块);
    }

    public static void 按(UI基类 屏, string 名) => 屏.点击按钮(屏.按钮容器[名]!);

    public static Notification 行(string 名, int 位置) => new(null, 名, 位置.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Sends a request the client built and gives the plain reply.</summary>
    public static byte[] 提交(byte[] 请求) => 服务器请求C.提交byte(请求) ?? [];

    public void Dispose() => 游戏.Dispose();
}
