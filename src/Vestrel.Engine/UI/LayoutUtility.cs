/*
 * Settles one minimum, preferred and flexible size per axis from the layout elements on an object,
 * by priority first and then by largest value. The single-size getters go through Get to GetSizes,
 * which scans the components and lets Take weigh each candidate. Nothing is cached, so a caller
 * needing several sizes saves scans by calling GetSizes once.
 */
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
    public static float GetPreferredSize(GameObject go, int axis) => Get(go, axis, Property.Preferred);

    public static float GetFlexibleSize(GameObject go, int axis) => Get(go, axis, Property.Flexible);

    /// <summary>The minimum, preferred (never below the minimum) and flexible sizes along an axis, in one pass.</summary>
    public static void GetSizes(GameObject go, int axis, out float min, out float preferred, out float flexible)
    {
        var components = go.Components;
        float bestMin = 0, bestPreferred = 0, bestFlexible = 0;
        // Each size tracks its own winning priority, so different elements can supply the three; a
        // size nobody supplies stays 0.
        int minPriority = int.MinValue, preferredPriority = int.MinValue, flexiblePriority = int.MinValue;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !components[i].Enabled || components[i].IsDestroyed) continue;
            var priority = element.LayoutPriority;
            // Any axis other than 0 reads the heights.
            Take(axis == 0 ? element.MinWidth : element.MinHeight, priority, ref bestMin, ref minPriority);
            Take(axis == 0 ? element.PreferredWidth : element.PreferredHeight, priority, ref bestPreferred, ref preferredPriority);
            Take(axis == 0 ? element.FlexibleWidth : element.FlexibleHeight, priority, ref bestFlexible, ref flexiblePriority);
        }
        min = bestMin;
        // Raised only after the pass, since the two may come from different elements: minimum 50
        // and preferred 30 give 50.
        preferred = Math.Max(bestMin, bestPreferred);
        flexible = bestFlexible;
    }

    /// <summary>
    /// A higher priority wins even with a smaller value: 80 at priority 0, then 50 and 60 at
    /// priority 1, gives 60.
    /// </summary>
    private static void Take(float value, int priority, ref float best, ref int bestPriority)
    {
        // A negative or non-finite value leaves the priority untouched, so a lower-priority
        // element can still supply this size; zero does count.
        if (value < 0 || !float.IsFinite(value)) return;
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

    /// <summary>Whether the object is left out of its parent group's layout.</summary>
    public static bool IgnoresLayout(GameObject go)
    {
        // One enabled LayoutElement with the flag is enough, whatever its priority.
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is LayoutElement { IgnoreLayout: true } e && e.Enabled && !e.IsDestroyed) return true;
        return false;
    }

    private static float Get(GameObject go, int axis, Property property)
    {
        GetSizes(go, axis, out var min, out var preferred, out var flexible);
        return property switch
        {
            Property.Min => min,
            Property.Preferred => preferred,
            _ => flexible,
        };
    }
}
