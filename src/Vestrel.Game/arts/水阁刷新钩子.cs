namespace Vestrel.Game.arts;

/// <summary>
/// The water-pavilion manual shop's refill, which the manual bag runs before it closes; a no-op
/// until the shop screen plugs itself in.
/// </summary>
public static class 水阁刷新钩子
{
    public static Action 数据填充 { get; set; } = static () => { };

    public static void 重置() => 数据填充 = static () => { };
}
