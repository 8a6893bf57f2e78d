using System.Globalization;
using System.Numerics;
using Vestrel.Engine.Scene;

namespace Vestrel.Game.onboarding;

public sealed partial class 开场剧情
{
    /// <summary>The place of the enemies' assistant.</summary>
    private static readonly Vector3 助阵位 = new(180f, -550f, 0f);

    public float ToDownHeroDis = 250f;
    public Vector3 MyFirstHero_V3 = new(-180f, 700f, 0f);
    public Vector3 EnemyFirstHero_V3 = new(180f, 700f, 0f);
    public float ToCenterLineDis = 115f;

    /// <summary>Own-side and enemy-side fighters on stage, in order of entry.</summary>
    public List<GameObject> MyTeam_Go = new();
    public List<GameObject> EnemyTeam_Go = new();

    public List<myPlayer> MyData_List = new();
    public List<Enemy_Unit> EnemyData_List = new();

    /// <summary>The battle's script rows, one per step.</summary>
    public List<string> FightData_List = new();

    /// <summary>The step of the battle being played.</summary>
    public int fight_Index;

    // Scene objects of the battle, found by name when the story is created.
    public GameObject 白屏转场 = null!;
    public GameObject 助阵 = null!;
    public GameObject HitOneNormal = null!;
    public GameObject AssistantRound = null!;
    public GameObject FightFirst = null!;
    public GameObject AssistantSkill = null!;

    // Skill effect templates.
    public string SkillTx_zhen = "", SkillTx_dafo = "", SkillTx_dafo1 = "", SkillTx_xixing = "", SkillTx_dugu = "";

    private void 找战斗物体()
    {
        HitOneNormal = GameObject.Find("HitOneNormal")!;
        AssistantSkill = GameObject.Find("AssistantSkill")!;
        白屏转场 = GameObject.Find("白屏转场")!;
        FightFirst = GameObject.Find("FightFirst")!;
        助阵 = GameObject.Find("Assistant")!;
        AssistantRound = GameObject.Find("AssistantRound")!;
        SkillTx_zhen = "SkillTX/SkillTX1";
        SkillTx_dafo = "SkillTX/SkillTX2";
        SkillTx_dafo1 = "SkillTX/SkillTX22";
        SkillTx_xixing = "SkillTX/SkillTX3";
        SkillTx_dugu = "SkillTX/SkillTX4";
    }

    /// <summary>Makes the records and plays the step the counter stands at (0 on the first start).</summary>
    public void StartFight()
    {
        MakeFightData();
        ShowEachFightData();
    }

    /// <summary>Appends the battle's seven records: four enemies, then three of the player's side.</summary>
    public void MakeFightData()
    {
        EnemyData_List.Add(敌人("金轮王", 102, 102, 534, 102, "", 1, 穿透: 0));
        EnemyData_List.Add(敌人("金钱帮主", 103, 103, 852, 103, "51", 100, 穿透: 1));
        EnemyData_List.Add(敌人("任长老", 101, 101, 265, 101, "", 1, 穿透: 0));
        EnemyData_List.Add(敌人("东方教主", 742, 150, 523, 230, "", 1, 穿透: 0));
        MyData_List.Add(我方("S1002", "系统", 102, 102, 5000, 102, 1));
        MyData_List.Add(我方("S1001", "我", 101, 101, 560, 101, 1));
        MyData_List.Add(我方("S1003", "剑魔", 1000, 1000, 10000, 1000, 1000, 暴伤: 1000));
    }

    private static Enemy_Unit 敌人(string 名, int 攻, int 防, int 血, int 内力, string 武功, int 武功值, int 穿透) => new()
    {
        enemyplayer_name = 名,
        panel_gfxn = [攻, 防, 血, 内力],
        enemyplayer_wugong1ID = 武功,
        enemyplayer_wugong1Int = 武功值,
        enemyplayer_crit = 1,
        enemyplayer_unCrit = 1,
        enemyplayer_dodge = 1,
        enemyplayer_unDodge = 1,
        enemyplayer_block = 1,
        enemyplayer_unBlock = 1,
        enemyplayer_aTou = 穿透,
        enemyplayer_dTou = 穿透,
        enemyplayer_mTou = 穿透,
        enemyplayer_hTou = 穿透,
    };

    private static myPlayer 我方(string id, string 名, int 攻, int 防, int 血, int 内力, int 属性, int 暴伤 = 0) => new()
    {
        myplayer_id = id,
        myplayer_name = 名,
        panel_gfxn = [攻, 防, 血, 内力],
        myplayer_wugong1ID = "1",
        myplayer_crit = 属性,
        myplayer_unCrit = 属性,
        myplayer_block = 属性,
        myplayer_unBlock = 属性,
        myplayer_unDodge = 属性,
        myplayer_dodge = 属性,
        myplaye_critAddDamage = 暴伤,
    };

    /// <summary>Advances the counter, then plays that step.</summary>
    public void ShowNextStep()
    {
        fight_Index++;
        ShowEachFightData();
    }

    /// <summary>Puts up to three enemy records on stage; the third stands at the assistant's place.</summary>
    public void GenerateEnemyCamp()
    {
        for (var i = 0; i < 3 && i < EnemyData_List.Count; i++)
        {
            var 记录 = EnemyData_List[i];
            记日志("EnemyData_List[" + i.ToString(CultureInfo.InvariantCulture) + "].enemyplayer_id=" + 记录.enemyplayer_id);
            var 战士 = 新战士(右侧战斗预制体);
            战士.SetAsLastSibling();
            if (i == 2)
            {
                TrueAndLast(助阵);
                剧情动作.写文本(助阵, "助阵");
                战士.Rect.AnchoredPosition3D = 助阵位;
            }
            else
            {
                战士.Rect.AnchoredPosition3D = 敌方位(i);
            }
            剧情动作.写文本(剧情动作.子(战士, "name"), 记录.enemyplayer_name);
            成为战斗单位(战士, 记录.panel_gfxn[2], 记录.panel_gfxn[3], 记录.enemyplayer_id, 记录.enemyplayer_wugong1ID);
            EnemyTeam_Go.Add(战士);
        }
    }

    /// <summary>Removes every fighter and every record.</summary>
    public void FightEnd()
    {
        foreach (var 战士 in MyTeam_Go) 战士.Destroy();
        foreach (var 战士 in EnemyTeam_Go) 战士.Destroy();
        MyTeam_Go = new List<GameObject>();
        EnemyTeam_Go = new List<GameObject>();
        MyData_List = new List<myPlayer>();
        EnemyData_List = new List<Enemy_Unit>();
    }

    /// <summary>Removes every fighter and keeps the records, from which the next phase is built.</summary>
    public void ReadyToClearAllData()
    {
        记日志("ReadyToClearAllData");
        for (var i = MyTeam_Go.Count - 1; i >= 0; i--) MyTeam_Go[i].Destroy();
        for (var i = EnemyTeam_Go.Count - 1; i >= 0; i--) EnemyTeam_Go[i].Destroy();
        EnemyTeam_Go = new List<GameObject>();
        MyTeam_Go = new List<GameObject>();
    }
}
