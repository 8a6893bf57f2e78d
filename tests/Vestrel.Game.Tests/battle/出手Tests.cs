/*
 * Runs single stages of a battle and compares damage, report entries and random draws with fixed
 * expectations. Each test turns 单位记录 values into a battle through 战斗夹具.进程 with a chosen seed, then
 * calls one step, from the bare damage formula up to a unit's whole action. Reports are compared
 * as text in order, so the sequence of hits matters as well as their size. The fixture's state is
 * shared, so it is reset before and cleaned after every case.
 */
using Vestrel.Game.Tests.core;

namespace Vestrel.Game.Tests.battle;

/// <summary>One action: the damage pipeline, which tests draw, group hits, 一道白虹掌 and 割驼刀决.</summary>
[Collection(静态状态集合.名称)]
public sealed class 出手Tests : IDisposable
{
    public 出手Tests() => 战斗夹具.重置();

    public void Dispose() => 战斗夹具.清理();

    /// <summary>The left unit strikes the right one at position 0, from a base of 100 unless the case says otherwise.</summary>
    [Theory]
    [InlineData("原值", 100, "")]
    [InlineData("格挡减半", 50, "")]
    [InlineData("格挡暴击回到原值", 100, "")]
    [InlineData("暴伤500三倍", 300, "")]
    [InlineData("冷血", 224, "")]
    [InlineData("杀伐按单精度", 29, "")] // 25 × 1.16 is 28.999… in double precision
    [InlineData("杀伐三成不算", 100, "")]
    [InlineData("百花一级", 75, "")]
    [InlineData("百花十四级", 19, "")] // 1000 × (1 - 0.98 in single precision)
    [InlineData("群抗", 80, "")]
    [InlineData("负群抗不加伤", 100, "")]
    [InlineData("加伤", 120, "")]
    [InlineData("减伤", 70, "")]
    [InlineData("减伤扣加伤", 70, "")]
    [InlineData("震击", 160, "右0 通用弹字特效 1")]
    [InlineData("震击只对对位", 100, "")]
    [InlineData("透击", 125, "右0 通用弹字特效 技2")]
    [InlineData("四项透击", 155, "右0 通用弹字特效 技2")]
    [InlineData("千分之一透击", 101, "右0 通用弹字特效 技2")]
    [InlineData("负透击不算", 100, "")]
    [InlineData("不足1按1且不吸血", 1, "")]
    [InlineData("恰为1不吸血", 1, "")]
    [InlineData("吸血一成", 100, "左0 回命 10")]
    [InlineData("吸血恰为1不回", 2, "")]
    [InlineData("吸血不超上限", 100, "左0 回命 10")]
    [InlineData("满血不吸血", 100, "")]
    public void 伤害算法(string 情形, int 期望伤害, string 期望战报)
    {
        var 进程 = 战斗夹具.进程(1, [new 单位记录()], [new 单位记录()]);
        var 攻 = 进程.获取方(true)[0];
        var 守 = 进程.获取方(false)[0];
        float 基础 = 100;
        bool 格挡 = false, 暴击 = false;
        int 类型 = 0, 距离 = 0;
        switch (情形)
        {
            case "格挡减半": 格挡 = true; break;
            case "格挡暴击回到原值": 格挡 = 暴击 = true; break;
            case "暴伤500三倍": 暴击 = true; 攻.暴伤 = 500; break;
            case "冷血": 暴击 = true; 攻.经脉_冷血_等级 = 1; break;
            // HP 29 of 100 is under the 30 % limit, so the bonus applies; the next case sits at
            // exactly 30 and gets none.
            case "杀伐按单精度": 基础 = 25; 攻.经脉_杀伐_等级 = 1; 守.血量 = 29; 守.血量Max = 100; break;
            case "杀伐三成不算": 攻.经脉_杀伐_等级 = 1; 守.血量 = 30; 守.血量Max = 100; break;
            case "百花一级": 守.局部变量_中了百花神拳的等级 = 1; break;
            case "百花十四级": 基础 = 1000; 守.局部变量_中了百花神拳的等级 = 14; break;
            case "群抗": 类型 = 2; 守.群抗 = 200; break;
            case "负群抗不加伤": 类型 = 2; 守.群抗 = -100; break;
            // Both rates are per thousand and are netted before use: 250 - 50 = 200 adds 20 %,
            // giving 120. In 减伤扣加伤, 400 - 100 = 300 takes off 30 %, giving 70.
            case "加伤": 攻.加伤 = 250; 守.减伤 = 50; break;
            case "减伤": 守.减伤 = 300; break;
            case "减伤扣加伤": 攻.加伤 = 100; 守.减伤 = 400; break;
            case "震击": 类型 = 1; 攻.武器ID = 1002; 守.血量 = 500; break;
            case "震击只对对位": 类型 = 2; 距离 = 1; 攻.武器ID = 1002; break;
            case "透击": 攻.攻击透击 = 100; 攻.攻击 = 250; 攻.防御透击 = 0; break;
            // Each penetration adds its per-thousand share of the attacker's own value: 10 from
            // attack, 10 from defence, 30 from 内力 and 5 from 1000 HP, so 100 becomes 155.
            case "四项透击":
                (攻.攻击, 攻.攻击透击, 攻.防御, 攻.防御透击, 攻.内力, 攻.内力透击, 攻.血量透击) = (1000, 10, 500, 20, 300, 100, 5);
                break;
            case "千分之一透击": 攻.攻击透击 = 1; 攻.攻击 = 1000; break;
            case "负透击不算": 攻.攻击透击 = -100; 攻.攻击 = 1000; break;
            // Damage is raised to at least 1, and a hit of 1 heals nothing even at a full drain
            // rate; HP 10 leaves room for a heal, so a full bar isn't the reason.
            case "不足1按1且不吸血": 基础 = -50; 攻.吸血比例 = 1000; 攻.血量 = 10; break;
            case "恰为1不吸血": 基础 = 1; 攻.吸血比例 = 2000; 攻.血量 = 10; break;
            case "吸血一成": 攻.吸血比例 = 100; 攻.血量 = 500; break;
            // Half of 2 is a heal of 1, which is dropped: a heal must exceed 1 to count.
            case "吸血恰为1不回": 基础 = 2; 攻.吸血比例 = 500; 攻.血量 = 10; break;
            // The drain is worth 50, but only 10 HP are missing, so both the HP and the reported
            // number stop at 10.
            case "吸血不超上限": 攻.吸血比例 = 500; 攻.血量 = 990; break;
            case "满血不吸血": 攻.吸血比例 = 500; break;
        }

        // Block and critical are passed in as decided flags, so this call tests the arithmetic
        // apart from the draws that normally settle them.
        int 伤害 = 进程.封闭伤害算法(攻, 守, 0, 基础, 格挡, 暴击, 类型, 距离);

        Assert.Equal(期望伤害, 伤害);
        Assert.Equal(期望战报.Length == 0 ? [] : 期望战报.Split(';'), 战斗夹具.文本(进程.结果.第一轮战报组));
        if (情形 == "吸血不超上限") Assert.Equal(1000, 攻.血量);
        if (情形 == "吸血一成") Assert.Equal(510, 攻.血量);
    }

    /// <summary>A rating difference below 1 draws nothing; 看破 draws before every critical test.</summary>
    [Theory]
    [InlineData("无差不抽", 0)]
    [InlineData("闪避", 1)]
    [InlineData("格挡与暴击", 2)]
    [InlineData("破招抵消格挡", 0)]
    [InlineData("防暴抵消暴击", 0)]
    [InlineData("看破", 1)]
    [InlineData("看破且有暴击", 2)]
    [InlineData("无用剑神对1039不抽闪避", 0)]
    [InlineData("1039对无用剑神不抽闪避", 0)]
    [InlineData("无用剑神使闪避三分之一", 1)]
    [InlineData("闪避三分之一不足1", 0)]
    public void 普攻的抽取(string 情形, int 抽数)
    {
        var 攻记录 = new 单位记录();
        var 守记录 = new 单位记录();
        switch (情形)
        {
            case "闪避": 守记录.闪避 = 1; break;
            case "格挡与暴击": 守记录.格挡 = 1; 攻记录.暴击 = 1; break;
            // Opposed ratings are subtracted first: 500 - 500 = 0 is below 1, so no number is
            // drawn.
            case "破招抵消格挡": 守记录.格挡 = 500; 攻记录.破招 = 500; break;
            case "防暴抵消暴击": 攻记录.暴击 = 10; 守记录.防暴 = 10; break;
            case "看破": 攻记录.经脉打通了几重 = 5; break;
            case "看破且有暴击": 攻记录.经脉打通了几重 = 5; 攻记录.暴击 = 1; break;
            case "无用剑神对1039不抽闪避": 攻记录.弟子ID = 1054; 攻记录.觉醒重数 = 1; 守记录.弟子ID = 1039; 守记录.闪避 = 1000; break;
            case "1039对无用剑神不抽闪避": 攻记录.弟子ID = 1039; 守记录.弟子ID = 1054; 守记录.觉醒重数 = 1; 守记录.闪避 = 1000; break;
            // A third of 3 is 1, just enough for a draw; in the next case a third of 2 falls
            // short. The awakened 1054 attacks here and defends there, so either side triggers the
            // cut.
            case "无用剑神使闪避三分之一": 攻记录.弟子ID = 1054; 攻记录.觉醒重数 = 1; 守记录.闪避 = 3; break;
            case "闪避三分之一不足1": 守记录.弟子ID = 1054; 守记录.觉醒重数 = 1; 守记录.闪避 = 2; break;
        }
        // Seed 42 starts with 66: 看破 never grants its automatic critical here.
        var 进程 = 战斗夹具.进程(42, [攻记录], [守记录]);

        进程.普攻打击对位();

        // Takes the same seed as the battle. An extra or missing draw would shift every later
        // random result of a fight.
        Assert.Equal(抽数, 战斗夹具.已抽次数(42));
    }

    [Theory]
    [InlineData(1001, 1000)]
    [InlineData(1040, 2200)] // 真独孤九剑: +20 % on the facing target only
    public void 群攻按距离衰减_跳过阵亡_群抗减伤(int 弟子ID, int 对位伤害)
    {
        var 攻 = new 单位记录 { 弟子ID = 弟子ID, 大招ID = 单位记录.群体武功, 攻击 = 1000 };
        单位记录 守(short 群抗 = 0) => new() { 血量 = 5000, 血量Max = 5000, 群抗 = 群抗 };
        var 进程 = 战斗夹具.进程(1, [攻], [守(), 守(500), 守(), 守(), 守()]);
        // HP stays at 5000, so it is the flag alone that makes the group hit pass over position 2.
        进程.获取方(false)[2].is死亡 = true;

        进程.大招伤害计算(0);

        // Position 1 takes 85 % for its distance, then loses half to its 群抗 of 500: 1000 × 0.85 ×
        // 0.5 = 425.
        Assert.Equal(
            [$"右0 受到技能攻击 {对位伤害}", "右1 受到技能攻击 425", "右3 受到技能攻击 550", "右4 受到技能攻击 250", "等待 1.4"],
            战斗夹具.文本(进程.结果.第一轮战报组));
    }

    [Fact]
    public void 一道白虹掌先打额外目标_其闪避在主目标之前()
    {
        // Seed 42: the ultimate (66 < 100), the extra pick 0 is the acting position so 1 is taken,
        // and its dodge (.126) passes against a threshold near 1.
        var 攻 = new 单位记录 { 大招ID = 80, 大招释放率 = 100, 攻击 = 100 };
        var 进程 = 战斗夹具.进程(42, [攻], [new 单位记录(), new 单位记录 { 闪避 = 100_000 }]);

        进程.出手者出手(false);

        Assert.Equal(["左0 单体技能 技80", "右1 受到技能攻击 闪", "右0 受到技能攻击 100", "等待 1.4"], 战斗夹具.文本(进程.结果.第一轮战报组));
        // The main target has no dodge, block or critical to test, so its hit adds no fourth draw.
        Assert.Equal(3, 战斗夹具.已抽次数(42));
    }

    [Fact]
    public void 割驼刀决打三个位置_觉醒后被杀的也减防()
    {
        var 刀客 = new 单位记录 { 弟子ID = 1043, 觉醒重数 = 1, 大招ID = 88, 大招释放率 = 100, 攻击 = 1000 };
        单位记录 守(int 血量) => new() { 防御 = 100, 血量 = 血量, 血量Max = 5000 };
        // 出手序号 1 makes the second unit act, so the blow centres on 右1 and reaches 右0 and 右2, while
        // 右3 is out of range.
        var 进程 = 战斗夹具.进程(1, [new 单位记录(), 刀客], [守(5000), 守(500), 守(5000), 守(5000)], 出手序号: 1);

        进程.出手者出手(false);

        // Distance reduces the attack before defence is subtracted: 1000 × 0.85 - 100 = 750 beside
        // the centre, 1000 - 100 = 900 on it, which kills the unit with 500 HP.
        Assert.Equal(
            [
                "左1 群体技能 技88",
                "右0 受到技能攻击 750", "右0 通用弹字特效 技1 2",
                "右1 受到技能攻击 900 击杀", "右1 通用弹字特效 技1 2",
                "右2 受到技能攻击 750", "右2 通用弹字特效 技1 2",
                "等待 1.4",
            ],
            战斗夹具.文本(进程.结果.第一轮战报组));
        // The damage above used the full 100, so the cut to 90 follows each hit.
        Assert.Equal([90, 90, 90, 100], 进程.获取方(false).Select(u => u.防御));
    }
}
