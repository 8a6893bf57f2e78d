namespace Vestrel.Game.arts;

/// <summary>
/// The item bag as the art and manual stores use it: the count of an item id and setting that count
/// to a new total. Both go to <see cref="inventory.背包config"/>; tests may put a bag of their own here.
/// </summary>
public static class 背包道具数量
{
    /// <summary>The count held of an item id; 0 when none.</summary>
    public static Func<int, int> 读取 { get; set; } = 默认读取;

    /// <summary>Sets the count of an item id (id, new total).</summary>
    public static Action<int, int> 修改 { get; set; } = 默认修改;

    public static void 重置()
    {
        读取 = 默认读取;
        修改 = 默认修改;
    }

    private static int 默认读取(int 道具id) => inventory.背包config.获取道具数量(道具id);

    private static void 默认修改(int 道具id, int 数量) => inventory.背包config.修改物品数量(道具id, 数量);
}
