using Vestrel.DemoWorld.core;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.inventory;

/// <summary>
/// A named account logged in against the demo world, with the bag and workshop screens driven
/// the way their buttons drive them. The equipment value rows are put in the client's table
/// first, so the screens' stat texts ask the server for none.
/// </summary>
internal sealed class 演示背包装备夹具 : IDisposable
{
    public 演示背包装备夹具()
    {
        重置仓库();
        游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        玩家 = 游戏.服务器.Requests.Last().PlayerKey!.Value;
        foreach (var id in GameConfig.装备config.Keys)
            if (!GameConfig.装备数值config.ContainsKey(id)) GameConfig.添加装备数值配置项(id, 100, 10);
    }

    public 演示游戏 游戏 { get; }
    public long 玩家 { get; }

    /// <summary>The player's state as the world stored it.</summary>
    public PlayerState 状态 => 游戏.服务器.Snapshot(玩家)!;

    /// <summary>The world's in-memory state: a change to it lasts until an action fails (which reads the stored state back) or succeeds (which stores it).</summary>
    public PlayerState 内存状态 => 游戏.服务器.PlayerOrNull(玩家)!;

    public T 打开<T>(string 模块) where T : UI基类
    {
        UIManager.instance!.OpenUI(模块);
        游戏.主机.Step();
        return 游戏.界面(模块).GetComponent<T>()!;
    }

    public static void 点(UI基类 界面, string 按钮) => 界面.点击按钮(界面.按钮容器[按钮]!);

    /// <summary>Uses an item from the bag screen: its tab, its row's use button, the quantity, the confirmation.</summary>
    public void 使用(int id, int 数量)
    {
        var 背包 = 打开<背包C>(背包C.模块名);
        var 页 = GameConfig.道具配置[id].道具类型 switch { 2 => 0, 3 => 1, 4 => 2, _ => 3 };
        if (页 > 0) 点(背包, 背包C.标签页名[页]);
        var 视图 = 页 switch { 0 => 背包config.普通道具列表, 1 => 背包config.盒子道具列表, 2 => 背包config.令牌道具列表, _ => 背包config.材料道具列表 };
        var 行 = 视图.ToList().FindIndex(x => x.ID == id);
        Assert.True(行 >= 0, id + " 不在背包里");
        NotificationCenter.DefaultCenter.PostNotification(null, 背包C.使用道具通知, 行);
        if (id == 背包config.新手礼包) return;
        for (var k = 1; k < 数量; k++) 点(背包, "jiaB");
        Assert.Equal(数量, 背包.使用道具num);
        点(背包, "确定使用道具");
        游戏.主机.Step();
    }

    /// <summary>Selects the first listed piece that passes the test in the workshop and opens a workshop screen on it.</summary>
    public (T 界面, 装备newData 装备) 打开工坊<T>(string 模块, Func<装备newData, bool> 选) where T : UI基类
    {
        var hub = 打开<装备管理C>(装备管理C.模块名);
        var i = 新装备数据C.拥有装备List.FindIndex(e => 选(e));
        Assert.True(i >= 0, "没有合适的装备");
        hub.操作数据源单行(i, 0);
        return (打开<T>(模块), 新装备数据C.拥有装备List[i]);
    }

    public void Dispose()
    {
        游戏.Dispose();
        重置仓库();
    }

    /// <summary>The client's bag and equipment store, which the game's static reset leaves as they are.</summary>
    private static void 重置仓库()
    {
        背包config.重置();
        新装备数据C.重置();
        新弟子数据C.重置();
    }
}
