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

    /// <summary>
    /// How many of <see cref="DrawnDisciples"/>, from the first, the sect was given when it was made:
    /// it recruited only those after them (0 in a state stored before this was kept).
    /// </summary>
    public int SeededDisciples { get; set; }

    public LineupState Lineup { get; set; } = new();

    /// <summary>The owned disciple of a template id; null when the sect does not own it.</summary>
    public DiscipleRecord? DiscipleOrNull(int id) => Disciples.Find(d => d.Id == id);

    /// <summary>Souls held of a template (0 for none).</summary>
    public int SoulsOf(int id) => Souls.GetValueOrDefault(id);

    /// <summary>Adds (or with a negative count takes) souls of a template; a stack that reaches 0 is dropped.</summary>
    public void AddSouls(int id, int count)
    {
        int left = SoulsOf(id) + count;
        if (left > 0) Souls[id] = left;
        else Souls.Remove(id);
    }
}
