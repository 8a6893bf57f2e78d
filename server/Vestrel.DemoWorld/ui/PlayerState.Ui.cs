using Vestrel.DemoWorld.ui;

namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    /// <summary>The gift codes this player has redeemed.</summary>
    public List<string> RedeemedCodes { get; set; } = [];

    /// <summary>Per other player, how many of their recruitments the marquee has already told.</summary>
    public Dictionary<long, int> NewsSeen { get; set; } = [];

    /// <summary>The lists of the screens that read numbered list sources.</summary>
    public ListsState Lists { get; set; } = new();
}
