using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The equipment advance page (opened with a 甲 piece's unique id): only the base behaviour ("BTN_返回" closes it).</summary>
public sealed class 进阶UIBaseNew : UIBase
{
    public const string 界面名 = "进阶UI";
}
