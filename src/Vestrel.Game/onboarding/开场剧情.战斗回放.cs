using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;

namespace Vestrel.Game.onboarding;

public sealed partial class 开场剧情
{
    /// <summary>
    /// The battle's script, one row per step: actor | kind | targets, a target being seven values
    /// separated by "*" (id, hit, critical, dodge, block, rebound, fall) and two targets separated
    /// by "$". Only the targets are read; who acts on whom is fixed per step.
    /// </summary>
    public static readonly IReadOnlyList<string> 战斗脚本 =
    [
        "ES179|1|MS1002*45*0*0*0*0*0",
        "MS1002|1|ES179*30*0*0*0*0*0",
        "ES1001|1|ES36*55*0*0*0*0*0",
        "ES36|1|MS1001*1*0*0*0*0*0",
        "ES105|2|MS1002*56*0*0*0*0*0$MS1001*580*0*0*0*0*1",
        "MS1002|2|MS1001*101*0*0*0*0*0",
        "ES179|1|MS1002*0*0*1*0*0*0",
        "MS1001|1|ES36*532*1*0*0*0*0",
        "MS1002|1|ES36*90*0*0*0*0*0",
        "ES179|1|MS1002*42*0*0*0*0*0",
        "MS1002|2|MS1001*0*0*0*0*0*0",
        "ES1001|1|ES36*51*0*0*0*0*0",
        "ES36|1|MS1001*1*0*0*0*0*0",
        "MS1002|2|ES179*641*0*0*0*0*1$ES36*230*0*0*0*0*1",
        "wait1",
        "ES10|2|MS1001*4856*0*0*0*0*0$MS1002*885*0*0*0*0*1",
        "wait2",
        "wait3",
        "ES10|2|MS1003*212*0*0*0*0*0",
        "wait4",
        "MS1003|1|ES10*99999*1*0*0*0*1",
        "wait5",
        "wait6",
    ];

    /// <summary>The line the swordsman says when he arrives.</summary>
    public const string 剑魔登场 = "剑魔：白老先生,我来迟一步,这里交给我吧。";

    private GameObject M(int i) => MyTeam_Go[i];

    private GameObject E(int i) => EnemyTeam_Go[i];

    private static FightEachUnit 单位(GameObject 战士) =>
        战士.GetComponent<FightEachUnit>() ?? throw new InvalidOperationException(战士.Name + " 不是战斗单位");

    /// <summary>
    /// Plays the step the counter stands at: fills a fresh step record, starts the step's first
    /// motions and returns; the rest runs in their callbacks, and the step's last blow (or its
    /// own timer) starts the next step. A counter outside the script plays nothing.
    /// </summary>
    public void ShowEachFightData()
    {
        记日志("fight_Index  " + fight_Index.ToString(CultureInfo.InvariantCulture));
        var 记 = new 战斗步 { 步号 = fight_Index };
        switch (fight_Index)
        {
            case 0:
                回合("回合2");
                var 首受 = M(0);
                单击(记, -1);
                先手(E(0), 攻 => 普通攻击(攻, 首受, 记));
                break;
            case 1:
                普通攻击(M(0), E(0), 单击(记, 1));
                break;
            case 2:
                回合("回合1");
                普通攻击(M(1), E(1), 单击(记, 1));
                break;
            case 3:
                钱攻击(记, "AddSliver", "+1500", 写日志: true, 减伤: false, 读行: false);
                break;
            case 4:
                回合("回合0");
                技能(E(2), M(0), M(1), "噬魂大法", SkillTx_xixing, [3], 群攻(记, -1, false));
                break;
            case 5:
                辅助(M(0), "返生神功", 即时: null, 收尾: 单位(M(1)).ReLive);
                break;
            case 6:
                回合("回合5");
                普通攻击(E(0), M(0), 单击(记, -1));
                break;
            case 7:
                普通攻击(M(1), E(1), 单击(记, 1));
                break;
            case 8:
                回合("回合4");
                钱攻击(记, "AddYuanBao", "+5", 写日志: true, 减伤: false, 读行: false);
                break;
            case 9:
                普通攻击(E(0), M(0), 单击(记, -1));
                break;
            case 10:
                回合("回合3");
                辅助(M(0), "先天罡气", 即时: 单位(M(1)).AddAirWall, 收尾: null);
                break;
            case 11:
                普通攻击(M(1), E(1), 单击(记, 1));
                break;
            case 12:
                回合("回合2");
                钱攻击(记, "AddSliver", "+1240", 写日志: false, 减伤: true, 读行: true);
                break;
            case 13:
                技能(M(0), E(0), E(1), "大佛千叶手", SkillTx_dafo1, [0, 22], 群攻(记, 1, false));
                break;
            case 14:
                回合("回合1");
                宣告与撤退(记);
                break;
            case 15:
                换敌(记);
                break;
            case 16:
                if (弹幕播放序号 >= 0 && 弹幕播放序号 < T文字组.Length)
                {
                    var 槽 = T文字组[弹幕播放序号];
                    播放字幕(槽.GetComponent<CanvasGroup>(), 槽.Rect, 槽, 剑魔登场);
                }
                break;
            case 17:
                先手(M(0), 施 => 横幅(施, "王者自信", 0.55f, () => Invoke(nameof(ShowNextStep), 0.6f)));
                break;
            case 18:
                普通攻击(E(0), M(0), 单击(记, -1));
                break;
            case 19:
                单位(M(0)).AddLikeBlood();
                Invoke(nameof(ShowNextStep), 1.5f);
                break;
            case 20:
                普通攻击(M(0), E(0), 单击(记, 1));
                break;
            case 21:
                收场(记);
                break;
            case 22:
                FightEnd();
                break;
        }
    }

    // Step records from the script.

    /// <summary>The seven values of each target group of a step's row; null when the row cannot be read.</summary>
    private int[][]? 目标组(int 步)
    {
        if (步 < 0 || 步 >= FightData_List.Count) return null;
        var 段 = FightData_List[步].Split('|');
        if (段.Length < 3) return null;
        var 组 = 段[2].Split('$');
        var 结果 = new int[组.Length][];
        for (var g = 0; g < 组.Length; g++)
        {
            var 值 = 组[g].Split('*');
            if (值.Length < 7) return null;
            结果[g] = new int[6];
            for (var k = 0; k < 6; k++)
                if (!int.TryParse(值[k + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out 结果[g][k])) return null;
        }
        return 结果;
    }

    private int[][] 读目标(int 步) =>
        目标组(步) ?? throw new FormatException("开场剧情 第" + 步.ToString(CultureInfo.InvariantCulture) + "步的脚本行无法读取");

    /// <summary>A single strike read from the step's row.</summary>
    private 战斗步 单击(战斗步 记, int 方向)
    {
        var 值 = 读目标(记.步号)[0];
        记.direction = 方向;
        记.hitValue = 值[0];
        记.Crit = 值[1];
        记.Dodge = 值[2];
        记.Block = 值[3];
        记.Rebound = 值[4];
        记.Die = 值[5];
        记.is_LastOne = true;
        记.atkType = 1;
        return 记;
    }

    /// <summary>A skill on two targets read from the step's row.</summary>
    private 战斗步 群攻(战斗步 记, int 方向, bool 偷袭)
    {
        var 组 = 读目标(记.步号);
        if (组.Length < 2) throw new FormatException("开场剧情 技能行缺少第二个目标");
        记.direction = 方向;
        记.hitValue = 组[0][0];
        记.hitValue1 = 组[1][0];
        记.is_LastOne = true;
        记.beTouJi = 偷袭;
        记.atkAll = true;
        记.atkType = 2;
        return 记;
    }

    // The sequences.

    private void 回合(string 文字)
    {
        TrueAndLast(AssistantRound);
        剧情动作.写文本(AssistantRound, 文字);
    }

    /// <summary>The first-strike marker over <paramref name="上方"/>, then <paramref name="然后"/> with that fighter.</summary>
    private void 先手(GameObject 上方, Action<GameObject> 然后)
    {
        var 标 = FightFirst;
        TrueAndLast(标);
        标.Rect.AnchoredPosition3D = 上方.Rect.AnchoredPosition3D + new Vector3(0f, 60f, 0f);
        标.Rect.LocalScale = new Vector3(3f);
        剧情动作.缩放到(标, Vector3.One, 0.2f).OnComplete(() => 剧情动作.保持(标, 0.5f, () =>
        {
            标.SetActive(false);
            然后(上方);
        }));
    }

    /// <summary>The strike: a lunge, the slash flying to the centre line, the blow; <paramref name="出手时"/> runs at the blow.</summary>
    private void 普通攻击(GameObject 攻, GameObject 受, 战斗步 记, Action? 出手时 = null, Action? 斩停时 = null, bool 减伤 = false)
    {
        var d = 记.direction;
        剧情动作.移动(攻, new Vector3(120f * d, 0f, 0f), 0.2f, Ease.InCubic).OnComplete(() =>
        {
            剧情动作.移动(攻, new Vector3(-120f * d, 0f, 0f), 0.2f, Ease.Linear);
            var 斩 = HitOneNormal;
            斩.SetAsLastSibling();
            斩.Rect.AnchoredPosition3D = 攻.Rect.AnchoredPosition3D;
            斩.Rect.LocalScale = new Vector3(d, 1f, 1f);
            斩.Rect.TweenAnchoredPositionX(ToCenterLineDis * d, 0.2f).SetEase(Ease.Linear).OnComplete(() =>
            {
                斩.Rect.AnchoredPosition3D = 剧情动作.停放处;
                斩停时?.Invoke();
            });
            出手时?.Invoke();
            var 目标 = 单位(受);
            if (减伤) 目标.ReduceDamage();
            目标.BeHit(记.步号, d, 记.hitValue, true, 记.Crit, 记.Dodge, 记.Block, 记.Rebound, 记.Die, false, false, 1);
        });
    }

    /// <summary>The money strike of the second black figure on the player's fighter, with its pop-up and coin.</summary>
    private void 钱攻击(战斗步 记, string 弹出名, string 数额, bool 写日志, bool 减伤, bool 读行)
    {
        if (读行)
        {
            单击(记, -1);
        }
        else
        {
            记.direction = -1;
            记.hitValue = 1;
            记.is_LastOne = true;
            记.atkType = 1;
        }
        var 攻 = E(1);
        普通攻击(攻, M(1), 记, 减伤: 减伤, 出手时: () =>
        {
            var 弹出 = 剧情动作.子(攻, 弹出名);
            if (弹出 is null) return;
            TrueAndLast(弹出);
            剧情动作.写文本(剧情动作.子(弹出, "Num"), 数额);
            剧情动作.移动Y(弹出, 30f, 1.5f, Ease.Linear).OnComplete(() => 弹出.SetActive(false));
            if (写日志) 记日志(弹出名 + "=" + 弹出);
        }, 斩停时: () =>
        {
            if (剧情动作.子(攻, "MoneyAttack") is not { } 钱) return;
            TrueAndLast(钱);
            剧情动作.移动Y(钱, 20f, 0.5f).OnComplete(() =>
            {
                钱.SetActive(false);
                钱.Rect.AnchoredPosition3D -= new Vector3(0f, 20f, 0f);
            });
        });
    }

    /// <summary>A skill: wind-up with its name, lunge, the effect, and the blows on two targets (the second one ends the step).</summary>
    private void 技能(GameObject 攻, GameObject 一, GameObject 二, string 名, string 特效, int[] 状态, 战斗步 记, bool 二减伤 = false)
    {
        var d = 记.direction;
        var 底 = 剧情动作.子(攻, "bottom");
        剧情动作.缩放到(攻, new Vector3(1.2f * d, 1.2f, 1.2f), 0.5f, Ease.Linear);
        if (底 is not null) 剧情动作.淡到(底, 0.5f, 0.5f, Ease.Linear);
        var 招名 = 剧情动作.子(攻, "SkillName");
        if (招名 is not null)
        {
            招名.SetActive(true);
            剧情动作.写文本(招名, 名);
            剧情动作.保持(攻, 1f, () => 招名.SetActive(false));
        }
        剧情动作.移动(攻, new Vector3(-80f * d, 0f, 0f), 0.5f, Ease.Linear).OnComplete(() =>
            剧情动作.移动(攻, new Vector3(200f * d, 0f, 0f), 0.2f, Ease.InCubic).OnComplete(() =>
            {
                剧情动作.移动(攻, new Vector3(-120f * d, 0f, 0f), 0.5f, Ease.Linear);
                剧情动作.缩放到(攻, new Vector3(d, 1f, 1f), 0.2f, Ease.Linear);
                if (底 is not null) 剧情动作.淡到(底, 1f, 0.2f, Ease.Linear);
                var 效 = World.Templates.Instantiate(特效, canvas画布);
                if (效 is not null)
                {
                    if (效.GetComponent<Animator>() is { } 动画)
                        foreach (var s in 状态) 动画.SetInteger("state", s);
                    CloseAnimation(效);
                }
                单位(一).BeHit(记.步号, d, 记.hitValue, false, 记.Crit, 记.Dodge, 记.Block, 记.Rebound, 记.Die, 记.beTouJi, 记.atkAll, 记.atkType);
                var 后 = 单位(二);
                if (二减伤) 后.ReduceDamage();
                后.BeHit(记.步号, d, 记.hitValue1, true, 记.Crit, 记.Dodge, 记.Block, 记.Rebound, 记.Die, 记.beTouJi, 记.atkAll, 记.atkType);
            }));
    }

    /// <summary>The old man's support skill: wind-up, lunge and the banner; <paramref name="即时"/> runs with the banner, <paramref name="收尾"/> when it is parked.</summary>
    private void 辅助(GameObject 施, string 名, Action? 即时, Action? 收尾)
    {
        var 底 = 剧情动作.子(施, "bottom");
        剧情动作.缩放到(施, new Vector3(1.2f), 0.5f, Ease.Linear);
        if (底 is not null) 剧情动作.淡到(底, 0.5f, 0.5f, Ease.Linear);
        剧情动作.移动(施, new Vector3(-80f, 0f, 0f), 0.5f, Ease.Linear).OnComplete(() =>
            剧情动作.移动(施, new Vector3(200f, 0f, 0f), 0.2f, Ease.InCubic).OnComplete(() =>
                剧情动作.移动(施, new Vector3(-120f, 0f, 0f), 0.5f, Ease.Linear).OnComplete(() =>
                {
                    横幅(施, 名, 0.5f, 收尾);
                    剧情动作.缩放到(施, Vector3.One, 0.2f, Ease.Linear);
                    if (底 is not null) 剧情动作.淡到(底, 1f, 0.2f, Ease.Linear);
                    即时?.Invoke();
                })));
    }

    /// <summary>The support banner at the fighter's place: it swells and settles, then is parked.</summary>
    private void 横幅(GameObject 施, string 名, float 半程, Action? 停放后)
    {
        var 幅 = AssistantSkill;
        TrueAndLast(幅);
        幅.Rect.AnchoredPosition3D = 施.Rect.AnchoredPosition3D;
        剧情动作.写文本(幅, 名);
        幅.Rect.LocalScale = Vector3.One;
        剧情动作.缩放到(幅, new Vector3(1.5f), 半程, Ease.OutQuad).OnComplete(() =>
            剧情动作.缩放到(幅, Vector3.One, 半程, Ease.OutQuad).OnComplete(() =>
            {
                幅.Rect.AnchoredPosition3D = 剧情动作.停放处;
                停放后?.Invoke();
            }));
    }

    /// <summary>Step 14: the assistant announces the new enemy, the old man startles, and the first enemies withdraw.</summary>
    private void 宣告与撤退(战斗步 记)
    {
        var 老者 = M(0);
        var 敌 = new[] { E(0), E(1), E(2) };
        记.Talk = 说话(敌[2], "东方教主来了!", 3f, () =>
        {
            记.Talk = 说话(老者, "??!!!", 3f, () =>
            {
                助阵.SetActive(false);
                AssistantRound.SetActive(false);
                剧情动作.移动X(敌[0], 1000f, 0.5f);
                剧情动作.移动X(敌[1], 1000f, 0.5f);
                剧情动作.移动X(敌[2], 1000f, 0.5f).OnComplete(() => Invoke(nameof(ShowNextStep), 0.6f));
            });
        });
    }

    /// <summary>Shows the fighter's bubble with the text for <paramref name="秒"/>, hides it, then runs <paramref name="然后"/>.</summary>
    private static GameObject? 说话(GameObject 战士, string 文字, float 秒, Action 然后)
    {
        var 泡 = 剧情动作.子(战士, "Talk");
        if (泡 is null)
        {
            然后();
            return null;
        }
        剧情动作.写文本(泡, 文字);
        剧情动作.置前显示(泡);
        剧情动作.保持(泡, 秒, () =>
        {
            泡.SetActive(false);
            然后();
        });
        return 泡;
    }

    /// <summary>Step 15: the first enemies leave the stage, the remaining record comes in from the right and strikes.</summary>
    private void 换敌(战斗步 记)
    {
        foreach (var 战士 in EnemyTeam_Go) 战士.Destroy();
        EnemyTeam_Go.RemoveRange(0, Math.Min(3, EnemyTeam_Go.Count));
        EnemyData_List.RemoveRange(0, Math.Min(3, EnemyData_List.Count));
        GenerateEnemyCamp();
        for (var i = 0; i < EnemyTeam_Go.Count; i++) EnemyTeam_Go[i].Rect.AnchoredPosition3D = 右侧待命(i);
        var 新敌 = E(0);
        剧情动作.移到(新敌, EnemyFirstHero_V3, 0.5f, Ease.OutCubic).OnComplete(() =>
            技能(新敌, M(0), M(1), "葵花神功", SkillTx_zhen, [1], 群攻(记, -1, true), 二减伤: true));
    }

    /// <summary>Step 21: the swordsman's last words and the wipe that hands the screen back to the subtitles.</summary>
    private void 收场(战斗步 记)
    {
        记.Talk = 说话(M(0), "人情算是还上了。", 3f, () =>
        {
            Invoke(nameof(ReadyToClearAllData), 1.9f);
            var 转场 = 白屏转场;
            TrueAndLast(转场);
            剧情动作.移动Y(转场, 7680f, 1f, Ease.Linear).SetDelay(1.5f).OnComplete(() =>
            {
                转场.Rect.AnchoredPosition3D = Vector3.Zero;
                World.Audio.Stop(as1);
                弹幕播放中 = false;
            });
        });
    }
}
