using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Input;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// Moves a content rect inside a viewport by dragging and by the wheel, with inertia after a
/// fling and elastic or clamped edges. The content's size is its rect; the content should be a
/// child of the viewport (or of something that does not move with it).
/// </summary>
/// <remarks>
/// Each late update, when not dragged: with elastic movement, content past an edge springs back
/// (a critically damped spring of <see cref="Elasticity"/> seconds, three times slower right
/// after a wheel movement); otherwise it keeps its velocity, which shrinks by the factor
/// <see cref="DecelerationRate"/> per second and stops below one unit a second. While dragged,
/// the velocity follows the content's movement. All of it runs on the unscaled frame time, so
/// the motion depends on the frame times alone. Every change of the content's position goes
/// through <see cref="SetContentAnchoredPosition"/>.
/// </remarks>
public class ScrollView : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectF _viewBounds;
    private RectF _contentBounds;
    private RectF _prevViewBounds;
    private RectF _prevContentBounds;
    private Vector2 _prevPosition;
    private bool _hasPrev;
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStartPosition;
    private bool _dragging;
    private bool _scrolling;

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll view's own rect when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the elastic edge takes to pull the content back (roughly).</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its velocity the content keeps after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units the content moves per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 100f;

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _dragging;

    /// <summary>Raised in the late update when the content moved or the view or content changed size, with <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? ValueChanged;

    protected RectTransform ViewRect => Viewport ?? Rect;

    /// <summary>The view's rect in its own space, as of the last bounds update.</summary>
    protected RectF ViewBounds => _viewBounds;

    /// <summary>The content's box in the view's space (at least the view's size), as of the last bounds update.</summary>
    protected RectF ContentBounds => _contentBounds;

    /// <summary>0 with the content's left edge at the view's left, 1 with its right edge at the view's right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 with the content's bottom at the view's bottom, 1 with its top at the view's top.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>Stops the content's coasting.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnInitializePotentialDrag(PointerEventData e) => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData e)
    {
        if (Content is null || !IsActiveAndEnabled) return;
        UpdateBounds();
        if (!ViewRect.TryCanvasToLocal(e.Position, out _pointerStartLocal)) return;
        _contentStartPosition = Content.AnchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEventData e)
    {
        if (!_dragging || Content is null || !IsActiveAndEnabled) return;
        if (!ViewRect.TryCanvasToLocal(e.Position, out var local)) return;
        UpdateBounds();
        var position = _contentStartPosition + (local - _pointerStartLocal);
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            if (offset.X != 0) position.X -= RubberDelta(offset.X, _viewBounds.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, _viewBounds.Height);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData e) => _dragging = false;

    public virtual void OnScroll(PointerEventData e)
    {
        if (Content is null || !IsActiveAndEnabled) return;
        UpdateBounds();
        // Rolling the wheel away from the user shows what is above: the content moves down.
        var delta = new Vector2(e.ScrollDelta.X, -e.ScrollDelta.Y);
        if (Vertical && !Horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0;
        }
        if (Horizontal && !Vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0;
        }
        _scrolling = true;
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        if (MovementType == MovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentAnchoredPosition(position);
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        _scrolling = false;
        Velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        var content = Content;
        if (content is null || !content.IsLaidOut || !ViewRect.IsLaidOut) return;
        UpdateBounds();
        var dt = Time.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (dt > 0f)
        {
            if (!_dragging && (offset != Vector2.Zero || Velocity != Vector2.Zero))
            {
                var position = content.AnchoredPosition;
                var velocity = Velocity;
                for (var axis = 0; axis < 2; axis++)
                {
                    var off = axis == 0 ? offset.X : offset.Y;
                    var v = axis == 0 ? velocity.X : velocity.Y;
                    var p = axis == 0 ? position.X : position.Y;
                    if (MovementType == MovementType.Elastic && off != 0)
                    {
                        var smoothTime = _scrolling ? Elasticity * 3f : Elasticity;
                        p = SmoothDamp(p, p + off, ref v, smoothTime, dt);
                        if (MathF.Abs(v) < 1) v = 0;
                    }
                    else if (Inertia)
                    {
                        v *= MathF.Pow(DecelerationRate, dt);
                        if (MathF.Abs(v) < 1) v = 0;
                        p += v * dt;
                    }
                    else
                    {
                        v = 0;
                    }
                    if (axis == 0)
                    {
                        velocity.X = v;
                        position.X = p;
                    }
                    else
                    {
                        velocity.Y = v;
                        position.Y = p;
                    }
                }
                Velocity = velocity;
                if (MovementType == MovementType.Clamped)
                    position += CalculateOffset(position - content.AnchoredPosition);
                SetContentAnchoredPosition(position);
            }
            if (_dragging && Inertia)
            {
                var moved = (content.AnchoredPosition - _prevPosition) / dt;
                Velocity = Vector2.Lerp(Velocity, moved, Math.Min(1f, dt * 10f));
            }
        }

        if (!_hasPrev || _viewBounds != _prevViewBounds || _contentBounds != _prevContentBounds || content.AnchoredPosition != _prevPosition)
        {
            var notify = _hasPrev;
            _prevViewBounds = _viewBounds;
            _prevContentBounds = _contentBounds;
            _prevPosition = content.AnchoredPosition;
            _hasPrev = true;
            if (notify) ValueChanged?.Invoke(NormalizedPosition);
        }
        _scrolling = false;
    }

    /// <summary>Moves the content (on the axes that scroll); every scroll movement comes through here.</summary>
    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        var content = Content;
        if (content is null) return;
        if (!Horizontal) position.X = content.AnchoredPosition.X;
        if (!Vertical) position.Y = content.AnchoredPosition.Y;
        if (position == content.AnchoredPosition) return;
        content.AnchoredPosition = position;
        UpdateBounds();
    }

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        var contentSize = axis == 0 ? _contentBounds.Width : _contentBounds.Height;
        var viewSize = axis == 0 ? _viewBounds.Width : _viewBounds.Height;
        var viewMin = axis == 0 ? _viewBounds.XMin : _viewBounds.YMin;
        var contentMin = axis == 0 ? _contentBounds.XMin : _contentBounds.YMin;
        if (contentSize <= viewSize || MathF.Abs(contentSize - viewSize) < 1e-4f) return viewMin > contentMin ? 1 : 0;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        var content = Content;
        if (content is null || !float.IsFinite(value)) return;
        UpdateBounds();
        var hidden = axis == 0 ? _contentBounds.Width - _viewBounds.Width : _contentBounds.Height - _viewBounds.Height;
        var viewMin = axis == 0 ? _viewBounds.XMin : _viewBounds.YMin;
        var contentMin = axis == 0 ? _contentBounds.XMin : _contentBounds.YMin;
        var position = content.AnchoredPosition;
        var current = axis == 0 ? position.X : position.Y;
        var target = current + (viewMin - value * hidden) - contentMin;
        if (MathF.Abs(current - target) <= 0.01f) return;
        content.AnchoredPosition = axis == 0 ? new Vector2(target, position.Y) : new Vector2(position.X, target);
        Velocity = axis == 0 ? new Vector2(0, Velocity.Y) : new Vector2(Velocity.X, 0);
        UpdateBounds();
    }

    /// <summary>Reads the view's rect and the content's box in the view's space from their current values.</summary>
    protected void UpdateBounds()
    {
        var view = ViewRect;
        _viewBounds = view.Rect;
        var content = Content;
        if (content is null)
        {
            _contentBounds = default;
            return;
        }

        RectF rect;
        Matrix3x2 toView;
        if (content.GameObject.Parent?.Rect == view) content.Place(view.Rect, out rect, out toView);
        else
        {
            content.PlaceNow(out rect, out var toCanvas);
            toView = view.TryGetCanvasToLocal(out var canvasToView) ? toCanvas * canvasToView : toCanvas;
        }
        var a = Vector2.Transform(new Vector2(rect.XMin, rect.YMin), toView);
        var b = Vector2.Transform(new Vector2(rect.XMax, rect.YMax), toView);
        var c = Vector2.Transform(new Vector2(rect.XMin, rect.YMax), toView);
        var d = Vector2.Transform(new Vector2(rect.XMax, rect.YMin), toView);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));

        // Content smaller than the view counts as the view's size, kept at the content's pivot.
        var size = max - min;
        var center = (min + max) / 2;
        var excess = _viewBounds.Size - size;
        if (excess.X > 0)
        {
            center.X -= excess.X * (content.Pivot.X - 0.5f);
            size.X = _viewBounds.Width;
        }
        if (excess.Y > 0)
        {
            center.Y -= excess.Y * (content.Pivot.Y - 0.5f);
            size.Y = _viewBounds.Height;
        }
        _contentBounds = new RectF(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back inside the edges.</summary>
    protected Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == MovementType.Unrestricted) return offset;
        if (Horizontal)
        {
            var minOffset = _viewBounds.XMin - (_contentBounds.XMin + delta.X);
            var maxOffset = _viewBounds.XMax - (_contentBounds.XMax + delta.X);
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (Vertical)
        {
            var minOffset = _viewBounds.YMin - (_contentBounds.YMin + delta.Y);
            var maxOffset = _viewBounds.YMax - (_contentBounds.YMax + delta.Y);
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    /// <summary>How much of a pull past the edge shows: less and less as the pull grows, never a whole view.</summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>A critically damped spring step from <paramref name="current"/> towards <paramref name="target"/>.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0;
        }
        return output;
    }
}
