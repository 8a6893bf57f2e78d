using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// Qinggong training: five templates, three of them drawn as the player's slots when the model is
/// created, and the proficiency the collected slots have earned. Slots run on the device clock.
/// </summary>
public sealed class qing轻功Model : Component
{
    public const int 满令品质 = 5;

    public static qing轻功Model? instance;

    public List<string> all所有轻功修炼sprite { get; } = ["轻功修炼0", "轻功修炼1", "轻功修炼2"];
    public List<修炼轻功data> all所有轻功修炼List { get; } = [];
    public List<修炼轻功data> 当前轻功修炼List { get; private set; } = [];
    public int 熟炼度 { get; private set; }

    public static void 重置() => instance = null;

    protected override void Awake()
    {
        instance = this;
        初始化所有修炼数据();
        随机取出三个修炼();
        命名列表产出.当前.qing轻功Model_获取转换后的List = static () => instance?.获取转换后的List() ?? [];
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void 初始化所有修炼数据()
    {
        all所有轻功修炼List.Clear();
        for (var id = 1000; id <= 1004; id++)
        {
            var d = 修炼轻功data.get修炼轻功data(id);
            d.最终产出数量 = d.修炼品质 * d.产出数量;
            all所有轻功修炼List.Add(d);
        }
    }

    public void 随机取出三个修炼() => 当前轻功修炼List = Tool处理Dic工具.GetRandomChilds(all所有轻功修炼List, 3);

    public int get熟炼度() => 熟炼度;

    public void add熟炼度(int n) => 熟炼度 += n;

    public bool use熟炼度(int n)
    {
        if (熟炼度 < n) return false;
        熟炼度 -= n;
        return true;
    }

    public 修炼轻功data 根据索引返回data(int 位置) => 当前轻功修炼List[位置];

    public bool 返回是否开始计时(int 位置) => 根据索引返回data(位置).状态 == 修炼轻功状态.正在修炼;

    public bool 返回是否全部状态(修炼轻功状态 s) => 当前轻功修炼List.Count > 0 && 当前轻功修炼List.TrueForAll(d => d.状态 == s);

    public int 返回可以满令的次数() => 当前轻功修炼List.Count(d => d.状态 == 修炼轻功状态.开始修炼);

    /// <summary>Every waiting slot goes to the top grade; started slots keep theirs.</summary>
    public void 全部满令()
    {
        foreach (var d in 当前轻功修炼List.Where(d => d.状态 == 修炼轻功状态.开始修炼))
        {
            d.修炼品质 = 满令品质;
            d.最终产出数量 = d.产出数量 * 满令品质;
        }
    }

    /// <summary>Moves the slot of that id one step: start, finish when due, collect.</summary>
    public void 根据id进行数据更新(int id)
    {
        var 现在 = 现在秒();
        foreach (var d in 当前轻功修炼List.Where(d => d.id修炼 == id))
        {
            switch (d.状态)
            {
                case 修炼轻功状态.开始修炼:
                    d.状态 = 修炼轻功状态.正在修炼;
                    d.开始修炼时间戳 = 现在;
                    d.结束修炼时间戳 = 现在 + d.产出时间;
                    break;
                case 修炼轻功状态.正在修炼 when 现在 >= d.结束修炼时间戳:
                    d.状态 = 修炼轻功状态.修炼完成;
                    break;
                case 修炼轻功状态.修炼完成:
                    熟炼度 += d.最终产出数量;
                    d.状态 = 修炼轻功状态.已领取;
                    break;
            }
        }
    }

    /// <summary>True when the slot is due; otherwise its seconds left are updated (and true when none are left).</summary>
    public bool 更新修炼产出时间_并返回是否停止计时(int 位置)
    {
        var d = 根据索引返回data(位置);
        var 现在 = 现在秒();
        if (现在 >= d.结束修炼时间戳) return true;
        d.产出时间 = (int)(d.结束修炼时间戳 - 现在);
        return d.产出时间 <= 0;
    }

    /// <summary>The rows of "轻功修炼列表", one per slot in position order.</summary>
    public List<ScrollData> 获取转换后的List() =>
        当前轻功修炼List.Select((d, i) => new ScrollData
        {
            id = d.id修炼,
            字段 =
            [
                d.name修炼, "品质:" + 数(d.修炼品质), "产出熟炼度:" + 数(d.最终产出数量),
                d.状态 == 修炼轻功状态.正在修炼 ? 时间管理脚本.ToTimeFormat(d.产出时间) : d.状态.ToString(),
            ],
            icon = [i < all所有轻功修炼sprite.Count ? all所有轻功修炼sprite[i] : null],
        }).ToList();

    private static long 现在秒() => 时间管理脚本.获取时间戳(数学工具.设备时钟());

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
