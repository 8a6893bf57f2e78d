namespace Vestrel.Game.battle;

/// <summary>
/// The mountain page's hints after a mountain battle's settlement: <see cref="名山解锁提示"/> (the
/// next mountain has opened) and <see cref="名山失败提示"/> (the battle was lost). They reach the open
/// mountain page; tests may put their own here.
/// </summary>
public static class 名山提示钩子
{
    public static Action 名山解锁提示 { get; set; } = 解锁提示;

    public static Action 名山失败提示 { get; set; } = 失败提示;

    public static void 重置()
    {
        名山解锁提示 = 解锁提示;
        名山失败提示 = 失败提示;
    }

    private static void 解锁提示() => modes.名山C.instance?.名山解锁提示();

    private static void 失败提示() => modes.名山C.instance?.名山失败提示();
}
