using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>Clips drawing and pointer hits of the subtree to this object's rect.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the object's own graphic is drawn as well as clipping.</summary>
    public bool ShowMaskGraphic
    {
        get => _showMaskGraphic;
        set => SetShown(ref _showMaskGraphic, value);
    }

    private bool _showMaskGraphic = true;
}
