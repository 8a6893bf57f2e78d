namespace Vestrel.Game.inventory;

/// <summary>
/// A paged list of a screen as the bag screen uses it: it goes back to its first page and redraws
/// from its list source. The paged list component of the screen framework is one.
/// </summary>
public interface I翻页列表
{
    void 刷新页面_刷新翻页();
}
