using Vestrel.Engine.Scene;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The dragon-vein treasure hunt: twenty treasure cells shuffled into a ring, the marker's cell,
/// the parchment that pays each move, the steps walked and the tally of the day's finds.
/// </summary>
public sealed class Long龙脉Model : Component
{
    public const int 羊皮纸id = 1014;
    public const int 初始羊皮纸 = 10;

    public static Long龙脉Model? instance;

    public List<string> 可获得宝藏List { get; } =
    [
        "闭关卷轴", "金叶子", "许愿宝牒", "银两", "一级精炼材料", "二级精炼材料", "三级精炼材料", "四级精炼材料", "五级精炼材料",
        "六级精炼材料", "一级神秘武动", "二级神秘武动", "三级神秘武动", "羊皮纸",
    ];

    public List<宝藏data> 宝藏列表List { get; } = [];
    public List<宝藏data> 今日得宝List { get; } = [];
    public int 羊皮纸 { get; private set; } = 初始羊皮纸;
    public int 进入密室步数 { get; private set; }
    public int 当前位置索引 { get; private set; }

    public static void 重置() => instance = null;

    protected override void Awake()
    {
        instance = this;
        初始化宝藏数据();
        初始化今日得宝列表();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void 初始化宝藏数据()
    {
        宝藏列表List.Clear();
        for (var id = 1001; id <= 1020; id++) 宝藏列表List.Add(宝藏data.get宝藏data(id));
        Tool处理Dic工具.SortRandom(宝藏列表List);
        宝藏列表List[0].是否当前位置 = true;
        当前位置索引 = 0;
    }

    public void 初始化今日得宝列表()
    {
        今日得宝List.Clear();
        for (var id = 1001; id <= 1013; id++)
        {
            var d = 宝藏data.get宝藏data(id);
            d.宝藏数量 = 0;
            今日得宝List.Add(d);
        }
    }

    public List<宝藏data> 返回宝藏列表List() => 宝藏列表List;

    public List<宝藏data> 返回今日得宝数据() => 今日得宝List;

    public List<string> 返回可获得宝藏() => 可获得宝藏List;

    public 宝藏data 返回当前获得的数据() => 宝藏列表List[当前位置索引];

    /// <summary>Moves the marker n cells along the ring.</summary>
    public void 探宝当前位置数据更新(int n)
    {
        返回当前获得的数据().是否当前位置 = false;
        当前位置索引 += n;
        if (当前位置索引 >= 宝藏列表List.Count) 当前位置索引 -= 宝藏列表List.Count;
        返回当前获得的数据().是否当前位置 = true;
    }

    /// <summary>Takes the marker's cell: false when it was taken already.</summary>
    public bool 探宝后是否可获得_并更改数据()
    {
        var d = 返回当前获得的数据();
        if (d.是否获得) return false;
        d.是否获得 = true;
        return true;
    }

    public void add今日得宝宝藏数量(int 种, int n)
    {
        if (今日得宝List.Find(d => d.宝藏id == 种) is { } d) d.宝藏数量 += n;
    }

    public int get羊皮纸() => 羊皮纸;

    public void add羊皮纸(int n) => 羊皮纸 += n;

    public void use羊皮纸(int n) => 羊皮纸 -= n;

    public int get进入密室步数() => 进入密室步数;

    public void add进入密室步数(int n) => 进入密室步数 += n;

    public static bool 是否添加羊皮卷(int 种) => 种 == 羊皮纸id;
}
