namespace Vestrel.DemoWorld.events;

/// <summary>
/// One gift pack on the merchant's pack tab: the pack item, its prices, its limit kind (0 total,
/// 1 month, 2 week, 3 day, 4 event total, 5 event day), the units left (-1 no limit), the daily
/// allowance a day-limited pack returns to, and the VIP level it needs.
/// </summary>
public sealed class PackRecord
{
    public int ItemId { get; set; }
    public int ListPrice { get; set; }
    public int Price { get; set; }
    public int LimitKind { get; set; }
    public int Left { get; set; }
    public int DailyAllowance { get; set; }
    public int Vip { get; set; }

    public bool IsEventPack => LimitKind > 3;
}
