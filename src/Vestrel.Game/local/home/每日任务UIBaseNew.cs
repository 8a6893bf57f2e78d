using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The daily tasks screen of the local family: only the base behaviour ("BTN_返回" closes it).</summary>
public sealed class 每日任务UIBaseNew : UIBase
{
    public const string 界面名 = "每日任务UI";

    /// <summary>Observes nothing.</summary>
    public override void 初始化()
    {
    }
}
