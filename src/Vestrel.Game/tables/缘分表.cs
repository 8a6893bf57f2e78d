using static Vestrel.Game.tables.GameConfig;

namespace Vestrel.Game.tables;

/// <summary>
/// The 434 fate bonds, in ascending id order: six for each of 72 grade-甲 disciples (bond ids
/// d x 10 + 1 to d x 10 + 6), a seventh of 1052 (10527) and 99999. The rows the game names keep
/// their content; the others are dealt, the same on every start, so that the counts per unlock
/// kind, per number of partners and per stat come out as the game has them.
/// </summary>
internal static class 缘分表
{
    internal readonly record struct 行(int id, string 名字, 缘分激活类型 解锁类型, 攻防血内 加成类型, float 加成数值, int[] ids);

    /// <summary>The grade-甲 disciples that have bonds.</summary>
    internal static readonly int[] 有缘分弟子 =
    [
        .. Enumerable.Range(1000, 14), 1015, 1016, .. Enumerable.Range(1018, 4), 1023, 1025, 1026,
        .. Enumerable.Range(1029, 32), .. Enumerable.Range(1062, 5), 1068, 1069, 1070, 1072, 1073, 1074,
        1077, 1078, 1079, 1086, 1087, 1088,
    ];

    /// <summary>The arts that bonds name.</summary>
    internal static readonly int[] 缘分武功 = [1, 2, 3, 4, 5, 6, 7, 8, 10, 12, 13, 14, 17, 18, 19, 36, 48, 125];

    // How many rows of each kind the whole table has.
    internal const int 齐上阵2人 = 172, 齐上阵3人 = 37, 齐上阵4人 = 6, 齐上阵5人 = 7;
    internal const int 武器数 = 43, 服装数 = 48, 饰品数 = 64, 武功数 = 57;
    internal const int 攻数 = 148, 防数 = 101, 血数 = 104, 内数 = 81;
    internal const int 最小加成 = 12, 最大加成 = 92;

    private static readonly int[] 二代武圣 = [1000, 1001, 1005, 1006, 1007];
    private static readonly int[] 三界侠侣 = [1001, 1002, 1036];

    /// <summary>The rows whose content is fixed; the bonds shared by a group appear once per member.</summary>
    private static readonly 行[] 定行 =
    [
        new(10001, "二代武圣", 缘分激活类型.齐上阵, 攻防血内.血, 35, 二代武圣),
        new(10011, "二代武圣", 缘分激活类型.齐上阵, 攻防血内.血, 35, 二代武圣),
        new(10051, "二代武圣", 缘分激活类型.齐上阵, 攻防血内.血, 35, 二代武圣),
        new(10061, "二代武圣", 缘分激活类型.齐上阵, 攻防血内.血, 35, 二代武圣),
        new(10071, "二代武圣", 缘分激活类型.齐上阵, 攻防血内.血, 35, 二代武圣),
        new(10012, "三界侠侣", 缘分激活类型.齐上阵, 攻防血内.攻, 35, 三界侠侣),
        new(10021, "三界侠侣", 缘分激活类型.齐上阵, 攻防血内.防, 30, 三界侠侣),
        new(10003, "一门英烈", 缘分激活类型.服装, 攻防血内.攻, 18, [2200]),
        new(10004, "修炼真经", 缘分激活类型.武功, 攻防血内.攻, 22, [7]),
        new(10005, "麒麟化身", 缘分激活类型.饰品, 攻防血内.攻, 22, [1504]),
        new(10015, "大巧不工", 缘分激活类型.武器, 攻防血内.攻, 32, [1002]),
        new(10392, "剑神相惜", 缘分激活类型.齐上阵, 攻防血内.攻, 40, [1039, 1054]),
        new(10543, "剑神相惜", 缘分激活类型.齐上阵, 攻防血内.攻, 40, [1039, 1054]),
        new(10402, "刀剑双绝", 缘分激活类型.齐上阵, 攻防血内.内, 30, [1040, 1043]),
        new(10433, "刀剑双绝", 缘分激活类型.齐上阵, 攻防血内.内, 30, [1040, 1043]),
        new(10527, "武林神话", 缘分激活类型.齐上阵, 攻防血内.攻, 20, [1052, 1056]),
        new(99999, "不滞于形", 缘分激活类型.武器, 攻防血内.攻, 55, [1000]),
    ];

    private static readonly string[] 同行前 =
    [
        "侠骨", "剑胆", "红尘", "生死", "同门", "知己", "师徒", "兄弟", "青梅", "江湖", "患难", "肝胆", "莫逆", "金兰",
        "同袍", "故人", "风雨", "比翼", "连枝", "双星", "三才", "四象", "五岳", "同舟", "天涯", "义薄", "血誓", "宿敌",
        "旧梦", "侠侣",
    ];

    private static readonly string[] 同行后 =
    [
        "相随", "情深", "并肩", "同心", "之交", "之约", "相照", "与共", "不渝", "相惜", "重逢", "同归", "齐心", "无双", "如故",
    ];

    private static readonly string[] 装备前 =
    [
        "神兵", "利刃", "宝甲", "金缕", "霜锋", "寒光", "龙吟", "凤鸣", "玄铁", "宝光", "紫电", "青霜", "流光", "天工",
        "鬼斧", "灵犀", "秘宝", "奇珍", "锦绣", "霓裳",
    ];

    private static readonly string[] 装备后 = ["在手", "护体", "加身", "认主", "生辉", "出鞘", "随行", "天成", "映雪", "通灵", "无匹", "傍身"];

    private static readonly string[] 武功前 = ["神功", "绝学", "心法", "秘典", "真经", "妙法", "玄功", "奇术", "剑诀", "掌法", "武学", "功法"];

    private static readonly string[] 武功后 = ["大成", "初成", "精进", "圆满", "通玄", "入微", "化境", "归一", "融汇", "小成"];

    /// <param name="弟子ids">Every disciple template id, the partners being drawn from them.</param>
    internal static List<行> 生成(IReadOnlyList<int> 弟子ids)
    {
        var random = new 确定性随机(0xB0_4D5_2024UL);
        var fixedRows = 定行.ToDictionary(r => r.id);
        var rows = new List<行>(434);
        var titles = new HashSet<string>(定行.Select(r => r.名字));

        // The open slots, and what is left to deal once the fixed rows are counted.
        var open = 有缘分弟子.SelectMany(d => Enumerable.Range(1, 6).Select(s => d * 10 + s))
            .Where(id => !fixedRows.ContainsKey(id)).ToList();
        var kinds = new List<(缘分激活类型 kind, int size)>();
        AddKinds(缘分激活类型.齐上阵, 齐上阵2人, 2);
        AddKinds(缘分激活类型.齐上阵, 齐上阵3人, 3);
        AddKinds(缘分激活类型.齐上阵, 齐上阵4人, 4);
        AddKinds(缘分激活类型.齐上阵, 齐上阵5人, 5);
        AddKinds(缘分激活类型.武器, 武器数, 1);
        AddKinds(缘分激活类型.服装, 服装数, 1);
        AddKinds(缘分激活类型.饰品, 饰品数, 1);
        AddKinds(缘分激活类型.武功, 武功数, 1);
        var stats = new List<攻防血内>();
        AddStats(攻防血内.攻, 攻数);
        AddStats(攻防血内.防, 防数);
        AddStats(攻防血内.血, 血数);
        AddStats(攻防血内.内, 内数);
        random.Shuffle(kinds);
        random.Shuffle(stats);

        // Equipment and arts are dealt from shuffled decks holding every id, so each is used.
        var decks = new Dictionary<缘分激活类型, Queue<int>>
        {
            [缘分激活类型.武器] = Deck(装备模板表.Ids(装备类型.武器), 缘分激活类型.武器),
            [缘分激活类型.服装] = Deck(装备模板表.Ids(装备类型.衣服), 缘分激活类型.服装),
            [缘分激活类型.饰品] = Deck(装备模板表.Ids(装备类型.饰品), 缘分激活类型.饰品),
            [缘分激活类型.武功] = Deck(缘分武功, 缘分激活类型.武功),
        };

        var worn = new Dictionary<int, HashSet<(缘分激活类型, int)>>();
        for (var i = 0; i < open.Count; i++)
        {
            var id = open[i];
            var owner = id / 10;
            var (kind, size) = kinds[i];
            var value = i switch { 0 => 最小加成, 1 => 最大加成, _ => 最小加成 + random.Next(最大加成 - 最小加成 + 1) };
            int[] ids;
            string title;
            if (kind == 缘分激活类型.齐上阵)
            {
                ids = Partners(owner, size);
                title = Title(同行前, 同行后);
            }
            else
            {
                var mine = worn.TryGetValue(owner, out var set) ? set : worn[owner] = [];
                ids = [Draw(decks[kind], item => mine.Add((kind, item)))];
                title = kind == 缘分激活类型.武功 ? Title(武功前, 武功后) : Title(装备前, 装备后);
            }
            rows.Add(new 行(id, title, kind, stats[i], value, ids));
        }
        rows.AddRange(定行);
        rows.Sort((a, b) => a.id.CompareTo(b.id));
        return rows;

        void AddKinds(缘分激活类型 kind, int total, int size)
        {
            var left = total - 定行.Count(r => r.解锁类型 == kind && (kind != 缘分激活类型.齐上阵 || r.ids.Length == size));
            for (var n = 0; n < left; n++) kinds.Add((kind, size));
        }

        void AddStats(攻防血内 stat, int total)
        {
            var left = total - 定行.Count(r => r.加成类型 == stat);
            for (var n = 0; n < left; n++) stats.Add(stat);
        }

        Queue<int> Deck(int[] ids, 缘分激活类型 kind)
        {
            var need = kinds.Count(k => k.kind == kind);
            var deck = Enumerable.Range(0, need).Select(n => ids[n % ids.Length]).ToList();
            random.Shuffle(deck);
            return new Queue<int>(deck);
        }

        // The first card the owner does not wear yet, the cards passed over going back under the deck.
        static int Draw(Queue<int> deck, Func<int, bool> take)
        {
            for (var n = 0; n < deck.Count; n++)
            {
                var card = deck.Dequeue();
                if (take(card)) return card;
                deck.Enqueue(card);
            }
            var last = deck.Dequeue();
            take(last);
            return last;
        }

        // Distinct partners from the whole cast, the owner among them at a dealt place.
        int[] Partners(int owner, int size)
        {
            var chosen = new List<int> { owner };
            while (chosen.Count < size)
            {
                var partner = 弟子ids[random.Next(弟子ids.Count)];
                if (!chosen.Contains(partner)) chosen.Add(partner);
            }
            chosen.RemoveAt(0);
            chosen.Insert(random.Next(size), owner);
            return [.. chosen];
        }

        string Title(string[] first, string[] second)
        {
            while (true)
            {
                var a = first[random.Next(first.Length)];
                var b = second[random.Next(second.Length)];
                if (a != b && titles.Add(a + b)) return a + b;
            }
        }
    }
}
