using Vestrel.Engine.Scene;
using Vestrel.Engine.UI;

namespace Vestrel.Engine.Input;

/// <summary>One object under the pointer: its object, the graphic hit and the root canvas it is on.</summary>
public readonly record struct RaycastResult(GameObject GameObject, Graphic Graphic, Canvas Canvas)
{
    public bool IsValid => GameObject is not null;
}
