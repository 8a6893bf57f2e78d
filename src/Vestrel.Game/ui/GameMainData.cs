using Vestrel.Engine.Scene;
using Vestrel.Game.tables;

namespace Vestrel.Game.ui;

/// <summary>
/// The registry list screens read their rows from. By number: a registered list source (the
/// sources register themselves when a fetch succeeds, replacing the earlier one) or one of the
/// fixed numbers served straight from the feature stores (<see cref="固定编号来源"/>); any other
/// number is an empty list. By name: the 42 named scroll lists, built by their owners on each call.
/// It also makes and fetches every list source, and is the red-dot query of the screen base.
/// </summary>
public sealed class GameMainData : Component
{
    private static GameMainData? _instance;

    /// <summary>The registry of the scene, set when its object is created.</summary>
    public static GameMainData? instance
    {
        get => Volatile.Read(ref _instance);
        private set => Volatile.Write(ref _instance, value);
    }

    /// <summary>Registered sources by number; entries are added or replaced, never removed.</summary>
    public Dictionary<int, 数据源接口> 数据源列表 { get; } = new();

    private static readonly Dictionary<string, Func<命名列表产出, List<ScrollData>?>> 命名列表 = new(StringComparer.Ordinal)
    {
        ["弟子修炼列表"] = p => p.弟子Model_转化修炼list(),
        ["弟子培养列表"] = p => p.弟子Model_转化培养list(),
        ["弟子突破列表"] = p => p.弟子Model_转化突破list(),
        ["弟子易筋列表"] = p => p.弟子Model_转化易筋list(),
        ["弟子Tavrin列表"] = p => p.弟子Model_转化Tavrinlist(),
        ["弟子招募列表"] = p => p.弟子Model_转化招募list(),
        ["弟子共修列表"] = p => p.弟子Model_转化共修list(),
        ["弟子BTN"] = p => p.弟子Model_转化BTN弟子List(),
        ["新弟子列表"] = p => p.弟子Model_返回弟子页面List(),
        ["新弟子招募列表"] = p => p.弟子Model_返回招募弟子列表(),
        ["甲弟子列表"] = p => p.寻访管理器_转化甲弟子列表(),
        ["乙弟子列表"] = p => p.寻访管理器_转化乙弟子列表(),
        ["丙弟子列表"] = p => p.寻访管理器_转化丙弟子列表(),
        ["弟子丹药列表"] = p => p.丹药UIBase_scrolls(),
        ["新装备列表"] = p => p.装备管理器_转化装备UI列表List(),
        ["新装备碎片列表"] = p => p.装备管理器_转化装备碎片List(),
        ["阵容武器列表"] = p => p.装备管理器_转化阵容武器List(),
        ["阵容衣服列表"] = p => p.装备管理器_转化阵容衣服List(),
        ["阵容饰品列表"] = p => p.装备管理器_转化阵容饰品List(),
        ["更换装备列表"] = p => p.装备管理器_返回更换装备列表(),
        ["更换武功列表"] = p => p.装备管理器_返回更换装备列表(),
        ["精炼武器材料列表"] = p => p.装备管理器_转化精炼材料List(精炼材料类型.武器),
        ["精炼衣服材料列表"] = p => p.装备管理器_转化精炼材料List(精炼材料类型.衣服),
        ["精炼饰品材料列表"] = p => p.装备管理器_转化精炼材料List(精炼材料类型.饰品),
        ["武功秘诀残本"] = p => p.秘诀管理器_转化武功秘诀残本(),
        ["新武功列表"] = p => p.秘诀管理器_转化武功秘诀残本(),
        ["闯江湖列表"] = p => p.闯江湖Model_返回闯江湖List(),
        ["闯江湖奖励列表"] = p => p.闯江湖Model_返回闯江湖奖励List(),
        ["获得道具列表"] = p => p.获得道具Model_返回获得道具List(),
        ["阵容弟子列表"] = p => p.阵容C_转化阵容弟子List(),
        ["阵容一格弟子"] = p => p.阵容Model_返回阵容选择List(1),
        ["阵容两格弟子"] = p => p.阵容Model_返回阵容选择List(2),
        ["阵容三格弟子"] = p => p.阵容Model_返回阵容选择List(3),
        ["阵容四格弟子"] = p => p.阵容Model_返回阵容选择List(4),
        ["主页按钮列表"] = p => p.主页管理器_转化主页按钮list(),
        ["仙缘弟子列表"] = p => p.桃谷六仙管理器_转化弟子仙缘List(),
        ["许愿弟子列表"] = p => p.许愿管理器_转化许愿弟子列表(),
        ["水阁兑换列表"] = p => p.水阁Model_返回水阁列表List(),
        ["新丹药列表"] = p => p.丹药Model_转化丹药List(),
        ["轻功修炼列表"] = p => p.qing轻功Model_获取转换后的List(),
        ["新商店列表"] = p => p.商店Model_转化商品列表List(),
        ["新背包列表"] = p => p.商店Model_转化商品列表List(),
        ["新武功UI列表"] = p => p.武功UIBaseNew_转化武功UI列表(),
    };

    /// <summary>The names of the named lists, in table order.</summary>
    public static IReadOnlyCollection<string> 列表名 => 命名列表.Keys;

    /// <summary>Forgets the registry of the scene and its red-dot query; for tests.</summary>
    public static void 重置()
    {
        instance = null;
        数据源红点查询.重置();
    }

    protected override void Awake()
    {
        instance = this;
        数据源红点查询.有红点 = 有红点;
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        重置();
    }

    // Lookups.

    /// <summary>Stores the source under the number, replacing an earlier one.</summary>
    public void 更新或添加数据到GameMainData(int number, 数据源接口 source)
    {
        ArgumentNullException.ThrowIfNull(source);
        数据源列表[number] = source;
    }

    /// <summary>The registered source's row count; else the fixed number's; else 0.</summary>
    public int 获取对应数据源数量(int number) =>
        数据源列表.TryGetValue(number, out var 源) ? 源.返回列表长度() : 固定编号来源.数量(number);

    /// <summary>Row i of the registered source, else of the fixed number's store; else nothing.</summary>
    public object? 获取单行数据(int number, int i) =>
        数据源列表.TryGetValue(number, out var 源) ? 源.返回单行数据(i) : 固定编号来源.行(number, i);

    /// <summary>The named list, built now by its owner; nothing for a name outside the table.</summary>
    public List<ScrollData>? 通过ID获取数据(string name) =>
        name is not null && 命名列表.TryGetValue(name, out var 产出) ? 产出(命名列表产出.当前) : null;

    /// <summary>Whether a row of the source registered under the number has its red dot; false while none is registered.</summary>
    public bool 有红点(int number)
    {
        if (!数据源列表.TryGetValue(number, out var 源)) return false;
        var 数量 = 源.返回列表长度();
        for (var i = 0; i < 数量; i++)
            if (源.返回单行数据(i) is { 红点开启: true }) return true;
        return false;
    }

    // Fetches: each makes a new source; a failed one leaves the source registered before.

    /// <summary>The login-time load: the letters, then (only when they arrived) the daily tasks.</summary>
    public bool 登录后加载的数据() => 传书初始化数据() && 每日任务初始化数据();

    public bool 传书初始化数据() => new 传书数据().从服务器获取对应数据源数据();

    public bool 每日任务初始化数据() => new 每日任务数据().从服务器获取对应数据源数据();

    public void 礼包初始化数据() => new 礼包数据().从服务器获取对应数据源数据();

    public void 武功残章初始化数据() => new 武功残章数据().从服务器获取对应数据源数据();

    public void 高人传授初始化数据() => new 高人传授数据().从服务器获取对应数据源数据();

    public void 联盟竞猜列表初始化数据() => new 联盟16强数据().从服务器获取对应数据源数据();

    public void 广告商城列表初始化数据() => new 广告点商城数据().从服务器获取对应数据源数据();

    public void 累计赞助活动初始化数据() => new 累计充值活动数据().从服务器获取对应数据源数据();

    public void 灵气阁初始化数据() => new 灵气阁数据().从服务器获取对应数据源数据();

    public void 充值商店初始化数据() => new 充值商店数据().从服务器获取对应数据源数据();

    public void 灵珠初始化数据() => new 灵珠数据().设置本地数据();

    /// <summary>The three codex lists, 6601, 6602 and 6603 in that order.</summary>
    public void 武林谱初始化数据()
    {
        new 武林谱弟子数据().设置本地数据();
        new 武林谱装备数据().设置本地数据();
        new 武林谱武功数据().设置本地数据();
    }

    // Generic helpers.

    /// <summary>Records as scroll items: item k gets id k + 1 and the text of every public property of record k, no icons.</summary>
    public static List<ScrollData> 转换数据类型<T>(List<T> 记录)
    {
        ArgumentNullException.ThrowIfNull(记录);
        var 结果 = new List<ScrollData>(记录.Count);
        for (var k = 0; k < 记录.Count; k++)
            结果.Add(new ScrollData { id = k + 1, 字段 = 数据类型存放List(记录[k]), icon = [] });
        return 结果;
    }

    /// <summary>The text of every public property value of a record, in property order.</summary>
    public static List<string?> 数据类型存放List(object? 记录)
    {
        var 结果 = new List<string?>();
        if (记录 is null) return 结果;
        foreach (var 属性 in 属性读取表.属性(记录.GetType())) 结果.Add(属性读取表.文本形式(属性.GetValue(记录)));
        return 结果;
    }
}
