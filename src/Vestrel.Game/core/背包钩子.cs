namespace Vestrel.Game.core;

/// <summary>
/// The item bag as rewards reach it: <see cref="物品放入背包"/> adds a count of an item id (nothing
/// for a count of 0 or less). The bag sets it when it comes up; until then an item reward changes
/// nothing on the client (the server has granted it, and the bag is read from the server at login).
/// </summary>
public static class 背包钩子
{
    public static Action<int, int> 物品放入背包 { get; set; } = 不做;

    public static void 重置() => 物品放入背包 = 不做;

    private static void 不做(int id, int num)
    {
    }
}
