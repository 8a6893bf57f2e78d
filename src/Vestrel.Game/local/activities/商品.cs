namespace Vestrel.Game.local.activities;

/// <summary>One offer of the local shop: its number, the local item it sells and its price in 元宝.</summary>
public sealed class 商品
{
    public int id;
    public int 道具id;
    public int 价格;
}
