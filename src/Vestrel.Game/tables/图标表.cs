using System.Globalization;
using Vestrel.Engine.Content;
using Vestrel.Engine.Graphics;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.disciples;

namespace Vestrel.Game.tables;

/// <summary>
/// The icon of every table row the screens show: items, equipment, arts, manuals, pills, true-qi
/// kinds, currencies and pools. A row's icon (a name in the bundled game-icons set) is chosen by
/// its table's category and kind, refined by the first keyword of its name that the kind's list
/// knows; it is drawn in the row's grade colour on a frame of that colour.
/// Sprites under "图标/" are these icons: "图标/道具/17", "图标/装备/1000", "图标/武功/12",
/// "图标/秘诀/加成/品质", "图标/丹药/101", "图标/真气/5", and "图标/" + a currency or pool name.
/// </summary>
public static class 图标表
{
    public const string 目录 = "图标";

    /// <summary>An item's icon: of the main item table, or of the local table for its ids.</summary>
    public static string 道具图(int id) => 物品Config.getKelvast道具Data(id).Id > 0 ? 本地道具图(id) : 目录 + "/道具/" + 数(id);

    public static string 装备图(int id) => 目录 + "/装备/" + 数(id);

    public static string 武功图(int id) => 目录 + "/武功/" + 数(id);

    public static string 秘诀图(秘诀加成 加成, 品质 品质) => 目录 + "/秘诀/" + 数((int)加成) + "/" + 数((int)品质);

    public static string 丹药图(string id) => 目录 + "/丹药/" + id;

    public static string 真气图(int 元ID) => 目录 + "/真气/" + 数(元ID);

    /// <summary>An item of the local family's table by its id.</summary>
    public static string 本地道具图(int id) => 目录 + "/本地道具/" + 数(id);

    /// <summary>A disciple's portrait by its template id, the one its battle slot shows; null for an id the table lacks.</summary>
    public static string? 弟子图(int id) =>
        GameConfig.弟子config.TryGetValue(id, out var 行) ? battle.战斗模板.头像目录 + "/" + 行.名字 : null;

    /// <summary>A currency or pool by its name ("元宝", "体力" …).</summary>
    public static string 资源图(string 名) => 目录 + "/" + 名;

    /// <summary>
    /// The picture of a reward by its type and id, as the reward lists show it: the item, piece,
    /// art, disciple, qi or pill itself (a fragment or manual by its art); null for the points and
    /// tokens that have no picture of their own.
    /// </summary>
    public static string? 奖励图(奖励类型 类型, int id) => 类型 switch
    {
        奖励类型.道具 => 道具图(id),
        奖励类型.装备 or 奖励类型.装备碎片 => 装备图(id),
        奖励类型.武功 => 武功图(id),
        奖励类型.武功残章 or 奖励类型.武功秘诀 => 武功图(id / 10),
        奖励类型.弟子 or 奖励类型.弟子魂魄 or 奖励类型.觉醒令 => 弟子图(id),
        奖励类型.甲真气 or 奖励类型.乙真气 or 奖励类型.真气 => 真气图(id),
        奖励类型.丹药 => 丹药图(数(id)),
        奖励类型.元宝 => 资源图("灵石"),
        奖励类型.银两 => 资源图("玄石"),
        奖励类型.金叶子 => 资源图("灵玉"),
        奖励类型.参悟经验 => 资源图("经验"),
        奖励类型.功力 => 资源图("功力"),
        _ => null,
    };

    /// <summary>Name keywords of items, first match wins; tried before the category's icon.</summary>
    private static readonly (string 词, string 图标)[] 道具词 =
    [
        ("钥匙", "key"), ("刷新令", "token"), ("礼包", "present"), ("礼盒", "present"), ("箱子", "locked-chest"), ("宝匣", "open-treasure-chest"),
        ("匣", "chest"), ("机甲盒", "chest"), ("精炼材料包", "swap-bag"), ("丹", "pill"), ("桃", "peach"),
        ("蜂蜜", "honey-jar"), ("心得", "scroll-unfurled"), ("神秘页", "tied-scroll"), ("卷轴", "scroll-unfurled"),
        ("图纸", "scroll-quill"), ("徽章", "medal"), ("进阶石", "crystal-growth"), ("蚕丝", "sewing-string"),
        ("荧粉", "powder"), ("淬精金", "gold-bar"), ("铁", "metal-bar"), ("钢", "metal-bar"), ("精华", "book-aura"),
        ("酒", "sake-bottle"), ("仙酿", "wine-bottle"), ("蛇胆", "snake-jar"), ("碎片", "crystal-shine"),
        ("鳕鱼", "fish-cooked"), ("鸡", "roast-chicken"), ("魂魄", "spectre"), ("根骨石", "stone-sphere"), ("人参", "root-tip"),
        ("舍利子", "prayer-beads"), ("饺子", "dumpling"), ("汤圆", "dumpling"), ("粽子", "dumpling"),
        ("鞭炮", "firework-rocket"), ("大闸蟹", "crab"), ("粥", "bowl-of-rice"), ("糕", "cake-slice"),
        ("饼", "cake-slice"), ("糍粑", "cake-slice"), ("香芋", "root-tip"), ("灵珠", "crystal-ball"),
        ("灵气", "sparkles"), ("灵石", "crystal-bars"), ("灵玉", "emerald"), ("玄石", "stone-block"),
        ("令", "token"),
    ];

    private static readonly (string 词, string 图标)[] 武器词 =
    [
        ("针", "sewing-needle"), ("扇", "handheld-fan"), ("环", "chakram"), ("五轮", "chakram"), ("杖", "wizard-staff"),
        ("棒", "bo"), ("竹枝", "bamboo"), ("笛", "flute"), ("枪", "thrown-spear"), ("斧", "battle-axe"),
        ("钩", "sickle"), ("戟", "halberd"), ("鞭", "whip"), ("刀", "curvy-knife"), ("剑", "broadsword"),
    ];

    private static readonly (string 词, string 图标)[] 衣服词 =
    [
        ("甲", "breastplate"), ("披风", "cape"),
    ];

    private static readonly (string 词, string 图标)[] 饰品词 =
    [
        ("戒", "ring"), ("指环", "ring"), ("镯", "ring"), ("旗", "knight-banner"), ("令", "token"), ("符", "charm"),
        ("印章", "wax-seal"), ("面具", "bird-mask"), ("葫", "sake-bottle"), ("念珠", "prayer-beads"),
        ("花", "lotus-flower"), ("簪", "feather"), ("坠", "gem-pendant"), ("佩", "gem-pendant"),
    ];

    private static readonly (string 词, string 图标)[] 武功词 =
    [
        ("针", "triple-needle"), ("花雨", "flower-twirl"), ("星", "star-swirl"), ("吼", "shouting"), ("爪", "claw-slashes"),
        ("抓", "claw-slashes"), ("指", "pointing"), ("鞭", "whip"), ("棒", "bo"), ("打犬", "bo"), ("腿", "high-kick"),
        ("拳", "fist"), ("掌", "magic-palm"), ("刀", "sword-slice"), ("剑", "sword-brandish"), ("金钟", "shield-reflect"),
        ("金刚", "muscular-torso"), ("莲", "lotus-flower"),
    ];

    /// <summary>The icon of an item: the first keyword of its name, else its category's.</summary>
    public static string 道具图标(道具Info 行)
    {
        ArgumentNullException.ThrowIfNull(行);
        return 按词(行.名字, 道具词) ?? (道具分类)行.道具类型 switch
        {
            道具分类.货币 => "two-coins",
            道具分类.装备武功材料 => "anvil",
            道具分类.丹药 => "pill",
            道具分类.盒子 => "chest",
            道具分类.令牌 => "token",
            道具分类.灵珠 => "crystal-ball",
            _ => "knapsack",
        };
    }

    /// <summary>The icon of a local-family item: the first keyword of its name, else its kind's.</summary>
    public static string 本地道具图标(Kelvast道具Data 行)
    {
        ArgumentNullException.ThrowIfNull(行);
        return 按词(行.名字, 道具词) ?? 行.类型 switch
        {
            Kelvast道具类型.叫花鸡 => "roast-chicken",
            Kelvast道具类型.补元丹 or Kelvast道具类型.丹药 => "pill",
            Kelvast道具类型.材料 => "anvil",
            Kelvast道具类型.盒子 => "chest",
            Kelvast道具类型.令牌 => "token",
            Kelvast道具类型.秘诀 => "open-book",
            Kelvast道具类型.礼包 => "present",
            Kelvast道具类型.元宝 => "gold-bar",
            Kelvast道具类型.银两 => "two-coins",
            _ => "knapsack",
        };
    }

    /// <summary>The icon of an equipment template: by its slot, refined by its name.</summary>
    public static string 装备图标(装备元数据 行) =>
        (装备类型)行.类型 switch
        {
            装备类型.武器 => 按词(行.名字, 武器词) ?? "crossed-swords",
            装备类型.衣服 => 按词(行.名字, 衣服词) ?? "robe",
            _ => 按词(行.名字, 饰品词) ?? "necklace",
        };

    /// <summary>The icon of an art: the weapon or hand its name names, else by its category and range.</summary>
    public static string 武功图标(武功Config.武功元数据 行)
    {
        ArgumentNullException.ThrowIfNull(行);
        return 按词(行.武功名字, 武功词) ?? 行.武功类别 switch
        {
            武功Config.武功类别.主动仙法 => 行.武功范围 == 武功Config.武功范围.群体 ? "psychic-waves" : "punch-blast",
            武功Config.武功类别.Buff仙法 => "meditation",
            _ => "yin-yang",
        };
    }

    /// <summary>The icon of a manual by the bonus it gives.</summary>
    public static string 秘诀图标(秘诀加成 加成) => 加成 switch
    {
        秘诀加成.极攻 or 秘诀加成.增攻 or 秘诀加成.暴伤 or 秘诀加成.透击 => "spell-book",
        秘诀加成.极防 or 秘诀加成.增防 => "book-cover",
        秘诀加成.极血 or 秘诀加成.增血 or 秘诀加成.回命 => "secret-book",
        秘诀加成.极法 or 秘诀加成.增法 => "black-book",
        _ => "open-book",
    };

    /// <summary>The icon of a true-qi kind by its main bonus.</summary>
    public static string 真气图标(真气加成类型 类型) => 类型 switch
    {
        真气加成类型.血 => "heart-plus",
        真气加成类型.攻 => "lightning-helix",
        真气加成类型.防 => "checked-shield",
        真气加成类型.内 => "concentration-orb",
        真气加成类型.暴击 => "bullseye",
        真气加成类型.防暴 => "shield-reflect",
        真气加成类型.命中 => "archery-target",
        真气加成类型.闪避 => "dodging",
        真气加成类型.格挡 => "shield-bash",
        真气加成类型.破招 => "sword-break",
        真气加成类型.暴伤 => "bleeding-wound",
        真气加成类型.攻透 or 真气加成类型.防透 or 真气加成类型.内透 or 真气加成类型.血透 => "piercing-sword",
        真气加成类型.加伤 => "fire-punch",
        真气加成类型.减伤 => "heart-armor",
        _ => "swirl-string",
    };

    /// <summary>The icon of a pill by the stat it raises.</summary>
    public static string 丹药图标(属性类型 类型) => 类型 switch
    {
        属性类型.攻 => "pill",
        属性类型.防 => "medicine-pills",
        属性类型.血 => "heart-bottle",
        属性类型.内 => "round-potion",
        _ => "pill-drop",
    };

    /// <summary>The icon of a currency or pool by its name; null for a name that is neither.</summary>
    public static string? 资源图标(string 名) => 名 switch
    {
        "元宝" => "gold-bar",
        "银两" => "two-coins",
        "金叶子" => "maple-leaf",
        "金锭" => "gold-bar",
        "灵石" => "crystal-bars",
        "灵玉" => "emerald",
        "玄石" => "stone-block",
        "体力" => "biceps",
        "元气" => "heart-beats",
        "精力" => "lightning-trio",
        "功力" => "meditation",
        "经验" => "book-aura",
        _ => null,
    };

    /// <summary>
    /// The grade colour of a pill: the fifth and later of a stat's pills are 神, the third and
    /// fourth 仙, the first two 凡; the pills of the secondary stats are 仙.
    /// </summary>
    public static Color 丹药颜色(string id) =>
        int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n >= 500 ? Palette.Grade(1) : Palette.Grade((n % 100) switch { >= 5 => 0, >= 3 => 1, _ => 2 })
            : Palette.Muted;

    /// <summary>Every icon the table can choose; the bundled icon data must hold each of them.</summary>
    public static IEnumerable<string> 全部图标()
    {
        var 全部 = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var 表 in new[] { 道具词, 武器词, 衣服词, 饰品词, 武功词 })
            foreach (var (_, 图标) in 表) 全部.Add(图标);
        foreach (var (_, 图标) in 剧情图) 全部.Add(图标);
        foreach (var (_, 图标) in 奇遇图) 全部.Add(图标);
        foreach (var 表 in new[] { 练功图, 天气图, 六仙图 })
            foreach (var (_, 图标, _) in 表) 全部.Add(图标);
        全部.UnionWith(经脉图标);
        全部.UnionWith([签到图标, 副本图标, 赞助档图标, "roast-chicken", "open-book", "present", "gold-bar"]);
        全部.UnionWith(["locked-chest", "open-treasure-chest", "two-coins", "anvil", "pill", "chest", "token", "crystal-ball", "knapsack", "crossed-swords", "robe",
            "necklace", "psychic-waves", "punch-blast", "meditation", "yin-yang"]);
        foreach (var k in Enum.GetValues<秘诀加成>()) 全部.Add(秘诀图标(k));
        foreach (var k in Enum.GetValues<真气加成类型>()) 全部.Add(真气图标(k));
        foreach (var k in Enum.GetValues<属性类型>()) 全部.Add(丹药图标(k));
        foreach (var 名 in new[] { "元宝", "银两", "金叶子", "金锭", "灵石", "灵玉", "玄石", "体力", "元气", "精力", "功力", "经验" })
            全部.Add(资源图标(名)!);
        return 全部;
    }

    /// <summary>The sprite tables that lie under a button's label: plain grounds, without a character on them.</summary>
    public static readonly IReadOnlyList<(string 表, int 项数)> 按钮底表 =
    [
        ("tab页选中", 2), ("按钮开关", 2), ("选中", 2), ("甲选中", 2), ("乙选中", 2), ("丙选中", 2), ("装备全部", 2),
        ("武器", 2), ("服装", 2), ("饰品", 2), ("参拜按钮图", 2),
    ];

    /// <summary>Single button grounds of the local screens, drawn plain as the tables above.</summary>
    public static readonly IReadOnlyList<string> 按钮底图 = ["pic/包裹按钮"];

    /// <summary>The chest tables: entry 0 a closed chest, 1 one ready to open, 2 an opened one.</summary>
    public static readonly IReadOnlyList<string> 宝箱表 = ["名山宝箱图", "宝箱1图", "宝箱2图", "宝箱3图", "宝箱4图", "宝箱5图"];

    /// <summary>Pictures of the opening story drawn as icons: the hut, the branches and the thrown coins.</summary>
    public static readonly IReadOnlyList<(string 图, string 图标)> 剧情图 =
    [
        ("剧情/茅屋", "hut"), ("剧情/枝", "tree-branch"), ("剧情/钱", "two-coins"),
    ];

    /// <summary>Pictures of the hub's pages drawn as icons: the worship statue, the feast's peach, the boat, the flying qi and the spirit stone.</summary>
    public static readonly IReadOnlyList<(string 图, string 图标)> 奇遇图 =
    [
        ("参拜雕像", "meditation"), ("蟠桃", "peach"), ("行舟船", "sailboat"), ("气", "psychic-waves"), ("灵石", "crystal-bars"),
    ];

    /// <summary>The three results of a practice round: failure, double and triple power.</summary>
    public static readonly IReadOnlyList<(string 图, string 图标, Color 色)> 练功图 =
    [
        ("功力图失败", "broken-pottery", Palette.Muted), ("功力图两倍", "level-two", Palette.Gold), ("功力图三倍", "level-three", Palette.Vermilion),
    ];

    /// <summary>The main page's weather: clear, snow and rain by day and by night.</summary>
    public static readonly IReadOnlyList<(string 图, string 图标, Color 色)> 天气图 =
    [
        ("pic/Tianqi/zhouqing", "sun", Palette.Gold), ("pic/Tianqi/zhouxue", "snowing", Palette.LightText), ("pic/Tianqi/zhouyu", "raining", Palette.GradeImmortal),
        ("pic/Tianqi/yeqing", "night-sky", Palette.Gold), ("pic/Tianqi/yexue", "snowflake-1", Palette.LightText), ("pic/Tianqi/yeyu", "raining", Palette.GradeImmortal),
    ];

    /// <summary>The six immortals' faces by the text a face shows: peach, blossom, branch, leaf and root.</summary>
    public static readonly IReadOnlyList<(string 图, string 图标, Color 色)> 六仙图 =
    [
        (六仙面图("桃"), "peach", Palette.Vermilion), (六仙面图("花"), "flowers", Palette.GradeDivine), (六仙面图("枝"), "tree-branch", Palette.Gold),
        (六仙面图("叶"), "falling-leaf", Palette.GradeMortal), (六仙面图("根"), "root-tip", Palette.Muted),
    ];

    /// <summary>The picture of a six-immortals face that shows <paramref name="面"/>.</summary>
    public static string 六仙面图(string 面) => "桃谷六仙/" + 面;

    /// <summary>The icons of the eight great meridians, group 1 first; lit once the group is open.</summary>
    public static readonly IReadOnlyList<string> 经脉图标 =
        ["body-balance", "vortex", "energy-breath", "aura", "concentration-orb", "spark-spirit", "pulse", "yin-yang"];

    /// <summary>The sign-in day grounds: 0 a signed day (its mark), 1 a day to come or today, 2 a missed day.</summary>
    public const string 签到表 = "已签到";

    private const string 签到图标 = "check-mark";

    /// <summary>The picture of a dungeon on the campaign list.</summary>
    public const string 副本图 = "江湖/副本";

    private const string 副本图标 = "mountain-road";

    /// <summary>The sponsorship tiers, one picture per tier index.</summary>
    public const string 赞助档表 = "累计赞助档位图";

    private const string 赞助档图标 = "present";

    private const string 高赞助档图标 = "open-treasure-chest";

    /// <summary>
    /// Tables whose pictures are characters by design: the grade badges and the stat badges, one
    /// character per entry. A grade badge names the grade as the screens do (神, 仙, 凡).
    /// </summary>
    public static readonly IReadOnlyList<(string 表, string 字)> 字图表 =
    [
        ("甲乙", string.Concat(Enumerable.Range(0, 3).Select(i => GameConfig.品质转化文字((品质)i)))), ("攻防血内白字", "攻防血内"), ("血战攻防血内图", "攻防血内"),
    ];

    /// <summary>The row grounds of the local lists: a chosen row, another row, and the blank picture.</summary>
    public static readonly IReadOnlyList<(string 图, Color 色)> 底图 =
    [
        ("阵容/选中背景", Palette.Gold), ("阵容/未选中背景", Palette.ParchmentShade), ("空白", Palette.InkRaised),
    ];

    /// <summary>The table of true-qi bonus badges: entry i is bonus kind i + 1.</summary>
    public const string 真气加成表 = "真气加成图";

    /// <summary>
    /// Draws the sprites under "图标/" from the tables, the true-qi bonus badges and chests of the
    /// scene's sprite tables, the mountain's guard marks and the story's and the hub's pictures as icons, and the button grounds without a
    /// character; so too the practice results, the weather, the six immortals' faces, the meridian
    /// groups, the sign-in days, the dungeon picture and the sponsorship tiers. The quality frames
    /// and the local rows' grounds are plain grounds, and the grade and stat badges carry the
    /// character of their entry.
    /// </summary>
    public static void 注册(SpriteRegistry 图集)
    {
        ArgumentNullException.ThrowIfNull(图集);
        图集.AddFolder(目录, 画);
        图集.AddAvatarFolder(battle.战斗模板.头像目录);
        foreach (var (表, 项数) in 按钮底表)
            for (var i = 0; i < 项数; i++) 图集.Register(PlaceholderArt.Tile(表项(表, i), ""));
        foreach (var 图 in 按钮底图) 图集.Register(PlaceholderArt.Tile(图, ""));
        foreach (var 表 in 宝箱表)
        {
            图集.Register(PlaceholderArt.Icon(表项(表, 0), "locked-chest", Palette.Gold));
            图集.Register(PlaceholderArt.Icon(表项(表, 1), "locked-chest", Palette.Vermilion));
            图集.Register(PlaceholderArt.Icon(表项(表, 2), "open-treasure-chest", Palette.Muted));
        }
        // The mountain's guard marks: dim until the guard is beaten, then lit.
        foreach (var 名 in (string[])["丁", "丙", "乙", "甲"])
        {
            图集.Register(PlaceholderArt.Icon("名山/暗" + 名 + "剑", "crossed-swords", Palette.Muted));
            图集.Register(PlaceholderArt.Icon("名山/亮" + 名 + "剑", "crossed-swords", Palette.Gold));
        }
        foreach (var (图, 图标) in 剧情图)
            图集.Register(PlaceholderArt.Icon(图, 图标, 图标 == "two-coins" ? Palette.Gold : Palette.ParchmentShade));
        foreach (var (图, 图标) in 奇遇图)
            图集.Register(PlaceholderArt.Icon(图, 图标, Palette.Gold));
        foreach (var 类型 in Enum.GetValues<真气加成类型>())
            if (类型 != 真气加成类型.无)
                图集.Register(PlaceholderArt.Icon(表项(真气加成表, (int)类型 - 1), 真气图标(类型), Palette.Gold));
        foreach (var 表 in new[] { 练功图, 天气图, 六仙图 })
            foreach (var (图, 图标, 色) in 表) 图集.Register(PlaceholderArt.Icon(图, 图标, 色));
        图集.Register(PlaceholderArt.Icon(副本图, 副本图标, Palette.Gold));
        // A signed day shows its mark; the other days are plain grounds their number stands on.
        图集.Register(PlaceholderArt.Icon(表项(签到表, 0), 签到图标, Palette.Gold));
        图集.Register(PlaceholderArt.Tile(表项(签到表, 1), "", Palette.Parchment));
        图集.Register(PlaceholderArt.Tile(表项(签到表, 2), "", Palette.Muted));
        for (var 组 = 1; 组 <= 经脉图标.Count; 组++)
        {
            图集.Register(PlaceholderArt.Icon(表项("经脉技能" + 数(组), 0), 经脉图标[组 - 1], Palette.Muted));
            图集.Register(PlaceholderArt.Icon(表项("经脉技能" + 数(组), 1), 经脉图标[组 - 1], Palette.Gold));
        }
        for (var i = 0; i < 赞助档数; i++)
            图集.Register(PlaceholderArt.Icon(表项(赞助档表, i), i < 赞助档色.Length ? 赞助档图标 : 高赞助档图标, 赞助档色[i % 赞助档色.Length]));
        for (var 级 = 0; 级 < 品质框数; 级++) 图集.Register(PlaceholderArt.Tile(表项("品质框图", 级), "", Palette.Grade(级)));
        foreach (var (表, 字) in 字图表)
            for (var i = 0; i < 字.Length; i++) 图集.Register(PlaceholderArt.Tile(表项(表, i), 字[i].ToString(), 表 == "甲乙" ? Palette.Grade(i) : Palette.InkRaised));
        foreach (var (图, 色) in 底图) 图集.Register(PlaceholderArt.Tile(图, "", 色));
    }

    /// <summary>The sponsorship tiers' colours, from the first tier up; the higher five tiers are chests.</summary>
    private static readonly Color[] 赞助档色 = [Palette.GradeMortal, Palette.GradeImmortal, Palette.GradeDivine, Palette.Gold, Palette.Vermilion];

    private const int 赞助档数 = 10;

    private const int 品质框数 = 6;

    private static string 表项(string 表, int i) => 表 + "[" + 数(i) + "]";

    /// <summary>The picture of a sprite path under "图标/"; null for a path no table row answers.</summary>
    public static SpriteDescriptor? 画(string 路径)
    {
        ArgumentNullException.ThrowIfNull(路径);
        var 段 = 路径.Split('/');
        if (段.Length < 2 || 段[0] != 目录) return null;
        try
        {
            return (段.Length, 段[1]) switch
            {
                (2, var 名) => 资源图标(名) is { } 图标 ? PlaceholderArt.Icon(路径, 图标, 名 is "体力" or "元气" or "精力" or "功力" ? Palette.Vermilion : Palette.Gold) : null,
                (3, "道具") when 整数(段[2]) is { } id && (uint)id < (uint)GameConfig.道具配置.Count => 道具(路径, GameConfig.道具配置[id]),
                (3, "本地道具") when 整数(段[2]) is { } id && 物品Config.getKelvast道具Data(id) is { Id: > 0 } 本地 =>
                    PlaceholderArt.Icon(路径, 本地道具图标(本地), Palette.Gold),
                (3, "装备") when GameConfig.装备config.TryGetValue(段[2], out var 装) =>
                    PlaceholderArt.Icon(路径, 装备图标(装), Palette.Grade(装.品质)),
                (3, "武功") when 整数(段[2]) is { } id && id > 0 && id <= 武功Config.武功元数据字典.Count =>
                    武功(路径, 武功Config.查看元数据(id)),
                (4, "秘诀") when 整数(段[2]) is { } 加成 && 整数(段[3]) is { } 级 =>
                    PlaceholderArt.Icon(路径, 秘诀图标((秘诀加成)加成), Palette.Grade(级)),
                (3, "丹药") when 丹药元数据C.丹药config.TryGetValue(段[2], out var 丹) =>
                    PlaceholderArt.Icon(路径, 丹药图标(丹.属性类型_), 丹药颜色(段[2])),
                (3, "真气") when 整数(段[2]) is { } id && 真气数据.真气元数据配置.TryGetValue(id, out var 气) =>
                    PlaceholderArt.Icon(路径, 真气图标(气.类型0), 颜色(GameConfig.通过真气品质获取颜色参数(气.真气品质))),
                _ => null,
            };
        }
        catch (表查询异常)
        {
            return null;
        }
    }

    private static SpriteDescriptor 道具(string 路径, 道具Info 行) =>
        PlaceholderArt.Icon(路径, 道具图标(行), 行.道具类型 == (int)道具分类.货币 ? Palette.Gold : 颜色(GameConfig.通过道具品质获取颜色参数(行.道具品质)));

    private static SpriteDescriptor 武功(string 路径, 武功Config.武功元数据 行) =>
        PlaceholderArt.Icon(路径, 武功图标(行), Palette.Grade((int)行.品质));

    private static Color 颜色(string hex) => hex.Length > 0 ? Color.FromHex(hex) : Palette.Muted;

    private static string? 按词(string? 名字, (string 词, string 图标)[] 表)
    {
        if (string.IsNullOrEmpty(名字)) return null;
        foreach (var (词, 图标) in 表)
            if (名字.Contains(词, StringComparison.Ordinal)) return 图标;
        return null;
    }

    private static int? 整数(string s) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    private static string 数(int n) => n.ToString(CultureInfo.InvariantCulture);
}
