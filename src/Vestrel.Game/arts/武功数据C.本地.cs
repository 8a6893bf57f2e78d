using Vestrel.Game.tables;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.arts;

// The helpers of the local screen family: marks in its lists, wearing arts on local disciples
// (whose ids stand in 装备的阵容位置), the candidate lists of an art slot and of a local
// comprehension, and the comprehension experience it spends (from the local purse, through
// 参悟经验账本). Talent-art records are left out of every candidate list.
public static partial class 武功数据C
{
    private static List<武功运行Data> _刷新列表 = [];

    /// <summary>The arts offered for one local disciple's art slot (<see cref="处理data武功刷新列表"/>).</summary>
    public static IReadOnlyList<武功运行Data> data武功刷新列表 => _刷新列表;

    /// <summary>Unique ids of the arts the local comprehension picked as material; that screen fills it.</summary>
    public static List<int> 记录参悟武功id { get; } = [];

    /// <summary>Comprehension experience of the local purse that the local comprehension will spend.</summary>
    public static int 使用资源参悟经验 { get; set; }

    /// <summary>Lines of a decomposition result; nothing fills it and no screen shows it.</summary>
    public static List<string> 记录分解武功 { get; } = [];

    // Marks: each acts on the first matching record.

    public static void 清除武功选择() => 首个(a => a.弟子装备武功是否选择, a => a.弟子装备武功是否选择 = false);

    public static void 弟子详情选择武功(int id武功获得) => 首个(a => a.唯一ID == id武功获得, a => a.弟子装备武功是否选择 = true);

    public static void 清除武功UI列表选择() => 首个(a => a.武功UI列表是否选择, a => a.武功UI列表是否选择 = false);

    public static void 武功UI列表选择武功(int id武功获得) => 首个(a => a.唯一ID == id武功获得, a => a.武功UI列表是否选择 = true);

    // Wearing on local disciples.

    public static void set武功数据(int 获得武功id, int id弟子) => 首个(a => a.唯一ID == 获得武功id, a => a.装备的阵容位置 = id弟子);

    public static void set解绑武功(int 获得武功id_解绑) => 首个(a => a.唯一ID == 获得武功id_解绑, a => a.装备的阵容位置 = 未装备);

    public static bool 判断武功是否穿戴(int 武功唯一ID) => 通过唯一ID返回武功运行Data(武功唯一ID) is { 装备的阵容位置: not 未装备 };

    /// <summary>The kind id of the art of that unique id; -1 when not held.</summary>
    public static int 根据武功唯一IDGet武功id(int id武功获得) => 通过唯一ID返回武功运行Data(id武功获得)?.Id ?? -1;

    /// <summary>The kind ids of the arts (not talent arts) a local disciple wears.</summary>
    public static List<int> 返回已装备弟子的武功id(int 弟子id) =>
        _拥有.Where(a => !a.是否天赋仙法 && a.装备的阵容位置 == 弟子id).Select(a => a.Id).ToList();

    // Lists, each new unless it says otherwise, in owned-list order.

    public static List<武功运行Data> 返回去除弟子天赋仙法() => _拥有.Where(a => !a.是否天赋仙法).ToList();

    public static List<武功运行Data> 去除弟子佩戴武功(List<武功运行Data> datas) => datas.Where(a => a.装备的阵容位置 == 未装备).ToList();

    public static List<武功运行Data> 去除弟子甲级武功(List<武功运行Data> datas) => datas.Where(a => a.品质 != (int)品质.甲).ToList();

    /// <summary>Removes the Buff仙法 arts from the list itself.</summary>
    public static void 去除Buff仙法(List<武功运行Data> datas) =>
        datas.RemoveAll(a => 查看元数据(a.Id).武功类别 == 武功类别.Buff仙法);

    /// <summary>The 乙 arts of the list in their order, then its 甲 arts in theirs.</summary>
    public static List<武功运行Data> 武功甲乙冒泡排序(List<武功运行Data> data武功) =>
        [.. data武功.Where(a => a.品质 == (int)品质.乙), .. data武功.Where(a => a.品质 == (int)品质.甲)];

    /// <summary>Sorts the list itself by level, highest first.</summary>
    public static void 等级武功冒泡排序(List<武功运行Data> data) => 交换排序(data, (前, 后) => 后.武功等级 > 前.武功等级);

    /// <summary>Sorts the list itself by kind id, lowest first.</summary>
    public static void 武功id冒泡排序(List<武功运行Data> data) => 交换排序(data, (前, 后) => 后.Id < 前.Id);

    /// <summary>
    /// The arts offered for a local disciple's art slot: every owned art but talent records, less
    /// the kinds the disciple already has by talent or in one of its slots. Arts other disciples
    /// wear stay in.
    /// </summary>
    public static void 处理data武功刷新列表(I佩戴武功弟子 data弟子)
    {
        var 已有 = new HashSet<int> { data弟子.天赋武功id };
        foreach (var 槽 in data弟子.武功槽位id)
        {
            var 种类 = 根据武功唯一IDGet武功id(槽);
            if (种类 != -1) 已有.Add(种类);
        }
        _刷新列表 = 返回去除弟子天赋仙法();
        _刷新列表.RemoveAll(a => 已有.Contains(a.Id));
    }

    /// <summary>
    /// The material of a local comprehension: unworn arts, no talent records and no Buff仙法, the
    /// 乙 ones first, without the art being comprehended.
    /// </summary>
    public static List<武功运行Data> 返回武功参悟的武功List(int id当前武功获得)
    {
        var 候选 = 去除弟子佩戴武功(返回去除弟子天赋仙法());
        去除Buff仙法(候选);
        候选 = 武功甲乙冒泡排序(候选);
        var i = 候选.FindIndex(a => a.唯一ID == id当前武功获得);
        if (i >= 0) 候选.RemoveAt(i);
        return 候选;
    }

    // Local comprehension.

    public static List<int> 返回记录参悟武功id() => 记录参悟武功id;

    public static void 清除记录参悟武功id() => 记录参悟武功id.Clear();

    /// <summary>
    /// The stored experience the comprehension will spend: what the level still needs, or all the
    /// stock holds when that is less. Forgets the picked material and remembers the budget.
    /// </summary>
    public static int 返回武功参悟经验值(int now_经验, int max_经验, int 武功参悟id)
    {
        记录参悟武功id.Clear();
        var 需要 = max_经验 - now_经验;
        var 拥有 = 参悟经验账本.读取();
        使用资源参悟经验 = 拥有 < 需要 ? 拥有 : 需要;
        return 使用资源参悟经验;
    }

    /// <summary>Removes every art picked as material from the owned list.</summary>
    public static void 清除参悟的武功()
    {
        foreach (var id in 记录参悟武功id) 通过id去除武功(id);
    }

    /// <summary>Spends the remembered budget from the stock (nothing when the stock is short) and forgets it.</summary>
    public static void 使用参悟已有经验()
    {
        参悟经验账本.使用(使用资源参悟经验);
        使用资源参悟经验 = 0;
    }

    public static List<string> 返回记录分解武功() => 记录分解武功;

    private static void 首个(Predicate<武功运行Data> 条件, Action<武功运行Data> 动作)
    {
        if (_拥有.Find(条件) is { } a) 动作(a);
    }

    /// <summary>For each position in turn, every later element that should come first is exchanged into it.</summary>
    private static void 交换排序(List<武功运行Data> data, Func<武功运行Data, 武功运行Data, bool> 应在前)
    {
        for (var i = 0; i < data.Count; i++)
        {
            for (var j = i + 1; j < data.Count; j++)
            {
                if (应在前(data[i], data[j])) (data[i], data[j]) = (data[j], data[i]);
            }
        }
    }

    private static void 重置本地()
    {
        _刷新列表 = [];
        记录参悟武功id.Clear();
        使用资源参悟经验 = 0;
        记录分解武功.Clear();
    }
}
