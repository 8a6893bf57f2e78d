namespace Vestrel.Game.core;

/// <summary>
/// The owned-equipment store as rewards and the resource record reach it: a gained piece marks the
/// owned list for re-reading and records the template as obtained; fragments add to their entry;
/// the record writes today's one-tap smelt count. The equipment store sets these when it comes up;
/// until then they change nothing.
/// </summary>
public static class 装备库钩子
{
    /// <summary>(template id, count): equipment of the template was gained.</summary>
    public static Action<int, int> add一定数量装备 { get; set; } = 不做;

    /// <summary>(fragment id, count): fragments were gained.</summary>
    public static Action<int, int> add装备碎片 { get; set; } = 不做;

    /// <summary>Today's number of one-tap smelts, as the resource record carries it.</summary>
    public static Action<int> 写入今日一键熔炼次数 { get; set; } = 不做;

    public static void 重置()
    {
        add一定数量装备 = 不做;
        add装备碎片 = 不做;
        写入今日一键熔炼次数 = 不做;
    }

    private static void 不做(int a, int b)
    {
    }

    private static void 不做(int a)
    {
    }
}
