namespace Vestrel.Game.arts;

/// <summary>
/// The comprehension experience (参悟经验) of the player ledger, as the local comprehension spends
/// it. Both go to the ledger; tests may put their own here.
/// </summary>
public static class 参悟经验账本
{
    /// <summary>The stock held.</summary>
    public static Func<int> 读取 { get; set; } = 默认读取;

    /// <summary>Spends an amount when the stock covers it and says so; otherwise changes nothing and returns false.</summary>
    public static Func<int, bool> 使用 { get; set; } = 默认使用;

    public static void 重置()
    {
        读取 = 默认读取;
        使用 = 默认使用;
    }

    private static int 默认读取() => core.资源管理器.参悟经验;

    private static bool 默认使用(int 数量) => core.资源管理器.use参悟经验(数量);
}
