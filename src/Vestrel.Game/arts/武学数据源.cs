namespace Vestrel.Game.arts;

/// <summary>
/// The numbered list sources this subsystem serves to the data-source registry: 2000 every owned
/// art, 2001 the 甲 arts, 2002 the 乙 arts, 2003 every owned manual, 2004 to 2006 the 甲, 乙 and
/// 丙 manuals, 2007 the manuals of one art kind, 7001 every owned true qi, 7002 the filtered qi
/// view. Counts re-read a stale store first; a row past the end is null.
/// </summary>
public static class 武学数据源
{
    private static readonly Dictionary<int, (Func<int> 数量, Func<int, object?> 行)> 源 = new()
    {
        [2000] = (武功数据C.获得拥有武功数量, 武功数据C.根据序号获得一个武功data),
        [2001] = (武功数据C.获得甲武功数量, 武功数据C.根据序号获得甲武功data),
        [2002] = (武功数据C.获得乙武功数量, 武功数据C.根据序号获得乙武功data),
        [2003] = (秘诀数据C.获得拥有秘诀数量, 秘诀数据C.根据序号获得秘诀data),
        [2004] = (秘诀数据C.获得甲秘诀数量, 秘诀数据C.根据序号获得甲秘诀data),
        [2005] = (秘诀数据C.获得乙秘诀数量, 秘诀数据C.根据序号获得乙秘诀data),
        [2006] = (秘诀数据C.获得丙秘诀数量, 秘诀数据C.根据序号获得丙秘诀data),
        [2007] = (秘诀数据C.获得指定武功秘诀数量, 秘诀数据C.根据序号获得指定武功秘诀data),
        [7001] = (真气数据.获取真气数量, 真气数据.根据序号获取真气),
        [7002] = (真气数据.获取筛选真气数量, 真气数据.根据序号获取筛选真气),
    };

    /// <summary>The source numbers served here.</summary>
    public static IEnumerable<int> 源序号 => 源.Keys;

    public static bool 服务(int 数据源) => 源.ContainsKey(数据源);

    /// <summary>The row count of a source; 0 for a number not served here.</summary>
    public static int 获取对应数据源数量(int 数据源) => 源.TryGetValue(数据源, out var s) ? s.数量() : 0;

    /// <summary>Row n of a source; null past the end or for a number not served here.</summary>
    public static object? 获取单行数据(int 数据源, int n) => 源.TryGetValue(数据源, out var s) ? s.行(n) : null;
}
