using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.inventory;
using Vestrel.Game.ui;
using static Vestrel.Game.events.活动工具C;

namespace Vestrel.Game.events;

/// <summary>
/// The merchant (module "商贾"): the goods tab of eight everyday goods whose price rises with the
/// units bought today, within daily limits of the VIP level (246 reads the day's purchases, 247
/// buys), the pack tab of the server's gift packs, and the button to the sponsorship screen.
/// </summary>
public sealed partial class 商贾C : UI基类
{
    public const string 模块名 = "商贾";
    public const byte 读取请求码 = 246;
    public const byte 购买请求码 = 247;
    public const int 蟠桃ID = 4, 玉蜂蜜ID = 5;
    public const int 蟠桃任务 = 9, 玉蜂蜜任务 = 10;
    public const string 购买通知 = "购买";
    public const string 数量面板 = "购买数量面板";

    /// <summary>The quantity panel's title: the name of what is being bought.</summary>
    public const string 购买物品 = "T购买物品";

    /// <summary>The currency the panel's total is paid in (灵石, with 灵玉 making up what 灵石 lacks).</summary>
    public const string 价格货币 = "灵石";

    /// <summary>In this product the sponsorship button stays hidden before one second after this time.</summary>
    public static readonly DateTime 赞助开放时间 = new(2024, 3, 29, 11, 0, 0);

    private static 商贾C? _instance;

    /// <summary>The merchant screen, set when its object is made.</summary>
    public static 商贾C? instance
    {
        get => Volatile.Read(ref _instance);
        private set => Volatile.Write(ref _instance, value);
    }

    /// <summary>The goods list (source 9001) and the pack list (source 9906), set by the template.</summary>
    public 翻页型列表基类? 商贾列表 { get; set; }

    public 翻页型列表基类? 礼包列表 { get; set; }

    public bool 首次进入 { get; private set; } = true;

    /// <summary>The switch byte of the day's purchases reply; nothing reads it.</summary>
    public int 是否开启赞助功能 { get; private set; }

    /// <summary>Day of the month of the last successful read of the day's purchases.</summary>
    public int 上次读取资源日 { get; private set; }

    /// <summary>The good in the quantity panel: its index in the merchant's list.</summary>
    public int 当前购买道具id { get; private set; }

    public int 购买数量 { get; private set; }

    /// <summary>The most units one purchase asks for: the request's quantity field is 16 bits.</summary>
    public const int 单次购买上限 = short.MaxValue;

    public int 购买价格 { get; private set; }

    /// <summary>Today's list holds an activity of kind 买鸡; never cleared while the screen lives.</summary>
    public bool 有买鸡活动 { get; private set; }

    /// <summary>The tab shown: 0 goods, 1 packs.</summary>
    public int 上次筛选页面 { get; private set; }

    public static void 重置() => instance = null;

    protected override void 创建()
    {
        base.创建();
        instance = this;
        商贾倒计时.读取 = () => (剩余天, 剩余小时, 剩余分钟, 剩余秒);
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        instance = null;
        商贾倒计时.重置();
    }

    /// <summary>Opened with an argument (the notices pass "1"): the pack tab 0.2 s later.</summary>
    public override void 初始化(int id) => Invoke(nameof(打开礼包), 0.2f);

    protected override void OnEnable()
    {
        base.OnEnable();
        NotificationCenter.DefaultCenter.AddObserver(this, 购买通知);
        显示商品页(刷新: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NotificationCenter.DefaultCenter.RemoveObserver(this, 购买通知);
    }

    /// <summary>
    /// The day's purchases and the packs on the first showing and on a new day of the month, the
    /// limited-pack window and the 买鸡 event from today's list, the visit count and the
    /// sponsorship button.
    /// </summary>
    public override void 数据填充()
    {
        var 今天 = 数学工具.获取当前DateTime().Day;
        if (首次进入 || 今天 != 上次读取资源日)
        {
            首次进入 = false;
            // A failed read keeps the old day, so the next showing (or a 购买) tries again.
            读取今日次数();
            GameMainData.instance?.礼包初始化数据();
        }
        foreach (var 条 in 活动配置list)
        {
            if (!尝试取类型(条.活动id, out var 类型)) continue;
            if (类型 == 活动类型.礼包限时购)
            {
                活动结束时间戳 = 结束秒(get活动配置(条.活动id));
                有活动 = true;
            }
            else if (类型 == 活动类型.买鸡) 有买鸡活动 = true;
        }
        资源管理器.进入商贾次数++;
        var 赞助 = 按钮物体("赞助按钮");
        if (赞助 is null) return;
        switch (赞助开放状态)
        {
            case 0:
                赞助.SetActive(false);
                break;
            case 1:
                赞助.SetActive(true);
                break;
            case 2:
                赞助.SetActive(资源管理器.Vip等级 > 1 || 资源管理器.进入商贾次数 > 5);
                break;
        }
        if (服务器请求C.当前游戏 == 服务器请求C.游戏.Vestrel && 数学工具.获取当前DateTime() < 赞助开放时间.AddSeconds(1))
            赞助.SetActive(false);
    }

    /// <summary>
    /// The day's purchases read for today: on success the day is noted; on a failure the counts
    /// held are not today's (none read yet, or another day's), so the rows show none.
    /// </summary>
    private bool 读取今日次数()
    {
        var 成功 = 向服务器读取商贾信息();
        if (成功) 上次读取资源日 = 数学工具.获取当前DateTime().Day;
        商贾config.今日次数已读 = 成功;
        return 成功;
    }

    /// <summary>
    /// The day's purchases (246): the rows {item i16, bought today i16} after a count byte, then the
    /// switch byte. Read whole first; a missing, failed or short reply changes nothing.
    /// </summary>
    public bool 向服务器读取商贾信息()
    {
        var 读 = new ByteReader(服务器请求C.提交byte(请求构造.新请求(读取请求码, 10).ToArray()));
        if (读.ReadU8() != 1) return false;
        int n = 读.ReadU8();
        var 列表 = new List<商贾运行data>(n);
        for (var i = 0; i < n; i++) 列表.Add(new 商贾运行data { 物品ID = 读.ReadI16(), 今日已购次数 = 读.ReadI16() });
        int 开关 = 读.ReadU8();
        if (读.Failed) return false;
        商贾config.商贾运行list = 列表;
        是否开启赞助功能 = 开关;
        return true;
    }

    /// <summary>
    /// The goods row's "购买" button: opens the quantity panel unless nothing is left to buy today.
    /// While the day's purchases are not read, it reads them first (the price and the units left
    /// depend on them) and opens nothing when that fails.
    /// </summary>
    public void 购买(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (!属性读取表.读整数(notification.data, out var 序号)) return;
        if (!商贾config.今日次数已读)
        {
            if (!读取今日次数()) return;
            商贾列表?.刷新页面();
        }
        if (行(序号) is not { } 行数据) return;
        当前购买道具id = 序号;
        if (行数据.剩余次数 <= 0)
        {
            提示("今日购买次数不足");
            return;
        }
        this.设面板(数量面板, true);
        this.设文本(购买物品, 行数据.物品名称);
        var 百 = 行数据.物品ID is 6 or 7;
        按钮物体("jia100")?.SetActive(百);
        按钮物体("jian100")?.SetActive(百);
        购买数量 = 1;
        购买价格 = 行数据.售价;
        刷新购买界面();
    }

    /// <summary>The panel's total and texts: on the pack tab the unit price times the units, on the goods tab each unit at its rung of the ladder.</summary>
    public void 刷新购买界面()
    {
        if (上次筛选页面 != 0) 购买价格 = 礼包售价 * 购买数量;
        else
        {
            var 元 = 行(当前购买道具id) is { } 行数据 ? 商贾config.通过商品ID查看元数据(行数据.物品ID) : 商贾config.商品结构.空;
            var 已购 = 行(当前购买道具id)?.今日已购次数 ?? 0;
            long 总价 = 0;
            for (var i = 0; i < 购买数量; i++) 总价 += 元.单价(已购 + i);
            购买价格 = (int)Math.Min(总价, int.MaxValue);
        }
        this.设文本("购买数量", 购买数量.ToString(CultureInfo.InvariantCulture));
        this.设文本("购买价格", ":" + 购买价格.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A quantity step within a limit: adding 1 only when it fits, adding 10 or 100 up to the limit;
    /// subtracting 1 only from 2 up, 10 or 100 down to 1.
    /// </summary>
    public static int 调整数量(int 数量, int 步, int 上限)
    {
        if (步 > 0)
        {
            if (数量 + 步 <= 上限) return 数量 + 步;
            return 步 == 1 ? 数量 : 上限;
        }
        if (步 == -1) return 数量 >= 2 ? 数量 - 1 : 数量;
        return Math.Max(1, 数量 + 步);
    }

    private void 改数量(int 步)
    {
        int 上限;
        if (上次筛选页面 != 0) 上限 = 礼包今日还可购买次数 == -1 ? 礼包无限上限 : 礼包今日还可购买次数;
        else if (行(当前购买道具id) is { } 行数据) 上限 = Math.Min(行数据.剩余次数, 单次购买上限);
        else return;
        购买数量 = 调整数量(购买数量, 步, 上限);
        刷新购买界面();
    }

    /// <summary>The confirm button: the price against 灵石 plus 灵玉, then the pack purchase or, for goods, the daily tasks and 247.</summary>
    public void 确定购买()
    {
        if (!资源管理器.判断金叶子与元宝是否满足(购买价格))
        {
            提示("灵石不足");
            return;
        }
        if (上次筛选页面 != 0)
        {
            购买礼包();
            return;
        }
        if (行(当前购买道具id) is not { } 行数据) return;
        if (行数据.物品ID == 蟠桃ID) 每日任务Data.做任务(蟠桃任务);
        else if (行数据.物品ID == 玉蜂蜜ID) 每日任务Data.做任务(玉蜂蜜任务);
        var 请求 = 请求构造.新请求(购买请求码, 14).WriteI16((short)当前购买道具id).WriteI16((short)购买数量).ToArray();
        商贾购买返回处理(服务器请求C.提交byte(请求));
    }

    /// <summary>
    /// The purchase reply (247): 灵玉 and 灵石 totals, then the extra rewards (a 16-bit count of
    /// 7-byte rows). Read whole first; a missing, failed or short reply changes nothing and leaves
    /// the panel open.
    /// </summary>
    public void 商贾购买返回处理(byte[]? 回复)
    {
        var 读 = new ByteReader(回复);
        if (!读余额(读, out var 金叶子, out var 元宝)) return;
        int n = 读.ReadI16();
        var 奖励 = new List<奖励展示Data>();
        if (读.Failed || !奖励列表读取.读取行(读, n, 奖励) || 行(当前购买道具id) is not { } 行数据) return;
        成交(金叶子, 元宝, 行数据.物品ID);
        行数据.今日已购次数 += 购买数量;
        提示(行数据.物品名称 + "购买成功");
        if (n > 0) UIManager.instance?.通用奖励弹出(奖励);
        商贾列表?.刷新页面();
    }

    /// <summary>The head of both purchase replies: status 1, then the 灵玉 and 灵石 totals.</summary>
    private static bool 读余额(ByteReader 读, out int 金叶子, out int 元宝)
    {
        var 成功 = 读.ReadU8() == 1;
        金叶子 = 读.ReadI32();
        元宝 = 读.ReadI32();
        return 成功 && !读.Failed;
    }

    /// <summary>What every purchase does first: the totals into the ledger, the panel closed, the units into the bag.</summary>
    private void 成交(int 金叶子, int 元宝, int 物品ID)
    {
        资源管理器.更新金叶子(金叶子);
        资源管理器.更新元宝(元宝);
        this.设面板(数量面板, false);
        背包config.物品放入背包(物品ID, 购买数量);
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "关闭购买按钮":
                this.设面板(数量面板, false);
                break;
            case "jia1":
                改数量(1);
                break;
            case "jia10":
                改数量(10);
                break;
            case "jia100":
                改数量(100);
                break;
            case "jian1":
                改数量(-1);
                break;
            case "jian10":
                改数量(-10);
                break;
            case "jian100":
                改数量(-100);
                break;
            case "确定购买按钮":
                确定购买();
                break;
            case "商贾tab":
                if (上次筛选页面 != 0) 显示商品页(刷新: true);
                break;
            case "礼包tab":
                if (上次筛选页面 == 0) 打开礼包();
                break;
            case "赞助按钮":
                UIManager.instance?.OpenUI_不关闭其他UI(赞助C.模块名, "");
                break;
        }
    }

    /// <summary>The goods tab: its tab sprite selected, the goods list shown (refilled from its first page when asked), the packs hidden.</summary>
    private void 显示商品页(bool 刷新)
    {
        切换标签(0);
        if (刷新) 商贾列表?.刷新页面_刷新翻页();
    }

    /// <summary>The pack tab: its tab sprite selected, the pack list shown and refilled from its first page, the goods hidden.</summary>
    public void 打开礼包()
    {
        切换标签(1);
        礼包列表?.刷新页面_刷新翻页();
    }

    private void 切换标签(int 页)
    {
        设标签图("商贾tab", 页 == 0 ? 1 : 0);
        设标签图("礼包tab", 页 == 1 ? 1 : 0);
        上次筛选页面 = 页;
        商贾列表?.GameObject.SetActive(页 == 0);
        礼包列表?.GameObject.SetActive(页 == 1);
    }

    private void 设标签图(string 名, int 序号)
    {
        if (按钮物体(名)?.GetComponent<Image>() is { } 图)
            图.Sprite = 图集表项.取(World, static a => a.tab页选中, 序号) ?? "tab页选中[" + 序号.ToString(CultureInfo.InvariantCulture) + "]";
    }

    private static 商贾运行data? 行(int 序号) =>
        商贾config.商贾运行list is { } 列表 && (uint)序号 < (uint)列表.Count ? 列表[序号] : null;

    private GameObject? 按钮物体(string 名) => 按钮容器.TryGetValue(名, out var 钮) ? 钮?.GameObject : null;

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);
}
