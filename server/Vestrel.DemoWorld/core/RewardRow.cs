namespace Vestrel.DemoWorld.core;

/// <summary>One reward as the wire carries it: a reward type of the shared vocabulary, an id and a count.</summary>
public sealed class RewardRow
{
    public RewardRow()
    {
    }

    public RewardRow(int type, int id, int count)
    {
        Type = type;
        Id = id;
        Count = count;
    }

    public int Type { get; set; }
    public int Id { get; set; }
    public int Count { get; set; }
}
