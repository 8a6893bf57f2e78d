namespace Vestrel.Game.local.model;

/// <summary>The mysterious art pages an art's advance needs at a level.</summary>
public sealed class Tool武功进阶
{
    public static int 返回神秘武功页需求数量(int n) => 2 * n + 3;
}
