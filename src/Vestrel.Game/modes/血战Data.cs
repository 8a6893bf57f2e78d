using System.Globalization;
using Vestrel.Game.tables;

namespace Vestrel.Game.modes;

/// <summary>
/// The tower's static tables: the enemy level of each of the 214 stages per difficulty, and the
/// enemy lineups of the three team tiers, by the keys the server names a stage's teams with. A
/// lineup is seven disciple template ids as decimal text; the first is the team's leader.
/// </summary>
public static partial class 血战Data
{
    /// <summary>3-star team lineups, keys 0-19.</summary>
    public static readonly 映射表<int, string[]> 血战对阵字典_3星 = new(nameof(血战对阵字典_3星));

    /// <summary>2-star team lineups, keys 0-10.</summary>
    public static readonly 映射表<int, string[]> 血战对阵字典_2星 = new(nameof(血战对阵字典_2星));

    /// <summary>1-star team lineups, keys 0-13.</summary>
    public static readonly 映射表<int, string[]> 血战对阵字典_1星 = new(nameof(血战对阵字典_1星));

    /// <summary>Difficulty 2 holds the same lineups as difficulty 1, key by key.</summary>
    public static readonly 映射表<int, string[]> 血战难度2对阵字典_3星 = new(nameof(血战难度2对阵字典_3星));

    public static readonly 映射表<int, string[]> 血战难度2对阵字典_2星 = new(nameof(血战难度2对阵字典_2星));

    public static readonly 映射表<int, string[]> 血战难度2对阵字典_1星 = new(nameof(血战难度2对阵字典_1星));

    private static readonly int[][] 三星对阵 =
    [
        [1046, 1029, 1077, 1030, 1021, 2035, 2008],
        [1047, 1046, 1063, 1077, 1002, 1029, 1021],
        [1040, 1008, 1002, 2008, 1005, 1009, 1032],
        [1000, 2016, 2026, 2012, 1004, 1003, 1031],
        [1086, 2041, 2035, 2021, 1013, 1032, 1001],
        [1066, 1067, 2001, 1012, 1076, 2032, 2031],
        [1034, 1037, 1038, 1023, 2006, 2007, 2042],
        [1077, 1001, 1002, 2008, 1059, 1012, 2029],
        [1033, 2020, 2014, 2032, 1006, 1029, 1010],
        [1037, 1034, 1039, 1020, 2033, 2032, 2030],
        [1042, 1016, 1005, 2017, 2021, 1011, 1015],
        [1036, 1030, 2020, 2003, 1087, 1033, 1010],
        [1044, 1049, 1045, 1043, 2010, 1054, 1064],
        [1039, 1011, 2018, 1021, 1013, 1023, 1007],
        [1011, 1000, 1003, 2043, 1010, 1009, 2010],
        [1001, 2006, 2011, 1076, 1006, 1003, 1002],
        [1020, 1039, 1023, 1038, 2007, 2014, 2006],
        [1064, 1034, 2032, 2006, 2007, 1039, 1020],
        [1079, 1055, 1057, 1058, 1022, 2044, 2045],
        [1032, 2035, 2036, 2031, 2000, 1008, 2003],
    ];

    private static readonly int[][] 二星对阵 =
    [
        [1010, 2017, 2024, 2022, 2003, 1031, 1030],
        [1003, 2004, 1004, 2017, 2023, 1033, 1032],
        [1031, 2013, 2002, 2000, 2014, 1000, 1001],
        [1063, 1059, 1046, 1038, 2008, 2000, 2015],
        [1012, 2008, 2036, 2035, 2037, 2038, 2040],
        [1087, 2025, 2004, 2005, 1029, 1008, 1003],
        [1002, 2004, 2021, 1013, 2007, 1059, 2003],
        [1001, 1059, 1066, 2001, 1013, 1002, 1031],
        [1021, 2007, 2005, 2036, 1030, 1087, 1008],
        [1005, 2027, 2028, 1032, 1008, 1002, 1007],
        [1013, 2021, 2035, 2039, 1032, 1007, 1004],
    ];

    private static readonly int[][] 一星对阵 =
    [
        [1008, 2021, 2038, 2006, 1030, 1012, 1010],
        [2020, 1003, 2046, 2038, 2039, 1007, 1013],
        [2038, 1010, 2043, 2021, 2047, 1011, 1009],
        [1006, 2014, 2028, 2027, 2018, 1005, 1033],
        [2037, 1033, 2011, 2001, 2006, 1013, 1087],
        [1030, 2047, 2012, 2016, 2008, 1087, 1010],
        [2009, 1021, 2039, 2035, 2028, 1013, 1029],
        [1004, 2035, 2008, 2039, 2021, 1003, 1007],
        [1007, 2009, 2036, 2037, 2040, 1001, 1002],
        [2037, 1030, 2018, 1076, 2007, 2006, 2022],
        [1023, 1000, 2024, 1007, 2020, 1006, 1031],
        [1029, 1046, 2035, 2012, 2000, 2028, 1033],
        [1012, 2032, 2033, 1029, 1008, 1004, 2029],
        [2014, 1001, 2016, 2003, 2012, 1002, 1032],
    ];

    /// <summary>
    /// Fills the six lineup maps, difficulty 1 first (3, 2, 1 stars), then difficulty 2 with the same
    /// rows. Runs once in the start-up build; a later call finds the maps filled and leaves them.
    /// </summary>
    public static void 初始化血战对阵字典()
    {
        if (血战对阵字典_3星.Count > 0) return;
        填入(血战对阵字典_3星, 三星对阵);
        填入(血战对阵字典_2星, 二星对阵);
        填入(血战对阵字典_1星, 一星对阵);
        填入(血战难度2对阵字典_3星, 三星对阵);
        填入(血战难度2对阵字典_2星, 二星对阵);
        填入(血战难度2对阵字典_1星, 一星对阵);
    }

    /// <summary>Empties the lineup maps; for tests.</summary>
    internal static void 重置()
    {
        血战对阵字典_3星.Clear();
        血战对阵字典_2星.Clear();
        血战对阵字典_1星.Clear();
        血战难度2对阵字典_3星.Clear();
        血战难度2对阵字典_2星.Clear();
        血战难度2对阵字典_1星.Clear();
    }

    private static void 填入(映射表<int, string[]> 表, int[][] 行)
    {
        for (var key = 0; key < 行.Length; key++)
            表.Add(key, Array.ConvertAll(行[key], id => id.ToString(CultureInfo.InvariantCulture)));
    }
}
