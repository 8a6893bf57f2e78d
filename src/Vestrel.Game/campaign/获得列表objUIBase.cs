using Vestrel.Engine.UI;
using Vestrel.Game.ui;

namespace Vestrel.Game.campaign;

/// <summary>The small list screen of the obtained items; "BTN_返回" closes it.</summary>
public sealed class 获得列表objUIBase : UIBase
{
    public const string 界面名 = "获得列表objUI";
    public const string 列表名 = "VSCR_获得道具列表";

    /// <summary>Observes nothing.</summary>
    public override void 初始化()
    {
    }

    public override void 点击按钮(Button btn) => base.点击按钮(btn);

    /// <summary>Reloads the list's rows.</summary>
    public void 打开列表显示()
    {
        if (Dic可操控纵向滚动条.TryGetValue(列表名, out var 列表)) 列表.GameObject.GetComponent<I滚动行框架>()?.Init();
    }
}
