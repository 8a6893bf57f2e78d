using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.ui;

/// <summary>
/// The older home page that a scene carries (山门): the ledger's name, 灵玉 and qi, the local
/// sect's purse (<see cref="local.本地钱袋"/>: level, experience, 灵石, 玄石 and stamina) and the
/// stamina and qi countdowns, redrawn on "首页刷新" and with the ledger's headers, and kept ticking while the pools
/// recover. It sends nothing; its module area is an empty shell.
/// </summary>
public sealed class 首页C : UI基类
{
    public const float 底部按钮高 = 150f;

    public Text? TEXT门派名 { get; set; }
    public Text? TEXT等级 { get; set; }
    public Text? TEXT经验 { get; set; }
    public Text? TEXT银两 { get; set; }
    public Text? TEXT元宝 { get; set; }
    public Text? TEXT体力 { get; set; }
    public Text? TEXT金叶子 { get; set; }
    public Text? TEXT元气 { get; set; }
    public Text? TEXT元气倒计时 { get; set; }
    public Text? TEXT总元气倒计时 { get; set; }
    public Text? TEXT体力倒计时 { get; set; }
    public Text? TEXT总体力倒计时 { get; set; }
    public GameObject? 首页底部按钮 { get; set; }
    public GameObject? 中部模块 { get; set; }
    public Button[] Btn中部模块array { get; set; } = [];
    public Dictionary<string, 模块data> 模块配置dic { get; } = new(StringComparer.Ordinal);

    /// <summary>Seconds gathered since the stamina countdowns were last written.</summary>
    public float 体力倒计时;

    public override void 初始化(int id)
    {
    }

    public override void 数据填充()
    {
    }

    /// <summary>The page the scene carries, once it has started; the ledger writes every change into it.</summary>
    public static 首页C? instance { get; private set; }

    public static void 重置() => instance = null;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        instance = this;
        // The local sect's purse is taken for the account in the game as 山门 first opens.
        local.本地钱袋.取自台账();
        NotificationCenter.DefaultCenter.AddObserver(this, "首页刷新");
        刷新底部按钮长度();
        刷新玩家信息();
    }

    /// <summary>The observer of "首页刷新".</summary>
    public void 首页刷新() => 刷新玩家信息();

    public void 刷新玩家信息()
    {
        写(TEXT门派名, 资源管理器.门派名字);
        写(TEXT等级, 资源管理器.等级显示(local.本地钱袋.等级));
        写(TEXT经验, 资源管理器.经验显示(local.本地钱袋.门派经验, local.本地钱袋.等级));
        写(TEXT体力, 资源管理器.体力显示(local.本地钱袋.体力));
        写(TEXT银两, 资源管理器.银两显示(local.本地钱袋.银两));
        写(TEXT元宝, 资源管理器.元宝显示(local.本地钱袋.元宝));
        写(TEXT金叶子, 资源管理器.get金叶子显示());
        写(TEXT元气, 资源管理器.get元气显示());
        写元气倒计时();
        写体力倒计时();
    }

    /// <summary>
    /// The bottom bar's cells share the screen's width, 150 high. The width is the canvas's: the
    /// window's pixel width is not, and cells sized by it left half the bar empty in a window
    /// narrower than the canvas.
    /// </summary>
    public void 刷新底部按钮长度()
    {
        if (首页底部按钮?.GetComponent<GridLayoutGroup>() is not { } 格) return;
        var 个数 = 首页底部按钮.Children.Count;
        var 宽 = 首页底部按钮.Rect.RootCanvas?.Size.X ?? World.Layout.ScreenSize.X;
        格.CellSize = new Vector2(个数 == 0 ? 0 : (int)宽 / 个数, 底部按钮高);
    }

    public void 注册中间模块()
    {
    }

    public void 刷新中部按钮长度()
    {
    }

    public void 刷新中间模块()
    {
    }

    public void 点击中间模块(string 名)
    {
    }

    /// <summary>Stamina countdowns once a second, qi countdowns every frame, while the pool recovers.</summary>
    protected override void Update()
    {
        体力倒计时 += World.Time.DeltaTime;
        if (体力倒计时 >= 1f)
        {
            写体力倒计时();
            if (资源管理器.time使用元气.Count == 0) 写元气倒计时();
            体力倒计时 = 0f;
        }
        if (资源管理器.time使用元气.Count > 0) 写元气倒计时();
    }

    /// <summary>What a full pool's countdowns read.</summary>
    public const string 已满 = "已满";

    /// <summary>
    /// The countdowns of a pool: from the local family's use-time list while it holds entries; else
    /// from the pool the page shows (its value, maximum, interval and last recovery; for stamina the
    /// local sect's purse, which the local screens spend): the next point one interval after the last
    /// recovery, full after the remaining points; a full pool reads "已满".
    /// </summary>
    public static (string 单次, string 总) 池倒计时(List<DateTime> 本地, int 值, int 上限, long 间隔, long 上次)
    {
        ArgumentNullException.ThrowIfNull(本地);
        if (本地.Count > 0) return (时间管理脚本.get倒计时(本地[0]), 时间管理脚本.get倒计时(本地[^1]));
        if (值 >= 上限) return (已满, 已满);
        var 下一点 = Math.Clamp(间隔 - (数学工具.获取系统时间戳() - 上次), 0, 间隔);
        var 此刻 = 数学工具.设备时钟();
        return (时间管理脚本.get倒计时(此刻.AddSeconds(下一点)), 时间管理脚本.get倒计时(此刻.AddSeconds(下一点 + (上限 - 值 - 1) * 间隔)));
    }

    private void 写体力倒计时()
    {
        var (单次, 总) = 池倒计时(资源管理器.time使用体力, local.本地钱袋.体力, 资源管理器.体力Max, 资源管理器.体力恢复时间, local.本地钱袋.上次恢复体力时间戳);
        写(TEXT体力倒计时, "单次体力:" + 单次);
        写(TEXT总体力倒计时, "总体力:" + 总);
    }

    private void 写元气倒计时()
    {
        var (单次, 总) = 池倒计时(资源管理器.time使用元气, 资源管理器.元气, 资源管理器.元气Max, 资源管理器.元气恢复时间, 资源管理器.上次恢复元气时间戳);
        写(TEXT元气倒计时, "单次元气:" + 单次);
        写(TEXT总元气倒计时, "总元气:" + 总);
    }

    private static void 写(Text? 文本, string 值)
    {
        if (文本 is not null) 文本.Value = 值;
    }

    /// <summary>The opening and display levels of a module (kept empty).</summary>
    public readonly record struct 模块data(int 开放等级, int 显示等级);
}
