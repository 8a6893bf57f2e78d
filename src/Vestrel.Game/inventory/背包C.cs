using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// The bag screen (module "背包"): the bag on four tabs, 普通, 盒子, 令牌 and 材料, each a paged
/// list of its category view. A row's use button either acts at once, sends the player to the
/// screen that uses the item, or opens the quantity panel; a confirmed use goes to the server by
/// the item's id (see <see cref="确认使用道具方法"/>). Every activation returns to the 普通 tab.
/// </summary>
public sealed partial class 背包C : UI基类
{
    public const string 模块名 = "背包";

    /// <summary>The notification a row's use button posts, with the row's index over all pages.</summary>
    public const string 使用道具通知 = "使用道具";

    public const string 使用面板名 = "道具使用面板";
    public const string 奖励面板名 = "奖励展示面板";

    /// <summary>The lists of the tabs 0 普通, 1 盒子, 2 令牌, 3 材料, their tab buttons and their list sources.</summary>
    public static readonly IReadOnlyList<string> 列表名 = ["普通道具列表", "盒子道具列表", "令牌道具列表", "材料道具列表"];

    public static readonly IReadOnlyList<string> 标签页名 = ["普通道具tab", "盒子道具tab", "令牌道具tab", "材料道具tab"];

    public static readonly IReadOnlyList<int> 列表数据源 =
        [背包config.普通数据源, 背包config.盒子数据源, 背包config.令牌数据源, 背包config.材料数据源];

    /// <summary>The largest quantity the panel's plus and maximum buttons give.</summary>
    public const int 最大使用数量 = 999;

    /// <summary>The live bag screen, from its creation on.</summary>
    public static 背包C? instance { get; private set; }

    /// <summary>True until the first refill.</summary>
    public bool 首次进入 { get; private set; } = true;

    /// <summary>The tab shown: 0 普通, 1 盒子, 2 令牌, 3 材料.</summary>
    public int 当前页面 { get; private set; }

    /// <summary>The item of the use in progress.</summary>
    public int 当前使用道具id { get; private set; }

    /// <summary>The quantity of the use in progress.</summary>
    public int 使用道具num { get; private set; }

    /// <summary>The paged list that a use refreshes: the shown tab's, so the counts it shows are the bag's.</summary>
    public I翻页列表? 背包列表 => 列表(当前页面);

    /// <summary>The paged list of a tab, when the template gave it one.</summary>
    public I翻页列表? 列表(int 页) =>
        (uint)页 < (uint)列表名.Count && 面板容器.TryGetValue(列表名[页], out var 面板) ? 面板.GetComponent<I翻页列表>() : null;

    /// <summary>Forgets the live screen (tests start from a fresh scene).</summary>
    public static void 重置() => instance = null;

    protected override void 创建()
    {
        base.创建();
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        NotificationCenter.DefaultCenter.AddObserver(this, 使用道具通知);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NotificationCenter.DefaultCenter.RemoveObserver(this, 使用道具通知);
    }

    public override void 初始化(int id)
    {
    }

    /// <summary>Back to the 普通 tab (its list back to page 0 after the first visit); the tutorial step 19 shows here.</summary>
    public override void 数据填充()
    {
        显示标签页(0);
        if (!首次进入) 背包列表?.刷新页面_刷新翻页();
        首次进入 = false;
        if (新手引导钩子.引导进度() == 19) 新手引导钩子.打开引导();
    }

    /// <summary>The local drop tables hand extra drops here; the server-backed bag takes items only from replies.</summary>
    public void 物品放入背包(int id, int num)
    {
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        var 页 = IndexOf(标签页名, 名);
        if (页 >= 0)
        {
            if (页 != 当前页面) 显示标签页(页);
            return;
        }
        switch (名)
        {
            case "jianB":
                设使用数量(Math.Max(使用道具num - 1, 1));
                break;
            case "jiaB":
                设使用数量(封顶(Math.Min(使用道具num + 1, 可用数量())));
                break;
            case "zdB":
                设使用数量(封顶(可用数量()));
                break;
            case "确定使用道具":
                确认使用道具方法();
                break;
            case "取消使用道具":
            case "关闭道具使用按钮":
                隐藏面板(使用面板名);
                break;
            case "确认奖励展示按钮":
                隐藏面板(奖励面板名);
                OnEnable();
                break;
        }
    }

    /// <summary>A row's use button, by the shown tab and the item of that row.</summary>
    public void 使用道具(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (!读行号(notification.data, out var 行))
        {
            日志.Error("使用道具 的行号无法读取: " + notification.data);
            return;
        }
        switch (当前页面)
        {
            case 0:
                使用普通道具(背包config.根据序号获取背包普通道具(行).ID);
                break;
            case 1:
                使用盒子道具(背包config.根据序号获取背包盒子道具(行).ID);
                break;
            case 2:
                使用令牌道具(背包config.根据序号获取背包令牌道具(行).ID);
                break;
            default:
                提示("前往装备武功页面使用此道具");
                break;
        }
    }

    private void 使用普通道具(int id)
    {
        当前使用道具id = id;
        switch (id)
        {
            case 3:
                UIManager.instance?.OpenUI("弟子");
                break;
            case 背包config.新手礼包:
                使用道具num = 1;
                确认使用道具方法();
                if (新手引导钩子.引导进度() == 20) 新手引导钩子.打开引导();
                break;
            case 58:
                提示("前往弟子页面使用此道具");
                break;
            case 59:
                提示("前往高人传授使用此道具");
                break;
            case 66:
            case 67:
                提示("前往练功页面使用此道具");
                break;
            case 72:
                提示("前往传功页面使用此道具");
                break;
            default:
                打开使用面板();
                break;
        }
    }

    private void 使用盒子道具(int id)
    {
        当前使用道具id = id;
        if (id == 金箱子 && 背包config.获取道具数量(金钥匙) <= 0) 提示("宗主没有金钥匙");
        else if (id == 金钥匙 && 背包config.获取道具数量(金箱子) <= 0) 提示("宗主没有金箱子");
        else 打开使用面板();
    }

    private void 使用令牌道具(int id)
    {
        当前使用道具id = id;
        if (id == 背包运行data.宗门更名令) UIManager.instance?.OpenUI_不关闭其他UI("门派起名", "");
        else 打开使用面板();
    }

    // The tabs.

    private void 显示标签页(int 页)
    {
        当前页面 = 页;
        for (var i = 0; i < 列表名.Count; i++)
        {
            if (面板容器.TryGetValue(列表名[i], out var 面板)) 面板.SetActive(i == 页);
            if (按钮容器.TryGetValue(标签页名[i], out var 按钮) && 按钮?.GameObject.GetComponent<Image>() is { } 图)
                图.Sprite = 图集C.tab页图(i == 页 ? 1 : 0);
        }
    }

    // The quantity panel.

    private void 打开使用面板()
    {
        if (面板容器.TryGetValue(使用面板名, out var 面板)) 面板.SetActive(true);
        使用道具num = 1;
        写文本("使用道具name", "您使用“" + new 背包运行data(当前使用道具id, 0).道具名字 + "”的数量");
        写文本("数量总数", "总数：" + 背包config.获取道具数量(当前使用道具id).ToString(CultureInfo.InvariantCulture));
        写文本("使用数量", "1");
    }

    /// <summary>The stock a use may take: the count held, or for the chest and its key the smaller of the two counts.</summary>
    private int 可用数量() => 当前使用道具id is 金箱子 or 金钥匙
        ? Math.Min(背包config.获取道具数量(金箱子), 背包config.获取道具数量(金钥匙))
        : 背包config.获取道具数量(当前使用道具id);

    private static int 封顶(int 数量) => 数量 >= 1000 ? 最大使用数量 : 数量;

    private void 设使用数量(int 数量)
    {
        使用道具num = 数量;
        写文本("使用数量", 数量.ToString(CultureInfo.InvariantCulture));
    }

    // Helpers.

    private void 写文本(string 名, string 值)
    {
        if (文本容器.TryGetValue(名, out var 文本)) 文本.Value = 值;
    }

    private void 隐藏面板(string 名)
    {
        if (面板容器.TryGetValue(名, out var 面板)) 面板.SetActive(false);
    }

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);

    private static bool 读行号(object? data, out int 行) => 通知行号.读(data, out 行);

    private static int IndexOf(IReadOnlyList<string> 表, string 名)
    {
        for (var i = 0; i < 表.Count; i++)
            if (表[i] == 名) return i;
        return -1;
    }
}
