namespace Vestrel.DemoWorld.roster;

/// <summary>
/// One owned disciple, keyed by its template id (a sect owns a template at most once). The fields
/// the disciple list sends; other folders add theirs in partial files of this class.
/// </summary>
public sealed partial class DiscipleRecord
{
    public int Id { get; set; }
    public int Level { get; set; } = 1;
    public int Potential { get; set; }
    public float 攻 { get; set; }
    public float 防 { get; set; }
    public float 血 { get; set; }
    public float 内 { get; set; }
    public int Experience { get; set; }
    public int Breakthrough { get; set; }
    public int MeridianStage { get; set; }

    /// <summary>Stat bonuses from breakthroughs and from martial study (攻, 防, 血, 内).</summary>
    public int[] 突破加成 { get; set; } = new int[4];
    public int[] 武学加成 { get; set; } = new int[4];

    /// <summary>The second-level stats of list 194.</summary>
    public int 资历 { get; set; }
    public int 武学等级 { get; set; }
    public int 武学经验 { get; set; }
    public int 天赋武功等级 { get; set; } = 1;
    public int 闭关等级 { get; set; }

    /// <summary>Rebirth state, 0 before a rebirth.</summary>
    public int 天池转生状态 { get; set; }

    /// <summary>Doses taken per pill id.</summary>
    public Dictionary<int, int> Pills { get; set; } = [];

    /// <summary>The small meridian being opened (0-7) and the acupoints opened in it (0-30).</summary>
    public int 小经脉 { get; set; }
    public int 穴位 { get; set; }

    /// <summary>Meridian bonuses: 攻, 防, 血, 内, 暴击, 防暴, 命中, 闪避, 格挡, 破招.</summary>
    public int[] 经脉加成 { get; set; } = new int[10];

    public int 觉醒重数 { get; set; }
    public int 飞升重数 { get; set; }
    public int 声望星级 { get; set; }
    public int 声望等级 { get; set; }

    /// <summary>A training proposal not yet accepted or abandoned (攻, 防, 血, 内); null when none.</summary>
    public int[]? 培养待定 { get; set; }
}
