/*
 * Checks the numbers a fighting unit works out for itself, without running a battle. Each test
 * fills a 单位记录, turns it into a unit with 单位(), then reads the derived fields or calls 受伤, 获取防御 or
 * 减少防御. Those calls change the unit, so their order within a test matters.
 */
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.battle;

/// <summary>A fighting unit: what its constructor derives and its combat methods.</summary>
[Collection(静态状态集合.名称)]
public sealed class 战斗数据Tests : IDisposable
{
    public 战斗数据Tests() => 战斗夹具.重置();

    public void Dispose() => 战斗夹具.清理();

    /// <summary>
    /// A count of n opens the first n meridians in the order listed below, so 3 gives 11100000.
    /// Only the eighth grants a 涅槃; 9 is out of range and opens none.
    /// </summary>
    [Theory]
    [InlineData(0, "00000000", 0)]
    [InlineData(3, "11100000", 0)]
    [InlineData(8, "11111111", 1)]
    [InlineData(9, "00000000", 0)]
    public void 经脉按打通重数依次打开_八重给一次涅槃(byte 重数, string 等级, int 涅槃次数)
    {
        var u = new 单位记录 { 经脉打通了几重 = 重数 }.单位();

        int[] 各经脉 =
        [
            u.经脉_施展_等级, u.经脉_勇决_等级, u.经脉_杀伐_等级, u.经脉_抵挡_等级,
            u.经脉_看破_等级, u.经脉_冷血_等级, u.经脉_互博_等级, u.经脉_涅槃_等级,
        ];
        Assert.Equal(等级, string.Concat(各经脉));
        Assert.Equal(涅槃次数, u.涅槃次数);
    }

    [Fact]
    public void 附武槽id不大于0即为空_释放率负一_其余不取()
    {
        var u = new 单位记录
        {
            附武ID1 = 单位记录.群体武功, 附武强度1 = 5, 附武释放率1 = 6,
            附武ID2 = 0, 附武强度2 = 77, 附武释放率2 = 50,
            附武ID3 = -4, 附武强度3 = 78, 附武释放率3 = 51,
        }.单位();

        Assert.Equal((5, 6, 6, true), (u.附武强度1, u.附武释放率1, u.附武初始释放率1, u.附武1是群体));
        // An empty slot gets a rate of -1 but an initial rate of 0, and its id is kept as given,
        // even -4.
        Assert.Equal((0, -1, 0, false, 0), (u.附武强度2, u.附武释放率2, u.附武初始释放率2, u.附武2是群体, u.附武ID2));
        Assert.Equal((0, -1, 0, false, -4), (u.附武强度3, u.附武释放率3, u.附武初始释放率3, u.附武3是群体, u.附武ID3));
    }

    /// <summary>Art ids count from 1: id 1 fills its slot, 0 leaves it empty.</summary>
    [Theory]
    [InlineData(1, 1, 7, 30)]
    [InlineData(2, 1, 7, 30)]
    [InlineData(3, 1, 7, 30)]
    [InlineData(1, 0, 0, -1)]
    public void 附武槽id从1起算(int 槽, short id, int 强度, int 释放率)
    {
        var 记录 = new 单位记录();
        switch (槽)
        {
            case 1: (记录.附武ID1, 记录.附武强度1, 记录.附武释放率1) = (id, 7, 30); break;
            case 2: (记录.附武ID2, 记录.附武强度2, 记录.附武释放率2) = (id, 7, 30); break;
            case 3: (记录.附武ID3, 记录.附武强度3, 记录.附武释放率3) = (id, 7, 30); break;
        }
        var u = 记录.单位();

        var 槽值 = 槽 switch
        {
            1 => (u.附武强度1, u.附武释放率1),
            2 => (u.附武强度2, u.附武释放率2),
            _ => (u.附武强度3, u.附武释放率3),
        };
        Assert.Equal((强度, 释放率), 槽值);
    }

    [Fact]
    public void 涅槃后零血仍活着_下一击才倒下()
    {
        var u = new 单位记录 { 血量 = 19, 血量Max = 19, 经脉打通了几重 = 8 }.单位();

        Assert.Equal(击杀状态.没击杀, u.受伤(5));
        // 19 - 5 leaves 14, so 100 is lethal, but the one 涅槃 is spent instead. The unit stays at 0
        // HP and alive, which is why death must be read from is死亡 and not from the HP.
        Assert.Equal(击杀状态.涅槃, u.受伤(100));
        Assert.Equal((0, 0, false), (u.血量, u.涅槃次数, u.is死亡));
        Assert.Equal(击杀状态.击杀, u.受伤(1));
        Assert.Equal((0, true), (u.血量, u.is死亡));
    }

    /// <summary>
    /// The bonus needs HP strictly below half of the maximum: 499 gives 100 × 1.12 = 112, while
    /// exactly 500 gives nothing.
    /// </summary>
    [Theory]
    [InlineData(499, 112)]
    [InlineData(500, 100)]
    public void 勇决在半血以下加一成二防御(int 血量, int 防御)
    {
        var u = new 单位记录 { 防御 = 100, 血量 = 血量, 经脉打通了几重 = 2 }.单位();

        Assert.Equal(防御, u.获取防御());
    }

    [Fact]
    public void 减防按剩余防御叠加_不低于零()
    {
        var u = new 单位记录 { 防御 = 1000 }.单位();

        // Each cut takes a tenth of what is left: 1000, 900, 810, not 800. A cut of 1.5 would take
        // 5 below zero and is held at 0.
        u.减少防御(0.1f);
        u.减少防御(0.1f);
        Assert.Equal(810, u.防御);

        u.防御 = 5;
        u.减少防御(1.5f);
        Assert.Equal(0, u.防御);
    }
}
