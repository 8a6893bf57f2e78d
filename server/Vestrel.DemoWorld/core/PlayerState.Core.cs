namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    /// <summary>The nonces of the latest granted video claims, oldest first.</summary>
    public List<int> AdvertNonces { get; set; } = [];
}
