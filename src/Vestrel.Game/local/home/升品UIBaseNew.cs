using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The equipment grade-raising page (opened with a piece's unique id): only the base behaviour ("BTN_返回" closes it).</summary>
public sealed class 升品UIBaseNew : UIBase
{
    public const string 界面名 = "升品UI";
}
