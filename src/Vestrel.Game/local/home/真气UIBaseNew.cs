using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The true-qi screen of the local family: only the base behaviour ("BTN_返回" closes it).</summary>
public sealed class 真气UIBaseNew : UIBase
{
    public const string 界面名 = "真气UI";

    /// <summary>Observes nothing.</summary>
    public override void 初始化()
    {
    }
}
