namespace Vestrel.Game.events;

/// <summary>
/// The daily-task list source as the task screen uses it: a fresh read from the server, the row
/// count and a row by index. The list sources set these; the defaults hold no rows and read nothing.
/// </summary>
public static class 每日任务列表来源
{
    public static Func<bool> 拉取 { get; set; } = 不读;
    public static Func<int> 行数 { get; set; } = 无行;
    public static Func<int, I每日任务行?> 行 { get; set; } = 无;

    public static void 重置()
    {
        拉取 = 不读;
        行数 = 无行;
        行 = 无;
    }

    private static bool 不读() => false;

    private static int 无行() => 0;

    private static I每日任务行? 无(int _) => null;
}
