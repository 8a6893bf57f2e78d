namespace Vestrel.Game.arts;

/// <summary>
/// The comprehension experience (参悟经验) the local comprehension reads and spends: the local
/// sect's purse (<see cref="local.本地钱袋"/>), taken from the ledger when first read, since no
/// request carries that spend to the world. The world's screens read the ledger's. Tests may put
/// their own here.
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

    private static int 默认读取() => local.本地钱袋.参悟经验;

    private static bool 默认使用(int 数量) => local.本地钱袋.use参悟经验(数量);
}
