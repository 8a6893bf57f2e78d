/*
 * Builds two indexes over one set of immutable character rows, one keyed by local id and one by
 * older-store id, on the first call of either lookup. The build walks the local ids in order and
 * joins the hand-written tables (grade, sex, slots, names, stats) with values drawn from one
 * fixed-seed generator. Names and stats share that generator, so the id order and the number of
 * draws per character decide the values of all later rows. A lookup in either index returns the
 * same row object, or null for an unlisted id.
 */
using Vestrel.Game.tables;

namespace Vestrel.Game.local.model;

/// <summary>
/// The 127 characters of the local family. The local template table and the older disciple
/// store list the same characters with the same values under ids of their own (<see cref="角色.旧id"/>);
/// five names differ slightly between the two. Names and lines the game leaves open are made from
/// the word lists of the disciple table, the same on every start.
/// </summary>
internal static class 本地弟子角色表
{
    /// <summary>One character; the four values are hit points, attack, defence, inner power.</summary>
    internal sealed record 角色(
        int id, int 旧id, string 名字, string 旧名字, string 介绍, 弟子性别 性别, 弟子品质 品质, int 格数, int 闭关属性,
        (float 血, float 攻, float 防, float 内) 初始, (float 血, float 攻, float 防, float 内) 成长, int[] 缘分id);

    /// <summary>
    /// Lazy matters here: static fields initialise in textual order, so building at once would read
    /// the tables below while they are still null.
    /// </summary>
    private static readonly Lazy<(Dictionary<int, 角色> 本地, Dictionary<int, 角色> 旧)> _表 = new(构建);

    /// <summary>The character of a local template id, or null.</summary>
    public static 角色? 本地(int id) => _表.Value.本地.GetValueOrDefault(id);

    /// <summary>The character of an older-store template id, or null.</summary>
    public static 角色? 旧(int id) => _表.Value.旧.GetValueOrDefault(id);

    /// <summary>
    /// This order is also the draw order: an id inserted in the middle changes the made names and
    /// values after it. The count is 1 + 6 + 3 + 90 + 27 = 127.
    /// </summary>
    public static IEnumerable<int> 本地ids() =>
        [102, .. 区间(104, 109), 1000, 1001, 1003, .. 区间(1010, 1099), .. 区间(10100, 10126)];

    /// <summary>The older store's id of a local id: 102-109 become 1002-1009, 1041-1049 become 1201-1209, 1050-1058 become 1250-1258, 10100-10126 become 1100-1126.</summary>
    public static int 旧id(int id) => id switch
    {
        >= 102 and <= 109 => id + 900,
        >= 1041 and <= 1049 => id + 160,
        >= 1050 and <= 1058 => id + 200,
        >= 10100 => id - 9000,
        _ => id,
    };

    private static readonly int[] 七缘 = [20000, 20001, 20002, 20003, 20004, 20005, 20006];

    /// <summary>
    /// Ids not listed here become 乙; no character gets 丙.
    /// </summary>
    private static readonly HashSet<int> 甲 =
    [
        102, .. 区间(104, 109), 1000, 1001, 1003, .. 区间(1010, 1037), .. 区间(1059, 1062), .. 区间(1064, 1069),
        .. 区间(1071, 1073), 1077, 1079, 1080, 1084, 1088, .. 区间(10117, 10120), .. 区间(10123, 10126),
    ];

    private static readonly HashSet<int> 女 =
    [
        1001, .. 区间(1017, 1025), 1039, 1045, 1050, 1053, 1058, 1059, 1063, 1074, 1075, 1078, 1085, 1096,
    ];

    /// <summary>
    /// Ids not listed have 1.
    /// </summary>
    private static readonly Dictionary<int, int> 格数 = 按值(
        (2, [1011, 1022, 1023, 1024, 1034, 1035, 1041, 1042, 1044, 1045, 1048, 1054, 1058, 1062, 1090, 10120]),
        (3, [102, 1028, 1031, 1032, 1033, 1065, 1099]),
        (4, [105, 107, 109, 1066, 1093, 10103]));

    /// <summary>
    /// Must list each local id below 1038, because the build indexes it directly and a missing key
    /// throws; from 1038 on the value is -1 without a lookup.
    /// </summary>
    private static readonly Dictionary<int, int> 闭关 = 按值(
        (1, [102, 105, 109, 1010, 1014, 1017, 1018, 1019, 1020, 1024, 1025, 1026, 1027, 1028, 1030, 1031, 1032, 1035, 1037]),
        (2, [104, 1001, 1023]),
        (3, [106, 1000, 1003, 1013, 1034]),
        (4, [107, 1012, 1015, 1022, 1036]),
        (5, [108, 1016, 1029, 1033]),
        (6, [1011, 1021]));

    /// <summary>Fixed names, with the older store's name where it differs.</summary>
    private static readonly Dictionary<int, (string 名字, string 旧名字)> 定名 = new()
    {
        [102] = ("萧峰", "萧峰"),
        [107] = ("张三丰", "张三丰"),
        [108] = ("虚竹", "虚竹"),
        [1000] = ("杨过", "杨过"),
        [1015] = ("南山剑叟", "南山剑翁"),
        [1023] = ("童姥", "童姥"),
        [1029] = ("金刀驸马", "金刀附马"),
        [1038] = ("觉远", "觉远"),
        [1041] = ("岳不群", "岳不群"),
        [1046] = ("张三", "张三"),
        [1047] = ("李四", "李四"),
        [1050] = ("赵敏", "赵敏"),
        [1052] = ("白衣秀士", "白衣修士"),
        [1060] = ("石破天", "石破天"),
        [1074] = ("仪琳", "仪琳"),
        [1081] = ("青衫客", "青衫侠客"),
        [10108] = ("鬼手医仙", "鬼手神医"),
    };

    private static readonly ((float, float, float, float) 初始, (float, float, float, float) 成长) 通用块 =
        ((88, 88, 51, 75), (8, 5.9f, 3.4f, 5));

    private static readonly ((float, float, float, float) 初始, (float, float, float, float) 成长) 萧峰块 =
        ((240, 300, 92, 420), (11, 5.1f, 4.1f, 15));

    /// <summary>
    /// Takes precedence over the shared blocks and the draws. Adding an id that is now drawn
    /// removes its eight draws and so shifts the characters after it.
    /// </summary>
    private static readonly Dictionary<int, ((float, float, float, float) 初始, (float, float, float, float) 成长)> 定值 = new()
    {
        [107] = ((280, 150, 160, 500), (10, 4.1f, 5.1f, 16)),
        [108] = ((160, 93, 153, 480), (11, 4.5f, 7.1f, 12)),
        [1000] = ((180, 242, 218, 360), (10, 7.1f, 5.9f, 12)),
        [1023] = ((10, 10, 0, 10), (7.1f, 2.3f, 21, 20)),
        [1038] = ((1, 1, 100, 120), (8, 0, 6.5f, 9)),
        [1041] = ((85, 85, 34, 90), (9, 5.7f, 2.3f, 6)),
        [1046] = ((112, 112, 42, 200), (7, 6.1f, 2.1f, 6)),
        [1047] = ((112, 112, 42, 200), (7, 6.1f, 2.1f, 6)),
        [1050] = ((100, 100, 80, 100), (9, 5.1f, 4.2f, 7)),
        [1059] = ((410, 180, 150, 300), (95.5f, 6, 4, 8)),
        [1061] = ((200, 319, 120, 260), (12, 11.5f, 4, 9)),
        [1062] = ((260, 210, 220, 300), (11, 6, 0, 0)),
        [1065] = ((300, 250, 180, 0), (6, 8, 6, 10)),
        [1066] = ((350, 280, 200, 450), (16, 9, 7, 14)),
    };

    private static (Dictionary<int, 角色>, Dictionary<int, 角色>) 构建()
    {
        var random = new 确定性随机(0x10CA_1D15_C1E5UL);
        // Both spellings of each fixed name are reserved before the first draw.
        var used = new HashSet<string>(定名.Values.SelectMany(v => new[] { v.名字, v.旧名字 }));
        var 本地表 = new Dictionary<int, 角色>();
        var 旧表 = new Dictionary<int, 角色>();
        foreach (var id in 本地ids())
        {
            var 是女 = 女.Contains(id);
            var 品质 = 甲.Contains(id) ? 弟子品质.甲 : 弟子品质.乙;
            // Called for fixed names too: the introduction is still used, and the draws stay in
            // step. The cast goes by number, so both grade enums must keep matching values.
            var (起的名, 介绍) = 弟子模板表.起名(random, used, 是女, (tables.品质)品质);
            var (名字, 旧名字) = 定名.TryGetValue(id, out var 定) ? 定 : (起的名, 起的名);
            var (初始, 成长) = 数值(id, random);
            // The two exceptions get arrays of their own (108 lacks 20000, 1074 lacks 20001); the
            // rest share one array, which must not be modified.
            int[] 缘分 = id switch
            {
                108 => 七缘[1..],
                1074 => [七缘[0], .. 七缘[2..]],
                _ => 七缘,
            };
            var 行 = new 角色(id, 旧id(id), 名字, 旧名字, 介绍, 是女 ? 弟子性别.女 : 弟子性别.男, 品质,
                格数.GetValueOrDefault(id, 1), id >= 1038 ? -1 : 闭关[id], 初始, 成长, 缘分);
            本地表.Add(id, 行);
            // Add throws if two local ids map to one older id, so a bad mapping fails the build
            // instead of hiding a character.
            旧表.Add(行.旧id, 行);
        }
        return (本地表, 旧表);
    }

    private static ((float, float, float, float), (float, float, float, float)) 数值(int id, 确定性随机 random)
    {
        if (定值.TryGetValue(id, out var v)) return v;
        if (id is 102 or (>= 1031 and <= 1037)) return 萧峰块;
        if (id >= 1058) return 通用块;
        // Draws happen in the order written below, so reordering these calls changes the results.
        float 整(int min, int max) => min + random.Next(max - min + 1);
        // Draws in tenths: for 6 to 20, a draw of 45 gives (60 + 45) / 10 = 10.5.
        float 一位(int min, int max) => (min * 10 + random.Next((max - min) * 10 + 1)) / 10f;
        return ((整(60, 360), 整(40, 300), 整(20, 200), 整(40, 480)), (一位(6, 20), 一位(2, 10), 一位(1, 9), 一位(2, 18)));
    }

    /// <summary>
    /// Both ends are included: 104 to 109 gives six ids.
    /// </summary>
    private static IEnumerable<int> 区间(int from, int to) => Enumerable.Range(from, to - from + 1);

    /// <summary>
    /// Turns value-to-ids groups into an id-to-value map; an id listed twice throws.
    /// </summary>
    private static Dictionary<int, int> 按值(params (int 值, int[] ids)[] 组) =>
        组.SelectMany(g => g.ids.Select(id => (id, g.值))).ToDictionary(p => p.id, p => p.值);
}
