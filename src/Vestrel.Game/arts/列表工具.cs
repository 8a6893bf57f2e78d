namespace Vestrel.Game.arts;

/// <summary>Position lookups and grade views shared by the owned-art, manual and true-qi stores.</summary>
internal static class 列表工具
{
    /// <summary>The element at a position; null outside the list (a position past the end yields nothing).</summary>
    public static T? 按序号取<T>(IReadOnlyList<T> 列表, int 序号) where T : class =>
        (uint)序号 < (uint)列表.Count ? 列表[序号] : null;

    /// <summary>
    /// A view of the elements of <paramref name="全部"/> that <paramref name="属于"/> keeps, in its
    /// order: rebuilt when the store is marked changed or the view is empty, otherwise as it was.
    /// </summary>
    public static List<T> 视图<T>(List<T> 视图, IReadOnlyList<T> 全部, bool 已脏, Func<T, bool> 属于)
    {
        if (已脏 || 视图.Count == 0)
        {
            视图.Clear();
            foreach (var x in 全部)
            {
                if (属于(x)) 视图.Add(x);
            }
        }
        return 视图;
    }
}
