using Vestrel.Engine.Scene;
using Vestrel.Engine.Tweens;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Tests.Tweens;

/// <summary>A world on a manual clock, stepped in exact quarter-second (or chosen) frames.</summary>
public sealed class TweenWorld
{
    public TweenWorld()
    {
        World = new World(new ManualClock(), Log);
    }

    public RecordingLog Log { get; } = new();
    public World World { get; }
    public TweenManager Tweens => World.Tweens;

    public RectTransform Rect(string name = "element") => World.CreateObject(name).Rect;

    /// <summary>Runs frames of <paramref name="frame"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void Step(float seconds, float frame = 0.25f)
    {
        while (seconds > 1e-6f)
        {
            var dt = Math.Min(frame, seconds);
            World.RunFrame(dt);
            seconds -= dt;
        }
    }
}
