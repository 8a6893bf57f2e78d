namespace Vestrel.Game.events;

/// <summary>
/// The merchant's goods: the fixed table of eight goods (<see cref="配置list"/>, built at start-up)
/// and the day's purchases by good (<see cref="商贾运行list"/>, the rows of list source 9001),
/// replaced whole by each successful read of the day's purchases.
/// </summary>
public static partial class 商贾config
{
    /// <summary>The number of the merchant's list source.</summary>
    public const int 数据源编号 = 9001;

    public static List<商品结构> 配置list { get; private set; } = new();

    /// <summary>The goods on sale in the server's order; null until <see cref="初始化数据"/> makes it.</summary>
    public static List<商贾运行data>? 商贾运行list { get; internal set; }

    /// <summary>
    /// The day's purchases of <see cref="商贾运行list"/> are the server's, read today: until then
    /// (the rows of <see cref="初始化数据"/>, or a read that failed) the rows show no counts.
    /// </summary>
    public static bool 今日次数已读 { get; internal set; }

    /// <summary>Fills the goods table. Start-up step 16.</summary>
    public static void 初始化配置()
    {
        int[] 蟠桃价 = [25, 50, 50, 75, 75, 100, 100, 100, 150, 150];
        int[] 蟠桃限 = [5, 8, 12, 15, 18, 22, 25, 28, 32, 36, 38, 42, 46, 50, 60, 70, 80, 90, 100, 110];
        int[] 不限 = [0];
        配置list =
        [
            new(76, [30, 40, 40, 40, 60, 60, 60, 60, 80, 80],
                [5, 10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60, 65, 70, 80, 90, 100, 110, 120, 130]),
            new(6, [10], 不限),
            new(7, [5], 不限),
            new(4, 蟠桃价, 蟠桃限),
            new(5, 蟠桃价, 蟠桃限),
            new(72, [300, 300, 300, 300, 300, 600, 600, 600, 600, 600],
                [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 15, 20, 25, 30, 35, 40, 45]),
            new(27, [300], 不限),
            new(54, [25, 25, 25, 25, 50, 50, 100, 100, 150, 150], 蟠桃限),
        ];
    }

    /// <summary>One row per good with nothing bought, when there is no list yet. Start-up step 18.</summary>
    public static void 初始化数据()
    {
        if (商贾运行list is not null) return;
        商贾运行list = 配置list.ConvertAll(g => new 商贾运行data { 物品ID = g.商品ID });
    }

    /// <summary>The first good of that item id; <see cref="商品结构.空"/> when none is.</summary>
    public static 商品结构 通过商品ID查看元数据(int id)
    {
        foreach (var 商品 in 配置list)
            if (商品.商品ID == id) return 商品;
        return 商品结构.空;
    }

    public static 商品结构 查看元数据(int index) => 配置list[index];

    public static 商贾运行data 根据序号获得商贾data(int index) => 商贾运行list![index];

    /// <summary>The row count and rows of list source 9001.</summary>
    public static int 数据源数量() => 商贾运行list?.Count ?? 0;

    public static object? 数据源单行(int i) => 商贾运行list is { } 列表 && (uint)i < (uint)列表.Count ? 列表[i] : null;

    public static void 重置()
    {
        配置list = new();
        重置账号();
    }

    /// <summary>The account's goods and today's purchases read; the goods table built from code stays.</summary>
    public static void 重置账号()
    {
        商贾运行list = null;
        今日次数已读 = false;
    }
}
