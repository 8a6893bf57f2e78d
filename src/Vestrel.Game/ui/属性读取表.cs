using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Vestrel.Game.ui;

/// <summary>
/// The public instance properties of a record type (inherited ones included), read by name to fill
/// a screen's controls of the same names. Looked up once per type.
/// </summary>
public static class 属性读取表
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> 缓存 = new();

    /// <summary>The readable public properties of <paramref name="类型"/>, indexers left out.</summary>
    public static IReadOnlyList<PropertyInfo> 属性(Type 类型) => 缓存.GetOrAdd(类型, static t =>
        t.GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(static p => p.CanRead && p.GetIndexParameters().Length == 0 && p.GetMethod is { IsPublic: true })
            .ToArray());

    /// <summary>The text a label shows for a value: integers in decimal, flags "True"/"False", other numbers invariant, absent "".</summary>
    public static string 文本形式(object? 值) => 值 switch
    {
        null => "",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => 值.ToString() ?? "",
    };

    /// <summary>A value's text read as a whole number; false when it is none.</summary>
    public static bool 读整数(object? 值, out int 数) =>
        int.TryParse(文本形式(值), NumberStyles.Integer, CultureInfo.InvariantCulture, out 数);
}
