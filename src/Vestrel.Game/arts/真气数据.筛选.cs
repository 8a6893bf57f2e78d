namespace Vestrel.Game.arts;

// The filter of the owned-qi list: qualities combine with "or", stats combine with "or", and the
// two groups with "and". Quality 2 items pass any quality choice; kinds 攻透 to 减伤 have no stat
// flag of their own.
public static partial class 真气数据
{
    public static bool 金色筛选 { get; private set; }
    public static bool 紫色筛选 { get; private set; }
    public static bool 蓝色筛选 { get; private set; }
    public static bool 攻击筛选 { get; private set; }
    public static bool 防御筛选 { get; private set; }
    public static bool 血量筛选 { get; private set; }
    public static bool 法力筛选 { get; private set; }
    public static bool 暴击筛选 { get; private set; }
    public static bool 防暴筛选 { get; private set; }
    public static bool 命中筛选 { get; private set; }
    public static bool 闪避筛选 { get; private set; }
    public static bool 格挡筛选 { get; private set; }
    public static bool 破招筛选 { get; private set; }
    public static bool 暴伤筛选 { get; private set; }
    public static bool 双属性筛选 { get; private set; }

    /// <summary>No filter in force: the views show the whole list.</summary>
    public static bool 没有筛选 { get; private set; } = true;

    /// <summary>Clears every flag; the views show the whole list again.</summary>
    public static void 初始化筛选条件() => 重置筛选();

    /// <summary>Stores the fifteen flags (qualities 金 紫 蓝, then the twelve stats) and rebuilds the view.</summary>
    public static void 设置筛选条件(bool 金色, bool 紫色, bool 蓝色, bool 攻击, bool 防御, bool 血量, bool 法力, bool 暴击,
        bool 防暴, bool 命中, bool 闪避, bool 格挡, bool 破招, bool 暴伤, bool 双属性)
    {
        (金色筛选, 紫色筛选, 蓝色筛选) = (金色, 紫色, 蓝色);
        (攻击筛选, 防御筛选, 血量筛选, 法力筛选, 暴击筛选, 防暴筛选) = (攻击, 防御, 血量, 法力, 暴击, 防暴);
        (命中筛选, 闪避筛选, 格挡筛选, 破招筛选, 暴伤筛选, 双属性筛选) = (命中, 闪避, 格挡, 破招, 暴伤, 双属性);
        没有筛选 = false;
        初始筛选真气List();
    }

    /// <summary>Rebuilds the filtered view from the list.</summary>
    public static void 初始筛选真气List()
    {
        var 选中 = 选中的属性();
        var 有属性筛选 = 选中.Count > 0 || 双属性筛选;
        _筛选.Clear();
        foreach (var q in _列表)
        {
            if (品质通过(q) && (!有属性筛选 || 属性通过(真气元数据配置[q.元ID], 选中))) _筛选.Add(q);
        }
    }

    private static bool 品质通过(真气运行Data q)
    {
        if (!金色筛选 && !紫色筛选 && !蓝色筛选) return true;
        return q.品质 switch
        {
            3 => 金色筛选,
            0 => 紫色筛选,
            1 => 蓝色筛选,
            _ => true,
        };
    }

    /// <summary>A kind passes when one of its bonuses is a chosen stat, or it has a second bonus and 双属性 is chosen.</summary>
    private static bool 属性通过(真气元数据 元, List<真气加成类型> 选中) =>
        (双属性筛选 && 元.类型1 >= 真气加成类型.血)
        || 选中.Contains(元.类型0) || 选中.Contains(元.类型1) || 选中.Contains(元.类型2);

    private static List<真气加成类型> 选中的属性()
    {
        var 选中 = new List<真气加成类型>();
        void 若(bool 选, 真气加成类型 类型)
        {
            if (选) 选中.Add(类型);
        }
        若(攻击筛选, 真气加成类型.攻);
        若(防御筛选, 真气加成类型.防);
        若(血量筛选, 真气加成类型.血);
        若(法力筛选, 真气加成类型.内);
        若(暴击筛选, 真气加成类型.暴击);
        若(防暴筛选, 真气加成类型.防暴);
        若(命中筛选, 真气加成类型.命中);
        若(闪避筛选, 真气加成类型.闪避);
        若(格挡筛选, 真气加成类型.格挡);
        若(破招筛选, 真气加成类型.破招);
        若(暴伤筛选, 真气加成类型.暴伤);
        return 选中;
    }

    private static void 重置筛选()
    {
        (金色筛选, 紫色筛选, 蓝色筛选) = (false, false, false);
        (攻击筛选, 防御筛选, 血量筛选, 法力筛选, 暴击筛选, 防暴筛选) = (false, false, false, false, false, false);
        (命中筛选, 闪避筛选, 格挡筛选, 破招筛选, 暴伤筛选, 双属性筛选) = (false, false, false, false, false, false);
        没有筛选 = true;
    }
}
