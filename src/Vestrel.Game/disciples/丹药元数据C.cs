namespace Vestrel.Game.disciples;

/// <summary>
/// The pill table, built once at start-up and read-only afterwards, with its views by the stat a
/// pill raises. Each view is filled from the table on the first read that finds it empty.
/// </summary>
public static class 丹药元数据C
{
    /// <summary>The pills by id in decimal, in the order they were added.</summary>
    public static readonly Dictionary<string, 丹药元数据> 丹药config = new();

    private static readonly List<string> 顺序 = [];
    private static readonly Dictionary<string, 丹药元数据> 攻击丹药字典_ = new();
    private static readonly Dictionary<string, 丹药元数据> 防御丹药字典_ = new();
    private static readonly Dictionary<string, 丹药元数据> 内力丹药字典_ = new();
    private static readonly Dictionary<string, 丹药元数据> 血量丹药字典_ = new();
    private static readonly Dictionary<string, 丹药元数据> 二级丹药字典_ = new();

    public static IReadOnlyDictionary<string, 丹药元数据> 攻击丹药字典 => 视图(攻击丹药字典_, 属性类型.攻, 属性类型.攻);
    public static IReadOnlyDictionary<string, 丹药元数据> 防御丹药字典 => 视图(防御丹药字典_, 属性类型.防, 属性类型.防);
    public static IReadOnlyDictionary<string, 丹药元数据> 内力丹药字典 => 视图(内力丹药字典_, 属性类型.内, 属性类型.内);
    public static IReadOnlyDictionary<string, 丹药元数据> 血量丹药字典 => 视图(血量丹药字典_, 属性类型.血, 属性类型.血);

    /// <summary>The pills of the six secondary stats (暴击 to 格挡).</summary>
    public static IReadOnlyDictionary<string, 丹药元数据> 二级丹药字典 => 视图(二级丹药字典_, 属性类型.暴击, 属性类型.格挡);

    /// <summary>The pill ids in the order they were added.</summary>
    public static IReadOnlyList<string> 丹药顺序 => 顺序;

    public static void 初始化()
    {
        添加丹药配置项("101", "小还丹", 100, 属性类型.攻, 5);
        添加丹药配置项("102", "大还丹", 300, 属性类型.攻, 5);
        添加丹药配置项("103", "白云丹", 400, 属性类型.攻, 5);
        添加丹药配置项("104", "熊胆丹", 500, 属性类型.攻, 5);
        添加丹药配置项("105", "龙涎丹", 1000, 属性类型.攻, 5);
        添加丹药配置项("201", "天香丹", 100, 属性类型.防, 5);
        添加丹药配置项("202", "豆蔻丹", 300, 属性类型.防, 5);
        添加丹药配置项("203", "黑蛇丹", 400, 属性类型.防, 5);
        添加丹药配置项("204", "玄吉丹", 500, 属性类型.防, 5);
        添加丹药配置项("205", "天王保命丹", 1000, 属性类型.防, 5);
        添加丹药配置项("301", "泰熙丹", 100, 属性类型.内, 5);
        添加丹药配置项("302", "玄华丹", 300, 属性类型.内, 5);
        添加丹药配置项("303", "仙鹤丹", 400, 属性类型.内, 5);
        添加丹药配置项("304", "极易丹", 500, 属性类型.内, 5);
        添加丹药配置项("305", "通天丹", 1000, 属性类型.内, 5);
        添加丹药配置项("401", "乌首丹", 100, 属性类型.血, 5);
        添加丹药配置项("402", "神龙丹", 300, 属性类型.血, 5);
        添加丹药配置项("403", "大王丹", 400, 属性类型.血, 5);
        添加丹药配置项("404", "茯苓丹", 500, 属性类型.血, 5);
        添加丹药配置项("405", "九花玉露丹", 1000, 属性类型.血, 5);
        添加丹药配置项("406", "大论剑丹", 1000, 属性类型.血, 2);
        添加丹药配置项("501", "甲骨丹", 550, 属性类型.防暴, 5);
        添加丹药配置项("502", "乾坤丹", 560, 属性类型.暴击, 5);
        添加丹药配置项("503", "命中丹", 550, 属性类型.命中, 5);
        添加丹药配置项("504", "凌波丹", 560, 属性类型.躲闪, 5);
        添加丹药配置项("505", "抵格丹", 560, 属性类型.格挡, 5);
        添加丹药配置项("506", "破招丹", 550, 属性类型.破招, 5);
    }

    /// <summary>Adds one pill; an id already present keeps its first row.</summary>
    public static void 添加丹药配置项(string 丹药ID, string 丹药名字, int 功能数值, 属性类型 属性类型, int 服用max)
    {
        if (!丹药config.TryAdd(丹药ID, new 丹药元数据
            {
                丹药ID = 丹药ID,
                丹药名字 = 丹药名字,
                属性类型_ = 属性类型,
                功能数值 = 功能数值,
                服用max = 服用max,
            }))
            return;
        顺序.Add(丹药ID);
    }

    /// <summary>Empties the table and its views; for tests.</summary>
    public static void 重置()
    {
        丹药config.Clear();
        顺序.Clear();
        攻击丹药字典_.Clear();
        防御丹药字典_.Clear();
        内力丹药字典_.Clear();
        血量丹药字典_.Clear();
        二级丹药字典_.Clear();
    }

    private static Dictionary<string, 丹药元数据> 视图(Dictionary<string, 丹药元数据> 视图, 属性类型 从, 属性类型 到)
    {
        if (视图.Count > 0) return 视图;
        foreach (var id in 顺序)
        {
            var row = 丹药config[id];
            if (row.属性类型_ >= 从 && row.属性类型_ <= 到) 视图.Add(id, row);
        }
        return 视图;
    }
}
