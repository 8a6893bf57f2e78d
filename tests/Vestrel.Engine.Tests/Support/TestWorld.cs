using Vestrel.Engine.Scene;

namespace Vestrel.Engine.Tests.Support;

/// <summary>A world on a manual clock with a recording log.</summary>
public sealed class TestWorld
{
    public TestWorld()
    {
        World = new World(Clock, Log);
    }

    public ManualClock Clock { get; } = new();
    public RecordingLog Log { get; } = new();
    public World World { get; }

    public GameObject Root(string name = "root") => World.CreateObject(name);

    /// <summary>Runs frames of <paramref name="dt"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void Step(float seconds, float dt = 0.05f)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += dt) World.RunFrame(dt);
    }
}
