using Vestrel.Game.core;

namespace Vestrel.Game.arts;

/// <summary>
/// True qi: the 64 kinds, and the items the player owns as the server reports them: the list
/// (request 255/25) with the lock states (request 255/113), its order, the filtered view the list
/// screens show, and the marks of the smelting screen. A read fills a new list, reads its locks and
/// takes it only when every page of both has arrived.
/// </summary>
public static partial class 真气数据
{
    public const byte 真气列表子码 = 25;
    public const byte 真气锁定子码 = 113;
    public const string 读取真气失败 = "读取真气失败";
    public const string 读取真气锁定状态失败 = "读取真气锁定状态失败";

    private static List<真气运行Data> _列表 = [];
    private static readonly List<真气运行Data> _筛选 = [];

    /// <summary>The owned items, sorted after each read.</summary>
    public static IReadOnlyList<真气运行Data> 真气列表 => _列表;

    /// <summary>The filtered view: the items of the list that pass the filter, rebuilt after each read and each filter change.</summary>
    public static IReadOnlyList<真气运行Data> 筛选真气列表 => _筛选;

    /// <summary>Unique ids chosen for a batch smelt.</summary>
    public static List<long> 批量分解id { get; } = [];

    /// <summary>The smelting screen is in batch mode.</summary>
    public static bool 批量分解模式 { get; set; }

    /// <summary>The list must be read again before it is next counted (the flag stays set until such a read succeeds).</summary>
    public static bool 需要读取真气列表 { get; set; } = true;

    /// <summary>One-click smelts done today.</summary>
    public static int 今日一键分解次数 { get; set; }

    /// <summary>
    /// Reads the owned list from a start index (0 replaces the list; a later index adds its pages to
    /// what is held), every page one after another, sorts it, reads every lock state into it and
    /// only then takes it, rebuilding the filtered view. A failed list page shows "读取真气失败", a
    /// failed lock page "读取真气锁定状态失败"; either returns false and leaves the list as it was,
    /// so no item is ever shown unlocked because its lock could not be read.
    /// </summary>
    public static bool 向服务器读取真气列表(int 读取序号)
    {
        var 新 = 分页读取.读取新列表(_列表, 读取序号, n => 分页读取.请求子码页(真气列表子码, n), 读真气记录, CompareTo真气, 读取真气失败);
        if (新 is null || !读取锁定状态(新, 0)) return false;
        _列表 = 新;
        初始筛选真气List();
        return true;
    }

    /// <summary>
    /// Reads the lock states of the held items from a start index. They are written only when every
    /// page has arrived; a failure shows "读取真气锁定状态失败", returns false and leaves every lock as
    /// it was. A record naming no held item is skipped.
    /// </summary>
    public static bool 向服务器读取真气锁定状态(int 读取序号) => 读取锁定状态(_列表, 读取序号);

    public static void 真气排序方法() => _列表.Sort(CompareTo真气);

    /// <summary>Worn items first by position (unworn, 44, last); then 金色 before the rest; then quality 0, 1, 2; then level, highest first.</summary>
    public static int CompareTo真气(真气运行Data a, 真气运行Data b)
    {
        var c = a.装备的阵容位置.CompareTo(b.装备的阵容位置);
        if (c != 0) return c;
        bool a金 = a.品质 == 3, b金 = b.品质 == 3;
        if (a金 != b金) return a金 ? -1 : 1;
        c = a.品质.CompareTo(b.品质);
        return c != 0 ? c : b.真气等级.CompareTo(a.真气等级);
    }

    // Counts and rows (list sources 7001, the whole list, and 7002, the current view).

    /// <summary>When the store is marked stale, reads the list again from the start; the flag clears only when that read succeeds.</summary>
    public static void 按需读取真气列表()
    {
        if (需要读取真气列表 && 向服务器读取真气列表(0)) 需要读取真气列表 = false;
    }

    public static int 获取真气数量()
    {
        按需读取真气列表();
        return _列表.Count;
    }

    public static int 获取筛选真气数量()
    {
        按需读取真气列表();
        return 当前视图.Count;
    }

    /// <summary>The item at a position of the list; null past the end.</summary>
    public static 真气运行Data? 根据序号获取真气(int 序号) => 列表工具.按序号取(_列表, 序号);

    /// <summary>The item at a position of the current view (the whole list while no filter is in force); null past the end.</summary>
    public static 真气运行Data? 根据序号获取筛选真气(int 序号) => 列表工具.按序号取(当前视图, 序号);

    public static 真气运行Data? 根据ID获取真气(long ID) => _列表.Find(q => q.唯一ID == ID);

    private static IReadOnlyList<真气运行Data> 当前视图 => 没有筛选 ? _列表 : _筛选;

    /// <summary>One 11-byte record of reply 255/25; a kind outside the kind table makes the page malformed.</summary>
    private static 真气运行Data? 读真气记录(ByteReader r)
    {
        var q = new 真气运行Data(r.ReadI64(), r.ReadU8(), r.ReadU8(), r.ReadU8());
        return 真气元数据配置.ContainsKey(q.元ID) ? q : null;
    }

    private static bool 读取锁定状态(List<真气运行Data> 目标, int 起始)
    {
        var 锁 = new List<(long 唯一ID, int 状态)>();
        if (!分页读取.读取全部(n => 分页读取.请求子码页(真气锁定子码, n), 起始, r =>
            {
                锁.Add((r.ReadI64(), r.ReadU8()));
                return true;
            }))
        {
            分页读取.提示(读取真气锁定状态失败);
            return false;
        }
        var 按ID = new Dictionary<long, 真气运行Data>(目标.Count);
        foreach (var q in 目标) 按ID.TryAdd(q.唯一ID, q);
        foreach (var (id, 状态) in 锁)
        {
            if (按ID.TryGetValue(id, out var q)) q.锁定状态 = 状态;
        }
        return true;
    }

    internal static void 重置账号()
    {
        _列表 = [];
        _筛选.Clear();
        批量分解id.Clear();
        批量分解模式 = false;
        需要读取真气列表 = true;
        今日一键分解次数 = 0;
        重置筛选();
    }
}
