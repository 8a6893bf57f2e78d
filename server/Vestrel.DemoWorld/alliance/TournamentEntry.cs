namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// The player's alliance signed up for one week's tournament: the road, the sect's lineup as it
/// was submitted (the player fights with it all week, so every replay stays the same), the second
/// bonus of the sect page, the lineup it submitted for its bracket, and the champion predictions.
/// </summary>
public sealed class TournamentEntry
{
    /// <summary>The Monday of the week (yyyy-MM-dd).</summary>
    public string Week { get; set; } = "";

    /// <summary>The alliance signed up; the entry stands only while the player is its member.</summary>
    public int AllianceId { get; set; }

    public int Road { get; set; }

    /// <summary>The sect page's second bonus (1-4); 0 before it is picked.</summary>
    public int SecondBonus { get; set; }

    public List<FighterRecord> Lineup { get; set; } = [];

    /// <summary>The sect page's lineup for the second evening's bracket; null while it kept <see cref="Lineup"/>.</summary>
    public List<FighterRecord>? BracketLineup { get; set; }
}
