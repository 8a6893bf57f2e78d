namespace Vestrel.Engine.Platform;

/// <summary>A device id given up front; for tests.</summary>
public sealed class FixedDeviceId(string id = "0123456789abcdef0123456789abcdef") : IDeviceId
{
    public string Id { get; } = id;
}
