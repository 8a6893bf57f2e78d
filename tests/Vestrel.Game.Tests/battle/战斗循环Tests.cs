using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.battle;

/// <summary>Whole battles from a seed: turn order, rounds, re-pairing, the final comparison and second actions.</summary>
[Collection(静态状态集合.名称)]
public sealed class 战斗循环Tests : IDisposable
{
    public 战斗循环Tests() => 战斗夹具.重置();

    public void Dispose() => 战斗夹具.清理();

    /// <summary>
    /// Seed 42 draws, as fractions: .668 .141 .126 .523 .168 .263 .724 .513 .174 .761 .235 .257
    /// .506 .320 .381 .260 .517 .035 .814 .577 .397 .152 .090 .705 .816 .540 .044 .711 .148 .906
    /// .693 .516 .186 .042 .308 .583 .821 … Every action takes its slot draws (the ultimate at 50 %
    /// for the left unit, never for the right one, then three empty extra slots); the left unit's
    /// critical and the right unit's block are 1000 against 0, a threshold of exactly 0.5; every
    /// other rating difference is 0 and draws nothing.
    /// </summary>
    [Fact]
    public void 一场小战斗的完整战报()
    {
        var 左 = new 单位记录 { 弟子ID = 1001, 攻击 = 300, 防御 = 50, 内力 = 200, 大招释放率 = 50, 大招强度 = 100, 暴击 = 1000 };
        var 右 = new 单位记录 { 弟子ID = 1002, 攻击 = 200, 防御 = 100, 血量 = 1200, 血量Max = 1200, 格挡 = 1000 };

        var 结果 = 战斗夹具.开战(42, [左], [右]);

        string[] 期望 =
        [
            // Normal attack: blocked (.168) and critical (.263): 200 halved, then doubled; counter (200 - 50) / 2.
            "左0 普攻", "右0 受普攻攻击 200 暴 挡", "右0 格挡普攻并反击", "左0 受到格挡普攻反击 75", "等待 1", "回合 1",
            "右0 普攻", "左0 受普攻攻击 150", "等待 0.5", "回合 2",
            // Ultimate (23 < 50): 200 internal power at strength 100 + 300 - 100, blocked (.257), no critical (.506).
            "左0 单体技能 技30", "右0 受到技能攻击 200 挡", "右0 格挡技能并反击", "左0 受到格挡普攻反击 技1 75", "等待 2", "回合 3",
            "右0 普攻", "左0 受普攻攻击 150", "等待 0.5", "回合 4",
            "左0 单体技能 技30", "右0 受到技能攻击 400", "等待 1.4", "回合 5",
            "右0 普攻", "左0 受普攻攻击 150", "等待 0.5", "回合 6",
            "左0 普攻", "右0 受普攻攻击 100 挡", "右0 格挡普攻并反击", "左0 受到格挡普攻反击 75", "等待 1", "回合 7",
            "右0 普攻", "左0 受普攻攻击 150", "等待 0.5", "回合 8",
            "左0 单体技能 技30", "右0 受到技能攻击 400 击杀", "等待 1.4", "回合 9",
        ];
        Assert.Equal(期望, 战斗夹具.文本(结果.第一轮战报组));
        Assert.Equal(37, 战斗夹具.已抽次数(42));
        Assert.True(结果.是否胜利);
        Assert.Equal(0, 结果.战斗结果类型);
        Assert.Null(结果.第二轮战报组);
        Assert.Null(结果.第二轮入场战报.左边入场ID组);
        Assert.Equal([1001], 结果.剩余ID组!);
        Assert.Equal([175], 结果.剩余血量组!);
        Assert.Equal([1000], 结果.第一轮入场战报.左边血量组!);
        Assert.Equal([1200], 结果.第一轮入场战报.右边血量组!);
    }

    [Fact]
    public void 第二轮按存活顺序重新配对_右方先手_落单者不出手但算活着()
    {
        // Turn 0 kills one unit of each pair; the left's third unit has no partner.
        单位记录[] 左 =
        [
            new() { 弟子ID = 2001, 攻击 = 1000, 血量 = 100, 血量Max = 100 },
            new() { 弟子ID = 2002, 攻击 = 1, 血量 = 100, 血量Max = 100 },
            new() { 弟子ID = 2003, 攻击 = 1, 血量 = 5000, 血量Max = 5000 },
        ];
        单位记录[] 右 =
        [
            new() { 弟子ID = 3001, 攻击 = 1, 血量 = 100, 血量Max = 100 },
            new() { 弟子ID = 3002, 攻击 = 1000, 血量 = 100, 血量Max = 100 },
        ];

        var 结果 = 战斗夹具.开战(7, 左, 右);

        Assert.Equal(
            ["左0 普攻", "右0 受普攻攻击 1000 击杀", "等待 0.5", "右1 普攻", "左1 受普攻攻击 1000 击杀", "等待 0.5", "回合 1"],
            战斗夹具.文本(结果.第一轮战报组));
        Assert.Equal([2001, 2003], 结果.第二轮入场战报.左边入场ID组!);
        Assert.Equal([100, 5000], 结果.第二轮入场战报.左边血量组!);
        Assert.Equal([3002], 结果.第二轮入场战报.右边入场ID组!);
        // The right unit that stood at position 1 now faces position 0, and round 2 opens with the right side.
        Assert.Equal(["右0 普攻", "左0 受普攻攻击 1000 击杀", "等待 0.5", "回合 1"], 战斗夹具.文本(结果.第二轮战报组));
        // No pair is left, and the unpartnered survivor decides the comparison.
        Assert.True(结果.是否胜利);
        Assert.Equal(2, 结果.战斗结果类型);
        Assert.Equal([2003], 结果.剩余ID组!);
        Assert.Equal(3 * 4, 战斗夹具.已抽次数(7));
    }

    [Theory]
    [InlineData(0, 100, 100, true, true)]
    [InlineData(1, 100, 100, false, true)]
    [InlineData(0, 99, 100, true, false)]
    public void 两轮各十二回合后比血内_平局归左(int 右内力, int 左气势, int 右气势, bool 左胜, bool 左先手)
    {
        // Every hit deals the least damage, 1, so nobody falls.
        var 左 = new 单位记录 { 攻击 = 0 };
        var 右 = new 单位记录 { 攻击 = 0, 内力 = 右内力 };

        var 结果 = 战斗夹具.开战(3, [左], [右], 左气势, 右气势);

        Assert.Equal(左胜, 结果.是否胜利);
        Assert.Equal(2, 结果.战斗结果类型);
        var 第一轮 = 战斗夹具.文本(结果.第一轮战报组);
        var 第二轮 = 战斗夹具.文本(结果.第二轮战报组);
        Assert.Equal("回合 12", 第一轮[^1]);
        Assert.Equal("回合 12", 第二轮[^1]);
        Assert.Equal(左先手 ? "左0 普攻" : "右0 普攻", 第一轮[0]);
        Assert.Equal(左先手 ? "右0 普攻" : "左0 普攻", 第二轮[0]);
        Assert.Equal([994], 结果.第二轮入场战报.左边血量组!);
        Assert.Equal(988, 结果.左侧战斗数据[0].血量);
        Assert.Equal(24 * 4, 战斗夹具.已抽次数(3));
    }

    [Fact]
    public void 左右互博的再次出手只有一次_且重新选招()
    {
        // Art 85 at level 99 always grants a second action; its own check is never made.
        var 左 = new 单位记录 { 大招ID = 85, 大招释放率 = 100, 大招等级 = 99, 攻击 = 10 };
        var 右 = new 单位记录 { 攻击 = 10, 血量 = 100_000, 血量Max = 100_000 };

        var 结果 = 战斗夹具.开战(5, [左], [右]);

        Assert.Equal(
            [
                "左0 单体技能 技85", "右0 受到技能攻击 10", "等待 1.4", "等待 0.5",
                "左0 单体技能 技85 再", "右0 受到技能攻击 10", "等待 1.4", "回合 1",
                "右0 普攻", "左0 受普攻攻击 10", "等待 0.5", "回合 2",
            ],
            战斗夹具.文本(结果.第一轮战报组).Take(12));
    }

    [Theory]
    [InlineData(35, 7, false, 0, 0, true, 1)]
    [InlineData(42, 7, false, 0, 0, false, 1)]
    [InlineData(42, 7, true, 14, 0, true, 2)]
    [InlineData(42, 7, true, 13, 0, false, 2)]
    [InlineData(42, 0, true, 13, 0, false, 1)]
    [InlineData(42, 0, true, 99, -1, false, 0)]
    [InlineData(42, 0, false, 0, 0, false, 0)]
    public void 再次出手检测的抽取(int 种子, byte 经脉, bool 是左右互博, byte 等级, int 槽, bool 再次, int 抽数)
    {
        // Seed 35 begins with 1, seed 42 with 66 then 14.
        var 左 = new 单位记录 { 经脉打通了几重 = 经脉, 大招ID = 是左右互博 ? (short)85 : 单位记录.单体武功, 大招等级 = 等级 };
        var 进程 = 战斗夹具.进程(种子, [左], [new 单位记录()]);
        进程.普攻or技能序号 = 槽;

        Assert.Equal(再次, 进程.再次出手检测());
        Assert.Equal(抽数, 战斗夹具.已抽次数(种子));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void 空的一方不抽就输_双方皆空左方输(bool 右方有人)
    {
        var 结果 = 战斗夹具.开战(9, [], 右方有人 ? [new 单位记录()] : []);

        Assert.False(结果.是否胜利);
        Assert.Equal(0, 结果.战斗结果类型);
        Assert.Empty(结果.第一轮战报组);
        Assert.Equal(0, 战斗夹具.已抽次数(9));
    }

    [Fact]
    public void 三对时_每回合沿位置交替_下一回合换边开始()
    {
        单位记录 弱() => new() { 攻击 = 0 };

        var 结果 = 战斗夹具.开战(3, [弱(), 弱(), 弱()], [弱(), 弱(), 弱()]);

        var 出手 = 战斗夹具.文本(结果.第一轮战报组).Where(t => t.EndsWith(" 普攻", StringComparison.Ordinal)).Take(6);
        Assert.Equal(["左0 普攻", "右1 普攻", "左2 普攻", "右0 普攻", "左1 普攻", "右2 普攻"], 出手);
    }

    /// <summary>
    /// Turn 0 of round 1 leaves no pair (each side's strong unit kills the other's weak one), and in
    /// round 2 the right side, moving first, strikes the left survivor: a wipe-out there is type 1.
    /// </summary>
    [Theory]
    [InlineData(100, false, 3002, 100)]
    [InlineData(2000, true, 2001, 1000)]
    public void 第二轮全灭_结果类型1_剩下胜方的人(int 左强血量, bool 左胜, int 剩余ID, int 剩余血量)
    {
        单位记录[] 左 = [new() { 弟子ID = 2001, 攻击 = 1000, 血量 = 左强血量, 血量Max = 左强血量 }, new() { 弟子ID = 2002, 攻击 = 1 }];
        单位记录[] 右 = [new() { 弟子ID = 3001, 攻击 = 1, 血量 = 100 }, new() { 弟子ID = 3002, 攻击 = 1000, 血量 = 100, 血量Max = 100 }];

        var 结果 = 战斗夹具.开战(7, 左, 右);

        Assert.Equal((左胜, 1), (结果.是否胜利, 结果.战斗结果类型));
        Assert.Equal([剩余ID], 结果.剩余ID组!);
        Assert.Equal([剩余血量], 结果.剩余血量组!);
    }

    [Fact]
    public void 第二轮的开战效果也带停顿_入场血量在效果之前()
    {
        // Awakened 1054 heals a fifth before round 1 (1200) and again before round 2 (1400).
        单位记录[] 左 = [new() { 弟子ID = 1054, 觉醒重数 = 2, 攻击 = 500 }, new() { 攻击 = 1, 血量 = 100 }];
        单位记录[] 右 = [new() { 攻击 = 1, 血量 = 100 }, new() { 攻击 = 400, 血量 = 5000, 血量Max = 5000 }];

        var 结果 = 战斗夹具.开战(7, 左, 右);

        Assert.Equal("等待 0.5", 战斗夹具.文本(结果.第二轮战报组![0]));
        Assert.Equal([1200], 结果.第二轮入场战报.左边血量组!);
    }

    [Fact]
    public void 不要求时不列剩下的人()
    {
        数学工具.初始化随机数(9);
        var 结果 = 战斗管理器.开始真实战斗([new 单位记录 { 攻击 = 5000 }.单位()], [new 单位记录().单位()], 0, 0, default, default, false);

        Assert.True(结果.是否胜利);
        Assert.Null(结果.剩余ID组);
        Assert.Null(结果.剩余血量组);
    }
}
