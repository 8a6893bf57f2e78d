using System.Globalization;

namespace Vestrel.Game.ui;

/// <summary>
/// The feature stores behind the registry's fixed numbers: for each number, its row count and its
/// row i (the store's i-th element in its own order). The owning stores plug themselves in with
/// <see cref="接入"/> when they come up; until then every fixed number reads as an empty list.
/// </summary>
/// <remarks>
/// 1001-1005 owned equipment, fragments, weapons, clothes, accessories (新装备数据C); 2000-2002
/// owned arts, 甲 and 乙 arts (武功数据C); 2003-2007 secret manuals, by grade and for the art open in
/// the equip screen (秘诀数据C); 3001-3003 the disciples by grade, 3004 souls, 3005 those that may be
/// reborn (新弟子数据C); 7001-7002 true qi and its filtered view (真气数据); 8001, 8002, 8008 the
/// alliances on offer, the applicants, the members (联盟Data); 8003-8006 the tournament's fights and
/// boards (联盟C); 9001 the merchant's stock (商贾config); 9901-9905 the bag and its four views
/// (背包config, rows as boxed records).
/// </remarks>
public static class 固定编号来源
{
    /// <summary>Every fixed number; 8007 is not one.</summary>
    public static readonly IReadOnlyList<int> 编号 =
    [
        1001, 1002, 1003, 1004, 1005,
        2000, 2001, 2002, 2003, 2004, 2005, 2006, 2007,
        3001, 3002, 3003, 3004, 3005,
        7001, 7002,
        8001, 8002, 8003, 8004, 8005, 8006, 8008,
        9001,
        9901, 9902, 9903, 9904, 9905,
    ];

    private static readonly HashSet<int> 固定 = [.. 编号];
    private static readonly Dictionary<int, (Func<int> 数量, Func<int, object?> 行)> 来源 = new();
    private static readonly object 锁 = new();

    public static bool 是固定编号(int 编号) => 固定.Contains(编号);

    /// <summary>Plugs a store in behind a fixed number, replacing what was there.</summary>
    public static void 接入(int 编号, Func<int> 数量, Func<int, object?> 行)
    {
        ArgumentNullException.ThrowIfNull(数量);
        ArgumentNullException.ThrowIfNull(行);
        if (!是固定编号(编号))
            throw new ArgumentOutOfRangeException(nameof(编号), 编号.ToString(CultureInfo.InvariantCulture) + " 不是固定编号");
        lock (锁) 来源[编号] = (数量, 行);
    }

    /// <summary>The store's row count; 0 for a number that is not fixed or has no store yet.</summary>
    public static int 数量(int 编号) => 取(编号) is { } s ? s.数量() : 存储数量(编号);

    /// <summary>The store's row i; nothing for a number that is not fixed or has no store yet.</summary>
    public static object? 行(int 编号, int i) => 取(编号) is { } s ? s.行(i) : 存储行(编号, i);

    /// <summary>The stores that own fixed numbers themselves: the bag (9901–9905), the equipment (1001–1005), the arts (2000–2007, 7001, 7002) and the roster (3001–3005).</summary>
    private static int 存储数量(int 编号) =>
        inventory.背包config.是数据源(编号) ? inventory.背包config.数据源数量(编号)
        : inventory.装备数据源.服务(编号) ? inventory.装备数据源.数量(编号)
        : arts.武学数据源.服务(编号) ? arts.武学数据源.获取对应数据源数量(编号)
        : disciples.弟子数据源.服务(编号) ? disciples.弟子数据源.获取对应数据源数量(编号) : 0;

    private static object? 存储行(int 编号, int i) =>
        inventory.背包config.是数据源(编号) ? inventory.背包config.数据源单行(编号, i)
        : inventory.装备数据源.服务(编号) ? inventory.装备数据源.行(编号, i)
        : arts.武学数据源.服务(编号) ? arts.武学数据源.获取单行数据(编号, i)
        : disciples.弟子数据源.服务(编号) ? disciples.弟子数据源.获取单行数据(编号, i) : null;

    public static void 重置()
    {
        lock (锁) 来源.Clear();
    }

    private static (Func<int> 数量, Func<int, object?> 行)? 取(int 编号)
    {
        lock (锁) return 来源.TryGetValue(编号, out var s) ? s : null;
    }
}
