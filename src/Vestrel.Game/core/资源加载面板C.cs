using Vestrel.Engine.Logging;
using Vestrel.Game.arts;
using Vestrel.Game.inventory;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The loading panel (module "资源加载面板"): each time it is shown it loads the whole account on a
/// worker task, one blocking request after another, and then hands over on the main thread to the
/// main page, to its first-run road or to the network-error screen. The request call raises
/// <see cref="账号异常"/> from whichever thread it runs on; the panel shows it on the main thread.
/// </summary>
public class 资源加载面板C : UI基类
{
    public const string 账号异常提示 = "40001 账号异常,请联系管理员";

    private static int _账号异常;

    /// <summary>The roster, equipment and arts stores of the chain: pills, lineups, disciples, qi, equipment, arts.</summary>
    private static readonly (Func<bool> 步骤, string? 失败提示)[] 存储步骤 =
    [
        (资源管理器.向服务器读取丹药库存, "错误1001"),
        (阵容数据.向服务器读取阵容信息, "错误1002"),
        (阵容数据.向服务器读取阳七星信息, "错误1003"),
        (阵容数据.获取经验位信息接口, "错误1019"),
        (() => 弟子库().向服务器读取甲弟子列表(0), "错误1004"),
        (() => 弟子库().向服务器读取乙弟子列表(0), "错误1005"),
        (() => 弟子库().向服务器读取丙弟子列表(0), "错误1006"),
        (() => 弟子库().向服务器读取弟子魂魄列表(), "错误1007"),
        (() => 弟子库().向服务器读取已抽出弟子列表(), "错误1008"),
        (() => 真气数据.向服务器读取真气列表(0), "错误1009"),
        (() => 装备库().向服务器读取装备列表(0), "错误1010"),
        (() => 装备库().向服务器读取装备碎片列表(), "错误1011"),
        (() => 装备库().向服务器读取已抽出装备列表(), "错误1012"),
        (() => 武功数据C.向服务器读取武功列表(0), "错误1013"),
        (武功数据C.向服务器读取已抽出武功列表, "错误1014"),
    ];

    /// <summary>The steps after the resource record, in order, with the text of their failure (null: the store's own toast only).</summary>
    private static readonly (Func<bool> 步骤, string? 失败提示)[] 后续步骤 =
    [
        .. 存储步骤,
        (背包config.向服务器读取背包道具列表, "错误1015"),
        (events.签到数据.拉取签到服务器数据, "错误1016"),
        (events.月卡数据.向服务器读取资源, "错误1017"),
        (() => 秘诀数据C.向服务器读取秘诀列表(0), null),
        (读取信件与每日任务, "错误1018"),
    ];

    /// <summary>Set when a reply starts with "+" or ")": the server marks the account abnormal.</summary>
    public static bool 账号异常
    {
        get => Volatile.Read(ref _账号异常) != 0;
        set => Volatile.Write(ref _账号异常, value ? 1 : 0);
    }

    /// <summary>Reads and clears the flag in one step, so a setting is shown exactly once.</summary>
    public static bool 取走账号异常() => Interlocked.Exchange(ref _账号异常, 0) != 0;

    /// <summary>
    /// The letters kept on the device are read back first, so the server's letters are added to
    /// them and never overwrite them; then the letters and the daily tasks are fetched.
    /// </summary>
    private static bool 读取信件与每日任务()
    {
        events.传书Data.读取存储的传书List();
        return GameMainData.instance?.登录后加载的数据() ?? false;
    }

    /// <summary>The result of the last run of the chain.</summary>
    public bool 资源读取正常 { get; private set; }

    /// <summary>The run in progress (or the last one); the hand-over follows it on the main thread.</summary>
    internal Task? 加载任务 { get; private set; }

    public override void 初始化(int id)
    {
    }

    /// <summary>Each showing starts a run of the chain.</summary>
    public override void 数据填充() => 加载数据();

    /// <summary>
    /// Starts a run of the chain on a worker, unless one is still running: two runs at once would
    /// write the same stores from two threads, and the showing that asked again gets the run under way.
    /// While the worker waits on its first replies, the main page's screen is built ahead (hidden),
    /// so the hand-over only binds and fills it.
    /// </summary>
    public void 加载数据()
    {
        if (加载任务 is { IsCompleted: false }) return;
        var 主线程 = World.MainThread;
        加载任务 = Task.Run(() =>
        {
            资源读取正常 = 初始化读取账号资源();
            主线程.Post(读取完成);
        });
        UIManager.instance?.预备界面("主页面");
    }

    /// <summary>
    /// The load chain: the resource record first (a failure or an unnamed sect ends the chain
    /// without a toast), then every store in order; the first failing step ends it with its
    /// numbered slow toast. True when every step succeeded.
    /// </summary>
    public static bool 初始化读取账号资源()
    {
        资源管理器.开场剧情中 = true;
        try
        {
            if (!资源管理器.向服务器读取资源信息() || 资源管理器.门派名字.Length == 0) return false;
        }
        catch (Exception e)
        {
            // A reply that cannot be read is a failed step like any other: the hand-over still runs.
            游戏日志.当前.Error("读取资源信息失败", e);
            return false;
        }
        资源管理器.开场剧情中 = false;
        return 依次读取(后续步骤);
    }

    /// <summary>
    /// The stores a sect just named has not read yet (the first-run road skipped the chain): the
    /// roster, equipment and arts steps, with the chain's failure toasts. True when all succeeded.
    /// </summary>
    public static bool 读取新门派存储() => 依次读取([.. 存储步骤, (() => 秘诀数据C.向服务器读取秘诀列表(0), null)]);

    private static bool 依次读取((Func<bool> 步骤, string? 失败提示)[] 步骤们)
    {
        string? 当前提示 = null;
        try
        {
            foreach (var (步骤, 失败提示) in 步骤们)
            {
                当前提示 = 失败提示;
                if (步骤()) continue;
                if (失败提示 is not null) 慢提示(失败提示);
                return false;
            }
        }
        catch (Exception e)
        {
            // The player sees the step's failure code, as for a refused reply; what went wrong is for the log.
            游戏日志.当前.Error("加载账号数据失败", e);
            if (当前提示 is not null) 慢提示(当前提示);
            return false;
        }
        return true;
    }

    /// <summary>
    /// The hand-over, on the main thread: after a full load the panel hides and the main page
    /// opens; an account without a sect name goes to the main page's first-run road over the
    /// still-shown panel; any other failure opens the network-error screen.
    /// </summary>
    public void 读取完成()
    {
        var 管理器 = UIManager.instance;
        if (管理器 is null) return;
        if (资源读取正常 || 资源管理器.门派名字.Length == 0)
        {
            if (资源读取正常) GameObject.SetActive(false);
            管理器.OpenUI("主页面", "0");
            主页面钩子.资源读取完成初始化页面();
            return;
        }
        管理器.OpenUI("网络数据错误提示", "0");
    }

    protected override void Update()
    {
        if (取走账号异常()) UIManager.instance?.弹窗提示(账号异常提示, false);
    }

    private static void 慢提示(string 文本) => UIManager.instance?.弹窗提示慢(文本);

    private static 新弟子数据C 弟子库() => 新弟子数据C.instance ?? 新弟子数据C.创建();

    private static 新装备数据C 装备库() => 新装备数据C.instance ?? 新装备数据C.创建();
}
