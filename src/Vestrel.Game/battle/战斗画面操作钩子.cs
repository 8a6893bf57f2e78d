namespace Vestrel.Game.battle;

/// <summary>
/// What the mode and tournament pages ask of the battle screen while its replay runs: offer or hide the skip
/// button of the replay just started, and read the replay's round counter. The battle screen sets
/// both when it comes into the game; until then no skip is offered and the counter reads 0.
/// </summary>
public static class 战斗画面操作钩子
{
    public static Action<bool> 设置跳过按钮开关 { get; set; } = 不做;

    public static Func<int> 攻击轮数 { get; set; } = 零;

    public static void 重置()
    {
        设置跳过按钮开关 = 不做;
        攻击轮数 = 零;
    }

    private static void 不做(bool 显示)
    {
    }

    private static int 零() => 0;
}
