namespace Vestrel.Game.events;

/// <summary>
/// What the sign-in and the monthly card need of the player ledger: the two premium balances, the
/// make-up payment (金叶子 first, the rest from 元宝; false and nothing changed when short) and the
/// two pool maxima. The ledger sets these; the defaults are a fresh account with nothing to spend.
/// </summary>
public static class 事件台账钩子
{
    public static Func<int> 元宝 { get; set; } = 零;
    public static Func<int> 金叶子 { get; set; } = 零;
    public static Func<int, bool> 消耗金叶子与元宝 { get; set; } = 付不起;

    /// <summary>Sets 元气Max and 精力Max together.</summary>
    public static Action<int> 设置元气精力Max { get; set; } = 不做;

    public static void 重置()
    {
        元宝 = 零;
        金叶子 = 零;
        消耗金叶子与元宝 = 付不起;
        设置元气精力Max = 不做;
    }

    private static int 零() => 0;

    private static bool 付不起(int _) => false;

    private static void 不做(int _)
    {
    }
}
