using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.roster;

/// <summary>
/// The disciples the player owns, by grade (a map by id for lookups and a list in display order
/// for the list screens, holding the same records), with the soul stacks, the disciples drawn so
/// far and the power-transfer previews. Filled at login by its reads and patched in place after.
/// </summary>
public sealed partial class 新弟子数据C
{
    /// <summary>The single store.</summary>
    public static 新弟子数据C? instance { get; private set; }

    /// <summary>Disciples drawn so far, as ids in decimal; an id may be listed more than once.</summary>
    public static List<string> 已抽出弟子列表 = [];

    /// <summary>Raised by a successful rebirth; nothing of the store reads it.</summary>
    public static bool 数据已脏;

    /// <summary>The disciple of the recruitment in flight.</summary>
    public static int 当前招募id;

    public Dictionary<int, 弟子魂魄newData> 弟子魂魄容器 = new();
    public readonly Dictionary<int, 弟子newData> 甲弟子容器 = new();
    public readonly Dictionary<int, 弟子newData> 乙弟子容器 = new();
    public readonly Dictionary<int, 弟子newData> 丙弟子容器 = new();
    public readonly Dictionary<int, 弟子传功Data> 传功弟子容器 = new();
    public readonly List<弟子newData> 甲弟子列表 = [];
    public readonly List<弟子newData> 乙弟子列表 = [];
    public readonly List<弟子newData> 丙弟子列表 = [];
    public List<弟子魂魄newData> 弟子魂魄列表 = [];
    private readonly List<弟子newData> 天池转生弟子列表_ = [];
    public bool 甲弟子读取完了;
    public bool 乙弟子读取完了;
    public bool 丙弟子读取完了;
    public 弟子newData? 当前获取缘分弟子;
    public int 当前传功弟子id;

    /// <summary>Makes the store and sets <see cref="instance"/> to it.</summary>
    public static 新弟子数据C 创建() => instance = new 新弟子数据C();

    /// <summary>No store and empty class-wide lists; for tests.</summary>
    public static void 重置()
    {
        instance = null;
        已抽出弟子列表 = [];
        数据已脏 = false;
        当前招募id = 0;
    }

    /// <summary>Souls a recruitment needs: 30 for a 甲 template, 15 otherwise.</summary>
    public static int 招募所需魂魄(int id) =>
        GameConfig.弟子config.TryGetValue(id, out var row) && row.品质 == 品质.甲 ? 30 : 15;

    // Lookups.

    public 弟子newData? 根据唯一ID获取弟子(int 唯一ID) =>
        甲弟子容器.TryGetValue(唯一ID, out var d) || 乙弟子容器.TryGetValue(唯一ID, out d) || 丙弟子容器.TryGetValue(唯一ID, out d)
            ? d
            : null;

    public 弟子newData? 根据ID获取甲弟子(int 序号) => 取(甲弟子列表, 序号);
    public 弟子newData? 根据ID获取乙弟子(int 序号) => 取(乙弟子列表, 序号);
    public 弟子newData? 根据ID获取丙弟子(int 序号) => 取(丙弟子列表, 序号);

    /// <summary>The 甲 disciples of level 180 or more not yet reborn, rebuilt on every read.</summary>
    public List<弟子newData> 天池转生弟子列表
    {
        get
        {
            天池转生弟子列表_.Clear();
            foreach (var d in 甲弟子列表)
                if (d.弟子等级 >= 180 && d.天池转生状态 == 0) 天池转生弟子列表_.Add(d);
            return 天池转生弟子列表_;
        }
    }

    public 弟子newData? 根据ID获取天池转生弟子(int 序号) => 取(天池转生弟子列表, 序号);

    public 弟子魂魄newData? 根据序号获取弟子魂魄(int 序号) => 取(弟子魂魄列表, 序号);

    public int 查询弟子魂魄数量byID(int ID) => 弟子魂魄容器.TryGetValue(ID, out var s) ? s.数量 : 0;

    public int get已抽出甲弟子数量()
    {
        var n = 0;
        foreach (var text in 已抽出弟子列表)
        {
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && 品质of(id) == 品质.甲)
                n++;
        }
        return n;
    }

    // Local operations.

    public void 新增甲级弟子(int ID)
    {
        游戏日志.当前.Debug("新增甲级弟子 " + ID);
        新增弟子(ID, 甲弟子容器, 甲弟子列表);
    }

    public void 新增乙级弟子(int ID) => 新增弟子(ID, 乙弟子容器, 乙弟子列表);

    public void 新增丙级弟子(int ID) => 新增弟子(ID, 丙弟子容器, 丙弟子列表);

    /// <summary>Removes the disciple from its grade's list and map.</summary>
    public void 弟子散功(int 散功弟子id)
    {
        if (品质of(散功弟子id) is not { } q) return;
        var (map, list) = 容器(q);
        list.RemoveAll(d => d.唯一ID == 散功弟子id);
        map.Remove(散功弟子id);
    }

    /// <summary>Writes an accepted training result; a deployed disciple's panel values are due again.</summary>
    public void 弟子修改属性相关(int 唯一ID, int 基础攻, int 基础防, int 基础血, int 基础内, int add潜力)
    {
        if (根据唯一ID获取弟子(唯一ID) is not { } d) return;
        d.弟子剩余潜力 = add潜力;
        d.基础攻 = 基础攻;
        d.基础防 = 基础防;
        d.基础血 = 基础血;
        d.基础内 = 基础内;
        if (d.上阵情况 == 上阵情况.已上阵)
        {
            阵容数据.需要重新读取面板数据 = true;
            阵容数据.需要重新读取阳七星数据 = true;
        }
    }

    /// <summary>Sets a soul count to the server's value; 0 or less removes the stack.</summary>
    public void 更新弟子魂魄(int ID, int num)
    {
        if (弟子魂魄容器.TryGetValue(ID, out var s))
        {
            s.数量 = num;
            if (num <= 0)
            {
                弟子魂魄列表.Remove(s);
                弟子魂魄容器.Remove(ID);
            }
        }
        else
        {
            添加魂魄(ID, num);
        }
        弟子魂魄排序方法();
    }

    public void 增加弟子魂魄(int ID, int num)
    {
        if (弟子魂魄容器.TryGetValue(ID, out var s)) s.数量 += num;
        else 添加魂魄(ID, num);
        弟子魂魄排序方法();
    }

    /// <summary>Subtracts souls spent; the stack stays, also at 0. Spending none (a rank step that asks for no souls) is no error without a stack.</summary>
    public void 消耗弟子魂魄(int ID, int num)
    {
        if (num == 0) return;
        if (!弟子魂魄容器.TryGetValue(ID, out var s))
        {
            游戏日志.当前.Error("要减少的魂魄不存在" + ID);
            return;
        }
        s.数量 -= num;
        if (s.数量 < 0) 游戏日志.当前.Error("减少完魂魄数量为负数 " + ID);
    }

    public void 弟子列表排序方法()
    {
        甲弟子列表.Sort(CompareTo弟子);
        乙弟子列表.Sort(CompareTo弟子);
        丙弟子列表.Sort(CompareTo弟子);
    }

    public void 弟子魂魄排序方法() => 弟子魂魄列表.Sort(CompareTo弟子魂魄);

    /// <summary>Deployed first, then the higher level.</summary>
    public static int CompareTo弟子(弟子newData a, 弟子newData b)
    {
        bool da = a.上阵情况 == 上阵情况.已上阵, db = b.上阵情况 == 上阵情况.已上阵;
        if (da != db) return da ? -1 : 1;
        return b.弟子等级.CompareTo(a.弟子等级);
    }

    /// <summary>Not yet owned first, then by grade 甲, 乙, 丙.</summary>
    public static int CompareTo弟子魂魄(弟子魂魄newData a, 弟子魂魄newData b)
    {
        bool oa = a.招募情况, ob = b.招募情况;
        if (oa != ob) return oa ? 1 : -1;
        return a.品质白字图.CompareTo(b.品质白字图);
    }

    // Values for the cultivation screens.

    public int 根据境界获取攻上限(int 弟子ID, int 弟子突破数) => 上限(弟子ID, 弟子突破数, static g => g.攻成长);
    public int 根据境界获取防上限(int 弟子ID, int 弟子突破数) => 上限(弟子ID, 弟子突破数, static g => g.防成长);
    public int 根据境界获取血上限(int 弟子ID, int 弟子突破数) => 上限(弟子ID, 弟子突破数, static g => g.血成长);
    public int 根据境界获取内上限(int 弟子ID, int 弟子突破数) => 上限(弟子ID, 弟子突破数, static g => g.内成长);

    public static float 根据武学等级获取经验上限(int level) => level + 10;

    /// <summary>
    /// The level a disciple reaches after gaining <paramref name="num"/> experience. Past the last
    /// level the experience table covers, the level stops there.
    /// </summary>
    public static int 弟子传功后预计等级(string 弟子ID, int 当前等级, int 当前经验, int num)
    {
        var id = int.Parse(弟子ID, NumberStyles.Integer, CultureInfo.InvariantCulture);
        long exp = (long)当前经验 + num;
        var level = 当前等级;
        while (level >= 0 && level < GameConfig.升级经验倍数.Count)
        {
            var need = GameConfig.弟子升级所需经验(id, level);
            if (need > exp) break;
            level++;
            exp -= core.Kavo.数学工具.向上取整方法(need);
        }
        return level;
    }

    private static int 上限(int id, int n, Func<弟子成长数据, float> 成长) =>
        n <= 0 ? 0 : 武学上限(成长(GameConfig.get弟子基础成长Data(id)), n);

    /// <summary>The cap of a martial-study attribute of growth <paramref name="成长"/> after <paramref name="n"/> breakthroughs (0 before the first).</summary>
    public static int 武学上限(float 成长, int n)
    {
        if (n <= 0) return 0;
        int m = n switch
        {
            <= 2 => 1,
            <= 4 => 3,
            <= 6 => 5,
            <= 9 => 7,
            <= 14 => 10,
            <= 19 => 15,
            <= 24 => 20,
            _ => 25,
        };
        return core.Kavo.数学工具.向上取整方法(成长 * 20f * m);
    }

    private void 新增弟子(int ID, Dictionary<int, 弟子newData> map, List<弟子newData> list)
    {
        var row = GameConfig.get弟子基础成长Data(ID);
        var d = new 弟子newData(ID, 1, 0, row.初始攻, row.初始防, row.初始血, row.初始内, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)
        {
            天赋武功等级 = 1,
        };
        if (map.TryAdd(ID, d)) list.Add(d);
        已抽出弟子列表.Add(ID.ToString(CultureInfo.InvariantCulture));
        已获得武功登记.登记(row.天赋武功id.ToString(CultureInfo.InvariantCulture));
    }

    private void 添加魂魄(int ID, int num)
    {
        var s = new 弟子魂魄newData(ID, num);
        弟子魂魄容器[ID] = s;
        弟子魂魄列表.Add(s);
    }

    private (Dictionary<int, 弟子newData> map, List<弟子newData> list) 容器(品质 q) => q switch
    {
        品质.甲 => (甲弟子容器, 甲弟子列表),
        品质.乙 => (乙弟子容器, 乙弟子列表),
        _ => (丙弟子容器, 丙弟子列表),
    };

    private static 品质? 品质of(int id) => GameConfig.弟子config.TryGetValue(id, out var row) ? row.品质 : null;

    private static T? 取<T>(List<T> list, int i) where T : class => (uint)i < (uint)list.Count ? list[i] : null;
}
