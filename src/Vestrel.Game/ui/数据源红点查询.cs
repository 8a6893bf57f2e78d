namespace Vestrel.Game.ui;

/// <summary>
/// Whether any row of the list source registered under a number has its red-dot flag set (the
/// letters 7701 and the daily tasks 7702 drive module buttons this way). The data-source
/// registry sets <see cref="有红点"/> when it comes up; until then no source shows a dot.
/// </summary>
public static class 数据源红点查询
{
    public static Func<int, bool> 有红点 { get; set; } = 默认;

    public static void 重置() => 有红点 = 默认;

    private static bool 默认(int 数据编号) => false;
}
