/*
 * Lets the world put a component only into the per-frame lists it needs, by reflecting over its
 * type and caching the answer.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vestrel.Engine.Scene;

/// <summary>Which per-frame methods a component type overrides, found once per type.</summary>
internal readonly record struct LifecycleInfo(bool Update, bool FixedUpdate, bool LateUpdate)
{
    private static readonly ConcurrentDictionary<Type, LifecycleInfo> Cache = new();

    public static LifecycleInfo Of(Type type) => Cache.GetOrAdd(type, static t => new LifecycleInfo(
        Overrides(t, nameof(Component.Update)),
        Overrides(t, nameof(Component.FixedUpdate)),
        Overrides(t, nameof(Component.LateUpdate))));

    private static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // A method that merely hides the base one with the new modifier has itself as base
        // definition and doesn't count; one left unoverridden is still declared by Component.
        return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
    }
}
