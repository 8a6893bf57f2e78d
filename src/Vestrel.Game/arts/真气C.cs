using System.Globalization;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.disciples;
using Vestrel.Game.events;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.roster;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.arts;

/// <summary>
/// The true-qi screen (module "真气"): training for 玄石 over one of three timed modes, collecting,
/// skipping the wait with a rewarded video; and the owned qi on a paged list with fifteen filter
/// toggles, whose rows lock an item or open the upgrade screen. The training state is read from
/// the server on the first fill of the screen object and after a skip; otherwise the screen keeps
/// its own copy. A granted start lowers the ledger's 玄石 by the mode's cost, which the server took.
/// </summary>
public sealed class 真气C : UI基类
{
    public const string 模块名 = "真气";
    public const string 升级模块 = "真气升级";
    public const string 列表名 = "真气列表";
    public const string 筛选面板 = "筛选面板";
    public const string 结果面板 = "练气结果面板";
    public const string 分解提示面板 = "真气分解提示";
    public const int 筛选真气源 = 7002;
    public const int 每次银两 = 22000;
    public const int 跳过广告类型 = 4;
    public const int 最大等级 = 9;
    public const int 练气任务 = 8;
    public const string 选中标记 = "选中";
    public const string 勾选标记 = "勾";

    /// <summary>The modes 1 to 3: button, training times, seconds.</summary>
    public static readonly IReadOnlyList<(string 按钮, int 次数, long 秒)> 练气模式 =
    [
        ("选择练气10次", 10, 3600), ("选择练气100次", 100, 28800), ("选择练气1000次", 1000, 72000),
    ];

    /// <summary>The fifteen filter toggles, in the store's order.</summary>
    public static readonly IReadOnlyList<string> 筛选按钮 =
    [
        "筛选金", "筛选神", "筛选仙", "筛选攻击", "筛选防御", "筛选血量", "筛选法力", "筛选暴击",
        "筛选防暴", "筛选命中", "筛选闪避", "筛选格挡", "筛选破招", "筛选暴伤", "筛选双属性",
    ];

    public static 真气C? instance { get; private set; }

    public 翻页型列表基类? 真气列表 => 面板容器.TryGetValue(列表名, out var 面板) ? 面板.GetComponent<翻页型列表基类>() : null;

    public bool 首次进入页面 { get; private set; } = true;
    public bool 练气状态 { get; private set; }
    public long 练气开始时间戳 { get; private set; }
    public long 练气所需时间 { get; private set; } = 3600;
    public int 当前选择练气模式 { get; private set; }
    public int 当前练气次数 { get; private set; } = 10;
    public int 练气所需银两 { get; private set; }
    public int 甲乙真气自动转化为气海 { get; private set; }
    public int 跳过练气次数 { get; private set; }

    /// <summary>Skips of the training allowed a day.</summary>
    public const int 每日跳过次数 = 5;

    /// <summary>The toggles of the filter panel (the store's order) until they are confirmed.</summary>
    public bool[] 筛选 { get; } = new bool[15];

    public int 真气上限个数提示 { get; } = 150;

    /// <summary>The tab: 0 training, 1 owned qi.</summary>
    public int 上次选中的筛选是 { get; private set; }

    /// <summary>The item last chosen for upgrade or lock; the upgrade screen works on it.</summary>
    public 真气运行Data? 当前升级真气data { get; private set; }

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
        NotificationCenter.DefaultCenter.AddObserver(this, "升级真气");
        NotificationCenter.DefaultCenter.AddObserver(this, "锁定真气");
        真气数据.真气排序方法();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        NotificationCenter.DefaultCenter.RemoveObserver(this, "升级真气");
        NotificationCenter.DefaultCenter.RemoveObserver(this, "锁定真气");
        base.OnDisable();
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        if (首次进入页面)
        {
            向服务器读取练气信息();
            首次进入页面 = false;
        }
        上次选中的筛选是 = 0;
        选中tab("练气tab", "已有真气tab");
        初始化练气面板();
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        var 名 = btn.GameObject.Name;
        for (var i = 0; i < 练气模式.Count; i++)
        {
            if (练气模式[i].按钮 != 名) continue;
            选择练气方法(i + 1);
            return;
        }
        var 筛 = -1;
        for (var i = 0; i < 筛选按钮.Count && 筛 < 0; i++)
            if (筛选按钮[i] == 名) 筛 = i;
        if (筛 >= 0)
        {
            筛选[筛] = !筛选[筛];
            勾(名, 筛选[筛]);
            return;
        }
        switch (名)
        {
            case "练气按钮": 练气方法(); break;
            case "收气按钮": 收气方法(); break;
            case "跳过练气按钮": 奖励C.调用奖励(跳过练气返回方法, 跳过广告类型, null); break;
            case "练气tab":
                上次选中的筛选是 = 0;
                this.显示面板("练气面板", true);
                this.显示面板("已有真气面板", false);
                选中tab("练气tab", "已有真气tab");
                break;
            case "已有真气tab":
                if (上次选中的筛选是 == 1) break;
                上次选中的筛选是 = 1;
                真气数据.初始化筛选条件();
                this.显示面板("练气面板", false);
                this.显示面板("已有真气面板", true);
                选中tab("已有真气tab", "练气tab");
                if (真气数据.需要读取真气列表 && 真气数据.向服务器读取真气列表(0)) 真气数据.需要读取真气列表 = false;
                真气列表?.刷新页面();
                break;
            case "筛选按钮":
                初始化筛选条件();
                this.显示面板(筛选面板, true);
                break;
            case "确认筛选按钮":
                确认筛选方法();
                this.显示面板(筛选面板, false);
                break;
            case "取消筛选按钮": this.显示面板(筛选面板, false); break;
            case "确认结果按钮": this.显示面板(结果面板, false); break;
            case "确认真气分解提示": this.显示面板(分解提示面板, false); break;
        }
    }

    // Training.

    public void 向服务器读取练气信息() => 练气信息返回处理(服务器往来.提交(真气请求.练气信息()));

    /// <summary>[status][training 1][气海 int64][start int64][mode index int8][skips used]; anything short or failed changes nothing.</summary>
    public void 练气信息返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 20) is not { } r) return;
        var 练气中 = r.ReadU8() == 1;
        var 气海 = r.ReadI64();
        var 开始 = r.ReadI64();
        var 模式 = (sbyte)r.ReadU8();
        var 跳过 = r.ReadU8();
        练气状态 = 练气中;
        资源管理器.气海 = 气海;
        if (练气中) 练气开始时间戳 = 开始;
        if (模式 is >= 0 and <= 2) 练气所需时间 = 练气模式[模式].秒;
        跳过练气次数 = 跳过;
        this.显示图("练气人物图", true);
    }

    public void 初始化练气面板()
    {
        if (练气状态)
        {
            this.显示物体("T练气倒计时", true);
            this.写文本("T练气状态", "练气中");
            显示模式按钮(false);
            this.显示按钮("收气按钮", false);
            this.显示图("练气人物图", true);
            this.显示按钮("跳过练气按钮", !GameConfig.送审包 && 跳过练气次数 < 每日跳过次数);
        }
        else
        {
            this.显示物体("T练气倒计时", false);
            显示模式按钮(true);
            this.显示按钮("收气按钮", false);
            this.显示图("练气人物图", false);
            选择练气方法(1);
        }
        if (真气数据.真气列表.Count >= 真气上限个数提示) this.显示面板(分解提示面板, true);
    }

    public void 选择练气方法(int 模式)
    {
        if (模式 == 当前选择练气模式) return;
        当前选择练气模式 = 模式;
        if (模式 is >= 1 and <= 3)
        {
            for (var i = 0; i < 练气模式.Count; i++) 标记(练气模式[i].按钮, i == 模式 - 1);
            (_, 当前练气次数, 练气所需时间) = 练气模式[模式 - 1];
        }
        练气所需银两 = 当前练气次数 * 每次银两;
        this.写文本("T预计所需银两", 界面写入.数字(练气所需银两));
    }

    public void 练气方法()
    {
        if (练气状态)
        {
            提示("练气中");
            return;
        }
        if (资源管理器.银两 < 练气所需银两)
        {
            提示("玄石不足");
            return;
        }
        每日任务Data.做任务(练气任务);
        if (服务器往来.成功回复(服务器往来.提交(真气请求.练气(当前选择练气模式))) is null) return;
        // The server takes the mode's cost now; its reply carries no total, so the ledger drops by that cost.
        资源管理器.add银两(-练气所需银两);
        练气状态 = true;
        练气开始时间戳 = 数学工具.获取系统时间戳();
        初始化练气面板();
    }

    public void 收气方法()
    {
        if (!练气状态)
        {
            提示("并未练气");
            return;
        }
        收气返回处理(服务器往来.提交(真气请求.收气(甲乙真气自动转化为气海)));
    }

    /// <summary>[status][items int32][银两 total int64][气海 total int64][气海 gained int32].</summary>
    public void 收气返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 25) is not { } r) return;
        int 个数 = r.ReadI32();
        long 银两 = r.ReadI64(), 气海 = r.ReadI64();
        int 所得气海 = r.ReadI32();
        练气状态 = false;
        资源管理器.更新银两(银两);
        资源管理器.气海 = 气海;
        this.显示面板(结果面板, true);
        this.写文本("T练气结果", "获得真气:" + 数(个数) + "个\n获得气海:" + 数(所得气海) + "点");
        初始化练气面板();
        真气数据.需要读取真气列表 = true;
    }

    /// <summary>The countdown while training; at zero the collect button shows.</summary>
    protected override void FixedUpdate()
    {
        if (练气状态) 走时();
    }

    public void 走时()
    {
        var 剩余 = 练气开始时间戳 + 练气所需时间 - 数学工具.获取系统时间戳();
        if (剩余 <= 0)
        {
            this.写文本("T练气倒计时", "");
            this.写文本("T练气状态", "练气完成");
            this.显示按钮("收气按钮", true);
            this.显示按钮("跳过练气按钮", false);
            return;
        }
        this.写文本("T练气倒计时", 数(剩余 / 3600) + "小时" + 数(剩余 % 3600 / 60) + "分钟" + 数(剩余 % 60) + "秒后可收气");
    }

    public void 跳过练气返回方法() => 奖励C.看完广告接口(跳过广告类型, 0, 广告确认接口返回, 0, 0, 跳过被拒);

    public const string 跳过已用完提示 = "今日跳过练气次数已用完", 练气已完成提示 = "练气已完成，可以收气", 未在练气提示 = "当前没有在练气";

    /// <summary>A refused skip: the training state read again, the panel redrawn and the reason said.</summary>
    private void 跳过被拒(byte[] 回复)
    {
        向服务器读取练气信息();
        初始化练气面板();
        this.显示按钮("跳过练气按钮", false);
        var 因 = 回复 is [奖励C.领取被拒, ..] ? 奖励C.领取失败提示 : !练气状态 ? 未在练气提示 : 跳过练气次数 >= 每日跳过次数 ? 跳过已用完提示 : 练气已完成提示;
        UIManager.instance?.弹窗提示(因, false);
    }

    /// <summary>The granted skip: VIP level and advert points, then the state read again and the panel redrawn.</summary>
    public void 广告确认接口返回(byte[] 回复)
    {
        if (回复 is not [1, var vip, var 点数, ..]) return;
        modes.模式回复.广告所得(vip, 点数);
        向服务器读取练气信息();
        初始化练气面板();
        this.显示按钮("跳过练气按钮", false);
    }

    // Filters.

    public void 初始化筛选条件()
    {
        Array.Clear(筛选);
        foreach (var 名 in 筛选按钮) 勾(名, false);
    }

    public void 确认筛选方法()
    {
        if (!Array.Exists(筛选, f => f))
        {
            提示("没有选择筛选条件");
            return;
        }
        var f = 筛选;
        真气数据.设置筛选条件(f[0], f[1], f[2], f[3], f[4], f[5], f[6], f[7], f[8], f[9], f[10], f[11], f[12], f[13], f[14]);
        真气列表?.刷新页面_刷新翻页();
    }

    // Row buttons.

    public void 升级真气(Notification 通知)
    {
        if (行真气(通知) is not { } q) return;
        当前升级真气data = q;
        if (q.真气等级 > 最大等级)
        {
            提示("真气已达到最大等级");
            return;
        }
        UIManager.instance?.OpenUI_不关闭其他UI(升级模块, "");
    }

    public void 锁定真气(Notification 通知)
    {
        if (行真气(通知) is not { } q) return;
        当前升级真气data = q;
        更改真气锁定状态接口();
    }

    public void 更改真气锁定状态接口()
    {
        if (当前升级真气data is { } q) 更改真气锁定状态返回处理(服务器往来.提交(真气请求.锁定(q.唯一ID, q.锁定状态)));
    }

    /// <summary>[status][unique id int64][new state]; an id no item has changes nothing but the page still refreshes.</summary>
    public void 更改真气锁定状态返回处理(byte[]? 回复)
    {
        if (服务器往来.成功回复(回复, 10) is not { } r)
        {
            提示("真气锁定失败");
            return;
        }
        var id = r.ReadI64();
        var 状态 = r.ReadU8();
        if (真气数据.根据ID获取真气(id) is { } q) q.锁定状态 = 状态;
        真气列表?.刷新页面();
    }

    private static 真气运行Data? 行真气(Notification 通知)
    {
        ArgumentNullException.ThrowIfNull(通知);
        return int.TryParse(Convert.ToString(通知.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var 行)
            ? 真气数据.根据序号获取筛选真气(行) : null;
    }

    private void 选中tab(string 选中的, string 另一个) => modes.模式界面工具.选中tab(this, 选中的, 另一个);

    private void 显示模式按钮(bool 显示)
    {
        foreach (var m in 练气模式) this.显示按钮(m.按钮, 显示);
        this.显示按钮("练气按钮", 显示);
    }

    /// <summary>The selection mark of a mode button.</summary>
    private void 标记(string 按钮, bool 开) => 子(按钮, 选中标记)?.SetActive(开);

    /// <summary>The check mark of a filter toggle.</summary>
    private void 勾(string 按钮, bool 开) => 子(按钮, 勾选标记)?.SetActive(开);

    private Vestrel.Engine.Scene.GameObject? 子(string 按钮, string 名) =>
        按钮容器.TryGetValue(按钮, out var b) && b is not null ? b.GameObject.FindDeep(名) : null;

    private static string 数(long n) => n.ToString(CultureInfo.InvariantCulture);

    private static void 提示(string 文本) => 养成界面写入.提示(文本);
}
