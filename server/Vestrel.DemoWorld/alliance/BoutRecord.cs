namespace Vestrel.DemoWorld.alliance;

/// <summary>One rock-paper-scissors bout: 1 A won, 2 B won, 3 a draw, 4 nobody answered A's throw (B empty).</summary>
public sealed class BoutRecord
{
    public int Result { get; set; }
    public string A { get; set; } = "";
    public int AThrow { get; set; }
    public string B { get; set; } = "";
    public int BThrow { get; set; }
}
