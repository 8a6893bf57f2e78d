namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    /// <summary>The older manuals' advance materials: 武穆残卷 (item 1060061) held.</summary>
    public int 武穆残卷 { get; set; }

    /// <summary>The older manuals' advance materials: 水阁令 (item 1060051) held.</summary>
    public int 水阁令 { get; set; }
}
