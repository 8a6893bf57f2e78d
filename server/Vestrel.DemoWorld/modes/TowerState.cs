namespace Vestrel.DemoWorld.modes;

/// <summary>
/// The player's tower (血战): today's attempts and bests, yesterday's, the difficulty, and the run
/// under way (stage 0 when none): its stars, its three enemy teams, its bonuses and the bonus
/// choices still to make.
/// </summary>
public sealed class TowerState
{
    public int AttemptsUsed { get; set; }
    public int ExtraAttempts { get; set; }
    public int TodayBest { get; set; }
    public int TodayBestStars { get; set; }
    public int TodayDifficulty { get; set; } = 1;
    public int YesterdayBest { get; set; }
    public int YesterdayDifficulty { get; set; } = 1;

    /// <summary>Best stage ever cleared at difficulty 1 (60 or more opens difficulty 2) and each difficulty's best of today for the rankings.</summary>
    public int EverBest { get; set; }
    public int[] BestOf { get; set; } = new int[3];
    public int[] BestStarsOf { get; set; } = new int[3];

    /// <summary>The stage to fight; 0 without a run.</summary>
    public int Stage { get; set; }
    public int Difficulty { get; set; } = 1;
    public int Stars { get; set; }
    public int Unspent { get; set; }

    /// <summary>Team keys of the 3-, 2- and 1-star teams, then their sizes.</summary>
    public int[] Teams { get; set; } = new int[3];
    public int[] Sizes { get; set; } = new int[3];
    public int ExtraMarker { get; set; }

    /// <summary>Attack, defence, HP and inner-power bonuses of the run, in percent.</summary>
    public int[] Bonus { get; set; } = new int[4];

    /// <summary>The three attribute kinds (1-4) offered after the stage just won; empty when no pick is open.</summary>
    public int[] Offer { get; set; } = [];

    /// <summary>Choices owed (three-digit codes of kinds) and the one on show.</summary>
    public List<int> Pending { get; set; } = [];
    public int PendingIndex { get; set; }
}
