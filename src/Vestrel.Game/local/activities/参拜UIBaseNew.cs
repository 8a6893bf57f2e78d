/*
 * Shows the worship streak and passes the button's click to 参拜管理器, which holds the counters and
 * the date of the last worship. Opening the screen first settles the day's state, then writes the
 * counter.
 */
using Vestrel.Engine.Graphics;
using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.activities;

/// <summary>The worship screen: the streak counter and one button, grey once today's worship is made.</summary>
public sealed class 参拜UIBaseNew : UIBase
{
    public const string 界面名 = "参拜UI";
    public const string 参拜按钮 = "BTN_参拜";

    public static readonly Color 灰 = new(128, 128, 128);

    public Text? T参拜次数;

    public override void 初始化()
    {
        base.初始化();
        switch (参拜管理器.判断当前时间())
        {
            // Last worship on the 1st and opening on the 3rd gives 2: the count returns to 0 and
            // the target to 3, before 刷新次数 prints them.
            case 2: 参拜管理器.重置参拜次数(); break;
            case 1: 着色(Color.White); break;
            default: 着色(灰); break;
        }
        刷新次数();
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        // The name is tested first because 参拜() changes the streak.
        if (btn.GameObject.Name == 参拜按钮 && 参拜管理器.参拜())
        {
            着色(灰);
            刷新次数();
        }
        base.点击按钮(btn);
    }

    private void 刷新次数()
    {
        if (T参拜次数 is not null) T参拜次数.Value = 参拜管理器.次数显示();
    }

    private void 着色(Color 色)
    {
        if (Dic可操控按钮.TryGetValue(参拜按钮, out var 钮) && 钮.GameObject.GetComponent<Image>() is { } 图) 图.Color = 色;
    }
}
