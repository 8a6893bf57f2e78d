using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The alliance screen of the local family: only the base behaviour ("BTN_返回" closes it).</summary>
public sealed class 联盟UIBaseNew : UIBase
{
    public const string 界面名 = "联盟UI";

    /// <summary>Observes nothing.</summary>
    public override void 初始化()
    {
    }
}
