using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The letters screen of the local family: only the base behaviour ("BTN_返回" closes it).</summary>
public sealed class 传书UIBaseNew : UIBase
{
    public const string 界面名 = "传书UI";

    /// <summary>Observes nothing.</summary>
    public override void 初始化()
    {
    }
}
