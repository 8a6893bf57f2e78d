using Vestrel.Game.ui;

namespace Vestrel.Game.local.home;

/// <summary>The sweep reward panel: one row per pass of the last sweep with that pass's reward lines.</summary>
public sealed class 闯江湖扫荡奖励UIBaseNew : UIBase
{
    public const string 界面名 = "闯江湖扫荡奖励UI";
    public const string 奖励列表 = "VSCR_闯江湖奖励";

    public override void 初始化() => this.重载列表(奖励列表);
}
