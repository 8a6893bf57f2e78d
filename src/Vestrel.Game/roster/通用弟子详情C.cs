using Vestrel.Engine.Logging;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.core;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.roster;

/// <summary>
/// The loadout page of one of the player's disciples: level, meridians, talent art and bonds, and
/// for a disciple in a main lineup slot the gear, art and true-qi slots of that slot. Everything
/// worn or removed goes to the server first; the reply is applied to the lineup store and to the
/// worn piece's own record together, then <see cref="阵容数据.变阵处理"/> runs.
/// </summary>
public sealed partial class 通用弟子详情C : UI基类
{
    public const string 装备给弟子通知 = "装备给弟子";
    public const string 装备武功给弟子通知 = "装备武功给弟子";
    public const string 秘诀装备按钮通知 = "秘诀装备按钮";
    public const string 秘诀列表内容 = "秘诀列表content", 秘诀行名 = "秘诀行";
    public const string 装备真气通知 = "装备真气";

    private static readonly string[] 观察名 = [装备给弟子通知, 装备武功给弟子通知, 秘诀装备按钮通知, 装备真气通知];
    private static readonly string[] 属性名 = ["攻击", "防御", "血量", "内力", "暴击", "防暴", "命中", "闪避", "破招", "格挡"];

    /// <summary>The filter buttons in the order of the fifteen filter flags.</summary>
    public static IReadOnlyList<string> 筛选按钮 => 筛选按钮名;

    private static readonly string[] 筛选按钮名 =
    [
        "筛选金", "筛选神", "筛选仙", "筛选攻击", "筛选防御", "筛选血量", "筛选法力", "筛选暴击", "筛选防暴", "筛选命中",
        "筛选闪避", "筛选格挡", "筛选破招", "筛选暴伤", "筛选双属性",
    ];

    public int 查看弟子ID;
    public 品质 查看弟子品质 = 品质.甲;
    public int 查看武功槽位 = -1;
    public long 查看武功id = -1;
    public long 当前槽位武功id = -1;

    /// <summary>The live page, set when its screen object is made.</summary>
    public static 通用弟子详情C? instance { get; private set; }

    public Color 缘分详情未激活颜色 = new(111, 111, 111);
    public Color 缘分详情激活颜色 = new(0, 0, 0);

    /// <summary>The gear list; its source follows the gear kind.</summary>
    public 翻页型列表基类? 装备列表;

    /// <summary>The fifteen true-qi filter choices: three grades, then twelve attributes.</summary>
    public readonly bool[] 筛选 = new bool[15];

    /// <summary>The list of the panel "真气装备列表".</summary>
    public 翻页型列表基类? 真气列表;

    public Color 缘分未激活颜色 = new(129, 129, 129);
    public Color 缘分激活颜色 = new(255, 255, 255);

    public 弟子newData? 弟子_;

    /// <summary>0-6 main, 10-16 and 20-26 the support groups, -1 outside the lineup.</summary>
    public int 弟子所在位置;

    /// <summary>The lineup store's record of the disciple's main slot; the page writes through it.</summary>
    public 阵容装备武功Data 装备武功data = new();

    public Color nColor = new(0, 0, 0, 0);
    public int 当前点击槽位;
    public long 装备真气id;
    public int 装备秘诀槽位 = -1;
    public 装备类型 当前装备品种 = 装备类型.武器;
    public long 当前装备id;
    public long 当前位置装备id;
    public long 装备秘诀id;

    private readonly HashSet<string> _观察中 = new(StringComparer.Ordinal);

    /// <summary>Forgets the live page; for tests.</summary>
    public static void 重置() => instance = null;

    public bool 在主阵 => (uint)弟子所在位置 < 7;

    /// <summary>Takes the disciple id before the page is shown.</summary>
    public override void 初始化(int ID)
    {
        查看弟子ID = ID;
        查看弟子品质 = GameConfig.弟子config.TryGetValue(ID, out var 行) ? 行.品质 : 品质.甲;
        日志.Debug("查看弟子ID == " + 界面写入.数字(ID));
    }

    protected override void 创建()
    {
        base.创建();
        instance = this;
        装备数据源.接入();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnEnable()
    {
        foreach (var 名 in 观察名)
            if (_观察中.Add(名)) NotificationCenter.DefaultCenter.AddObserver(this, 名);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        foreach (var 名 in 观察名) NotificationCenter.DefaultCenter.RemoveObserver(this, 名);
        _观察中.Clear();
    }

    public override void 数据填充()
    {
        var 库 = 新弟子数据C.instance;
        库?.向服务器读取弟子缘分激活情况(查看弟子ID);
        弟子_ = 库?.根据唯一ID获取弟子(查看弟子ID);
        if (弟子_ is not { } d) return;
        执行填充(d);
        if (Slider容器.TryGetValue("S_经验条", out var 条)) 条.Value = d.弟子经验值 / d.max经验;
        this.写文本("T经脉", 界面写入.数字(d.已经激活大经脉num) + "重");
        弟子所在位置 = 阵容数据.获取弟子阵容位置(查看弟子ID);
        日志.Debug("弟子所在位置 == " + 界面写入.数字(弟子所在位置));
        if (d.天赋武功ID > 0 && 文本容器.TryGetValue("T天赋武功", out var 天赋))
            设置颜色(天赋, (int)武功Config.查看元数据(d.天赋武功ID).品质);

        if (!在主阵)
        {
            this.显示面板("武功", false);
            this.显示面板("装备", false);
        }
        else
        {
            装备武功data = 阵容数据.阵容装备武功Ary[弟子所在位置];
            装备标签("武器", 装备武功data.武器唯一ID, "点击装备武器");
            装备标签("衣服", 装备武功data.衣服唯一ID, "点击装备衣服");
            装备标签("饰品", 装备武功data.饰品唯一ID, "点击装备饰品");
            武功标签("武功槽位1", 装备武功data.武功槽位id[0]);
            武功标签("武功槽位2", 装备武功data.武功槽位id[1]);
            第三武功标签(d);
        }

        缘分名字(d);
        if (新手引导钩子.引导进度() == 15) 新手引导钩子.打开引导();
    }

    public void 设置颜色(Text text, int 品质) => 界面写入.设置品质颜色(text, 品质, ref nColor);

    // Labels.

    private void 装备标签(string 按钮名, long 唯一ID, string 空文字)
    {
        if (唯一ID != 0 && 新装备数据C.根据唯一ID获取装备(唯一ID) is { } 装备) 标签(按钮名, 装备.名字, 装备.品质);
        else 标签(按钮名, 空文字, 4);
    }

    private void 武功标签(string 按钮名, long 唯一ID)
    {
        if (唯一ID != 0) 标签(按钮名, 武功数据C.根据唯一ID返回武功名字(唯一ID), 武功数据C.根据唯一ID返回武功品质(唯一ID));
        else 标签(按钮名, "点击装备仙法", 4);
    }

    private void 第三武功标签(弟子newData d)
    {
        var 唯一ID = 装备武功data.武功槽位id[2];
        if (唯一ID != 0)
        {
            武功标签("武功槽位3", 唯一ID);
            this.写文本("武功3效果", d.闭关等级 switch { 1 => "(二成)", 2 => "(五成)", 3 => "(七成)", _ => "(十成)" });
            return;
        }
        标签("武功槽位3", d.闭关等级 >= 1 ? "点击装备仙法" : "闭关解锁槽位", 4);
        this.写文本("武功3效果", "");
    }

    private void 标签(string 按钮名, string 文字, int 品质)
    {
        if (按钮文字(按钮名) is not { } 文本) return;
        文本.Value = 文字;
        设置颜色(文本, 品质);
    }

    /// <summary>The label of a bound button: the first text below it.</summary>
    private Text? 按钮文字(string 按钮名) =>
        按钮容器.TryGetValue(按钮名, out var 按钮) ? 按钮?.GameObject.GetComponentInChildren<Text>(includeInactive: true) : null;

    private void 缘分名字(弟子newData d)
    {
        if (GameConfig.弟子_缘分config.TryGetValue(查看弟子ID, out var 行))
        {
            this.显示面板("T无缘分", false);
            for (var i = 0; i < 7; i++)
            {
                var s = 行.缘分ID is { } ids && i < ids.Length ? ids[i] : "0";
                if (s == "0")
                {
                    for (var k = i; k < 7; k++) this.写文本(缘分名(k), "");
                    break;
                }
                if (GameConfig.缘分config.TryGetValue(s, out var b))
                {
                    this.写文本(缘分名(i), b.缘分名字);
                    continue;
                }
                this.写文本(缘分名(i), "");
                if (i == 0)
                {
                    this.显示面板("T无缘分", true);
                    break;
                }
            }
        }
        else
        {
            for (var i = 0; i < 7; i++) this.写文本(缘分名(i), "");
            this.显示面板("T无缘分", true);
        }
        for (var i = 0; i < 7; i++)
            if (文本容器.TryGetValue(缘分名(i), out var 文本)) 文本.Color = d.缘分激活[i] != 0 ? 缘分激活颜色 : 缘分未激活颜色;
    }

    private static string 缘分名(int i) => "缘分" + 界面写入.数字(i + 1);

    /// <summary>Hides the page and shows it again: every panel back to its first state, then the refill.</summary>
    private void 重新激活()
    {
        GameObject.SetActive(false);
        GameObject.SetActive(true);
    }

    private static void 提示(string 文本) => UIManager.instance?.弹窗提示(文本, false);

    private static int 行号(Notification? n) => n?.data is int r ? r : -1;

    private static bool 主阵位置(int p) => (uint)p < 7;
}
