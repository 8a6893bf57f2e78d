namespace Vestrel.DemoWorld.adventure;

/// <summary>One exchange entry of the older water pavilion: an older manual (kind 1) or 水阁令 (kind 2), its count and price.</summary>
public sealed class SeluEntry
{
    public int Kind { get; set; }
    public int Id { get; set; }
    public int Count { get; set; }
    public int Price { get; set; }
    public bool Taken { get; set; }
}
