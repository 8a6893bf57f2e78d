using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The disciple's learning page: only the base behaviour ("BTN_返回" closes it).</summary>
public sealed class 武学UIBaseNew : UIBase
{
    public const string 界面名 = "武学UI";
}
