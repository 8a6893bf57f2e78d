namespace Vestrel.DemoWorld.core;

/// <summary>
/// The machine's clock moved by <see cref="Offset"/>, so that day changes, hour windows and the
/// tournament's stages can be walked through without waiting for them.
/// </summary>
public sealed class SystemWorldClock : WorldClock
{
    public TimeSpan Offset { get; set; }

    public override DateTime UtcNow => DateTime.UtcNow + Offset;
}
