namespace Vestrel.Game.local.model;

/// <summary>The gold advance stones an advance needs: the same at every level.</summary>
public sealed class Tool处理金色进阶石
{
    public const int 进阶石数量 = 20;

    public static int 返回需要进阶石数量(int n) => 进阶石数量;
}
