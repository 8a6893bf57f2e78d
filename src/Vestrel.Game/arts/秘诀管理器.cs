using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.ui;
using static Vestrel.Game.arts.秘诀Config;

namespace Vestrel.Game.arts;

/// <summary>
/// The older manual model, held on the device only: the page stacks per manual and the manuals
/// composed from them (request 142) or gained from local drops and the older exchange. Nothing
/// reads it from the server and nothing saves it.
/// </summary>
public static class 秘诀管理器
{
    public const byte 合成请求码 = 142;
    public const int 合成请求长度 = 12;
    public const string 合成失败 = "合成失败!";
    public const string 回收失败日志 = "回收失败  有错请查看";

    /// <summary>Pages needed to compose one manual.</summary>
    public const int 合成满足数量 = 10;

    /// <summary>Bag items an advance needs: 30 of 1060061 and 1000 of 1060051, at every level.</summary>
    public const int 武穆残卷道具id = 1060061;
    public const int 水阁令道具id = 1060051;

    private static readonly List<秘诀残页> _残页 = [];
    private static readonly List<秘诀运行Data> _秘诀 = [];

    /// <summary>Page stacks, one per manual id, in order of first arrival.</summary>
    public static IReadOnlyList<秘诀残页> 秘诀残页List => _残页;

    /// <summary>The older manuals held.</summary>
    public static IReadOnlyList<秘诀运行Data> 武功秘诀List => _秘诀;

    /// <summary>The manual id of the compose request in flight.</summary>
    public static int 当前合成id { get; set; }

    // Pages.

    public static void add秘诀残页(int id, int num)
    {
        if (找残页(id) is { } 页) 页.数量 += num;
        else _残页.Add(new 秘诀残页 { id = id, 数量 = num });
    }

    /// <summary>Sets a stack to a count (a count of 0 stays as a stack).</summary>
    public static void 更新秘诀残页(int id, int num)
    {
        if (找残页(id) is { } 页) 页.数量 = num;
        else _残页.Add(new 秘诀残页 { id = id, 数量 = num });
    }

    /// <summary>Takes pages off a stack and drops the stack when none are left.</summary>
    public static void use使用秘诀残页(int id, int num)
    {
        if (找残页(id) is not { } 页) return;
        页.数量 -= num;
        if (页.数量 <= 0) _残页.Remove(页);
    }

    /// <summary>The stack of a manual, or a new empty one that is not stored.</summary>
    public static 秘诀残页 Get残本(int id) => 找残页(id) ?? new 秘诀残页();

    public static int Get残本数量(int id) => Get残本(id).数量;

    public static bool 判断当前残本是否可合成(int id) => Get残本数量(id) >= 合成满足数量;

    public static 秘诀残页? 根据序号获得一个残页data(int n) => 列表工具.按序号取(_残页, n);

    public static int 获得拥有残页数量() => _残页.Count;

    /// <summary>
    /// The rows of the page list: per stack its manual id, the texts [name, "held/10", "合成" when it
    /// can compose else empty] and the icons [the blank sprite when it can compose, else none].
    /// </summary>
    public static List<(int id, List<string> 字段, List<string?> icon)> 转化武功秘诀残本()
    {
        var 空白图 = Sprite存储C.instance?.空白;
        var 行 = new List<(int, List<string>, List<string?>)>(_残页.Count);
        foreach (var 页 in _残页)
        {
            var 可合成 = 页.数量 >= 合成满足数量;
            行.Add((页.id, [页.名字, 页.数量 + "/" + 合成满足数量, 可合成 ? "合成" : ""], [可合成 ? 空白图 : null]));
        }
        return 行;
    }

    // Compose.

    /// <summary>Composes the manual; false when the server refused or the reply was short.</summary>
    public static bool 合成武功秘诀(int id)
    {
        当前合成id = id;
        return 向服务器发送合成();
    }

    /// <summary>Request 142: [142][player key][manual id, low 16 bits][0].</summary>
    public static bool 向服务器发送合成() =>
        合成返回处理(服务器请求C.提交byte(
            请求构造.新请求(合成请求码, 合成请求长度).WriteI16(unchecked((short)(ushort)当前合成id)).ToArray()));

    /// <summary>Reply 142: [status 1][new page count uint32]. Sets the stack and adds one new manual; a failure shows "合成失败!" and changes nothing.</summary>
    public static bool 合成返回处理(byte[]? 回复)
    {
        var r = new ByteReader(回复);
        var ok = r.ReadU8() == 1;
        var 页数 = r.ReadI32();
        if (!ok || r.Failed || 页数 < 0)
        {
            分页读取.提示(合成失败);
            return false;
        }
        更新秘诀残页(当前合成id, 页数);
        add武功秘诀(当前合成id);
        return true;
    }

    // Manuals.

    /// <summary>A new manual of a table id: not worn, level 0, with the next unique id.</summary>
    public static void add武功秘诀(int id) =>
        _秘诀.Add(new 秘诀运行Data { id = id, 唯一ID = 返回获得武功秘诀id(), 装备武功唯一ID = -1, 进阶等级 = 0, 可进阶 = 1 });

    public static void add一定数量武功秘诀(int id, int num)
    {
        for (var i = 0; i < num; i++) add武功秘诀(id);
    }

    /// <summary>One more than the largest unique id held that is 0 or more; 1 when none is.</summary>
    public static long 返回获得武功秘诀id()
    {
        long 最大 = 0;
        foreach (var m in _秘诀) 最大 = Math.Max(最大, m.唯一ID);
        return 最大 + 1;
    }

    public static 秘诀运行Data? 根据唯一ID获得一个秘诀data(long uid) => _秘诀.Find(m => m.唯一ID == uid);

    public static 秘诀运行Data? 通过秘诀唯一ID返回秘诀(long uid) => 根据唯一ID获得一个秘诀data(uid);

    public static 秘诀运行Data? 根据序号获得一个秘诀data(int n) => 列表工具.按序号取(_秘诀, n);

    public static int 获得拥有秘诀数量() => _秘诀.Count;

    /// <summary>The table id of a held manual; -1 for a unique id not held.</summary>
    public static int 通过秘诀唯一ID返回秘诀id(long uid) => 根据唯一ID获得一个秘诀data(uid)?.id ?? -1;

    /// <summary>The name of a held manual; empty for a unique id not held.</summary>
    public static string 通过秘诀唯一ID返回秘诀name(long uid) => 根据唯一ID获得一个秘诀data(uid)?.秘诀名字 ?? "";

    /// <summary>Whether one of the art's three slots holds a manual of that table id.</summary>
    public static bool 判断武功的秘诀唯一ID是否包含(武功Config.武功运行Data art, int id) =>
        Array.Exists(art.秘诀唯一ID, uid => 根据唯一ID获得一个秘诀data(uid)?.id == id);

    /// <summary>Empties the first slot of the art that holds that unique id; logs an error when none does.</summary>
    public static void 回收武功秘诀(int uid, 武功Config.武功运行Data art)
    {
        var i = Array.IndexOf(art.秘诀唯一ID, (long)uid);
        if (i >= 0) art.秘诀唯一ID[i] = -1;
        else 游戏日志.当前.Error(回收失败日志);
    }

    /// <summary>The manual of that unique id is worn by nothing any more.</summary>
    public static void 回收秘诀方法(long uid)
    {
        if (根据唯一ID获得一个秘诀data(uid) is { } m) m.装备武功唯一ID = -1;
    }

    /// <summary>Removes the manuals of that unique id.</summary>
    public static void 兑换武功秘诀(long uid) => _秘诀.RemoveAll(m => m.唯一ID == uid);

    /// <summary>
    /// The manuals that belong to an art kind; for each one nobody wears, the later ones of the same
    /// table id are left out.
    /// </summary>
    public static List<秘诀运行Data> 返回可装备的秘诀List(int 武功id, long art)
    {
        var 结果 = _秘诀.Where(m => Get秘诀data(m.id).可装备武功id == 武功id).ToList();
        for (var i = 0; i < 结果.Count; i++)
        {
            if (结果[i].装备武功唯一ID != -1) continue;
            var 种类 = 结果[i].id;
            for (var j = 结果.Count - 1; j > i; j--)
            {
                if (结果[j].id == 种类) 结果.RemoveAt(j);
            }
        }
        return 结果;
    }

    /// <summary>Whether the bag holds the advance materials; the level does not change the need.</summary>
    public static bool 判断进阶材料是否满足(int level) =>
        背包道具数量.读取(武穆残卷道具id) >= get进阶所需武穆残卷(level)
        && 背包道具数量.读取(水阁令道具id) >= get进阶所需水阁令(level);

    public static int get进阶所需武穆残卷(int level) => 30;

    public static int get进阶所需水阁令(int level) => 1000;

    private static 秘诀残页? 找残页(int id) => _残页.Find(p => p.id == id);

    /// <summary>Back to the state at start; for tests.</summary>
    internal static void 重置()
    {
        _残页.Clear();
        _秘诀.Clear();
        当前合成id = 0;
    }
}
