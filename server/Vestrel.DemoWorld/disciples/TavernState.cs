namespace Vestrel.DemoWorld.disciples;

/// <summary>The tavern's free draws: 小酌 used today, and when the last free 痛饮 and 豪饮 were taken (server seconds).</summary>
public sealed class TavernState
{
    public int 小酌Used { get; set; }
    public long 痛饮LastFree { get; set; }
    public long 豪饮LastFree { get; set; }
}
