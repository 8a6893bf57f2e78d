using System.Text.Json.Serialization;

namespace Vestrel.DemoWorld.arts;

/// <summary>The qi training: the mode running (1-3, 0 when idle), when it started, and the advert skips used today.</summary>
public sealed class QiTrainingState
{
    public int Mode { get; set; }
    public long StartedAt { get; set; }
    public int SkipsToday { get; set; }

    [JsonIgnore]
    public bool Running => Mode != 0;
}
