using Vestrel.Engine.Scene;
using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.core;

/// <summary>
/// The player ledger: the client's copy of the sect-wide counters (currencies, VIP level, sect name,
/// level and experience, the three regenerating pools, the pill stock, smaller counters, the
/// appearance and the first-run flags). The server is authoritative: the ledger is filled from the
/// resource record after login and re-read at a few points; features write back the totals their
/// replies return through the 更新 operations. The data are static so every feature reads them
/// directly; the scene component runs the pool-recovery timers in every frame.
/// </summary>
/// <remarks>
/// The currency names are the older ones: <see cref="银两"/> is shown as "玄石", <see cref="元宝"/>
/// as "灵石" and <see cref="金叶子"/> as "灵玉". Times called server seconds are whole seconds since
/// 0001-01-01 00:00 on the server-adjusted clock (<see cref="数学工具.获取系统时间戳"/>).
/// </remarks>
public sealed partial class 资源管理器 : Component
{
    public const long 默认恢复时间 = 1800;
    public const int 月卡池上限 = 30;
    public const int 普通池上限 = 12;

    /// <summary>The ledger's scene component; set when it is created.</summary>
    public static 资源管理器? instance;

    /// <summary>Not used by any feature.</summary>
    public static long 消耗元宝时间戳;

    /// <summary>Spending records appended by <see cref="消耗元宝"/>.</summary>
    public static List<消费记录Data> 消费记录List = [];

    public static int Vip等级 = 1;

    /// <summary>When the local family's protagonist was created (<see cref="存储建号时间"/>); none before.</summary>
    public static DateTime? 建号时间;

    /// <summary>Shown as "灵石".</summary>
    public static int 元宝 = 300;

    /// <summary>Shown as "玄石".</summary>
    public static long 银两 = 2000;

    /// <summary>The qi reserve of the true-qi features; they write and read it.</summary>
    public static long 气海;

    /// <summary>Shown as "灵玉".</summary>
    public static int 金叶子 = 300;

    public static int 培养丹 = 100;

    /// <summary>Empty until the sect is named. Another player may read it: show it literally.</summary>
    public static string 门派名字 = "";

    /// <summary>The sect level.</summary>
    public static int 等级;

    /// <summary>Sect experience within the level.</summary>
    public static float 当前门派经验;

    /// <summary>The experience that completes the level; 0 until something writes it.</summary>
    public static float 当前门派经验Max;

    public static int 体力;
    public static int 体力Max = 30;
    public static long 体力恢复时间 = 默认恢复时间;
    public static long 上次恢复体力时间戳 = 数学工具.获取系统时间戳();

    public static int 元气 = 普通池上限;

    /// <summary>30 while the monthly card has days left, 12 otherwise (the card read sets it).</summary>
    public static int 元气Max = 普通池上限;

    public static long 元气恢复时间 = 默认恢复时间;
    public static long 上次恢复元气时间戳 = 数学工具.获取系统时间戳();

    public static int 精力 = 普通池上限;
    public static int 精力Max = 普通池上限;
    public static long 精力恢复时间 = 默认恢复时间;
    public static long 上次恢复精力时间戳 = 数学工具.获取系统时间戳();

    /// <summary>The local family's vigour use times: each entry is when one spent point returns.</summary>
    public static List<DateTime> time使用元气 = [];

    /// <summary>Advert points, shown as "Tavrin点".</summary>
    public static int 广告积分;

    /// <summary>Comprehension experience of the martial arts.</summary>
    public static int 参悟经验;

    /// <summary>The sect's momentum.</summary>
    public static int 气势;

    /// <summary>Not used by any feature.</summary>
    public float timer体力;

    /// <summary>The local family's stamina use times: each entry is when one spent point returns.</summary>
    public static List<DateTime> time使用体力 = [];

    /// <summary>The weather code the main page shows.</summary>
    public static int 天气 = 1;

    /// <summary>Inner power.</summary>
    public static int 功力num { get; set; }

    /// <summary>Immortal affinity of the local family.</summary>
    public static int 仙缘;

    /// <summary>Chivalry, written by an alliance reply.</summary>
    public static int 侠义值;

    public static int 甲级万能魂魄数量;
    public static int 乙级万能魂魄数量;

    /// <summary>The pill stock: pill id in decimal to count.</summary>
    public static Dictionary<string, int> 丹药库存 = new(StringComparer.Ordinal);

    /// <summary>Gender chosen in the opening story: 1 male, 2 female, 0 not chosen.</summary>
    public static int 开头选择男女;

    /// <summary>Times the player refused to help in the opening story (at most 2).</summary>
    public static int 开头不帮助次数;

    public static int 脸型序号;
    public static int 眼睛序号;
    public static int 眉毛序号;
    public static int 头发序号;
    public static int 鼻子序号;
    public static int 嘴巴序号;
    public static int 胡子序号;
    public static int 相貌性别;

    /// <summary>Merchant visits, kept by the merchant screens.</summary>
    public static int 进入商贾次数;

    /// <summary>Read by the adventure hub and the notice list; it stays false.</summary>
    public static bool 开启天外天;

    /// <summary>The pool of the pending recovery request: 0 stamina, 1 vigour, 2 energy.</summary>
    private static int 本次恢复类型;

    /// <summary>The opening story is under way; no pool request is sent while it is set.</summary>
    public static bool 开场剧情中 = true;

    /// <summary>Back to the values at start; the three recovery times start at the adjusted clock of now.</summary>
    public static void 重置()
    {
        instance = null;
        重置账号();
    }

    /// <summary>The ledger back to a fresh start's: every figure, name, face and flag of the account, the component left in place.</summary>
    public static void 重置账号()
    {
        消耗元宝时间戳 = 0;
        消费记录List = [];
        Vip等级 = 1;
        建号时间 = null;
        元宝 = 300;
        银两 = 2000;
        气海 = 0;
        金叶子 = 300;
        培养丹 = 100;
        门派名字 = "";
        等级 = 0;
        当前门派经验 = 0;
        当前门派经验Max = 0;
        var 现在 = 数学工具.获取系统时间戳();
        体力 = 0;
        体力Max = 30;
        体力恢复时间 = 默认恢复时间;
        上次恢复体力时间戳 = 现在;
        元气 = 普通池上限;
        元气Max = 普通池上限;
        元气恢复时间 = 默认恢复时间;
        上次恢复元气时间戳 = 现在;
        精力 = 普通池上限;
        精力Max = 普通池上限;
        精力恢复时间 = 默认恢复时间;
        上次恢复精力时间戳 = 现在;
        time使用元气 = [];
        广告积分 = 0;
        参悟经验 = 0;
        气势 = 0;
        time使用体力 = [];
        天气 = 1;
        功力num = 0;
        仙缘 = 0;
        侠义值 = 0;
        甲级万能魂魄数量 = 0;
        乙级万能魂魄数量 = 0;
        丹药库存 = new(StringComparer.Ordinal);
        开头选择男女 = 0;
        开头不帮助次数 = 0;
        脸型序号 = 眼睛序号 = 眉毛序号 = 头发序号 = 鼻子序号 = 嘴巴序号 = 胡子序号 = 0;
        相貌性别 = 0;
        进入商贾次数 = 0;
        开启天外天 = false;
        本次恢复类型 = 0;
        开场剧情中 = true;
        _头部画着 = null;
    }

    protected override void Awake() => instance = this;

    /// <summary>The figures the headers showed when they were last drawn, and the purse's change count then.</summary>
    private static (string, int, int, int, int, long, int, int, float, int, int, int, int)? _头部画着;

    /// <summary>
    /// The headers' change notification for whatever writes a figure they show without refreshing
    /// them (a reply's total written straight into the ledger, a spend of the local sect's purse or a
    /// stamina point its clock returned): the main page and 山门 show it in the frame it changed,
    /// before that frame is drawn.
    /// </summary>
    protected override void LateUpdate()
    {
        local.本地钱袋.走时();
        var 现 = (门派名字, 等级, Vip等级, 元宝, 金叶子, 银两, 体力, 体力Max, 当前门派经验, 元气, 元气Max, 天气, local.本地钱袋.版本);
        if (_头部画着 == 现) return;
        var 首次 = _头部画着 is null;
        _头部画着 = 现;
        if (!首次) 刷新();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The pool timers: only after the opening story and while the main page exists.</summary>
    protected override void Update()
    {
        if (开场剧情中 || !主页面钩子.存在()) return;
        体力恢复();
        元气恢复();
        精力恢复();
    }

    // Getters.

    public static string get门派名字() => 门派名字;
    public static int get玩家等级() => 等级;
    public static int get元宝() => 元宝;
    public static long get银两() => 银两;
    public static int get金叶子() => 金叶子;
    public static int get培养丹() => 培养丹;
    public static int get体力() => 体力;
    public static int get元气() => 元气;
    public static int get仙缘() => 仙缘;
    public static int get参悟经验() => 参悟经验;
    public static int get功力() => 功力num;
    public static DateTime? get建号时间() => 建号时间;
    public static List<DateTime> getTime使用体力() => time使用体力;
    public static List<DateTime> getTime使用元气() => time使用元气;
    public static List<消费记录Data> 返回消费记录数据() => 消费记录List;
}
