namespace Vestrel.Game.events;

/// <summary>
/// Sets and clears the adventure hub's loading flag around a hub tab's read of the server (the
/// flag is read through <see cref="ui.奇遇加载状态"/>). Tests may put their own here.
/// </summary>
public static class 奇遇加载钩子
{
    public static Action<bool> 设置加载中 { get; set; } = ui.奇遇加载状态.设置加载中;

    public static void 重置() => 设置加载中 = ui.奇遇加载状态.设置加载中;
}
