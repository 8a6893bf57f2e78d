using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.model;

/// <summary>
/// The local family's disciples in memory: the owned disciples, the souls held, the level table
/// and the level-up records of one run. Nothing is saved; a lookup that finds nothing answers
/// -1, false, a new blank record or an empty list.
/// </summary>
public static partial class 弟子Model
{
    /// <summary>Experience completing levels 1 to 300 (entry n - 1 for level n).</summary>
    public const int 最高等级 = 300;

    /// <summary>The owned disciples, in the order they were added (the list builders sort it in place).</summary>
    public static List<弟子Data> 弟子List { get; private set; } = [];

    /// <summary>The souls held, one record per disciple id.</summary>
    public static List<弟子魂魄Data> 弟子魂魄List { get; private set; } = [];

    /// <summary>Training pills one training costs, kept for the training screens.</summary>
    public static int 培养消耗培养丹数量 { get; set; } = 5;

    /// <summary>Rows of the list "弟子BTN".</summary>
    public static List<BTNData> Btn弟子List { get; private set; } = [];

    /// <summary>The auto-train accept conditions, in the order added.</summary>
    public static List<培养data> 培养属性List { get; private set; } = [];

    /// <summary>The items put into the tendon-change panel, at most one entry per item.</summary>
    public static List<易筋提升data> 易筋添加道具 { get; private set; } = [];

    /// <summary>Souls at which a soul record counts as recruitable.</summary>
    public static int 招募数量 { get; set; } = 30;

    /// <summary>The disciples that levelled since the last <see cref="重置记录升级"/>.</summary>
    public static List<弟子升级记录> 记录升级 { get; private set; } = [];

    /// <summary>The level table; absent until <see cref="赋值等级需要的个数"/> builds it.</summary>
    public static int[]? 等级升级经验 { get; private set; }

    public static void 赋值等级需要的个数() => 等级升级经验 = Enumerable.Repeat(100, 最高等级).ToArray();

    /// <summary>
    /// The experience that completes a level. The table is built here if nobody built it yet, and
    /// a level outside 1 to 300 reads the nearest end of the table.
    /// </summary>
    public static int 根据等级返回当前Max_经验(int level)
    {
        if (等级升级经验 is null) 赋值等级需要的个数();
        return 等级升级经验![Math.Clamp(level, 1, 最高等级) - 1];
    }

    // Owned lookups (the first record with the id, the record itself).

    public static bool is拥有弟子(int id) => 首个(id) is not null;

    /// <summary>The owned disciple of the id in the text, or a new blank record that no list holds.</summary>
    public static 弟子Data getId获取当前已有弟子(string id) =>
        int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? getId获取当前已有弟子(n) : new 弟子Data();

    public static 弟子Data getId获取当前已有弟子(int id) => 首个(id) ?? new 弟子Data();

    public static int get弟子格子数量(int id) => 首个(id)?.弟子格数 ?? -1;

    public static int get弟子等级(int id) => 首个(id)?.等级 ?? -1;

    /// <summary>"now/max" of the level's experience; the empty text when not owned.</summary>
    public static string get弟子经验显示(int id) =>
        首个(id) is { } d ? 数(d.Now_经验) + "/" + 数(d.max_经验) : "";

    public static float get弟子潜力值(int id) => getId获取当前已有弟子(id).潜力值;

    public static string? get弟子name(int id) => getId获取当前已有弟子(id).名字;

    public static List<弟子Data> get弟子List() => 弟子List;

    public static List<弟子魂魄Data> get弟子魂魄List() => 弟子魂魄List;

    /// <summary>The owned disciples of that grade, in list order, as a new list.</summary>
    public static List<弟子Data> 根据弟子品质返回弟子数据(弟子品质 品质) => 弟子List.FindAll(d => d.品质 == 品质);

    /// <summary>The undeployed owned disciples of that cell count, in list order, as a new list.</summary>
    public static List<弟子Data> get所需格数弟子(int cells) =>
        弟子List.FindAll(d => d.弟子格数 == cells && d.上阵情况 == 上阵情况.未上阵);

    /// <summary>
    /// Adds the template disciple to the roster, its level target from the level table and its
    /// affinity target from its affinity level. It does not test ownership; callers do. An id with
    /// no template is refused: false, nothing added.
    /// </summary>
    public static bool add弟子(int id)
    {
        var data = get弟子Data(id);
        if (data.id < 0) return false;
        var 日志 = 游戏日志.当前;
        日志.Debug("data.max_经验 == " + 数(data.max_经验));
        data.max_经验 = 根据等级返回当前Max_经验(data.等级);
        data.max仙缘经验 = data.仙缘等级 * 5 + 5;
        日志.Debug("data.max_经验 == " + 数(data.max_经验) + "   data.等级" + 数(data.等级));
        弟子List.Add(data);
        return true;
    }

    public static void set让弟子上阵(int id)
    {
        if (首个(id) is { } d) d.上阵情况 = 上阵情况.已上阵;
    }

    public static void set让弟子下阵(int id)
    {
        if (首个(id) is { } d) d.上阵情况 = 上阵情况.未上阵;
    }

    /// <summary>Marks the one disciple picked in the lineup picker (every record of that id) and clears the others.</summary>
    public static void 更改弟子阵容点击选择(int id)
    {
        foreach (var d in 弟子List) d.是否选择格子 = d.id == id;
    }

    /// <summary>Clears the picker mark of the first disciple that has it.</summary>
    public static void 清除阵容选择选中弟子数据()
    {
        if (弟子List.Find(d => d.是否选择格子) is { } d) d.是否选择格子 = false;
    }

    /// <summary>Marks the one disciple picked on a disciple page and clears the others.</summary>
    public static void 更改弟子UI弟子选择数据(int id)
    {
        foreach (var d in 弟子List) d.弟子页面是否选择 = d.id == id;
    }

    public static void 清除弟子UI弟子选择数据()
    {
        if (弟子List.Find(d => d.弟子页面是否选择) is { } d) d.弟子页面是否选择 = false;
    }

    // Experience.

    /// <summary>
    /// Gives experience to the owned disciple: while the experience of its level is complete it
    /// gains a level (growth added to the totals, 15 potential, a level-up record). A disciple
    /// whose level target was never set takes it from the table first; at level 300 it levels no
    /// further and keeps the surplus. Then the stances that unlock by level are looked at again.
    /// </summary>
    public static void add弟子经验值(int id, int exp)
    {
        if (首个(id) is not { } d) return;
        d.总经验值 += exp;
        d.Now_经验 += exp;
        if (d.max_经验 <= 0) d.max_经验 = 根据等级返回当前Max_经验(d.等级);
        while (d.Now_经验 >= d.max_经验 && d.等级 < 最高等级)
        {
            add弟子升级记录(id);
            d.Now_经验 -= d.max_经验;
            d.等级 += 1;
            d.max_经验 = 根据等级返回当前Max_经验(d.等级);
            d.Hp总 += d.血量成长;
            d.Atk总 += d.攻击成长;
            d.Def总 += d.防御成长;
            d.NeiL总 += d.内力成长;
            d.潜力值 += 15;
        }
        更新当前易筋领悟状态(id, 易筋更新枚举.弟子等级, d.等级);
    }

    public static void 重置记录升级() => 记录升级.Clear();

    public static void add弟子升级记录(int id)
    {
        if (记录升级.Find(r => r.id弟子 == id) is { } r)
        {
            r.是否升级 = true;
            r.一次升几级 += 1;
        }
        else
        {
            记录升级.Add(new 弟子升级记录 { id弟子 = id, 一次升几级 = 1, 是否升级 = true });
        }
    }

    /// <summary>The level-up record of the disciple, or a new blank one that is not kept.</summary>
    public static 弟子升级记录 get弟子升级记录(int id) => 记录升级.Find(r => r.id弟子 == id) ?? new 弟子升级记录();

    /// <summary>Developer grant: 1000 experience to every owned disciple.</summary>
    public static void 测试所有弟子增加经验()
    {
        foreach (var d in 弟子List.ToArray()) add弟子经验值(d.id, 1000);
    }

    // Souls.

    /// <summary>
    /// Adds souls of a disciple to its soul record, or to a new one made from the template (no
    /// pictures, worth or talent art); the recruit state follows. Souls of an id with no template
    /// are refused (logged, nothing added).
    /// </summary>
    public static void add弟子魂魄(int id, int num)
    {
        var 魂魄 = 弟子魂魄List.Find(s => s.id == id);
        if (魂魄 is null)
        {
            var t = get弟子Data(id);
            if (t.id < 0)
            {
                游戏日志.当前.Warn("魂魄没有本地模板: " + 数(id));
                return;
            }
            魂魄 = new 弟子魂魄Data
            {
                id = t.id, 名字 = t.名字, 初始血 = t.初始血, 初始攻 = t.初始攻, 初始防 = t.初始防, 初始内 = t.初始内, 品质 = t.品质,
            };
            弟子魂魄List.Add(魂魄);
        }
        魂魄.魂魄数 += num;
        魂魄.招募情况 = 招募状态(id, 魂魄.魂魄数);
    }

    /// <summary>The soul record of the id, or a new blank one that no list holds.</summary>
    public static 弟子魂魄Data getId获取当前已有魂魄(int id) => 弟子魂魄List.Find(s => s.id == id) ?? new 弟子魂魄Data();

    /// <summary>The soul record of the id in the text; a text that is not a whole number finds nothing.</summary>
    public static 弟子魂魄Data getId获取当前已有魂魄(string? id) =>
        int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? getId获取当前已有魂魄(n) : new 弟子魂魄Data();

    /// <summary>
    /// Spends souls of the disciple: false (nothing spent) without a record or with fewer souls;
    /// a record spent to 0 leaves the list, otherwise its recruit state follows.
    /// </summary>
    public static bool useid当前已有魂魄(int id, int num)
    {
        if (弟子魂魄List.Find(s => s.id == id) is not { } 魂魄 || 魂魄.魂魄数 < num) return false;
        魂魄.魂魄数 -= num;
        if (魂魄.魂魄数 <= 0) 弟子魂魄List.Remove(魂魄);
        else 魂魄.招募情况 = 招募状态(id, 魂魄.魂魄数);
        return true;
    }

    public static void 刷新魂魄招募数据()
    {
        foreach (var s in 弟子魂魄List) s.招募情况 = 招募状态(s.id, s.魂魄数);
    }

    /// <summary>The soul records of disciples not owned that hold at least one soul, in list order.</summary>
    public static List<弟子魂魄Data> 返回满足条件的招募魂魄() => 弟子魂魄List.FindAll(s => !is拥有弟子(s.id) && s.魂魄数 > 0);

    /// <summary>Developer grant: 2 souls of 10006 and 5 of 10007.</summary>
    public static void add测试魂魄()
    {
        add弟子魂魄(10006, 2);
        add弟子魂魄(10007, 5);
    }

    /// <summary>Developer grant: 2 souls of 10052 and 5 of 10069.</summary>
    public static void add测试魂魄1()
    {
        add弟子魂魄(10052, 2);
        add弟子魂魄(10069, 5);
    }

    /// <summary>已招募 when the disciple is owned, else 未达标 below <see cref="招募数量"/> souls, else 可招募.</summary>
    public static 招募情况 招募状态(int id, int 魂魄数) =>
        is拥有弟子(id) ? 招募情况.已招募 : 魂魄数 < 招募数量 ? 招募情况.未达标 : 招募情况.可招募;

    // Pills hold no rule in the local model: fixed answers.

    public static float 根据丹药加成类型返回弟子加成数值(int id, 丹药加成类型 类型) => 0;

    public static int 根据丹药id返回服用数量(int id, int 丹药id) => 0;

    public static int 根据丹药id返回服用上限(int id, int 丹药id) => 0;

    public static string 根据丹药id返回服用列表显示(int id, int 丹药id) => "";

    public static bool 丹药是否超过上限(int id, int 丹药id) => false;

    public static void 服用记录丹药(int id, int 丹药id)
    {
    }

    /// <summary>Confirming the protagonist changes nothing in the local model.</summary>
    public static void 创建主角(int a, int b, string? c)
    {
    }

    /// <summary>The rows of a disciple's pill list: none are kept, so always a new empty list.</summary>
    public static List<ScrollData> 转化修炼丹药list(string id) => [];

    public static void 重置()
    {
        弟子List = [];
        弟子魂魄List = [];
        培养消耗培养丹数量 = 5;
        Btn弟子List = [];
        培养属性List = [];
        易筋添加道具 = [];
        招募数量 = 30;
        记录升级 = [];
        等级升级经验 = null;
    }

    private static 弟子Data? 首个(int id) => 弟子List.Find(d => d.id == id);

    private static string 数(int n) => n.ToString(CultureInfo.InvariantCulture);
}
