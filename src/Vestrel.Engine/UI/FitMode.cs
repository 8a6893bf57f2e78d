namespace Vestrel.Engine.UI;

/// <summary>What a content size fitter makes of one axis of its rect.</summary>
public enum FitMode
{
    /// <summary>Leaves the size alone.</summary>
    Unconstrained,

    /// <summary>The minimum size of the object's layout.</summary>
    MinSize,

    /// <summary>The preferred size of the object's layout.</summary>
    PreferredSize,
}
