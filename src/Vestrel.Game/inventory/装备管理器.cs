using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// The local family's equipment, in memory only: owned pieces (identified by their unique id, the
/// first match from the front), shard stacks, wearers, selection flags, stat totals, the local
/// upgrade, smelt and compose, and the refine material ids by kind. Nothing is saved or sent.
/// </summary>
public sealed partial class 装备管理器 : Component
{
    public static 装备管理器? instance { get; private set; }

    public static List<装备运行Data> 拥有装备List = [];
    public static List<装备碎片data> 拥有装备碎片list = [];
    private static readonly List<装备运行Data> 拥有武器list_ = [];
    private static readonly List<装备运行Data> 拥有衣服list_ = [];
    private static readonly List<装备运行Data> 拥有饰品list_ = [];

    /// <summary>Nothing sets it, so a per-kind view that holds pieces is not rebuilt.</summary>
    public static bool 数据已脏;

    public static List<装备运行Data> data装备刷新列表 = [];
    public static int 装备合成数量 = 30;
    public static 强化暴击类型 暴击类型;
    public static 记录强化前数值 强化前数值 = new();
    public static List<int> 装备衣服材料id = [];
    public static List<int> 装备饰品材料id = [];
    public static List<int> 装备武器材料id = [];
    public static List<int> 当前添加材料id = [];
    public static List<精炼道具Data> 精炼道具List = [];
    public static 熔炼材料记录 熔炼记录 = new();

    /// <summary>Everything back as at start; for tests.</summary>
    public static void 重置()
    {
        instance = null;
        拥有装备List = [];
        拥有装备碎片list = [];
        拥有武器list_.Clear();
        拥有衣服list_.Clear();
        拥有饰品list_.Clear();
        数据已脏 = false;
        data装备刷新列表 = [];
        装备合成数量 = 30;
        暴击类型 = 强化暴击类型.升级;
        强化前数值 = new();
        装备衣服材料id = [];
        装备饰品材料id = [];
        装备武器材料id = [];
        当前添加材料id = [];
        精炼道具List = [];
        熔炼记录 = new();
    }

    protected override void Awake()
    {
        instance = this;
        初始化装备材料id();
        登记列表();
    }

    /// <summary>The refine materials 1060019-1060045 by the kind they serve, in grade order.</summary>
    public static void 初始化装备材料id()
    {
        装备衣服材料id.Clear();
        装备饰品材料id.Clear();
        装备武器材料id.Clear();
        for (var id = 1060019; id <= 1060045; id++)
        {
            switch (物品Config.getKelvast道具Data(id).精炼材料类型)
            {
                case 精炼材料类型.武器:
                    装备武器材料id.Add(id);
                    break;
                case 精炼材料类型.衣服:
                    装备衣服材料id.Add(id);
                    break;
                case 精炼材料类型.饰品:
                    装备饰品材料id.Add(id);
                    break;
            }
        }
    }

    // Owned pieces.

    public static void add装备(int id)
    {
        var e = 所有装备Config.get装备(id);
        e.唯一ID = 返回装备赋值id();
        拥有装备List.Add(e);
    }

    public static void add一定数量装备(int id, int num)
    {
        for (var i = 0; i < num; i++) add装备(id);
    }

    /// <summary>One above the largest unique id owned; 1 when nothing is owned.</summary>
    public static int 返回装备赋值id()
    {
        var max = 0;
        foreach (var e in 拥有装备List) max = Math.Max(max, e.唯一ID);
        return max + 1;
    }

    /// <summary>The piece, or a new blank record (not added) when none has the id.</summary>
    public static 装备运行Data 根据唯一ID返回装备(int 唯一ID) => 根据唯一ID获取装备(唯一ID) ?? new 装备运行Data();

    public static 装备运行Data? 根据唯一ID获取装备(int 唯一ID) => 拥有装备List.Find(e => e.唯一ID == 唯一ID);

    public static int 根据唯一ID返回装备id(int 唯一ID) => 根据唯一ID获取装备(唯一ID)?.Id ?? -1;

    public static string? 根据唯一ID返回装备名字(int 唯一ID) => 根据唯一ID返回装备(唯一ID).名字;

    public static int 根据唯一ID返回装备等级(int 唯一ID) => 根据唯一ID返回装备(唯一ID).等级;

    public static int 根据唯一ID返回精炼等级(int 唯一ID) => 根据唯一ID返回装备(唯一ID).精炼等级;

    public static string 根据唯一ID返回装备品质(int 唯一ID) => 根据唯一ID返回装备(唯一ID).品质.ToString();

    public static string 根据唯一ID返回装备加成类型(int 唯一ID) => 根据唯一ID返回装备(唯一ID).加成类型.ToString();

    public static void 根据唯一ID销毁装备(int 唯一ID)
    {
        var i = 拥有装备List.FindIndex(e => e.唯一ID == 唯一ID);
        if (i >= 0) 拥有装备List.RemoveAt(i);
    }

    public static int 获得拥有装备数量() => 拥有装备List.Count;

    public static 装备运行Data? 根据序号获取装备(int n) => 取(拥有装备List, n);

    public static List<装备运行Data> 拥有武器list => 视图(拥有武器list_, 装备品种.武器);
    public static List<装备运行Data> 拥有衣服list => 视图(拥有衣服list_, 装备品种.衣服);
    public static List<装备运行Data> 拥有饰品list => 视图(拥有饰品list_, 装备品种.饰品);
    public static int 获得拥有武器数量() => 拥有武器list.Count;
    public static int 获得拥有衣服数量() => 拥有衣服list.Count;
    public static int 获得拥有饰品数量() => 拥有饰品list.Count;
    public static 装备运行Data? 根据序号获取武器(int n) => 取(拥有武器list, n);
    public static 装备运行Data? 根据序号获取衣服(int n) => 取(拥有衣服list, n);
    public static 装备运行Data? 根据序号获取饰品(int n) => 取(拥有饰品list, n);

    // Wearers.

    public static void 根据弟子id穿戴当前装备唯一ID(int 唯一ID, int 弟子id)
    {
        if (根据唯一ID获取装备(唯一ID) is { } e) e.装备弟子id = 弟子id;
    }

    /// <summary>Takes the piece off; the former wearer, or -1 when no piece has the id.</summary>
    public static int 根据装备id解绑装备(int 唯一ID)
    {
        var 日志 = 游戏日志.当前;
        if (根据唯一ID获取装备(唯一ID) is not { } e)
        {
            日志.Error("发生错误  没有解锁");
            return -1;
        }
        var 原 = e.装备弟子id;
        e.装备弟子id = -1;
        日志.Debug("解锁装备唯一ID == " + 唯一ID.ToString(CultureInfo.InvariantCulture) + "装备名字 == " + e.名字);
        return 原;
    }

    public static bool 根据所选装备判断是否装备弟子(int 唯一ID) => 根据唯一ID返回装备(唯一ID).装备弟子id != -1;

    /// <summary>The template ids of the pieces the disciple wears, in list order.</summary>
    public static List<int> 返回已装备弟子的装备(int 弟子id)
    {
        var ids = new List<int>();
        foreach (var e in 拥有装备List)
            if (e.装备弟子id == 弟子id) ids.Add(e.Id);
        return ids;
    }

    // Selection flags.

    public static void 弟子详情选择装备(int 唯一ID)
    {
        if (根据唯一ID获取装备(唯一ID) is { } e) e.阵容弟子详情装备选择是否点击 = true;
    }

    public static void 清除阵容装备选择()
    {
        if (拥有装备List.Find(e => e.阵容弟子详情装备选择是否点击) is { } e) e.阵容弟子详情装备选择是否点击 = false;
    }

    public static void 装备UI选择装备(int 唯一ID)
    {
        if (根据唯一ID获取装备(唯一ID) is { } e) e.装备UI选择是否点击 = true;
    }

    public static void 清除装备UI列表选择()
    {
        if (拥有装备List.Find(e => e.装备UI选择是否点击) is { } e) e.装备UI选择是否点击 = false;
    }

    public static void 处理data装备刷新列表(装备品种 kind)
    {
        data装备刷新列表.Clear();
        foreach (var e in 拥有装备List)
            if (e.主属性 == kind) data装备刷新列表.Add(e);
    }

    // Stat totals; every term is 0 for an id no piece has.

    public static float get装备升级atk(int 唯一ID) => 根据唯一ID获取装备(唯一ID)?.atk总 ?? 0;
    public static float get装备升级def(int 唯一ID) => 根据唯一ID获取装备(唯一ID)?.def总 ?? 0;
    public static float get装备升级hp(int 唯一ID) => 根据唯一ID获取装备(唯一ID)?.hp总 ?? 0;
    public static float get装备升级neili(int 唯一ID) => 根据唯一ID获取装备(唯一ID)?.neili总 ?? 0;

    /// <summary>Refine bonus per refine level for every step of levels.</summary>
    public static int get装备精炼数值(int 唯一ID)
    {
        if (根据唯一ID获取装备(唯一ID) is not { } e || e.精炼每几级增加 == 0) return 0;
        return e.精炼加成数值 * e.精炼等级 * (e.等级 / e.精炼每几级增加);
    }

    public static float get装备进阶加成比例(int 唯一ID) =>
        根据唯一ID获取装备(唯一ID) is { } e ? e.进阶比例 * e.进阶等级 : 0;

    public static float get装备总atk(int 唯一ID) => 总(get装备升级atk(唯一ID), 唯一ID);
    public static float get装备总def(int 唯一ID) => 总(get装备升级def(唯一ID), 唯一ID);
    public static float get装备总hp(int 唯一ID) => 总(get装备升级hp(唯一ID), 唯一ID);
    public static float get装备总neili(int 唯一ID) => 总(get装备升级neili(唯一ID), 唯一ID);

    /// <summary>The total of the stat the piece raises.</summary>
    public static float 根据唯一ID返回装备加成数值(int 唯一ID) => 根据唯一ID返回装备(唯一ID).加成类型 switch
    {
        加成类型.攻 => get装备总atk(唯一ID),
        加成类型.防 => get装备总def(唯一ID),
        加成类型.血 => get装备总hp(唯一ID),
        _ => get装备总neili(唯一ID),
    };

    /// <summary>The base value of the stat a template raises.</summary>
    public static float get配置表初始加成数值(int id)
    {
        var e = 所有装备Config.get装备(id);
        return e.加成类型 switch
        {
            加成类型.攻 => e.atk_初始,
            加成类型.防 => e.def_初始,
            加成类型.血 => e.hp_初始,
            _ => e.neili_初始,
        };
    }

    private static float 总(float 升级, int 唯一ID) => (升级 + get装备精炼数值(唯一ID)) * (1 + get装备进阶加成比例(唯一ID));

    // Upgrade.

    /// <summary>Raises the piece by 3 (10 %), 2 (35 %) or 1 level from the engine's random range.</summary>
    public static void 强化装备(int 唯一ID)
    {
        var r = 引擎随机数.Range(0, 100);
        (暴击类型, var n) = r < 10 ? (强化暴击类型.超暴击, 3) : r < 45 ? (强化暴击类型.暴击, 2) : (强化暴击类型.升级, 1);
        根据唯一ID升级装备(唯一ID, n);
    }

    /// <summary>Adds levels, first noting the level and bonus total before; no cap, no cost.</summary>
    public static void 根据唯一ID升级装备(int 唯一ID, int num)
    {
        if (根据唯一ID获取装备(唯一ID) is not { } e) return;
        强化前数值.强化前等级 = e.等级;
        强化前数值.强化前数值 = 根据唯一ID返回装备加成数值(唯一ID);
        e.等级 += num;
    }

    public static 强化暴击类型 get强化暴击类型() => 暴击类型;

    public static 记录强化前数值 get记录强化前数值() => 强化前数值;

    // Smelt.

    /// <summary>Destroys the piece and credits its silver; the refine value and gold stone are only recorded. An id no owned piece has is refused: false, nothing credited or recorded.</summary>
    public static bool 装备熔炼(int 唯一ID)
    {
        if (根据唯一ID获取装备(唯一ID) is not { } e) return false;
        熔炼记录.品质 = GameConfig.品质转化文字(e.品质);
        var s = (int)(e.熔炼返回打造银两比例 * e.打造使用银两) + 熔炼根据品质返回银两(e.品质);
        熔炼记录.银两记录 = s;
        local.本地钱袋.add银两(s);
        熔炼记录.返回材料记录.Clear();
        熔炼记录.精炼值记录 = (int)(e.熔炼返回精炼值比例 * e.总精炼值);
        熔炼记录.金色进阶石记录 = e.品质 == 装备品质.甲 ? 1 : 0;
        根据唯一ID销毁装备(唯一ID);
        return true;
    }

    public static int 熔炼根据品质返回银两(装备品质 品质) => 品质 == 装备品质.甲 ? 14000 : 7000;

    public static 熔炼材料记录 get熔炼材料记录() => 熔炼记录;

    public static void 根据熔炼后精炼值返回材料(装备品种 kind, int value)
    {
    }

    // Shards.

    public static void add装备碎片(int id, int num)
    {
        if (碎片(id) is { } s) s.数量 += num;
        else 拥有装备碎片list.Add(new 装备碎片data { id = 所有装备Config.get装备(id).Id, 数量 = num });
    }

    public static int get装备碎片数量(int id) => 碎片(id)?.数量 ?? 0;

    public static void use装备碎片(int id, int num)
    {
        if (碎片(id) is not { } s) return;
        s.数量 -= num;
        if (s.数量 <= 0) 拥有装备碎片list.Remove(s);
    }

    /// <summary>Shards still missing for a compose; -1 without a stack or when enough.</summary>
    public static int 返回装备碎片相差数量(int id)
    {
        if (碎片(id) is not { } s) return -1;
        var d = 装备合成数量 - s.数量;
        return d > 0 ? d : -1;
    }

    /// <summary>Always false: the local compose is closed.</summary>
    public static bool 判断是否可合成(int id)
    {
        _ = 碎片(id);
        return false;
    }

    /// <summary>Spends a compose's shards of the stack at position n and adds the piece; it checks no stock.</summary>
    public static void 合成装备(int n)
    {
        if (根据序号装备碎片(n) is not { } s) return;
        var id = s.id;
        use装备碎片(id, 装备合成数量);
        add装备(id);
        UIManager.instance?.弹窗提示("宗主成功合成一件" + 所有装备Config.get装备(id).名字, false);
    }

    public static void 更新装备碎片合成情况()
    {
    }

    public static int 获得拥有的装备碎片种数() => 拥有装备碎片list.Count;

    public static 装备碎片data? 根据序号装备碎片(int n) => 取(拥有装备碎片list, n);

    // Refine materials.

    public static void 清除当前添加材料id() => 当前添加材料id.Clear();

    public static void add当前添加材料id(int id) => 当前添加材料id.Add(id);

    /// <summary>The refine value of the chosen materials (a material listed twice counts twice).</summary>
    public static int 返回增加装备的精炼值()
    {
        var sum = 0;
        foreach (var id in 当前添加材料id)
            if (物品Config.getKelvast道具Data(id).数值 is [var v, ..]) sum += (int)v;
        return sum;
    }

    public static void 根据装备类型赋值转化列表(装备品种 kind)
    {
        switch (kind)
        {
            case 装备品种.武器:
                转化方法(精炼材料类型.武器);
                break;
            case 装备品种.衣服:
                转化方法(精炼材料类型.衣服);
                break;
            case 装备品种.饰品:
                转化方法(精炼材料类型.饰品);
                break;
        }
    }

    public static void 转化方法(精炼材料类型 _) => 精炼道具List.Clear();

    public static 精炼道具Data get精炼道具Data(int id) => 精炼道具List.Find(d => d.Id == id) ?? new 精炼道具Data();

    public static void 使用转化后的材料(int id)
    {
        if (精炼道具List.Find(d => d.Id == id) is { } d) d.道具数量 -= 1;
    }

    private static 装备碎片data? 碎片(int id) => 拥有装备碎片list.Find(s => s.id == id);

    private static List<装备运行Data> 视图(List<装备运行Data> 视图, 装备品种 种)
    {
        if (!数据已脏 && 视图.Count > 0) return 视图;
        视图.Clear();
        foreach (var e in 拥有装备List)
            if (e.主属性 == 种) 视图.Add(e);
        return 视图;
    }

    private static T? 取<T>(List<T> list, int i) where T : class => (uint)i < (uint)list.Count ? list[i] : null;
}
