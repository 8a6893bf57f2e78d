using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.campaign;

/// <summary>
/// The local lineup: a front and a back row of four cells. A disciple of cell count n placed at
/// cell i holds cells i to i + n - 1 of that row. The rows leave the disciples' deployment flags
/// to their callers. Nothing is saved.
/// </summary>
public sealed partial class 阵容Model : Component
{
    public const int 每排格数 = 4;

    public static 阵容Model? instance;

    public 阵容data[] 前排阵容 = 空排();
    public 阵容data[] 后排阵容 = 空排();

    /// <summary>Background of the picker row whose disciple is the current choice.</summary>
    public string Sprite选中背景 = 默认选中背景;

    /// <summary>Background of the other picker rows.</summary>
    public string Sprite未选中背景 = 默认未选中背景;

    internal const string 默认选中背景 = "阵容/选中背景";
    private const string 默认未选中背景 = "阵容/未选中背景";

    /// <summary>The chosen or unchosen row background of the lineup model, or its default while none is up.</summary>
    internal static string 行背景(bool 选中) =>
        选中 ? instance?.Sprite选中背景 ?? 默认选中背景 : instance?.Sprite未选中背景 ?? 默认未选中背景;

    protected override void Awake()
    {
        instance = this;
        初始化阵容(前排阵容);
        初始化阵容(后排阵容);
        命名列表产出.当前.阵容Model_返回阵容选择List = 返回阵容选择List;
    }

    public static void 重置() => instance = null;

    public 阵容data[] get前排阵容数据() => 前排阵容;

    public 阵容data[] get后排阵容数据() => 后排阵容;

    public static void 初始化阵容(阵容data[] 阵容)
    {
        ArgumentNullException.ThrowIfNull(阵容);
        for (var i = 0; i < 阵容.Length; i++) 阵容[i] = new 阵容data();
    }

    /// <summary>
    /// Whether an owned disciple fits at the cell: every cell from it over the disciple's cell
    /// count is empty and inside the row.
    /// </summary>
    public bool 返回是否可添加弟子(int id, int index, 阵容data[] 阵容)
    {
        ArgumentNullException.ThrowIfNull(阵容);
        var size = 弟子Model.get弟子格子数量(id);
        if (size == -1)
        {
            游戏日志.当前.Error("弟子id有误 请查看问题");
            return false;
        }
        if ((uint)index >= (uint)阵容.Length || !阵容[index].空) return false;
        for (var k = index + size - 1; k >= index; k--)
        {
            if (k >= 阵容.Length || !阵容[k].空) return false;
        }
        return true;
    }

    /// <summary>Writes the disciple into its cells from the one given, up to the end of the row; no fit test.</summary>
    public void add当前阵容(int id, int index, 阵容data[] 阵容)
    {
        ArgumentNullException.ThrowIfNull(阵容);
        if (index < 0) return;
        var n = 弟子Model.get弟子格子数量(id);
        for (var i = index; i < 阵容.Length; i++)
        {
            阵容[i] = new 阵容data { id = id };
            n -= 1;
            if (n < 1) break;
        }
    }

    /// <summary>Empties every cell of both rows that holds the disciple.</summary>
    public void 通过id让弟子下阵(int id)
    {
        foreach (var 排 in (阵容data[][])[前排阵容, 后排阵容])
        {
            for (var i = 0; i < 排.Length; i++)
            {
                if (排[i].id == id) 排[i] = new 阵容data();
            }
        }
    }

    public bool is阵容是否有弟子() => Array.Exists(前排阵容, c => !c.空) || Array.Exists(后排阵容, c => !c.空);

    /// <summary>The placed disciples, each once: front cells 0 to 3, then back cells 0 to 3.</summary>
    public List<int> 返回上阵弟子idList()
    {
        var ids = new List<int>();
        foreach (var c in 前排阵容.Concat(后排阵容))
        {
            if (!c.空 && !ids.Contains(c.id)) ids.Add(c.id);
        }
        return ids;
    }

    public bool 返回是否可发送关闭其它阵容选择() => 返回上阵弟子idList().Count > 1;

    /// <summary>The full amount to every placed disciple.</summary>
    public void 阵容给弟子经验值(int exp)
    {
        foreach (var id in 返回上阵弟子idList()) 弟子Model.add弟子经验值(id, exp);
    }

    public List<int> 返回弟子当前等级List() => 返回上阵弟子idList().ConvertAll(弟子Model.get弟子等级);

    /// <summary>Whether every id is placed (true for none).</summary>
    public bool 判断齐上阵是否满足条件(int[] 缘分id)
    {
        ArgumentNullException.ThrowIfNull(缘分id);
        var 上阵 = 返回上阵弟子idList();
        return Array.TrueForAll(缘分id, 上阵.Contains);
    }

    /// <summary>
    /// Picker rows of the owned, undeployed disciples of that cell count: name, "(grade)", level
    /// + "级"; the chosen or unchosen background and the blank picture.
    /// </summary>
    public static List<ScrollData> 返回阵容选择List(int 格子数)
    {
        var 选中 = instance?.Sprite选中背景 ?? 默认选中背景;
        var 未选中 = instance?.Sprite未选中背景 ?? 默认未选中背景;
        var 空白 = Sprite存储C.instance?.空白 ?? "空白";
        return 弟子Model.get所需格数弟子(格子数).ConvertAll(d => new ScrollData
        {
            id = d.id,
            字段 = [d.名字, "(" + d.品质.文字() + ")", d.等级.ToString(CultureInfo.InvariantCulture) + "级"],
            icon = [d.是否选择格子 ? 选中 : 未选中, 空白],
        });
    }

    private static 阵容data[] 空排() => [new(), new(), new(), new()];
}
