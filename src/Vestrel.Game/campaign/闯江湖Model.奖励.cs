using System.Globalization;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.local;
using Vestrel.Game.local.model;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.campaign;

// Reward texts and reward primitives of the campaign; each primitive writes what it gave into a
// reward summary. The chance of a primitive passes when a whole number from 0 to 99 is below it.
public sealed partial class 闯江湖Model
{
    /// <summary>The non-empty texts in order, then one empty text for each empty one.</summary>
    public static List<string?> 字段排序(List<string?> 字段)
    {
        ArgumentNullException.ThrowIfNull(字段);
        var 有 = 字段.Where(s => !string.IsNullOrEmpty(s)).ToList();
        有.AddRange(Enumerable.Repeat<string?>("", 字段.Count - 有.Count));
        return 有;
    }

    public static string? 返回闯江湖武器奖励(string? 武器) => 前缀("获得一个武器: ", 武器);

    public static string? 返回闯江湖武功残页奖励(string? 武功) => 前缀("获得一个武功残页: ", 武功);

    public static string? 返回闯江湖弟子魂魄奖励(string? 魂魄) => 前缀("获得魂魄: ", 魂魄);

    /// <summary>One "name+amount(exp)" text per disciple of the dictionary, named by its template.</summary>
    public static List<string> 返回闯江湖弟子奖励str(Dictionary<int, int> 经验) =>
        经验.Select(p => string.Format(CultureInfo.InvariantCulture, "{0}+{1}(exp)", 弟子Model.get弟子Data(p.Key).名字, p.Value)).ToList();

    public static void 该副本闯关一次给奖励()
    {
    }

    /// <summary>The experience to every disciple of the local lineup, each recorded in a new dictionary.</summary>
    public static void 副本给上阵弟子经验(int exp, 副本奖励显示 data显示)
    {
        ArgumentNullException.ThrowIfNull(data显示);
        data显示.弟子经验dic = [];
        foreach (var id in 阵容Model.instance?.返回上阵弟子idList() ?? [])
        {
            弟子Model.add弟子经验值(id, exp);
            data显示.弟子经验dic[id] = exp;
        }
    }

    public static void 副本给门派经验(int exp, 副本奖励显示 data显示)
    {
        ArgumentNullException.ThrowIfNull(data显示);
        本地钱袋.add门派经验(exp);
        data显示.id门派经验 = exp;
    }

    public static void 副本给银两(int 银两, 副本奖励显示 data显示)
    {
        ArgumentNullException.ThrowIfNull(data显示);
        本地钱袋.add银两(银两);
        data显示.银两 = 银两;
    }

    public static void 副本给装备(int id装备, float 概率, 副本奖励显示 data显示)
    {
        ArgumentNullException.ThrowIfNull(data显示);
        data显示.武器 = "";
        if (!抽中(id装备, 概率)) return;
        本地装备钩子.add装备(id装备);
        data显示.武器 = 本地装备钩子.装备名字(id装备);
    }

    public static void 副本给武功残页(int id武功残页, float 概率, 副本奖励显示 data显示)
    {
        ArgumentNullException.ThrowIfNull(data显示);
        data显示.武功 = "";
        if (!抽中(id武功残页, 概率)) return;
        data显示.武功 = ID名字查询.武功名字(id武功残页);
        武功数据C.add山门武功(id武功残页, 1);
    }

    public static void 副本给弟子魂魄(int id弟子魂魄, float 概率, 副本奖励显示 data显示)
    {
        ArgumentNullException.ThrowIfNull(data显示);
        data显示.弟子魂魄 = "";
        if (!抽中(id弟子魂魄, 概率)) return;
        弟子Model.add弟子魂魄(id弟子魂魄, 1);
        data显示.弟子魂魄 = 弟子Model.get弟子Data(id弟子魂魄).名字;
    }

    private static bool 抽中(int id, float 概率) => id != -1 && 引擎随机数.Range(0, 100) < 概率;

    private static string? 前缀(string 文字, string? 内容) => string.IsNullOrEmpty(内容) ? null : 文字 + 内容;
}
