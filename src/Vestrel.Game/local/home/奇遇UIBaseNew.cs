using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The adventure hub: seven buttons, each opening one local activity screen.</summary>
public sealed class 奇遇UIBaseNew : UIBase
{
    public const string 界面名 = "奇遇UI";

    /// <summary>Each button's name and the screen it opens.</summary>
    public static readonly IReadOnlyList<(string 按钮, string 界面)> 活动 =
    [
        ("BTN_许愿", "许愿UI"), ("BTN_迎财神", "迎财神UI"), ("BTN_烂柯棋阵", "烂柯棋阵UI"), ("BTN_桃谷六仙", "桃谷六仙UI"),
        ("BTN_参拜", "参拜UI"), ("BTN_水阁", "水阁UI"), ("BTN_寒床炼功", "寒床炼功UI"),
    ];

    /// <summary>Observes nothing.</summary>
    public override void 初始化()
    {
    }

    public override void 点击按钮(Button btn)
    {
        ArgumentNullException.ThrowIfNull(btn);
        打开(btn.GameObject.Name, 活动);
        base.点击按钮(btn);
    }

    /// <summary>Opens the screen the table pairs with the button's name; other names open nothing.</summary>
    public static void 打开(string 按钮名, IReadOnlyList<(string 按钮, string 界面)> 表)
    {
        ArgumentNullException.ThrowIfNull(表);
        foreach (var (按钮, 界面) in 表)
        {
            if (按钮 == 按钮名) UIManager.instance?.OpenUI(界面);
        }
    }
}
