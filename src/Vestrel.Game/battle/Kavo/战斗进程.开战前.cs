using Vestrel.Game.core.Kavo;

namespace Vestrel.Game.battle.Kavo;

public sealed partial class 战斗进程
{
    private const int 血转攻弟子 = 1062;

    /// <summary>Times one position finder walks past used positions before it gives up on a fresh one.</summary>
    private const int 寻位上限 = 20;

    /// <summary>
    /// The effects one side brings into round 1: the side record's companions (国色天香, 香香 and,
    /// gated by the 香香 level too, 阿青; 语嫣仙子 cuts the facing defence), disciple 1062's HP into
    /// attack, awakened 1054's heal and group resistance, awakened 1043's meat. Answers whether an
    /// effect fired that earns the pause before the first action (the meat and the companions do not).
    /// </summary>
    public bool 第一轮战斗前buff加成计算(List<战斗数据> 己方, 附加参数 DD, List<战斗数据> 对方, bool 方位)
    {
        bool 生效 = false;
        if (DD.香香等级 >= 1) 记录战报_特效_国色天香(方位);
        if (己方.Count == 0) return false;

        for (int i = 0; i < 己方.Count; i++)
        {
            var U = 己方[i];
            if (U.弟子ID == 血转攻弟子)
            {
                U.攻击 += 数学工具.向下取整方法(U.血量Max * 0.55f);
                记录战报_血转攻(方位, i);
                生效 = true;
            }
            if (DD.香香等级 >= 1)
            {
                U.减伤 += DD.香香天赋等级 * 10;
                U.加伤 += DD.香香天赋等级 * 2;
                U.内力 += DD.香香等级 * 6;
            }
            if (DD.语嫣仙子等级 >= 1 && i < 对方.Count)
            {
                var O = 对方[i];
                O.防御 -= 数学工具.向下取整方法(O.防御 * 0.01f * DD.语嫣仙子天赋等级);
                O.防御 -= DD.语嫣仙子等级 * 6;
            }
            if (DD.香香等级 >= 1)
            {
                U.加伤 += DD.阿青天赋等级 * 10;
                U.攻击 += DD.阿青等级 * 5;
            }

            if (U.弟子ID == 无用剑神)
            {
                if (U.觉醒重数 >= 2 && i < 对方.Count && !对方[i].is死亡 && U.攻击 > 对方[i].攻击)
                {
                    int 回 = 数学工具.向下取整方法(U.血量Max * 0.2f);
                    U.血量 += 回;
                    记录战报_开战之前回命(方位, i, 回);
                    生效 = true;
                }
                if (U.觉醒重数 >= 3 && 对方.Count > 0)
                {
                    bool 有群攻 = false;
                    foreach (var O in 对方)
                    {
                        if (!O.大招是群体) continue;
                        U.群抗 += 20;
                        有群攻 = true;
                    }
                    if (有群攻)
                    {
                        生效 = true;
                        记录战报_加群抗(方位, i);
                    }
                }
            }
            else if (U.弟子ID == 刀客 && U.觉醒重数 >= 2)
            {
                吃坨肉(U, 己方, 对方, 方位);
            }
        }
        return 生效;
    }

    /// <summary>
    /// Awakened 1043's meat, 大招等级 / 2 + 1 times: each time a draw of 0 or 1 picks the own side
    /// (a tenth of its maximum HP gained, with awakening 3 also +150 bonus and reduction) or the
    /// opposing side (the same taken, but never below 1 HP). Positions come from the finders. With
    /// no opposing unit an opposing pick hits nobody.
    /// </summary>
    private void 吃坨肉(战斗数据 U, List<战斗数据> 己方, List<战斗数据> 对方, bool 方位)
    {
        var 己方已用 = new List<int>();
        var 对方已用 = new List<int>();
        int 次数 = U.大招等级 / 2 + 1;
        for (int 次 = 0; 次 < 次数; 次++)
        {
            if (数学工具.通用随机数(0, 2) != 0)
            {
                int j = 找到一个异侧不重复的位置(对方.Count, 对方已用);
                if (j < 0) continue;
                var O = 对方[j];
                int 量 = 数学工具.向下取整方法(U.血量Max * 0.1f);
                if (O.血量 - 量 <= 0) 量 = O.血量 - 1;
                O.受伤(量);
                记录战报_开战吃驼肉(!方位, j, -量);
            }
            else
            {
                int j = 找到一个同侧不重复的位置(己方.Count, 己方已用);
                var M = 己方[j];
                int 量 = 数学工具.向下取整方法(U.血量Max * 0.1f);
                M.血量 += 量;
                记录战报_开战吃驼肉(方位, j, 量);
                if (U.觉醒重数 >= 3)
                {
                    M.加伤 += 150;
                    M.减伤 += 150;
                    记录战报_开战吃驼肉_加减伤(方位, j);
                }
            }
        }
    }

    /// <summary>A position of the own side (count n) for the meat; see <see cref="找到不重复的位置"/>.</summary>
    public static int 找到一个同侧不重复的位置(int n, List<int> 已用) => 找到不重复的位置(n, 已用);

    /// <summary>A position of the opposing side (count n) for the meat; see <see cref="找到不重复的位置"/>.</summary>
    public static int 找到一个异侧不重复的位置(int n, List<int> 已用) => 找到不重复的位置(n, 已用);

    /// <summary>
    /// One draw in [0, n): a position not used yet is taken and recorded. A used one starts a walk
    /// onward that ends on the position where it has met a used position for the twentieth time,
    /// which is not recorded again. With n of 0 or less there is no position (-1) after the draw.
    /// </summary>
    private static int 找到不重复的位置(int n, List<int> 已用)
    {
        int r = 数学工具.通用随机数(0, n);
        if (n <= 0) return -1;
        if (!已用.Contains(r))
        {
            已用.Add(r);
            return r;
        }
        int 遇到 = 0;
        while (true)
        {
            r = (r + 1) % n;
            if (已用.Contains(r) && ++遇到 == 寻位上限) return r;
        }
    }

    /// <summary>Round 2's effect of one side: awakened 1054 stronger than its new facing unit heals a fifth of its maximum.</summary>
    public static bool 第二轮战斗前buff加成计算(List<战斗数据> 己方, List<战斗数据> 对方)
    {
        bool 生效 = false;
        int 对数 = Math.Min(己方.Count, 对方.Count);
        for (int i = 0; i < 对数; i++)
        {
            var U = 己方[i];
            if (U.弟子ID == 无用剑神 && U.觉醒重数 >= 2 && U.攻击 > 对方[i].攻击)
            {
                U.血量 += 数学工具.向下取整方法(U.血量Max * 0.2f);
                生效 = true;
            }
        }
        return 生效;
    }
}
