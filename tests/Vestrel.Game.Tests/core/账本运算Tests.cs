/*
 * Checks the arithmetic of the static ledger 资源管理器 without a server reply: a test sets balances,
 * calls one operation and compares the balances afterwards. The fixture supplies a clock the tests
 * can move (此刻) and a log of hook calls (记录), which shows whether the main page was refreshed.
 * Because the ledger is static, the fixture is disposed after each test and the class runs in the
 * serial collection.
 */
using Vestrel.Game.core;
using Vestrel.Game.ui;

namespace Vestrel.Game.Tests.core;

/// <summary>The ledger's operations on the client: payments, pills, sect experience and the local use-time lists.</summary>
[Collection(静态状态集合.名称)]
public sealed class 账本运算Tests : IDisposable
{
    private readonly 核心夹具 _夹具 = new(建表: false);

    public void Dispose() => _夹具.Dispose();

    /// <summary>
    /// Price 50 against 20 and 100 takes all 20 金叶子 and then 30 元宝, leaving 70. The refresh is
    /// logged in the rows where 元宝 is touched; a payment covered by 金叶子 alone logs none.
    /// </summary>
    [Theory]
    [InlineData(20, 100, 50, true, 0, 70, true)]
    [InlineData(60, 100, 50, true, 10, 100, false)]
    [InlineData(20, 20, 50, false, 20, 20, false)]
    [InlineData(0, 50, 50, true, 0, 0, true)]
    public void 合并支付先扣灵玉再扣灵石_不够时什么也不改(int 灵玉, int 灵石, int 价, bool 成, int 余灵玉, int 余灵石, bool 刷新)
    {
        资源管理器.金叶子 = 灵玉;
        资源管理器.元宝 = 灵石;

        Assert.Equal(成, 资源管理器.消耗金叶子与元宝(价));

        Assert.Equal((余灵玉, 余灵石), (资源管理器.金叶子, 资源管理器.元宝));
        Assert.Equal(刷新, _夹具.记录.Contains("刷新主页面"));
    }

    [Fact]
    public void 单项花费不够时返回假且不改()
    {
        资源管理器.银两 = 10;
        资源管理器.金叶子 = 10;
        资源管理器.功力num = 10;
        资源管理器.参悟经验 = 10;
        资源管理器.仙缘 = 10;

        Assert.Equal([false, false, false, false, false], new[]
        {
            资源管理器.use银两(11), 资源管理器.use金叶子(11), 资源管理器.use功力(11), 资源管理器.use参悟经验(11), 资源管理器.use仙缘(11),
        });
        资源管理器.use元气(13);
        // 元气 is not set above, so the expected 12 also depends on the starting value the fixture
        // leaves.
        Assert.Equal((10L, 10, 10, 10, 10, 12), (资源管理器.银两, 资源管理器.金叶子, 资源管理器.功力num, 资源管理器.参悟经验, 资源管理器.仙缘, 资源管理器.元气));

        Assert.True(资源管理器.use银两(10));
        Assert.Equal(0, 资源管理器.银两);
    }

    [Fact]
    public void 消耗元宝扣下所花并记消费_不够则拒绝且不变()
    {
        资源管理器.元宝 = 100;

        Assert.False(资源管理器.消耗元宝(101));
        Assert.Equal(100, 资源管理器.元宝);
        Assert.True(资源管理器.消耗元宝(60));

        // A single record after two attempts shows that the refused one left no entry. Its
        // timestamp is the fixture clock in whole Unix seconds.
        var 记录 = Assert.Single(资源管理器.消费记录List);
        Assert.Equal((60, 40), (记录.消费金额, 资源管理器.元宝));
        Assert.Equal((long)(_夹具.此刻 - DateTime.UnixEpoch).TotalSeconds, 记录.消费时间戳);
    }

    /// <summary>
    /// Using the last pill keeps the key with a count of 0, and asking for an unknown id adds no
    /// key.
    /// </summary>
    [Theory]
    [InlineData("7", 5, false, 3)]
    [InlineData("7", 3, true, 0)]
    [InlineData("7", 1, true, 2)]
    [InlineData("8", 1, false, 3)]
    public void 消耗丹药不够或没有时什么也不改(string id, int 用, bool 成, int 余)
    {
        资源管理器.丹药库存["7"] = 3;

        Assert.Equal(成, 资源管理器.消耗丹药(id, 用));

        Assert.Equal(new Dictionary<string, int> { ["7"] = 余 }, 资源管理器.丹药库存);
    }

    [Fact]
    public void 门派经验满一级就升级_例子从1级到2级()
    {
        资源管理器.等级 = 1;
        资源管理器.当前门派经验Max = 25;
        资源管理器.当前门派经验 = 20;

        // 20 + 40 = 60; the level costs 25, so 35 carry over. That is below the next limit of 54,
        // so the climb stops at level 2.
        资源管理器.add门派经验(40);

        Assert.Equal((2, 35f, 54f), (资源管理器.等级, 资源管理器.当前门派经验, 资源管理器.当前门派经验Max));
        Assert.Equal(["刷新主页面"], _夹具.记录);
    }

    [Fact]
    public void 上限还没写过时的经验不算升级()
    {
        资源管理器.等级 = 3;

        // The limit is still unset here and must be worked out before the comparison, or 5 points
        // would count as a level-up. At level 3 it is 99.
        资源管理器.add门派经验(5);

        Assert.Equal((3, 5f, 99f), (资源管理器.等级, 资源管理器.当前门派经验, 资源管理器.当前门派经验Max));

        // 5 + 94 is exactly 99: reaching the limit is enough, and nothing carries over.
        资源管理器.add门派经验(94);
        Assert.Equal((4, 0f), (资源管理器.等级, 资源管理器.当前门派经验));
    }

    [Fact]
    public void 表外的等级不越界也不溢出()
    {
        资源管理器.等级 = 299;
        资源管理器.当前门派经验Max = Config玩家经验.Get下一级门派经验(299);

        // Past the end of the table the last entry keeps serving as the limit, so three times that
        // amount buys three levels.
        资源管理器.add门派经验(Config玩家经验.Get下一级门派经验(299) * 3f);

        Assert.Equal(302, 资源管理器.等级);
        Assert.Equal(Config玩家经验.等级经验[^1], 资源管理器.当前门派经验Max);

        资源管理器.等级 = 10_000;
        // The limits asserted here fit 8n² + 5n + 12: 25, 54 and 99 for levels 1 to 3, and
        // 800,050,012 for 10,000. At 65,534 that exceeds an int, so the result is capped.
        Assert.Equal(800_050_012, 资源管理器.门派升级经验());
        资源管理器.等级 = short.MaxValue * 2;
        Assert.Equal(int.MaxValue, 资源管理器.门派升级经验());
        资源管理器.等级 = -2;
        资源管理器.当前门派经验Max = 0;
        资源管理器.add门派经验(1);
        Assert.Equal(-2, 资源管理器.等级);
    }

    [Fact]
    public void 更新门派等级刷新主页面并告知这一级解锁的模块()
    {
        资源管理器.更新门派等级(5);

        Assert.Equal(["刷新主页面", "主页面按钮", "解锁 " + Config大功能.根据等级返回当前能解锁的模块名字(5)], _夹具.记录);
        _夹具.记录.Clear();
        资源管理器.更新门派等级(4);
        Assert.Equal("解锁 ", _夹具.记录[^1]);
    }

    [Fact]
    public void 本地体力用时列表_到时的点一一返还()
    {
        资源管理器.add体力恢复时间();
        资源管理器.add体力恢复时间();
        资源管理器.add体力恢复时间();
        // Uses queue up: a point comes due 1800 seconds after the one before it, not after its own
        // use. The single countdown runs to the first entry, the total one to the last.
        Assert.Equal([_夹具.此刻.AddSeconds(1800), _夹具.此刻.AddSeconds(3600), _夹具.此刻.AddSeconds(5400)], 资源管理器.time使用体力);
        Assert.Equal("00:30:00", 资源管理器.返回单次体力倒计时());
        Assert.Equal("01:30:00", 资源管理器.返回体力总倒计时());

        // After 3600 seconds the second entry is due at this very moment and counts as returned,
        // leaving one.
        _夹具.此刻 = _夹具.此刻.AddSeconds(3600);
        资源管理器.加载time使用体力数据更新();

        Assert.Equal(2, 资源管理器.体力);
        Assert.Equal([_夹具.此刻.AddSeconds(1800)], 资源管理器.time使用体力);
        Assert.Equal("0:0:0", 资源管理器.返回单次元气倒计时());
    }
}
