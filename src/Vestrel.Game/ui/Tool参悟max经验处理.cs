using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

/// <summary>The comprehension maximum of an art's level.</summary>
public static class Tool参悟max经验处理
{
    private static readonly int[] 上限 = [10, 70, 160, 270, 650, 1260, 3530, 13528];

    /// <summary>The maximum of levels 1 to 8; any other level gives that of level 8.</summary>
    public static int 根据等级返回当前max参悟值(int level) => level is >= 1 and <= 8 ? 上限[level - 1] : 上限[^1];

    public static int 根据武功返回当前投入参悟值(品质 grade) => grade == 品质.甲 ? 5 : 3;
}
