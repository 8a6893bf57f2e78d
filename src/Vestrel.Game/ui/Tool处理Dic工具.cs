namespace Vestrel.Game.ui;

/// <summary>
/// Random order and random picks over lists, arrays and dictionaries, drawn from the platform's
/// random range: every order of a shuffle is equally likely, and a pick takes any element alike.
/// </summary>
public static class Tool处理Dic工具
{
    /// <summary>Shuffles the list in place (Fisher–Yates) and returns it.</summary>
    public static List<T> SortRandom<T>(List<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--) Swap(list, i, 引擎随机数.Range(0, i + 1));
        return list;
    }

    /// <summary>Shuffles the array in place (Fisher–Yates) and returns it.</summary>
    public static T[] SortRandom<T>(T[] array)
    {
        for (var i = array.Length - 1; i > 0; i--) Swap(array, i, 引擎随机数.Range(0, i + 1));
        return array;
    }

    public static void Swap<T>(List<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    public static void Swap<T>(T[] array, int a, int b) => (array[a], array[b]) = (array[b], array[a]);

    /// <summary><paramref name="n"/> distinct elements in random order, as a new array; n must not exceed the length.</summary>
    public static T[] GetRandomChilds<T>(T[] array, int n)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(n, array.Length);
        return SortRandom((T[])array.Clone())[..n];
    }

    /// <summary><paramref name="n"/> distinct elements in random order, as a new list; n must not exceed the count.</summary>
    public static List<T> GetRandomChilds<T>(List<T> list, int n)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(n, list.Count);
        return SortRandom(new List<T>(list)).GetRange(0, n);
    }

    /// <summary>One element, each alike likely; the list must not be empty.</summary>
    public static T getRandomOne<T>(List<T> list)
    {
        if (list.Count == 0) throw new ArgumentException("Nothing to pick from an empty list.", nameof(list));
        return list[引擎随机数.Range(0, list.Count)];
    }

    /// <summary>A new dictionary of min(n, count) distinct entries, drawn by key position with the platform's random range.</summary>
    public static Dictionary<TKey, TValue> RandomValues<TKey, TValue>(Dictionary<TKey, TValue> dict, int n) where TKey : notnull
    {
        var 键 = dict.Keys.ToList();
        var 要 = Math.Min(n, 键.Count);
        var 结果 = new Dictionary<TKey, TValue>(Math.Max(0, 要));
        while (结果.Count < 要)
        {
            var k = 键[引擎随机数.Range(0, 键.Count)];
            结果.TryAdd(k, dict[k]);
        }
        return 结果;
    }
}
