/*
 * Holds two separate descriptions of the local items: a flat list filled from fixed rows by a
 * start-up call, and a switch that builds a detailed record from an item id. The switch does not
 * read the list, so an item that appears in both has to be changed in both. Most fields are filled
 * by small helpers, one per family of similar items, which write into the record the factory has
 * just created. The list is shared static state, while each record is new and belongs to its
 * caller.
 */
namespace Vestrel.Game.tables;

/// <summary>
/// The local family's item vocabulary: the item list built once at start-up, and the factory of
/// the item records that the local screens read.
/// </summary>
public static partial class 物品Config
{
    /// <summary>
    /// Empty until 初始化配置 has run. The list object itself stays the same, so 重置 empties what holders
    /// of the reference see.
    /// </summary>
    public static readonly 顺序表<道具Info> 道具配置 = new(nameof(道具配置));

    private const string 放入背包 = "已放入背包,可在背包中查看。";
    private const string 还丹描述 = "特制丹药,此药可疏通筋骨,治疗暗疾,每次服用";

    /// <summary>
    /// Runs parallel to 等级礼包等级: one index gives a pack's name, which is also its 奖励id, and its
    /// minimum level. A new pack needs an entry at the same place in both arrays and a wider id
    /// range in the factory.
    /// </summary>
    private static readonly string[] 等级礼包 = ["新手礼包", "5级礼包", "10级礼包", "15级礼包", "20级礼包", "25级礼包", "30级礼包", "35级礼包", "40级礼包"];
    private static readonly int[] 等级礼包等级 = [1, 5, 10, 15, 20, 25, 30, 35, 40];
    private static readonly string[] 级数词 = ["一级", "二级", "三级", "四级", "五级", "六级", "七级", "八级", "九级"];

    /// <summary>Start-up builder of the local item list: appends its 29 rows (once; a rerun appends them again).</summary>
    public static void 初始化配置()
    {
        (int 序号, string 名字, 道具分类 类型)[] rows =
        [
            (0, "培养丹", 道具分类.普通), (1, "叫花鸡", 道具分类.普通), (2, "补元丹", 道具分类.普通),
            (3, "金箱子", 道具分类.盒子), (3, "金钥匙", 道具分类.盒子), (4, "金色进阶石", 道具分类.装备材料),
            (5, "攻击心得", 道具分类.武功心得), (6, "防御心得", 道具分类.武功心得), (7, "内力心得", 道具分类.武功心得),
            (8, "神秘武功页", 道具分类.武功心得), (9, "水阁令", 道具分类.令牌), (10, "水阁刷新令", 道具分类.令牌),
            (11, "水阁秘诀匣", 道具分类.盒子), (12, "玄铁令", 道具分类.令牌), (13, "新手礼包", 道具分类.普通),
            (14, "5级礼包", 道具分类.普通), (15, "10级礼包", 道具分类.普通), (16, "15级礼包", 道具分类.普通),
            (17, "20级礼包", 道具分类.普通), (18, "25级礼包", 道具分类.普通), (19, "30级礼包", 道具分类.普通),
            (20, "35级礼包", 道具分类.普通), (21, "40级礼包", 道具分类.普通), (22, "45级礼包", 道具分类.普通),
            (23, "门派更名令", 道具分类.令牌), (24, "行舟令", 道具分类.令牌), (25, "小酌令", 道具分类.令牌),
            (26, "豪饮令", 道具分类.令牌), (27, "千里传音令", 道具分类.令牌),
        ];
        // List order is the order written above. Each row gets an empty 描述; the item texts are in
        // the records of getKelvast道具Data.
        foreach (var (序号, 名字, 类型) in rows) 道具配置.Add(new 道具Info(序号, 名字, 类型, ""));
    }

    /// <summary>A new record of a local item id; an id outside 1060001-1060061 gives `Id` -1 and nothing else.</summary>
    public static Kelvast道具Data getKelvast道具Data(int id)
    {
        // Id is set before the switch and the helpers leave it alone, so only the default branch
        // has to overwrite it.
        var d = new Kelvast道具Data { Id = id };
        switch (id)
        {
            case 1060001:
                Set(d, "培养丹", Kelvast道具类型.材料, 列表显示类型.培养, "培养弟子时需要的丹药，可将弟子潜力置换成四项基本属性");
                d.消耗类型 = 消耗枚举.培养丹;
                d.打开UI = "弟子UI";
                break;
            case 1060002:
                Set(d, "叫花鸡", Kelvast道具类型.叫花鸡, 列表显示类型.使用, "名菜叫花鸡,食用后增加10点体力");
                可买可叠(d);
                d.数值 = [10];
                break;
            case 1060003:
                Set(d, "补元丹", Kelvast道具类型.补元丹, 列表显示类型.使用, "服用此丹药后增加10点元气");
                可买可叠(d);
                d.数值 = [10];
                break;
            case 1060004:
                Set(d, "金箱子", Kelvast道具类型.盒子, 列表显示类型.开启, "打开后给奖励");
                d.奖励id = "金箱子";
                可买可叠(d);
                break;
            case 1060005:
                Set(d, "玄石", Kelvast道具类型.银两, 列表显示类型.培养, "");
                break;
            // Nine consecutive ids index the two pack arrays: 1060008 gives pack 2, which is 10级礼包
            // with minimum level 10. A range longer than the arrays would index past their end.
            case >= 1060006 and <= 1060014:
                var pack = id - 1060006;
                Set(d, 等级礼包[pack], Kelvast道具类型.礼包, 列表显示类型.打开, "新手大礼,助力江湖,玄石,武功,装备,大盘鸡一个通通都有");
                d.奖励id = 等级礼包[pack];
                d.限制打开最小等级 = 等级礼包等级[pack];
                break;
            case 1060015: 还丹(d, "大还丹", 丹药加成类型.atk, 300, "攻击力", "攻击"); break;
            case 1060016: 还丹(d, "小还丹", 丹药加成类型.atk, 150, "攻击力", "攻击"); break;
            case 1060017: 还丹(d, "小金丹", 丹药加成类型.hp, 300, "血量", "血量"); break;
            case 1060018: 还丹(d, "龙虎丹", 丹药加成类型.def, 100, "防御", "防御"); break;
            // These 27 ids are three families of nine grades. The offset divided by 9 is the
            // family, and the remainder plus 1 is the grade: 1060032 has offset 13, so family 1
            // and grade 5, which is 五级蚕丝.
            case >= 1060019 and <= 1060045:
                精炼材料(d, (id - 1060019) / 9, (id - 1060019) % 9 + 1);
                break;
            case 1060046: 材料(d, "金色进阶石", "装备UI", "甲级武器装备进阶时需要的材料", 0.2f); break;
            case 1060047: 材料(d, "攻击心得", "武功UI", "甲级被动武功精研时需要的材料", 0.2f); break;
            case 1060048: 材料(d, "防御心得", "武功UI", "甲级被动武功精研时需要的材料", 0.2f); break;
            case 1060049: 材料(d, "内力心得", "武功UI", "甲级被动武功精研时需要的材料", 0.2f); break;
            case 1060050: 材料(d, "神秘武功页", "武功UI", "甲级被动武功进阶时需要的书籍"); break;
            case 1060051: 令牌(d, "水阁令", "用来在水阁里兑换秘诀残本的令牌"); break;
            case 1060052: 令牌(d, "水阁刷新令", "用来在水阁里免费进行一次刷新的令牌"); break;
            case 1060053:
                Set(d, "水阁秘诀匣", Kelvast道具类型.盒子, 列表显示类型.使用, "沉甸甸的秘诀厘子,里面装了不知道是哪本武功秘诀残本");
                d.奖励id = "水阁秘诀匣";
                // Set directly instead of through 可买可叠, so this box gets no purchase text.
                d.是否打开使用数量 = true;
                break;
            case 1060054: 材料(d, "炼形铁", "装备UI", "用于炼形期的重铸"); break;
            case 1060055: 材料(d, "锻意钢", "装备UI", "用于锻意期的重铸"); break;
            case 1060056: 材料(d, "淬精金", "装备UI", "用于淬精期的重铸"); break;
            case 1060057: 材料(d, "金色进阶石", "装备UI", "可使装备进阶为金色"); break;
            case 1060058: 材料(d, "武器进阶图纸", "装备UI", "可用于武器进阶"); break;
            case 1060059: 材料(d, "衣服进阶图纸", "装备UI", "可用于衣服进阶"); break;
            case 1060060: 材料(d, "饰品进阶图纸", "装备UI", "可用于饰品进阶"); break;
            // Passes null for the screen, unlike the other materials, so code that reads 打开UI has
            // to accept null.
            case 1060061: 材料(d, "武穆残卷", null, "可用于武功秘诀进阶"); break;
            default:
                d.Id = -1;
                break;
        }
        return d;
    }

    /// <summary>Empties the item list; for tests.</summary>
    internal static void 重置() => 道具配置.Clear();

    /// <summary>
    /// Returns nothing: like the other helpers, it relies on d being the caller's own object.
    /// </summary>
    private static void Set(Kelvast道具Data d, string 名字, Kelvast道具类型 类型, 列表显示类型 显示, string 描述)
    {
        d.名字 = 名字;
        d.类型 = 类型;
        d.显示类型 = 显示;
        d.道具描述 = 描述;
    }

    private static void 可买可叠(Kelvast道具Data d)
    {
        d.购买成功显示 = 放入背包;
        d.是否打开使用数量 = true;
    }

    /// <summary>
    /// 描述词 ends the description and 效果词 goes into the list line: 龙虎丹 with 100 ends in "防御增加100" and
    /// lists "防御 + 100".
    /// </summary>
    private static void 还丹(Kelvast道具Data d, string 名字, 丹药加成类型 加成, float 数值, string 效果词, string 描述词)
    {
        // The cast drops any fraction, so 1.5 would read as 1 in both texts while 丹药加成数值 kept 1.5.
        var amount = ((int)数值).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Set(d, 名字, Kelvast道具类型.丹药, 列表显示类型.使用, 还丹描述 + 描述词 + "增加" + amount);
        d.丹药加成类型 = 加成;
        d.丹药加成数值 = 数值;
        d.打开UI = "弟子UI";
        d.列表介绍 = ["每一颗效果：" + 效果词 + " + " + amount];
    }

    // Families in id order: 荧粉 for accessories, 蚕丝 for clothes, 玄铁 for weapons; grades 1-9 each.
    private static void 精炼材料(Kelvast道具Data d, int family, int grade)
    {
        // The caller's id range yields only 0, 1 and 2, so the last arm stands for family 2.
        var (word, kind, use) = family switch
        {
            0 => ("荧粉", 精炼材料类型.饰品, "精炼饰品时使用的物品,可以提升"),
            1 => ("蚕丝", 精炼材料类型.衣服, "精炼服装时使用的物品,可以提升"),
            _ => ("玄铁", 精炼材料类型.武器, "精炼武器时使用的物品,可以提升"),
        };
        // Grades 1 to 9 give 3, 5, 7 and so on up to 19. The same number goes into the text and
        // into 数值, which keeps them in step.
        var points = 2 * grade + 1;
        材料(d, 级数词[grade - 1] + word, "装备UI", use + points.ToString(System.Globalization.CultureInfo.InvariantCulture) + "点精炼值", points);
        d.精炼材料类型 = kind;
        // The enum counts from 0, so grade 1 becomes 一级 with value 0.
        d.精炼材料品质 = (精炼材料品质)(grade - 1);
    }

    private static void 材料(Kelvast道具Data d, string 名字, string? 打开UI, string 描述, float? 数值 = null)
    {
        Set(d, 名字, Kelvast道具类型.材料, 列表显示类型.使用, 描述);
        d.打开UI = 打开UI;
        // Without a number, d.数值 keeps the value the new record had.
        if (数值 is { } v) d.数值 = [v];
    }

    /// <summary>
    /// Sends each token to 水阁UI; a token for another screen must set 打开UI after this call.
    /// </summary>
    private static void 令牌(Kelvast道具Data d, string 名字, string 描述)
    {
        Set(d, 名字, Kelvast道具类型.令牌, 列表显示类型.使用, 描述);
        d.打开UI = "水阁UI";
    }
}
