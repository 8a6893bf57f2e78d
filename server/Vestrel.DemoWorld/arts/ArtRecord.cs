using System.Text.Json.Serialization;

namespace Vestrel.DemoWorld.arts;

/// <summary>One owned martial art; <see cref="Wearer"/> is the lineup position wearing it (44 for none) in art slot <see cref="Slot"/>.</summary>
public sealed partial class ArtRecord
{
    public int Id { get; set; }
    public long UniqueId { get; set; }
    public int Wearer { get; set; } = 44;
    public int Slot { get; set; }
    public int Level { get; set; } = 1;
    public int 精研等级 { get; set; }
    public int 进阶等级 { get; set; }

    /// <summary>The unique ids of the manuals in the art's three manual slots; -1 for an empty slot.</summary>
    public long[] Manuals { get; set; } = [-1, -1, -1];

    [JsonIgnore]
    public bool IsWorn => Wearer != QiRecord.NoWearer;

    [JsonIgnore]
    public bool HasManual => Array.Exists(Manuals, m => m >= 0);
}
