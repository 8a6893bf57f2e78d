/*
 * Builds single fighter records and checks the values they hold, then calls the two damage methods
 * on them with no fight running. All but the five-ID test go through 战士, which varies only HP,
 * maximum HP, meridian count and the first extra art. The constructor resets the shared battle
 * state before each test and Dispose cleans it up afterwards.
 */
using Vestrel.Game.battle;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.battle;

/// <summary>The battle screens' fighter record: its two constructors, skill slots and the damage rules.</summary>
[Collection(静态状态集合.名称)]
public sealed class 战斗画面数据Tests : IDisposable
{
    public 战斗画面数据Tests() => 战斗夹具.重置();

    public void Dispose() => 战斗夹具.清理();

    /// <summary>
    /// The ratings and slot numbers all differ, so two constructor arguments that trade places show
    /// up as a wrong value.
    /// </summary>
    private static 战斗数据 战士(int 血, int 血max, int 经脉 = 0, int 附武ID1 = 0) =>
        new(1001, 100, 50, 血, 血max, 80, 单位记录.单体武功, 30, 120, 1, 2, 3, 4, false, 5, 6,
            11, 12, 13, 经脉, 21, 22, 23, 24, 附武ID1, 0, 0);

    [Fact]
    public void 五个ID的构造_其余都是零_附武释放率不是负一()
    {
        var d = new 战斗数据(1001, 30, 31, 0, 0);

        Assert.Equal((1001, 30, 31, 0, 0), (d.弟子ID, d.大招ID, d.附武ID1, d.附武ID2, d.附武ID3));
        Assert.Equal((0, 0, 0, 0), (d.血量, d.攻击, d.附武释放率1, d.附武释放率2));
        Assert.False(d.附武1是群体);
        Assert.Null(d.战斗单位);
    }

    [Fact]
    public void 完整构造_破招在格挡前_闪避在命中前_空附武槽释放率负一()
    {
        var d = 战士(500, 500, 附武ID1: 单位记录.群体武功);

        Assert.Equal((1, 2, 3, 4, 5, 6), (d.暴击, d.防暴, d.破招, d.格挡, d.闪避, d.命中));
        Assert.Equal((11, 21, 21, true), (d.附武强度1, d.附武释放率1, d.附武初始释放率1, d.附武1是群体));
        Assert.Equal((0, -1, -1), (d.附武强度2, d.附武释放率2, d.附武释放率3));
        // Slot 7 falls back to the ultimate's art, while slot 5 gives strength 0 rather than the
        // ultimate's 120.
        Assert.Equal((单位记录.群体武功, 单位记录.单体武功, 120, 11, 0), (d.释放的武功ID(1), d.释放的武功ID(7), d.释放的武功强度(0), d.释放的武功强度(1), d.释放的武功强度(5)));
        Assert.True(d.释放的武功是否群体(1));
        Assert.False(d.释放的武功是否群体(9));
    }

    [Theory]
    [InlineData(8, 1, 1, 1)]
    [InlineData(7, 0, 1, 0)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(9, 0, 0, 0)]
    public void 经脉重数依次打通_八重给一次涅槃(int 重数, int 涅槃, int 互博, int 涅槃经脉)
    {
        var d = 战士(500, 500, 重数);

        Assert.Equal((涅槃, 互博, 涅槃经脉), (d.涅槃次数, d.经脉_互博_等级, d.经脉_涅槃_等级));
        Assert.Equal(重数 is >= 1 and <= 8 ? 1 : 0, d.经脉_施展_等级);
    }

    /// <summary>
    /// Nirvana restores a twentieth of maximum HP, rounded down: 500 gives 25, but 19 gives 0, and
    /// that fighter still counts as alive with its nirvana spent.
    /// </summary>
    [Theory]
    [InlineData(100, 500, 0, 30, false, 70, false)]
    [InlineData(100, 500, 0, 300, true, 0, true)]
    [InlineData(100, 500, 8, 100, false, 25, false)]
    [InlineData(100, 19, 8, 100, false, 0, false)]
    public void 受伤_血量不为负_零血时先用涅槃(int 血, int 血max, int 经脉, int 伤害, bool 死, int 之后血, bool is死亡)
    {
        var d = 战士(血, 血max, 经脉);

        Assert.Equal(死, d.受伤(伤害, true, true, 1));
        Assert.Equal((之后血, is死亡), (d.血量, d.is死亡));
        Assert.Equal(0, d.涅槃次数);
    }

    /// <summary>
    /// The return value alone tells whether the blow kills; a nirvana makes it false but stays
    /// unspent here.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(8, false)]
    public void 被格挡受伤_只扣血_涅槃与死亡留给动画(int 经脉, bool 死)
    {
        var d = 战士(100, 500, 经脉);

        Assert.Equal(死, d.被格挡受伤(150));
        Assert.Equal((0, false, 经脉 == 8 ? 1 : 0), (d.血量, d.is死亡, d.涅槃次数));
    }
}
