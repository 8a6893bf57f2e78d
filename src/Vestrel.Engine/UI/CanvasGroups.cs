using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>
/// What the enabled canvas groups above an object allow. The groups count from the object up to
/// and including the first that ignores its parent groups.
/// </summary>
public static class CanvasGroups
{
    /// <summary>False when a counting group is not interactable.</summary>
    public static bool AllowsInteraction(GameObject? go)
    {
        for (var p = go; p is not null; p = p.Parent)
        {
            var components = p.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup { Enabled: true, IsDestroyed: false } g) continue;
                if (!g.Interactable) return false;
                if (g.IgnoreParentGroups) return true;
            }
        }
        return true;
    }
}
