using System.Collections;
using System.Globalization;

namespace Vestrel.Game.tables;

/// <summary>
/// A static table addressed by position. A position outside the list is a <see cref="表查询异常"/>
/// that names the table.
/// </summary>
public sealed class 顺序表<T> : IReadOnlyList<T>
{
    private readonly List<T> _rows;

    public 顺序表(string 表名) : this(表名, []) { }

    internal 顺序表(string 表名, List<T> rows)
    {
        this.表名 = 表名;
        _rows = rows;
    }

    public string 表名 { get; }

    public int Count => _rows.Count;

    public T this[int index] =>
        (uint)index < (uint)_rows.Count
            ? _rows[index]
            : throw new 表查询异常(表名, index.ToString(CultureInfo.InvariantCulture), 越界: true);

    internal void Add(T row) => _rows.Add(row);

    internal void Clear() => _rows.Clear();

    public IEnumerator<T> GetEnumerator() => _rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
