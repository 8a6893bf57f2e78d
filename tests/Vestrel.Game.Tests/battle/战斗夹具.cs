using System.Globalization;
using Vestrel.Game.arts;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.core;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.tables;
using Vestrel.Game.Tests.arts;

namespace Vestrel.Game.Tests.battle;

/// <summary>
/// What the battle tests share: fresh static state with the art table built, battles and single
/// steps run from a seed, the number of draws a run took from the shared stream, and report
/// entries as short texts ("右0 受普攻攻击 200 暴 挡", "等待 0.5", "回合 3"; "再" marks a second action,
/// "化" and "透" the two flags no entry should carry).
/// </summary>
internal static class 战斗夹具
{
    public static void 重置()
    {
        静态重置.核心();
        武功夹具.重新构建();
    }

    public static void 清理()
    {
        静态重置.核心();
        GameConfig.重置();
        武功Config.重置();
    }

    /// <summary>A whole battle from a seed; the winner's survivors are asked for.</summary>
    public static 战斗结果 开战(int 种子, 单位记录[] 左, 单位记录[] 右, int 左气势 = 0, int 右气势 = 0,
        附加参数 LL = default, 附加参数 RR = default)
    {
        数学工具.初始化随机数(种子);
        return 战斗管理器.开始真实战斗(左.Select(u => u.单位()).ToList(), 右.Select(u => u.单位()).ToList(),
            左气势, 右气势, LL, RR, true);
    }

    /// <summary>A battle set up (no pre-battle effects) from a seed, with the given unit about to act.</summary>
    public static 战斗进程 进程(int 种子, 单位记录[] 左, 单位记录[] 右, int 出手序号 = 0, bool 左出手 = true)
    {
        数学工具.初始化随机数(种子);
        var 进程 = new 战斗进程(new 战斗结果());
        进程.初始化战斗数据(左.Select(u => u.单位()).ToList(), 右.Select(u => u.单位()).ToList(), 0, 0);
        进程.出手者信息 = new 出手者信息 { 即将出手序号 = 出手序号, 即将出手方位 = 左出手 };
        return 进程;
    }

    /// <summary>
    /// How many draws the shared stream has given since it was seeded with <paramref name="种子"/>
    /// (takes one more draw to find out).
    /// </summary>
    public static int 已抽次数(int 种子)
    {
        double 下一个 = 数学工具.随机一个小数();
        var 新流 = new 随机数流(种子);
        for (int i = 0; i < 100_000; i++)
        {
            if (新流.NextDouble() == 下一个) return i;
        }
        throw new InvalidOperationException("该种子的序列里找不到这个数");
    }

    /// <summary>
    /// The first seed from 0 whose stream begins with these percent draws (-1 for any value), so a
    /// case can put a draw exactly on a boundary.
    /// </summary>
    public static int 百分种子(params int[] 百分抽)
    {
        for (int 种子 = 0; 种子 < 10_000_000; 种子++)
        {
            var 流 = new 随机数流(种子);
            if (百分抽.All(v => 流.Next(0, 100) is var r && (v < 0 || r == v))) return 种子;
        }
        throw new InvalidOperationException("没有以这些数开头的种子");
    }

    public static string[] 文本(IEnumerable<战斗战报>? 战报组) => 战报组?.Select(文本).ToArray() ?? [];

    public static string 文本(战斗战报 e)
    {
        string 数(float v) => v.ToString(CultureInfo.InvariantCulture);
        switch (e.操作类型)
        {
            case 操作类型.等待:
                return "等待 " + 数(e.等待时间);
            case 操作类型.回合加一:
                return "回合 " + e.技能ID;
        }
        bool 是出手 = e.操作类型 is 操作类型.普攻 or 操作类型.单体技能 or 操作类型.群体技能
            or 操作类型.格挡普攻并反击 or 操作类型.格挡技能并反击;
        var 文 = (e.目标方位 ? "左" : "右") + e.目标序号 + " " + e.操作类型;
        if (e.技能ID != 0) 文 += " 技" + e.技能ID;
        if (e.受到伤害 != 0) 文 += " " + e.受到伤害;
        if (e.击杀状态 != 击杀状态.没击杀) 文 += " " + e.击杀状态;
        if (e.是否闪避) 文 += " 闪";
        if (e.是否暴击) 文 += 是出手 ? " 再" : " 暴";
        if (e.是否格挡) 文 += " 挡";
        if (e.是否化解) 文 += " 化";
        if (e.是否透击) 文 += " 透";
        return 文;
    }
}
