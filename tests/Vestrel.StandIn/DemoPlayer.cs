namespace Vestrel.StandIn;

/// <summary>What the demo server keeps of one player (account and zone) for the life of the process.</summary>
internal sealed class DemoPlayer
{
    public string SectName { get; set; } = "";
    public byte Tutorial { get; set; }
    public byte[] Face { get; set; } = new byte[8];
    public byte StoryGender { get; set; }
    public byte StoryRefusals { get; set; }
    public short FirstDisciple { get; set; }
}
