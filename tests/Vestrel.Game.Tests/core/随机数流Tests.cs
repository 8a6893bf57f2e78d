/*
 * Verifies that the seeded generator 随机数流 yields the exact sequence expected for a seed, whatever
 * mix of calls is made. Fixed values and the platform's seeded Random act as references, the
 * latter through random call sequences and long runs. Two further tests compare a pair of streams
 * with the same seed to count how many draws a call uses up, since one draw too many shifts every
 * later value. The streams are local, so no fixture or serial collection is needed.
 */
using CsCheck;
using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.Tests.core;

public sealed class 随机数流Tests
{
    private static int[] 前几个(int 种子, int 个数)
    {
        var 流 = new 随机数流(种子);
        return Enumerable.Range(0, 个数).Select(_ => 流.Next(0, 100)).ToArray();
    }

    [Fact]
    public void 给定种子的序列()
    {
        Assert.Equal([72, 81, 76], 前几个(0, 3));
        Assert.Equal([66, 14, 12, 52, 16, 26, 72, 51, 17, 76], 前几个(42, 10));
    }

    /// <summary>
    /// int.MinValue has no positive counterpart in an int, so it must be treated like int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MinValue)]
    [InlineData(42, -42)]
    [InlineData(161803398, -161803398)]
    [InlineData(200000000, -200000000)]
    public void 种子与其相反数同一序列(int 种子, int 另一个)
    {
        Assert.Equal(前几个(种子, 50), 前几个(另一个, 50));
    }

    [Fact]
    public void 最大种子与种子0不同()
    {
        // Their first values of Next(0, 100) agree; the draws themselves do not.
        static double[] 小数(int 种子)
        {
            var 流 = new 随机数流(种子);
            return Enumerable.Range(0, 20).Select(_ => 流.NextDouble()).ToArray();
        }

        Assert.Equal(小数(int.MaxValue), 小数(int.MinValue));
        Assert.NotEqual(小数(0), 小数(int.MaxValue));
    }

    /// <summary>
    /// The platform's seeded generator is the same subtractive generator the server uses, so it is
    /// an independent oracle for every path: NextDouble, Next(max), Next(min, max) narrow and wide.
    /// </summary>
    [Fact]
    public void 任意种子与调用序列逐位相同()
    {
        // Kinds: 0 is NextDouble, 1 is Next(max), 2 is Next(min, max). Min and Max keep the bounds
        // in valid order, and the last generator puts them on opposite sides of zero so that spans
        // beyond int.MaxValue turn up.
        var 调用 = Gen.OneOf(
            Gen.Const((0, 0, 0)),
            Gen.Int[0, int.MaxValue].Select(m => (1, m, 0)),
            Gen.Select(Gen.Int, Gen.Int).Select((a, b) => (2, Math.Min(a, b), Math.Max(a, b))),
            Gen.Select(Gen.Int[int.MinValue, -1], Gen.Int[1, int.MaxValue]).Select((a, b) => (2, a, b)));
        Gen.Select(Gen.Int, 调用.Array[1, 200]).Sample((种子, 序列) =>
        {
            var 流 = new 随机数流(种子);
            var 平台 = new Random(种子);
            // Both generators live through the whole sequence, so a call that returns the right
            // value but uses the wrong number of draws is exposed by the next one.
            foreach (var (种类, a, b) in 序列)
            {
                switch (种类)
                {
                    // Comparing bit patterns leaves no tolerance for rounding differences.
                    case 0: Assert.Equal(BitConverter.DoubleToInt64Bits(平台.NextDouble()), BitConverter.DoubleToInt64Bits(流.NextDouble())); break;
                    case 1: Assert.Equal(平台.Next(a), 流.Next(a)); break;
                    default: Assert.Equal(平台.Next(a, b), 流.Next(a, b)); break;
                }
            }
        }, iter: 2000);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(42)]
    [InlineData(161803398)]
    [InlineData(161803399)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(-int.MaxValue)]
    public void 给定种子的长序列逐位相同(int 种子)
    {
        var 流 = new 随机数流(种子);
        var 平台 = new Random(种子);
        // A round uses four draws, two of them for the wide range, so a seed is followed for 8000
        // draws.
        for (int i = 0; i < 2000; i++)
        {
            Assert.Equal(平台.Next(int.MinValue, int.MaxValue), 流.Next(int.MinValue, int.MaxValue));
            Assert.Equal(平台.Next(-1000, 1000), 流.Next(-1000, 1000));
            Assert.Equal(平台.NextDouble(), 流.NextDouble());
        }
    }

    [Fact]
    public void 相等边界返回下界并消耗一次抽取()
    {
        var 流 = new 随机数流(7);
        var 对照 = new 随机数流(7);

        Assert.Equal(5, 流.Next(5, 5));
        // One ordinary draw on the second stream stands for the draw that Next(5, 5) must use
        // although its result is fixed.
        对照.Next(0, 100);
        Assert.Equal(对照.Next(0, 1000000), 流.Next(0, 1000000));
    }

    [Fact]
    public void 宽范围消耗两次抽取()
    {
        var 流 = new 随机数流(99);
        var 对照 = new 随机数流(99);

        // The span here is 2^32 - 1, more than int.MaxValue, so one draw is not enough; the two
        // NextDouble calls mirror its cost.
        流.Next(int.MinValue, int.MaxValue);
        对照.NextDouble();
        对照.NextDouble();
        Assert.Equal(对照.Next(0, 1000000), 流.Next(0, 1000000));
    }

    [Fact]
    public void 范围内取值()
    {
        Gen.Int.Sample(种子 =>
        {
            var 流 = new 随机数流(种子);
            for (int i = 0; i < 100; i++)
            {
                Assert.InRange(流.Next(0, 100), 0, 99);
                Assert.Equal(0, 流.Next(0, 1));
                // BitDecrement(1.0) is the largest double below 1, so 1.0 itself is ruled out.
                Assert.InRange(流.NextDouble(), 0.0, Math.BitDecrement(1.0));
            }
        }, iter: 200);
    }

    [Fact]
    public void 参数错误()
    {
        var 流 = new 随机数流(1);
        Assert.Throws<ArgumentOutOfRangeException>(() => 流.Next(-1));
        // Only a minimum above the maximum is an error; equal bounds are valid.
        Assert.Throws<ArgumentOutOfRangeException>(() => 流.Next(5, 4));
    }
}
