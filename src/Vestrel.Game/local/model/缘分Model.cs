using Vestrel.Engine.Logging;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.tables;

namespace Vestrel.Game.local.model;

/// <summary>
/// The fate bonds of the disciples deployed in the local lineup. Deploying registers a disciple
/// with a fresh copy of each of its bonds, all inactive; each evaluation sets a bond active by its
/// kind: all partners deployed (齐上阵), the item worn (装备) or the art worn (武功). The stat
/// formulas read the sum of the active fractions per stat. Nothing re-evaluates by itself.
/// </summary>
public static class 缘分Model
{
    /// <summary>Registered (deployed) disciple id to its bond records, in the order of its bond ids.</summary>
    public static Dictionary<int, List<缘分data>> dic阵容缘分 { get; private set; } = [];

    /// <summary>The kind ids of the arts a disciple wears; the owned-art store's answer unless a test puts its own.</summary>
    public static Func<int, List<int>> 已装备武功 { get; set; } = 武功数据C.返回已装备弟子的武功id;

    public static void 重置()
    {
        dic阵容缘分 = [];
        已装备武功 = 武功数据C.返回已装备弟子的武功id;
    }

    /// <summary>Registers the disciple with one new, inactive record per bond id, replacing an earlier registration.</summary>
    public static void add缘分(int id弟子, int[] 缘分id)
    {
        ArgumentNullException.ThrowIfNull(缘分id);
        var 列表 = new List<缘分data>(缘分id.Length);
        foreach (var id in 缘分id) 列表.Add(缘分Config.get缘分data(id));
        dic阵容缘分[id弟子] = 列表;
    }

    public static void RemoveAt缘分(int id弟子) => dic阵容缘分.Remove(id弟子);

    /// <summary>Re-evaluates the co-deployment bonds of every registered disciple.</summary>
    public static void 判断齐上阵是否解锁()
    {
        foreach (var 列表 in dic阵容缘分.Values) 循环判断是否都满足齐上阵id(列表);
    }

    public static void 循环判断是否都满足齐上阵id(List<缘分data> datas)
    {
        ArgumentNullException.ThrowIfNull(datas);
        foreach (var d in datas)
        {
            if (d.解锁类型 == 缘分解锁类型.齐上阵) d.是否有缘分 = 判断是否都满足齐上阵id(d.上阵id);
        }
    }

    /// <summary>Whether every partner is registered (true for none); a bond without a partner list never holds.</summary>
    public static bool 判断是否都满足齐上阵id(int[]? 上阵id) => 上阵id is not null && Array.TrueForAll(上阵id, dic阵容缘分.ContainsKey);

    /// <summary>Sets each of the disciple's bonds of that kind active exactly when its item or art is among those worn.</summary>
    public static void 装备判断缘分是否解锁(int id弟子, 缘分解锁类型 解锁类型_)
    {
        if (!dic阵容缘分.TryGetValue(id弟子, out var 列表))
        {
            游戏日志.当前.Error("该弟子不在阵容里,跳出判断缘分");
            return;
        }
        var 穿戴 = 解锁类型_ switch
        {
            缘分解锁类型.武功 => 已装备武功(id弟子),
            缘分解锁类型.装备 => 本地装备钩子.返回已装备弟子的装备(id弟子),
            _ => [],
        };
        foreach (var d in 列表)
        {
            if (d.解锁类型 == 解锁类型_) d.是否有缘分 = 穿戴.Contains(d.二级id);
        }
    }

    /// <summary>Whether the disciple's bond of that id is active; false when it has none or is not registered.</summary>
    public static bool 返回是否满足缘分(int id弟子, int 缘分id) =>
        dic阵容缘分.TryGetValue(id弟子, out var 列表) && 列表.Find(d => d.id == 缘分id) is { 是否有缘分: true };

    /// <summary>The sum, in list order, of the fractions of the disciple's active bonds of that bonus kind.</summary>
    public static float 通过弟子id返回加成类型提升数值(int id弟子, 缘分加成类型 加成类型)
    {
        float sum = 0;
        if (!dic阵容缘分.TryGetValue(id弟子, out var 列表)) return sum;
        foreach (var d in 列表)
        {
            if (d.加成类型 == 加成类型 && d.是否有缘分) sum += d.加成数值;
        }
        return sum;
    }

    public static void 根据装备id和类型解锁缘分(int id弟子, int 装备id, 缘分解锁类型 解锁类型_) => 设首个(id弟子, 装备id, 解锁类型_, true);

    public static void 根据装备id和类型解除缘分(int id弟子, int 装备id, 缘分解锁类型 解锁类型_) => 设首个(id弟子, 装备id, 解锁类型_, false);

    private static void 设首个(int id弟子, int 装备id, 缘分解锁类型 解锁类型_, bool 有)
    {
        if (dic阵容缘分.TryGetValue(id弟子, out var 列表) && 列表.Find(d => d.解锁类型 == 解锁类型_ && d.二级id == 装备id) is { } d)
            d.是否有缘分 = 有;
    }
}
