using System.Globalization;
using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.arts;

/// <summary>
/// The secret manuals the player owns, as the server reports them, with a view per grade, the
/// manuals of one art kind for the equip screen, and the per-grade base values of the bonus texts.
/// All views hold the same record objects as the owned list. A read fills a new list and takes it
/// only when the last page has arrived.
/// </summary>
public static class 秘诀数据C
{
    public const byte 秘诀列表子码 = 102;
    public const string 读取秘诀失败 = "读取秘诀失败";

    // Base values of the bonus texts by grade (甲, 乙, 丙).
    public static readonly IReadOnlyList<int> 极基础值 = Array.AsReadOnly([11, 5, 2]);
    public static readonly IReadOnlyList<int> 增基础值 = Array.AsReadOnly([2150, 1120, 510]);
    public static readonly IReadOnlyList<int> 爆伤基础值 = Array.AsReadOnly([10, 5, 2]);
    public static readonly IReadOnlyList<int> 强度基础值 = Array.AsReadOnly([20, 10, 5]);
    public static readonly IReadOnlyList<int> 发动基础值 = Array.AsReadOnly([4, 2, 1]);
    public static readonly IReadOnlyList<int> 透击基础值 = Array.AsReadOnly([10, 3, 1]);
    public static readonly IReadOnlyList<int> 回命基础值 = Array.AsReadOnly([7, 5, 2]);
    public static readonly IReadOnlyList<int> 精通基础值 = Array.AsReadOnly([13, 5, 2]);
    public static readonly IReadOnlyList<int> 剑仙基础值 = Array.AsReadOnly([12, 6, 3]);

    private static List<拥有秘诀Data> _拥有 = [];
    private static readonly List<拥有秘诀Data> _甲 = [];
    private static readonly List<拥有秘诀Data> _乙 = [];
    private static readonly List<拥有秘诀Data> _丙 = [];
    private static readonly List<拥有秘诀Data> _指定武功 = [];

    /// <summary>Every owned manual, in the order of the last sort.</summary>
    public static IReadOnlyList<拥有秘诀Data> 拥有秘诀List => _拥有;

    public static IReadOnlyList<拥有秘诀Data> 拥有甲秘诀list => 列表工具.视图(_甲, _拥有, 数据已脏, m => m.品质 == 品质.甲);

    public static IReadOnlyList<拥有秘诀Data> 拥有乙秘诀list => 列表工具.视图(_乙, _拥有, 数据已脏, m => m.品质 == 品质.乙);

    public static IReadOnlyList<拥有秘诀Data> 拥有丙秘诀list => 列表工具.视图(_丙, _拥有, 数据已脏, m => m.品质 == 品质.丙);

    /// <summary>The manuals of one art kind (<see cref="初始指定武功秘诀List"/>).</summary>
    public static IReadOnlyList<拥有秘诀Data> 指定武功秘诀list_ => _指定武功;

    /// <summary>The grade views must be rebuilt; once set, every read of a view rebuilds it.</summary>
    public static bool 数据已脏 { get; set; }

    /// <summary>The whole list must be read again before the next count (the flag stays set until a read succeeds).</summary>
    public static bool 需要重新读取秘诀list { get; set; }

    /// <summary>Unique ids chosen for a batch exchange.</summary>
    public static List<long> 批量兑换id { get; } = [];

    /// <summary>
    /// Reads the owned list with request 255/102 from a page (0 = from the start, replacing the list;
    /// a later page adds its pages to what is held), every page one after another, then sorts it.
    /// Only a complete read is kept, and the grade views follow it: any failed page shows
    /// "读取秘诀失败", returns false and leaves the list as it was.
    /// </summary>
    public static bool 向服务器读取秘诀列表(int page)
    {
        var 新 = 分页读取.读取新列表(_拥有, page, 序号 => 分页读取.请求子码页(秘诀列表子码, 序号), 读秘诀记录, CompareTo秘诀, 读取秘诀失败);
        if (新 is null) return false;
        _拥有 = 新;
        数据已脏 = true;
        return true;
    }

    public static void 秘诀排序方法() => _拥有.Sort(CompareTo秘诀);

    /// <summary>Worn manuals first (the one on the art of the larger unique id first), then those of an owned art kind, then 丙, 乙, 甲.</summary>
    public static int CompareTo秘诀(拥有秘诀Data a, 拥有秘诀Data b)
    {
        var c = b.秘诀装备的武功ID.CompareTo(a.秘诀装备的武功ID);
        if (c != 0) return c;
        c = b.拥有武功.CompareTo(a.拥有武功);
        return c != 0 ? c : b.品质.CompareTo(a.品质);
    }

    // Counts re-read first when the store is marked stale; rows never do.

    /// <summary>When the store is marked stale, reads the whole list again; the flag clears only when that read succeeds.</summary>
    public static void 按需重新读取秘诀list()
    {
        if (需要重新读取秘诀list && 向服务器读取秘诀列表(0)) 需要重新读取秘诀list = false;
    }

    public static int 获得拥有秘诀数量()
    {
        按需重新读取秘诀list();
        return _拥有.Count;
    }

    public static int 获得甲秘诀数量()
    {
        按需重新读取秘诀list();
        return 拥有甲秘诀list.Count;
    }

    public static int 获得乙秘诀数量()
    {
        按需重新读取秘诀list();
        return 拥有乙秘诀list.Count;
    }

    public static int 获得丙秘诀数量()
    {
        按需重新读取秘诀list();
        return 拥有丙秘诀list.Count;
    }

    /// <summary>The size of the one-kind list as last filled; never re-reads.</summary>
    public static int 获得指定武功秘诀数量() => _指定武功.Count;

    public static 拥有秘诀Data? 根据序号获得秘诀data(int n) => 列表工具.按序号取(_拥有, n);

    public static 拥有秘诀Data? 根据序号获得甲秘诀data(int n) => 列表工具.按序号取(拥有甲秘诀list, n);

    public static 拥有秘诀Data? 根据序号获得乙秘诀data(int n) => 列表工具.按序号取(拥有乙秘诀list, n);

    public static 拥有秘诀Data? 根据序号获得丙秘诀data(int n) => 列表工具.按序号取(拥有丙秘诀list, n);

    public static 拥有秘诀Data? 根据序号获得指定武功秘诀data(int n) => 列表工具.按序号取(_指定武功, n);

    public static 拥有秘诀Data? 根据唯一ID获得秘诀data(long id) => _拥有.Find(m => m.唯一ID == id);

    /// <summary>After a re-read when flagged, fills the one-kind list with the owned manuals of an art kind, in list order.</summary>
    public static void 初始指定武功秘诀List(int 武功ID)
    {
        按需重新读取秘诀list();
        _指定武功.Clear();
        _指定武功.AddRange(_拥有.Where(m => m.武功ID == 武功ID));
    }

    /// <summary>
    /// The bonus text of a manual: the base value of its bonus kind at its grade, e.g. 增攻 乙
    /// "增加攻击1120", 透击 甲 "附加10%攻击力的无视防御伤害", 极血 丙 "增加血量2%". The advance
    /// count does not enter it; an unknown kind or grade gives the empty text.
    /// </summary>
    public static string 加成文字(秘诀加成 类型, 品质 品质)
    {
        var g = (int)品质;
        if ((uint)g > 2) return "";
        string 值(IReadOnlyList<int> 表) => 表[g].ToString(CultureInfo.InvariantCulture);
        return 类型 switch
        {
            秘诀加成.极攻 => "增加攻击" + 值(极基础值) + "%",
            秘诀加成.极防 => "增加防御" + 值(极基础值) + "%",
            秘诀加成.极血 => "增加血量" + 值(极基础值) + "%",
            秘诀加成.极法 => "增加法攻" + 值(极基础值) + "%",
            秘诀加成.增攻 => "增加攻击" + 值(增基础值),
            秘诀加成.增防 => "增加防御" + 值(增基础值),
            秘诀加成.增血 => "增加血量" + 值(增基础值),
            秘诀加成.增法 => "增加法攻" + 值(增基础值),
            秘诀加成.回命 => "增加回命" + 值(回命基础值) + "%",
            秘诀加成.精通 => "增加精通" + 值(精通基础值) + "%",
            秘诀加成.剑仙 => "增加攻击力" + 值(剑仙基础值) + "%",
            秘诀加成.暴伤 => "增加暴击所造成伤害" + 值(爆伤基础值) + "%",
            秘诀加成.透击 => "附加" + 值(透击基础值) + "%攻击力的无视防御伤害",
            秘诀加成.强度 => "增加强度" + 值(强度基础值),
            秘诀加成.发动 => "增加技能发动" + 值(发动基础值),
            _ => "",
        };
    }

    /// <summary>
    /// One 21-byte record of reply 255/102. A grade outside 甲 to 丙 or an art kind outside the art
    /// table makes the page malformed.
    /// </summary>
    private static 拥有秘诀Data? 读秘诀记录(ByteReader r)
    {
        var m = new 拥有秘诀Data
        {
            唯一ID = r.ReadI64(),
            武功ID = r.ReadI16(),
            品质 = (品质)r.ReadU8(),
            秘诀加成类型 = (秘诀加成)r.ReadU8(),
            秘诀进阶数 = r.ReadU8(),
            秘诀装备的武功ID = r.ReadI64(),
        };
        return (int)m.品质 <= 2 && m.武功ID > 0 && m.武功ID <= 武功Config.武功元数据字典.Count ? m : null;
    }

    /// <summary>Back to the state at start; for tests.</summary>
    internal static void 重置()
    {
        _拥有 = [];
        _甲.Clear();
        _乙.Clear();
        _丙.Clear();
        _指定武功.Clear();
        数据已脏 = false;
        需要重新读取秘诀list = false;
        批量兑换id.Clear();
    }
}
