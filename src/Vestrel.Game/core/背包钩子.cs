namespace Vestrel.Game.core;

/// <summary>
/// The item bag as rewards reach it: <see cref="物品放入背包"/> adds a count of an item id (nothing
/// for a count of 0 or less). It goes to the item bag; tests may put their own here.
/// </summary>
public static class 背包钩子
{
    public static Action<int, int> 物品放入背包 { get; set; } = 不做;

    public static void 重置() => 物品放入背包 = 不做;

    private static void 不做(int id, int num) => inventory.背包config.物品放入背包(id, num);
}
