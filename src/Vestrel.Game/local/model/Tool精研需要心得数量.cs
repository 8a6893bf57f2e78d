namespace Vestrel.Game.local.model;

/// <summary>The insight an art's refinement needs at a level.</summary>
public sealed class Tool精研需要心得数量
{
    public static int 返回武功精研需要心得数量(int n) => 2 * n + 3;
}
