using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Graphics;
using Vestrel.Engine.Logging;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;

namespace Vestrel.Game.onboarding;

/// <summary>
/// One fighter of the opening battle on screen: it takes the blows the playback deals (knock-back,
/// dodge hop, heavy knock, shaking, the damage number and the marks), keeps the hit points and
/// their label, shows defeat and revival, and, when it takes the last blow of a step, tells the
/// story to play the next step once its reaction is over. Every value comes from the playback.
/// </summary>
public sealed partial class FightEachUnit : Component
{
    private static readonly Color 嗜血色 = new(216, 115, 115);

    /// <summary>The hit points a revival gives back.</summary>
    public int HP_Original;

    /// <summary>The hit points now, shown as "血" and the number in the child "hp".</summary>
    public int HP;

    public int internalForce;
    public string ID = "";
    public string Wg_ID = "";

    public float beHitdistance = 20f;
    public float goUpDis = 70f;
    public float goHorizentalDis = -30f;

    /// <summary>Seconds of a damage count-up; it ticks every tenth of that.</summary>
    public float showDamageTotalTime = 1f;

    public Vector3 BlockNewPos = new(120f, 0f, 0f);

    // The last blow taken.
    public int hitValue;
    public int direction = -1;
    public bool is_LastOne;
    public int Crit, Dodge, Block, Rebound;
    public bool beTouJi, atkAll;
    public int atkType;

    /// <summary>How long after its reaction the last blow's fighter continues the battle.</summary>
    public float CallMainFuncTime = 1.5f;

    public GameObject? CurrentDamageGo;

    // The fighter's children, bound when the unit starts.
    public GameObject? damageGo, deadGo, hpGo, blockGo, toujiGo, critGo, dodgeGo, reboundGo, ReliveGo, airwallGo, ReduceDamageGo,
        AddDamageGo, CritText;

    public Vector2 BasePos;

    private bool _已绑定;

    protected override void Start() => 绑定();

    private void 绑定()
    {
        if (_已绑定) return;
        _已绑定 = true;
        damageGo = 子("damage");
        deadGo = 子("lose");
        hpGo = 子("hp");
        blockGo = 子("格挡tx");
        toujiGo = 子("touji");
        critGo = 子("crit");
        dodgeGo = 子("dodge");
        reboundGo = 子("rebound");
        CritText = 子("CritText");
        ReliveGo = 子("Relive");
        airwallGo = 子("airwall");
        ReduceDamageGo = 子("ReduceDamage");
        AddDamageGo = 子("AddDamage");
        BasePos = Rect.AnchoredPosition;
    }

    private GameObject? 子(string 名) => GameObject.Find(名);

    private static void 显示(GameObject? 物体, bool 开) => 物体?.SetActive(开);

    private void 写血() => 剧情动作.写文本(子("hp"), 开场剧情.血文本(HP));

    /// <summary>
    /// Takes one blow. A fallen fighter ignores it. <paramref name="HitIndex"/> (the battle step)
    /// chooses the reaction; with <paramref name="is_LastOne"/> the fighter continues the battle
    /// when its reaction is over.
    /// </summary>
    public void BeHit(int HitIndex, int direction, int hitValue, bool is_LastOne, int Crit, int Dodge, int Block, int Rebound, int Die,
        bool beTouJi, bool atkAll, int atkType)
    {
        绑定();
        this.hitValue = hitValue;
        this.direction = direction;
        this.is_LastOne = is_LastOne;
        this.Crit = Crit;
        this.Dodge = Dodge;
        this.Block = Block;
        this.Rebound = Rebound;
        this.beTouJi = beTouJi;
        this.atkAll = atkAll;
        this.atkType = atkType;
        if (HP <= 0) return;

        var 击 = new 一击
        {
            direction = direction, hitValue = hitValue, is_LastOne = is_LastOne, Crit = Crit, Dodge = Dodge, Block = Block,
            Rebound = Rebound, beTouJi = beTouJi, atkAll = atkAll, atkType = atkType, 原位 = Rect.AnchoredPosition3D,
        };
        if (beTouJi) ShowDiaphaneity100Percent(toujiGo, 1, direction);
        if (Crit == 1) ShowDiaphaneity100Percent(critGo, 2, direction);
        if (Dodge == 1) ShowDiaphaneity100Percent(dodgeGo, 3, direction);
        if (Block == 1) ShowDiaphaneity100Percent(blockGo, 4, direction);
        if (Rebound == 1) ShowDiaphaneity100Percent(reboundGo, 5, direction);

        if (damageGo is not null) damageGo.Rect.AnchoredPosition3D = new Vector3(direction == 1 ? -420f : -120f, 0f, 0f);
        if (Crit == 1)
        {
            击.标签 = CritText;
            显示(damageGo, false);
        }
        else
        {
            击.标签 = damageGo;
            显示(CritText, false);
        }
        击.CallMainFuncTime = atkType == 2 ? (atkAll ? 2.2f : 1f) : 0.5f;
        CurrentDamageGo = 击.标签;
        CallMainFuncTime = 击.CallMainFuncTime;

        switch (HitIndex)
        {
            case 0 or 1 or 2 or 3 or 4 or 5 or 8 or 9 or 11 or 12 or 13 or 15 or 18:
                NormalHit(击);
                break;
            case 6:
                HeroDodge(击);
                break;
            case 7 or 20:
                HeroBeCrited(击);
                break;
        }
    }

    // The reactions.

    private void NormalHit(一击 击)
    {
        剧情动作.移到(GameObject, 击.原位 + new Vector3(beHitdistance * 击.direction, 0f, 0f), 0.4f, Ease.OutQuart)
            .OnComplete(() => Rect.AnchoredPosition3D = 击.原位);
        标签收尾(击);
    }

    private void HeroBeCrited(一击 击)
    {
        剧情动作.移到(GameObject, 击.原位 + new Vector3(beHitdistance * 击.direction, 0f, 0f), 0.01f, Ease.OutQuart).OnComplete(() =>
        {
            Rect.AnchoredPosition3D = 击.原位;
            标签收尾(击);
        });
    }

    private void HeroDodge(一击 击)
    {
        var d = 击.direction;
        剧情动作.移到(GameObject, 击.原位 + new Vector3(5f * d, 5f, 0f), 0.1f, Ease.OutExpo);
        剧情动作.缩放到(GameObject, new Vector3(-0.8f * d, 0.8f, 0.8f), 0.1f, Ease.Linear).OnComplete(() =>
        {
            剧情动作.移到(GameObject, 击.原位, 0.2f, Ease.OutExpo);
            剧情动作.缩放到(GameObject, new Vector3(-d, 1f, 1f), 0.2f, Ease.Linear).OnComplete(() =>
            {
                if (击.逐步计数) AtkAll(击);
                else JudgeHP_State(击);
            });
        });
    }

    /// <summary>Shows the blow's label in front, then counts it up or writes it at once.</summary>
    private void 标签收尾(一击 击)
    {
        剧情动作.置前显示(击.标签);
        if (击.逐步计数)
        {
            AtkAll(击);
            return;
        }
        写标签(击, 击.hitValue);
        JudgeHP_State(击);
    }

    private static void 写标签(一击 击, int 数) => 剧情动作.写文本(击.标签, "-" + 数.ToString(CultureInfo.InvariantCulture));

    /// <summary>A skill or whole-side blow: four shakes and a count-up of the damage, unless it was dodged.</summary>
    private void AtkAll(一击 击)
    {
        击.hitValueOrg = 0;
        if (击.Dodge == 1)
        {
            显示(击.标签, false);
            if (击.is_LastOne) 继续(击);
            return;
        }
        击.震动 = World.Scheduler.Repeat(0f, 0.2f, () => BeHitByAllSkill_Shake(击), this);
        击.计数 = World.Scheduler.Repeat(0f, showDamageTotalTime / 10f, () => HitUniformGrowth(击), this);
    }

    private void BeHitByAllSkill_Shake(一击 击)
    {
        if (击.震次 > 3)
        {
            击.震动?.Cancel();
            击.震次 = 0;
            return;
        }
        var 偏 = new Vector3(10f * 击.direction, 0f, 0f);
        剧情动作.移到(GameObject, 击.原位 + 偏, 0.0001f, Ease.OutExpo).OnComplete(() =>
            剧情动作.移到(GameObject, 击.原位 - 偏, 0.0002f, Ease.OutExpo).OnComplete(() =>
                剧情动作.移到(GameObject, 击.原位, 0.0001f, Ease.OutExpo)));
        击.震次++;
    }

    private void HitUniformGrowth(一击 击)
    {
        if (击.hitValueOrg >= 击.hitValue)
        {
            写标签(击, 击.hitValue);
            击.计数?.Cancel();
            JudgeHP_State(击);
            return;
        }
        击.hitValueOrg += 击.hitValue <= 10 ? 1 : 击.hitValue / 10;
        写标签(击, 击.hitValueOrg);
    }

    /// <summary>The label drifts (critical or skill) or rises, then the damage is taken.</summary>
    private void JudgeHP_State(一击 击)
    {
        if (击.标签 is not { } 标)
        {
            ReduceHp(击);
            return;
        }
        var 动 = 击.Crit == 1 || 击.atkType == 2
            ? 剧情动作.移动(标, new Vector3(goHorizentalDis, 0f, 0f), 0.2f, Ease.Linear)
            : 剧情动作.移动(标, new Vector3(0f, goUpDis, 0f), 0.3f, Ease.Linear);
        动.OnComplete(() => ReduceHp(击));
    }

    private void ReduceHp(一击 击)
    {
        if (Math.Abs((long)击.hitValue) < HP)
        {
            HP -= 击.hitValue;
            显示(击.标签, false);
            if (击.is_LastOne) 继续(击);
        }
        else
        {
            HP = 0;
            if (deadGo is { } 败)
            {
                剧情动作.缩放到(败, new Vector3(-击.direction, 1f, 1f), 0.5f, Ease.InCubic).SetDelay(0.2f).OnComplete(() =>
                {
                    剧情动作.置前显示(败);
                    败.Rect.AnchoredPosition3D = new Vector3(-200f, 0f, 0f);
                    显示(击.标签, false);
                    if (击.is_LastOne) 继续(击);
                });
            }
            else if (击.is_LastOne)
            {
                继续(击);
            }
        }
        写血();
    }

    private void 继续(一击 击) => Invoke(nameof(CallMainScriptFunc), 击.CallMainFuncTime);

    /// <summary>Plays the battle's next step.</summary>
    private void CallMainScriptFunc()
    {
        if (开场剧情.instance is not { } 剧情) return;
        剧情.fight_Index++;
        剧情.ShowEachFightData();
    }

    // The marks.

    /// <summary>Shows a mark of the blow with the animation of its kind (1 sneak attack, 2 critical, 3 dodge, 4 block, 5 rebound).</summary>
    private void ShowDiaphaneity100Percent(GameObject? go, int type, int d)
    {
        if (go is null) return;
        剧情动作.置前显示(go);
        switch (type)
        {
            case 1:
                剧情动作.从淡到(go, 0f, 1f, 0.1f, Ease.Linear).OnComplete(() =>
                    剧情动作.淡到(go, 0f, 0.2f, Ease.Linear).SetDelay(0.6f).OnComplete(() => 重挂(go)));
                if (go.Find("touji1") is { } 刃)
                {
                    刃.Rect.AnchoredPosition3D = new Vector3(-150f * d, 0f, 0f);
                    剧情动作.移动X(刃, 400f * d, 0.4f, Ease.InCubic);
                }
                break;
            case 2:
                剧情动作.组(go).Alpha = 1f;
                go.Rect.LocalScale = Vector3.Zero;
                剧情动作.缩放到(go, new Vector3(1.2f), 0.1f).OnComplete(() =>
                    剧情动作.缩放到(go, new Vector3(1.2f), 0.5f).OnComplete(() =>
                    {
                        剧情动作.缩放到(go, new Vector3(1.5f), 0.2f);
                        剧情动作.淡到(go, 0f, 0.2f, Ease.Linear).SetDelay(0.1f).OnComplete(() =>
                        {
                            重挂(go);
                            go.SetActive(false);
                        });
                    }));
                break;
            case 3:
                if (go.Find("Child") is { } 影)
                {
                    影.SetActive(true);
                    影.Rect.AnchoredPosition3D = new Vector3(-200f * d, 0f, 0f);
                    剧情动作.移动X(影, 250f * d, 0.3f, Ease.OutCubic).OnComplete(() => 影.SetActive(false));
                }
                剧情动作.从淡到(go, 0f, 1f, 0.35f, Ease.Linear).OnComplete(() => 淡出并收起(go, 0.1f, 0.2f, new Vector3(-1.5f * d, 1.5f, 1.5f), 0.2f, 1.2f, d));
                break;
            case 4:
                重挂(go);
                go.Rect.AnchoredPosition3D = BlockNewPos;
                剧情动作.淡到(go, 1f, 1f, Ease.Linear).SetLoops(-1, LoopType.Restart);
                break;
            case 5:
                剧情动作.从淡到(go, 0f, 1f, 0.1f, Ease.Linear).OnComplete(() => 淡出并收起(go, 0.2f, 0.3f, new Vector3(1.5f), 0.3f, 0.5f, d));
                break;
        }
    }

    /// <summary>
    /// The tail of the dodge, rebound and revive marks: after 0.2 s (0.1 s for the dodge) the mark
    /// fades, and after 0.2 s it swells; when it has swollen it is put back small, facing the
    /// blow, and hidden.
    /// </summary>
    private static void 淡出并收起(GameObject 标, float 淡前, float 淡秒, Vector3 胀到, float 胀秒, float 收到, int d, Action? 之后 = null)
    {
        剧情动作.淡到(标, 0f, 淡秒, Ease.Linear).SetDelay(淡前);
        剧情动作.缩放到(标, 胀到, 胀秒, Ease.Linear).SetDelay(0.2f).OnComplete(() =>
        {
            重挂(标);
            标.Rect.LocalScale = new Vector3(-收到 * d, 收到, 收到);
            标.SetActive(false);
            之后?.Invoke();
        });
    }

    /// <summary>Sets the mark again as a child of its fighter, keeping its place on screen.</summary>
    private static void 重挂(GameObject 标)
    {
        if (标.Parent is { } 父) 标.SetParent(父, keepWorldPlacement: true);
    }

    // The effects the playback starts.

    /// <summary>Back on its feet with the first hit points; the battle goes on when the revive mark has played (0.6 s).</summary>
    public void ReLive()
    {
        绑定();
        HP = HP_Original;
        var d = direction;
        if (ReliveGo is not { } 复)
        {
            复活完(null);
            return;
        }
        for (var i = 0; i < 复.ChildCount; i++)
        {
            if (复.Find("+ (" + i.ToString(CultureInfo.InvariantCulture) + ")") is not { } 星) continue;
            剧情动作.从淡到(星, 0f, 1f, 0.1f);
            剧情动作.移动Y(星, 20f, 0.2f).OnComplete(() =>
                剧情动作.淡到(星, 0f, 0.3f).SetDelay(0.2f).OnComplete(() =>
                    星.Rect.AnchoredPosition3D -= new Vector3(0f, 20f, 0f)));
        }
        剧情动作.从淡到(复, 0f, 1f, 0.1f, Ease.Linear).OnComplete(() => 淡出并收起(复, 0.2f, 0.3f, new Vector3(1.5f), 0.3f, 0.5f, d, () => 复活完(复)));
    }

    private void 复活完(GameObject? 复)
    {
        显示(复, false);
        显示(deadGo, false);
        写血();
        CallMainScriptFunc();
    }

    /// <summary>Raises the air wall (to 0.89 over 1 s, where it stays); the battle goes on when it stands.</summary>
    public void AddAirWall()
    {
        绑定();
        if (airwallGo is null)
        {
            CallMainScriptFunc();
            return;
        }
        剧情动作.从淡到(airwallGo, 0f, 0.89f, 1f, Ease.Linear).OnComplete(CallMainScriptFunc);
    }

    /// <summary>Flashes the damage-reduction mark.</summary>
    public void ReduceDamage()
    {
        绑定();
        if (ReduceDamageGo is not { } 标) return;
        剧情动作.淡到(标, 1f, 1f, Ease.Linear).OnComplete(() => 剧情动作.组(标).Alpha = 0f);
    }

    /// <summary>The blood-thirst state: the fighter's base pulses from its colour to red for the rest of its life.</summary>
    public void AddLikeBlood()
    {
        绑定();
        World.Log.Info("增加嗜血状态");
        if (子("bottom")?.GetComponent<Image>() is not { } 底) return;
        var 原色 = 底.Color;
        World.Log.Info("color0=" + 原色);
        World.Log.Info("color1=" + 原色);
        底.TweenColor(嗜血色, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }
}
