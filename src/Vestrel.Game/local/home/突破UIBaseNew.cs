using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The newer breakthrough page: only the base behaviour ("BTN_返回" closes it). It has no template of its own: its name is the older page's.</summary>
public sealed class 突破UIBaseNew : UIBase
{
}
