using Vestrel.Engine.Logging;
using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

/// <summary>
/// For overlays that must not swallow touches: each press, release and click the overlay receives
/// goes on to the first object below it, front to back, that handles that kind of event.
/// </summary>
public sealed class 鼠标点击 : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private readonly List<RaycastResult> _命中 = new();

    public void OnPointerDown(PointerEventData e) => 传递(e, PointerEventKind.Down);

    public void OnPointerUp(PointerEventData e) => 传递(e, PointerEventKind.Up);

    public void OnPointerClick(PointerEventData e)
    {
        World.Log.Debug("鼠标点击");
        传递(e, PointerEventKind.Click);
    }

    private void 传递(PointerEventData e, PointerEventKind kind)
    {
        World.Input.RaycastScreen(e.ScreenPosition, _命中);
        var 自身 = e.CurrentRaycast.GameObject;
        foreach (var 命中 in _命中)
        {
            if (命中.GameObject == 自身) continue;
            if (World.Input.Dispatch(命中.GameObject, kind, e)) break;
        }
        _命中.Clear();
    }
}
