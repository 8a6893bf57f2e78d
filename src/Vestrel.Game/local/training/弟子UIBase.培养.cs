/*
 * Runs the training panel of the disciple screen. A step draws a gain, a loss and a potential cost
 * into instance fields and spends pills at once; accepting it then applies those same fields to
 * the disciple. By hand, the player accepts or abandons each draw. The auto path goes from the
 * settings panel, where the number of steps is checked against the stock, to a routine that draws,
 * decides and waits in a loop, and then to the end panel. The running flag, shared by the buttons,
 * the routine and the hide handler, blocks mode changes and leaving meanwhile.
 */
using System.Collections;
using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using Vestrel.Game.local.model;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>The training panel: single steps accepted or abandoned by hand, and auto-train against ticked conditions.</summary>
public sealed partial class 弟子UIBase
{
    public const string 培养丹不足 = "培养丹不足";
    public const string 自动培养丹不足 = "您的培养丹数量不足";
    public const string 没有潜力 = "当前弟子已经没有潜力";
    public const string 先选择条件 = "清先选择可接受培养类型";
    public const string 培养完成 = "培养完成,请重新选择弟子或培养条件";
    public const string 潜力耗尽 = "弟子潜力值消耗完,退出自动培养";
    /// <summary>What 一次进行五次 says when it is turned on without the pills for one batch of five: it stays off.</summary>
    public const string 五次丹不足 = "培养丹不足，无法一次进行五次";
    /// <summary>What the end panel's 停止 says: the run it shows has stopped already, and 关闭 leaves the panel.</summary>
    public const string 已经停止 = "自动培养已经停止，点关闭返回";

    /// <summary>
    /// Pills charged per unit of 培养倍数: a single step costs 1 × 5 = 5 pills, a tenfold step 10 × 5 =
    /// 50.
    /// </summary>
    private const int 每倍培养丹 = 5;
    private static readonly Color 黄 = new(255, 235, 4);
    private static readonly Color 灰 = new(128, 128, 128);
    private static readonly Color 绿 = new(0, 255, 0);
    private static readonly string[] 模式按钮 = ["BTN_普通培养一次", "BTN_普通培养十次", "BTN_精心培养一次", "BTN_精心培养十次"];
    /// <summary>
    /// Indexed by attribute number minus one, so the order must match 根据属性拿到属性str. The strings are
    /// also parts of control names, so their spelling has to match the controls.
    /// </summary>
    private static readonly string[] 标记名 = ["Hp", "Atk", "Def", "Neil"];

    /// <summary>
    /// The training pill stock and its spending: the local purse's by default, which stands on the
    /// bag's count (<see cref="local.本地钱袋.培养丹"/>), since no request carries a local training.
    /// </summary>
    public static Func<int> 培养丹数量 { get; set; } = 袋中培养丹;

    /// <summary>
    /// Static like the stock reader above, so a replacement serves every instance until 重置培养丹
    /// restores the purse. Replace the two together, or the count checked and the count spent come
    /// from different stocks.
    /// </summary>
    public static Action<int> 消耗培养丹 { get; set; } = 花培养丹;

    public static void 重置培养丹()
    {
        培养丹数量 = 袋中培养丹;
        消耗培养丹 = 花培养丹;
    }

    private static int 袋中培养丹() => local.本地钱袋.培养丹;

    private static void 花培养丹(int 数) => local.本地钱袋.use培养丹(数);

    public GameObject? 自动培养obj;
    public GameObject? 自动培养进行obj;
    public GameObject? 结束自动培养obj;

    public int 培养倍数 = 1;
    /// <summary>
    /// The six draw fields from here to 总潜力消耗数量 hold the latest draw only. 抽一步 overwrites them, so
    /// 接受一步 has to run before the next draw.
    /// </summary>
    public int 平移数量;
    public int 增加属性;
    public int 减少属性;
    public int 总平移数量;
    public int 单次潜力消耗数量;
    public int 总潜力消耗数量;
    public int 潜力Min = 1;
    public int 潜力Max = 4;
    public bool 是否接受;
    public 培养data 随机培养data = new();
    /// <summary>
    /// Stays true after a stop or a full run until the end panel is closed, so the mode and return
    /// buttons remain blocked while the result is showing.
    /// </summary>
    public bool 是否开始自动培养;
    /// <summary>
    /// Counts the steps drawn in the current run, accepted or not; the end panel shows it.
    /// </summary>
    public int 自动培养累积次数;
    public float 自动培养时间 = 1f;
    /// <summary>
    /// 检查五次 keeps this and 培养五次数量 in step: 5 when on, 1 when off.
    /// </summary>
    public bool 是否培养5次;
    public int 培养五次数量 = 5;
    /// <summary>
    /// Number of batches, at least 1. The steps of a run are this times 培养五次数量.
    /// </summary>
    public int 自动培养次数 = 1;
    /// <summary>
    /// Derived by 刷新次数与消耗 and handed to the routine at the start, so call that method after
    /// changing the batch count or size.
    /// </summary>
    public int 总培养次数;
    public bool 潜力为零退出;

    /// <summary>The short name of a training attribute number: 血, 攻, 防, 内; empty for any other.</summary>
    public static string 根据属性拿到属性str(int num) => num switch
    {
        1 => "血",
        2 => "攻",
        3 => "防",
        4 => "内",
        _ => "",
    };

    public void 培养弟子(Notification n)
    {
        // Set before anything is refreshed, because 刷新培养弟子 and 弟子id both read it.
        当前弟子id = 文(n);
        this.显示("HSCR_弟子按钮列表", false);
        this.显示("IMG_培养父物体", true);
        选模式("BTN_普通培养一次");
        this.设文本("TEXT_培养类型", "");
        this.设文本("TEXT_自动培养次数显示", "");
        刷新培养弟子();
        清除标记();
    }

    /// <summary>
    /// The id as a number for the model calls; text that does not parse gives 0.
    /// </summary>
    private int 弟子id => int.TryParse(当前弟子id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    private void 点击培养按钮(string 名)
    {
        switch (名)
        {
            case "BTN_精心培养一次" or "BTN_精心培养十次":
                // The careful modes have nothing behind them: the tap says so.
                提示未开放("精心培养");
                break;
            case "BTN_普通培养一次" or "BTN_普通培养十次":
                if (是否开始自动培养) return;
                选模式(名);
                培养倍数 = 名 == "BTN_普通培养一次" ? 1 : 10;
                刷新培养弟子();
                break;
            case "BTN_正式培养":
                // While a run goes, this same button is the stop button. It ends the routine but
                // leaves the running flag set; closing the end panel clears it.
                if (是否开始自动培养)
                {
                    StopAllRoutines();
                    打开结束面板();
                }
                else if (培养丹数量() < 培养倍数 * 每倍培养丹)
                {
                    UI提示C.instance?.UI通用提示(1f, 培养丹不足);
                }
                else
                {
                    // The pills are spent here, before the choice. The draw then waits in the
                    // fields, and the start buttons give way to accept and abandon so that a
                    // second draw cannot replace it.
                    抽一步();
                    展示培养数值("");
                    this.显示("BTN_自动培养", false);
                    this.显示("BTN_正式培养", false);
                    this.显示("BTN_培养放弃", true);
                    this.显示("BTN_培养接受", true);
                }
                break;
            case "BTN_培养接受":
                接受一步();
                恢复按钮();
                刷新培养弟子();
                清除标记();
                break;
            case "BTN_培养放弃":
                恢复按钮();
                清除标记();
                刷新培养弟子();
                break;
            case "BTN_培养返回":
                if (是否开始自动培养) return;
                this.显示("HSCR_弟子按钮列表", true);
                this.显示("IMG_培养父物体", false);
                break;
            case "BTN_自动培养":
                打开自动培养();
                break;
            case "BTN_关闭自动培养":
                自动培养obj?.SetActive(false);
                break;
            case "BTN_一次进行五次":
                是否培养5次 = !是否培养5次;
                培养五次数量 = 是否培养5次 ? 5 : 1;
                自动培养次数 = 1;
                // Remembered because 检查五次 turns the flag off again when one batch of five is too
                // dear; comparing before and after tells a refusal from the player switching it
                // off.
                var 要开 = 是否培养5次;
                检查五次();
                if (要开 && !是否培养5次) UI提示C.instance?.UI通用提示(1f, 五次丹不足);
                刷新次数与消耗();
                break;
            case "BTN_潜力为零停止":
                潜力为零退出 = !潜力为零退出;
                设色("BTN_潜力为零停止", 潜力为零退出 ? 黄 : 白);
                break;
            case "BTN_加一培养丹":
                if (付得起(自动培养次数 + 1)) 自动培养次数 += 1;
                刷新次数与消耗();
                break;
            case "BTN_减一培养丹":
                if (自动培养次数 >= 2) 自动培养次数 -= 1;
                刷新次数与消耗();
                break;
            case "BTN_加十培养丹":
                // When ten more batches are too many, the count rises to the largest affordable
                // one instead of staying put.
                if (付得起(自动培养次数 + 10)) 自动培养次数 += 10;
                else 加到最多();
                刷新次数与消耗();
                break;
            case "BTN_减十培养丹":
                // Unlike adding ten, this does nothing when the result would fall below 1: 11
                // becomes 1, but 10 stays 10.
                if (自动培养次数 - 10 >= 1) 自动培养次数 -= 10;
                刷新次数与消耗();
                break;
            case "BTN_最大培养丹":
                加到最多();
                刷新次数与消耗();
                break;
            case "BTN_开始培养":
                开始自动培养();
                break;
            case "BTN_停止培养":
                if (结束自动培养obj?.ActiveSelf == true)
                {
                    UI提示C.instance?.UI通用提示(1f, 已经停止);
                    break;
                }
                StopAllRoutines();
                打开结束面板();
                break;
            case "BTN_关闭结束自动培养obj":
                是否开始自动培养 = false;
                结束自动培养obj?.SetActive(false);
                设正式培养标签("培养");
                this.设文本("TEXT_培养类型", "");
                this.设文本("TEXT_自动培养次数显示", "");
                清除标记();
                刷新培养弟子();
                break;
        }
    }

    /// <summary>Draws one step for the disciple and spends its pills.</summary>
    public void 抽一步()
    {
        var 抽取 = 培养抽取.抽(弟子id, 培养倍数, 潜力Min, 潜力Max);
        (平移数量, 减少属性, 增加属性, 总平移数量, 单次潜力消耗数量, 总潜力消耗数量) =
            (抽取.平移数量, 抽取.减少属性, 抽取.增加属性, 抽取.总平移数量, 抽取.单次潜力消耗数量, 抽取.总潜力消耗数量);
        // Charged with the draw, not on acceptance, so an abandoned step costs the same pills as
        // an accepted one.
        消耗培养丹(培养倍数 * 每倍培养丹);
    }

    /// <summary>
    /// Rebuilds the draw from the fields, so what is applied is what was displayed.
    /// </summary>
    private void 接受一步() =>
        new 培养抽取(平移数量, 减少属性, 增加属性, 总平移数量, 单次潜力消耗数量, 总潜力消耗数量).接受(弟子id);

    private void 展示培养数值(string 后缀)
    {
        // The gain is the amount moved plus the potential spent, while the loss is only the amount
        // moved: 3 moved and 2 potential show as +5 and -3. An attribute outside 1 to 4 gets no
        // mark, which also keeps the index in 标记 in range.
        if (增加属性 is >= 1 and <= 4) 标记(增加属性, 后缀, "pic/绿色箭头", "+" + 数(总平移数量 + 总潜力消耗数量), 绿);
        if (减少属性 is >= 1 and <= 4) 标记(减少属性, 后缀, "pic/红色箭头", "-" + 数(总平移数量), 红);
    }

    private void 标记(int 属性, string 后缀, string 图, string 字, Color 色)
    {
        // Attribute 2 with suffix 自动 reaches IMG_AtkIcon自动 and TEXT_AtkT自动; an empty suffix
        // reaches the manual panel's controls.
        var 名 = 标记名[属性 - 1];
        this.设图("IMG_" + 名 + "Icon" + 后缀, 图);
        this.设文本("TEXT_" + 名 + "T" + 后缀, 字);
        if (Dic可操控文字.TryGetValue("TEXT_" + 名 + "T" + 后缀, out var t)) t.Color = 色;
    }

    private void 清除标记()
    {
        // Clears both the manual and the auto marks. A step marks just the attributes it touches,
        // so arrows of the previous step would otherwise remain beside the new ones.
        foreach (var 名 in 标记名)
        {
            this.设图("IMG_" + 名 + "Icon", null);
            this.设文本("TEXT_" + 名 + "T", "");
            this.设图("IMG_" + 名 + "Icon自动", "pic/背景");
            this.设文本("TEXT_" + 名 + "T自动", "");
        }
    }

    private void 恢复按钮()
    {
        this.显示("BTN_正式培养", true);
        this.显示("BTN_自动培养", true);
        this.显示("BTN_培养放弃", false);
        this.显示("BTN_培养接受", false);
    }

    public void 刷新培养弟子()
    {
        var d = 弟子Model.getId获取当前已有弟子(当前弟子id);
        // Yellow when the stock covers one step at the current multiplier, grey otherwise. It
        // therefore needs a refresh after the multiplier or the stock changes.
        设色("BTN_正式培养", 培养丹数量() >= 培养倍数 * 每倍培养丹 ? 黄 : 灰);
        this.设图("IMG_培养弟子头像", 首图(d.List弟子icon));
        this.设文本("TEXT_弟子名字", d.名字 ?? "");
        this.设文本("TEXT_弟子品质", "品质：" + d.品质.文字());
        this.设文本("TEXT_弟子潜力", "潜力：" + 数(d.潜力值));
        写四项(["TEXT_弟子血量", "TEXT_弟子攻击", "TEXT_弟子防守", "TEXT_弟子内力"], d, 整);
    }

    private void 打开自动培养()
    {
        if (是否开始自动培养) return;
        if (培养丹数量() < 培养倍数 * 每倍培养丹)
        {
            UI提示C.instance?.UI通用提示(2f, 自动培养丹不足);
            return;
        }
        this.设文本("TEXT_自动培养类型", "您当前为 <color=red>培养" + 数(培养倍数) + "次</color>    请选择需要培养的接受条件");
        弟子Model.clear培养属性数据();
        潜力为零退出 = true;
        设色("BTN_潜力为零停止", 黄);
        是否培养5次 = true;
        培养五次数量 = 5;
        自动培养次数 = 1;
        // Runs after the batch size and count are reset, since the price it tests is built from
        // them; with too few pills for five steps it falls back to single ones.
        检查五次();
        自动培养obj?.SetActive(true);
        foreach (var 钮 in 自动培养obj?.GetComponentsInChildren<自动培养按钮C>() ?? []) 钮.刷新();
        刷新次数与消耗();
        var d = 弟子Model.getId获取当前已有弟子(当前弟子id);
        写四项(["TEXT_弟子血量自动", "TEXT_弟子攻击自动", "TEXT_弟子防守自动", "TEXT_弟子内力自动"], d, 整);
    }

    private void 检查五次()
    {
        if (是否培养5次 && 付得起(自动培养次数))
        {
            培养五次数量 = 5;
            设色("BTN_一次进行五次", 黄);
            return;
        }
        是否培养5次 = false;
        培养五次数量 = 1;
        设色("BTN_一次进行五次", 白);
    }

    /// <summary>
    /// The price of a run: multiplier 10 with 2 batches of five costs 10 × 5 × 2 × 5 = 500 pills.
    /// 培养五次数量 must already hold the batch size being asked about.
    /// </summary>
    private bool 付得起(int 批数) => 培养丹数量() >= 培养倍数 * 培养五次数量 * 批数 * 每倍培养丹;

    private void 加到最多()
    {
        while (付得起(自动培养次数 + 1)) 自动培养次数 += 1;
    }

    private void 刷新次数与消耗()
    {
        总培养次数 = 培养五次数量 * 自动培养次数;
        this.设文本("TEXT_自动培养次数", 数(总培养次数));
        this.设文本("TEXT_所需培养丹", 数(培养倍数 * 总培养次数 * 每倍培养丹) + "/" + 数(培养丹数量()));
    }

    private void 开始自动培养()
    {
        // Potential matters here only if the run is set to stop at zero; with that option off, a
        // disciple without potential may still start.
        if (潜力为零退出 && 弟子Model.get弟子潜力值(弟子id) <= 0)
        {
            UI提示C.instance?.UI通用提示(1f, 没有潜力);
            return;
        }
        if (弟子Model.培养属性List.Count == 0)
        {
            UI提示C.instance?.UI通用提示(1f, 先选择条件);
            return;
        }
        // Set before the routine starts, because the routine itself clears it when the disciple is
        // already fully trained.
        是否开始自动培养 = true;
        自动培养obj?.SetActive(false);
        设正式培养标签("停止培养");
        自动培养进行obj?.SetActive(true);
        StartRoutine(新开始自动培养(总培养次数));
    }

    /// <summary>A run still going when the screen is hidden ends there (<see cref="结束隐藏时的运行"/>).</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        结束隐藏时的运行(this, ref 是否开始自动培养, 自动培养进行obj);
    }

    /// <summary>
    /// A run still going when its screen is hidden (the home button, Esc) ends there, as its stop
    /// button ends it but with no result to show: its routine dies with the hidden screen, and a run
    /// left marked as going would leave the page reading 停止培养, its 自动培养 doing nothing, when the
    /// screen shows again. Serves this screen's training panel and 培养UI alike.
    /// </summary>
    internal static void 结束隐藏时的运行(UIBase 屏, ref bool 进行中, GameObject? 进行obj)
    {
        // An idle screen is left untouched. The flag comes by reference so that the calling
        // screen's own field is cleared.
        if (!进行中) return;
        屏.StopAllRoutines();
        进行中 = false;
        进行obj?.SetActive(false);
        设正式培养标签(屏, "培养");
    }

    /// <summary>The auto-train run: one step per wait, accepting exactly the steps whose pair is ticked.</summary>
    public IEnumerator 新开始自动培养(int 培养次数)
    {
        自动培养累积次数 = 0;
        var id = 弟子id;
        // Nothing has been drawn yet, so this exit restores the page itself and skips the end
        // panel.
        if (弟子Model.判断当前是否培养完成(id))
        {
            UI提示C.instance?.UI通用提示(3f, 培养完成);
            是否开始自动培养 = false;
            设正式培养标签("培养");
            自动培养进行obj?.SetActive(false);
            yield break;
        }
        for (var i = 0; i < 培养次数; i++)
        {
            // Tested before each draw, so no pills go on a disciple who became complete in the
            // previous step. Leaving by break still reaches the end panel with the steps done so
            // far.
            if (弟子Model.判断当前是否培养完成(id))
            {
                UI提示C.instance?.UI通用提示(3f, 培养完成);
                是否开始自动培养 = false;
                break;
            }
            清除标记();
            自动培养累积次数 += 1;
            抽一步();
            展示培养数值("自动");
            随机培养data = new 培养data { 增加属性 = 增加属性, 减少属性 = 减少属性 };
            是否接受 = 弟子Model.返回是否有当前属性(随机培养data);
            if (是否接受)
            {
                接受一步();
                恢复按钮();
            }
            this.设文本("TEXT_培养类型", "+" + 根据属性拿到属性str(增加属性) + "-" + 根据属性拿到属性str(减少属性) + "   "
                + (是否接受 ? "<color=green>接受</color>" : "<color=red>放弃</color>"));
            this.设文本("TEXT_自动培养次数显示", "培养次数:    <color=red>" + 数(i + 1) + "/" + 数(总培养次数) + "</color>");
            刷新培养弟子();
            // Batches of five run faster: 1 second divided by 5 gives 0.2 seconds a step, against
            // a full second for single steps.
            yield return new WaitForSeconds(自动培养时间 / 培养五次数量);
            // Judged on the draw just made, whether or not it was accepted: one that spends no
            // potential ends the run when the option is on.
            if (总潜力消耗数量 == 0 && 潜力为零退出)
            {
                UI提示C.instance?.UI通用提示(3f, 潜力耗尽);
                刷新培养弟子();
                打开结束面板();
                yield break;
            }
        }
        刷新培养弟子();
        打开结束面板();
    }

    private void 打开结束面板()
    {
        自动培养进行obj?.SetActive(false);
        结束自动培养obj?.SetActive(true);
        this.设文本("TEXT_自动培养结束", 数(自动培养累积次数));
    }

    /// <summary>Each training mode is the one chosen while it is tinted yellow (<see cref="选模式"/>).</summary>
    private void 声明模式()
    {
        foreach (var 名 in 模式按钮)
            if (Dic可操控按钮.TryGetValue(名, out var 钮)) 选项.声明色(钮, 黄);
    }

    private void 选模式(string 名)
    {
        // The tint is itself the record of the chosen mode, as 声明模式 declares yellow to mean
        // chosen, so exactly one button may be yellow.
        foreach (var 钮 in 模式按钮) 设色(钮, 钮 == 名 ? 黄 : 白);
    }

    private void 设色(string 按钮, Color 色)
    {
        if (Dic可操控按钮.TryGetValue(按钮, out var 钮) && 钮.GameObject.GetComponent<Image>() is { } 图) 图.Color = 色;
    }

    private void 设正式培养标签(string 字) => 设正式培养标签(this, 字);

    /// <summary>Writes the caption of a training page's 正式培养 button (培养, or 停止培养 while a run goes).</summary>
    internal static void 设正式培养标签(UIBase 屏, string 字)
    {
        // The caption is the Text on the button's first child; if the button, child or Text is
        // missing, nothing is written.
        if (屏.Dic可操控按钮.TryGetValue("BTN_正式培养", out var 钮) && 钮.GameObject.GetChild(0)?.GetComponent<Text>() is { } t) t.Value = 字;
    }

    /// <summary>
    /// Rounds up for the training panels, so 12.1 shows as 13, while the detail panel prints the
    /// unrounded value through 数.
    /// </summary>
    private static string 整(float v) => ((int)MathF.Ceiling(v)).ToString(CultureInfo.InvariantCulture);
}
