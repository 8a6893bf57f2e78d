namespace Vestrel.Game.local.drops;

/// <summary>
/// Equipment fragments as the drop manager credits them. The local equipment store sets this
/// when it comes up; until then a fragment credit keeps nothing.
/// </summary>
public static class 本地装备碎片钩子
{
    /// <summary>(equipment template id, count): adds that many fragments of the template.</summary>
    public static Action<int, int> add装备碎片 { get; set; } = 不加;

    public static void 重置() => add装备碎片 = 不加;

    private static void 不加(int id, int num)
    {
    }
}
