using Vestrel.Engine.Scene;

namespace Vestrel.Game.ui;

public static class UITool
{
    /// <summary>Destroys every child of <paramref name="tf"/>; they leave the tree at the end of the frame.</summary>
    public static void 清空子物体(GameObject tf)
    {
        ArgumentNullException.ThrowIfNull(tf);
        var children = tf.Children;
        for (var i = children.Count - 1; i >= 0; i--) children[i].Destroy();
    }
}
