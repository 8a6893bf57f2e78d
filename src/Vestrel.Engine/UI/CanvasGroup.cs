using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>Fades, locks or lets the pointer pass through a whole subtree.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get => _alpha;
        set => SetShown(ref _alpha, float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f);
    }

    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When set, groups above this one do not affect its subtree.</summary>
    public bool IgnoreParentGroups
    {
        get => _ignoreParentGroups;
        set => SetShown(ref _ignoreParentGroups, value);
    }

    private float _alpha = 1f;

    private bool _ignoreParentGroups;
}
