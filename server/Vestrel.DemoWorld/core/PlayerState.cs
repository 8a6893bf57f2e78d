namespace Vestrel.DemoWorld.core;

/// <summary>
/// Everything the demo world keeps of one player (an account in one zone), stored as one JSON
/// document. Each subsystem folder adds its own part of the state in a partial file of this class
/// (<c>PlayerState.Roster.cs</c> and so on), so a folder's state sits next to its handlers.
/// </summary>
public sealed partial class PlayerState
{
    /// <summary>Account number × 1000 + zone: the key every request carries.</summary>
    public long PlayerKey { get; set; }

    /// <summary>How many actions the player has taken; with the key it seeds each action's random draws.</summary>
    public long Actions { get; set; }

    /// <summary>The game-zone day the daily state was last rolled over for (yyyy-MM-dd).</summary>
    public string Day { get; set; } = "";

    public LedgerState Ledger { get; set; } = new();

    public long Account => PlayerKey / 1000;
    public int Zone => (int)(PlayerKey % 1000);
}
