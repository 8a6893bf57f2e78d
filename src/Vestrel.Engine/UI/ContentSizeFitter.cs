using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// Sizes its own rect to the layout size of its object (usually the size its layout group
/// needs), e.g. the content of a scroll view that grows with its rows.
/// </summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit
    {
        get => _horizontalFit;
        set => SetLaidOut(ref _horizontalFit, value);
    }
    public FitMode VerticalFit
    {
        get => _verticalFit;
        set => SetLaidOut(ref _verticalFit, value);
    }

    protected internal override void OnEnable() => World.Layout.DriverEnabled(this, true);

    protected internal override void OnDisable() => World.Layout.DriverEnabled(this, false);

    /// <summary>Sets the rect's size along an axis, for a parent of the given size along it.</summary>
    internal void Apply(int axis, float parentSize)
    {
        var fit = axis == 0 ? HorizontalFit : VerticalFit;
        if (fit == FitMode.Unconstrained) return;
        var size = fit == FitMode.MinSize
            ? LayoutUtility.GetMinSize(GameObject, axis)
            : LayoutUtility.GetPreferredSize(GameObject, axis);
        Rect.SetSizeAlong(axis, size, parentSize);
    }

    private FitMode _horizontalFit = FitMode.Unconstrained;
    private FitMode _verticalFit = FitMode.Unconstrained;
}
