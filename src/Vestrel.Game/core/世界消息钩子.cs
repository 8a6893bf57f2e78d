namespace Vestrel.Game.core;

/// <summary>
/// The main page's message ticker as the ledger and the pool panel reach it: the steward's line for
/// a module unlocked by a new sect level (nothing for an empty name), and the two closing lines of
/// the tutorial. The ticker sets these when it comes up; until then they add nothing.
/// </summary>
public static class 世界消息钩子
{
    public static Action<string> 新模块解锁提示 { get; set; } = 不做;

    public static Action 添加引导结束文字 { get; set; } = 不做;

    public static void 重置()
    {
        新模块解锁提示 = 不做;
        添加引导结束文字 = 不做;
    }

    private static void 不做(string 模块名)
    {
    }

    private static void 不做()
    {
    }
}
