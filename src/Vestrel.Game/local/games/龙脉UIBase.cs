/*
 * Runs a board game whose state lives in Long龙脉Model, while this class draws it and times the
 * moves. Buttons arrive in 点击按钮, which opens or closes panels and starts a move. 探宝 pays, rolls
 * and moves the position in the model at once; the routine 探宝步数动画 then counts down, takes the
 * prize, adds the steps and redraws. The drawing methods find texts and marks by child index, so
 * they depend on the order in which 龙脉模板 adds the nodes.
 */
using System.Collections;
using System.Globalization;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.games;

/// <summary>
/// The dragon-vein treasure hunt screen: the board of twenty cells with the marker, a move that
/// spends one parchment, rolls 1-6 and counts down before the landing cell is taken, the step
/// strip, the treasure list and the panel of the day's finds.
/// </summary>
public sealed class 龙脉UIBase : UIBase
{
    public const string 界面名 = "龙脉UI";
    public const string 探宝按钮 = "BTN_探宝";
    public const string 羊皮卷文本 = "TEXT_当前羊皮卷数量";
    public const string 倒计时文本 = "TEXT_探宝倒计时";
    public const string 静止 = "探";

    public static readonly Color 黄 = new(255, 235, 4);

    public GameObject? 探宝obj;
    public GameObject? 宝藏Obj;
    public GameObject? 探宝列表;
    public GameObject? 宝藏Content;
    public GameObject? 宝藏obj;
    public GameObject? 探宝次数显示Grid;
    public GameObject? 今日得宝;
    public GameObject? 今日得宝Content;
    public GameObject? IMG今日得宝;

    private readonly List<GameObject> _得宝行 = [];
    private readonly List<GameObject> _宝藏行 = [];

    private static Long龙脉Model? 模型 => Long龙脉Model.instance;

    /// <summary>
    /// The rows of the finds panel are made here, one for each entry of 今日得宝List, and old ones are
    /// destroyed first so that a repeated call doesn't double them. 刷新今日得宝列表 only fills these rows.
    /// </summary>
    public override void 初始化()
    {
        探宝obj?.SetActive(false);
        宝藏Obj?.SetActive(false);
        今日得宝?.SetActive(false);
        foreach (var 行 in _得宝行) 行.Destroy();
        _得宝行.Clear();
        if (模型 is not { } m || IMG今日得宝 is null) return;
        foreach (var _ in m.今日得宝List)
        {
            if (可复制模板.复制(IMG今日得宝, 今日得宝Content) is { } 行)
            {
                行.SetActive(true);
                _得宝行.Add(行);
            }
        }
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case "BTN_进入探宝":
                探宝obj?.SetActive(true);
                刷新探宝列表();
                刷新羊皮卷();
                刷新进入密室步数();
                break;
            case "BTN_宝藏详情":
                宝藏Obj?.SetActive(true);
                刷新宝藏显示();
                break;
            case "BTN_关闭宝藏": 宝藏Obj?.SetActive(false); break;
            case 探宝按钮: 探宝(btn.GameObject); break;
            case "BTN_退出探宝": 探宝obj?.SetActive(false); break;
            case "BTN_今日得宝":
                今日得宝?.SetActive(true);
                刷新今日得宝列表();
                break;
            case "BTN_关闭今日得宝" or "BTN_确定今日得宝": 今日得宝?.SetActive(false); break;
        }
        base.点击按钮(btn);
    }

    /// <summary>
    /// A hidden button means a move is still running, so the press is refused, as it is without a
    /// model or parchment. The upper bound of the roll is exclusive: Range(1, 7) gives 1 to 6.
    /// </summary>
    private void 探宝(GameObject 按钮)
    {
        if (!按钮.ActiveSelf || 模型 is not { } m || m.get羊皮纸() <= 0) return;
        m.use羊皮纸(1);
        刷新羊皮卷();
        按钮.SetActive(false);
        var 点数 = 引擎随机数.Range(1, 7);
        m.探宝当前位置数据更新(点数);
        StartRoutine(探宝步数动画(点数, 按钮));
    }

    private IEnumerator 探宝步数动画(int 点数, GameObject 按钮)
    {
        for (var k = 6; k >= 1; k--)
        {
            this.设文本(倒计时文本, 数(k));
            yield return new WaitForSeconds(0.1f);
        }
        // The first loop runs through 6 to 1 in 0.6 seconds; this one stops on the roll. A roll of
        // 4 shows 6, 5, 4 in 1.5 seconds, and with the pause below the move takes 4.1 seconds in
        // all.
        for (var k = 6; k >= 点数; k--)
        {
            this.设文本(倒计时文本, 数(k));
            yield return new WaitForSeconds(0.5f);
        }
        yield return new WaitForSeconds(2f);
        if (模型 is { } m)
        {
            if (m.探宝后是否可获得_并更改数据())
            {
                var d = m.返回当前获得的数据();
                // Parchment won goes back into the stock that pays for moves, and is still listed
                // among the day's finds like other prizes.
                if (Long龙脉Model.是否添加羊皮卷(d.基础id))
                {
                    m.add羊皮纸(d.宝藏数量);
                    刷新羊皮卷();
                }
                m.add今日得宝宝藏数量(d.基础id, d.宝藏数量);
                GetComponent<UI提示C>()?.UI通用提示(2f, "获得" + d.宝藏名字 + "╳" + 数(d.宝藏数量));
            }
            // The steps count whether or not the cell gave a prize.
            m.add进入密室步数(点数);
        }
        刷新进入密室步数();
        刷新探宝列表();
        this.设文本(倒计时文本, 静止);
        // Runs even if the model is gone by now, because 探宝 refuses a hidden button and no further
        // move could start.
        按钮.SetActive(true);
    }

    public void 刷新探宝列表()
    {
        if (模型 is not { } m || 探宝列表 is null) return;
        for (var i = 0; i < m.宝藏列表List.Count; i++)
        {
            // List index and child index must agree: entry i is drawn on child i of the board.
            if (探宝列表.GetChild(i) is not { } 格) continue;
            var d = m.宝藏列表List[i];
            格.GetChild(1)?.SetActive(d.是否当前位置);
            // The cell under the marker keeps the face it last had; its name, count and taken mark
            // are redrawn on a later call, once the marker has moved on.
            if (d.是否当前位置 || 格.GetChild(0) is not { } 面) continue;
            写(面.GetChild(0), d.是否获得 ? "" : d.宝藏名字);
            面.GetChild(1)?.SetActive(d.是否获得);
            写(面.GetChild(2), d.是否获得 ? "" : "╳" + 数(d.宝藏数量));
        }
    }

    public void 刷新进入密室步数()
    {
        // At zero steps nothing is repainted. With 4 steps the first four marks turn yellow and
        // the rest white; more steps than marks turn the whole strip yellow.
        if (模型 is not { } m || m.get进入密室步数() <= 0 || 探宝次数显示Grid is null) return;
        var i = 0;
        foreach (var 格 in 探宝次数显示Grid.Children)
        {
            if (格.GetComponent<Image>() is { } 图) 图.Color = i < m.get进入密室步数() ? 黄 : Color.White;
            i++;
        }
    }

    private void 刷新宝藏显示()
    {
        foreach (var 行 in _宝藏行) 行.Destroy();
        _宝藏行.Clear();
        if (模型 is not { } m || 宝藏obj is null) return;
        foreach (var 名 in m.可获得宝藏List)
        {
            if (可复制模板.复制(宝藏obj, 宝藏Content) is not { } 行) continue;
            行.SetActive(true);
            写(行.GetChild(0), 名);
            _宝藏行.Add(行);
        }
    }

    private void 刷新今日得宝列表()
    {
        if (模型 is not { } m) return;
        // Stops at the shorter of the two lists, since the rows date from 初始化 and the finds can
        // grow after it.
        for (var i = 0; i < m.今日得宝List.Count && i < _得宝行.Count; i++)
        {
            写(_得宝行[i].GetChild(0), m.今日得宝List[i].宝藏名字);
            写(_得宝行[i].GetChild(1), "数量:" + 数(m.今日得宝List[i].宝藏数量));
        }
    }

    private void 刷新羊皮卷() => this.设文本(羊皮卷文本, 数(模型?.get羊皮纸() ?? 0));

    /// <summary>A cell's or row's text; the treasures' names keep the code's currency words, shown as players read them.</summary>
    private static void 写(GameObject? 物, string 文)
    {
        if (物?.GetComponent<Text>() is { } 字) 字.Value = 货币名.说(文);
    }

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
