using System.Numerics;
using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// Places the active children of its object (those not ignoring layout) inside the object's rect
/// less <see cref="Padding"/>, and reports the sizes the arrangement needs. Layout runs it before
/// its children's rects are computed; it drives their anchors, size delta and anchored position.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    private Vector2 _totalMin;
    private Vector2 _totalPreferred;
    private Vector2 _totalFlexible;

    public RectOffset Padding
    {
        get => _padding;
        set => SetLaidOut(ref _padding, value);
    }

    /// <summary>Where the children sit when they take less space than there is.</summary>
    public TextAnchor ChildAlignment
    {
        get => _childAlignment;
        set => SetLaidOut(ref _childAlignment, value);
    }

    public float MinWidth => _totalMin.X;
    public float PreferredWidth => _totalPreferred.X;
    public float FlexibleWidth => _totalFlexible.X;
    public float MinHeight => _totalMin.Y;
    public float PreferredHeight => _totalPreferred.Y;
    public float FlexibleHeight => _totalFlexible.Y;
    public int LayoutPriority => 0;

    protected internal override void OnEnable() => World.Layout.DriverEnabled(this, true);

    protected internal override void OnDisable() => World.Layout.DriverEnabled(this, false);

    /// <summary>Works out the sizes this group needs along an axis (0 = x, 1 = y); its children's are known.</summary>
    internal abstract void CalculateLayoutInput(int axis);

    /// <summary>Places the children along an axis inside a rect of this size.</summary>
    internal abstract void SetChildrenAlongAxis(int axis, Vector2 size);

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        _totalMin = With(_totalMin, axis, totalMin);
        _totalPreferred = With(_totalPreferred, axis, totalPreferred);
        _totalFlexible = With(_totalFlexible, axis, totalFlexible);
    }

    protected float TotalMin(int axis) => Along(_totalMin, axis);
    protected float TotalPreferred(int axis) => Along(_totalPreferred, axis);
    protected float TotalFlexible(int axis) => Along(_totalFlexible, axis);

    protected float PaddingAlong(int axis) => axis == 0 ? Padding.Horizontal : Padding.Vertical;

    /// <summary>0 for left/top, 0.5 for centre, 1 for right/bottom.</summary>
    protected float AlignmentOnAxis(int axis) => axis == 0 ? (int)ChildAlignment % 3 * 0.5f : (int)ChildAlignment / 3 * 0.5f;

    /// <summary>Offset from the rect's left or top edge at which a block of this size starts, by the alignment.</summary>
    protected float StartOffset(int axis, float size, float requiredWithoutPadding)
    {
        var surplus = size - (requiredWithoutPadding + PaddingAlong(axis));
        return (axis == 0 ? Padding.Left : Padding.Top) + surplus * AlignmentOnAxis(axis);
    }

    /// <summary>Whether a child takes part in this group's layout.</summary>
    protected static bool IsLayoutChild(GameObject child) =>
        !child.IsDestroyed && child.ActiveInHierarchy && !LayoutUtility.IgnoresLayout(child);

    /// <summary>The children taking part, as collected by <see cref="CollectChildren"/>.</summary>
    protected List<RectTransform> RectChildren { get; } = new();

    /// <summary>Collects the children taking part; run at the start of each axis's size pass.</summary>
    protected void CollectChildren()
    {
        RectChildren.Clear();
        var children = GameObject.Children;
        for (var i = 0; i < children.Count; i++)
            if (IsLayoutChild(children[i])) RectChildren.Add(children[i].Rect);
    }

    /// <summary>
    /// Puts a child at <paramref name="position"/> from the left (x) or top (y) edge, anchored to
    /// that edge; with a size, also sets its size along the axis.
    /// </summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float? size = null)
    {
        var s = size ?? Along(child.SizeDelta, axis);
        child.AnchorMin = With(child.AnchorMin, axis, axis == 0 ? 0f : 1f);
        child.AnchorMax = With(child.AnchorMax, axis, axis == 0 ? 0f : 1f);
        if (size is not null) child.SizeDelta = With(child.SizeDelta, axis, s);
        var pivot = Along(child.Pivot, axis);
        child.AnchoredPosition = With(child.AnchoredPosition, axis, axis == 0 ? position + s * pivot : -position - s * (1f - pivot));
    }

    protected static float Along(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    protected static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);

    private RectOffset _padding;
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;
}
