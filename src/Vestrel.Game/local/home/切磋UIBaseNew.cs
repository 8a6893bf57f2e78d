using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The sparring screen of the local family: only the base behaviour ("BTN_返回" closes it).</summary>
public sealed class 切磋UIBaseNew : UIBase
{
    public const string 界面名 = "切磋UI";

    /// <summary>Observes nothing.</summary>
    public override void 初始化()
    {
    }
}
