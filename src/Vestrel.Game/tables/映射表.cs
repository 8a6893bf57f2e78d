using System.Collections;
using System.Globalization;

namespace Vestrel.Game.tables;

/// <summary>
/// A static table keyed by id: iterates, and is addressed by position, in the order its rows were
/// added. A missing key is a <see cref="表查询异常"/> that names the table.
/// </summary>
public sealed class 映射表<TKey, TValue> : IReadOnlyCollection<KeyValuePair<TKey, TValue>> where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> _rows = new();

    public 映射表(string 表名) => this.表名 = 表名;

    public string 表名 { get; }

    public int Count => _rows.Count;

    public IEnumerable<TKey> Keys => _rows.Keys;

    public IEnumerable<TValue> Values => _rows.Values;

    public TValue this[TKey key] =>
        _rows.TryGetValue(key, out var row) ? row : throw new 表查询异常(表名, 键文本(key), 越界: false);

    public bool ContainsKey(TKey key) => _rows.ContainsKey(key);

    public bool TryGetValue(TKey key, out TValue value) => _rows.TryGetValue(key, out value!);

    /// <summary>The row at a position of the insertion order.</summary>
    public KeyValuePair<TKey, TValue> GetAt(int index) =>
        (uint)index < (uint)_rows.Count
            ? _rows.GetAt(index)
            : throw new 表查询异常(表名, index.ToString(CultureInfo.InvariantCulture), 越界: true);

    /// <summary>Adds a row; a key that is present already is an error (the table keeps its first row).</summary>
    internal void Add(TKey key, TValue value)
    {
        if (!_rows.TryAdd(key, value))
            throw new ArgumentException($"表 {表名} 已有键 {键文本(key)}", nameof(key));
    }

    internal bool TryAdd(TKey key, TValue value) => _rows.TryAdd(key, value);

    /// <summary>Sets the row of a key, adding it at the end when it is new.</summary>
    internal void Set(TKey key, TValue value) => _rows[key] = value;

    internal void Clear() => _rows.Clear();

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static string 键文本(TKey key) => Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";
}
