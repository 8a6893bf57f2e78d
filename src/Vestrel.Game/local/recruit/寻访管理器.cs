using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;
using static Vestrel.Game.local.model.所有弟子魂魄Config;
using 弟子品质 = Vestrel.Game.local.model.弟子品质;

namespace Vestrel.Game.local.recruit;

/// <summary>
/// The rules of hero search: three lotteries (市井, 林间, 巅峰), each with a free draw on a
/// cooldown of its own (市井 also capped at five), draws that roll a grade and credit a soul of
/// that grade, and the featured-soul window that opens 20 s after creation and closes at 3 min.
/// Times are whole seconds of the device clock since 1970-01-01 00:00, without zone conversion.
/// Nothing is saved or sent.
/// </summary>
public sealed partial class 寻访管理器 : Component
{
    public static 寻访管理器? instance;

    /// <summary>The soul records the pool lists offer.</summary>
    public static List<魂魄data> List弟子魂魄 { get; private set; } = [];

    public static long 活动开始时间;
    public static long 活动结束时间;

    public static int 市井免费次数 = 5;
    public static float 市井周期时间 = 10;
    public static float 林间周期时间 = 60;
    public static float 巅峰周期时间 = 180;

    // The odds of the draws, in percent; the screen shows these same values.
    public static int 市井乙概率 = 36;
    public static int 林间甲概率 = 4;
    public static int 林间乙概率 = 32;
    public static int 巅峰乙概率 = 68;

    public static 寻侠状态 市井寻侠 = 寻侠状态.可免费寻侠;
    public static 寻侠状态 林间寻侠 = 寻侠状态.可免费寻侠;
    public static 寻侠状态 巅峰寻侠 = 寻侠状态.可免费寻侠;

    /// <summary>The featured souls of the window, in decimal; chosen when the window opens.</summary>
    public static string? 当前林间活动魂魄id;
    public static string? 当前巅峰活动魂魄id;

    /// <summary>Times of each lottery's free draws, oldest first.</summary>
    public static List<long> 市井免费寻侠List { get; private set; } = [];
    public static List<long> 林间免费寻侠List { get; private set; } = [];
    public static List<long> 巅峰免费寻侠List { get; private set; } = [];

    private static readonly int[] 奖池魂魄 = [1001, 1002, 1004, 1003, 2002, 3002, 1007, 3007];

    protected override void Awake()
    {
        instance = this;
        var 此刻 = 数学工具.设备时钟();
        活动开始时间 = 时间管理脚本.获取时间戳(此刻.AddSeconds(20));
        活动结束时间 = 时间管理脚本.获取时间戳(此刻.AddMinutes(3));
        foreach (var id in 奖池魂魄) List弟子魂魄.Add(get弟子魂魄data(id));
        var 产出 = 命名列表产出.当前;
        产出.寻访管理器_转化甲弟子列表 = 转化甲弟子列表;
        产出.寻访管理器_转化乙弟子列表 = 转化乙弟子列表;
        产出.寻访管理器_转化丙弟子列表 = 转化丙弟子列表;
    }

    public static void 重置()
    {
        instance = null;
        List弟子魂魄 = [];
        活动开始时间 = 活动结束时间 = 0;
        市井免费次数 = 5;
        (市井周期时间, 林间周期时间, 巅峰周期时间) = (10, 60, 180);
        (市井乙概率, 林间甲概率, 林间乙概率, 巅峰乙概率) = (36, 4, 32, 68);
        市井寻侠 = 林间寻侠 = 巅峰寻侠 = 寻侠状态.可免费寻侠;
        当前林间活动魂魄id = 当前巅峰活动魂魄id = null;
        市井免费寻侠List = [];
        林间免费寻侠List = [];
        巅峰免费寻侠List = [];
    }

    private static long 现在 => 时间管理脚本.获取时间戳(数学工具.设备时钟());

    // Free tests: true takes the free draw and logs its time.

    public static bool 市井是否免费寻侠()
    {
        var 次数 = 市井免费寻侠List.Count;
        if (次数 >= 5)
        {
            市井寻侠 = 寻侠状态.当日免费次数已过;
            return false;
        }
        if (次数 > 0 && !冷却已过(市井免费寻侠List, 市井周期时间))
        {
            市井寻侠 = 寻侠状态.免费倒计时;
            return false;
        }
        市井免费寻侠List.Add(现在);
        市井寻侠 = 寻侠状态.可免费寻侠;
        return true;
    }

    public static bool 林间是否免费寻侠()
    {
        if (!冷却已过(林间免费寻侠List, 林间周期时间)) return false;
        林间免费寻侠List.Add(现在);
        return true;
    }

    public static bool 巅峰是否免费寻侠()
    {
        if (!冷却已过(巅峰免费寻侠List, 巅峰周期时间))
        {
            巅峰寻侠 = 寻侠状态.免费倒计时;
            return false;
        }
        巅峰免费寻侠List.Add(现在);
        巅峰寻侠 = 寻侠状态.可免费寻侠;
        return true;
    }

    // Draws: a roll from 1 to 100 picks the grade, then a soul of that grade is credited.

    public static void 市井寻侠方法() => 抽取(抽 => 抽 <= 市井乙概率 ? 弟子品质.乙 : 弟子品质.丙);

    public static void 林间寻侠方法() => 抽取(抽 => 抽 > 100 - 林间甲概率 ? 弟子品质.甲 : 抽 > 100 - 林间甲概率 - 林间乙概率 ? 弟子品质.乙 : 弟子品质.丙);

    public static void 巅峰寻侠方法() => 抽取(抽 => 抽 > 巅峰乙概率 ? 弟子品质.甲 : 弟子品质.乙);

    /// <summary>A soul of the grade: an id drawn from the grade's nine until the soul table holds it.</summary>
    public static 魂魄data 抽取魂魄(弟子品质 品质)
    {
        var 起 = 1001 + 1000 * (int)品质;
        魂魄data 行;
        do 行 = get弟子魂魄data(引擎随机数.Range(起, 起 + 9));
        while (!行.有魂魄);
        游戏日志.当前.Debug("魂魄" + 品质 + "id" + 行.id.ToString(CultureInfo.InvariantCulture));
        return 行;
    }

    // The featured-soul window.

    public static bool 活动中
    {
        get
        {
            var t = 现在;
            return 活动开始时间 < t && t < 活动结束时间;
        }
    }

    /// <summary>The featured grant of a draw button inside the window; false outside it or for another button.</summary>
    public static bool 当前是否在活动时间(string buttonName)
    {
        if (!活动中) return false;
        switch (buttonName)
        {
            case "BTN_林间寻侠":
                弟子管理器.通过id获得活动魂魄方法(当前林间活动魂魄id);
                return true;
            case "BTN_巅峰寻侠":
                弟子管理器.通过id获得活动魂魄方法(当前巅峰活动魂魄id);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Seconds until the window opens; -1 once it has.</summary>
    public static float 刷新活动时间()
    {
        var t = 现在;
        return t < 活动开始时间 ? 活动开始时间 - t : -1;
    }

    /// <summary>Seconds until the window closes while it is open; -1 otherwise.</summary>
    public static float 返回活动结束时间() => 活动中 ? 活动结束时间 - 现在 : -1;

    public static string 返回林间活动魂魄id() => 活动魂魄id(null);

    /// <summary>A featured soul that differs from the 林间 one.</summary>
    public static string 返回巅峰活动魂魄id() => 活动魂魄id(当前林间活动魂魄id);

    // Cooldowns left; they go negative once over, and are 0 before any free draw.

    public static float 返回市井倒计时时间() => 剩余(市井免费寻侠List, 市井周期时间);

    public static float 返回林间倒计时时间() => 剩余(林间免费寻侠List, 林间周期时间);

    public static float 返回巅峰倒计时时间() => 剩余(巅峰免费寻侠List, 巅峰周期时间);

    public static bool 判断是否隔天() => 时间管理脚本.判断是否过当天(现在);

    // Pool rows: one per offered soul of the grade, with one empty text and one empty picture.

    public static List<ScrollData> 转化甲弟子列表() => 奖池(所有弟子魂魄Config.弟子品质.甲);

    public static List<ScrollData> 转化乙弟子列表() => 奖池(所有弟子魂魄Config.弟子品质.乙);

    public static List<ScrollData> 转化丙弟子列表() => 奖池(所有弟子魂魄Config.弟子品质.丙);

    private static void 抽取(Func<int, 弟子品质> 品质)
    {
        var 抽 = 引擎随机数.Range(1, 101);
        弟子管理器.寻访弟子方法(抽取魂魄(品质(抽)));
    }

    private static bool 冷却已过(List<long> 时间, float 周期) => 时间.Count == 0 || 现在 - 时间[^1] > 周期;

    private static float 剩余(List<long> 时间, float 周期) => 时间.Count == 0 ? 0 : 周期 - (现在 - 时间[^1]);

    private static string 活动魂魄id(string? 避开)
    {
        string id;
        do
        {
            var n = 引擎随机数.Range(1001, 1010);
            id = get弟子魂魄data(n).有魂魄 ? n.ToString(CultureInfo.InvariantCulture) : "";
        }
        while (id.Length == 0 || id == 避开);
        return id;
    }

    /// <summary>The pool's souls of a grade: each row carries the soul's id and, as its one text, the soul's name.</summary>
    private static List<ScrollData> 奖池(所有弟子魂魄Config.弟子品质 品质) =>
        List弟子魂魄.Where(s => s.品质 == 品质).Select(s => new ScrollData { id = s.id, 字段 = [s.名字 ?? ""], icon = [null] }).ToList();
}
