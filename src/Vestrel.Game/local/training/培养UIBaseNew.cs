/*
 * Trains one disciple by random shifts between its four attributes. A manual draw runs from 单次培养
 * through 新培养当前弟子, which leaves the shift in the result fields until the accept button applies it
 * or the abandon button drops it. An automatic run is set up in 打开自动培养, checked in 开始培养 and
 * carried out by the routine 新开始自动培养, which looks up each drawn pair among those chosen in
 * 弟子Model. Both ways share the result fields and the multiplier, so the buttons of one are hidden
 * or ignored while the other is busy.
 */
using System.Collections;
using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.training;

/// <summary>
/// The training screen of one owned disciple: single draws accepted or abandoned by hand, and
/// automatic runs that accept only the chosen attribute pairs. Every draw costs the multiplier × 5 pills.
/// </summary>
public sealed class 培养UIBaseNew : UIBase
{
    public const string 界面名 = "培养UI";

    private const int 每倍培养丹 = 5;
    private static readonly Color 灰 = new(128, 128, 128);
    /// <summary>
    /// Indexed by attribute number minus one: 1 is Hp, 4 is Neil.
    /// </summary>
    private static readonly string[] 标记名 = ["Hp", "Atk", "Def", "Neil"];

    public GameObject? 自动培养进行obj;
    public GameObject? 结束自动培养obj;
    public GameObject? 自动培养obj;

    /// <summary>
    /// Stays set after a stopped or finished run until the end panel is closed, except where
    /// training is complete, which clears it at once.
    /// </summary>
    public bool 是否开始自动培养;
    public int 培养倍数 = 1;
    public bool 是否接受;
    /// <summary>
    /// From here to 总潜力消耗数量 the fields hold the last draw; 新接受培养方法 rebuilds the draw from them, so
    /// they must not change before the decision.
    /// </summary>
    public int 增加属性;
    public int 减少属性;
    public int 平移数量;
    public int 总平移数量;
    public int 单次潜力消耗数量;
    public int 总潜力消耗数量;
    public int 潜力Min = 1;
    public int 潜力Max = 4;
    public int 当前弟子id;
    public int 自动培养累积次数;
    public bool 潜力为零退出;
    public bool 是否培养5次;
    /// <summary>
    /// Draws per batch, 5 or 1; it also divides the wait between draws.
    /// </summary>
    public int 培养五次数量 = 5;
    /// <summary>
    /// Number of batches, at least 1; the run makes this many times 培养五次数量 draws.
    /// </summary>
    public int 自动培养次数 = 1;
    public int 总培养次数;
    public float 自动培养时间 = 1f;

    private static int 丹数 => 弟子UIBase.培养丹数量();

    public override void 初始化(string info)
    {
        当前弟子id = int.TryParse(info, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
        培养弟子页面刷新();
        属性增减赋值空();
        设色("BTN_普通培养一次", 灰);
        设色("BTN_普通培养十次", Color.White);
        // The batch chosen is the one tinted grey.
        foreach (var 名 in (string[])["BTN_普通培养一次", "BTN_普通培养十次"])
            if (Dic可操控按钮.TryGetValue(名, out var 钮)) 选项.声明色(钮, 灰);
        this.设文本("TEXT_培养类型", "");
        this.设文本("TEXT_自动培养次数显示", "");
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        var 名 = btn.GameObject.Name;
        switch (名)
        {
            case "BTN_普通培养一次" or "BTN_普通培养十次":
                // Each draw of a run reads the multiplier, so changing it midway would break the
                // price the run was planned with.
                if (是否开始自动培养) break;
                var 一次 = 名 == "BTN_普通培养一次";
                培养倍数 = 一次 ? 1 : 10;
                设色("BTN_普通培养一次", 一次 ? 灰 : Color.White);
                设色("BTN_普通培养十次", 一次 ? Color.White : 灰);
                刷新培养按钮();
                break;
            case "BTN_正式培养":
                if (是否开始自动培养) 停止();
                else 单次培养();
                break;
            case "BTN_培养接受":
                // Applied first, so that the refresh after it already shows the new attributes.
                新接受培养方法();
                刷新单次培养接受方法();
                属性增减赋值空();
                break;
            case "BTN_培养放弃":
                // Nothing is applied, and the pills spent on the draw are not returned.
                刷新单次培养接受方法();
                属性增减赋值空();
                培养弟子页面刷新();
                break;
            case "BTN_自动培养":
                if (!是否开始自动培养) 打开自动培养();
                break;
            case "BTN_关闭自动培养":
                自动培养obj?.SetActive(false);
                break;
            case "BTN_一次进行五次":
                // Reads the flag before the next line flips it: switching off gives 1, switching
                // on gives 5.
                培养五次数量 = 是否培养5次 ? 1 : 5;
                是否培养5次 = !是否培养5次;
                自动培养次数 = 1;
                // Remembers the wish, because the refresh below may switch the option off again
                // when the pills do not cover five draws; just that case shows the message.
                var 要开 = 是否培养5次;
                刷新是否刷新五次();
                if (要开 && !是否培养5次) UIManager.instance?.弹窗提示(弟子UIBase.五次丹不足, false);
                刷新培养次数和消耗(0);
                break;
            case "BTN_潜力为零停止":
                潜力为零退出 = !潜力为零退出;
                刷新潜力按钮显示();
                break;
            case "BTN_减一培养丹":
                if (自动培养次数 > 1) 改批数(自动培养次数 - 1);
                break;
            case "BTN_加一培养丹":
                if (付得起(自动培养次数 + 1)) 改批数(自动培养次数 + 1);
                break;
            case "BTN_减十培养丹":
                // From 11 this goes to 1; from 10 or less nothing changes, so the count stays at
                // least 1.
                if (自动培养次数 - 10 > 0) 改批数(自动培养次数 - 10);
                break;
            case "BTN_加十培养丹":
                // When ten more batches cost too much, the count climbs to the highest affordable
                // one instead.
                if (付得起(自动培养次数 + 10)) 自动培养次数 += 10;
                else 加到最多();
                刷新培养次数和消耗(0);
                break;
            case "BTN_最大培养丹":
                加到最多();
                刷新培养次数和消耗(0);
                break;
            case "BTN_开始培养":
                开始培养();
                break;
            case "BTN_停止培养":
                if (结束自动培养obj?.ActiveSelf == true) UIManager.instance?.弹窗提示(弟子UIBase.已经停止, false);
                else 停止();
                break;
            case "BTN_关闭结束自动培养obj":
                // A stopped run is released here: until now the main button still meant stop and
                // the multiplier was locked.
                是否开始自动培养 = false;
                结束自动培养obj?.SetActive(false);
                设正式培养标签("培养");
                this.设文本("TEXT_培养类型", "");
                this.设文本("TEXT_自动培养次数显示", "");
                属性增减赋值空();
                培养弟子页面刷新();
                break;
        }
        base.点击按钮(btn);
    }

    /// <summary>The short name of a training attribute number: 血, 攻, 防, 内; empty for any other.</summary>
    public static string 根据属性拿到属性str(int num) => 弟子UIBase.根据属性拿到属性str(num);

    /// <summary>Draws a shift for the disciple at the current multiplier and spends its pills.</summary>
    public void 新培养当前弟子()
    {
        // Does not check the pills: 单次培养 does so beforehand, and a run relies on the batch count
        // that was tested when it was chosen.
        var 抽取 = 培养抽取.抽(当前弟子id, 培养倍数, 潜力Min, 潜力Max);
        (平移数量, 减少属性, 增加属性, 总平移数量, 单次潜力消耗数量, 总潜力消耗数量) =
            (抽取.平移数量, 抽取.减少属性, 抽取.增加属性, 抽取.总平移数量, 抽取.单次潜力消耗数量, 抽取.总潜力消耗数量);
        弟子UIBase.消耗培养丹(培养倍数 * 每倍培养丹);
    }

    public void 新接受培养方法() =>
        new 培养抽取(平移数量, 减少属性, 增加属性, 总平移数量, 单次潜力消耗数量, 总潜力消耗数量).接受(当前弟子id);

    public void 培养弟子页面刷新()
    {
        刷新培养按钮();
        var d = 弟子Model.getId获取当前已有弟子(当前弟子id);
        this.设文本("TEXT_弟子名字", d.名字 ?? "");
        this.设文本("TEXT_弟子品质", "品质：" + d.品质.文字());
        this.设文本("TEXT_弟子潜力", "潜力：" + d.潜力值.ToString(CultureInfo.InvariantCulture));
        this.设文本("TEXT_弟子等级", "等级：" + 数(d.等级) + "级");
        写四项("", d);
    }

    public void 自动培养弟子页面刷新() => 写四项("自动", 弟子Model.getId获取当前已有弟子(当前弟子id));

    private void 写四项(string 后缀, 弟子Data d)
    {
        this.设文本("TEXT_弟子血量" + 后缀, "血：" + 整(d.Hp总));
        this.设文本("TEXT_弟子攻击" + 后缀, "功：" + 整(d.Atk总));
        this.设文本("TEXT_弟子防守" + 后缀, "防：" + 整(d.Def总));
        this.设文本("TEXT_弟子内力" + 后缀, "内：" + 整(d.NeiL总));
    }

    /// <summary>
    /// Grey is a hint only; the click still reaches 单次培养, which tests the pills itself.
    /// </summary>
    private void 刷新培养按钮() => 设色("BTN_正式培养", 丹数 < 培养倍数 * 每倍培养丹 ? 灰 : Color.White);

    public void 属性增减赋值空()
    {
        // The manual icons lose their sprite and take the colour of IMG_背景, so they blend into the
        // panel; without that picture they turn white.
        var 底色 = Dic可操控图片.TryGetValue("IMG_背景", out var 背景) ? 背景.Color : Color.White;
        foreach (var 名 in 标记名)
        {
            if (Dic可操控图片.TryGetValue("IMG_" + 名 + "Icon", out var 图))
            {
                图.Sprite = null;
                图.Color = 底色;
            }
            this.设文本("TEXT_" + 名 + "T", "");
            this.设图("IMG_" + 名 + "Icon自动", "pic/背景");
            this.设文本("TEXT_" + 名 + "T自动", "");
        }
    }

    /// <summary>Shows a draw: a green arrow and "+" on the raised attribute, a red arrow and "-" on the lowered one.</summary>
    public void 展示培养数值(int 增, int 减, int 总平移, int 总潜力, string 后缀 = "")
    {
        // The raise includes the potential spent: a shift of 6 with 4 potential shows +10 and -6.
        // Numbers outside 1 to 4 mark nothing.
        if (增 is >= 1 and <= 4) 标记(增, 后缀, "pic/绿色箭头", "+" + 数(总平移 + 总潜力), Color.Black);
        if (减 is >= 1 and <= 4) 标记(减, 后缀, "pic/红色箭头", "-" + 数(总平移), Color.White);
    }

    private void 标记(int 属性, string 后缀, string 图, string 字, Color 色)
    {
        var 名 = 标记名[属性 - 1];
        if (Dic可操控图片.TryGetValue("IMG_" + 名 + "Icon" + 后缀, out var 像))
        {
            像.Sprite = 图;
            // White removes the background tint left by 属性增减赋值空, which would otherwise colour the
            // arrow.
            像.Color = Color.White;
        }
        if (Dic可操控文字.TryGetValue("TEXT_" + 名 + "T" + 后缀, out var t))
        {
            t.Value = 字;
            t.Color = 色;
        }
    }

    private void 单次培养()
    {
        if (丹数 < 培养倍数 * 每倍培养丹)
        {
            UIManager.instance?.弹窗提示(弟子UIBase.培养丹不足, false);
            return;
        }
        新培养当前弟子();
        // Both ways to start another draw are hidden until this one is accepted or abandoned,
        // since a new draw would overwrite the pending shift.
        this.显示("BTN_自动培养", false);
        展示培养数值(增加属性, 减少属性, 总平移数量, 总潜力消耗数量);
        this.显示("BTN_正式培养", false);
        this.显示("BTN_培养放弃", true);
        this.显示("BTN_培养接受", true);
        培养弟子页面刷新();
    }

    private void 刷新单次培养接受方法()
    {
        this.显示("BTN_正式培养", true);
        this.显示("BTN_培养放弃", false);
        this.显示("BTN_培养接受", false);
        this.显示("BTN_自动培养", true);
        培养弟子页面刷新();
    }

    private void 打开自动培养()
    {
        if (丹数 < 培养倍数 * 每倍培养丹)
        {
            UIManager.instance?.弹窗提示(弟子UIBase.自动培养丹不足, false);
            return;
        }
        this.设文本("TEXT_自动培养类型", "您当前为 <color=black>培养" + (培养倍数 == 10 ? "10" : "1") + "次</color>    请选择需要培养的接受条件");
        // The chosen pairs live in the shared model, so earlier choices are dropped before the
        // pair buttons are refreshed below.
        弟子Model.clear培养属性数据();
        潜力为零退出 = true;
        刷新潜力按钮显示();
        是否培养5次 = true;
        培养五次数量 = 5;
        自动培养次数 = 1;
        刷新是否刷新五次();
        自动培养obj?.SetActive(true);
        foreach (var 钮 in 自动培养obj?.GetComponentsInChildren<自动培养按钮C>() ?? []) 钮.刷新();
        刷新培养次数和消耗(0);
        自动培养弟子页面刷新();
    }

    private void 刷新潜力按钮显示() => 设色("BTN_潜力为零停止", 潜力为零退出 ? 灰 : Color.White);

    private void 刷新是否刷新五次()
    {
        // 付得起 multiplies by 培养五次数量, so callers set it to 5 before asking. At multiplier 1 one
        // batch needs 1 × 5 × 1 × 5 = 25 pills; with fewer the batch falls back to one draw.
        if (是否培养5次 && 付得起(自动培养次数))
        {
            设色("BTN_一次进行五次", 灰);
            培养五次数量 = 5;
            return;
        }
        是否培养5次 = false;
        培养五次数量 = 1;
        设色("BTN_一次进行五次", Color.White);
    }

    /// <summary>
    /// Price of the whole run: two batches of five at multiplier 10 need 10 × 5 × 2 × 5 = 500
    /// pills.
    /// </summary>
    private bool 付得起(int 批数) => 丹数 >= 培养倍数 * 培养五次数量 * 批数 * 每倍培养丹;

    private void 改批数(int 批数)
    {
        自动培养次数 = 批数;
        刷新培养次数和消耗(0);
    }

    /// <summary>
    /// Climbs one batch at a time from the current count and never lowers it. With 130 pills,
    /// multiplier 1 and five draws per batch it stops at 5 batches, which cost 125.
    /// </summary>
    private void 加到最多()
    {
        while (付得起(自动培养次数 + 1)) 自动培养次数 += 1;
    }

    public void 刷新培养次数和消耗(int n)
    {
        // With n = 0, three batches of five make 15 draws, shown as 75 pills at multiplier 1.
        总培养次数 = n + 培养五次数量 * 自动培养次数;
        this.设文本("TEXT_自动培养次数", 数(总培养次数));
        this.设文本("TEXT_所需培养丹", 数(培养倍数 * 总培养次数 * 每倍培养丹) + "/" + 数(丹数));
    }

    private void 开始培养()
    {
        if (潜力为零退出 && 弟子Model.get弟子潜力值(当前弟子id) <= 0)
        {
            UIManager.instance?.弹窗提示(弟子UIBase.没有潜力, false);
            return;
        }
        if (弟子Model.培养属性List.Count == 0)
        {
            UIManager.instance?.弹窗提示(弟子UIBase.先选择条件, false);
            return;
        }
        // Set before the routine starts, because the routine clears it again when the disciple is
        // already fully trained.
        是否开始自动培养 = true;
        自动培养obj?.SetActive(false);
        设正式培养标签("停止培养");
        StartRoutine(新开始自动培养(总培养次数));
    }

    /// <summary>
    /// A run still going when the screen is hidden (Esc back to the hub, the home button) ends there,
    /// so the page the hub opens again trains again (<see cref="弟子UIBase.结束隐藏时的运行"/>).
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        // The flag goes by reference so that the helper can change it here.
        弟子UIBase.结束隐藏时的运行(this, ref 是否开始自动培养, 自动培养进行obj);
    }

    /// <summary>The automatic run: one draw per wait, accepting exactly the draws whose pair was chosen.</summary>
    public IEnumerator 新开始自动培养(int n)
    {
        自动培养累积次数 = 0;
        // Nothing was drawn yet, so this exit skips the end panel and must reset the flag and the
        // button label itself.
        if (弟子Model.判断当前是否培养完成(当前弟子id))
        {
            UIManager.instance?.弹窗提示(弟子UIBase.培养完成, false);
            是否开始自动培养 = false;
            设正式培养标签("培养");
            yield break;
        }
        for (var i = 0; i < n; i++)
        {
            // Asked again before each draw, since an accepted draw can complete the training; this
            // exit does lead to the end panel.
            if (弟子Model.判断当前是否培养完成(当前弟子id))
            {
                UIManager.instance?.弹窗提示(弟子UIBase.培养完成, false);
                是否开始自动培养 = false;
                break;
            }
            属性增减赋值空();
            自动培养累积次数 += 1;
            新培养当前弟子();
            展示培养数值(增加属性, 减少属性, 总平移数量, 总潜力消耗数量, "自动");
            var 随机培养data = new 培养data { 增加属性 = 增加属性, 减少属性 = 减少属性 };
            // Only the pair of raised and lowered attribute decides, not the size of the shift. A
            // rejected draw has still cost its pills.
            是否接受 = 弟子Model.返回是否有当前属性(随机培养data);
            if (是否接受)
            {
                新接受培养方法();
                刷新单次培养接受方法();
            }
            this.设文本("TEXT_培养类型", "+" + 根据属性拿到属性str(增加属性) + "-" + 根据属性拿到属性str(减少属性) + "   "
                + (是否接受 ? "<color=black>接受</color>" : "<color=white>放弃</color>"));
            this.设文本("TEXT_自动培养次数显示", "培养次数:    <color=black>" + 数(i + 1) + "/" + 数(总培养次数) + "</color>");
            培养弟子页面刷新();
            // Five draws per batch wait 0.2 seconds each, a single one a full second.
            yield return new WaitForSeconds(自动培养时间 / 培养五次数量);
            // Tested after the wait, so the last draw stays visible for its time; it has already
            // been applied or rejected and counted.
            if (总潜力消耗数量 == 0 && 潜力为零退出)
            {
                UIManager.instance?.弹窗提示(弟子UIBase.潜力耗尽, false);
                break;
            }
        }
        培养弟子页面刷新();
        结束打开结束显示界面();
    }

    private void 停止()
    {
        // A stopped routine never reaches its own closing lines, so the end panel is opened from
        // here.
        StopAllRoutines();
        结束打开结束显示界面();
    }

    private void 结束打开结束显示界面()
    {
        自动培养进行obj?.SetActive(false);
        结束自动培养obj?.SetActive(true);
        // Counts the draws made, accepted or not.
        this.设文本("TEXT_自动培养结束", 数(自动培养累积次数));
    }

    private void 设色(string 按钮, Color 色)
    {
        // A missing button or one without an image is skipped silently.
        if (Dic可操控按钮.TryGetValue(按钮, out var 钮) && 钮.GameObject.GetComponent<Image>() is { } 图) 图.Color = 色;
    }

    private void 设正式培养标签(string 字) => 弟子UIBase.设正式培养标签(this, 字);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Rounds up, so 10.2 is shown as 11.
    /// </summary>
    private static string 整(float v) => 数((int)MathF.Ceiling(v));
}
