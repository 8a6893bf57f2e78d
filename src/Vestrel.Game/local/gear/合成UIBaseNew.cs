/*
 * Turns fragments into equipment through 装备管理器 and shows the piece made. 初始化 registers for the
 * notification 合成当前碎片, loads the list and hides the result window. The method of that name then
 * checks the fragment id it receives, composes, fills the window and reloads the list.
 */
using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.inventory;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.gear;

/// <summary>Composition: the owned fragment stacks; a full stack becomes one piece of its equipment.</summary>
public sealed class 合成UIBaseNew : UIBase
{
    public const string 界面名 = "合成UI";
    public const string 碎片列表 = "VSCR_装备碎片列表";
    /// <summary>
    /// AddObserver is given only this name, so it must stay equal to the name of the handling
    /// method.
    /// </summary>
    public const string 合成通知 = "合成当前碎片";

    public GameObject? 合成后窗口obj;
    public int id当前合成 = -1;

    public override void 初始化()
    {
        base.初始化();
        NotificationCenter.DefaultCenter.AddObserver(this, 合成通知);
        this.显示(碎片列表, true);
        刷新列表();
        this.设文本("TEXT_装备合成", "合成装备需要碎片" + 装备管理器.装备合成数量.ToString(CultureInfo.InvariantCulture) + "个");
        合成后窗口obj?.SetActive(false);
    }

    public void 刷新列表() => this.重载列表(碎片列表);

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        if (btn.GameObject.Name is "BTN_关闭合成后窗口" or "BTN_关闭合成后窗口1") 合成后窗口obj?.SetActive(false);
        base.点击按钮(btn);
    }

    public void 合成当前碎片(Notification n)
    {
        ArgumentNullException.ThrowIfNull(n);
        if (!int.TryParse(Convert.ToString(n.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var f)) return;
        id当前合成 = f;
        if (!装备管理器.判断是否可合成(f)) return;
        // 合成装备 takes the position in the list, not the id. The check above comes first, as
        // FindIndex gives -1 for an id without a stack.
        装备管理器.合成装备(装备管理器.拥有装备碎片list.FindIndex(s => s.id == f));
        合成后窗口obj?.SetActive(true);
        // Fragment and finished piece share one id, so the same number finds the equipment's table
        // row.
        var e = 所有装备Config.get装备(id当前合成);
        this.设文本("TEXT_装备名字", e.名字 ?? "");
        this.设文本("TEXT_装备品质", "品质:" + GameConfig.品质转化文字(e.品质));
        this.设文本("TEXT_装备加成", e.加成类型 + ":" + 装备管理器.get配置表初始加成数值(id当前合成).ToString(CultureInfo.InvariantCulture));
        刷新列表();
    }
}
