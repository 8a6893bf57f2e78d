using Vestrel.Game.core;

namespace Vestrel.Game.ui;

/// <summary>
/// The reward panel of the screen "通用奖励页面": given the rows of a reply, it lists them and
/// credits each to its store as it lists it. <see cref="UIManager.通用奖励弹出"/> hands it the list.
/// </summary>
public interface I奖励展示面板
{
    void 初始奖励(List<奖励展示Data> tlist);
}
