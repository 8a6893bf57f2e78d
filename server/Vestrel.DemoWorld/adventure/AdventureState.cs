namespace Vestrel.DemoWorld.adventure;

/// <summary>
/// The player's part of the adventure hub. Daily counters are rolled over by
/// <see cref="AdventureWorld.NewDay"/>; timed events keep the start of their own cycle.
/// </summary>
public sealed class AdventureState
{
    /// <summary>The game-zone day the account was made (yyyy-MM-dd): the start of the per-sect event cycles.</summary>
    public string FirstDay { get; set; } = "";

    /// <summary>Worships in the current round of <see cref="WorshipRequests.RoundLength"/>, and whether today's is made.</summary>
    public int Worships { get; set; }
    public bool WorshippedToday { get; set; }

    public bool NoonMeal { get; set; }
    public bool EveningMeal { get; set; }

    /// <summary>Per level-up reward, whether it was claimed.</summary>
    public bool[] LevelRewards { get; set; } = new bool[8];

    /// <summary>The sect leader's six skills (血, 攻, 防, 内, 抗, 伤): level and progress; one-key upgrades today.</summary>
    public int[] SkillLevels { get; set; } = new int[6];
    public int[] SkillProgress { get; set; } = new int[6];
    public int OneKeyToday { get; set; }

    /// <summary>Ordinary boat trips today, the extra trip a video granted (0 or 1) and whether it was used.</summary>
    public int TripsToday { get; set; }
    public int VideoTrips { get; set; }
    public int VideoTripUsed { get; set; }

    /// <summary>The disciple in seclusion (0 none) and when it went in; the fragments the screen shows.</summary>
    public int SecludedId { get; set; }
    public long SecludedAt { get; set; }
    public int SeclusionFragments { get; set; }

    /// <summary>The fragrance wheels' spins today (培养丹, 功力), the 天元 points, and each good's purchases in its period.</summary>
    public int PillSpins { get; set; }
    public int PowerSpins { get; set; }
    public int FragrancePoints { get; set; }
    public int[] FragranceBought { get; set; } = new int[9];
    public string FragranceWeek { get; set; } = "";
    public string FragranceMonth { get; set; } = "";

    /// <summary>The chess board: match (1-based), pieces placed in it, milestones claimed, 玄石 placements today.</summary>
    public int ChessMatch { get; set; } = 1;
    public int ChessPlaced { get; set; }
    public bool[] ChessMilestones { get; set; } = new bool[3];
    public int ChessSilverToday { get; set; }

    /// <summary>The wishing terrace: the wish disciple (0 none), the target disciple, boxes claimed, next free wish, points.</summary>
    public int WishDisciple { get; set; }
    public int WishTarget { get; set; }
    public bool[] WishBoxes { get; set; } = new bool[6];
    public long NextFreeWish { get; set; }
    public int WishPoints { get; set; }

    /// <summary>The god of wealth: the visit its chances belong to (server seconds of its start) and the chances used.</summary>
    public long WealthVisit { get; set; }
    public int WealthChances { get; set; }

    /// <summary>
    /// The red packet's cycle: its start (yyyy-MM-dd), 灵石 spent today and over the cycle, the
    /// days that reached the daily bonus, and whether this cycle's packet was taken.
    /// </summary>
    public string PacketCycle { get; set; } = "";
    public int PacketSpentToday { get; set; }
    public int PacketSpent { get; set; }
    public int PacketBonusDays { get; set; }
    public bool PacketClaimed { get; set; }

    /// <summary>Spending counted by the spending ranking and the cumulative spending gifts, and the gift tiers claimed.</summary>
    public int RankingSpent { get; set; }
    public int CumulativeSpent { get; set; }
    public bool[] SpendingGifts { get; set; } = new bool[4];

    /// <summary>The water pavilion: 秘诀令 held, boxes bought today, the next automatic refresh and the three slots.</summary>
    public int WaterTokens { get; set; }
    public int WaterBoxesToday { get; set; }
    public long WaterRefreshAt { get; set; }
    public List<WaterSlot> WaterSlots { get; set; } = [];

    /// <summary>The bank: the note bought (0 none, 1-3) and the rebates claimed.</summary>
    public int BankNote { get; set; }
    public bool[] BankRebates { get; set; } = new bool[8];

    /// <summary>The sponsorship rebate: the total in the basins and whether today's rebate was taken.</summary>
    public int BasinTotal { get; set; }
    public bool RebateClaimedToday { get; set; }

    /// <summary>Kung-fu practice: bouts started today, steps of the bout (0 none), the next step's factor, 功力 gathered.</summary>
    public int Bouts { get; set; }
    public int BoutSteps { get; set; }
    public int BoutFactor { get; set; }
    public int BoutPower { get; set; }
}
