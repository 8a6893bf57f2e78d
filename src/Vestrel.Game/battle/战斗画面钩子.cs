using Vestrel.Game.battle.Kavo;

namespace Vestrel.Game.battle;

/// <summary>
/// The battle screen "战斗" as the battle reader reaches it: <see cref="播放战斗过程"/> opens the
/// screen over the others and starts the replay of a simulated result (the result, the left and
/// right momentum, the replay flag, the left and right names). The battle screen sets it when it
/// comes into the game; until then a simulated battle is not shown.
/// </summary>
public static class 战斗画面钩子
{
    public static Action<战斗结果, int, int, bool, string, string> 播放战斗过程 { get; set; } = 不做;

    public static void 重置() => 播放战斗过程 = 不做;

    private static void 不做(战斗结果 结果, int 左气势, int 右气势, bool 录像, string 左名字, string 右名字)
    {
    }
}
