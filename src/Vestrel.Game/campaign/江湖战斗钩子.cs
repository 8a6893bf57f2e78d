using Vestrel.Game.battle;
using Vestrel.Game.ui;

namespace Vestrel.Game.campaign;

/// <summary>
/// The campaign victory panel of the battle screens as the older chapter page reaches it: the
/// scene's panel, made from its template on first use. Tests may put their own here.
/// </summary>
public static class 江湖战斗钩子
{
    /// <summary>(威望, 银两, 弟子经验): shows the victory panel with these gains; it fights and grants nothing.</summary>
    public static Action<int, int, int> 开启战斗_江湖 { get; set; } = 经胜利面板;

    public static void 重置() => 开启战斗_江湖 = 经胜利面板;

    private static void 经胜利面板(int 威望, int 银两, int 弟子经验)
    {
        var 面板 = 战斗管理器C.instance ?? (UIManager.instance is { } 管理器 ? 战斗管理器C.创建(管理器.World) : null);
        面板?.开启战斗_江湖(威望, 银两, 弟子经验);
    }
}
