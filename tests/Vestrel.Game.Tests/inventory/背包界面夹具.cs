using Vestrel.Engine.Scene;
using Vestrel.Game.inventory;
using Vestrel.Game.Tests.ui;
using Vestrel.Game.tables;
using Vestrel.Game.ui;
using Vestrel.StandIn;

namespace Vestrel.Game.Tests.inventory;

/// <summary>
/// The bag screens on the headless host against the stand-in: the bag's templates with recording
/// paged lists and row frameworks, test screens for "弟子", "门派起名" and the reward pop-up, and
/// the ledger, tutorial and sect-level hooks recording what the screens do. With real lists the
/// bag screens get the framework's lists over a list registry instead.
/// </summary>
internal sealed class 背包界面夹具 : IDisposable
{
    private readonly 背包夹具 _夹具 = new();

    /// <param name="真列表">The framework's own paged lists and row frameworks (and the list registry) in place of the recording ones.</param>
    public 背包界面夹具(bool 真列表 = false)
    {
        if (真列表)
        {
            GameMainData.重置();
            World.CreateObject("GameMainData").AddComponent(new GameMainData());
        }
        else
        {
            翻页列表装配.装配 = (列表, 序号) => 列表.AddComponent(new 测试翻页列表 { 数据源序号 = 序号 });
            滚动框架装配.装配 = (列表, 名, 个数, 通知) => 列表.AddComponent(new 测试滚动框架 { 数据名 = 名, 每行个数 = 个数, 点击通知 = 通知 });
        }
        资源台账钩子.更新体力 = v => 台账.Add("体力=" + v);
        资源台账钩子.设置元气 = v => 台账.Add("元气=" + v);
        资源台账钩子.更新功力 = v => 台账.Add("功力=" + v);
        资源台账钩子.设置精力 = v => 台账.Add("精力=" + v);
        新手引导钩子.引导进度 = () => 引导进度;
        新手引导钩子.打开引导 = () => 打开的引导.Add(引导进度);
        新手引导钩子.更新引导进度 = v =>
        {
            上报的引导进度.Add(v);
            引导进度 = v;
        };
        门派等级来源.读取 = () => 门派等级;
        背包模板.注册(World.Templates);
        画面.登记模块("弟子", "门派起名", "通用奖励页面");
    }

    public 画面夹具 画面 => _夹具.画面;
    public World World => 画面.World;
    public StandInServer 服务器 => _夹具.服务器;

    public int 引导进度 { get; set; } = 200;
    public int 门派等级 { get; set; } = 1;
    public List<string> 台账 { get; } = [];
    public List<int> 打开的引导 { get; } = [];
    public List<int> 上报的引导进度 { get; } = [];

    public IEnumerable<string> 显示的提示() => 画面.显示的提示();

    // The server-backed bag screen.

    public 背包C 打开背包()
    {
        画面.管理器.OpenUI(背包C.模块名);
        画面.主机.Step();
        return 背包;
    }

    public 背包C 背包 => 画面.界面(背包C.模块名).GetComponent<背包C>()!;

    public GameObject 物体(string 名) => 画面.界面(背包C.模块名).FindDeep(名)!;

    public bool 显示中(string 名) => 物体(名).ActiveInHierarchy;

    public string 文本(string 名) => 背包.文本容器[名].Value;

    public 测试翻页列表 列表(int 页) => 画面.界面(背包C.模块名).FindDeep(背包C.列表名[页])!.GetComponent<测试翻页列表>()!;

    /// <summary>Clicks a bound button of the bag screen through the pointer.</summary>
    public void 点(string 按钮名)
    {
        var 按钮 = 背包.按钮容器[按钮名]!;
        Assert.True(按钮.GameObject.ActiveInHierarchy, 按钮名 + " is not shown");
        点中(按钮.GameObject);
    }

    /// <summary>Clicks an object after checking that it is what the pointer hits first there.</summary>
    public void 点中(GameObject 目标)
    {
        画面.主机.Step();
        var 点位 = 画面.主机.Input.PixelOf(目标);
        Assert.NotNull(点位);
        var 命中 = new List<Vestrel.Engine.Input.RaycastResult>();
        World.Input.RaycastScreen(点位.Value, 命中);
        Assert.True(命中.Count > 0 && (命中[0].GameObject == 目标 || 命中[0].GameObject.Parent == 目标), 目标.Name + " is covered");
        画面.主机.Input.ClickAt(点位.Value);
    }

    public void 点(string 按钮名, int 次数)
    {
        for (var i = 0; i < 次数; i++) 点(按钮名);
    }

    /// <summary>The tab of an item's category (普通 0, 盒子 1, 令牌 2, 材料 3).</summary>
    public static int 标签页(int id) => 背包测试表.查找(id)!.道具类型 switch
    {
        (int)道具分类.普通 => 0,
        (int)道具分类.盒子 => 1,
        (int)道具分类.令牌 => 2,
        _ => 3,
    };

    /// <summary>Shows the item's tab and taps its row's use button, as the row posts it.</summary>
    public void 点使用(int id)
    {
        var 页 = 标签页(id);
        点(背包C.标签页名[页]);
        var 视图 = 页 switch
        {
            0 => 背包config.普通道具列表,
            1 => 背包config.盒子道具列表,
            2 => 背包config.令牌道具列表,
            _ => 背包config.材料道具列表,
        };
        var 行 = 视图.ToList().FindIndex(x => x.ID == id);
        Assert.True(行 >= 0, id + " is not in its view");
        NotificationCenter.DefaultCenter.PostNotification(null, 背包C.使用道具通知, 行);
    }

    /// <summary>The rows the reward pop-up was given last, as "type/id×count".</summary>
    public string? 弹出的奖励()
    {
        if (!画面.管理器.UI已打开字典.ContainsKey("通用奖励页面")) return null;
        return 画面.模块界面("通用奖励页面").奖励 is { } 奖励
            ? string.Join(",", 奖励.Select(r => r.奖励类型 + "/" + r.奖励id + "×" + r.奖励num))
            : null;
    }

    /// <summary>The one request the stand-in received.</summary>
    public WireRequest 唯一请求() => Assert.Single(服务器.Requests);

    // The local bag screen.

    public Kelvast包裹UIBase 打开本地包裹()
    {
        画面.管理器.OpenUI(Kelvast包裹UIBase.界面名);
        画面.主机.Step();
        return 本地包裹;
    }

    public Kelvast包裹UIBase 本地包裹 => 画面.界面(Kelvast包裹UIBase.界面名).GetComponent<Kelvast包裹UIBase>()!;

    public void Dispose()
    {
        _夹具.Dispose();
        GameMainData.重置();
        翻页列表装配.重置();
        滚动框架装配.重置();
        资源台账钩子.重置();
        新手引导钩子.重置();
        Kelvast包裹UIBase.重置();
        背包C.重置();
    }
}
