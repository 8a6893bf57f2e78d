namespace Vestrel.Game.core;

/// <summary>
/// The arena page as point rewards reach it: <see cref="加论剑积分"/> adds points to the page's
/// arena points when the page exists. The arena sets it when it comes up; until then (as while no
/// arena page has been made) points change nothing on the client.
/// </summary>
public static class 论剑钩子
{
    public static Action<int> 加论剑积分 { get; set; } = 不做;

    public static void 重置() => 加论剑积分 = 不做;

    private static void 不做(int num)
    {
    }
}
