using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// Sizes an object asks of the layout group above it: minimum, preferred and flexible (a share
/// of the space left over), each -1 when not given; or leaves the object out of the group's layout.
/// </summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    /// <summary>When set, the parent's layout group neither places nor counts this object.</summary>
    public bool IgnoreLayout
    {
        get => _ignoreLayout;
        set => SetLaidOut(ref _ignoreLayout, value);
    }

    public float MinWidth
    {
        get => _minWidth;
        set => SetLaidOut(ref _minWidth, value);
    }
    public float MinHeight
    {
        get => _minHeight;
        set => SetLaidOut(ref _minHeight, value);
    }
    public float PreferredWidth
    {
        get => _preferredWidth;
        set => SetLaidOut(ref _preferredWidth, value);
    }
    public float PreferredHeight
    {
        get => _preferredHeight;
        set => SetLaidOut(ref _preferredHeight, value);
    }
    public float FlexibleWidth
    {
        get => _flexibleWidth;
        set => SetLaidOut(ref _flexibleWidth, value);
    }
    public float FlexibleHeight
    {
        get => _flexibleHeight;
        set => SetLaidOut(ref _flexibleHeight, value);
    }
    public int LayoutPriority
    {
        get => _layoutPriority;
        set => SetLaidOut(ref _layoutPriority, value);
    }

    private bool _ignoreLayout;
    private float _minWidth = -1;
    private float _minHeight = -1;
    private float _preferredWidth = -1;
    private float _preferredHeight = -1;
    private float _flexibleWidth = -1;
    private float _flexibleHeight = -1;
    private int _layoutPriority = 1;
}
