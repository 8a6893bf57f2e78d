namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// The player's alliance side: the alliance (null without one), the applications sent, the daily
/// rites, rock-paper-scissors, the tournament entry and the predictions.
/// </summary>
public sealed class AllianceState
{
    public AllianceRecord? Current { get; set; }

    /// <summary>Rival alliances applied to and not yet decided.</summary>
    public List<int> Pending { get; set; } = [];

    /// <summary>Rival alliances whose leader refused the player; applying again is refused.</summary>
    public List<int> Refused { get; set; } = [];

    public int WorshipsToday { get; set; }
    public bool ChoreDone { get; set; }
    public int 侠义值 { get; set; }

    public int ThrowsToday { get; set; }

    /// <summary>Rival defenders answered today; one waits each day.</summary>
    public int DefendersMet { get; set; }

    /// <summary>The player's waiting throw (1-3) and when it was thrown; 0 when not waiting.</summary>
    public int WaitingThrow { get; set; }
    public long WaitingSince { get; set; }

    public long LastBoutEnd { get; set; }
    public List<BoutRecord> Bouts { get; set; } = [];

    public TournamentEntry? Entry { get; set; }

    /// <summary>The alliance backed as this week's champion, and the week (yyyy-MM-dd of its Monday).</summary>
    public int Predicted { get; set; }
    public string PredictedWeek { get; set; } = "";

    /// <summary>The sect page's champion prediction: the slot plus 1, and its week.</summary>
    public int SectPredicted { get; set; }
    public string SectPredictedWeek { get; set; } = "";
}
