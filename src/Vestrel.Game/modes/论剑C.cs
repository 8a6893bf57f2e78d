using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.events;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.modes;

/// <summary>
/// The arena ladder page (module "论剑", shown as "论道"): the own rank and points, the sects above
/// and below with their challenge and lineup buttons, the placement fights against five guards
/// before a rank is held, the points paid per rank and the countdown to the 19:30 payout.
/// </summary>
public sealed partial class 论剑C : UI基类
{
    public const string 模块名 = "论剑";
    public const byte 信息子码 = 9;
    public const string 信息失败提示 = "论剑信息返回失败";
    public const string 点太快提示 = "宗主,点太快会伤及屏幕哦";

    /// <summary>Seconds after an info reply before the ladder may be refreshed again.</summary>
    public const float 刷新冷却 = 3f;

    private const int 排名之后可挑战最大名次 = 20;

    /// <summary>The page object, set when it is made and kept for the run.</summary>
    public static 论剑C? instance { get; private set; }

    private GameObject? _父物体;
    private GameObject? _行模板;
    private GameObject? _自己模板;

    public bool 首次进入页面 { get; private set; } = true;
    /// <summary>The own rank; 0 or less while unplaced.</summary>
    public int 当前排名 { get; private set; }
    public int 论剑积分;
    /// <summary>Placement fights done.</summary>
    public int 定级进度 { get; private set; }
    public int 历史最高排名 { get; private set; }
    public List<论剑Data> 论剑_在我之前List { get; private set; } = [];
    public List<论剑Data> 论剑_在我之后List { get; private set; } = [];
    public List<论剑Data> 论剑_定级赛List { get; } = [];
    /// <summary>0 the arena tab, 1 the shop tab.</summary>
    public int 当前查看页面 { get; private set; }
    /// <summary>Real time since start of the last successful info reply.</summary>
    public float 上次读取页面时间 { get; private set; }
    /// <summary>The sect the other-sect panel shows.</summary>
    public 论剑Data 当前交互的门派论剑data { get; private set; }
    /// <summary>The lower sect chosen in the challenge panel.</summary>
    public int 向后挑战的排名 { get; private set; }
    public long 向后挑战的ID { get; private set; }

    protected override void 创建()
    {
        base.创建();
        _父物体 = GameObject.FindDeep("论剑父物体");
        _行模板 = GameObject.FindDeep("论剑Prefab");
        _自己模板 = GameObject.FindDeep("论剑_自己Prefab");
        instance = this;
    }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
        当前查看页面 = 0;
        this.选中tab("论剑tab", "商店tab");
        this.设面板("已拥有排名显示页面", 当前排名 > 0);
        this.设面板("定级赛显示页面", 当前排名 <= 0);
        if (首次进入页面) 向服务器读取论剑信息();
        if (!商店已读取) 向服务器读取论剑商店信息();
        首次进入页面 = false;
    }

    /// <summary>255/9, 11 bytes; the reply goes to <see cref="论剑信息返回处理"/>.</summary>
    public void 向服务器读取论剑信息() =>
        论剑信息返回处理(服务器请求C.提交byte(请求构造.新子码请求(信息子码, 11).ToArray()));

    /// <summary>
    /// Reads the whole info reply, then fills the page and builds the sub-page of its form. No
    /// reply, or a success reply that is cut short, tells "论剑信息返回失败"; another status is
    /// ignored; either way the page keeps what it had.
    /// </summary>
    public void 论剑信息返回处理(byte[]? 返回)
    {
        if (返回 is null)
        {
            提示(信息失败提示);
            return;
        }
        var 读 = new ByteReader(返回);
        if (读.ReadU8() != 1 || 读.Failed) return;
        var 排名 = 读.ReadI16();
        if (排名 >= 1)
        {
            var 积分 = 读.ReadI32();
            int 之前数 = 读.ReadU8();
            int 之后数 = 读.ReadU8();
            var 之前 = 读记录(读, 之前数);
            var 之后 = 读记录(读, 之后数);
            if (读.Failed)
            {
                提示(信息失败提示);
                return;
            }
            读取成功(排名);
            论剑积分 = 积分;
            论剑_在我之前List = 之前;
            论剑_在我之后List = 之后;
            初始化论剑页面();
            return;
        }
        int 进度 = 读.ReadU8();
        var 守关 = new List<论剑Data>(5);
        for (var i = 0; i < 5; i++)
        {
            var 等级 = 读.ReadI16();
            守关.Add(new 论剑Data { 排名 = i + 1, 等级 = 等级, 阵容 = 读阵容(读) });
        }
        if (读.Failed)
        {
            提示(信息失败提示);
            return;
        }
        读取成功(排名);
        定级进度 = 进度;
        论剑_定级赛List.Clear();
        论剑_定级赛List.AddRange(守关);
        初始化论剑定级页面();
    }

    private void 读取成功(int 排名)
    {
        上次读取页面时间 = 实时();
        当前排名 = 排名;
    }

    /// <summary>Ladder records of 35 + L bytes: rank, id, level, name, seven template ids, eight avatar bytes.</summary>
    private static List<论剑Data> 读记录(ByteReader 读, int 数量)
    {
        var 列表 = new List<论剑Data>(数量);
        for (var i = 0; i < 数量 && !读.Failed; i++)
        {
            var d = new 论剑Data { 排名 = 读.ReadI16(), 门派ID = 读.ReadI64(), 等级 = 读.ReadI16() };
            var 名字 = 读.ReadStringU8Length();
            d.阵容 = 读阵容(读);
            d.头像数据 = Array.ConvertAll(读.ReadBytes(8), b => (int)b);
            d.is机器人 = 名字.Length == 0;
            d.门派名字 = d.is机器人 ? 机器人名字(d.排名) : 名字;
            列表.Add(d);
        }
        return 列表;
    }

    private static int[] 读阵容(ByteReader 读)
    {
        var 阵容 = new int[7];
        for (var i = 0; i < 7; i++) 阵容[i] = 读.ReadI16();
        return 阵容;
    }

    /// <summary>The robot-name table's name at the rank; a rank outside the table draws a name from the shared stream.</summary>
    private static string 机器人名字(int 排名)
    {
        var 名字表 = GameConfig.论剑机器人名字;
        var i = 排名 >= 0 && 排名 < 名字表.Count ? 排名 : 数学工具.通用随机数(0, 名字表.Count);
        return 名字表[i];
    }

    /// <summary>The points paid each day for holding a rank; 0 outside ranks 1-1200.</summary>
    public static int 根据排名获取此排名积分(int 排名) => 排名 switch
    {
        1 => 43200,
        2 => 40320,
        3 => 38160,
        4 => 36720,
        5 => 35280,
        6 => 33840,
        7 => 33120,
        8 => 32400,
        9 => 31680,
        10 => 30960,
        >= 11 and <= 100 => 30240 - (排名 - 11) / 10 * 720,
        >= 101 and <= 1200 => 23760 - (排名 - 101) / 100 * 720,
        _ => 0,
    };

    /// <summary>True when fighting is allowed: outside 19:30:00-19:39:59 on the device's own clock, when points are paid.</summary>
    public static bool 判断是否在禁止论剑时间段()
    {
        var 此刻 = 数学工具.设备时钟();
        return !(此刻.Hour == 19 && 此刻.Minute is >= 30 and <= 39);
    }

    /// <summary>The caption over the payout countdown.</summary>
    public const string 积分发放名目 = "距每日排名积分发放";

    /// <summary>The time left to the next 19:30:00 payout, "H小时M分S秒后" without leading zeros.</summary>
    public static string 积分发放倒计时文字(DateTime 现在)
    {
        var 目标 = 现在.Date.AddHours(19).AddMinutes(30);
        if (现在 > 目标) 目标 = 目标.AddDays(1);
        var 差 = 目标 - 现在;
        return 差.Hours.ToString(CultureInfo.InvariantCulture) + "小时" + 差.Minutes.ToString(CultureInfo.InvariantCulture) + "分"
            + 差.Seconds.ToString(CultureInfo.InvariantCulture) + "秒后";
    }

    protected override void Update()
    {
        this.设文本("T积分发放倒计时", 积分发放倒计时文字(数学工具.获取当前DateTime()));
        var 已过 = 实时() - 上次读取页面时间;
        var 冷却中 = 已过 < 刷新冷却;
        this.设文本("T刷新文字", 冷却中 ? ((int)(4f - 已过)).ToString(CultureInfo.InvariantCulture) : "刷新");
        this.设面板("刷新遮罩", 冷却中);
    }

    /// <summary>The refresh button: refused within 3 s of the last info reply, else the info is read again.</summary>
    public void 刷新排名方法()
    {
        if (实时() - 上次读取页面时间 < 刷新冷却)
        {
            提示(点太快提示);
            return;
        }
        向服务器读取论剑信息();
    }

    /// <summary>The first shown sect of that rank, above the own row first; an empty record when none.</summary>
    public 论剑Data 通过排名获取论剑Data(int 排名)
    {
        foreach (var d in 论剑_在我之前List)
            if (d.排名 == 排名) return d;
        foreach (var d in 论剑_在我之后List)
            if (d.排名 == 排名) return d;
        return default;
    }

    /// <summary>Shows the other-sect panel for the sect of a rank.</summary>
    public void 打开其他门派操作方法(bool 可以看阵容, int 挑战排名)
    {
        当前交互的门派论剑data = 通过排名获取论剑Data(挑战排名);
        this.设面板("其他门派操作面板", true);
        this.设文本("查看门派名字", 当前交互的门派论剑data.门派名字 ?? "");
        if (按钮容器.TryGetValue("查看阵容按钮", out var 按钮) && 按钮 is not null) 按钮.GameObject.SetActive(可以看阵容);
    }

    /// <summary>Asks for the lineup of the sect at a rank, then opens "通用阵容详情" over the page.</summary>
    public void 查看门派阵容方法(int 排名)
    {
        var d = 通过排名获取论剑Data(排名);
        roster.通用阵容详情Data.查看(0, d.门派名字 ?? "", 查看论剑阵容: true, 排名);
    }

    /// <summary>Shows the challenge panel for a lower sect.</summary>
    public void 打开挑战操作面板方法(int 排名, long 挑战ID)
    {
        this.设面板("论剑挑战操作面板", true);
        向后挑战的排名 = 排名;
        向后挑战的ID = 挑战ID;
    }

    public override void 点击按钮(Button btn)
    {
        base.点击按钮(btn);
        switch (btn.GameObject.Name)
        {
            case "论剑tab":
                if (当前查看页面 == 0) break;
                当前查看页面 = 0;
                this.选中tab("论剑tab", "商店tab");
                this.设面板("论剑页面", true);
                this.设面板("商店页面", false);
                break;
            case "刷新排名按钮":
                刷新排名方法();
                break;
            case "查看阵容按钮":
                查看门派阵容方法(当前交互的门派论剑data.排名);
                break;
            case "关闭论剑挑战操作面板":
                this.设面板("论剑挑战操作面板", false);
                break;
            case "战一次按钮":
                战一次方法();
                break;
            case "战十次按钮":
                战十次方法();
                break;
            case "一键论剑按钮":
                一键论剑方法();
                break;
            case "一键论剑说明按钮":
                this.设面板("一键论剑说明详情", true);
                break;
            case "关闭一键论剑说明详情按钮":
                this.设面板("一键论剑说明详情", false);
                break;
            case "商店tab":
                打开商店tab();
                break;
            case "查看炼丹炉奖励按钮":
                查看炼丹炉奖励();
                break;
            case "关闭炼丹炉升级奖励页面":
                this.设面板("炼丹炉升级奖励页面", false);
                break;
            case "关闭炼丹成功":
                this.设面板("炼丹成功面板", false);
                break;
            case "关闭定级成功":
                this.设面板("定级成功面板", false);
                break;
        }
    }

    private float 实时() => (float)World.Time.RealtimeSinceStartup;

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);

    /// <summary>Forgets the page object; for tests.</summary>
    internal static void 重置() => instance = null;
}
