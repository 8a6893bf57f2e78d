namespace Vestrel.Game.core;

/// <summary>
/// The main page as the ledger sees it: whether it exists (the pool timers run only then), the
/// refresh that writes the ledger into it (and into the local home page, so both show the same
/// purses after every change), and the refresh of its module buttons. Without
/// a main page refreshing does nothing; tests may put their own here.
/// </summary>
public static class 主页面钩子
{
    public static Func<bool> 存在 { get; set; } = 有主页面;

    public static Action 刷新主页面 { get; set; } = 刷新;

    public static Action 初始主页面按钮显示 { get; set; } = 按钮显示;

    /// <summary>The main page's set-up once the post-login load has ended (also on the first-run road).</summary>
    public static Action 资源读取完成初始化页面 { get; set; } = 读取完成;

    public static void 重置()
    {
        存在 = 有主页面;
        刷新主页面 = 刷新;
        初始主页面按钮显示 = 按钮显示;
        资源读取完成初始化页面 = 读取完成;
    }

    private static bool 有主页面() => ui.主页面C.instance is not null;

    private static void 刷新()
    {
        if (ui.主页面C.instance is not { } 主页) return;
        主页.刷新主页面();
        if (ui.首页C.instance is { IsDestroyed: false } 山门) 山门.刷新玩家信息();
    }

    private static void 按钮显示() => ui.主页面C.instance?.初始主页面按钮显示();

    private static void 读取完成() => ui.主页面C.instance?.资源读取完成初始化页面();
}
