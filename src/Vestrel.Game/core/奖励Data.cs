using Vestrel.Engine.Logging;
using System.Globalization;
using Vestrel.Game.arts;
using Vestrel.Game.tables;

namespace Vestrel.Game.core;

/// <summary>
/// The reward vocabulary: the text under which a reward row is shown (light and dark palette) and
/// how one reward is applied to the client's copy of the store that owns it. The server stays
/// authoritative: applying only brings the client's copies up to what it has granted, or marks a
/// store to be read again.
/// </summary>
public sealed class 奖励Data
{
    /// <summary>The grade word's colour of a manual's bracket and the coin colours: grade 甲.</summary>
    private const 品质 甲 = 品质.甲;

    /// <summary>The display text in the light palette; <paramref name="秘诀加成类型"/> is read by type 16 only.</summary>
    public static string 根据类型id获取name(int 类型, int id, int 秘诀加成类型) => 名字(类型, id, 秘诀加成类型, 深色: false);

    /// <summary>The display text in the dark palette; the true-qi colours are the dark ones in both.</summary>
    public static string 根据类型id获取name_深(int 类型, int id, int 秘诀加成类型) => 名字(类型, id, 秘诀加成类型, 深色: true);

    /// <summary>
    /// Applies one reward to its store. Types 9, 10, 11, 15, 17, 19, 20 and 21 (and any unknown code)
    /// change nothing: they reach the client through the features' own re-reads or are not held here.
    /// </summary>
    public static void 添加奖励(int 类型, int id, int num)
    {
        switch ((奖励类型)类型)
        {
            case 奖励类型.道具:
                背包钩子.物品放入背包(id, num);
                break;
            case 奖励类型.装备:
                装备库钩子.add一定数量装备(id, num);
                break;
            case 奖励类型.武功:
                武功库钩子.add一定数量武功(id, num);
                break;
            case 奖励类型.银两:
                资源管理器.add银两(num);
                break;
            case 奖励类型.元宝:
                资源管理器.add元宝(num);
                break;
            case 奖励类型.金叶子:
                资源管理器.add金叶子(num);
                break;
            case 奖励类型.弟子魂魄:
                弟子库钩子.增加弟子魂魄(id, num);
                break;
            case 奖励类型.参悟经验:
                资源管理器.add参悟经验(num);
                break;
            case 奖励类型.功力:
                资源管理器.add功力(num);
                break;
            case 奖励类型.论剑积分:
                论剑钩子.加论剑积分(num);
                break;
            case 奖励类型.丹药:
                资源管理器.新增丹药(id.ToString(CultureInfo.InvariantCulture), num);
                break;
            case 奖励类型.装备碎片:
                装备库钩子.add装备碎片(id, num);
                break;
            case 奖励类型.武功秘诀:
                秘诀库钩子.标记重新读取();
                break;
            case 奖励类型.Tavrin点:
                资源管理器.广告积分 += num;
                break;
        }
    }

    /// <summary>The name of a manual bonus kind; a value that names no kind gives its digits.</summary>
    public static string 秘诀加成名字(int 值) => ((秘诀加成)值).ToString();

    private static string 名字(int 类型, int id, int 秘诀加成类型, bool 深色)
    {
        var 文本 = (奖励类型)类型 switch
        {
            奖励类型.道具 => GameConfig.get道具元Data(id).名字,
            奖励类型.装备 => 深色 ? GameConfig.获取装备_名字带颜色_深色(id) : GameConfig.获取装备_名字带颜色(id),
            奖励类型.武功 => 武功名(id, 深色),
            奖励类型.银两 => "玄石",
            奖励类型.元宝 => "灵石",
            奖励类型.金叶子 => "灵玉",
            奖励类型.弟子魂魄 => 弟子名(id, 深色) + "(魂魄)",
            奖励类型.弟子 => 弟子名(id, 深色),
            奖励类型.参悟经验 => "仙术参悟经验",
            奖励类型.功力 => "功力点",
            奖励类型.武功残章 => 武功名(id / 10, 深色) + "残章" + (id % 10).ToString(CultureInfo.InvariantCulture),
            奖励类型.甲真气 or 奖励类型.乙真气 => 真气名(id, 括号: false),
            奖励类型.论剑积分 => "论剑积分",
            奖励类型.丹药 => 丹药表钩子.丹药名字(id),
            奖励类型.真气 => 真气名(id, 括号: true),
            奖励类型.武功秘诀 => 秘诀名(id, 秘诀加成类型, 深色),
            奖励类型.秘诀令 => 甲色(深色, "秘诀令"),
            奖励类型.Tavrin点 => 甲色(深色, "Tavrin点"),
            奖励类型.觉醒令 => 弟子名(id, 深色) + "觉醒令",
            奖励类型.天外天积分 => 甲色(深色, "天外天积分"),
            _ => "",
        };
        游戏日志.当前.Debug("RSLL == " + 文本);
        return 文本;
    }

    private static string 品质色(品质 q, bool 深色) =>
        深色 ? GameConfig.通过品质获取颜色参数_深色(q) : GameConfig.通过品质获取颜色参数(q);

    private static string 甲色(bool 深色, string 文字) => GameConfig.带颜色(文字, 品质色(甲, 深色));

    private static string 武功名(int id, bool 深色) =>
        深色 ? 武功Config.获取武功_名字带颜色_深色(id) : 武功Config.获取武功_名字带颜色(id);

    private static string 弟子名(int id, bool 深色) =>
        深色 ? GameConfig.获取弟子元数据_名字带颜色_深色(id) : GameConfig.获取弟子元数据_名字带颜色(id);

    /// <summary>The quality word in the dark qi colour, then the name (in brackets for type 15).</summary>
    private static string 真气名(int id, bool 括号)
    {
        var 行 = 真气数据.真气元数据配置[id];
        var 品 = GameConfig.带颜色(GameConfig.通过真气品质获取品质名字(行.真气品质), GameConfig.通过真气品质获取颜色参数_深色(行.真气品质));
        return 括号 ? 品 + "(" + 行.真气名字 + ")" : 品 + 行.真气名字;
    }

    /// <summary>The art's name in its grade colour, then the bonus kind in brackets in the light colour of the manual's grade digit.</summary>
    private static string 秘诀名(int id, int 加成, bool 深色)
    {
        var 武功 = 武功Config.查看元数据(id / 10);
        return GameConfig.带颜色(武功.武功名字, 品质色(武功.品质, 深色))
            + "<color=" + GameConfig.通过品质获取颜色参数((品质)(id % 10)) + ">【" + 秘诀加成名字(加成) + "秘诀】</color>";
    }
}
