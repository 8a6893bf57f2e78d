using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.roster;

/// <summary>
/// The equipment the player owns: every piece, the fragment stacks, the collection log of
/// templates ever obtained and a few workshop counters. After pieces are gained or lost in bulk
/// the list is marked stale and read again from the server when it is next counted.
/// </summary>
public sealed class 新装备数据C
{
    public const int 列表记录长度 = 27;

    /// <summary>The store the request operations are called on.</summary>
    public static 新装备数据C? instance { get; private set; }

    /// <summary>Pieces were gained or removed in bulk; the next count reads the whole list again.</summary>
    public static bool 需要重新读取装备list;

    public static List<装备newData> 拥有装备List = [];
    public static List<long> 批量熔炼id = [];
    public static List<装备碎片newdata> 拥有装备碎片list = [];
    private static readonly List<装备newData> 拥有武器list_ = [];
    private static readonly List<装备newData> 拥有衣服list_ = [];
    private static readonly List<装备newData> 拥有饰品list_ = [];
    public static List<string> 已获得装备列表 = [];
    public static int 今日一键熔炼次数;

    /// <summary>Set by every read of the list; while true each read of a view rebuilds it.</summary>
    public static bool 数据已脏;

    public static int 装备合成数量 = 30;
    public static int 当前合成id;

    public static 新装备数据C 创建() => instance = new 新装备数据C();

    /// <summary>Everything back as at start; for tests.</summary>
    public static void 重置()
    {
        instance = null;
        需要重新读取装备list = false;
        拥有装备List = [];
        批量熔炼id = [];
        拥有装备碎片list = [];
        拥有武器list_.Clear();
        拥有衣服list_.Clear();
        拥有饰品list_.Clear();
        已获得装备列表 = [];
        今日一键熔炼次数 = 0;
        数据已脏 = false;
        装备合成数量 = 30;
        当前合成id = 0;
    }

    // Requests.

    /// <summary>
    /// Reads the list page by page from <paramref name="读取序号"/> (0 replaces the list, another
    /// start appends to it). The pages fill a new list that replaces the store's only once the last
    /// page is in, sorted; a failing page leaves the store as it was. A next index of 0, or one that
    /// does not move forward, ends the list.
    /// </summary>
    public bool 向服务器读取装备列表(int 读取序号)
    {
        var list = 读取序号 == 0 ? new List<装备newData>() : new List<装备newData>(拥有装备List);
        var s = 读取序号;
        while (true)
        {
            if (装备列表页(服务器往来.提交(装备请求.装备列表(s)), list) is not { } t)
            {
                服务器往来.提示("读取装备失败");
                return false;
            }
            if (t == 0 || t <= s) break;
            s = t;
        }
        数据已脏 = true;
        list.Sort(比较);
        拥有装备List = list;
        return true;
    }

    /// <summary>One page of 148 appended to <paramref name="list"/>; its next start index, or null for a failed or short reply.</summary>
    public static int? 装备列表页(byte[]? 回复, List<装备newData> list)
    {
        if (服务器往来.成功回复(回复, 3) is not { } r) return null;
        int n = r.ReadI16();
        if (n < 0 || r.Remaining < 列表记录长度 * n + 4) return null;
        for (var i = 0; i < n; i++)
        {
            int id = r.ReadI16();
            var uid = r.ReadI64();
            int pos = r.ReadU8();
            int 等级 = r.ReadI16(), 精炼 = r.ReadI16();
            var 精炼值 = r.ReadI32();
            int 进阶 = r.ReadI16(), 炼形 = r.ReadI16(), 锻意 = r.ReadI16(), 淬精 = r.ReadI16();
            list.Add(new 装备newData(id, uid, pos, 等级, 精炼, 精炼值, 进阶, 炼形, 锻意, 淬精));
        }
        return r.ReadI32();
    }

    public bool 向服务器读取装备碎片列表()
    {
        if (装备碎片返回处理(服务器往来.提交(装备请求.装备碎片列表()))) return true;
        服务器往来.提示("读取装备碎片失败");
        return false;
    }

    public static bool 装备碎片返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 5) is not { } r) return false;
        var n = (uint)r.ReadI32();
        if (n > (uint)(r.Remaining / 6)) return false;
        游戏日志.当前.Debug("装备碎片num == " + n);
        for (var i = 0; i < n; i++)
        {
            int id = (ushort)r.ReadI16();
            var count = r.ReadI32();
            游戏日志.当前.Debug("ID == " + id);
            游戏日志.当前.Debug("碎片数量 == " + count);
            更新装备碎片(id, count);
        }
        return true;
    }

    public bool 向服务器读取已抽出装备列表()
    {
        if (已抽出装备返回处理(服务器往来.提交(装备请求.已抽出装备列表()))) return true;
        服务器往来.提示("读取已抽装备失败");
        return false;
    }

    public static bool 已抽出装备返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 3) is not { } r) return false;
        int n = r.ReadI16();
        var list = new List<string>(Math.Max(n, 0));
        for (var i = 0; i < n; i++) list.Add(r.ReadI16().ToString(CultureInfo.InvariantCulture));
        if (r.Failed) return false;
        已获得装备列表 = list;
        return true;
    }

    /// <summary>255/81 through the static table's row reader, which adds the row.</summary>
    public void 向服务器读取指定装备数值(short 装备ID) => GameConfig.行读取.向服务器读取指定装备数值(装备ID);

    public void 向服务器读取白板装备列表() => 白板装备返回处理(服务器往来.提交(装备请求.白板装备列表()));

    public static bool 白板装备返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 5) is not { } r) return false;
        var n = (uint)r.ReadI32();
        if (n > (uint)(r.Remaining / 6)) return false;
        游戏日志.当前.Debug("白板装备数量 == " + n);
        for (var i = 0; i < n; i++)
        {
            int id = (ushort)r.ReadI16();
            var count = r.ReadI32();
            add一定数量装备(id, count);
        }
        return true;
    }

    public void 装备排序方法() => 拥有装备List.Sort(比较);

    /// <summary>Worn pieces first (by slot), then by grade (甲 first), then the higher level.</summary>
    public static int 比较(装备newData a, 装备newData b)
    {
        var c = a.装备的阵容位置.CompareTo(b.装备的阵容位置);
        if (c != 0) return c;
        c = a.品质.CompareTo(b.品质);
        return c != 0 ? c : b.等级.CompareTo(a.等级);
    }

    // Views and counts.

    public static List<装备newData> 拥有武器list => 视图(拥有武器list_, 0);
    public static List<装备newData> 拥有衣服list => 视图(拥有衣服list_, 1);
    public static List<装备newData> 拥有饰品list => 视图(拥有饰品list_, 2);

    public static int 获得拥有装备数量()
    {
        按需重读();
        return 拥有装备List.Count;
    }

    public static int 获得拥有武器数量()
    {
        按需重读();
        return 拥有武器list.Count;
    }

    public static int 获得拥有衣服数量()
    {
        按需重读();
        return 拥有衣服list.Count;
    }

    public static int 获得拥有饰品数量()
    {
        按需重读();
        return 拥有饰品list.Count;
    }

    public static 装备newData? 根据序号获取装备(int 序号)
    {
        游戏日志.当前.Debug("序号 == " + 序号);
        return 取(拥有装备List, 序号);
    }

    public static 装备newData? 根据序号获取武器(int 序号) => 取(拥有武器list, 序号);
    public static 装备newData? 根据序号获取衣服(int 序号) => 取(拥有衣服list, 序号);
    public static 装备newData? 根据序号获取饰品(int 序号) => 取(拥有饰品list, 序号);

    public static 装备newData? 根据唯一ID获取装备(long 唯一ID) => 拥有装备List.Find(e => e.唯一ID == 唯一ID);

    public static long 返回装备赋值id()
    {
        long max = 0;
        foreach (var e in 拥有装备List) max = Math.Max(max, e.唯一ID);
        return max + 1;
    }

    // Local changes.

    public static void add一定数量装备(int id, int num) => add装备(id);

    /// <summary>Marks the list stale and notes the template in the collection log.</summary>
    public static void add装备(int id)
    {
        需要重新读取装备list = true;
        var key = id.ToString(CultureInfo.InvariantCulture);
        if (!已获得装备列表.Contains(key)) 已获得装备列表.Add(key);
    }

    public static void 删除培养过的装备(long 唯一id)
    {
        var i = 拥有装备List.FindIndex(e => e.唯一ID == 唯一id);
        if (i >= 0) 拥有装备List.RemoveAt(i);
    }

    public static void 删除未培养的装备(int id, int num)
    {
        for (var k = 0; k < num; k++)
        {
            var i = 拥有装备List.FindIndex(e => e.Id == id && e.唯一ID == -1);
            if (i >= 0) 拥有装备List.RemoveAt(i);
        }
    }

    // Fragments.

    public static void add装备碎片(int id装备碎片, int num_)
    {
        if (碎片(id装备碎片) is { } s) s.数量 += num_;
        else 拥有装备碎片list.Add(new 装备碎片newdata { id = id装备碎片, 数量 = num_ });
    }

    /// <summary>Sets a stack's count; 0 or less removes an existing stack, an id without one gets a new stack.</summary>
    public static void 更新装备碎片(int id装备碎片, int num_)
    {
        if (碎片(id装备碎片) is not { } s)
        {
            拥有装备碎片list.Add(new 装备碎片newdata { id = id装备碎片, 数量 = num_ });
            return;
        }
        s.数量 = num_;
        if (num_ <= 0) 拥有装备碎片list.Remove(s);
    }

    public static int get装备碎片数量(int id装备碎片) => 碎片(id装备碎片)?.数量 ?? 0;

    public static void use装备碎片(int id装备碎片, int 数量)
    {
        if (碎片(id装备碎片) is not { } s) return;
        s.数量 -= 数量;
        if (s.数量 <= 0) 拥有装备碎片list.Remove(s);
    }

    /// <summary>How many fragments are still missing for one piece (its grade's real count); -1 without a stack or when enough.</summary>
    public static int 返回装备碎片相差数量(int id装备碎片)
    {
        if (碎片(id装备碎片) is not { } s) return -1;
        var d = s.所需数量 - s.数量;
        return d > 0 ? d : -1;
    }

    public static bool 判断是否可合成(int id装备碎片) => 碎片(id装备碎片)?.是否满足合成条件 ?? false;

    /// <summary>Composes a piece from the stack at an index; an index outside the list does nothing.</summary>
    public void 合成装备(int index)
    {
        if (根据序号装备碎片(index) is not { } s) return;
        if (!判断是否可合成(s.id))
        {
            服务器往来.提示("碎片不足！");
            return;
        }
        当前合成id = s.id;
        向服务器发送合成();
    }

    public void 向服务器发送合成()
    {
        if (!合成返回处理(服务器往来.提交(装备请求.合成(当前合成id)))) 服务器往来.提示("合成失败!");
    }

    public static bool 合成返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 5) is not { } r) return false;
        var left = r.ReadI32();
        服务器往来.提示("合成成功!");
        更新装备碎片(当前合成id, left);
        add装备(当前合成id);
        return true;
    }

    public static int 获得拥有的装备碎片种数() => 拥有装备碎片list.Count;

    public static 装备碎片newdata? 根据序号装备碎片(int index) => 取(拥有装备碎片list, index);

    /// <summary>Reads the list again when it is stale; the mark stays until a reload succeeds.</summary>
    private static void 按需重读()
    {
        if (!需要重新读取装备list || instance is null) return;
        if (instance.向服务器读取装备列表(0)) 需要重新读取装备list = false;
    }

    private static 装备碎片newdata? 碎片(int id) => 拥有装备碎片list.Find(s => s.id == id);

    private static List<装备newData> 视图(List<装备newData> 视图, int 主属性)
    {
        if (!数据已脏 && 视图.Count > 0) return 视图;
        视图.Clear();
        foreach (var e in 拥有装备List)
            if (e.主属性 == 主属性) 视图.Add(e);
        return 视图;
    }

    private static T? 取<T>(List<T> list, int i) where T : class => (uint)i < (uint)list.Count ? list[i] : null;
}
