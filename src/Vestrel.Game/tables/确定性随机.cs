namespace Vestrel.Game.tables;

/// <summary>
/// A small seeded generator (SplitMix64) for the table content made at start-up, so the same
/// tables come out on every machine and runtime.
/// </summary>
internal sealed class 确定性随机(ulong 种子)
{
    private ulong _state = 种子;

    /// <summary>A whole number in [0, n).</summary>
    public int Next(int n)
    {
        _state += 0x9E3779B97F4A7C15UL;
        var z = _state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        z ^= z >> 31;
        return (int)(z % (ulong)n);
    }

    public void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
