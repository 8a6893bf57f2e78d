using Vestrel.Engine.Logging;
using System.Collections;
using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Game.arts;
using Vestrel.Game.core.Kavo;
using Vestrel.Game.onboarding;
using Vestrel.Game.ui;

namespace Vestrel.Game.battle;

/// <summary>
/// The fight the screen runs itself: one action at a time, each resolved as it is animated. The
/// turn order is the report simulation's (same first mover, parity rule, 12 turns a round,
/// survivors re-paired for round 2, round 3 a comparison of HP and internal power), with its own
/// plain formulas and none of the named skills or pre-battle effects.
/// </summary>
public sealed partial class 战斗UICnew
{
    /// <summary>Starts simulated play; <paramref name="录像"/> revives the same fighters first.</summary>
    public void 战斗进程(bool 录像)
    {
        开场(录像);
        战斗暂停 = true;
        StartRoutine(战斗循环());
    }

    /// <summary>
    /// The start both modes share: the counters back to round 1, the fighters revived for a
    /// replay, the reward button, comparison banner and result page hidden, the seed, first mover
    /// and labels set, and the round-1 banner coming in.
    /// </summary>
    private void 开场(bool 录像)
    {
        攻击回合数字 = 0;
        出手回合 = 0;
        攻击回合 = 0;
        攻击轮数 = 1;
        if (录像) 重置战斗数据();
        强制关闭战斗 = false;
        查看奖励按钮.SetActive(false);
        FightWithinManaAndHp.SetActive(false);
        初始化数据();
        ShowRoundGo(1);
    }

    private void 初始化数据()
    {
        数学工具.初始化随机数(随机数种子);
        左先手 = 第一回合先手方位 = 左侧气势 >= 右侧气势;
        战斗结果页面.SetActive(false);
        T左侧气势.Value = "气势" + 数(左侧气势);
        T右侧气势.Value = "气势" + 数(右侧气势);
        T战斗回合数.Value = 回合文本(0);
        T战斗回合数.GameObject.SetActive(true);
        World.Log.Debug("随机数种子  " + 数(随机数种子));
        World.Log.Debug("左侧气势  " + 数(左侧气势));
        World.Log.Debug("右侧气势  " + 数(右侧气势));
        World.Log.Debug("第一回合先手方位 " + 第一回合先手方位);
    }

    private IEnumerator 战斗循环()
    {
        yield return new WaitForSeconds(1f);
        while (true)
        {
            if (强制关闭战斗) yield break;
            do yield return null; while (战斗暂停);
            if (!判定战斗是否继续())
            {
                if (攻击轮数 != 3) 展示结果界面();
                yield break;
            }
            do yield return null; while (战斗暂停);
            if (攻击轮数 > 2) continue;
            确定出手者();
            var 一次 = 出手者出手();
            yield return new WaitForSeconds(暂停时间);
            if (!一次) yield return new WaitForSeconds(暂停时间);
        }
    }

    private bool 判定战斗是否继续()
    {
        if (左边全挂())
        {
            World.Log.Debug("战斗提前结束,左边全部阵亡");
            return false;
        }
        if (右边全挂())
        {
            World.Log.Debug("战斗提前结束,右边全部阵亡");
            return false;
        }
        var 无对 = 出手人里面没人可以再出手();
        if (!无对 && 攻击回合数字 < 攻击回合max) return true;
        if (!无对)
        {
            攻击回合数字 = 0;
            攻击回合 = 0;
        }
        return 下一轮();
    }

    /// <summary>Round 1 goes to round 2, round 2 to round 3 (both go on); round 3 ends.</summary>
    private bool 下一轮()
    {
        switch (攻击轮数)
        {
            case 1:
                World.Log.Debug("双方未全部阵亡,战斗提前结束,进入第二轮");
                暂停时间 = 1f;
                战斗暂停 = true;
                ShowRoundGo(2);
                第二轮初始化战斗数据();
                return true;
            case 2:
                World.Log.Debug("双方未全部阵亡,战斗提前结束,进入第三轮");
                拼血内();
                return true;
            default:
                return false;
        }
    }

    private void 第二轮初始化战斗数据()
    {
        攻击回合数字 = 出手回合 = 攻击回合 = 0;
        攻击轮数 = 2;
        var 左 = 战斗双方字典[true].Where(d => !d.is死亡).ToList();
        var 右存活 = new List<int>();
        var 右 = new List<战斗数据>();
        for (var i = 0; i < 战斗双方字典[false].Count; i++)
        {
            if (战斗双方字典[false][i].is死亡) continue;
            右.Add(战斗双方字典[false][i]);
            右存活.Add(i);
        }
        战斗双方字典[true] = 左;
        战斗双方字典[false] = 右;
        if (敌人名字组.Count > 0) 敌人名字组 = 右存活.Where(i => i < 敌人名字组.Count).Select(i => 敌人名字组[i]).ToList();
        确定战斗长度 = Math.Min(左.Count, 右.Count);
        World.Log.Debug("左边还剩 " + 数(左.Count));
        World.Log.Debug("右边还剩 " + 数(右.Count));
    }

    /// <summary>The comparison banner shakes with both sides for 2.5 s, then the result shows.</summary>
    private void 拼血内()
    {
        战斗画面动作.拼血内震动(FightWithinManaAndHp, 左边人, 右边人, 展示结果界面);
        第三轮拼血内();
    }

    private void 第三轮拼血内()
    {
        T战斗回合数.GameObject.SetActive(false);
        攻击轮数 = 3;
        var 左 = 血内总计(左侧战斗list, "左侧活着的是弟子ID  ");
        var 右 = 血内总计(右侧战斗list, "右侧活着的是弟子ID  ");
        World.Log.Debug("左边血内总计  " + 数(左));
        World.Log.Debug("左边内力总计 ******* " + 数(左));
        World.Log.Debug("右边血内总计  " + 数(右));
        World.Log.Debug("右边内力总计 *******  " + 数(右));
        World.Log.Debug(右 > 左 ? "右边胜利  " : "左边胜利  ");
    }

    private long 血内总计(List<战斗数据> 列, string 行首)
    {
        long 和 = 0;
        foreach (var d in 列.Where(d => !d.is死亡))
        {
            World.Log.Debug(行首 + 数(d.弟子ID));
            和 += (long)d.血量 + d.内力;
        }
        return 和;
    }

    private bool 左边全挂() => 战斗双方字典[true].All(d => d.is死亡);

    private bool 右边全挂() => 战斗双方字典[false].All(d => d.is死亡);

    private bool 出手人里面没人可以再出手()
    {
        for (var i = 0; i < 确定战斗长度; i++)
            if (!获取对位人(true, i)!.is死亡 && !获取对位人(false, i)!.is死亡) return false;
        return true;
    }

    private void 确定出手者()
    {
        出手者信息.即将出手序号 = 出手回合;
        var 先 = 攻击轮数 == 1 ? 左先手 : !左先手;
        出手者信息.即将出手方位 = 先 ^ (攻击回合数字 % 2 == 1) ^ (出手回合 % 2 == 1);
        World.Log.Debug("出手者信息:" + 出手者信息.即将出手方位 + 数(出手者信息.即将出手序号));
    }

    public 战斗数据 出手人() => 战斗双方字典[出手者信息.即将出手方位][出手者信息.即将出手序号];

    public 战斗数据 对位人() => 战斗双方字典[!出手者信息.即将出手方位][出手者信息.即将出手序号];

    public List<战斗数据> 获取对位全体() => 战斗双方字典[!出手者信息.即将出手方位];

    private bool 判断出手者是否可以出手() => !出手人().is死亡 && !对位人().is死亡;

    /// <summary>Plays and resolves one action; false when a skill was cast (it takes a second wait).</summary>
    private bool 出手者出手()
    {
        if (攻击轮数 == 3) return true;
        if (!判断出手者是否可以出手())
        {
            暂停时间 = 0f;
            战斗暂停 = false;
            出手结束();
            return true;
        }
        暂停时间 = 1f;
        var A = 出手人();
        var 槽 = A.预制体!;
        var 朝 = -A.方位;
        var 招 = 是否普攻();
        if (招 >= 0)
        {
            技能动作(槽, 朝, () =>
            {
                飞技能名(A.释放的武功是否群体(招), A.释放的武功ID(招), 槽, 朝);
                大招伤害计算(招);
                攻击回合++;
                战斗暂停 = false;
                出手结束();
            });
            return false;
        }
        普攻动作(槽, 位置(槽), 朝, 普攻打击对位);
        return true;
    }

    /// <summary>The caster swells while stepping back, lunges 200 toward the enemy, then returns 120 as it shrinks; the name flies as it returns.</summary>
    private static void 技能动作(GameObject 槽, float 朝, Action 回程时)
    {
        剧情动作.缩放到(槽, Vector3.One * 1.2f, 0.5f, Ease.Linear);
        剧情动作.移动X(槽, -80f * 朝, 0.5f, Ease.Linear).OnComplete(() =>
            剧情动作.移动X(槽, 200f * 朝, 0.2f, Ease.InCubic).OnComplete(() =>
            {
                剧情动作.移动X(槽, -120f * 朝, 0.5f, Ease.Linear);
                剧情动作.缩放到(槽, Vector3.One, 0.2f, Ease.Linear);
                回程时();
            }));
    }

    /// <summary>The strike flies from <paramref name="起"/> while the attacker lunges 120 toward the enemy and comes back; the hit lands at the lunge's end.</summary>
    private void 普攻动作(GameObject 槽, Vector3 起, float 朝, Action 击中时)
    {
        音乐音效管理器.instance?.播放音效(2);
        飞(HitOneNormal, 起, 朝, 115f * 朝, 0.2f, Ease.Linear);
        剧情动作.移动X(槽, 120f * 朝, 0.2f, Ease.InCubic).OnComplete(() =>
        {
            击中时();
            剧情动作.移动X(槽, -120f * 朝, 0.2f, Ease.Linear);
        });
    }

    private void 飞技能名(bool 群体, int 武功ID, GameObject 槽, float 朝)
    {
        音乐音效管理器.instance?.播放音效(群体 ? 1 : 0);
        var 图 = 群体 ? HitAllSkill : HitOneSkill;
        剧情动作.写文本(图.Find("Text"), 武功名字(武功ID));
        if (图.Find("Text") is { } 字) 字.Rect.LocalScale = 字.Rect.LocalScale with { X = 朝 };
        飞(图, 群体 ? Vector3.Zero : 位置(槽), 朝, 115f * 朝, 1.2f, Ease.OutQuad);
    }

    /// <summary>A flying sprite: placed, mirrored toward the enemy, moved across, then parked far off.</summary>
    private static Tweener 飞(GameObject 图, Vector3 起, float 朝, float 距, float 秒, Ease 缓动, float 延迟 = 0f)
    {
        图.Rect.AnchoredPosition3D = 起;
        图.Rect.LocalScale = 图.Rect.LocalScale with { X = 朝 };
        图.SetAsLastSibling();
        return 剧情动作.移动X(图, 距, 秒, 缓动).SetDelay(延迟).OnComplete(() => 图.Rect.AnchoredPosition3D = 剧情动作.停放处);
    }

    /// <summary>Where a slot sits on the screen: its own place plus its container's and side's.</summary>
    private static Vector3 位置(GameObject 槽)
    {
        var p = Vector3.Zero;
        for (var o = 槽; o is not null && o.GetComponent<战斗UICnew>() is null; o = o.Parent) p += o.Rect.AnchoredPosition3D;
        return p;
    }

    private static string 武功名字(int id)
    {
        try
        {
            return 武功Config.查看元数据(id).武功名字;
        }
        catch (tables.表查询异常)
        {
            return "";
        }
    }

    /// <summary>The ultimate, then extra skills 3, 2, 1, each on a fresh draw; -1 is a normal attack.</summary>
    private int 是否普攻()
    {
        var A = 出手人();
        var 首 = 数学工具.从100内随机一个出来();
        World.Log.Debug("R  == " + 数(首));
        if (首 < A.大招释放率) return 0;
        if (数学工具.从100内随机一个出来() < A.附武释放率3) return 3;
        if (数学工具.从100内随机一个出来() < A.附武释放率2) return 2;
        if (数学工具.从100内随机一个出来() < A.附武释放率1) return 1;
        return -1;
    }

    private void 普攻打击对位()
    {
        var A = 出手人();
        var D = 对位人();
        if (计算闪避(D.闪避, A.命中))
        {
            World.Log.Debug("report " + 报方(A) + " 被闪避 " + 数(D.弟子ID) + " 受到伤害 0");
        }
        else
        {
            var 格挡 = 计算格挡(D.格挡, A.破招);
            var 暴击 = 计算暴击(A, D);
            var 伤害 = 封闭伤害算法(A, D, A.攻击 - (float)D.防御, 格挡, 暴击);
            var 杀 = D.受伤(伤害, 格挡, 暴击, 0);
            World.Log.Debug("report " + 报方(A) + " 普攻 " + 数(D.弟子ID) + " 受到伤害 " + 数(伤害) + 杀字(杀));
            if (格挡 && !杀) 格挡反击(A, D, " 被格挡 " + 数(D.弟子ID));
        }
        攻击回合++;
        战斗暂停 = false;
        出手结束();
    }

    private void 大招伤害计算(int 招)
    {
        var A = 出手人();
        float s = A.释放的武功强度(招);
        if (!A.释放的武功是否群体(招))
        {
            var D = 对位人();
            World.Log.Debug("(float)出手人().内力 " + 数(A.内力));
            World.Log.Debug(" 武功ID_ " + 数(招));
            World.Log.Debug("(float)出手人().释放的武功强度(武功ID_) " + 数((int)s));
            World.Log.Debug("对位人().防御 " + 数(D.防御));
            var 基 = 大招基础(A, D, s);
            World.Log.Debug("单体大招伤害 " + 数(基));
            大招打一个(A, D, 基, 1f, "单体大招", 可反击: true);
            return;
        }
        var 敌 = 获取对位全体();
        for (var i = 0; i < 敌.Count; i++)
        {
            var T = 敌[i];
            if (T.is死亡) continue;
            大招打一个(A, T, 大招基础(A, T, s), 获取伤害衰减系数(Math.Abs(i - 出手者信息.即将出手序号)), "群体大招",
                可反击: i == 出手者信息.即将出手序号);
        }
    }

    private static int 大招基础(战斗数据 A, 战斗数据 T, float s) => A.攻击 + (int)(A.内力 * s / 100f) - T.防御;

    private void 大招打一个(战斗数据 A, 战斗数据 T, int 基, float 衰减, string 名, bool 可反击)
    {
        if (计算闪避(T.闪避, A.命中))
        {
            World.Log.Debug("report " + 报方(A) + " 被闪避  受到伤害 0");
            return;
        }
        var 格挡 = 计算格挡(T.格挡, A.破招);
        var 暴击 = 计算暴击(A, T);
        var 伤害 = 大招伤害减伤加伤计算(T, 封闭伤害算法(A, T, 衰减 * 基, 格挡, 暴击));
        var 杀 = T.受伤(伤害, 格挡, 暴击, 1);
        World.Log.Debug("report " + 报方(A) + " " + 名 + "  受到伤害 " + 数(伤害) + 杀字(杀));
        if (格挡 && !杀 && 可反击) 格挡反击(A, T, " 被格挡 ");
    }

    internal static int 大招伤害减伤加伤计算(战斗数据 T, int 伤害) => T.经脉_抵挡_等级 >= 1 ? (int)(伤害 * 0.9f) : 伤害;

    /// <summary>The blocker strikes back for half its attack over the attacker's defence (at least 1).</summary>
    private void 格挡反击(战斗数据 A, 战斗数据 D, string 行)
    {
        var 反击 = Math.Max(1, (int)((D.攻击 - (float)A.防御) * 0.5f));
        BlockAtkTx.SetActive(false);
        飞(BlockAtkTx, 位置(D.预制体!), -D.方位, -115f * D.方位, 0.3f, Ease.Linear, 0.6f)
            .OnStart(() => BlockAtkTx.SetActive(true))
            .OnComplete(() =>
            {
                BlockAtkTx.Rect.AnchoredPosition3D = 剧情动作.停放处;
                BlockAtkTx.SetActive(false);
            });
        D.格挡反击动作();
        var 杀 = A.被格挡受伤(反击);
        World.Log.Debug("report " + 报方(A) + 行 + " 受到伤害 " + 数(反击) + 杀字(杀));
    }

    private static string 杀字(bool 杀) => 杀 ? "击杀" : "";

    private string 报方(战斗数据 A) => (A.方位 < 0 ? "左" : "右") + 数(出手者信息.即将出手序号);

    /// <summary>Falloff of a group skill by distance from the actor's position.</summary>
    internal static float 获取伤害衰减系数(int 距离) => 距离 switch
    {
        0 => 1f,
        1 => 0.85f,
        2 => 0.75f,
        3 => 0.55f,
        _ => 0.25f,
    };

    /// <summary>
    /// The damage a hit deals: halved when blocked, at least 1, doubled on a critical (and more
    /// with the cold-blood meridian), raised against a target under 30 % HP with the slaughter
    /// meridian; truncated.
    /// </summary>
    internal static int 封闭伤害算法(战斗数据 出手人, 战斗数据 受伤人, float 伤害, bool 是否格挡, bool 是否暴击)
    {
        if (是否格挡) 伤害 *= 0.5f;
        if (伤害 <= 0f) 伤害 = 1f;
        if (是否暴击)
        {
            伤害 *= 2f;
            if (出手人.经脉_冷血_等级 >= 1) 伤害 *= 1.12f;
        }
        if (出手人.经脉_杀伐_等级 >= 1 && 受伤人.血量Max > 0 && 受伤人.血量 / (float)受伤人.血量Max < 0.3f) 伤害 *= 1.16f;
        return (int)伤害;
    }

    private bool 计算闪避(int 闪避值, int 命中值) => 比率检定(闪避值, 命中值);

    private bool 计算格挡(int 格挡值, int 破招值) => 比率检定(格挡值, 破招值);

    private bool 计算暴击(战斗数据 A, 战斗数据 D)
    {
        if (A.经脉_看破_等级 >= 1 && 数学工具.从100内随机一个出来() < 2) return true;
        return 比率检定(A.暴击, D.防暴);
    }

    /// <summary>True with chance d / (d + 1000) for a margin d of at least 1; no draw otherwise.</summary>
    private bool 比率检定(int 值, int 抵)
    {
        var d = (long)值 - 抵;
        if (d < 1) return false;
        var p = d / (float)(d + 1000);
        var R = 数学工具.随机一个小数();
        World.Log.Debug("R  == " + R.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return R < p;
    }

    private void 出手结束()
    {
        if (出手者信息.即将出手序号 == 确定战斗长度 - 1)
        {
            攻击回合数字++;
            出手回合 = 0;
            T战斗回合数.Value = 回合文本(攻击回合数字);
        }
        else
        {
            出手回合++;
        }
    }
}
