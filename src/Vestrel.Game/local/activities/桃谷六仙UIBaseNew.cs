/*
 * Drives the six-immortals screen, while 桃谷六仙管理器 keeps the throw counts, the six face values and
 * the 仙缘 waiting to be collected. 点击按钮 routes the buttons by name: it checks the limits, calls the
 * manager, then redraws through 刷新 and switches the buttons through 投掷态. The exchange page works
 * by notification: a click on a disciple's row reaches 选择当前仙缘弟子, and 消耗仙缘 later spends on that
 * choice.
 */
using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.core;
using Vestrel.Game.local.model;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The six-immortals screen: throw, re-throw and collect, and the panel that spends 仙缘 on a chosen disciple.</summary>
public sealed class 桃谷六仙UIBaseNew : UIBase
{
    public const string 界面名 = "桃谷六仙UI";
    public const string 弟子列表 = "VSCR_仙缘弟子";
    public const string 选择通知 = "选择当前仙缘弟子";
    public const string 投掷按钮 = "BTN_投掷";
    public const string 收获按钮 = "BTN_收获";
    public const string 继续投掷按钮 = "BTN_继续投掷";
    public const string 投掷上限 = "今日的投掷已达上限";
    public const string 继续投掷上限 = "今日的继续投掷已达上限";
    public const string 已最大 = "当前可获得最大仙缘,请收获";
    /// <summary>What spending says while no disciple is chosen on the exchange page.</summary>
    public const string 先选弟子 = "请选择弟子";

    public GameObject? 兑换仙缘obj;
    public Text[] T六仙显示 = [];

    /// <summary>The picture of each face, beside its text; it shows what the face shows.</summary>
    public Image[] 六仙图 = [];
    public Text? T仙缘值;
    public Text? T兑换页仙缘值;
    public Text? T继续投掷次数;
    public Text? T投掷次数;
    public Text? T获得仙缘数量;
    /// <summary>
    /// -1 means that no disciple is chosen; 消耗仙缘 refuses while it stands.
    /// </summary>
    public int id选择当前仙缘弟子 = -1;
    public 弟子Data data弟子 = new();

    protected override void Awake()
    {
        base.Awake();
        // Supplies the rows of the disciple list; the lambda is static, so it holds no reference
        // to this screen.
        命名列表产出.当前.桃谷六仙管理器_转化弟子仙缘List = static () => 桃谷六仙管理器.转化弟子仙缘List();
    }

    public override void 初始化()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 选择通知);
        // The throw button returns only when the manager reports a daily reset; otherwise the
        // buttons stay as they are, so an uncollected throw is not hidden.
        if (桃谷六仙管理器.判断当天重置()) 投掷态(false);
        刷新();
        兑换仙缘obj?.SetActive(false);
    }

    public void 选择当前仙缘弟子(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        // A payload that is not an integer is ignored and the earlier choice stays.
        if (!int.TryParse(Convert.ToString(notification.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) return;
        id选择当前仙缘弟子 = id;
        data弟子 = 弟子Model.getId获取当前已有弟子(id);
        弟子Model.更改弟子UI弟子选择数据(id);
        // The list is reloaded after the choice is stored in 弟子Model, so its rows are rebuilt from
        // the new selection.
        this.重载列表(弟子列表);
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case 投掷按钮:
                // The limit is tested before throwing: at the limit only the toast appears, and
                // neither the faces nor the buttons change.
                if (桃谷六仙管理器.当前投掷次数 >= 桃谷六仙管理器.每日投掷次数上限) 提示(投掷上限);
                else
                {
                    桃谷六仙管理器.投掷();
                    刷新();
                    投掷态(true);
                }
                break;
            case 收获按钮:
                // 收获 is called while the message is built and returns the amount shown, so 刷新 has
                // to follow it to display the new balance.
                提示("收获仙缘:" + 桃谷六仙管理器.收获().ToString(CultureInfo.InvariantCulture));
                投掷态(false);
                刷新();
                break;
            case 继续投掷按钮:
                if (桃谷六仙管理器.当前继续投掷次数 >= 桃谷六仙管理器.继续投掷次数上限) 提示(继续投掷上限);
                else if (桃谷六仙管理器.全是桃()) 提示(已最大);
                else
                {
                    桃谷六仙管理器.继续投掷();
                    刷新();
                }
                break;
            case "BTN_兑换仙缘":
                兑换仙缘obj?.SetActive(true);
                // Opening the page drops the earlier choice here and in 弟子Model. data弟子 keeps its
                // old value, so this id is what stops a spend on the previous disciple.
                id选择当前仙缘弟子 = -1;
                弟子Model.清除弟子UI弟子选择数据();
                this.重载列表(弟子列表);
                break;
            case "BTN_消耗仙缘":
                消耗仙缘();
                break;
            case "BTN_关闭仙缘兑换":
                兑换仙缘obj?.SetActive(false);
                break;
        }
        base.点击按钮(btn);
    }

    /// <summary>Spends on the chosen disciple; with none chosen (or one no longer owned) nothing is spent.</summary>
    private void 消耗仙缘()
    {
        // Ownership is checked again at spending time because the disciple may have been lost
        // since the row was clicked.
        if (id选择当前仙缘弟子 == -1 || !弟子Model.is拥有弟子(id选择当前仙缘弟子))
        {
            提示(先选弟子);
            return;
        }
        // A null result means there is nothing to report; the list and the balances are redrawn in
        // either case.
        if (桃谷六仙管理器.消耗仙缘(data弟子) is { } 文) 提示(文);
        this.重载列表(弟子列表);
        刷新();
    }

    /// <summary>Mid-throw: the collect and re-throw buttons instead of the throw button.</summary>
    private void 投掷态(bool 投掷中)
    {
        this.显示(投掷按钮, !投掷中);
        this.显示(收获按钮, 投掷中);
        this.显示(继续投掷按钮, 投掷中);
    }

    private void 刷新()
    {
        var 仙缘 = "当前仙缘:" + 数(资源管理器.仙缘);
        if (T仙缘值 is not null) T仙缘值.Value = 仙缘;
        if (T兑换页仙缘值 is not null) T兑换页仙缘值.Value = 仙缘;
        if (T投掷次数 is not null) T投掷次数.Value = "投掷:" + 数(桃谷六仙管理器.当前投掷次数) + "/" + 数(桃谷六仙管理器.每日投掷次数上限);
        if (T继续投掷次数 is not null) T继续投掷次数.Value = "继续投掷:" + 数(桃谷六仙管理器.当前继续投掷次数) + "/" + 数(桃谷六仙管理器.继续投掷次数上限);
        if (T获得仙缘数量 is not null) T获得仙缘数量.Value = "可获得仙缘:" + 数(桃谷六仙管理器.收获仙缘数量);
        // Stops at the shorter of the text slots and the face values, so a template with fewer
        // texts does not overrun.
        for (var i = 0; i < T六仙显示.Length && i < 桃谷六仙管理器.六仙数值.Length; i++)
        {
            // The stored value is an index into 六仙显示: a value of 2 shows that table's third entry,
            // which also selects the picture.
            var 面 = 桃谷六仙管理器.六仙显示[桃谷六仙管理器.六仙数值[i]];
            T六仙显示[i].Value = 面;
            // Pictures are optional: with an empty 六仙图 the texts are still updated.
            if (i < 六仙图.Length) 六仙图[i].Sprite = 图标表.六仙面图(面);
        }
    }

    private static void 提示(string 文) => UIManager.instance?.弹窗提示(文, false);

    private static string 数(int v) => v.ToString(CultureInfo.InvariantCulture);
}
