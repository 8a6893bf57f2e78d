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
}
