using System.Globalization;
using Vestrel.Engine.Logging;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.roster;
using Vestrel.Game.ui;

namespace Vestrel.Game.inventory;

/// <summary>
/// The equipment workshop (module "装备"): the owned pieces on a paged list in four tabs (all,
/// weapons, clothes, accessories), the operation panel of a row whose buttons follow the piece's
/// grade, and the compose button's red dot. The workshop screens take their piece from here (see
/// <see cref="选中装备"/>). The notification "打造" runs the local strengthen path on the local
/// equipment store.
/// </summary>
public sealed class 装备管理C : UI基类
{
    public const string 模块名 = "装备";
    public const string 列表名 = "装备列表";
    public const string 操作面板 = "操作面板";
    public const string 合成按钮 = "装备合成";
    public const string 打造通知 = "打造";

    /// <summary>The tab buttons of all, weapons, clothes and accessories, in that order.</summary>
    public static readonly IReadOnlyList<string> 页签按钮 = ["查看全部", "查看武器", "查看衣服", "查看饰品"];

    /// <summary>The operation buttons and the grades (甲 0, 乙 1, 丙 2) they show for.</summary>
    public static readonly IReadOnlyList<(string 模块, int 最低品质)> 操作按钮 =
        [("装备打造", 2), ("装备精炼", 1), ("装备重铸", 1), ("装备进阶", 0)];

    /// <summary>The hub last made; the workshop screens read its selection.</summary>
    public static 装备管理C? instance { get; private set; }

    /// <summary>The piece the last row operation chose.</summary>
    public 装备newData? 装备_ { get; private set; }

    /// <summary>The tab shown: 0 all, 1 weapons, 2 clothes, 3 accessories.</summary>
    public int 上次选中的是 { get; private set; }

    public bool 合成红点状态 { get; private set; }

    public 翻页型列表基类? 装备列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    public static void 重置() => instance = null;

    /// <summary>The piece the workshop screens work on: the selected position of the hub's tab; none without one.</summary>
    public static 装备newData? 选中装备() =>
        instance is { 列表选中唯一ID: >= 0 } 屏 ? 装备数据源.页签装备(屏.上次选中的是, 屏.列表选中唯一ID) : null;

    /// <summary>The selected piece looked up again in the store by its unique id; none without one.</summary>
    public static 装备newData? 选中装备_按唯一ID() => 选中装备() is { } e ? 新装备数据C.根据唯一ID获取装备(e.唯一ID) : null;

    /// <summary>
    /// The selected piece once a strengthen reply has given it a unique id; otherwise the screen
    /// closes with "请先强化装备!" and there is none.
    /// </summary>
    internal static 装备newData? 已强化选中装备(UI基类 屏)
    {
        if (选中装备() is { 唯一ID: >= 0 } && 选中装备_按唯一ID() is { } e) return e;
        屏.关闭页面();
        提示("请先强化装备!");
        return null;
    }

    protected override void 创建()
    {
        base.创建();
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Observes, starts on the first tab with nothing selected, refills, sorts, and refills again in the sorted order.</summary>
    protected override void OnEnable()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 打造通知);
        NotificationCenter.DefaultCenter.AddObserver(this, 翻页型列表基类.刷新通知);
        上次选中的是 = 0;
        列表选中唯一ID = -1;
        base.OnEnable();
        新装备数据C.instance?.装备排序方法();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NotificationCenter.DefaultCenter.RemoveObserver(this, 打造通知);
        NotificationCenter.DefaultCenter.RemoveObserver(this, 翻页型列表基类.刷新通知);
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        var 进度 = 新手引导钩子.引导进度();
        if (进度 is 9 or 29 or 41) 新手引导钩子.打开引导();
        上次选中的是 = 0;
        for (var i = 0; i < 页签按钮.Count; i++) 设页签图(i, i == 0);
        if (装备列表 is { } 列表) 列表.数据源序号 = 装备数据源.全部;
        刷新合成红点();
    }

    public override void 设置列表选中唯一ID(int id)
    {
        列表选中唯一ID = id;
        列表选中唯一ID = 装备列表?.获取选择的那行道具唯一ID() ?? -1;
    }

    /// <summary>A row's operation: select it, open the panel and show the operations of the piece's grade.</summary>
    public override void 操作数据源单行(int id, int 操作)
    {
        列表选中唯一ID = id;
        this.显示面板(操作面板, true);
        if (新手引导钩子.引导进度() == 10) 新手引导钩子.打开引导();
        装备_ = 装备数据源.页签装备(上次选中的是, id);
        var 品质 = 装备_?.品质 ?? 2;
        foreach (var (模块, 最低) in 操作按钮)
            if (按钮容器.TryGetValue(模块, out var 钮) && 钮 is not null)
                钮.GameObject.SetActive(品质 is >= 0 and <= 2 ? 品质 <= 最低 : 最低 == 2);
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 页 = IndexOf(btn.GameObject.Name);
        if (页 < 0) return;
        切换(页);
        列表选中唯一ID = -1;
    }

    public void 查看全部() => 切换(0);
    public void 查看武器() => 切换(1);
    public void 查看衣服() => 切换(2);
    public void 查看饰品() => 切换(3);

    /// <summary>The red dot (child 1 of "装备合成") shows while some fragment stack can compose.</summary>
    public void 刷新合成红点()
    {
        合成红点状态 = 新装备数据C.拥有装备碎片list.Exists(s => s.是否满足合成条件);
        if (按钮容器.TryGetValue(合成按钮, out var 钮) && 钮?.GameObject.GetChild(1) is { } 红点) 红点.SetActive(合成红点状态);
    }

    /// <summary>The observer of "刷新页面": nothing selected, then the enabling's refill.</summary>
    public void 刷新页面()
    {
        列表选中唯一ID = -1;
        base.OnEnable();
    }

    /// <summary>The observer of "打造": the local strengthen path at the row's absolute position.</summary>
    public void 打造(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (通知行号.读(notification.data, out var 序号)) 执行强化(序号);
    }

    /// <summary>
    /// Strengthens the local store's piece at a position for level × 100 silver, refused above four
    /// times the sect level. A position outside the local store does nothing.
    /// </summary>
    public void 执行强化(int 序号)
    {
        if (装备管理器.根据序号获取装备(序号) is not { } e) return;
        var 费用 = 根据当前装备等级返回强化消耗银两(e.等级);
        if (资源管理器.银两 < 费用)
        {
            提示("玄石不够,无法锤炼装备");
            return;
        }
        if (e.等级 > 4 * 门派等级来源.等级)
        {
            提示("装备等级已经大于门派等级的4倍");
            return;
        }
        资源管理器.use银两(费用);
        提示(强化装备(序号).ToString());
        OnEnable();
    }

    /// <summary>+3 levels below a roll of 8, +2 below 35, else +1.</summary>
    public static 装备管理器.强化暴击类型 强化装备(int 序号)
    {
        var r = 引擎随机数.Range(0, 100);
        var (类型, n) = r < 8 ? (装备管理器.强化暴击类型.超暴击, 3) : r < 35 ? (装备管理器.强化暴击类型.暴击, 2) : (装备管理器.强化暴击类型.升级, 1);
        根据唯一ID升级装备(序号, n);
        return 类型;
    }

    /// <summary>Adds levels to the local store's piece at a position.</summary>
    public static void 根据唯一ID升级装备(int 序号, int n)
    {
        if (装备管理器.根据序号获取装备(序号) is { } e) e.等级 += n;
    }

    public void 本地刷新() => 上次选中的是 = 0;

    /// <summary>The local path's cost: level × 10 rounded to hundreds.</summary>
    public static int 根据当前装备等级返回强化消耗银两(int 等级) => Tool计算数字.Toint去除位数(等级 * 10, 1);

    /// <summary>Back to the first page of the shown tab and redraws it; the workshop screens call it on closing.</summary>
    public void 回到首页() => 装备列表?.刷新页面_刷新翻页();

    internal static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);

    private void 切换(int 页)
    {
        if (页 == 上次选中的是) return;
        if (装备列表 is { } 列表)
        {
            列表.数据源序号 = 装备数据源.页签数据源(页);
            列表.刷新页面_刷新翻页();
        }
        设页签图(页, true);
        设页签图(上次选中的是, false);
        上次选中的是 = 页;
    }

    private void 设页签图(int 页, bool 选中)
    {
        if (!按钮容器.TryGetValue(页签按钮[页], out var 钮) || 钮?.GameObject.GetComponent<Image>() is not { } 图) return;
        var 名 = 图集表项.取(World, 页 switch
        {
            0 => static a => a.装备全部,
            1 => static a => a.武器,
            2 => static a => a.服装,
            _ => static a => a.饰品,
        }, 选中 ? 1 : 0);
        if (名 is not null) 图.Sprite = 名;
    }

    private static int IndexOf(string 名)
    {
        for (var i = 0; i < 页签按钮.Count; i++)
            if (页签按钮[i] == 名) return i;
        return -1;
    }
}
