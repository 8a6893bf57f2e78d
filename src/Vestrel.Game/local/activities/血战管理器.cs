using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.local.drops;
using Vestrel.Game.local.model;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>
/// The daily tower climb: up to 30 stages a run, two runs a day. At each stage the player picks one
/// of three opponent groups (3, 2 or 1 stars); every fifth stage pays by the stars of its block.
/// State is static; the scene object fills the opponent pools when it is created.
/// </summary>
public sealed class 血战管理器 : Component
{
    public const string 次数上限提示 = "今日挑战次数已达上限";

    public static int 今日血战次数;
    public static int 每日血战次数上限 = 2;
    public static int 今日得星个数;
    public static int 当前得星个数;
    /// <summary>0 with no run in progress; otherwise the stage now being fought.</summary>
    public static int 当前关卡;
    public static int 血战关卡上限 = 30;
    public static int 今日最好关卡成绩;
    public static DateTime 上次血战时间 = DateTime.MinValue;
    public static string[] 血战奖励元宝 = ["血战奖励元宝0", "血战奖励元宝1", "血战奖励元宝2"];
    public static List<血战弟子库> 三星弟子库 = [];
    public static List<血战弟子库> 二星弟子库 = [];
    public static List<血战弟子库> 一星弟子库 = [];

    public static void 重置()
    {
        今日血战次数 = 0;
        每日血战次数上限 = 2;
        今日得星个数 = 0;
        当前得星个数 = 0;
        当前关卡 = 0;
        血战关卡上限 = 30;
        今日最好关卡成绩 = 0;
        上次血战时间 = DateTime.MinValue;
        血战奖励元宝 = ["血战奖励元宝0", "血战奖励元宝1", "血战奖励元宝2"];
        三星弟子库 = [];
        二星弟子库 = [];
        一星弟子库 = [];
    }

    protected override void Awake() => 填充弟子库();

    /// <summary>Pools 30000s one star, 31000s two, 32000s three, in rising id order.</summary>
    public static void 填充弟子库()
    {
        一星弟子库 = [];
        二星弟子库 = [];
        三星弟子库 = [];
        for (var id = 30000; id < 33000; id++)
        {
            var 库 = 血战弟子config.Get血战弟子库(id);
            if (库.id == -1) continue;
            (id < 31000 ? 一星弟子库 : id < 32000 ? 二星弟子库 : 三星弟子库).Add(库);
        }
    }

    /// <summary>On a later calendar day than the last run's start, today's counters and any run in progress are dropped.</summary>
    public static void 判断是否重置当日血战数据()
    {
        if (时间管理脚本.DateDiff(上次血战时间, 数学工具.设备时钟()) <= 0) return;
        今日血战次数 = 0;
        今日得星个数 = 0;
        当前得星个数 = 0;
        当前关卡 = 0;
        今日最好关卡成绩 = 0;
    }

    public static bool 判断是否可以血战() => 今日血战次数 < 每日血战次数上限;

    public static void 血战()
    {
        上次血战时间 = 数学工具.设备时钟();
        当前关卡 += 1;
    }

    /// <summary>The stage the player is on is the one lost: the first run of a day falls at stage 20.</summary>
    public static bool 判断本关是否失败() => 当前关卡 == 20 && 今日血战次数 == 0;

    public static void 血战胜利(int num得星)
    {
        今日得星个数 += num得星;
        当前得星个数 += num得星;
        if (今日最好关卡成绩 < 当前关卡) 今日最好关卡成绩 = 当前关卡;
        当前关卡 += 1;
    }

    /// <summary>Ends the run; the stars since the last payout are forfeited.</summary>
    public static void 血战失败()
    {
        今日得星个数 = 0;
        当前得星个数 = 0;
        当前关卡 = 0;
        今日血战次数 += 1;
    }

    /// <summary>True when the stage just won closes a block of five.</summary>
    public static bool 判断是否给奖励() => (当前关卡 - 1) % 5 == 0;

    /// <summary>Rolls the block's key by its stars (up to 9, 10 to 14, exactly 15) and starts a new block; returns the key rolled, if any.</summary>
    public static string? 计算奖励元宝数给奖励()
    {
        var 键 = 当前得星个数 switch
        {
            <= 9 => 血战奖励元宝[0],
            <= 14 => 血战奖励元宝[1],
            15 => 血战奖励元宝[2],
            _ => null,
        };
        if (键 is not null) 掉落管理器.instance?.通用掉落方法(键, true, null);
        当前得星个数 = 0;
        return 键;
    }

    /// <summary>After stage 30 is won the run is cleared and counted; true then.</summary>
    public static bool 判断是否闯关成功()
    {
        if (当前关卡 <= 血战关卡上限) return false;
        今日得星个数 = 0;
        当前得星个数 = 0;
        当前关卡 = 0;
        今日血战次数 += 1;
        return true;
    }

    public static bool 判断当前是否打开战斗页() => 当前关卡 > 0;

    /// <summary>
    /// The name an opponent slot shows for a pool's disciple id. The pools write the templates 1000
    /// to 1099 with five digits (10026 for 1026); ids from 10100 up are templates as they stand. An
    /// id with no template shows nothing.
    /// </summary>
    public static string 对手名字(int id)
    {
        var 模板 = 弟子Model.get弟子Data(id);
        if (模板.id < 0 && id is >= 10000 and < 10100) 模板 = 弟子Model.get弟子Data(id - 9000);
        return 模板.id < 0 ? "" : 模板.名字 ?? "";
    }

    public static 血战弟子库 Get三星弟子() => Tool处理Dic工具.getRandomOne(三星弟子库);

    public static 血战弟子库 Get二星弟子() => Tool处理Dic工具.getRandomOne(二星弟子库);

    public static 血战弟子库 Get一星弟子() => Tool处理Dic工具.getRandomOne(一星弟子库);

    public static string 返回今日血战次数显示() => "今日血战:" + 数(今日血战次数) + "/" + 数(每日血战次数上限);

    public static string 返回今日血战关卡显示() => "第" + 数(当前关卡) + "关";

    public static string 返回今日血战得星显示() => "得星:" + 数(今日得星个数);

    public static string 返回今日最好成绩显示() => "今日最好成绩:" + 数(今日最好关卡成绩) + "关";

    /// <summary>How many stages remain to the next payout; empty right after a block is closed.</summary>
    public static string 返回今日血战需要过关卡数()
    {
        var r = (当前关卡 - 1) % 5;
        return r == 0 ? "" : "再打" + 数(5 - r) + "关可获得奖励";
    }

    public static string 返回通关成功显示() => 今日血战次数 == 每日血战次数上限
        ? "今日" + 数(每日血战次数上限) + "次血战已通关!!!"
        : "还可以挑战" + 数(每日血战次数上限 - 今日血战次数) + "次血战";

    public static string 返回血战失败显示() => 今日血战次数 == 每日血战次数上限
        ? "本日血战结束"
        : "本次血战失败,还有" + 数(每日血战次数上限 - 今日血战次数) + "次血战机会!!!";

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
