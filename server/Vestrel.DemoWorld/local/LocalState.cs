namespace Vestrel.DemoWorld.local;

/// <summary>What the world keeps of the local screens: the sect levels whose level-up reward was claimed.</summary>
public sealed class LocalState
{
    public List<int> LevelRewardsClaimed { get; set; } = [];
}
