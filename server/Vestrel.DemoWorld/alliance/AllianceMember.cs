namespace Vestrel.DemoWorld.alliance;

/// <summary>One member of an alliance: a sect's key (the player's or a rival's) and what it has contributed.</summary>
public sealed class AllianceMember
{
    public long Key { get; set; }
    public int Contribution { get; set; }
}
