/*
 * Shares out a row or column of children in two steps for each axis: CalculateLayoutInput measures
 * the children and reports totals, then SetChildrenAlongAxis divides the actual size. Both steps
 * use _sizes, which holds one axis at a time, so an axis must be applied before the other is
 * measured. Subclasses only choose the direction through IsVertical. Along that direction sizes
 * add up; across it each child is fitted on its own.
 */
using System.Numerics;

namespace Vestrel.Engine.UI;

/// <summary>
/// Lines children up one after another along its axis, with <see cref="Spacing"/> between them.
/// A controlled size is the child's layout size (from its layout elements), blending from minimum
/// towards preferred as space allows, plus its share of the space left by flexible sizes; an
/// uncontrolled size is the child's own. Force-expand counts every child as flexible.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    // Min, preferred and flexible size of each child along the axis being laid out.
    private float[] _sizes = new float[48];

    public float Spacing
    {
        get => _spacing;
        set => SetLaidOut(ref _spacing, value);
    }
    public bool ChildControlWidth
    {
        get => _childControlWidth;
        set => SetLaidOut(ref _childControlWidth, value);
    }
    public bool ChildControlHeight
    {
        get => _childControlHeight;
        set => SetLaidOut(ref _childControlHeight, value);
    }
    public bool ChildForceExpandWidth
    {
        get => _childForceExpandWidth;
        set => SetLaidOut(ref _childForceExpandWidth, value);
    }
    public bool ChildForceExpandHeight
    {
        get => _childForceExpandHeight;
        set => SetLaidOut(ref _childForceExpandHeight, value);
    }

    protected abstract bool IsVertical { get; }

    private bool Controls(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;
    private bool Expands(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

    internal override void CalculateLayoutInput(int axis)
    {
        CollectChildren();
        // Three slots a child; a buffer that is too small is replaced by one of twice the need, so
        // a few added children cause no new allocation. Old contents can go, as the loop below
        // rewrites every slot in use.
        if (_sizes.Length < RectChildren.Count * 3) _sizes = new float[RectChildren.Count * 6];
        var padding = PaddingAlong(axis);
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0;
        // True when the axis is not the one the children line up on: a vertical group on axis 0,
        // or a horizontal one on axis 1.
        var acrossAxis = IsVertical ^ (axis == 1);
        for (var i = 0; i < RectChildren.Count; i++)
        {
            var child = RectChildren[i];
            float min, preferred, flexible;
            if (Controls(axis)) LayoutUtility.GetSizes(child.GameObject, axis, out min, out preferred, out flexible);
            else
            {
                min = preferred = Along(child.SizeDelta, axis);
                flexible = 0;
            }
            // Raises a flexible size to at least 1, so a child that asks for 3 still gets three
            // shares.
            if (Expands(axis)) flexible = Math.Max(flexible, 1);
            _sizes[i * 3] = min;
            _sizes[i * 3 + 1] = preferred;
            _sizes[i * 3 + 2] = flexible;

            if (acrossAxis)
            {
                // Across, the largest child decides; along, sizes and gaps add up. With padding
                // 20, spacing 10 and minimums 50 and 70, the totals are 90 across and 150 along.
                totalMin = Math.Max(min + padding, totalMin);
                totalPreferred = Math.Max(preferred + padding, totalPreferred);
                totalFlexible = Math.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + Spacing;
                totalPreferred += preferred + Spacing;
                totalFlexible += flexible;
            }
        }
        if (!acrossAxis && RectChildren.Count > 0)
        {
            // The loop adds a gap after each child, and the last has none.
            totalMin -= Spacing;
            totalPreferred -= Spacing;
        }
        SetLayoutInputForAxis(totalMin, Math.Max(totalMin, totalPreferred), totalFlexible, axis);
    }

    internal override void SetChildrenAlongAxis(int axis, Vector2 rectSize)
    {
        var size = Along(rectSize, axis);
        var control = Controls(axis);
        var alignment = AlignmentOnAxis(axis);

        if (IsVertical ^ (axis == 1))
        {
            var inner = size - PaddingAlong(axis);
            for (var i = 0; i < RectChildren.Count; i++)
            {
                var child = RectChildren[i];
                float min = _sizes[i * 3], preferred = _sizes[i * 3 + 1], flexible = _sizes[i * 3 + 2];
                // A flexible child may fill the inner space, others stop at their preferred size:
                // with 300 inside, preferred 100 gives 100, or 300 when flexible. The inner Max
                // keeps the upper bound from falling below min, on which Math.Clamp would throw.
                var required = Math.Clamp(inner, min, Math.Max(min, flexible > 0 ? size : preferred));
                var start = StartOffset(axis, size, required);
                if (control) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - Along(child.SizeDelta, axis)) * alignment);
            }
            return;
        }

        var position = axis == 0 ? Padding.Left : Padding.Top;
        var flexibleMultiplier = 0f;
        var surplus = size - TotalPreferred(axis);
        if (surplus > 0)
        {
            // With no flexible child the whole block is aligned instead. The total includes
            // padding, which is taken off for StartOffset.
            if (TotalFlexible(axis) == 0) position = StartOffset(axis, size, TotalPreferred(axis) - PaddingAlong(axis));
            else if (TotalFlexible(axis) > 0) flexibleMultiplier = surplus / TotalFlexible(axis);
        }
        var minToPreferred = 0f;
        // Equal totals would divide by zero. Otherwise size 250 between minimum 200 and preferred
        // 300 gives 0.5, so a child of 50 to 100 gets 75; below the minimum the clamp holds
        // children at their minimum, and they overrun the rect.
        if (TotalMin(axis) != TotalPreferred(axis))
            minToPreferred = Math.Clamp((size - TotalMin(axis)) / (TotalPreferred(axis) - TotalMin(axis)), 0f, 1f);

        for (var i = 0; i < RectChildren.Count; i++)
        {
            var child = RectChildren[i];
            float min = _sizes[i * 3], preferred = _sizes[i * 3 + 1], flexible = _sizes[i * 3 + 2];
            var childSize = min + (preferred - min) * minToPreferred + flexible * flexibleMultiplier;
            if (control) SetChildAlongAxis(child, axis, position, childSize);
            else SetChildAlongAxis(child, axis, position + (childSize - Along(child.SizeDelta, axis)) * alignment);
            // Advances by the slot, not by the child's own size, so uncontrolled children are
            // spread out by their flexible share too.
            position += childSize + Spacing;
        }
    }

    private float _spacing;
    private bool _childControlWidth = true;
    private bool _childControlHeight = true;
    private bool _childForceExpandWidth = true;
    private bool _childForceExpandHeight = true;
}
