namespace Vestrel.Game.core;

/// <summary>
/// The owned-equipment store as rewards and the resource record reach it: a gained piece marks the
/// owned list for re-reading and records the template as obtained; fragments add to their entry;
/// the record writes today's one-tap smelt count. They go to the equipment store; tests may put
/// their own here.
/// </summary>
public static class 装备库钩子
{
    /// <summary>(template id, count): equipment of the template was gained.</summary>
    public static Action<int, int> add一定数量装备 { get; set; } = 入装备库;

    /// <summary>(fragment id, count): fragments were gained.</summary>
    public static Action<int, int> add装备碎片 { get; set; } = 入碎片库;

    /// <summary>Today's number of one-tap smelts, as the resource record carries it.</summary>
    public static Action<int> 写入今日一键熔炼次数 { get; set; } = 写熔炼次数;

    public static void 重置()
    {
        add一定数量装备 = 入装备库;
        add装备碎片 = 入碎片库;
        写入今日一键熔炼次数 = 写熔炼次数;
    }

    private static void 入装备库(int id, int num) => roster.新装备数据C.add一定数量装备(id, num);

    private static void 入碎片库(int id, int num) => roster.新装备数据C.add装备碎片(id, num);

    private static void 写熔炼次数(int n) => roster.新装备数据C.今日一键熔炼次数 = n;
}
