/*
 * Pins the calculation helpers to exact results: weighted picks, shuffles, random picks, rounding
 * and the experience tables. Most random tests script the draws with 依次抽出, so each expected value
 * follows from the listed numbers. The random function and the level source are static, so the
 * constructor and Dispose both reset them around each test.
 */
using Vestrel.Game.tables;
using Vestrel.Game.Tests.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.ui;

[Collection(静态状态集合.名称)]
public sealed class 计算工具Tests : IDisposable
{
    public 计算工具Tests()
    {
        引擎随机数.重置();
        门派等级来源.重置();
        Config玩家经验.重置();
    }

    public void Dispose()
    {
        引擎随机数.重置();
        门派等级来源.重置();
        Config玩家经验.重置();
    }

    /// <summary>Every draw of the platform range, in order; a test fails if more are asked for.</summary>
    private static void 依次抽出(params int[] 各次)
    {
        // The closure counts its own calls: a draw beyond the list throws an index error, and a
        // value outside min to max - 1 fails the assertion. Draws left unused go unnoticed.
        var 下一个 = 0;
        引擎随机数.范围函数 = (min, max) =>
        {
            var r = 各次[下一个++];
            Assert.InRange(r, min, max - 1);
            return r;
        };
    }

    /// <summary>
    /// The running sums of the weights are 5, 35, 65, 95 and 100, and a draw picks the first index
    /// whose sum exceeds it: 34 gives 1, 35 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(34, 1)]
    [InlineData(35, 2)]
    [InlineData(94, 3)]
    [InlineData(95, 4)]
    [InlineData(99, 4)]
    public void 按权重抽下标_每个下标恰得其权重份(int 抽到, int 下标)
    {
        依次抽出(抽到);
        Assert.Equal(下标, Tool计算权重.get随机的index([5, 30, 30, 30, 5]));
    }

    [Fact]
    public void 权重为零的项抽不到_无可抽时为负一()
    {
        for (var r = 0; r < 7; r++)
        {
            依次抽出(r);
            Assert.Equal(r < 3 ? 1 : 3, Tool计算权重.get随机的index([0, 3, 0, 4]));
        }
        // The loop's last script is already spent, so both calls have to return -1 without
        // drawing.
        Assert.Equal(-1, Tool计算权重.get随机的index([]));
        Assert.Equal(-1, Tool计算权重.get随机的index([0, 0]));
        Assert.Equal(7, Tool计算权重.get总权重([0, 3, 0, 4]));
    }

    [Fact]
    public void 洗牌_每种排列各对应一组抽数()
    {
        var 排列 = new HashSet<string>();
        // Three items need one draw of three values and one of two, and 3 × 2 = 6 equals the
        // number of orders, so six distinct results mean each order has exactly one pair of draws.
        for (var 第一次 = 0; 第一次 < 3; 第一次++)
            for (var 第二次 = 0; 第二次 < 2; 第二次++)
            {
                依次抽出(第一次, 第二次);
                var 列表 = new List<char> { 'a', 'b', 'c' };
                Assert.Same(列表, Tool处理Dic工具.SortRandom(列表));
                排列.Add(new string(列表.ToArray()));
            }
        Assert.Equal(6, 排列.Count);
        Assert.Contains("abc", 排列);

        // Matches a shuffle that fills places from the end: swapping index 2 with 0 gives 3, 2, 1,
        // then index 1 with 0 gives 2, 3, 1.
        依次抽出(0, 0);
        int[] 数组 = [1, 2, 3];
        Tool处理Dic工具.SortRandom(数组);
        Assert.Equal([2, 3, 1], 数组);
    }

    [Fact]
    public void 随机取_首个也能取到_不改原列表()
    {
        var 列表 = new List<string> { "甲", "乙" };
        依次抽出(0);
        Assert.Equal("甲", Tool处理Dic工具.getRandomOne(列表));
        依次抽出(1);
        Assert.Equal("乙", Tool处理Dic工具.getRandomOne(列表));

        依次抽出(0, 0);
        var 取二 = Tool处理Dic工具.GetRandomChilds(new List<int> { 1, 2, 3 }, 2);
        Assert.Equal([2, 3], 取二);
        Assert.Throws<ArgumentOutOfRangeException>(() => Tool处理Dic工具.GetRandomChilds(new[] { 1 }, 2));
        Assert.Throws<ArgumentException>(() => Tool处理Dic工具.getRandomOne(new List<int>()));

        // With the script dropped the picks are unpredictable, so only their properties are
        // checked: source unchanged, three distinct values, all from the source.
        引擎随机数.重置();
        int[] 原 = [1, 2, 3, 4, 5];
        var 选 = Tool处理Dic工具.GetRandomChilds(原, 3);
        Assert.Equal([1, 2, 3, 4, 5], 原);
        Assert.Equal(3, 选.Distinct().Count());
        Assert.Subset(原.ToHashSet(), 选.ToHashSet());
    }

    [Fact]
    public void 随机取字典_条目不重复_最多全部()
    {
        var 字典 = Enumerable.Range(0, 6).ToDictionary(i => i, i => "值" + i);
        var 三个 = Tool处理Dic工具.RandomValues(字典, 3);
        Assert.Equal(3, 三个.Count);
        Assert.All(三个, kv => Assert.Equal(字典[kv.Key], kv.Value));
        Assert.Equal(6, Tool处理Dic工具.RandomValues(字典, 10).Count);
    }

    /// <summary>
    /// The expected value is the rounded quotient times 100 for either digit count: 12345 with 2
    /// gives 123.45, 123, then 12300; 125 with 1 gives 12.5, 13, then 1300.
    /// </summary>
    [Theory]
    [InlineData(12345, 2, 12300)]
    [InlineData(125, 1, 1300)]
    [InlineData(-125, 1, -1300)]
    [InlineData(70, 1, 700)]
    public void 去除位数_半数远离零(int 数, int 位, int 结果) => Assert.Equal(结果, Tool计算数字.Toint去除位数(数, 位));

    [Theory]
    [InlineData(2.5f, 0, 2f)]
    [InlineData(3.5f, 0, 4f)]
    [InlineData(1.2345f, 2, 1.23f)]
    public void 去除小数点位数_半数取偶(float 数, int 位, float 结果) => Assert.Equal(结果, Tool计算数字.去除小数点位数(数, 位), 5);

    [Fact]
    public void 等级经验表()
    {
        Assert.Equal([12, 25, 54, 99], Config玩家经验.等级经验[..4]);
        Assert.Equal(862, Config玩家经验.Get下一级门派经验(10));
        Assert.Equal(Config玩家经验.等级经验[299], Config玩家经验.Get下一级门派经验(300));
        Assert.Equal(900, Config玩家经验.Get下一级联盟经验(1));
        Assert.Equal(20, Config玩家经验.门派名山获胜经验());
        门派等级来源.读取 = () => 4;
        Assert.Equal(21, Config玩家经验.门派名山获胜经验());

        Assert.Equal(10, Tool计算熟络度等级.获取下一级熟络度(1));
        Assert.Equal(-5f, Tool计算熟络度等级.check熟络度(2, 15f));
        Assert.Equal(5, Tool参悟max经验处理.根据武功返回当前投入参悟值(品质.甲));
        Assert.Equal(3, Tool参悟max经验处理.根据武功返回当前投入参悟值(品质.丙));
    }

    /// <summary>
    /// Levels start at 1 here, and a level outside the table on either side, 0 or 9, gets the value
    /// of level 8.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(8, 13528)]
    [InlineData(0, 13528)]
    [InlineData(9, 13528)]
    public void 参悟上限(int 等级, int 上限) => Assert.Equal(上限, Tool参悟max经验处理.根据等级返回当前max参悟值(等级));

    [Theory]
    [InlineData(0, 15)]
    [InlineData(7, 245680)]
    [InlineData(20, 245680)]
    public void 精炼经验(int 等级, int 经验) => Assert.Equal(经验, Tool精炼经验处理.根据等级返回当前精炼值(等级));
}
