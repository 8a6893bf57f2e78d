namespace Vestrel.Game.ui;

/// <summary>
/// The daily re-pull of the home action: today's sign-in state, the monthly card and today's
/// activity list, in this order, each a blocking request that reports its own failure. The event
/// subsystem sets <see cref="拉取"/>; until then the home action pulls nothing.
/// </summary>
public static class 每日数据拉取
{
    public static Action 拉取 { get; set; } = 默认;

    public static void 重置() => 拉取 = 默认;

    private static void 默认()
    {
    }
}
