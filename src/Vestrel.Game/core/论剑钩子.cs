namespace Vestrel.Game.core;

/// <summary>
/// The arena page as point rewards reach it: <see cref="加论剑积分"/> adds points to the page's
/// arena points when the page exists. While no arena page has been
/// made points change nothing on the client; tests may put their own here.
/// </summary>
public static class 论剑钩子
{
    public static Action<int> 加论剑积分 { get; set; } = 加到页面;

    public static void 重置() => 加论剑积分 = 加到页面;

    private static void 加到页面(int num)
    {
        if (modes.论剑C.instance is { } 页面) 页面.论剑积分 += num;
    }
}
