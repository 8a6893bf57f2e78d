namespace Vestrel.Game.disciples;

/// <summary>
/// The mastery totals as the tavern reaches them: a draw that changed them marks them for a new
/// read (by default the mastery store's flag <see cref="arts.掌握武林数据.需要重新读取信息"/>).
/// </summary>
public static class 掌握武林钩子
{
    public static Action 标记需要重新读取 { get; set; } = 标记;

    public static void 重置() => 标记需要重新读取 = 标记;

    private static void 标记() => arts.掌握武林数据.需要重新读取信息 = true;
}
