using System.Collections.Concurrent;
using System.Reflection;

namespace Vestrel.Engine.Scene;

/// <summary>
/// Finds instance methods by name for delayed calls and messages. A method with no parameters or
/// with one parameter qualifies; the lookup is cached per type and name.
/// </summary>
internal static class MethodCache
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    public static MethodInfo? Find(Type type, string name) => Cache.GetOrAdd((type, name), static key =>
    {
        for (var t = key.Item1; t is not null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name == key.Item2 && !m.IsGenericMethodDefinition && m.GetParameters().Length <= 1) return m;
            }
        }
        return null;
    });

    /// <summary>Calls the method on the target, passing the argument when the method takes one.</summary>
    public static void Call(MethodInfo method, object target, object? argument)
    {
        var ps = method.GetParameters();
        object?[]? args = null;
        if (ps.Length == 1)
        {
            args = [argument is null || ps[0].ParameterType.IsInstanceOfType(argument) ? argument : Convert.ChangeType(argument, ps[0].ParameterType, System.Globalization.CultureInfo.InvariantCulture)];
        }
        try
        {
            method.Invoke(target, args);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
    }
}
