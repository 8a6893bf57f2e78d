using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.onboarding;
using Vestrel.Game.ui;

namespace Vestrel.Game.battle;

public sealed partial class 战斗单位C
{
    private const int 音效单体技能 = 0;
    private const int 音效群体技能 = 1;
    private const int 音效普攻 = 2;

    /// <summary>The moves of a skill hit's shake, each 0.05 s, before the last one home (× the side).</summary>
    private static readonly float[] 技能震动 = [-10f, 20f, -10f, -10f, 20f, -10f, -10f, 20f, -10f, -10f, 20f];

    /// <summary>The moves of the shake after which the damage count ticks (from 1); it ticks once more at home.</summary>
    private static readonly int[] 计数于 = [1, 2, 3, 4, 7, 10];

    private static void 播放音效(int n) => 音乐音效管理器.instance?.播放音效(n);

    /// <summary>The normal attack: the strike sprite flies out and the view lunges 120 towards the enemy and back.</summary>
    public void 普攻动画(战斗战报 战报)
    {
        确保创建();
        播放音效(音效普攻);
        if (普攻tx is { } 光)
        {
            单位动作.放到(光, TF);
            光.Rect.LocalScale = new Vector3(-方位, 1f, 1f);
            光.Rect.TweenAnchoredPositionX(-115f * 方位, 0.2f).SetEase(Ease.Linear).OnComplete(() => 单位动作.停放(光));
        }
        移动(方位 == -1f ? 120f : -120f, 0f, 0.2f, Ease.InCubic).OnComplete(() => 回家(0.2f, Ease.Linear));
        if (战报.是否暴击) 连击();
    }

    public void 单体技能动画(string 技能名字, 战斗战报 战报) => 技能动画(技能名字, 战报, 群体: false);

    public void 群体技能动画(string 技能名字, 战斗战报 战报) => 技能动画(技能名字, 战报, 群体: true);

    /// <summary>
    /// A skill: the view winds up away from the enemy while it grows, lunges, and on its way home
    /// the skill's banner (with the art's name, reading left to right on both sides) flies out:
    /// from the view for a single target, from the middle for a whole side.
    /// </summary>
    private void 技能动画(string 技能名字, 战斗战报 战报, bool 群体)
    {
        确保创建();
        剧情动作.缩放到(TF, Vector3.One * 1.2f, 0.5f, Ease.Linear);
        移动(80f * 方位, 0f, 0.5f, Ease.Linear).OnComplete(() =>
            移动(-200f * 方位, 0f, 0.2f, Ease.InCubic).OnComplete(() =>
            {
                回家(0.5f, Ease.Linear);
                剧情动作.缩放到(TF, Vector3.One, 0.2f, Ease.Linear);
                播放音效(群体 ? 音效群体技能 : 音效单体技能);
                var 幅 = 群体 ? 群体技能tx : 单体技能tx;
                if (幅 is null) return;
                if (群体) 幅.Rect.AnchoredPosition3D = Vector3.Zero;
                else 单位动作.放到(幅, TF);
                剧情动作.写文本(幅, 技能名字 ?? "");
                幅.Rect.LocalScale = new Vector3(-方位, 1f, 1f);
                if (幅.Find("Text") is { } 字) 字.Rect.LocalScale = new Vector3(-方位, 1f, 1f);
                幅.Rect.TweenAnchoredPositionX(-115f * 方位, 1.2f).SetEase(Ease.OutQuad).OnComplete(() => 单位动作.停放(幅));
            }));
        if (战报.是否暴击) 连击();
    }

    /// <summary>The combo word of a second action.</summary>
    private void 连击() => 单位动作.弹字(连击字, TF, 0f, 1.05f, 0.1f, 1.1f, 0.5f, 1.2f);

    /// <summary>The dodge of a normal attack: the dodge word with its streak, and a small hop back.</summary>
    public void 被普攻闪避动画()
    {
        确保创建();
        单位动作.闪字(闪字, TF, 方位);
        移动(5f * 方位, 5f, 0.1f, Ease.OutExpo);
        剧情动作.缩放到(TF, Vector3.One * 0.8f, 0.1f, Ease.Linear).OnComplete(() =>
        {
            回家(0.2f, Ease.OutExpo);
            剧情动作.缩放到(TF, Vector3.One, 0.2f, Ease.Linear);
        });
    }

    /// <summary>The dodge of a skill: the same, 0.6 s later.</summary>
    public void 被技能闪避动画()
    {
        确保创建();
        计时(闪字, 0.6f).OnComplete(被普攻闪避动画);
    }

    /// <summary>
    /// Hit by a normal attack: the damage number (critical or plain) drifts and fades, the HP falls
    /// as it starts to fade, and the view is knocked back (a shorter second push when blocked, with
    /// the shield and the block word).
    /// </summary>
    public void 被普攻伤害动画(战斗战报 战报)
    {
        确保创建();
        暴击字处理(战报);
        移动(20f * 方位, 0f, 0.21f, Ease.OutQuart).OnComplete(立即回家);
        if (战报.是否格挡)
        {
            格挡效果();
            移动(10f * 方位, 0f, 0.15f, Ease.OutQuart).OnComplete(立即回家);
        }
        else
        {
            移动(20f * 方位, 0f, 0.21f, Ease.OutQuart).OnComplete(立即回家);
        }
        if (伤害弹字 is not { } 字)
        {
            受击后血量(战报);
            return;
        }
        var 偏移 = 战报.是否暴击 ? new Vector3(50f * 方位, 0f, 0f) : new Vector3(0f, 70f, 0f);
        var 淡出 = 战报.是否暴击 ? 1.0f : 0.6f;
        剧情动作.移动(字, 偏移, 0.3f, Ease.Linear)
            .OnStart(() => 伤害弹字打开关闭管理(true))
            .OnComplete(() =>
            {
                受击后血量(战报);
                if (伤害弹字 is not { } 现) return;
                剧情动作.淡到(现, 0f, 淡出, Ease.InSine).OnComplete(() =>
                {
                    剧情动作.组(现).Alpha = 1f;
                    伤害弹字打开关闭管理(false);
                });
            });
    }

    /// <summary>
    /// Hit by a skill, 0.6 s after the call: the view shakes while the damage number counts up in
    /// seven ticks, then drifts and fades; the HP falls as it starts to fade.
    /// </summary>
    public void 被技能伤害动画(战斗战报 战报)
    {
        确保创建();
        计时(格挡tx, 0.6f).OnComplete(() =>
        {
            暴击字处理(战报);
            if (战报.是否格挡) 格挡效果();
            var 显示值 = 0;
            void 计数()
            {
                显示值 = 单位动作.计数一步(显示值, 战报.受到伤害);
                写伤害字(单位动作.计数文本(显示值));
            }
            单位动作.震动(TF, 方位, 技能震动, 计数于, TF_初始位置, 计数, () => 写伤害字(单位动作.计数文本(战报.受到伤害)));
            if (伤害弹字 is not { } 字)
            {
                受击后血量(战报);
                return;
            }
            剧情动作.移动(字, new Vector3(50f * 方位, 0f, 0f), 0.3f, Ease.Linear)
                .OnStart(() => 伤害弹字?.SetActive(true))
                .OnComplete(() =>
                {
                    受击后血量(战报);
                    if (伤害弹字 is not { } 现) return;
                    剧情动作.淡到(现, 0f, 1.0f, Ease.InSine).OnComplete(() =>
                    {
                        剧情动作.组(现).Alpha = 1f;
                        现.SetActive(false);
                    });
                });
        });
    }

    /// <summary>The shield flashes and swells to 1.8, and the block word flashes and swells to 1.3.</summary>
    private void 格挡效果() => 单位动作.格挡闪(格挡tx, 挡字, 方位, 0.12f, 1.8f, 1.3f);

    /// <summary>The blocker of a normal attack strikes back: a lunge of 180 after 0.4 s and the fist flying out after 0.5 s.</summary>
    public void 格挡普攻并反击() => 格挡反击(0.4f, 0.5f);

    /// <summary>The blocker of a skill strikes back: as after a normal attack, 0.6 s later and slower to start.</summary>
    public void 格挡技能并反击()
    {
        确保创建();
        计时(TF, 0.6f).OnComplete(() => 格挡反击(1.2f, 1.3f));
    }

    private void 格挡反击(float 冲延迟, float 拳延迟)
    {
        确保创建();
        移动(-180f * 方位, 0f, 0.2f, Ease.InCubic).SetDelay(冲延迟).OnComplete(() => 回家(0.2f, Ease.Linear));
        if (格挡反击拳头tx is not { } 拳) return;
        单位动作.放到(拳, TF);
        拳.Rect.LocalScale = new Vector3(-方位, 1f, 1f);
        拳.SetActive(false);
        拳.Rect.TweenAnchoredPositionX(-120f * 方位, 0.2f).SetEase(Ease.Linear).SetDelay(拳延迟)
            .OnStart(() => 拳.SetActive(true))
            .OnComplete(() =>
            {
                单位动作.停放(拳);
                拳.SetActive(false);
            });
    }

    /// <summary>
    /// The attacker takes the blocker's counter (1.6 s later when the countered action was a
    /// skill): pushed to 20 × the side and back to x 0, while the plain damage number rises; the
    /// HP falls when it has risen.
    /// </summary>
    public void 受到对方的格挡反击_普攻(战斗战报 战报)
    {
        确保创建();
        计时(TF, 战报.技能ID == 1 ? 1.6f : 0f).OnComplete(() =>
        {
            伤害弹字 = T普伤字?.GameObject;
            if (伤害弹字 is not null) 伤害弹字.Rect.AnchoredPosition3D = 伤害弹字初始位置_普攻;
            写伤害字(单位动作.伤害文本(战报.受到伤害));
            var y = TF.Rect.AnchoredPosition.Y;
            剧情动作.移到(TF, new Vector3(20f * 方位, y, 0f), 0.15f, Ease.OutQuart).SetDelay(0.6f).OnComplete(() =>
                TF.Rect.AnchoredPosition3D = new Vector3(0f, TF.Rect.AnchoredPosition.Y, 0f));
            if (伤害弹字 is not { } 字)
            {
                受击后血量(战报);
                return;
            }
            剧情动作.移动(字, new Vector3(0f, 70f, 0f), 0.4f, Ease.Linear).SetDelay(0.6f)
                .OnStart(() => 伤害弹字?.SetActive(true))
                .OnComplete(() =>
                {
                    受击后血量(战报);
                    伤害弹字?.SetActive(false);
                });
        });
    }
}
