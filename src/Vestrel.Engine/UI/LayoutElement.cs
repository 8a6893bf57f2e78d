using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// Sizes an object asks of the layout group above it: minimum, preferred and flexible (a share
/// of the space left over), each -1 when not given; or leaves the object out of the group's layout.
/// </summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    /// <summary>When set, the parent's layout group neither places nor counts this object.</summary>
    public bool IgnoreLayout { get; set; }

    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public float FlexibleWidth { get; set; } = -1;
    public float FlexibleHeight { get; set; } = -1;
    public int LayoutPriority { get; set; } = 1;
}
