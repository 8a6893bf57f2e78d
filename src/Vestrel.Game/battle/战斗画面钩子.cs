using Vestrel.Game.battle.Kavo;

namespace Vestrel.Game.battle;

/// <summary>
/// The battle screen "战斗" as the battle reader reaches it: <see cref="播放战斗过程"/> opens the
/// screen over the others and starts the replay of a simulated result (the result, the left and
/// right momentum, the replay flag, the left and right names). Tests may put their own here.
/// </summary>
public static class 战斗画面钩子
{
    public static Action<战斗结果, int, int, bool, string, string> 播放战斗过程 { get; set; } = 打开并播放;

    public static void 重置() => 播放战斗过程 = 打开并播放;

    private static void 打开并播放(战斗结果 结果, int 左气势, int 右气势, bool 录像, string 左名字, string 右名字) =>
        战斗UIC.打开并播放(结果, 左气势, 右气势, 录像, 左名字, 右名字);
}
