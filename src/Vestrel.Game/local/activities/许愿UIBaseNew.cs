/*
 * Runs the wish from choosing a disciple to showing the souls gained. Opening the screen applies
 * the daily reset and clears the old choice; a row click then arrives as a notification that
 * stores the id and reloads the list. The wish button lets 许愿管理器 roll, and the result text is read
 * back from that manager's static fields.
 */
using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.local.model;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The wish screen: the eligible disciples, a choice, the wish and its result panel.</summary>
public sealed class 许愿UIBaseNew : UIBase
{
    public const string 界面名 = "许愿UI";
    public const string 弟子列表 = "VSCR_许愿弟子";
    public const string 选择通知 = "许愿选择弟子";
    public const string 许愿按钮 = "BTN_许愿";
    public const string 请选择 = "请选择弟子";
    public const string 超过上限 = "许愿次数已超过上限";

    public GameObject? 获得obj;
    public Text? T许愿获得;
    public int id许愿选择弟子 = -1;

    protected override void Awake()
    {
        base.Awake();
        命名列表产出.当前.许愿管理器_转化许愿弟子列表 = static () => 许愿管理器.转化许愿弟子列表();
    }

    public override void 初始化()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, 选择通知);
        // Comes before 刷新次数, so that the count shown is already today's.
        许愿管理器.判断当天重置();
        id许愿选择弟子 = -1;
        弟子Model.清除弟子UI弟子选择数据();
        this.重载列表(弟子列表);
        刷新次数();
        获得obj?.SetActive(false);
    }

    public void 许愿选择弟子(Notification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        // Data that does not parse as a whole number leaves the earlier choice standing.
        if (!int.TryParse(Convert.ToString(notification.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) return;
        id许愿选择弟子 = id;
        弟子Model.更改弟子UI弟子选择数据(id);
        this.重载列表(弟子列表);
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        switch (btn.GameObject.Name)
        {
            case 许愿按钮: 许愿(); break;
            case "BTN_关闭获得obj" or "BTN_确定获得obj": 获得obj?.SetActive(false); break;
        }
        base.点击按钮(btn);
    }

    private void 许愿()
    {
        if (id许愿选择弟子 == -1)
        {
            UIManager.instance?.弹窗提示(请选择, false);
            return;
        }
        // A true answer has already used up one of today's wishes, so the missing-choice test must
        // stay above it.
        if (!许愿管理器.是否可许愿())
        {
            UIManager.instance?.弹窗提示(超过上限, false);
            return;
        }
        许愿管理器.许愿弟子(id许愿选择弟子);
        获得obj?.SetActive(true);
        // The name can be that of the linked disciple, not the chosen one.
        if (T许愿获得 is not null)
            T许愿获得.Value = "获得魂魄:" + 许愿管理器.许愿弟子name + "×" + 许愿管理器.许愿弟子数量.ToString(CultureInfo.InvariantCulture);
        刷新次数();
    }

    private void 刷新次数() => this.设文本("TEXT_许愿次数", 许愿管理器.次数显示());
}
