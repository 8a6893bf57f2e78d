namespace Vestrel.Game.core;

/// <summary>
/// The main page as the ledger sees it: whether it exists (the pool timers run only then), the
/// refresh that writes the ledger into it, and the refresh of its module buttons. The main page
/// sets these when it is created; until then there is no main page and refreshing does nothing.
/// </summary>
public static class 主页面钩子
{
    public static Func<bool> 存在 { get; set; } = 没有;

    public static Action 刷新主页面 { get; set; } = 不做;

    public static Action 初始主页面按钮显示 { get; set; } = 不做;

    /// <summary>The main page's set-up once the post-login load has ended (also on the first-run road).</summary>
    public static Action 资源读取完成初始化页面 { get; set; } = 不做;

    public static void 重置()
    {
        存在 = 没有;
        刷新主页面 = 不做;
        初始主页面按钮显示 = 不做;
        资源读取完成初始化页面 = 不做;
    }

    private static bool 没有() => false;

    private static void 不做()
    {
    }
}
