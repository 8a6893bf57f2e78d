using Vestrel.DemoWorld.roster;

namespace Vestrel.DemoWorld.core;

public sealed partial class PlayerState
{
    /// <summary>The owned disciples, each template at most once.</summary>
    public List<DiscipleRecord> Disciples { get; set; } = [];

    /// <summary>Souls held per disciple template id.</summary>
    public Dictionary<int, int> Souls { get; set; } = [];

    /// <summary>Every disciple template ever drawn, in order.</summary>
    public List<int> DrawnDisciples { get; set; } = [];

    public LineupState Lineup { get; set; } = new();
}
