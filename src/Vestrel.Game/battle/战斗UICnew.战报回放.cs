using System.Collections;
using Vestrel.Engine.Scene;
using Vestrel.Game.battle.Kavo;

namespace Vestrel.Game.battle;

/// <summary>
/// The screen's second mode: the line-ups of a simulated result slide in and its first round's
/// report is animated entry by entry; only wait entries take time. It plays no second round and
/// opens no result page of its own (the skip button does).
/// </summary>
public sealed partial class 战斗UICnew
{
    /// <summary>Wait entries pause this long, whatever time they carry.</summary>
    public const float 战报等待 = 2f;

    public void 根据战报播放战斗过程(战斗结果 rsl, bool 录像)
    {
        ArgumentNullException.ThrowIfNull(rsl);
        StopAllRoutines();
        开场(录像);
        设置双方战斗预制体(rsl);
        战斗暂停 = true;
        回合进场(rsl);
        StartRoutine(播放第一轮战报过程(rsl));
    }

    /// <summary>One id record per unit of each side (its HP from the result, for the label), bound to its slot off screen.</summary>
    public void 设置双方战斗预制体(战斗结果 rsl)
    {
        ArgumentNullException.ThrowIfNull(rsl);
        战斗双方字典[true] = 记录(rsl.左侧战斗数据);
        战斗双方字典[false] = 记录(rsl.右侧战斗数据);
        绑定(战斗tf_左, 战斗双方字典[true], -1, null, -1000f);
        绑定(战斗tf_右, 战斗双方字典[false], 1, 敌人名字组, 1000f);
    }

    private static List<战斗数据> 记录(List<Kavo.战斗数据> 阵容) =>
        阵容.Select(u => new 战斗数据(u.弟子ID, u.大招ID, u.附武ID1, u.附武ID2, u.附武ID3) { 血量 = u.血量, 血量Max = u.血量Max }).ToList();

    /// <summary>The slots slide to x 0 one after another; the last right one lifts the pause.</summary>
    public void 回合进场(战斗结果 rsl)
    {
        ArgumentNullException.ThrowIfNull(rsl);
        战斗画面动作.进场(战斗tf_左, Math.Min(槽数, rsl.左侧战斗数据.Count));
        战斗画面动作.进场(战斗tf_右, Math.Min(槽数, rsl.右侧战斗数据.Count), i =>
        {
            if (右侧战斗list.Count != i + 1) return;
            T战斗回合数.Value = 回合文本(0);
            战斗暂停 = false;
        });
    }

    private IEnumerator 播放第一轮战报过程(战斗结果 rsl)
    {
        yield return new WaitForSeconds(1f);
        foreach (var 战报 in rsl.第一轮战报组)
        {
            switch (战报.操作类型)
            {
                case 操作类型.普攻:
                    普攻渲染(战报);
                    break;
                case 操作类型.单体技能 or 操作类型.群体技能:
                    技能渲染(战报);
                    break;
                case 操作类型.受普攻攻击:
                    受到攻击渲染(战报, true);
                    break;
                case 操作类型.受到技能攻击:
                    受到攻击渲染(战报, false);
                    break;
                case 操作类型.等待:
                    yield return new WaitForSeconds(战报等待);
                    break;
            }
        }
    }

    private static float 朝向(战斗战报 战报) => 战报.目标方位 ? 1f : -1f;

    private void 普攻渲染(战斗战报 战报)
    {
        if (获取对位人(战报.目标方位, 战报.目标序号)?.预制体 is not { } 槽) return;
        var 对面 = 获取对位人(!战报.目标方位, 战报.目标序号)?.预制体 ?? 槽;
        普攻动作(槽, 位置(对面), 朝向(战报), static () => { });
    }

    private void 技能渲染(战斗战报 战报)
    {
        if (获取对位人(战报.目标方位, 战报.目标序号)?.预制体 is not { } 槽) return;
        var 朝 = 朝向(战报);
        技能动作(槽, 朝, () => 飞技能名(战报.操作类型 == 操作类型.群体技能, 战报.技能ID, 槽, 朝));
    }

    /// <summary>The dodge, or the hit with its block and critical marks; the label shows the HP the record keeps.</summary>
    private void 受到攻击渲染(战斗战报 战报, bool 是否普攻)
    {
        if (获取对位人(战报.目标方位, 战报.目标序号) is not { } d) return;
        if (战报.是否闪避)
        {
            d.闪避效果(是否普攻);
            return;
        }
        d.血量 = (int)Math.Max(0L, (long)d.血量 - 战报.受到伤害);
        d.受伤效果(战报, 是否普攻, d.血量, 战报.受到伤害, 是否普攻 ? 0 : 1, 战报.是否格挡, 战报.是否暴击);
    }
}
