using Vestrel.DemoWorld.core;
using Vestrel.Game.Tests.core;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.demoworld.disciples;

/// <summary>A named account logged in against the demo world, and its state as the world holds it.</summary>
internal static class 养成演示
{
    public static 演示游戏 进入()
    {
        var 游戏 = new 演示游戏(DemoAccount.SectName);
        游戏.注册并进入();
        return 游戏;
    }

    public static long 玩家(演示游戏 游戏) => 游戏.服务器.Requests.Last(r => r.PlayerKey is not null).PlayerKey!.Value;

    /// <summary>The player's state as the world stored it.</summary>
    public static PlayerState 状态(演示游戏 游戏) => 游戏.服务器.Snapshot(玩家(游戏))!;

    /// <summary>Changes the player's world state and stores it, as one step of the world.</summary>
    public static void 改(演示游戏 游戏, Action<PlayerState> 改动) =>
        游戏.服务器.Store(游戏.服务器.PlayerOrNull(玩家(游戏))!, 改动);
}
