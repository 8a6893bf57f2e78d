namespace Vestrel.Game.arts;

/// <summary>What the art-slot candidates need of a local disciple: its talent art and its three art slots.</summary>
public interface I佩戴武功弟子
{
    /// <summary>The kind id of the disciple's talent art.</summary>
    int 天赋武功id { get; }

    /// <summary>Unique ids of the arts in its three slots; -1 is an empty slot.</summary>
    IReadOnlyList<int> 武功槽位id { get; }
}
