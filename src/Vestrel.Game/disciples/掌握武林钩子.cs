namespace Vestrel.Game.disciples;

/// <summary>
/// The mastery totals as the tavern reaches them: a draw that changed them marks them for a new
/// read. The mastery store sets <see cref="标记需要重新读取"/> when it comes up; until then the
/// mark goes nowhere.
/// </summary>
public static class 掌握武林钩子
{
    public static Action 标记需要重新读取 { get; set; } = 不做;

    public static void 重置() => 标记需要重新读取 = 不做;

    private static void 不做()
    {
    }
}
