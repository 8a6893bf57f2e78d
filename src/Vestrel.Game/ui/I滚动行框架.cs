namespace Vestrel.Game.ui;

/// <summary>
/// The row component that sits on a virtual list's object (<c>Scroll框架</c> on a vertical list,
/// <c>Scroll框架H</c> on a horizontal one): the list starts it at its own set-up, and it sets the
/// list's item count and render callback.
/// </summary>
public interface I滚动行框架
{
    void Init();
}
