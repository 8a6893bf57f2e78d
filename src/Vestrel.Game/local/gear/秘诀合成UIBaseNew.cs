/*
 * Turns a tap on a fragment row into a synthesis attempt. The row posts 合成通知 with its id, 合成武功秘诀
 * checks the stack and asks 秘诀管理器 to compose it, and success shows the result panel and reloads
 * the list.
 */
using System.Globalization;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.arts;
using Vestrel.Game.tables;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.gear;

/// <summary>Manual synthesis: the owned fragment stacks; a full stack is composed into one manual by the server.</summary>
public sealed class 秘诀合成UIBaseNew : UIBase
{
    public const string 界面名 = "秘诀合成UI";
    public const string 残本列表 = "VSCR_秘诀残本";
    public const string 合成通知 = "合成武功秘诀";
    public const string 不足提示 = "改残本数量不足,合成失败";

    public GameObject? 合成提示obj;
    public Text? T合成提示;
    public int id合成当前残本;

    public override void 初始化()
    {
        // Both observed names are also names of methods here, 合成武功秘诀 and 刷新列表; keep each pair in
        // step.
        NotificationCenter.DefaultCenter.AddObserver(this, 合成通知);
        NotificationCenter.DefaultCenter.AddObserver(this, "刷新列表");
        合成提示obj?.SetActive(false);
        this.显示(残本列表, true);
        刷新列表();
    }

    public void 刷新列表() => this.重载列表(残本列表);

    /// <summary>
    /// The two close buttons only hide the result panel, yet their taps still go on to the base
    /// handler like any other.
    /// </summary>
    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        if (btn.GameObject.Name is "BTN_关闭合成提示" or "BTN_关闭合成提示1") 合成提示obj?.SetActive(false);
        base.点击按钮(btn);
    }

    public void 合成武功秘诀(Notification n)
    {
        ArgumentNullException.ThrowIfNull(n);
        // The payload is turned into text before parsing, so an int 12 and the string "12" both
        // work; anything else is dropped silently.
        if (!int.TryParse(Convert.ToString(n.data, CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var m)) return;
        id合成当前残本 = m;
        if (!秘诀管理器.判断当前残本是否可合成(m))
        {
            UIManager.instance?.弹窗提示(不足提示, false);
            return;
        }
        // A short stack has already been reported above, so a false result here ends without a
        // toast, leaving the panel and the list as they were.
        if (!秘诀管理器.合成武功秘诀(m)) return;
        合成提示obj?.SetActive(true);
        var 模 = 秘诀Config.Get秘诀data(m);
        if (T合成提示 is not null) T合成提示.Value = "合成武功秘诀残本\n" + 模.名字 + "(" + GameConfig.品质转化文字(模.品质) + ")";
        刷新列表();
    }
}
