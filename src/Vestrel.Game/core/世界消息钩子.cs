namespace Vestrel.Game.core;

/// <summary>
/// The main page's message ticker as the ledger and the pool panel reach it: the steward's line for
/// a module unlocked by a new sect level (nothing for an empty name), and the two closing lines of
/// the tutorial. They reach the ticker once it is up; tests may put their own here.
/// </summary>
public static class 世界消息钩子
{
    public static Action<string> 新模块解锁提示 { get; set; } = 解锁提示;

    public static Action 添加引导结束文字 { get; set; } = 引导结束文字;

    public static void 重置()
    {
        新模块解锁提示 = 解锁提示;
        添加引导结束文字 = 引导结束文字;
    }

    private static void 解锁提示(string 模块名) => events.世界消息C.instance?.新模块解锁提示(模块名);

    private static void 引导结束文字() => events.世界消息C.instance?.添加引导结束文字();
}
