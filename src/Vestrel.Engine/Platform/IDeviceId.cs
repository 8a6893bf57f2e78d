namespace Vestrel.Engine.Platform;

/// <summary>The identifier of this installation, the same on every start.</summary>
public interface IDeviceId
{
    string Id { get; }
}
