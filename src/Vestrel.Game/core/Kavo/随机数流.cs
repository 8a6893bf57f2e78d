namespace Vestrel.Game.core.Kavo;

/// <summary>
/// The subtractive generator (Knuth, Seminumerical Algorithms 3.2.2) the game server draws its
/// battles from, reproduced bit for bit: the same seed gives the server's very sequence. All state
/// arithmetic is signed 32-bit with wrap-around. Not safe for concurrent use.
/// </summary>
public sealed class 随机数流
{
    private const int 模 = int.MaxValue;
    private const int 种子常数 = 161803398;

    /// <summary>The double nearest 1 / 2147483647; the server multiplies by it rather than dividing.</summary>
    private static readonly double 倒模 = BitConverter.Int64BitsToDouble(0x3E00000000200000);

    private readonly int[] _表 = new int[56];
    private int _p;
    private int _q;

    public 随机数流(int 种子)
    {
        unchecked
        {
            int 减数 = 种子 == int.MinValue ? 模 : Math.Abs(种子);
            int mj = 种子常数 - 减数;
            _表[55] = mj;
            int mk = 1;
            for (int i = 1; i < 55; i++)
            {
                int ii = 21 * i % 55;
                _表[ii] = mk;
                mk = mj - mk;
                if (mk < 0) mk += 模;
                mj = _表[ii];
            }
            for (int k = 1; k < 5; k++)
            {
                for (int i = 1; i < 56; i++)
                {
                    _表[i] -= _表[1 + (i + 30) % 55];
                    if (_表[i] < 0) _表[i] += 模;
                }
            }
        }
        _p = 0;
        _q = 21;
    }

    /// <summary>A double in [0, 1).</summary>
    public double NextDouble() => 采样();

    /// <summary>An integer in [0, max); max below 0 is an argument error.</summary>
    public int Next(int max)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(max);
        return (int)(采样() * max);
    }

    /// <summary>
    /// An integer in [min, max); min itself when min = max (a draw is still consumed). A range wider
    /// than 2^31 - 1 consumes two draws. min above max is an argument error.
    /// </summary>
    public int Next(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        long 范围 = (long)max - min;
        unchecked
        {
            if (范围 <= 模) return (int)(采样() * 范围) + min;
            return (int)((long)(宽采样() * 范围) + min);
        }
    }

    private double 采样() => 抽取() * 倒模;

    private double 宽采样()
    {
        int r = 抽取();
        if (抽取() % 2 == 0) r = -r;
        return (r + (模 - 1.0)) / (2.0 * 模 - 1.0);
    }

    private int 抽取()
    {
        unchecked
        {
            if (++_p >= 56) _p = 1;
            if (++_q >= 56) _q = 1;
            int r = _表[_p] - _表[_q];
            if (r == 模) r--;
            if (r < 0) r += 模;
            _表[_p] = r;
            return r;
        }
    }
}
