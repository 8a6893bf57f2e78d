namespace Vestrel.DemoWorld.adventure;

/// <summary>One slot of the water pavilion: a secret manual of an art, its grade and bonus kind, its price in 秘诀令.</summary>
public sealed class WaterSlot
{
    public int ArtId { get; set; }
    public int Grade { get; set; }
    public int Bonus { get; set; }
    public int Price { get; set; }
    public bool Exchanged { get; set; }
}
