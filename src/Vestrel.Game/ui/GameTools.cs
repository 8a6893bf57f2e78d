using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

public static class GameTools
{
    /// <summary>A copy of the template under <paramref name="parent"/>, keeping its local placement; null when it cannot be copied.</summary>
    public static GameObject? AddChild(GameObject? parent, GameObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        return 可复制模板.复制(template, parent);
    }
}
