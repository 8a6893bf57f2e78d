namespace Vestrel.DemoWorld.modes;

/// <summary>
/// The player's arena: the ladder of the player among the rival sects (keys in rank order, the
/// player's own key among them once placed), the placement fights, the points, the furnace and
/// the shop's exchange counts.
/// </summary>
public sealed class ArenaState
{
    /// <summary>Every sect of the player's ladder by rank (index 0 is rank 1); empty until placement ends.</summary>
    public List<long> Ladder { get; set; } = [];

    /// <summary>Placement fights done (0-5) and how many of them were won.</summary>
    public int Placement { get; set; }
    public int PlacementWins { get; set; }

    public int Points { get; set; }
    public int BestRank { get; set; }
    public int FurnaceLevel { get; set; } = 1;
    public int FurnaceExperience { get; set; }

    /// <summary>Exchanges done per shop offer, in the shop table's key order.</summary>
    public int[] Exchanges { get; set; } = [];

    /// <summary>The game-zone day the points were last paid for (yyyy-MM-dd).</summary>
    public string PaidDay { get; set; } = "";
}
