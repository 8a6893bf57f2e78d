/*
 * Opens the screen paired with the tapped button in 活动, then passes every tap to the base handler.
 */
using Vestrel.Engine.UI;
using Vestrel.Game.local.activities;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The trials hub: one button opening the local tower.</summary>
public sealed class 历炼UIBaseNew : UIBase
{
    public const string 界面名 = "历炼UI";

    /// <summary>
    /// 奇遇模板 also builds the buttons from this table and cuts "BTN_" off for the caption, so names
    /// need that prefix.
    /// </summary>
    public static readonly IReadOnlyList<(string 按钮, string 界面)> 活动 = [("BTN_血战", 血战UIBaseNew.界面名)];

    /// <summary>Observes nothing.</summary>
    public override void 初始化()
    {
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        奇遇UIBaseNew.打开(btn.GameObject.Name, 活动);
        base.点击按钮(btn);
    }
}
