using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>
/// An entry of one of the scene's sprite tables (<see cref="图集C"/>) by index; while the scene has
/// no atlas, the entry of the scene's own content. Nothing for an index outside the table.
/// </summary>
internal static class 图集表项
{
    private static readonly 图集C 场景内容 = new();

    public static string? 取(World world, Func<图集C, string[]> 表, int 序号)
    {
        var 项 = 表(图集C.查找(world) ?? 场景内容);
        return (uint)序号 < (uint)项.Length ? 项[序号] : null;
    }
}
