namespace Vestrel.Game.ui;

/// <summary>
/// The bag's count of an item id (背包config::获取道具数量), read by the spirit-pearl list when it is
/// filled. The bag sets <see cref="获取道具数量"/> when it comes up; until then the bag is empty.
/// </summary>
public static class 背包数量来源
{
    public static Func<int, int> 获取道具数量 { get; set; } = 空;

    public static void 重置() => 获取道具数量 = 空;

    private static int 空(int id) => inventory.背包config.获取道具数量(id);
}
