namespace Vestrel.DemoWorld.rivals;

/// <summary>
/// A seeded sect of the demo world that no player plays: it holds an arena rank, a lineup, an
/// alliance and a face, so ladders, rankings, opponent lists and lineup views are never empty.
/// </summary>
public sealed record RivalSect(long Key, int Rank, string Name, int Level, int Vip, int Power,
    IReadOnlyList<RivalDisciple> Lineup, int Alliance, byte[] Face)
{
    /// <summary>The disciple ids of the lineup, in slot order.</summary>
    public IEnumerable<int> DiscipleIds => Lineup.Select(d => d.Id);
}
