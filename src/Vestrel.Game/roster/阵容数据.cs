using Vestrel.Engine.Logging;
using Vestrel.Game.core;

namespace Vestrel.Game.roster;

/// <summary>
/// The player's lineup as the server holds it: the disciple in each of the seven main slots, the
/// two support groups 阳七星 and 阴七星, the 阳七星 group's totals and strengthening, what is worn
/// at each main slot and which six positions earn battle experience.
/// </summary>
/// <remarks>
/// Positions: main slots 0-6, 阳七星 10-16, 阴七星 20-26, -1 outside the lineup. A main slot holds
/// a disciple id or 0; a support slot holds 0 when locked, 44 when open and empty, else the id.
/// </remarks>
public static partial class 阵容数据
{
    public const int 空位 = 44;

    /// <summary>A disciple's stats changed; the lineup page reads the panel stats again when next shown.</summary>
    public static bool 需要重新读取面板数据;

    public static int[] 阵容ID数组 = new int[7];
    public static int[] 阳七星ID数组 = new int[7];
    public static int[] 阴七星ID数组 = new int[7];

    public static int 阳七星_攻 { get; set; }
    public static int 阳七星_防 { get; set; }
    public static int 阳七星_血 { get; set; }
    public static int 阳七星_内 { get; set; }

    public static int 阳七星_0号位加成;
    public static int 阳七星_1号位加成;
    public static int 阳七星_2号位加成;
    public static int 阳七星_3号位加成;
    public static int 阳七星_4号位加成;
    public static int 阳七星_5号位加成;
    public static int 阳七星_6号位加成;

    /// <summary>The strengthening percentage of each 阳七星 slot, 0 to 50.</summary>
    public static int[] 阳七星_加成系数 = new int[7];

    /// <summary>Free (advert-paid) strengthenings used per 阳七星 slot.</summary>
    public static int[] 阳七星_加成强化免费次数 = new int[7];

    public static 阵容装备武功Data[] 阵容装备武功Ary = 新装备武功组();
    public static 阵容真气Data[] 阵容真气Ary = 新真气组();

    /// <summary>0 while the experience-slot feature is locked, 1 once unlocked.</summary>
    public static int 经验位功能解锁情况;

    /// <summary>The six experience-slot codes: main slot k as k + 1, 阳七星 slot k as 10 + k, 0 unset.</summary>
    public static int[] 经验位阵容序号 = new int[6];

    /// <summary>A 阳七星 disciple's stats changed; the group is read again when its tab opens.</summary>
    public static bool 需要重新读取阳七星数据;

    /// <summary>Every opening of the 阴七星 tab reads the group; nothing clears it.</summary>
    public static bool 需要读取阴七星数据 = true;

    /// <summary>The bonus value of a 阳七星 slot 0-6.</summary>
    public static int 阳七星号位加成(int 槽位) => 槽位 switch
    {
        0 => 阳七星_0号位加成,
        1 => 阳七星_1号位加成,
        2 => 阳七星_2号位加成,
        3 => 阳七星_3号位加成,
        4 => 阳七星_4号位加成,
        5 => 阳七星_5号位加成,
        6 => 阳七星_6号位加成,
        _ => 0,
    };

    /// <summary>
    /// The disciples that earn battle experience: while the feature is locked the seven main slots
    /// themselves, once unlocked the six chosen positions (44 for an open, empty 阳七星 slot, 0 for
    /// an empty or unset one).
    /// </summary>
    public static int[] 获取经验位阵容组()
    {
        if (经验位功能解锁情况 == 0) return 阵容ID数组;
        var ids = new int[6];
        for (var k = 0; k < 6; k++)
        {
            var v = 经验位阵容序号[k];
            游戏日志.当前.Debug("阵容序号【" + k + "】为" + v);
            ids[k] = v switch
            {
                >= 10 and <= 16 => 阳七星ID数组[v - 10],
                >= 1 and <= 7 => 阵容ID数组[v - 1],
                _ => 0,
            };
        }
        return ids;
    }

    /// <summary>True when the disciple stands in a main slot; the support groups are not searched.</summary>
    public static bool 弟子上阵中(int id) => Array.IndexOf(阵容ID数组, id) >= 0;

    /// <summary>The first main slot holding the id (0-6), else 阳七星 (10-16), else 阴七星 (20-26), else -1.</summary>
    public static int 获取弟子阵容位置(int id)
    {
        var i = Array.IndexOf(阵容ID数组, id);
        if (i >= 0) return i;
        i = Array.IndexOf(阳七星ID数组, id);
        if (i >= 0) return 10 + i;
        i = Array.IndexOf(阴七星ID数组, id);
        return i >= 0 ? 20 + i : -1;
    }

    /// <summary>Everything back as at start; for tests.</summary>
    public static void 重置()
    {
        需要重新读取面板数据 = false;
        阵容ID数组 = new int[7];
        阳七星ID数组 = new int[7];
        阴七星ID数组 = new int[7];
        阳七星_攻 = 阳七星_防 = 阳七星_血 = 阳七星_内 = 0;
        设阳七星号位加成(new int[7]);
        阳七星_加成系数 = new int[7];
        阳七星_加成强化免费次数 = new int[7];
        阵容装备武功Ary = 新装备武功组();
        阵容真气Ary = 新真气组();
        经验位功能解锁情况 = 0;
        经验位阵容序号 = new int[6];
        需要重新读取阳七星数据 = false;
        需要读取阴七星数据 = true;
    }

    private static void 设阳七星号位加成(int[] v)
    {
        阳七星_0号位加成 = v[0];
        阳七星_1号位加成 = v[1];
        阳七星_2号位加成 = v[2];
        阳七星_3号位加成 = v[3];
        阳七星_4号位加成 = v[4];
        阳七星_5号位加成 = v[5];
        阳七星_6号位加成 = v[6];
    }

    private static 阵容装备武功Data[] 新装备武功组() => Enumerable.Range(0, 7).Select(_ => new 阵容装备武功Data()).ToArray();

    private static 阵容真气Data[] 新真气组() => Enumerable.Range(0, 7).Select(_ => new 阵容真气Data()).ToArray();
}
