namespace Vestrel.Game.ui;

/// <summary>
/// The tutorial as the home action sees it: its progress and the call that shows the next step.
/// The tutorial sets both; until then the progress is 0 and nothing opens.
/// </summary>
public static class 新手引导钩子
{
    public static Func<int> 引导进度 { get; set; } = 默认进度;

    public static Action 打开引导 { get; set; } = 不做;

    public static void 重置()
    {
        引导进度 = 默认进度;
        打开引导 = 不做;
    }

    private static int 默认进度() => 0;

    private static void 不做()
    {
    }
}
