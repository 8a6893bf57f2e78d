using Vestrel.Engine.UI;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.ui;

namespace Vestrel.Game.core;

/// <summary>
/// The pool detail panel (module "体力详情"): the three regenerating pools with their maxima, the
/// advert points, and for each pool below its maximum the time to its next point and to the full
/// pool. It sends nothing; the ledger's timers refresh the pools.
/// </summary>
public sealed class 体力详情C : UI基类
{
    /// <summary>The countdown texts of a full pool.</summary>
    public const string 已满 = "00:00:00";

    private const int 打开时引导 = 25;
    private const int 关闭时引导 = 26;

    private static readonly string[] 池名 = ["体力", "元气", "精力"];

    public override void 初始化(int id)
    {
    }

    public override void 数据填充() => 刷新主页面();

    /// <summary>
    /// The values, written only at opening, with "00:00:00" for both countdowns of a full pool;
    /// at tutorial step 25 the tutorial shows its next step.
    /// </summary>
    public void 刷新主页面()
    {
        for (var i = 0; i < 池名.Length; i++)
        {
            var (值, 上限, _, _) = 读池(i);
            this.写文本("T" + 池名[i], 界面写入.数字(值) + "/" + 界面写入.数字(上限));
            if (值 < 上限) continue;
            this.写文本(下一点文本(i), 已满);
            this.写文本(全部文本(i), 已满);
        }
        this.写文本("T侠义点", 界面写入.数字(资源管理器.广告积分));
        if (新手引导钩子.引导进度() == 打开时引导) 新手引导钩子.打开引导();
    }

    /// <summary>The countdowns of the pools below their maximum; a full pool keeps what it showed last.</summary>
    protected override void FixedUpdate()
    {
        var 现在 = 数学工具.获取系统时间戳();
        for (var i = 0; i < 池名.Length; i++)
        {
            var (值, 上限, 间隔, 上次) = 读池(i);
            if (值 >= 上限) continue;
            long 下一点 = 间隔 + 上次 - 现在;
            this.写文本(下一点文本(i), 时分秒(下一点));
            this.写文本(全部文本(i), 时分秒(下一点 + 间隔 * (上限 - 值 - 1)));
        }
    }

    /// <summary>The base closes the panel; at tutorial step 26 the tutorial then shows its next step and the ticker its closing lines.</summary>
    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        bool 引导 = btn.GameObject.Name == "关闭按钮" && 新手引导钩子.引导进度() == 关闭时引导;
        base.点击按钮(btn);
        if (!引导) return;
        新手引导钩子.打开引导();
        世界消息钩子.添加引导结束文字();
    }

    /// <summary>H:M:S without leading zeros; parts truncate toward zero, so a time already passed reads negative.</summary>
    public static string 时分秒(long 秒) =>
        string.Join(":", 界面写入.数字(秒 / 3600), 界面写入.数字(秒 % 3600 / 60), 界面写入.数字(秒 % 3600 % 60));


    private static string 下一点文本(int i) => "T下一点" + 池名[i] + "恢复";

    private static string 全部文本(int i) => "T全部" + 池名[i] + "恢复";

    /// <summary>Value, maximum, interval and last recovery of pool 0 (stamina), 1 (vigour) or 2 (energy).</summary>
    private static (int 值, int 上限, long 间隔, long 上次) 读池(int i) => i switch
    {
        0 => (资源管理器.体力, 资源管理器.体力Max, 资源管理器.体力恢复时间, 资源管理器.上次恢复体力时间戳),
        1 => (资源管理器.元气, 资源管理器.元气Max, 资源管理器.元气恢复时间, 资源管理器.上次恢复元气时间戳),
        _ => (资源管理器.精力, 资源管理器.精力Max, 资源管理器.精力恢复时间, 资源管理器.上次恢复精力时间戳),
    };
}
