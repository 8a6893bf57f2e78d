using Vestrel.Engine.Scene;

namespace Vestrel.Engine.Input;

/// <summary>Routes the pointer and key events the host queued during the last frame.</summary>
public sealed class InputSystem
{
    private readonly World _world;

    internal InputSystem(World world)
    {
        _world = world;
    }

    internal void Process()
    {
        _ = _world;
    }
}
