namespace Vestrel.Game.ui;

/// <summary>
/// The time left of the merchant's running event (商贾C's 剩余天, 剩余小时, 剩余分钟, 剩余秒, which the
/// merchant screen recomputes every frame), read by the gift-pack rows. The merchant screen sets
/// <see cref="读取"/> when it comes up; until then no time is left.
/// </summary>
public static class 商贾倒计时
{
    public static Func<(int 天, int 小时, int 分钟, int 秒)> 读取 { get; set; } = 无;

    public static void 重置() => 读取 = 无;

    private static (int, int, int, int) 无() => (0, 0, 0, 0);
}
