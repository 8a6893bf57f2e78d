using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The market screen of the local family: only the base behaviour ("BTN_返回" closes it).</summary>
public sealed class 集市UIBaseNew : UIBase
{
    public const string 界面名 = "集市UI";

    /// <summary>Observes nothing.</summary>
    public override void 初始化()
    {
    }
}
