/*
 * Turns an activity id and its parameters into the title and description of a notice. Both lookups
 * switch on the id first. A title without its own case comes from 活动元数据表, so it is empty until
 * 初始化活动元数据 has filled that table; descriptions never consult the table, and an id without a case
 * gives the empty text. Id 500 uses ID1 to pick a gift pack, while 800 and 1000 use it to pick a
 * drop variant, some of which fill a template. Several of these texts are also stored in the table
 * as each activity's general text.
 */
using Vestrel.Game.tables;

namespace Vestrel.Game.events;

public static partial class 活动工具C
{
    /// <summary>
    /// A string.Format template for id 800 with ID1 1 to 3, where {0} takes the skill name. A
    /// literal brace added to the text would have to be doubled, or formatting throws.
    /// </summary>
    public static readonly string 名山掉残章活动通用描述 = "绝世残章现三界！活动期间闯云境即可有机会获得{0}等功法秘籍残章,机会不可错过,赶快去闯云境吧!";
    /// <summary>
    /// Takes two arguments in order, the group word and then a disciple's name: ID1 4 passes "公子"
    /// and the name of 1038, ID1 5 "仙子" and that of 1030.
    /// </summary>
    public static readonly string 名山掉魂魄活动通用描述 = "四大{0}现三界,活动期间闯云境即可有机会获得{1}等魂魄,机会不可错过,赶快去闯云境吧!";
    public static readonly string 论剑掉残章活动通用描述 = "绝世残章再现三界！活动期间参加论道即可有机会获得{0}等功法秘籍残章,机会不可错过,赶快去论道吧!";
    /// <summary>
    /// Also closes the description of id 100, after the two disciples' texts and "。", so it has to
    /// read as a sentence of its own.
    /// </summary>
    public static readonly string 万里活动通用描述 = "活动期间,在寻仙台寻仙即可有机会获得以上仙人的魂魄,快去寻仙台看一看吧!";
    public static readonly string 皇宫活动通用描述 = "北极皇宫开启!游历分前宫、大内、金殿三处,每到一处即可获得一份宝藏,快去奇遇闯一闯吧!";
    public static readonly string 郡主出游活动通用描述 = "仙子出游期间消费的灵石与灵玉,活动结束后返还其中15%的灵石;单日消费达5000灵石更有培养丹相送!";
    public static readonly string 累计消费活动通用描述 = "活动期间，累计消费灵石(灵玉)到达指定额度，即可获得超重大礼,快去奇遇看一看吧!";
    public static readonly string 巨侠礼包活动通用描述 = "活动期间,[商贾-礼包]内限时折扣出售巨仙礼包,机会不可错过!";
    public static readonly string 行舟令礼包活动通用描述 = "活动期间,[商贾-礼包]内限时折扣出售行舟令礼包,机会不可错过!";
    public static readonly string 进阶礼包活动通用描述 = "活动期间,[商贾-礼包]内限时折扣出售进阶礼包,机会不可错过!";
    public static readonly string 豪侠礼包活动通用描述 = "活动期间,[商贾-礼包]内限时折扣出售豪仙礼包,机会不可错过!";
    public static readonly string 培养礼包活动通用描述 = "活动期间,[商贾-礼包]内限时折扣出售培养礼包,机会不可错过!";
    public static readonly string 飘逸剑神礼包活动通用描述 = "活动期间,[商贾-礼包]内限时折扣出售飘逸剑神礼包,机会不可错过!";
    public static readonly string 蛇胆礼包活动通用描述 = "活动期间,[商贾-礼包]内限时折扣出售蛇胆礼包,机会不可错过!";
    public static readonly string 天雕礼包活动通用描述 = "活动期间,[商贾-礼包]内限时折扣出售天雕礼包,机会不可错过!";
    public static readonly string 剑魔盒领奖通用描述 = "活动期间，[商贾-礼包]内限时出售剑魔盒!！";
    public static readonly string 白云盒领奖通用描述 = "活动期间,[商贾-礼包]内限时出售白云盒!开启可得白云仙人魂魄与高阶功法,每开300个必得顶级功法!";
    public static readonly string 雨夜盒领奖通用描述 = "活动期间,[商贾-礼包]内限时出售雨夜盒!开启可得雨夜仙人魂魄与高阶功法,每开300个必得顶级功法!";
    public static readonly string 无用盒领奖通用描述 = "活动期间,[商贾-礼包]内限时出售无用盒!开启可得无用仙人魂魄与高阶功法,每开300个必得顶级功法!";
    public static readonly string 荒天盒领奖通用描述 = "活动期间,[商贾-礼包]内限时出售荒天盒!开启可得荒天仙人魂魄与高阶功法,每开300个必得顶级功法!";
    public static readonly string 吃鸡活动通用描述 = "活动期间,每日12:00-14:00与18:00-20:00可在奇遇中享用蟠桃,每次可恢复40点体力!";
    public static readonly string 广告商城活动通用描述 = "Tavrin商店开张啦!可用Tavrin点兑换各类道具,未用完的Tavrin点将保留至下次开放!";
    public static readonly string 名山掉炼形铁活动通用描述 = "活动期间闯云境即可有机会获得炼形铁,机会不可错过,赶快去闯云境吧!";
    public static readonly string 论剑掉炼形铁活动通用描述 = "活动期间参加论道即可有机会获得炼形铁,机会不可错过,赶快去论道吧!";
    public static readonly string 血战双倍活动通用描述 = "活动期间,血战关卡获得的宝箱与钥匙数量翻倍!";
    public static readonly string 买鸡活动通用描述 = "活动期间每日购买蟠桃另有赠送:买1送3,买满5次再送3个,满10次再送5个,满16次再送10个!";
    public static readonly string 登录领奖通用描述 = "活动期间每日登录即可领取一份奖励,奖励内容请于活动页面预览!";
    public static readonly string 消费排行通用描述 = "活动期间获得真神点:每消耗1点体力或精力得1点(各至多200点),当日血战最佳成绩每关得1点,每消费1灵石或灵玉得1点,按点数排名领取奖励!";
    public static readonly string 累计赞助通用描述 = "活动期间,累计赞助值达到一定数量即可获得大礼,机会不可错过哦! 具体详情请于活动页面查看.";
    public static readonly string 开金箱子活动通用描述 = "活动期间开启金箱子与金钥匙可有机会获得四本稀有紫色秘诀,可于[奇遇-云霄阁-我的秘诀]中查看!";
    public static readonly string 逍遥之巅活动通用描述 = "每周逍遥之巅全联盟论道大会:周一19:00前于联盟中报名,周一21:00与21:30进行预选赛,周二21:00进行决赛,战斗自动进行,奖励以传书发放;赛后参拜冠军盟主可得灵石!";
    public static readonly string 充值商店活动通用描述 = "活动期间每赞助1灵石即可获得1积分,积分可兑换限量好礼!";
    public static readonly string 许愿寻仙台活动通用描述 = "许愿寻仙台";

    /// <summary>
    /// Paired by position with 礼包描述 and picked by the one-based ID1: 1 gives "豪仙礼包", 13 "荒天礼盒".
    /// Insert or reorder in both arrays together, or a title appears over another pack's text.
    /// </summary>
    private static readonly string[] 礼包标题 =
        ["豪仙礼包", "行舟令礼包", "进阶礼包", "天雕礼包", "培养礼包", "巨仙礼包", "飘逸剑神礼包", "蛇胆礼包", "剑魔礼盒", "白云礼盒", "雨夜礼盒", "无用礼盒", "荒天礼盒"];

    /// <summary>
    /// Copies the string references when the class initialises. Static initialisers run in textual
    /// order, so this array must stay below the texts it lists, or its entries would be null.
    /// </summary>
    private static readonly string[] 礼包描述 =
    [
        豪侠礼包活动通用描述, 行舟令礼包活动通用描述, 进阶礼包活动通用描述, 天雕礼包活动通用描述, 培养礼包活动通用描述,
        巨侠礼包活动通用描述, 飘逸剑神礼包活动通用描述, 蛇胆礼包活动通用描述, 剑魔盒领奖通用描述, 白云盒领奖通用描述,
        雨夜盒领奖通用描述, 无用盒领奖通用描述, 荒天盒领奖通用描述,
    ];

    /// <summary>
    /// Indexed with ID1 - 1 by ids 800 and 1000, whose patterns admit only 1 to 3; a fourth name
    /// needs both patterns widened.
    /// </summary>
    private static readonly string[] 残章功法 = ["莲花神功", "无相无形功", "金刚不坏功"];

    /// <summary>The title of a notice row.</summary>
    public static string 获取活动标题(int 活动id, int ID1) => 活动id switch
    {
        1200 => ID1 == 1 ? "迎春登录送礼" : "三界福利 登录有礼",
        500 => 按序号(礼包标题, ID1),
        _ => 活动元数据表.TryGetValue(活动id, out var 行) ? 行.活动名字 : "",
    };

    /// <summary>The description of a notice row; the empty text for an id or variant without one.</summary>
    public static string 获取活动描述(int 活动id, int ID1, int ID2) => 活动id switch
    {
        10 => 逍遥之巅活动通用描述,
        100 => get活动弟子对应销售描述(ID1) + "；" + get活动弟子对应销售描述(ID2) + "。" + 万里活动通用描述,
        200 => 皇宫活动通用描述,
        300 => 郡主出游活动通用描述,
        400 => 累计消费活动通用描述,
        500 => 按序号(礼包描述, ID1),
        600 => 吃鸡活动通用描述,
        700 => 广告商城活动通用描述,
        800 => ID1 switch
        {
            >= 1 and <= 3 => string.Format(null, 名山掉残章活动通用描述, 残章功法[ID1 - 1]),
            4 => string.Format(null, 名山掉魂魄活动通用描述, "公子", 弟子名字(1038)),
            5 => string.Format(null, 名山掉魂魄活动通用描述, "仙子", 弟子名字(1030)),
            6 or 7 => 名山掉炼形铁活动通用描述,
            _ => "",
        },
        900 => 血战双倍活动通用描述,
        1000 => ID1 switch
        {
            >= 1 and <= 3 => string.Format(null, 论剑掉残章活动通用描述, 残章功法[ID1 - 1]),
            6 or 7 => 论剑掉炼形铁活动通用描述,
            _ => "",
        },
        1100 => 买鸡活动通用描述,
        1200 => 登录领奖通用描述,
        1300 => 消费排行通用描述,
        1400 => 累计赞助通用描述,
        1500 => 开金箱子活动通用描述,
        1600 => 充值商店活动通用描述,
        1700 => 许愿寻仙台活动通用描述,
        _ => "",
    };

    /// <summary>
    /// Keeps an ID1 sent by the server from indexing outside the array: with 13 entries, 0 and 14
    /// both give the empty text.
    /// </summary>
    private static string 按序号(string[] 表, int 序号) => 序号 >= 1 && 序号 <= 表.Length ? 表[序号 - 1] : "";

    /// <summary>
    /// An id missing from the config yields an empty name, so the notice still appears, with a gap
    /// where the name belongs.
    /// </summary>
    private static string 弟子名字(int id) => GameConfig.弟子config.TryGetValue(id, out var 行) ? 行.名字 : "";
}
