namespace Vestrel.DemoWorld.ui;

/// <summary>A visiting master: its unique id, its row of the master-teaching table (0-9) and the experience it teaches.</summary>
public sealed class MasterRecord
{
    public long UniqueId { get; set; }
    public int Row { get; set; }
    public int Experience { get; set; }
}
