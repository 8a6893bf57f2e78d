using Vestrel.Game.ui;

namespace Vestrel.Game.events;

/// <summary>
/// The letter screen (module "传书", list source 7701): showing it marks every letter read and
/// keeps the finished ones; a row's "操作0" claims the letter's rewards; the join-group button
/// opens the community link in the desktop's browser.
/// </summary>
public sealed class 传书C : UI基类
{
    public const string 模块名 = "传书";

    /// <summary>The name of the community-group link among the build's link settings.</summary>
    public const string 加群链接名 = 一键加群C.链接名;

    public int 操作ID { get; private set; }

    public override void 初始化(int id)
    {
    }

    public override void 数据填充() => 传书Data.阅读全部();

    public override void 操作数据源单行(int 行, int 操作)
    {
        base.操作数据源单行(行, 操作);
        if (操作 != 0) return;
        操作ID = 行;
        var 传书 = 传书列表来源.行(行);
        if (传书 is not null && 传书Data.领取传书奖励(传书))
            NotificationCenter.DefaultCenter.PostNotification(this, "刷新页面");
    }

    /// <summary>Opens the community-group join link (a setting of the build).</summary>
    public void 一键加群() => 一键加群C.打开(World);
}
