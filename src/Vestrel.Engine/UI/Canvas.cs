using Vestrel.Engine.Scene;

namespace Vestrel.Engine.UI;

/// <summary>The root of a drawn UI tree; canvases draw in order of <see cref="SortOrder"/>, then of the tree.</summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }
}
