using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The daily-task list source as the task screen uses it: a fresh read from the server, the row
/// count and a row by index. Each defaults to the daily-task source (7702) of the scene's registry
/// (none while there is no registry); tests may put their own here.
/// </summary>
public static class 每日任务列表来源
{
    public static Func<bool> 拉取 { get; set; } = 读;
    public static Func<int> 行数 { get; set; } = 登记行数;
    public static Func<int, I每日任务行?> 行 { get; set; } = 登记行;

    public static void 重置()
    {
        拉取 = 读;
        行数 = 登记行数;
        行 = 登记行;
    }

    private static bool 读() => GameMainData.instance?.每日任务初始化数据() ?? false;

    private static int 登记行数() => GameMainData.instance?.获取对应数据源数量(每日任务数据.编号) ?? 0;

    private static I每日任务行? 登记行(int i) => GameMainData.instance?.获取单行数据(每日任务数据.编号, i) as I每日任务行;
}
