using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// The item bag: one count per item id, in the order in which items first entered (an item that is
/// used up and gained again goes to the end). It is read from the server at login (request 201)
/// and afterwards kept in step by the replies: <see cref="修改物品数量"/> writes a total the server
/// returned, <see cref="消耗物品"/> subtracts what a feature spent when its reply carries no total,
/// and <see cref="物品放入背包"/> adds what a reward grants. Only ids of the item table enter it.
/// The four category views are copies, rebuilt from the bag when it has changed.
/// </summary>
/// <remarks>
/// The login read runs on the load task while nothing else touches the bag; everything else runs
/// on the main thread. There are no locks.
/// </remarks>
public static class 背包config
{
    public const byte 读取背包请求码 = 201;
    public const int 读取背包请求长度 = 11;
    public const string 读取背包失败 = "读取背包失败";

    /// <summary>List source numbers of the whole bag and the four views.</summary>
    public const int 全部数据源 = 9901, 普通数据源 = 9902, 盒子数据源 = 9903, 令牌数据源 = 9904, 材料数据源 = 9905;

    /// <summary>The newcomer gift pack, which the 普通 view lists first.</summary>
    public const int 新手礼包 = 17;

    private const int 记录长度 = 6;

    private static readonly List<背包运行data> _背包 = [];
    private static readonly List<背包运行data> _普通 = [];
    private static readonly List<背包运行data> _盒子 = [];
    private static readonly List<背包运行data> _令牌 = [];
    private static readonly List<背包运行data> _材料 = [];

    /// <summary>The bag, at most one entry per id.</summary>
    public static IReadOnlyList<背包运行data> 背包列表 => _背包;

    /// <summary>Set by every write that touches an entry; nothing clears it, so the views are rebuilt on every read once the bag has changed.</summary>
    public static bool 数据已脏 { get; private set; }

    /// <summary>The 普通 items, the newcomer gift pack first.</summary>
    public static IReadOnlyList<背包运行data> 普通道具列表 => 视图(_普通, 道具分类.普通);

    public static IReadOnlyList<背包运行data> 盒子道具列表 => 视图(_盒子, 道具分类.盒子);

    public static IReadOnlyList<背包运行data> 令牌道具列表 => 视图(_令牌, 道具分类.令牌);

    /// <summary>Equipment and art materials.</summary>
    public static IReadOnlyList<背包运行data> 材料道具列表 => 视图(_材料, 道具分类.装备武功材料);

    private static ILog 日志 => 游戏日志.当前;

    /// <summary>Empties the bag and its views (tests start from a fresh process).</summary>
    public static void 重置()
    {
        _背包.Clear();
        _普通.Clear();
        _盒子.Clear();
        _令牌.Clear();
        _材料.Clear();
        数据已脏 = false;
    }

    /// <summary>The step of the start-up table build; the bag has no table of its own to build.</summary>
    public static void 初始化配置()
    {
    }

    // Writers.

    /// <summary>Adds a gained amount; an amount of 0 or less changes nothing.</summary>
    public static void 物品放入背包(int ID, int num)
    {
        日志.Debug("ID === " + ID.ToString(CultureInfo.InvariantCulture));
        if (num <= 0 || !是道具(ID)) return;
        var i = 位置(ID);
        if (i >= 0) _背包[i] = _背包[i] with { num = _背包[i].num + num };
        else _背包.Add(new 背包运行data(ID, num));
        数据已脏 = true;
    }

    /// <summary>Sets the count to the total the server returned; a total of 0 or less removes the entry.</summary>
    public static void 修改物品数量(int ID, int num)
    {
        var i = 位置(ID);
        if (i >= 0)
        {
            if (num > 0) _背包[i] = _背包[i] with { num = num };
            else _背包.RemoveAt(i);
            数据已脏 = true;
        }
        else if (num > 0 && 是道具(ID))
        {
            _背包.Add(new 背包运行data(ID, num));
            数据已脏 = true;
        }
    }

    /// <summary>Subtracts a spent amount from an item held; the entry goes when nothing is left. An item not held is left alone.</summary>
    public static void 消耗物品(int ID, int num)
    {
        var i = 位置(ID);
        if (i < 0) return;
        var 余 = _背包[i].num - num;
        if (余 > 0) _背包[i] = _背包[i] with { num = 余 };
        else _背包.RemoveAt(i);
        数据已脏 = true;
    }

    // Readers.

    /// <summary>The count held; 0 when the bag has none.</summary>
    public static int 获取道具数量(int ID)
    {
        var i = 位置(ID);
        return i >= 0 ? _背包[i].num : 0;
    }

    /// <summary>The same as <see cref="获取道具数量"/>.</summary>
    public static int 根据ID获取背包道具数量(int ID) => 获取道具数量(ID);

    /// <summary>A copy of the entry of the id, or the empty entry {0, 0}.</summary>
    public static 背包运行data 通过id获取道具(int ID)
    {
        var i = 位置(ID);
        return i >= 0 ? _背包[i] : default;
    }

    /// <summary>Entry n of the bag; {0, 0} past the end.</summary>
    public static 背包运行data 根据序号获取背包道具(int n) => 第(_背包, n);

    public static 背包运行data 根据序号获取背包普通道具(int n) => 第(普通道具列表, n);

    public static 背包运行data 根据序号获取背包盒子道具(int n) => 第(盒子道具列表, n);

    public static 背包运行data 根据序号获取背包令牌道具(int n) => 第(令牌道具列表, n);

    public static 背包运行data 根据序号获取背包材料道具(int n) => 第(材料道具列表, n);

    /// <summary>
    /// The refining materials of an equipment kind and the counts held: items 32-34 for weapons,
    /// 35-37 for clothes, 38-40 for accessories, plain to rare. Any other kind gives zero counts and
    /// empty names.
    /// </summary>
    public static 精炼数据 返回精炼材料(装备类型 类型)
    {
        int 首 = 类型 switch
        {
            装备类型.武器 => 32,
            装备类型.衣服 => 35,
            装备类型.饰品 => 38,
            _ => -1,
        };
        if (首 < 0) return new 精炼数据(0, 0, 0, "", "", "");
        return new 精炼数据(
            获取道具数量(首), 获取道具数量(首 + 1), 获取道具数量(首 + 2),
            名字(首), 名字(首 + 1), 名字(首 + 2));
    }

    // List sources.

    /// <summary>Whether the number is one of the bag's list sources (9901 to 9905).</summary>
    public static bool 是数据源(int 编号) => 编号 is >= 全部数据源 and <= 材料数据源;

    /// <summary>The row count of a bag list source; 0 for any other number.</summary>
    public static int 数据源数量(int 编号) => 编号 switch
    {
        全部数据源 => _背包.Count,
        普通数据源 => 普通道具列表.Count,
        盒子数据源 => 盒子道具列表.Count,
        令牌数据源 => 令牌道具列表.Count,
        材料数据源 => 材料道具列表.Count,
        _ => 0,
    };

    /// <summary>Row n of a bag list source as a boxed copy ({0, 0} past the end); null for any other number.</summary>
    public static object? 数据源单行(int 编号, int n) => 编号 switch
    {
        全部数据源 => 根据序号获取背包道具(n),
        普通数据源 => 根据序号获取背包普通道具(n),
        盒子数据源 => 根据序号获取背包盒子道具(n),
        令牌数据源 => 根据序号获取背包令牌道具(n),
        材料数据源 => 根据序号获取背包材料道具(n),
        _ => null,
    };

    // Loading.

    /// <summary>
    /// Reads the whole bag from the server (request 201) and puts it in place of the bag held:
    /// the records with a count above 0, in reply order, so an item the server no longer lists is
    /// gone. A missing, failed or malformed reply shows "读取背包失败", leaves the bag as it was and
    /// answers false.
    /// </summary>
    public static bool 向服务器读取背包道具列表()
    {
        var 请求 = 请求构造.新请求(读取背包请求码, 读取背包请求长度).ToArray();
        if (!读取背包回复(服务器请求C.提交byte(请求), out var 新背包))
        {
            UIManager.instance?.弹窗提示(读取背包失败, false);
            return false;
        }
        _背包.Clear();
        _背包.AddRange(新背包);
        数据已脏 = true;
        return true;
    }

    /// <summary>
    /// The reply to 201: status 1, a 32-bit record count, then per record an unsigned 16-bit id and
    /// a 32-bit count. Records of count 0 or less, and ids that are no item, are left out; an id
    /// listed twice keeps its first place and its last count. False when the reply is missing,
    /// failed, or shorter than its records.
    /// </summary>
    internal static bool 读取背包回复(byte[]? 回复, out List<背包运行data> 新背包)
    {
        新背包 = [];
        var 读 = new ByteReader(回复);
        if (读.ReadU8() != 1) return false;
        var 条数 = (uint)读.ReadI32();
        if (读.Failed || 条数 > (uint)(读.Remaining / 记录长度)) return false;
        for (var k = 0u; k < 条数; k++)
        {
            int id = (ushort)读.ReadI16();
            var 数量 = 读.ReadI32();
            if (数量 <= 0) continue;
            if (!是道具(id)) continue;
            var i = 新背包.FindIndex(项 => 项.ID == id);
            if (i >= 0) 新背包[i] = new 背包运行data(id, 数量);
            else 新背包.Add(new 背包运行data(id, 数量));
        }
        return !读.Failed;
    }

    // What the local screens ask of the bag, which holds none of their items.

    /// <summary>The experience scrolls of the local level-up screen: always 0.</summary>
    public static int 拿到经验卷数量() => 0;

    public static void 消耗经验卷(float num)
    {
    }

    /// <summary>Called when a local art advances; the bag keeps no art pages.</summary>
    public static void use神秘武功页(int num)
    {
    }

    // Helpers.

    /// <summary>Whether the id is a row of the item table; other ids never enter the bag.</summary>
    private static bool 是道具(int ID)
    {
        if (背包物品表.查找(ID) is not null) return true;
        日志.Warn("道具 " + ID.ToString(CultureInfo.InvariantCulture) + " 不在道具表中, 不放入背包");
        return false;
    }

    private static string 名字(int ID) => 背包物品表.查找(ID)?.名字 ?? "";

    private static int 位置(int ID)
    {
        for (var i = 0; i < _背包.Count; i++)
            if (_背包[i].ID == ID) return i;
        return -1;
    }

    private static 背包运行data 第(IReadOnlyList<背包运行data> 表, int n) => (uint)n < (uint)表.Count ? 表[n] : default;

    /// <summary>Rebuilds a view when the bag has changed or the view is empty: the entries of its kind in bag order.</summary>
    private static List<背包运行data> 视图(List<背包运行data> 视, 道具分类 类)
    {
        if (!数据已脏 && 视.Count > 0) return 视;
        视.Clear();
        foreach (var 项 in _背包)
        {
            if (背包物品表.查找(项.ID)?.道具类型 != (int)类) continue;
            if (类 == 道具分类.普通 && 项.ID == 新手礼包) 视.Insert(0, 项);
            else 视.Add(项);
        }
        return 视;
    }
}
