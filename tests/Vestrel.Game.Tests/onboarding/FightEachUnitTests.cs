/*
 * Lands blows on a single FightEachUnit and checks, at chosen moments of simulated time, its HP,
 * the texts and markers of its child objects, and when it moves the story's fight_Index on. 受击
 * strikes and notes the time, 到 runs the host to a moment counted from that strike, and 续步 reads
 * how many continuations have come since setup. The usual path is therefore strike, advance,
 * compare, with each expected time checked a little before and a little after it.
 */
using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;
using Vestrel.Game.onboarding;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.onboarding;

/// <summary>
/// One fighter on the story's stage taking blows by hand. The story's step counter stands past
/// the script, so a continuation only counts up and plays nothing.
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class FightEachUnitTests : IDisposable
{
    /// <summary>
    /// Baseline that 续步 subtracts, so a fight_Index of 101 reads as one continuation.
    /// </summary>
    private const int 起步 = 100;
    private readonly 剧情夹具 _夹具 = new();
    private readonly FightEachUnit _单位;
    private double _起时;

    public FightEachUnitTests()
    {
        // The template supplies the "hp", "damage" and "lose" children that the helpers look up by
        // name, so renaming one there breaks these tests.
        var 战士 = _夹具.World.Templates.Instantiate(剧情模板.左侧战士路径, _夹具.剧情.GameObject)!;
        _单位 = 战士.AddComponent(new FightEachUnit { HP = 3000, HP_Original = 3000 });
        _夹具.剧情.fight_Index = 起步;
        _夹具.主机.Step();
    }

    public void Dispose() => _夹具.Dispose();

    private int 续步 => _夹具.剧情.fight_Index - 起步;

    private string 血字 => _单位.GameObject.Find("hp")!.GetComponent<Text>()!.Value;

    private Text 伤字 => _单位.GameObject.Find("damage")!.GetComponent<Text>()!;

    private void 受击(int 步, int 伤, bool 最后 = true, int 暴击 = 0, int 闪避 = 0, bool 全体 = false, int 类型 = 1)
    {
        _单位.BeHit(步, 1, 伤, 最后, 暴击, 闪避, 0, 0, 0, false, 全体, 类型);
        _起时 = _夹具.World.Time.TimeSinceStart;
    }

    private void 到(double 秒)
    {
        // Targets are absolute, measured from _起时: 到(0.2) followed by 到(0.4) advances only the
        // missing 0.2 seconds. A moment already passed advances nothing.
        var 差 = 秒 - (_夹具.World.Time.TimeSinceStart - _起时);
        if (差 > 0) _夹具.主机.Advance((float)差);
    }

    /// <summary>
    /// Both times are seconds since the blow, each bracketed by 0.1 on either side. A type 2 blow
    /// continues after 2.2 seconds on one target but after 3.4 when it hits all.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.3, 0.8)]
    [InlineData(2, false, 1.2, 2.2)]
    [InlineData(2, true, 1.2, 3.4)]
    public void 伤害在标签动完时扣下_最后一击按招式等待后继续(int 类型, bool 全体, double 扣血时, double 继续时)
    {
        受击(1, 1500, 全体: 全体, 类型: 类型);
        Assert.True(伤字.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(-420f, 0f, 0f), 伤字.Rect.AnchoredPosition3D);

        到(扣血时 - 0.1);
        Assert.Equal(3000, _单位.HP);
        到(扣血时 + 0.1);
        Assert.Equal(1500, _单位.HP);
        Assert.Equal("血1500", 血字);
        Assert.Equal("-1500", 伤字.Value);
        Assert.False(伤字.GameObject.ActiveSelf);

        到(继续时 - 0.1);
        Assert.Equal(0, 续步);
        到(继续时 + 0.1);
        Assert.Equal(1, 续步);
        Assert.Equal(Vector3.Zero, _单位.Rect.AnchoredPosition3D);
    }

    /// <summary>
    /// The counter climbs by a tenth of the damage in whole numbers, at least 1. For 1505 the step
    /// is 150; ten steps reach 1500, still short, so an eleventh shows 1650 before the label
    /// settles on 1505.
    /// </summary>
    [Theory]
    [InlineData(1500, new[] { -150, -300, -450, -600, -750, -900, -1050, -1200, -1350, -1500 })]
    [InlineData(1505, new[] { -150, -300, -450, -600, -750, -900, -1050, -1200, -1350, -1500, -1650, -1505 })]
    [InlineData(5, new[] { -1, -2, -3, -4, -5 })]
    public void 技能伤害每十分之一秒累加显示_最后停在实际伤害(int 伤, int[] 显示)
    {
        受击(1, 伤, 类型: 2);
        var 见到 = new List<string>();
        // Repeated texts are collapsed, so only changes are compared, not how many frames each
        // stays. The loop ends when HP drops, or after 120 frames if it does not.
        for (var i = 0; i < 120 && _单位.HP == 3000; i++)
        {
            _夹具.主机.Step();
            if (见到.Count == 0 || 见到[^1] != 伤字.Value) 见到.Add(伤字.Value);
        }
        Assert.Equal(显示.Select(v => v.ToString()), 见到);
        Assert.Equal(3000 - 伤, _单位.HP);
    }

    [Theory]
    [InlineData(4, 1, 2, 3000)]
    [InlineData(6, 0, 1, 2900)]
    public void 闪避的技能不扣血_闪避跳开的普通一击照扣但不显示数字(int 步, int 闪避, int 类型, int 剩血)
    {
        受击(步, 100, 闪避: 闪避, 全体: 类型 == 2, 类型: 类型);
        var 显示过 = false;
        // The label is sampled after every frame because a number that flashed up briefly would be
        // gone by the time the step continues.
        for (var i = 0; i < 300 && 续步 == 0; i++)
        {
            _夹具.主机.Step();
            显示过 |= 伤字.GameObject.ActiveSelf;
        }
        Assert.Equal(1, 续步);
        Assert.False(显示过);
        Assert.Equal(剩血, _单位.HP);
    }

    [Fact]
    public void 伤害达到血量就倒下_倒下后不再受击也不再继续()
    {
        受击(1, 3000);
        到(0.35);
        Assert.Equal("血0", 血字);
        var 败 = _单位.GameObject.Find("lose")!;
        Assert.False(败.ActiveSelf);
        到(1.05);
        Assert.True(败.ActiveSelf);
        Assert.Equal(new Vector3(-200f, 0f, 0f), 败.Rect.AnchoredPosition3D);
        到(1.6);
        Assert.Equal(1, 续步);

        // This strike also restarts the clock, so 到(3) leaves three full seconds in which a fallen
        // fighter could wrongly react.
        受击(1, 10);
        到(3);
        Assert.Equal(0, _单位.HP);
        Assert.Equal(1, 续步);
        Assert.False(伤字.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(nameof(FightEachUnit.ReLive), 0.6)]
    [InlineData(nameof(FightEachUnit.AddAirWall), 1.0)]
    public void 复活与气墙演完即继续(string 动作, double 继续时)
    {
        // 5000 against 3000 HP fells the fighter, and since the blow is not the last one it adds
        // no continuation; the count is still 0 when the revival or air wall begins.
        受击(1, 5000, 最后: false);
        到(2);
        typeof(FightEachUnit).GetMethod(动作)!.Invoke(_单位, null);
        // Only 受击 sets the start time, so it is reset by hand to count from the invoked action.
        _起时 = _夹具.World.Time.TimeSinceStart;

        到(继续时 - 0.1);
        Assert.Equal(0, 续步);
        到(继续时 + 0.1);
        Assert.Equal(1, 续步);
        if (动作 == nameof(FightEachUnit.ReLive))
        {
            Assert.Equal(3000, _单位.HP);
            Assert.Equal("血3000", 血字);
            Assert.False(_单位.GameObject.Find("lose")!.ActiveSelf);
        }
    }

    [Fact]
    public void 前一击未演完时来了新一击_前一击仍按自己的伤害和等待继续()
    {
        受击(1, 100);
        到(0.1);
        // BeHit is called directly, not through 受击, so the times below still count from the first
        // blow. The second one is not a last blow: it takes 200 HP but adds no continuation, hence
        // 2700 and 1 at the end.
        _单位.BeHit(4, 1, 200, false, 0, 0, 0, 0, 0, false, false, 2);

        到(0.45);
        Assert.Equal(2900, _单位.HP);
        到(0.9);
        Assert.Equal(1, 续步);
        到(3);
        Assert.Equal(2700, _单位.HP);
        Assert.Equal(1, 续步);
    }
}
