/*
 * Builds the disciple rows by walking three id ranges, one per grade, and taking each name and
 * line either from the fixed entries or from random picks out of the word lists. One seeded
 * generator and one set of used names run through the whole build, so each generated row depends
 * on the rows before it. Changing the seed, the id order, a word list's length or the set of fixed
 * ids therefore renames later disciples.
 */
namespace Vestrel.Game.tables;

/// <summary>
/// The cast: the 180 disciple templates in ascending id order. The disciples other features name
/// keep their fixed names; every other name and line is made here from word lists, the same on
/// every start.
/// </summary>
internal static class 弟子模板表
{
    internal readonly record struct 行(int id, 品质 品质, string 名字, int 性别, string 描述);

    /// <summary>
    /// Ids listed here get 性别 2 and draw from the women's titles; an id missing from the set
    /// becomes 1.
    /// </summary>
    private static readonly HashSet<int> 女弟子 =
    [
        1002, 1008, 1021, 1029, 1030, 1031, 1046, 1047, 1055, 1059, 1060, 1061, 1063, 1068, 1071, 1072, 1077,
        1080, 1081, 1086, 2000, 2008, 2009, 2015, 2029, 2030, 2031, 2034, 2035, 2036, 2038, 2041, 2042, 2046,
        2048, 3002, 3019, 3020, 3021, 3027, 3039, 3040,
    ];

    /// <summary>
    /// Keyed by template id. An entry replaces only the name and the line; grade still comes from
    /// the id range and 性别 from the set above.
    /// </summary>
    private static readonly Dictionary<int, (string 名字, string 描述)> 定名 = new()
    {
        [1001] = ("过神道人", "道门奇人，一身修为已臻化境。"),
        [1003] = ("北方丐仙", "北地乞丐中的传奇，掌力刚猛无俦。"),
        [1009] = ("空心天僧", "佛门高僧，心如明镜，不染尘埃。"),
        [1020] = ("剑白云", "白衣胜雪，剑出如云，孤高绝世。"),
        [1025] = ("青烟客", "来去如一缕青烟，最擅闭关悟道。"),
        [1039] = ("飘逸剑神", "剑意飘逸出尘，举世难寻敌手。"),
        [1040] = ("九天剑魔", "以魔入剑，剑气纵横九天。"),
        [1043] = ("荒天刀神", "大漠刀客，一刀可分驼肉。"),
        [1052] = ("至阴至阳神", "兼修至阴至阳两道神功。"),
        [1054] = ("无用剑神", "自称无用，剑道却已登峰造极。"),
        [1062] = ("雨夜屠猪仙", "雨夜出没的怪杰，杀猪刀下从无活口。"),
        [1078] = ("袁家少主", "年少有为，家学渊源。"),
    };

    private static readonly string[] 名号 =
    [
        "青云", "紫霞", "赤霄", "玄冥", "白鹤", "孤鸿", "落霞", "流云", "寒江", "飞雪", "断水", "惊雷", "沧浪",
        "碧落", "苍松", "明月", "清风", "烈阳", "幽兰", "傲霜", "无尘", "破军", "天机", "万象", "烟雨", "踏雪",
        "听涛", "长歌", "天狼", "金乌", "玉衡", "摇光", "北冥", "南华", "东篱", "西岭", "九霄", "太虚", "凌波",
        "问心", "归元", "玲珑", "素心", "冷月", "残阳", "惊鸿", "折柳", "望舒", "扶摇", "碧海", "丹霞", "墨池",
        "铁笛", "醉花", "孤舟", "霜天", "雷音", "星河", "秋水", "天都", "雁回", "风陵", "灵犀", "如意",
    ];

    // Titles by grade (甲, 乙, 丙), for men and for women.
    private static readonly string[][] 男称号 =
    [
        ["剑神", "刀圣", "真人", "天尊", "剑仙", "魔君", "老祖", "神僧", "道君", "狂仙", "散仙", "神君"],
        ["剑客", "刀客", "道长", "居士", "书生", "禅师", "公子", "狂生", "隐士", "侠客", "剑士", "刀王"],
        ["镖头", "猎户", "铁匠", "捕快", "樵夫", "浪人", "剑童", "武师", "刀手", "门徒", "拳师", "渔夫"],
    ];

    private static readonly string[][] 女称号 =
    [
        ["仙子", "神女", "圣姑", "天姬", "剑姬", "仙姑", "圣女", "魔女"],
        ["女侠", "娘子", "剑娘", "道姑", "侠女", "琴师"],
        ["村姑", "绣娘", "侍女", "渔女", "舞姬", "医女"],
    ];

    private static readonly string[] 出身 =
    [
        "出身名门正派", "自幼流落江湖", "隐居深山多年", "少年时拜入仙门", "原为朝廷武官", "本是书香门第之后",
        "生于塞外大漠", "长于江南水乡", "曾是魔教弟子", "师从一位无名高人", "早年行走西域", "世代以走镖为生",
        "幼时得遇异人", "出家修行多年", "本为一方富商", "孤身闯荡江湖", "出身海外仙岛", "曾隐于市井之间",
        "本是山中猎户", "曾为王府门客",
    ];

    private static readonly string[] 所长 =
    [
        "剑法冠绝一时", "擅使一对短刀", "内力深不可测", "轻功独步天下", "掌力刚猛无俦", "精通奇门遁甲",
        "暗器手法神出鬼没", "医术与毒术俱佳", "一手枪法出神入化", "拳脚功夫扎实", "琴音可以伤人",
        "刀法大开大合", "身法如鬼似魅", "棍法沉稳老辣", "指力可洞穿金石", "阵法造诣极深", "酒量与剑法一样惊人",
        "鞭法灵动多变", "心法圆融通透", "擅长以柔克刚",
    ];

    /// <summary>Grade-甲 ids: 1000-1090 without 1014 and 1082.</summary>
    internal static IEnumerable<int> 甲ids() => Enumerable.Range(1000, 91).Where(id => id is not 1014 and not 1082);

    /// <summary>
    /// The second argument is a count, so this yields 2000-2050.
    /// </summary>
    internal static IEnumerable<int> 乙ids() => Enumerable.Range(2000, 51);

    internal static IEnumerable<int> 丙ids() => Enumerable.Range(3001, 40);

    internal static List<行> 生成()
    {
        var random = new 确定性随机(0x5EC7_D15C_1E00UL);
        // The fixed names are reserved before the first draw, so a generated name can't repeat one
        // whose row comes later.
        var used = new HashSet<string>(定名.Values.Select(v => v.名字));
        var rows = new List<行>(180);
        Add(甲ids(), 品质.甲);
        Add(乙ids(), 品质.乙);
        Add(丙ids(), 品质.丙);
        return rows;

        void Add(IEnumerable<int> ids, 品质 grade)
        {
            foreach (var id in ids)
            {
                var 性别 = 女弟子.Contains(id) ? 2 : 1;
                if (定名.TryGetValue(id, out var fixedRow))
                {
                    // A fixed row draws nothing from the generator, so making a generated id fixed
                    // shifts the draws of the rows after it.
                    rows.Add(new 行(id, grade, fixedRow.名字, 性别, fixedRow.描述));
                    continue;
                }
                var (name, line) = 起名(random, used, 性别 == 2, grade);
                rows.Add(new 行(id, grade, name, 性别, line));
            }
        }
    }

    /// <summary>A name not in <paramref name="used"/> (then added to it) and a one-line introduction, from the word lists.</summary>
    internal static (string 名字, string 描述) 起名(确定性随机 random, HashSet<string> used, bool 女, 品质 grade)
    {
        // The grade's number picks the row (甲 0, 乙 1, 丙 2), so the title arrays must keep the
        // enum's order.
        var titles = (女 ? 女称号 : 男称号)[(int)grade];
        string name;
        // A name already taken is drawn again, which uses up further random numbers. The loop ends
        // only while a free combination remains; the smallest pool, women of 乙 or 丙, holds 64 × 6
        // = 384 names.
        do name = 名号[random.Next(名号.Length)] + titles[random.Next(titles.Length)];
        while (!used.Add(name));
        // Only names are kept unique; two disciples may share a line.
        return (name, 出身[random.Next(出身.Length)] + "，" + 所长[random.Next(所长.Length)] + "。");
    }
}
