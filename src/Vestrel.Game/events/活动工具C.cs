using System.Globalization;
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The registry of timed activities: the fixed table of known activity ids, today's activity list
/// with its event flags (read with 255/32), and the titles and descriptions of the notices.
/// Everything is static and lives for the whole run.
/// </summary>
public static partial class 活动工具C
{
    public const byte 今日活动子码 = 32;
    public const int 今日活动请求长度 = 11;
    public const string 读取失败提示 = "读取今日活动失败";

    /// <summary>The text form of an activity's start and end, to the whole second.</summary>
    public const string 日期格式 = "yyyy-MM-dd HH:mm:ss";

    private const int 条目长度 = 22;

    /// <summary>The known activities by id, built once at start-up.</summary>
    public static readonly Dictionary<int, 活动元> 活动元数据表 = new();

    /// <summary>Today's activities in reply order; replaced whole by each successful read.</summary>
    public static List<活动配置表> 活动配置list { get; private set; } = new();

    public static bool 是否有郡主出游领奖活动 { get; private set; }
    public static bool 是否还有侠客行活动 { get; private set; }

    /// <summary>Whole days left of the 侠客行 event; written by a read only while that event runs.</summary>
    public static int 侠客行剩余天数 { get; set; }

    public static bool 昨天是否有消费排行活动 { get; private set; }

    /// <summary>The sponsorship switch: 0 hidden, 1 shown, 2 shown for VIP above 1 or a frequent merchant visitor.</summary>
    public static int 赞助开放状态 { get; private set; }

    /// <summary>Fills the activity table. Run once at start-up.</summary>
    public static void 初始化活动元数据()
    {
        活动元数据表.Clear();
        添加(10, 活动类型.广告点商城, "逍遥之巅全联盟论道大会", 逍遥之巅活动通用描述);
        添加(100, 活动类型.酒馆, "名仙现世", 万里活动通用描述);
        for (var id = 108; id <= 114; id++) 添加(id, 活动类型.酒馆, "名仙现世", 万里活动通用描述);
        添加(200, 活动类型.下棋, "北极皇宫", 皇宫活动通用描述);
        添加(300, 活动类型.郡主出游, "仙子出游", 郡主出游活动通用描述);
        添加(400, 活动类型.累计消费, "累计消费", 累计消费活动通用描述);
        添加(500, 活动类型.礼包限时购, "巨侠礼包", 巨侠礼包活动通用描述);
        添加(600, 活动类型.吃鸡, "双倍吃桃", 吃鸡活动通用描述);
        添加(700, 活动类型.广告点商城, "Tavrin商店", 广告商城活动通用描述);
        添加(800, 活动类型.名山宝藏, "云境宝藏", 名山掉炼形铁活动通用描述);
        添加(900, 活动类型.血战双倍, "血战双倍", 血战双倍活动通用描述);
        添加(1000, 活动类型.论剑宝藏, "论道宝藏", 论剑掉炼形铁活动通用描述);
        添加(1100, 活动类型.买鸡, "买桃送桃", 买鸡活动通用描述);
        添加(1200, 活动类型.登录领奖, "三界福利 登录有礼", 登录领奖通用描述);
        添加(1300, 活动类型.消费排行, "盘古真神 三界助力", 消费排行通用描述);
        添加(1400, 活动类型.累计赞助, "限时赞助 好礼回馈", 累计赞助通用描述);
        添加(1500, 活动类型.开金箱子活动, "金箱宝藏", 开金箱子活动通用描述);
        添加(1600, 活动类型.充值商店, "天外天限时积分商店大开张", 充值商店活动通用描述);
        添加(1700, 活动类型.许愿寻仙台, "许愿寻仙台", 许愿寻仙台活动通用描述);
    }

    private static void 添加(int id, 活动类型 类型, string 名字, string 文本) =>
        活动元数据表[id] = new 活动元(id, 类型, 名字, "", 文本);

    /// <summary>The kind of an activity id; false for an id the table lacks.</summary>
    public static bool 尝试取类型(int 活动id, out 活动类型 类型)
    {
        var 有 = 活动元数据表.TryGetValue(活动id, out var 行);
        类型 = 行.活动类型;
        return 有;
    }

    /// <summary>Whether today's list holds an entry of that kind (entries the table lacks count for nothing).</summary>
    public static bool 有该类型活动(活动类型 类型) =>
        活动配置list.Exists(e => 尝试取类型(e.活动id, out var k) && k == 类型);

    /// <summary>Hides the login-reward button, sends 255/32 and reads the reply.</summary>
    public static bool 读取今日活动列表()
    {
        登录领奖按钮.开关(false);
        var 请求 = 请求构造.新子码请求(今日活动子码, 今日活动请求长度).ToArray();
        return 今日活动列表返回处理(服务器请求C.提交byte(请求));
    }

    /// <summary>
    /// Reads a today's-activity reply whole before taking it; no reply, a failure status or a reply
    /// shorter than its count and flags call for is a failed read that changes nothing.
    /// </summary>
    public static bool 今日活动列表返回处理(byte[]? reply)
    {
        if (!解析(reply, out var 列表, out var 郡主, out var 侠客行, out var 天数, out var 排行, out var 赞助))
        {
            UIManager.instance?.弹窗提示(读取失败提示, false);
            return false;
        }
        活动配置list = 列表;
        foreach (var 条 in 列表)
            if (条.活动id == 1200) 登录领奖按钮.开关(true);
        是否有郡主出游领奖活动 = 郡主;
        if (郡主) 活动配置list.Add(new 活动配置表(300, "", "", 0, 0));
        是否还有侠客行活动 = 侠客行;
        if (侠客行) 侠客行剩余天数 = 天数;
        昨天是否有消费排行活动 = 排行;
        赞助开放状态 = 赞助;
        return true;
    }

    private static bool 解析(byte[]? reply, out List<活动配置表> 列表, out bool 郡主, out bool 侠客行, out int 天数, out bool 排行, out int 赞助)
    {
        列表 = new List<活动配置表>();
        郡主 = 侠客行 = 排行 = false;
        天数 = 赞助 = 0;
        var 读 = new ByteReader(reply);
        if (读.ReadU8() != 1 || 读.Failed) return false;
        int n = 读.ReadI16();
        if (读.Failed || (n > 0 && 读.Remaining < n * 条目长度)) return false;
        for (var i = 0; i < n; i++)
        {
            int id = 读.ReadI16();
            var 开始 = 读.ReadI64();
            var 结束 = 读.ReadI64();
            int id1 = 读.ReadI16();
            int id2 = 读.ReadI16();
            if (读.Failed || !尝试转日期文本(开始, out var 开始文本) || !尝试转日期文本(结束, out var 结束文本)) return false;
            列表.Add(new 活动配置表(id, 开始文本, 结束文本, id1, id2));
        }
        郡主 = 读.ReadU8() == 1;
        侠客行 = 读.ReadU8() == 1;
        if (侠客行) 天数 = 读.ReadU8();
        排行 = 读.ReadU8() == 1;
        var 第一 = 读.ReadU8();
        if (服务器请求C.当前游戏 != 服务器请求C.游戏.Orlimar)
        {
            // This product's reply carries one more byte before the switch.
            赞助 = 读.ReadU8();
        }
        else 赞助 = 第一;
        return !读.Failed;
    }

    /// <summary>The text of a time given in seconds since 0001-01-01; false when no calendar date lies there.</summary>
    public static bool 尝试转日期文本(long 秒, out string 文本)
    {
        文本 = "";
        if (秒 < 0 || 秒 > DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond) return false;
        文本 = new DateTime(秒 * TimeSpan.TicksPerSecond).ToString(日期格式, CultureInfo.InvariantCulture);
        return true;
    }

    /// <summary>Seconds since 0001-01-01 of an entry's date text; 0 for the empty text or an unreadable one.</summary>
    public static long 日期文本转秒(string? 文本) =>
        DateTime.TryParseExact(文本, 日期格式, CultureInfo.InvariantCulture, DateTimeStyles.None, out var t)
            ? t.Ticks / TimeSpan.TicksPerSecond
            : 0;

    /// <summary>The exclusive end of an entry in seconds since 0001-01-01.</summary>
    public static long 结束秒(in 活动配置表 条) => 日期文本转秒(条.结束年月日);

    /// <summary>The first entry of that id, or an empty entry (id and parameters 0, dates empty).</summary>
    public static 活动配置表 get活动配置(int 活动id)
    {
        foreach (var 条 in 活动配置list)
            if (条.活动id == 活动id) return 条;
        return new 活动配置表(0, "", "", 0, 0);
    }

    /// <summary>Back to the state at start: tables, list and flags empty.</summary>
    public static void 重置()
    {
        活动元数据表.Clear();
        活动弟子对应销售描述.Clear();
        重置账号();
    }

    /// <summary>Today's activity list the account read and the flags it set; the tables built from code stay.</summary>
    public static void 重置账号()
    {
        活动配置list = new();
        是否有郡主出游领奖活动 = false;
        是否还有侠客行活动 = false;
        侠客行剩余天数 = 0;
        昨天是否有消费排行活动 = false;
        赞助开放状态 = 0;
    }
}
