using System.Collections;
using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The prize wheel screen: the wheel panel with its two pages (training pills, power), and a spin
/// that circles the eight cells for four laps, slows down, stops on the cell drawn at the start,
/// announces that cell's value, gives it to 山门's purse (training pills or power, as the notice
/// says) and draws new values for the wheel. The panel shows what the purse holds of the prize of
/// the wheel on show. A spin whose screen is left before it ends (its routine stops with the
/// hidden screen) is ended whole as the screen goes: its prize is given and announced by the
/// manager's toast, and the wheel is drawn anew, so it turns again at the next opening.
/// </summary>
public sealed class 香香UIBase : UIBase
{
    public const string 界面名 = "香香UI";
    public const string 打开按钮 = "BTN_积分转盘";
    public const string 关闭按钮 = "BTN_关闭积分转盘";
    public const string 培养丹页签 = "BTN_积分培养丹";
    public const string 功力页签 = "BTN_积分功力";
    public const string 转按钮 = "BTN_转转盘";
    public const string 次数文本 = "TEXT_转盘今日次数";
    public const string 持有文本 = "TEXT_转盘持有";

    public static readonly Color 绿 = new(0, 255, 0);
    public static readonly Color 白 = Color.White;

    public GameObject? 积分转盘;
    public GameObject? 培养丹转盘;
    public GameObject? 功力转盘;
    public GameObject? 转盘;
    public List<string> 转盘图 { get; } = ["培养丹", "功力"];
    public bool is开转;
    public int 当前转盘;

    /// <summary>The cell the running spin stops on; −1 when none runs.</summary>
    public int 目标格 { get; private set; } = -1;

    /// <summary>The running spin gave its prize already (it waits out its notice).</summary>
    private bool _已发奖;

    private static xiangxiangModel? 模型 => xiangxiangModel.instance;

    public override void 初始化()
    {
        积分转盘?.SetActive(false);
        恢复颜色();
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case 打开按钮:
                积分转盘?.SetActive(true);
                打开转盘(0);
                break;
            case 关闭按钮: 积分转盘?.SetActive(false); break;
            case 培养丹页签 when 培养丹转盘 is { ActiveSelf: false } && !is开转: 打开转盘(0); break;
            case 功力页签 when 功力转盘 is { ActiveSelf: false } && !is开转: 打开转盘(1); break;
            case 转按钮: 转(); break;
        }
        base.点击按钮(btn);
    }

    /// <summary>Shows wheel t's page, puts its tab on top and the wheel under its page, and draws it.</summary>
    public void 打开转盘(int t)
    {
        var 本页 = t == 0 ? 培养丹转盘 : 功力转盘;
        本页?.SetActive(true);
        (t == 0 ? 功力转盘 : 培养丹转盘)?.SetActive(false);
        var 本签 = this.控件物体(t == 0 ? 培养丹页签 : 功力页签);
        var 他签 = this.控件物体(t == 0 ? 功力页签 : 培养丹页签);
        if (他签 is not null) 他签.SiblingIndex = 2;
        本签?.SetAsLastSibling();
        if (转盘 is not null && 本页 is not null) 转盘.SetParent(本页);
        当前转盘 = t;
        刷新转盘显示(t);
        this.设文本(次数文本, 模型?.根据类型返回当前次数显示(t) ?? "");
        写持有(t);
    }

    /// <summary>What 山门's purse holds of wheel t's prize: the figure its spins raise.</summary>
    public static string 持有显示(int t) =>
        (t == 0 ? "持有培养丹 " : "持有功力 ") + (t == 0 ? 本地钱袋.培养丹 : 本地钱袋.功力).ToString(CultureInfo.InvariantCulture);

    private void 写持有(int t) => this.设文本(持有文本, 持有显示(t));

    /// <summary>A spin the screen leaves is ended whole here (the routine stops as the screen hides); a screen destroyed with its account gives nothing.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (!is开转 || GameObject.IsDestroyed) return;
        var t = 当前转盘;
        if (!_已发奖) 发奖(t, 目标格, 提示: 值字 => UIManager.instance?.弹窗提示(值字, false));
        // The spin's notice would show again over the next opening.
        GetComponent<UI提示C>()?.获得UIOBJ?.SetActive(false);
        收尾(t);
    }

    /// <summary>The sachets a prize brings in.</summary>
    public const int 奖励香囊 = 20;

    /// <summary>A prize adds 20 sachets to the model, whatever prize it is.</summary>
    public void 获得奖励(int _) => 模型?.add香囊(奖励香囊);

    public void 刷新转盘显示(int t)
    {
        if (模型 is not { } m || 转盘 is null) return;
        var 值 = m.根据类型返回数据(t);
        for (var i = 0; i < 值.Count; i++)
        {
            if (转盘.GetChild(i)?.GetChild(0) is not { } 奖) continue;
            if (奖.GetComponent<Image>() is { } 图) 图.Sprite = t < 转盘图.Count ? 转盘图[t] : null;
            if (奖.GetChild(0)?.GetComponent<Text>() is { } 字) 字.Value = "╳" + 值[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    private void 转()
    {
        var t = 当前转盘;
        if (模型 is not { } m || !m.根据类型返回是否可转(t) || is开转) return;
        is开转 = true;
        _已发奖 = false;
        m.根据类型增加转盘次数(t);
        this.设文本(次数文本, m.根据类型返回当前次数显示(t));
        目标格 = 引擎随机数.Range(0, xiangxiangModel.格数);
        StartRoutine(转盘动画(t, 目标格));
    }

    private IEnumerator 转盘动画(int t, int 目标)
    {
        var 当前 = 0;
        着色(0, 白);
        yield return new WaitForSeconds(0.05f);
        for (当前 = 1; 当前 < xiangxiangModel.格数; 当前++) yield return 走到(当前, 0.05f);
        foreach (var 间隔 in (float[])[0.05f, 0.1f, 0.2f])
            for (当前 = 0; 当前 < xiangxiangModel.格数; 当前++) yield return 走到(当前, 间隔);
        当前 = 0;
        yield return 走到(当前, 0.2f);
        while (当前 != 目标)
        {
            当前++;
            yield return 走到(当前, 0.2f);
        }
        yield return new WaitForSeconds(0.1f);
        着色(目标, 绿);
        yield return new WaitForSeconds(0.1f);
        着色(目标, 白);
        yield return new WaitForSeconds(0.1f);
        着色(目标, 绿);
        yield return new WaitForSeconds(0.1f);
        着色(目标, 白);
        发奖(t, 目标, 值字 => GetComponent<UI提示C>()?.UI通用提示(1f, 值字));
        yield return new WaitForSeconds(1f);
        收尾(t);
    }

    /// <summary>Announces the target cell's value and gives it to the purse, once per spin.</summary>
    private void 发奖(int t, int 目标, Action<string> 提示)
    {
        var 值 = 模型?.根据类型返回数据(t) is { } 表 && 目标 >= 0 && 目标 < 表.Count ? 表[目标] : 0;
        _已发奖 = true;
        提示((t == 0 ? "获得培养丹╳" : "获得功力╳") + 值.ToString(CultureInfo.InvariantCulture));
        if (t == 0) 本地钱袋.add培养丹(值);
        else 本地钱袋.add功力(值);
        写持有(t);
    }

    /// <summary>New values for wheel t, the cells at rest, and the spin over.</summary>
    private void 收尾(int t)
    {
        模型?.按照类型随机(t);
        刷新转盘显示(t);
        恢复颜色();
        目标格 = -1;
        is开转 = false;
    }

    private WaitForSeconds 走到(int 格, float 秒)
    {
        恢复颜色();
        着色(格, 白);
        return new WaitForSeconds(秒);
    }

    private void 恢复颜色()
    {
        for (var i = 0; i < xiangxiangModel.格数; i++) 着色(i, 绿);
    }

    private void 着色(int 格, Color 色)
    {
        if (转盘?.GetChild(格)?.GetComponent<Image>() is { } 图) 图.Color = 色;
    }
}
