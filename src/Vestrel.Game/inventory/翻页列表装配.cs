using Vestrel.Engine.Scene;

namespace Vestrel.Game.inventory;

/// <summary>
/// Puts the screen framework's paged list on a list object of the bag screen's template, given
/// the list source number it shows. The list object holds "content", whose first child is the row
/// template, and "控制面板" with "向左", "向右", "T当前页数" and "总页数". The framework sets
/// <see cref="装配"/> when its paged list exists; until then the lists stay empty.
/// </summary>
public static class 翻页列表装配
{
    public static Action<GameObject, int> 装配 { get; set; } = 不装;

    public static void 重置() => 装配 = 不装;

    private static void 不装(GameObject 列表, int 数据源序号)
    {
    }
}
