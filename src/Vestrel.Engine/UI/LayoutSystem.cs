using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>Lays out the rects of a world once per frame, after destruction and before drawing.</summary>
public sealed class LayoutSystem
{
    private readonly World _world;

    internal LayoutSystem(World world)
    {
        _world = world;
    }

    internal void Run()
    {
        _ = _world;
    }
}
