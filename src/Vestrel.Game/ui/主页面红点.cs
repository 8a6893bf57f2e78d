namespace Vestrel.Game.ui;

/// <summary>
/// The main page's red dots as the home action refreshes them. The main page sets both when it is
/// created; until then they do nothing.
/// </summary>
public static class 主页面红点
{
    /// <summary>Shows or hides the alliance button's red dot.</summary>
    public static Action<bool> 刷新联盟红点 { get; set; } = 不做;

    /// <summary>Refreshes the page's module red dots (true: re-read the sources first where needed).</summary>
    public static Action<bool> 刷新界面红点 { get; set; } = 不做;

    public static void 重置()
    {
        刷新联盟红点 = 不做;
        刷新界面红点 = 不做;
    }

    private static void 不做(bool _)
    {
    }
}
