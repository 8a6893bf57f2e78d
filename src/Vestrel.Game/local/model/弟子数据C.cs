using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.model;

/// <summary>
/// The older, memory-only disciple store of the server-backed screens: run-time disciples of the
/// grades 甲 and 乙 with their souls, a template table built row by row on demand and cached,
/// and the table of experience per level. It sends nothing and saves nothing.
/// </summary>
public sealed class 弟子数据C : Component
{
    public static 弟子数据C? instance;

    /// <summary>The working slot of the template builder: the last template built.</summary>
    public static 弟子Data data { get; private set; } = new();

    /// <summary>Templates by id, each built once and then handed out as the same object.</summary>
    public static Dictionary<int, 弟子Data> 弟子动态配置数据 { get; private set; } = [];

    /// <summary>Experience completing levels 1 to 300; built when the store is created.</summary>
    public static int[]? 等级升级经验 { get; private set; }

    public Dictionary<int, int> 弟子魂魄容器 { get; } = [];
    public Dictionary<int, 弟子运行Data> 甲弟子容器 { get; } = [];
    public Dictionary<int, 弟子运行Data> 乙弟子容器 { get; } = [];
    public List<弟子运行Data> 甲弟子列表 { get; } = [];
    public List<弟子运行Data> 乙弟子列表 { get; } = [];

    protected override void Awake()
    {
        配置升级经验();
        instance = this;
        ID名字查询.弟子名字 = id => get弟子元Data(id).名字;
    }

    public static void 重置()
    {
        instance = null;
        data = new 弟子Data();
        弟子动态配置数据 = [];
        等级升级经验 = null;
    }

    /// <summary>Entry a is 10a + ⌊4a²/5⌋ + 55: 55, 65, 78 … 74565.</summary>
    public static void 配置升级经验()
    {
        var 表 = new int[弟子Model.最高等级];
        for (var a = 0; a < 表.Length; a++)
        {
            表[a] = 10 * a + 4 * a * a / 5 + 55;
            游戏日志.当前.Debug(a.ToString(CultureInfo.InvariantCulture) + "等级升级经验[i] == " + 表[a].ToString(CultureInfo.InvariantCulture));
        }
        等级升级经验 = 表;
    }

    /// <summary>The experience a level needs; a level outside 1 to 300 reads the nearest end of the table.</summary>
    public static int 根据等级返回当前Max_经验(int 等级)
    {
        if (等级升级经验 is null) 配置升级经验();
        return 等级升级经验![Math.Clamp(等级, 1, 弟子Model.最高等级) - 1];
    }

    /// <summary>
    /// The template of an id, the same object on every call. An id outside the table is cached
    /// unfilled (id 0, no name).
    /// </summary>
    public static 弟子Data get弟子元Data(int id)
    {
        if (弟子动态配置数据.TryGetValue(id, out var 已有)) return 已有;
        data = new 弟子Data();
        if (本地弟子角色表.旧(id) is { } 行)
        {
            弟子Model.填写模板(data, 行, id, 行.旧名字);
            data.max_经验 = 根据等级返回当前Max_经验(1) * data.each_经验;
        }
        弟子动态配置数据[id] = data;
        return data;
    }

    // Run-time disciples.

    /// <summary>Adds a disciple built from the template to the 甲 store; an id already there is kept as it is.</summary>
    public void 新增甲级弟子(int ID) => 新增(ID, 甲弟子容器, 甲弟子列表);

    public void 新增乙级弟子(int ID) => 新增(ID, 乙弟子容器, 乙弟子列表);

    public 弟子运行Data? 根据唯一ID获取弟子(int 唯一ID) =>
        甲弟子容器.TryGetValue(唯一ID, out var 甲) ? 甲 : 乙弟子容器.GetValueOrDefault(唯一ID);

    public 弟子运行Data? 获取甲弟子运行数据(int id) => 甲弟子容器.GetValueOrDefault(id);

    public 弟子运行Data? 获取乙弟子运行数据(int id) => 乙弟子容器.GetValueOrDefault(id);

    public 弟子运行Data? 根据ID获取甲弟子(int 序号) => 按序号(甲弟子列表, 序号);

    public 弟子运行Data? 根据ID获取乙弟子(int 序号) => 按序号(乙弟子列表, 序号);

    public bool 查询乙弟子是否存在(int ID) => 乙弟子容器.ContainsKey(ID);

    /// <summary>One level more; the experience of the new level is the overflow given, and the template's growth is added.</summary>
    public void 根据唯一ID让弟子升1级(弟子运行Data data, int 溢出经验值)
    {
        ArgumentNullException.ThrowIfNull(data);
        data.弟子等级 += 1;
        data.now经验 = 溢出经验值;
        data.潜力num += 20;
        var t = get弟子元Data(data.唯一ID);
        data.基础攻 += t.攻击成长;
        data.基础防 += t.防御成长;
        data.基础血 += t.血量成长;
        data.基础内 += t.内力成长;
    }

    public void 弟子修改属性相关(int 唯一ID, int 基础攻, int 基础防, int 基础血, int 基础内, int add潜力)
    {
        if (!甲弟子容器.TryGetValue(唯一ID, out var d) && !乙弟子容器.TryGetValue(唯一ID, out d)) return;
        d.潜力num += add潜力;
        d.基础攻 += 基础攻;
        d.基础防 += 基础防;
        d.基础血 += 基础血;
        d.基础内 += 基础内;
    }

    // Souls.

    public int 查询弟子魂魄数量byID(int ID) => 弟子魂魄容器.GetValueOrDefault(ID);

    public void 增加弟子魂魄(int ID, int num) => 弟子魂魄容器[ID] = 弟子魂魄容器.GetValueOrDefault(ID) + num;

    /// <summary>Subtracts souls; a missing entry or a count below 0 is only logged.</summary>
    public void 消耗弟子魂魄(int ID, int num)
    {
        var 文本 = ID.ToString(CultureInfo.InvariantCulture);
        if (!弟子魂魄容器.TryGetValue(ID, out var 数))
        {
            游戏日志.当前.Error("要减少的魂魄不存在" + 文本);
            return;
        }
        弟子魂魄容器[ID] = 数 - num;
        if (数 - num < 0) 游戏日志.当前.Error("减少完魂魄数量为负数 " + 文本);
    }

    private static void 新增(int ID, Dictionary<int, 弟子运行Data> 容器, List<弟子运行Data> 列表)
    {
        if (容器.ContainsKey(ID)) return;
        var t = get弟子元Data(ID);
        var d = new 弟子运行Data(ID, t.名字, t.初始攻, t.初始防, t.初始血, t.初始内);
        容器.Add(ID, d);
        列表.Add(d);
    }

    private static 弟子运行Data? 按序号(List<弟子运行Data> 列表, int 序号) => 序号 >= 0 && 序号 < 列表.Count ? 列表[序号] : null;
}
