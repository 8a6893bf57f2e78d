namespace Vestrel.Game.local.model;

/// <summary>The 仙缘 experience needed at a 仙缘 level.</summary>
public sealed class Tool仙缘经验处理
{
    public static int 返回仙缘的max仙缘经验(int n) => 5 * n + 5;
}
