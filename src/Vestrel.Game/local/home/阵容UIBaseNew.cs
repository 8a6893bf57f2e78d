/*
 * Shows the two lineup ranks and lets the player fill a cell. 初始化 binds the tabs and cells and
 * draws the ranks; a tap on a cell records its rank and position and opens the selection panel, a
 * tab picks one of the four lists, and a row's notification sets the disciple. 确定 then combines
 * those three choices, checks the fit with 阵容Model, stores the placement, updates the bonds and
 * redraws. The choices live in the index and id fields, where -1 means nothing chosen, and they
 * are reset whenever the panel opens.
 */
using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.campaign;
using Vestrel.Game.core;
using Vestrel.Game.local.model;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>
/// The local lineup: the front and back rank of four cells with one widget per placed disciple,
/// and the selection panel that places an owned disciple from the list of his cell count.
/// </summary>
public sealed class 阵容UIBaseNew : UIBase
{
    public const string 界面名 = "新阵容UI";
    public const string 刷新通知 = "刷新阵容显示";
    public const string 选择通知 = "选择阵容弟子";
    public const string 格子标签 = "阵容格子";
    public const int 后排解锁等级 = 25;
    public const string 后排未解锁 = "门派等级不够,升级至25级解锁";
    public const string 请选择规格 = "请选择弟子规格";
    public const string 请选择弟子 = "请选择弟子上阵,若没有弟子请去酒馆转转";
    public const string 不满足格子 = "该弟子不满足格子条件";
    public const string 满足格子 = "满足格子条件";

    /// <summary>
    /// The position in this list is the tab index and also the list index used by 显示列表, so the
    /// order must match the tabs: index 0 is the one-cell list, index 3 the four-cell list.
    /// </summary>
    public static readonly IReadOnlyList<string> 选择列表 = ["VSCR_一格弟子列表", "VSCR_两格弟子列表", "VSCR_三格弟子列表", "VSCR_四格弟子列表"];

    public GameObject? 阵容选择obj;
    public GameObject? 阵容弟子选择;
    public Button[] Btn列表选择 = new Button[4];
    public GameObject? Btn前排;
    public GameObject? Btn后排;
    public Button?[] Btn前排选择 = new Button?[阵容Model.每排格数];
    public Button?[] Btn后排选择 = new Button?[阵容Model.每排格数];
    public int index选择列表 = -1;
    public int 当前选择弟子id = -1;
    /// <summary>
    /// A cell tap sets one of these two and puts the other back to -1, which is how 确定 knows the
    /// rank.
    /// </summary>
    public int 前排当前选择index = -1;
    public int 后排当前选择index = -1;

    public override void 初始化()
    {
        // No handler is passed with the name: the two notification strings equal the names of the
        // methods 刷新阵容显示 and 选择阵容弟子, so string and method have to be renamed together.
        NotificationCenter.DefaultCenter.AddObserver(this, 刷新通知);
        NotificationCenter.DefaultCenter.AddObserver(this, 选择通知);
        for (var k = 0; k < Btn列表选择.Length; k++)
        {
            if (阵容弟子选择?.GetChild(k)?.GetComponent<Button>() is not { } 钮) continue;
            Btn列表选择[k] = 钮;
            // The listener needs its own copy, since a for loop shares one k among its closures
            // and they would all see its final value.
            var 页 = k;
            钮.OnClick.RemoveAllListeners();
            钮.OnClick.AddListener(() => 选择列表页(页));
        }
        for (var i = 0; i < 阵容Model.每排格数; i++)
        {
            var 格 = i;
            Btn后排选择[i] = 绑格(Btn后排, i, () => 点击后排(格));
            Btn前排选择[i] = 绑格(Btn前排, i, () => 点击前排(格));
        }
        刷新阵容显示();
        if (本地钱袋.等级 >= 后排解锁等级) this.显示("TEXT_后排解锁", false);
        关闭选择();
    }

    private static Button? 绑格(GameObject? 排, int i, Action 点)
    {
        var 钮 = 排?.GetChild(i)?.GetComponent<Button>();
        钮?.OnClick.RemoveAllListeners();
        钮?.OnClick.AddListener(点);
        return 钮;
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case "BTN_阵容选择返回": 关闭选择(); break;
            case "BTN_阵容选择确定": 确定(); break;
        }
        base.点击按钮(btn);
    }

    /// <summary>Sends the shown widgets back to their pools and shows one widget per placed disciple, at his first cell.</summary>
    public void 刷新阵容显示()
    {
        // The old widgets must go back before new ones are drawn, or a redraw would stack a second
        // set on the ranks.
        if (有格子(Btn后排) || 有格子(Btn前排)) NotificationCenter.DefaultCenter.PostNotification(this, 阵容格子按钮C.回收通知);
        if (阵容Model.instance is not { } 阵容) return;
        显示排(阵容.前排阵容, Btn前排);
        显示排(阵容.后排阵容, Btn后排);
    }

    private static bool 有格子(GameObject? 排) => 排?.Children.Any(c => c.Tag == 格子标签) == true;

    private static void 显示排(阵容Model.阵容data[] 排, GameObject? 容器)
    {
        if (容器 is null) return;
        var 上一个 = -1;
        for (var i = 0; i < 排.Length; i++)
        {
            var id = 排[i].id;
            // A disciple who fills several cells has his id in each, and only the first gets a
            // widget. With ids 7, 7, -1, 9 widgets appear at cells 0 and 3.
            if (id != -1 && id != 上一个) 生成格子(id, i, 容器);
            if (id != -1) 上一个 = id;
        }
    }

    private static void 生成格子(int id, int i, GameObject 容器)
    {
        var n = 弟子Model.get弟子格子数量(id);
        // Pools are keyed by cell count plus one, so a two-cell disciple draws from pool 3. A
        // missing cell or an empty answer from the pool skips the widget.
        if (容器.GetChild(i) is not { } 格 || poolMgr.instance?.获取物体对象(n + 1) is not { } 物体) return;
        物体.SetParent(格);
        物体.Rect.AnchorMin = 物体.Rect.AnchorMax = 物体.Rect.Pivot = new Vector2(0.5f, 1f);
        物体.Rect.AnchoredPosition = Vector2.Zero;
        var w = 格.Rect.SizeDelta.X;
        // The height spans n cells and the 5-unit gaps between them: at width 220, two cells give
        // 220 * 2 + 5 = 445.
        物体.Rect.SizeDelta = new Vector2(w, w * n + 5f * (n - 1));
        // The cell served only to position the widget. It moves up to the rank because 有格子 looks
        // for the tag among the rank's own children and would not see it inside a cell.
        物体.SetParent(容器, keepWorldPlacement: true);
        物体.SetActive(true);
        物体.GetComponent<阵容格子按钮C>()?.阵容格子赋值(id, n + 1);
    }

    public void 点击前排(int i)
    {
        (前排当前选择index, 后排当前选择index) = (i, -1);
        打开选择();
    }

    public void 点击后排(int i)
    {
        if (本地钱袋.等级 < 后排解锁等级)
        {
            UIManager.instance?.弹窗提示(后排未解锁, false);
            return;
        }
        (前排当前选择index, 后排当前选择index) = (-1, i);
        打开选择();
    }

    private void 打开选择()
    {
        阵容选择obj?.SetActive(true);
        index选择列表 = -1;
        UIManager.instance?.关闭所有按钮显示(Btn列表选择, 1);
        当前选择弟子id = -1;
        弟子Model.清除阵容选择选中弟子数据();
        // -1 hides all four lists until a tab is tapped.
        显示列表(-1);
    }

    public void 选择列表页(int k)
    {
        index选择列表 = k;
        弟子Model.清除阵容选择选中弟子数据();
        UIManager.instance?.点击关闭某个按钮(Btn列表选择, k, 1);
        当前选择弟子id = -1;
        显示列表(k);
    }

    /// <summary>Shows choice list k (0-3) alone, with its rows fetched again; any other k hides all four.</summary>
    public void 显示列表(int k)
    {
        foreach (var 名 in 选择列表) this.显示(名, false);
        if (k is < 0 or > 3) return;
        this.显示(选择列表[k], true);
        this.重载列表(选择列表[k]);
    }

    public void 选择阵容弟子(Notification n)
    {
        ArgumentNullException.ThrowIfNull(n);
        // Data that does not parse as an integer leaves the current choice untouched.
        if (!int.TryParse(Convert.ToString(n.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) return;
        当前选择弟子id = id;
        弟子Model.更改弟子阵容点击选择(id);
        // Fetching the rows again makes the new selection mark visible.
        显示列表(index选择列表);
    }

    private void 确定()
    {
        if (index选择列表 == -1)
        {
            UIManager.instance?.弹窗提示(请选择规格, false);
            return;
        }
        if (当前选择弟子id == -1)
        {
            UIManager.instance?.弹窗提示(请选择弟子, false);
            return;
        }
        if (阵容Model.instance is not { } 阵容) return;
        // The front rank wins when its index is set; otherwise the back index is used, and -1
        // there means no cell was tapped.
        var (格, 排) = 前排当前选择index != -1 ? (前排当前选择index, 阵容.前排阵容) : (后排当前选择index, 阵容.后排阵容);
        if (格 == -1) return;
        var id = 当前选择弟子id;
        if (!阵容.返回是否可添加弟子(id, 格, 排))
        {
            UIManager.instance?.弹窗提示(不满足格子, false);
            return;
        }
        // The placement is stored before the bond checks and the redraw, because 刷新阵容显示 draws from
        // the model's ranks.
        阵容.add当前阵容(id, 格, 排);
        缘分Model.add缘分(id, 弟子Model.get弟子Data(id).缘分id);
        缘分Model.装备判断缘分是否解锁(id, 缘分解锁类型.装备);
        缘分Model.装备判断缘分是否解锁(id, 缘分解锁类型.武功);
        缘分Model.判断齐上阵是否解锁();
        UIManager.instance?.弹窗提示(满足格子, false);
        弟子Model.set让弟子上阵(id);
        显示列表(index选择列表);
        刷新阵容显示();
        阵容选择obj?.SetActive(false);
    }

    private void 关闭选择()
    {
        阵容选择obj?.SetActive(false);
        刷新阵容显示();
    }
}
