namespace Vestrel.DemoWorld.ui;

/// <summary>One good of the spirit pavilion: an item and amount, paid in 灵石 (currency 0) or pearl fragments (1).</summary>
public sealed class PavilionGood
{
    public int ItemId { get; set; }
    public int Amount { get; set; }
    public int Currency { get; set; }
    public int Price { get; set; }
    public bool Bought { get; set; }
}
