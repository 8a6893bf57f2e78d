using Vestrel.Game.roster;

namespace Vestrel.Game.disciples;

/// <summary>
/// The roster's numbered list sources for the data-source registry: 3001, 3002 and 3003 the 甲, 乙
/// and 丙 disciples in list order, 3004 the soul stacks, 3005 the disciples that may be reborn.
/// Row n is the n-th element; past the end, or before the roster store exists, there is none.
/// </summary>
public static class 弟子数据源
{
    public const int 甲弟子 = 3001;
    public const int 乙弟子 = 3002;
    public const int 丙弟子 = 3003;
    public const int 弟子魂魄 = 3004;
    public const int 天池转生弟子 = 3005;

    public static bool 服务(int 数据源) => 数据源 is >= 甲弟子 and <= 天池转生弟子;

    /// <summary>The source of a grade tab: 0 甲, 1 乙, any other 丙.</summary>
    public static int 品级数据源(int 筛选) => 筛选 switch
    {
        0 => 甲弟子,
        1 => 乙弟子,
        _ => 丙弟子,
    };

    public static int 获取对应数据源数量(int 数据源)
    {
        if (新弟子数据C.instance is not { } 库) return 0;
        return 数据源 switch
        {
            甲弟子 => 库.甲弟子列表.Count,
            乙弟子 => 库.乙弟子列表.Count,
            丙弟子 => 库.丙弟子列表.Count,
            弟子魂魄 => 库.弟子魂魄列表.Count,
            天池转生弟子 => 库.天池转生弟子列表.Count,
            _ => 0,
        };
    }

    public static object? 获取单行数据(int 数据源, int n)
    {
        if (新弟子数据C.instance is not { } 库) return null;
        return 数据源 switch
        {
            甲弟子 => 库.根据ID获取甲弟子(n),
            乙弟子 => 库.根据ID获取乙弟子(n),
            丙弟子 => 库.根据ID获取丙弟子(n),
            弟子魂魄 => 库.根据序号获取弟子魂魄(n),
            天池转生弟子 => 库.根据ID获取天池转生弟子(n),
            _ => null,
        };
    }
}
