namespace Vestrel.Game.battle;

/// <summary>
/// The mountain page's hints after a mountain battle's settlement: <see cref="名山解锁提示"/> (the
/// next mountain has opened) and <see cref="名山失败提示"/> (the battle was lost). The mountain page
/// sets them when it comes into the game; until then they do nothing.
/// </summary>
public static class 名山提示钩子
{
    public static Action 名山解锁提示 { get; set; } = 不做;

    public static Action 名山失败提示 { get; set; } = 不做;

    public static void 重置()
    {
        名山解锁提示 = 不做;
        名山失败提示 = 不做;
    }

    private static void 不做()
    {
    }
}
