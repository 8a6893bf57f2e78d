namespace Vestrel.DemoWorld.alliance;

/// <summary>
/// The alliance the player belongs to, as the player's state keeps it: founded by the player, or a
/// rival alliance the player joined (its seeded members with the player among them).
/// </summary>
public sealed class AllianceRecord
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public int Level { get; set; } = 1;
    public int Experience { get; set; }

    /// <summary>Text the leader wrote: stored and sent back as data, never read as markup.</summary>
    public string Notice { get; set; } = "";

    public long LeaderKey { get; set; }
    public List<AllianceMember> Members { get; set; } = [];

    /// <summary>Rival sects waiting for the leader's decision, in the order they applied.</summary>
    public List<long> Applicants { get; set; } = [];

    /// <summary>The most members the alliance takes at its level.</summary>
    public int Capacity => Level * 6 + 6;
}
