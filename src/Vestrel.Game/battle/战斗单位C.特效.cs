using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Game.battle.Kavo;
using Vestrel.Game.onboarding;

namespace Vestrel.Game.battle;

public sealed partial class 战斗单位C
{
    /// <summary>Where a flash keeps the scale it noted: nowhere, with the flash itself, or in the view's <see cref="local"/>.</summary>
    private enum 存缩放
    {
        不存,
        自存,
        视图,
    }

    /// <summary>A scale punch: its amplitude, time and elasticity (vibrato 10, linear).</summary>
    private readonly record struct 冲击(float 幅度, float 秒, float 弹性);

    private static readonly 冲击 强冲 = new(0.65f, 0.2f, 1f);

    public void 血转攻效果(战斗战报 战报) => 闪现(血转攻tx, 0.2f, 0f, 1.3f, 0.2f, new 冲击(0.75f, 0.24f, 10f), 存缩放.自存);

    public void 加群抗效果(战斗战报 战报) => 闪现(加群抗tx, 0.1f, 0f, 1.3f, 0.2f, new 冲击(0.75f, 0.25f, 10f), 存缩放.自存);

    public void 减防效果(战斗战报 战报) => 闪现(减防tx, 0.1f, 0.65f, 1.1f, 0.3f, 强冲, 存缩放.自存);

    /// <summary>The meat heals: the HP label's number rises by the amount, and so does the HP.</summary>
    public void 吃坨肉加血效果(战斗战报 战报)
    {
        确保创建();
        var 和 = (int)Math.Clamp((long)标签血量() + 战报.受到伤害, int.MinValue, int.MaxValue);
        写血量(单位动作.血量文本(和), 和);
        初始血量 += 战报.受到伤害;
        闪现(吃肉加血tx, 0.1f, 0f, 1.3f, 0.3f, 强冲, 存缩放.自存);
    }

    /// <summary>The meat hurts: the amount (negative) is added to the HP, with no lower bound.</summary>
    public void 吃坨肉减血效果(战斗战报 战报)
    {
        确保创建();
        初始血量 += 战报.受到伤害;
        写血量(初始血量);
        闪现(吃肉减血tx, 0.1f, 0f, 1.3f, 0.3f, 强冲, 存缩放.自存);
    }

    /// <summary>The meat's damage modifier; its effect leaves the heal's effect for the view when first put back.</summary>
    public void 吃坨肉加减伤效果(战斗战报 战报) => 闪现(吃肉加减伤tx, 0.1f, 0f, 1.3f, 0.3f, null, 存缩放.不存);

    /// <summary>
    /// A pop-up of <see cref="特效枚举"/> number <c>技能ID</c> (0 to 2; any other number shows
    /// nothing), 0.5 s late when the entry's attack type is 1 or more.
    /// </summary>
    public void 通用弹字特效(战斗战报 战报)
    {
        确保创建();
        if ((uint)战报.技能ID >= 特效数量) return;
        闪现(特效集合[战报.技能ID], 0.1f, 战报.受到伤害 >= 1 ? 0.5f : 0f, 1.3f, 0.3f, 强冲, 存缩放.视图);
    }

    /// <summary>
    /// A flash: the effect shows from transparent, fades in after its delay, holds, fades out
    /// (punched as it starts to fade, where it has a punch), and is put back under the view with
    /// the scale it had.
    /// </summary>
    private void 闪现(GameObject? 物体, float 淡入, float 淡入延迟, float 保持, float 淡出, 冲击? 冲, 存缩放 存)
    {
        确保创建();
        if (物体 is null) return;
        物体.SetActive(true);
        剧情动作.组(物体).Alpha = 0f;
        var 原缩放 = 物体.Rect.LocalScale;
        if (存 == 存缩放.视图) local = 原缩放;
        剧情动作.淡到(物体, 1f, 淡入, Ease.Linear).SetDelay(淡入延迟).OnComplete(() =>
        {
            剧情动作.淡到(物体, 0f, 淡出, Ease.Linear).SetDelay(保持).OnComplete(() =>
            {
                单位动作.放回(物体, TF);
                if (存 == 存缩放.自存) 物体.Rect.LocalScale = 原缩放;
                else if (存 == 存缩放.视图) 物体.Rect.LocalScale = local;
            });
            if (冲 is { } p) 物体.Rect.PunchScale(new Vector3(p.幅度), p.秒, 10, p.弹性).SetEase(Ease.Linear);
        });
    }

    /// <summary>Attack up (the replay does not call it): a flash that settles at half size.</summary>
    public void 加攻击效果(战斗战报 战报)
    {
        确保创建();
        if (加攻击tx is not { } 物体) return;
        物体.SetActive(true);
        剧情动作.从淡到(物体, 0f, 1f, 0.1f, Ease.Linear).OnComplete(() =>
        {
            剧情动作.淡到(物体, 0f, 0.3f, Ease.Linear).SetDelay(0.6f);
            剧情动作.缩放到(物体, Vector3.One, 0.3f, Ease.Linear).SetDelay(0.2f).OnComplete(() =>
            {
                单位动作.放回(物体, TF);
                物体.Rect.LocalScale = Vector3.One * 0.5f;
            });
        });
    }

    /// <summary>
    /// A revive: the HP label's number rises by the healed amount at once (and the HP with it
    /// before the battle); the plus signs rise and fade back to where they began, and the revive
    /// effect flashes and shrinks.
    /// </summary>
    public void 回命效果(战斗战报 战报, bool 开战前回命)
    {
        确保创建();
        var 和 = (int)Math.Clamp((long)标签血量() + 战报.受到伤害, int.MinValue, int.MaxValue);
        写血量(单位动作.血量文本(和), 和);
        if (开战前回命) 初始血量 += 战报.受到伤害;
        if (回命tx is not { } 复) return;
        var 原缩放 = 复.Rect.LocalScale;
        复.SetActive(true);
        var 加号 = new List<GameObject>();
        for (var i = 0; i < 复.ChildCount; i++)
            if (复.Find("+ (" + i.ToString(CultureInfo.InvariantCulture) + ")") is { } 号) 加号.Add(号);
        foreach (var 号 in 加号)
        {
            剧情动作.从淡到(号, 0f, 1f, 0.1f);
            剧情动作.移动Y(号, 20f, 0.2f).OnComplete(() =>
                剧情动作.淡到(号, 0f, 0.3f).SetDelay(0.2f).OnComplete(() =>
                    号.Rect.AnchoredPosition = 号.Rect.AnchoredPosition - new Vector2(0f, 20f)));
        }
        剧情动作.从淡到(复, 0f, 1f, 0.1f, Ease.Linear).OnComplete(() =>
        {
            剧情动作.缩放到(复, Vector3.One * 0.7f, 0.3f, Ease.Linear);
            剧情动作.淡到(复, 0f, 0.2f, Ease.Linear).SetDelay(1.3f).OnComplete(() =>
            {
                单位动作.放回(复, TF);
                复.Rect.LocalScale = 原缩放;
            });
        });
    }

    /// <summary>
    /// Nirvana: the effect pops (1.6 s late when the entry's skill id is 1, else 1 s) and when it has
    /// faded the unit comes back with the entry's HP, shown as the bare number.
    /// </summary>
    public void 涅槃效果(战斗战报 战报)
    {
        确保创建();
        单位动作.弹字(涅槃特效, TF, 战报.技能ID == 1 ? 1.6f : 1.0f, 1.1f, 0.1f, 1.1f, 0.4f, 1.2f, () =>
        {
            初始血量 = 战报.受到伤害;
            写血量(初始血量.ToString(CultureInfo.InvariantCulture), 初始血量);
        });
    }
}
