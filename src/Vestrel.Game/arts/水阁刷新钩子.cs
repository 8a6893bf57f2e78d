namespace Vestrel.Game.arts;

/// <summary>
/// The water-pavilion manual shop's refill, which the manual bag runs before it closes: the last
/// water-pavilion screen made refills itself. Tests may put their own here.
/// </summary>
public static class 水阁刷新钩子
{
    public static Action 数据填充 { get; set; } = 刷新水阁;

    public static void 重置() => 数据填充 = 刷新水阁;

    private static void 刷新水阁() => adventure.水阁C.instance?.数据填充();
}
