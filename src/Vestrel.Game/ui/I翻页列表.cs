namespace Vestrel.Game.ui;

/// <summary>
/// A paged list as a screen uses it: it goes back to its first page and redraws from its list
/// source. <see cref="翻页型列表基类"/> is one.
/// </summary>
public interface I翻页列表
{
    void 刷新页面_刷新翻页();
}
