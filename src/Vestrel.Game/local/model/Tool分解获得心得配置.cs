namespace Vestrel.Game.local.model;

/// <summary>The insight a decomposition gives at a level (no range check).</summary>
public sealed class Tool分解获得心得配置
{
    public static int 返回分解心得数量(int n) => 2 * n - 1;
}
