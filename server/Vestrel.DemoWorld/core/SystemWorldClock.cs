namespace Vestrel.DemoWorld.core;

/// <summary>The machine's clock.</summary>
public sealed class SystemWorldClock : WorldClock
{
    public override DateTime UtcNow => DateTime.UtcNow;
}
