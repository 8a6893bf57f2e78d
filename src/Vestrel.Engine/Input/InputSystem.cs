using System.Numerics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Input;

/// <summary>
/// Routes the pointer and key events the host queued since the last frame, in the order queued.
/// </summary>
/// <remarks>
/// The host (or a test's input driver) queues events in window pixels (origin top-left, y down).
/// Hit-testing goes front to back in draw order: root canvases by sort order, within a canvas the
/// reverse of depth-first sibling order. An object is hit where it has an enabled graphic with
/// <see cref="Graphic.RaycastTarget"/>, the point lies in its rect and in the rect of every
/// enabled <see cref="Mask"/> above it, and no counting canvas group above it has
/// <see cref="CanvasGroup.BlocksRaycasts"/> off. An open <see cref="Modal"/> cuts off the rest of
/// its scope, so a tap outside a dialog reaches nothing of the screen it holds. The open dialogs are
/// the ones registered here as they open and close (<see cref="OpenModals"/>), so a hit test never
/// looks for them in the tree and costs nothing more while none is open.
/// A press goes to the nearest pointer-down handler from the hit up the parent chain; the
/// release goes to the object that took the press; a click goes to the click handler found at the
/// press, only if the release finds the same one and no drag began. Once the pointer has moved
/// <see cref="DragThresholdPixels"/> from the press, the nearest drag handler gets the drag (and
/// the pressed object, if another, its release without a click). The wheel goes to the nearest
/// scroll handler under the pointer.
/// </remarks>
public sealed class InputSystem
{
    private enum EventKind
    {
        Move,
        Down,
        Up,
        Scroll,
        KeyDown,
        KeyUp,
        Text,
        Composition,
    }

    private readonly record struct QueuedEvent(EventKind Kind, Vector2 Vector, Key Key, string? Text, int Cursor = 0);

    private const int KeySlots = 256;

    private readonly World _world;
    private readonly bool[] _held = new bool[KeySlots];
    private readonly bool[] _downThisFrame = new bool[KeySlots];
    private readonly bool[] _upThisFrame = new bool[KeySlots];
    private readonly List<Canvas> _canvases = new();
    private readonly List<RaycastResult> _firstHit = new(1);
    private readonly List<Modal> _modals = new();
    private readonly List<Modal> _open = new();
    private readonly Comparison<Modal> _frontToBack;
    private readonly PointerEventData _pointer = new();
    private List<QueuedEvent> _queue = new();
    private List<QueuedEvent> _routing = new();

    private Vector2 _pointerPixels;
    private bool _pressed;
    private bool _dragging;
    private bool _eligibleForClick;
    private GameObject? _pressTarget;
    private GameObject? _clickTarget;
    private GameObject? _dragTarget;

    internal InputSystem(World world)
    {
        _world = world;
        _frontToBack = (a, b) => CompareDrawOrder(b.GameObject, a.GameObject);
    }

    /// <summary>The dialogs open now (active and enabled), in the order they opened.</summary>
    public IReadOnlyList<Modal> OpenModals => _open;

    internal void ModalOpened(Modal modal)
    {
        if (!_open.Contains(modal)) _open.Add(modal);
    }

    internal void ModalClosed(Modal modal) => _open.Remove(modal);

    /// <summary>How far, in window pixels, a pressed pointer moves before a drag begins.</summary>
    public float DragThresholdPixels { get; set; } = 10f;

    /// <summary>The pointer's last position in window pixels.</summary>
    public Vector2 PointerScreenPosition => _pointerPixels;

    /// <summary>Whether the pointer is pressed.</summary>
    public bool IsPointerDown => _pressed;

    /// <summary>The pointer's event data, as the handlers last saw it.</summary>
    public PointerEventData Pointer => _pointer;

    /// <summary>The control that takes typed text, if any.</summary>
    public ITextInputReceiver? FocusedReceiver { get; private set; }

    /// <summary>
    /// The back key, as a phone has one: Escape went down (not a repeat of a held key) while no
    /// text control was being edited. A text control being edited keeps Escape for itself.
    /// </summary>
    public event Action? BackPressed;

    public void QueuePointerMove(Vector2 pixels) => _queue.Add(new QueuedEvent(EventKind.Move, pixels, Key.None, null));
    public void QueuePointerDown(Vector2 pixels) => _queue.Add(new QueuedEvent(EventKind.Down, pixels, Key.None, null));
    public void QueuePointerUp(Vector2 pixels) => _queue.Add(new QueuedEvent(EventKind.Up, pixels, Key.None, null));

    /// <summary>Queues a wheel movement in notches at the pointer's position: y positive rolled away from the user.</summary>
    public void QueueScroll(Vector2 notches) => _queue.Add(new QueuedEvent(EventKind.Scroll, notches, Key.None, null));

    /// <summary>Queues a key going down; the host queues key repeats as further downs.</summary>
    public void QueueKeyDown(Key key) => _queue.Add(new QueuedEvent(EventKind.KeyDown, default, key, null));

    public void QueueKeyUp(Key key) => _queue.Add(new QueuedEvent(EventKind.KeyUp, default, key, null));

    /// <summary>Queues characters from the system's text input (composed text, any script).</summary>
    public void QueueTextInput(string text)
    {
        if (!string.IsNullOrEmpty(text)) _queue.Add(new QueuedEvent(EventKind.Text, default, Key.None, text));
    }

    /// <summary>
    /// Queues what an input method is composing (not yet committed): the whole composition, empty
    /// when it ends, and the cursor in it in characters. The committed text follows as text input.
    /// </summary>
    public void QueueComposition(string? text, int cursor) =>
        _queue.Add(new QueuedEvent(EventKind.Composition, default, Key.None, text ?? "", cursor));

    /// <summary>Whether either Shift key is held.</summary>
    public bool ShiftHeld => GetKey(Key.LeftShift) || GetKey(Key.RightShift);

    /// <summary>Whether either Ctrl key is held.</summary>
    public bool ControlHeld => GetKey(Key.LeftControl) || GetKey(Key.RightControl);

    /// <summary>Whether the key is held.</summary>
    public bool GetKey(Key key) => Slot(key) is var i && i >= 0 && _held[i];

    /// <summary>Whether the key went down this frame.</summary>
    public bool GetKeyDown(Key key) => Slot(key) is var i && i >= 0 && _downThisFrame[i];

    /// <summary>Whether the key went up this frame.</summary>
    public bool GetKeyUp(Key key) => Slot(key) is var i && i >= 0 && _upThisFrame[i];

    private static int Slot(Key key) => (int)key is > 0 and < KeySlots ? (int)key : -1;

    /// <summary>Gives the text focus to a receiver (null: to none), telling the old and the new one.</summary>
    public void SetFocus(ITextInputReceiver? receiver)
    {
        if (ReferenceEquals(receiver, FocusedReceiver)) return;
        var old = FocusedReceiver;
        FocusedReceiver = receiver;
        if (old is not null && IsAlive(old)) Guard("Losing the text focus", () => old.OnFocusChanged(false));
        if (receiver is not null) Guard("Taking the text focus", () => receiver.OnFocusChanged(true));
    }

    internal void Process()
    {
        Array.Clear(_downThisFrame);
        Array.Clear(_upThisFrame);
        (_queue, _routing) = (_routing, _queue);
        // Input changes what is shown more often than not (a press tint, a hover, a typed letter);
        // a text being edited shows a caret that may blink on a clock of its own.
        if (_routing.Count > 0 || FocusedReceiver is { IsEditing: true }) _world.RequestRedraw();
        try
        {
            foreach (var e in _routing)
            {
                try
                {
                    Route(e);
                }
                catch (Exception ex)
                {
                    _world.Log.Error($"Routing a {e.Kind} event failed.", ex);
                }
            }
        }
        finally
        {
            _routing.Clear();
        }
    }

    private void Route(QueuedEvent e)
    {
        switch (e.Kind)
        {
            case EventKind.Move:
                PointerMove(e.Vector);
                break;
            case EventKind.Down:
                PointerDown(e.Vector);
                break;
            case EventKind.Up:
                PointerUp(e.Vector);
                break;
            case EventKind.Scroll:
                Scroll(e.Vector);
                break;
            case EventKind.KeyDown:
                KeyDown(e.Key);
                break;
            case EventKind.KeyUp:
                if (Slot(e.Key) is var up and >= 0)
                {
                    _held[up] = false;
                    _upThisFrame[up] = true;
                }
                break;
            case EventKind.Text:
                if (LiveFocus() is { } receiver) receiver.OnTextInput(e.Text!);
                break;
            case EventKind.Composition:
                if (LiveFocus() is { } composing) composing.OnComposition(e.Text!, e.Cursor);
                break;
        }
    }

    private void KeyDown(Key key)
    {
        var fresh = false;
        if (Slot(key) is var i and >= 0)
        {
            fresh = !_held[i];
            if (fresh) _downThisFrame[i] = true;
            _held[i] = true;
        }
        var focus = LiveFocus();
        var editing = focus is { IsEditing: true };
        focus?.OnKey(key);
        if (key == Key.Escape && fresh && !editing && BackPressed is { } back) Guard("The back key", back);
    }

    private ITextInputReceiver? LiveFocus()
    {
        if (FocusedReceiver is { } r && !IsAlive(r)) FocusedReceiver = null;
        return FocusedReceiver;
    }

    private static bool IsAlive(object receiver) => receiver is not Component c || c.IsActiveAndEnabled;

    private void PointerMove(Vector2 pixels)
    {
        var delta = pixels - _pointerPixels;
        _pointerPixels = pixels;
        _pointer.ScreenPosition = pixels;
        _pointer.ScreenDelta = delta;
        if (!_pressed || _dragTarget is null) return;

        if (!_dragging)
        {
            if (Vector2.Distance(pixels, _pointer.PressScreenPosition) < DragThresholdPixels) return;
            if (_dragTarget.IsDestroyed)
            {
                _dragTarget = null;
                return;
            }
            _dragging = true;
            _eligibleForClick = false;
            _pointer.Dragging = true;
            _pointer.EligibleForClick = false;
            Execute<IBeginDragHandler>(_dragTarget, static (h, e) => h.OnBeginDrag(e));
            if (_pressTarget is not null && _pressTarget != _dragTarget)
            {
                Execute<IPointerUpHandler>(_pressTarget, static (h, e) => h.OnPointerUp(e));
                _pressTarget = null;
                _pointer.PointerPress = null;
            }
        }
        if (_dragTarget is not null) Execute<IDragHandler>(_dragTarget, static (h, e) => h.OnDrag(e));
    }

    private void PointerDown(Vector2 pixels)
    {
        if (_pressed) PointerUp(_pointerPixels);
        PointerMove(pixels);
        var hit = RaycastFirst(pixels);
        _pressed = true;
        _dragging = false;
        _eligibleForClick = true;

        var e = _pointer;
        e.PressScreenPosition = pixels;
        e.ScreenDelta = Vector2.Zero;
        e.ScrollDelta = Vector2.Zero;
        e.CurrentRaycast = hit;
        e.PressRaycast = hit;
        e.Dragging = false;
        e.EligibleForClick = true;
        e.Used = false;

        var hitObject = hit.GameObject;
        SetFocus(FindReceiver(hitObject));

        var down = FindHandler<IPointerDownHandler>(hitObject);
        _clickTarget = FindHandler<IPointerClickHandler>(hitObject);
        _pressTarget = down ?? _clickTarget;
        _dragTarget = FindHandler<IDragHandler>(hitObject);
        e.PointerPress = _pressTarget;
        e.PointerClick = _clickTarget;
        e.PointerDrag = _dragTarget;
        if (down is not null) Execute<IPointerDownHandler>(down, static (h, ev) => h.OnPointerDown(ev));
        if (_dragTarget is not null) Execute<IInitializePotentialDragHandler>(_dragTarget, static (h, ev) => h.OnInitializePotentialDrag(ev));
    }

    private void PointerUp(Vector2 pixels)
    {
        if (pixels != _pointerPixels) PointerMove(pixels);
        if (!_pressed) return;
        _pressed = false;
        var hit = RaycastFirst(pixels);
        _pointer.CurrentRaycast = hit;

        if (_pressTarget is not null) Execute<IPointerUpHandler>(_pressTarget, static (h, e) => h.OnPointerUp(e));
        var releasedOver = FindHandler<IPointerClickHandler>(hit.GameObject);
        if (_eligibleForClick && _clickTarget is not null && releasedOver == _clickTarget)
            Execute<IPointerClickHandler>(_clickTarget, static (h, e) => h.OnPointerClick(e));
        if (_dragging && _dragTarget is not null) Execute<IEndDragHandler>(_dragTarget, static (h, e) => h.OnEndDrag(e));

        _pressTarget = _clickTarget = _dragTarget = null;
        _dragging = false;
        _eligibleForClick = false;
        _pointer.PointerPress = _pointer.PointerClick = _pointer.PointerDrag = null;
        _pointer.Dragging = false;
        _pointer.EligibleForClick = false;
    }

    private void Scroll(Vector2 notches)
    {
        var hit = RaycastFirst(_pointerPixels);
        _pointer.CurrentRaycast = hit;
        var target = FindHandler<IScrollHandler>(hit.GameObject);
        if (target is null) return;
        _pointer.ScrollDelta = notches;
        try
        {
            Execute<IScrollHandler>(target, static (h, e) => h.OnScroll(e));
        }
        finally
        {
            _pointer.ScrollDelta = Vector2.Zero;
        }
    }

    /// <summary>
    /// Sends a pointer-down, pointer-up or click to the handlers on this one object (not its
    /// parents), as when the pointer passes an event through an overlay. Returns whether the
    /// object has a handler for it. No object, a destroyed one or one of another world is logged
    /// and nothing is sent.
    /// </summary>
    public bool Dispatch(GameObject? target, PointerEventKind kind, PointerEventData? data = null)
    {
        if (target is null)
        {
            _world.Log.Warn($"Pointer {kind} sent to no object; dropped.");
            return false;
        }
        if (target.World != _world)
        {
            _world.Log.Warn($"Pointer {kind} sent to '{target.Name}', an object of another world; dropped.");
            return false;
        }
        if (target.IsDestroyed)
        {
            _world.Log.Warn($"Pointer {kind} sent to the destroyed object '{target.Name}'; dropped.");
            return false;
        }
        var e = data ?? _pointer;
        return kind switch
        {
            PointerEventKind.Down => Execute<IPointerDownHandler>(target, static (h, ev) => h.OnPointerDown(ev), e),
            PointerEventKind.Up => Execute<IPointerUpHandler>(target, static (h, ev) => h.OnPointerUp(ev), e),
            _ => Execute<IPointerClickHandler>(target, static (h, ev) => h.OnPointerClick(ev), e),
        };
    }

    /// <summary>Every object under a canvas point, front to back (the point is taken in each canvas's own units).</summary>
    public List<RaycastResult> RaycastAll(Vector2 canvasPoint)
    {
        var results = new List<RaycastResult>();
        Raycast(canvasPoint, false, results, false);
        return results;
    }

    /// <inheritdoc cref="RaycastAll(Vector2)"/>
    public void RaycastAll(Vector2 canvasPoint, List<RaycastResult> results)
    {
        results.Clear();
        Raycast(canvasPoint, false, results, false);
    }

    /// <summary>Every object under a window pixel position, front to back.</summary>
    public void RaycastScreen(Vector2 pixels, List<RaycastResult> results)
    {
        results.Clear();
        Raycast(pixels, true, results, false);
    }

    /// <summary>Every object under the pointer of this event, front to back.</summary>
    public List<RaycastResult> RaycastAll(PointerEventData e)
    {
        var results = new List<RaycastResult>();
        Raycast(e.ScreenPosition, true, results, false);
        return results;
    }

    private RaycastResult RaycastFirst(Vector2 pixels)
    {
        _firstHit.Clear();
        Raycast(pixels, true, _firstHit, true);
        return _firstHit.Count > 0 ? _firstHit[0] : default;
    }

    private void Raycast(Vector2 point, bool pointIsScreen, List<RaycastResult> results, bool firstOnly)
    {
        _world.Layout.CollectCanvases(_canvases);
        _modals.Clear();
        if (_open.Count > 0) CollectOpenModals();
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            var canvas = _canvases[i];
            var p = pointIsScreen ? canvas.ScreenToCanvas(point) : point;
            var held = false;
            if (HitTest(canvas.GameObject, canvas, p, false, results, firstOnly, _modals, ref held) && firstOnly || held) return;
        }
    }

    /// <summary>The registered dialogs that hold now, front to back in draw order.</summary>
    private void CollectOpenModals()
    {
        foreach (var modal in _open)
            if (!modal.IsDestroyed && !modal.GameObject.IsDestroyed && modal.IsActiveAndEnabled) _modals.Add(modal);
        if (_modals.Count > 1) _modals.Sort(_frontToBack);
        Modal.KeepFrontmost(_modals);
    }

    /// <summary>
    /// Compares where two objects are drawn: negative when <paramref name="a"/> is drawn first
    /// (behind). Roots go by their canvases' order, then by root order; within one tree a parent
    /// is drawn before its children and siblings in order.
    /// </summary>
    private int CompareDrawOrder(GameObject a, GameObject b)
    {
        if (a == b) return 0;
        int depthA = Depth(a), depthB = Depth(b);
        GameObject x = a, y = b;
        while (depthA > depthB) { x = x.Parent!; depthA--; }
        while (depthB > depthA) { y = y.Parent!; depthB--; }
        if (x == y) return a == x ? -1 : 1;
        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }
        if (x.Parent is not null) return x.SiblingIndex.CompareTo(y.SiblingIndex);
        int canvasX = CanvasIndex(x), canvasY = CanvasIndex(y);
        return canvasX != canvasY ? canvasX.CompareTo(canvasY) : x.SiblingIndex.CompareTo(y.SiblingIndex);
    }

    private static int Depth(GameObject go)
    {
        var depth = 0;
        for (var p = go.Parent; p is not null; p = p.Parent) depth++;
        return depth;
    }

    private int CanvasIndex(GameObject root)
    {
        for (var i = 0; i < _canvases.Count; i++)
            if (_canvases[i].GameObject == root) return i;
        return -1;
    }

    /// <summary>
    /// Hit-tests a subtree front to back: children last to first, then the object itself. An open
    /// dialog (<paramref name="modals"/>) cuts off the rest of its scope: such a subtree is skipped,
    /// and an ancestor of the dialog inside its scope is walked through but not hit itself. The
    /// dialog takes every tap outside it, so nothing drawn behind its scope is hit either: once the
    /// walk has been through a holding scope, <paramref name="held"/> is set and it goes no further.
    /// </summary>
    private static bool HitTest(GameObject go, Canvas canvas, Vector2 p, bool blocked, List<RaycastResult> results, bool firstOnly,
        List<Modal> modals, ref bool held)
    {
        if (held || go.IsDestroyed || !go.ActiveInHierarchy) return false;
        var passThrough = false;
        var scope = false;
        for (var i = 0; i < modals.Count; i++)
        {
            if (modals[i].CutsOff(go, out var onTheWay)) return false;
            passThrough |= onTheWay;
            scope |= modals[i].EffectiveScope == go;
        }
        Graphic? graphic = null;
        var masked = false;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled || c.IsDestroyed) continue;
            switch (c)
            {
                case Graphic g when graphic is null && g.RaycastTarget:
                    graphic = g;
                    break;
                case Mask:
                    masked = true;
                    break;
                case CanvasGroup group:
                    blocked = group.IgnoreParentGroups ? !group.BlocksRaycasts : blocked || !group.BlocksRaycasts;
                    break;
            }
        }

        var inside = false;
        if (masked)
        {
            inside = go.Rect.ContainsCanvasPoint(p);
            if (!inside) return false;
        }
        var found = false;
        var children = go.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (!HitTest(children[i], canvas, p, blocked, results, firstOnly, modals, ref held)) continue;
            if (firstOnly) return true;
            found = true;
        }
        held |= scope;
        if (passThrough || graphic is null || blocked || !(inside || go.Rect.ContainsCanvasPoint(p))) return found;
        results.Add(new RaycastResult(go, graphic, canvas));
        return true;
    }

    /// <summary>The nearest object from <paramref name="from"/> up the parent chain with an active handler of this kind.</summary>
    public static GameObject? FindHandler<T>(GameObject? from) where T : class
    {
        for (var p = from; p is not null; p = p.Parent)
        {
            var components = p.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return p;
        }
        return null;
    }

    private static ITextInputReceiver? FindReceiver(GameObject? from)
    {
        var owner = FindHandler<ITextInputReceiver>(from);
        if (owner is null) return null;
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ITextInputReceiver r || !components[i].IsActiveAndEnabled) continue;
            if (r is IInteractable { IsInteractable: false } || (r is IInteractable && !CanvasGroups.AllowsInteraction(owner))) return null;
            return r;
        }
        return null;
    }

    private bool Execute<T>(GameObject target, Action<T, PointerEventData> call, PointerEventData? data = null) where T : class
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return false;
        var e = data ?? _pointer;
        Localize(e, target);
        var handled = false;
        var groupsChecked = false;
        var groupsAllow = true;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not T handler || !c.IsActiveAndEnabled) continue;
            handled = true;
            if (handler is IInteractable interactable)
            {
                if (!groupsChecked)
                {
                    groupsAllow = CanvasGroups.AllowsInteraction(target);
                    groupsChecked = true;
                }
                if (!groupsAllow || !interactable.IsInteractable) continue;
            }
            try
            {
                call(handler, e);
            }
            catch (Exception ex)
            {
                _world.Log.Error($"{typeof(T).Name} of {c} failed.", ex);
            }
        }
        return handled;
    }

    /// <summary>Fills the canvas-unit positions for the canvas the receiving object is on.</summary>
    private void Localize(PointerEventData e, GameObject target)
    {
        var root = target;
        while (root.Parent is not null) root = root.Parent;
        var canvas = root.GetComponent<Canvas>();
        if (canvas is not null)
        {
            e.Position = canvas.ScreenToCanvas(e.ScreenPosition);
            e.PressPosition = canvas.ScreenToCanvas(e.PressScreenPosition);
            e.Delta = canvas.ScreenDeltaToCanvas(e.ScreenDelta);
            return;
        }
        var height = _world.Layout.ScreenSize.Y;
        e.Position = new Vector2(e.ScreenPosition.X, height - e.ScreenPosition.Y);
        e.PressPosition = new Vector2(e.PressScreenPosition.X, height - e.PressScreenPosition.Y);
        e.Delta = new Vector2(e.ScreenDelta.X, -e.ScreenDelta.Y);
    }

    private void Guard(string what, Action work)
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            _world.Log.Error($"{what} failed.", e);
        }
    }
}
