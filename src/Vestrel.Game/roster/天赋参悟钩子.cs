namespace Vestrel.Game.roster;

/// <summary>
/// Hands a disciple's id to the comprehension screen once it is open, so it shows that disciple's
/// talent art. Does nothing until that screen plugs itself in.
/// </summary>
public static class 天赋参悟钩子
{
    public static Action<int> set天赋武功参悟 { get; set; } = 不做;

    public static void 重置() => set天赋武功参悟 = 不做;

    private static void 不做(int _)
    {
    }
}
