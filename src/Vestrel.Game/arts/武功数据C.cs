using System.Globalization;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using static Vestrel.Game.arts.武功Config;

namespace Vestrel.Game.arts;

/// <summary>
/// The martial arts the player owns, as the server reports them: every owned art with a view per
/// grade, the kinds ever obtained, each art's three secret slots, and the insight stock (held as
/// bag items). Reads fill a new list and take it only when the last page has arrived; a gain sets
/// the re-read flag instead of adding a record, and the next count reads the whole list again.
/// </summary>
public static partial class 武功数据C
{
    public const byte 武功列表请求码 = 188;
    public const int 武功列表请求长度 = 14;
    public const byte 已抽出武功子码 = 59;
    public const int 已抽出武功请求长度 = 11;
    public const byte 武功秘诀子码 = 103;
    public const int 武功秘诀请求长度 = 19;
    public const string 读取仙法失败 = "读取仙法失败";
    public const string 读取已抽武功失败 = "读取已抽武功失败";
    public const string 读取武功秘诀失败 = "读取武功秘诀失败";

    /// <summary>Lineup position of an art nobody wears.</summary>
    public const int 未装备 = 44;

    private static List<武功运行Data> _拥有 = [];
    private static readonly List<武功运行Data> _甲 = [];
    private static readonly List<武功运行Data> _乙 = [];
    private static List<string> _已获得 = [];

    /// <summary>The grade views must be rebuilt; set by every list read and removal, never cleared.</summary>
    public static bool 数据已脏 { get; set; }

    /// <summary>An art was gained: the next count reads the whole list again (the flag stays set until a read succeeds).</summary>
    public static bool 需要重新读取武功list { get; set; }

    /// <summary>Every owned art, in server order until sorted.</summary>
    public static IReadOnlyList<武功运行Data> 拥有武功List => _拥有;

    /// <summary>The kind ids (decimal text) of every art ever obtained.</summary>
    public static IReadOnlyList<string> 已获得武功列表 => _已获得;

    /// <summary>The 甲 arts of the owned list, in its order.</summary>
    public static IReadOnlyList<武功运行Data> 拥有甲武功list => 列表工具.视图(_甲, _拥有, 数据已脏, a => a.品质 == (int)品质.甲);

    /// <summary>The 乙 arts of the owned list, in its order.</summary>
    public static IReadOnlyList<武功运行Data> 拥有乙武功list => 列表工具.视图(_乙, _拥有, 数据已脏, a => a.品质 == (int)品质.乙);

    // Server reads.

    /// <summary>
    /// Reads the owned list with request 188 from a page cursor (0 = from the start, replacing the
    /// list; a later cursor adds its pages to what is held), every page one after another, then
    /// sorts it. Only a complete read is kept: any failed page shows "读取仙法失败", returns false
    /// and leaves the list as it was.
    /// </summary>
    public static bool 向服务器读取武功列表(int 读取序号)
    {
        if (分页读取.读取新列表(_拥有, 读取序号, 请求武功页, 读武功记录, CompareTo武功, 读取仙法失败) is not { } 新) return false;
        _拥有 = 新;
        数据已脏 = true;
        return true;
    }

    /// <summary>Reads the kinds ever obtained (request 255/59); a failure shows "读取已抽武功失败" and keeps the old list.</summary>
    public static bool 向服务器读取已抽出武功列表() =>
        已抽出武功列表返回处理(服务器请求C.提交byte(请求构造.新子码请求(已抽出武功子码, 已抽出武功请求长度).ToArray()));

    /// <summary>Reply 255/59: [status 1][n int16][n kind ids int16].</summary>
    public static bool 已抽出武功列表返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        var ok = r.ReadU8() == 1;
        int n = r.ReadI16();
        var 新 = new List<string>(Math.Max(n, 0));
        for (var i = 0; i < n && !r.Failed; i++) 新.Add(r.ReadI16().ToString(CultureInfo.InvariantCulture));
        if (!ok || r.Failed)
        {
            分页读取.提示(读取已抽武功失败);
            return false;
        }
        _已获得 = 新;
        return true;
    }

    /// <summary>Reads the three secret slots of an owned art (request 255/103 with its unique id).</summary>
    public static void 向服务器读取指定武功秘诀(long 武功ID) =>
        指定武功秘诀返回处理(服务器请求C.提交byte(请求构造.新子码请求(武功秘诀子码, 武功秘诀请求长度).WriteI64(武功ID).ToArray()));

    /// <summary>
    /// Reply 255/103: [status 1][art unique id int64][slot 0, 1, 2 manual unique ids int64]. Writes
    /// the slots into the owned art of that id and marks them read; a reply for an art not held is
    /// ignored. A failure shows "读取武功秘诀失败" and changes nothing, so the next opening asks again.
    /// </summary>
    public static void 指定武功秘诀返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        var ok = r.ReadU8() == 1;
        var 唯一ID = r.ReadI64();
        long[] 槽 = [r.ReadI64(), r.ReadI64(), r.ReadI64()];
        if (!ok || r.Failed)
        {
            分页读取.提示(读取武功秘诀失败);
            return;
        }
        if (通过唯一ID返回武功运行Data(唯一ID) is not { } 武功) return;
        武功.秘诀唯一ID = 槽;
        武功.读取过秘诀 = true;
    }

    // Counts and rows (list sources 2000, 2001, 2002).

    /// <summary>When an art was gained since the last read, reads the whole list again; the flag clears only when that read succeeds.</summary>
    public static void 按需重新读取武功list()
    {
        if (需要重新读取武功list && 向服务器读取武功列表(0)) 需要重新读取武功list = false;
    }

    public static int 获得拥有武功数量()
    {
        按需重新读取武功list();
        return _拥有.Count;
    }

    public static int 获得甲武功数量()
    {
        按需重新读取武功list();
        return 拥有甲武功list.Count;
    }

    public static int 获得乙武功数量()
    {
        按需重新读取武功list();
        return 拥有乙武功list.Count;
    }

    /// <summary>The art at a position of the owned list; null outside it.</summary>
    public static 武功运行Data? 根据序号获得一个武功data(int 序号) => 列表工具.按序号取(_拥有, 序号);

    public static 武功运行Data? 根据序号获得甲武功data(int 序号) => 列表工具.按序号取(拥有甲武功list, 序号);

    public static 武功运行Data? 根据序号获得乙武功data(int 序号) => 列表工具.按序号取(拥有乙武功list, 序号);

    /// <summary>Sorts the owned list: by wearing position (worn first, by position; unworn last), then 甲 before 乙, then level, highest first.</summary>
    public static void 武功排序方法() => _拥有.Sort(CompareTo武功);

    public static int CompareTo武功(武功运行Data a, 武功运行Data b)
    {
        var c = a.装备的阵容位置.CompareTo(b.装备的阵容位置);
        if (c != 0) return c;
        c = a.品质.CompareTo(b.品质);
        return c != 0 ? c : b.武功等级.CompareTo(a.武功等级);
    }

    // Lookups.

    public static 武功运行Data? 通过唯一ID返回武功运行Data(long 唯一ID_) => _拥有.Find(a => a.唯一ID == 唯一ID_);

    /// <summary>The owned art of that unique id, or a new blank record (not added to the list).</summary>
    public static 武功运行Data 根据唯一ID获得一个武功data(long 唯一ID) => 通过唯一ID返回武功运行Data(唯一ID) ?? new 武功运行Data();

    /// <summary>The kind's grade as a number; -1 when not owned.</summary>
    public static int 根据唯一ID返回武功品质(long 唯一ID_) => 通过唯一ID返回武功运行Data(唯一ID_)?.品质 ?? -1;

    /// <summary>The kind's plain name; empty when not owned.</summary>
    public static string 根据唯一ID返回武功名字(long 唯一ID_) =>
        通过唯一ID返回武功运行Data(唯一ID_) is { } a ? 查看元数据(a.Id).武功名字 : "";

    public static int 根据唯一ID返回武功等级(int 唯一ID_) => 通过唯一ID返回武功运行Data(唯一ID_)?.武功等级 ?? -1;

    /// <summary>Whether any owned art is of this kind.</summary>
    public static bool 判断武功是否拥有(int 武功ID) => _拥有.Exists(a => a.Id == 武功ID);

    /// <summary>Whether the owned art of that unique id has a manual in any secret slot.</summary>
    public static bool 判断武功是否穿戴秘诀(long 唯一ID_) =>
        通过唯一ID返回武功运行Data(唯一ID_) is { } a && Array.Exists(a.秘诀唯一ID, id => id != -1);

    // Changes.

    /// <summary>An art of this kind was gained: records the kind as obtained and marks the list for a re-read; no record is added.</summary>
    public static void add武功(int id武功)
    {
        需要重新读取武功list = true;
        记录已获得武功(id武功);
    }

    /// <summary>The same as <see cref="add武功"/>; the count does not matter.</summary>
    public static void add一定数量武功(int id武功, int num) => add武功(id武功);

    /// <summary>Adds a kind to the kinds ever obtained when it is not there yet.</summary>
    public static void 记录已获得武功(int id武功)
    {
        var 文本 = id武功.ToString(CultureInfo.InvariantCulture);
        if (!_已获得.Contains(文本)) _已获得.Add(文本);
    }

    /// <summary>Removes the first art of that unique id, if any.</summary>
    public static void 通过id去除武功(long 唯一ID_)
    {
        var i = _拥有.FindIndex(a => a.唯一ID == 唯一ID_);
        if (i >= 0) _拥有.RemoveAt(i);
    }

    /// <summary>After the server confirmed a decomposition: the art leaves the list.</summary>
    public static void 分解武功(武功运行Data data武功)
    {
        通过id去除武功(data武功.唯一ID);
        数据已脏 = true;
    }

    /// <summary>Removes the first art of a kind below level 2.</summary>
    public static void 分解白板武功(int 武功id)
    {
        var i = _拥有.FindIndex(a => a.Id == 武功id && a.武功等级 < 2);
        if (i >= 0) _拥有.RemoveAt(i);
        数据已脏 = true;
    }

    /// <summary>One advancement of the art of that unique id, counting the mysterious pages spent.</summary>
    public static void 武功进阶(int 唯一ID, int 神秘武功使用数量)
    {
        if (通过唯一ID返回武功运行Data(唯一ID) is not { } a) return;
        a.进阶等级 += 1;
        a.进阶消耗神秘武功页 += 神秘武功使用数量;
    }

    /// <summary>One more than the largest unique id held (ids below 0 count as 0).</summary>
    public static long 返回获得武功id()
    {
        long 最大 = 0;
        foreach (var a in _拥有) 最大 = Math.Max(最大, a.唯一ID);
        return 最大 + 1;
    }

    // Insight, held as bag items.

    /// <summary>The bag item that holds an insight kind: 攻 9, 防 10, 内 11, 内血 48, 攻血 49, 防血 50; -1 for kinds without stock.</summary>
    public static int 心得道具id(心得类型 类型) => 类型 switch
    {
        心得类型.攻 => 9,
        心得类型.防 => 10,
        心得类型.内 => 11,
        心得类型.内血 => 48,
        心得类型.攻血 => 49,
        心得类型.防血 => 50,
        _ => -1,
    };

    /// <summary>Adds insight the server granted to the bag; kinds without stock change nothing.</summary>
    public static void add心得(心得类型 类型, int num)
    {
        var id = 心得道具id(类型);
        if (id >= 0) 背包道具数量.修改(id, 背包道具数量.读取(id) + num);
    }

    /// <summary>Sets the insight stock to the total the server returned.</summary>
    public static void 更新心得(心得类型 类型, int num)
    {
        var id = 心得道具id(类型);
        if (id >= 0) 背包道具数量.修改(id, num);
    }

    /// <summary>Whether the bag holds at least that much insight of a kind; false for kinds without stock.</summary>
    public static bool 判断心得是否满足(心得类型 类型, int 消耗数量)
    {
        var id = 心得道具id(类型);
        return id >= 0 && 背包道具数量.读取(id) >= 消耗数量;
    }

    // Conversion checks of the comprehension screen; both leave out the art list's selected row.

    /// <summary>Whether the 乙 view holds, at a row other than the selected one, a level-1 art nobody wears.</summary>
    public static bool 是否可以转化全部1级乙武功() => 有可转化(拥有乙武功list, 含Buff仙法: true);

    /// <summary>Whether the 甲 view holds, at a row other than the selected one, a level-1 art nobody wears that is not a Buff仙法.</summary>
    public static bool 是否有可以转化的1级甲武功() => 有可转化(拥有甲武功list, 含Buff仙法: false);

    /// <summary>
    /// Whether a conversion of the grade (190 for 乙, 255/128 for 甲) consumes the art: one of that
    /// grade at level 1, worn by nobody and with no manual fitted; of the 甲 arts no Buff仙法. The
    /// world converts by this rule, so the list a player confirms is the list consumed.
    /// </summary>
    public static bool 转化会消耗(int 武功id, int 等级, bool 已穿戴, bool 有秘诀, 品质 目标)
    {
        var 元 = 查看元数据(武功id);
        return 元.品质 == 目标 && 等级 == 1 && !已穿戴 && !有秘诀 && (目标 == 品质.乙 || 元.武功类别 != 武功类别.Buff仙法);
    }

    /// <summary>The owned arts a conversion of the grade will consume (<see cref="转化会消耗"/>), in list order.</summary>
    public static List<武功运行Data> 将被转化(品质 目标)
    {
        var 视图 = 目标 == 品质.甲 ? 拥有甲武功list : 拥有乙武功list;
        return [.. 视图.Where(a => 转化会消耗(a.Id, a.武功等级, a.装备的阵容位置 != 未装备, a.秘诀唯一ID.Any(m => m >= 0), 目标))];
    }

    private static bool 有可转化(IReadOnlyList<武功运行Data> 视图, bool 含Buff仙法)
    {
        var 选中 = 武功列表选中行.读取();
        for (var i = 0; i < 视图.Count; i++)
        {
            var a = 视图[i];
            if (i == 选中 || a.武功等级 != 1 || a.装备的阵容位置 != 未装备) continue;
            if (含Buff仙法 || 查看元数据(a.Id).武功类别 != 武功类别.Buff仙法) return true;
        }
        return false;
    }

    // Helpers.

    private static byte[]? 请求武功页(int 序号) =>
        服务器请求C.提交byte(请求构造.新请求(武功列表请求码, 武功列表请求长度).WriteI32(序号).ToArray());

    /// <summary>One 18-byte record of reply 188; a kind outside the art table makes the page malformed.</summary>
    private static 武功运行Data? 读武功记录(ByteReader r)
    {
        var a = new 武功运行Data
        {
            Id = r.ReadI16(),
            唯一ID = r.ReadI64(),
            装备的阵容位置 = r.ReadU8(),
            装备的槽位 = r.ReadU8(),
            武功等级 = r.ReadI16(),
            now精研等级 = r.ReadI16(),
            进阶等级 = r.ReadI16(),
        };
        return a.Id > 0 && a.Id <= 武功元数据字典.Count ? a : null;
    }

    /// <summary>Back to the state at start; for tests.</summary>
    internal static void 重置()
    {
        _拥有 = [];
        _甲.Clear();
        _乙.Clear();
        _已获得 = [];
        数据已脏 = false;
        需要重新读取武功list = false;
        重置本地();
    }
}
