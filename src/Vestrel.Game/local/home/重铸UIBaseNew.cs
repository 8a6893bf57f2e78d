using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The equipment recasting page (opened with a piece's unique id): only the base behaviour ("BTN_返回" closes it).</summary>
public sealed class 重铸UIBaseNew : UIBase
{
    public const string 界面名 = "重铸UI";
}
