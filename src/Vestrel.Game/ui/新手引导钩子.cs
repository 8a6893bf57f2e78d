namespace Vestrel.Game.ui;

/// <summary>
/// The tutorial as the screens and the ledger see it: its progress, the call that writes the
/// progress the server reports, and the call that shows the next step. The tutorial sets all
/// three; until then the progress is kept here (0 at start) and nothing opens.
/// </summary>
public static class 新手引导钩子
{
    private static int _进度;

    public static Func<int> 引导进度 { get; set; } = 默认进度;

    /// <summary>Writes the tutorial progress (the resource record carries it).</summary>
    public static Action<int> 写入引导进度 { get; set; } = 默认写入;

    public static Action 打开引导 { get; set; } = 不做;

    /// <summary>Ends the tutorial for good (the first-run road's "no tutorial" choice).</summary>
    public static Action 跳过新手引导 { get; set; } = 不做;

    public static void 重置()
    {
        _进度 = 0;
        引导进度 = 默认进度;
        写入引导进度 = 默认写入;
        打开引导 = 不做;
        跳过新手引导 = 不做;
    }

    private static int 默认进度() => _进度;

    private static void 默认写入(int 进度) => _进度 = 进度;

    private static void 不做()
    {
    }
}
