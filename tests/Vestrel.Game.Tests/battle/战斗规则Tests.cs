using Vestrel.Game.battle.Kavo;
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.battle;

/// <summary>
/// Single rules of the fight, each in the smallest call or fight that it alone decides, on the
/// exact numbers: boundary draws come from seeds picked for them (<see cref="战斗夹具.百分种子"/>).
/// </summary>
[Collection(静态状态集合.名称)]
public sealed class 战斗规则Tests : IDisposable
{
    public 战斗规则Tests() => 战斗夹具.重置();

    public void Dispose() => 战斗夹具.清理();

    private static readonly 单位记录 空守 = new();

    /// <summary>The round-1 entries as short texts.</summary>
    private static string[] 战报(战斗进程 进程) => 战斗夹具.文本(进程.结果.第一轮战报组);

    /// <summary>
    /// The slot of an action from its percent draws: the ultimate (施展 adds a tenth, at least 3,
    /// in a round's first turn), then extra slots 3, 2, 1; -1 for a normal attack.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0, 0, 0, 0, new[] { 29 }, 0, 1)]
    [InlineData(30, 0, 0, 0, 0, 0, new[] { 30 }, -1, 4)]
    [InlineData(0, 1, 0, 0, 0, 0, new[] { 2 }, 0, 1)] // 施展 at rate 0: 3 in the first turn
    [InlineData(0, 1, 0, 0, 0, 0, new[] { 3 }, -1, 4)]
    [InlineData(0, 1, 1, 0, 0, 0, new[] { 2 }, -1, 4)] // only in the first turn
    [InlineData(0, 0, 0, 0, 0, 0, new[] { 2 }, -1, 4)]
    [InlineData(50, 1, 0, 0, 0, 0, new[] { 54 }, 0, 1)] // a tenth, 5, when that is more than 3
    [InlineData(50, 1, 0, 0, 0, 0, new[] { 55 }, -1, 4)]
    [InlineData(0, 0, 0, 100, 100, 100, new[] { 50 }, 3, 2)] // slot 3 is tried first
    [InlineData(0, 0, 0, 100, 100, 0, new[] { 50 }, 2, 3)] // then slot 2
    [InlineData(0, 0, 0, 100, 0, 0, new[] { 50 }, 1, 4)] // then slot 1
    [InlineData(0, 0, 0, 0, 0, 41, new[] { -1, 40 }, 3, 2)]
    [InlineData(0, 0, 0, 0, 0, 41, new[] { -1, 41 }, -1, 4)]
    [InlineData(0, 0, 0, 0, 41, 0, new[] { -1, -1, 40 }, 2, 3)]
    [InlineData(0, 0, 0, 0, 41, 0, new[] { -1, -1, 41 }, -1, 4)]
    [InlineData(0, 0, 0, 41, 0, 0, new[] { -1, -1, -1, 40 }, 1, 4)]
    [InlineData(0, 0, 0, 41, 0, 0, new[] { -1, -1, -1, 41 }, -1, 4)]
    public void 选招_大招与施展_附武按三二一(int 大招率, byte 经脉, int 回合, int 率1, int 率2, int 率3, int[] 抽, int 槽, int 抽数)
    {
        var 攻 = new 单位记录
        {
            大招释放率 = (byte)大招率, 经脉打通了几重 = 经脉,
            附武ID1 = 单位记录.单体武功, 附武ID2 = 单位记录.单体武功, 附武ID3 = 单位记录.单体武功,
            附武释放率1 = 率1, 附武释放率2 = 率2, 附武释放率3 = 率3,
        };
        int 种子 = 战斗夹具.百分种子(抽);
        var 进程 = 战斗夹具.进程(种子, [攻], [空守]);
        进程.攻击回合数字 = 回合;

        Assert.Equal(槽, 进程.是否普攻());
        Assert.Equal(抽数, 战斗夹具.已抽次数(种子));
    }

    /// <summary>
    /// 天外飞仙: disciple 1020 with art 40 whose critical test failed lands one on a percent draw
    /// below 75; a critical from the test draws nothing more.
    /// </summary>
    [Theory]
    [InlineData(1020, 40, 0, 74, "右0 受到技能攻击 200 暴", 1)]
    [InlineData(1020, 40, 0, 75, "右0 受到技能攻击 100", 1)]
    [InlineData(1001, 40, 0, 0, "右0 受到技能攻击 100", 0)]
    [InlineData(1020, 30, 0, 0, "右0 受到技能攻击 100", 0)]
    [InlineData(1020, 40, 1_000_000, 50, "右0 受到技能攻击 200 暴", 1)] // the critical test passes on the draw
    public void 天外飞仙_暴击未中时七成五(int 弟子ID, short 武功, int 暴击, int 抽, string 期望, int 抽数)
    {
        var 攻 = new 单位记录 { 弟子ID = 弟子ID, 大招ID = 武功, 攻击 = 100, 暴击 = 暴击 };
        int 种子 = 战斗夹具.百分种子(抽);
        var 进程 = 战斗夹具.进程(种子, [攻], [空守]);

        进程.大招伤害计算(0);

        Assert.Equal([期望, "等待 1.4"], 战报(进程));
        Assert.Equal(抽数, 战斗夹具.已抽次数(种子));
    }

    /// <summary>
    /// The wait after an action with a nirvana or a counter. Seed 42 begins with .668, so a block
    /// of 1 000 000 (a threshold of .999) holds; every other rating is 0 and draws nothing.
    /// </summary>
    [Theory]
    [InlineData("普攻_对位涅槃", "右0 受普攻攻击 200 涅槃;右0 涅槃 5;等待 1")]
    [InlineData("普攻_反击致涅槃", "右0 受普攻攻击 100 挡;右0 格挡普攻并反击;左0 受到格挡普攻反击 150 涅槃;等待 1")]
    [InlineData("单体_对位涅槃", "右0 受到技能攻击 200 涅槃;右0 涅槃 5;等待 2.4")]
    [InlineData("单体_反击", "右0 受到技能攻击 100 挡;右0 格挡技能并反击;左0 受到格挡普攻反击 技1 150;等待 2")]
    [InlineData("单体_反击致涅槃", "右0 受到技能攻击 100 挡;右0 格挡技能并反击;左0 受到格挡普攻反击 技1 150 涅槃;左0 涅槃 5;等待 3")]
    [InlineData("群攻_旁位涅槃", "右0 受到技能攻击 200;右1 受到技能攻击 170 涅槃;右1 涅槃 10;等待 2.4")]
    [InlineData("群攻_反击", "右0 受到技能攻击 100 挡;右0 格挡技能并反击;左0 受到格挡普攻反击 技1 150;右1 受到技能攻击 170 击杀;等待 2")]
    [InlineData("群攻_反击且旁位涅槃", "右0 受到技能攻击 100 挡;右0 格挡技能并反击;左0 受到格挡普攻反击 技1 150;右1 受到技能攻击 170 涅槃;右1 涅槃 10;等待 3")]
    [InlineData("群攻_反击致涅槃", "右0 受到技能攻击 100 挡;右0 格挡技能并反击;左0 受到格挡普攻反击 技1 150 涅槃;左0 涅槃 5;右1 受到技能攻击 170 击杀;等待 3")]
    public void 涅槃与反击后的停顿(string 情形, string 期望)
    {
        bool 普攻 = 情形.StartsWith("普攻", StringComparison.Ordinal);
        bool 群攻 = 情形.StartsWith("群攻", StringComparison.Ordinal);
        bool 反击 = 情形.Contains("反击", StringComparison.Ordinal);
        bool 对位涅槃 = 情形.EndsWith("对位涅槃", StringComparison.Ordinal);
        bool 致涅槃 = 情形.EndsWith("致涅槃", StringComparison.Ordinal);
        var 攻 = new 单位记录 { 攻击 = 200, 血量 = 致涅槃 ? 100 : 1000, 血量Max = 致涅槃 ? 100 : 1000, 大招ID = 群攻 ? 单位记录.群体武功 : 单位记录.单体武功 };
        var 对位 = new 单位记录 { 攻击 = 300, 血量 = 对位涅槃 ? 100 : 1000, 血量Max = 100, 格挡 = 反击 ? 1_000_000 : 0 };
        var 旁位 = new 单位记录 { 血量 = 170, 血量Max = 200 };
        var 进程 = 战斗夹具.进程(42, [攻], 群攻 ? [对位, 旁位] : [对位]);
        if (致涅槃) 进程.获取方(true)[0].涅槃次数 = 1;
        if (对位涅槃) 进程.获取方(false)[0].涅槃次数 = 1;
        if (情形.EndsWith("旁位涅槃", StringComparison.Ordinal)) 进程.获取方(false)[1].涅槃次数 = 1;

        if (普攻) 进程.普攻打击对位();
        else 进程.大招伤害计算(0);

        Assert.Equal(期望.Split(';'), 战报(进程));
    }

    /// <summary>The 抵挡 meridian takes a tenth off skill damage, rounding down, never below 1.</summary>
    [Theory]
    [InlineData(1, 100, 90)]
    [InlineData(1, 15, 13)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 15, 15)]
    public void 抵挡_技能伤害九成_至少1(int 抵挡, int 伤害, int 余下)
    {
        var 守 = 空守.单位();
        守.经脉_抵挡_等级 = 抵挡;

        Assert.Equal(余下, 战斗进程.大招伤害减伤加伤计算(守, 伤害));
    }

    /// <summary>Every kind of skill hit meets the 抵挡 meridian; a normal attack does not.</summary>
    [Theory]
    [InlineData(1001, 单位记录.单体武功, false, "右0 受普攻攻击 100")]
    [InlineData(1001, 单位记录.单体武功, true, "右0 受到技能攻击 90")]
    [InlineData(1001, 单位记录.群体武功, true, "右0 受到技能攻击 90")]
    [InlineData(1043, 88, true, "右0 受到技能攻击 90")] // 割驼刀决
    public void 抵挡_只减技能(int 弟子ID, short 武功, bool 技能, string 期望)
    {
        var 进程 = 战斗夹具.进程(1, [new 单位记录 { 弟子ID = 弟子ID, 大招ID = 武功 }], [空守]);
        进程.获取方(false)[0].经脉_抵挡_等级 = 1;

        if (技能) 进程.大招伤害计算(0);
        else 进程.普攻打击对位();

        Assert.Equal(期望, 战报(进程)[0]);
    }

    /// <summary>
    /// Art 125 marks its target with the level of the slot that used it after the hit; later hits on
    /// the target lose (6 × level + 19) percent.
    /// </summary>
    [Theory]
    [InlineData(0, 125, 1, 1, 75)]
    [InlineData(2, 125, 3, 3, 63)] // the slot's own level, not the ultimate's (1)
    [InlineData(1, 125, 13, 13, 2)] // 3 % left, in single precision just under 3
    [InlineData(0, 单位记录.单体武功, 5, 0, 100)]
    public void 百花神拳_按槽等级留印_之后的伤害减弱(int 槽, short 武功, byte 等级, int 印记, int 第二击)
    {
        var 攻 = new 单位记录 { 大招等级 = 1 };
        switch (槽)
        {
            case 0: 攻.大招ID = 武功; 攻.大招等级 = 等级; break;
            case 1: 攻.附武ID1 = 武功; 攻.附武1等级 = 等级; break;
            case 2: 攻.附武ID2 = 武功; 攻.附武2等级 = 等级; break;
        }
        var 进程 = 战斗夹具.进程(1, [攻], [new 单位记录 { 血量 = 5000, 血量Max = 5000 }]);

        进程.大招伤害计算(槽);
        进程.普攻打击对位();

        Assert.Equal(["右0 受到技能攻击 100", "等待 1.4", $"右0 受普攻攻击 {第二击}", "等待 0.5"], 战报(进程));
        Assert.Equal(印记, 进程.获取方(false)[0].局部变量_中了百花神拳的等级);
    }

    /// <summary>
    /// 真独孤九剑 meets its facing target with hit, break and critical at × 1.32 (100 becomes 132):
    /// a rating difference of 0 draws nothing, 1 draws (dodge 133 or block 133 against 132, critical
    /// 132 against resistance 131). Other targets meet the plain ratings.
    /// </summary>
    [Theory]
    [InlineData(1040, 0, 132, 132, 132, 0)]
    [InlineData(1040, 0, 133, 0, 1000, 1)]
    [InlineData(1040, 0, 0, 133, 1000, 1)]
    [InlineData(1040, 0, 0, 0, 131, 1)]
    [InlineData(1040, 1, 100, 100, 100, 0)]
    [InlineData(1040, 1, 101, 101, 99, 3)]
    [InlineData(1001, 0, 101, 101, 99, 3)]
    public void 真独孤九剑_对位的命中破招暴击乘1点32(int 弟子ID, int 位置, int 闪避, int 格挡, int 防暴, int 抽数)
    {
        var 攻 = new 单位记录 { 弟子ID = 弟子ID, 大招ID = 单位记录.群体武功, 命中 = 100, 破招 = 100, 暴击 = 100 };
        单位记录[] 守 = [new() { 防暴 = 1000 }, new() { 防暴 = 1000 }];
        守[位置] = new 单位记录 { 闪避 = 闪避, 格挡 = 格挡, 防暴 = 防暴 };
        // Seed 42 (.668 .141 .126) passes none of these tests.
        var 进程 = 战斗夹具.进程(42, [攻], 守);

        进程.大招伤害计算(0);

        Assert.Equal(抽数, 战斗夹具.已抽次数(42));
    }

    /// <summary>
    /// The chance threshold x / (x + 1000) is single precision and the draw is compared with it
    /// widened. Seed 458 draws .99703716859: for 336513 the single-precision threshold is
    /// .99703717232 and the double one .99703715116; seed 12 draws .99534704024: for 213917 they
    /// are .99534702301 and .99534704095.
    /// </summary>
    [Theory]
    [InlineData(458, 336513, true, 1)]
    [InlineData(12, 213917, false, 1)]
    [InlineData(42, 1000, false, 1)] // .668 against exactly .5
    [InlineData(42, 0, false, 0)]
    public void 概率检定_阈值按单精度(int 种子, int x, bool 通过, int 抽数)
    {
        Vestrel.Game.core.Kavo.数学工具.初始化随机数(种子);

        Assert.Equal(通过, 战斗进程.概率检定(x));
        Assert.Equal(抽数, 战斗夹具.已抽次数(种子));
    }

    /// <summary>
    /// The counter after a block deals half the blocker's attack over the acting unit's defence as
    /// it meets hits (勇决 below half HP adds 12 %), rounded down, at least 1.
    /// </summary>
    [Theory]
    [InlineData(301, 100, false, 100)]
    [InlineData(301, 100, true, 94)] // defence 112
    [InlineData(104, 100, false, 2)]
    [InlineData(103, 100, false, 1)]
    [InlineData(100, 100, false, 1)]
    [InlineData(0, 100, false, 1)]
    public void 格挡反击_攻防差之半_至少1(int 反击攻击, int 防御, bool 勇决, int 反击)
    {
        var 攻 = new 单位记录 { 攻击 = 200, 防御 = 防御, 血量 = 400 };
        var 守 = new 单位记录 { 攻击 = 反击攻击, 格挡 = 1_000_000 };
        var 进程 = 战斗夹具.进程(42, [攻], [守]);
        进程.获取方(true)[0].经脉_勇决_等级 = 勇决 ? 1 : 0;

        进程.普攻打击对位();

        Assert.Equal(["右0 受普攻攻击 100 挡", "右0 格挡普攻并反击", $"左0 受到格挡普攻反击 {反击}", "等待 1"], 战报(进程));
        Assert.Equal(400 - 反击, 进程.获取方(true)[0].血量);
    }

    /// <summary>The 看破 meridian makes a hit critical on a percent draw below 2, before the critical test.</summary>
    [Theory]
    [InlineData(1, 1, true, 1)]
    [InlineData(1, 2, false, 1)]
    [InlineData(0, 1, false, 0)]
    public void 看破_百分之二必暴(int 看破, int 抽, bool 暴击, int 抽数)
    {
        int 种子 = 战斗夹具.百分种子(抽);
        var 进程 = 战斗夹具.进程(种子, [new 单位记录()], [空守]);
        var 攻 = 进程.获取方(true)[0];
        攻.经脉_看破_等级 = 看破;

        Assert.Equal(暴击, 战斗进程.计算暴击(攻, 0, 0));
        Assert.Equal(抽数, 战斗夹具.已抽次数(种子));
    }

    /// <summary>The 互博 meridian grants a second action on a percent draw below 4.</summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void 互博_百分之四再次出手(int 抽, bool 再次)
    {
        int 种子 = 战斗夹具.百分种子(抽);
        var 进程 = 战斗夹具.进程(种子, [new 单位记录 { 经脉打通了几重 = 7 }], [空守]);
        进程.普攻or技能序号 = -1;

        Assert.Equal(再次, 进程.再次出手检测());
        Assert.Equal(1, 战斗夹具.已抽次数(种子));
    }

    /// <summary>A position whose pair has a fallen unit does not act: no draw, no entry.</summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, false, true)]
    public void 对位有人倒下的位置不出手(bool 左倒, bool 右倒, bool 左出手)
    {
        var 进程 = 战斗夹具.进程(1, [new 单位记录()], [new 单位记录()], 左出手: 左出手);
        进程.获取方(true)[0].is死亡 = 左倒;
        进程.获取方(false)[0].is死亡 = 右倒;

        进程.出手者出手(false);

        Assert.Empty(进程.结果.第一轮战报组);
        Assert.Equal(0, 战斗夹具.已抽次数(1));
    }

    /// <summary>A dodge writes the dodge entry in place of the hit; in group hits the others are still struck.</summary>
    [Theory]
    [InlineData(1001, 单位记录.单体武功, false, "右0 受普攻攻击 闪;等待 0.5")]
    [InlineData(1001, 单位记录.单体武功, true, "右0 受到技能攻击 闪;等待 1.4")]
    [InlineData(1001, 单位记录.群体武功, true, "右0 受到技能攻击 100;右1 受到技能攻击 闪;等待 1.4")]
    [InlineData(1043, 88, true, "右0 受到技能攻击 100;右1 受到技能攻击 闪;等待 1.4")]
    public void 闪避(int 弟子ID, short 武功, bool 技能, string 期望)
    {
        var 攻 = new 单位记录 { 弟子ID = 弟子ID, 大招ID = 武功 };
        var 闪者 = new 单位记录 { 闪避 = 1_000_000 };
        bool 群攻 = 武功 != 单位记录.单体武功;
        // Seed 42 begins with .668, a dodge against a threshold of .999.
        var 进程 = 战斗夹具.进程(42, [攻], 群攻 ? [空守, 闪者] : [闪者]);

        if (技能) 进程.大招伤害计算(0);
        else 进程.普攻打击对位();

        Assert.Equal(期望.Split(';'), 战报(进程));
        Assert.Equal(1, 战斗夹具.已抽次数(42));
    }

    /// <summary>
    /// 一道白虹掌's extra target: nine candidates from a random position onward, skipping the fallen
    /// and the acting position; position 0 can be one. The extra hit comes first.
    /// </summary>
    [Theory]
    [InlineData(2, "", 1, -1, "右0 受到技能攻击 100;右1 受到技能攻击 100;等待 1.4")] // either pick ends on 0
    [InlineData(10, "0,4", 0, 55, "右0 受到技能攻击 100;等待 1.4")] // from 5: 5-9, 0 (acting), 1-3
    [InlineData(10, "0,3", 0, 55, "右3 受到技能攻击 100;右0 受到技能攻击 100;等待 1.4")] // the ninth
    public void 一道白虹掌的额外目标(int 人数, string 活着, int 出手序号, int 抽, string 期望)
    {
        var 攻 = new 单位记录 { 大招ID = 80 };
        var 左 = Enumerable.Range(0, 出手序号 + 1).Select(_ => 攻).ToArray();
        var 右 = Enumerable.Range(0, 人数).Select(_ => new 单位记录()).ToArray();
        int 种子 = 战斗夹具.百分种子(抽);
        var 进程 = 战斗夹具.进程(种子, 左, 右, 出手序号);
        if (活着.Length > 0)
        {
            var 活 = 活着.Split(',').Select(int.Parse).ToHashSet();
            for (int i = 0; i < 人数; i++) 进程.获取方(false)[i].is死亡 = !活.Contains(i);
        }

        进程.大招伤害计算(0);

        Assert.Equal(期望.Split(';'), 战报(进程));
        Assert.Equal(1, 战斗夹具.已抽次数(种子));
    }

    /// <summary>
    /// Group hits by distance from the acting position 2, passing over a fallen unit: the ordinary
    /// hit strikes everyone with Down(x × attack + Down(inner − defence)); only disciple 1043 with
    /// art 88 strikes the three nearest with Down(x × attack + inner) − defence. Attack 1000, inner
    /// 200 × 50 %, defence 30.
    /// </summary>
    [Theory]
    [InlineData(1001, 单位记录.群体武功, -1, "右0 820;右1 920;右2 1070;右3 920;右4 820")]
    [InlineData(1043, 单位记录.群体武功, -1, "右0 820;右1 920;右2 1070;右3 920;右4 820")]
    [InlineData(1001, 88, -1, "右0 820;右1 920;右2 1070;右3 920;右4 820")]
    [InlineData(1043, 88, -1, "右1 920;右2 1070;右3 920")]
    [InlineData(1001, 单位记录.群体武功, 1, "右0 820;右2 1070;右3 920;右4 820")]
    [InlineData(1043, 88, 1, "右2 1070;右3 920")]
    public void 群攻按离出手位的距离(int 弟子ID, short 武功, int 倒下, string 期望)
    {
        var 攻 = new 单位记录 { 弟子ID = 弟子ID, 大招ID = 武功, 攻击 = 1000, 内力 = 200, 大招强度 = 50 };
        var 右 = Enumerable.Range(0, 5).Select(_ => new 单位记录 { 防御 = 30, 血量 = 5000, 血量Max = 5000 }).ToArray();
        var 进程 = 战斗夹具.进程(1, [攻, 攻, 攻], 右, 出手序号: 2);
        if (倒下 >= 0) 进程.获取方(false)[倒下].is死亡 = true;

        进程.大招伤害计算(0);

        var 命中 = 期望.Split(';').Select(t => t.Replace(" ", " 受到技能攻击 ", StringComparison.Ordinal));
        Assert.Equal([.. 命中, "等待 1.4"], 战报(进程));
    }

    /// <summary>In a group hit only the facing target counters, and only when it survives the blocked hit.</summary>
    [Theory]
    [InlineData(1000, false, true, "右0 受到技能攻击 200;右1 受到技能攻击 85 挡;等待 1.4")]
    [InlineData(50, true, false, "右0 受到技能攻击 100 击杀 挡;右1 受到技能攻击 170;等待 1.4")]
    public void 群攻只有对位能反击(int 对位血量, bool 对位格挡, bool 旁位格挡, string 期望)
    {
        var 攻 = new 单位记录 { 攻击 = 200, 大招ID = 单位记录.群体武功 };
        var 对位 = new 单位记录 { 血量 = 对位血量, 格挡 = 对位格挡 ? 1_000_000 : 0 };
        var 旁位 = new 单位记录 { 格挡 = 旁位格挡 ? 1_000_000 : 0 };
        var 进程 = 战斗夹具.进程(42, [攻], [对位, 旁位]);

        进程.大招伤害计算(0);

        Assert.Equal(期望.Split(';'), 战报(进程));
    }

    /// <summary>Only an awakened 1054 and 1039, against each other, skip the dodge test.</summary>
    [Theory]
    [InlineData(1054, 1, 1039, 0, true)]
    [InlineData(1039, 0, 1054, 1, true)]
    [InlineData(1054, 0, 1039, 0, false)]
    [InlineData(1001, 1, 1039, 0, false)]
    [InlineData(1039, 0, 1054, 0, false)]
    [InlineData(1039, 0, 1001, 1, false)]
    [InlineData(1001, 0, 1054, 1, false)]
    public void 无视闪避只在1054与1039之间(int 攻ID, byte 攻觉醒, int 守ID, byte 守觉醒, bool 无视)
    {
        var 攻 = new 单位记录 { 弟子ID = 攻ID, 觉醒重数 = 攻觉醒 }.单位();
        var 守 = new 单位记录 { 弟子ID = 守ID, 觉醒重数 = 守觉醒 }.单位();

        Assert.Equal(无视, 战斗进程.是否无视闪避(攻, 守));
    }

    /// <summary>
    /// An awakened 1054 on either side leaves the defender a third of its dodge before the hit is
    /// taken off: dodge 30 against hit 10 draws (20 or more left), a third of it does not (0).
    /// </summary>
    [Theory]
    [InlineData(1054, 1, 1001, 0, 30, 0)]
    [InlineData(1054, 1, 1001, 0, 33, 1)]
    [InlineData(1001, 0, 1054, 1, 30, 0)]
    [InlineData(1054, 0, 1001, 0, 30, 1)]
    [InlineData(1001, 1, 1001, 0, 30, 1)]
    [InlineData(1001, 0, 1054, 0, 30, 1)]
    [InlineData(1001, 0, 1001, 1, 30, 1)]
    public void 无用剑神使闪避三分之一(int 攻ID, byte 攻觉醒, int 守ID, byte 守觉醒, int 闪避, int 抽数)
    {
        var 攻 = new 单位记录 { 弟子ID = 攻ID, 觉醒重数 = 攻觉醒, 命中 = 10 }.单位();
        var 守 = new 单位记录 { 弟子ID = 守ID, 觉醒重数 = 守觉醒, 闪避 = 闪避 }.单位();
        Vestrel.Game.core.Kavo.数学工具.初始化随机数(42);

        Assert.False(战斗进程.计算闪避(攻, 守, 1f));
        Assert.Equal(抽数, 战斗夹具.已抽次数(42));
    }
}
