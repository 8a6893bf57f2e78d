using Vestrel.Engine.Scene;

namespace Vestrel.Engine.Tweens;

/// <summary>Runs the tweens of a world.</summary>
public sealed class TweenManager
{
    private readonly World _world;

    internal TweenManager(World world)
    {
        _world = world;
    }

    internal void Tick()
    {
        _ = _world;
    }
}
