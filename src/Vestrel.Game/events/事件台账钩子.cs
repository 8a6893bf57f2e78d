namespace Vestrel.Game.events;

/// <summary>
/// What the sign-in and the monthly card need of the player ledger: the two premium balances, the
/// make-up payment (金叶子 first, the rest from 元宝; false and nothing changed when short) and the
/// two pool maxima, all read from and written to the ledger; tests may put their own here.
/// </summary>
public static class 事件台账钩子
{
    public static Func<int> 元宝 { get; set; } = 台账元宝;
    public static Func<int> 金叶子 { get; set; } = 台账金叶子;
    public static Func<int, bool> 消耗金叶子与元宝 { get; set; } = 台账付款;

    /// <summary>Sets 元气Max and 精力Max together.</summary>
    public static Action<int> 设置元气精力Max { get; set; } = 台账池上限;

    public static void 重置()
    {
        元宝 = 台账元宝;
        金叶子 = 台账金叶子;
        消耗金叶子与元宝 = 台账付款;
        设置元气精力Max = 台账池上限;
    }

    private static int 台账元宝() => core.资源管理器.元宝;

    private static int 台账金叶子() => core.资源管理器.金叶子;

    private static bool 台账付款(int 数) => core.资源管理器.消耗金叶子与元宝(数);

    private static void 台账池上限(int 上限)
    {
        core.资源管理器.元气Max = 上限;
        core.资源管理器.精力Max = 上限;
    }
}
