namespace Vestrel.Game.disciples;

/// <summary>
/// The reputation tables, built once at start-up and read-only afterwards: what each step of the
/// rank costs (keyed star × 10 + level, stars 0 to 7; there is no row at star 8) and the four
/// attribute values each spirit pearl (items 165 to 196) shows.
/// </summary>
public static partial class 声望数据
{
    public const int 首个灵珠 = 165;
    public const int 末个灵珠 = 196;
    public const int 最高星级 = 8;

    private static readonly Dictionary<int, 声望配置> 所需灵珠配置表_ = new();
    private static readonly Dictionary<int, int[]> 灵珠属性配置表_ = new();

    /// <summary>The step costs by star × 10 + level.</summary>
    public static IReadOnlyDictionary<int, 声望配置> 所需灵珠配置表 => 所需灵珠配置表_;

    /// <summary>The {攻, 防, 血, 内} a pearl shows, by item id.</summary>
    public static IReadOnlyDictionary<int, int[]> 灵珠属性配置表 => 灵珠属性配置表_;

    /// <summary>The row of a rank; none at star 8 or past the table.</summary>
    public static 声望配置? 查找(int 星级, int 等级) => 所需灵珠配置表_.GetValueOrDefault(星级 * 10 + 等级);

    public static void 重置()
    {
        所需灵珠配置表_.Clear();
        灵珠属性配置表_.Clear();
    }

    // Count of 灵气 and 玄石 by star and level.
    private static readonly int[][] 声望表 =
    [
        [4, 7, 10, 13, 16, 19, 22, 25, 28, 31],
        [39, 47, 55, 63, 71, 79, 87, 95, 103, 111],
        [127, 143, 159, 175, 191, 207, 223, 239, 255, 271],
        [298, 325, 352, 379, 406, 433, 460, 487, 514, 541],
        [582, 623, 664, 705, 746, 787, 828, 869, 910, 951],
        [1009, 1067, 1125, 1183, 1241, 1299, 1357, 1415, 1473, 1531],
        [1609, 1687, 1765, 1843, 1921, 1999, 2077, 2155, 2233, 2311],
        [2412, 2513, 2614, 2715, 2816, 2917, 3018, 3119, 3220, 3321],
    ];

    private static readonly int[][] 银两表 =
    [
        [10000, 20000, 30000, 40000, 50000, 60000, 70000, 80000, 90000, 100000],
        [110000, 120000, 130000, 140000, 150000, 160000, 170000, 180000, 190000, 200000],
        [250000, 300000, 350000, 400000, 500000, 600000, 700000, 800000, 900000, 1000000],
        [2200000, 2300000, 2400000, 2500000, 2600000, 2700000, 2800000, 2900000, 3000000, 3100000],
        [4000000, 4100000, 4200000, 4300000, 4500000, 4600000, 4700000, 4800000, 4900000, 5000000],
        [5100000, 5200000, 5300000, 5400000, 5500000, 5600000, 5700000, 5800000, 5900000, 6000000],
        [6100000, 6200000, 6300000, 6400000, 6500000, 6600000, 6700000, 6800000, 6900000, 7000000],
        [7100000, 7200000, 7300000, 7400000, 7500000, 7600000, 7700000, 7800000, 7900000, 8000000],
    ];

    // The rows at levels 4 and 9 of each star: souls, then the milestone's 攻, 防, 血, 内.
    private static readonly int[][] 里程碑表 =
    [
        [0, 100, 50, 100, 50], [0, 252, 202, 252, 202],
        [0, 404, 354, 404, 354], [0, 556, 506, 556, 506],
        [0, 819, 769, 819, 769], [0, 1082, 1032, 1082, 1032],
        [15, 1345, 295, 1345, 295], [30, 1608, 1558, 1608, 1558],
        [50, 1934, 1884, 1934, 1884], [70, 2260, 2210, 2260, 2210],
        [75, 2586, 2536, 2586, 2536], [80, 2912, 2862, 2912, 2862],
        [90, 3297, 3247, 3297, 3247], [115, 3682, 3632, 3682, 3632],
        [115, 4067, 4017, 4067, 4017], [115, 4452, 4402, 4452, 4402],
    ];

    // Per level, the pearl kinds (bit k: kind k) that come from the tier above.
    private static readonly int[] 上一阶 = [0, 0, 0, 0b0001, 0b0010, 0b0100, 0b1000, 0b0011, 0b1100, 0b1111];

    /// <summary>The 80 step rows: stars 0 to 7, levels 0 to 9.</summary>
    public static void 初始化所需灵珠配置表()
    {
        for (var 星 = 0; 星 < 最高星级; 星++)
        {
            for (var 级 = 0; 级 < 10; 级++)
            {
                var 里程碑 = 级 switch { 4 => 里程碑表[星 * 2], 9 => 里程碑表[星 * 2 + 1], _ => [0, 0, 0, 0, 0] };
                添加所需灵珠配置(星, 级, 所需灵珠(星, 级), 声望表[星][级], 银两表[星][级], 里程碑[0], 里程碑[1], 里程碑[2], 里程碑[3], 里程碑[4]);
            }
        }
    }

    /// <summary>
    /// The pearls of a step (two kinds at level 0, three at 1, all four after): kind k (地, 火, 水, 风) of the star's own tier, or of the tier above
    /// where the level asks for it; the top star has no tier above and keeps its own.
    /// </summary>
    private static List<int> 所需灵珠(int 星, int 级)
    {
        var 本阶 = 首个灵珠 + 4 * 星;
        var 高阶 = 星 + 1 < 最高星级 ? 本阶 + 4 : 本阶;
        return Enumerable.Range(0, Math.Min(级 + 2, 4)).Select(k => ((上一阶[级] >> k) & 1) == 1 ? 高阶 + k : 本阶 + k).ToList();
    }

    /// <summary>The 32 pearls' {攻, 防, 血, 内}.</summary>
    public static void 初始化灵珠属性配置表()
    {
        int[][] 表 =
        [
            [7, 3, 4, 1], [3, 6, 4, 1], [2, 1, 11, 3], [2, 1, 5, 5],
            [13, 7, 9, 2], [6, 12, 8, 2], [4, 2, 22, 5], [3, 2, 10, 10],
            [26, 13, 18, 4], [12, 24, 16, 4], [7, 4, 43, 11], [6, 3, 19, 19],
            [53, 26, 35, 9], [24, 48, 32, 8], [14, 7, 86, 22], [13, 6, 38, 38],
            [106, 53, 70, 18], [48, 96, 64, 16], [29, 14, 173, 43], [26, 13, 77, 77],
            [211, 106, 141, 35], [96, 192, 128, 32], [58, 29, 346, 86], [51, 26, 154, 154],
            [317, 158, 141, 53], [144, 288, 128, 48], [86, 43, 346, 130], [77, 38, 154, 230],
            [634, 316, 282, 106], [288, 576, 256, 96], [172, 86, 692, 260], [154, 72, 308, 460],
        ];
        for (var i = 0; i < 表.Length; i++)
            添加灵珠属性配置(首个灵珠 + i, 表[i][0], 表[i][1], 表[i][2], 表[i][3]);
    }

    /// <summary>One step row under star × 10 + level; silver comes before souls here, each value goes to its own field.</summary>
    public static void 添加所需灵珠配置(int 星级, int 等级, List<int> 所需灵珠ID, int 所需声望, int 所需银两, int 所需魂魄, int 增加攻, int 增加防, int 增加血, int 增加内) =>
        所需灵珠配置表_[星级 * 10 + 等级] = new 声望配置(所需灵珠ID, 所需声望, 所需魂魄, 所需银两, 增加攻, 增加防, 增加血, 增加内);

    public static void 添加灵珠属性配置(int 灵珠id, int 攻, int 防, int 血, int 内) => 灵珠属性配置表_[灵珠id] = [攻, 防, 血, 内];
}
