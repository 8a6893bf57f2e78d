using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.battle;

/// <summary>The effects sides and disciples bring into a round.</summary>
[Collection(静态状态集合.名称)]
public sealed class 开战前Tests : IDisposable
{
    public 开战前Tests() => 战斗夹具.重置();

    public void Dispose() => 战斗夹具.清理();

    [Theory]
    [InlineData(0, 5, 7, 3, 0, 0, 0, 100)] // without 香香 neither companion counts
    [InlineData(1, 0, 0, 4, 0, 40, 6, 100)] // 阿青 at level 0: only its talent part
    [InlineData(2, 5, 3, 4, 50, 50, 12, 115)]
    public void 香香与阿青都以香香等级为门槛(short 香香, byte 香香天赋, short 阿青, byte 阿青天赋, int 减伤, int 加伤, int 内力, int 攻击)
    {
        var 进程 = 战斗夹具.进程(1, [new 单位记录()], [new 单位记录()]);
        var 己方 = 进程.获取方(true);
        var 副 = new 附加参数 { 香香等级 = 香香, 香香天赋等级 = 香香天赋, 阿青等级 = 阿青, 阿青天赋等级 = 阿青天赋 };

        Assert.False(进程.第一轮战斗前buff加成计算(己方, 副, 进程.获取方(false), true));

        var U = 己方[0];
        Assert.Equal((减伤, 加伤, 内力, 攻击), (U.减伤, U.加伤, U.内力, U.攻击));
        Assert.Equal(香香 >= 1 ? ["左0 国色天香"] : [], 战斗夹具.文本(进程.结果.第一轮战报组));
    }

    [Fact]
    public void 语嫣仙子只削对方存在的位置()
    {
        var 进程 = 战斗夹具.进程(1, [new 单位记录(), new 单位记录()], [new 单位记录 { 防御 = 1000 }]);
        var 副 = new 附加参数 { 语嫣仙子等级 = 2, 语嫣仙子天赋等级 = 50 };

        Assert.False(进程.第一轮战斗前buff加成计算(进程.获取方(true), 副, 进程.获取方(false), true));

        Assert.Equal(1000 - 500 - 12, 进程.获取方(false)[0].防御);
    }

    [Fact]
    public void 吃坨肉_一血的对手不变_己方只有一人时重复落在同一位置()
    {
        // Seed 42: 1 (the opposing side, its only position), then 0 (own side, position 0), then 0
        // again, whose pick finds position 0 used and walks back to it.
        var 刀客 = new 单位记录 { 弟子ID = 1043, 觉醒重数 = 3, 大招等级 = 4 };
        var 进程 = 战斗夹具.进程(42, [刀客], [new 单位记录 { 血量 = 1 }]);

        Assert.False(进程.第一轮战斗前buff加成计算(进程.获取方(true), default, 进程.获取方(false), true));

        Assert.Equal(
            ["右0 无", "左0 吃坨肉加血 100", "左0 吃坨肉加减伤", "左0 吃坨肉加血 100", "左0 吃坨肉加减伤"],
            战斗夹具.文本(进程.结果.第一轮战报组));
        var U = 进程.获取方(true)[0];
        Assert.Equal((1200, 300, 300), (U.血量, U.加伤, U.减伤));
        Assert.Equal(1, 进程.获取方(false)[0].血量);
        Assert.Equal(6, 战斗夹具.已抽次数(42));
    }

    [Fact]
    public void 位置查找_重复的首选走满二十次已用位置()
    {
        var 已用 = new List<int> { 0, 2 };
        // Seed 0 begins with .726: position 2 of 3, already used; the walk meets 0, 2, 0, 2 … and ends on its twentieth.
        数学工具.初始化随机数(0);

        Assert.Equal(2, 战斗进程.找到一个同侧不重复的位置(3, 已用));
        Assert.Equal([0, 2], 已用);
        Assert.Equal(1, 战斗夹具.已抽次数(0));
    }

    [Fact]
    public void 血转攻_无用剑神回血与群抗_计入开战停顿()
    {
        单位记录[] 左 =
        [
            new() { 弟子ID = 1062 },
            new() { 弟子ID = 1054, 觉醒重数 = 3, 攻击 = 500 },
        ];
        单位记录[] 右 = [new() { 攻击 = 10 }, new() { 攻击 = 10, 大招ID = 单位记录.群体武功 }, new() { 大招ID = 单位记录.群体武功 }];
        var 进程 = 战斗夹具.进程(1, 左, 右);

        Assert.True(进程.第一轮战斗前buff加成计算(进程.获取方(true), default, 进程.获取方(false), true));

        var 己方 = 进程.获取方(true);
        Assert.Equal(100 + 550, 己方[0].攻击);
        Assert.Equal((1200, 40), (己方[1].血量, 己方[1].群抗));
        Assert.Equal(["左0 血转攻", "左1 开战之前回命 200", "左1 加群抗"], 战斗夹具.文本(进程.结果.第一轮战报组));

        var 结果 = 战斗夹具.开战(1, 左, 右);
        Assert.Equal("等待 0.5", 战斗夹具.文本(结果.第一轮战报组[3]));
        Assert.Equal([1000, 1000], 结果.第一轮入场战报.左边血量组!);

        // In round 2 the heal comes again, without an entry.
        var 无用剑神 = 左[1].单位();
        Assert.True(战斗进程.第二轮战斗前buff加成计算([无用剑神], [右[0].单位()]));
        Assert.Equal(1200, 无用剑神.血量);
    }

    [Fact]
    public void 右方的血转攻记在右方_也带开战停顿()
    {
        var 结果 = 战斗夹具.开战(1, [new 单位记录()], [new 单位记录 { 弟子ID = 1062 }]);

        Assert.Equal(["右0 血转攻", "等待 0.5"], 战斗夹具.文本(结果.第一轮战报组).Take(2));
    }

    [Theory]
    [InlineData(1, 0, 994)]
    [InlineData(0, 50, 1000)]
    public void 语嫣仙子从一级起削防(short 等级, byte 天赋, int 防御)
    {
        var 进程 = 战斗夹具.进程(1, [new 单位记录()], [new 单位记录 { 防御 = 1000 }]);
        var 副 = new 附加参数 { 语嫣仙子等级 = 等级, 语嫣仙子天赋等级 = 天赋 };

        进程.第一轮战斗前buff加成计算(进程.获取方(true), 副, 进程.获取方(false), true);

        Assert.Equal(防御, 进程.获取方(false)[0].防御);
    }

    /// <summary>
    /// Awakened 1054 before round 1: from awakening 2 a fifth of its maximum HP when stronger than a
    /// facing unit; from 3, 20 group resistance per opposing group skill. Either counts as fired.
    /// </summary>
    [Theory]
    [InlineData(2, 500, false, 0, true, 1200, 0, "左0 开战之前回命 200")]
    [InlineData(1, 500, false, 0, false, 1000, 0, "")]
    [InlineData(2, 10, false, 0, false, 1000, 0, "")] // as strong is not stronger
    [InlineData(2, 500, false, 1, false, 1000, 0, "")] // nobody faces it
    [InlineData(3, 10, true, 0, true, 1000, 20, "左0 加群抗")]
    [InlineData(2, 10, true, 0, false, 1000, 0, "")]
    [InlineData(3, 10, false, 0, false, 1000, 0, "")]
    public void 无用剑神开战前(byte 觉醒, int 攻击, bool 对方群攻, int 位置, bool 生效, int 血量, int 群抗, string 战报)
    {
        var 无用剑神 = new 单位记录 { 弟子ID = 1054, 觉醒重数 = 觉醒, 攻击 = 攻击 };
        单位记录[] 己方 = 位置 == 0 ? [无用剑神] : [new 单位记录(), 无用剑神];
        var 进程 = 战斗夹具.进程(1, 己方, [new 单位记录 { 攻击 = 10, 大招ID = 对方群攻 ? 单位记录.群体武功 : 单位记录.单体武功 }]);

        Assert.Equal(生效, 进程.第一轮战斗前buff加成计算(进程.获取方(true), default, 进程.获取方(false), true));

        var U = 进程.获取方(true)[位置];
        Assert.Equal((血量, 群抗), (U.血量, U.群抗));
        Assert.Equal(战报.Length == 0 ? [] : [战报], 战斗夹具.文本(进程.结果.第一轮战报组));
    }

    /// <summary>
    /// Awakened 1043's meat at skill level 0 (one portion, a tenth of its 1000 maximum HP): a side
    /// draw below 50 feeds its own side, from 50 the opposing one, which keeps at least 1 HP.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 1000, "左0 吃坨肉加血 100", 1100, 1000, 2)]
    [InlineData(1, 10, 1000, "", 1000, 1000, 0)]
    [InlineData(2, 60, 1000, "右0 吃坨肉减血 -100", 1000, 900, 2)]
    [InlineData(2, 60, 100, "右0 吃坨肉减血 -99", 1000, 1, 2)]
    [InlineData(2, 60, 0, "", 1000, 0, 2)] // no opposing unit: the pick finds nobody
    public void 吃坨肉(byte 觉醒, int 侧抽, int 对方血量, string 战报, int 己血, int 对方余血, int 抽数)
    {
        var 刀客 = new 单位记录 { 弟子ID = 1043, 觉醒重数 = 觉醒 };
        int 种子 = 战斗夹具.百分种子(侧抽);
        var 进程 = 战斗夹具.进程(种子, [刀客], 对方血量 > 0 ? [new 单位记录 { 血量 = 对方血量 }] : []);

        Assert.False(进程.第一轮战斗前buff加成计算(进程.获取方(true), default, 进程.获取方(false), true));

        Assert.Equal(战报.Length == 0 ? [] : [战报], 战斗夹具.文本(进程.结果.第一轮战报组));
        Assert.Equal(己血, 进程.获取方(true)[0].血量);
        if (对方血量 > 0) Assert.Equal((对方余血, false), (进程.获取方(false)[0].血量, 进程.获取方(false)[0].is死亡));
        Assert.Equal(抽数, 战斗夹具.已抽次数(种子));
    }

    [Fact]
    public void 位置查找_新位置记为已用()
    {
        var 已用 = new List<int>();
        int 种子 = 战斗夹具.百分种子(50); // .50…, position 1 of 3
        数学工具.初始化随机数(种子);

        Assert.Equal(1, 战斗进程.找到一个异侧不重复的位置(3, 已用));
        Assert.Equal([1], 已用);
    }

    [Theory]
    [InlineData(1054, 2, 500, true, 1200)]
    [InlineData(1054, 1, 500, false, 1000)]
    [InlineData(1054, 2, 10, false, 1000)]
    [InlineData(1001, 2, 500, false, 1000)]
    public void 第二轮_觉醒二的无用剑神强过对位才回血(int 弟子ID, byte 觉醒, int 攻击, bool 生效, int 血量)
    {
        var U = new 单位记录 { 弟子ID = 弟子ID, 觉醒重数 = 觉醒, 攻击 = 攻击 }.单位();

        Assert.Equal(生效, 战斗进程.第二轮战斗前buff加成计算([U], [new 单位记录 { 攻击 = 10 }.单位()]));
        Assert.Equal(血量, U.血量);
    }
}
