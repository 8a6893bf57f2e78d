using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>Reads the layout sizes of an object from its enabled <see cref="ILayoutElement"/> components; axis 0 is x, 1 is y.</summary>
public static class LayoutUtility
{
    private enum Property
    {
        Min,
        Preferred,
        Flexible,
    }

    public static float GetMinSize(GameObject go, int axis) => Get(go, axis, Property.Min);

    /// <summary>The preferred size, never below the minimum.</summary>
    public static float GetPreferredSize(GameObject go, int axis) => Math.Max(Get(go, axis, Property.Min), Get(go, axis, Property.Preferred));

    public static float GetFlexibleSize(GameObject go, int axis) => Get(go, axis, Property.Flexible);

    /// <summary>Whether the object is left out of its parent group's layout.</summary>
    public static bool IgnoresLayout(GameObject go)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is LayoutElement { IgnoreLayout: true } e && e.Enabled && !e.IsDestroyed) return true;
        return false;
    }

    private static float Get(GameObject go, int axis, Property property)
    {
        var components = go.Components;
        var best = 0f;
        var bestPriority = int.MinValue;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !components[i].Enabled || components[i].IsDestroyed) continue;
            var value = (property, axis) switch
            {
                (Property.Min, 0) => element.MinWidth,
                (Property.Min, _) => element.MinHeight,
                (Property.Preferred, 0) => element.PreferredWidth,
                (Property.Preferred, _) => element.PreferredHeight,
                (Property.Flexible, 0) => element.FlexibleWidth,
                _ => element.FlexibleHeight,
            };
            if (value < 0 || !float.IsFinite(value)) continue;
            var priority = element.LayoutPriority;
            if (priority > bestPriority)
            {
                best = value;
                bestPriority = priority;
            }
            else if (priority == bestPriority && value > best)
            {
                best = value;
            }
        }
        return best;
    }
}
