using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.onboarding;

namespace Vestrel.Game.battle;

public sealed partial class 战斗数据
{
    private static readonly float[] 格挡震动 = [-10f, 20f, -10f, -10f, 20f, -10f];
    private static readonly int[] 格挡计数于 = [1, 2, 3, 4, 5];
    private static readonly float[] 技能震动 = [-10f, 20f, -10f, -10f, 20f, -10f, -10f, 20f, -10f, -10f, 20f, -10f];
    private static readonly int[] 技能计数于 = [1, 2, 3, 4, 7, 10];

    /// <summary>The blocker's counter lunge: after 0.6 s a dash of 120 towards the enemy, then straight back.</summary>
    public void 格挡反击动作()
    {
        if (预制体 is not { } 槽) return;
        x移动(槽, -120f, 0.2f, Ease.OutQuart).SetDelay(0.6f).OnComplete(() => x跳(槽, 120f));
    }

    /// <summary>
    /// A hit: the critical word and the block flash where the flags say, then by kind: a normal
    /// hit's knock-back and rising number (the floating one on a critical), a skill hit's shake
    /// with the number counting up and floating; any other kind only the word and flash. The HP
    /// label shows <paramref name="剩余血量"/> when the number has moved, and a kill in the entry
    /// shows the defeat mark.
    /// </summary>
    public void 受伤效果(战斗战报 战报, bool 是否被普攻, int 剩余血量, int hitValue, int 受伤类型, bool 是否格挡, bool 是否暴击)
    {
        _ = 是否被普攻;
        CurrentDamageGo = 是否暴击 ? 暴击字?.GameObject : 普伤字?.GameObject;
        if (是否暴击 && 预制体 is not null) 单位动作.弹字(暴字, 预制体, 0f, 1.2f, 0.1f, 1.2f, 0.5f, 1.5f);
        if (是否格挡) 单位动作.格挡闪(格挡tx, 挡字, 方位, 0.1f, 1.5f, 1.5f);
        if (受伤类型 == 0) 普攻受伤(战报, 剩余血量, hitValue, 是否格挡, 是否暴击);
        else if (受伤类型 == 1) 技能受伤(战报, 剩余血量, hitValue, 是否格挡);
    }

    private void 普攻受伤(战斗战报 战报, int 剩余血量, int hitValue, bool 是否格挡, bool 是否暴击)
    {
        剧情动作.写文本(CurrentDamageGo, 单位动作.伤害文本(hitValue));
        if (预制体 is { } 槽)
        {
            var 距 = 是否格挡 ? 10f : 20f;
            x移动(槽, 距, 是否格挡 ? 0.15f : 0.21f, Ease.OutQuart).OnComplete(() => x跳(槽, -距));
        }
        if (是否暴击)
        {
            飘字(战报, 剩余血量);
            return;
        }
        if (CurrentDamageGo is not { } 字) return;
        字.SetActive(true);
        剧情动作.移动(字, new Vector3(0f, 70f, 0f), 0.3f, Ease.Linear).OnComplete(() =>
        {
            写血量(剩余血量);
            剧情动作.淡到(字, 0f, 0.6f, Ease.InSine).OnComplete(() =>
            {
                收字(字, new Vector3(0f, -70f, 0f));
                if (战报.击杀状态 == 击杀状态.击杀) 死亡效果();
            });
        });
    }

    private void 技能受伤(战斗战报 战报, int 剩余血量, int hitValue, bool 是否格挡)
    {
        if (预制体 is { } 槽)
        {
            var 显示值 = 0;
            void 计数()
            {
                显示值 = 单位动作.计数一步(显示值, hitValue);
                剧情动作.写文本(CurrentDamageGo, 单位动作.计数文本(显示值));
            }
            单位动作.计时(槽, 0.6f).OnComplete(() =>
                单位动作.震动(槽, 方位, 是否格挡 ? 格挡震动 : 技能震动, 是否格挡 ? 格挡计数于 : 技能计数于, null, 计数,
                    () => 剧情动作.写文本(CurrentDamageGo, 单位动作.计数文本(hitValue))));
        }
        飘字(战报, 剩余血量);
    }

    /// <summary>The floating number: after 0.6 s it shows and drifts 50 sideways, the HP label changes, it fades and goes back.</summary>
    private void 飘字(战斗战报 战报, int 剩余血量)
    {
        if (CurrentDamageGo is not { } 字) return;
        var 偏 = new Vector3(50f * 方位, 0f, 0f);
        剧情动作.移动(字, 偏, 0.3f, Ease.Linear).SetDelay(0.6f).OnStart(() => 字.SetActive(true)).OnComplete(() =>
        {
            写血量(剩余血量);
            剧情动作.淡到(字, 0f, 1.0f, Ease.InSine).OnComplete(() =>
            {
                收字(字, -偏);
                if (战报.击杀状态 == 击杀状态.击杀) 死亡效果();
            });
        });
    }

    /// <summary>
    /// The attacker takes a block counter: after 0.8 s a push of 10 and back to x 0 while the plain
    /// number rises; then the HP label, and the entry's nirvana or kill.
    /// </summary>
    public void 被格挡受伤效果(战斗战报 战报, int 剩余血量, int hitValue)
    {
        CurrentDamageGo = 普伤字?.GameObject;
        剧情动作.写文本(CurrentDamageGo, 单位动作.伤害文本(hitValue));
        if (预制体 is { } 槽)
        {
            剧情动作.移到(槽, new Vector3(10f * 方位, 槽.Rect.AnchoredPosition.Y, 0f), 0.15f, Ease.OutQuart).SetDelay(0.8f)
                .OnComplete(() => 槽.Rect.AnchoredPosition = 槽.Rect.AnchoredPosition with { X = 0f });
        }
        if (CurrentDamageGo is not { } 字) return;
        剧情动作.移动(字, new Vector3(0f, 70f, 0f), 0.4f, Ease.Linear).SetDelay(0.8f).OnStart(() => 字.SetActive(true)).OnComplete(() =>
        {
            写血量(剩余血量);
            if (战报.击杀状态 == 击杀状态.涅槃) 涅槃检测();
            else if (战报.击杀状态 == 击杀状态.击杀)
            {
                死亡效果();
                is死亡 = true;
            }
            字.Rect.AnchoredPosition3D -= new Vector3(0f, 70f, 0f);
            字.SetActive(false);
        });
    }

    /// <summary>The dodge: the dodge word with its streak, and a small hop away and back.</summary>
    public void 闪避效果(bool 是否普攻)
    {
        _ = 是否普攻;
        if (预制体 is not { } 槽) return;
        单位动作.闪字(闪字, 槽, -方位);
        剧情动作.移动(槽, new Vector3(-5f * 方位, 5f, 0f), 0.1f, Ease.OutExpo);
        剧情动作.缩放到(槽, Vector3.One * 0.8f, 0.1f, Ease.Linear).OnComplete(() =>
        {
            剧情动作.移动(槽, new Vector3(5f * 方位, -5f, 0f), 0.2f, Ease.OutExpo);
            剧情动作.缩放到(槽, Vector3.One, 0.2f, Ease.Linear);
        });
    }

    private Tweener x移动(GameObject 槽, float 距, float 秒, Ease 缓动) => 剧情动作.移动X(槽, 距 * 方位, 秒, 缓动);

    private void x跳(GameObject 槽, float 距) =>
        槽.Rect.AnchoredPosition = 槽.Rect.AnchoredPosition with { X = 槽.Rect.AnchoredPosition.X + 距 * 方位 };

    private void 写血量(int 剩余血量)
    {
        if (T血量 is not null) T血量.Value = 单位动作.血量文本(剩余血量);
    }

    /// <summary>The number back: opaque, moved by <paramref name="回"/>, hidden.</summary>
    private static void 收字(GameObject 字, Vector3 回)
    {
        剧情动作.组(字).Alpha = 1f;
        字.Rect.AnchoredPosition3D += 回;
        字.SetActive(false);
    }
}
