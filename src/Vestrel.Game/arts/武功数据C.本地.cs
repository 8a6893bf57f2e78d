using Vestrel.Game.tables;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.arts;

// The helpers of the local screen family (山门): the arts it holds, marks in its lists, wearing
// arts on local disciples, the candidate lists of an art slot and of a local comprehension, and the
// comprehension experience it spends (from the local purse, through 参悟经验账本). Talent-art
// records are left out of every candidate list. No request carries what 山门 does with arts, so the
// world's list is never written here: the arts 山门's drops give are held beside it
// (<see cref="山门武功List"/>), the arts its comprehension uses up are only left out of 山门's lists,
// and which local disciple wears an art is kept in a map of 山门's own, so the world's screens
// keep the world's record.
public static partial class 武功数据C
{
    /// <summary>The first unique id of an art 山门's drops gave; above any the world hands out to a local slot's 32 bits.</summary>
    public const int 山门武功起始ID = 2_000_000_000;

    private static List<武功运行Data> _刷新列表 = [];
    private static readonly List<武功运行Data> _山门所得 = [];

    /// <summary>How many arts 山门's drops have given since the last reset: the next one's id follows them, so an id used up in comprehension is never given again.</summary>
    private static long _山门已给;
    private static readonly HashSet<long> _山门用掉 = [];
    private static readonly Dictionary<long, int> _山门穿戴 = [];

    /// <summary>The arts 山门 holds: the world's, less those its comprehension used up, then those its drops gave, in the order gained.</summary>
    public static IReadOnlyList<武功运行Data> 山门武功List => [.. _拥有.Where(a => !_山门用掉.Contains(a.唯一ID)), .. _山门所得];

    /// <summary>The art of that unique id that 山门 holds; null when it holds none.</summary>
    public static 武功运行Data? 山门武功(long 唯一ID) =>
        _山门所得.Find(a => a.唯一ID == 唯一ID) ?? (_山门用掉.Contains(唯一ID) ? null : 通过唯一ID返回武功运行Data(唯一ID));

    /// <summary>Whether the art of that unique id is one 山门's drops gave, which the world's list does not hold.</summary>
    public static bool 是山门所得(long 唯一ID) => _山门所得.Exists(a => a.唯一ID == 唯一ID);

    /// <summary>The plain name of the art 山门 holds; empty when it holds none.</summary>
    public static string 山门武功名字(long 唯一ID) => 山门武功(唯一ID) is { } a ? 查看元数据(a.Id).武功名字 : "";

    /// <summary>The level of the art 山门 holds; -1 when it holds none.</summary>
    public static int 山门武功等级(long 唯一ID) => 山门武功(唯一ID)?.武功等级 ?? -1;

    /// <summary>A drop of 山门 gave arts of this kind: that many level-1 records join 山门's arts, and the kind counts as obtained.</summary>
    public static void add山门武功(int id武功, int num)
    {
        for (var i = 0; i < num; i++)
            _山门所得.Add(new 武功运行Data { Id = id武功, 唯一ID = 山门武功起始ID + _山门已给++, 武功等级 = 1 });
        if (num > 0) 记录已获得武功(id武功);
    }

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

    // Wearing on local disciples, in 山门's own map: the world's record keeps the world's wearer.

    public static void set武功数据(int 获得武功id, int id弟子)
    {
        if (山门武功(获得武功id) is not null) _山门穿戴[获得武功id] = id弟子;
    }

    public static void set解绑武功(int 获得武功id_解绑) => _山门穿戴.Remove(获得武功id_解绑);

    /// <summary>Whether a local disciple wears the art.</summary>
    public static bool 判断武功是否穿戴(int 武功唯一ID) => _山门穿戴.ContainsKey(武功唯一ID);

    /// <summary>The kind id of the art of that unique id 山门 holds; -1 when not held.</summary>
    public static int 根据武功唯一IDGet武功id(int id武功获得) => 山门武功(id武功获得)?.Id ?? -1;

    /// <summary>The kind ids of the arts (not talent arts) a local disciple wears.</summary>
    public static List<int> 返回已装备弟子的武功id(int 弟子id) =>
        山门武功List.Where(a => !a.是否天赋仙法 && _山门穿戴.TryGetValue(a.唯一ID, out var 谁) && 谁 == 弟子id).Select(a => a.Id).ToList();

    // Lists, each new unless it says otherwise, in owned-list order.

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
            if (山门武功(槽) is { } a) 已有.Add(a.Id);
        }
        _刷新列表 = 山门武功List.Where(a => !a.是否天赋仙法 && !已有.Contains(a.Id)).ToList();
    }

    /// <summary>
    /// The material of a local comprehension: 山门's arts that neither a world disciple nor a local
    /// one wears, no talent records and no Buff仙法, the 乙 ones first, without the art being comprehended.
    /// </summary>
    public static List<武功运行Data> 返回武功参悟的武功List(int id当前武功获得)
    {
        var 候选 = 去除弟子佩戴武功(山门武功List.Where(a => !a.是否天赋仙法 && !_山门穿戴.ContainsKey(a.唯一ID)).ToList());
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

    /// <summary>Every art picked as material leaves 山门's arts: one its drops gave is dropped, one of the world's is left out of 山门's lists.</summary>
    public static void 清除参悟的武功()
    {
        foreach (var id in 记录参悟武功id)
            if (_山门所得.RemoveAll(a => a.唯一ID == id) == 0) _山门用掉.Add(id);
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
        if (山门武功List.FirstOrDefault(a => 条件(a)) is { } a) 动作(a);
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

    /// <summary>Another account's 山门 starts: the arts it was given, used up and put on local disciples are dropped.</summary>
    public static void 重置山门()
    {
        _山门所得.Clear();
        _山门已给 = 0;
        _山门用掉.Clear();
        _山门穿戴.Clear();
    }

    private static void 重置本地()
    {
        _刷新列表 = [];
        记录参悟武功id.Clear();
        使用资源参悟经验 = 0;
        记录分解武功.Clear();
        重置山门();
    }
}
