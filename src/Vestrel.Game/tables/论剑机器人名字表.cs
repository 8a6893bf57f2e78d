namespace Vestrel.Game.tables;

/// <summary>
/// The 1,500 sect names that arena bots carry, by rank: Chinese words followed by a sect word,
/// 5 to 8 characters long, in the mix of endings and lengths the game has; 11 names occur twice.
/// The first three are fixed; the rest are dealt from word lists, the same on every start.
/// </summary>
internal static class 论剑机器人名字表
{
    internal const int 数量 = 1500;
    internal const int 重名数 = 11;

    internal static readonly string[] 定名 = ["青莲风雷门", "无相天地门", "冰心冷漠九阴门"];

    /// <summary>Sect words and how many names end in each.</summary>
    internal static readonly (char 字, int 数)[] 结尾 =
    [
        ('教', 415), ('门', 311), ('宗', 308), ('派', 206), ('宫', 188), ('寺', 34),
        ('阁', 12), ('谷', 10), ('帮', 7), ('山', 5), ('府', 2), ('殿', 2),
    ];

    /// <summary>Lengths, sect word included, and how many names have each.</summary>
    internal static readonly (int 长, int 数)[] 长度 = [(5, 978), (6, 50), (7, 447), (8, 25)];

    private static readonly string[] 首词 =
    [
        "青莲", "无相", "冰心", "紫阳", "玄天", "太乙", "凌霄", "碧游", "天罡", "地煞", "金光", "银月", "赤焰", "寒冰",
        "烈火", "飞云", "流沙", "落日", "苍穹", "混元", "太极", "两仪", "三清", "四海", "五行", "六合", "七星", "八荒",
        "九幽", "十方", "百花", "千叶", "万剑", "神龙", "火凤", "白虎", "玄武", "青龙", "朱雀", "麒麟",
    ];

    private static readonly string[] 次词 =
    [
        "风雷", "天地", "冷漠", "阴阳", "日月", "山河", "乾坤", "星辰", "雷霆", "烟霞", "松风", "霜雪", "长生", "逍遥",
        "归一", "无极", "玄机", "妙法", "清虚", "灵虚", "明镜", "血刀", "铁掌", "金刀", "玉剑", "天龙", "神剑", "狂刀",
        "幻影", "飞花",
    ];

    private static readonly string[] 末词 =
        ["九阴", "九阳", "天魔", "圣火", "血影", "无量", "大悲", "金刚", "罗汉", "真武", "玄冥", "太玄", "紫府", "丹心", "琉璃"];

    private static readonly string[] 三字词 =
        ["九重天", "太虚境", "七杀星", "北斗阵", "紫微垣", "玄黄气", "逍遥游", "不老松", "无字碑", "通天塔", "落英剑", "碧海潮"];

    internal static string[] 生成()
    {
        var random = new 确定性随机(0xA7E4_A_B075UL);

        // Deal an ending and a length to every rank; the fixed names keep theirs.
        var ends = 结尾.SelectMany(e => Enumerable.Repeat(e.字, e.数)).ToList();
        var lengths = 长度.SelectMany(l => Enumerable.Repeat(l.长, l.数)).ToList();
        foreach (var name in 定名)
        {
            ends.Remove(name[^1]);
            lengths.Remove(name.Length);
        }
        random.Shuffle(ends);
        random.Shuffle(lengths);
        ends.InsertRange(0, 定名.Select(n => n[^1]));
        lengths.InsertRange(0, 定名.Select(n => n.Length));

        // Ranks that repeat an earlier name of the same shape.
        var copies = new Dictionary<int, int>();
        for (var k = 0; k < 重名数; k++)
        {
            for (var target = 150 + 123 * k; ; target++)
            {
                var source = Enumerable.Range(定名.Length, target - 定名.Length).Reverse().FirstOrDefault(i =>
                    ends[i] == ends[target] && lengths[i] == lengths[target]
                    && !copies.ContainsKey(i) && !copies.ContainsValue(i), -1);
                if (source < 0) continue;
                copies[target] = source;
                break;
            }
        }

        var names = new string[数量];
        var used = new HashSet<string>(定名);
        定名.CopyTo(names, 0);
        for (var i = 定名.Length; i < 数量; i++)
        {
            if (copies.ContainsKey(i)) continue;
            string name;
            do name = Words(lengths[i]) + ends[i];
            while (!used.Add(name));
            names[i] = name;
        }
        foreach (var (target, source) in copies) names[target] = names[source];
        return names;

        string Words(int length) => length switch
        {
            5 => Pick(首词) + Pick(次词),
            6 => Pick(三字词) + Pick(次词),
            7 => Pick(首词) + Pick(次词) + Pick(末词),
            _ => Pick(首词) + Pick(三字词) + Pick(次词),
        };

        string Pick(string[] words) => words[random.Next(words.Length)];
    }
}
